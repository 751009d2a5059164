/*
 * Plays side missions from end to end through the GameplayManager hub: the offer at a marker,
 * acceptance, the gates or enemy waves, the completed panel and the return to free play. Furnish
 * sets up a brawl and a second marker, while the driving test builds its own course with the same
 * AddMarker helper. Tests move the hero or the car by setting its position and step a few frames,
 * so that the triggers notice. The hub's parent node must be set before a marker is added, since
 * markers become its children.
 */
namespace Ostrevo.Game.Tests;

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
        // Two enemies, then one, all inactive. The caller gets these same nodes back and can end a
        // wave by switching them off.
        Node[][] waves =
        [
            [Stand(rig, 0), Stand(rig, 1)],
            [Stand(rig, 2)],
        ];
        var brawl = AddMarker(hub, offer, done, new Vector3(0f, 0f, 6f), SideMissionType.EnemiesWaves);
        brawl.EnemyWaves = [.. waves.Select(wave => new EnemyWave { Enemy = wave })];
        var other = AddMarker(hub, offer, done, new Vector3(30f, 0f, 0f), SideMissionType.Checkpoint);
        // The hub gets the full list, because it hides and restores the other markers along with
        // the one in play.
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
        // Raising the box by half its height stands it on the ground, so it meets a hero who walks
        // in at ground level.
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
        // The tests reach these children by position: 0 for the look, 3 for the course and 4 for
        // the map icon. A child added before one of them would shift those numbers.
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
                        // Gates hang under the course child, 20 m apart with a trigger radius of
                        // 4, so the car meets one at a time.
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
        // The player has to be in the car first, so that acceptance moves the car to the start and
        // the root taken below is the car.
        yard.GetIn();
        var hub = yard.Hub;
        hub.CurrentSideMission(run, run.DescriptionIndex);
        hub.AcceptSideMissionChallenge();
        var car = yard.Player.Node.Root;
        Assert.Equal(
            (run.StartPosition.Position.X, "3", "0", true),
            (car.Position.X, total.Text, current.Text, counter.Active)
        );
        // One digit stands for each gate, 1 when active: at the start just the first is open.
        Assert.Equal("100", string.Concat(gates.Select(gate => gate.Active ? '1' : '0')));

        // Puts the car straight into the gate, slightly above its centre, and gives the trigger
        // three frames to report it.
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
        // The clock is stopped, so the celebration must run on unscaled time or the panel would
        // never come. It is still closed at 3.8 seconds and open by 4.2.
        yard.Game.Seconds(3.8f);
        Assert.False(run.MissionCompletedPanel.Active);
        yard.Game.Seconds(0.4f);
        Assert.Equal((true, false, false), (run.MissionCompletedPanel.Active, celebration.Active, gates[2].Active));

        // Closing the mission sets time going again. The exit button returns because the player is
        // still in the car; the brawl, played on foot, expects the opposite.
        hub.ActiveAllSideMission();
        Assert.Equal((1f, true), (Clock.Scale, yard.Player.car_exit_btn.Active));
    }

    [Fact]
    public void ABrawlStartsWithTheHeroWholeAndNoStars()
    {
        SideMission brawl = null!;
        using var yard = new Yard(rig => (brawl, _, _) = Furnish(rig));
        yard.Game.Seconds(1f);
        // Stars and health are both touched before the mission is accepted, so that acceptance has
        // something to reset.
        yard.Rig.Population.star_change_first();
        yard.Player.player_health_functionality(30f);

        yard.Rig.Hub.CurrentSideMission(brawl, brawl.DescriptionIndex);
        yard.Rig.Hub.AcceptSideMissionChallenge();

        Assert.Equal(
            (five_star_police.zero_star, yard.Player.default_saved_health),
            (AI_Manager.police_star, yard.Player.player_health)
        );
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
            // The ball begins inside the marker's box, so that it can later leave while the hero
            // is still there.
            ball = rig.Scene.Add(new Node("Ball") { LocalPosition = new Vector3(0f, 1f, 6f) });
            ball.With(new SphereCollider { Radius = 0.3f }, new Body { IsKinematic = true });
        });
        var (hub, hero) = (yard.Rig.Hub, yard.Rig.HeroNode);
        yard.Game.Seconds(1f);

        // Walking in shows the offer, makes this mission the hub's current one and hides the other
        // marker.
        hero.Position = new Vector3(0f, 0f, 6f);
        yard.Game.Frames(3);
        Assert.Equal(
            (true, brawl, false, "Fight!"),
            (brawl.SideMissionPanel.Active, hub.SideMission, other.Node.Active, hub.SideMissionDescriptionsText!.Text)
        );

        // The ball leaves the trigger while the hero stays, and the offer must remain. An exit
        // handler that did not ask who left would close it here.
        ball.Position = new Vector3(0f, 1f, 40f);
        yard.Game.Frames(3);
        Assert.True(brawl.SideMissionPanel.Active);
        hero.Position = Vector3.Zero;
        yard.Game.Frames(3);
        Assert.Equal((false, true), (brawl.SideMissionPanel.Active, other.Node.Active));

        hero.Position = new Vector3(0f, 0f, 6f);
        yard.Game.Frames(3);
        // Acceptance closes the offer and takes the marker out of play: its look, its trigger and
        // its map icon all go. With the trigger still on, the hero standing in it could be offered
        // the mission again.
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
        // One frame is enough to notice that the whole wave is inactive and to bring on the next.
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
        // The trigger stays off after the win, so the finished brawl does not offer itself again,
        // although the other marker is back.
        Assert.False(brawl.Get<BoxCollider>().Enabled);
    }
}
