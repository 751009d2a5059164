/*
 * Keeps, for each stage of the frame, a sorted list of the components that override its hook. A
 * newly running component waits in the start queue; RunStarts starts it, and its Start enlists it
 * in its stages. Each stage takes in newcomers when it is next visited, and in the same pass drops
 * those that have stopped running. EndFrame makes that pass for stages that did not run.
 */
using System.Reflection;

namespace Ostrevo.Engine;

/// <summary>The stages that call every running component. Each is named after its hook, without the "On".</summary>
[Flags]
internal enum Hook
{
    /// <summary>
    /// The stages after None are single bits in rising order without gaps, as StageOf turns the bit
    /// into an index: LateFrame is 8, with three trailing zeros, so it is Stages[3].
    /// </summary>
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    Animation = 4,
    LateFrame = 8,
    Presentation = 16,
    AppPause = 32,
}

/// <summary>Calls the hooks of running components. A component costs nothing in a stage it does not override.</summary>
internal static class Hooks
{
    private static readonly Stage[] Stages = [.. Enum.GetValues<Hook>().Skip(1).Select(hook => new Stage(hook))];
    private static readonly Dictionary<Type, Hook> Overridden = [];
    private static readonly Queue<Component> Starting = new();
    private static readonly List<Component> Postponed = [];
    private static long serial;

    public static void Reset()
    {
        serial = 0;
        Starting.Clear();
        foreach (var stage in Stages)
            stage.Clear();
    }

    public static long NextSerial() => ++serial;

    public static void AwaitStart(Component component) => Starting.Enqueue(component);

    public static void Enlist(Component component)
    {
        // A component switched off and on again before its stage was visited is still listed, and
        // must not be added twice.
        var missing = HooksOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        foreach (var stage in Stages)
        {
            if ((missing & stage.Hook) != 0)
                stage.Add(component);
        }
    }

    public static void RunStarts()
    {
        // Runs until the queue is empty, so whatever a start hook enables starts in this call too.
        // Suspended components are set aside, as putting them straight back would keep the loop
        // going forever.
        while (Starting.TryDequeue(out var component))
        {
            if (Cover.Suspends(component))
                Postponed.Add(component);
            else
                component.Start();
        }
        foreach (var component in Postponed)
            Starting.Enqueue(component);
        Postponed.Clear();
    }

    public static void Run(Hook hook)
    {
        // Components enabled by the stage before get their start hook ahead of their first call
        // here.
        RunStarts();
        StageOf(hook).Run(paused: false);
    }

    public static void RunAppPause(bool paused) => StageOf(Hook.AppPause).Run(paused);

    /// <summary>
    /// Lets go of what has stopped running in the stages that did not run this frame. The app-pause stage may not run
    /// for a whole session, and would otherwise keep every scene that was ever loaded.
    /// </summary>
    public static void EndFrame()
    {
        foreach (var stage in Stages)
            stage.Sweep();
    }

    private static Stage StageOf(Hook hook) => Stages[BitOperations.TrailingZeroCount((int)hook)];

    private static Hook HooksOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var stage in Stages)
        {
            // Finds the most derived version of the hook; if Component itself declares it, nothing
            // overrides it.
            var method = type.GetMethod($"On{stage.Hook}", BindingFlags.Instance | BindingFlags.NonPublic);
            if (method is not null && method.DeclaringType != typeof(Component))
                hooks |= stage.Hook;
        }
        return Overridden[type] = hooks;
    }

    private sealed class Stage(Hook hook)
    {
        /// <summary>
        /// Serials settle equal orders. A component's Order must not change while it is listed, or
        /// the binary search would work on an unsorted list.
        /// </summary>
        private static readonly Comparer<Component> RunOrder = Comparer<Component>.Create(
            (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial))
        );

        private readonly List<Component> members = [];
        private readonly List<Component> joining = [];
        private bool ran;

        public Hook Hook => hook;

        public void Add(Component component) => joining.Add(component);

        public void Clear()
        {
            members.Clear();
            joining.Clear();
        }

        public void Run(bool paused) => Visit(call: true, paused);

        public void Sweep()
        {
            // A stage that ran has already dropped its stopped members.
            if (!ran)
                Visit(call: false, paused: false);
            ran = false;
        }

        private void Visit(bool call, bool paused)
        {
            ran = true;
            // The search finds no equal, and the complement of its result is the place to insert.
            // Components enlisted by hooks during the loop below stay in joining until the next
            // visit, so the list does not shift under it.
            foreach (var component in joining)
                members.Insert(~members.BinarySearch(component, RunOrder), component);
            joining.Clear();

            // Closes gaps in place: if B of A, B, C has stopped, C moves to index 1 and the last
            // slot is cut off.
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    // Without clearing the bit, Enlist would take the component for listed and
                    // never add it again.
                    component.Listed &= ~hook;
                    continue;
                }
                members[kept++] = component;
                // Components behind a cover keep their place but are not called.
                if (call && !Cover.Suspends(component))
                    component.RunHook(hook, paused);
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
