/*
 * Builds the car, has the Yard add it to the scene, and then passes on the yard's parts to the car
 * tests. GetIn and GetOut press the same key and wait for the change, so a call returns only once
 * it has happened.
 */
namespace Ostrevo.Game.Tests;

/// <summary>A <see cref="Yard"/> with one city car on the hero's right, near enough to be taken.</summary>
internal sealed class CarYard : IDisposable
{
    private readonly Yard yard;

    public CarYard(CarRole role = CarRole.Mission, int model = 0, Action<PlayRig>? furnish = null)
    {
        var node = CityCars.Build(new CarPlan(CarDesigns.Drivable[model], role), new Pose(new Vector3(2.8f, 0f, 0f)));
        Car = node.Get<main_car_ai_script>();
        yard = new Yard(rig =>
        {
            rig.Scene.Add(node);
            rig.Population.radius_for_creating_ai_cars = 60;
            furnish?.Invoke(rig);
        });
        // Tests expect the car to be on offer as soon as the constructor returns, which takes some
        // time in the scene.
        Game.Seconds(1.5f);
    }

    public main_car_ai_script Car { get; }

    public Yard Yard => yard;

    public TestGame Game => yard.Game;

    public Player_Tps_Controller Player => yard.Player;

    public GameplayManager Hub => yard.Rig.Hub;

    public void GetIn()
    {
        Game.Tap(Key.E);
        Assert.True(Game.Until(() => Player.IsSeated));
        Game.Seconds(1.5f);
    }

    public void GetOut()
    {
        Game.Tap(Key.E);
        Assert.True(Game.Until(() => !Player.Drive));
    }

    public void Dispose() => yard.Dispose();
}
