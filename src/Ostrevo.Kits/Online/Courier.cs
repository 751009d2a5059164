namespace Ostrevo.Kits;

/// <summary>
/// Brings the local providers' answers as a network would: later, and on another thread. The frame waits for that
/// thread, so a seeded run still repeats exactly.
/// </summary>
public sealed class Courier : Component
{
    /// <summary>The real time that an ordinary answer takes.</summary>
    private const float Latency = 0.03f;

    private readonly List<(double Due, Action Answer)> underway = [];

    // A clock of its own, because an answer is also sent from a cover, whose real time is taken back afterwards.
    private double now;

    /// <summary>Call it on the main thread. Answers that fall due together keep their order.</summary>
    public void Send(Action answer, float seconds = Latency) => underway.Add((now + seconds, answer));

    /// <summary>For an answer that its service promises on the main thread.</summary>
    public void SendToMainThread(Action answer, float seconds = Latency) =>
        Send(() => MainThread.Post(answer), seconds);

    protected override void OnFrame()
    {
        now += Clock.RealDelta;
        for (int i = 0; i < underway.Count; i++)
        {
            var (due, answer) = underway[i];
            if (due > now)
                continue;
            underway.RemoveAt(i--);
            Deliver(answer);
        }
    }

    private static void Deliver(Action answer)
    {
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                answer();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        worker.Start();
        worker.Join();
        if (failure is not null)
            Log.Exception(failure, "a service's callback");
    }
}
