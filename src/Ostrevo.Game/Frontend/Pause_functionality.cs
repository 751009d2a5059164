namespace Ostrevo.Game;

public static class Pause_functionality
{
    /// <summary>While set, the player, every other person and every car stand frozen. It outlasts a scene.</summary>
    public static bool pause;
}
