using System.Diagnostics.CodeAnalysis;

namespace Ostrevo.Playtest;

internal sealed class PlaythroughFailure(string message) : Exception(message);

/// <summary>The scripted player: time, expectations and pictures. Its skills are in the other files of this class.</summary>
internal sealed partial class Bot
{
    private readonly TestGame game;
    private long frames;

    /// <param name="newcomer">A person's limits, which it keeps if given: see <see cref="Newcomer"/>.</param>
    public Bot(TestGame game, Newcomer? newcomer = null)
    {
        this.game = game;
        this.newcomer = newcomer;
        game.FrameEnded += Perceive;
    }

    /// <summary>Raised at each named moment.</summary>
    public event Action<string>? ShotWanted;

    public TestGame Game => game;

    public float SecondsPlayed => frames * TestGame.FrameTime;

    public void Frame()
    {
        frames++;
        game.Frame();
        PassCovers();
        SitOutBreak();
        AnswerOffers();
        DeclineCall();
        PutOffRewards();
        AnswerPrompt();
    }

    /// <summary>Lets real time pass, with the keys as they are.</summary>
    public void Wait(float seconds)
    {
        for (float end = SecondsPlayed + seconds; SecondsPlayed < end; )
            Frame();
    }

    /// <summary>Plays on until something holds, and fails if it does not in time.</summary>
    /// <param name="what">Completes "Waited in vain until".</param>
    /// <param name="meanwhile">What the player does before each frame.</param>
    public void Until(string what, Func<bool> holds, float seconds = 10f, Action? meanwhile = null)
    {
        if (!Within(seconds, holds, meanwhile))
            throw new PlaythroughFailure($"Waited {seconds} s in vain until {what}.");
    }

    /// <summary>Plays on until something holds, and says whether it did in time.</summary>
    public bool Within(float seconds, Func<bool> holds, Action? meanwhile = null)
    {
        for (float end = SecondsPlayed + seconds; !holds(); Frame())
        {
            if (SecondsPlayed >= end)
                return false;
            meanwhile?.Invoke();
        }
        return true;
    }

    /// <param name="what">Completes "Expected that".</param>
    public void Expect(string what, [DoesNotReturnIf(false)] bool holds)
    {
        if (!holds)
            throw new PlaythroughFailure($"Expected that {what}.");
    }

    /// <summary>Names a moment. With <c>--shots</c> it is saved as a picture.</summary>
    public void Shot(string moment) => ShotWanted?.Invoke(moment);

    /// <summary>Closes the game and starts it again on the same save folder.</summary>
    public void Relaunch(TimeSpan later = default)
    {
        held.Clear();
        waiting.Clear();
        game.Relaunch(later);
    }

    /// <summary>Closes the game, prepares its save folder as a playthrough does before it starts, and starts it again.</summary>
    public void Relaunch(Action prepare, IReadOnlyList<SceneDefinition> scenes)
    {
        held.Clear();
        waiting.Clear();
        game.Relaunch([new SceneDefinition("Preparation", _ => prepare())]);
        game.Relaunch(scenes);
    }
}
