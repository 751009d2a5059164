namespace Ostrevo.Content;

/// <summary>Has the hero carry a long gun in both hands while they are free, and stow any gun in a car.</summary>
internal sealed class GunCarrying : Component
{
    /// <summary>Holds all the guns.</summary>
    public Node Grip;
    public Node[] LongGuns;

    protected override void OnFrame()
    {
        var player = Get<Player_Tps_Controller>();
        Grip.Active = !player.Drive;
        bool handsFree =
            player.m_Animator.State() is AnimStates.Idle or AnimStates.Grounded or AnimStates.GroundedWithBigGuns;
        player.m_Animator.Set(
            AnimParameters.HasBigGuns,
            handsFree && Array.Exists(LongGuns, static gun => gun.ActiveInScene)
        );
    }
}
