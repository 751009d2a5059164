namespace Ostrevo.Game;

// The showroom: browse, buy, choose and test-drive the cars, and the free money.
public sealed partial class MainMenuManager
{
    private const float DropHeight = 0.5f;
    private const int FreeCash = 1000;
    private const float RewardPanelSeconds = 2.25f;

    public Node[] Cars = [];
    public Node NextCarBtn;
    public Node TestDriveBtn;
    public Node BuyCarBtn;
    public Image Bar1;
    public Image Bar2;
    public Image Bar3;
    public Label Bar1Percentage;
    public Label Bar2Percentage;
    public Label Bar3Percentage;
    public Label CarPrice;
    public ParticleEmitter[] DropEffects = [];
    public CarInfo[] carInfos = [];
    public Node RewardPanel;

    /// <summary>The car that the showroom shows, and that buying and choosing act on.</summary>
    public int CarIndex { get; private set; }

    public void OpenCarSelection()
    {
        EnablePanel((int)MenuPanel.CarShop);
        MainMenuGangster.Active = true;
        CarIndex = 0;
        ActiveCar(CarIndex);
    }

    public void NextCar()
    {
        CarIndex = (CarIndex + 1) % Cars.Length;
        ActiveCar(CarIndex);
    }

    public void PreviousCar()
    {
        CarIndex = (CarIndex + Cars.Length - 1) % Cars.Length;
        ActiveCar(CarIndex);
    }

    /// <summary>Drops the car in from a little above where it stands, with the buttons that its ownership allows.</summary>
    public void ActiveCar(int index)
    {
        foreach (var car in Cars)
            car.Active = false;
        foreach (var effect in DropEffects)
            effect.Play();
        Cars[index].Position += Vector3.Up * DropHeight;
        Cars[index].Active = true;
        switch (Preferences.GetInt(PreferenceKeys.UnlockCar(index)))
        {
            case 0:
                (NextCarBtn.Active, TestDriveBtn.Active, BuyCarBtn.Active) = (false, true, true);
                break;
            case 1:
                (NextCarBtn.Active, TestDriveBtn.Active, BuyCarBtn.Active) = (true, false, false);
                break;
        }
        CarStatsInfo();
        ShowAffordable();
    }

    // A buy that the balance cannot pay for does nothing, so its button looks disabled rather than seem to be broken.
    private void ShowAffordable()
    {
        if (CarIndex < carInfos.Length && BuyCarBtn?.Find<Button>() is { } buy)
            buy.Interactable = Wallet.CanAfford(carInfos[CarIndex].CarPrice);
    }

    public void CarStatsInfo()
    {
        var info = carInfos[CarIndex];
        (Bar1.Amount, Bar2.Amount, Bar3.Amount) = (info.Bar1Value, info.Bar2Value, info.Bar3Value);
        Bar1Percentage.Text = Percentage(info.Bar1Value);
        Bar2Percentage.Text = Percentage(info.Bar2Value);
        Bar3Percentage.Text = Percentage(info.Bar3Value);
        CarPrice.Text = info.CarPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A car that is owned already is not paid for again.</summary>
    public void BuyCar()
    {
        string owned = PreferenceKeys.UnlockCar(CarIndex);
        int price = carInfos[CarIndex].CarPrice;
        if (Preferences.GetInt(owned) != 1 && Wallet.CanAfford(price))
        {
            Preferences.SetInt(owned, 1);
            Wallet.Add(-price);
        }
        ActiveCar(CarIndex);
    }

    public void SelectCar() => Preferences.SetInt(PreferenceKeys.SelectedCar, CarIndex);

    public void TestDrive()
    {
        SelectCar();
        OpenCharacterPanel();
    }

    public void TestDriveByAd() => AdsController.Instance?.ShowRewardedAd(TestDrive);

    public void Get1000FreeCash()
    {
        Wallet.Add(FreeCash);
        ActiveRewardPanel();
    }

    public void Get1000FreeCashByAd() => AdsController.Instance?.ShowRewardedAd(Get1000FreeCash);

    public void ActiveRewardPanel()
    {
        RewardPanel.Active = true;
        After(RewardPanelSeconds, DeactiveRewardPanel);
    }

    public void DeactiveRewardPanel() => RewardPanel.Active = false;

    // Rounded, so that 0.3 reads 30 and not 30.000002.
    private static string Percentage(float value) =>
        MathF.Round(value * 100f).ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";
}
