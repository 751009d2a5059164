/*
 * Plays through the life of a grenade stock: a throw at a parked car, throws at passers-by until
 * one dies, then the rest thrown away to bring up the refill. The steps share the global
 * GrenadeCount, so each one starts with what the last has left. KillSomeone may call Refill itself
 * when the stock runs out midway.
 */
namespace Ostrevo.Playtest;

/// <summary>Grenades wreck a car and kill, run out, and are refilled for a video.</summary>
internal sealed class Bombing : Playthrough
{
    public override string Name => "bombs";

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        bot.Expect("a new player has three grenades", ThirdPersonCharacter.GrenadeCount == 3);
        WreckACar(bot);
        KillSomeone(bot);

        // Refill waits for an empty hand, so what is left is thrown 50 m ahead first.
        while (ThirdPersonCharacter.GrenadeCount > 0)
            bot.ThrowAt(bot.Position + bot.Player.Node.Forward * 50f);
        Refill(bot);
        bot.Until("the spent grenades are gone", () => bot.Player.tp_character.StickyBombParent.Children.Count == 0);
        bot.Until("time runs as usual", () => Clock.Scale == 1f);
    }

    private static void WreckACar(Bot bot)
    {
        var car = bot.ParkedCar();
        bot.WalkTo(car.Node.Position - car.Node.Forward * Bot.ThrowDistance, within: 1.5f);
        // The returned grenade is kept so that its own fuse and HasExploded can be followed.
        var grenade = (GranadeBomb)bot.ThrowAt(car.Node.Position);
        bot.Wait(0.12f);
        bot.Shot("throw");
        bot.Until("the warning shows", () => grenade.GetRemainingFuseTime() < 0.3f);
        bot.Shot("warning");
        bot.Until("the grenade goes off", () => grenade.HasExploded);
        bot.Wait(0.2f);
        bot.Shot("explosion");
        bot.Expect("the car is a wreck", car.IsWrecked);
        bot.Wait(0.8f);
        bot.Shot("smoke");
    }

    // People walk on while the fuse burns, so it may take several.
    private static void KillSomeone(Bot bot)
    {
        for (int attempt = 0; attempt < 9; attempt++)
        {
            if (ThirdPersonCharacter.GrenadeCount == 0)
                Refill(bot);
            var victim = bot.Spot("a passer-by", person => bot.DistanceTo(person.Node.Position) > 8f);
            // Ahead is passed as a function, since the aim point moves with the victim. The walk
            // also stops once he no longer runs.
            bot.WalkTo(Ahead, Bot.ThrowDistance, sprint: true, until: () => !victim.IsRunning);
            bot.Wait(0.1f);
            var grenade = (GranadeBomb)bot.ThrowAt(Ahead());
            bot.Until("the fuse is nearly down", () => grenade.GetRemainingFuseTime() < 0.1f);
            // Listed before the blast, and checked as a whole after it: the death of a bystander
            // counts as well as the victim's.
            var living = bot.People.ToArray();
            bot.Until("the grenade goes off", () => grenade.HasExploded);
            if (living.Any(person => person.IsDead))
                return;

            // Three seconds of lead: somebody going 2 m/s is aimed at 6 m ahead of where he is.
            Vector3 Ahead() => victim.Node.Position + victim.rb.Velocity.Flat * 3f;
        }
        // Reached only when nine grenades have killed nobody, and fails by its constant false.
        bot.Expect("a grenade has killed someone", false);
    }

    private static void Refill(Bot bot)
    {
        bot.Until("the refill is offered", () => bot.CanUse("Refill") && !bot.CanUse("Throw"));
        bot.Wait(0.5f);
        bot.Tap(Key.G);
        bot.Read("Three bombs");
        bot.Wait(0.3f);
        bot.Shot("reward");
        // Play may go on in slow motion here, so any scale above zero will do; the caller waits
        // for the normal speed.
        bot.Until("play goes on", () => Clock.Scale > 0f && bot.CanUse("Throw"));
        bot.Expect("there are three again", ThirdPersonCharacter.GrenadeCount == 3);
    }
}
