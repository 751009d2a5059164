namespace Ostrevo.Game;

/// <summary>Lifts the person to be rescued onto the player's back when he reaches them.</summary>
public sealed class RescueTrigger : Component
{
    public Node player;
    public Node Child;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || Child.Parent == player)
            return;
        Child.SetParent(player, keepWorldPose: false);
        Child.Find<Puppeteer>()?.Play(AnimStates.MaleSittingPose);
        Child.LocalPose = Pose.Identity;
    }
}
