namespace Ostrevo.Game.Tests;

public sealed class SideMissionTests
{
    [Theory]
    [InlineData("1:0:5 2:0:3 3:0:9", "2 1 3")]
    [InlineData("1:0:5 2:0:5 3:0:5", "1 2 3")]
    [InlineData("1:2:90 2:1:1 3:0:0", "1 2 3")]
    [InlineData("1:0:1 2:1:50 1:1:60", "2 1")]
    public void RunnersRankByCheckpointsThenByTheDistanceLeft(string reports, string expected)
    {
        var race = new BinanaRaceManager();
        foreach (var report in reports.Split(' ').Select(each => each.Split(':').Select(float.Parse).ToArray()))
            race.CheckPlayerPosition((int)report[0], (int)report[1], report[2]);

        Assert.Equal(expected, string.Join(' ', race.GetRankings()));
        Assert.Equal(-1, race.GetPlayerRank(7));
    }

    [Theory]
    [InlineData(0f, 1f, 0.1f, 0.5f)]
    [InlineData(0.9f, 1f, 0.1f, 1f)]
    [InlineData(1f, 0f, 0.1f, 0.2f)]
    [InlineData(0.5f, 0f, 0.1f, 0f)]
    [InlineData(0.5f, -1f, 0.1f, 0f)]
    public void TheRacersInputEasesUpAtFiveAndDownAtEight(float current, float raw, float seconds, float expected) =>
        Assert.Equal(expected, BinanaCharacter.Ease(current, raw, 5f, 8f, seconds), 4);

    [Theory]
    [InlineData(1, "1st")]
    [InlineData(3, "3rd")]
    [InlineData(5, "5th")]
    [InlineData(6, null)]
    [InlineData(-1, null)]
    public void AnOpponentsLabelNamesTheFirstFivePlacesOnly(int rank, string? expected) =>
        Assert.Equal(expected, BinanaOpponent.PlaceName(rank));

    [Fact]
    public void TheRacersCheckpointStopsAtTheLast()
    {
        var racer = new BinanaCharacter { Checkpoints = [new Node("A"), new Node("B")] };
        racer.UpdateCheckpoint();
        racer.UpdateCheckpoint();
        Assert.Equal(1, racer.CurrentCheckpoint);
    }

    [Fact]
    public void TheCounterFollowsTheCheckpointsAndOnlyTheNextOneShows()
    {
        var (current, total) = (new Label(), new Label());
        Node[] gates = [];
        SideMission mission = null!;
        using var game = new TestGame(scene =>
        {
            gates = [.. Enumerable.Range(0, 3).Select(i => scene.Add(new Node($"Gate {i}") { Active = false }))];
            mission = scene.Add("Run").Add(new SideMission { Checkpoints = gates, CurrentCheckpointCount = current });
        });

        List<string> seen = [];
        for (int i = 0; i < 3; i++)
        {
            mission.ActiveNextCheckpoint();
            seen.Add($"{current.Text}:{string.Concat(gates.Select(gate => gate.Active ? '1' : '0'))}");
        }
        Assert.Equal("1:010 2:001 3:001", string.Join(' ', seen));
    }

    [Fact]
    public void AWaveIsOverWhenNoneOfItsEnemiesIsActive()
    {
        Node[] enemies = [];
        using var game = new TestGame(scene => enemies = [scene.Add("Thug"), scene.Add("Brute")]);

        var wave = new EnemyWave { Enemy = [enemies[0], null, enemies[1]] };
        Assert.False(SideMission.IsWaveOver(wave));
        enemies[0].Active = false;
        enemies[1].Destroy();
        game.Frame();
        Assert.True(SideMission.IsWaveOver(wave));
        Assert.False(SideMission.IsWaveOver(null));
    }

