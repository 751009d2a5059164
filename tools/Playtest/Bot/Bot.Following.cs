namespace Ostrevo.Playtest;

// At the wheel behind another car: by road to a spot some way behind it, at about its speed.
internal sealed partial class Bot
{
    /// <summary>In metres behind the car that is followed.</summary>
    private const float FollowingGap = 12f;

    /// <summary>What a metre too far back, or too close, adds to the speed of the car ahead or takes from it.</summary>
    private const float CatchingUp = 0.6f;

    /// <summary>Follows a car until something holds, and stops once that car has stopped.</summary>
    public void FollowCar(BossCar ahead, Func<bool> until)
    {
        var leader = ahead.Node;
        Vector3 Behind() => leader.Position - leader.Forward * FollowingGap;
        var goal = Behind();
        var course = Course.Between(Car.Node.Position, goal);
        var (lastSpot, lastMoved, backings) = (Car.Node.Position, SecondsPlayed, 0);
        Until($"{leader.Name} has been followed", () => DrivableCar.Current is null || until(), 300f, Step);
        if (DrivableCar.Current is not null && !ahead.Boss.IsMoving)
            StopCar();
        LetGoOfTheWheel();

        void Step()
        {
            var position = Car.Node.Position;
            if (course.Follow(position) > 14f || Vector3.Distance(goal, Behind()) > 5f)
            {
                // From a little way back, so that the course starts with the way the car is heading, not a bend.
                course = Course.Between(position - Car.Node.Forward * 8f, goal = Behind());
                course.Follow(position);
            }
            float behind = Vector3.Distance(position, leader.Position) - FollowingGap;
            float speed = ahead.Boss.IsMoving ? ahead.Boss.Speed + CatchingUp * behind : CruisingSpeed;
            DriveAlong(course, Math.Clamp(speed, 0f, CruisingSpeed + 4f));

            if (Vector3.Distance(position, lastSpot) > 1.2f || Clock.Scale == 0f || speed < 1f)
                (lastSpot, lastMoved) = (position, SecondsPlayed);
            else if (SecondsPlayed - lastMoved > StuckSeconds)
            {
                BackOut(course.At(6f), backings++);
                (lastSpot, lastMoved) = (DrivableCar.Current?.Node.Position ?? position, SecondsPlayed);
            }
        }
    }
}
