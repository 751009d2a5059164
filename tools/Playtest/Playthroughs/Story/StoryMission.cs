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
        bot.PlayMission();
        bot.Wait(1.5f);
        bot.Shot("after");
    }
}

internal sealed class Story0() : StoryMission(0);

internal sealed class Story1() : StoryMission(1);

internal sealed class Story2() : StoryMission(2);

internal sealed class Story3() : StoryMission(3);

internal sealed class Story4() : StoryMission(4);

internal sealed class Story5() : StoryMission(5);

internal sealed class Story6() : StoryMission(6);

internal sealed class Story7() : StoryMission(7);

internal sealed class Story8() : StoryMission(8);

internal sealed class Story9() : StoryMission(9);
