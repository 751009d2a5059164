/*
 * Films a car and then a helicopter, each in a newly opened scene. Open builds the rig, the island
 * and a marked goal with its route, waits until the bot has control, and turns off the view and
 * the HUD for walking. Shoot then turns on the vehicle's own camera and controls and points the
 * map at it, before the bot drives or flies.
 */
namespace Ostrevo.Playtest;

/// <summary>Driving and flying as the player sees them, on an island without traffic.</summary>
internal sealed class DrivingSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        var (rig, bot) = Open(studio, _ => { });
        var twin = rig.Twins[3];
        // The car starts in the bay from which Open draws the route, so the line on the map begins
        // at the car.
        twin.Node.Pose = Places.SpawnPoints[1].Bay;
        (twin.Node.Active, rig.CarCamera.Node.Active, rig.DrivingPanel.Root.Active) = (true, true, true);
        (rig.Minimap.Target, rig.Markers.Player) = (twin.Node, twin.Node);
        // The drive ends as soon as the speed passes 80, so the shot catches the car on the move.
        bot.DriveTo(Places.MechanicsYard.Position, until: () => twin.Car.Speed > 80f);
        studio.Shot("street");
        bot.Hold(Key.Space);
        bot.Tap(Key.A, 0.6f);
        studio.Shot("drift", 1024, 768);

        // Filled by the callback that Open runs while it builds the scene, so it is set by the
        // time Open returns.
        HelicopterRig? flown = null;
        (rig, bot) = Open(studio, rig => flown = new HelicopterRig(rig, Places.Helipad));
        (flown!.Camera.Node.Active, flown.Controls.Active, flown.Panel.Enabled) = (true, true, true);
        (rig.Minimap.Target, rig.Markers.Player) = (flown.Node, flown.Node);
        bot.Tap(Key.Space, 2f);
        studio.Shot("take-off");
        bot.FlyTo(flown.Helicopter, Places.Beach, height: 60f, until: () => flown.Helicopter.Body.Speed > 25f);
        studio.Shot("flight");
    }

    private static (PlayRig, Bot) Open(Studio studio, Action<PlayRig> furnish)
    {
        PlayRig? rig = null;
        studio.Open(scene =>
        {
            rig = new PlayRig(scene, new Island(scene).Root, [Places.SpawnPoints[0].Pose]);
            rig.ShowCityOnMap();
            var goal = scene.Add("Goal", Places.MechanicsYard.Position);
            goal.ShowOnMap(Icons.Wrench, Palette.Accent);
            goal.ShowOnScreen(Icons.Wrench, Palette.Accent);
            var route = goal.Add(new MinimapRoute { Colour = Palette.Accent });
            route.Points.AddRange(CityPlan.Route(Places.SpawnPoints[1].Bay.Position, goal.Position));
            furnish(rig);
        });
        var bot = new Bot(studio.Game);
        bot.AwaitControl();
        (rig!.Hud.OnFoot.Active, rig.MainCamera.Enabled) = (false, false);
        return (rig, bot);
    }
}
