namespace Zorvalind.Tests.TestSupport;

/// <summary>Writes each hook that it gets into a shared list, as "name: hook", with the tick in which it came.</summary>
public sealed class Recorder : Component
{
    public static List<(long Tick, string Call)> Calls { get; } = [];

    /// <summary>A value set on a template or by a scene's builder.</summary>
    public int Value { get; set; }

    /// <summary>Set to switch itself off in its creation hook.</summary>
    public bool DisablesItself { get; set; }

    public Action<Recorder>? OnEachFrame { get; set; }

    public string Label => Owner.Name;

    /// <summary>The calls of one recorder, without its name.</summary>
    public static List<string> Of(string name) => [.. Calls.Where(call => call.Call.StartsWith(name + ": ", StringComparison.Ordinal)).Select(call => call.Call[(name.Length + 2)..])];

    public static List<string> InTick(long tick) => [.. Calls.Where(call => call.Tick == tick).Select(call => call.Call)];

    public void Write(string hook) => Calls.Add((Time.Tick, $"{Label}: {hook}"));

    protected override void OnCreate()
    {
        Write("create");
        if (DisablesItself) Enabled = false;
    }

    protected override void OnEnable() => Write("enable");

    protected override void OnStart() => Write("start");

    protected override void OnPhysicsStep() => Write("physics");

    protected override void OnContact(Contact contact) => Write("contact");

    protected override void OnTriggerEnter(Collider other) => Write("trigger");

    protected override void OnFrame()
    {
        Write("frame");
        OnEachFrame?.Invoke(this);
    }

    protected override void OnAnimate() => Write("animate");

    protected override void OnLateFrame() => Write("late");

    protected override void OnVisible() => Write("visible");

    protected override void OnGui() => Write("gui");

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");
}
