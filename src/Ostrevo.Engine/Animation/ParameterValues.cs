/*
 * Keeps a number and a trigger for each slot, with names turned into slots by the machine all
 * puppeteers of its kind can share. The layer player asks Allow first, and calls UseTriggers only
 * for the transition it takes.
 */
namespace Ostrevo.Engine;

/// <summary>One puppeteer's parameters. A flag is the number 0 or 1; a trigger may share a number's name.</summary>
internal sealed class ParameterValues(StateMachine machine)
{
    private readonly float[] numbers = [.. machine.FirstValues];
    private readonly bool[] triggers = new bool[machine.FirstValues.Length];

    public float this[string name]
    {
        // An unknown name reads as 0, and setting one does nothing.
        get => machine.Slots.TryGetValue(name, out int slot) ? numbers[slot] : 0f;
        set
        {
            if (machine.Slots.TryGetValue(name, out int slot))
                numbers[slot] = value;
        }
    }

    public void SetTrigger(string name, bool pulled)
    {
        if (machine.Slots.TryGetValue(name, out int slot))
            triggers[slot] = pulled;
    }

    public void Reset()
    {
        machine.FirstValues.CopyTo(numbers, 0);
        Array.Clear(triggers);
    }

    public bool Allow(Transition transition)
    {
        // All conditions must hold together; a transition without conditions is allowed at once.
        foreach (var (slot, when) in transition.Conditions)
        {
            bool holds = when.Kind switch
            {
                When.Test.Above => numbers[slot] > when.Value,
                When.Test.Below => numbers[slot] < when.Value,
                When.Test.Is => numbers[slot] == when.Value,
                _ => triggers[slot],
            };
            if (!holds)
                return false;
        }
        return true;
    }

    public void UseTriggers(Transition transition)
    {
        foreach (var (slot, when) in transition.Conditions)
            triggers[slot] &= when.Kind != When.Test.Triggered;
    }
}
