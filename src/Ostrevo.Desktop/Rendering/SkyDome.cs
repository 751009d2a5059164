/*
 * Draws the sky in layers from meshes that are built once: a ball without a picture, then the
 * sun's card, then one mesh that holds all the cloud cards. Blending comes on between the ball and
 * the cards and stays on when Draw returns, indoors too. The cards find their parts of the picture
 * through SkyPictures, and PrepareSky gives each layer a turn but no shift or size.
 */
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>A ball round the camera that is coloured at its corners, with the sun and the clouds as cards in front.</summary>
internal sealed class SkyDome
{
    private const int Columns = 32;
    private const int CloudCount = 24;
    private const float CloudDegreesPerSecond = 0.1f;

    // In degrees; closest where the colour changes fastest.
    private static readonly float[] RowHeights =
    [
        -90f,
        0f,
        1.5f,
        3f,
        5f,
        7.5f,
        11f,
        16f,
        22f,
        29f,
        36f,
        44f,
        54f,
        68f,
        90f,
    ];

    /// <summary>
    /// Static fields are set in the order in which they are written, so this must stay below
    /// RowHeights, which MakeBall reads.
    /// </summary>
    private static readonly GpuMesh Ball = MakeBall();
    private static readonly GpuMesh Sun = MakeCards([(Quaternion.Identity, new Vector2(0.42f), SkyPictures.Sun)]);
    private static readonly GpuMesh Clouds = MakeCards(ScatterClouds());

    private readonly Texture pictures = SkyPictures.Paint();

    /// <summary>Switches blending on.</summary>
    public void Draw(SurfacePainter painter, Lighting lighting)
    {
        painter.PrepareSky(null, Quaternion.Identity);
        Ball.Draw();
        Rlgl.EnableColorBlend();
        if (!lighting.Air.Outdoors)
            return;
        if (lighting.Sun is { } sun)
        {
            painter.PrepareSky(pictures, Quaternion.Facing(-sun.Node.Forward));
            Sun.Draw();
        }
        // At 0.1 degrees a second the clouds take 3600 seconds to go round, on top of the air's
        // own turn.
        painter.PrepareSky(pictures, Quaternion.FromYaw(lighting.Air.Rotation + Clock.Now * CloudDegreesPerSecond));
        Clouds.Draw();
    }

    private static GpuMesh MakeBall()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (float height in RowHeights)
        {
            // The last column repeats the first at 360 degrees, so a row holds 33 corners, and the
            // one straight above is Columns + 1 further on. The top row and the last column start
            // no quad, as nothing lies beyond them.
            for (int column = 0; column <= Columns; column++)
            {
                var direction = Quaternion.FromAngles(-height, 360f * column / Columns, 0f) * Vector3.Forward;
                int at = vertices.Count;
                vertices.Add(new Vertex(direction, -direction, Vector2.Zero, 0));
                if (height < RowHeights[^1] && column < Columns)
                    indices.AddRange(at, at + 1, at + Columns + 1, at + 1, at + Columns + 2, at + Columns + 1);
            }
        }
        return new GpuMesh([.. vertices], [.. indices]);
    }

    // Low clouds are far off, and so smaller.
    private static IEnumerable<(Quaternion, Vector2, Rect)> ScatterClouds()
    {
        var dice = new Dice(11);
        for (int cloud = 0; cloud < CloudCount; cloud++)
        {
            // Steps of 0.618 that wrap at 1 scatter the heights, and the power crowds them towards
            // the horizon: cloud 1 gets 0.618 to the 1.8, about 0.42, and so stands some 16
            // degrees up.
            float nearness = MathF.Pow(cloud * 0.618f % 1f, 1.8f);
            var bearing = Quaternion.FromAngles(
                -Maths.Mix(6f, 30f, nearness),
                360f * (cloud + dice.Fraction()) / CloudCount,
                0f
            );
            float width = Maths.Mix(0.2f, 0.42f, nearness) * dice.Between(0.8f, 1.25f);
            yield return (bearing, new Vector2(width, width * 0.3f), SkyPictures.Cloud(cloud % SkyPictures.CloudKinds));
        }
    }

    // Each card stands one metre away.
    private static GpuMesh MakeCards(IEnumerable<(Quaternion Bearing, Vector2 Size, Rect Picture)> cards)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (bearing, size, picture) in cards)
        {
            int at = vertices.Count;
            indices.AddRange(at, at + 1, at + 2, at + 2, at + 1, at + 3);
            foreach (var corner in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            {
                // At one metre a size works as an angle: the sun's 0.42 spans about 24 degrees.
                var place = bearing * new Vector3((corner - new Vector2(0.5f)) * size, 1f);
                vertices.Add(new Vertex(place, -place, picture.At(corner), 0));
            }
        }
        return new GpuMesh([.. vertices], [.. indices]);
    }
}
