namespace Ostrevo.Game;

/// <summary>
/// Blows an unfinished building apart, its top floor first, and moves the running mission on when the dust has had
/// time to settle. It goes off once, until it is rebuilt.
/// </summary>
public sealed class ConstructionBuilding : Component
{
    private const float SecondBlastDelay = 0.5f;
    private const float FirstBlastDelay = 1f;
    private const float SettlingSeconds = 5f;

    // A whole number of metres a second, at least this and below the limit.
    private const int LeastForce = 20;
    private const int ForceLimit = 30;

    /// <summary>A tumble, in degrees a second about each axis, so that the pieces come down every which way.</summary>
    private const float MostSpin = 90f;

    /// <summary>The pieces of each floor, from the ground up.</summary>
    public List<Body> Floor1 = [];
    public List<Body> Floor2 = [];
    public List<Body> Floor3 = [];

    /// <summary>Each blast plays with the sound on its node.</summary>
    public ParticleEmitter FirstFloorBlast;
    public ParticleEmitter SecondFloorBlast;
    public List<ParticleEmitter> LastFloorBlast = [];

    /// <summary>What stands still until the blast. Each is given a kinematic body, if it lacks one.</summary>
    public List<Node> StaticObjects = [];
    public SoundSource FirstDestructionSound;

    private readonly Dictionary<Body, Pose> standing = [];
    private Task? blownFor;
    private bool hasBlasted;

    public void Blast()
    {
        if (hasBlasted)
            return;
        (hasBlasted, blownFor) = (true, GameplayManager.instance?.RunningTask);
        After(0f, LastBlast);
        After(SecondBlastDelay, SecondBlast);
        After(FirstBlastDelay, FirstBlast);
    }

    /// <summary>Puts every piece back where it stood, ready for another blast.</summary>
    public void Rebuild()
    {
        CancelAll();
        (hasBlasted, blownFor) = (false, null);
        foreach (var (piece, pose) in standing)
        {
            piece.IsKinematic = true;
            piece.Velocity = piece.AngularVelocity = Vector3.Zero;
            piece.Node.Pose = pose;
        }
    }

    public void ApplyForce(Body piece, float Force)
    {
        piece.IsKinematic = false;
        piece.AddForce(Node.Up * Force, ForceKind.VelocityChange);
        piece.AngularVelocity = new Vector3(Spin(), Spin(), Spin()) * (MathF.PI / 180f);

        static float Spin() => Chance.Between(-MostSpin, MostSpin);
    }

    protected override void OnStart()
    {
        foreach (var node in StaticObjects)
            (node.Find<Body>() ?? node.Add(new Body())).IsKinematic = true;
        foreach (var piece in Floor1.Concat(Floor2).Concat(Floor3))
            standing[piece] = piece.Node.Pose;
    }

    private void LastBlast()
    {
        foreach (var blast in LastFloorBlast)
            Play(blast);
        Push(Floor3);
        After(SettlingSeconds, CompleteCurrentTask);
    }

    private void SecondBlast()
    {
        Play(SecondFloorBlast);
        Push(Floor2);
        FirstDestructionSound.Play();
    }

    private void FirstBlast()
    {
        Play(FirstFloorBlast);
        Push(Floor1);
    }

    // Only the run that set it off moves on, and only once.
    private void CompleteCurrentTask()
    {
        if (blownFor is { } task && GameplayManager.instance?.RunningTask == task)
            task.CheckNextTask();
        blownFor = null;
    }

    private void Push(List<Body> floor)
    {
        foreach (var piece in floor)
            ApplyForce(piece, Chance.Whole(LeastForce, ForceLimit));
    }

    private static void Play(ParticleEmitter blast)
    {
        blast.Play();
        blast.Node.FindBelow<SoundSource>()?.Play();
    }
}
