namespace Ostrevo.Game;

/// <summary>
/// The mind of everyone but the player: pedestrians, police, gangsters, drivers and the missions' enemies. This file has
/// the role and the life cycle; each kind of action has a file of its own.
/// </summary>
public sealed partial class EnemySubscribe : Component
{
    /// <summary>People further from the camera than about this go back to their pool.</summary>
    public static int radius_to_destroy_human;

    public AI_Types types_of_ai;

    /// <summary>Belongs to a mission: stays switched on, does not wander, and is never taken away.</summary>
    public bool mission_enemy;
    public int how_much_it_can_pay;

    /// <summary>Whether a gangster shoots. A blow makes whoever has this put the gun away.</summary>
    public bool useShooting;
    public bool Dash;
    public SoundSource audio_source;

    private NavigationAgent agent;
    private Puppeteer anim;
    private Body body;
    private CapsuleCollider capsule;
    private Generic_Health_System health_script;
    private (bool Shooting, bool Combo1, bool Combo3) firstWays;
    private bool start_method_has_passed;
    private bool pause_once;

    // What the pause took from the body, which the resume gives back.
    private (bool Kinematic, bool Navigates, bool Animates) beforePause;

    public AI_Behaviour_Actions ai_behaviour_action { get; set; }

    public bool run_away { get; set; }

    public bool can_fight { get; set; }

    public bool can_dash { get; private set; }

    public bool can_shoot_short_guns { get; set; }

    public bool can_shoot_big_guns { get; set; }

    /// <summary>What is walked to or fought.</summary>
    public Node? target
    {
        get => field.Alive;
        private set;
    }

    /// <summary>Early, so that a mission's start finds the role chosen.</summary>
    protected override int Order => -10;

    private static Player_Tps_Controller? Player => Player_Tps_Controller.tps_controller;

    public void define_statically_target(Node Target) => target = Target;

    public void driver_sit_in_car_functionality()
    {
        ai_behaviour_action = AI_Behaviour_Actions.Sit_Car;
        anim.Set(AnimParameters.SitIdleInCar, true);
        body.IsKinematic = true;
        capsule.Enabled = agent.Enabled = false;
    }

    public void Orpahn() => Node.SetParent(null);

    /// <summary>For someone knocked down or dragged from a car: a civilian then runs, and the rest fight.</summary>
    public void TakeKindFromTag()
    {
        const AI_Behaviour_Actions Fight = AI_Behaviour_Actions.Melee_Fight_and_shooting;
        (types_of_ai, ai_behaviour_action) = Tag switch
        {
            Tags.Civilian => (AI_Types.Civilian_AI, AI_Behaviour_Actions.Fear_and_run),
            Tags.Police => (AI_Types.Police_AI, Fight),
            Tags.Gangster => (AI_Types.Gangster_AI, Fight),
            Tags.Army => (AI_Types.Army_AI, Fight),
            _ => (types_of_ai, ai_behaviour_action),
        };
        target = null;
    }

    public void GetUp_Event() => capsule.Enabled |= !health_script.IsDead;

    /// <summary>A body that is used again has forgotten its last life.</summary>
    internal void Renew()
    {
        if (!start_method_has_passed)
            return;
        CancelAll();
        (useShooting, activateCombo1, activateCombo3) = firstWays;
        (target, target_pos, pause_once, reloads) = (null, null, false, true);
        ForgetDash();
        PutGunAway();
        ActivateMeleeCombo();
        TakeRole();
        AttackTokens.Release(this);
    }

    /// <summary>At death nothing of the fight may go on.</summary>
    internal void GiveUp()
    {
        ai_behaviour_action = AI_Behaviour_Actions.Death;
        useShooting = can_shoot_short_guns = false;
        anim.Enabled |= pause_once;
        PutGunAway();
        SetFighting(false);
        ForgetDash();
        AttackTokens.Release(this);
    }

    protected override void OnCreate()
    {
        (agent, anim, body, capsule) = (Get<NavigationAgent>(), Get<Puppeteer>(), Get<Body>(), Get<CapsuleCollider>());
        health_script = Get<Generic_Health_System>();
        collider_of_enemy_when_fight_radius = capsule.Radius;
        body.Locks = BodyLocks.Rotation;
    }

