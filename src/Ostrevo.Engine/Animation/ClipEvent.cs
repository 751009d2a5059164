using System.Reflection;

namespace Ostrevo.Engine;

/// <summary>At some seconds into a clip, calls a method on every component beside the puppeteer that has it.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null)
{
    private const BindingFlags AnyMethod =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public bool IsHeardBy(Node node) => CallOn(node) is not null;

    internal Action? CallOn(Node node)
    {
        Action? call = null;
        foreach (var component in node.Components)
        {
            if (Receiver(component.GetType()) is not { } method)
                continue;
            var invoker = MethodInvoker.Create(method);
            call += () =>
            {
                if (!component.IsDestroyed)
                    _ = Argument is null ? invoker.Invoke(component) : invoker.Invoke(component, Argument);
            };
        }
        return call;
    }

    private MethodInfo? Receiver(Type type)
    {
        if (type == typeof(Component))
            return null;
        Type[] parameters = Argument is null ? [] : [Argument.GetType()];
        return type.GetMethod(Method, AnyMethod, parameters) ?? Receiver(type.BaseType!);
    }
}
