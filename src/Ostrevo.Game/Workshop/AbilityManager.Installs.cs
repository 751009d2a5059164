/*
 * Carries each ability through one number, currentFill, which Fill raises while its button is held
 * and drains otherwise. From 0 to 1 it draws the circle, from 1 to 2 the bar, and at 2 Complete
 * stores the install and opens the next ability. Open and Lock set whether a button can be
 * pressed, which keeps the installs in order. ResetAllAbilities puts the whole chain back to its
 * start.
 */
using System.Globalization;

namespace Ostrevo.Game;

// Installing: holding fills an ability's circle and then its bar; letting go loses some, until it is installed.
public sealed partial class AbilityManager
{
    private void ResetAllAbilities()
    {
        for (int i = 0; i < abilities.Length; i++)
        {
            var ability = abilities[i];
            ability.isUnlocked = false;
            Clear(ability);
            Preferences.SetInt(PreferenceKeys.AbilitiesUnlocked(i), 0);
            // The first has no predecessor to wait for, and Lock would need abilities[-1].
            if (i == 0)
                Open(ability);
            else
                Lock(ability, abilities[i - 1]);
        }
        Preferences.Flush();
    }

    /// <summary>
    /// Needs the isUnlocked flags already loaded, as each ability opens on the one before it. Run
    /// it once: the down and up handlers are added without clearing earlier ones.
    /// </summary>
    private void InitializeAbilities()
    {
        for (int i = 0; i < abilities.Length; i++)
        {
            var ability = abilities[i];
            Clear(ability);
            if (i == 0 || abilities[i - 1].isUnlocked)
                Open(ability);
            else
                Lock(ability, abilities[i - 1]);
            // A copy for each turn; handlers that captured i would all see its final value,
            // abilities.Length.
            int index = i;
            var button = ability.holdButton;
            button.OnClick.Clear();
            button.OnDown.Add(() => StartHold(index));
            button.OnUp.Add(() => EndHold(index));
        }
    }

    private void Fill(int index)
    {
        var ability = abilities[index];
        if (ability.isUnlocked)
            return;
        // Reads false past the end, so a frame that comes while isHolding is still empty drains
        // instead of throwing.
        float change = isHolding.ElementAtOrDefault(index) ? fillSpeed : -unfillSpeed;
        ability.currentFill = Math.Clamp(ability.currentFill + change * Clock.Delta, 0f, FullFill);
        if (ability.isFillingCircle)
        {
            ability.circleFiller.Amount = Maths.Clamp01(ability.currentFill);
            ability.statusText.Text = $"Installing {ability.name}...";
            ability.percentText.Text = Percent(ability.currentFill * 100f);
            // The stage does not turn back: if the fill later drains below 1, the bar shows empty
            // and the circle stays as last drawn.
            if (ability.currentFill >= 1f)
                ability.isFillingCircle = false;
            return;
        }
        float bar = Maths.Clamp01(ability.currentFill - 1f);
        ability.horizontalFiller.Amount = bar;
        ability.statusText.Text = $"Finalizing {ability.name}...";
        // The second stage reads on from the first, so a fill of 1.5 shows 150%.
        ability.percentText.Text = Percent(bar * 100f + 100f);
        if (ability.currentFill >= FullFill)
            Complete(index);
    }

    /// <summary>
    /// Reached once per install, since Fill skips an unlocked ability from then on. The hold flag
    /// is cleared here although the button may still be down; its release goes through EndHold as
    /// usual.
    /// </summary>
    private void Complete(int index)
    {
        var ability = abilities[index];
        ability.isUnlocked = true;
        isHolding[index] = false;
        ability.unlockButton.Active = true;
        ability.statusText.Text = $"{ability.name} Installed!";
        ability.percentText.Text = "100%";
        Preferences.SetInt(PreferenceKeys.AbilitiesUnlocked(index), 1);
        Preferences.Flush();
        if (index + 1 < abilities.Length)
            Open(abilities[index + 1]);
    }

    private static string Percent(float value) => value.ToString("F0", CultureInfo.InvariantCulture) + "%";

    private static void Clear(Ability ability)
    {
        ability.currentFill = 0f;
        ability.isFillingCircle = true;
        ability.circleFiller.Amount = 0f;
        ability.horizontalFiller.Amount = 0f;
        ability.unlockButton.Active = false;
    }

    private static void Open(Ability ability)
    {
        ability.holdButton.Interactable = true;
        ability.statusText.Text = $"Press & Hold to Install {ability.name}";
    }

    /// <summary>
    /// Names the ability that must be installed first; Complete on that one calls Open here.
    /// </summary>
    private static void Lock(Ability ability, Ability previous)
    {
        ability.holdButton.Interactable = false;
        ability.statusText.Text = $"Complete {previous.name} First";
    }
}
