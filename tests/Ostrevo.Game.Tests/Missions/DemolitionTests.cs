/*
 * Runs two demolitions inside real missions and checks their order, timing and effect on the
 * mission. Mission builds the rig with one task and accepts it; the task's first step sets off the
 * blast, and its second, from Hold, waits for the demolition to move things on. Piece and Effect
 * supply the loose parts and emitters, which stay still and silent until the code under test
 * starts them. The timings add up along each test, so changing one wait shifts the meaning of
 * those after it.
 */
using Task = Ostrevo.Game.Task;

namespace Ostrevo.Game.Tests;

public sealed class DemolitionTests
{
    [Fact]
    public void A_building_site_goes_top_floor_first_moves_its_mission_on_once_five_seconds_later_and_can_be_rebuilt()
    {
        ConstructionBuilding building = null!;
        using var yard = Mission(
            rig =>
            {
                var site = rig.Scene.Add("Site", new Vector3(0f, 0f, 40f));
                // Ten pieces stand 2 apart from x = -9 to 9, at heights 1, 4 and 7 for floors 0, 1
                // and 2.
                List<Body> Floor(int floor) =>
                    [
                        .. Enumerable
                            .Range(0, 10)
                            .Select(i => Piece(site, new Vector3(i * 2f - 9f, 1f + floor * 3f, 0f))),
                    ];
                building = site.Add(
                    new ConstructionBuilding
                    {
                        Floor1 = Floor(0),
                        Floor2 = Floor(1),
                        Floor3 = Floor(2),
                        FirstFloorBlast = Effect(site),
                        SecondFloorBlast = Effect(site),
                        LastFloorBlast = [Effect(site), Effect(site)],
                        FirstDestructionSound = site.Add(new SoundSource()),
                    }
                );
                // The lambda reads the captured variable when the step runs, by which time the
                // building has been assigned.
                return [new TaskOrder { TaskEvent = true, Event = [() => building.Blast()] }, Hold()];
            },
            out var task
        );

        // The index reaches 1 once the blast step has been carried out, so the times below count
        // from the blast.
        Assert.True(yard.Game.Until(() => task.OrderIndex == 1));
        yard.Game.Frames(2);
        Assert.Equal((true, true), (Loose(building.Floor3), Standing(building.Floor2)));
        Assert.True(building.LastFloorBlast.All(blast => blast.IsPlaying) && !building.SecondFloorBlast.IsPlaying);
        // Checked two frames after release, while the launch speed still dominates. The next check
        // wants at least three different rounded speeds, so the pieces must not all rise as one
        // slab.
        Assert.All(building.Floor3, piece => Assert.InRange(piece.Velocity.Y, 19.5f, 29.1f));
        Assert.True(building.Floor3.Select(piece => MathF.Round(piece.Velocity.Y)).Distinct().Count() > 2);

        yard.Game.Seconds(0.5f);
        Assert.Equal((true, true), (Loose(building.Floor2), Standing(building.Floor1)));
        Assert.True(building.SecondFloorBlast.IsPlaying && !building.FirstFloorBlast.IsPlaying);
        yard.Game.Seconds(0.5f);
        Assert.True(Loose(building.Floor1) && building.FirstFloorBlast.IsPlaying);

        // A second call about one second into the sequence must neither restart the five seconds
        // nor add a second move. Some 4.8 seconds after the first blast the index is still 1, by
        // 5.1 it is 2, and six seconds later it has not gone further.
        building.Blast();
        yard.Game.Seconds(3.8f);
        Assert.Equal(1, task.OrderIndex);
        yard.Game.Seconds(0.3f);
        Assert.Equal(2, task.OrderIndex);
        yard.Game.Seconds(6f);
        Assert.Equal(2, task.OrderIndex);

        // A replay finds it standing, and it goes off again.
        building.Rebuild();
        yard.Game.Frames(2);
        Assert.True(Standing(building.Floor1) && Standing(building.Floor3));
        // Piece 4 of the top floor has x = 4 * 2 - 9 = -1 and y = 1 + 2 * 3 = 7, and the site adds
        // z = 40, so this is exactly where it was built.
        Assert.Equal(new Vector3(-1f, 7f, 40f), building.Floor3[4].Node.Position);
        building.Blast();
        yard.Game.Frames(2);
        Assert.True(Loose(building.Floor3) && building.Floor3[4].Velocity.Y > 19.5f);

        // Loose and Standing are not opposites: a floor with only some of its pieces released
        // fails both, so neither check can pass halfway through a release.
        static bool Loose(List<Body> floor) => floor.TrueForAll(piece => !piece.IsKinematic);
        static bool Standing(List<Body> floor) => floor.TrueForAll(piece => piece.IsKinematic);
    }

