namespace Ostrevo.Kits;

/// <summary>Two tests of whether the internet really answers. The caller decides how long it waits.</summary>
public interface INetworkProbes
{
    IProbe Ping();

    IProbe RequestPage(float timeoutSeconds);
}

/// <summary>A test under way. Disposing of it gives it up.</summary>
public interface IProbe : IDisposable
{
    bool IsDone { get; }

    bool Succeeded { get; }
}