    [Fact]
    public void TheTrailPointsAtEachCheckpointInTurnAndPutsItsArrowAwayAtTheEnd()
    {
        Checkpoint[] points = [];
        CheckpointController trail = null!;
        int ended = 0;
        using var game = new TestGame(scene =>
        {
            points =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i => scene.Add($"Point {i}", new Vector3(10f * i, 0f, 20f)).Add(new Checkpoint())),
            ];
            var arrow = scene.Add("Arrow").Add(new LookAtTargetController());
            trail = scene.Add("Trail").Add(new CheckpointController { CheckpointsList = points, Arrow = arrow });
            trail.OnTrailEnded.Add(() => ended++);
        });
        game.Frame();
        Assert.Equal((points[0].Node, true, false), (trail.Arrow.Target, points[0].Node.Active, points[1].Node.Active));

        // It turns a share of the way in each frame, and is soon there.
        float before = trail.Arrow.Node.Rotation.AngleTo(Quaternion.Facing(points[0].Node.Position));
        game.Frame();
        float after = trail.Arrow.Node.Rotation.AngleTo(Quaternion.Facing(points[0].Node.Position));
        Assert.InRange(after, before * 0.85f, before * 0.95f);

        var first = points[0].CheckpointActivated!;
        first();
        Assert.Null(points[0].CheckpointActivated);
        Assert.Equal((points[1].Node, false, true), (trail.Arrow.Target, points[0].Node.Active, points[1].Node.Active));
        points[1].CheckpointActivated!();
        points[2].CheckpointActivated!();
        Assert.Equal((3, false, false, 1), (trail.CheckpointId, points[2].Node.Active, trail.Arrow.Node.Active, ended));
    }
}

public sealed class SideMissionFlowTests
{
    /// <summary>A brawl in two waves of stand-ins, and a second marker beside it.</summary>
    private static (SideMission Brawl, SideMission Other, Node[][] Waves) Furnish(PlayRig rig)
    {
        var hub = rig.Hub;
        hub.SideMissionParent = rig.Scene.Add("Side missions");
        hub.SideMissionDescriptionsText = new Label();
        (hub.FightSideMission, hub.CheckpointSideMission) = ("Fight!", "Drive!");
        var (offer, done) = (
            rig.Scene.Add(new Node("Offer") { Active = false }),
            rig.Scene.Add(new Node("Done") { Active = false })
        );
        Node[][] waves =
        [
            [Stand(rig, 0), Stand(rig, 1)],
            [Stand(rig, 2)],
        ];
        var brawl = AddMarker(hub, offer, done, new Vector3(0f, 0f, 6f), SideMissionType.EnemiesWaves);
        brawl.EnemyWaves = [.. waves.Select(wave => new EnemyWave { Enemy = wave })];
        var other = AddMarker(hub, offer, done, new Vector3(30f, 0f, 0f), SideMissionType.Checkpoint);
        hub.SideMissions = [brawl, other];
        return (brawl, other, waves);
    }

    private static Node Stand(PlayRig rig, int number) =>
        rig.Scene.Add(new Node($"Enemy {number}") { Active = false, LocalPosition = new Vector3(number, 0f, 20f) });

