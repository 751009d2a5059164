namespace Ostrevo.Game;

// The person at the wheel.
public sealed partial class main_car_ai_script
{
    private const int DraggingDamage = 10;

    /// <summary>One is drawn for the seat, unless the car is parked.</summary>
    public Template[] Drivers = [];

    /// <summary>Also after he has left the car.</summary>
    public Node? Driver
    {
        get => field.Alive;
        private set;
    }

    /// <summary>Whether the driver is still in the car, or on his way out of it.</summary>
    public bool HasDriver => Driver?.Parent == car_sit_transform;

    /// <summary>One frame of the driver's way to the spot beside the door. Says whether he is there.</summary>
    public bool MoveDriverOut(float speed)
    {
        Driver!.Get<Puppeteer>().Set(AnimParameters.OutCar, true);
        return Driver.SlideTo(StandSpot, speed);
    }

    /// <summary>Drops the driver in the road. He gets up to run from the thief, or to fight him.</summary>
    public void ThrowDriverOut(Node thief)
    {
        Driver!.Position = StandSpot.Position;
        var driver = ReleaseDriver(thief);
        driver.health -= DraggingDamage;
        driver.rb.Velocity = -Node.Right * 3f - Node.Forward * 2f + Vector3.Up;
        driver.ragdoll_script.ragdolled = true;
        driver.ragdoll_script.ragdoll_to_anim_with_time();
    }

    private void SeatDriver()
    {
        // One who has been out in the street has had a life of his own. A fresh one takes his place.
        if (!HasDriver)
        {
            Driver?.Destroy();
            Driver = environment_car || Drivers.Length == 0 ? null : Chance.Pick(Drivers).Spawn(car_sit_transform);
        }
        Driver?.LocalPose = Pose.Identity;
        Driver?.Get<EnemySubscribe>().driver_sit_in_car_functionality();
    }

    private Generic_Health_System ReleaseDriver(Node? opponent)
    {
        var driver = Driver!.Get<Generic_Health_System>();
        Driver.SetParent(null);
        Driver.Rotation = Driver.Rotation.YawOnly;
        driver.enemy_subscribe.TakeKindFromTag();
        if (opponent is not null)
            driver.enemy_subscribe.define_statically_target(opponent);
        driver.m_anim.Set(AnimParameters.SitIdleInCar, false);
        driver.m_anim.Set(AnimParameters.OutCar, false);
        driver.collider_capsule.Enabled = driver.agent.Enabled = true;
        driver.rb.IsKinematic = false;
        return driver;
    }
}
