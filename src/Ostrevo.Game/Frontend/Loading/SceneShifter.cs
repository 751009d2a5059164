namespace Ostrevo.Game;

/// <summary>Loads a scene and holds it back for a moment, so that a loading screen can be seen.</summary>
public sealed class SceneShifter : Component
{
    /// <summary>In real time, since a paused game may ask for a scene too.</summary>
    public float fakeLoadDelay = 0.5f;
    public string FirstSceneName = "";
    public string SecondSceneName = "";

    private Routine? load;

    /// <summary>Which of the two scenes <see cref="SceneChange"/> loads next. All shifters share it.</summary>
    public static int CurrentSceneIndex { get; private set; }

    public bool Loading => load is { IsRunning: true };

    public void LoadSceneWithLoadingScreen(string sceneName)
    {
        if (!Loading)
            load = Run(LoadHeld(sceneName));
    }

    /// <summary>Loads the first and the second scene by turns.</summary>
    public void SceneChange()
    {
        if (Loading)
            return;
        LoadSceneWithLoadingScreen(CurrentSceneIndex == 0 ? FirstSceneName : SecondSceneName);
        CurrentSceneIndex = 1 - CurrentSceneIndex;
    }

    private IEnumerator<Wait> LoadHeld(string sceneName)
    {
        var change = Scenes.BeginLoad(sceneName);
        change.Held = true;
        yield return Wait.Until(() => change.Progress >= Engine.SceneChange.Ready);
        yield return Wait.RealSeconds(fakeLoadDelay);
        change.Held = false;
        yield return Wait.NextFrame;
    }
}
