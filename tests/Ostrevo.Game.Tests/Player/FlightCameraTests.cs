namespace Ostrevo.Game.Tests;

public sealed class FlightCameraTests
{
    [Fact]
    public void AnIdleTurnUnderWayOnFootGivesWayWhenTheHeroTakesOffAndTheMouseSteersTheFlight()
    {
        using var yard = new Yard();
        yard.Game.Seconds(4f);
        PlaySpeed.Set(1f);
        Mouse.Captured = true;
        var rig = yard.Rig.CameraRig;
        for (int frame = 0; frame < 30; frame++)
        {
            InputQueue.MoveMouse(new Vector2(20f, 0f));
            yard.Game.Frame();
        }
        float turned = rig.Node.Angles.Y;
        Assert.InRange(turned, 60f, 120f);

        // Left alone on foot, the camera turns back behind the hero.
        Assert.True(yard.Game.Until(() => rig.Node.Angles.Y < turned - 20f, seconds: 8f));
        float takeOff = rig.Node.Angles.Y;
        yard.Player.fly_click();

        // A gentle mouse turns the flying hero's camera on the way it goes, and nothing turns it back.
        for (int frame = 0; frame < 120; frame++)
        {
            InputQueue.MoveMouse(new Vector2(0.9f, 0f));
            yard.Game.Frame();
        }
        Assert.InRange(rig.Node.Angles.Y, takeOff + 10f, takeOff + 25f);
    }
}
