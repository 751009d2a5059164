namespace Ostrevo.Content;

// Sticky bombs: the marked places that want one, and setting them all off.
public sealed partial class Mission
{
    private const float TargetSize = 2.4f;

    private static readonly Material TargetPaint = new() { Lit = false, TwoSided = true };

    /// <summary>
    /// Marks places that each want a sticky bomb, and waits until every one has had one. A target faces its pose's
    /// forward axis, and takes a bomb that lands anywhere in front of it.
    /// </summary>
    public TaskOrder PlantBombs(string objective, params Pose[] spots)
    {
        var targets = spots.Select(AddTarget).ToArray();
        AtStart(() => Show(false));
        Do(() => Show(true));
        return Sticky(Await(objective, () => Array.TrueForAll(targets, target => !target.Active)));

        void Show(bool shown)
        {
            foreach (var target in targets)
                target.Active = shown;
        }
    }

    /// <summary>Waits until every bomb that is out has gone off.</summary>
    public TaskOrder SetOffBombs(string objective) =>
        Sticky(Await(objective, () => Rig.Character.StickyBombParent.Children.Count == 0));

    /// <summary>While the step runs, the hero's throws are sticky bombs, not grenades.</summary>
    public static TaskOrder Sticky(TaskOrder step)
    {
        step.ActiveStickyBomb = true;
        return step;
    }

    private Node AddTarget(Pose spot)
    {
        var target = Place("Bomb target", spot);
        target.Active = false;
        target.ShowOnMap(Icons.Bomb, Palette.Health);
        target.ShowOnScreen(Icons.Bomb, Palette.Health, height: 0f).HiddenWithin = 3f;
        target
            .AddChild("Frame", Vector3.Forward * 0.08f)
            .With(
                new MeshView { Mesh = Frame, Material = TargetPaint },
                new Blinking { duration = 3f, finalInterval = 0.5f }
            );

        var zone = target.AddChild("Zone", new Vector3(0f, 0f, 1.2f));
        zone.Layer = Layers.IgnoreRays;
        zone.With(
            new BoxCollider { IsTrigger = true, Size = new Vector3(TargetSize + 1f, TargetSize + 1.6f, 3f) },
            new StickyBombArea()
        );
        return target;
    }

    private static readonly Mesh Frame = BuildFrame();

    /// <summary>A square of bright tape, stood upright and facing forward.</summary>
    private static Mesh BuildFrame()
    {
        const float Half = TargetSize / 2f;
        const float Tape = 0.22f;
        var mesh = new MeshBuilder();
        foreach (float side in (float[])[-1f, 1f])
        {
            mesh.Box(new Vector3(side * Half, 0f, 0f), new Vector3(Tape, TargetSize, 0.04f), Palette.Health);
            mesh.Box(new Vector3(0f, side * Half, 0f), new Vector3(TargetSize, Tape, 0.04f), Palette.Health);
        }
        mesh.Box(default, new Vector3(0.5f, 0.5f, 0.04f), Palette.Accent);
        return mesh.Build();
    }
}
