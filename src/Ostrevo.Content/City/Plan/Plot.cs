namespace Ostrevo.Content;

/// <summary>A rectangle of ground; east is +x and north is +z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    /// <summary>The steps in each rounded corner of <see cref="Rounded"/>.</summary>
    public const int CornerSteps = 6;

    public float Width => East - West;

    public float Depth => North - South;

    public Vector2 Size => new(Width, Depth);

    public Vector3 Centre => new((West + East) / 2f, 0f, (South + North) / 2f);

    /// <summary>North, east, south, west.</summary>
    public Frontage[] Sides =>
        [
            new(Centre with { Z = North }, 0f, Width),
            new(Centre with { X = East }, 90f, Depth),
            new(Centre with { Z = South }, 180f, Width),
            new(Centre with { X = West }, 270f, Depth),
        ];

    /// <summary>Each follows the side of the same index clockwise, so the north-east one is first.</summary>
    public Vector3[] Corners =>
        [new(East, 0f, North), new(East, 0f, South), new(West, 0f, South), new(West, 0f, North)];

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2f, centre.Z - depth / 2f, centre.X + width / 2f, centre.Z + depth / 2f);

    public Plot Inset(float margin) => new(West + margin, South + margin, East - margin, North - margin);

    public bool Holds(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>The piece between fractions of the way east and of the way north.</summary>
    public Plot Piece(float west, float south, float east, float north) =>
        new(West + Width * west, South + Depth * south, West + Width * east, South + Depth * north);

    /// <summary>The outline, clockwise, with a radius for each of the <see cref="Corners"/>.</summary>
    public Vector3[] Rounded(Func<int, float> radiusOf, float height = 0f)
    {
        var points = new Vector3[4 * (CornerSteps + 1)];
        for (int corner = 0; corner < 4; corner++)
        {
            float radius = MathF.Max(radiusOf(corner), 0f);
            var centre = Inset(radius).Corners[corner] with { Y = height };
            for (int step = 0; step <= CornerSteps; step++)
            {
                var outwards = Quaternion.FromYaw(90f * (corner + (float)step / CornerSteps)) * Vector3.Forward;
                points[corner * (CornerSteps + 1) + step] = centre + outwards * radius;
            }
        }
        return points;
    }
}

/// <summary>One side of a plot: its middle, the yaw that faces out of the plot, and its length.</summary>
public readonly record struct Frontage(Vector3 Middle, float Yaw, float Length)
{
    public Pose Pose => new(Middle, Yaw);
}
