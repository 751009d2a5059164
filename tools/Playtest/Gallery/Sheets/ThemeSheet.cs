/*
 * Builds sample screens straight from the theme's parts, with no game scene behind them, and
 * photographs each. The three methods below receive an empty screen node and fill it from the
 * outside in: a row or a column, then panels, then the controls inside them. Their values are made
 * up and nothing is wired to act, so they serve both as a picture of the theme and as a pattern to
 * copy for a real screen.
 */
namespace Ostrevo.Playtest;

/// <summary>Every piece of the interface theme, which also shows how screens are put together.</summary>
internal sealed class ThemeSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Screen("title", screen => TitleCard.Add(screen));
        studio.Screen("controls", Controls);
        studio.Screen("hud", Hud);
        studio.Screen("dialog", Dialog);
    }

    private static void Controls(Node screen)
    {
        var panels = screen.Row(Theme.Margin, Anchor.Top);

        var settings = panels.Panel("Settings", 720f);
        settings.Title("Settings");
        settings.Body(
            $"Text wraps, and can be <b>bold</b>, {RichText.Tinted("tinted", Palette.Accent)} or hold {Icons.Coins} icons."
        );
        settings.Divider();
        settings.Slider("Volume").Value = 0.7f;
        settings.Toggle("Shadows").IsOn = true;
        settings.Toggle("Full screen");
        settings.TextField("Your name");
        // The variable is used again for a second row below, so the first three buttons and the
        // next three don't share a line.
        var buttons = settings.Row();
        buttons.SecondaryButton("Back", key: Key.Escape);
        buttons.PrimaryButton("Save", key: Key.Enter);
        buttons = settings.Row();
        buttons.PrimaryButton($"{Icons.Lock}  Locked").Interactable = false;
        buttons.IconButton("Home", Icons.House);
        buttons.IconButton("Close", Icons.Close, key: Key.X);

        var shop = panels.Panel("Shop", 720f).Tall(760f);
        shop.Heading("Gun shop");
        // Cards go into the list's inner node, which comes back through the out parameter, and not
        // into the panel. The panel has a fixed height, so a longer list scrolls and does not
        // stretch it.
        shop.ScrollList(out var items);
        foreach (int level in Enumerable.Range(1, 8))
        {
            var card = items.CardButton($"Gun {level}").Node.AsRow(padding: new Vector2(24f, 16f));
            card.Badge(Icons.Gun, Palette.Stamina);
            var details = card.Column(4f, Anchor.Left);
            details.Text($"Pistol, mark {level}", 28f);
            details.Caption("Damage");
            // The bar's maximum is the number of cards, so mark 2 fills a quarter of it and mark 8
            // the whole.
            details.Bar(Palette.Accent, max: 8f, height: 16f).Value = level;
            card.Chip(Icons.Coins, Palette.Money, $"{level * 1500:N0}", out _);
        }
    }

    private static void Hud(Node screen)
    {
        // Offsets are measured from the anchor, with x to the right and y down. Things on the
        // right or at the bottom therefore take negative offsets to come inwards.
        var vitals = screen.Column(8f).Wide(400f).At(Anchor.TopLeft, Theme.Margin, 128f);
        vitals.Bar(Palette.Health).Value = 0.8f;
        vitals.Bar(Palette.Stamina).Value = 0.45f;
        screen.Chip(Icons.Coins, Palette.Money, "12,450", out _).At(Anchor.TopRight, -Theme.Margin, 128f);
        screen.HudText("Bring a car to the mechanic", 36f).At(Anchor.Top, y: Theme.Margin);
        screen.Toast(Icons.Bell, "Your daily reward is ready", out _).Active = true;
        screen.MoveStick(out _).At(Anchor.BottomLeft, 400f, -56f);

        var actions = screen.Row(Theme.ActionGap).At(Anchor.BottomRight, -56f, -56f);
        actions.ActionButton("Get in", Icons.Car, Key.E);
        // The dial goes on the button's own node, and stands at seven tenths.
        actions.ActionButton("Drink", Icons.Bottle, Key.H).Node.Dial(Palette.Accent, 6f).Amount = 0.7f;
        actions.TouchButton(TouchNames.Run, Icons.Run, Key.Shift);
        actions.TouchButton(TouchNames.Jump, Icons.ArrowUp, Key.Space);
        actions.RotateStick("Attack", Icons.Fist, out _);

        // The thug hides a part of the bar that floats behind him.
        var floating = screen.WorldScreen("Health", new Vector3(0f, 1.2f, 2f), 400f, 120f).AsColumn(4f);
        floating.HudText("-25", 64f);
        floating.Bar(Palette.Health, height: 32f).Value = 0.6f;
        var thug = screen.AddChild(
            new Node("Thug") { LocalPosition = new Vector3(-0.7f, 0f, 0.5f), LocalAngles = Vector3.Up * 160f }
        );
        // He is given a pose at once, as nothing here animates him before the picture.
        PersonBody.Dress(thug, Looks.Thugs[0]).Skeleton.Strike(StandingClips.Idle);
    }

    private static void Dialog(Node screen)
    {
        // The HUD is drawn first, so that the picture shows how the dialog sits over a busy
        // screen.
        Hud(screen);
        screen.Dialog("Out of time", out var body, Icons.Stopwatch).Active = true;
        body.Body("The courier got away. Watch a short ad for thirty more seconds, or give up the job.");
        var buttons = body.Row();
        buttons.SecondaryButton("Give up", key: Key.Escape).FullWidth();
        buttons.PrimaryButton($"{Icons.Video}  Watch", key: Key.Enter).FullWidth();
        // The row is widened as well as its two buttons, so that the pair spans the dialog's body.
        buttons.FullWidth();
    }
}
