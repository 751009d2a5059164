namespace Ostrevo.Playtest;

// The side missions: walking or driving into the marker, the offer, and play given back at the end.
internal sealed partial class Bot
{
    /// <summary>Beyond this a side mission is reached by car.</summary>
    private const float WalkingDistance = 60f;

    public SideMission SideMission(SideMissionType type) => Hub.SideMissions.Single(mission => mission.Type == type);

    /// <summary>Goes into the marker, by car for most of the way or, if told, all of it, and starts the mission.</summary>
    public void AcceptSideMission(SideMission mission, bool byCar = false)
    {
        var marker = mission.Node.Position;
        if (byCar || DistanceTo(marker) > WalkingDistance)
        {
            if (!Player.IsSeated)
                TakeCar();
            DriveUnnoticedTo(marker, within: byCar ? 3f : 25f);
        }
        if (!byCar)
        {
            if (Player.Drive)
                LeaveCar();
            WalkTo(marker, within: 0.8f, until: () => mission.SideMissionPanel.Active);
        }
        Until("the side mission is offered", () => mission.SideMissionPanel.Active && Hub.SideMission == mission);
        Expect("the other markers are hidden", Hub.SideMissions.All(other => other.Node.Active == (other == mission)));
        Wait(0.5f);
        Shot("offer");
        Click("Start");
        Expect("the side mission runs", Hub.PlayerInSideMission && !mission.SideMissionPanel.Active);
        Expect(
            "its marker and zone are put away",
            !mission.Node.Children[0].Active && !mission.Get<BoxCollider>().Enabled
        );
    }

    /// <summary>Waits for the completion panel and clicks its way back to the city, where the hero is in control.</summary>
    public void FinishSideMission(SideMission mission, float seconds = 30f)
    {
        Until("the side mission is complete", () => mission.MissionCompletedPanel.Active, seconds);
        Expect("play is frozen under the panel", Clock.Scale == 0f && !Hub.HUD_Radar.Active);
        Wait(0.5f);
        Shot("complete");
        Click("Back to the city");
        Expect("play goes on", Clock.Scale == 1f && Hub.HUD_Radar.Active && Hub.PlayerControls.Active);
        Expect("no side mission runs", !Hub.PlayerInSideMission && !mission.MissionCompletedPanel.Active);
        Expect("the hero and his camera are back", Player.Node.ActiveInScene && Hub.PlayerCamera.Node.ActiveInScene);
        Expect("the way out of a car shows only in one", Player.car_exit_btn.Active == Player.IsSeated);
        Expect("all markers are back", Hub.SideMissions.All(other => other.Node.Active));
        Expect("the mission will not be offered again", !mission.Get<BoxCollider>().Enabled);
        Wait(1f);
        Shot("after");
    }

    /// <summary>Once a side mission is over, the mechanic's calls come again.</summary>
    public void ExpectCallsAgain()
    {
        bool declines = DeclinesCalls;
        DeclinesCalls = false;
        AwaitCall();
        Expect("the call offers the story", Hub.MissionCall.isCallActive);
        Tap(Key.Escape);
        Until("the call has been put off", () => !Hub.MissionCall.isCallActive, seconds: 2f);
        DeclinesCalls = declines;
    }
}
