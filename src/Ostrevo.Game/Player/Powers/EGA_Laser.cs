namespace Ostrevo.Game;

/// <summary>A beam along its node's forward axis, which burns whatever it ends on.</summary>
public sealed class EGA_Laser : Component
{
    private const int DamagePerFrame = 20;
    private const int AlarmRadius = 5;

    /// <summary>Plays where the beam ends on something.</summary>
    public ParticleEmitter HitEffect;
    public float HitOffset;
    public float MaxLength;

    private Line Laser;

    /// <summary>Switches the beam off for good.</summary>
    public void DisablePrepare()
    {
        Laser.Enabled = Enabled = false;
        HitEffect.Stop();
    }

    // After the player has aimed it.
    protected override int Order => 100;

    protected override void OnCreate() => Laser = Get<Line>();

    protected override void OnLateFrame()
    {
        bool hits = Physics.Ray(Node.Position, Node.Forward, out var hit, MaxLength, ignore: Node.Root);
        Laser.SetPoints(Vector3.Zero, Vector3.Forward * (hits ? hit.Distance : MaxLength));
        if (!hits)
        {
            HitEffect.Stop();
            return;
        }
        HitEffect.Node.Pose = new Pose(hit.Point + hit.Normal * HitOffset);
        HitEffect.Play();
        if (Clock.Delta == 0f || Burn.Person(hit.Collider, DamagePerFrame, AlarmRadius))
            return;
        if (main_car_ai_script.Of(hit.Collider) is not null)
            Player_Tps_Controller.tps_controller?.car_collide_particle.Spawn(hit.Point, Quaternion.Identity);
    }
}
