namespace Ostrevo.Desktop;

/// <summary>
/// What the sun sees of one part of the world. Its box is in the sun's space, where z runs along the rays. It stays put
/// while it can, so that the scenery in it need not be drawn again.
/// </summary>
internal sealed class ShadowMap
{
    // Far enough towards the sun for the top of the tallest tower at dusk.
    private const float CasterReach = 350f;

    // The ground that a low sun sees is foreshortened, so a map need not be as tall as it is wide.
    private const float HeightShare = 0.75f;

    // It moves when the point of interest strays this share of its span from the middle.
    private const float Slack = 0.1f;

    private int contents;

    /// <summary>In texels.</summary>
    public int Size { get; set; }

    public Bounds Box { get; private set; }

    /// <summary>In metres.</summary>
    public float Texel => Box.Size.X / Size;

    /// <summary>From the sun's space to the map's, -1 to 1 each way.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreateTranslation(-Box.Centre) * Matrix4x4.CreateScale(new Vector3(2f) / Box.Size);

    /// <summary>Keeps a point covered, and says whether the scenery has to be drawn again.</summary>
    /// <param name="scenery">A number that changes whenever what the map should show does.</param>
    public bool Cover(Vector3 centre, float span, int scenery)
    {
        int wanted = HashCode.Combine(scenery, span);
        var middle = Box.Centre with { Z = Box.Max.Z - 2f * span };
        if (wanted == contents && ((centre - middle) * new Vector3(1f, 1f, Slack * 2f)).Length() < span * Slack)
            return false;
        contents = wanted;

        // Moving only by whole texels keeps the edges of shadows from crawling.
        var extent = new Vector3(span, span * HeightShare, 0f);
        var texel = (extent / Size) with { Z = 1f };
        centre = Vector3.Round(centre / texel) * texel;
        Box = new Bounds(
            centre - (extent / 2f) with { Z = CasterReach + span },
            centre + (extent / 2f) with { Z = 2f * span }
        );
        return true;
    }
}
