using System.Threading.Tasks;

namespace Ostrevo.TestKit;

/// <summary>A computer on which everything follows from the seed, and from which nothing leaves.</summary>
public sealed class TestHost(int seed, string dataFolder) : IHost
{
    /// <summary>The wall clock at the first frame. The game reseeds itself from it, so it comes from the seed too.</summary>
    public DateTime Launched { get; set; } =
        new DateTime(2026, 6, 1, 12, 0, 0).AddMilliseconds(new Dice(seed).Whole(0, 3_600_000));

    public DateTime Now => Launched.AddSeconds(Clock.Uptime);

    public int Seed => seed;

    public string DataFolder => dataFolder;

    public bool NetworkReachable { get; set; } = true;

    public int MemoryMegabytes { get; set; } = 8192;

    /// <summary>Every link that the game asked to open. None is opened.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the computer seems to have a browser that takes the links.</summary>
    public bool OpensLinks { get; set; } = true;

    public Task<bool> OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return Task.FromResult(OpensLinks);
    }
}
