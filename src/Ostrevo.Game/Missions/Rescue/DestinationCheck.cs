namespace Ostrevo.Game;

/// <summary>The drop-off: it fills while the carried person is inside it, and when full ends the mission.</summary>
public sealed class DestinationCheck : Component
{
    /// <summary>Two seconds of stay fill it, at any frame rate.</summary>
    private const float FillPerSecond = 0.5f;

    public Image Filler;
    public RescueGuy rescueGuy;
    public Node MissionComplete;
    public Node? Camera;
    public Node? UI;
    public Puppeteer? Animator;
    public CustomPivotController? pivotController;
    public ParticleEmitter? Effect;

    public bool filled { get; private set; }

    public bool check { get; private set; }

    protected override void OnStart() => check = true;

    public void CompleteFiller()
    {
        if (!check)
            return;
        Filler.Amount += Clock.Delta * FillPerSecond;
        if (Filler.Amount < 1f)
            return;
        (filled, check) = (true, false);
        rescueGuy.DestinationSet();
        Filler.Node.Active = false;
        Effect?.Stop();
        filled = false;
        Run(Complete());
    }

    private IEnumerator<Wait> Complete()
    {
        yield return Wait.Seconds(1f);
        MissionComplete.Active = true;
        UI?.Active = false;
        Animator?.Play(AnimStates.Run);
        Camera?.Active = true;
        FreeLookCam.cam_script?.Target_AngleY = 0f;
        pivotController?.RotatePivot();
        yield return Wait.Seconds(1f);
        Node.Active = false;
    }
}
