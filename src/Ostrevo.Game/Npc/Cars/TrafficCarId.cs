namespace Ostrevo.Game;

/// <summary>Which drivable twin stands in for this car.</summary>
public sealed class TrafficCarId : Component
{
    public int CarID;
}
