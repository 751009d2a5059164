namespace Ostrevo.Kits;

/// <summary>
/// A change spread over time. It plays from the moment it is made, also while its target is switched off, and ends
/// for good when the target is destroyed. One that has finished or was stopped can be played again either way.
/// </summary>
public abstract class Tween : ITicker
{
    public const int Forever = -1;

    private float elapsed;

    // Unlike the elapsed time, this is negative for a step that its sequence has not reached.
    private float sought = float.NegativeInfinity;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool realTime;
    private bool backward;
    private bool begun;
    private Action? stepped;
    private Action? completed;
    private Action? rewound;

    private protected Tween(SceneObject target)
    {
        Target = target;
        PlayForward();
    }

    public SceneObject Target { get; }

    public bool IsPlaying
    {
        get => field && !Target.IsDestroyed;
        private set;
    }

    /// <summary>In seconds, with the delay and all loops.</summary>
    public float Duration => loops == Forever ? float.PositiveInfinity : delay + PassSeconds * loops;

    private protected abstract float PassSeconds { get; }

    private protected Ease Ease { get; private set; } = Ease.QuadOut;

    public Tween Eased(Ease ease) => Configured(() => Ease = ease);

    public Tween Delayed(float seconds) => Configured(() => delay = seconds);

    /// <summary>Plays a number of passes, or <see cref="Forever"/>; as a yo-yo every other pass runs backwards.</summary>
    public Tween Looped(int passes = Forever, bool yoyo = false) =>
        Configured(() => (loops, this.yoyo) = (passes, yoyo));

    /// <summary>Goes on at full speed while game time is slowed or frozen.</summary>
    public Tween InRealTime() => Configured(() => realTime = true);

    public Tween OnStep(Action action) => Configured(() => stepped += action);

    public Tween OnComplete(Action action) => Configured(() => completed += action);

    /// <summary>Called when playing backwards arrives at the start.</summary>
    public Tween OnRewound(Action action) => Configured(() => rewound += action);

    public void PlayForward() => Play(backwards: false);

    public void PlayBackward() => Play(backwards: true);

    /// <summary>Stays where it is and calls nothing.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Jumps to the start and stays there.</summary>
    public void Rewind()
    {
        Stop();
        Seek(0f);
    }

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    void ITicker.Tick()
    {
        float seconds = realTime ? Clock.RealDelta : Clock.Delta;
        float time = Math.Clamp(elapsed + (backward ? -seconds : seconds), 0f, Duration);
        bool atStart = backward && time <= 0f;

        // Stopping comes before the callbacks, which may well play the tween again.
        if (atStart || (!backward && time >= Duration))
            Stop();
        if (begun || !backward)
            Seek(time);
        else
            elapsed = time;
        if (atStart)
            rewound?.Invoke();
    }

    /// <summary>Shows the state at a time, counted from before the delay.</summary>
    internal void Seek(float time)
    {
        float before = sought;
        sought = time;
        elapsed = Math.Clamp(time, 0f, Duration);
        bool resting = (time < delay && before < delay) || (time >= Duration && before >= Duration);
        if (resting || Target.IsDestroyed)
            return;

        begun = true;
        Show(FractionAt(time));
        stepped?.Invoke();
        if (time >= Duration)
            completed?.Invoke();
    }

    /// <summary>Shows the state after a fraction of one pass.</summary>
    private protected abstract void Show(float fraction);

    private float FractionAt(float time)
    {
        if (time >= Duration)
            return yoyo && loops % 2 == 0 ? 0f : 1f;
        if (time <= delay || PassSeconds <= 0f)
            return 0f;
        float passes = (time - delay) / PassSeconds;
        return yoyo ? Maths.Bounce(passes, 1f) : Maths.Wrap(passes, 1f);
    }

    private void Play(bool backwards)
    {
        (backward, IsPlaying) = (backwards, true);
        Tickers.Add(this);
    }

    private Tween Configured(Action change)
    {
        change();
        return this;
    }
}
