namespace Ostrevo.Playtest;

// The Trials: in through the menu's chapter, and on from each level's completion panel.
internal sealed partial class Bot
{
    public static MissionManager Sequence => MissionManager.missionManager!;

    public void EnterTrials()
    {
        PassLoader();
        AwaitMenu();
        if (MainMenuManager.Instance!.AvatarPanel.Active)
            MakeProfile(DefaultName);
        Click("Play");
        Click("Trials");
        AwaitTrials();
    }

    public void AwaitTrials()
    {
        Until("the Trials are up", () => Scenes.CurrentName == "Trials", seconds: 40f);
        AwaitControl();
    }

    /// <summary>The level that the sequence shows, once it has set the hero at its start.</summary>
    public Node AwaitLevel(int index)
    {
        Until($"level {index + 1} is shown", () => Sequence.missionCount == index && Sequence.Missions[index].Active);
        var level = Sequence.Missions[index];
        Until("the level has started", () => Sequence.Controls!.Active);
        Expect("the hero starts the level whole", Player.player_health >= Player.default_saved_health);
        Wait(0.3f);
        AnswerIntro(index);
        return level;
    }

    /// <summary>Buys the level's new combo when there is money enough, and equips it when it is owned.</summary>
    public void AnswerIntro(int index)
    {
        if (index is 0 or MissionManager.MoneyRunLevel)
            return;
        Until("the new combo is offered", () => Sequence.abilityScroller!.Active && Pause_functionality.pause);
        Shot($"combo-{index + 1}");
        var intro = Sequence.abilityScroller!.Get<AbilityIntro>();
        var combo = ComboManager.comboManager!.combos[intro.missionIndex - 1];
        if (intro.buyButton.Active && Wallet.CanAfford(combo.price))
            Click("Buy");
        Click(intro.selectButton.Active ? "Equip" : "Not now");
        Until("play goes on", () => !Pause_functionality.pause && Clock.Scale > 0f);
    }

    /// <summary>Fights a level's group until its last member is down.</summary>
    public void FightGroup(Node level)
    {
        var group = level.FindBelow<EnemyManager>()!;
        // The next of them comes only when a body has been taken away.
        Until(
            "the group is beaten",
            () => group.defeatedEnemies == group.totalEnemies,
            seconds: 180f,
            () =>
            {
                FightAll(person => group.enemies.Contains(person.Node) && person.Node.ActiveInScene);
                LookAbout();
            }
        );
    }

    /// <summary>Waits for the completion panel and moves on from it.</summary>
    public void FinishLevel(string name)
    {
        Until("the level is complete", () => Sequence.CompletePanel!.Active, seconds: 20f);
        Wait(0.5f);
        Shot($"{name}-complete");
        Click("Next level");
    }
}
