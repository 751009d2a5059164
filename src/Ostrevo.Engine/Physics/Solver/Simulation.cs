using System.Diagnostics;
using Jitter2;
using Jitter2.Dynamics;

namespace Ostrevo.Engine;

/// <summary>Hands the scene's changes to the solver, runs it, and hands its results back to the nodes.</summary>
internal static class Simulation
{
    /// <summary>With fewer, a ragdoll does not always come to rest.</summary>
    public const int Substeps = 3;

    // Loose bodies need few passes of the solver. Joints need more, or correcting them leaves speed behind.
    private static readonly (int Solving, int Relaxing) FewPasses = (4, 2);
    private static readonly (int Solving, int Relaxing) ManyPasses = (6, 6);

    private static readonly List<Collider> ChangedColliders = [];
    private static readonly List<Body> ChangedBodies = [];
    private static readonly List<Body> Simulated = [];
    private static bool inOrder;
    private static long lives;
    private static float lastLength;

    public static World World { get; private set; }

    /// <summary>How many steps have been solved.</summary>
    public static long Steps { get; private set; }

    public static void Reset()
    {
        ChangedColliders.Clear();
        ChangedBodies.Clear();
        Simulated.Clear();
        (lives, Steps, lastLength) = (0, 0, Clock.NormalStep);

        World?.Dispose();
        var rules = new ContactRules();
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            BroadPhaseFilter = rules,
            NarrowPhaseFilter = rules,
        };
        World.DynamicTree.Filter = ContactRules.MayPair;
    }

    public static long NextLife() => ++lives;

    public static void Note(Collider collider) => ChangedColliders.Add(collider);

    public static void Note(Body body) => ChangedBodies.Add(body);

    public static void Add(Body body)
    {
        Simulated.Add(body);
        Reorder();
    }

    public static void Remove(Body body) => Simulated.Remove(body);

    public static void Reorder() => inOrder = false;

    public static RigidBody CreateRigid(MotionType motion)
    {
        var rigid = World.CreateRigidBody();
        rigid.MotionType = motion;
        rigid.BeginCollide += arbiter => Collisions.Note(rigid, arbiter);
        return rigid;
    }

    /// <summary>Brings the solver's shapes, masses and joints up to date.</summary>
    public static void CatchUp()
    {
        ColliderIndex.CatchUp();
        foreach (var collider in ChangedColliders)
            collider.UpdateSolver();
        ChangedColliders.Clear();

        for (int i = 0; i < ChangedBodies.Count; i++)
            ChangedBodies[i].UpdateSolver();
        foreach (var body in ChangedBodies)
            body.UpdateJoints();
        ChangedBodies.Clear();
    }

    public static void Step(float seconds)
    {
        CatchUp();
        if (!inOrder)
        {
            // A body's node is written before those of the bodies below it, which it would otherwise drag along.
            Simulated.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
            inOrder = true;
        }
        bool jointsMove = false;
        foreach (var body in Simulated)
        {
            body.BeforeSolving(seconds, newLength: seconds != lastLength);
            jointsMove |= body.Joints.Count > 0 && !body.IsAsleep;
        }
        World.SolverIterations = jointsMove ? ManyPasses : FewPasses;
        lastLength = seconds;

        long started = Stopwatch.GetTimestamp();
        World.Step(seconds, multiThread: false);
        Physics.SolverTime += Stopwatch.GetElapsedTime(started);
        Steps++;

        foreach (var body in Simulated)
            body.AfterSolving();
    }
}
