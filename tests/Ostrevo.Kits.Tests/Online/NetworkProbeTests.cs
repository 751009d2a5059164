/*
 * Runs the web and ping probes against the local machine, with a bare TCP listener playing the web
 * server. Outcome waits for a probe to finish and returns its verdict.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ostrevo.Kits.Tests;

public class NetworkProbeTests
{
    private const float Patience = 20f;

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Service Unavailable", false)]
    public void AWebRequestSucceedsOnlyOnAGoodAnswer(string status, bool expected)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then supplies to the
        // address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var probe = new NetworkProbes("", $"http://{server.LocalEndpoint}/").RequestPage(Patience);

        using var visitor = server.AcceptSocket();
        visitor.Receive(new byte[4096]);
        visitor.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));

        Assert.Equal(expected, Outcome(probe));
    }

    [Fact]
    public void AServerThatNeverAnswersTimesOut()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The listener's backlog lets the connection open without an accept, but no answer
        // follows, so the 0.2 s limit must end the request.
        using var probe = new NetworkProbes("", $"http://{server.LocalEndpoint}/").RequestPage(0.2f);

        Assert.False(Outcome(probe));
    }

    [Fact]
    public void LoopbackAnswersAPing()
    {
        using var probe = new NetworkProbes("127.0.0.1", "").Ping();

        Assert.True(Outcome(probe));
    }

    private static bool Outcome(IProbe probe)
    {
        // A probe that never finishes fails here instead of hanging the run.
        Assert.True(SpinWait.SpinUntil(() => probe.IsDone, TimeSpan.FromSeconds(Patience)));
        return probe.Succeeded;
    }
}
