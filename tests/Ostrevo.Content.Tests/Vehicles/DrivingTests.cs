/*
 * Drives the car, its camera, the minimap and a helicopter on a ProvingGround and checks the
 * outcome within ranges. A test may furnish the scene with slabs, which happens before the ground
 * lets the car settle; it then holds keys for some seconds and reads the state left behind.
 * Distances along z matter, because the car starts at the origin facing that way.
 */
namespace Ostrevo.Content.Tests;

public sealed class DrivingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(5)]
    public void ACarRestsAtItsRideHeightAndTakesKerbsAndCornersFlatOut(int model)
    {
        // The slab is centred on the floor's surface, so half of its 0.24 stands up as a 0.12
        // kerb. The yaw makes the wheels meet it one after another, which would lift or steer a
        // badly sprung car.
        using var ground = new ProvingGround(model, rig =>
            rig.Scene.Add(ProvingGround.Slab(new(0f, 0f, 90f), new(60f, 0.24f, 20f), yaw: 30f))
        );
        var car = ground.Car;
        Assert.InRange(Vector3.Distance(car.Node.Position, Vector3.Up * CarTwin.RideHeight), 0f, 0.02f);

        ground.Hold(7f, Key.W);
        Assert.InRange(car.Speed, 110f, car.MaxSpeed);
        Assert.InRange(car.Node.Position.X, -1f, 1f);

        ground.Hold(2f, Key.W, Key.D);
        Assert.InRange(car.Node.Forward.Heading, 60f, 130f);
        Assert.False(car.IsDrifting);
        // The worst lean covers both drives so far, the kerb as well as the corner.
        Assert.InRange(ground.WorstLean, 0f, 8f);

        ground.Hold(3f, Key.S);
        Assert.True(car.ForwardSpeed < -3f, "Held on, the brake becomes reverse.");
    }

    [Fact]
    public void TheHandbrakeStartsADriftThatNeverSpinsAndEndsByItself()
    {
        using var ground = new ProvingGround();
        ground.Hold(4f, Key.W);
        ground.Hold(1.2f, Key.W, Key.A, Key.Space);
        // The slip must be clearly a slide, yet stay short of 60 degrees, where a spin would carry
        // it past.
        Assert.InRange(ground.Car.SlipAngle, -60f, -20f);
        Assert.True(ground.Car.Wheels[3].SkidMark!.PointCount > 5);

        // Letting go of steering and handbrake while keeping the throttle is enough to end the
        // drift within a second.
        ground.Hold(1f, Key.W);
        Assert.False(ground.Car.IsDrifting);
        Assert.True(ground.Car.ForwardSpeed > 14f);
    }

    [Fact]
    public void AGlancingWallAPostAndALoosePropCostLittleSpeed()
    {
        using var ground = new ProvingGround(furnish: rig =>
        {
            // In the order the car meets them come the loose bin at 60, the thin post at 80 and
            // then the wall. The wall runs 25 degrees off the car's course, so a final heading of
            // 18 to 40 shows the car was turned along it and not stopped.
            rig.Scene.Add(ProvingGround.Slab(new(0f, 2f, 110f), new(2f, 4f, 120f), yaw: 25f));
            rig.Scene.Add(ProvingGround.Slab(new(0.1f, 2f, 80f), new(0.4f, 4f, 0.4f)));
            var bin = rig.Scene.Add(ProvingGround.Slab(new(0f, 0.5f, 60f), Vector3.One));
            bin.With(new Body { IsKinematic = true }).Layer = Layers.Props;
        });
        ground.Hold(6.5f, Key.W);
        Assert.InRange(ground.Car.Node.Forward.Heading, 18f, 40f);
        Assert.True(ground.Car.Speed > 95f, $"{ground.Car.Speed} km/h");
    }

    [Fact]
    public void NitroAndFuelRunOut()
    {
        using var ground = new ProvingGround();
        var car = ground.Car;
        (car.Fuel, car.Nitro) = (0.5f, 12f);
        ground.Hold(2f, Key.W, Key.Shift);
        // Two seconds of boost must burn nitro down to LeastNitro or below without emptying the
        // tank.
        Assert.InRange(car.Nitro, 4.5f, DrivableCar.LeastNitro);

        // W stays held, so the car can only come to rest because the engine has died without fuel.
        ground.Hold(15f, Key.W);
        Assert.Equal((0f, false), (car.Fuel, car.EngineRunning));
        Assert.InRange(car.Speed, 0f, 0.5f);
    }

    [Theory]
    [InlineData(180f)]
    [InlineData(90f)]
    public void AnOverturnedCarRightsItself(float roll)
    {
        using var ground = new ProvingGround();
        // The pose is set after the car has settled, dropping it from 1.1 up on its roof or its
        // side. An Up.Y above 0.99 means it ends within about 8 degrees of upright.
        ground.Car.Node.Pose = new Pose(Vector3.Up * 1.1f, Quaternion.FromAngles(0f, 0f, roll));
        ground.Game.Seconds(4f);
        Assert.True(ground.Car.IsGrounded && ground.Car.Node.Up.Y > 0.99f);
    }

    [Fact]
    public void TheCameraStaysOnTheCarsSideOfAWall()
    {
        using var ground = new ProvingGround(furnish: rig =>
            rig.Scene.Add(ProvingGround.Slab(new(0f, 5f, -4.5f), new(20f, 10f, 1f)))
        );
        Assert.Same(ground.Rig.CarCamera.Eye, Camera.Shown);
        // The wall is 1 thick around z = -4.5, so its near face is at -4; the camera must stop at
        // least 0.2 short of it.
        Assert.InRange(Camera.Shown!.Node.Position.Z, -3.8f, -2f);
    }

    [Fact]
    public void TheMinimapsPictureAndMarksAgreeWhicheverWayItIsTurned()
    {
        using var ground = new ProvingGround(furnish: rig => rig.Minimap.Target = rig.Twins[0].Node);
        // Steering to one side turns the map away from the world's axes, where a wrong rotation
        // could not hide.
        ground.Hold(1.5f, Key.W, Key.D);
        var map = ground.Rig.Minimap;
        var ahead = ground.Car.Node.Position + Camera.Shown!.Node.Forward.Flat * 40f;

        // The point lies straight ahead of the camera, so it belongs on the map's vertical middle
        // line, and negative Y is up.
        var place = map.Locate(ahead);
        Assert.True(MathF.Abs(place.X) < 0.01f && place.Y < -0.2f);
        // Follows the same mark through the picture's texture mapping and back to world units.
        // Picture Y grows downwards, so it is taken off the area's greatest Z.
        var inPicture = Vector2.Transform(place / 2f + Anchor.Centre, map.Land.TextureMapping);
        Assert.Equal(ahead.X, map.Area.Min.X + inPicture.X * map.Area.Size.X, 0.5f);
        Assert.Equal(ahead.Z, map.Area.Max.Z - inPicture.Y * map.Area.Size.Z, 0.5f);
    }

    [Fact]
    public void TheHelicopterHoversByItselfAndLandsGentlyWhenAbandoned()
    {
        HelicopterRig? parked = null;
        using var ground = new ProvingGround(furnish: rig =>
        {
            parked = new HelicopterRig(rig, new Pose(Vector3.Right * 50f));
            (parked.Controls.Active, parked.Panel.Enabled, rig.DrivingPanel.Root.Active) = (true, true, false);
            // This runs after the ground has switched the car on, so the car can be put away here
            // and the keys fly only the helicopter.
            rig.Twins[0].Node.Active = false;
        });
        var helicopter = parked!.Helicopter;
        Assert.True(helicopter.IsOnGround);

        ground.Hold(3f, Key.Space, Key.W);
        // No key is held for these five seconds, so the near-zero speed comes from the
        // helicopter's own hovering.
        ground.Game.Seconds(5f);
        Assert.InRange(helicopter.Body.Speed, 0f, 0.1f);
        Assert.True(helicopter.Altitude > 20f && helicopter.Node.Position.Z > 50f);

        (parked.Panel.Enabled, helicopter.EngineForce) = (false, 5f);
        // With its panel off and little engine force left it must sink by itself, touch down at
        // 2.5 or slower, and then let the force run out to exactly zero.
        Assert.True(ground.Game.Until(() => helicopter.IsOnGround));
        Assert.InRange(helicopter.Body.Speed, 0f, 2.5f);
        ground.Game.Seconds(5f);
        Assert.Equal(0f, helicopter.EngineForce);
    }
}
