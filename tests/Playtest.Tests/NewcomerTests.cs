/*
 * Plays the same task with a plain bot and with one that has a Newcomer, and expects the limits to
 * bind only the second. The plain run is the control: it must be faster, or know more, than a
 * newcomer may, which shows that the limit comes from the Newcomer and not from the game.
 * Measurements are taken from the bot's played seconds, in FrameEnded handlers or around a call.
 * One seed serves game and newcomer alike.
 */
using Ostrevo.Content;
using Ostrevo.Game;

namespace Ostrevo.Playtest.Tests;

/// <summary>The newcomer's limits hold under whatever a skill asks for. Each case is played at both paces.</summary>
public sealed class NewcomerTests
{
    private const int Seed = 3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeysArePressedAtMostSixTimesASecondAndNoSoonerThanTheirControlShows(bool newcomer)
    {
        var yard = new ProvingGroundScene();
        using var game = new TestGame(yard.Build, Seed);
        var bot = new Bot(game, newcomer ? new Newcomer(Seed) : null);
        var count = ScreenReader.Find("Count")!;
        // A negative shownAt means that the count has not been on screen yet.
        var (shownAt, pressedAt) = (-1f, new List<float>());
        game.FrameEnded += () =>
        {
            if (shownAt < 0f && count.IsShown)
                shownAt = bot.SecondsPlayed;
            // Adds one time a frame at most, stamped with the frame in which the yard's count was
            // seen to have risen.
            if (yard.Presses > pressedAt.Count)
                pressedAt.Add(bot.SecondsPlayed);
        };

        for (int i = 0; i < 12; i++)
            bot.Tap(Key.Enter);

        Assert.Equal(12, yard.Presses);
        // Counts the presses in the second that opens with each press, and takes the fullest. The
        // window is a millisecond short, so that a press one whole second later, give or take
        // rounding, falls outside it.
        int busiestSecond = pressedAt.Max(first => pressedAt.Count(at => at >= first && at < first + 1f - 0.001f));
        if (newcomer)
        {
            Assert.True(pressedAt[0] - shownAt >= Newcomer.ReactionSeconds, $"pressed {pressedAt[0] - shownAt} s in");
            // Equal and not merely below: a newcomer who taps without pause must also reach the
            // limit.
            Assert.Equal(Newcomer.PressesPerSecond, busiestSecond);
        }
        else
            Assert.True(busiestSecond > Newcomer.PressesPerSecond && pressedAt[0] - shownAt < 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheViewTurnsAtAHandsPaceAndComesToRestNearItsAim(bool newcomer)
    {
        // An empty scene comes first, so that the bot exists before the relaunch into the real
        // scenes.
        using var game = new TestGame([new SceneDefinition("Preparation", _ => { })], Seed);
        var bot = new Bot(game, newcomer ? new Newcomer(Seed) : null);
        game.Relaunch(GameScenes.All);
        bot.EnterCity();
        var look = bot.Player.free_look_cam_script;
        // Ten units straight behind the present view, which asks for a half turn.
        var behind = bot.Position - 10f * (Quaternion.FromYaw(look.m_LookAngle) * Vector3.Forward);

        float start = bot.SecondsPlayed;
        bot.Face(behind);
        bot.Wait(0.5f);
        // The heading is taken afresh from where the bot now stands, so any drift while waiting
        // does not count as an aiming error.
        float gap = MathF.Abs(Maths.AngleGap(look.m_LookAngle, (behind - bot.Position).Heading));

        // Takes off the half second of rest, which leaves the time that Face took.
        float seconds = bot.SecondsPlayed - 0.5f - start;
        if (newcomer)
            Assert.True(seconds >= 0.45f && gap <= Newcomer.AimErrorDegrees + 1f, $"{seconds} s, {gap}° off");
        else
            Assert.True(seconds < 0.3f && gap < 2f, $"{seconds} s, {gap}° off");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewcomerKnowsOnlyThePeopleWhomTheScreenHasShown(bool newcomer)
    {
        using var game = new TestGame([new SceneDefinition("Preparation", _ => { })], Seed);
        var bot = new Bot(game, newcomer ? new Newcomer(Seed) : null);
        var everSeen = new HashSet<Generic_Health_System>();
        // Attached before the relaunch, so that people shown in the city's very first frames are
        // counted as seen.
        game.FrameEnded += () =>
            everSeen.UnionWith(Scenes.FindAll<Generic_Health_System>().Where(person => IsShown(person)));
        game.Relaunch(GameScenes.All);
        bot.EnterCity();
        bot.Wait(2f);

        var neverSeen = Scenes
            .FindAll<Generic_Health_System>()
            .Where(person => person.IsRunning && !person.IsDead && !everSeen.Contains(person))
            .Where(person => person.enemy_subscribe.types_of_ai != AI_Types.Sit_in_car)
            .ToHashSet();
        var known = bot.People.ToHashSet();

        // Without these two checks, an empty set would let the comparisons below pass while
        // proving nothing.
        Assert.NotEmpty(neverSeen);
        Assert.NotEmpty(known);
        // A newcomer may know none of the unseen people; the plain bot must know them all.
        if (newcomer)
            Assert.Empty(neverSeen.Intersect(known));
        else
            Assert.Subset(known, neverSeen);
    }

    /// <summary>
    /// Chest or head is enough, so someone half hidden counts as shown.
    /// </summary>
    private static bool IsShown(Generic_Health_System person) =>
        Bot.Sees(person.Node, person.m_anim[Bone.Chest].Position)
        || Bot.Sees(person.Node, person.m_anim[Bone.Head].Position);
}
