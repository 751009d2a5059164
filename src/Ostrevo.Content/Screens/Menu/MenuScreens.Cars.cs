/*
 * Builds the showroom panel and hands its labels, bars and buttons to the MainMenuManager, which
 * is left to fill them in. Presses go straight to the manager's methods. The car's name comes
 * another way: a CarName component reads the manager's CarIndex late in the frame and looks the
 * name up in CarDesigns.
 */
namespace Ostrevo.Content;

// The showroom, on the right of the car that it drops in.
public static partial class MenuScreens
{
    /// <summary>Top speed, grip and nitro from 0 to 1, and the price; in the order of the designs.</summary>
    private static readonly CarInfo[] CarInfos =
    [
        new(0.55f, 0.6f, 0.4f, 0),
        new(0.5f, 0.75f, 0.45f, 3000),
        new(0.6f, 0.55f, 0.5f, 5000),
        new(0.85f, 0.5f, 0.7f, 12000),
        new(0.95f, 0.85f, 0.8f, 20000),
        new(0.6f, 0.45f, 0.6f, 8000),
    ];

    private static Node CarShop(Node screen, MainMenuManager menu)
    {
        var panel = Side(screen, "Car shop");
        var area = panel.Parent!.AddChild("Camera area").Add(new Widget { Blocks = true }).Node;
        area.At(Anchor.Left).Sized(1100f, 1080f).Tag = Tags.CameraArea;
        // First among the children means behind the panel, so the area doesn't block the panel's
        // buttons.
        area.MoveToIndex(0);
        menu.carInfos = CarInfos;
        panel.Heading("Garage");
        // The arrows stand at the top of their row, so that their key caps hang inside it.
        var browse = panel.Row(16f, Anchor.Top).FullWidth().Tall(Theme.ButtonHeight);
        browse.IconButton("Previous car", Icons.ArrowLeft, menu.PreviousCar, Key.Left);
        // The name gets the row's width less two buttons and two gaps of 16.
        var name = browse.Text("", 32f, Fonts.Bold).FullWidth(2f * Theme.ButtonHeight + 32f).Tall(Theme.ButtonHeight);
        browse.IconButton("Next car", Icons.ArrowRight, menu.NextCar, Key.Right);
        name.Node.Add(new CarName { Menu = menu, Label = name });

        (menu.Bar1, menu.Bar1Percentage) = Stat(panel, "Top speed");
        (menu.Bar2, menu.Bar2Percentage) = Stat(panel, "Grip");
        (menu.Bar3, menu.Bar3Percentage) = Stat(panel, "Nitro");

        var price = panel.Row(8f);
        price.Text("Price  ", 28f).Tinted(Theme.Muted);
        price.Text("$", 36f, Fonts.Bold).Tinted(Palette.Money);
        menu.CarPrice = price.Text("0", 36f, Fonts.Bold).Tinted(Palette.Money);

        var buttons = panel.Row(16f).FullWidth();
        // Despite its name, NextCarBtn is the button that drives the car; the arrows above do the
        // browsing.
        menu.NextCarBtn = buttons.PrimaryButton("Drive this car", menu.TestDrive, Key.Enter).Node;
        menu.BuyCarBtn = buttons.PrimaryButton($"{Icons.Cart}  Buy", menu.BuyCar, Key.B).Node;
        menu.TestDriveBtn = buttons.SecondaryButton($"{Icons.Video}  Test drive", menu.TestDriveByAd, Key.T).Node;
        panel.SecondaryButton($"{Icons.Video}  $1000 for a video", menu.Get1000FreeCashByAd, Key.V).Node.FullWidth();
        Back(panel, () => menu.OpenMainMenuPanel(false));

        menu.RewardPanel = Notice(screen, Icons.Coins, "$1000 is yours");
        return panel.Parent!;
    }

    /// <summary>
    /// Returns the fill and not the track round it, as the fill is the part that grows. It is inset
    /// by 4 and fills from the left.
    /// </summary>
    private static (Image Bar, Label Percentage) Stat(Node panel, string name)
    {
        var row = panel.Row(16f).FullWidth();
        row.Text(name, 26f).Tinted(Theme.Muted).Wide(160f).Aligned(Anchor.Left);
        var track = row.Box(Theme.Glass, Image.Round).Bordered(Theme.Hairline).Sized(300f, 24f).Node;
        var fill = track.Box(Palette.Accent, Image.Round).Lit(0.3f).Filling(4f);
        fill.FillFrom = FillFrom.Left;
        var percentage = row.Text("0 %", 26f, Fonts.Bold).Wide(80f);
        return (fill, percentage);
    }

    /// <summary>Names the car that the showroom shows.</summary>
    private sealed class CarName : Component
    {
        public MainMenuManager Menu;
        public Label Label;

        /// <summary>
        /// As the index is read afresh, the arrows needn't tell this label about a change. CarIndex
        /// must be a valid place in CarDesigns.All.
        /// </summary>
        protected override void OnLateFrame() => Label.Text = CarDesigns.All[Menu.CarIndex].Name;
    }
}
