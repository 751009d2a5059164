namespace Ostrevo.Game;

/// <summary>The start lights. Its animation's events blink the count lights, which light together, then the green one.</summary>
public sealed class RaceStartPanel : Component
{
    public Image[] CountLight = [];
    public Colour LitColour;
    public Colour DarkColour;
    public Node GoLight;

    public void BlinkCountLightOn() => Light(LitColour);

    public void BlinkCountLightOff() => Light(DarkColour);

    public void OnGoLight() => GoLight.Active = true;

    private void Light(Colour colour)
    {
        foreach (var light in CountLight)
            light.Colour = colour;
    }
}
