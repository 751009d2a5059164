/*
 * Eases the sword towards one side at each click and watches the ground below its tip with rays.
 * When the tip leaves the near band of ground during a swing, an inactive effect from a pool is
 * placed there and played. The pool is filled once at start and does not grow.
 */
namespace Ostrevo.Game;

/// <summary>A show piece: a sword that swings at each click and strikes sparks from the ground.</summary>
public sealed class SwordImpact3D : Component
{
    public Node swordTransform;
    public Node? swordTip;
    public float swordLength = 1f;
    public float swingSpeed = 5f;
    public float maxSwordAngle = 90f;
    public LayerMask groundLayer;
    public float groundCheckDistance = 0.5f;

    /// <summary>Has an emitter on its root.</summary>
    public Template impactParticlePrefab;
    public int maxParticles = 20;
    public float particleLifetime = 1.5f;
    public float particleSize = 0.2f;

    private readonly List<Node> particlePool = [];
    private bool isSwinging;
    private bool wasAboveGround = true;
    private float swingDirection = 1f;
    private float currentSwordAngle;

    protected override void OnStart()
    {
        // As a child of the sword the made tip follows each swing, which the ground rays rely on.
        swordTip ??= swordTransform.AddChild("SwordTip", Vector3.Forward * swordLength);
        while (particlePool.Count < maxParticles)
        {
            var impact = impactParticlePrefab.Draft().With(new wait_and_off { off_val = particleLifetime });
            // SpawnImpact takes an inactive node as free, so the pool must begin inactive.
            impact.Active = false;
            particlePool.Add(Scenes.Place(impact));
        }
    }

    protected override void OnFrame()
    {
        // The direction flips before use, so with 90 degrees the first click swings to -90 and the
        // second to 90.
        if (Keys.Pressed(Key.MouseLeft))
            (isSwinging, swingDirection) = (true, -swingDirection);
        if (isSwinging)
        {
            float goal = maxSwordAngle * swingDirection;
            currentSwordAngle = Maths.Mix(currentSwordAngle, goal, swingSpeed * Clock.Delta);
            // The easing covers only a share of the remaining way, so the swing counts as done
            // within 1 degree of the goal.
            isSwinging = MathF.Abs(goal - currentSwordAngle) >= 1f;
            swordTransform.LocalAngles = new Vector3(isSwinging ? currentSwordAngle : 0f, 0f, 0f);
        }

        bool aboveGround = FindGround(groundCheckDistance, out _);
        // With a reach of 0.5, a tip that goes from 0.4 to 0.7 above the ground strikes, but one
        // that jumps to 1.2 does not, since the second ray ends at 1.
        if (isSwinging && wasAboveGround && !aboveGround && FindGround(2f * groundCheckDistance, out var ground))
            SpawnImpact(ground);
        wasAboveGround = aboveGround;
    }

    private bool FindGround(float reach, out Hit hit) =>
        Physics.Ray(swordTip!.Position, Vector3.Down, out hit, reach, groundLayer);

    private void SpawnImpact(Hit ground)
    {
        // With the whole pool in use, the impact is dropped.
        if (particlePool.Find(static impact => !impact.Active) is not { } free)
            return;
        free.Pose = new Pose(ground.Point, Quaternion.Facing(ground.Normal));
        var emitter = free.Get<ParticleEmitter>();
        (emitter.Lifetime, emitter.Size) = (particleLifetime, particleSize);
        free.Active = true;
        emitter.Play();
    }
}
