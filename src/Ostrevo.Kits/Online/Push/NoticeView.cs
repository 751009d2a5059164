namespace Ostrevo.Kits;

/// <summary>The root of a toast. It stays for a while, across scenes; its button is bound to <see cref="Click"/>.</summary>
public sealed class NoticeView : Component
{
    public Notice Notice;
    public float Seconds = 4f;

    private bool wasClicked;

    internal Action? Clicked { get; set; }

    internal Action? Dismissed { get; set; }

    public void Click() => wasClicked = true;

    protected override void OnStart()
    {
        Node.OutlivesScene = true;
        Run(Stay(until: Clock.RealNow + Seconds));
    }

    private IEnumerator<Wait> Stay(float until)
    {
        yield return Wait.Until(() => wasClicked || Clock.RealNow >= until);
        if (wasClicked)
            Clicked?.Invoke();
        Dismissed?.Invoke();
        Node.Destroy();
    }
}
