namespace Ostrevo.Game;

/// <summary>Loads a scene as soon as it starts. The new scene takes over when it is ready.</summary>
public sealed class Loading : Component
{
    public string SceneName;

    private SceneChange? change;

    /// <summary>From 0 to 1.</summary>
    public float Progress => change?.Progress ?? 0f;

    protected override void OnStart() => change = Scenes.BeginLoad(SceneName);
}
