/*
 * Describes a transition's conditions as a parameter name, a kind of test and a number, with flags
 * written as 1 or 0.
 */
namespace Ostrevo.Engine;

/// <summary>A condition of a transition.</summary>
public readonly record struct When(string Parameter, When.Test Kind, float Value = 0f)
{
    public enum Test
    {
        Above,
        Below,
        Is,
        /// <summary>
        /// Leaves Value at 0; one such condition is enough to make Transition.IsTriggered true.
        /// </summary>
        Triggered,
    }

    public static When On(string flag) => new(flag, Test.Is, 1f);

    public static When Off(string flag) => new(flag, Test.Is, 0f);

    public static When Above(string number, float value) => new(number, Test.Above, value);

    public static When Below(string number, float value) => new(number, Test.Below, value);

    /// <summary>
    /// The int becomes a float, exact only up to 16,777,216 either side of zero.
    /// </summary>
    public static When Is(string number, int value) => new(number, Test.Is, value);

    /// <summary>The transition uses the trigger up.</summary>
    public static When Triggered(string trigger) => new(trigger, Test.Triggered);
}
