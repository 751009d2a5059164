namespace Ostrevo.Game;

/// <summary>
/// A car's drift meter: the ground covered while it is switched on, its praise, and the earning that it pays into the
/// running total when it is switched on again.
/// </summary>
public sealed class DistanceTravellled : Component
{
    /// <summary>Past this the meter stops counting for good.</summary>
    public const float MostDistance = 2000f;

    private const float PraiseSeconds = 1.8f;

    public Label displaydistance;
    public Label displaydriftearning;
    public Node goodjobD;
    public Node awesome;
    public Node amazing;

    private Vector3 lastPosition;

    public static DistanceTravellled? intance
    {
        get => field.Alive;
        private set;
    }

    public float totalDistance { get; private set; }

    public float driftMoney { get; private set; }

    /// <summary>What this run pays at the meter's next switching on.</summary>
    public int finalDMoney { get; private set; }

    public bool calculateDis { get; private set; }

    protected override void OnEnable()
    {
        long earned = (long)Preferences.GetInt(PreferenceKeys.TotalEarning) + finalDMoney;
        Preferences.SetInt(PreferenceKeys.TotalEarning, int.CreateSaturating(earned));
        // Paid once only, and what the car did while the meter was off is no part of the next run.
        finalDMoney = 0;
        (totalDistance, driftMoney) = (0f, 0f);
        lastPosition = Node.Position;
    }

    protected override void OnStart()
    {
        intance = this;
        lastPosition = Node.Position;
        calculateDis = true;
    }

    protected override void OnFrame()
    {
        if (calculateDis)
            Count();
        displaydistance.Text = $"{totalDistance * 0.25f:F0}MDRIFTING!";
        displaydriftearning.Text = $"{driftMoney / 4.55f:F0}";
        finalDMoney = (int)(driftMoney / 6f);
        Praise();
    }

    private void Count()
    {
        float moved = Vector3.Distance(Node.Position, lastPosition);
        totalDistance += moved;
        driftMoney += moved;
        lastPosition = Node.Position;
        if (totalDistance >= MostDistance)
            calculateDis = false;
    }

    // While the distance stays in a band its praise is shown again every frame, so it goes 1.8 s after the band is left.
    private void Praise()
    {
        if (totalDistance is >= 110f and < 220f)
            Show(goodjobD, jobGood);
        else if (totalDistance is >= 220f and < 320f)
        {
            goodjobD.Active = false;
            Show(awesome, jobawesome);
        }
        else if (totalDistance >= 350f)
        {
            goodjobD.Active = awesome.Active = false;
            Show(amazing, jobAmazing);
        }
    }

    private void Show(Node praise, Action hide)
    {
        praise.Active = true;
        Cancel(hide);
        After(PraiseSeconds, hide);
    }

    private void jobGood() => goodjobD.Active = false;

    private void jobawesome() => awesome.Active = false;

    private void jobAmazing() => amazing.Active = false;
}
