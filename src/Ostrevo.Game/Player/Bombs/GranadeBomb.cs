namespace Ostrevo.Game;

/// <summary>A grenade, which goes off by itself when its fuse has burnt down.</summary>
public sealed class GranadeBomb : ThrownBomb
{
    private const float SmokeSeconds = 2f;

    public float fuseTime = 3f;
    public SoundSource? ExplosionSound;

    /// <summary>The warning of how far the blast will reach.</summary>
    public Node DamageArea;
    public float DamageShowTime;

    private float? throwTime;

    public bool HasExploded { get; private set; }

    protected override bool IsSpent => HasExploded;

    public float GetRemainingFuseTime() => HasExploded ? 0f : MathF.Max(fuseTime - (Clock.Now - throwTime ?? 0f), 0f);

    public void Explode()
    {
        DamageArea.Active = false;
        if (HasExploded)
            return;
        HasExploded = rb.IsKinematic = true;
        Get<BoxCollider>().Enabled = Model.Active = false;
        Node.Rotation = Quaternion.Identity;
        explosionEffect.Play();
        ExplosionSound?.Play();
        Player_Tps_Controller.tps_controller?.cameraEffects.CameraShake();
        ThirdPersonCharacter.tp_character?.DetectEnemies();
        DestroyNodeAfter(SmokeSeconds);
    }

    protected override void OnThrown()
    {
        throwTime = Clock.Now;
        After(DamageShowTime, EnableDamageArea);
        After(fuseTime, Explode);
    }

    // The grenade tumbles, but the warning lies level.
    protected override void OnLateFrame() => DamageArea.Rotation = Quaternion.Identity;

    private void EnableDamageArea() => DamageArea.Active = !HasExploded;
}
