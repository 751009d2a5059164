namespace Ostrevo.Game;

/// <summary>Draws the way to a mission's destination on the ground, with its node's <see cref="Line"/>.</summary>
public sealed class NavMeshLineRenderer : Component
{
    /// <summary>A search across the island is too dear for every frame. Between two, only the line's start moves.</summary>
    private const float SearchSeconds = 0.25f;

    public Node startPoint;
    public RouteFinder Finder = new();
    public float heightOffset = 0.05f;
    public float lineWidth = 0.1f;

    private Line lr;
    private float nextSearch;

    public Node? endPoint
    {
        get => field.Alive;
        set => (field, nextSearch) = (value, 0f);
    }

    public bool enableDrawing { get; set; }

    protected override void OnCreate()
    {
        lr = Get<Line>();
        lr.Width = lineWidth;
    }

    protected override void OnFrame()
    {
        if (!enableDrawing || Player_Tps_Controller.isflying || endPoint is not { } end)
        {
            lr.Points.Clear();
            return;
        }
        if (Clock.Now >= nextSearch)
        {
            nextSearch = Clock.Now + SearchSeconds;

            // The line runs from the destination to the player, so that its pattern lies still on the ground.
            if (Finder.Find(startPoint.Position, end.Position, heightOffset, lr.Points))
                lr.Points.Reverse();
        }
        if (lr.Points.Count > 1)
            lr.Points[^1] = startPoint.Position with { Y = lr.Points[^1].Y };
    }
}
