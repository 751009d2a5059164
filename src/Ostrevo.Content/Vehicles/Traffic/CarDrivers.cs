namespace Ostrevo.Content;

/// <summary>Who sits at the wheel.</summary>
public static class CarDrivers
{
    public static readonly Template[] Civilians = Seated(AI_Types.Civilian_AI, Looks.Civilians);
    public static readonly Template[] Officers = Seated(AI_Types.Police_AI, Looks.Police);

    public static Template[] Seated(AI_Types kind, IEnumerable<Look> looks) =>
        [.. looks.Select(look => new Template(() => People.Build(new PersonPlan(kind, look) { Seated = true })))];
}
