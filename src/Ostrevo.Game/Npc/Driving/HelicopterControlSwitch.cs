/*
 * Hands the camera, controls, markers and the role of player from the man to the helicopter and
 * back. SwapHelicopterControl flips the state, and SetFlying does the whole exchange for either
 * direction. OnFrame runs only for an unmanned craft with PlayerExit set: it fades the engine,
 * waits for the ground, then clears the request.
 */
namespace Ostrevo.Game;

/// <summary>Swaps the player between walking and flying the helicopter. He always comes back at one fixed point.</summary>
public sealed class HelicopterControlSwitch : Component
{
    /// <summary>The most engine force that a helicopter without its pilot keeps.</summary>
    private const float IdleForce = 5f;

    public Camera PlayerCamera;
    public Node PlayerControls;
    public Helicopter Helicopter;
    public HelicopterPanel ControlPanel;
    public Camera HelicopterCamera;
    public Node HelicopterCameraRig;
    public Node HelicopterControls;
    public Node? HelicopterCheckpoints;
    public Minimap Minimap;
    public ScreenMarkers Markers;

    [OnNavigationMesh]
    public Node PlayerDropPos;

    /// <summary>Asks for the unmanned helicopter to spin down over <see cref="duration"/> seconds.</summary>
    public bool PlayerExit;
    public float duration = 5f;

    /// <summary>
    /// Seconds of spin-down so far. It goes back to 0 only when the craft is found on the ground
    /// after the full duration.
    /// </summary>
    private float timeElapsed;

    /// <summary>Whether the player is flying.</summary>
    public bool HelicopterControl { get; private set; }

    private static GameplayManager Hub => GameplayManager.Current;

    public void SwapHelicopterControl() => SetFlying(!HelicopterControl);

    protected override void OnFrame()
    {
        if (HelicopterControl || !PlayerExit)
            return;
        if (timeElapsed < duration)
        {
            // The share is taken from the force that is left, not from the starting force, so the
            // fall is steeper than a straight line. With duration 5, the first frame takes
            // nothing, and a frame at 2.5 seconds halves what remains.
            Helicopter.EngineForce = Maths.Mix(Helicopter.EngineForce, 0f, timeElapsed / duration);
            timeElapsed += Clock.Delta;
        }
        else if (Helicopter.IsOnGround)
        {
            (timeElapsed, PlayerExit) = (0f, false);
            SetFlying(false);
        }
    }

    private void SetFlying(bool flying)
    {
        var player = Hub.playerTpsController;
        // A player who is himself in flight is brought out of it first, before his node is
        // switched off below.
        if (flying && Player_Tps_Controller.isflying)
            player.fly_off();
        HelicopterControl = ControlPanel.Enabled = HelicopterCameraRig.Active = flying;
        HelicopterControls.Active = flying;
        Hub.HelicopterDropBtn?.Active = flying;
        HelicopterCheckpoints?.Active = flying;
        // The offer is hidden in both directions; HelicopterPick shows it again while the player
        // stands in its zone.
        Hub.HelicopterPickBtn?.Active = false;
        Helicopter.Node.Tag = flying ? Tags.Player : Node.Untagged;
        // The map, the markers and AI_Manager must agree on who the player is, so all three change
        // together, in step with the tag above.
        Minimap.Target = Markers.Player = AI_Manager.Player = flying ? Helicopter.Node : player.Node;
        Markers.PlayerCamera = flying ? HelicopterCamera : PlayerCamera;

        if (!flying)
        {
            // A cap, not a setting: a force of 30 drops to 5, while a force of 3 stays 3.
            Helicopter.EngineForce = MathF.Min(Helicopter.EngineForce, IdleForce);
            // He is moved while still inactive, and the camera jumps after the move because it is
            // placed relative to him.
            player.Node.Pose = PlayerDropPos.Pose;
            Hub.PlayerCamera.JumpBehind(player.Node);
        }
        PlayerCamera.Enabled = PlayerControls.Active = player.Node.Active = !flying;
        player.rb.IsKinematic = flying;
    }
}
