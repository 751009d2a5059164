namespace Ostrevo.Game;

/// <summary>Where a fall ends: the scene starts again.</summary>
public sealed class DemoRestart : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Scenes.Load(Scenes.CurrentIndex);
    }
}
