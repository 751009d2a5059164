/*
 * Makes one seated driver template for each civilian and police look, from which CityCars takes a
 * car's drivers unless its plan brings its own.
 */
namespace Ostrevo.Content;

/// <summary>Who sits at the wheel.</summary>
internal static class CarDrivers
{
    public static readonly Template[] Civilians = Seated(Townsfolk.Driver, Looks.Civilians.Count);
    public static readonly Template[] Officers = Seated(Townsfolk.Officer, Looks.Police.Count);

    private static Template[] Seated(Func<int, PersonPlan> person, int count) =>
        [.. Enumerable.Range(0, count).Select(number => (person(number) with { Seated = true }).Template)];
}
