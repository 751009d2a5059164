/*
 * Gives the controller that stays inside boostedJumpHeight on each stay call and normalJumpHeight
 * on leaving; the height he came with is not remembered, so normalJumpHeight has to match his own.
 */
namespace Ostrevo.Game;

/// <summary>A patch where the flying controller jumps higher.</summary>
public sealed class JumpBoostZone : Component
{
    public float normalJumpHeight = 1.2f;
    public float boostedJumpHeight = 2.5f;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Find<ThirdPersonController>() is { } controller)
            controller.JumpHeight = boostedJumpHeight;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<ThirdPersonController>() is { } controller)
            controller.JumpHeight = normalJumpHeight;
    }
}
