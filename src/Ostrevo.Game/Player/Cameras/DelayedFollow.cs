/*
 * Closes a share of the remaining gap to the player each frame, and stays put without one.
 */
namespace Ostrevo.Game;

/// <summary>Trails the player with a lag.</summary>
public sealed class DelayedFollow : Component
{
    public Node? playerTransform;
    public float followSpeed = 2f;
    /// <summary>
    /// Multiplied by followSpeed, so a larger value shortens the lag.
    /// </summary>
    public float positionDelay = 0.5f;

    protected override void OnFrame()
    {
        if (playerTransform.Alive is { } player)
            Node.Position = Node.Position.Mix(player.Position, positionDelay * Clock.Delta * followSpeed);
    }
}
