/*
 * Arms a person while People.Build puts him together. GiveWeapons adds a grip to the skeleton,
 * hangs every weapon on it switched off, and records each in the mind's slots. The fighting style,
 * with the kind for hatchets, settles the melee weapon, and a separate test settles the guns, so
 * one person can have both. Droppable prepares things that may fall, and Build uses it for luggage
 * too.
 */
namespace Ostrevo.Content;

public static partial class People
{
    /// <summary>From the fist to the middle of a club or a blade.</summary>
    private const float WeaponReach = 0.5f;

    private static void GiveWeapons(EnemySubscribe mind, PersonPlan plan, Skeleton skeleton)
    {
        var grip = HumanRig.AddGrip(skeleton);
        // All three striking points are one node. It hangs from the grip, so it swings with the
        // hand whichever weapon is out.
        mind.MeleeWeapon =
            mind.MeleeBatHitRight =
            mind.MeleeBatHitLeft =
                grip.AddChild("Striking point", Vector3.Up * WeaponReach);

        // Only the four Combo3 weapons are made droppable; the sword and the hatchet get no
        // collider. The hatchet test names the kinds because Combo1 is the default style: an
        // officer whose plan sets no style has it as well, and must not get a hatchet.
        if (plan.Style == FightStyle.Combo3)
        {
            (mind.Bat, mind.PoliceRode) = (
                [Droppable(Stowed(MeleeModels.Bat))],
                [Droppable(Stowed(MeleeModels.Baton))]
            );
            (mind.Axe, mind.Katana) = ([Droppable(Stowed(MeleeModels.Axe))], [Droppable(Stowed(MeleeModels.Katana))]);
        }
        else if (plan.Style == FightStyle.BossSword)
            mind.BossSword = Stowed(MeleeModels.Sword);
        else if (plan is { Style: FightStyle.Combo1, Kind: AI_Types.Gangster_AI or AI_Types.Thugs_AI, Boss: false })
            mind.Kulhara = Stowed(MeleeModels.Hatchet);

        // Soldiers come first because HasGun is true for them too; with the tests swapped they
        // would get the pistols.
        if (plan.Kind == AI_Types.Army_AI)
        {
            mind.distance_to_shoot = 24f;
            mind.ai_shooting =
            [
                Gun(GunModels.ScRifle, GunSounds.Rifle, rounds: 15, damage: 2),
                Gun(GunModels.AguRifle, GunSounds.MachineGun, rounds: 18, damage: 2),
            ];
        }
        else if (plan.HasGun)
            mind.ai_shooting =
            [
                Gun(GunModels.Pistol, GunSounds.Pistol, rounds: 6, damage: 4),
                Gun(GunModels.MachinePistol, GunSounds.MachinePistol, rounds: 10, damage: 3),
            ];

        Node Stowed(WeaponModel model)
        {
            var weapon = model.AddTo(grip);
            weapon.Active = false;
            return weapon;
        }

        ShootingAI Gun(WeaponModel model, Sound shot, int rounds, int damage)
        {
            // The muzzle is taken as the gun's first child, so a gun model has to put its muzzle
            // node there.
            var gun = Stowed(model);
            return new ShootingAI
            {
                Gun_object = gun,
                gun_bullets = rounds,
                gun_damage = damage,
                small_gun = !model.IsLong,
                big_gun = model.IsLong,
                gun_shoot_sound = shot,
                gun_reload_sound = GunSounds.Reload,
                muzzleeffect = FightEffects.Tracer,
                muzzle_effect_place = gun.Children[0],
                max_reload = 4,
            };
        }
    }

    /// <summary>Gives a held thing the collider that it needs once it falls.</summary>
    private static Node Droppable(Node thing)
    {
        var bounds = thing.Get<MeshView>().Mesh.Bounds;
        thing.Layer = Layers.Ragdoll;
        // The collider starts disabled so that it pushes nothing while the thing is held. Each
        // side is at least 0.06, so a blade 0.02 thick gets a box 0.06 thick, which is less apt to
        // slip through the ground.
        return thing.With(
            new BoxCollider
            {
                Centre = bounds.Centre,
                Size = Vector3.Max(bounds.Size, new Vector3(0.06f)),
                Enabled = false,
            }
        );
    }
}
