/*
 * Lists by reflection the public, concrete components of three assemblies and compares them with
 * the types that ContentCheck found in scenes and templates.
 */
namespace Ostrevo.Playtest;

/// <summary>A component that no scene or template places is out of the player's reach.</summary>
internal static class PlacementRule
{
    public static IEnumerable<string> Problems(IReadOnlySet<Type> placed)
    {
        // Each type only stands for its assembly: components of an assembly without an entry here
        // go unchecked.
        Type[] oneOfEachProject = [typeof(Ease), typeof(Tags), typeof(Palette)];
        var components = oneOfEachProject
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, IsPublic: true });
        foreach (var type in components)
        {
            // A placed subclass also counts as placing its base class, whereas an excuse must name
            // the exact type.
            bool isPlaced = placed.Any(type.IsAssignableFrom);
            bool isExcused = Excuses.NotPlaced.ContainsKey(type);
            if (!isPlaced && !isExcused)
                yield return $"placement: no scene or template places {type.Name}";
            else if (isPlaced && isExcused)
                yield return $"placement: {type.Name} is placed and needs no excuse";
        }
    }
}
