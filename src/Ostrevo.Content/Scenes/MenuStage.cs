namespace Ostrevo.Content;

/// <summary>The lit view behind the menu: the hero and his car on a corner of the island, in the afternoon sun.</summary>
public static class MenuStage
{
    /// <summary>Where the hero stands, and the way that the camera looks at him.</summary>
    private static readonly Pose Spot = new(Places.Plaza.Centre + new Vector3(-9f, CityPlan.KerbHeight, -13f), 0f);

    // The hero stands before the car and left of the middle, where the panels on the right leave him in view even at 4:3.
    private static readonly Vector3 HeroSpot = new(-1.3f, 0f, -1.4f);
    private static readonly Vector3 CarSpot = new(-0.2f, 0f, 2.6f);

    // The camera looks a metre right of them, so that the car clears the panels as well.
    private static readonly Vector3 Eye = new(0.9f, 1.4f, -7.5f);
    private static readonly Vector3 LookAt = new(0.9f, 1.8f, 0f);

    /// <summary>Adds the stage and returns the hero, whom the menu hides on some of its panels.</summary>
    public static Node Add(Scene scene, out Node[] cars, out ParticleEmitter[] drops)
    {
        AddCity(scene);
        cars = Showroom(scene, out drops);

        var turntable = scene.Add(new Node("Hero") { LocalPose = Spot * new Pose(HeroSpot, 180f - 18f) });
        var hero = Hero.Dress(turntable);
        turntable.Add(new Puppeteer(StateMachine.Playing(StandingClips.HeroIdle), hero.Skeleton));
        turntable.Add(
            new AutoSmoothRotate { autoRotationSpeed = new Vector3(0f, 8f, 0f), verticalClamp = Vector2.Zero }
        );

        // The camera circles the point between the hero and the car, while the garage lets the player drag it.
        var centre = scene.Add(new Node("View centre") { Position = Spot.ToWorld(LookAt) });
        var sight = LookAt - Eye;
        float pitch = -Maths.Degrees(MathF.Atan2(sight.Y, new Vector2(sight.X, sight.Z).Length()));
        var camera = scene.Add(new Node("Camera") { Position = Spot.ToWorld(Eye) });
        camera.Add(new Camera { FieldOfView = 40f, Far = 900f });
        camera.Add(
            new OrbitalSmoothCamera
            {
                target = centre,
                requiredUITag = Tags.CameraArea,
                initialRotation = new Vector2(pitch, 0f),
                distance = sight.Length(),
                minDistance = 5f,
                maxDistance = 11f,
                yMinLimit = pitch,
                yMaxLimit = 30f,
                // The default eases by a twentieth of the way per second, far too slowly to follow a drag.
                rotationSmoothTime = 6f,
                rotationSpeed = 60f,
            }
        );
        return turntable;
    }

    /// <summary>
    /// The showroom's cars, all on the one spot, and the dust that each showing raises. The chosen car stands there
    /// from the start.
    /// </summary>
    private static Node[] Showroom(Scene scene, out ParticleEmitter[] drops)
    {
        var spot = Spot * new Pose(CarSpot, -62f);
        var floor = scene.Add(
            new Node("Showroom floor") { Layer = Layers.Ground, Position = spot.Position + Vector3.Down * 0.5f }
        );
        floor.Add(new BoxCollider { Size = new Vector3(8f, 1f, 8f) });
        int chosen = Preferences.GetInt(PreferenceKeys.SelectedCar);
        var cars = new Node[CarDesigns.All.Count];
        for (int i = 0; i < cars.Length; i++)
        {
            var twin = new CarTwin(CarDesigns.All[i]);
            twin.Node.LocalPose = spot * new Pose(Vector3.Up * CarTwin.RideHeight, 0f);
            twin.Node.Active = i == chosen;
            cars[i] = scene.Add(twin.Node.With(new CARVO_Car_MainMenu()));
        }
        var dust = scene.Add(new Node("Drop dust") { Position = spot.Position });
        drops = [Explosions.Puff(dust)];
        return cars;
    }

    /// <summary>The island's buildings and sea, without its rules, people or sounds.</summary>
    private static void AddCity(Scene scene)
    {
        var model = IslandModel.Shared;
        var materials = new CityMaterials(model.Atlas, TimeOfDay.Afternoon);
        var city = scene.Add("City");
        foreach (var chunk in model.Chunks)
            city.AddChild(chunk.Draft(materials));
        city.AddChild("Sea")
            .Add(
                new MeshView
                {
                    Mesh = model.Water,
                    Material = materials.Water,
                    CastsShadow = false,
                }
            );
        var tower = scene.Add(model.TogaTower.Draft(materials));
        tower.LocalPosition = Places.TogaTower.Centre with { Y = CityPlan.KerbHeight };
        // The clouds drift behind the stage, and the shadows go while a slow computer cannot keep up.
        var sky = Skies.Afternoon(scene);
        sky.Add(new Optimizer { directionalLight = sky.Get<Light>(), rotateSkybox = true });
    }
}
