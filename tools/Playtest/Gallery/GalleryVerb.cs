/*
 * Reads a folder and optional filters from the command line, then shoots each matching sheet in a
 * studio of its own and saves its page. It returns false if any sheet failed.
 */
using Ostrevo.Desktop;

namespace Ostrevo.Playtest;

internal static class GalleryVerb
{
    public static bool Run(Arguments arguments)
    {
        var words = arguments.Words();
        if (words.Count == 0)
            throw new UsageException("Name a folder for the gallery.");
        var filters = words.Skip(1).ToList();
        // A filter matches any part of a sheet's name, case included.
        var sheets = Sheet.All.Where(sheet => filters.Count == 0 || filters.Any(sheet.Name.Contains)).ToList();
        if (sheets.Count == 0)
            throw new UsageException($"The sheets are: {string.Join(", ", Sheet.All.Select(sheet => sheet.Name))}.");

        Directory.CreateDirectory(words[0]);
        // One window serves all the studios and opens only when its value is first asked for.
        var window = new Lazy<Window>(() => new Window());
        bool allWell = true;
        foreach (var sheet in sheets)
        {
            // A failing sheet loses its own page, but the rest are still shot.
            try
            {
                using var studio = new Studio(window, words[0], sheet.Name);
                sheet.Shoot(studio);
                studio.SavePage();
            }
            catch (Exception failure)
            {
                Console.WriteLine($"{sheet.Name}: FAILED: {failure}");
                allWell = false;
            }
        }
        if (window.IsValueCreated)
            window.Value.Dispose();
        return allWell;
    }
}
