/*
 * Starts Playtest.dll from the tests' own folder under the dotnet host and returns its exit code
 * and text. Callers may ask for many runs at once; a semaphore lets through one per processor and
 * the rest wait.
 */
using System.Diagnostics;
using System.Threading.Tasks;

namespace Ostrevo.Playtest.Tests;

/// <summary>Runs the tool in a process of its own, since the game keeps its state in statics.</summary>
internal static class PlaytestProcess
{
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    public static async Task<(int ExitCode, string Output)> Run(params string[] arguments)
    {
        // Stands outside the try, so that a wait that fails does not release a place it never
        // took.
        await Cores.WaitAsync().ConfigureAwait(false);
        try
        {
            string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            string tool = Path.Combine(AppContext.BaseDirectory, "Playtest.dll");
            var start = new ProcessStartInfo(dotnet, [tool, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start)!;
            using var timeout = new CancellationTokenSource(Patience);
            // Killing the tool closes its streams, which ends the reads below; the caller then
            // gets an exit code and the output so far, not an exception.
            using var kill = timeout.Token.Register(process.Kill);
            // Both streams are drained together and before the wait for exit, since a full pipe
            // would block the tool for good.
            string[] output = await Task.WhenAll(
                    process.StandardOutput.ReadToEndAsync(),
                    process.StandardError.ReadToEndAsync()
                )
                .ConfigureAwait(false);
            await process.WaitForExitAsync().ConfigureAwait(false);
            return (process.ExitCode, string.Concat(output));
        }
        finally
        {
            Cores.Release();
        }
    }
}
