namespace Ostrevo.Game.Tests;

/// <summary>The real play rig on a bare floor, with the hero at the origin facing forward.</summary>
internal sealed class Yard : IDisposable
{
    /// <param name="furnish">Adds to the scene before it comes to life. It may also write preferences.</param>
    public Yard(Action<PlayRig>? furnish = null) =>
        Game = new TestGame(scene =>
        {
            var ground = scene.Add(Slab(Vector3.Down * 2f, new Vector3(400f, 4f, 400f)));
            scene
                .Add("Navigation")
                .Add(
                    new NavigationArea
                    {
                        Layers = LayerMask.Of(Layers.Ground),
                        Limits = Bounds.Around(default, new Vector3(80f)),
                    }
                );
            Rig = new PlayRig(scene, ground, [Pose.Identity]);
            furnish?.Invoke(Rig);
        });

    public TestGame Game { get; }

    public PlayRig Rig { get; private set; }

    public Player_Tps_Controller Player => Rig.Player;

    public static Node Slab(Vector3 centre, Vector3 size) =>
        new Node("Slab") { Layer = Layers.Ground, LocalPosition = centre }.With(new BoxCollider { Size = size });

    /// <summary>Holds a key for some real time, then lets go of it.</summary>
    public void Hold(Key key, float seconds)
    {
        InputQueue.Press(key);
        Game.Seconds(seconds);
        InputQueue.Release(key);
        Game.Frames(2);
    }

    public void Dispose() => Game.Dispose();
}
