namespace Ostrevo.Engine;

/// <summary>A line round a mesh's silhouette. Its two widths add up; pixels are those of a picture 1080 high.</summary>
public readonly record struct Contour(Colour Colour, float Pixels = 0f, float Metres = 0f)
{
    public bool Shows => Pixels > 0f || Metres > 0f;
}
