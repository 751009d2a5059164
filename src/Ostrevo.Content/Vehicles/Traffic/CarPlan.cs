namespace Ostrevo.Content;

public enum CarRole
{
    /// <summary>Stands empty until the player takes it.</summary>
    Parked,

    /// <summary>Waits in the spawner's pool, then drives a loop.</summary>
    Traffic,

    /// <summary>Stands with a driver in it.</summary>
    Mission,

    /// <summary>Drives at the player and lets an officer out.</summary>
    Chase,
}

/// <summary>What <see cref="CityCars.Build"/> makes.</summary>
/// <param name="Design">One of <see cref="CarDesigns.Drivable"/>.</param>
public sealed record CarPlan(CarDesign Design, CarRole Role = CarRole.Parked, int Paint = 0)
{
    /// <summary>Taking it shows a rewarded ad, as a sign over its roof says.</summary>
    public bool Rewarded { get; init; }

    /// <summary>Whom to draw the driver from, if not from the usual ones for its role.</summary>
    public Template[]? Drivers { get; init; }
}
