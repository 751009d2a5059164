namespace Ostrevo.Playtest;

/// <summary>What the content check lets pass, and why.</summary>
internal static class Excuses
{
    /// <summary>Animation events that need no receiver, by the method they name.</summary>
    public static readonly Dictionary<string, string> Unheard = [];

    /// <summary>States and parameters that the rules name and no state machine has.</summary>
    public static readonly Dictionary<string, string> NotInAnyMachine = new() { };

    public static readonly Dictionary<Type, string> NotPlaced = new()
    {
        [typeof(Mission_Generic_System)] = "the Underworld will place it",
        [typeof(Delegate_Creator_mission_based)] = "the Underworld will place it",
        [typeof(Delegate_Subscriber_mission_based)] = "the Underworld will place it",
        [typeof(Mission_Guide_and_next_destination_On_mission_based)] = "the Underworld will place it",
        [typeof(enemy_death_mission_based)] = "the Underworld will place it",
        [typeof(multiple_enemy_death_judge_mission_based)] = "the Underworld will place it",
        [typeof(Give_player_target_to_enemy_mission_based)] = "the Underworld will place it",
        [typeof(EnemyCounter)] = "the Underworld will place it",
        [typeof(cars_active_mission_based)] = "the Underworld will place it",
        [typeof(Car_Trigger_Mission_based)] = "the Underworld will place it",
        [typeof(Car_Trigger_stay_mission_based)] = "the Underworld will place it",
        [typeof(gun_get_mission_based)] = "the Underworld will place it",
        [typeof(Jude_collider_active_enemies_gameobjects)] = "the Underworld will place it",
        [typeof(Trigger_Judge_player_mission_based)] = "the Underworld will place it",
        [typeof(Transformation_supervandor_mission_based)] = "the Underworld will place it",
        [typeof(getting_food_particle)] = "the Underworld will place it",
        [typeof(Mission_Guide_panel)] = "the Underworld will place it",
        [typeof(Generic_Dialogues)] = "the Underworld will place it",
        [typeof(Tutorial_ingame)] = "the Underworld will place it",
        [typeof(next_tutorial_guide_continue_btn)] = "the Underworld will place it",
        [typeof(EnemyManager)] = "the Underworld will place it",
        [typeof(Give_Target_to_enemy_mission_based_generic)] = "the Underworld will place it",
        [typeof(EnemyPatroling)] = "the Underworld will place it",
        [typeof(PlayerDetection)] = "the Underworld will place it",
        [typeof(HealthBar)] = "the Underworld will place it",
        [typeof(HealthBarLookAt)] = "the Underworld will place it",
        [typeof(CameraOrbit)] = "the workshop's stage will place it",
        [typeof(CountdownTimer)] =
            "the Trials' timed level will place it; a story destination counts down with its own clock",
        [typeof(RewardEarned)] = "the reward offers will place it",
        [typeof(FunnelEvent)] = "the menu will place it",
        [typeof(FirebaseTriggerLogEvent)] = "the race will place it",
        [typeof(Loading)] = "the later scenes will place it",
        [typeof(SceneShifter)] = "the later scenes will place it",
        [typeof(SceneJudgeMent)] = "the workshop will place it",
        [typeof(CheckMenuCutscene)] = "the workshop will place it",
        [typeof(Optimizer)] = "the menu and SugarRun will place it",
        [typeof(DelayedFollow)] = "SugarRun's trailing camera target will place it",
        [typeof(DestroyFireProjectile)] = "the projectiles will place it",
        [typeof(AutoScrollTexture)] = "the route lines will place it",
        [typeof(MaterialOffset)] = "the workshop will place it",
        [typeof(RaycastParticleSpawner)] = "a show piece that answers every click, which has no place in play",
        [typeof(SwordImpact3D)] = "a show piece that answers every click, which has no place in play",
        [typeof(LookAtNearestEnemy)] = "a mission's pointer will place it",
        [typeof(AdForce)] = "a mission's set piece will place it",
        [typeof(CheckActive)] = "the menus will place it",
        [typeof(LookAtPlayer)] = "the missions' signs will place it",
        [typeof(TimeScaleController)] = "a panel that freezes play will place it",
        [typeof(Hover)] = "a mission's fly-past will place it",
    };
}
