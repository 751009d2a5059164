/*
 * Compares the van's sideways speed with SkidEnable each frame and turns the trail and the smoke
 * on or off together.
 */
namespace Ostrevo.Game;

/// <summary>A wheel's skid mark and smoke, while the van slides sideways on the road.</summary>
public sealed class SkidMarksAi : Component
{
    private const float AboveGround = 0.03f;

    public Trail skidMark;
    public ParticleEmitter smoke;
    public AiCarContrtoller carController;

    protected override void OnCreate()
    {
        skidMark.Emitting = false;
        // The wheel's collider sits two nodes up; without one the radius counts as 0.
        float radius = Node.Parent?.Parent?.Find<SphereCollider>()?.Radius ?? 0f;
        // A radius of 0.4 puts the mark at -0.37, just above the road so that the two don't
        // flicker.
        Node.LocalPosition = new Vector3(0f, AboveGround - radius, 0f);
        skidMark.Width = carController.skidWidth;
    }

    protected override void OnEnable() => skidMark.Enabled = true;

    protected override void OnDisable() => skidMark.Enabled = false;

    protected override void OnFrame()
    {
        bool sliding = carController.grounded && MathF.Abs(carController.carVelocity.X) > carController.SkidEnable;
        skidMark.Emitting = sliding;
        if (sliding && !smoke.IsEmitting)
            smoke.Play();
        else if (!sliding && smoke.IsEmitting)
            smoke.Stop();
    }
}
