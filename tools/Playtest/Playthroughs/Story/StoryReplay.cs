namespace Ostrevo.Playtest;

/// <summary>With the whole story told, the calls go on and offer its missions again at random, each for its own pay.</summary>
internal sealed class StoryReplay : Playthrough
{
    public override void Play(Bot bot)
    {
        // How many missions the story has is known once the city stands; the save is then prepared as for the others.
        bot.EnterCity();
        int told = bot.Hub.Tasks.Length;
        bot.Relaunch(() => Bot.SaveStoryAt(told), Build);

        // The story chapter would go back to the last mission; the free city goes on from the end of the story.
        bot.DeclinesCalls = false;
        bot.EnterCity("Free City");
        bot.Expect("the story has been told", bot.Hub.IsStoryTold);
        for (int replay = 0; replay < 2; replay++)
        {
            bot.PlayMission();
            bot.Expect("the story is still told", bot.Hub.IsStoryTold && bot.Hub.CurrentTask == told);
        }
        bot.Wait(1.5f);
        bot.Shot("after");
    }
}
