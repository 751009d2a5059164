namespace Ostrevo.Desktop;

/// <summary>What one of the quality levels buys.</summary>
/// <param name="Reach">Multiplies every mesh's far and draw distances.</param>
/// <param name="FarShadowSize">In texels.</param>
/// <param name="NearShadowSize">In texels.</param>
/// <param name="NearShadowSpan">The metres in front of the camera in which small and moving things cast shadows.</param>
/// <param name="Samples">For each pixel, to smooth edges; 0 is one plain sample.</param>
internal sealed record QualityLevel(
    float Reach,
    int FarShadowSize,
    int NearShadowSize,
    float NearShadowSpan,
    bool SoftShadows,
    int Samples
)
{
    private static readonly QualityLevel[] WithCard =
    [
        new(1.6f, 4096, 2048, 64f, SoftShadows: true, Samples: 4),
        new(1.2f, 4096, 2048, 56f, SoftShadows: true, Samples: 4),
        new(1f, 2048, 1024, 40f, SoftShadows: true, Samples: 2),
        new(0.7f, 2048, 1024, 32f, SoftShadows: false, Samples: 0),
    ];

    private static readonly QualityLevel[] InSoftware =
    [
        new(1f, 4096, 1024, 40f, SoftShadows: false, Samples: 0),
        new(0.85f, 2048, 1024, 36f, SoftShadows: false, Samples: 0),
        new(0.7f, 2048, 512, 24f, SoftShadows: false, Samples: 0),
        new(0.55f, 2048, 512, 18f, SoftShadows: false, Samples: 0),
    ];

    public static QualityLevel Current => (Gl.IsSoftware ? InSoftware : WithCard)[Display.Quality];
}
