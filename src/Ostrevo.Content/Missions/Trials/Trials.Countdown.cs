/*
 * Builds the market level, in which three minders must be beaten before a 25-second countdown runs
 * out. The countdown sits on its own node, built switched off. The action handed to Level switches
 * that node on, and the actions handed to Group switch it and its panel off again beside Win.
 */
namespace Ostrevo.Content;

// Level 5: the market square against the clock. A countdown run out offers ten seconds more.
public sealed partial class Trials
{
    private const int MarketSeconds = 25;

    private Node Market()
    {
        var square = Places.MarketSquare;
        // Null until the node is built below; the lambda given to Level captures the variable, so
        // it must not run before then.
        Node clock = null!;
        Level(
            "The market",
            new Pose(square + new Vector3(0f, 0f, -14f), 0f),
            $"Beat the three stallholders' minders in {MarketSeconds} seconds",
            out var root,
            () => clock.Active = true
        );
        clock = root.AddChild(new Node("Countdown") { Active = false });
        clock.Add(
            new CountdownTimer
            {
                startNumber = MarketSeconds,
                countdownText = panels.ClockText,
                Lose = true,
                LosePanel = panels.OutOfTime,
            }
        );
        panels.MoreTime.Does(manager.AddingTimeValue);
        Node[] minders =
        [
            .. new[] { -4f, 0f, 4f }.Select(
                (x, i) => root.AddAttacker(Townsfolk.Thug(i + 3), new Pose(square + new Vector3(x, 0f, 4f), 180f))
            ),
        ];
        Group(root, minders, atOnce: 3, () => clock.Active = false, () => panels.Clock.Active = false, Win);
        AlsoShows(root, panels.Clock);
        return root;
    }
}
