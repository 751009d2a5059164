namespace Ostrevo.Engine;

/// <summary>
/// Plays a <see cref="StateMachine"/> on a skeleton, rewriting the bones in every frame. Disabled, it leaves them
/// alone and later goes on where it was; when its node is switched off and on, it starts afresh.
/// A name that the machine lacks does nothing.
/// </summary>
public sealed partial class Puppeteer : Component
{
    /// <summary>Long enough to hide the cut, short enough for a flinch.</summary>
    public const float QuickFade = 0.07f;

    /// <summary>Whether it goes by real time, and so plays on while the game is frozen.</summary>
    public bool RealTime;

    /// <summary>Beyond this distance from the camera it poses every second frame, and less often further out.</summary>
    public float DetailDistance = float.PositiveInfinity;

    private const int LongestPoseGap = 4;

    private readonly ParameterValues values;
    private readonly LayerPlayer[] layers;
    private readonly List<ClipEvent> due = [];
    private readonly Dictionary<ClipEvent, Action?> calls = new(ReferenceEqualityComparer.Instance);
    private int activation;
    private bool posed;

    /// <summary>Without a skeleton it moves its own node.</summary>
    public Puppeteer(StateMachine machine, Skeleton? skeleton = null)
    {
        Machine = machine;
        Skeleton = skeleton!;
        values = new ParameterValues(machine);
        layers = Array.ConvertAll(machine.Layers, layer => new LayerPlayer(layer, this, values));
    }

    public StateMachine Machine { get; }

    /// <summary>May be swapped for another of the same build while playing.</summary>
    public Skeleton Skeleton
    {
        get => field ??= new Skeleton(Node);
        set;
    }

    public float Speed
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    public Node this[Bone bone] => Skeleton[bone];

    protected override void OnCreate() => _ = Skeleton;

    private protected override void OnAnimation()
    {
        ResetIfReused();
        float seconds = (RealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        due.Clear();
        foreach (var layer in layers)
            layer.Advance(seconds, due);

        // A blow's event must find the fist where the clip has it.
        if (!posed || due.Count > 0 || IsTurnToPose())
            PoseBones();
        DeliverRootMotion(layers[0].Travel());
        foreach (var clipEvent in due)
            Raise(clipEvent);
    }

    private bool IsTurnToPose()
    {
        if (float.IsPositiveInfinity(DetailDistance) || Camera.Shown is not { } camera)
            return true;
        int gap = 1 + (int)(Vector3.Distance(camera.Node.Position, Node.Position) / DetailDistance);
        return (Clock.FrameCount + Serial) % Math.Clamp(gap, 1, LongestPoseGap) == 0;
    }

    private void PoseBones()
    {
        Span<BonePose> poses = stackalloc BonePose[Skeleton.Bones.Count];
        poses.Fill(BonePose.Rest);
        foreach (var layer in layers)
            layer.Cover(poses);
        Skeleton.Take(poses, Machine.Moves, Machine.Scales);
        posed = true;
    }

    private void Raise(ClipEvent clipEvent)
    {
        if (!calls.TryGetValue(clipEvent, out var call))
            calls[clipEvent] = call = clipEvent.CallOn(Node);
        if (call is not null && Node.ActiveInScene)
            Guard.Run(call, this);
    }

    // Checked on every use rather than in a hook: a neighbour's enable hook may set parameters before ours runs,
    // and a disabled puppeteer gets no hooks at all.
    private void ResetIfReused()
    {
        if (Node is null || activation == Node.Activations)
            return;
        bool isFirst = activation == 0 && Node.Activations == 1;
        activation = Node.Activations;
        if (isFirst)
            return;
        posed = false;
        values.Reset();
        foreach (var layer in layers)
            layer.Reset();
    }
}