    // The children in the hub's order: the look, the start, the arrow, the course and the map icon.
    private static SideMission AddMarker(
        GameplayManager hub,
        Node offer,
        Node done,
        Vector3 place,
        SideMissionType type
    )
    {
        var marker = hub.SideMissionParent!.AddChild("Marker", place);
        marker.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(4f),
                Centre = Vector3.Up * 2f,
            }
        );
        marker.AddChild("Look");
        var start = marker.AddChild("Start", new Vector3(0f, 0f, 4f));
        var arrow = marker.AddChild("Arrow");
        marker.AddChild("Course");
        marker.AddChild("Map icon").Add(new MinimapIcon { Picture = new Painter(2, 2).Texture });
        return marker.Add(
            new SideMission
            {
                Type = type,
                SideMissionPanel = offer,
                MissionCompletedPanel = done,
                StartPosition = start,
                Navigation = arrow,
            }
        );
    }

    [Fact]
    public void TheGatesCountUpAndTheFinishFreezesPlayForFourSecondsOfCelebrationBeforeThePanel()
    {
        SideMission run = null!;
        Node[] gates = [];
        Node celebration = null!;
        var (current, total, counter) = (new Label(), new Label(), new Node("Counter"));
        using var yard = new CarYard(furnish: rig =>
        {
            var hub = rig.Hub;
            hub.SideMissionParent = rig.Scene.Add("Side missions");
            var (offer, done) = (
                rig.Scene.Add(new Node("Offer") { Active = false }),
                rig.Scene.Add(new Node("Done") { Active = false })
            );
            celebration = rig.Scene.Add(new Node("Celebration") { Active = false });
            run = AddMarker(hub, offer, done, new Vector3(40f, 0f, 0f), SideMissionType.Checkpoint);
            (run.CheckpointCounter, run.CurrentCheckpointCount, run.TotalCheckpointCount) = (counter, current, total);
            gates =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i =>
                    {
                        var gate = run
                            .Node.Children[3]
                            .AddChild(
                                new Node($"Gate {i}")
                                {
                                    LocalPosition = new Vector3(0f, 0f, 20f * (i + 1)),
                                    Active = false,
                                }
                            );
                        return gate.With(
                            new SphereCollider { IsTrigger = true, Radius = 4f },
                            new SideMissionCheckpoint
                            {
                                SimpleCheckpoint = i < 2,
                                FinishCheckpoint = i == 2,
                                RaceCompleteObjects = [celebration],
                            }
                        );
                    }),
            ];
            run.Checkpoints = gates;
            hub.SideMissions = [run];
        });
        yard.GetIn();
        var hub = yard.Hub;
        hub.CurrentSideMission(run, run.DescriptionIndex);
        hub.AcceptSideMissionChallenge();
        var car = yard.Player.Node.Root;
        Assert.Equal(
            (run.StartPosition.Position.X, "3", "0", true),
            (car.Position.X, total.Text, current.Text, counter.Active)
        );
        Assert.Equal("100", string.Concat(gates.Select(gate => gate.Active ? '1' : '0')));

        void DriveInto(Node gate)
        {
            car.Position = gate.Position + Vector3.Up * 0.6f;
            car.SkipSmoothing();
            yard.Game.Frames(3);
        }

        DriveInto(gates[0]);
        Assert.Equal(("1", "010"), (current.Text, string.Concat(gates.Select(gate => gate.Active ? '1' : '0'))));
        DriveInto(gates[1]);
        Assert.Equal(("2", "001"), (current.Text, string.Concat(gates.Select(gate => gate.Active ? '1' : '0'))));
        DriveInto(gates[2]);
        Assert.Equal(
            (0f, false, true, false),
            (Clock.Scale, counter.Active, celebration.Active, run.MissionCompletedPanel.Active)
        );
        yard.Game.Seconds(3.8f);
        Assert.False(run.MissionCompletedPanel.Active);
        yard.Game.Seconds(0.4f);
        Assert.Equal((true, false, false), (run.MissionCompletedPanel.Active, celebration.Active, gates[2].Active));

        hub.ActiveAllSideMission();
        Assert.Equal((1f, true), (Clock.Scale, yard.Player.car_exit_btn.Active));
    }

    [Fact]
    public void OnlyThePlayersLeavingWithdrawsAnOfferAndAWonBrawlGivesPlayBack()
    {
        SideMission brawl = null!,
            other = null!;
        Node[][] waves = [];
        Node ball = null!;
        using var yard = new Yard(rig =>
        {
            (brawl, other, waves) = Furnish(rig);
            ball = rig.Scene.Add(new Node("Ball") { LocalPosition = new Vector3(0f, 1f, 6f) });
            ball.With(new SphereCollider { Radius = 0.3f }, new Body { IsKinematic = true });
        });
        var (hub, hero) = (yard.Rig.Hub, yard.Rig.HeroNode);
        yard.Game.Seconds(1f);

        hero.Position = new Vector3(0f, 0f, 6f);
        yard.Game.Frames(3);
        Assert.Equal(
            (true, brawl, false, "Fight!"),
            (brawl.SideMissionPanel.Active, hub.SideMission, other.Node.Active, hub.SideMissionDescriptionsText!.Text)
        );

        ball.Position = new Vector3(0f, 1f, 40f);
        yard.Game.Frames(3);
        Assert.True(brawl.SideMissionPanel.Active);
        hero.Position = Vector3.Zero;
        yard.Game.Frames(3);
        Assert.Equal((false, true), (brawl.SideMissionPanel.Active, other.Node.Active));

        hero.Position = new Vector3(0f, 0f, 6f);
        yard.Game.Frames(3);
        hub.AcceptSideMissionChallenge();
        Assert.True(hub.PlayerInSideMission);
        Assert.Equal(
            (false, false, false, false),
            (
                brawl.SideMissionPanel.Active,
                brawl.Node.Children[0].Active,
                brawl.Get<BoxCollider>().Enabled,
                brawl.Node.Children[4].Get<MinimapIcon>().Enabled
            )
        );
        Assert.All(waves[0], enemy => Assert.True(enemy.Active));
        Assert.False(waves[1][0].Active);

        // The first wave's end brings the second at once, and the second's end freezes play under the panel.
        foreach (var enemy in waves[0])
            enemy.Active = false;
        yard.Game.Frame();
        Assert.Equal((1, true), (brawl.CurrentEnemyWaveIndex, waves[1][0].Active));
        waves[1][0].Active = false;
        yard.Game.Frame();
        Assert.Equal(
            (true, 0f, false, true),
            (brawl.allWavesCompleted, Clock.Scale, hub.HUD_Radar.Active, brawl.MissionCompletedPanel.Active)
        );

        hub.ActiveAllSideMission();
        Assert.Equal((1f, true, false), (Clock.Scale, hub.HUD_Radar.Active, hub.PlayerInSideMission));
        Assert.Equal(
            (false, false, true),
            (brawl.MissionCompletedPanel.Active, yard.Player.car_exit_btn.Active, other.Node.Active)
        );
        Assert.False(brawl.Get<BoxCollider>().Enabled);
    }
}

