/*
 * Turns a PersonPlan into a complete node: body, colliders, limbs, health, mind, sounds and
 * weapons. Build runs the steps in a fixed order, since later ones use what earlier ones made: the
 * skeleton comes first, then the health component, then the mind, and the sounds, weapons and boss
 * effects are written into the mind. The standing capsule starts enabled, while the lying collider
 * and the limbs' colliders start disabled. Mission, Seated and Boss in the plan then add or leave
 * out the extras.
 */
namespace Ostrevo.Content;

/// <summary>Builds everyone but the hero, ready to walk, fight, fall and die.</summary>
public static partial class People
{
    /// <summary>
    /// Measured before scaling. The plan's height multiplies it through the node's scale, so a plan
    /// of 1.15 stands 1.8 * 1.15 = 2.07 m tall.
    /// </summary>
    private const float Height = 1.8f;
    private const float Radius = 0.3f;

    /// <summary>A draft, with its feet at the origin. Child 0 is the skeleton, and child 1 the lying collider.</summary>
    public static Node Build(PersonPlan plan)
    {
        var node = new Node(plan.Kind.ToString())
        {
            Tag = plan.Tag,
            Layer = Layers.Enemy,
            LocalScale = new Vector3(plan.Height),
        };
        // Must come before the other children are added, as the skeleton has to be child 0 and the
        // limbs, the health and the mind all look up its bones.
        var (skeleton, view) = PersonBody.Dress(node, plan.Look);
        AddLyingCollider(node);
        Ragdoll.AddLimbs(skeleton, plan.Tag);

        // The capsule's centre is at half its height, which puts its foot at the node's origin. It
        // has no friction, so it does not drag on walls or ground as the person is moved.
        node.With(
            new Puppeteer(PersonMachine.Definition, skeleton) { DetailDistance = PersonBody.FarDistance / 2f },
            new Body { Drag = 0.2f },
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Height,
                Centre = Vector3.Up * Height / 2f,
                Friction = 0f,
            },
            new NavigationAgent(),
            new RandomAnimatorSpeed { Mission = plan.Mission, randomNumber = 1 },
            Health(node, plan, skeleton, view),
            new RagdollHelper
            {
                human_collide_car = FightSounds.BodyFalls[0],
                ragdollToAnimationBlendTime = Ragdoll.BlendSeconds,
            }
        );
        // Added after the health component, which the luggage step below fetches through the mind.
        var mind = node.Add(Mind(node, plan, skeleton));
        GiveSounds(mind, plan);
        GiveWeapons(mind, plan, skeleton);
        // Unlike the weapons, luggage stays switched on, since it is carried in plain sight. It
        // gets a grip of its own in the left hand and is listed as a belonging of the health
        // component.
        if (plan.Carries is { } luggage)
            mind.Get<Generic_Health_System>().belongings =
            [
                Droppable(luggage.AddTo(HumanRig.AddGrip(skeleton, Bone.LeftHand))),
            ];
        // Needs the finished mind: the dizzy stars hang from the head bone that Mind has stored in
        // HeadButt.
        if (plan.Boss)
            GiveBossEffects(mind, view);
        // Goes on the view's node because FadeIn looks for the mesh beside itself. Mission people
        // and drivers are left out and appear at once.
        if (plan is { Mission: false, Seated: false })
            view.Node.Add(new FadeIn());
        if (plan.Seated)
            node.Add(new SeatedModel { View = view });
        return node;
    }

    private static void AddLyingCollider(Node person)
    {
        var node = person.AddChild(new Node("Lying collider") { Tag = person.Tag, Layer = Layers.Ragdoll });
        // A sphere raised by its own radius, so it spans 0 to 0.6 above the origin and rests on
        // the ground. Its friction is 1 where the standing capsule has 0, so a body that lies does
        // not slide.
        node.Add(
            new SphereCollider
            {
                Radius = Radius,
                Centre = Vector3.Up * Radius,
                Friction = 1f,
                Enabled = false,
            }
        );
        // Holds the collider at the index that Build promises, however many children the dressing
        // has added. The health canvas and the map dot come later and do not disturb it.
        node.MoveToIndex(1);
    }

    private static Generic_Health_System Health(Node node, PersonPlan plan, Skeleton skeleton, MeshView view)
    {
        // Made before the health component, which keeps a reference to it and calls it on each
        // hurt.
        var glow = node.Add(
            new EnemyGlowEffect
            {
                skinnedMeshRenderers = [view],
                glowIntensity = 0.55f,
                glowDuration = 0.12f,
            }
        );
        var grunts = plan.IsWoman ? Cries.WomanGrunts : Cries.Grunts;
        // The men's death cry is chosen by the money's remainder, so people with the same plan
        // share a cry: 25 with four cries gives index 1. Money must not be negative, or the index
        // would be too.
        var health = new Generic_Health_System
        {
            totalHealth = plan.Health,
            HealthCanvas = HealthCanvas(node),
            enemyGlowEffect = glow,
            OmniOutline = plan.Mission ? view.Node.Add(new OmniOutline { outlineColor = Palette.Accent }) : null,
            mposition = skeleton[Bone.Hips],
            money_pay_off = Loot.Money,
            DeathP = Loot.Sparkle,
            Banana = Loot.Banana,
            MiniBanana = Loot.MiniBanana,
            deathSound = plan.IsWoman ? Cries.WomanScreams[0] : Cries.Deaths[plan.Money % Cries.Deaths.Length],
            SkinMesh = view.Node,
            Navigation = MapDot(node, plan),
        };
        // Set after the initialiser because the second action refers to the health object itself.
        // It reads enemy_subscribe only when a blow lands, as the mind does not exist yet at this
        // point. MissionEnemies.AddGuard later appends to this list, so replacing it afterwards
        // would leave a guard deaf to blows.
        health.OnHurt = [glow.GlowOnHit, () => health.enemy_subscribe.Sound_Method(Chance.Pick(grunts))];
        return health;
    }

    // Only those who are after the hero are on the map.
    private static Node? MapDot(Node person, PersonPlan plan) =>
        plan.Mission ? person.AddChild("Map dot").DotOnMap(Palette.Health).Node
        : plan.HasGun && !plan.Seated ? person.AddChild("Map dot").DotOnMap(Palette.Stamina).Node
        : null;

    private static Node HealthCanvas(Node person)
    {
        // The canvas floats 0.32 above the standing height. Its 48 units hold the 18 of the bar at
        // the bottom and the 28 of the text at the top, with 2 to spare. It starts hidden.
        var canvas = person.WorldScreen("Health canvas", Vector3.Up * (Height + 0.32f), 160f, 48f);
        var holder = canvas.Group("Frame").Group("Health");
        holder.Bar(Palette.Health, height: 18f).At(Anchor.Bottom, 0f, 0f).Sized(160f, 18f);
        holder.HudText("100%", 24f).Aligned(Anchor.Centre).At(Anchor.Top, 0f, 0f).Sized(160f, 28f);
        canvas.Active = false;
        return canvas;
    }

    /// <summary>
    /// Being seated overrides the kind here, but the tag and the choice of weapons still follow the
    /// plan's Kind. Just one of the five style flags comes out true, so a new FightStyle needs its
    /// own line. The shooting mask leaves out Layers.Enemy and Layers.Ragdoll, the layers on which
    /// Build puts people and their limbs.
    /// </summary>
    private static EnemySubscribe Mind(Node node, PersonPlan plan, Skeleton skeleton) =>
        new()
        {
            types_of_ai = plan.Seated ? AI_Types.Sit_in_car : plan.Kind,
            mission_enemy = plan.Mission,
            how_much_it_can_pay = plan.Money,
            ai_behaviour_wandering = plan.Direction,
            useShooting = plan.HasGun,
            Dash = plan.Boss,
            activateCombo1 = plan.Style == FightStyle.Combo1,
            activateCombo2 = plan.Style == FightStyle.Combo2,
            activateCombo3 = plan.Style == FightStyle.Combo3,
            activateCombo4 = plan.Style == FightStyle.Combo4,
            ActiveBossSword = plan.Style == FightStyle.BossSword,
            shoot_layer = LayerMask.Of(
                Layers.Ground,
                Layers.Props,
                Layers.Cars,
                Layers.TakenCar,
                Layers.ChaseCars,
                Layers.Player
            ),
            Left_hand = skeleton[Bone.LeftHand],
            Right_hand = skeleton[Bone.RightHand],
            Left_foot = skeleton[Bone.LeftFoot],
            Right_foot = skeleton[Bone.RightFoot],
            HeadButt = skeleton[Bone.Head],
            audio_source = node.AddSource(),
            melee_blood = HitEffects.Blood(node),
            Float_Text = FightEffects.Pow,
            car_blood_impact = FightEffects.Sparks,
            LeftWalk = FightEffects.Dust,
            RightWalk = FightEffects.Dust,
        };

    private static void GiveSounds(EnemySubscribe mind, PersonPlan plan)
    {
        mind.run_sounds = plan.IsWoman ? Cries.WomanScreams : Cries.Screams;
        mind.fight_sounds = plan.IsWoman ? Cries.WomanGrunts : Cries.Shouts;
        (mind.walksound_1, mind.walksound_2, mind.HeavyStep) = (
            BodySounds.Footsteps[2],
            BodySounds.Footsteps[3],
            BodySounds.Land
        );

        (mind.left_punch_hit_audio, mind.right_punch_hit_audio) = (FightSounds.Punches[2], FightSounds.Punches[3]);
        (mind.left_kick_hit_audio, mind.right_kick_hit_audio) = (FightSounds.Kicks[2], FightSounds.Kicks[3]);
        (mind.left_punch_idle_audio, mind.right_punch_idle_audio) = (
            FightSounds.PunchSwings[0],
            FightSounds.PunchSwings[1]
        );
        (mind.left_kick_idle_audio, mind.right_kick_idle_audio) = (
            FightSounds.KickSwings[0],
            FightSounds.KickSwings[1]
        );
        (mind.leftMelee_hit, mind.RightMelee_hit) = (FightSounds.Kicks[0], FightSounds.Kicks[1]);
        // Reads a flag that Mind sets from the style, so the sounds have to be given after the
        // mind is made.
        mind.meleeWeapon_audio = mind.ActiveBossSword ? FightSounds.SwordHit : FightSounds.ArmourHits[0];
        mind.meleeMiss = FightSounds.SwordSwing;

        (mind.blood_impact_sound, mind.nearby_soundeffect) = (FightSounds.ArmourHits[1], GunSounds.Ricochets[0]);
        (mind.DashSFX, mind.EnemyCharge) = (FightSounds.Finisher, PowerSounds.PowerUp);
        (mind._TauntDhuz, mind.DizzySE) = (Cries.Roar, PowerSounds.PowerDown);
    }

    private static void GiveBossEffects(EnemySubscribe boss, MeshView view)
    {
        // A boss who is also on a mission already has an OmniOutline on this node from Health, and
        // this is added beside it.
        view.Node.Add(
            new ComicOutlineController
            {
                outlineColor = Palette.Ink,
                outlineThickness = 0.012f,
                rimColor = Palette.Health,
            }
        );
        boss.meshRenderers = [view];
        boss.DashParticle = FightEffects.Sparks;
        boss.Char_Particle = FightEffects.Rage(boss.Node);
        boss.dhuzz = FightEffects.Stamp(boss.Node);
        boss.DizzyParticle = FightEffects.DizzyStars(boss.HeadButt);
    }
}
