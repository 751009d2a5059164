/*
 * Builds the steps in which a new player picks a face, types a name and picks a flag. ProfileStep
 * makes a hidden holder and the panel inside it; the step's own method adds the controls, wires
 * them to a component and puts that on the holder. The holders go to the MainMenuManager, as
 * nothing here shows them or moves from one to the next.
 */
namespace Ostrevo.Content;

// The three screens of a first start: a face, a name and a flag.
public static partial class MenuScreens
{
    private const float ProfileWidth = 960f;

    private static void AddProfile(Node screen, MainMenuManager menu)
    {
        menu.AvatarPanel = AvatarScreen(screen, menu);
        menu.ProfilePanel = NameScreen(screen);
        menu.FlagPanel = FlagScreen(screen);
    }

    private static Node AvatarScreen(Node screen, MainMenuManager menu)
    {
        var holder = ProfileStep(screen, "Choose your face", "Who is on the streets today?", out var panel);
        var selection = new AvatorSelection();
        var grid = panel.Row(24f);
        // A blank stands at place 0, so that a face's number is also the place of its ring: Racer
        // is 2, and so is its ring.
        var rings = new List<Node> { grid.Group("No avatar").Hidden() };
        for (int i = 0; i < Avatars.All.Count; i++)
        {
            // 0 means that no profile is set, so the first face is 1.
            int index = i + 1;
            var avatar = Avatars.All[i];
            var holderCell = grid.Group(avatar.Name).Sized(120f, 120f);
            // Added before the picture, so it lies behind. Its border of 6 leaves 108 inside, and
            // a picture of 100 then has a gap of 4 all round.
            rings.Add(
                holderCell
                    .Box(Colour.Clear, Image.Round)
                    .Bordered(Palette.Accent, 6f)
                    .Sized(120f, 120f)
                    .Node.Named("Chosen")
                    .Hidden()
            );
            avatar.Picture(holderCell, 100f);
            holderCell.AsButton(() => selection.SelectAvator(index)).Does(selection.SelectHighlighter);
        }
        selection.Highlighter = [.. rings];
        selection.SaveAvatorBtn = panel.PrimaryButton("Next", selection.SaveAvator, Key.Enter);
        // Starts disabled, as no face is picked yet.
        selection.SaveAvatorBtn.Interactable = false;
        return holder.With(selection);
    }

    private static Node NameScreen(Node screen)
    {
        var holder = ProfileStep(
            screen,
            "What is your name?",
            "Type it, then press Enter. It goes beside your face.",
            out var panel
        );
        var profile = new ProfileManager { Name = panel.TextField("Your name") };
        profile.Name.Node.FullWidth();
        profile.Name.OnFinished.Add(profile.OnEnd);
        // Starts hidden, and is handed to ProfileManager to bring up.
        profile.SaveProfileBtn = panel.PrimaryButton("Save", profile.SaveProfile, Key.Enter).Node.Hidden();
        return holder.With(profile);
    }

    private static Node FlagScreen(Node screen)
    {
        var holder = ProfileStep(screen, "Where are you from?", "Pick a flag for your profile.", out var panel);
        var selection = new CountrySelection();
        var grid = panel.Grid(3, 24f);
        var rings = new List<Node>();
        for (int i = 0; i < Flags.All.Count; i++)
        {
            // The copy is needed because the lambdas would share i, and after the loop all the
            // buttons would pick 6. Flags count from 0, so there is no blank ring in front as
            // there is for the faces.
            int index = i;
            var flag = Flags.All[i];
            var cell = grid.Group(flag.Name).Sized(240f, 168f);
            rings.Add(
                cell.Box(Colour.Clear, 16f)
                    .Bordered(Palette.Accent, 6f)
                    .Sized(228f, 132f)
                    .At(Anchor.Top)
                    .Node.Named("Chosen")
                    .Hidden()
            );
            flag.Picture(cell, new Vector2(208f, 112f)).At(Anchor.Top, 0f, 10f);
            cell.Text(flag.Name, 24f).At(Anchor.Bottom);
            cell.AsButton(() => selection.SelectCountry(index));
        }
        selection.Highlighter = [.. rings];
        selection.CountrySelectBtn = panel.PrimaryButton("Done", selection.SaveCountry, Key.Enter);
        selection.CountrySelectBtn.Interactable = false;
        return holder.With(selection);
    }

    /// <summary>
    /// The title is also the name of the holder's node. The caller adds its controls to panel,
    /// under the title and the note, and returns the holder as the thing to show.
    /// </summary>
    private static Node ProfileStep(Node screen, string title, string note, out Node panel)
    {
        var holder = screen.Group(title).Hidden();
        panel = holder.Panel("Panel", ProfileWidth).At(Anchor.Centre, 0f, -40f).With(new Entrance { FromScale = 0.9f });
        panel.Text(title, 44f, Fonts.Bold).FullWidth();
        panel.Body(note);
        return holder;
    }
}
