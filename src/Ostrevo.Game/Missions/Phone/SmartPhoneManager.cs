namespace Ostrevo.Game;

/// <summary>The player's phone: its dial pad, its power buttons, and the screen for the story's calls.</summary>
public sealed class SmartPhoneManager : Component
{
    private const int LongestNumber = 6;

    /// <summary>The place in <see cref="Buttons"/> of the one that belongs to the jetpack.</summary>
    private const int JetpackButton = 5;

    public Label DialText;

    /// <summary>The clock of a call.</summary>
    public Label CallingText;

    /// <summary>The first screen, with the way to the dial pad.</summary>
    public Node DialPadButton;
    public Node DialingPanel;
    public Node CallingPanel;

    /// <summary>Keeps input from the game behind the phone, except during a call.</summary>
    public Node DisableMobileImage;

    // A call binds these.
    public Button AttendCall;
    public Button CutCall;

    /// <summary>The controls that are hidden while the phone is up.</summary>
    public Node?[] Buttons;

    /// <summary>Whether a story call is using the phone.</summary>
    public bool isCalling { get; set; }

    public bool IsUp => Get<Puppeteer>().IsOn(AnimParameters.PhoneUp);

    private static GameplayManager Hub => GameplayManager.Current;

    public void DialNumber(int number)
    {
        if (DialText.Text.Length < LongestNumber)
            DialText.Text += number;
    }

    public void RemoveNumber()
    {
        if (DialText.Text.Length > 0)
            DialText.Text = DialText.Text[..^1];
    }

    public void Calling() => Hub.CheckCheatCode(DialText.Text);

    public void CheatButton(Cheat ButtonIndex) => Hub.ActivateCheatFromButton(ButtonIndex);

    public void ActiveSmartPhone()
    {
        // It may have been put away only a moment ago.
        CancelAll();
        Hub.PlayerCamera.isCustomRotationActive = true;
        Get<Puppeteer>().Set(AnimParameters.PhoneUp, true);
        DialPadButton.Active = DisableMobileImage.Active = !isCalling;
        (DialingPanel.Active, CallingPanel.Active) = (false, isCalling);
        foreach (var button in Buttons)
            button?.Active = false;
    }

    public void DeActiveSmartPhone()
    {
        DialText.Text = "";
        Get<Puppeteer>().Set(AnimParameters.PhoneUp, false);
        DialPadButton.Active = DialingPanel.Active = CallingPanel.Active = DisableMobileImage.Active = false;
        After(0.3f, EnableButtons);
        After(0.5f, EnableCameraRotation);
    }

    private void EnableButtons()
    {
        foreach (var (index, button) in Buttons.Index())
            button?.Active = index != JetpackButton || Player_Tps_Controller.isflying;
    }

    private void EnableCameraRotation() => Hub.PlayerCamera.isCustomRotationActive = false;
}
