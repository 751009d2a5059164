/*
 * Reserves a patch of one shared texture for each picture and ties it to the method that paints
 * it. The fields are filled when the class is first used, in the order they are written, so Atlas
 * has to come before the patches. The lists are collection expressions and are filled then too,
 * not on first reading. The painting methods mostly use fixed pixel positions, so a size given
 * here and the drawing in the matching method must be changed together.
 */
using static Ostrevo.Content.CityColours;

namespace Ostrevo.Content;

/// <summary>Where each of the island's pictures lies in its one texture.</summary>
internal static class CityPictures
{
    /// <summary>A tower's cladding picture is this many bays wide and storeys high.</summary>
    public const int CladdingCells = 4;

    /// <summary>
    /// The patches share these 2048 by 2048 pixels, so a new or larger picture takes its room from
    /// what is left.
    /// </summary>
    public static readonly Atlas Atlas = new(2048, 2048);

    /// <summary>
    /// The four cladding pictures are 256 square because WallArt paints cells of 64, four each way.
    /// </summary>
    public static readonly Patch CurtainWall = Atlas.Add(256, 256, WallArt.CurtainWall);
    public static readonly Patch RibbonWall = Atlas.Add(256, 256, WallArt.RibbonWall);
    public static readonly Patch PiercedWall = Atlas.Add(256, 256, WallArt.PiercedWall);
    public static readonly Patch PierWall = Atlas.Add(256, 256, WallArt.PierWall);
    public static readonly Patch Toga = Atlas.Add(512, 192, SignArt.Toga);

    /// <summary>
    /// In the order of the advertisers. Billboard writes as far as x = 464 and y = 198, which the
    /// advert size has to cover.
    /// </summary>
    public static readonly IReadOnlyList<Patch> Billboards =
    [
        .. Adverts.Advertisers.Select(shop =>
            Atlas.Add(Adverts.Width, Adverts.Height, painter => SignArt.Billboard(painter, shop))
        ),
    ];

    /// <summary>
    /// GetValues returns the values in ascending order, so the index of a window is the number of
    /// its Wares.
    /// </summary>
    public static readonly IReadOnlyList<Patch> ShopWindows =
    [
        .. Enum.GetValues<Wares>().Select(wares => Atlas.Add(320, 208, painter => ShopArt.Window(painter, wares))),
    ];

    public static readonly Patch GunWindow = Atlas.Add(320, 208, ShopArt.GunWindow);
    public static readonly Patch GlassDoor = Atlas.Add(112, 208, ShopArt.GlassDoor);
    public static readonly Patch Door = Atlas.Add(112, 208, ShopArt.Door);
    public static readonly Patch Clock = Atlas.Add(192, 192, SignArt.Clock);
    public static readonly Patch RoofTiles = Atlas.Add(256, 192, WallArt.RoofTiles);
    public static readonly Patch Shutter = Atlas.Add(128, 160, WallArt.RollerShutter);

    /// <summary>
    /// Four versions, numbered 0 to 3, match the cases in WindowArt: lights follow even and odd,
    /// and the curtains or blinds follow the number.
    /// </summary>
    public static readonly IReadOnlyList<Patch> SashWindows = Versions(4, 112, 160, WindowArt.Sash);
    public static readonly IReadOnlyList<Patch> WideWindows = Versions(4, 192, 144, WindowArt.Wide);

    /// <summary>Two versions for each colour of shutter.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Patch>> ShutteredWindows =
    [
        .. new[] { Green, Blue, Bark }.Select(colour =>
            Versions(2, 192, 160, (painter, version) => WindowArt.Shuttered(painter, version, colour))
        ),
    ];

    /// <summary>
    /// Painted as plain ribs here, while ContainerSide paints the same ribs under its lettering.
    /// </summary>
    public static readonly Patch Ribs = Atlas.Add(256, 128, WallArt.Ribs);
    public static readonly Patch ContainerSide = Atlas.Add(320, 128, SignArt.ContainerSide);
    public static readonly Patch ContainerEnd = Atlas.Add(128, 128, SignArt.ContainerEnd);

    /// <summary>
    /// Tenant is a record, so keys compare by their values. Two tenants alike in all values would
    /// make ToDictionary throw and the class fail to initialise. A tenant missing from Tenant.All
    /// has no entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<Tenant, Patch> Signs = Tenant.All.ToDictionary(
        tenant => tenant,
        tenant => Atlas.Add(384, 64, painter => SignArt.Fascia(painter, tenant))
    );

    /// <summary>
    /// Each painter is handed its own version number, from 0 to count - 1.
    /// </summary>
    private static Patch[] Versions(int count, int width, int height, Action<Painter, int> paint) =>
        [.. Enumerable.Range(0, count).Select(version => Atlas.Add(width, height, painter => paint(painter, version)))];
}
