/*
 * Opens the workshop from flags kept in Preferences, then writes the balance to its label and
 * moves the marker in each late frame. The slider only changes selectedAge and its label, and the
 * OK button stores that age. The remaining public methods are single actions: they pay a reward,
 * switch the canvas, load a scene or mark the cutscene as seen.
 */
using System.Globalization;

namespace Ostrevo.Game;

/// <summary>
/// The robot workshop's steps: the age, the installation, the battery and the motion capture, the poses of the robot
/// between them, the balance on show and the ways out.
/// </summary>
public sealed partial class RobotConfiguration : Component
{
    private const int FirstVisitGrant = 1000;
    private const int AdReward = 250;
    private const int MenuScene = 1;
    private const int FirstScene = 0;

    public Node playerTransform;
    public Node PlayerCharging;
    public TransformPreset[] presets = [];
    public Slider? ageSlider;
    public Label ageDisplayText;
    public Button? okButton;
    public Button[] BodyParts = [];
    public Label MoneyDisplay;
    public Canvas canvas;
    public Node AgeSelection;
    public Node Installation;
    public Node cutscene;
    public Node BatteryPanel;

    public int selectedAge { get; private set; }

    public void OnAgeSliderChanged(float value)
    {
        // A value halfway between two ages goes to the even one: 12.5 gives 12, and 13.5 gives 14.
        selectedAge = (int)MathF.Round(value, MidpointRounding.ToEven);
        ageDisplayText.Text = selectedAge.ToString(CultureInfo.InvariantCulture);
    }

    public void SaveAgeSelection()
    {
        Preferences.SetInt(PreferenceKeys.UserAge, selectedAge);
        Preferences.Flush();
    }

    public void SaveCutCene() => Preferences.SetInt(PreferenceKeys.CutScene, 1);

    public void WatchAd() => Wallet.Add(AdReward);

    public void ChangeCanvasScreenplay() => canvas.Space = CanvasSpace.Screen;

    public void ChangeCanvasSpace() => canvas.Space = CanvasSpace.Camera;

    public void GotoMainGame() => Scenes.Load(MenuScene);

    public void RestartSceneLoop() => Scenes.Load(FirstScene);

    protected override void OnStart()
    {
        // Any value but 1 pays the grant and then stores 1, so a later start that reads 1 pays
        // nothing.
        if (Preferences.GetInt(PreferenceKeys.WorkshopGrant) != 1)
        {
            Wallet.Add(FirstVisitGrant);
            Preferences.SetInt(PreferenceKeys.WorkshopGrant, 1);
        }
        RecordDefaultRotations();
        if (ageSlider is not null)
        {
            ageSlider.OnChanged += OnAgeSliderChanged;
            // Subscribing alone would leave selectedAge at 0 and the label stale until the slider
            // is first moved.
            OnAgeSliderChanged(ageSlider.Value);
        }
        okButton?.OnClick.Add(SaveAgeSelection);
        SetGlow(0f);
        stopButton.OnClick.Add(CheckBar);
        // Without this flag both panels keep whatever state they already had.
        if (Preferences.GetInt(PreferenceKeys.Transform) == 1)
        {
            AgeSelection.Active = false;
            Installation.Active = true;
        }
        cutscene.Active = Preferences.GetInt(PreferenceKeys.CutScene) != 1;
    }

    protected override void OnLateFrame()
    {
        MoneyDisplay.Text = Wallet.Balance.ToString(CultureInfo.InvariantCulture);
        MoveMarker();
    }

    private void LockBodyParts(bool locked)
    {
        foreach (var button in BodyParts)
            button.Interactable = !locked;
    }
}
