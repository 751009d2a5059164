/*
 * Build lays out the yard and fills Walker, Agent and Limbs, which must not be read before it has
 * run. ProvingGround then works the yard through the buttons and the W key, and reads those
 * properties and Presses. Walker and agent share one walking state machine but move differently:
 * Stroller turns the animation's root motion into the body's velocity, while the agent is moved by
 * its navigation.
 */
namespace Ostrevo.Playtest;

/// <summary>A small yard with one of everything that the engine does, and none of the game's rules.</summary>
internal sealed class ProvingGroundScene
{
    public const float KerbHeight = 0.12f;

    /// <summary>
    /// Centre and size: the wall spans -1.5 to 1.5 in X and 2.75 to 3.25 in Z. It therefore cuts
    /// the straight line from the agent's start at the origin to BehindTheWall at Z 6, and forces a
    /// detour.
    /// </summary>
    public static readonly Bounds Wall = Bounds.Around(new Vector3(0f, 1f, 3f), new Vector3(3f, 2f, 0.5f));
    public static readonly Vector3 BehindTheWall = new(0f, 0f, 6f);

    /// <summary>
    /// Both feet name the same method, so Steps rises once for each footfall, left or right.
    /// </summary>
    private static readonly StateMachine Walking = new("Stroller", plan =>
        plan.Base.State(
            "Walking",
            Locomotion.OnFoot(
                "Stroller",
                StandingClips.Idle,
                new Footfalls(nameof(Stroller.Step), nameof(Stroller.Step))
            )
        )
    );

    public Stroller Walker { get; private set; }

    public NavigationAgent Agent { get; private set; }

    public List<Body> Limbs { get; private set; }

    public int Presses { get; private set; }

    public void Build(Scene scene)
    {
        Skies.Afternoon(scene);
        var camera = scene.Add("Camera", new Vector3(3f, 5f, -7f)).With(new Camera { FieldOfView = 45f });
        camera.Face(new Vector3(0f, 0f, 3f));

        // Centred 1 below zero and 2 high, so the road's surface lies at height 0, where the
        // figures stand.
        AddSolid(scene, Bounds.Around(Vector3.Down, new Vector3(60f, 2f, 60f)), Palette.Road);
        // Given by its corners: the kerb begins at Z 2 and its top is at KerbHeight. The walker
        // starts at X -4, Z -1, so he steps up before he reaches the gate at Z 5.
        AddSolid(scene, new Bounds(new Vector3(-6f, -1f, 2f), new Vector3(-2.5f, KerbHeight, 12f)), Palette.Pavement);
        AddSolid(scene, Wall, Palette.Coral);
        scene.Add("Navigation").Add(new NavigationArea());
        scene.Add("Gate", new Vector3(-4f, 1f, 5f)).Add(new BoxCollider { IsTrigger = true });

        var walker = AddFigure(scene, "Walker", new Vector3(-4f, 0f, -1f));
        walker.Add(new Body { Locks = BodyLocks.Rotation });
        // The centre at half the height puts the capsule's foot at the node's own position, which
        // is why the walker's height can be compared with the kerb's.
        walker.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Centre = Vector3.Up * 0.9f,
                Friction = 0f,
            }
        );
        Walker = walker.Add(new Stroller());

        var agent = AddFigure(scene, "Agent", Vector3.Zero);
        // Navigation moves this figure; root motion on top of it would move it twice.
        agent.Get<Puppeteer>().AppliesRootMotion = false;
        Agent = agent.Add(new NavigationAgent { Speed = 1.3f, TurnSpeed = 360f });

        // The heading is random, so the checks on the fallen doll must hold for any direction of
        // fall.
        var doll = scene.Add(
            new Node("Doll")
            {
                LocalPosition = new Vector3(4f, 1.5f, 3f),
                LocalAngles = new Vector3(20f, Chance.Between(0f, 360f), 0f),
            }
        );
        Ragdoll.AddLimbs(Hero.Dress(doll).Skeleton);
        // Gathered only after AddLimbs has given the skeleton its bodies; the first one found is
        // used as the hips.
        Limbs = doll.FindAllBelow<Body>();

        AddButtons(scene.Screen("Buttons").Row().At(Anchor.Bottom, y: -Theme.Margin));
    }

    private static void AddSolid(Scene scene, Bounds bounds, Colour colour) =>
        scene
            .Add("Solid", bounds.Centre)
            .With(
                new BoxCollider { Size = bounds.Size },
                new MeshView
                {
                    Mesh = new MeshBuilder().Box(default, bounds.Size, colour).Build(),
                    Material = new Material(),
                }
            );

    private static Node AddFigure(Scene scene, string name, Vector3 position)
    {
        var node = scene.Add(name, position);
        return node.With(new Puppeteer(Walking, Hero.Dress(node).Skeleton));
    }

    private void AddButtons(Node row)
    {
        row.SecondaryButton("Send", SendAgent, Key.G);
        row.SecondaryButton("Drop", DropDoll, Key.R);
        row.SecondaryButton("Slow", () => PlaySpeed.Set(0.25f), Key.Digit1);
        row.SecondaryButton("Normal", () => PlaySpeed.Set(1f), Key.Digit2);
        row.SecondaryButton("Freeze", () => PlaySpeed.Set(0f), Key.Digit0);
        row.PrimaryButton("Count", () => Presses++, Key.Enter);
    }

    private void SendAgent()
    {
        Agent.Destination = BehindTheWall;
        // This only plays the walk, as root motion is off; the Destination is what moves the
        // agent.
        Agent.Get<Puppeteer>().Set(AnimParameters.Forward, 0.5f);
    }

    private void DropDoll()
    {
        // Each limb is handed to physics and made solid in the same step, and a second press
        // changes nothing.
        foreach (var limb in Limbs)
            (limb.IsKinematic, limb.Get<Collider>().Enabled) = (false, true);
    }

    /// <summary>Walks by root motion while W is held, and counts what happens to it.</summary>
    internal sealed class Stroller : Component
    {
        public int Steps { get; private set; }

        public int Triggers { get; private set; }

        public void Step() => Steps++;

        protected override void OnFrame() => Get<Puppeteer>().Ease(AnimParameters.Forward, Keys.Vertical * 0.5f, 0.1f);

        protected override void OnRootMotion()
        {
            // Frozen time gives a delta of zero, which must not be divided by. Otherwise a shift
            // of 0.02 in 0.016 seconds becomes a speed of 1.25. The body keeps its own vertical
            // speed, so falling and climbing the kerb stay with physics.
            if (Clock.Delta > 0f)
                Get<Body>().Velocity = (Get<Puppeteer>().RootShift / Clock.Delta) with { Y = Get<Body>().Velocity.Y };
        }

        protected override void OnTriggerEnter(Collider other) => Triggers++;
    }
}
