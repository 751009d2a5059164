namespace Ostrevo.Game;

/// <summary>
/// Brings a tower down: a chain of blasts, then the fall, with the tower shaking and dust pouring out, and at the end
/// the running mission is won. Each switch-on is one demolition, however often it is told to blast.
/// </summary>
public sealed class TOGA_Building : Component
{
    private const float BlastGap = 0.3f;
    private const float CollapseSeconds = 18f;

    /// <summary>The blasts, in order, each with the sound on its node.</summary>
    public new List<ParticleEmitter> Destroy = [];

    /// <summary>The dust and debris of the fall.</summary>
    public List<ParticleEmitter> Derby = [];

    /// <summary>Plays the fall. It waits, switched off, until then.</summary>
    public Puppeteer _animation;
    public BuildingShake _shake;
    public SoundSource BuildingDestructionSound;

    private bool hasBlasted;

    public void Blast()
    {
        if (hasBlasted)
            return;
        hasBlasted = true;
        Run(TODABlasting());
    }

    // Its effects may lie below it, and they come to life after it: the first blast waits until they have.
    protected override void OnEnable() => After(0f, Blast);

    protected override void OnDisable()
    {
        Cancel(Blast);
        hasBlasted = false;
    }

    private IEnumerator<Wait> TODABlasting()
    {
        foreach (var blast in Destroy)
        {
            blast.Play();
            blast.Node.FindBelow<SoundSource>()?.Play();
            yield return Wait.Seconds(BlastGap);
        }
        _shake.Enabled = _animation.Enabled = true;
        BuildingDestructionSound.Play();
        foreach (var debris in Derby)
            debris.Play();

        yield return Wait.Seconds(CollapseSeconds);
        foreach (var debris in Derby)
            debris.Stop();
        GameplayManager.instance?.TaskCompleted();
    }
}
