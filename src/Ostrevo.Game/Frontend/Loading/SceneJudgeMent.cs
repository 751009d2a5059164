namespace Ostrevo.Game;

/// <summary>Lifts a loading overlay off the intro cut scene, unless the player has already passed that.</summary>
public sealed class SceneJudgeMent : Component
{
    private const float CheckDelay = 3.3f;
    private const int GameplayScene = 1;

    public Node Loading;

    public void LoadGameplayScene() => Scenes.Load(GameplayScene);

    public void CheckFireBase()
    {
        if (Preferences.GetInt(PreferenceKeys.CutScene) != 1)
            Loading.Active = false;
    }

    protected override void OnStart() => After(CheckDelay, CheckFireBase);
}
