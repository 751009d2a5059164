/*
 * Drafts each scene once and puts it through four rules that judge it on its own. Along the way it
 * gathers the component types and state machines of the whole game, since PlacementRule and
 * NameProblems can only tell what is missing once the loop has seen every scene. Run prints what
 * was found and returns true only if there was nothing.
 */
namespace Ostrevo.Playtest;

/// <summary>Builds every scene and template, and reports wiring that is missing or leads nowhere.</summary>
internal static class ContentCheck
{
    public static bool Run()
    {
        var problems = new List<string>();
        var placed = new HashSet<Type>();
        var machines = new HashSet<StateMachine>();
        var scenes = GameScenes.All.DistinctBy(scene => scene.Name).ToList();
        using var game = new TestGame(_ => { });
        foreach (var definition in scenes)
        {
            var content = new SceneContent(definition);
            placed.UnionWith(content.Components.Select(component => component.GetType()));
            machines.UnionWith(content.Components.OfType<Puppeteer>().Select(puppeteer => puppeteer.Machine));
            // The scene's name goes in front, so the later Distinct merges repeats within a scene
            // but keeps the same problem in two scenes apart.
            problems.AddRange(ProblemsOf(content).Select(problem => $"{definition.Name}: {problem}"));
        }
        problems.AddRange(PlacementRule.Problems(placed));
        problems.AddRange(AnimationRule.NameProblems(machines));

        foreach (string problem in problems.Distinct())
            Console.WriteLine(problem);
        Console.WriteLine(
            $"check: {scenes.Count} scenes, {placed.Count} kinds of component, {problems.Count} problems"
        );
        return problems.Count == 0;
    }

    private static IEnumerable<string> ProblemsOf(SceneContent content) =>
        [
            .. RequiredFieldRule.Problems(content),
            .. AnimationRule.Problems(content),
            .. ButtonRule.Problems(content),
            .. NavigationRule.Problems(content),
        ];
}
