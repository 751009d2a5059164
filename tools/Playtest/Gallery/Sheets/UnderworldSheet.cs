namespace Ostrevo.Playtest;

/// <summary>The Underworld's own panels at each window size: the tutorial, the guide, a conversation, the tallies and a pass.</summary>
internal sealed class UnderworldSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Open("Underworld");
        var tutorial = Scenes.Find<Tutorial_ingame>()!;
        studio.Game.Seconds(2f);
        studio.Screen("tutorial-page");
        foreach (
            string page in (string[])
                ["TutorialWalk", "TutorialFight", "TutorialShop", "TutorialGuns", "TutorialCars", "TutorialMarker"]
        )
        {
            tutorial.continue_btn(page);
            studio.Screen($"tutorial-{page}");
            if (page == "TutorialShop")
            {
                // A lesson that is still up when the player opens the wheel.
                var wheel = Scenes.Find<WeaponsWheelManager>()!;
                wheel.ActiveWeaponWheel();
                studio.Screen("lesson-and-wheel");
                wheel.Close();
            }
            tutorial.continue_simple(page);
            studio.Game.Seconds(2.5f);
        }
        studio.Screen("first-marker");

        // A contact who speaks as the car pulls in, with the driving controls up.
        var screens = Scenes.FindNode("Interface")!;
        var (onFoot, driving) = (screens.FindNode("On foot")!, screens.FindNode("Driving")!);
        var talk = screens.FindNode("Conversation")!;
        (onFoot.Active, driving.Active, talk.Active) = (false, true, true);
        studio.Game.Seconds(0.5f);
        studio.Screen("talk-at-the-wheel");
        (onFoot.Active, driving.Active, talk.Active) = (true, false, false);

        var panel = Scenes
            .FindNode("Interface")!
            .Subtree()
            .Select(node => node.Find<Mission_Guide_panel>())
            .OfType<Mission_Guide_panel>()
            .First();
        panel.Open("Steal five cars from the street and leave them in the yard on the quay.");
        studio.Game.Seconds(2f);
        studio.Screen("guide");
        panel.continue_btn();

        var chain = Scenes.Find<Mission_Generic_System>()!;
        chain.mission_passed_message = multiple_enemy_death_judge_mission_based.FinalMessage;
        chain.Mission_Complete();
        studio.Screen("pass");
    }
}
