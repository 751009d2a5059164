/*
 * Show sets both cameras and both talk animations together, so whoever is in view is also the one
 * who talks.
 */
namespace Ostrevo.Game;

/// <summary>Cuts between the two who talk. The first camera is on the friend, the second on the player.</summary>
public sealed class DailogueCameraSwitcher : Component
{
    public Node? firstCamera;
    public Node? secondCamera;
    public Puppeteer? FriendAnimator;
    public Puppeteer? PlayerAnimator;
    public int currentCameraIndex;

    public void StartDailogueCamera() => SwitchCamera(currentCameraIndex);

    public void SwitchCamera(int index)
    {
        // The index is kept before it is checked: any value but 0 or 1 leaves the picture alone,
        // yet StartDailogueCamera will use it next.
        currentCameraIndex = index;
        if (index is 0 or 1)
            Show(friend: index == 0, player: index == 1);
    }

    /// <summary>
    /// With neither camera on this does nothing, so after DeactivateCameras a cut has to come
    /// through SwitchCamera or StartDailogueCamera.
    /// </summary>
    public void ToggleCameras()
    {
        if (firstCamera is { Active: true })
            SwitchCamera(1);
        else if (secondCamera is { Active: true })
            SwitchCamera(0);
    }

    public void DeactivateCameras() => Show(friend: false, player: false);

    private void Show(bool friend, bool player)
    {
        firstCamera?.Active = friend;
        secondCamera?.Active = player;
        FriendAnimator?.Set(AnimParameters.Talk, friend);
        PlayerAnimator?.Set(AnimParameters.Talk, player);
    }
}
