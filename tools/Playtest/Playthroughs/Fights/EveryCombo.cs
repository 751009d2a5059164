namespace Ostrevo.Playtest;

/// <summary>Buys and equips each of the ten combos in the shop, and beats someone in the street with it.</summary>
internal sealed class EveryCombo : Playthrough
{
    /// <summary>Where a fight starts from: near enough that the hero closes in with his first blow.</summary>
    private const float FightingDistance = 3f;

    /// <summary>Long enough for a few foes given up, and a drowning with the city started afresh.</summary>
    private const float BeatSeconds = 240f;

    /// <summary>Just enough for all of them.</summary>
    public override void PrepareSave() => Wallet.Balance = ComboStyle.All.Sum(style => style.Price);

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        bot.Tap(Key.X);
        bot.Wait(0.4f);
        bot.Shot("quick-panel");
        bot.Tap(Key.Escape);

        foreach (var (index, style) in ComboStyle.All.Index())
        {
            GetInShop(bot, index);
            bot.Read(style.Name);
            Beat(bot, index);
            bot.Until("the camera is back", () => Camera.Shown == bot.Player.main_cam && Clock.Scale == 1f);
        }
    }

    private static void GetInShop(Bot bot, int index)
    {
        var screens = Scenes.Find<UI_Manager>()!;
        var combos = bot.Player.comboManager;
        // An offer that comes up in the same moment swallows the key.
        bot.Until("the shop opens", () => screens.market_ui!.Active, meanwhile: () => bot.Tap(Key.M));
        bot.Click("Combos");
        bot.Click(ComboStyle.All[index].Name);
        int balance = Wallet.Balance;
        bool owned = combos.combos[index].isUnlocked;
        bot.Click(owned ? "Equip combo" : "Buy combo");
        bot.Expect("a combo is paid for once", Wallet.Balance == balance - (owned ? 0 : combos.combos[index].price));
        bot.Expect("and equipped", combos.IsEquipped(index));
        bot.Click("Leave");
        bot.Until("play goes on", () => Clock.Scale == 1f && !Pause_functionality.pause && Mouse.Captured);
    }

    private static void Beat(Bot bot, int combo)
    {
        // Whoever runs out of the hero's sight goes back to his pool alive. Whoever flees as fast as the hero runs, or
        // stands where no blow reaches him, is given up for another near the crowd.
        var givenUp = new HashSet<EnemySubscribe>();
        Generic_Health_System foe;
        bool played = false;
        float end = bot.SecondsPlayed + BeatSeconds;
        do
        {
            bot.Expect($"combo {combo + 1} beats someone within {BeatSeconds} s", bot.SecondsPlayed < end);

            // A chase that ends in deep water starts the city afresh, and the hero with the combo that it gives at first,
            // as the quick panel's icon shows.
            if (!bot.Player.comboManager.IsEquipped(combo))
                bot.EquipCombo(combo);
            foe = bot.Approach(FightingDistance, mind => !givenUp.Contains(mind));
            var hopeless = bot.Hopeless(foe);
            bot.Fight(foe, until: () =>
            {
                played |= bot
                    .Player.m_Animator.State()
                    .StartsWith($"{AnimParameters.HeroCombos[combo]} ", StringComparison.Ordinal);
                return hopeless();
            });
            if (hopeless())
                givenUp.Add(foe.enemy_subscribe);
        } while (!foe.IsDead || !played);

        bot.Wait(0.2f);
        bot.Shot($"combo-{combo + 1}");
    }
}
