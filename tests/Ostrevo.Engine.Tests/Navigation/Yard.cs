/*
 * Builds the places that the navigation tests walk in. With starts a TestGame whose scene gets a
 * NavigationArea, then the ground, then whatever the caller adds. Block is the one building piece,
 * used for the ground, by Town and by the tests themselves.
 */
namespace Ostrevo.Engine.Tests;

/// <summary>Small places to walk in.</summary>
internal static class Yard
{
    public static TestGame With(Action<Scene> build, float side = 60f) =>
        new(scene =>
        {
            scene.Add("Navigation").Add(new NavigationArea());
            // One thick with its foot at -1, so the ground's top is at height 0.
            scene.Block(new(0f, -1f, 0f), new(side, 1f, side));
            build(scene);
        });

    /// <summary>A box that stands on a point.</summary>
    public static Node Block(this Scene scene, Vector3 foot, Vector3 size, float yaw = 0f, float pitch = 0f)
    {
        // The node sits at the box's middle and turns about it, so a pitched block no longer rests
        // on its foot.
        var node = scene.Add("Block", foot + Vector3.Up * (size.Y / 2f));
        node.LocalAngles = new Vector3(pitch, yaw, 0f);
        return node.With(new BoxCollider { Size = size });
    }

    /// <summary>Blocks of houses on pavements, some askew, with posts and benches in between.</summary>
    public static void Town(this Scene scene, int blocksAcross, int seed)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < blocksAcross * blocksAcross; i++)
        {
            // Centres lie 50 apart about the origin, at -25 and 25 for two across. Pavements are
            // 40 wide, which leaves streets of 10.
            var middle =
                (new Vector3(i % blocksAcross, 0f, i / blocksAcross) * 2f - new Vector3(blocksAcross - 1)).Flat * 25f;
            scene.Block(middle, new(40f, 0.12f, 40f));
            for (int j = 0; j < 18; j++)
            {
                // Four houses, four benches and ten posts. The order of the draws decides the
                // town, so changing it changes the layout that a seed gives.
                var size =
                    j < 4 ? new Vector3(dice.Whole(8, 18), dice.Whole(4, 30), dice.Whole(8, 18))
                    : j < 8 ? new Vector3(2f, 0.9f, 0.6f)
                    : new Vector3(0.2f, 4f, 0.2f);
                int spread = j < 4 ? 110 : 195;
                // Whole tenths: houses lie within 11 of the middle and the rest within 19.5, and
                // 1.2 / 10 puts their feet on the pavement's top at 0.12.
                var place = new Vector3(dice.Whole(-spread, spread), 1.2f, dice.Whole(-spread, spread)) / 10f;
                scene.Block(middle + place, size, yaw: j % 3 == 0 ? dice.Whole(0, 90) : 0f);
            }
        }
    }
}
