/*
 * Builds the last mission of the chain as one tree of nodes under a root, in three stages: two
 * patrols at the gate, three soldiers in the yard, then the boss with his caged dogs. The
 * soldiers' and boss's branches start inactive, and components that hold references to them and to
 * the shared chain bring in the next stage. The totals given to the counters must therefore match
 * the enemies built here. AddCage only supplies scenery, with the cage fronts kept on a node of
 * their own.
 */
namespace Ostrevo.Content;

// The last job: past the patrols and the soldiers in the container yard to the boss, who keeps animals in cages.
public sealed partial class Underworld
{
    private static readonly Material CageBars = new() { Colour = Colour.Hex(0x3E5066) };
    private static readonly Material Fur = new() { Emission = Colour.Hex(0xE8A87C).Shaded(0.15f) };

    private Missions Cages()
    {
        var yard = Places.ContainerYard;
        // The gate point is 6 outside the yard's west edge, and the place handed to Mission is 8
        // further west, at West - 14, clear of both patrol lines.
        var gate = new Vector3(yard.West - 6f, CityPlan.KerbHeight, -72f);
        var mission = Mission(
            "The boss's menagerie",
            1000,
            out var root,
            out var start,
            gate + new Vector3(-8f, 0f, 0f)
        );

        // The patrols walk the gate; two of them down open the way in.
        root.AddChild("Patrol counter")
            .Add(new Delegate_Subscriber_mission_based { count_enemy = 2, missions_system = chain });
        Counted(
            root.AddPatrol(
                Townsfolk.Gangster(3) with
                {
                    Health = 80,
                },
                [gate + new Vector3(0f, 0f, 10f), gate + new Vector3(0f, 0f, -10f)]
            )
        );
        Counted(
            root.AddPatrol(
                Townsfolk.Gangster(4) with
                {
                    Health = 80,
                },
                [gate + new Vector3(3f, 0f, -12f), gate + new Vector3(3f, 0f, 12f)]
            )
        );

        var boss = root.AddChild(new Node("Boss's corner") { Active = false });
        var soldiers = root.AddChild(new Node("Soldiers") { Active = false });
        var centre = yard.Centre with { Y = CityPlan.KerbHeight };
        Node[] squad =
        [
            .. new (float X, float Z)[] { (-4f, 4f), (2f, -4f), (6f, 6f) }.Select(
                (spot, i) =>
                {
                    var soldier = Reported(
                        soldiers.AddAttacker(
                            Townsfolk.Soldier(i),
                            new Pose(centre + new Vector3(spot.X, 0f, spot.Z), 270f)
                        )
                    );
                    // Every soldier carries the reference to the boss's branch, which is still
                    // empty here and is filled further down.
                    soldier.Add(new enemy_death_mission_based { missions_system = chain, goto_boss = boss });
                    return soldier;
                }
            ),
        ];
        // The squad has three soldiers but the limit is two.
        soldiers.Add(new EnemyManager { enemies = squad, maxActiveEnemies = 2 });
        root.AddChild("Way in")
            .Add(
                new Mission_Guide_and_next_destination_On_mission_based
                {
                    missions_system = chain,
                    guide_text = "The patrols are down. Soldiers hold the yard: get past them to the boss.",
                    mission_guide = panels.Guide,
                    next_destination = soldiers,
                }
            );

        var lair = new Vector3(yard.East - 6f, CityPlan.KerbHeight, -72f);
        // The chief is the one enemy passed to Counted in this branch, matching count_enemy = 1.
        // This counter alone carries the flags that end the mission and mark the last level.
        boss.AddChild("Boss counter")
            .Add(
                new Delegate_Subscriber_mission_based
                {
                    count_enemy = 1,
                    end_this_mission = true,
                    last_level = true,
                    missions_system = chain,
                }
            );
        var chief = Counted(
            boss.AddAttacker(
                Townsfolk.Gangster(0) with
                {
                    Look = Looks.Boss,
                    Health = 240,
                    Height = 1.12f,
                    Money = 300,
                },
                new Pose(lair, 270f)
            )
        );
        var plate = boss.WorldScreen("Name plate", lair, 260f, 64f);
        plate.Chip(Icons.Crown, Palette.Health, "The boss", out _).At(Anchor.Centre);
        plate.With(new HealthBar { target = chief, offset = Vector3.Up * 2.7f }, new HealthBarLookAt());
        // Both cage fronts hang under this one node, so the single entry in prev covers them
        // together.
        var doors = boss.AddChild("Cage doors");
        foreach (float z in (float[])[-8f, 8f])
            AddCage(boss, doors, lair + new Vector3(3f, 0f, z));
        boss.AddChild("Freeing").Add(new EnemyCounter { Tag = Tags.Army, prev = [doors] });
        return mission;
    }

    /// <summary>A dog in a cage, whose front comes away when the soldiers are gone.</summary>
    private static void AddCage(Node parent, Node doors, Vector3 at)
    {
        var cage = new MeshBuilder();
        // Adding 0.3 repeatedly gathers rounding error, so the bound is 0.91 rather than 0.9 to
        // keep the seventh bar, at x = 0.9.
        for (float x = -0.9f; x <= 0.91f; x += 0.3f)
        {
            cage.Beam(new Vector3(x, 0f, -0.9f), new Vector3(x, 1.4f, -0.9f), 0.05f, Colour.Hex(0x3E5066));
            cage.Beam(new Vector3(x, 0f, 0.9f), new Vector3(x, 1.4f, 0.9f), 0.05f, Colour.Hex(0x3E5066));
        }
        cage.Box(new Vector3(0f, 1.45f, 0f), new Vector3(1.9f, 0.1f, 1.9f), Colour.Hex(0x3E5066));
        parent.AddChild("Cage", at).Add(new MeshView { Mesh = cage.Build(), Material = CageBars });

        // The front is a separate mesh at x = -0.9, the side towards the gate, so it can go while
        // the other bars and the roof stay.
        var front = new MeshBuilder();
        for (float z = -0.9f; z <= 0.91f; z += 0.3f)
            front.Beam(new Vector3(-0.9f, 0f, z), new Vector3(-0.9f, 1.4f, z), 0.05f, Colour.Hex(0x3E5066));
        doors.AddChild("Door", at).Add(new MeshView { Mesh = front.Build(), Material = CageBars });

        var dog = new MeshBuilder()
            .Box(new Vector3(0f, 0.45f, 0f), new Vector3(0.35f, 0.3f, 0.8f), Colour.White, 0.05f)
            .Box(new Vector3(0f, 0.7f, -0.45f), new Vector3(0.28f, 0.26f, 0.3f), Colour.White, 0.05f);
        // Legs are centred at 0.15 and 0.3 tall, so they run from the ground to the underside of
        // the body, at 0.45 - 0.15 = 0.3.
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.12f, -0.3f), (0.12f, -0.3f), (-0.12f, 0.3f), (0.12f, 0.3f)]
        )
            dog.Box(new Vector3(x, 0.15f, z), new Vector3(0.08f, 0.3f, 0.08f), Colour.White);
        parent.AddChild("Dog", at).Add(new MeshView { Mesh = dog.Build(), Material = Fur });
    }
}
