namespace Ostrevo.Content;

/// <summary>
/// What every play scene has: the hero, his cameras, the hub and the HUD. Each feature adds its share in a file of its
/// own, and a scene's builder goes on from the parts that it finds here.
/// </summary>
public sealed partial class PlayRig
{
    /// <param name="environment">The place that is played in.</param>
    /// <param name="starts">Where the hero may start. One is drawn at each load.</param>
    public PlayRig(Scene scene, Node environment, IReadOnlyList<Pose> starts)
    {
        Scene = scene;
        Hud = new Hud(scene);
        SceneSounds.Add(scene);
        scene.Add("Frame rate check").Add(new QuickFPSCheck());

        AddHub(environment, starts);
        AddHero();
        AddCamera();
        AddWalkingControls();
        AddMap();
        AddTwins();
        AddVitals();
        AddMoney();
        AddPeople();
        AddAdBreak();
        AddFighting();
        AddQuickPanel();
        AddDrinks();
        AddGuns();
        AddPowers();
        AddStory();
        AddRescueOffers();
        AddCars();
        AddPause();
        AddShop();
        AddQuickBuy();
    }

    public Scene Scene { get; }

    public Hud Hud { get; }
}
