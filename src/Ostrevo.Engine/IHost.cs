using System.Threading.Tasks;

namespace Ostrevo.Engine;

/// <summary>Everything the game learns from the computer it runs on. A test supplies its own to repeat a run.</summary>
public interface IHost
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Where <see cref="Chance"/> starts.</summary>
    int Seed { get; }

    /// <summary>The folder of everything that is saved. It need not exist yet.</summary>
    string DataFolder { get; }

    bool NetworkReachable { get; }

    int MemoryMegabytes { get; }

    /// <summary>
    /// Hands an http(s) address to the system's browser, and says later, on any thread, whether a browser took it.
    /// </summary>
    Task<bool> OpenLink(Uri address);
}
