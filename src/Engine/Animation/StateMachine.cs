namespace Zorvalind.Engine;

/// <summary>A clip as a state; a float parameter may set its playback speed.</summary>
public sealed record MachineState(AnimationClip Clip, string? SpeedParameter = null);

/// <summary>A way from one clip (null: from any) to another, taken when all of its conditions hold.</summary>
public sealed record Transition(string? From, string To)
{
    /// <summary>A trigger that must have been set in this tick.</summary>
    public string? Trigger { get; init; }

    /// <summary>A bool parameter and the value that it must have.</summary>
    public (string Name, bool Value)? When { get; init; }

    /// <summary>The clip being left must have come to its end.</summary>
    public bool AtEnd { get; init; }

    public float Fade { get; init; } = 0.12f;
}

/// <summary>States, of which the first is entered at the start, and the ways between them.</summary>
public sealed record MachineLayer(IReadOnlyList<MachineState> States, IReadOnlyList<Transition> Transitions);

/// <summary>Chooses clips from parameters. Each layer above the first overrides, by its weight, the bones that its clips have tracks for.</summary>
public sealed class StateMachine : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private Skeleton skeleton = null!;
    private RunningLayer[]? running;

    public IReadOnlyList<MachineLayer> Layers { get; set; } = [];

    private RunningLayer[] Running => running ?? Bind();

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Holds until the machine next moves; if no transition wants it then, it is forgotten.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void SetLayerWeight(int layer, float weight) => Running[layer].Weight = Math.Clamp(weight, 0, 1);

    /// <summary>The name of the clip that a layer is playing or fading to.</summary>
    public string CurrentClip(int layer = 0) => Running[layer].Current.Clip.Name;

    protected override void OnCreate() => _ = Running;

    protected override void OnAnimate()
    {
        foreach (var layer in Running) Advance(layer);
        triggers.Clear();

        for (int bone = 0; bone < skeleton.Bones.Length; bone++)
        {
            Skeleton.Mix(Running[0].States, bone, out var pose);
            foreach (var layer in Running.AsSpan(1))
            {
                if (layer.Weight > 0 && layer.Current.HasTrack(bone) && Skeleton.Mix(layer.States, bone, out var over))
                    pose = BonePose.Blend(pose, over, layer.Weight);
            }
            skeleton.Pose(bone, pose);
        }
    }

    private void Advance(RunningLayer layer)
    {
        for (int i = 0; i < layer.Graph.Transitions.Count; i++)
        {
            var transition = layer.Graph.Transitions[i];
            if (!Allows(transition, layer.Current)) continue;

            layer.Enter(transition.To, transition.Fade);
            break;
        }
        for (int i = 0; i < layer.States.Length; i++)
        {
            if (layer.Graph.States[i].SpeedParameter is { } speed) layer.States[i].Speed = parameters.GetValueOrDefault(speed, 1);
            layer.States[i].Advance(Time.Delta, Owner);
        }
    }

    private bool Allows(Transition transition, ClipState current) =>
        (transition.From is null ? transition.Trigger is not null || transition.To != current.Clip.Name : transition.From == current.Clip.Name)
        && (transition.Trigger is null || triggers.Contains(transition.Trigger))
        && (transition.When is not var (name, value) || (parameters.GetValueOrDefault(name) != 0) == value)
        && (!transition.AtEnd || current.IsAtEnd);

    private RunningLayer[] Bind()
    {
        skeleton = new Skeleton(Owner, Layers.SelectMany(layer => layer.States).Select(state => state.Clip));
        return running = [.. Layers.Select(layer => new RunningLayer(layer, skeleton))];
    }

    private sealed class RunningLayer
    {
        public RunningLayer(MachineLayer graph, Skeleton skeleton)
        {
            Graph = graph;
            States = [.. graph.States.Select(state => new ClipState(state.Clip, skeleton))];
            Current = States[0];
            Current.FadeTo(1, 0);
        }

        public MachineLayer Graph { get; }
        public ClipState[] States { get; }
        public ClipState Current { get; private set; }
        public float Weight { get; set; }

        public void Enter(string clip, float fade)
        {
            Current = States.First(state => state.Clip.Name == clip);
            if (Current.Clip.End != ClipEnd.Loop) Current.Time = 0;
            foreach (var state in States) state.FadeTo(state == Current ? 1 : 0, fade);
        }
    }
}
