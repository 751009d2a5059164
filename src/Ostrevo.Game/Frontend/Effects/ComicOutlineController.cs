/*
 * Copies the outline and cel fields into the mesh's material, once at start and again after each
 * setter. A value written straight into a field shows only at the next copy.
 */
namespace Ostrevo.Game;

/// <summary>Gives its node's material the look of a comic, and so everything else that shares the material.</summary>
public sealed class ComicOutlineController : Component
{
    private const float ThickestOutline = 0.1f;
    private const int MostLevels = 10;

    public Colour outlineColor = Colour.Black;

    /// <summary>In metres.</summary>
    public float outlineThickness = 0.02f;
    public int celLevels = 3;
    public float specularSize = 0.1f;
    public Colour specularColor = Colour.White;
    public Colour rimColor = Colour.White;
    public float rimPower = 3f;

    private Material Material => Get<MeshView>().Material;

    public void SetOutlineColor(Colour colour)
    {
        outlineColor = colour;
        Apply();
    }

    public void SetOutlineThickness(float thickness)
    {
        // Only the setter clamps: 0.5 becomes 0.1 and -1 becomes 0, while a thickness written into
        // the field is used as it stands.
        outlineThickness = Math.Clamp(thickness, 0f, ThickestOutline);
        Apply();
    }

    public void SetCelLevels(int levels)
    {
        celLevels = Math.Clamp(levels, 1, MostLevels);
        Apply();
    }

    public void EnableOutline(bool on) =>
        Material.Outline = new Contour(outlineColor, Metres: on ? outlineThickness : 0f);

    protected override void OnStart() => Apply();

    private void Apply()
    {
        // A setter called after EnableOutline(false) therefore brings the line back, even one that
        // only changes the cel levels.
        EnableOutline(true);
        Material.Cel = new CelShading(celLevels, specularSize, specularColor, rimColor, rimPower);
    }
}
