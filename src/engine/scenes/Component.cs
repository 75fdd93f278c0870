namespace Quarnell.Engine;

/// <summary>One behaviour of a scene object. Override the hooks that it needs; the others cost nothing.</summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;

    [NotCopied]
    private bool created;

    [NotCopied]
    private bool started;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) Settle();
        }
    }

    /// <summary>Enabled, on an active object, and told so: true from <see cref="WhenEnabled"/> to <see cref="WhenDisabled"/>.</summary>
    [field: NotCopied]
    public bool IsLive { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Object.Find<T>();

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    /// <summary>Once, the first time its object is active, whether or not it is enabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before its first step or frame: by now everything that arrived with it has been created.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void EachPhysicsStep() { }

    protected virtual void EachFrame() { }

    protected virtual void LateInFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void WhenDestroyed() { }

    protected virtual void WhenFocusChanges(bool hasFocus) { }

    protected virtual void WhenPauseChanges(bool isPaused) { }

    protected virtual void WhenQuitting() { }

    /// <summary>Runs whichever hooks are due now that a switch has moved. Each hook may move the switches again.</summary>
    internal void Settle()
    {
        if (IsDestroyed) return;
        if (!created && !IsDoomed && Object.ActiveInHierarchy)
        {
            created = true;
            Call(Hook.WhenCreated);
        }

        if (!Object.ActiveInHierarchy) StopAllRoutines();
        if (!enabled || !Object.ActiveInHierarchy) Disable();
        else if (!IsLive && !IsDoomed) Enable();
    }

    internal void Start()
    {
        if (IsDoomed) return;
        started = true;
        Call(Hook.WhenStarted);
        if (IsLive) Hooks.Enlist(this);
    }

    internal void Disable()
    {
        if (!IsLive) return;
        IsLive = false;
        Hooks.Dismiss(this);
        Call(Hook.WhenDisabled);
    }

    internal void Retire()
    {
        Disable();
        if (created) Call(Hook.WhenDestroyed);
        created = false;
        StopAllRoutines();
    }

    /// <summary>A fault in one hook is logged, and the frame goes on.</summary>
    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.EachPhysicsStep: EachPhysicsStep(); break;
                case Hook.EachFrame: EachFrame(); break;
                case Hook.LateInFrame: LateInFrame(); break;
                case Hook.WhenCreated: WhenCreated(); break;
                case Hook.WhenEnabled: WhenEnabled(); break;
                case Hook.WhenStarted: WhenStarted(); break;
                case Hook.WhenDisabled: WhenDisabled(); break;
                case Hook.WhenDestroyed: WhenDestroyed(); break;
                case Hook.WhenFocusChanges: WhenFocusChanges(App.HasFocus); break;
                case Hook.WhenPauseChanges: WhenPauseChanges(App.IsPaused); break;
                case Hook.WhenQuitting: WhenQuitting(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    private void Enable()
    {
        IsLive = true;
        if (started) Hooks.Enlist(this);
        else Hooks.AwaitStart(this);
        Call(Hook.WhenEnabled);
    }
}
