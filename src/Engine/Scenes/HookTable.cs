using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvalind.Engine;

/// <summary>The hooks of a component, each named as its method without the "On".</summary>
[Flags]
internal enum Hook
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Contact = 1 << 4,
    TriggerEnter = 1 << 5,
    Frame = 1 << 6,
    Animate = 1 << 7,
    LateFrame = 1 << 8,
    Visible = 1 << 9,
    Invisible = 1 << 10,
    Tap = 1 << 11,
    Gui = 1 << 12,
    ApplicationPause = 1 << 13,
    Disable = 1 << 14,
    Destroy = 1 << 15,
}

/// <summary>Knows which hooks each component type overrides, so that a tick visits only those.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hook> Known = new();

    public static Hook Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static Hook Inspect(Type type) => Enum.GetValues<Hook>()
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
        .Aggregate(default(Hook), (all, hook) => all | hook);
}
