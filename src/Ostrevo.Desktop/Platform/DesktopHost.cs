using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Threading.Tasks;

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

    public Task<bool> OpenLink(Uri address)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Only web links are opened, not {address}.");
            return Task.FromResult(false);
        }
        string opener =
            OperatingSystem.IsWindows() ? "explorer.exe"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            return Handed(Process.Start(opener, [address.AbsoluteUri]));
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"Could not open {address}: {problem.Message}");
            return Task.FromResult(false);
        }
    }

    /// <summary>
    /// An opener that finds no browser ends with a failure. One that is still busy after a while waits for the browser
    /// that it started. Explorer's exit code says nothing either way.
    /// </summary>
    private static async Task<bool> Handed(Process opener)
    {
        using (opener)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            try
            {
                await opener.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }
            return opener.ExitCode == 0 || OperatingSystem.IsWindows();
        }
    }
}
