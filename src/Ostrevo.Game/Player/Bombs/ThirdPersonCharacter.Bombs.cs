/*
 * Takes a bomb from the button press to the blast. The button only sets an animator flag;
 * Throw_StickBomb spawns the bomb later, as a child of StickyBombParent. The blast, the search for
 * victims and the clean-up all find their bombs through that node, so a bomb must hang there to
 * count. A grenade calls DetectEnemies itself when its fuse ends, while sticky bombs wait for
 * BlastStickyBomb.
 */
namespace Ostrevo.Game;

// Throwing grenades and sticky bombs, and the blast.
public sealed partial class ThirdPersonCharacter
{
    private const int BlastDamage = 100;
    private const float BlastSpeed = 7f;

    public Template GrenadeBombPrefab;
    public Template stickyBombPrefab;

    /// <summary>What is heard of a blasted bomb, and whatever else outlasts it.</summary>
    public Template StickySoundPrefab;
    public Node throwPoint;
    public Node FriesthrowPoint;

    /// <summary>Holds every bomb that has been thrown.</summary>
    public Node StickyBombParent;
    public float detectionRadius = 10f;
    public LayerMask enemyLayerMask;

    public Node BombThrowButton;
    public Node BombAdButton;
    public Label BombCount;
    public Node BlastButton;

    /// <summary>
    /// Null until the first ShowBombs, and null equals no count, so that call fills in the label
    /// and buttons even at 0.
    /// </summary>
    private int? shownBombs;
    private bool Blasting;

    public static int GrenadeCount
    {
        get => Math.Max(0, Preferences.GetInt(PreferenceKeys.GrenadeCount));
        set => Preferences.SetInt(PreferenceKeys.GrenadeCount, value);
    }

    /// <summary>The throw button, for both kinds of bomb.</summary>
    public void ThrowStickyBomb()
    {
        if (!m_IsGrounded || Player_Tps_Controller.run_player)
            return;
        if (Player.PlayerInSafeZone)
            Hub.ActivityUnavailable();
        else if (GrenadeCount >= 1)
            m_Animator.Set(AnimParameters.ThrowBomb, true);
    }

    public void DeActiveThrowBomb() => m_Animator.Set(AnimParameters.ThrowBomb, false);

    /// <summary>The moment in the clip when the hand opens. A sticky bomb costs nothing.</summary>
    public void Throw_StickBomb()
    {
        // Asked again here, because the player may have entered a safe zone since the button was
        // pressed.
        if (Player.PlayerInSafeZone)
            return;
        if (Hub.StickyBomb)
        {
            Throw(stickyBombPrefab, Hub.ActiveFiresCharacter ? FriesthrowPoint : throwPoint);
            After(0.5f, ActiveBlastButton);
        }
        else if (GrenadeCount >= 1)
        {
            Throw(GrenadeBombPrefab, throwPoint);
            GrenadeCount--;
        }
    }

    public void BlastStickyBomb()
    {
        // Blasting stays true until DestoryAllStickBomb runs half a second later, so the same
        // bombs cannot be blasted twice.
        if (Blasting)
            return;
        (Blasting, BlastButton.Active) = (true, false);
        DetectEnemies();
        foreach (var bomb in StickyBombParent.FindAllBelow<ThrownBomb>())
        {
            bomb.Model.Active = false;
            bomb.explosionEffect.Play();
            StickySoundPrefab.Spawn(bomb.Node.Position, bomb.Node.Rotation);
        }
        Player.cameraEffects.CameraShake();
        After(0.25f, StopAllBlastParticle);
        After(0.5f, DestoryAllStickBomb);
    }

    /// <summary>One blast around all the bombs that are out, whichever of them has gone off.</summary>
    public void DetectEnemies()
    {
        // Someone near two bombs, or with several colliders, turns up more than once. The set lets
        // only the first find hurt and push him.
        HashSet<Generic_Health_System> caught = [];
        foreach (var bomb in StickyBombParent.Children)
        foreach (var collider in Physics.OverlapSphere(bomb.Position, detectionRadius, enemyLayerMask))
        {
            // A collider without a person is tried as a car, whose health goes straight to 0. One
            // that is neither is passed over.
            if (Generic_Health_System.Of(collider) is not { } person)
                main_car_ai_script.Of(collider)?.Car_health = 0f;
            else if (!person.IsDead && caught.Add(person))
                BlowAway(person, bomb.Position);
        }
    }

    private static void BlowAway(Generic_Health_System person, Vector3 bomb)
    {
        // For someone level with the bomb, (1, 0, 0) becomes (1, 0.5, 0), or about (0.89, 0.45, 0)
        // as a unit. At speed 7 that is some 6.3 outwards and 3.1 upwards.
        var push = ((person.Node.Position - bomb).Unit + Vector3.Up * 0.5f).Unit;
        person.rb.AddForce(push * BlastSpeed, ForceKind.VelocityChange);
        // The damage must come before the clip is chosen, since IsDead decides between the two
        // clips.
        person.health_system_AI_Melee_Death(BlastDamage, Player.comboManager.selectedComboIndex);

        // A survivor keeps his capsule, without which nothing could ever hit him again, and gets up later.
        person.m_anim.Play(person.IsDead ? AnimStates.BackForceKO : AnimStates.BackForceKOWeak);
    }

    private void Throw(Template bomb, Node from) =>
        bomb.Spawn(from.Position, from.Rotation, StickyBombParent).Get<ThrownBomb>().Throw(Node.Forward);

    /// <summary>
    /// The wait after a throw can end during a blast or once the bombs are gone, and then the
    /// button stays off.
    /// </summary>
    private void ActiveBlastButton() => BlastButton.Active = !Blasting && StickyBombParent.Children.Count > 0;

    private void StopAllBlastParticle()
    {
        foreach (var bomb in StickyBombParent.FindAllBelow<ThrownBomb>())
            bomb.explosionEffect.Stop();
    }

    private void DestoryAllStickBomb()
    {
        // Walks a copy, so that destroying a bomb cannot disturb the list it is taken from.
        foreach (var bomb in StickyBombParent.Children.ToArray())
            bomb.Destroy();
        Blasting = false;
    }

    private void ShowBombs()
    {
        int count = GrenadeCount;
        if (count == shownBombs)
            return;
        (shownBombs, BombCount.Text) = (count, $"{count}");
        (BombThrowButton.Active, BombAdButton.Active) = (count >= 1, count < 1);
    }
}
