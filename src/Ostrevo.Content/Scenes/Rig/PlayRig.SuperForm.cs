/*
 * Builds what the hero's super form, special attacks and ground punch need, and hands it to
 * Player, which decides when to use it. The private methods expect the hero and the HUD to exist
 * already. Most effects are built once and start hidden, so switching a node on is what starts its
 * particles and sound. AddPowerPad stands apart: a scene calls it to place a pad that triggers the
 * form.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    /// <summary>
    /// Held in static fields and so shared by all rigs. GunSounds.Explosions must have at least two
    /// entries, or the type fails to initialise.
    /// </summary>
    private static readonly Template GroundBlast = Explosions.OneOff("Ground punch", GunSounds.Explosions[1], node =>
        Explosions.Fire(node, 2.5f, PowerEffects.Energy)
    );
    private static readonly Template GroundDust = Explosions.OneOff("Ground dust", BodySounds.HeavyLand, node =>
        Explosions.Impact(node, 5f)
    );

    /// <summary>Puts out a glowing pad that gives the super form to a hero who steps on it.</summary>
    public Node AddPowerPad(Vector3 place)
    {
        // The inner disc is 0.02 higher than the outer one, so its colour lies on top and leaves a
        // slate rim 0.3 wide.
        var plinth = new MeshBuilder()
            .Cylinder(Vector3.Zero, 1.4f, 0.06f, Palette.Slate, sides: 12)
            .Cylinder(Vector3.Zero, 1.1f, 0.08f, PowerEffects.Energy, sides: 12);
        var pad = Scene.Add(new Node("Power pad") { Layer = Layers.IgnoreRays, LocalPosition = place });
        // The trigger is a ball from 0.2 to 1.8 above the pad. Its radius of 0.8 is less than the
        // glowing disc's 1.1, so touching the rim is not enough.
        pad.With(
            new MeshView
            {
                Mesh = plinth.Build(),
                Material = new Material { Lit = false },
                CastsShadow = false,
            },
            new SphereCollider
            {
                Radius = 0.8f,
                Centre = Vector3.Up,
                IsTrigger = true,
            },
            new Auto_Transform_supervandor()
        );
        PowerEffects.Aura(pad, PowerEffects.Energy, strength: 2f).PlayingWhenShown();
        pad.ShowOnMap(Icons.Bolt, Palette.Stamina);
        return pad;
    }

    private void AddSuperForm()
    {
        // The two hair nodes are a pair: the normal one is on at the start and the super one
        // hidden, so a change of form has to switch both.
        Player.hair_norm = Hero.Hair;
        Player.hair_ombral = Hero
            .Skeleton.Wear(
                Bone.Head,
                "Super hair",
                PowerModels.SuperHair,
                new Material { Emission = PowerEffects.Energy.Mix(Colour.Black, 0.55f) }
            )
            .Hidden();
        Player.hair_ombral.SetParent(Scalp);
        Player.Canvas = Hud.Screen;
        Player.ombralView = CloseUp(new Vector3(1.3f, 0.8f, 3.5f), new Vector3(0f, 1.1f, 0f));
        Player.ombralparticels = Shown(
            PowerEffects.Aura(HeroNode, PowerEffects.Energy, strength: 2.2f),
            PowerSounds.PowerUp
        );
        Player.haa = Shown(PowerEffects.Aura(HeroNode, PowerEffects.Energy), PowerSounds.Aura);
        // Two nodes to be switched on together: the burst with its sound, and a light in front of
        // the chest.
        Player.Haaaaa =
        [
            Shown(Explosions.Impact(HeroNode, radius: 4f), PowerSounds.Transform),
            HeroNode
                .AddChild("Glare", new Vector3(0f, 1.2f, 1f))
                .With(new Light { Colour = PowerEffects.Energy, Intensity = 1.5f })
                .Hidden(),
        ];
        // Not wrapped in Shown, so it is neither hidden nor set to play when shown, and Player has
        // to start it. With Loops off, each start gives a single run.
        Player.spiral = PowerEffects.Whirl(HeroNode, PowerEffects.Energy, radius: 0.9f);
        Player.spiral.Loops = false;

        Player.cutscene = Hud.Panels.Group("Letterbox").With(new Entrance()).Hidden();
        // Both bars are children of the cutscene node, so switching that one node shows or hides
        // the pair.
        foreach (var edge in (Vector2[])[Anchor.Top, Anchor.Bottom])
            Player.cutscene.Box(Palette.Ink).At(edge).FullWidth().Tall(120f);

        Player.transform_btn_stormorb = Hud
            .Powers.ActionButton("Super", Icons.Sun, Key.Digit4, Player.Kestor_transform_ombral)
            .Node.Hidden();
        // Holds only in the super form and while HasSpecialAttack is false, so the hint goes as
        // soon as either changes.
        Hint(Icons.Bolt, "The first three moves are now specials: X", () =>
            Player.Active_Super_Kestor && !Player.HasSpecialAttack
        );

        // Ties the particles and the sound to one node, so that switching it on starts both. To
        // play them again, the node must be hidden and shown again.
        static Node Shown(ParticleEmitter effect, Sound sound)
        {
            effect.PlayingWhenShown().Node.AddSource(sound).PlayOnEnable = true;
            return effect.Node.Hidden();
        }
    }

    /// <summary>
    /// The orbs get a parent at the root of the scene and not under the hero, so orbs placed there
    /// do not move along with him.
    /// </summary>
    private void AddSpecialAttacks()
    {
        (Player.special_attack_1, Player.special_attack_2) = (PowerEffects.Orb, PowerEffects.Fireball);
        (Player.special_attack_parent, Player.special_attack_particle_count) = (Scene.Add("Orbs"), 3);

        // Turns a place on the body into an offset from the head joint, as the laser hangs from
        // that bone. With eyes at 1.7 and the joint at 1.6, the height would come out as 0.1. As a
        // child of the bone, the laser follows the head.
        var brow = new Vector3(0f, BodyShape.EyeHeight, BodyShape.FaceZ) - HumanRig.Joint(Bone.Head);
        var laser = Player.lazer_object = Hero.Skeleton[Bone.Head].AddChild("Eye laser", brow).Hidden();
        PowerEffects.Beam(laser, Palette.Health.WithAlpha(0.55f), width: 0.2f);
        laser.Add(
            new EGA_Laser
            {
                MaxLength = AimDistance,
                HitOffset = 0.1f,
                HitEffect = PowerEffects.Embers(laser, Palette.Health),
            }
        );
        Player.render_laser_eyes = [Eye(-1f), Eye(1f)];
        Player.laser_audio = Switched(PowerSounds.LaserBeam);

        // The side is -1 or 1, which puts the thin beams at x -0.045 and 0.045, 0.09 apart, on
        // either side of the wide one.
        Line Eye(float side) =>
            PowerEffects.Beam(laser.AddChild("Eye", Vector3.Right * 0.045f * side), Palette.Text, width: 0.035f);
    }

    private void AddGroundPunch()
    {
        (Player.GroundPunchPar, Player.hitground) = (GroundBlast, GroundDust);
        Player.GroundPunchPos = HeroNode.AddChild("Fist on the ground", new Vector3(0.14f, 0.1f, 0.45f));
        Player.tornado = PowerEffects.Whirl(HeroNode, PowerEffects.Energy, radius: 1.1f);
        // The ring hides its own node after 0.7 seconds, which leaves it ready to be shown for the
        // next punch. Its size of 5 matches the one given to GroundDust, so change them together.
        var reach = Explosions.ShockRing(HeroNode, 5f, PowerEffects.Energy).PlayingWhenShown();
        (reach.Lifetime, reach.WhenSpent) = (0.7f, WhenSpent.Hide);
        Player.PunchGRoundCollider = reach.Node.Hidden();
        Player.PowerUp = Scene.Add("Ground punch framing").Hidden().Add(new CustomPivotController { fight = true });

        var button = Hud.Powers.ActionButton("Slam", Icons.Hand, Key.Digit5, Player.PunchGround).Node;
        Player.countdownText = button.HudText("5").Tinted(Palette.Accent).At(Anchor.Right, x: 24f).Hidden();
        // Offers the slam only near the ground: a landingDistance of 2.9 passes and 3 does not.
        // The jetpack and safe zones rule it out at any height.
        Show(button, () => !Hub.ActiveJetpack && !Player.PlayerInSafeZone && Character.landingDistance < 3f);
    }
}
