/*
 * Play waits for a crowd and checks that it moves, strikes one pedestrian who flees and one who
 * fights back, then beats the second and picks up what he drops. The drops are collected in a set
 * by a handler added before that last fight, and the set is counted at the end.
 */
namespace Ostrevo.Playtest;

/// <summary>People walk the street; some run from a blow and one hits back; his money can be picked up.</summary>
internal sealed class StreetFight : Playthrough
{
    public override void Play(Bot bot)
    {
        bot.EnterCity();
        bot.Until("the street has filled", () => Bot.Everyone.Count() >= 10);
        var starts = Bot.Everyone.ToDictionary(person => person.Node, person => person.Node.Position);
        bot.Wait(3f);
        // Eight of at least ten must have moved over 2 units in the 3 seconds, which leaves room
        // for a few who stand.
        bot.Expect("people walk", starts.Count(start => Vector3.Distance(start.Key.Position, start.Value) > 2f) >= 8);
        bot.Shot("street");

        var timid = bot.Assault("a timid pedestrian", person => person.run_away);
        bot.Until("he runs", () =>
            timid.enemy_subscribe.ai_behaviour_action == AI_Behaviour_Actions.Fear_and_run
            && timid.m_anim.Number(AnimParameters.Forward) > 1.4f
        );
        bot.Shot("flight", timid);

        var bold = bot.Assault("a bold pedestrian", person => person is { can_fight: true, Tag: Tags.Civilian });
        float health = bot.Player.player_health;
        // He may have to wait his turn behind those who joined in.
        bot.Until(
            "he hits back",
            () => bold.m_anim.IsOn(AnimParameters.MeleeAttack) && bot.Player.player_health < health,
            seconds: 30f
        );
        bot.Shot("fight", bold);

        int balance = Wallet.Balance;
        var drops = new HashSet<money_spawned_for_player>();
        // Looking at every frame catches a drop even while Fight is running. The set counts a drop
        // once however often it is seen, and the 0.3 limit on the flat leaves out money lying
        // elsewhere.
        bot.Game.FrameEnded += () =>
            drops.UnionWith(
                Scenes
                    .FindAll<money_spawned_for_player>()
                    .Where(drop => (drop.Node.Position - bold.mposition.Position).Flat.Length() < 0.3f)
            );
        bot.Fight(bold);
        bot.Until("he has dropped his money", () => drops.Count > 0);
        bot.Shot("loot", bold);
        var money = drops.First().Node;
        bot.WalkTo(money.Position, within: 0.2f, until: () => !money.Children[0].Active);
        bot.Until("the money is collected", () => Wallet.Balance > balance && !money.Children[0].Active);
        bot.Until("the body is gone", () => !bold.Node.Active || !bold.IsDead);
        bot.Expect("he dropped money once", drops.Count == 1);
    }
}
