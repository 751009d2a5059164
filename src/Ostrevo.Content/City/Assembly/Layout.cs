namespace Ostrevo.Content;

/// <summary>Small helpers for laying things out.</summary>
internal static class Layout
{
    /// <summary>Between two flat things that lie on each other, so that they do not flicker.</summary>
    public const float Layer = 0.02f;

    /// <summary>The middles of as many equal parts of a length, centred on 0, as are about so long.</summary>
    public static float[] Spread(float length, float spacing)
    {
        int count = Math.Max(1, (int)MathF.Round(length / spacing));
        var middles = new float[count];
        for (int i = 0; i < count; i++)
            middles[i] = ((i + 0.5f) / count - 0.5f) * length;
        return middles;
    }

    /// <summary>Points evenly round a level circle.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int count) =>
        Ring.Level(Outline.Oval(2f * radius, 2f * radius, count), centre).Points;

    extension(MeshBuilder mesh)
    {
        /// <summary>Covers a plot, so many <see cref="Layer"/>s above the ground.</summary>
        public MeshBuilder Cover(Plot plot, Colour colour, int layers = 1) =>
            mesh.Floor(plot.Centre + Vector3.Up * Layer * layers, plot.Size, colour);

        public MeshBuilder Disc(Vector3 centre, float radius, Colour colour, int sides = 12)
        {
            var rim = Circle(centre, radius, sides);
            Array.Reverse(rim);
            return mesh.Face(colour, rim);
        }

        /// <summary>Fills the gap between two lines of as many points; the left one is left in their direction.</summary>
        public MeshBuilder Band(
            Vector3[] left,
            Vector3[] right,
            Colour leftColour,
            Colour rightColour,
            bool closed = true
        )
        {
            for (int i = 0; i < left.Length - (closed ? 0 : 1); i++)
            {
                int next = (i + 1) % left.Length;
                mesh.Face(
                    [leftColour, leftColour, rightColour, rightColour],
                    left[i],
                    left[next],
                    right[next],
                    right[i]
                );
            }
            return mesh;
        }

        /// <summary>A level strip along a closed line, between two distances to its right.</summary>
        public MeshBuilder Track(IReadOnlyList<Vector3> line, float from, float to, float height, Colour colour)
        {
            Vector2[] plan = [.. line.Select(point => new Vector2(point.X, point.Z))];
            return mesh.Band(Edge(from), Edge(to), colour, colour);

            Vector3[] Edge(float inset) => Ring.Level(Outline.Inset(plan, inset), Vector3.Up * height).Points;
        }

        /// <summary>Paves a plot with slabs of slightly different shades.</summary>
        public MeshBuilder Pave(Plot plot, float slab, Colour colour, Dice dice, int layers = 1)
        {
            var (columns, rows) = (Spread(plot.Width, slab), Spread(plot.Depth, slab));
            var size = plot.Size / new Vector2(columns.Length, rows.Length) - new Vector2(0.07f);
            foreach (float x in columns)
            {
                foreach (float z in rows)
                    mesh.Floor(
                        plot.Centre + new Vector3(x, Layer * layers, z),
                        size,
                        colour.Shaded(dice.Between(0.97f, 1.07f))
                    );
            }
            return mesh;
        }

        /// <summary>Covers a plot with uneven triangles of slightly different shades: grass, or bare earth.</summary>
        public MeshBuilder Mottle(Plot plot, float facet, Colour colour, Dice dice, float height)
        {
            var (columns, rows) = ((int)(plot.Width / facet), (int)(plot.Depth / facet));
            for (int cell = 0; cell < columns * rows; cell++)
            {
                var (x, z) = (cell % columns, cell / columns);
                var (a, b, c, d) = (At(x, z + 1), At(x + 1, z + 1), At(x + 1, z), At(x, z));

                mesh.Face(Shade(), a, b, c).Face(Shade(), a, c, d);
            }
            return mesh;

            Colour Shade() => colour.Shaded(dice.Between(0.96f, 1.05f));

            Vector3 At(int x, int z)
            {
                var jitter = x % columns == 0 || z % rows == 0 ? default : new Dice(x * 97 + z).InSphere() * 0.4f;
                return plot.Piece(0f, 0f, (x + jitter.X) / columns, (z + jitter.Z) / rows).Corners[0] with
                {
                    Y = height,
                };
            }
        }

        /// <summary>A block on a plot, between two heights.</summary>
        public MeshBuilder Storey(Plot plot, float bottom, float top, Paint paint) =>
            mesh.Taper(
                plot.Centre + Vector3.Up * bottom,
                plot.Size,
                plot.Size,
                top - bottom,
                paint,
                underside: bottom > 0f
            );

        /// <summary>A thin bar without ends, cheaper than a beam: a rail, a wire, a brace.</summary>
        public MeshBuilder Bar(Vector3 from, Vector3 to, float thickness, Paint paint)
        {
            var section = Outline.Oval(1.4f * thickness, 1.4f * thickness, 3);
            using (mesh.At(new Pose(from, Quaternion.Facing(to - from))))
                return mesh.Loft(
                    paint,
                    capped: false,
                    Ring.Upright(section, default),
                    Ring.Upright(section, Vector3.Forward * Vector3.Distance(from, to))
                );
        }
    }
}