    [Fact]
    public void A_tower_with_four_charges_wins_its_mission_eighteen_seconds_after_the_last_and_blasts_once()
    {
        TOGA_Building tower = null!;
        Node demolition = null!;
        using var yard = Mission(
            rig =>
            {
                // Starts inactive, because switching this node on is what the mission step does to
                // set off the charges.
                demolition = rig.Scene.Add(new Node("Demolition") { Active = false });
                var building = demolition.AddChild("Tower");
                tower = demolition.Add(
                    new TOGA_Building
                    {
                        Destroy = [.. Enumerable.Range(0, 4).Select(_ => Effect(demolition))],
                        Derby = [Effect(demolition, loops: true)],
                        _animation = demolition.Add(new Puppeteer(Sinking, new Skeleton(building)) { Enabled = false }),
                        _shake = building.Add(new BuildingShake { Enabled = false }),
                        BuildingDestructionSound = demolition.Add(new SoundSource()),
                    }
                );
                return [new TaskOrder { TaskEvent = true, Event = [() => demolition.Active = true] }, Hold()];
            },
            out var task
        );
        var hub = yard.Rig.Hub;

        Assert.True(yard.Game.Until(() => demolition.Active));
        // The first charge goes off almost at once and the second must still be waiting, which
        // shows that the charges are staggered.
        Assert.True(yard.Game.Until(() => tower.Destroy[0].IsPlaying, seconds: 0.05f));
        Assert.False(tower.Destroy[1].IsPlaying);
        yard.Game.Seconds(0.95f);
        Assert.True(tower.Destroy[3].IsPlaying && !tower._shake.Enabled);
        // A repeated call while the charges are running must not fire the first one again; its own
        // short effect has ended by now.
        tower.Blast();
        Assert.False(tower.Destroy[0].IsPlaying);
        yard.Game.Seconds(0.3f);
        Assert.True(tower._shake.Enabled && tower._animation.Enabled && tower.Derby[0].IsEmitting);

        // Measured from the first charge, the mission is still running at 0.95 + 0.3 + 17.85 =
        // 19.1 seconds and is over by 19.3.
        yard.Game.Seconds(17.85f);
        Assert.Same(task, hub.RunningTask);
        yard.Game.Seconds(0.2f);
        Assert.Null(hub.RunningTask);
        Assert.True(hub.TaskCompleteFade.Active && !tower.Derby[0].IsEmitting);
    }

    /// <summary>
    /// Lowers the tower nine units over five seconds and does not loop, so it stays down at the
    /// end.
    /// </summary>
    private static readonly StateMachine Sinking = new("Sinking", plan =>
        plan.Base.State(Clip.FromKeys("Sink", loops: false, [new NodeKey(0f), new NodeKey(5f, Vector3.Down * 9f)]))
    );

    /// <summary>The real rig with one mission, which it runs at once.</summary>
    private static Yard Mission(Func<PlayRig, TaskOrder[]> steps, out Task task)
    {
        // A lambda cannot capture an out parameter, so the task goes into a local first and is
        // handed over at the end.
        Task? made = null;
        var yard = new Yard(rig =>
        {
            var node = rig.Scene.Add(new Node("Mission") { Active = false });
            made = node.Add(new Task { TaskStartPosition = rig.Scene.Add("Start"), Order = [.. steps(rig)] });
            (rig.Hub.Tasks, rig.Hub.TaskDescriptions) = ([made], ["A demolition"]);
        });
        yard.Game.Frames(2);
        // Accepted only after two frames, when the rig is up and the task has been given to the
        // hub.
        yard.Rig.Hub.AcceptMainLevel();
        task = made!;
        return yard;
    }

    private static TaskOrder Hold() => new() { Objective = "Watch it come down", TaskStay = true };

    /// <summary>
    /// Pieces are 1.8 wide and stand 2 apart, so neighbours on a floor do not touch. Kinematic
    /// bodies hold their place without support until a blast releases them.
    /// </summary>
    private static Body Piece(Node parent, Vector3 position) =>
        parent
            .AddChild("Piece", position)
            .With(new BoxCollider { Size = new Vector3(1.8f, 0.5f, 1f) })
            .Add(new Body { Mass = 200f, IsKinematic = true });

    /// <summary>
    /// It does not play when enabled, so IsPlaying becomes true only through the code under test,
    /// and the short duration lets a check tell a recent start from an old one.
    /// </summary>
    private static ParticleEmitter Effect(Node parent, bool loops = false) =>
        parent
            .AddChild("Effect")
            .Add(
                new ParticleEmitter
                {
                    Material = new Material(),
                    PlaysOnEnable = false,
                    Loops = loops,
                    Duration = 0.2f,
                    Rate = 50f,
                    Lifetime = 0.1f,
                }
            );
}
