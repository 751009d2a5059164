/*
 * Two components that let tests watch or drive the stages of a node's life. HookRecorder adds a
 * line to the list it was given, so several recorders sharing one list show their order among each
 * other; HookScript calls delegates that a test may set or replace at any time.
 */
namespace Ostrevo.Engine.Tests;

/// <summary>Writes each of its hooks into a shared list, as "name.hook".</summary>
internal sealed class HookRecorder(List<string> calls) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// The name is read at the moment of the call, so a node renamed between two hooks appears
    /// under both names.
    /// </summary>
    private void Note(string hook) => calls.Add($"{Node.Name}.{hook}");
}

/// <summary>Runs whatever a test hands it.</summary>
internal sealed class HookScript : Component
{
    /// <summary>
    /// While this is null, the frame hook does nothing.
    /// </summary>
    public Action? EachFrame { get; set; }

    public Action? EachStep { get; set; }

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnPhysicsStep() => EachStep?.Invoke();
}
