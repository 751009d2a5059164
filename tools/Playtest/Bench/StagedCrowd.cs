namespace Ostrevo.Playtest;

/// <summary>
/// A crowd that is the same at any commit. A played fight goes where the rules take it, so what it shows moves with
/// any change to play; here the fight's people and cars are put away, and a set cast stands still in a street of the
/// suburb, so that what a picture of it costs moves with the cost of a frame alone.
/// </summary>
internal static class StagedCrowd
{
    // Long enough for what the fight left on the screen, such as the red flash of a hit, to fade.
    private const float SettlingSeconds = 2f;

    // Metres to the right of and ahead of the stage's spot, and the way each faces.
    private static readonly (float Right, float Ahead, float Turn)[] People =
    [
        (-1.5f, 4f, 180f),
        (1.2f, 5f, 200f),
        (0f, 7f, 170f),
        (-3f, 8f, 150f),
        (3.5f, 9f, 220f),
        (-1f, 11f, 180f),
        (2f, 13f, 190f),
        (-4f, 15f, 120f),
        (5f, 18f, 240f),
        (0.5f, 22f, 180f),
        (-6f, 26f, 90f),
        (4f, 32f, 270f),
    ];

    private static readonly (float Right, float Ahead, float Turn)[] Cars =
    [
        (-4.5f, 6f, 0f),
        (4.5f, 10f, 180f),
        (-4.5f, 17f, 0f),
        (4.5f, 24f, 180f),
    ];

    // Higher and further back than the play camera, looking down the street at the cast.
    private static readonly Pose Onlooker = new(new Vector3(0f, 4f, -6f), Quaternion.FromAngles(12f, 0f, 0f));

    public static void Set(TestGame game, Camera camera)
    {
        PutAwayThePlayed();
        game.Seconds(SettlingSeconds);
        PutAwayThePlayed();
        Clock.Scale = 0f;

        var stage = Places.SpawnPoints.First(spawn => spawn.District == District.Suburb).Bay;
        Look[] looks = [Looks.Police[0], Looks.Soldiers[0], Looks.Thugs[0], Looks.Gangsters[0], Looks.Civilians[0]];
        for (int i = 0; i < People.Length; i++)
            PersonBody.Dress(Stand("Stand-in", People[i]), looks[i % looks.Length]);
        for (int i = 0; i < Cars.Length; i++)
            CarModel.Dress(Stand("Stand-in car", Cars[i]), CarDesigns.All[i % CarDesigns.All.Count], paint: i);
        camera.Node.Pose = stage * Onlooker;

        Node Stand(string name, (float Right, float Ahead, float Turn) spot)
        {
            var node = Scenes.Place(new Node(name));
            node.Pose = stage * new Pose(new Vector3(spot.Right, 0f, spot.Ahead), spot.Turn);
            return node;
        }
    }

    private static void PutAwayThePlayed()
    {
        foreach (var person in Scenes.FindAll<EnemySubscribe>())
            person.Node.Active = false;
        foreach (var car in Scenes.FindAll<CarModel>())
            car.Node.Active = false;
    }
}
