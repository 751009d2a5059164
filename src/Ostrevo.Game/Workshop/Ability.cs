namespace Ostrevo.Game;

/// <summary>One of the robot's abilities on the workshop's panel: a circle, then a bar, fills while it is held.</summary>
public sealed class Ability
{
    public string name;
    public Image circleFiller;
    public Image horizontalFiller;
    public Button holdButton;
    public Node unlockButton;
    public Label statusText;
    public Label percentText;

    public bool isUnlocked { get; internal set; }

    /// <summary>0 to 1 fills the circle, 1 to 2 the bar.</summary>
    public float currentFill { get; internal set; }

    public bool isFillingCircle { get; internal set; } = true;
}
