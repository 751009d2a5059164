namespace Ostrevo.Content;

/// <summary>Every named sound of the game.</summary>
public static class SoundLibrary
{
    // In the order in which they are wanted after a launch.
    private static readonly Type[] Shelves =
    [
        typeof(InterfaceSounds),
        typeof(BodySounds),
        typeof(FightSounds),
        typeof(Cries),
        typeof(GunSounds),
        typeof(PowerSounds),
        typeof(VehicleSounds),
        typeof(PhoneSounds),
        typeof(Stingers),
        typeof(WorldSounds),
        typeof(Tunes),
    ];

    /// <summary>With a device open, listing the sounds also has them made in the background, ahead of their first use.</summary>
    public static IReadOnlyList<(string Shelf, Sound Sound)> List() =>
        [.. Shelves.SelectMany(shelf => SoundsOn(shelf).Select(sound => (shelf.Name, sound))).Distinct()];

    private static IEnumerable<Sound> SoundsOn(Type shelf) =>
        shelf.GetFields().Select(field => field.GetValue(null)).SelectMany(held => held as Sound[] ?? [(Sound)held!]);
}
