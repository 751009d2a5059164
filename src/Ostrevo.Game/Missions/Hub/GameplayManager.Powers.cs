namespace Ostrevo.Game;

// The flags that keep the powers apart, and the two powers that the hub times.
public sealed partial class GameplayManager
{
    public const string PowerRefusal = "Not triggered when a single power is actively utilized";

    private const int GrenadeRefill = 3;

    /// <summary>Whether the super jump is on. It outlasts a change of scene.</summary>
    public static bool SuperJump;

    public Node SuperJumpBar;
    public Image SuperJumpBarFiller;
    public float SuperJumpDuration = 30f;

    // The strong arms' bar and time.
    public Node BuffBar;
    public Image BuffBarFiller;
    public float duration = 30f;

    private float SuperJumpTimer;
    private float timer;

    public bool ActiveHighJump { get; private set; }

    public bool ActiveSuperArm { get; private set; }

    /// <summary>Whether the player has turned into the alternate character.</summary>
    public bool ActiveFiresCharacter { get; set; }

    public bool ActiveJetpack { get; set; }

    /// <summary>Whether the strong arms' time is running.</summary>
    public bool isFilling { get; set; }

    /// <summary>Whether the player throws sticky bombs instead of grenades. Only a story step allows that.</summary>
    public bool StickyBomb { get; set; }

    public bool AnyPowerActive => ActiveHighJump || ActiveSuperArm || ActiveFiresCharacter || ActiveJetpack;

    public bool HandsFull => ActiveBananaPistol || BananaGun || playerTpsController.gun_name_selected is not null;

    public bool JetpackRefused => ActiveHighJump || ActiveSuperArm || ActiveFiresCharacter || Riding;

    private bool SuperJumpRefused => ActiveJetpack || ActiveSuperArm || ActiveFiresCharacter;

    private bool Riding => playerTpsController.Drive || !player.ActiveInScene;

    public void RefusePower() => Say(PowerRefusal);

    public void ActiveSuperJump()
    {
        if (SuperJumpRefused)
            return;
        SuperJump = ActiveHighJump = true;
        playerTpsController.tp_character.SuperJumping = false;
    }

    public void DeActiveSuperJump()
    {
        SuperJumpTimer = 0f;
        SuperJump = ActiveHighJump = SuperJumpBar.Active = false;
        AdsController.Instance?.ShowRewardedAd();
    }

    public void ActiveStrongArms()
    {
        if (ActiveFiresCharacter || ActiveHighJump || ActiveJetpack || HandsFull)
        {
            RefusePower();
            return;
        }
        ActiveSuperArm = BuffBar.Active = true;
        BuffBarFiller.Amount = 1f;
        playerTpsController.tp_character.EnableStrongArms();
        playerTpsController.SwitchCombo(Melee_Combos_Selection.melee_combo2);
    }

    public void DeActiveStrongArms()
    {
        timer = 0f;
        ActiveSuperArm = isFilling = BuffBar.Active = false;
        playerTpsController.tp_character.ShrinkArms();
        playerTpsController.SwitchCombo(Melee_Combos_Selection.melee_combo4);
    }

    /// <summary>Runs a power's time on by a frame, and says whether it is up.</summary>
    private static bool Drain(Image bar, ref float elapsed, float seconds)
    {
        elapsed += Clock.Delta;
        bar.Amount = 1f - Maths.Clamp01(elapsed / seconds);
        return elapsed >= seconds;
    }

    private static void GiveFirstGrenades()
    {
        if (Preferences.GetInt(PreferenceKeys.GameplayTutorial) != 0)
            return;
        ThirdPersonCharacter.GrenadeCount = GrenadeRefill;
        Preferences.SetInt(PreferenceKeys.GameplayTutorial, 1);
    }

    private void TimePowers()
    {
        if (isFilling && Drain(BuffBarFiller, ref timer, duration))
            DeActiveStrongArms();
        SuperJumpBar.Active = SuperJump;
        if (SuperJump && Drain(SuperJumpBarFiller, ref SuperJumpTimer, SuperJumpDuration))
            DeActiveSuperJump();
    }
}
