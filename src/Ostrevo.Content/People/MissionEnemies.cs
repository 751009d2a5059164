namespace Ostrevo.Content;

/// <summary>Places the people whom a mission has the player fight. Places are relative to the parent.</summary>
public static class MissionEnemies
{
    /// <summary>Stands until the player comes within his sight, hurts him, or his group is sent after the player.</summary>
    /// <param name="sight">How many metres to each side he notices the player.</param>
    public static Node AddGuard(this Node parent, PersonPlan plan, Pose post, float sight = 12f)
    {
        var person = parent.AddChild(People.Build(plan with { Mission = true }));
        person.LocalPose = post;
        person.Add(new Give_Target_to_enemy_mission_based_generic { Enabled = false });

        var zone = person.AddChild(new Node("Sight") { Tag = Tags.Zone, Layer = Layers.IgnoreRays });
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2f * sight, 8f, 2f * sight) });
        person.Get<Generic_Health_System>().OnHurt.Add(zone.Add(new PlayerDetection()).Notice);
        return person;
    }

    /// <summary>Goes for the player as soon as he is switched on.</summary>
    public static Node AddAttacker(this Node parent, PersonPlan plan, Pose post)
    {
        var person = parent.AddChild(People.Build(plan with { Mission = true }));
        person.LocalPose = post;
        return person.With(new Give_Target_to_enemy_mission_based_generic());
    }

    /// <summary>A guard who walks round two or more points, from the first.</summary>
    public static Node AddPatrol(this Node parent, PersonPlan plan, Vector3[] round, float sight = 8f)
    {
        var person = parent.AddGuard(plan, new Pose(round[0], (round[1] - round[0]).Heading), sight);
        Node[] points = [.. round.Select(point => parent.AddChild("Patrol point", point))];
        person.FindBelow<PlayerDetection>()!.Node.Add(new EnemyPatroling { PatrolTarget = points });
        return person;
    }
}
