namespace Ostrevo.Playtest;

/// <summary>Figures gathered over several runs, reported as their averages, in the order first given.</summary>
internal sealed class Tally
{
    private readonly OrderedDictionary<string, List<double>> figures = [];

    public void Add(string name, double value)
    {
        if (!figures.TryGetValue(name, out var values))
            figures.Add(name, values = []);
        values.Add(value);
    }

    public void Report()
    {
        foreach (var (name, values) in figures)
            BenchVerb.Report(name, values.Average());
    }
}
