/*
 * Walks the hero to the spawn points, nearest first, while a TrafficWatch hooked to the end of
 * each frame keeps count of the cars. The stop-a-car test comes first, then the tour, which needs
 * three moving cars at each place before it goes on. The totals are judged only at the end, once
 * the playing time is used up.
 */
namespace Ostrevo.Playtest;

/// <summary>Five minutes on foot through the districts, watching what the cars do by themselves.</summary>
internal sealed class Traffic : Playthrough
{
    private const float Seconds = 300f;

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        var watch = new TrafficWatch(bot);
        bot.Game.FrameEnded += watch.Look;

        var car = bot.StopACar();
        bot.Face(car.Node.Position);
        bot.Until("the car hoots", () => VehicleSounds.Horns.Any(horn => Audio.Sounding.Contains(horn)), seconds: 14f);
        bot.Shot("stopped");
        bot.Expect("the car has kept its distance", bot.DistanceTo(car.Node.Position) > 2.4f);

        var toVisit = Places.SpawnPoints.ToList();
        // MinBy gives null for an empty list, which ends the loop. The distance is measured anew
        // on each pass, from wherever the last walk ended.
        while (toVisit.MinBy(spawn => bot.DistanceTo(spawn.Pose.Position)) is { } next)
        {
            toVisit.Remove(next);
            bot.WalkTo(next.Pose.Position, within: 3f);
            bot.Until($"there is traffic in {next.District}", () => watch.Moving >= 3);
            bot.Face(bot.CarsAround.First(other => !other.environment_car).Node.Position);
            bot.Shot(next.District.ToString());
        }
        bot.Wait(Seconds - bot.SecondsPlayed);

        Console.WriteLine(watch);
        bot.Expect("many cars have come by", watch.Trips >= 60);
        bot.Expect($"cars keep to the road ({watch})", watch.Strayed == 0);
        // Written as a product to stay in whole numbers: with 60 trips, 6 troubled ones pass and 7
        // fail.
        bot.Expect($"nine in ten neither wreck nor jam ({watch})", watch.Troubled * 10 <= watch.Trips);
    }
}
