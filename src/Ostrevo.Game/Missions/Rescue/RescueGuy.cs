namespace Ostrevo.Game;

/// <summary>Sets the rescued person down at home, cheering.</summary>
public sealed class RescueGuy : Component
{
    public Node Child;
    public Node Home;
    public Node player;

    public void DestinationSet()
    {
        Child.SetParent(Home, keepWorldPose: false);
        Child.Find<Puppeteer>()?.Play(AnimStates.CheerJump);
        Child.LocalPose = Pose.Identity;
    }
}
