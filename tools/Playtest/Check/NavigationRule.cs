/*
 * Takes the wires whose field carries OnNavigationMeshAttribute, finds the node behind each, and
 * looks for mesh within Tolerance of it, on a mesh baked from the scene's own roots.
 */
using System.Reflection;

namespace Ostrevo.Playtest;

/// <summary>Spawn points and destinations must lie where someone can stand.</summary>
internal static class NavigationRule
{
    private const float Tolerance = 0.75f;

    public static IEnumerable<string> Problems(SceneContent content)
    {
        // A template's points are nowhere until it is spawned.
        var points = content
            .Wires.Where(wire => wire.Field.IsDefined(typeof(OnNavigationMeshAttribute)))
            .Select(wire => (wire.Name, Node: wire.Value as Node ?? (wire.Value as Component)?.Node))
            .Where(point => point.Node is not null && content.Roots.Contains(point.Node.Root))
            .ToList();
        if (points.Count == 0)
            return [];

        var mesh = content.Components.OfType<NavigationArea>().FirstOrDefault()?.Bake(content.Roots);
        // Without a NavigationArea the mesh is null, so every marked point is reported; a scene
        // with no marked points has already returned and needs none.
        return points
            .Where(point => mesh?.Nearest(point.Node!.Position, Tolerance) is null)
            .Select(point => $"{point.Name} is off the navigation mesh: {point.Node!.Path} at {point.Node.Position}");
    }
}
