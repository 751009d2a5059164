namespace Ostrevo.Game;

/// <summary>The hub of a play scene: the state that the player, the people, the cars and the screens share.</summary>
public sealed partial class GameplayManager : Component
{
    public Node player;
    public FreeLookCam PlayerCamera;

    [OnNavigationMesh]
    public Node[] PlayerSpawningPositions;
    public Node Environment;

    /// <summary>A floor under the player for his first second.</summary>
    public Node Cube;

    /// <summary>Whether the stored mission starts with the scene, without a call.</summary>
    public bool TaskPlay;

    public static GameplayManager? instance
    {
        get => field.Alive;
        private set;
    }

    /// <summary>The hub, for code that only ever runs in a play scene.</summary>
    public static GameplayManager Current => instance ?? throw new InvalidOperationException("This scene has no hub.");

    public Player_Tps_Controller playerTpsController { get; private set; }

    public void PlayerStartPosition()
    {
        player.Pose = Chance.Pick(PlayerSpawningPositions).Pose;
        Cube.Position = player.Position;
        PlayerCamera.JumpBehind(player);
        After(0.75f, AdjustCamera);
    }

    protected override void OnCreate()
    {
        instance ??= this;
        playerTpsController = player.Get<Player_Tps_Controller>();
        Environment.Active = true;
        Player_Tps_Controller.switch_camera_towards_car = false;
        PlaySpeed.Reset();
        ReadProgress();
        PlayerStartPosition();
    }

    protected override void OnStart()
    {
        StartTask();
        MobileAudioManager.Instance?.ResumeSound();
        StartBanners();
        GiveFirstGrenades();
    }

    protected override void OnFrame()
    {
        SwitchCameras();
        TimePowers();
        ShowFuel();
    }

    private void AdjustCamera() => PlayerCamera.AutomaticAdjustCamera();
}
