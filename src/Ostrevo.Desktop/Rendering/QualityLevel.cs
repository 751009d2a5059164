namespace Ostrevo.Desktop;

internal enum ShadowEdge
{
    Hard,
    Smooth,
    Soft,
}

/// <summary>What one of the quality levels buys.</summary>
/// <param name="Reach">Multiplies every mesh's far and draw distances.</param>
/// <param name="ShadowSize">The far shadow map's side in texels; the near one's is half of it.</param>
/// <param name="NearShadowSpan">The metres in front of the camera in which small and moving things cast shadows.</param>
/// <param name="Samples">For each pixel, to smooth edges; 0 is one plain sample.</param>
/// <param name="Sight">The share of a camera's far distance that is drawn; the haze closes in to match.</param>
/// <param name="Shadowed">Whether the sun casts shadows at all.</param>
internal sealed record QualityLevel(
    float Reach,
    int ShadowSize,
    float NearShadowSpan,
    ShadowEdge ShadowEdge,
    int Samples,
    float Sight = 1f,
    bool Shadowed = true
)
{
    private static readonly QualityLevel[] WithCard =
    [
        new(1.6f, 4096, 64f, ShadowEdge.Soft, Samples: 4),
        new(1.2f, 4096, 56f, ShadowEdge.Soft, Samples: 4),
        new(1f, 2048, 40f, ShadowEdge.Soft, Samples: 2),
        new(0.7f, 2048, 32f, ShadowEdge.Smooth, Samples: 0),
    ];

    private static readonly QualityLevel[] InSoftware =
    [
        new(1f, 2048, 44f, ShadowEdge.Smooth, Samples: 0),
        new(0.85f, 2048, 40f, ShadowEdge.Smooth, Samples: 0),
        new(0.7f, 2048, 32f, ShadowEdge.Hard, Samples: 0, Sight: 0.8f),
        // Without a graphics card shadows cost as much as a fifth of the picture, so the lowest level does without; and
        // it ends in haze where the blocks of the far side of the island would take another tenth.
        new(0.45f, 2048, 24f, ShadowEdge.Hard, Samples: 0, Sight: 0.35f, Shadowed: false),
    ];

    public static QualityLevel Current => (Gl.IsSoftware ? InSoftware : WithCard)[Display.Quality];
}
