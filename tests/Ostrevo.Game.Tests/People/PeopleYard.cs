namespace Ostrevo.Game.Tests;

/// <summary>People for the <see cref="Yard"/>.</summary>
internal static class PeopleYard
{
    public static PersonPlan Thug => new(AI_Types.Gangster_AI, Townsfolk.Civilian(0).Look) { Mission = true };

    /// <summary>Puts someone in the yard; a pool's member twice, since the first time leaves him off.</summary>
    public static Generic_Health_System Add(this Yard yard, PersonPlan plan, float x, float z)
    {
        var node = plan.Template.Spawn(new Vector3(x, 0f, z), Quaternion.Identity);
        yard.Game.Frames(2);
        node.Active = true;
        yard.Game.Frames(2);
        return node.Get<Generic_Health_System>();
    }
}
