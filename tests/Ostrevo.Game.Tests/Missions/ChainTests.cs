/*
 * A chain of missions is tested from completion and reward to the file that remembers it, along
 * with the things that drive it: death counters, enemy groups, a soldier's death and the on-screen
 * marker. Most tests build the same three-mission Chain, let a frame pass so that it can set
 * itself up, and then complete missions or report deaths. Results are read from the wallet, from
 * which objects are active and from where the chain points. The wallet is shared state, so tests
 * that check an amount first set it to zero.
 */
using System.Formats.Nrbf;

namespace Ostrevo.Game.Tests;

public sealed class ChainTests
{
    /// <summary>
    /// Each name is also the name of that mission's saved file, with .dat added.
    /// </summary>
    private static readonly string[] Names = ["Chain test A", "Chain test B", "Chain test C"];

    /// <summary>Three missions in a row, whose objects the scene leaves to the chain: the first open, the rest shut.</summary>
    private sealed class Chain
    {
        public Mission_Generic_System System = null!;
        public Node[] Objects = null!;

        /// <summary>
        /// Every run replaces Objects and System, so tests should reach them through the chain and
        /// not hold on to them.
        /// </summary>
        public void Build(Scene scene)
        {
            Objects = [.. Names.Select((name, i) => scene.Add(new Node(name) { Active = i == 0 }))];
            var panel = scene.Add(new Node("Pass") { Active = false });
            var marker = scene.Add(new Node("Marker") { Active = false });
            // Rewards are 100, 200 and 300. Each mission names the next one's object as its
            // successor, and the last has null there, which ends the chain.
            System = scene
                .Add("Chain")
                .Add(
                    new Mission_Generic_System
                    {
                        missions =
                        [
                            .. Names.Select(
                                (name, i) =>
                                    new Missions
                                    {
                                        mission_name = name,
                                        mission_clear_reward = 100 * (i + 1),
                                        current_misssion_gameobject = Objects[i],
                                        Next_misssion_gameobject = i + 1 < Names.Length ? Objects[i + 1] : null,
                                        Start = Objects[i],
                                    }
                            ),
                        ],
                        mission_pass_panel = panel,
                        mission_pass_things_text = panel.Add(new Label()),
                        myRectTransform = marker,
                        distance_to_destination = marker.Add(new Label()),
                    }
                );
        }

        public bool[] Shown => [.. Objects.Select(node => node.Active)];
    }

    [Fact]
    public void CompletionClearsOneMissionAtATimeAndTheFilesKeepItAcrossALaunch()
    {
        var chain = new Chain();
        using var game = new TestGame(chain.Build);
        game.Frame();
        // Assert.False fails on null too, so after one frame each mission must already have a
        // record, and that record must say not cleared.
        Assert.All(Names, name => Assert.False(serialized_data.Load(name)?.mission_clear_data));

        Wallet.Balance = 0;
        // A message set from outside serves one completion only; the second one below shows the
        // standard text again.
        chain.System.mission_passed_message = "Once\n";
        chain.System.Mission_Complete();
        Assert.Equal("Once\n100 $", chain.System.mission_pass_things_text.Text);
        chain.System.Mission_Complete();
        Assert.Equal("Congratulations \n Mission Passed \n200 $", chain.System.mission_pass_things_text.Text);
        Assert.Equal((300, 300), (Wallet.Balance, chain.System.getting_score));
        Assert.Equal([false, false, true], chain.Shown);
        // Two completions leave the third mission open, and the chain points at that mission's
        // Start, which is its own object here.
        Assert.Same(chain.Objects[2], chain.System.destiny_point_selected);

        game.Relaunch();
        game.Frame();
        Assert.Equal([false, false, true], chain.Shown);
        Assert.Equal(Names[2], chain.System.Open?.mission_name);
        // The first call pays the third reward, 300 + 300 = 600. The second finds no open mission
        // and must pay nothing.
        chain.System.Mission_Complete();
        chain.System.Mission_Complete();
        Assert.Equal(600, Wallet.Balance);
        Assert.Null(chain.System.Open);
    }

