using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrevo.Engine;

/// <summary>At some seconds into a clip, calls a method on every component beside the puppeteer that has it.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null)
{
    private const BindingFlags AnyMethod =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // One invoker for each method that hears an event, shared by everyone who has it. An invoker compiles a stub for
    // its method after its first calls, which stalls the frame for a millisecond or so; with one for each person, a
    // busy street stalled every time that someone new took his first steps.
    private static readonly ConcurrentDictionary<(Type, string, Type?), MethodInvoker?> Invokers = new();

    public bool IsHeardBy(Node node) => CallOn(node) is not null;

    internal Action? CallOn(Node node)
    {
        Action? call = null;
        foreach (var component in node.Components)
        {
            var key = (component.GetType(), Method, Argument?.GetType());
            if (Invokers.GetOrAdd(key, static key => Invoker(key.Item1, key.Item2, key.Item3)) is not { } invoker)
                continue;
            call += () =>
            {
                if (!component.IsDestroyed)
                    _ = Argument is null ? invoker.Invoke(component) : invoker.Invoke(component, Argument);
            };
        }
        return call;
    }

    private static MethodInvoker? Invoker(Type type, string name, Type? argument) =>
        Receiver(type, name, argument is null ? [] : [argument]) is { } method ? MethodInvoker.Create(method) : null;

    private static MethodInfo? Receiver(Type type, string name, Type[] parameters) =>
        type == typeof(Component)
            ? null
            : type.GetMethod(name, AnyMethod, parameters) ?? Receiver(type.BaseType!, name, parameters);
}
