namespace Ostrevo.Engine;

/// <summary>Something that cameras see while it is running.</summary>
public abstract class Drawable : Component
{
    public Material Material;

    private static readonly List<Drawable> Running = [];
    private Material? own;
    private int place;

    public static IReadOnlyList<Drawable> All => Running;

    /// <summary>The material, copied on first use, so that changing it leaves everything else that shared it alone.</summary>
    public Material OwnMaterial => own == Material ? own : Material = own = Material.Copy();

    /// <summary>Where the renderer keeps what it remembers from frame to frame.</summary>
    public object? RendererNotes { get; set; }

    protected override void OnEnable()
    {
        place = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Running[place] = Running[^1];
        last.place = place;
        Running.RemoveAt(Running.Count - 1);
    }
}
