namespace Ostrevo.Playtest;

// The safe zones, paved squares shown on the map, in which the hero can neither strike nor sprint.
internal sealed partial class Bot
{
    /// <summary>How far out of a safe zone the hero stands to fight someone in it.</summary>
    private const float SafeZoneMargin = 1.5f;

    private static IEnumerable<Bounds> SafeZones =>
        Scenes.FindAll<PlayerSafeZone>().Select(zone => zone.Node.Get<BoxCollider>().Bounds);

    private static bool IsInSafeZone(Vector3 place) => SafeZones.Any(zone => ContainsFlat(zone, place));

    /// <summary>The place, or if it lies in a safe zone, the nearest spot just outside it.</summary>
    private static Vector3 OutsideSafeZones(Vector3 place)
    {
        foreach (var zone in SafeZones.Where(zone => ContainsFlat(zone, place)))
        {
            var (min, max) = (zone.Min, zone.Max);
            (float gap, Vector3 spot)[] sides =
            [
                (place.X - min.X, place with { X = min.X - SafeZoneMargin }),
                (max.X - place.X, place with { X = max.X + SafeZoneMargin }),
                (place.Z - min.Z, place with { Z = min.Z - SafeZoneMargin }),
                (max.Z - place.Z, place with { Z = max.Z + SafeZoneMargin }),
            ];
            return sides.MinBy(side => side.gap).spot;
        }
        return place;
    }

    private static bool ContainsFlat(Bounds zone, Vector3 place) =>
        place.X >= zone.Min.X && place.X <= zone.Max.X && place.Z >= zone.Min.Z && place.Z <= zone.Max.Z;
}
