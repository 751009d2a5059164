namespace Ostrevo.Content;

/// <summary>An arm or a leg within a posture, always as if it were the right one. It holds nothing but floats.</summary>
/// <param name="Place">Where the wrist or the sole is pinned.</param>
/// <param name="Direction">From the shoulder or hip to a loose limb's end, as the trunk sees it.</param>
/// <param name="Length">How far that is. Kept apart, so that a swing follows an arc.</param>
/// <param name="Pinned">From 0, loose, to 1.</param>
/// <param name="Swivel">Degrees that the elbow or knee is turned outwards from where it would naturally point.</param>
/// <param name="EndAngles">The hand or foot as its limb sees it.</param>
/// <param name="AimAngles">The hand or foot as the ground sees it.</param>
/// <param name="Aimed">From 0, by <paramref name="EndAngles"/>, to 1, by <paramref name="AimAngles"/>.</param>
/// <param name="Curl">How far the fingers are closed.</param>
internal readonly record struct LimbPosture(
    Vector3 Place,
    Vector3 Direction,
    float Length,
    float Pinned,
    float Swivel,
    Vector3 EndAngles,
    Vector3 AimAngles,
    float Aimed,
    float Curl
)
{
    public LimbPosture Shifted(Vector3 by) => this with { Place = Place + by };
}
