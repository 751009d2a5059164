namespace Ostrevo.Game;

/// <summary>A yard where stolen cars are left: the fifth car standing in it ends the mission.</summary>
public sealed class Car_Trigger_stay_mission_based : Component
{
    public const int Wanted = 5;

    public Mission_Generic_System mission_system;
    public Label steal_car_text;

    // A car has several colliders, and counts once. The twin that the player drives counts only when he leaves it.
    private readonly HashSet<main_car_ai_script> cars = [];
    private bool complete;

    public int count => cars.Count;

    protected override void OnStart()
    {
        steal_car_text.Text = $"Steal 5 cars & leave those to destiny\nSteal Cars : 5 / {count}";
        steal_car_text.Node.Active = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            complete
            || other.Tag != Tags.Car
            || other.Node.FindAbove<main_car_ai_script>() is not { } car
            || !cars.Add(car)
        )
            return;
        Refresh();
        car.Sensor_collider.Active = false;
        if (count < Wanted)
            return;
        complete = true;
        mission_system.Mission_Complete();
        steal_car_text.Node.Destroy();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (
            !complete
            && other.Tag == Tags.Car
            && other.Node.FindAbove<main_car_ai_script>() is { } car
            && cars.Remove(car)
        )
            Refresh();
    }

    private void Refresh()
    {
        steal_car_text.Node.Active = true;
        steal_car_text.Text = $"Steal Cars : 5 / {count}";
    }
}
