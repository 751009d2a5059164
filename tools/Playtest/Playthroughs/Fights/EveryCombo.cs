namespace Ostrevo.Playtest;

/// <summary>Picks each of the ten combos from the quick panel, and beats someone in the street with it.</summary>
internal sealed class EveryCombo : Playthrough
{
    public override void PrepareSave()
    {
        for (int combo = 0; combo < ComboStyle.All.Count; combo++)
            Preferences.SetInt(PreferenceKeys.ComboUnlocked(combo), 1);
    }

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        bot.Tap(Key.X);
        bot.Wait(0.4f);
        bot.Shot("quick-panel");
        bot.Tap(Key.Escape);

        foreach (var (index, style) in ComboStyle.All.Index())
        {
            bot.EquipCombo(index);
            bot.Read(style.Name);
            Beat(bot, index);
            bot.Until("the camera is back", () => Camera.Shown == bot.Player.main_cam && Clock.Scale == 1f);
        }
    }

    private static void Beat(Bot bot, int combo)
    {
        // Whoever runs out of the hero's sight goes back to his pool alive.
        Generic_Health_System foe;
        bool played = false;
        do
        {
            foe = bot.Spot("someone to fight", _ => true);
            bot.Fight(foe, until: () =>
            {
                played |= bot
                    .Player.m_Animator.State()
                    .StartsWith($"{AnimParameters.HeroCombos[combo]} ", StringComparison.Ordinal);
                return false;
            });
        } while (!foe.IsDead || !played);

        bot.Wait(0.2f);
        bot.Shot($"combo-{combo + 1}");
    }
}
