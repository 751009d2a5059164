namespace Ostrevo.Game;

/// <summary>
/// Draws the walk between two places over the navigation mesh, as a line of evenly spaced points. On a phone it draws
/// fewer points, after straightening corners that hardly turn.
/// </summary>
public sealed class NavMeshPathDrawer : Component
{
    public enum UpdateMode
    {
        /// <summary>Redraws once an <see cref="updateInterval"/>.</summary>
        Continuous,

        /// <summary>Redraws when an end has moved.</summary>
        OnTargetChange,

        /// <summary>Redraws only when asked.</summary>
        Manual,
    }

    /// <summary>Its own line when unset, or else a new one on a child.</summary>
    public Line? lineRenderer;
    public Material? lineMaterial;
    public Gradient? lineColorGradient;
    public float lineHeight = 0.2f;
    public float lineWidth = 0.15f;
    public float pointSpacing = 0.5f;
    public bool enableDrawing = true;
    public UpdateMode updateMode = UpdateMode.OnTargetChange;
    public int maxPathPoints = 50;
    public float simplifyTolerance = 0.1f;
    public float updateInterval = 0.1f;
    public float minPositionChange = 0.1f;
    public bool useObjectPooling = true;

    private readonly List<Vector3> corners = [];
    private NavigationPath cachedPath = new();
    private List<Vector3>? pointPool;
    private Vector3 lastStartPosition;
    private Vector3 lastTargetPosition;
    private float lastUpdateTime;

    public Node? startPoint
    {
        get => field.Alive;
        set;
    }

    public Node? targetPoint
    {
        get => field.Alive;
        set;
    }

    /// <summary>Whether the game runs on a phone or a handheld, which draws with less.</summary>
    public bool isMobile { get; set; }

    public Line Line => lineRenderer!;

    public void SetStartPoint(Node start) => SetPoints(start, targetPoint);

    public void SetTargetPoint(Node target) => SetPoints(startPoint, target);

    public void SetPoints(Node? start, Node? target)
    {
        (startPoint, targetPoint) = (start, target);
        if (updateMode != UpdateMode.Manual)
            DrawPath();
    }

    /// <summary>Draws between two places for this frame: the next frame finds its ends gone and clears the line.</summary>
    public void DrawPathBetween(Vector3 startPos, Vector3 targetPos)
    {
        var start = Scenes.Place(new Node("TempStart") { LocalPosition = startPos });
        var target = Scenes.Place(new Node("TempTarget") { LocalPosition = targetPos });
        SetPoints(start, target);
        start.Destroy();
        target.Destroy();
    }

    public void DrawNavMeshAgent(bool State) => enableDrawing = State;

    public void ClearPath() => lineRenderer?.Points.Clear();

    public void DrawPath()
    {
        if (startPoint is not { } start || targetPoint is not { } target)
            return;
        if (!Pathfinding.FindPath(start.Position, target.Position, cachedPath))
        {
            ClearPath();
            return;
        }
        if (cachedPath.Status != PathStatus.Complete || cachedPath.Count < 2)
            return;
        corners.Clear();
        for (int i = 0; i < cachedPath.Count; i++)
            corners.Add(cachedPath[i]);
        if (isMobile && corners.Count > 3)
            Simplify(corners, simplifyTolerance);
        var points = useObjectPooling ? pointPool ??= new List<Vector3>(maxPathPoints) : [];
        points.Clear();
        Spread(corners, pointSpacing, lineHeight, points);
        if (points.Count > maxPathPoints)
            Thin(points, maxPathPoints);
        if (points.Count > 1)
            Line.SetPoints([.. points]);
        else
            ClearPath();
    }

    /// <summary>Keeps the first and last corners, and each between that lies further than a tolerance off the way.</summary>
    public static void Simplify(List<Vector3> corners, float tolerance)
    {
        var kept = new List<Vector3> { corners[0] };
        for (int i = 1; i < corners.Count - 1; i++)
        {
            if (Vector3.Distance(corners[i], NearestOnSegment(kept[^1], corners[i + 1], corners[i])) > tolerance)
                kept.Add(corners[i]);
        }
        kept.Add(corners[^1]);
        corners.Clear();
        corners.AddRange(kept);
    }

    /// <summary>Each corner, raised, and between two corners as many points as the spacing asks for.</summary>
    public static void Spread(List<Vector3> corners, float spacing, float height, List<Vector3> points)
    {
        var up = Vector3.Up * height;
        for (int i = 0; i < corners.Count; i++)
        {
            points.Add(corners[i] + up);
            if (i == corners.Count - 1)
                break;
            int n = (int)MathF.Ceiling(Vector3.Distance(corners[i], corners[i + 1]) / spacing);
            for (int k = 1; k < n; k++)
                points.Add(Vector3.Lerp(corners[i], corners[i + 1], k / (float)n) + up);
        }
    }

    /// <summary>Keeps so many points, evenly picked from first to last.</summary>
    public static void Thin(List<Vector3> points, int count)
    {
        var all = points.ToArray();
        points.Clear();
        for (int i = 0; i < count; i++)
        {
            // Halves go to the even neighbour, as the rounding of the original layout did.
            int index = (int)Math.Round(i * (all.Length - 1) / (double)(count - 1), MidpointRounding.ToEven);
            points.Add(all[Math.Min(index, all.Length - 1)]);
        }
    }

    protected override void OnStart()
    {
        Initialize();
        SetupForMobile();
    }

    private void Initialize()
    {
        lineRenderer ??= Find<Line>() ?? Node.AddChild("PathLine").Add(new Line());
        var line = Line;
        line.Points.Clear();
        (line.Local, line.Width, line.TileLength, line.Flat) = (false, lineWidth, 0f, false);
        if (lineMaterial is not null)
            line.Material = lineMaterial;
        if (lineColorGradient is not null)
            line.Colours = lineColorGradient;
        cachedPath = new NavigationPath();
        if (useObjectPooling)
            pointPool = new List<Vector3>(maxPathPoints);
        isMobile = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
    }

    /// <summary>A phone draws fewer, wider spaced points, less often.</summary>
    public void SetupForMobile()
    {
        if (!isMobile)
            return;
        pointSpacing = MathF.Max(pointSpacing, 0.8f);
        maxPathPoints = Math.Min(maxPathPoints, 40);
        simplifyTolerance = MathF.Max(simplifyTolerance, 0.15f);
        updateInterval = MathF.Max(updateInterval, 0.15f);
    }

    protected override void OnFrame()
    {
        if (!enableDrawing || startPoint is not { } start || targetPoint is not { } target)
        {
            if (lineRenderer is { Points.Count: > 0 })
                ClearPath();
            return;
        }
        switch (updateMode)
        {
            case UpdateMode.OnTargetChange
                when Vector3.Distance(start.Position, lastStartPosition) > minPositionChange
                    || Vector3.Distance(target.Position, lastTargetPosition) > minPositionChange:
                (lastStartPosition, lastTargetPosition) = (start.Position, target.Position);
                DrawPath();
                break;
            case UpdateMode.Continuous when Clock.Now - lastUpdateTime >= updateInterval:
                lastUpdateTime = Clock.Now;
                DrawPath();
                break;
        }
    }

    protected override void OnDestroy() => ClearPath();

    private static Vector3 NearestOnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        float length = along.Length();
        if (length < 0.001f)
            return from;
        float t = Math.Clamp(Vector3.Dot(point - from, along) / (length * length), 0f, 1f);
        return from + along * t;
    }
}
