/*
 * Runs the workshop panel: installing abilities, trying them on the test robot and changing the
 * looks. OnStart loads the stored look and count, sizes isHolding and wires the buttons, whose
 * StartHold and EndHold only flip a flag and the sound. OnFrame then calls Fill for every ability,
 * and Fill does the progress. OnAbilityActivated starts a try, and EndTry brings the panel back
 * when it is over. A change of look also zeroes the count and resets the installs, so the next
 * round starts from the first ability.
 */
namespace Ostrevo.Game;

/// <summary>
/// The robot's abilities, installed one after another by holding their buttons and then tried on a test robot.
/// Enough tries bring the robots and the human their next look.
/// </summary>
public sealed partial class AbilityManager : Component
{
    /// <summary>
    /// The circle and the bar each take 1, so at the default fillSpeed of 0.5 an unbroken hold
    /// lasts four seconds.
    /// </summary>
    private const float FullFill = 2f;
    private const float TrySeconds = 4f;

    public float fillSpeed = 0.5f;
    public float unfillSpeed = 0.3f;
    public Ability[] abilities = [];
    public Puppeteer Test_Ability;
    public Node Abilities;
    public Node ComputerCam;
    public Node RobotCam;
    public Node[] FightBtns = [];
    public Node abilityTestCompletePanel;
    public Label completionMessageText;
    public float messageDisplayTime = 3f;
    public Texture[] robotTextures = [];
    public Material? sharedRobotMaterial;
    public Drawable?[] allRobotRenderers = [];
    public Texture[] playerTextures = [];
    public Drawable?[] playerRenderer = [];
    public SoundSource? Charge;

    /// <summary>
    /// One flag per ability, at the same index; empty until OnStart sizes it.
    /// </summary>
    public bool[] isHolding { get; private set; } = [];

    public int currentTextureIndex { get; private set; }

    public int abilitiesTestedCount { get; private set; }

    public void StartHold(int index)
    {
        var ability = abilities[index];
        // A locked or installed ability ignores the press, so neither the filling nor the sound
        // starts.
        if (ability.isUnlocked || !ability.holdButton.Interactable)
            return;
        isHolding[index] = true;
        Charge?.Play();
    }

    /// <summary>
    /// Has no such check, so a release stops the sound even when the install finished during the
    /// hold.
    /// </summary>
    public void EndHold(int index)
    {
        isHolding[index] = false;
        Charge?.Stop();
    }

    public void OnAbilityActivated(int index)
    {
        abilitiesTestedCount++;
        if (abilitiesTestedCount >= abilities.Length)
        {
            abilitiesTestedCount = 0;
            CycleToNextTexture();
        }
        // Stays on until EndTry clears it after TrySeconds.
        Test_Ability.Set(AnimParameters.Melee_Attack, true);
        abilitiesTestedCount++;
        Preferences.SetInt(PreferenceKeys.AbilitiesTestedCount, abilitiesTestedCount);
        Preferences.Flush();
        Run(EndTry());
    }

    /// <summary>
    /// Moves on whatever the count is, and paints each robot's own material as well as the shared
    /// one.
    /// </summary>
    public void CycleToNextTexture()
    {
        // Wraps after the last look: with three, index 2 goes to 0. The test for an empty array
        // avoids a remainder by zero.
        currentTextureIndex = robotTextures.Length == 0 ? 0 : (currentTextureIndex + 1) % robotTextures.Length;
        Preferences.SetInt(PreferenceKeys.CurrentTextureIndex, currentTextureIndex);
        ApplyCharacterTexture(everyRobot: true);
        abilitiesTestedCount = 0;
        Preferences.SetInt(PreferenceKeys.AbilitiesTestedCount, 0);
        ResetAllAbilities();
        Preferences.Flush();
    }

    /// <summary>
    /// Does nothing until the count reaches the number of abilities. Its change of look reaches the
    /// robots through the shared material alone.
    /// </summary>
    public void CheckAllAbilitiesTested()
    {
        if (abilitiesTestedCount < abilities.Length)
            return;
        currentTextureIndex = robotTextures.Length == 0 ? 0 : (currentTextureIndex + 1) % robotTextures.Length;
        Preferences.SetInt(PreferenceKeys.CurrentTextureIndex, currentTextureIndex);
        abilitiesTestedCount = 0;
        Preferences.SetInt(PreferenceKeys.AbilitiesTestedCount, 0);
        ApplyCharacterTexture(everyRobot: false);
        ResetAllAbilities();
        Preferences.Flush();
    }

