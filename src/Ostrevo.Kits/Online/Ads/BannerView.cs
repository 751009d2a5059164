namespace Ostrevo.Kits;

/// <summary>
/// The root of a house banner. Its button is bound to <see cref="Click"/>, which opens the advertiser's page and, when
/// no browser takes it, shows the notice on the banner for a while. Banners outlive scenes and show over frozen play,
/// so the while is real time.
/// </summary>
public sealed class BannerView : Component
{
    public const float NoticeSeconds = 2.5f;

    public Uri Page;

    /// <summary>Lies on the banner, hidden until a page could not be opened.</summary>
    public Node OpenFailedNotice;

    private float noticeUntil;

    internal Action? Clicked { get; set; }

    public void Click()
    {
        Clicked?.Invoke();
        Links.Open(Page, refused: ShowNotice);
    }

    protected override void OnFrame()
    {
        if (OpenFailedNotice.Active && Clock.RealNow >= noticeUntil)
            OpenFailedNotice.Active = false;
    }

    private void ShowNotice()
    {
        if (IsDestroyed)
            return;
        OpenFailedNotice.Active = true;
        noticeUntil = Clock.RealNow + NoticeSeconds;
    }
}