public sealed class RacerTests
{
    [Fact]
    public void BoostRunsAtThirtyAndWidensTheViewAndLettingGoReturnsToFiveAndSixty()
    {
        BinanaCharacter racer = null!;
        using var game = new TestGame(scene =>
        {
            var camera = scene.Add("Camera").Add(new Camera { FieldOfView = 60f });
            racer = scene
                .Add("Runner")
                .Add(
                    new BinanaCharacter
                    {
                        Booster = true,
                        playerCamera = camera,
                        RankText = new Label(),
                    }
                );
        });
        game.Frame();
        game.Press(Key.W);
        game.Seconds(2f);
        Assert.Equal(30f, racer.moveSpeed);
        Assert.InRange(racer.playerCamera.FieldOfView, 76f, 80f);
        Assert.InRange(racer.Node.Position.Z, 40f, 60f);

        racer.Booster = false;
        game.Release(Key.W);
        game.Seconds(3f);
        Assert.Equal((5f, 0f), (racer.moveSpeed, racer.currentVertical));
        Assert.InRange(racer.playerCamera.FieldOfView, 60f, 61f);
    }
}

public sealed class BananaEffectTests
{
    [Theory]
    [InlineData(0f, 0f, 2f, 10f, 5f)]
    [InlineData(0f, 3f, 4f, 5000f, 500f)]
    [InlineData(0f, 0f, 0f, 10f, 0f)]
    [InlineData(0f, 0f, 1f, float.NaN, 0f)]
    [InlineData(0f, 0f, 1f, float.PositiveInfinity, 0f)]
    public void OnePushAfterTheDelayWithinTheLimitAndAlongARealDirection(
        float x,
        float y,
        float z,
        float magnitude,
        float speed
    )
    {
        Body body = null!;
        using var game = new TestGame(scene =>
        {
            body = new Body { Mass = 2f, UsesGravity = false };
            scene
                .Add("Prop")
                .With(
                    new SphereCollider(),
                    body,
                    new BananaEffect { forceDirection = new(x, y, z), forceMagnitude = magnitude }
                );
        });
        game.Seconds(0.9f);
        Assert.Equal(0f, body.Speed);
        game.Seconds(0.3f);
        Assert.Equal(speed, body.Speed, 2);
        if (speed > 0f)
            Assert.Equal(Vector3.Normalize(new Vector3(x, y, z)), Vector3.Normalize(body.Velocity));
    }
}
