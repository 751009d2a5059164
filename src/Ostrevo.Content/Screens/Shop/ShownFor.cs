namespace Ostrevo.Content;

/// <summary>Hides its node a while after each showing, in real time, so that it also goes under a frozen screen.</summary>
public sealed class ShownFor : Component
{
    public float Seconds = 1.6f;

    protected override void OnEnable() => Run(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(Seconds);
        Node.Active = false;
    }
}
