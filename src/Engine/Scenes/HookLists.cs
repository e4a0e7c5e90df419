namespace Zorvalind.Engine;

/// <summary>The running components, listed by the repeating hooks they want, in the order in which they were enabled.</summary>
internal static class HookLists
{
    public static readonly HookList PhysicsStep = new(Hook.PhysicsStep);
    public static readonly HookList Frame = new(Hook.Frame);
    public static readonly HookList Animate = new(Hook.Animate);
    public static readonly HookList LateFrame = new(Hook.LateFrame);
    public static readonly HookList Visibility = new(Hook.Visible | Hook.Invisible);
    public static readonly HookList Gui = new(Hook.Gui);
    public static readonly HookList ApplicationPause = new(Hook.ApplicationPause);

    private static readonly HookList[] All = [PhysicsStep, Frame, Animate, LateFrame, Visibility, Gui, ApplicationPause];
    private static readonly Queue<Component> Unstarted = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted) Unstarted.Enqueue(component);
        foreach (var list in All) list.Offer(component);
    }

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component)) component.EnsureStarted();
    }

    public static void Sweep()
    {
        foreach (var list in All) list.Sweep();
    }
}

/// <summary>One such list. Components that stopped running stay in it until the sweep, so hooks may switch each other freely.</summary>
internal sealed class HookList(Hook hook)
{
    public List<Component> Members { get; } = [];

    public void Offer(Component component)
    {
        if ((component.Hooks & hook) == 0 || (component.Listed & hook) != 0) return;

        component.Listed |= hook;
        Members.Add(component);
    }

    /// <summary>Components enabled during the run wait for the next one.</summary>
    public void Run()
    {
        HookLists.StartPending();
        for (int i = 0, count = Members.Count; i < count; i++)
        {
            if (Members[i].TakesHooks) Members[i].Call(hook);
        }
    }

    public void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < Members.Count; i++)
        {
            if (Members[i].IsRunning) Members[kept++] = Members[i];
            else Members[i].Listed &= ~hook;
        }
        Members.RemoveRange(kept, Members.Count - kept);
    }
}
