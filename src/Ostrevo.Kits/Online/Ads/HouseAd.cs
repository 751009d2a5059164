namespace Ostrevo.Kits;

/// <summary>What all house ads share: each showing is reported with its nominal worth, and each click.</summary>
internal abstract class HouseAd(HouseAdNetwork network, string unit, long micros) : IAd
{
    public event Action? Impression;

    public event Action<PaidValue>? Paid;

    public event Action? Clicked;

    public string Unit => unit;

    public AdSource? Source { get; } = new("House ads", "house");

    protected HouseAdNetwork Network => network;

    public override string ToString() => $"House ad for {unit}";

    protected void ReportShowing()
    {
        network.Courier.Send(() => Impression?.Invoke());
        network.Courier.Send(() => Paid?.Invoke(new PaidValue(micros, "USD")));
    }

    protected void ReportClick() => network.Courier.Send(() => Clicked?.Invoke());
}
