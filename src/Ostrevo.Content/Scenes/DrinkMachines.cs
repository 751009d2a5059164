/*
 * Builds two drink cabinets under one parent node and connects each to an action of the player.
 * Add sets the colours, signs and actions, and Machine makes the cabinet, its solid box, its sign
 * and a trigger before it. When something tagged as the player enters that trigger, the action
 * runs. No money is checked here: the signs only print the controller's price and balance
 * constants.
 */
namespace Ostrevo.Content;

/// <summary>A pair of machines that serve the hero a drink when he steps up to them: one for health, one for stamina.</summary>
public static class DrinkMachines
{
    /// <param name="pose">On the ground between the two, facing the way that they do.</param>
    public static void Add(PlayRig rig, Pose pose)
    {
        // The machines stand 0.9 to either side of this node. At 1.05 wide each, that leaves a gap
        // of 0.75 between them.
        var pair = rig.Scene.Add(new Node("Drink machines") { LocalPose = pose });
        var player = rig.Player;
        Machine(
            pair,
            -0.9f,
            Palette.Health,
            Icons.Heart,
            $"${Player_Tps_Controller.HealthDrinkPrice}",
            player.ADHealthTrigger
        );
        Machine(
            pair,
            0.9f,
            Palette.Stamina,
            Icons.Bolt,
            $"Free if you\nhave ${Player_Tps_Controller.StaminaDrinkBalance}",
            player.ADStaminaTrigger
        );
    }

    private static void Machine(Node pair, float x, Colour colour, string icon, string terms, Action serve)
    {
        // The centre is half the height of 1.96, so the cabinet stands on the ground. The mesh and
        // the collider share both values and stay matched.
        var (centre, size) = (Vector3.Up * 0.98f, new Vector3(1.05f, 1.96f, 0.8f));
        var cabinet = new MeshBuilder()
            .Box(centre, size, new Paint(colour.Mix(Palette.Ink, 0.35f), colour), bevel: 0.05f)
            .Box(new Vector3(0f, 0.36f, 0.39f), new Vector3(0.6f, 0.2f, 0.06f), Palette.Ink, bevel: 0.02f);
        for (int can = -2; can <= 2; can++)
            cabinet.Rod(
                new Vector3(can * 0.16f, 0.6f, 0.41f),
                new Vector3(can * 0.16f, 0.76f, 0.41f),
                0.05f,
                Palette.Trim
            );

        // The canvas has the proportions of the panel that shows it (192 to 224, as 0.84 to 0.98),
        // so the lettering is not stretched. Change both together.
        var sign = new Painter(192, 224)
            .Clear(Palette.Panel)
            .Text(icon, new Rect(0f, 12f, 192f, 120f), Fonts.Bold, 96f, colour)
            .Text(terms, new Rect(8f, 136f, 176f, 80f), Fonts.Bold, 60f, Palette.Text);
        // The cabinet's front lies at 0.4, half its depth, so at 0.41 the sign stands just clear
        // of it and is not buried.
        var front = new MeshBuilder().Panel(
            new Vector3(0f, 1.35f, 0.41f),
            new Vector2(0.84f, 0.98f),
            Colour.White,
            Patch.Whole
        );

        var machine = pair.AddChild(new Node("Machine") { Layer = Layers.Ground, LocalPosition = Vector3.Right * x });
        machine.With(
            new MeshView { Mesh = cabinet.Build(), Material = new Material() },
            new BoxCollider { Centre = centre, Size = size }
        );
        machine
            .AddChild("Sign")
            .Add(
                new MeshView
                {
                    Mesh = front.Build(),
                    Material = new Material { Texture = sign.Texture, Lit = false },
                }
            );
        // The trigger runs from 0.4 to 0.8 in depth, so it begins at the cabinet's front, and from
        // the ground to 2 up.
        machine
            .AddChild(new Node("Serving spot") { Layer = Layers.IgnoreRays, LocalPosition = new Vector3(0f, 1f, 0.6f) })
            .With(
                new BoxCollider { Size = new Vector3(0.7f, 2f, 0.4f), IsTrigger = true },
                new TriggerAndCollision { TriggerTag = Tags.Player, triggerEnterEvent = [serve] }
            );
    }
}
