namespace Ostrevo.Game;

/// <summary>The close-ups of the super punch and of the fourth combo, which their clips switch by events.</summary>
public sealed class MultiCamerasInAttack : Component
{
    /// <summary>Leaves the main camera next to nothing to draw.</summary>
    private const float IdleFarClip = 1f;

    public Node SuperPunchFirstCamera;
    public Node SuperPunchSecondCamera;
    public Node ComboFirstAttackCamera;
    public Node ComboSecondAttackCamera;
    public Node ComboThirdAttackCamera;
    public Node ComboForthAttackCamera;
    public Node MainCamera;

    private Node? shown;

    // The main camera's own reach, which its haze and shadows follow. A fixed one would change the street's look
    // after the first close-up.
    private float usualFarClip;

    private static Player_Tps_Controller Player => GameplayManager.Current.playerTpsController;

    private bool InSuperPunch => shown == SuperPunchFirstCamera || shown == SuperPunchSecondCamera;

    public void SetSuperPunchFirstCamera() => ShowSuperPunch(SuperPunchFirstCamera);

    public void SetSuperPunchSecondCamera() => ShowSuperPunch(SuperPunchSecondCamera);

    public void StopSuperPunchCameras()
    {
        if (!InSuperPunch)
            return;
        Show(null);
        Player.immunityDisable();
    }

    public void SetComboFirstCamera() => Show(ComboFirstAttackCamera);

    public void SetComboSecondCamera() => Show(ComboSecondAttackCamera);

    public void SetComboThirdCamera() => Show(ComboThirdAttackCamera);

    public void SetComboForthCamera() => Show(ComboForthAttackCamera);

    public void StopComboCameras()
    {
        if (shown is not null && !InSuperPunch)
            Show(null);
    }

    private void ShowSuperPunch(Node camera)
    {
        Show(camera);
        Player.immunityActive();
    }

    private void Show(Node? camera)
    {
        var main = MainCamera.Get<Camera>();
        if (shown is null && camera is not null)
            usualFarClip = main.Far;
        if (shown is not null || camera is not null)
            main.Far = camera is null ? usualFarClip : IdleFarClip;
        shown?.Active = false;
        shown = camera;
        shown?.Active = true;
    }
}
