/*
 * Checks three timed parts of the rescue missions: the drop-off that fills while someone stays,
 * the countdown challenge, and the walk of rescued people to their destinations. Each test builds
 * a small scene inside a TestGame callback, keeps references to the nodes it needs in locals, then
 * steps time by frames or seconds and reads the state back. Times are checked a little before and
 * a little after the moment a change is due, which pins the delay without depending on an exact
 * frame.
 */
namespace Ostrevo.Game.Tests;

public sealed class RescueTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheDropOffFillsInTwoSecondsOfStayAtAnyFrameRateAndKeepsAPartialFill(int framesPerSecond)
    {
        // These are filled in by the scene callback, which has to run before the first use below.
        DestinationCheck check = null!;
        Node child = null!,
            home = null!,
            complete = null!;
        using var game = new TestGame(scene =>
        {
            child = scene.Add("Child");
            home = scene.Add("Home", new Vector3(5f, 0f, 0f));
            complete = scene.Add(new Node("Complete") { Active = false });
            var bar = scene.Add("Bar").Add(new Image { Amount = 0f });
            check = scene
                .Add("Drop-off")
                .Add(
                    new DestinationCheck
                    {
                        Filler = bar,
                        rescueGuy = scene
                            .Add("Guy")
                            .Add(
                                new RescueGuy
                                {
                                    Child = child,
                                    Home = home,
                                    player = child,
                                }
                            ),
                        MissionComplete = complete,
                    }
                );
        });
        game.Frame();
        float step = 1f / framesPerSecond;
        // Calls CompleteFiller once after each frame, as a stay in the drop-off would. The
        // half-step margin absorbs rounding in the summed t: at 30 frames a second, one second
        // gives exactly 30 calls, and at 144 it gives 144.
        void Stay(float seconds)
        {
            for (float t = 0f; t < seconds - step / 2f; t += step)
            {
                game.Frame(step);
                check.CompleteFiller();
            }
        }
        Stay(1f);
        // Half a second passes without a CompleteFiller call, so a fill that drained by itself
        // would miss the 0.5 expected next.
        game.Seconds(0.5f);
        Assert.Equal(0.5f, check.Filler.Amount, 0.02f);
        // The spare step carries the amount past full even if the summed fractions fall just short
        // of 1.
        Stay(1f + step);
        Assert.Equal((home, false), (child.Parent, check.check));
        // The completion node is given a little over a second after the hand-over to appear.
        game.Seconds(1.1f);
        Assert.True(complete.Active);
    }

    [Fact]
    public void ATimedChallengeOfSixtyFiveSecondsReadsItsMinutesAndFailsAboutASecondAfterNought()
    {
        TimeRequiredScript clock = null!;
        Node failed = null!;
        using var game = new TestGame(scene =>
        {
            failed = scene.Add(new Node("Failed") { Active = false });
            clock = scene
                .Add("Clock")
                .Add(
                    new TimeRequiredScript
                    {
                        time = 65f,
                        timerLabel = scene.Add("Text").Add(new Label()),
                        levelfailedtext = failed,
                    }
                );
        });
        game.Frame();
        // The label still shows zero after the first frame. The second frame has taken a sliver
        // off 65, and the whole seconds left, 64, read as 1:04.
        Assert.Equal("Time : 0:00", clock.timerLabel.Text);
        game.Frame();
        Assert.Equal("Time : 1:04", clock.timerLabel.Text);
        // By now more than 65 seconds have gone, yet the failure is still held back. The next 0.6
        // brings the total past 66, a second after nought.
        game.Seconds(65.5f);
        Assert.False(TimeRequiredScript.islevelfailed);
        game.Seconds(0.6f);
        Assert.Equal((true, true, 0.01f), (TimeRequiredScript.islevelfailed, failed.Active, Clock.Scale));
    }

    [Fact]
    public void PeopleWalkToTheirDestinationsOneAfterAnother()
    {
        RescueMissionManager manager = null!;
        // The test and the manager share this array, so the checks below read the entries the
        // manager works on.
        var points = new RescueMissionManager.RescuePoint[2];
        bool home = false;
        using var game = new TestGame(scene =>
        {
            for (int i = 0; i < 2; i++)
            {
                var person = scene.Add($"Person {i}");
                points[i] = new RescueMissionManager.RescuePoint
                {
                    point = person,
                    spawnedRescuePerson = person,
                    destinationPoint = scene.Add(
                        new Node($"Destination {i}") { Active = false, LocalPosition = new Vector3(4f, 0f, 0f) }
                    ),
                };
            }
            manager = scene
                .Add("Rescue")
                .Add(new RescueMissionManager { rescuePoints = points, AllHome = [() => home = true] });
        });
        game.Frame();
        manager.ActivateDestination();
        // The destination is 4 units from the person, a walk of about two seconds: still under way
        // at 1.9, finished by 2.1. Arrival hides the person and moves the index on to 1.
        game.Seconds(1.9f);
        Assert.Equal((true, 0), (points[0].spawnedRescuePerson.Active, manager.currentRescueIndex));
        game.Seconds(0.2f);
        Assert.Equal((false, 1), (points[0].spawnedRescuePerson.Active, manager.currentRescueIndex));
        // The next person needs a call of their own, and AllHome runs after the last one arrives.
        manager.ActivateDestination();
        game.Seconds(2.1f);
        Assert.True(home);
    }
}
