namespace Ostrevo.Game;

/// <summary>
/// The first-play tutorial of the city: a step counter that outlives the scene, and the prompts that teach one control
/// each. A prompt holds play until its control is used.
/// </summary>
public sealed class TutorialManager : Component
{
    private const float PromptDelay = 2f;

    /// <summary>Shown by the hub's fade at step 0.</summary>
    public Node MoveJoytick;

    /// <summary>The pointer at the attack control and the fight's prompt, shown in the first story mission.</summary>
    public Node Punch;
    public Node Fight;

    /// <summary>The pointer at the guns' control and the weapon wheel's prompt, shown in the first gunfight.</summary>
    public Node GunWheel;
    public Node Weapon;

    /// <summary>Every prompt, so that only one comes at a time.</summary>
    public TutorialPrompt[] Prompts = [];

    /// <summary>From this step on the tutorial is over, and nothing prompts any more.</summary>
    public int LastStep;

    public static TutorialManager? Instance
    {
        get => field.Alive;
        private set;
    }

    /// <summary>Whether a prompt shows just now.</summary>
    public bool IsPrompting => Prompts.Any(prompt => prompt.Panel.Active);

    /// <summary>Whether a prompt has stopped play until its control is used, which no other screen may undo.</summary>
    public bool HoldsPlay => Prompts.Any(prompt => prompt.HoldsPlay);

    public bool IsOver => GetTutorialIndex() >= LastStep;

    public static int GetTutorialIndex() => Preferences.GetInt(PreferenceKeys.GangsterTut);

    public void CompleteTutorial(int TutorialIndex)
    {
        Preferences.SetInt(PreferenceKeys.GangsterTut, TutorialIndex);
        PlaySpeed.Set(1f);
    }

    public void PauseGame() => PlaySpeed.Set(0f);

    public void ResumeGame() => PlaySpeed.Set(1f);

    /// <summary>
    /// Teaches the punch, in the first story mission only. A prompt that has been answered once does not come back
    /// when the mission is played again after a relaunch.
    /// </summary>
    public void FightTutorial()
    {
        if (GameplayManager.Current.CurrentTask == 0 && !IsTaught(Fight))
            After(PromptDelay, FightTutorialStart);
    }

    /// <summary>Teaches the weapon wheel, unless it has been taught before.</summary>
    public void WeaponTutorial()
    {
        if (!IsTaught(Weapon))
            After(PromptDelay, WeaponTutorialStart);
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Node.Destroy();
    }

    // Their prompts stop play once the controls that they point at show.
    private void FightTutorialStart() => Punch.Active = Fight.Active = true;

    private void WeaponTutorialStart() => GunWheel.Active = Weapon.Active = true;

    private bool IsTaught(Node panel) =>
        IsOver
        || Prompts.FirstOrDefault(prompt => prompt.Panel == panel) is { } prompt
            && GetTutorialIndex() >= prompt.NextStep;
}
