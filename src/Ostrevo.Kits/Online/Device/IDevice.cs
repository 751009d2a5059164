namespace Ostrevo.Kits;

/// <summary>What the services ask of the system that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Raised on the main thread when a link brings the running game to the front.</summary>
    event Action<string> LinkActivated;

    /// <summary>The version number of a phone's system, or 0 where there is none to read.</summary>
    int ApiLevel { get; }

    string Description { get; }

    /// <summary>The link that the game was started by, if any.</summary>
    string? LaunchLink { get; }
}
