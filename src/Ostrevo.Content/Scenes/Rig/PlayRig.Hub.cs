/*
 * Creates the hub node with its GameplayManager, which holds the environment, the starting places,
 * the HUD groups, the fade image and the template for refusals. AddHub needs the HUD, and must run
 * before AddHero, which stores the player's node in Hub.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    // The rules spawn it among the controls; it shows with the other notices, under the objective.
    private Template RefusalNotice() =>
        new(() =>
        {
            var notice = new Node("Refusal").Hugging().AsColumn(0f);
            notice.With(new ActivityUnavailavle(), new JoinsLane { Lane = Hud.Notices });
            // The toast starts inactive inside the notice, and does not float, so the notice's
            // column places it.
            var toast = notice.Toast(Icons.Shield, "Not in the safe zone", out _);
            (toast.Active, toast.Get<Widget>().Floats) = (true, false);
            notice.AddSource(InterfaceSounds.Deny).Positional = false;
            notice.FindBelow<SoundSource>()!.PlayOnEnable = true;
            return notice;
        });

    public GameplayManager Hub { get; private set; }

    private void AddHub(Node environment, IReadOnlyList<Pose> starts)
    {
        var node = Scene.Add("Hub");
        var floor = node.AddChild(new Node("Starting floor") { Active = false });
        // The box is 1 high with its centre at -0.51, so its top lies at -0.01, just under the
        // hub's level. It supports nothing until the node is made active.
        floor.Add(new BoxCollider { Size = new Vector3(2f, 1f, 2f), Centre = Vector3.Down * 0.51f });

        Hub = node.Add(
            new GameplayManager
            {
                Environment = environment,
                Cube = floor,
                PlayerSpawningPositions =
                [
                    .. starts.Select(pose => node.AddChild(new Node("Start") { LocalPose = pose })),
                ],
                PlayerControls = Hud.Controls,
                HUD_Radar = Hud.Readouts,
                SwipeControl = Hud.SwipeArea,
                targetImage = Hud.Panels.Box(Palette.Ink).Named("Fade"),
                fadeDuration = 1.2f,
                ActivityUnavailablePanel = RefusalNotice(),
            }
        );
    }
}
