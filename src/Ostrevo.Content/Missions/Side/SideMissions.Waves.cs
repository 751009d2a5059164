namespace Ostrevo.Content;

// The brawl on the market square: two waves of the gang, the second larger.
public static partial class SideMissions
{
    private static SideMission EnemyWaves(PlayRig rig, Screens screens)
    {
        var square = Places.MarketSquare;
        var mission = Marker(
            rig,
            screens,
            "Market brawl",
            SideMissionType.EnemiesWaves,
            square + new Vector3(0f, 0f, -8f),
            new Vector3(5f, 3f, 5f),
            new Pose(new Vector3(0f, 0f, 4f), 180f),
            Icons.Fist,
            Palette.Health
        );
        // South of the fountain and the gun that lies by it, between the stalls and the trees.
        Pose[][] waves =
        [
            [new(square + new Vector3(-6f, 0f, -7f), 40f), new(square + new Vector3(6f, 0f, -7f), 320f)],
            [
                new(square + new Vector3(-8f, 0f, -2f), 90f),
                new(square + new Vector3(8f, 0f, -4f), 270f),
                new(square + new Vector3(0f, 0f, -11f), 0f),
            ],
        ];
        int number = 0;
        mission.EnemyWaves =
        [
            .. waves.Select(wave => new EnemyWave
            {
                Enemy = [.. wave.Select(pose => AddBrawler(rig, number++, pose))],
            }),
        ];
        return mission;
    }

    // A gangster at heart, since a plain thug may ignore an attack.
    private static Node AddBrawler(PlayRig rig, int number, Pose pose)
    {
        var plan = Townsfolk.Thug(number) with { Kind = AI_Types.Gangster_AI, Health = 60, Mission = true };
        var node = rig.Scene.Add(People.Build(plan));
        var health = node.Get<Generic_Health_System>();
        (node.Active, node.LocalPose, health.Navigation) = (false, pose, node.AddChild("Marks"));
        health.Navigation.DotOnMap(Palette.Health);
        health.Navigation.ShowOnScreen(Icons.Skull, Palette.Health, height: 2.9f).HiddenWithin = 12f;
        return node;
    }
}
