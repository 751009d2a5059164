/*
 * Builds the wheel's nodes and hands them to a WeaponsWheelManager, which Add returns. Weapon
 * makes a disc for each entry, and Lock then lays a shade over it, above its picture and title.
 * The manager's lists run in parallel: index 0 is the middle and entry n sits at n + 1, except in
 * Locks, which leaves the middle out, so that entry n is at n.
 */
namespace Ostrevo.Content;

/// <summary>The wheel's picture: eight discs round a stick, which the mouse pushes while Tab is held.</summary>
internal static class WeaponWheel
{
    /// <summary>
    /// Neighbouring discs stand 2 × 290 × sin 22.5°, about 222, apart from centre to centre, so
    /// discs 204 across leave gaps of about 18. Change the two sizes together.
    /// </summary>
    private const float Orbit = 290f;
    private const float DiscSize = 204f;
    private const float StickRadius = 120f;

    public static WeaponsWheelManager Add(Node panels)
    {
        var overlay = panels.Overlay("Weapon wheel", dimming: 0.4f);
        overlay.Get<Modal>().FreesPointer = false;
        float across = 2f * Orbit + DiscSize + 40f;
        var plate = overlay.Box(Theme.Glass, Image.Round).Bordered(Theme.Hairline).Sized(across, across).Node;
        plate
            .Named("Wheel")
            .With(
                new Control
                {
                    Key = Key.Tab,
                    TakesHeldKey = true,
                    KeyDragReach = StickRadius,
                }
            );
        overlay.HudText("Point with the mouse, then let go of Tab", 26f).At(Anchor.Centre, y: across / 2f + 40f);

        // ToList builds the discs once; a lazy sequence would add new nodes each time one of the
        // lists below ran through it.
        var options = WeaponsWheelManager.GunsByEntry.Select((gun, entry) => Weapon(plate, gun, entry)).ToList();
        var middle = Option.Add(plate, Vector2.Zero, 2f * StickRadius, Theme.Muted);
        var knob = plate.Box(Palette.Accent, Image.Round).Lit(0.3f).Shadowed(8f).Sized(56f, 56f);
        options.Insert(0, middle);

        // The manager sits beside the overlay, not within it, so that hiding the overlay does not
        // switch off the manager too.
        var wheel = panels
            .AddChild("Wheel rules")
            .Add(
                new WeaponsWheelManager
                {
                    Select = overlay,
                    Joystick = plate.Add(
                        new EightDirectionJoystick
                        {
                            background = middle.Place.Get<Widget>(),
                            handle = knob,
                            handleRange = 0.76f,
                        }
                    ),
                    Options = [.. options.Select(option => option.Plain)],
                    SelectedOptions = [.. options.Select(option => option.Lit)],
                    AnimatedGuns = [.. options.Select(option => option.Content.Add(Swell()))],
                    Locks = [.. options.Skip(1).Select(Lock)],
                }
            );
        // AsButton gives hover and press looks, which would tint the whole overlay, so they are
        // taken off again.
        overlay.AsButton(wheel.Close, Key.Escape).Looks = null;
        return wheel;
    }

    private static Option Weapon(Node plate, string? gun, int entry)
    {
        // Entries run clockwise from the top in steps of 45 degrees, as y grows downwards: entry 2
        // has sine 1 and cosine 0, so its spot is (290, 0), on the right.
        var (sine, cosine) = float.SinCosPi(entry / 4f);
        var option = Option.Add(plate, new Vector2(sine, -cosine) * Orbit, DiscSize, Palette.Accent);
        var style = gun is null ? null : GunStyle.Of(gun);
        if (style is null)
            option.Content.Icon(Icons.Fist, 68f).At(Anchor.Centre, y: -18f);
        else
            option.Content.GunPicture(style.Model, 156f).At(Anchor.Centre, y: -18f);
        option.Place.Text(style?.Title ?? "Fists", Theme.SmallText, Fonts.Bold).At(Anchor.Centre, y: 44f);
        return option;
    }

    private static Node Lock(Option option)
    {
        var shade = option.Place.Box(Palette.Ink.WithAlpha(0.66f), Image.Round).Node.Named("Lock");
        shade.Icon(Icons.Lock, 44f, Palette.Text).At(Anchor.Centre, y: -18f);
        return shade;
    }

    /// <summary>
    /// Only the picture in Content swells; the title and the lock hang on Place and keep their
    /// size.
    /// </summary>
    private static TweenPlayer Swell() => new() { Make = picture => picture.TweenScale(1.18f, 0.12f).InRealTime() };

    /// <summary>
    /// Lit lies over Plain and starts hidden, so showing it is enough to cover the plain face.
    /// </summary>
    private sealed record Option(Node Place, Node Plain, Node Lit, Node Content)
    {
        public static Option Add(Node plate, Vector2 spot, float size, Colour highlight)
        {
            var place = plate.Group("Option").Sized(size, size).At(Anchor.Centre, spot.X, spot.Y);
            return new Option(
                place,
                place.Box(Palette.Panel, Image.Round).Bordered(Theme.Hairline).Node,
                place.Box(Theme.Raised, Image.Round).Bordered(highlight, 6f).Node.Hidden(),
                place.Group("Content")
            );
        }
    }
}
