/*
 * Photographs each active node named "Drink machines" in the city from a point set relative to it,
 * numbering from m0.
 */
namespace Ostrevo.Playtest;
internal sealed class TmpSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        studio.Open("City");
        studio.Game.Seconds(2f);
        foreach (var (i,n) in Scenes.ActiveNodes().Where(n => n.Name == "Drink machines").ToList().Index())
        { studio.Look(n.PointToWorld(new Vector3(3f,2f,6f)), n.Position + Vector3.Up); studio.Shot($"m{i}", 800, 450); }
    }
}
