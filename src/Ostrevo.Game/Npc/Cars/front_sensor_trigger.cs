/*
 * Lists the colliders inside the sensor, so that the parent car's brake is applied at each entry
 * and let go only when the last one listed has left.
 */
namespace Ostrevo.Game;

/// <summary>Brakes its car for as long as the player or another car is ahead of it.</summary>
public sealed class front_sensor_trigger : Component
{
    private readonly List<Collider> ahead = [];

    private main_car_ai_script parent_script;

    protected override void OnCreate() => parent_script = Node.Parent!.Get<main_car_ai_script>();

    protected override void OnDisable() => ahead.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        // The trigger test holds for all three tags, since the pattern is matched before the && is
        // applied.
        if (other.Tag is Tags.Player or Tags.Car or Tags.ChaseCar && !other.IsTrigger)
        {
            ahead.Add(other);
            parent_script.BrakeApply();
        }
        else if (other.Tag == Tags.Prop && parent_script.check_player)
            other.Body?.IsKinematic = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (ahead.Remove(other) && ahead.Count == 0)
            parent_script.No_Brake();
    }

    protected override void OnTriggerLost(Collider other) => OnTriggerExit(other);
}
