/*
 * Turns the command line into one soak per chosen scene and folds their results into a single pass
 * or fail.
 */
namespace Ostrevo.Playtest;

/// <summary>Lets a random player loose in each scene, and watches for anything that must never happen.</summary>
internal static class SoakVerb
{
    public static bool Run(Arguments arguments)
    {
        int minutes = arguments.Number("--minutes", otherwise: 0);
        int seed = arguments.Number("--seed", otherwise: 1);
        var all = GameScenes.All.Select(scene => scene.Name).Distinct().ToList();
        var chosen = arguments.Words() is { Count: > 0 } names ? names : all;
        if (minutes <= 0)
            throw new UsageException("Say for how many minutes.");
        if (chosen.Except(all).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no scene named \"{unknown}\".");

        bool allPassed = true;
        // Each scene gets the full time: 2 minutes over three scenes make 3 × 120 seconds of play.
        // As &= does not short-circuit, a scene that returns false does not keep the later ones
        // from being played.
        foreach (string scene in chosen)
            allPassed &= PlayVerb.Play(new Soak(scene, minutes * 60f, seed), seed);
        return allPassed;
    }
}
