using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ostrevo.TestKit;

/// <summary>
/// Gives the static fields of the rules and the kits their first values back, as a new process would have them.
/// It cannot see into a static readonly collection: state that changes belongs in a field that can be assigned.
/// </summary>
internal static class Statics
{
    private static readonly string[] Assemblies = ["Ostrevo.Kits", "Ostrevo.Game"];

    private static readonly (FieldInfo Field, object? Value)[] FirstValues =
    [
        .. Assemblies
            .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, $"{name}.dll")))
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(member => !member.IsInitOnly && !member.IsLiteral)
            .Select(member => (member, member.GetValue(null))),
    ];

    public static void Restore()
    {
        foreach (var (field, value) in FirstValues)
            field.SetValue(null, value);
    }
}
