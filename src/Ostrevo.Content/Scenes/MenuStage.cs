namespace Ostrevo.Content;

/// <summary>The lit corner behind the menu: a pavement, a road, two house fronts, the hero and his car.</summary>
public static class MenuStage
{
    // The hero stands left of the middle, where the menu's panels on the right leave him in view.
    private static readonly Vector3 HeroSpot = new(-1.2f, 0f, 0f);
    private static readonly Vector3 CarSpot = new(2.2f, 0f, 1.6f);
    private static readonly Vector3 Eye = new(1.6f, 1.55f, -6.4f);
    private static readonly Vector3 LookAt = new(1.2f, 1.05f, 0.6f);

    /// <summary>Adds the stage and returns the hero, whom the menu hides on some of its panels.</summary>
    public static Node Add(Scene scene)
    {
        Skies.Afternoon(scene).LocalAngles = new Vector3(38f, 125f, 0f);
        scene.Add("Street").Add(new MeshView { Mesh = Street(), Material = new Material() });

        var car = CarModel.Dress(scene.Add(new Node("Car") { Position = CarSpot }), CarDesigns.Drivable[0]);
        car.Node.LocalAngles = Vector3.Up * -62f;

        var turntable = scene.Add(new Node("Hero") { Position = HeroSpot });
        turntable.LocalAngles = Vector3.Up * -18f;
        var hero = Hero.Dress(turntable);
        turntable.Add(new Puppeteer(StateMachine.Playing(StandingClips.HeroIdle), hero.Skeleton));
        turntable.Add(
            new AutoSmoothRotate
            {
                autoRotationSpeed = new Vector3(0f, 12f, 0f),
                clampVerticalRotation = true,
                verticalClamp = Vector2.Zero,
            }
        );

        var camera = scene.Add(new Node("Camera") { Position = Eye });
        camera.Face(LookAt);
        camera.Add(new Camera { FieldOfView = 42f, Far = 400f });
        return turntable;
    }

    private static Mesh Street()
    {
        var mesh = new MeshBuilder();
        mesh.Floor(new Vector3(0f, 0f, 3f), new Vector2(60f, 14f), Palette.Pavement);
        mesh.Floor(new Vector3(0f, -0.12f, -9f), new Vector2(60f, 10f), Palette.Road);
        mesh.Block(new Vector3(0f, 0f, -3.9f), new Vector3(60f, 0.12f, 0.2f), Palette.Pavement.Shaded(0.85f));
        for (float x = -28f; x < 30f; x += 4f)
            mesh.Floor(new Vector3(x, -0.11f, -9f), new Vector2(2f, 0.16f), Palette.Trim);

        // Two house fronts behind the corner, with a shop window and an awning each.
        Front(mesh, new Vector3(-5.5f, 0f, 10f), new Vector3(9f, 7.5f, 4f), Palette.Apricot, Palette.Tile);
        Front(mesh, new Vector3(4.5f, 0f, 10.5f), new Vector3(10f, 10f, 4f), Palette.Seafoam, Palette.Slate);
        Front(mesh, new Vector3(-16f, 0f, 11f), new Vector3(11f, 13f, 4f), Palette.Sandstone, Palette.Tile);
        Front(mesh, new Vector3(15.5f, 0f, 11f), new Vector3(12f, 8f, 4f), Palette.Coral, Palette.Slate);
        mesh.ShadeBelow(0.6f);
        return mesh.Build();
    }

    private static void Front(MeshBuilder mesh, Vector3 foot, Vector3 size, Colour wall, Colour trim)
    {
        var front = foot - Vector3.UnitZ * (size.Z / 2f + 0.05f);
        mesh.Block(foot, size, Paint.Grounded(wall));
        mesh.Block(foot + Vector3.Up * size.Y, new Vector3(size.X + 0.3f, 0.4f, size.Z + 0.3f), trim);
        mesh.Panel(front + new Vector3(0f, 1.5f, 0f), new Vector2(size.X * 0.6f, 2.2f), Palette.Shade.Shaded(0.55f));
        mesh.Block(front + new Vector3(0f, 2.9f, -0.6f), new Vector3(size.X * 0.7f, 0.12f, 1.2f), trim);
        for (float y = 4.2f; y < size.Y - 1f; y += 2.6f)
        {
            for (float x = -size.X / 2f + 1.5f; x < size.X / 2f - 1f; x += 2.2f)
                mesh.Panel(front + new Vector3(x + 0.4f, y, 0f), new Vector2(1.1f, 1.5f), Palette.Shade.Shaded(0.7f));
        }
    }
}