    [Fact]
    public void AnIndependentDecoderReadsAMissionFile()
    {
        var chain = new Chain();
        using var game = new TestGame(chain.Build);
        game.Frame();
        chain.System.Mission_Complete();

        var path = SavedFiles.PathOf($"{Names[0]}.dat");
        var bytes = File.ReadAllBytes(path);
        // The library name lies inside the file, so the total size and each position after it move
        // with its length. The fixed remainder is 75 bytes, and the last slice is the final eight
        // of them.
        int library = SavedRecords.Library.Length;
        Assert.Equal(75 + library, bytes.Length);
        Assert.Equal([0x05, 0x01, 0x00, 0x00, 0x00, 15], bytes[(23 + library)..(29 + library)]);
        Assert.Equal([0x00, 0x01, 0x02, 0x00, 0x00, 0x00, 0x01, 0x0B], bytes[(67 + library)..]);

        // The platform's own decoder reads the file here, so a mistake shared by the game's writer
        // and reader cannot hide.
        using var file = File.OpenRead(path);
        var record = NrbfDecoder.DecodeClassRecord(file);
        Assert.Equal("serialized_data", record.TypeName.FullName);
        Assert.Equal(["mission_clear_data"], record.MemberNames);
        Assert.True(record.GetBoolean("mission_clear_data"));
    }

    [Fact]
    public void ADamagedFileIsPutAsideAndTheMissionIsOpenAgain()
    {
        var chain = new Chain();
        using var game = new TestGame(chain.Build);
        game.Frame();
        chain.System.Mission_Complete();
        var path = SavedFiles.PathOf($"{Names[0]}.dat");
        // Forty bytes are fewer than the 75 that the fixed parts alone take up, so the record is
        // cut off before its end.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);

        game.Relaunch();
        game.Frame();

        // The damaged file is kept under a new name, and the first mission counts as not cleared,
        // although it had been completed before the relaunch.
        Assert.True(File.Exists($"{path}.bad"));
        Assert.Equal(Names[0], chain.System.Open?.mission_name);
        Assert.False(serialized_data.Load(Names[0])?.mission_clear_data);
    }

    [Fact]
    public void ASubscriberEndsItsMissionOnceHoweverManyMoreDie()
    {
        var chain = new Chain();
        Delegate_Subscriber_mission_based subscriber = null!;
        using var game = new TestGame(scene =>
        {
            chain.Build(scene);
            subscriber = chain
                .Objects[0]
                .AddChild("Counter")
                .Add(
                    new Delegate_Subscriber_mission_based
                    {
                        count_enemy = 3,
                        end_this_mission = true,
                        missions_system = chain.System,
                    }
                );
        });
        game.Frame();
        Wallet.Balance = 0;

        // The third death reaches the count, but the mission ends only about two seconds later:
        // not yet at 1.9 s, and done by 2.1 s.
        for (int death = 0; death < 3; death++)
            Delegate_Creator_mission_based.call_event();
        game.Seconds(1.9f);
        Assert.Equal(0, Wallet.Balance);
        // A fourth death during the wait is counted, yet it neither puts off the ending nor starts
        // another. A second ending would pay 200 more and open the third mission.
        Delegate_Creator_mission_based.call_event();
        game.Seconds(0.2f);
        Assert.Equal((100, 4), (Wallet.Balance, subscriber.add_count));
        game.Seconds(3f);
        Delegate_Creator_mission_based.call_event();
        game.Seconds(3f);

        Assert.Equal(100, Wallet.Balance);
        Assert.Equal([false, true, false], chain.Shown);
    }

    /// <summary>
    /// The screen's centre is (960, 540), and nine tenths of each half is 864 and 486. X therefore
    /// stays within 96 to 1824 and Y within 54 to 1026, which is how 2000 becomes 1026 and -4000
    /// becomes 96.
    /// </summary>
    [Theory]
    [InlineData(960f, 540f, 5f, 960f, 540f)]
    [InlineData(960f, 2000f, 5f, 960f, 1026f)]
    [InlineData(960f, 2000f, -5f, 960f, 1026f)]
    [InlineData(-4000f, 540f, 5f, 96f, 540f)]
    public void TheMarkerStaysWithinNineTenthsOfTheScreen(float x, float y, float depth, float markerX, float markerY)
    {
        var place = Mission_Generic_System.MarkerPlace(new Vector3(x, y, depth), new Vector2(1920f, 1080f));
        Assert.Equal(markerX, place.X, 0.5f);
        Assert.Equal(markerY, place.Y, 0.5f);
    }

