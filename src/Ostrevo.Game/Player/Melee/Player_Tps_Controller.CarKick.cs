/*
 * OfferCarKick looks for a car around the player, remembers its node and shows the button only
 * while there is one. super_kick faces that car and starts the clip. Super_Kick_Event then makes
 * its own, smaller search around the right foot, so a kick can miss, or hit another car than the
 * one offered.
 */
namespace Ostrevo.Game;

// The kick that sends a car flying.
public sealed partial class Player_Tps_Controller
{
    private const float CarKickRange = 0.9f;
    private const float KickedCarSpeed = 60f;
    private const int KickedCarHealth = 10;

    public Node kick_btn;

    /// <summary>The car that is near enough to be kicked.</summary>
    private Node? trigger_object_hitting_car
    {
        get => field.Alive;
        set;
    }

    public void super_kick()
    {
        if (trigger_object_hitting_car is not { } car)
            return;
        Node.Face(car.Position with { Y = Node.Position.Y });
        m_Animator.Play(AnimStates.SuperKick);
    }

    public void Super_Kick_Event()
    {
        if (CarNear(Right_foot.Position, 0.3f) is not { } car)
            return;
        // The lift is added after normalising: times 60, the car gains 60 along the line from the
        // player and 6 upwards.
        var way = (car.Node.Position - Node.Position).Unit + Vector3.Up * 0.1f;
        // A kinematic body ignores forces, so this must come before AddForce.
        car.rb.IsKinematic = false;
        car.rb.AddForce(way * KickedCarSpeed, ForceKind.VelocityChange);
        car.Car_health = KickedCarHealth;
        audio_source.PlayOnce(right_kick_hit_audio);
        cameraEffects.CameraShake();
    }

    private void OfferCarKick()
    {
        bool able = !Drive && !isflying && tp_character.m_IsGrounded && !m_Animator.IsIn(AnimStates.SuperKick);
        trigger_object_hitting_car = able ? CarNear(Node.Position + Vector3.Up * 0.6f, CarKickRange)?.Node : null;
        kick_btn.Active = trigger_object_hitting_car is not null;
    }

    private main_car_ai_script? CarNear(Vector3 place, float radius)
    {
        // Overwrites the list that Struck also fills.
        Physics.OverlapSphere(place, radius, into: hit_front_hurt_boxes);
        foreach (var collider in hit_front_hurt_boxes)
        {
            if (collider.Tag == Tags.Car && main_car_ai_script.Of(collider) is { } car)
                return car;
        }
        return null;
    }
}
