/*
 * Builds the island's trigger volumes and its two swinging doorways, and wires the football to the
 * hero's kick. Add is the entry point and needs a rig with its scene, HUD and hero, and an island
 * whose doors and football already exist. Zone turns a node into a trigger box, and Hang gives
 * such a frame a hinge and a leaf, which one of the two static state machines then turns. The door
 * components sit on the still frame, while what is seen to move hangs from the leaf.
 */
namespace Ostrevo.Content;

/// <summary>The island's places that answer the player: the doors of his house, the sea, the safe plaza, the football.</summary>
public static class CityZones
{
    /// <summary>Over one physics step, this sends the ball off at about 11 metres a second, enough to floor a passer-by.</summary>
    private const float KickForce = 250f;

    /// <summary>
    /// The garage door tips 88 degrees about X, while the gate turns 95 degrees about Y.
    /// </summary>
    private static readonly StateMachine GarageSwing = Swinging("Garage door", new Vector3(88f, 0f, 0f));
    private static readonly StateMachine GateSwing = Swinging("Garden gate", new Vector3(0f, 95f, 0f));

    public static void Add(PlayRig rig, Island island)
    {
        AddDoors(rig.Scene, island);

        // The hint is built once and starts hidden, and the shallows hold it as their Damage node.
        // The deep sea gets a splash sound instead.
        var wading = rig.Hud.Prompts.Chip(Icons.Water, Palette.Stamina, "Robots sink: stay out of deep water", out _);
        Zone(rig.Scene, "Shallows", Coast.Shallows).Add(new Sea { Damage = wading.Hidden() });
        Zone(rig.Scene, "Deep sea", Coast.DeepSea).Add(new Sea { DeepSea = true, Splash = WorldSounds.Splash });

        // The box is 6 high and its centre is raised by 3, so it reaches from the level of the
        // plaza's centre to 6 above it.
        var plaza = Bounds.Around(
            Places.Plaza.Centre + Vector3.Up * 3f,
            new(Places.Plaza.Width, 6f, Places.Plaza.Depth)
        );
        Zone(rig.Scene, "Safe zone", plaza)
            .With(new PlayerSafeZone())
            .ShowOnMap(Icons.Shield, Palette.Stamina, clings: false);
        AddKick(rig, island.Football);
    }

    /// <summary>Running into the football kicks it ahead and upwards.</summary>
    private static void AddKick(PlayRig rig, Node ball)
    {
        // Turned a quarter right, so that its push to the left and up goes the hero's way.
        var foot = rig.HeroNode.AddChild(new Node("Kick") { LocalAngles = new Vector3(0f, 90f, 0f) });
        // The force sits on the hero's node but pushes the ball's body, so the ball must have its
        // Body before this runs.
        var kick = foot.Add(new AdForce { rb = ball.Get<Body>(), forwardForce = KickForce });
        ball.Add(new TriggerAndCollision { TriggerTag = Tags.Player, collisionEnterEvent = [kick.ForceAd] });
    }

    /// <summary>A trigger that no ray meets.</summary>
    internal static Node Zone(Node node, Vector3 size, Vector3 centre = default)
    {
        // CollisionRules stops this layer from meeting Ground, so zones on it do not react to
        // streets and buildings.
        node.Layer = Layers.IgnoreRays;
        return node.With(
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                Centre = centre,
            }
        );
    }

    /// <summary>
    /// The bounds' centre goes into the node's position, so the collider keeps its default centre.
    /// Passing it on as well would count the offset twice.
    /// </summary>
    private static Node Zone(Scene scene, string name, Bounds bounds) =>
        Zone(scene.Add(name, bounds.Centre), bounds.Size);

    private static void AddDoors(Scene scene, Island island)
    {
        // A ball round the hinge stays put while the door turns.
        island.FrontDoor.Layer = Layers.IgnoreRays;
        island.FrontDoor.With(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 2.6f,
                Centre = Vector3.Up,
            },
            new SmartDoor { openAngle = -90f, openSpeed = 9f }
        );
        // Being 4 high and centred 1 up, the strip runs from 1 below the placed point to 3 above
        // it.
        Zone(Placed("Doorstep", Places.OutsideHouse), new Vector3(30f, 4f, 1f), Vector3.Up).Add(new GoOutside());

        var garage = Placed("Garage doorway", island.GarageDoor.Pose);
        // The frame takes the door's own pose, and the box hangs from 3.5 below that point to 0.5
        // above it, reaching 9 to either side along the depth.
        Hang(Zone(garage, new Vector3(5.6f, 4f, 18f), Vector3.Down * 1.5f), GarageSwing).With(new GarageDoor());
        // Children[0] is the hinge and its Children[0] the leaf, so this must follow Hang, and the
        // frame must have no earlier child.
        island.GarageDoor.SetParent(garage.Children[0].Children[0]);

        var gateway = Placed("Garden gateway", Places.HeroHouse * new Pose(new Vector3(1.6f, 0f, 9.5f)));
        // The sideways offset of 0.9 centres the trigger on the leaf, which runs from 0 to 1.8
        // along X.
        Hang(Zone(gateway, new Vector3(4f, 3f, 6f), new Vector3(0.9f, 1f, 0f)), GateSwing).With(new HomeDoor());
        gateway.Children[0].Children[0].Add(new MeshView { Mesh = Gate(), Material = new Material() });

        Node Placed(string name, Pose pose) => scene.Add(new Node(name) { LocalPose = pose });
    }

    /// <summary>
    /// Returns the frame and not the hinge, so that callers add their door component beside the
    /// trigger.
    /// </summary>
    private static Node Hang(Node frame, StateMachine swing)
    {
        var hinge = frame.AddChild("Hinge");
        // The skeleton is rooted at the leaf, so the swing turns only what hangs there and the
        // trigger stays still.
        hinge.Add(new Puppeteer(swing, new Skeleton(hinge.AddChild("Leaf"))));
        return frame;
    }

    private static Mesh Gate()
    {
        // The mesh's origin is the hinge line. Each part is therefore shifted by 0.9, half the
        // width of 1.8, or the gate would turn about its middle.
        var mesh = new MeshBuilder();
        foreach (float x in Layout.Spread(1.8f, 0.22f))
            mesh.Block(new Vector3(0.9f + x, 0.08f, 0f), new Vector3(0.12f, 0.95f, 0.04f), Palette.Trim);
        foreach (float y in (float[])[0.3f, 0.8f])
            mesh.Box(new Vector3(0.9f, y, -0.04f), new Vector3(1.8f, 0.09f, 0.04f), Palette.Tile);
        return mesh.Build();
    }

    /// <summary>
    /// Each state only holds a pose, so the movement comes from the blend between them: 0.45
    /// seconds to open and 0.9 to shut. Both transitions follow the one Open parameter.
    /// </summary>
    private static StateMachine Swinging(string name, Vector3 angles)
    {
        var (shut, open) = (Held("Shut", Vector3.Zero), Held("Open", angles));
        return new StateMachine(name, plan =>
        {
            plan.Base.State(shut).To(open.Name, 0.45f, When.On(AnimParameters.Open));
            plan.Base.State(open).To(shut.Name, 0.9f, When.Off(AnimParameters.Open));
        });

        // Two equal keys make a loop that stands still. The transitions find a state by this
        // clip's name, such as "Garage door Open".
        Clip Held(string state, Vector3 turn) =>
            Clip.FromKeys(
                $"{name} {state}",
                loops: true,
                [new NodeKey(0f, Angles: turn), new NodeKey(1f, Angles: turn)]
            );
    }
}
