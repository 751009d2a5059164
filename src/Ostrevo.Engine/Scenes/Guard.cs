/*
 * Runs callbacks so that an exception they throw is logged under the owner's name and goes no
 * further.
 */
namespace Ostrevo.Engine;

/// <summary>Keeps one component's exception from ending the frame.</summary>
internal static class Guard
{
    public static void Run(Action action, Component? owner) => Run(static action => action(), action, owner);

    /// <summary>
    /// Taking the argument separately lets callers pass static lambdas, which capture nothing.
    /// </summary>
    public static void Run<T>(Action<T> action, T argument, Component? owner)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Report(exception, owner);
        }
    }

    public static void Report(Exception exception, Component? owner) =>
        Log.Exception(exception, owner?.ToString() ?? "a posted callback");
}
