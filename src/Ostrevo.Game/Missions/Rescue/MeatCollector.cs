namespace Ostrevo.Game;

/// <summary>A pickup that flies to the player once he has touched its reach, and is gone when it gets there.</summary>
public sealed class MeatCollector : Component
{
    private const float Reached = 0.3f;

    public string itemTag = Tags.Player;
    public float moveSpeed = 44f;

    public bool isMoving { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == itemTag)
            isMoving = true;
    }

    protected override void OnFrame()
    {
        if (!isMoving || Player_Tps_Controller.tps_controller is not { } player)
            return;
        var target = player.Node.Position;
        Node.Position += (target - Node.Position).AtMost(moveSpeed * Clock.Delta);
        if (Vector3.Distance(Node.Position, target) > Reached)
            return;
        isMoving = false;
        Node.Active = false;
    }
}
