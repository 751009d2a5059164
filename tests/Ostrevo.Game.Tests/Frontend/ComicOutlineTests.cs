/*
 * Checks that ComicOutlineController writes its look into the mesh's material when the scene
 * starts and again after later calls, with values held in range.
 */
namespace Ostrevo.Game.Tests;

public sealed class ComicOutlineTests
{
    [Fact]
    public void TheLookIsKeptWithinItsLimitsAndTheOutlineComesAndGoes()
    {
        var material = new Material();
        using var game = new TestGame(scene =>
            scene.Add("Boss").Add(new MeshView { Material = material }).Node.Add(new ComicOutlineController())
        );
        game.Frames(1);
        var look = Scenes.Find<ComicOutlineController>()!;
        Assert.Equal(new CelShading(3, 0.1f, Colour.White, Colour.White, 3f), material.Cel);
        Assert.Equal(0.02f, material.Outline.Metres);

        // Levels are held to 1 to 10 and thickness to at most 0.1, so 0 becomes 1 and 12 becomes
        // 10.
        look.SetCelLevels(0);
        Assert.Equal(1, material.Cel?.Levels);
        look.SetCelLevels(12);
        Assert.Equal(10, material.Cel?.Levels);
        look.SetOutlineThickness(0.5f);
        Assert.Equal(0.1f, material.Outline.Metres);

        // The thickness outlives the switch: on again gives the 0.1 from before.
        look.EnableOutline(false);
        Assert.Equal(0f, material.Outline.Metres);
        look.EnableOutline(true);
        Assert.Equal(0.1f, material.Outline.Metres);
    }
}
