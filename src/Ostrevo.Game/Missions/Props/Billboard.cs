namespace Ostrevo.Game;

/// <summary>A picture for a billboard, and the colour of the light that it throws.</summary>
public sealed record AdvertList(Texture Advert, Colour LightColor);

/// <summary>A screen that flickers over to another advertisement every few seconds.</summary>
public sealed class Billboard : Component
{
    private const float FlickerLines = 160f;
    private const float FlickerSeconds = 0.5f;

    public AdvertList[] Adverts;
    public Light? MainLight;
    public float MinimumAdvertTime = 5f;
    public float MaximumAdvertTime = 10f;

    private Material mat;
    private float Scans;

    protected override void OnStart()
    {
        mat = Get<MeshView>().OwnMaterial;
        Scans = mat.ScanLines;
        Run(Cycle());
    }

    private IEnumerator<Wait> Cycle()
    {
        var dice = new Dice((int)Vector3.Dot(Node.Position, new Vector3(7919f, 131f, 17f)));
        while (true)
        {
            var shown = dice.Pick(Adverts);
            (mat.Texture, mat.ScanLines) = (shown.Advert, Scans);
            MainLight?.Colour = shown.LightColor;
            yield return Wait.Seconds(dice.Between(MinimumAdvertTime, MaximumAdvertTime));
            mat.ScanLines = FlickerLines;
            yield return Wait.Seconds(FlickerSeconds);
        }
    }
}
