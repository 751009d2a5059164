namespace Ostrevo.Content;

/// <summary>What the Trials show: the level and its task, the completion panel and the way out after the last level.</summary>
public sealed class TrialsPanels
{
    public TrialsPanels(PlayRig rig)
    {
        var hud = rig.Hud;
        Card = PlayRig.Glass(hud.Objective, "Level card", width: 720f).Hidden();
        Card.With(new Entrance { FromScale = 0.9f });
        var heading = Card.Row(12f);
        LevelNumber = heading.Chip(Icons.Flag, Palette.Accent, "", out LevelText).Hidden();
        Clock = heading.Chip(Icons.Stopwatch, Palette.Health, "", out ClockText).Hidden();
        Task = Card.Text("", 30f, Fonts.Regular).FullWidth();
        Filler = Card.Box(Palette.Accent, Theme.Radius).Tall(16f);
        Filler.Node.FullWidth().Active = false;
        (Filler.Amount, Filler.FillFrom) = (0f, FillFrom.Left);

        Complete = hud.Panels.Dialog("Level complete", out var body, Icons.Trophy, 880f);
        Complete.With(new EnableDisable { OnEnableEvent = [() => SceneSounds.Play(Stingers.MissionSuccess)] });
        var before = body.Row(4f);
        before.Text("You had  ", 28f).Tinted(Theme.Muted);
        var previous = before.Text("$0", 32f, Fonts.Bold).Tinted(Palette.Money);
        var bonus = body.Row(4f);
        bonus.Text("Win bonus  ", 28f).Tinted(Theme.Muted);
        bonus.Text($"+${WinReward.Reward}", 32f, Fonts.Bold).Tinted(Palette.Money);
        var total = body.Row(4f);
        total.Text("You have  ", 28f).Tinted(Theme.Muted);
        var coins = total.Text("$0", 48f, Fonts.Bold).Tinted(Palette.Money);
        Complete.Add(new WinReward { PreviousCash = previous, Coins = coins });

        // After the pay, so that the money chip shows the new balance too.
        Complete.Add(new EnableDisable { OnEnableEvent = [() => rig.Player.total_score_gameplay.Text = coins.Text] });
        Next = body.PrimaryButton("Next level", null, Key.Enter);

        AddOutOfTime(rig);
        AddIntro(rig);
        AddMoveLesson(rig);
        Loading = LoadingScreen
            .Plain(rig.Scene.Add("Trials loading"), TrialsScene.Definition.Name, "The Trials", Tip)
            .Node;
    }

    private const string Tip = "Tip: every combo that you have learnt works in the first level too.";

    /// <summary>The level's number and what it asks, at the top of the screen.</summary>
    public Node Card { get; }

    public Node LevelNumber { get; }

    public Label LevelText;

    public Label Task { get; }

    /// <summary>How far the setting down of a rescued person has come.</summary>
    public Image Filler { get; }

    /// <summary>The seconds left, in the levels against the clock.</summary>
    public Node Clock { get; }

    public Label ClockText;

    /// <summary>The panel of a countdown run out, which offers more time or the menu.</summary>
    public Node OutOfTime { get; private set; }

    public Button MoreTime { get; private set; }

    /// <summary>The first lesson, over the move stick until the hero first walks. The powers come after it.</summary>
    private static void AddMoveLesson(PlayRig rig)
    {
        var lesson = TutorialPrompts.Column(rig.Hud).Named("Move lesson").Hidden();
        var page = TutorialPrompts.Prompt(lesson, "Walk", "W A S D or the Move stick: walk");

        // The hero's first sprint puts it away.
        var run = TutorialPrompts.Column(rig.Hud).Named("Run lesson");
        rig.Player.SprintMission = TutorialPrompts.Prompt(run, "Run", "Hold Shift, or the Run button: run");
        rig.Hud.Powers.Active = false;
        rig.Scene.Add("Tutorial")
            .Add(
                new TutorialSetting
                {
                    Tutorials = [page],
                    TutorialObj = lesson,
                    Finisher = rig.Hud.Powers,
                }
            );
        rig.Player.move_joystick_guide = page;
    }

    /// <summary>The combo that a level introduces, offered as it starts.</summary>
    public Node Intro { get; private set; }

    private void AddIntro(PlayRig rig)
    {
        Intro = rig.Hud.Panels.Dialog("A new combo", out var body, Icons.Fist, 960f);
        var name = body.Title("");
        body.Body("This level is made for it. Equip it now, or keep the one you have.");
        var price = body.Row(4f);
        price.Text("Price  ", 28f).Tinted(Theme.Muted);
        var cost = price.Text("", 32f, Fonts.Bold).Tinted(Palette.Money);
        var purse = body.Row(4f);
        purse.Text("You have  ", 28f).Tinted(Theme.Muted);
        var money = purse.Text("", 32f, Fonts.Bold).Tinted(Palette.Money);
        var answers = body.Row();
        var intro = Intro.Add(
            new AbilityIntro
            {
                priceText = cost,
                playerMoneyText = money,
                AbilitiesNameText = name,
                AbilityCanvas = Intro,
                NotEnoughMoney = rig.Screens.NotEnoughMoney,
                comboManager = rig.Combos,
                AbilitiesName = [.. rig.Combos.combos.Select(combo => combo.comboName)],
            }
        );
        answers.SecondaryButton("Not now", intro.resumeTime, Key.Escape);
        intro.buyButton = answers.PrimaryButton("Buy", intro.BuyCombo, Key.B).Node;
        intro.selectButton = answers
            .PrimaryButton("Equip", intro.EquippedCombo, Key.Enter)
            .Does(rig.Combos.Equiped)
            .Node;
    }

    public void AddOutOfTime(PlayRig rig)
    {
        OutOfTime = rig.Hud.Panels.Dialog("Out of time", out var body, Icons.Stopwatch, 880f);
        body.Body("The clock beat you this time. Ten more seconds?");
        var answers = body.Row();
        answers.SecondaryButton("Menu", rig.Hub.Home, Key.Escape);
        MoreTime = answers.PrimaryButton("Ten more seconds", null, Key.Enter);
    }

    public Node Complete { get; }

    public Button Next { get; }

    public Node Loading { get; }
}
