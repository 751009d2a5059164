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
internal sealed record QualityLevel(
    float Reach,
    int ShadowSize,
    float NearShadowSpan,
    ShadowEdge ShadowEdge,
    int Samples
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
        new(0.7f, 2048, 32f, ShadowEdge.Hard, Samples: 0),
        new(0.55f, 2048, 24f, ShadowEdge.Hard, Samples: 0),
    ];

    public static QualityLevel Current => (Gl.IsSoftware ? InSoftware : WithCard)[Display.Quality];
}
