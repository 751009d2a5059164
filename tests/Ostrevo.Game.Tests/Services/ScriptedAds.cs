/*
 * Stands in for an ad network under a test's control. Each banner or full-screen load is recorded
 * in Requested, from where a test picks the ad by its unit and calls Reward, Close, Fail or Earn
 * to play the network's part. Those answers travel through the courier, so the game has to run on
 * before they arrive, whereas showing and hiding take effect at once.
 */
namespace Ostrevo.Game.Tests;

/// <summary>An ad network that does what the test says, when it says so.</summary>
internal sealed class ScriptedAds(Courier courier) : IAdNetwork
{
    public bool LoadsFail { get; set; }

    /// <summary>Every banner and every full-screen ad that was asked for.</summary>
    public List<Ad> Requested { get; } = [];

    /// <summary>
    /// Throws when the unit was never requested, so a test fails here and not later on a null.
    /// </summary>
    public Ad Last(string unit) => Requested.Last(ad => ad.Unit == unit);

    public int Count(string unit) => Requested.Count(ad => ad.Unit == unit);

    public void Start(Action started) => courier.Send(started);

    public IBanner CreateBanner(string unit, BannerSize size, BannerCorner corner) => Make(unit);

    public void Load(
        FullScreenKind kind,
        string unit,
        AdRequest request,
        Action<IFullScreenAd> loaded,
        Action<string> failed
    )
    {
        // The ad is recorded before its outcome is chosen, so failed loads count as requests too.
        var ad = Make(unit);
        // LoadsFail is read at the time of the call; changing it afterwards does not alter an
        // answer already on its way.
        courier.Send(LoadsFail ? () => failed("no fill") : () => loaded(ad));
    }

    private Ad Make(string unit)
    {
        Requested.Add(new Ad(courier, unit));
        return Requested[^1];
    }

    internal sealed class Ad(Courier courier, string unit) : IBanner, IFullScreenAd
    {
        private Action? reward;

        public event Action? Impression;
        public event Action<PaidValue>? Paid;
        public event Action? Closed;
        public event Action<string>? FailedToShow;

        /// <summary>
        /// The empty accessors drop every handler, as this network has no way to raise a click.
        /// </summary>
        public event Action? Clicked
        {
            add { }
            remove { }
        }

        public string Unit => unit;

        public AdSource? Source => null;

        public bool Shown { get; private set; }

        /// <summary>
        /// Showing uses the ad up: Close and Fail leave Shown set, so it cannot be shown a second
        /// time.
        /// </summary>
        public bool CanShow => !Shown;

        /// <summary>
        /// A banner counts as shown as soon as it is loaded, without a call to Show.
        /// </summary>
        public void Load(AdRequest request) => Shown = true;

        public void Show() => Shown = true;

        public void Hide() => Shown = false;

        public void Show(Action? rewardEarned) => (Shown, reward) = (true, rewardEarned);

        /// <summary>
        /// Needs an earlier Show that was given a callback, since that is where the reward comes
        /// from.
        /// </summary>
        public void Reward() => courier.Send(reward!);

        /// <summary>
        /// Handlers are looked up on delivery, so one attached after this call but before delivery
        /// still runs.
        /// </summary>
        public void Close() => courier.Send(() => Closed?.Invoke());

        public void Fail() => courier.Send(() => FailedToShow?.Invoke("broken"));

        public void Earn(PaidValue paid)
        {
            // The impression is sent ahead of the payment, as two separate deliveries.
            courier.Send(() => Impression?.Invoke());
            courier.Send(() => Paid?.Invoke(paid));
        }
    }
}
