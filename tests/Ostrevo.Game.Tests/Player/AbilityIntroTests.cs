/*
 * Exercises the panel that presents a combo at the start of a level: what it shows, when it stops
 * play, what buying and equipping do, and how play resumes. The constructor stores the mission
 * number, builds the panels inside the yard's callback and runs one frame. Each test then opens
 * the panel by activating its node and moves time on.
 */
namespace Ostrevo.Game.Tests;

public sealed class AbilityIntroTests : IDisposable
{
    private readonly Yard yard;
    /// <summary>
    /// Assigned in the callback passed to Yard, so it can't be used before that has run.
    /// </summary>
    private TrialsPanels panels = null!;

    public AbilityIntroTests()
    {
        yard = new Yard(rig =>
        {
            // Stored before the panels are built. The 7 leads to missionIndex 6, and the combo
            // shown is the one before that, at index 5.
            Preferences.SetInt(PreferenceKeys.MissionN, 7);
            panels = new TrialsPanels(rig);
        });
        yard.Game.Frame();
    }

    private AbilityIntro Intro => panels.Intro.Get<AbilityIntro>();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AfterTheMoneyRunALevelShowsTheComboBeforeItsOwnAndPlayStopsAMomentLater()
    {
        var combo = ComboManager.comboManager!.combos[5];
        panels.Intro.Active = true;
        Assert.Equal(
            (6, combo.comboName, $"${combo.price}"),
            (Intro.missionIndex, Intro.AbilitiesNameText.Text, Intro.priceText.Text)
        );
        Assert.Equal((true, false), (Intro.buyButton.Active, Intro.selectButton.Active));
        // Brackets the delay: play still runs 0.55 s after opening and is stopped by 0.65 s.
        yard.Game.Seconds(0.55f);
        Assert.False(Pause_functionality.pause);
        yard.Game.Seconds(0.1f);
        Assert.Equal((true, 0f), (Pause_functionality.pause, Clock.Scale));
    }

    [Fact]
    public void ClosingItBeforePlayStopsLeavesPlayGoing()
    {
        panels.Intro.Active = true;
        // Closes at 0.3 s, then runs on to 0.8 s, past the moment when play would have stopped.
        yard.Game.Seconds(0.3f);
        Intro.resumeTime();
        yard.Game.Seconds(0.5f);
        Assert.Equal((false, 1f, false), (Pause_functionality.pause, Clock.Scale, panels.Intro.Active));
    }

    [Fact]
    public void BuyingChargesThePriceOnceAndEquippingPutsTheComboOnTheHero()
    {
        var combo = ComboManager.comboManager!.combos[5];
        // The spare 10 shows that the second purchase took nothing, as it must remain after both
        // calls.
        Wallet.Balance = combo.price + 10;
        panels.Intro.Active = true;
        Intro.BuyCombo();
        Intro.BuyCombo();
        Assert.Equal(
            (10, true, 1),
            (Wallet.Balance, combo.isUnlocked, Preferences.GetInt(PreferenceKeys.ComboUnlocked(5)))
        );
        Assert.True(yard.Rig.Screens.NotEnoughMoney.Active);
        Intro.selectButton.Get<Button>().OnPointerClick();
        Assert.Equal((5, false), (ComboManager.comboManager.selectedComboIndex, panels.Intro.Active));
        Assert.Equal(5, (int)yard.Player.melee_combo_selected);
    }

    [Fact]
    public void AGangsterAtTheHerosSideHoldsOffAWhileAfterThePanelCloses()
    {
        var gangster = yard.Add(PeopleYard.Thug, 0f, 1.2f);
        gangster.enemy_subscribe.which_action_behaviour_should_perform_next(yard.Player.Node, 1);
        panels.Intro.Active = true;
        // Long enough for play to have stopped, so the health read next is what the hero has when
        // the panel closes.
        yard.Game.Seconds(1f);
        float before = yard.Player.player_health;
        Intro.resumeTime();
        yard.Game.Seconds(3f);
        Assert.Equal(before, yard.Player.player_health);
    }
}
