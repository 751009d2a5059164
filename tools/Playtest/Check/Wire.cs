/*
 * Walks a component's public instance fields by reflection and yields a wire for each value.
 * FieldsOf opens an object and Follow records a value, then goes back into FieldsOf for what lies
 * inside it, with the owner unchanged throughout.
 */
using System.Collections;
using System.Reflection;

namespace Ostrevo.Playtest;

/// <summary>One value that a scene sets: a public field, or an element of a list in one.</summary>
internal sealed record Wire(Component Owner, FieldInfo Field, object? Value, bool Required)
{
    private static readonly NullabilityInfoContext Nullability = new();

    public string Name => $"{Field.DeclaringType!.Name}.{Field.Name}";

    public static IEnumerable<Wire> AllOf(Component component) => FieldsOf(component, component, []);

    /// <summary>
    /// The seen set lasts for one component and ends the walk where objects refer back to each
    /// other.
    /// </summary>
    private static IEnumerable<Wire> FieldsOf(Component owner, object holder, HashSet<object> seen) =>
        !seen.Add(holder)
            ? []
            : holder
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .SelectMany(field => Follow(owner, field, field.GetValue(holder), Nullability.Create(field), seen));

    private static IEnumerable<Wire> Follow(
        Component owner,
        FieldInfo field,
        object? value,
        NullabilityInfo? type,
        HashSet<object> seen
    )
    {
        var element = type?.ElementType ?? type?.GenericTypeArguments.FirstOrDefault();
        // Order matters: a scene object is recorded but not entered, or the walk would run on into
        // other components. A list of value types stays a single wire.
        var inner = value switch
        {
            null or SceneObject => [],
            IList list when element?.Type.IsValueType != true => list.Cast<object?>()
                .SelectMany(item => Follow(owner, field, item, element, seen)),
            _ when value.GetType().Assembly == typeof(Tags).Assembly => FieldsOf(owner, value, seen),
            _ => [],
        };
        // A list gives its own wire and then one per element under the same field name, so a null
        // inside a List<Node> is a required wire without a value.
        return inner.Prepend(new Wire(owner, field, value, type?.ReadState == NullabilityState.NotNull));
    }
}
