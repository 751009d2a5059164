namespace Ostrevo.Playtest;

/// <summary>One story mission, from the ringing call to the payout.</summary>
internal abstract class StoryMission(int index) : Playthrough
{
    public override string Name => $"story-{index}";

    public override void PrepareSave() => Bot.SaveStoryAt(index);

    public override void Play(Bot bot)
    {
        bot.DeclinesCalls = false;
        bot.EnterCity();
        bot.Expect($"the story stands at mission {index}", Preferences.GetInt(PreferenceKeys.CurrentTask) == index);
        bot.Shot("start");
        Before(bot);
        bot.PlayMission();
        bot.Wait(1.5f);
        bot.Shot("after");
        After(bot);
    }

    /// <summary>What the city must hold before this mission has been played, and after.</summary>
    protected virtual void Before(Bot bot) { }

    /// <inheritdoc cref="Before"/>
    protected virtual void After(Bot bot) { }
}

internal sealed class Story0() : StoryMission(0);

internal sealed class Story1() : StoryMission(1);

internal sealed class Story2() : StoryMission(2);

internal sealed class Story3() : StoryMission(3);

internal sealed class Story4() : StoryMission(4);

internal sealed class Story5() : StoryMission(5);

/// <summary>Out of sight, under the street, a heap of rubble or a sunk tower would still be drawn.</summary>
internal sealed class Story6() : StoryMission(6)
{
    protected override void Before(Bot bot) =>
        bot.Expect("the tower's rubble is not in the city yet", Scenes.FindNode("Rubble heap") is null);

    protected override void After(Bot bot) =>
        bot.Expect(
            "the sunk tower has gone, and its rubble stands in its place",
            Scenes.FindNode("TOGA tower") is null && Scenes.FindNode("Rubble heap") is not null
        );
}

internal sealed class Story7() : StoryMission(7);

internal sealed class Story8() : StoryMission(8);

internal sealed class Story9() : StoryMission(9);
