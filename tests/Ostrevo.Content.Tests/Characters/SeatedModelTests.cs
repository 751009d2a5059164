/*
 * Puts a dressed driver on a car seat and compares the far distance of his view with the ordinary
 * one, which must be at least twice as long. No frame runs after either change of parent, so the
 * distance has to change at once when he leaves or returns.
 */
namespace Ostrevo.Content.Tests;

public sealed class SeatedModelTests
{
    [Fact]
    public void SomeoneAtAWheelIsDrawnPlainFromNearerUntilHeGetsOutAndAgainWhenHeGetsBackIn()
    {
        Node seat = null!,
            driver = null!;
        SkinnedMeshView view = null!;
        using var game = new TestGame(scene =>
        {
            seat = scene.Add(new Node("Car")).AddChild("Seat");
            driver = seat.AddChild("Driver");
            view = PersonBody.Dress(driver, Looks.Civilians[0]).View;
            driver.Add(new SeatedModel { View = view });
        });
        game.Frame();
        float seated = view.FarDistance;
        Assert.InRange(seated, 1f, PersonBody.FarDistance / 2f);

        driver.SetParent(null);
        Assert.Equal(PersonBody.FarDistance, view.FarDistance);

        driver.SetParent(seat);
        Assert.Equal(seated, view.FarDistance);
    }
}
