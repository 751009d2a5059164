using Ostrevo.Desktop;

namespace Ostrevo.Playtest;

/// <summary>Plays the gallery's sheets without a window and checks the layout of each screen that they show.</summary>
internal static class LayoutVerb
{
    public static bool Run(Arguments arguments)
    {
        var filters = arguments.Words();
        var sheets = Sheet.All.Where(sheet => filters.Count == 0 || filters.Contains(sheet.Name)).ToList();
        if (sheets.Count == 0)
            throw new UsageException($"The sheets are: {string.Join(", ", Sheet.All.Select(sheet => sheet.Name))}.");

        var check = new LayoutCheck();
        var window = new Lazy<Window>(() => throw new InvalidOperationException("The layout check opens no window."));
        // What a sheet writes besides pictures, such as its sounds, is thrown away.
        var scraps = Directory.CreateTempSubdirectory("layout");
        try
        {
            foreach (var sheet in sheets)
            {
                using var studio = new Studio(window, scraps.FullName, sheet.Name, check);
                sheet.Shoot(studio);
            }
        }
        finally
        {
            scraps.Delete(recursive: true);
        }
        foreach (string fault in check.Faults)
            Console.WriteLine(fault);
        Console.WriteLine($"{check.Count} faults of layout in {string.Join(", ", sheets.Select(s => s.Name))}");
        return check.Count == 0;
    }
}
