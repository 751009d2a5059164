using System.Runtime.CompilerServices;

namespace Ostrevo.Content;

/// <summary>The island in the afternoon, where the story is played.</summary>
public static partial class CityScene
{
    public static readonly SceneDefinition Definition = new("City", Build);

    private static void Build(Scene scene)
    {
        // The people's movements and the guns' pictures take as long to work out as the island, and need nothing of it.
        var meanwhile = System.Threading.Tasks.Task.Run(() =>
        {
            _ = (HeroMachine.Definition, PersonMachine.Definition, ComboReel.Machine);
            RuntimeHelpers.RunClassConstructor(typeof(GunPictures).TypeHandle);
        });
        var island = new Island(scene);
        meanwhile.Wait();
        var rig = new PlayRig(scene, island.Root, [.. Places.SpawnPoints.Select(spawn => spawn.Pose)]);
        rig.ShowCityOnMap();
        rig.Populate(CityPlan.PavementLoops);
        CityTraffic.Add(rig);
        CityZones.Add(rig, island);
        Story.Add(rig, island);
        rig.AddTutorial(FirstEnemy(rig.Hub.Tasks[0]), FirstEnemy(rig.Hub.Tasks[2]));
        rig.AddDriftMeter();
        SideMissions.Add(rig);
        AddLooseMoney(scene);
        DrinkMachines.Add(rig, Places.WeaponShop * new Pose(new Vector3(-9f, 0f, 0.6f), 180f));
        AddGuns(scene);
        rig.AddPowerPad(Places.PowerPad);
        rig.AddAdBreaks();
    }

    private static Node FirstEnemy(Game.Task mission) => mission.Order.First(step => step.EnemiesFight).Enemy[0].Enemy;

    /// <summary>A bundle in plain view of each start.</summary>
    private static void AddLooseMoney(Scene scene)
    {
        foreach (var spawn in Places.SpawnPoints)
            scene.Add(MoneyBundle.Floating(spawn.Pose.ToWorld(new Vector3(-1f, 0f, 12f))));
    }
}