    [Theory]
    [InlineData(-5f, 3f)]
    [InlineData(5f, 3f)]
    [InlineData(-5f, -3f)]
    [InlineData(5f, -3f)]
    public void AMarkerForAPlaceBehindTheCameraKeepsToItsSideAsTheCarryLevelsBadgeDoes(float x, float y)
    {
        Camera camera = null!;
        using var game = new TestGame(scene => camera = scene.Add("Camera").Add(new Camera()));
        game.Frame();
        // The point lies ten units behind the camera, where a plain projection would come out
        // mirrored.
        var projected = camera.ToScreen(new Vector3(x, y, -10f));
        var centre = Display.Size / 2f;

        var place = Mission_Generic_System.MarkerPlace(projected, Display.Size);

        // Screen Y grows downwards while world Y grows upwards, hence the minus sign for Y only.
        Assert.Equal((MathF.Sign(x), -MathF.Sign(y)), (MathF.Sign(place.X - centre.X), MathF.Sign(place.Y - centre.Y)));
        var badge = centre + ScreenEdge.Point(projected.AsVector2() - centre, 0.9f * centre);
        Assert.True(Vector2.Distance(badge, place) < 0.01f, $"The marker is at {place}, the badge at {badge}.");
    }

    [Fact]
    public void OnlyTheGroupsOwnMembersCountTowardsItsDefeat()
    {
        using var yard = new Yard();
        // Five members stand three units apart in a row, and the group is to have no more than
        // three of them out at once.
        Generic_Health_System[] members =
        [
            .. Enumerable.Range(0, 5).Select(i => yard.Add(PeopleYard.Thug, 3f * i, 12f)),
        ];
        var stranger = yard.Add(PeopleYard.Thug with { Mission = false }, -6f, 12f);
        var next = Scenes.Place(new Node("Next stage"));
        int fired = 0;
        var group = Scenes
            .Place(new Node("Group"))
            .Add(
                new EnemyManager
                {
                    enemies = [.. members.Select(member => member.Node)],
                    nextTask = [next],
                    EventFeedPlay = [() => fired++],
                }
            );
        yard.Game.Frames(2);
        Assert.Equal([true, true, true, false, false], members.Select(member => member.Node.Active));

        // The stranger is not in the group's list, so its death must leave the defeated count at 0
        // and the three members out.
        stranger.health_system_AI(500);
        yard.Game.Seconds(5f);
        Assert.Equal((0, 3), (group.defeatedEnemies, group.activeEnemies));

        foreach (var member in members)
        {
            // The fourth and fifth members come out only as others fall, so each is awaited before
            // it is hit. The second blow lands on someone already dead and must not count twice.
            yard.Game.Until(() => member.Node.Active);
            member.health_system_AI(500);
            member.health_system_AI(500);
            yard.Game.Seconds(5f);
        }

        Assert.Equal((5, 1, true), (group.defeatedEnemies, fired, next.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASoldiersDeathPointsAtTheBossWhereAnyOtherEndsTheMission(bool soldier)
    {
        var chain = new Chain();
        Node boss = null!;
        using var yard = new Yard(rig =>
        {
            chain.Build(rig.Scene);
            boss = rig.Scene.Add(new Node("Boss") { Active = false });
        });
        var plan = soldier ? Townsfolk.Soldier(0) with { Mission = true } : PeopleYard.Thug;
        var man = yard.Add(plan, 0f, 12f);
        man.Node.Add(new enemy_death_mission_based { missions_system = chain.System, goto_boss = boss });
        // The death is reported through the man's own event, so the test covers the whole way from
        // the fatal hit to the chain.
        man.OnMissionDeath.Add(() => ChainDeaths.Report(man.Node));
        Wallet.Balance = 0;

        man.health_system_AI(500);
        yard.Game.Seconds(1f);

        Assert.Equal(soldier, boss.Active);
        // A soldier's death only moves the pointer to the boss and pays nothing. Any other death
        // completes the first mission, which pays 100 and points at the second.
        Assert.Equal(soldier ? boss : chain.Objects[1], chain.System.destiny_point_selected);
        Assert.Equal(soldier ? 0 : 100, Wallet.Balance);
    }
}
