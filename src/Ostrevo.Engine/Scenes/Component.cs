namespace Ostrevo.Engine;

/// <summary>
/// One behaviour of a <see cref="Engine.Node"/>. Override the hooks it needs. Its public fields are what the scene sets.
/// </summary>
public abstract partial class Component : SceneObject
{
    private bool created;
    private bool started;

    public Node Node { get; private set; }

    public string Tag => Node.Tag;

    /// <summary>The component's own switch. Routines and delayed calls go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Within a stage of the frame, lower orders run first; equal ones in the order of their creation.</summary>
    protected internal virtual int Order => 0;

    internal long Serial { get; private set; }

    /// <summary>The stages whose lists hold this component.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Another component of the same node, which must be there.</summary>
    public T Get<T>()
        where T : class => Node.Get<T>();

    /// <summary>Another component of the same node, if there is one.</summary>
    public T? Find<T>()
        where T : class => Node.Find<T>();

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Once, when the node first becomes active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or step, and after every creation hook of its scene.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and the frame's animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    /// <summary>The engine's own stage between <see cref="OnFrame"/> and <see cref="OnLateFrame"/>.</summary>
    private protected virtual void OnAnimation() { }

    /// <summary>The engine's own stage after <see cref="OnLateFrame"/>, for what only gets drawn or heard.</summary>
    private protected virtual void OnPresentation() { }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} already has a node.");

    internal void Create()
    {
        if (created || IsDestroyed || !Node.ActiveInScene)
            return;
        created = true;
        Serial = Hooks.NextSerial();
        Scenes.Register(this);
        Guard.Run(static self => self.OnCreate(), this, this);
    }

    /// <summary>Brings the running state in line with the switches, calling the enable or disable hook.</summary>
    internal void Refresh()
    {
        bool shouldRun = created && Enabled && !IsDestroyed && Node.ActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Guard.Run(static self => self.OnDisable(), this, this);
            return;
        }
        if (started)
            Hooks.Enlist(this);
        else
            Hooks.AwaitStart(this);
        Guard.Run(static self => self.OnEnable(), this, this);
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Hooks.Enlist(this);
        Guard.Run(static self => self.OnStart(), this, this);
    }

    internal void RunHook(Hook hook, bool paused = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.Animation:
                    OnAnimation();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Presentation:
                    OnPresentation();
                    break;
                case Hook.AppPause:
                    OnAppPause(paused);
                    break;
            }
        }
        catch (Exception exception)
        {
            Guard.Report(exception, this);
        }
    }

    internal override void Remove()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            Guard.Run(static self => self.OnDestroy(), this, this);
        IsDestroyed = true;
        Scenes.Unregister(this);
        Node.Detach(this);
    }
}
