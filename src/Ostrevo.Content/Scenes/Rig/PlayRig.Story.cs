/*
 * Builds the mission widgets on the HUD and the route lines in the scene, and hands most of them
 * to Hub, through which the mission code reaches them. AddStory runs the steps, after the hub, the
 * hero and the HUD exist. The chips, the briefing and the dialogue start hidden and are shown by
 * switching their nodes on. The call differs: its card is transparent and its MissionCall starts
 * disabled. The briefing and the call each add a label to the shared Hub.LevelNumber.
 */
namespace Ostrevo.Content;

// What a story mission shows while it runs. The call stays off until a scene brings missions.
public sealed partial class PlayRig
{
    /// <summary>
    /// White, so that the material's colour tints it, with a faint fill between the arrows. The tip
    /// is at y 8 and the notch at y 32, and the sides run from y 30 to 54, so the arm is 24 high
    /// throughout. It touches both side edges, and Repeats lets it tile and scroll along a line.
    /// </summary>
    private static readonly Texture Chevron = new Painter(new Texture(64, 64) { Repeats = true })
        .Clear(Colour.White.WithAlpha(0.28f))
        .Polygon(Colour.White, Outline.Of(32f, 8f, 0f, 30f, 0f, 54f, 32f, 32f, 64f, 54f, 64f, 30f))
        .Texture;

    /// <summary>
    /// The briefing comes before the call, which sets the order of their labels in Hub.LevelNumber.
    /// </summary>
    private void AddStory()
    {
        AddObjective();
        AddBriefing();
        AddCall();
        AddRoutes();
        AddDialogue();
        AddResults();
    }

    private void AddObjective()
    {
        var chip = Hud.Objective.Chip(Icons.Flag, Palette.Accent, "", out var words).Hidden();
        // ObjectiveLine sits on the parent and not on the chip, so hiding the chip does not hide
        // the component that looks after it.
        Hud.Objective.Add(new ObjectiveLine { Chip = chip.With(new Entrance { FromScale = 1.25f }), Words = words });
        Hub.DestinationTime = Hud
            .Objective.Chip(Icons.Stopwatch, Palette.Accent, "", out Hub.DestinationTimeText)
            .Hidden();
    }

    private void AddBriefing()
    {
        var card = Hub.MainMissionPanel = Glass(Hud.Objective, "Briefing", width: 720f).Hidden();
        // The card is already hidden when the sound is attached, so the sting waits until the
        // briefing is shown.
        card.With(new Entrance { FromScale = 0.9f }, Sounding(Stingers.MissionStart));
        AddMissionNumber(card);
        Hub.TaskDescriptionsText = card.Text("", 28f, Fonts.Regular).FullWidth();
    }

    private void AddCall()
    {
        var card = Glass(Hud.Cards, "Call", width: 520f);
        var widget = card.Get<Widget>();
        // Transparent instead of hidden. The TweenPlayer below brings the opacity to 1 in a
        // quarter of a second of real time.
        widget.Opacity = 0f;
        var caller = card.Row();
        caller.Badge(Icons.Phone, Palette.Money, 72f);
        caller.Text("Mira is calling", 36f, Fonts.Bold);
        AddMissionNumber(card);
        var wait = card.Row(8f);
        wait.Text("Answering in", Theme.SmallText).Tinted(Theme.Muted);

        var call = Hub.Node.Add(
            new MissionCall
            {
                Enabled = false,
                RejectTimer = wait.Text("", 28f, Fonts.Bold),
                Ringtone = Hub.Node.AddSource(PhoneSounds.Ring),
                CallPanel = card.Add(
                    new TweenPlayer
                    {
                        Make = node =>
                            node.TweenNumber(() => widget.Opacity, now => widget.Opacity = now, 1f, 0.25f).InRealTime(),
                    }
                ),
            }
        );
        call.Ringtone.Positional = false;
        var answers = card.Row();
        // The buttons come after the MissionCall because they are bound to its methods.
        answers.SecondaryButton("Later", call.RejectMission, Key.Escape);
        answers.PrimaryButton("Answer", call.AcceptMission, Key.Enter);
    }

    /// <summary>
    /// Adds a row to the card and appends its label by building a new collection from the old one.
    /// Hub.LevelNumber must therefore not be null beforehand, and a reference taken earlier will
    /// lack the new label.
    /// </summary>
    private void AddMissionNumber(Node card)
    {
        var row = card.Row(8f);
        row.Text("MISSION", Theme.SmallText, Fonts.Bold).Tinted(Palette.Accent);
        Hub.LevelNumber = [.. Hub.LevelNumber, row.Text("", Theme.SmallText, Fonts.Bold).Tinted(Palette.Accent)];
    }

    private void AddRoutes()
    {
        Hub.NavMeshPathDrawer = AddGroundLine("Route", Palette.Accent)
            .Add(
                new NavMeshLineRenderer
                {
                    startPoint = HeroNode,
                    heightOffset = 0.16f,
                    lineWidth = 0.7f,
                }
            );
        var map = Scene.Add("Route on the map");
        // The inner Add runs first, so the MinimapRoute is on the node before the
        // MinimapPathRenderer that draws with it.
        Hub.MinimapPath = map.Add(
            new MinimapPathRenderer
            {
                player = HeroNode,
                lineRenderer = map.Add(new MinimapRoute { Colour = Palette.Accent }),
            }
        );
    }

    /// <summary>A band of arrows that point, and flow, towards the line's first point.</summary>
    private Node AddGroundLine(string name, Colour colour)
    {
        var paint = new Material
        {
            Colour = colour.WithAlpha(0.9f),
            Texture = Chevron,
            Blending = Blending.Transparent,
            Lit = false,
            TwoSided = true,
        };
        // An arrow fills 1.2 units, so two a second move at 2.4 units a second. Changing
        // TileLength changes that pace as well as the arrow's size.
        return Scene
            .Add(name)
            .With(
                new Line
                {
                    Material = paint,
                    Flat = true,
                    TileLength = 1.2f,
                },
                // Two arrows a second, at a walking pace.
                new AutoScrollTexture { ScrollSpeed = 2f }
            );
    }

    private void AddDialogue()
    {
        var area = Hub.DialogueArea = Hud.Screen.Group("Dialogue").With(new Entrance()).Hidden();
        var card = Glass(area, "Lines", width: 1120f).At(Anchor.Bottom, y: -Theme.Margin);
        // The fixed height keeps the buttons below in place whether a line of dialogue is short or
        // long.
        Hub.DialogueText = card.Text("", 32f, Fonts.Regular).FullWidth().Tall(124f).Aligned(Anchor.TopLeft);
        var buttons = card.Row();
        buttons.SecondaryButton("Skip all", Hub.SkipCompleteDialogue, Key.Escape);
        buttons.PrimaryButton("Next", Hub.SkipDialogue, Key.Enter);
    }

    /// <summary>
    /// The shared look of the briefing, the call and the dialogue card. It returns the column
    /// itself, so callers add their rows straight to it.
    /// </summary>
    internal static Node Glass(Node parent, string name, float width) =>
        parent
            .Box(Palette.Ink.WithAlpha(0.86f), Theme.Radius)
            .Bordered(Theme.Hairline)
            .Node.Named(name)
            .Hugging()
            .Wide(width)
            .AsColumn(12f, new Vector2(32f, 24f), Anchor.Top);

    /// <summary>
    /// Plays each time the node is switched on, not just the first time. Each call makes a new
    /// component, so one can be given to each node.
    /// </summary>
    private static EnableDisable Sounding(Sound sound) => new() { OnEnableEvent = [() => SceneSounds.Play(sound)] };
}
