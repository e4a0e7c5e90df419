namespace Zorvalind.Engine;

/// <summary>
/// Behaviour on a scene object; override the hooks that you need. A copy of a component takes over its public fields
/// and publicly settable properties, so those are what a template sets. All other state starts fresh.
/// </summary>
public abstract class Component : Entity
{
    private bool enabled = true, created;

    protected Component() => Hooks = HookTable.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) Refresh();
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal Hook Hooks { get; }
    internal bool HasStarted { get; private set; }
    internal bool IsInView { get; set; }

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Rises when the object is deactivated, which ends the routines started before.</summary>
    internal int Incarnation { get; private set; }

    internal bool TakesHooks => IsRunning && HasStarted && !IsDoomed;

    /// <summary>Runs a routine's first step now and the rest as it asks. It ends with this component or when the object is deactivated.</summary>
    public void StartRoutine(IEnumerator<Wait> routine)
    {
        if (Owner.IsActive && !IsDestroyed) Routines.Start(this, routine);
    }

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the hooks that repeat.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>A solid collider of this object, or of its body, has begun to touch another.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>A collider of this object has begun to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>After the routines; for the engine's own animation, particles and trails.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After all frame hooks, routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The object's position has come into the camera's view.</summary>
    protected virtual void OnVisible() { }

    protected virtual void OnInvisible() { }

    /// <summary>The player pressed on a collider of this object, and no control took the press.</summary>
    protected virtual void OnTap() { }

    /// <summary>Draws with <see cref="Gui"/>, once a tick. The matrix, skin and tint start afresh for each component.</summary>
    protected virtual void OnGui() { }

    /// <summary>The window lost the focus or was minimised (true), or came back (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (IsDestroyed) return;

        if (!Owner.IsActive) Incarnation++;
        else if (!created)
        {
            created = true;
            Call(Hook.Create);
        }
        SetRunning(enabled && Owner.IsActive);
    }

    internal void EnsureStarted()
    {
        if (HasStarted || !IsRunning || IsDoomed) return;

        HasStarted = true;
        Call(Hook.Start);
    }

    /// <summary>Runs one hook. A failing hook is logged and must not take the tick down with it.</summary>
    internal void Call(Hook hook, Contact contact = default)
    {
        if ((Hooks & hook) == 0) return;

        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Contact: OnContact(contact); break;
                case Hook.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Visible: OnVisible(); break;
                case Hook.Invisible: OnInvisible(); break;
                case Hook.Tap: OnTap(); break;
                case Hook.Gui: OnGui(); break;
                case Hook.ApplicationPause: OnApplicationPause(Device.IsPaused); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal void Report(Exception error) => Log.Error($"{GetType().Name} on '{Owner.Path}': {error}");

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;

        enabled = false;
        SetRunning(false);
        if (created) Call(Hook.Destroy);
        Incarnation++;
        IsDestroyed = true;
        Owner.Remove(this);
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning) return;

        IsRunning = running;
        IsInView = false;
        if (running) HookLists.Enlist(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }
}
