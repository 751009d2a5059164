namespace Ostrevo.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. All in seconds.</summary>
public static class Clock
{
    public const float NormalStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a scene build does not become a leap.</summary>
    public const float LongestFrame = 0.1f;

    private const float ShortestStep = 0.0001f;

    private static double owed;
    private static float frameDelta;

    /// <summary>The speed of game time; 0 freezes it. A change takes effect with the next frame.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>The game time that one physics step covers.</summary>
    public static float Step
    {
        get;
        set => field = MathF.Max(value, ShortestStep);
    } = NormalStep;

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)ExactNow;

    public static float RealNow => (float)ExactRealNow;

    /// <summary>The time since the launch. Unlike real time it also counts what passed behind a <see cref="Cover"/>.</summary>
    public static double Uptime { get; private set; }

    public static DateTime Wall => Runtime.Host.Now;

    public static long FrameCount { get; private set; }

    public static long StepCount { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The most frames a second that the window draws.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static double ExactNow { get; private set; }

    internal static double ExactRealNow { get; set; }

    /// <summary>How far, from 0 to 1, game time has run past the last physics step.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(owed / Step));

    internal static void Reset()
    {
        (Scale, Step, TargetFrameRate, InPhysicsStep) = (1f, NormalStep, 60, false);
        owed = Uptime = ExactNow = ExactRealNow = frameDelta = Delta = RealDelta = FrameCount = StepCount = 0;
    }

    /// <summary>Every scene starts at full speed with the normal step, whatever the one before it left behind.</summary>
    internal static void StartScene() => (Scale, Step) = (1f, NormalStep);

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(realSeconds, 0f, LongestFrame);
        Delta = frameDelta = Cover.IsUp ? 0f : RealDelta * Scale;
        Uptime += RealDelta;
        ExactRealNow += RealDelta;
        ExactNow += Delta;
        owed += Delta;
    }

    /// <summary>Starts a step if one is owed. Time owed to a step that may not run is forgiven.</summary>
    internal static bool BeginStep(bool mayRun)
    {
        if (!mayRun)
            owed %= Step;
        if (owed < Step || frameDelta == 0f)
            return false;
        owed -= Step;
        StepCount++;
        Delta = Step;
        InPhysicsStep = true;
        return true;
    }

    internal static void EndStep()
    {
        Delta = frameDelta;
        InPhysicsStep = false;
    }
}
