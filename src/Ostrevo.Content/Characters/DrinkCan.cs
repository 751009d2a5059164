namespace Ostrevo.Content;

/// <summary>Puts a can into the hero's hand for as long as he drinks.</summary>
internal sealed class DrinkCan : Component
{
    public static readonly Mesh Mesh = new MeshBuilder()
        .Rod(Vector3.Down * 0.07f, Vector3.Up * 0.09f, 0.045f, Palette.Stamina)
        .Rod(Vector3.Up * 0.09f, Vector3.Up * 0.11f, 0.037f, Palette.Trim)
        .Build();

    public Node Can;

    public void DrinkStart() => Can.Active = true;

    public void DrinkEnd() => Can.Active = false;
}
