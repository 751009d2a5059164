namespace Ostrevo.Game;

/// <summary>
/// The level mode's first visit: the intro flight, then one lesson at a time (the stick, the sugar bar, the jump and
/// flight), each stage stored as soon as it is reached.
/// </summary>
public sealed class DemoTutorial : Component
{
    // How long the intro runs before it gives way on its own.
    private const float VideoSeconds = 25f;

    public Node JoystickTutorialPanel;
    public Node HealthTutorialPanel;
    public Node FlyTutorialPanel;
    public Node SugarCube;
    public Node JumpButton;
    public Node FlyButton;
    public Node FlyButtonHighlighter;
    public Node SprintButton;
    public Node VideoRenderer;
    public Node SkipButton;

    /// <summary>The intro itself: a camera flight that plays while it is shown.</summary>
    public Node Video;

    public Routine? DemoVideo { get; private set; }

    private static int Stage
    {
        get => Save_Playerpref.Get_Save_int(PreferenceKeys.DemoTutorial);
        set => Save_Playerpref.Save_int(PreferenceKeys.DemoTutorial, value);
    }

    protected override void OnStart() => Begin();

    /// <summary>What the start does, and does again after the intro and after each lesson's panel.</summary>
    public void Begin()
    {
        int video = Save_Playerpref.Get_Save_int(PreferenceKeys.VideoTutorial);
        if (video == 0)
        {
            DemoVideo = Run(PlayVideo());
            return;
        }
        if (video != 1)
            return;

        if (LevelManager.StoredIndex == 0)
        {
            switch (Stage)
            {
                case 0:
                    After(1f, ActiveJoystickTutorial);
                    Stage = 1;
                    break;
                case 1:
                    After(1f, ActiveHealthTutorial);
                    break;
                case 2:
                    SugarCube.Active = true;
                    break;
                case 3:
                    JumpButton.Active = SugarCube.Active = true;
                    break;
            }
        }
        if (Stage >= 4)
            JumpButton.Active = FlyButton.Active = SprintButton.Active = true;
        LevelManager.Instance?.ShowBanner();
    }

    private IEnumerator<Wait> PlayVideo()
    {
        SkipButton.Active = VideoRenderer.Active = Video.Active = true;
        yield return Wait.Seconds(VideoSeconds);
        EndVideo();
    }

    public void SkipCutscene()
    {
        DemoVideo?.Stop();
        EndVideo();
    }

    private void EndVideo()
    {
        SkipButton.Active = VideoRenderer.Active = Video.Active = false;
        Save_Playerpref.Save_int(PreferenceKeys.VideoTutorial, 1);
        Begin();
    }

    private void ActiveJoystickTutorial() => JoystickTutorialPanel.Active = true;

    private void ActiveHealthTutorial()
    {
        HealthTutorialPanel.Active = true;
        if (Stage == 1)
            Stage = 2;
    }

    public void CompleteJumpTutorial()
    {
        if (Stage == 2)
            Stage = 3;
    }

    public void ActiveFlyTutorialPanel()
    {
        if (Stage != 3)
            return;
        FlyTutorialPanel.Active = FlyButton.Active = FlyButtonHighlighter.Active = true;
        Stage = 4;
    }
}
