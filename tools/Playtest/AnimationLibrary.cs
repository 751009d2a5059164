/*
 * Finds animation content by reflection over the assembly that holds Palette, so a new public
 * static machine or motion is picked up without being registered.
 */
using System.Reflection;

namespace Ostrevo.Playtest;

/// <summary>The state machines and clips that the content keeps in public static fields and properties.</summary>
internal static class AnimationLibrary
{
    public static IEnumerable<StateMachine> Machines => Statics<StateMachine>();

    /// <summary>
    /// Clips reached by several routes are listed once, taken as the same when name and length
    /// agree.
    /// </summary>
    public static IEnumerable<Clip> HumanClips =>
        Machines
            .SelectMany(machine => machine.Clips)
            .Concat(Statics<Motion>().SelectMany(motion => motion.Clips))
            .Where(clip => clip.BoneCount == HumanRig.BoneCount)
            .DistinctBy(clip => (clip.Name, clip.Seconds));

    /// <summary>
    /// Goes by the declared type, so a T held in a field declared as object is missed. Open generic
    /// types are skipped because their statics cannot be read, and OfType drops the nulls.
    /// </summary>
    private static IEnumerable<T> Statics<T>() =>
        typeof(Palette)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Static))
            .Select(member =>
                member switch
                {
                    FieldInfo field when field.FieldType.IsAssignableTo(typeof(T)) => field.GetValue(null),
                    PropertyInfo property when property.PropertyType.IsAssignableTo(typeof(T)) => property.GetValue(
                        null
                    ),
                    _ => null,
                }
            )
            .OfType<T>();
}
