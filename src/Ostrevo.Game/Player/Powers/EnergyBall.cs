/*
 * Sweeps a sphere over each frame's step and moves only when the way is clear; a hit makes Explode
 * hurt the people and cars within BurstRadius. The node is deactivated, not destroyed, and
 * OnEnable resets the age so that it can fly again.
 */
namespace Ostrevo.Game;

/// <summary>Flies straight ahead and bursts on the first thing that it meets. Then it hides itself.</summary>
public sealed class EnergyBall : Component
{
    private const float Lifetime = 2.5f;
    private const int AlarmRadius = 30;

    public float Speed = 50f;
    public float Radius;
    public float BurstRadius;
    public int Damage;
    public LayerMask Targets;
    public Template Burst;

    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void OnFrame()
    {
        float step = Speed * Clock.Delta;
        if (Physics.SweepSphere(Node.Position, Radius, Node.Forward, out var hit, step, Targets))
            Explode(hit.Point);
        else if ((age += Clock.Delta) > Lifetime)
            Node.Active = false;
        else
            Node.Position += Node.Forward * step;
    }

    private void Explode(Vector3 point)
    {
        var caught = Physics.OverlapSphere(point, BurstRadius, Targets);
        // Someone with several colliders is burnt once. Colliders without a health system share
        // the null key, and Burn.Person rejects the one that remains.
        foreach (var collider in caught.DistinctBy(Generic_Health_System.Of))
            Burn.Person(collider, Damage, AlarmRadius);
        foreach (var car in caught.Select(main_car_ai_script.Of).Distinct())
            car?.Car_health -= Damage;
        Burst.Spawn(point, Quaternion.Identity);
        Node.Active = false;
    }
}
