/*
 * Runs each test as a background task wrapped in a probe, which the caller polls through IsDone,
 * then reads through Succeeded. Disposing of the probe cancels the token that the ping or request
 * was given.
 */
using System.Net.NetworkInformation;
using System.Threading.Tasks;

namespace Ostrevo.Kits;

/// <summary>A real ping and a real web request. A probe whose address is empty succeeds without a packet.</summary>
public sealed class NetworkProbes(string pingAddress, string pageAddress) : INetworkProbes
{
    private static readonly TimeSpan LongestPing = TimeSpan.FromSeconds(5);

    public IProbe Ping() => new Probe(pingAddress, SendPing);

    /// <summary>
    /// The address is parsed inside the task, so a malformed one fails the probe and does not throw
    /// here.
    /// </summary>
    public IProbe RequestPage(float timeoutSeconds) =>
        new Probe(pageAddress, (address, givenUp) => GetPage(new Uri(address), timeoutSeconds, givenUp));

    private static async Task<bool> SendPing(string address, CancellationToken givenUp)
    {
        using var ping = new Ping();
        var reply = await ping.SendPingAsync(address, LongestPing, cancellationToken: givenUp);
        return reply.Status == IPStatus.Success;
    }

    private static async Task<bool> GetPage(Uri address, float timeoutSeconds, CancellationToken givenUp)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        client.Timeout = TimeSpan.FromSeconds(timeoutSeconds);
        // Returns once the headers are in, without waiting for the body. A 204 succeeds, a 404
        // does not.
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, givenUp);
        return response.IsSuccessStatusCode;
    }

    private sealed class Probe : IProbe
    {
        private readonly CancellationTokenSource givenUp = new();
        private readonly Task<bool> answer;

        public Probe(string address, Func<string, CancellationToken, Task<bool>> send)
        {
            // Taken out here because the task may start after Dispose, when asking the source for
            // its token would throw.
            var token = givenUp.Token;
            answer = address.Length == 0 ? Task.FromResult(true) : Task.Run(() => send(address, token));
        }

        /// <summary>
        /// Also true after a fault or a cancellation, so polling ends for a failed probe too.
        /// </summary>
        public bool IsDone => answer.IsCompleted;

        // Whatever went wrong, from a refused connection to a malformed address, the internet did not answer.
        public bool Succeeded => answer.IsCompletedSuccessfully && answer.Result;

        public void Dispose()
        {
            // Cancelling comes first, because a disposed source can no longer be cancelled.
            givenUp.Cancel();
            givenUp.Dispose();
        }
    }
}
