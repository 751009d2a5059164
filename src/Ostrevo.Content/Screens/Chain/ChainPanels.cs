namespace Ostrevo.Content;

/// <summary>What the mission chain shows: its marker, the guide panel, the conversation card, the tally and the pass panel.</summary>
public sealed partial class ChainPanels
{
    public ChainPanels(PlayRig rig)
    {
        var hud = rig.Hud;
        AddMarker(hud);
        CarTally = AddTally(rig, "Car tally");
        KillTally = AddTally(rig, "Kill tally");
        AddConversation(hud);
        AddGuide(hud);
        AddPass(hud);
    }

    public Node Marker { get; private set; }

    public Label Distance { get; private set; }

    /// <summary>What the marker keeps clear of: where the top banners show, the readouts, the minimap and the buttons.</summary>
    public Widget[] Occupied { get; private set; } = [];

    public Mission_Guide_panel Guide { get; private set; }

    /// <summary>The count of cars that a mission asks for. The chain destroys it at the end.</summary>
    public Label CarTally { get; }

    public Label KillTally { get; }

    public Node Backdrop { get; private set; }

    public Label Line { get; private set; }

    public Button NextLine { get; private set; }

    public Node Pass { get; private set; }

    public Label PassText { get; private set; }

    private void AddMarker(Hud hud)
    {
        var pins = hud.Readouts.Group("Chain marker");
        pins.MoveToIndex(0);
        // The marker keeps to the room that these leave.
        Occupied =
        [
            .. new[] { Anchor.TopLeft, Anchor.TopRight }.Select(corner =>
            {
                var inwards = (Vector2.One - 2f * corner) * Banners.Inset;
                var area = pins.AddChild("Banner corner").Sized(Banners.SmallSize.X, Banners.SmallSize.Y);
                return area.At(corner, inwards.X, inwards.Y).Get<Widget>();
            }),
            .. new[]
            {
                hud.Vitals,
                hud.Top,
                hud.Right,
                hud.Shortcuts,
                hud.Pockets,
                hud.Powers,
                hud.Chances,
                hud.Actions,
            }.Select(area => area.Get<Widget>()),
            hud.Readouts.FindNode("Minimap")!.Get<Widget>(),
        ];
        Marker = pins.AddChild(new Node("Marker") { Active = false }).Sized(64f, 64f);
        Marker
            .Box(Palette.Accent, Image.Round)
            .Bordered(Palette.Ink, 4f)
            .Filling()
            .Node.Icon(Icons.Flag, 30f, Palette.Ink);
        var chip = Marker
            .Box(Palette.Ink.WithAlpha(0.8f), Image.Round)
            .Node.Hugging()
            .Tall(36f)
            .AsRow(0f, new Vector2(12f, 0f));
        chip.At(Anchor.Centre, y: 52f);
        Distance = chip.HudText("", 24f);
    }

    // The card shows while its text does: the chain shows, hides and at last destroys the text alone.
    private static Label AddTally(PlayRig rig, string name)
    {
        var card = PlayRig.Glass(rig.Hud.Objective, name, width: 640f).Hidden();
        var tally = card.Text("", 30f, Fonts.Bold).FullWidth();
        tally.Node.Active = false;
        rig.Hub.Node.Add(new ShowWhile { Target = card, Holds = () => tally.Node.Alive is { Active: true } });
        return tally;
    }

    private void AddConversation(Hud hud)
    {
        Backdrop = PlayRig.Glass(hud.Prompts, "Conversation", width: Hud.MiddleWidth).Hidden();
        Backdrop.Row(8f).Text("TALKING", Theme.SmallText, Fonts.Bold).Tinted(Palette.Accent);
        Line = Backdrop.Text("", 32f, Fonts.Regular).FullWidth().Tall(124f).Aligned(Anchor.TopLeft);
        NextLine = Backdrop.PrimaryButton("Next", null, Key.Enter);
        hud.Way.Covering = [.. hud.Way.Covering, Backdrop.Get<Widget>()];
    }

    private void AddGuide(Hud hud)
    {
        var overlay = hud
            .Panels.Dialog("What now", out var body, Icons.Marker, 880f)
            .With(new FreezingPanel())
            .Hidden();
        var words = body.Text("", 32f, Fonts.Regular).FullWidth().Tall(96f);
        Guide = overlay.Add(new Mission_Guide_panel { guide_show_text = words });
        body.PrimaryButton("Continue", Guide.continue_btn, Key.Enter);
    }

    // A card rather than a dialog, since play goes on under it.
    private void AddPass(Hud hud)
    {
        Pass = PlayRig.Glass(hud.Objective, "Mission passed", width: 720f).Hidden();
        Pass.With(
            new Entrance { FromScale = 0.9f },
            new EnableDisable { OnEnableEvent = [() => SceneSounds.Play(Stingers.MissionSuccess)] }
        );
        var heading = Pass.Row(16f);
        heading.Badge(Icons.Trophy, Palette.Accent, 64f);
        heading.Text("Mission passed", 40f, Fonts.Bold);
        PassText = Pass.Text("", 28f, Fonts.Regular).FullWidth();
        Pass.PrimaryButton("Continue", () => Pass.Active = false, Key.Enter);
    }
}
