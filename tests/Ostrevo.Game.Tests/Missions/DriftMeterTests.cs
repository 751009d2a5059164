/*
 * Checks the drift meter's readings, its payment, its limit and the praise that it shows. Meter
 * puts the component on a car node and gives it labels and three hidden praise nodes, Drive moves
 * the car in small steps with a frame after each, and Praised reads which praise is visible. The
 * payment goes through the stored preferences, which the tests read back through TotalEarning.
 */
namespace Ostrevo.Game.Tests;

public sealed class DriftMeterTests
{
    private static int TotalEarning => Preferences.GetInt(PreferenceKeys.TotalEarning);

    [Fact]
    public void ADriftShowsAQuarterOfItsLengthAndPaysASixthAtTheNextSwitchingOn()
    {
        using var game = Meter(out var car, out var meter);
        Drive(game, car, 600f);
        // For 600 units the distance shown is 600 / 4 = 150 and the money to be paid is 600 / 6 =
        // 100. The earning on display, 132, is a separate figure and not the amount paid.
        Assert.Equal(
            ("150MDRIFTING!", "132", 100),
            (meter.displaydistance.Text, meter.displaydriftearning.Text, meter.finalDMoney)
        );

        // Switching off pays nothing yet; the 100 arrives when the meter is switched on again.
        meter.Enabled = false;
        Assert.Equal(0, TotalEarning);
        meter.Enabled = true;
        Assert.Equal(100, TotalEarning);

        // Switched off and on again before a frame has gone by, it has nothing more to pay.
        meter.Enabled = false;
        meter.Enabled = true;
        Assert.Equal(100, TotalEarning);
    }

    [Fact]
    public void TheRoadDrivenWhileTheMeterIsOffIsNoPartOfTheNextDrift()
    {
        using var game = Meter(out var car, out var meter);
        Drive(game, car, 40f);
        meter.Enabled = false;
        // Jumps 300 units while the meter is off. A meter that still measured from its old
        // position would add that jump, and one that kept the old drift would show 40, so 0 rules
        // out both.
        car.Position += new Vector3(300f, 0f, 0f);
        meter.Enabled = true;
        game.Frame();
        Assert.Equal(0f, meter.totalDistance);
    }

    [Fact]
    public void TheMeterStopsForGoodInTheFrameThatReachesTwoThousand()
    {
        using var game = Meter(out var car, out var meter);
        Drive(game, car, 1990f);
        Assert.True(meter.calculateDis);
        // The first of these two steps reaches exactly 2000 and must stop the meter; the 100 units
        // driven afterwards may not change any reading.
        Drive(game, car, 20f);
        Assert.False(meter.calculateDis);
        var reading = (meter.displaydistance.Text, meter.displaydriftearning.Text, meter.finalDMoney);
        Drive(game, car, 100f);
        Assert.Equal(reading, (meter.displaydistance.Text, meter.displaydriftearning.Text, meter.finalDMoney));
    }

    /// <summary>
    /// The case of 330 lies in a gap between the bands for "awesome" and "amazing", so nothing is
    /// shown there.
    /// </summary>
    [Theory]
    [InlineData(150f, "good")]
    [InlineData(250f, "awesome")]
    [InlineData(330f, "")]
    [InlineData(400f, "amazing")]
    public void EachBandOfDistanceHasItsPraise(float distance, string shown)
    {
        using var game = Meter(out var car, out var meter);
        Drive(game, car, distance);
        // Long enough for the praise of a band that was passed through to have gone.
        game.Seconds(2f);
        Assert.Equal(shown, Praised(meter));
    }

    [Fact]
    public void PraiseGoesAMomentAfterItsBandIsLeft()
    {
        using var game = Meter(out var car, out var meter);
        Drive(game, car, 300f);
        Assert.Equal("awesome", Praised(meter));
        // Leaves the band at some point in these three steps. The praise is still up 1.7 seconds
        // later and gone after 0.2 more.
        Drive(game, car, 30f);
        game.Seconds(1.7f);
        Assert.Equal("awesome", Praised(meter));
        game.Seconds(0.2f);
        Assert.Equal("", Praised(meter));
    }

    private static TestGame Meter(out Node car, out DistanceTravellled meter)
    {
        // Created outside the scene callback, because a lambda cannot assign the out parameters.
        var (node, component) = (new Node("Car"), new DistanceTravellled());
        var game = new TestGame(scene =>
        {
            var face = scene.Add("Meter");
            component.displaydistance = face.AddChild("Distance").Add(new Label());
            component.displaydriftearning = face.AddChild("Earning").Add(new Label());
            (component.goodjobD, component.awesome, component.amazing) = (
                Praise("good"),
                Praise("awesome"),
                Praise("amazing")
            );
            scene.Add(node).Add(component);

            Node Praise(string name) => face.AddChild(new Node(name) { Active = false });
        });
        // One frame with the car at rest, so that the meter has started before Drive moves
        // anything.
        game.Frame();
        (car, meter) = (node, component);
        return game;
    }

    /// <summary>Straight on, ten units a frame, and a frame more to show the last of it.</summary>
    private static void Drive(TestGame game, Node car, float distance)
    {
        // The last step takes whatever is left: 25 would go as 10, 10 and 5, so the total is
        // exact.
        for (float left = distance; left > 0f; left -= 10f)
        {
            car.Position += new Vector3(0f, 0f, MathF.Min(10f, left));
            game.Frame();
        }
    }

    /// <summary>
    /// Joins the names of all visible praise, so two showing at once would give "good awesome" and
    /// fail the comparison.
    /// </summary>
    private static string Praised(DistanceTravellled meter) =>
        string.Join(
            ' ',
            new[] { meter.goodjobD, meter.awesome, meter.amazing }.Where(node => node.Active).Select(node => node.Name)
        );
}
