namespace Ostrevo.Playtest;

// The workshop's mini-games, played by watching them as a player would.
internal sealed partial class Bot
{
    // A tap lasts a few frames, in which the marker goes on; it is pressed only with room to spare.
    private const float MarkerLead = 14f;
    private const float ZoneSlack = 4f;

    private static RobotConfiguration Workshop => Scenes.Find<RobotConfiguration>()!;

    /// <summary>From the menu's chapters by the workshop's card, until the workshop is up.</summary>
    public void EnterWorkshop()
    {
        Click("Play");
        Click("Workshop");
        Until("the workshop is up", () => Scenes.CurrentName == "Workshop", seconds: 40f);
        Wait(0.5f);
    }

    /// <summary>Stops the marker inside the zone until the installation is complete, and says how many stops it took.</summary>
    public int StopTheMarker(float seconds = 120f)
    {
        int stops = 0;
        var workshop = Workshop;
        bool Ready()
        {
            float x = workshop.movingBar.Offset.X;
            float ahead = x + workshop.direction * MarkerLead;
            float half = workshop.targetZone.Size.X / 2f - ZoneSlack;
            float zone = workshop.targetZone.Offset.X;
            return workshop._canRegisterHit && MathF.Abs(x - zone) <= half && MathF.Abs(ahead - zone) <= half;
        }
        while (workshop.isMoving)
        {
            Until("the marker is in the zone", () => Ready() || !workshop.isMoving, seconds);
            if (!workshop.isMoving)
                break;
            Tap(Key.Space);
            stops++;
        }
        return stops;
    }

    /// <summary>Holds a key until something holds, then lets go.</summary>
    public void HoldUntil(Key key, string what, Func<bool> holds, float seconds = 10f)
    {
        Hold(key);
        Until(what, holds, seconds);
        Release(key);
        Frame();
    }
}
