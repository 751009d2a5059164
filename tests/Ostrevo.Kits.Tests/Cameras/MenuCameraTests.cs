/*
 * Covers three cameras or turners driven by time and mouse: an orbit round a target, an idle
 * turner that yields to a drag, and a smoothed orbital camera with zoom and wall collision. Input
 * is queued and takes effect when a frame runs, so presses, moves and scrolls are followed by a
 * frame before anything is read. Eased values are read after a wait or compared with a tolerance.
 */
namespace Ostrevo.Kits.Tests;

public sealed class MenuCameraTests
{
    [Fact]
    public void TheOrbitStartsOnThePlusXSideAndTurnsTowardsPlusZ()
    {
        var target = new Node("Target") { Position = new Vector3(10f, 0f, 0f) };
        var orbit = new CameraOrbit { target = target };
        using var game = new TestGame(scene =>
        {
            scene.Add(target);
            scene.Add("Camera").Add(orbit);
        });
        // Turning 20 degrees a second, 4.5 s makes 90 degrees, which takes the camera from the
        // plus X side to plus Z, 5 away and 2 up.
        game.Seconds(4.5f);
        Assert.Equal(90f, orbit.angle, 0.5f);
        var offset = orbit.Node.Position - target.Position;
        Assert.Equal(0f, Vector3.Distance(new Vector3(0f, 2f, 5f), offset), 0.05f);
        orbit.changeOffset();
        game.Frame();
        Assert.Equal(4f, orbit.Node.Position.Y, 0.001f);
        // Unary minus binds tighter than with, so this is the negated offset with its Y then set
        // to -4: about (0, -4, -5), the way from the raised camera down to the target.
        Assert.Equal(0f, Vector3.Distance(Vector3.Normalize(-offset with { Y = -4f }), orbit.Node.Forward), 0.05f);
    }

    [Fact]
    public void TheIdleTurningWaitsForItsSecondFrameAndADragStopsIt()
    {
        var turner = new AutoSmoothRotate();
        using var game = new TestGame(scene => scene.Add("Turner").Add(turner));
        game.Frame();
        Assert.Equal(0f, turner.targetRotation.Y);
        game.Frame();
        Assert.True(turner.targetRotation.Y > 0f);

        InputQueue.Press(Key.MouseLeft);
        game.Frame();
        // Read after a frame with the button down, so the comparison covers held frames alone.
        // Turning is checked again two frames after the release.
        float held = turner.targetRotation.Y;
        game.Seconds(0.5f);
        Assert.Equal(held, turner.targetRotation.Y);
        InputQueue.Release(Key.MouseLeft);
        game.Frame();
        game.Frame();
        Assert.True(turner.targetRotation.Y > held);
    }

    [Fact]
    public void ANegativePitchStaysWithinTheClamp()
    {
        var turner = new AutoSmoothRotate { enableAutoRotation = false, verticalClamp = new Vector2(-30f, 30f) };
        using var game = new TestGame(scene => scene.Add("Turner").Add(turner));
        InputQueue.Press(Key.MouseLeft);
        game.Frame();
        // Moving the mouse by positive Y lowers the pitch, and 30 moves of 40 drive it well into
        // the lower bound of -30.
        for (int i = 0; i < 30; i++)
        {
            InputQueue.MoveMouse(new Vector2(0f, 40f));
            game.Frame();
        }
        Assert.Equal(-30f, turner.targetRotation.X, 0.001f);

        // Easing does not turn the stored pitch into one near 360, which the clamp would read as the upper bound.
        InputQueue.MoveMouse(new Vector2(0f, 1f));
        game.Frame();
        Assert.Equal(-30f, turner.targetRotation.X, 0.001f);
        // The node's own angle may read as 330 for a pitch of -30, so the signed gap from 0 is
        // compared instead.
        Assert.Equal(-30f, Maths.AngleGap(0f, turner.Node.LocalAngles.X), 1f);
    }
}

