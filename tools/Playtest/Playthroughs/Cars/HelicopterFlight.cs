/*
 * Plays one whole flight through the bot: by car and on foot to the pad, up and over the town,
 * down on the beach, and out. The checks follow the hand-over of control both ways, so each
 * depends on the steps before it.
 */
namespace Ostrevo.Playtest;

/// <summary>To the helipad, across the island to the beach, and out again.</summary>
internal sealed class HelicopterFlight : Playthrough
{
    public override string Name => "helicopter";

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        var hub = GameplayManager.Current;
        var swap = hub.HelicopterControlSwitch!;
        var craft = swap.Helicopter;
        // This has to be checked before the drive, while the hero is still far from the pad.
        bot.Expect("no flight is on offer from afar", !bot.CanUse("Fly"));
        bot.TakeCar();
        bot.DriveUnnoticedTo(CityPlan.RoadNear(Places.Helipad.Position).Nearest(Places.Helipad.Position), within: 8f);
        bot.LeaveCar();
        bot.WalkTo(craft.Node.Position, until: () => hub.HelicopterPickBtn!.Active);
        bot.Shot("pad");

        bot.Tap(Key.E);
        // Both halves of the switch count: the flag is set, and the craft has become what others
        // treat as the player.
        bot.Expect("the hero flies", swap.HelicopterControl && AI_Manager.Player == craft.Node);
        // The craft climbs over its own place before it crosses the town.
        bot.FlyTo(craft, craft.Node.Position, height: 12f);
        bot.Shot("take-off");
        bot.FlyTo(craft, Places.MarketSquare, until: () =>
            Vector3.Distance(craft.Node.Position.Flat, Places.MarketSquare) < 90f
        );
        bot.Shot("over-town");
        bot.FlyTo(craft, Places.HeroHouse.Position);
        bot.FlyTo(craft, Places.Beach);
        bot.Land(craft);
        bot.Shot("landed");

        bot.Tap(Key.E);
        // Getting out returns the hero to the drop point by the pad, though the craft has landed
        // on the beach.
        bot.Expect(
            "the hero is back at the pad",
            !swap.HelicopterControl && bot.DistanceTo(swap.PlayerDropPos.Position) < 1f
        );
        bot.Expect("the drop button has gone", !hub.HelicopterDropBtn!.Active);
        bot.WalkTo(Places.Helipad.Position);
        bot.Shot("back");
    }
}
