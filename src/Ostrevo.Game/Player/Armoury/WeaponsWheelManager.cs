namespace Ostrevo.Game;

/// <summary>The weapon wheel: letting go of its stick equips what the stick points at, if that has been bought.</summary>
public sealed class WeaponsWheelManager : Component
{
    public const int FistsOption = 5;

    private const int NoOption = -1;

    public EightDirectionJoystick Joystick;

    // By option, from 0 for the middle: the plain look, the highlighted one and the picture's tween.
    public Node[] Options;
    public Node[] SelectedOptions;
    public TweenPlayer[] AnimatedGuns;

    /// <summary>By shop entry, which is one less than the option.</summary>
    public Node[] Locks;

    /// <summary>The whole wheel.</summary>
    public Node Select;

    /// <summary>The gun of each shop entry, clockwise from the top. The fists have none.</summary>
    public static IReadOnlyList<string?> GunsByEntry { get; } =
    [
        GunNames.Pistol,
        GunNames.AguRifle,
        GunNames.HeavyGunner,
        GunNames.ScRifle,
        null,
        GunNames.Shotgun,
        GunNames.Ak47,
        GunNames.MachinePistol,
    ];

    public int lastDirectionOption { get; private set; } = NoOption;

    private static GameplayManager Hub => GameplayManager.Current;

    public static bool CheckUnlockWeapon(int option) =>
        option == FistsOption || (option > 0 && Preferences.GetInt(PreferenceKeys.Weapon(option - 1)) != 0);

    public void ActiveWeaponWheel()
    {
        if (Hub.ActiveSuperArm || Hub.ActiveFiresCharacter)
            return;
        PlaySpeed.SetUnlessFrozen(Player_Tps_Controller.QuickPanelTimeScale);
        Select.Active = true;
        for (int entry = 0; entry < Locks.Length; entry++)
            Locks[entry].Active = !CheckUnlockWeapon(entry + 1);
    }

    public void OnJoystickReleased()
    {
        CheckLastDirectionOption(lastDirectionOption);
        Close();
    }

    /// <summary>Leaves the choice as it was.</summary>
    public void Close()
    {
        Highlight(NoOption);
        Select.Active = false;
        Hub.playerTpsController.cross_instant_action_panel();
    }

    protected override void OnStart()
    {
        Joystick.OnJoystickMove += OnJoystickMoved;
        Joystick.OnJoystickRelease += OnJoystickReleased;
    }

    protected override void OnDestroy()
    {
        Joystick.OnJoystickMove -= OnJoystickMoved;
        Joystick.OnJoystickRelease -= OnJoystickReleased;
    }

    private static void CheckLastDirectionOption(int option)
    {
        if (!CheckUnlockWeapon(option))
            return;
        if (GunsByEntry[option - 1] is { } gun)
            Hub.playerTpsController.Equipped_guns_for_instant_action(gun);
        else
            Hub.playerTpsController.SelectCombo();
    }

    private void OnJoystickMoved(Vector2 direction) => Highlight(Joystick.GetDirectionOption());

    private void Highlight(int option)
    {
        if (option == lastDirectionOption)
            return;
        SetLook(lastDirectionOption, highlighted: false);
        SetLook(option, highlighted: true);
        lastDirectionOption = option;
    }

    private void SetLook(int option, bool highlighted)
    {
        if (option == NoOption)
            return;
        (Options[option].Active, SelectedOptions[option].Active) = (!highlighted, highlighted);
        if (highlighted)
            AnimatedGuns[option].PlayForward();
        else
            AnimatedGuns[option].PlayBackward();
    }
}
