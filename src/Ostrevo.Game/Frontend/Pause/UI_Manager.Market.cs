namespace Ostrevo.Game;

// The shop over play. Its screens are optional until the shop is placed.
public sealed partial class UI_Manager
{
    /// <summary>How long the shop takes, in real time, to take over from the pause screen and to hand play back.</summary>
    private const float ShopSeconds = 0.1f;
    private const float RewardedAdSeconds = 4f;

    public Node? market_ui;
    public Node? guns_system;
    public Node? clothes_system;
    public Node? melee_combat_system;
    public Node? instant_buy_things_panel;
    public Node? staminah_pointer;
    public Node? RewardedAdLoading;

    /// <summary>The first-play tutorial's pointers at the shop's button and at its way out.</summary>
    public Node? market_button_guidence;
    public Node? market_exit_btn_guidence;

    /// <summary>After the shop, the tutorial's next page comes this much later.</summary>
    private const float AfterShopLesson = 3f;

    /// <summary>One highlight per shop tab.</summary>
    public Node[] HighLighter = [];

    // The shop was opened from the pause screen, so leaving it also ends the pause.
    private bool shopOverPause;

    // The shop was opened for the tutorial's shop lesson: only then does leaving it bring the next page.
    private bool shopLesson;

    public void market_btn_click()
    {
        StopClosing();
        Player?.cross_instant_action_panel();
        shopOverPause = pausepanel.Active;
        shopLesson = Tutorial_ingame.tutorial_mode && market_button_guidence is { ActiveInScene: true };
        Freeze();
        market_ui?.Active = true;
        ComboManager.comboManager?.CheckMissionCombo();
        Run(Later(ShopSeconds, aftersometime));
    }

    public void aftersometime()
    {
        pausepanel.Active = false;
        if (Tutorial_ingame.tutorial_mode && market_button_guidence is { ActiveInScene: true } guide)
            guide.Active = false;
        market_ui?.Active = true;
    }

    public void Market_Exit_btn()
    {
        Player?.show_score_or_money();
        if (Tutorial_ingame.tutorial_mode && shopLesson)
        {
            market_exit_btn_guidence?.Active = false;
            Tutorial_ingame.tutorial_ingame_script?.next_tutorial(AfterShopLesson);
        }
        shopLesson = false;
        Run(Later(ShopSeconds, market_exit_btn_time));
    }

    public void market_exit_btn_time()
    {
        market_ui?.Active = false;
        if (shopOverPause)
        {
            shopOverPause = false;
            resume_pause();
            return;
        }
        Unfreeze();
    }

    public void guns_button_clicked() => ShowTab(guns_system);

    public void clothes_button_clicked() => ShowTab(clothes_system);

    public void Melee_Combat_button_clicked() => ShowTab(melee_combat_system);

    public void HighlightFUNC(int value)
    {
        foreach (var (index, highlight) in HighLighter.Index())
            highlight.Active = index == value;
    }

    public void instant_buy_things()
    {
        staminah_pointer?.Active = false;
        instant_buy_things_panel?.Active = true;
    }

    private void ShowTab(Node? tab)
    {
        foreach (var each in (Node?[])[guns_system, clothes_system, melee_combat_system])
            each?.Active = each == tab;
    }
}
