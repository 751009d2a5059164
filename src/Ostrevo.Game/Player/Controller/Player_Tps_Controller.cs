namespace Ostrevo.Game;

/// <summary>
/// The player. This file has his links, his life cycle and the order of his frame; each of his abilities has a file of
/// its own. His modes are independent flags, not one state.
/// </summary>
public sealed partial class Player_Tps_Controller : Component
{
    // What the player is doing, for everyone else to read. A scene change does not clear these.
    public static bool isflying;
    public static bool shoot_pressed;
    public static bool run_player;
    public static bool not_allowed_to_walk;
    public static bool switch_camera_towards_car;

    public SoundSource audio_source;
    public SoundSource audio_source2;
    public Node crosshair;
    public Node player_control_ui;

    /// <summary>Whether this scene's run mission uses the run camera.</summary>
    public bool RunMission;

    private bool pause_once;

    public static Player_Tps_Controller? tps_controller
    {
        get => field.Alive;
        private set;
    }

    public Puppeteer m_Animator { get; private set; }

    public Body rb { get; private set; }

    public ThirdPersonCharacter tp_character { get; private set; }

    public RagdollHelper ragdoll_script_functionality => field ??= Get<RagdollHelper>();

    /// <summary>From the first step towards a car's door until the player stands beside it again.</summary>
    public bool Drive { get; private set; }

    /// <summary>Attackers leave the player unharmed while this is set, and until he is back on his feet after a fall.</summary>
    public bool Immunity
    {
        get => field || AnimStates.IsOnTheFloor(m_Animator.State());
        private set;
    }

    public bool PlayerInSafeZone { get; set; }

    /// <summary>While clear, the player counts as grounded even with no ground under him.</summary>
    public bool GroundCheck { get; set; } = true;

    private static GameplayManager Hub => GameplayManager.Current;

    public void immunityActive() => Immunity = true;

    public void immunityDisable() => Immunity = false;

    /// <summary>Stands the player upright, keeping his heading.</summary>
    public void default_player_rot_pos() => Node.LocalRotation = Node.LocalRotation.YawOnly;

    /// <summary>Switches walking on or off, with the capsule and the body that it needs.</summary>
    public void character_components(bool active)
    {
        tp_character.Enabled = active;
        Get<ThirdPersonUserControl>().Enabled = active;
        Get<CapsuleCollider>().Enabled = active;
        rb.IsKinematic = !active;
    }

    public void Dodge() => m_Animator.Play(AnimStates.Roll);

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = 60;
        tps_controller ??= this;
        (m_Animator, rb, tp_character) = (Get<Puppeteer>(), Get<Body>(), Get<ThirdPersonCharacter>());

        // Whatever was held down when the last scene ended has been let go since.
        shoot_pressed = not_allowed_to_walk = false;
        Touch_joystick_optimise.move_joystick_touch = Touch_joystick_optimise.action_joystick_touch = false;
    }

    protected override void OnStart()
    {
        StartDrinks();
        StartCamera();
        show_score_or_money();
        StartPools();
        StartVitals();
        StartGuns();
        StartPowers();
        Hub.Cube.Active = true;
        After(1f, Offcube);
    }

    protected override void OnLateFrame()
    {
        KeepStaminaFloor();
        if (tp_character.HardLand)
            Camera_Zoom_Land();
        if (WaitOutPause())
            return;
        KeepCrosshair();

        if (Drive)
            WorkCarDoor();
        else
        {
            ReadMoveTutorial();
            ReadAction();
            ReadRunButtons();
            MoveTheStruck();
            WithdrawStaleOffer();
        }
        OfferCarKick();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Money)
            CollectMoney(other.Node);
        if (other.Tag is Tags.RiflePickup or Tags.PistolPickup)
            PickUpGun(other.Node);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.SeatTrigger)
            OfferCar(other.Node);
    }

    protected override void OnTriggerExit(Collider other) => WithdrawCar(other.Node);

    protected override void OnTriggerLost(Collider other) => WithdrawCar(other.Node);

    protected override void OnCollision(Collision collision)
    {
        if (collision.Tag == Tags.Money)
            CollectSolidMoney(collision.Collider);
    }

    private void Offcube() => Hub.Cube.Active = false;

    /// <summary>Freezes the player while play is paused, and says whether it is.</summary>
    private bool WaitOutPause()
    {
        if (Pause_functionality.pause)
        {
            (m_Animator.Enabled, rb.IsKinematic) = (false, true);
            return pause_once = true;
        }
        if (pause_once)
        {
            m_Animator.Enabled = ragdoll_script_functionality.state != RagdollHelper.RagdollState.ragdolled;
            if (!Drive && !ragdoll_script_functionality.ragdolled)
                rb.IsKinematic = false;
        }
        return pause_once = false;
    }
}
