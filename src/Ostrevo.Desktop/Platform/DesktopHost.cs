using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Ostrevo.Desktop;

/// <summary>The computer that the game really runs on.</summary>
public sealed class DesktopHost(bool watchesNetwork) : IHost
{
    public DateTime Now => DateTime.Now;

    public int Seed { get; } = Random.Shared.Next();

    public string DataFolder { get; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ostrevo"
        );

    /// <summary>A game whose services all live on this computer has no reason to watch it, and is never offline.</summary>
    public bool NetworkReachable => !watchesNetwork || NetworkInterface.GetIsNetworkAvailable();

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public void OpenLink(Uri address)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Only web links are opened, not {address}.");
            return;
        }
        string opener =
            OperatingSystem.IsWindows() ? "explorer.exe"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            Process.Start(opener, [address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"Could not open {address}: {problem.Message}");
        }
    }
}
