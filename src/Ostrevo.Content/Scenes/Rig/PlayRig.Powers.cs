/*
 * Fits the hero with his powers and gives them their buttons, time bars and conditions for being
 * shown. AddPowers calls the steps in turn, and AddPhone comes last. The strong arms and the fries
 * are built here, and each hands its parts to the component that runs it. PowerBar, Hint and Show
 * are shared helpers; Show ties a node to a condition that goes on being checked during play.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private static readonly Template Quickchange = Explosions.OneOff("Change", PowerSounds.Transform, Explosions.Puff);

    /// <summary>Both heads of hair.</summary>
    private Node Scalp { get; set; }

    /// <summary>
    /// Read afresh by the conditions given to Show, so a power's button goes away while another
    /// power is active or the hands are full.
    /// </summary>
    private bool IsFreeForPower => !Hub.AnyPowerActive && !Hub.HandsFull;

    private void AddPowers()
    {
        // The hair moves under one new node, so that AddFries can hand it over together with the
        // body as the main character. This has to come before AddFries, which reads Scalp.
        Scalp = Hero.Skeleton[Bone.Head].AddChild("Scalp");
        Hero.Hair.SetParent(Scalp);
        AddBombs();
        AddJetpack();
        AddSuperJump();
        AddStrongArms();
        AddFries();
        AddSuperForm();
        AddSpecialAttacks();
        AddGroundPunch();
        AddPhone();
    }

    private void AddStrongArms()
    {
        (Character.LeftArm, Character.RightArm) = (Gauntlet(Bone.LeftForearm), Gauntlet(Bone.RightForearm));
        Character.StrongArmsEffect = PowerEffects.Aura(HeroNode, Palette.Accent, strength: 1.5f);
        (Hub.BuffBar, Hub.BuffBarFiller) = PowerBar("Strong arms", Icons.Dumbbell, Palette.Accent);
        var button = Hud.Powers.ActionButton("Arms", Icons.Dumbbell, Key.Digit1, Hub.ActiveStrongArms);
        // The earlier steps may already have put buttons in this row, so this one is moved to the
        // front.
        button.Node.MoveToIndex(0);
        Show(button.Does(() => Player.Fire_Sound_Method(PowerSounds.PowerUp)).Node, () => IsFreeForPower);
    }

    /// <summary>
    /// The gauntlet waits on the forearm at a scale of 0.01 and grows to 1 in 0.35 seconds when its
    /// tween plays. BackOut carries it a little past full size before it settles.
    /// </summary>
    private TweenPlayer Gauntlet(Bone forearm)
    {
        const float Stowed = 0.01f;
        var arm = Hero.Skeleton[forearm].AddChild(new Node("Strong arm") { LocalScale = new Vector3(Stowed) });
        var model = arm.AddChild("Gauntlet")
            .With(new MeshView { Mesh = PowerModels.Gauntlet, Material = new Material() });
        // The model shows above a scale of 0.02, twice the stowed size, so it is hidden at rest
        // and appears just after the tween starts.
        Show(model, () => arm.LocalScale.X > 2f * Stowed);

        // Deadly only while he swings it.
        var fist = arm.AddChild(new Node("Fist") { Layer = Layers.IgnoreRays, LocalPosition = Vector3.Down * 0.45f })
            .With(
                new SphereCollider { Radius = 0.4f, IsTrigger = true },
                new PunchEnemyDied { Hit = FightSounds.Finisher }
            );
        // Two things must hold: the strong arms are on, and the animator's state has a name that
        // begins with ComboState. One prefix thus covers every combo state named that way.
        Show(fist, () =>
            Character.StrongArms
            && Player.m_Animator.State().StartsWith(HeroMachine.ComboState, StringComparison.Ordinal)
        );
        return arm.Add(new TweenPlayer { Make = node => node.TweenScale(1f, 0.35f).Eased(Ease.BackOut) });
    }

    private void AddFries()
    {
        var fries = HeroNode.AddChild("Fries").Hidden();
        // The fries are skinned to the hero's own skeleton, so they follow the same bones as his
        // body. The material is a separate one that takes over his colour as it is at this moment.
        PersonBody.Skin(fries, Hero.Skeleton, PowerModels.Fries, new Material { Colour = Hero.View.Material.Colour });
        var (bar, fill) = PowerBar("Fries", Icons.Burger, Palette.Health);
        var change = Hub.Node.Add(
            new PlayerTransformation
            {
                MainCharacter = [Hero.View.Node, Scalp],
                FriesCharacter = fries,
                Filler = bar,
                FillImage = fill,
                Puff = Quickchange,
            }
        );
        Show(Hud.Powers.ActionButton("Fries", Icons.Burger, Key.Digit3, change.TransformPlayer).Node, () =>
            IsFreeForPower
        );
    }

    /// <summary>A hidden chip under the money, for the time that a power has left.</summary>
    private (Node Bar, Image Fill) PowerBar(string name, string icon, Colour colour)
    {
        // The bar comes back hidden and unfilled by any rule here; the caller passes both parts to
        // whatever runs the power.
        var chip = Hud.Status.Chip(icon, colour, name, out _).Named($"{name} time").With(new Entrance()).Hidden();
        var track = chip.Box(Palette.Text.WithAlpha(0.14f), Image.Round).Sized(160f, 16f).Node;
        var fill = track.Box(colour, Image.Round).Lit(0.3f);
        fill.FillFrom = FillFrom.Left;
        return (chip, fill);
    }

    private void Hint(string icon, string text, Func<bool> due) =>
        Show(Hud.Prompts.Chip(icon, Palette.Accent, text, out _).Named(text), due);

    /// <summary>
    /// The node is hidden first and then follows the condition. The check sits on Hub.Node and not
    /// on the node it hides, so it does not depend on that node being active.
    /// </summary>
    private void Show(Node node, Func<bool> holds) =>
        Hub.Node.Add(new ShowWhile { Target = node.Hidden(), Holds = holds });
}