public sealed class OrbitalSmoothCameraTests
{
    [Fact]
    public void ADragTurnsTheCameraOnlyOverTheCameraArea()
    {
        // A deconstructed tuple cannot be declared with using, so a second variable takes over
        // disposal of the game.
        var (camera, game) = Stage(out var area);
        using var running = game;
        var centre = area.Get<Widget>().ScreenArea.Centre;
        // The area reaches 300 to either side of its centre, so 900 to the right starts well
        // outside it.
        Drag(game, from: new Vector2(centre.X + 900f, centre.Y));
        Assert.Equal(0f, camera.currentX);
        Drag(game, from: centre);
        Assert.True(camera.currentX > 10f);
        camera.ResetToInitialRotation();
        Assert.Equal((0f, 20f), (camera.currentX, camera.currentY));
    }

    /// <summary>
    /// The camera starts at distance 5, and way is the sign of the expected change: a positive
    /// notch brings it closer. Multiplying by way makes the step positive in both cases, so one
    /// range serves: more than nothing, but at most a tenth of the zoom range.
    /// </summary>
    [Theory]
    [InlineData(1f, -1)]
    [InlineData(-1f, 1)]
    public void ANotchOfTheWheelMovesTheCameraASmallPartOfItsRange(float notches, int way)
    {
        var (camera, game) = Stage(out var area);
        using var running = game;
        InputQueue.PointAt(area.Get<Widget>().ScreenArea.Centre);
        InputQueue.Press(Key.MouseLeft);
        game.Frame();
        InputQueue.Scroll(notches);
        game.Frame();
        game.Seconds(1f);

        float step = (camera.targetDistance - 5f) * way;
        Assert.InRange(step, 0.01f, 0.1f * (camera.maxDistance - camera.minDistance));
        Assert.Equal(camera.targetDistance, camera.distance, 0.01f);
    }

    [Fact]
    public void AWallBetweenBringsTheCameraToJustInFrontOfIt()
    {
        var (camera, game) = Stage(out var _);
        using var running = game;
        game.Seconds(3f);
        Assert.Equal(5f, Vector3.Distance(camera.Node.Position, camera.target!.Position), 0.05f);

        // The wall stands on the line of sight, 3 from the target towards the camera, and is
        // turned to face it.
        var wall = Scenes.Place(new Node("Wall") { Position = camera.target.Position - camera.Node.Forward * 3f });
        wall.Rotation = camera.Node.Rotation;
        wall.Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.2f) });
        game.Seconds(3f);
        // Half the wall's 0.2 thickness puts its near face 2.9 from the target, and the camera
        // keeps 0.2 off it, which gives 2.7.
        Assert.Equal(3f - 0.1f - 0.2f, Vector3.Distance(camera.Node.Position, camera.target.Position), 0.05f);
    }

    /// <summary>
    /// Builds the target, the camera and a tagged screen area that blocks the pointer. The caller
    /// must dispose the game it gets back.
    /// </summary>
    private static (OrbitalSmoothCamera, TestGame) Stage(out Node area)
    {
        var target = new Node("Target") { Position = new Vector3(0f, 1f, 0f) };
        var camera = new OrbitalSmoothCamera { target = target, collisionMask = LayerMask.All };
        var canvas = new Node("Canvas").With(new Canvas());
        area = canvas.AddChild("Area").Add(new Widget { Blocks = true }).Sized(600f, 600f).Node;
        area.Tag = "CameraArea";
        var screen = canvas;
        var game = new TestGame(scene =>
        {
            scene.Add(target);
            scene.Add("Camera").Add(camera);
            scene.Add(screen);
        });
        Display.Size = Canvas.DesignSize;
        return (camera, game);
    }

    private static void Drag(TestGame game, Vector2 from)
    {
        game.Drag(from, from + new Vector2(200f, 0f));
        // Lets the button go so that the next drag begins with a fresh press.
        game.Release(Key.MouseLeft);
    }
}
