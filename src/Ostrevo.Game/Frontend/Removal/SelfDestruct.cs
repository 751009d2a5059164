namespace Ostrevo.Game;

/// <summary>Removes its node after a while, or never when the time is 0.</summary>
public sealed class SelfDestruct : Component
{
    public float selfdestruct_in = 4f;

    protected override void OnStart()
    {
        if (selfdestruct_in != 0f)
            DestroyNodeAfter(selfdestruct_in);
    }
}
