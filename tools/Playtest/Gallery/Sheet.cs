namespace Ostrevo.Playtest;

/// <summary>One subject of the gallery. Every subclass is found by itself; <c>CarsSheet</c> makes "cars.png".</summary>
internal abstract class Sheet
{
    public static IEnumerable<Sheet> All =>
        typeof(Sheet)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Sheet)) && !type.IsAbstract)
            .Select(type => (Sheet)Activator.CreateInstance(type)!)
            .OrderBy(sheet => sheet.Name, StringComparer.Ordinal);

    public virtual string Name =>
        System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Sheet), ""));

    public abstract void Shoot(Studio studio);
}