    protected override void OnStart()
    {
        Run(ForceFalseRandomly());
        default_stoppingdistance = Chance.Whole(4, 10);
        firstWays = (useShooting, activateCombo1, activateCombo3);
        ActivateMeleeCombo();
        TakeRole();
        start_method_has_passed = true;
        if (types_of_ai != AI_Types.Sit_in_car && !mission_enemy)
            Node.Active = false;
    }

    // Also after a fall, since a limp body has this component switched off.
    protected override void OnEnable()
    {
        if (!start_method_has_passed)
            return;
        just_one_time = false;
        capsule.Radius = collider_of_enemy_when_fight_radius;
        if (types_of_ai == AI_Types.Sit_in_car)
            return;
        body.IsKinematic = false;
        agent.Enabled = capsule.Enabled = true;
        if (health_script.health >= health_script.totalHealth)
            ai_behaviour_action = AI_Behaviour_Actions.Wander;
    }

    protected override void OnDisable() => AttackTokens.Release(this);

    protected override void OnLateFrame()
    {
        if (WaitOutPause())
            return;

        // The agent only helps a walk along: it must not drag a body that reels, or lies on the ground.
        agent.MovesNode = anim.IsIn(AnimStates.Grounded);
        agent.TurnsNode = !IsFloored;
        switch (ai_behaviour_action)
        {
            case AI_Behaviour_Actions.Wander when !mission_enemy:
                Wander();
                break;
            case AI_Behaviour_Actions.Melee_Fight_and_shooting:
                Fight();
                break;
            case AI_Behaviour_Actions.Dash_Attack:
                DashAttack();
                break;
            case AI_Behaviour_Actions.Fear_and_run:
                Flee();
                break;
        }
    }

    protected override void OnCollision(Collision collision)
    {
        if (collision.Tag == Tags.Car && !health_script.IsDead)
            Random_sound_picker_run();
    }

    private void TakeRole()
    {
        run_away = can_fight = can_dash = can_shoot_short_guns = can_shoot_big_guns = false;
        ai_behaviour_action = AI_Behaviour_Actions.Wander;
        switch (types_of_ai)
        {
            case AI_Types.Civilian_AI:
                can_fight = Chance.Whole(0, 3) == 2;
                run_away = !can_fight;
                break;
            case AI_Types.Police_AI:
                can_shoot_short_guns = true;
                ChooseGun(big: false);
                break;
            case AI_Types.Army_AI:
                can_shoot_big_guns = true;
                ChooseGun(big: true);
                break;
            case AI_Types.Gangster_AI:
                (can_shoot_short_guns, can_dash, can_fight) = (
                    useShooting,
                    !useShooting && Dash,
                    !useShooting && !Dash
                );
                if (useShooting)
                    Arm(kulhara: false);
                ChooseGun(big: false);
                break;
            case AI_Types.Thugs_AI:
                int leaning = Chance.Whole(0, 3);
                (can_fight, can_shoot_short_guns, can_shoot_big_guns) = (leaning == 0, leaning == 1, leaning == 2);
                ChooseGun(big: true);
                break;
            case AI_Types.Sit_in_car:
                driver_sit_in_car_functionality();
                can_shoot_big_guns = Tag == Tags.Army && ChooseGun(big: true);
                break;
        }
    }

    /// <summary>Freezes the person while play is paused, and says whether it is.</summary>
    private bool WaitOutPause()
    {
        bool paused = Pause_functionality.pause;
        if (paused == pause_once || types_of_ai == AI_Types.Sit_in_car)
            return paused;
        if (paused)
        {
            beforePause = (body.IsKinematic, agent.Enabled, anim.Enabled);
            (body.IsKinematic, agent.Enabled, anim.Enabled) = (true, false, false);
        }
        else
            (body.IsKinematic, agent.Enabled, anim.Enabled) = beforePause;
        pause_once = paused;
        return paused;
    }

    /// <summary>Goes back to the pool when far enough from the camera, and says whether it did.</summary>
    private bool Despawn(float margin)
    {
        if (mission_enemy || GameplayManager.Current.StopDestroyAiCars || Camera.Main is not { } camera)
            return false;
        if (Vector3.Distance(camera.Node.Position, Node.Position) <= radius_to_destroy_human + margin)
            return false;
        target = null;
        Node.Active = false;
        return true;
    }
}
