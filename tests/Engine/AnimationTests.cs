/*
 * Plays short clips on a small model of three bones and checks where the bones end up, first
 * through a clip player and then through a state machine. The constructor spawns the model in an
 * entered engine. A test adds a component through Player or model.Add, starts a clip, moves time
 * on with engine.Tick and reads a bone's LocalPosition. Time runs at 60 ticks a second, so
 * Tick(30) is half a second. Expected positions are a bone's rest position plus the clip's offset.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Time adds up in float steps of a sixtieth of a second, so positions and times are compared
    /// within a thousandth rather than exactly.
    /// </summary>
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the engine is already entered when
    /// the model is spawned. xUnit makes a new instance for each test case, so neither the scene
    /// nor the event list carries over.
    /// </summary>
    private readonly EngineHost engine = new EngineHost().Enter();
    private readonly SceneObject model;
    private readonly List<string> events = [];

    public AnimationTests()
    {
        var template = new SceneObject("Model");
        var body = template.AddChild("Body");
        // Head and Arm rest away from their parent's origin, so a clip that replaced the rest
        // position instead of adding to it would give other numbers: Head offset by (1, 0, 0) must
        // land on (1, 1, 0).
        body.AddChild("Head", new Vector3(0, 1, 0));
        body.AddChild("Arm", new Vector3(0.5f, 0.5f, 0));
        model = Scene.Spawn(template);
    }

    public void Dispose() => engine.Dispose();

    private SceneObject Body => model.Require("Body");
    private SceneObject Head => model.Require("Body/Head");
    private SceneObject Arm => model.Require("Body/Arm");

    [Fact]
    public void Bones_are_scene_objects_so_what_hangs_on_one_by_its_path_moves_with_it()
    {
        // The track names the bone simply "Head", while Require needs the whole path "Body/Head".
        var player = Player(Clip("Nod", 1, ClipEnd.Loop, Move("Head", phase => new Vector3(0, 0, phase * 2))));
        var hat = model.Require("Body/Head").AddChild("Hat", new Vector3(0, 0.2f, 0));
        player.Play("Nod");

        engine.Tick(30);

        Assert.Equal(1, Head.LocalPosition.Z, Tolerance);
        Assert.True(Vector3.Distance(new Vector3(0, 1.2f, 1), hat.Position) < Tolerance, $"The hat is at {hat.Position}.");
    }

    [Fact]
    public void A_cross_fade_moves_the_pose_from_one_clip_to_the_other_over_its_time()
    {
        // Both clips hold still, so Body's x shows the mix of weights directly: 1 is all Low, 3 is
        // all High.
        var player = Player(Hold("Low", "Body", 1), Hold("High", "Body", 3));
        player.Play("Low");
        engine.Tick();
        Assert.Equal(1, Body.LocalPosition.X, Tolerance);

        player.CrossFade("High", 0.5f);
        engine.Tick(15);
        // A quarter of a second into a half-second fade the weights are equal, and 1 × 0.5 + 3 ×
        // 0.5 = 2. The wider tolerance leaves room for about a tick of fade.
        Assert.Equal(2, Body.LocalPosition.X, 0.02f);
        Assert.True(player.IsPlaying("Low"));

        engine.Tick(15);
        Assert.Equal(3, Body.LocalPosition.X, Tolerance);
        Assert.False(player.IsPlaying("Low"));
    }

    /// <summary>
    /// Low keeps its weight of 1 and the sum is divided by the total weight. For 0.25 that is (1 ×
    /// 1 + 3 × 0.25) / 1.25 = 1.4, and for 3 it is (1 + 9) / 4 = 2.5, so weights above 1 are
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1.4f)]
    [InlineData(1f, 2f)]
    [InlineData(3f, 2.5f)]
    public void Clips_blend_by_weight(float weight, float x)
    {
        var player = Player(Hold("Low", "Body", 1), Hold("High", "Body", 3));
        player.Play("Low");

        player.Blend("High", weight, 0);
        engine.Tick();

        Assert.Equal(x, Body.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void A_queued_clip_follows_when_the_one_playing_ends()
    {
        var player = Player(Clip("Wave", 0.5f, ClipEnd.Stop, Move("Arm", phase => new Vector3(0, phase, 0))), Hold("Rest", "Arm", -1));
        player.Play("Wave");
        player.Queue("Rest", 0);

        // Wave lasts 0.5 s, or 30 ticks. After 20 it still plays and Rest must wait; after 32 it
        // has ended and Rest has taken over.
        engine.Tick(20);
        Assert.True(player.IsPlaying("Wave"));
        Assert.False(player.IsPlaying("Rest"));

        engine.Tick(12);
        Assert.False(player.IsPlaying("Wave"));
        Assert.True(player.IsPlaying("Rest"));
        // Arm rests at x = 0.5 and Rest moves it by -1. Wave moved it along y, so the x value
        // comes from Rest alone.
        Assert.Equal(-0.5f, Arm.LocalPosition.X, Tolerance);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.25f)]
    public void A_clips_speed_changes_how_fast_it_plays(float speed, float time)
    {
        // The clip lasts 4 s and moves 4 units, so x equals the clip's own time in seconds and one
        // expected number serves both checks. At speed 2, half a second of ticks gives 1.
        var player = Player(Clip("Walk", 4, ClipEnd.Loop, Move("Body", phase => new Vector3(phase * 4, 0, 0))));
        player.Play("Walk");
        player["Walk"].Speed = speed;

        engine.Tick(30);

        Assert.Equal(time, player["Walk"].Time, Tolerance);
        Assert.Equal(time, Body.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void A_clip_limited_to_some_bones_moves_only_those()
    {
        var player = Player(Clip("Shake", 1, ClipEnd.Loop, Move("Body", _ => Vector3.UnitX), Move("Head", _ => Vector3.UnitX), Move("Arm", _ => Vector3.UnitX)));
        // The clip has tracks for all three bones, so the limit is what keeps the other two at
        // rest. Body is the parent of Head and still does not move: the limit does not reach
        // upwards.
        player["Shake"].LimitTo(Head);
        player.Play("Shake");

        engine.Tick();

        Assert.Equal(Vector3.Zero, Body.LocalPosition);
        Assert.Equal(new Vector3(1, 1, 0), Head.LocalPosition);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), Arm.LocalPosition);
    }

    [Fact]
    public void A_clip_raises_its_events_as_it_passes_them_once_a_loop()
    {
        // The event's 0.45 is a fraction of the clip's length, not seconds: 0.45 × 0.5 s = 0.225
        // s. The handler gets the animated object, whose name is still that of the template it was
        // spawned from.
        var step = Clip("Walk", 0.5f, ClipEnd.Loop, Move("Body", _ => default)) with
        {
            Events = [new ClipEvent(0.45f, who => events.Add($"step of {who.Name} at {Time.Tick}"))],
        };
        var player = Player(step);
        player.Play("Walk");

        engine.Tick(60);

        // Passed 0.225 s into each half-second loop: in the ticks that end at 0.2333 and 0.7333 s.
        Assert.Equal(["step of Model at 14", "step of Model at 44"], events);
    }

    [Fact]
    public void The_state_machine_follows_its_float_bool_and_trigger_parameters_and_layer_weights()
    {
        var idle = Hold("Idle", "Body", 0);
        var run = Clip("Run", 1, ClipEnd.Loop, Move("Body", phase => new Vector3(phase, 0, 0)));
        var jump = Clip("Jump", 0.25f, ClipEnd.Stop, Move("Body", _ => new Vector3(0, 5, 0)));
        var wave = Hold("Wave", "Arm", 2);
        // The first layer moves Body and the second only Arm, so the two can be checked apart. The
        // transition with a null source can be taken from Run here without naming it. Each fade is
        // 0, so a new state shows its full pose at once.
        var machine = model.Add(new StateMachine
        {
            Layers =
            [
                new MachineLayer(
                    [new MachineState(idle), new MachineState(run, SpeedParameter: "speed"), new MachineState(jump)],
                    [
                        new Transition("Idle", "Run") { When = ("moving", true), Fade = 0 },
                        new Transition("Run", "Idle") { When = ("moving", false), Fade = 0 },
                        new Transition(null, "Jump") { Trigger = "jump", Fade = 0 },
                        new Transition("Jump", "Run") { AtEnd = true, Fade = 0 },
                    ]),
                new MachineLayer([new MachineState(wave)], []),
            ],
        });
        engine.Tick(3);
        Assert.Equal("Idle", machine.CurrentClip());

        machine.SetBool("moving", true);
        machine.SetFloat("speed", 0.5f);
        // At speed 0.5, half a second of play moves Run to phase 0.25. The tolerance of 0.01
        // covers one tick more or less around the change of state, since a tick adds about 0.008.
        engine.Tick(31);
        Assert.Equal("Run", machine.CurrentClip());
        Assert.Equal(0.25f, Body.LocalPosition.X, 0.01f);

        machine.SetTrigger("jump");
        engine.Tick();
        Assert.Equal("Jump", machine.CurrentClip());
        Assert.Equal(5, Body.LocalPosition.Y, Tolerance);
        // Jump lasts 0.25 s, or 15 ticks, so 17 in all take it past its end. "moving" is still
        // true, so the machine then stays in Run.
        engine.Tick(16);
        Assert.Equal("Run", machine.CurrentClip());

        // A trigger that no transition takes is forgotten rather than kept for later.
        machine.SetTrigger("unknown");
        machine.SetBool("moving", false);
        engine.Tick();
        Assert.Equal("Idle", machine.CurrentClip());

        // The second layer counts for nothing until it is given a weight: Arm is still at its rest
        // x of 0.5. Wave's offset of 2 is then scaled by the weight, giving 0.5 + 2 × 0.5 = 1.5
        // and 0.5 + 2 = 2.5.
        Assert.Equal(0.5f, Arm.LocalPosition.X, Tolerance);
        machine.SetLayerWeight(1, 0.5f);
        engine.Tick();
        Assert.Equal(1.5f, Arm.LocalPosition.X, Tolerance);
        machine.SetLayerWeight(1, 1);
        engine.Tick();
        Assert.Equal(2.5f, Arm.LocalPosition.X, Tolerance);
    }

    /// <summary>
    /// Adds a new player to the model at every call, so a test calls it once with all the clips it
    /// needs.
    /// </summary>
    private ClipPlayer Player(params AnimationClip[] clips) => model.Add(new ClipPlayer { Clips = clips });

    private static AnimationClip Clip(string name, float length, ClipEnd end, params Track[] tracks) => new(name, length, end, tracks);

    /// <summary>A clip that holds a bone moved along x by a constant.</summary>
    private static AnimationClip Hold(string name, string bone, float x) => Clip(name, 1, ClipEnd.Loop, Move(bone, _ => new Vector3(x, 0, 0)));

    /// <summary>
    /// Turns a function of phase, which runs from 0 to 1 over the clip, into a track. Starting from
    /// BonePose.Rest leaves the rest of the pose unchanged.
    /// </summary>
    private static Track Move(string bone, Func<float, Vector3> offset) => new(bone, phase => BonePose.Rest with { Offset = offset(phase) });
}
