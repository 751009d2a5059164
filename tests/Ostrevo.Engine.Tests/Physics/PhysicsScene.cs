/*
 * Gives physics tests a running game, a floor and short ways to place bodies and colliders. A
 * derived test builds its scene with the placing helpers, lets time pass with Steps and compares
 * positions with Near. The test framework makes a new instance for each test case and disposes it
 * afterwards, which ends the game.
 */
namespace Ostrevo.Engine.Tests;

/// <summary>An empty scene with a floor at height 0, and ways to put things on it.</summary>
public abstract class PhysicsScene : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Game already exists when the floor is placed.
    /// The block is 2 high and centred at -1, which puts its top at 0.
    /// </summary>
    protected PhysicsScene() => Floor = Block(new(0f, -1f, 0f), new(700f, 2f, 700f));

    protected TestGame Game { get; } = new(_ => { });

    protected BoxCollider Floor { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Place(Vector3 position, params ReadOnlySpan<Component> components) =>
        Scenes.Place(new Node("Thing") { LocalPosition = position }.With(components));

    protected static BoxCollider Block(Vector3 centre, Vector3 size) =>
        Place(centre, new BoxCollider { Size = size }).Get<BoxCollider>();

    protected static Body Ball(Vector3 position, Body? body = null) =>
        Place(position, body ?? new Body(), new SphereCollider()).Get<Body>();

    protected static Body Crate(Vector3 position) => Place(position, new Body(), new BoxCollider()).Get<Body>();

    /// <summary>
    /// The node sits at the feet because the capsule's centre is raised by half its height. Locked
    /// rotation keeps it upright, and zero friction keeps the ground from braking a speed that a
    /// test sets.
    /// </summary>
    protected static Body Person(Vector3 feet) =>
        Place(
                feet,
                new Body { Mass = 70f, Locks = BodyLocks.Rotation },
                new CapsuleCollider
                {
                    Radius = 0.3f,
                    Height = 1.8f,
                    Centre = new(0f, 0.9f, 0f),
                    Friction = 0f,
                }
            )
            .Get<Body>();

    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");

    protected void Steps(int count)
    {
        // Frames and physics steps do not match one to one, so this plays frames until the step
        // count reaches a goal fixed at the start. One step may take more than one frame, and a
        // count of 0 plays none.
        for (long goal = Clock.StepCount + count; Clock.StepCount < goal; )
            Game.Frame();
    }
}
