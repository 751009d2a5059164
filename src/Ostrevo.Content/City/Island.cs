namespace Ostrevo.Content;

/// <summary>The island in a scene, with the nodes that missions act on. <see cref="CityPlan"/> says where things are.</summary>
public sealed class Island
{
    private const int SectionsPerSurf = 5;

    /// <summary>Nobody needs a path higher up than the parcel's roof.</summary>
    private const float HighestWalk = 20f;

    /// <summary>Adds the island with its sky, its sounds and its navigation to a scene.</summary>
    public Island(Scene scene, TimeOfDay time = TimeOfDay.Afternoon)
    {
        var model = IslandModel.Shared;
        var materials = new CityMaterials(model.Atlas, time);
        Root = scene.Add("Island");
        foreach (var chunk in model.Chunks)
        {
            Root.AddChild(chunk.Draft(materials));
            // A prop is a root, because the rules push the body of the root of whatever they hit.
            foreach (var prop in chunk.DraftLoose(materials))
                scene.Add(prop);
        }
        Root.AddChild("Sea")
            .Add(
                new MeshView
                {
                    Mesh = model.Water,
                    Material = materials.Water,
                    CastsShadow = false,
                }
            );
        foreach (var yacht in Regatta.Draft(materials.Plain))
            Root.AddChild(yacht);
        AddFloor("Roads", CityPlan.Ring.Inset(-CityPlan.HalfAvenue - 0.5f), 0f);
        AddFloor("Seabed", Plot.Around(default, Coast.DeepSea.Size.X, Coast.DeepSea.Size.Z), Coast.Seabed);

        TogaTower = scene.Add(model.TogaTower.Draft(materials));
        TogaTower.LocalPosition = Places.TogaTower.Centre with { Y = CityPlan.KerbHeight };
        BuildingSite = new BuildingSite(materials.Plain);
        scene.Add(BuildingSite.Node);
        FrontDoor = Root.AddChild(HeroHouse.FrontDoor(materials));
        GarageDoor = Root.AddChild(HeroHouse.GarageDoor(materials));
        Football = scene.Add(SportsGround.Football(materials.Plain));

        Sky = time == TimeOfDay.Dusk ? Skies.Dusk(scene) : Skies.Afternoon(scene);
        SceneSounds.AddCityAmbience(
            scene,
            Coast.Sections.Chunk(SectionsPerSurf).Select(run => run[0].At(run[0].Waterline, 0f))
        );
        var extent = CityPlan.Extent;
        var limits = new Bounds(
            new Vector3(extent.West, -0.2f, extent.South),
            new Vector3(extent.East, HighestWalk, extent.North)
        );
        Navigation = scene
            .Add("Navigation")
            .Add(new NavigationArea { Layers = LayerMask.Of(Layers.Ground), Limits = limits });
    }

    public Node Root { get; }

    public Node Sky { get; }

    public NavigationArea Navigation { get; }

    /// <summary>A root at the middle of the tower's foot, with all its meshes and colliders.</summary>
    public Node TogaTower { get; }

    public BuildingSite BuildingSite { get; }

    /// <summary>The leaf alone, without a collider. It turns about its origin; its forward axis points into the house.</summary>
    public Node FrontDoor { get; }

    /// <summary>The leaf alone, without a collider. It hangs from its origin; a local pitch of 90 degrees is open.</summary>
    public Node GarageDoor { get; }

    public Node Football { get; }

    private void AddFloor(string name, Plot plot, float height)
    {
        const float Thickness = 4f;
        var node = Root.AddChild(name, plot.Centre with { Y = height - Thickness / 2f });
        node.Layer = Layers.Ground;
        node.Add(new BoxCollider { Size = new Vector3(plot.Width, Thickness, plot.Depth) });
    }
}
