/*
 * Builds the jetpack run: a marker on the forecourt, a hidden trail of rings and an arrow over the
 * hero. Showing the trail sets up the display, and from then on the CheckpointController drives
 * the run. Its events update the counter at each ring and complete the mission at the end. AddRing
 * makes one ring with its trigger, and Pointer makes the arrow's mesh.
 */
namespace Ostrevo.Content;

// The run with the jetpack: rings round the TOGA tower, with an arrow over the hero that points at the next.
public static partial class SideMissions
{
    private const float RingRadius = 3f;

    private static readonly Colour FlyingColour = Palette.Money;

    private static SideMission FlyingRun(PlayRig rig, Screens screens)
    {
        var place = Places.TogaForecourt;
        var mission = Marker(
            rig,
            screens,
            "Skyline rings",
            SideMissionType.FlyCheckpoint,
            place,
            new Vector3(5f, 3f, 5f),
            new Pose(Vector3.Zero, 180f),
            Icons.Rocket,
            FlyingColour
        );
        mission.CheckpointCounter = screens.Counter;
        // World positions in the order of flight. The trail hangs from the marker, so place is
        // subtracted from each below; the unshifted values also give the way from one ring to the
        // next.
        Vector3[] rings =
        [
            new(45f, 16f, -42f),
            new(90f, 20f, -40f),
            new(90f, 24f, 0f),
            new(90f, 28f, 40f),
            new(45f, 24f, 40f),
            new(0f, 20f, 40f),
            new(0f, 16f, 0f),
        ];

        // Children[3] is the course, after the look, the start and the navigation arrow that
        // Marker adds. Rings must stay the course's first child, since that is the one shown for
        // the run.
        var trail = mission.Node.Children[3].AddChild(new Node("Rings") { Active = false });
        var arrow = rig.HeroNode.AddChild(new Node("Pointer") { LocalPosition = Vector3.Up * 2.7f, Active = false });
        arrow.AddChild("Arrow").Add(new MeshView { Mesh = Pointer(), Material = new Material() });
        var controller = trail.Add(
            new CheckpointController
            {
                Arrow = arrow.Add(new LookAtTargetController()),
                CheckpointsList =
                [
                    .. rings.Select((ring, i) => AddRing(trail, ring - place, ring - (i == 0 ? place : rings[i - 1]))),
                ],
            }
        );
        // Runs when the trail is shown, not while it is being built, so a run begins with the
        // arrow and the counter on and "0" of "7" on display.
        trail.Add(
            new EnableDisable
            {
                OnEnableEvent =
                [
                    () =>
                    {
                        arrow.Active = screens.Counter.Active = true;
                        (screens.Current.Text, screens.Total.Text) = ("0", rings.Length.ToString());
                    },
                ],
            }
        );
        // The number is read from the controller and not counted here, so there is no second count
        // to keep in step.
        controller.OnCheckpointPassed.Add(() =>
        {
            screens.Current.Text = controller.CheckpointId.ToString();
            screens.Chime.Play();
        });
        controller.OnTrailEnded.Add(mission.CompleteSideMission);
        controller.OnTrailEnded.Add(mission.ActiveCompeletePanel);
        return mission;
    }

    // Tall, so that whoever flies just over the ring goes through it too, and clear of the lamps and trees below.
    private static Checkpoint AddRing(Node trail, Vector3 place, Vector3 way)
    {
        var ring = trail.AddChild(new Node("Ring") { LocalPosition = place, Layer = Layers.IgnoreRays });
        // Only the heading is used, so a hoop stands upright even where the way climbs: from the
        // first ring to the second the way is (45, 4, 2), and the 4 has no effect.
        ring.LocalRotation = Quaternion.FromYaw(way.Heading);
        ring.ShowOnMap(Icons.Rocket, FlyingColour);
        ring.ShowOnScreen(Icons.Rocket, FlyingColour, height: RingRadius + 1f);
        var mesh = new MeshBuilder();
        // Sixteen straight rods make the hoop. The last runs from step 15 to step 16, a full turn,
        // which closes it at the first point. It lies in the local XY plane, so the way through is
        // along Z, which the rotation above turns to the line of flight.
        for (int i = 0; i < 16; i++)
        {
            var (from, to) = (OnRing(i), OnRing(i + 1));
            mesh.Rod(from, to, 0.34f, FlyingColour);
        }
        ring.AddChild("Hoop")
            .Add(
                new MeshView
                {
                    Mesh = mesh.Build(),
                    Material = new Material { Lit = false },
                }
            );
        // The box is 8 by 20 by 8, so at the lowest rings, 16 up, it reaches from 6 to 26.
        // Neighbouring rings are at least 40 apart, so their boxes do not meet.
        return ring.With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(2f * RingRadius + 2f, 20f, 2f * RingRadius + 2f),
                }
            )
            .Add(new Checkpoint());

        static Vector3 OnRing(int step) =>
            new Vector3(MathF.Cos(step * MathF.Tau / 16f), MathF.Sin(step * MathF.Tau / 16f), 0f) * RingRadius;
    }

    /// <summary>Points along its forward axis.</summary>
    internal static Mesh Pointer() =>
        new MeshBuilder()
            .Rod(new Vector3(0f, 0f, -0.45f), new Vector3(0f, 0f, 0.1f), 0.09f, FlyingColour, sides: 8)
            .Rod(new Vector3(0f, 0f, 0.1f), new Vector3(0f, 0f, 0.55f), 0.26f, FlyingColour, sides: 8, endRadius: 0.01f)
            .Build();
}
