/*
 * Sets up a car for the driving tests and steers it through the shared input queue. The
 * constructor builds the rig inside the scene callback, lets the test furnish it, and runs the
 * game until the car rests; after that, Hold advances time under pressed keys.
 */
namespace Ostrevo.Content.Tests;

/// <summary>The play rig on a wide floor, with one twin at the origin, ready to be driven along +z.</summary>
internal sealed class ProvingGround : IDisposable
{
    public ProvingGround(int model = 0, Action<PlayRig>? furnish = null)
    {
        Game = new TestGame(scene =>
        {
            // The slab is 4 high and centred 2 down, which puts its top at y = 0.
            var ground = scene.Add(Slab(Vector3.Down * 2f, new Vector3(2000f, 4f, 2000f)));
            Rig = new PlayRig(scene, ground, [new Pose(new Vector3(-200f, 0f, -200f))]);
            Twin = Rig.Twins[model];
            Twin.Node.Position = Vector3.Up * 0.15f;
            (Twin.Node.Active, Rig.CarCamera.Node.Active, Rig.DrivingPanel.Root.Active) = (true, true, true);
            Rig.Hud.OnFoot.Active = false;
            // Furnishing comes last so that a test can override any of the settings above.
            furnish?.Invoke(Rig);
        });
        Game.Seconds(1.5f);
    }

    public TestGame Game { get; }

    public PlayRig Rig { get; private set; }

    public CarTwin Twin { get; private set; }

    public DrivableCar Car => Twin.Car;

    /// <summary>The most degrees that the car has leant while keys were held.</summary>
    public float WorstLean { get; private set; }

    public static Node Slab(Vector3 centre, Vector3 size, float yaw = 0f) =>
        new Node("Slab") { Layer = Layers.Ground, LocalPose = new Pose(centre, yaw) }.With(
            new BoxCollider { Size = size }
        );

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, InputQueue.Press);
        // Whole frames are played until the time is reached, and one more after the release so
        // that the game sees the keys go up.
        for (float held = 0f; held < seconds; held += TestGame.FrameTime)
        {
            Game.Frame();
            WorstLean = MathF.Max(WorstLean, Twin.Node.Up.AngleTo(Vector3.Up));
        }
        Array.ForEach(keys, InputQueue.Release);
        Game.Frame();
    }

    public void Dispose() => Game.Dispose();
}
