/*
 * Sends waiting people home one at a time, by the index of the current point. ActivateDestination
 * shows that point's destination and starts Walk, which moves the person a little each frame. The
 * index moves on at arrival, not at sending, and an event then tells listeners whether another
 * person waits or all are home.
 */
namespace Ostrevo.Game;

/// <summary>People waiting at points, who walk off to their own destinations one after another when sent.</summary>
public sealed class RescueMissionManager : Component
{
    private const float WalkSpeed = 2f;
    private const float Arrived = 0.1f;

    public sealed class RescuePoint
    {
        public Node point;
        public Node? destinationPoint;
        public Node spawnedRescuePerson;
    }

    public RescuePoint[] rescuePoints = [];

    /// <summary>When one has arrived and the next point is the current one.</summary>
    public EventList NextReady = [];
    public EventList AllHome = [];

    public int currentRescueIndex { get; private set; }

    public void ActivateDestination()
    {
        // Past the last point, or at a point without a destination, nothing starts and the index
        // stays.
        if (
            currentRescueIndex >= rescuePoints.Length
            || rescuePoints[currentRescueIndex].destinationPoint is not { } destination
        )
            return;
        destination.Active = true;
        Run(Walk(rescuePoints[currentRescueIndex], destination));
    }

    private IEnumerator<Wait> Walk(RescuePoint point, Node destination)
    {
        var person = point.spawnedRescuePerson;
        while (Vector3.Distance(person.Position, destination.Position) > Arrived)
        {
            var way = destination.Position - person.Position;
            // The step is capped by frame time, about 0.03 at 60 frames a second, and by the
            // distance left, so the person can't overshoot.
            person.Position += way.AtMost(WalkSpeed * Clock.Delta);
            if (way.LengthSquared() > 0f)
                person.Rotation = Quaternion.Facing(way with { Y = 0f });
            yield return Wait.NextFrame;
        }
        person.Active = destination.Active = false;
        if (currentRescueIndex + 1 < rescuePoints.Length)
        {
            // Advanced before the event, so a listener that calls ActivateDestination sends the
            // next person. With three points, indexes 0 and 1 advance; 2 stays and raises AllHome.
            currentRescueIndex++;
            NextReady.Invoke();
        }
        else
            AllHome.Invoke();
    }

    public void ResetMission()
    {
        foreach (var point in rescuePoints)
        {
            point.spawnedRescuePerson.Destroy();
            point.destinationPoint?.Active = false;
        }
        currentRescueIndex = 0;
    }
}
