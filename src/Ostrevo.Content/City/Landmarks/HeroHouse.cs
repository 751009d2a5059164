/*
 * Builds the hero's house and its two door leaves. Build sets the frame of the house on the chunk,
 * raises the walls piece by piece around the openings, adds roof and windows, and then calls
 * Dress, Decorate and Furnish, which all depend on that frame. FrontDoor and GarageDoor return
 * nodes of their own, since they have to turn, and so apply the house's pose themselves. The door
 * sizes and positions are shared by walls, leaves, trim and lining, which keeps them aligned.
 * Garden is called on its own, in the frame of the garden.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>
/// The one house that can be entered: a high living room beside a garage. It is modelled in the space of
/// <see cref="Places.HeroHouse"/>, with its front wall along x and the street at +z.
/// </summary>
internal static partial class HeroHouse
{
    private const float Height = 4.2f;
    private const float Thickness = 0.3f;
    private const float DoorX = 2.5f;

    /// <summary>From the garden's street edge to the front wall.</summary>
    private const float SetBack = 9.9f;

    private static readonly Plot Room = new(-2.5f, -10f, 8.5f, 0f);
    private static readonly Plot Garage = new(-8.5f, -10f, -2.5f, 0f);
    private static readonly Vector2 DoorSize = new(1.7f, 2.8f);
    private static readonly Vector2 GarageDoorSize = new(4.6f, 3.2f);
    private static readonly Colour Wall = Colour.Hex(0xF2C879);

    public static void Garden(Chunk chunk, float width, float depth)
    {
        // In the garden's frame z = 0 is the street edge, so the front wall is at -SetBack, not at
        // 0 as in the house.
        Cottage.FrontGarden(chunk, width, DoorX, Garage with { North = -SetBack });
        Cottage.BackGarden(chunk, width, depth);
    }

    public static void Build(Chunk chunk)
    {
        using var _ = chunk.At(Places.HeroHouse);
        var whole = Room with { West = Garage.West };
        var (garage, half) = (Garage.Centre.X, GarageDoorSize.X / 2f);
        // Five pieces from west to east, each starting where the last ended: the garage opening
        // runs from -7.8 to -3.2 and the door from 1.65 to 3.35. Over an opening the wall starts
        // at the height of the door, which leaves the way free for the collider too.
        Front(chunk, whole.West, garage - half);
        Front(chunk, garage - half, garage + half, GarageDoorSize.Y);
        Front(chunk, garage + half, DoorX - DoorSize.X / 2f);
        Front(chunk, DoorX - DoorSize.X / 2f, DoorX + DoorSize.X / 2f, DoorSize.Y);
        Front(chunk, DoorX + DoorSize.X / 2f, whole.East);
        Masonry(chunk, whole with { North = whole.South + Thickness });
        // These walls stop one thickness short at both ends, where the front and back walls
        // already fill the corners. The middle one divides garage and room and is centred on their
        // common edge.
        foreach (float x in (float[])[whole.West, Room.West - Thickness / 2f, whole.East - Thickness])
            Masonry(chunk, new Plot(x, whole.South + Thickness, x + Thickness, -Thickness));

        Roofs.Pitched(chunk, whole, Height + 0.1f, 3.4f, Teal.Shaded(0.95f), Wall);
        Roofs.Chimney(chunk, new(6f, Height, -6.5f), 4f);
        // The west side is left out because it borders the garage. A window is no hole: one
        // picture hangs outside and panels inside, centred at the same height, 1.2 + 1.8 / 2 =
        // 2.1.
        foreach (var (side, length) in chunk.Around(Room, Sides.North | Sides.East | Sides.South))
        {
            foreach (float x in (float[])[-3.4f, 2.8f])
            {
                Facade.Window(chunk, CityPictures.ShutteredWindows[1][0], x, 1.2f, new(2.2f, 1.8f));
                // Moves through the wall and turns to face the room. The panels start 0.03 out, in
                // front of the lining that Decorate puts at 0.01.
                using var inside = chunk.At(new Vector3(x, 0f, -Thickness), 180f);
                chunk.Lights.Panel(new(0f, 2.1f, 0.05f), new(1f, 1.6f), new Paint(Palette.Horizon, Palette.Shade));
                chunk
                    .Lights.Panel(new(0f, 2.1f, 0.03f), new(1.25f, 1.85f), Palette.Trim)
                    .Panel(new(0f, 2.1f, 0.06f), new(0.06f, 1.6f), Palette.Trim);
            }
        }
        Dress(chunk);
        Decorate(chunk);
        Furnish(chunk);
    }

    /// <summary>Its origin is the hinge and its forward axis points into the house.</summary>
    public static Node FrontDoor(CityMaterials materials)
    {
        // Half a turn makes local +x run west, so the leaf, centred half a width along +x, reaches
        // from the hinge at 3.35 to 1.65 and fills the opening.
        var hinge = Places.HeroHouse * new Pose(new Vector3(DoorX + DoorSize.X / 2f, 0f, -Thickness / 2f), 180f);
        return Leaf("Front door", hinge, new(DoorSize / 2f, 0f), DoorSize, CityPictures.Door, Red, materials);
    }

    /// <summary>Its origin is the middle of its top edge, so a pitch of 90 degrees swings it up under the ceiling.</summary>
    public static Node GarageDoor(CityMaterials materials)
    {
        var hinge = Places.HeroHouse * new Pose(new Vector3(Garage.Centre.X, GarageDoorSize.Y, -Thickness / 2f));
        return Leaf(
            "Garage door",
            hinge,
            Vector3.Down * GarageDoorSize.Y / 2f,
            GarageDoorSize,
            CityPictures.Shutter,
            Palette.Trim,
            materials
        );
    }

    /// <summary>A porch, dormers and a dish, which tell the house from its neighbours.</summary>
    private static void Dress(Chunk chunk)
    {
        chunk.Shape.Taper(new(DoorX, 3.3f, 0.7f), new(3.6f, 1.4f), new(0f, 1.4f), 0.8f, Palette.Trim);
        foreach (var (x, size) in ((float, Vector2)[])[(DoorX, DoorSize), (Garage.Centre.X, GarageDoorSize)])
        {
            chunk.Detail.Box(new(x, size.Y + 0.1f, 0f), new(size.X + 0.4f, 0.22f, 0.1f), Palette.Trim);
            foreach (float side in (float[])[-1f, 1f])
                chunk.Detail.Block(
                    new(x + side * (size.X / 2f + 0.09f), 0f, 0f),
                    new(0.2f, size.Y, 0.1f),
                    Palette.Trim
                );
        }
        // The dormers are set back, from z = -4 to -1, and their pictures hang on side 0, which
        // faces the street.
        foreach (float x in (float[])[-5.5f, 0f, 5.5f])
        {
            var dormer = Plot.Around(new(x, 0f, -2.5f), 2f, 3f);
            chunk.Shape.Storey(dormer, Height + 0.5f, Height + 2.5f, Wall);
            Roofs.Pitched(chunk, dormer.Inset(0.2f), Height + 2.5f, 0.9f, Teal, Wall);
            using (chunk.At(dormer.Sides[0].Pose))
                Facade.Hang(chunk, CityPictures.SashWindows[2], 0f, Height + 1.2f, new(1.2f, 1.1f));
        }
        // These match the front windows: Build places those at -3.4 and 2.8 from the middle of the
        // room, which is at x = 3.
        foreach (float x in (float[])[-0.4f, 5.8f])
            Facade.FlowerBox(chunk, x, 1.1f);
    }

    private static Node Leaf(
        string name,
        Pose hinge,
        Vector3 centre,
        Vector2 size,
        Patch picture,
        Colour paint,
        CityMaterials materials
    )
    {
        // Faces without a picture take their colour from this one spot of the door picture, so the
        // whole leaf can use the pictured material.
        var mesh = new MeshBuilder { PlainUv = CityPictures.Door.At(0.5f, 0.97f) };
        // One picture for each face, turned about the leaf's centre. They lie 0.05 out, just clear
        // of the box, whose half thickness is 0.04.
        foreach (float yaw in (float[])[0f, 180f])
        {
            using (mesh.At(centre, yaw))
                mesh.Panel(Vector3.Forward * 0.05f, size, paint, picture);
        }
        mesh.Box(centre, new(size, 0.08f), paint);
        return new Node(name) { LocalPose = hinge, Layer = Layers.Ground }.With(
            new MeshView
            {
                Mesh = mesh.Build(),
                Material = materials.Pictured,
                DrawDistance = 200f,
            }
        );
    }

    private static void Front(Chunk chunk, float from, float to, float above = 0f) =>
        Masonry(chunk, new Plot(from, -Thickness, to, 0f), above);

    private static void Masonry(Chunk chunk, Plot plot, float above = 0f)
    {
        // The wall brightens from 0.85 at the ground to full colour at the top. A piece that
        // starts higher begins with the shade its neighbours have there: over the front door 0.85
        // + 0.15 * 2.8 / 4.2 = 0.95. Otherwise a seam would show.
        chunk.Shape.Storey(plot, above, Height, new Paint(Wall.Shaded(0.85f + 0.15f * above / Height), Wall));
        chunk.Solid(plot.Centre + Vector3.Up * above, new(plot.Width, Height - above, plot.Depth));
    }
}