    /// <summary>
    /// Repaints from the current index without needing the shared material, and saves nothing. An
    /// empty texture array clears the texture here, where ApplyCharacterTexture would leave it
    /// alone.
    /// </summary>
    public void ApplyToAllRobots()
    {
        foreach (var renderer in allRobotRenderers)
            renderer.Alive?.Material.Texture = TextureAt(robotTextures, currentTextureIndex);
        foreach (var renderer in playerRenderer)
            renderer.Alive?.Material.Texture = TextureAt(playerTextures, currentTextureIndex);
    }

    /// <summary>
    /// Writes the state in memory over what is stored, so a value changed in Preferences by other
    /// means is lost at the next pause or destroy.
    /// </summary>
    public void SaveAllProgress()
    {
        Preferences.SetInt(PreferenceKeys.CurrentTextureIndex, currentTextureIndex);
        Preferences.SetInt(PreferenceKeys.AbilitiesTestedCount, abilitiesTestedCount);
        for (int i = 0; i < abilities.Length; i++)
            Preferences.SetInt(PreferenceKeys.AbilitiesUnlocked(i), abilities[i].isUnlocked ? 1 : 0);
        Preferences.Flush();
    }

    protected override void OnCreate() => ResetAllAbilities();

    protected override void OnStart()
    {
        // A look stored by a build with more looks than this one wraps round, rather than showing none.
        int stored = Preferences.GetInt(PreferenceKeys.CurrentTextureIndex);
        // Must come before ApplyCharacterTexture, which skips the robots when the index is past
        // the last texture.
        currentTextureIndex = robotTextures.Length == 0 ? 0 : Maths.Wrap(stored, robotTextures.Length);
        abilitiesTestedCount = Preferences.GetInt(PreferenceKeys.AbilitiesTestedCount);
        ApplyCharacterTexture(everyRobot: false);
        // Sized before the buttons are wired, because StartHold and EndHold index it directly.
        isHolding = new bool[abilities.Length];
        // Only a stored 1 counts as installed. The flags must be in place before
        // InitializeAbilities, which reads them to choose what to open.
        for (int i = 0; i < abilities.Length; i++)
            abilities[i].isUnlocked = Preferences.GetInt(PreferenceKeys.AbilitiesUnlocked(i)) == 1;
        InitializeAbilities();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < abilities.Length; i++)
            Fill(i);
    }

    /// <summary>
    /// Saves on the way into the pause, as the app may be ended there without OnDestroy running.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveAllProgress();
    }

    protected override void OnDestroy() => SaveAllProgress();

    /// <summary>
    /// The remainder lets a shorter array repeat: index 2 in two textures gives the first.
    /// </summary>
    private static Texture? TextureAt(Texture[] textures, int index) =>
        textures.Length == 0 ? null : textures[index % textures.Length];

    private IEnumerator<Wait> EndTry()
    {
        yield return Wait.Seconds(TrySeconds);
        Test_Ability.Set(AnimParameters.Melee_Attack, false);
        // The try is over: the fight buttons go, and the view returns from the robot to the
        // computer and its ability panel.
        foreach (var button in FightBtns)
            button.Active = false;
        Abilities.Active = true;
        ComputerCam.Active = true;
        RobotCam.Active = false;
        // Reads the count after the wait, so tries begun in the meantime are included.
        if (abilitiesTestedCount < abilities.Length)
            yield break;
        abilityTestCompletePanel.Active = true;
        completionMessageText.Text = "ALL ABILITIES TESTED!\nTRANSFORMING TO NEXT FORM...";
        yield return Wait.Seconds(messageDisplayTime);
    }

    /// <summary>The robots and the human take the current look.</summary>
    private void ApplyCharacterTexture(bool everyRobot)
    {
        // With no textures the index is 0 and this test fails, so the robots keep their look.
        // Without a shared material the renderers are skipped too, even for everyRobot.
        if (currentTextureIndex < robotTextures.Length && sharedRobotMaterial is not null)
        {
            var texture = robotTextures[currentTextureIndex];
            sharedRobotMaterial.Texture = texture;
            if (everyRobot)
            {
                foreach (var renderer in allRobotRenderers)
                    renderer.Alive?.Material.Texture = texture;
            }
        }
        // The human may have fewer looks than the robots, so his index wraps on its own length.
        if (playerTextures.Length > 0 && playerRenderer.Length > 0)
        {
            foreach (var renderer in playerRenderer)
                renderer.Alive?.Material.Texture = playerTextures[currentTextureIndex % playerTextures.Length];
        }
    }
}
