namespace Ostrevo.Game;

/// <summary>Loads a scene as soon as it starts. The new scene takes over when it is ready.</summary>
public sealed class Loading : Component
{
    public string SceneName;

    protected override void OnStart() => Scenes.BeginLoad(SceneName);
}
