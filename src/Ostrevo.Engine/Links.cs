using System.Threading.Tasks;

namespace Ostrevo.Engine;

/// <summary>Web pages opened for the player, in the computer's browser.</summary>
public static class Links
{
    /// <summary>Hands the page to the host. When no browser takes it, <paramref name="refused"/> runs on the main thread.</summary>
    public static void Open(Uri address, Action refused) =>
        Runtime
            .Host.OpenLink(address)
            .ContinueWith(
                opening =>
                {
                    if (opening is { IsCompletedSuccessfully: true, Result: true })
                        return;
                    Log.Warning($"No browser took {address}.");
                    MainThread.Post(refused);
                },
                TaskContinuationOptions.ExecuteSynchronously
            );
}
