/*
 * Equips Player for fighting with hands and feet: pooled effects, the nodes of his hands and feet,
 * swing and hit sounds, a hidden kick button and six close-up cameras. AddFighting fills the
 * fields of Player, then calls AddAttackCameras, which builds its cameras through CloseUp. The
 * hero, his controller, the main camera and the HUD must exist first. One sound is not set here:
 * the right kick's hit comes from AddHero, where Player is made.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private const int PooledEffects = 8;

    private void AddFighting()
    {
        var effects = Scene.Add("Fight effects");
        (Player.blood_impact, Player.Muzzle_Flashes1) = (HitEffects.BloodImpact, HitEffects.MuzzleFlash);
        // One figure sizes both pools, so a change to PooledEffects alters blood and muzzle
        // flashes alike. Both are also given the same parent node.
        Player.blood_impact_amount_for_pooling = Player.muzzle_flas_amount_for_pooling = PooledEffects;
        Player.parent_object_in_which_blood_impact_spawned = Player.parent_defined_for_taking_muzzle_flashes = effects;
        (Player.melee_blood, Player.FloatingDamage) = (HitEffects.Blood(effects), HitEffects.DamageNumber);
        Player.DamagePanel = DamageFlash.Add(Hud.Screen);
        Player.DamagePanel.MoveToIndex(1);

        var bones = Hero.Skeleton;
        (Player.Left_hand, Player.Right_hand) = (bones[Bone.LeftHand], bones[Bone.RightHand]);
        (Player.Left_foot, Player.Right_foot) = (bones[Bone.LeftFoot], bones[Bone.RightFoot]);
        // The grab point is a child of the right hand, so it follows the arm through the
        // animation.
        Player.grab_point = Player.Right_hand.AddChild("Grab point", Vector3.Down * 0.32f);
        FightFlourishes.Add(HeroNode, bones);

        (Player.left_punch_idle_audio, Player.right_punch_idle_audio) = (
            FightSounds.PunchSwings[1],
            FightSounds.PunchSwings[0]
        );
        (Player.left_kick_idle_audio, Player.right_kick_idle_audio) = (
            FightSounds.KickSwings[1],
            FightSounds.KickSwings[0]
        );
        (Player.left_punch_hit_audio, Player.right_punch_hit_audio) = (FightSounds.Punches[0], FightSounds.Punches[1]);
        (Player.left_kick_hit_audio, Player.finisher_audio) = (FightSounds.Kicks[1], FightSounds.Finisher);

        Player.kick_btn = Hud.Chances.ActionButton("Kick", Icons.Explosion, Key.F, Player.super_kick).Node.Hidden();
        AddAttackCameras();
    }

    /// <summary>
    /// The third and fourth combo cameras mirror the first and second across the hero: x is -2.3
    /// for 2.3 and -3 for 3. Only the third's aim differs slightly, 1.1 high against 1.05. All six
    /// are children of the hero, so they turn with him, and they start inactive.
    /// </summary>
    private void AddAttackCameras() =>
        Player.attackCameras = HeroNode.Add(
            new MultiCamerasInAttack
            {
                MainCamera = MainCamera.Node,
                SuperPunchFirstCamera = CloseUp(new Vector3(2.2f, 0.6f, 0.5f), new Vector3(0f, 0.85f, -0.1f)),
                SuperPunchSecondCamera = CloseUp(new Vector3(2.9f, 0.8f, -0.7f), new Vector3(0f, 1.35f, 0.6f)),
                ComboFirstAttackCamera = CloseUp(new Vector3(2.3f, 1.5f, -1.6f), new Vector3(0f, 1.05f, 0.5f)),
                ComboSecondAttackCamera = CloseUp(new Vector3(3f, 0.7f, -0.4f), new Vector3(0f, 1.25f, 0.7f)),
                ComboThirdAttackCamera = CloseUp(new Vector3(-2.3f, 1.5f, -1.6f), new Vector3(0f, 1.1f, 0.5f)),
                ComboForthAttackCamera = CloseUp(new Vector3(-3f, 0.7f, -0.4f), new Vector3(0f, 1.25f, 0.7f)),
            }
        );

    /// <summary>Both places are as the hero sees them.</summary>
    private Node CloseUp(Vector3 from, Vector3 at) =>
        HeroNode
            .AddChild(new Node("Close-up") { Active = false, LocalPose = new Pose(from, Quaternion.Facing(at - from)) })
            .With(
                new Camera
                {
                    FieldOfView = 48f,
                    Near = 0.15f,
                    Priority = 10,
                },
                new WallAvoidance { Subject = HeroNode, Walls = Layers.CameraWalls }
            );
}
