namespace Ostrevo.Content;

public static partial class WorkshopScreens
{
    /// <summary>The intro: the camera circles the robot on its plinth while the mechanic's note is read.</summary>
    private static Node Intro(Node screen, CheckMenuCutscene intro)
    {
        // On the notices' screen, over the age's panel, which waits behind it.
        var holder = screen.Overlay("Intro", dimming: 0.2f);
        var panel = holder
            .Panel("Panel", 760f)
            .At(Anchor.Left, Margin, 40f)
            .With(new Entrance { FromOffset = new Vector2(-48f, 0f) });
        var title = panel.Row(16f);
        title.Badge(Icons.Robot, Palette.Accent, 72f);
        title.Title("The Workshop");
        panel.Body(
            "Mira has built a robot to take the harbour back from the gang. Set it up one step at a time: its age, "
                + "its software, its battery, its motions and its abilities."
        );
        panel.Body("Then send it into the city in human form.");
        panel
            .PrimaryButton($"{Icons.Play}  Start", intro.cutSceneSave, Key.Enter)
            .Does(() => holder.Active = false)
            .Node.FullWidth();
        return holder;
    }
}
