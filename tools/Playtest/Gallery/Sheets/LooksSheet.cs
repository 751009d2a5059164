/*
 * Makes three pages with the same people in the same order, so a person can be compared by place
 * from page to page. Each cell stages a newly dressed body, while the walk is baked once and
 * shared.
 */
namespace Ostrevo.Playtest;

/// <summary>Everyone in the city: from the front, from behind, and as the far model.</summary>
internal sealed class LooksSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        Look[] others = [.. Looks.Police, .. Looks.Soldiers, .. Looks.Gangsters, .. Looks.Thugs];
        Look[] everyone =
        [
            .. Looks.Civilians,
            .. others,
            Looks.Boss,
            Looks.Mechanic,
            Looks.Contact,
            Looks.Docker,
            Looks.Buyer,
            .. Looks.Racers,
        ];
        var walk = Gaits.Walk.Bake("Walk");
        (studio.CellSize, studio.Columns) = ((165, 340), 12);
        foreach (var (page, yaw) in new[] { ("front", -25f), ("back", 140f), ("far", -25f) })
        {
            foreach (var look in everyone)
            {
                var body = new Node("Person") { LocalAngles = Vector3.Up * yaw };
                var (skeleton, view) = PersonBody.Dress(body, look);
                // Every look needs a far mesh, or the far page fails. The mesh is swapped before
                // the caption is made, so the triangles counted are those shown.
                view.Mesh = page == "far" ? view.FarMesh! : view.Mesh;
                // The sign of the yaw picks the pose: front and far stand idle at -25, and the
                // back view walks at 140.
                skeleton.Strike(yaw < 0f ? StandingClips.Idle : walk);
                studio.Stage(scene => scene.Add(body));
                studio.LookAt(Vector3.Up * 0.95f, 2.05f, yaw: 0f, pitch: 6f);
                studio.Cell($"{view.Mesh.TriangleCount} triangles");
            }
            studio.SavePage(page);
        }
    }
}
