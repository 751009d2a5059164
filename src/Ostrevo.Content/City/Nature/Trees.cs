/*
 * Models each kind of tree once, as a detailed mesh and a cheap one, and plants copies of them in
 * a chunk. The static fields call a builder for each growth form, and Plant adds both meshes under
 * one random placement and tint. The models are shared by all trees of a kind, so variety within a
 * kind comes from Plant alone. A model stands with its foot at the origin, and crownFoot is the
 * height in the model where its leaves begin.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>A kind of tree: its model, and a plain one for the distance.</summary>
internal sealed class Trees(Mesh near, Mesh far, float crownFoot)
{
    /// <summary>
    /// The number seeds the dice for the shape, so each broadleaf kind has its own form and keeps
    /// it from run to run.
    /// </summary>
    public static readonly Trees Plane = Broadleaf(Colour.Hex(0x74B056), 1);
    public static readonly Trees Oak = Broadleaf(Colour.Hex(0x549A55), 2);
    public static readonly Trees Maple = Broadleaf(Colour.Hex(0xA9BC52), 3);
    public static readonly Trees Blossom = Broadleaf(Colour.Hex(0xF0A9BC), 4);
    public static readonly Trees Pine = Conifer(Colour.Hex(0x3F8560));
    public static readonly Trees Cypress = Column(Colour.Hex(0x46885A));
    public static readonly Trees Palm = Fronded(Colour.Hex(0x5FAE58));

    /// <summary>
    /// Must stay below the trees it lists, because static fields are set in the order they are
    /// written. Oak is entered twice, so an even pick gives it two times in five.
    /// </summary>
    public static readonly IReadOnlyList<Trees> Woodland = [Plane, Oak, Oak, Maple, Pine];

    public void Plant(Chunk chunk, Vector3 foot, float scale = 1f)
    {
        // Size, turn and tint are thrown in this order from the chunk's dice, so another throw
        // here would shift whatever the chunk draws later.
        var dice = chunk.Dice;
        var size = new Vector3(scale * dice.Between(0.88f, 1.15f));
        var placement = new Pose(foot, dice.Between(0f, 360f)).ToMatrix(size);
        // Only red and green vary, which moves the leaves between warmer and cooler without much
        // change in brightness.
        var tint = new Colour(dice.Between(0.9f, 1.1f), dice.Between(0.96f, 1.04f), 1f);
        using (chunk.Detail.At(placement))
            chunk.Detail.Add(near, tint);
        // The far mesh takes the same placement and tint as the near one, so that the tree keeps
        // its place, size and colour when seen from a distance.
        using (chunk.Distant.At(placement))
            chunk.Distant.Add(far, tint);
        chunk.Post(foot, 0.24f * scale, 4f * scale);

        // The crown keeps the camera out as the trunk keeps everyone out; a little narrower than the leaves.
        var bounds = near.Bounds;
        // Bounds are in the model's own measure. The axis is scaled by the placement, but the
        // radius and height below must be multiplied by size. Taking the middle of the bounds
        // matters for the palm, whose crown is not above its foot.
        var axis = Vector3.Transform(bounds.Centre with { Y = crownFoot }, placement);
        // The factor is 0.4 where half the width would be 0.5: a crown 5 across at size 1 gives a
        // radius of 2, not 2.5.
        float radius = 0.4f * MathF.Min(bounds.Size.X, bounds.Size.Z) * size.X;
        chunk.Scenery(axis, radius, (bounds.Max.Y - crownFoot) * size.Y);
    }

    /// <summary>
    /// One large blob on the trunk and three smaller ones on boughs. The far mesh replaces them
    /// with a single blob of 16 triangles, thrown from the same dice after the near ones.
    /// </summary>
    private static Trees Broadleaf(Colour leaves, int seed)
    {
        var dice = new Dice(seed);
        var near = Trunk(0.26f, 4.4f).Blob(new(0f, 6f, 0f), new(2.3f, 2f, 2.3f), leaves.Shaded(1.05f), dice);
        foreach (var bough in Layout.Circle(Vector3.Up * 4.7f, 1.55f, 3))
        {
            near.Bar(Vector3.Up * 2.6f, bough, 0.16f, Bark);
            near.Blob(
                bough + Vector3.Up * dice.Between(-0.2f, 0.5f),
                new(1.6f, 1.3f, 1.6f),
                leaves.Shaded(dice.Between(0.88f, 1f)),
                dice,
                5,
                2
            );
        }
        // The lowest a bough's leaves can reach is 4.7 - 0.2 - 0.9 * 1.3 = 3.33, which is why the
        // crown starts at about 3.4.
        return new(
            near.Build(),
            Stick(4f).Blob(new(0f, 5.5f, 0f), new(3f, 2.5f, 3f), leaves, dice, 4, 2).Build(),
            crownFoot: 3.4f
        );
    }

    private static Trees Conifer(Colour needles)
    {
        var near = Trunk(0.24f, 2.6f);
        for (int tier = 0; tier < 3; tier++)
        {
            // An outline is given as pairs of radius and height. The tiers start at 2.2, 4.1 and
            // 6, and end at 6, 7.6 and 9.2, so each one hides the foot of the next. The first pair
            // lifts the underside towards the trunk.
            var profile = Outline.Of(0f, 0.4f, 2.4f - 0.6f * tier, 0f, 0f, 3.8f - 0.3f * tier);
            near.Lathe(Vector3.Up * (2.2f + 1.9f * tier), profile, Paint.Grounded(needles.Shaded(1.15f)), 7);
        }
        // The far cone runs from radius 2.4 at height 2.2 to a point at 9.2, which are the foot
        // and the tip of the three tiers together.
        return new(
            near.Build(),
            Stick(2.4f).Lathe(default, Outline.Of(2.4f, 2.2f, 0f, 9.2f), needles, 5).Build(),
            crownFoot: 2.4f
        );
    }

    /// <summary>
    /// A single lathed outline, widest at 0.95 on height 2.6. The far one keeps the same tip but
    /// reaches down to the ground, so it needs no trunk.
    /// </summary>
    private static Trees Column(Colour leaves) =>
        new(
            Trunk(0.16f, 1f)
                .Lathe(
                    default,
                    Outline.Of(0f, 0.5f, 0.7f, 0.9f, 0.95f, 2.6f, 0.6f, 5.4f, 0f, 7.6f),
                    Paint.Grounded(leaves.Shaded(1.1f)),
                    6
                )
                .Build(),
            new MeshBuilder().Lathe(default, Outline.Of(0f, 0f, 1f, 2.4f, 0f, 7.6f), leaves, 4).Build(),
            crownFoot: 1f
        );

    private static Trees Fronded(Colour leaves)
    {
        var (near, far) = (new MeshBuilder(), new MeshBuilder());
        // The trunk's last ring, the far bar and each frond meet at this point, so moving it moves
        // the whole head.
        var crown = new Vector3(0.9f, 8f, 0f);
        near.Loft(Wood, capped: false, [.. Enumerable.Range(0, 6).Select(TrunkRing)]);
        far.Bar(default, crown, 0.36f, Wood);
        for (int frond = 0; frond < 9; frond++)
        {
            // Fronds stand 40 degrees apart and cycle through pitches of -26, -6 and 14, darker by
            // a step each time. Neighbours therefore differ, and fronds of one pitch are 120
            // degrees apart.
            var pose = new Pose(crown, Quaternion.FromAngles(frond % 3 * 20f - 26f, frond * 40f, 0f));
            var colour = leaves.Shaded(1.1f - frond % 3 * 0.1f);
            var (ridge, edge, tip) = (
                new Vector3(0f, 0.65f, 1.8f),
                new Vector3(0.62f, 0.25f, 1.7f),
                new Vector3(0f, -0.8f, 3.7f)
            );
            using (near.At(pose))
            {
                // The points describe one half of a frond, with ridge and tip on x = 0. BothSides
                // runs the body for each half, so the value itself is not needed.
                foreach (float _ in near.BothSides())
                    near.Sheet(colour, default, ridge, edge).Sheet(colour, edge, ridge, tip);
            }
            using (far.At(pose))
                far.Sheet(colour, new(-0.55f, 0.3f, 0.4f), tip with { Y = -0.4f }, new(0.55f, 0.3f, 0.4f));
        }
        return new(near.Build(), far.Build(), crownFoot: crown.Y - 1f);

        // Six rings, so i / 5 runs from 0 to 1 and the last one lands on the crown. Squaring it
        // for x makes the trunk leave the ground upright and lean more towards the top. Alternate
        // shades band the bark.
        Ring TrunkRing(int i)
        {
            var (along, width) = (i / 5f, 0.56f - 0.05f * i);
            var centre = new Vector3(crown.X * along * along, crown.Y * along, 0f);
            return Ring.Level(Outline.Oval(width, width, 5), centre, colour: Wood.Shaded(i % 2 == 0 ? 0.9f : 1.02f));
        }
    }

    /// <summary>
    /// The outline starts at -0.3, below the planting point, so the trunk still meets ground that
    /// falls away a little.
    /// </summary>
    private static MeshBuilder Trunk(float radius, float height) =>
        new MeshBuilder().Lathe(
            default,
            Outline.Of(radius * 1.35f, -0.3f, radius * 0.85f, 0.6f, radius * 0.6f, height),
            Paint.Grounded(Bark),
            5
        );

    private static MeshBuilder Stick(float height) => new MeshBuilder().Bar(default, Vector3.Up * height, 0.36f, Bark);
}
