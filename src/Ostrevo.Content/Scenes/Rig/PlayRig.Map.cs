/*
 * Builds the two aids for finding the way: markers on the screen and the round minimap. AddMap
 * makes both and stores them in Markers and Minimap, which the helicopter's set-up uses too. It
 * needs HeroNode and MainCamera, so it follows the steps that create them. ShowCityOnMap comes
 * later still, since it changes the land image made here.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private const float MapSize = 280f;

    /// <summary>
    /// The second, smaller arrow is painted inside the first and leaves a rim of Ink. One texture
    /// serves the pins, their pointers and the minimap's arrow.
    /// </summary>
    private static readonly Texture ArrowPicture = new Painter(64, 64)
        .Polygon(Palette.Ink, Outline.Of(32f, 0f, 60f, 62f, 32f, 50f, 4f, 62f))
        .Polygon(Palette.Text, Outline.Of(32f, 12f, 50f, 52f, 32f, 43f, 14f, 52f))
        .Texture;

    private static readonly Template MarkerPinTemplate = new(() =>
    {
        var pin = new Node("Marker").Sized(52f, 52f);
        var pointer = pin.Group("Pointer");
        // The arrow sits 44 above the centre of its group, so turning the group swings it round
        // the pin. It is 28 high and reaches from 30 to 58, clear of the pin's edge at 26.
        pointer.Picture(ArrowPicture).Sized(28f, 28f).At(Anchor.Centre, y: -44f);
        return pin.With(
            new MarkerPin
            {
                Icon = pin.Picture(ArrowPicture).Filling(),
                Distance = pin.HudText("", 24f).At(Anchor.Centre),
                Pointer = pointer,
            }
        );
    });

    /// <summary>It shows bare ground until <see cref="ShowCityOnMap"/>.</summary>
    public Minimap Minimap { get; private set; }

    public ScreenMarkers Markers { get; private set; }

    public void ShowCityOnMap() =>
        (Minimap.Land.Texture, Minimap.Land.Colour) = (CityMap.Picture, Colour.White.WithAlpha(0.94f));

    private void AddMap()
    {
        var pins = Hud.Readouts.Group("Markers");
        // Index 0 puts the markers ahead of their siblings in the readouts; the minimap, added
        // later, comes after them.
        pins.MoveToIndex(0);
        Markers = pins.Add(
            new ScreenMarkers
            {
                PlayerCamera = MainCamera,
                Player = HeroNode,
                Pin = MarkerPinTemplate,
                KeepClearOf =
                [
                    .. new[]
                    {
                        Hud.Shortcuts,
                        Hud.Pockets,
                        Hud.Powers,
                        Hud.Top,
                        Hud.Right,
                        Hud.Chances,
                        Hud.Actions,
                    }.Select(part => part.Get<Widget>()),
                ],
            }
        );

        var land = Hud
            .Readouts.Box(Theme.Glass, Image.Round)
            .Named("Minimap")
            .Bordered(Palette.Ink, 6f)
            .Sized(MapSize, MapSize);
        // Y grows downward, so the negative offset lifts the map from the bottom edge.
        land.At(Anchor.BottomLeft, Theme.Margin + 8f, -Theme.Margin - 8f);
        // The Marks node is created before the initializer runs, so the arrow added inside it
        // comes after the marks in child order.
        Minimap = land
            .Node.AddChild("Marks")
            .Add(
                new Minimap
                {
                    Target = HeroNode,
                    Land = land,
                    Area = CityMap.Area,
                    Arrow = land.Node.Picture(ArrowPicture).Sized(30f, 30f).At(Anchor.Centre).Node,
                    NorthMark = MapIcons.Badge("N", Theme.Muted),
                }
            );
    }
}
