/*
 * Checks that a camera below the lowest allowed height is lifted to it, and returns to its own
 * place once its subject rises.
 */
namespace Ostrevo.Kits.Tests;

public sealed class WallAvoidanceTests
{
    [Fact]
    public void ACameraThatWouldGoUnderTheWaterStaysOnItsSurface()
    {
        Node? eye = null;
        using var game = new TestGame(scene =>
        {
            var subject = scene.Add("Sunk car", new Vector3(0f, -3.4f, 0f));
            eye = subject.AddChild("Eye", new Vector3(0f, 1.8f, -6f));
            eye.Add(new WallAvoidance { Subject = subject, Lowest = _ => -1.2f });
        });
        game.Frames(2);
        // The eye would be at -3.4 + 1.8 = -1.6, under the limit of -1.2; its height alone is
        // changed.
        Assert.Equal(new Vector3(0f, -1.2f, -6f), eye!.Position);

        // Above the water it is where its rig put it.
        eye.Parent!.Position = Vector3.Zero;
        game.Frames(2);
        Assert.Equal(new Vector3(0f, 1.8f, -6f), eye.Position);
    }
}
