namespace Ostrevo.Game;

/// <summary>Removes the notice that something cannot be done here, once there has been time to read it.</summary>
public sealed class ActivityUnavailavle : Component
{
    private const float ReadingTime = 1.25f;

    protected override void OnStart() => DestroyNodeAfter(ReadingTime);
}
