/*
 * Drives the charge, the rush and the dizzy spell, through clip events and the DashAttack step.
 * StopINWhileCharget roots him, and when its time is up the release frees him and sets DashBool,
 * which lets DashAttack start the rush. Root and Uproot are the pair that hold and free the body,
 * with Dizzy as the shared mark between them. ForgetDash clears the whole sequence, flags and
 * animator alike.
 */
namespace Ostrevo.Game;

// A boss's way of fighting: he gathers himself, rushes at the player, and stands dizzy afterwards.
public sealed partial class EnemySubscribe
{
    private const float ChargeSeconds = 2.2f;
    private const float DizzySeconds = 3.2f;

    public Template? DashParticle;
    public ParticleEmitter? Char_Particle;
    public ParticleEmitter? dhuzz;
    public Node? DizzyParticle;
    public Sound DashSFX;
    public Sound EnemyCharge;
    public Sound _TauntDhuz;
    public Sound DizzySE;

    /// <summary>What glows at <see cref="SetEmission"/>.</summary>
    public MeshView[] meshRenderers = [];

    /// <summary>
    /// Leave to rush. While it is false, DashAttack powers up at a distance but does not start the
    /// dash.
    /// </summary>
    private bool DashBool;
    /// <summary>
    /// Flipped at random by ForceFalseRandomly; while true, IsTargetMoving is false whatever the
    /// target is.
    /// </summary>
    private bool forceFalseCondition;

    /// <summary>Rooted to the spot, while charging or after a dash.</summary>
    public bool Dizzy { get; private set; }

    /// <summary>Where a dash is aimed.</summary>
    private static Node? FakeTarget => Player?.Node;

    /// <summary>
    /// Tests for a Puppeteer on the target, not for speed, so a target that stands still can count
    /// as moving.
    /// </summary>
    private bool IsTargetMoving => !forceFalseCondition && target?.Find<Puppeteer>() is not null;

    /// <summary>
    /// A dead body is refused by Root and does not turn. For a living one the release comes 2.2
    /// seconds later and leads on to DrawPathTowardsPlayer.
    /// </summary>
    public void StopINWhileCharget()
    {
        if (!Root(ChargeSeconds, StopINWhileChargetF))
            return;
        LookATPublic();
    }

    /// <summary>
    /// Leave is given at once and again a second later, so a DashB call within that second is
    /// undone.
    /// </summary>
    public void DrawPathTowardsPlayer()
    {
        DashBoolCheck();
        After(1f, DashBoolCheck);
    }

    public void DashBoolCheck() => DashBool = true;

    public void DashB() => DashBool = false;

    public void DrawPathDestroy() { }

    public void RandomizeDashBehavior()
    {
        // About half the time he sidesteps to a point 3 units away, 30 to 60 degrees off his
        // heading; otherwise he goes over to melee.
        if (Chance.Fraction() < 0.5f)
            agent.Destination = Node.Position + Quaternion.FromYaw(Chance.Between(30f, 60f)) * Node.Forward * 3f;
        else
            ActivateMeleeAttackWhenBulletsFinish();
    }

    public void dizzyEffect()
    {
        // The sound and the particle belong to a living body only. Uproot turns the particle off
        // after 3.2 seconds.
        if (!Root(DizzySeconds, Uproot))
            return;
        Sound_Method(DizzySE);
        DizzyParticle?.Active = true;
    }

    public void dizzyEffectNoP() => Root(DizzySeconds, Uproot);

    public void Charge()
    {
        if (health_script.IsDead)
            return;
        Sound_Method(EnemyCharge);
        Char_Particle?.Node.Active = true;
        Char_Particle?.Play();
        toggleWobble();
        // The wobble acts on the player's camera, and is ended by a timer and not by the end of
        // the charge.
        After(2f, toggleWobbleOff);
    }

    public void toggleWobble() => Player?.cameraEffects.ToggleWobble(true);

    public void toggleWobbleOff() => Player?.cameraEffects.ToggleWobble(false);

    public void TauntDhuz()
    {
        dhuzz?.Play();
        Sound_Method(_TauntDhuz);
    }

    public void SetEmission()
    {
        Emit(new Colour(10f, 0f, 0f, 10f));
        // The glow lasts half a second, then BacktoNormal sets the emission to black.
        After(0.5f, BacktoNormal);
    }

    private void BacktoNormal() => Emit(Colour.Black);

    private void Emit(Colour light)
    {
        foreach (var mesh in meshRenderers)
            mesh.OwnMaterial.Emission = light;
    }

    private void DashAttack()
    {
        if (FakeTarget is not { } goal)
            return;
        // He stops a little inside the fighting distance, at 1.9 for a distance of 2, so that the
        // test below can pass when he arrives.
        agent.StoppingDistance = FightingDistance - 0.1f;
        // A dizzy fighter only reads the distance left on his present path. Otherwise Pursue sets
        // a new destination and also measures the straight line, so a path that ends short does
        // not count as arrival.
        if ((Dizzy ? agent.RemainingDistance : Pursue(goal.Position)) <= FightingDistance)
        {
            Advance(0f);
            anim.Set(AnimParameters.DashStart, false);
            anim.Set(AnimParameters.FightBoss, true);
            anim.Set(AnimParameters.PowerUp, false);
            if (!Dizzy && !IsFloored)
                LookATPublic();
            return;
        }

        anim.Set(AnimParameters.PowerUp, true);
        if (Dizzy || !DashBool)
            return;
        // Only this case sets the chasing pace and drops the power-up pose; against a target that
        // counts as moving, DashStart is set with PowerUp still on.
        if (!IsTargetMoving)
        {
            anim.Set(AnimParameters.PowerUp, false);
            anim.Set(AnimParameters.FightBoss, false);
            Advance(ChasingPace);
        }
        anim.Set(AnimParameters.DashStart, true);
    }

    /// <summary>Holds a living body still for a while, and says whether it was one.</summary>
    private bool Root(float seconds, Action release)
    {
        if (health_script.IsDead)
            return false;
        // The agent is stopped as well as the body, so that neither steering nor physics moves
        // him.
        Dizzy = body.IsKinematic = agent.IsStopped = true;
        After(seconds, release);
        return true;
    }

    /// <summary>
    /// Frees what Root held. A ragdolled body keeps its kinematic flag, and once Dizzy is false a
    /// further call leaves that flag alone.
    /// </summary>
    private void Uproot()
    {
        // Under a pause the body stays still, and the resume frees it.
        if (Dizzy && !health_script.ragdoll_script.ragdolled)
        {
            // The change goes into the state saved for the resume, since writing to the body now
            // would set it loose during the pause.
            if (pause_once)
                beforePause.Kinematic = false;
            else
                body.IsKinematic = false;
        }
        Dizzy = agent.IsStopped = false;
        DizzyParticle?.Active = false;
    }

    private void StopINWhileChargetF()
    {
        Uproot();
        DrawPathTowardsPlayer();
    }

    /// <summary>
    /// Uproot comes first, so a fighter interrupted while rooted can move again. DashBool must then
    /// be set anew before another rush.
    /// </summary>
    private void ForgetDash()
    {
        Uproot();
        DashBool = false;
        anim.Set(AnimParameters.PowerUp, false);
        anim.Set(AnimParameters.DashStart, false);
        anim.Set(AnimParameters.FightBoss, false);
    }

    private IEnumerator<Wait> ForceFalseRandomly()
    {
        // Runs until the coroutine is stopped, flipping the flag after each wait of 0.5 to 1
        // second, which makes the choice in DashAttack vary.
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(0.5f, 1f));
            forceFalseCondition = !forceFalseCondition;
        }
    }
}
