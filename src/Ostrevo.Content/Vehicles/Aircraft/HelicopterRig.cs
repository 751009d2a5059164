/*
 * Puts together the flyable helicopter in one constructor: a scene node with body and colliders,
 * the Helicopter component that drives the model's nodes, its panel, a chase camera and the touch
 * controls. The order matters, since model, sound and downwash hang on the node, the panel needs
 * the Helicopter, and the camera fetches the Body added earlier. The properties hand the parts to
 * whoever starts and ends a flight.
 */
namespace Ostrevo.Content;

/// <summary>The parked helicopter with its camera and its controls, both switched off until it is flown.</summary>
public sealed class HelicopterRig
{
    /// <summary>
    /// The top of the airspace, as a world height.
    /// </summary>
    private const float Ceiling = 160f;

    public HelicopterRig(PlayRig rig, Pose pad)
    {
        Node = rig.Scene.Add(new Node("Helicopter") { LocalPose = pad, Layer = Layers.Cars });
        var model = new HelicopterModel(Node);
        var sound = Node.AddSource(VehicleSounds.Rotor);
        (sound.NearDistance, sound.FarDistance) = (22f, 140f);
        // Physics may turn the body only about y; the lean is shown by the model's hull below this
        // node, so the colliders stay upright. The box reaches down to the skids at y 0 and grips,
        // while the fuselage capsule starts at 0.2 and, like the tail's, has no friction, so it
        // slides along what it touches.
        Node.With(
            new Body
            {
                Mass = 2500f,
                Locks = BodyLocks.RotationX | BodyLocks.RotationZ,
                CentreOfMass = Vector3.Up,
                AngularDrag = 2f,
            },
            new BoxCollider
            {
                Size = new Vector3(2.3f, 0.6f, 3.4f),
                Centre = new Vector3(0f, 0.3f, 0.3f),
                Friction = 1f,
            },
            new CapsuleCollider
            {
                Axis = CapsuleAxis.Z,
                Radius = 1.25f,
                Height = 5.2f,
                Centre = new Vector3(0f, 1.45f, 0.3f),
                Friction = 0f,
            },
            new CapsuleCollider
            {
                Axis = CapsuleAxis.Z,
                Radius = 0.25f,
                Height = 4f,
                Centre = new Vector3(0f, 2.15f, -4f),
                Friction = 0f,
            },
            NavigationObstacle.Capsule(2f, 2.5f)
        );
        // A negative inset widens the city's extent, here by 60 on each side, so the flight may go
        // past its edge.
        var sky = CityPlan.Extent.Inset(-60f);
        Helicopter = Node.Add(
            new Helicopter
            {
                Hull = model.Hull,
                Rotors = [model.MainRotor, model.TailRotor],
                RotorSound = sound,
                Downwash = VehicleEffects.Downwash(Node),
                Ground = LayerMask.Of(Layers.Ground, Layers.Cars),
                Airspace = new Bounds(
                    new Vector3(sky.West, -0.6f, sky.South),
                    new Vector3(sky.East, Ceiling, sky.North)
                ),
            }
        );
        Panel = Node.Add(new HelicopterPanel { Helicopter = Helicopter, Enabled = false });

        Camera = rig.AddChaseCamera("Helicopter camera");
        (Camera.Target, Camera.Distance, Camera.Height, Camera.Tilt) = (Node.Get<Body>(), 11.5f, 8f, 21f);

        Controls = rig.Hud.Controls.Group("Flying");
        // The rows below are made inside this group, so this one switch governs them all.
        Controls.Active = false;
        var row = Hud.ActionRow(Controls, "Flight", row: 0);
        DrivingPanel.AddSteering(row, "Forward", "Back");
        row.TouchButton(TouchNames.Sink, Icons.ArrowDown, Key.C);
        row.TouchButton(TouchNames.Climb, Icons.Helicopter, Key.Space);
        // Left empty here, for other code to fill.
        Extras = Hud.ActionRow(Controls, "Flying extras", row: 1);
    }

    public Node Node { get; }

    public Helicopter Helicopter { get; }

    public HelicopterPanel Panel { get; }

    public ChaseCamera Camera { get; }

    public Node Controls { get; }

    /// <summary>The row above the flight controls.</summary>
    public Node Extras { get; }
}
