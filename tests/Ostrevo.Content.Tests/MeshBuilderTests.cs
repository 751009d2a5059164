/*
 * Builds simple solids and a skinned limb on both sides of a mirror and checks the finished mesh
 * by arithmetic. Each solid is named in a table with its build step and its expected volume, and
 * the theory runs through those names. The signed volume shows whether the surface is closed and
 * faces outwards, and a test on each triangle compares its winding with its normal. The limb test
 * checks that mirrored vertices are bound to the renumbered bones.
 */
namespace Ostrevo.Content.Tests;

public class MeshBuilderTests
{
    private static readonly Colour Red = Colour.Hex(0xFF0000);
    /// <summary>
    /// An L of three unit squares, so a height of 2 gives the volume of 6 expected of the solids
    /// made from it.
    /// </summary>
    private static readonly Vector2[] Ell = Outline.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2);

    /// <summary>
    /// The volumes are worked out by geometry: the four-sided cone has a base of area 2 and a
    /// height of 3, so 2 * 3 / 3 = 2, and the beam runs 5 units from (0, 0, 0) to (0, 3, 4) with a
    /// section of 1 by 1.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1f, 2f, 3f), Red), 6f),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.One, new(2f), Red, bevel: 0.1f), 7.885f),
        ["pyramid"] = (mesh => mesh.Taper(Vector3.One, new(2f), Vector2.Zero, 3f, Red, lean: Vector2.One), 4f),
        ["concave"] = (mesh => mesh.Extrude(Ell, Vector3.One, 2f, Red), 6f),
        ["clockwise"] = (mesh => mesh.Profile([.. Ell.Reverse()], Vector3.One, 2f, Red), 6f),
        ["prism"] = (mesh => mesh.Prism(Ell, Vector3.One, 2f, Red), 6f),
        ["cone"] = (mesh => mesh.Cylinder(Vector3.One, 1f, 3f, Red, sides: 4, top: 0f), 2f),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1f, Red, sides: 64), 4.17f),
        ["beam"] = (mesh => mesh.Beam(Vector3.Zero, new(0f, 3f, 4f), 1f, Red), 5f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsOnBothSidesOfAMirror(string name)
    {
        var builder = new MeshBuilder();
        foreach (float _ in builder.BothSides())
        {
            // The offset and the turn make the solid lopsided about the mirror, and leaving the
            // using block ends them before the other side is built.
            using (builder.At(new Vector3(5f, 1f, 2f), yaw: 30f))
                Solids[name].Build(builder);
        }
        var mesh = builder.Build();

        float volume = 0f;
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // Each triangle spans a signed tetrahedron with the origin. Over a closed surface
            // facing outwards these add up to the volume; a missing or reversed face upsets the
            // sum, and a mirrored half left inside out would cancel the other.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > 0f);
        }
        Assert.Equal(2f * Solids[name].Volume, volume, 0.02f);
    }

    [Fact]
    public void AMirroredLimbFollowsTheTwinBones()
    {
        var builder = new MeshBuilder();
        var section = Outline.Oval(1f, 1f);
        foreach (float _ in builder.BothSides(bone => (byte)(bone + 10)))
            builder.Loft(
                Red,
                Ring.Level(section, new(2f, 0f, 0f), new(1)),
                Ring.Level(section, new(2f, 1f, 0f), new(2))
            );
        var mesh = builder.Build();

        // The expected bone is worked out from the place of each vertex: the lower ring has bone 1
        // and the upper 2, and the mirrored side adds 10, so a point near (-2, 1, 0) must follow
        // bone 12.
        Assert.Equal(
            mesh.Positions.Select(point => (point.Y < 0.5f ? 1 : 2) + (point.X < 0f ? 10 : 0)),
            mesh.Skin!.Select(link => (int)link.First)
        );
    }
}
