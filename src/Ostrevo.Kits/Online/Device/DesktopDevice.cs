using System.Runtime.InteropServices;

namespace Ostrevo.Kits;

/// <summary>A desktop computer. The game registers no kind of link there, so none ever opens it.</summary>
public sealed class DesktopDevice : IDevice
{
    public event Action<string> LinkActivated
    {
        add { }
        remove { }
    }

    public int ApiLevel => 0;

    public string Description => RuntimeInformation.OSDescription;

    public string? LaunchLink => null;
}
