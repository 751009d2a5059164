namespace Ostrevo.Game;

/// <summary>The scenes that the rules load by name.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
}
