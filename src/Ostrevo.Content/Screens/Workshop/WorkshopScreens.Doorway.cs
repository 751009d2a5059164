namespace Ostrevo.Content;

public static partial class WorkshopScreens
{
    /// <summary>
    /// The card at the door, over everything. On a first visit it lifts by itself onto the intro; on a later one it
    /// waits for a choice, since there is no intro to show.
    /// </summary>
    private static void Doorway(Scene scene, Node alerts)
    {
        var card = alerts.Dialog("Mira's workshop", out var body, Icons.Robot, 760f);
        body.Body("Mira's robot stands on its plinth, waiting to be set up for the city.").Aligned(Anchor.Centre);
        var gate = scene.Add("Doorway").Add(new SceneJudgeMent { Loading = card });
        var answers = body.Row();
        answers.SecondaryButton($"{Icons.House}  Menu", gate.LoadGameplayScene, Key.Escape);
        answers.PrimaryButton($"{Icons.Play}  Go in", () => card.Active = false, Key.Enter);
        card.Active = true;
    }

    /// <summary>What the intro's button says when the intro cannot be marked as seen.</summary>
    private static Node Offline(Node alerts)
    {
        var notice = alerts.Dialog("No connection", out var body, Icons.Wifi, 720f);
        body.Body("The intro will play again on your next visit.").Aligned(Anchor.Centre);
        body.PrimaryButton("OK", () => notice.Active = false, Key.Enter).OtherKey = Key.Escape;
        return notice;
    }
}
