namespace Ostrevo.Game;

/// <summary>Wrecks its car when the player crashes into it at great speed.</summary>
public sealed class HitByCar : Component
{
    private const float WreckingSpeed = 20f;

    protected override void OnCollision(Collision collision)
    {
        if (collision.Tag != Tags.Player)
            return;

        // The player's own velocity has been spent on the crash by now.
        var car = Get<main_car_ai_script>();
        if ((collision.RelativeVelocity + car.rb.Velocity).Length() > WreckingSpeed)
            car.Car_health = 0f;
    }
}
