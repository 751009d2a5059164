namespace Ostrevo.Game;

/// <summary>The start lights. Its animation's events blink the count lights, which light together, then the green one.</summary>
public sealed class RaceStartPanel : Component
{
    public Image[] CountLight = [];
    public Colour LitColour;
    public Colour DarkColour;
    public Node GoLight;
    public SoundSource? CountSound;
    public SoundSource? GoSound;

    public void BlinkCountLightOn()
    {
        Light(LitColour);
        CountSound?.Play();
    }

    public void BlinkCountLightOff() => Light(DarkColour);

    public void OnGoLight()
    {
        GoLight.Active = true;
        GoSound?.Play();
    }

    private void Light(Colour colour)
    {
        foreach (var light in CountLight)
            light.Colour = colour;
    }
}
