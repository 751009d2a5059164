/*
 * Reads the touch controls and the crouch key each physics step and hands ThirdPersonCharacter one
 * movement vector with crouch and jump flags. OnStart must run before the first step, because it
 * fetches the character and the camera node. While the game is paused or the ragdoll is active,
 * the step ends before any input is read.
 */
namespace Ostrevo.Game;

/// <summary>Turns the move stick into a direction relative to the camera, once a physics step.</summary>
public sealed class ThirdPersonUserControl : Component
{
    private ThirdPersonCharacter m_Character;

    public static ThirdPersonUserControl? tp_usercontrol
    {
        get => field.Alive;
        private set;
    }

    /// <summary>Whether the jump button has been released once. A ground jump needs that.</summary>
    public bool Jumpcheck { get; private set; }

    private Node? m_Cam
    {
        get => field.Alive;
        set;
    }

    protected override void OnCreate() => tp_usercontrol ??= this;

    protected override void OnStart()
    {
        m_Character = Get<ThirdPersonCharacter>();
        m_Cam = Camera.Main?.Node;
        if (m_Cam is null)
            Log.Warning(
                "Warning: no main camera found. Third person character needs a Camera tagged \"MainCamera\", for camera-relative controls."
            );
    }

    protected override void OnPhysicsStep()
    {
        if (Pause_functionality.pause || Find<RagdollHelper>() is { ragdolled: true })
            return;
        Jumpcheck |= TouchInput.Released(TouchNames.Jump);
        bool jump = TouchInput.Pressed(TouchNames.Jump);
        // A super jump goes through Jump, and Move is then told not to jump, so one press is never
        // acted on twice.
        if (jump && GameplayManager.SuperJump)
            m_Character.Jump();
        m_Character.Move(WantedMove(), crouch: Keys.Held(Key.C), jump && !GameplayManager.SuperJump);
    }

    private Vector3 WantedMove()
    {
        var (h, v) = (TouchInput.Axis(TouchNames.Horizontal), TouchInput.Axis(TouchNames.Vertical));
        if (m_Cam is not { } camera)
            return new Vector3(h, 0f, v);
        var (forward, sideways) = (camera.Forward.Flat.Unit, h * camera.Right);
        // Running ignores v and keeps full forward speed: h = 0.5 gives 2 forward and 1 sideways.
        return Player_Tps_Controller.run_player ? (forward + sideways) * 2f : v * forward + sideways;
    }
}
