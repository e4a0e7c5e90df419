/*
 * Builds the shopping-cart booster as a scene tree. Template makes a fresh tree at each call, but
 * the meshes, the air material and the rolling clip are static and shared by all the carts. Cart
 * models the whole body as a single mesh in the model's own space, with the front towards +X; the
 * casters and the gust stay separate parts so that the clip can move them. The clip finds its
 * parts by name, so the names in Rolling and in Template must agree.
 */
namespace Zorvalind.Content;

/// <summary>
/// The shopping cart: a wire supermarket cart on four swivelling casters, its red handle at the back, the hero crouched
/// in its basket; an orange leaf blower strapped under the handle blows a gust out of its long nozzle behind.
/// </summary>
public static class CarrinhoAssoprador
{
    public const string Path = "Transportes/CarrinhoAssoprador";

    /// <summary>
    /// Where the wheels touch, in the model's space. It has to agree with the cart's entry in
    /// BoostersModels: placement -0.5 plus -0.75 gives -1.25, which is also that capsule's GroundY,
    /// -0.3 - 1.9 / 2.
    /// </summary>
    public const float Ground = -0.75f;

    private const float Floor = Ground + 0.26f, RimHeight = Ground + 0.86f, WheelRadius = 0.1f, Wire = 0.014f;

    // The basket's corners: its floor is shorter than its rim, which leans out at the front as a cart's does.
    private const float FloorBack = -0.8f, FloorFront = 0.3f, RimBack = -0.88f, RimFront = 0.52f, FloorHalf = 0.34f, RimHalf = 0.42f;

    /// <summary>
    /// The axles, one wheel radius above the ground so that the wheels just touch it. Cart also
    /// reads these to set the posts.
    /// </summary>
    private static readonly Vector3[] Casters = [new(0.22f, Ground + WheelRadius, -0.3f), new(-0.72f, Ground + WheelRadius, -0.3f), new(0.22f, Ground + WheelRadius, 0.3f), new(-0.72f, Ground + WheelRadius, 0.3f)];
    /// <summary>
    /// Paired with Casters by index, so both keep one order. Rolling reads this array while the
    /// class initialises, so it must stay declared above that field.
    /// </summary>
    private static readonly string[] CasterNames = ["RodaCarrinho.DF", "RodaCarrinho.DT", "RodaCarrinho.EF", "RodaCarrinho.ET"];

    private static readonly Mesh CartMesh = MeshBuilder.Detailed(Cart);

    /// <summary>
    /// Modelled around the origin, so that each caster turns about its own axle wherever Template
    /// puts it.
    /// </summary>
    private static readonly Mesh CasterMesh = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        BoosterKit.Wheel(b, Vector3.Zero, WheelRadius, 0.06f, Palette.BlowerBlack, Palette.CartRed);
    });

    private static readonly Material AirMaterial = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.3f, Order = 8 };

    /// <summary>
    /// The nozzle's mouth is the origin and the air streams towards -X, so turning the part about X
    /// swirls it around the stream.
    /// </summary>
    private static readonly Mesh GustMesh = MeshBuilder.Detailed(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Color = Palette.BlowerAir.WithAlpha(0.55f);
        BoosterKit.Along(b, [new(0, -0.9f), new(0.15f, -0.72f), new(0.17f, -0.4f), new(0.12f, -0.1f), new(0.08f, 0)], 12);
        b.Color = Color.White.WithAlpha(0.75f);
        // Three puffs, at x -0.35, -0.57 and -0.79, each 0.05 higher than the one before.
        for (int i = 0; i < 3; i++) b.Ellipsoid(new Vector3(-0.35f - i * 0.22f, (i - 1) * 0.05f, 0), new Vector3(0.09f, 0.05f, 0.09f), 8);

        // The leaves it blows along: that is what a leaf blower is for.
        foreach (var (x, y, turn, leaf) in (ReadOnlySpan<(float, float, float, Color)>)[(-0.5f, 0.12f, 0.6f, Palette.BlowerOrange), (-0.78f, -0.1f, -0.9f, Palette.Leaf), (-1.0f, 0.14f, 2.1f, Palette.RuinBlossom)])
        {
            b.Color = leaf;
            // The leaf is turned and tilted about its own middle first and moved into the stream
            // last; moved first, it would swing around the nozzle instead.
            b.With(Matrix4x4.CreateRotationZ(turn) * Matrix4x4.CreateRotationX(turn * 0.7f) * Matrix4x4.CreateTranslation(x, y, -0.05f), () =>
                b.Extrude([new(-0.08f, 0), new(-0.02f, 0.045f), new(0.06f, 0.03f), new(0.09f, 0), new(0.06f, -0.03f), new(-0.02f, -0.045f)], 0.015f, 0.005f));
        }
    });

    /// <summary>
    /// Each track does whole cycles in a loop, so the end meets the start without a jump. The
    /// casters turn by a negative angle about Z, which rolls them towards +X.
    /// </summary>
    private static readonly AnimationClip Rolling = new("andando", 0.3f, ClipEnd.Loop,
    [
        new Track("CorpoCarrinho", phase => new BonePose(new Vector3(0, 0.01f * MathF.Sin(MathF.Tau * phase * 2), 0), Rotations.About(Vector3.UnitX, 1.5f * MathF.Sin(MathF.Tau * phase)), Vector3.One)),
        .. CasterNames.Select(name => new Track(name, phase => new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitZ, -360 * phase), Vector3.One))),
        new Track("Sopro", phase => new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitX, 360 * phase), new Vector3(1 + 0.15f * MathF.Sin(MathF.Tau * phase * 2), 1 + 0.1f * MathF.Cos(MathF.Tau * phase * 2), 1))),
    ]);

    public static SceneObject Template()
    {
        var root = new SceneObject("CarrinhoAssoprador");
        BoosterKit.Part(root, "CorpoCarrinho", CartMesh, Vector3.Zero);
        for (int i = 0; i < Casters.Length; i++) BoosterKit.Part(root, CasterNames[i], CasterMesh, Casters[i]);
        // The same point as the end of the orange nozzle tip in Cart; move the two together. The 4
        // degrees tip the stream slightly downwards as it goes back.
        var gust = root.AddChild("Sopro", new Vector3(-1.56f, Ground + 0.34f, 0), new Vector3(0, 0, 4));
        gust.LocalScale = new Vector3(1.3f);
        gust.Add(new MeshRenderer { Mesh = GustMesh, SharedMaterial = AirMaterial });
        root.AddChild(BlobShadow.Make(1.9f)).LocalPosition = new Vector3(-0.2f, Ground, 0);
        root.Add(new ClipPlayer { Clips = [Rolling], PlayOnEnable = true });
        root.Add(EngineSounds.Running(EngineSounds.BlowerCart));
        return root;
    }

    private static void Cart(MeshBuilder b)
    {
        b.GroundHeight = 0.3f;
        b.Color = Palette.CartWire;
        b.Gloss = 0.6f;

        // The basket's frame: floor and rim, joined at the corners.
        Vector3 Low(float x, float side) => new(x, Floor, side * FloorHalf);
        // The side is a fraction from -1 to 1 across the basket, not just a sign: the end walls
        // pass values between, and 0 is the middle.
        Vector3 High(float x, float side) => new(x, RimHeight, side * RimHalf);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Bar(Low(FloorBack, side), Low(FloorFront, side), 1.4f);
            Bar(High(RimBack, side), High(RimFront, side), 1.8f);
            Bar(Low(FloorBack, side), High(RimBack, side), 1.4f);
            Bar(Low(FloorFront, side), High(RimFront, side), 1.4f);

            // The sides: upright wires and two rails between.
            for (int i = 1; i < 9; i++)
            {
                // From 1/9 to 8/9, as the corner bars already stand at 0 and 1. The same fraction
                // is taken along the floor and the longer rim, so the wires lean gradually from
                // 0.08 backwards to 0.22 forwards.
                float t = i / 9f;
                Bar(Low(float.Lerp(FloorBack, FloorFront, t), side), High(float.Lerp(RimBack, RimFront, t), side), 1);
            }
            // The rails' ends are taken along the corner bars, which keeps them in the plane of
            // the slanting side.
            foreach (float t in (ReadOnlySpan<float>)[0.33f, 0.66f])
                Bar(Vector3.Lerp(Low(FloorBack, side), High(RimBack, side), t), Vector3.Lerp(Low(FloorFront, side), High(RimFront, side), t), 1);
        }
        // Each end wall pairs a floor edge with its own rim edge, so the back and the front keep
        // their different leans.
        foreach (var (low, high) in (ReadOnlySpan<(float, float)>)[(FloorBack, RimBack), (FloorFront, RimFront)])
        {
            Bar(Low(low, -1), Low(low, 1), 1.4f);
            Bar(High(high, -1), High(high, 1), 1.8f);
            for (int i = 1; i < 6; i++)
            {
                // Gives -2/3, -1/3, 0, 1/3 and 2/3, leaving out the corners.
                float t = i / 6f * 2 - 1;
                Bar(Low(low, t), High(high, t), 1);
            }
            Bar(Vector3.Lerp(Low(low, -1), High(high, -1), 0.5f), Vector3.Lerp(Low(low, 1), High(high, 1), 0.5f), 1);
        }

        // The floor grid.
        for (int i = 1; i < 8; i++) Bar(Low(float.Lerp(FloorBack, FloorFront, i / 8f), -1), Low(float.Lerp(FloorBack, FloorFront, i / 8f), 1), 1);
        Bar(Low(FloorBack, 0), Low(FloorFront, 0), 1);

        // The undercarriage down to the casters, and the tray under it.
        b.Color = Palette.BoosterChromeDark;
        foreach (var caster in Casters)
        {
            // The caster's height cancels out at the top, so the post ends 0.02 under the floor
            // whatever the wheel's radius, level with the bars that join the posts below.
            b.Tube([caster + new Vector3(0, 0.04f, 0), caster + new Vector3(0, Floor - caster.Y - 0.02f, 0)], [0.022f, 0.022f], 8);
            b.RoundedBox(caster + new Vector3(0, WheelRadius * 0.6f, 0), new Vector3(0.08f, 0.05f, 0.09f), 0.015f, 1);
        }
        b.Color = Palette.CartWire;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            Bar(new Vector3(-0.72f, Floor - 0.02f, side * 0.3f), new Vector3(0.22f, Floor - 0.02f, side * 0.3f), 1.6f);

        // The red handle and its red corner caps.
        b.Color = Palette.CartRed;
        b.Gloss = 0.3f;
        var handle = new Vector3(RimBack - 0.16f, RimHeight + 0.14f, 0);
        b.Tube([handle + new Vector3(0, 0, -RimHalf - 0.02f), handle + new Vector3(0, 0, RimHalf + 0.02f)], [0.045f, 0.045f], 12);
        b.Color = Palette.CartWire;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1]) Bar(High(RimBack, side), handle + new Vector3(0.02f, 0, side * RimHalf), 1.6f);
        b.Color = Palette.CartRed;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Ball(High(RimFront, side), 0.04f, 8);
            b.Ball(High(RimBack, side), 0.04f, 8);
        }

        // The leaf blower under the handle: an orange motor with a fan grille, and its long black nozzle.
        b.Gloss = 0.35f;
        b.Color = Palette.BlowerOrange;
        // Straight under the handle, at the same x; the blower's other pieces hang from this
        // point.
        var motor = new Vector3(RimBack - 0.16f, Floor + 0.22f, 0);
        b.RoundedBox(motor, new Vector3(0.34f, 0.34f, 0.3f), 0.1f, 3);
        b.RoundedBox(motor + new Vector3(0.05f, 0.24f, 0), new Vector3(0.2f, 0.1f, 0.08f), 0.03f, 2);
        b.Color = Palette.BlowerBlack;
        // Set on the motor's -Z face, half of its 0.3 depth from the middle.
        BoosterKit.Across(b, motor + new Vector3(0, 0, -0.15f), [new(0, -0.02f), new(0.13f, -0.02f), new(0.13f, 0.02f), new(0, 0.02f)], 16);
        // The last point is in the model's space, not relative to the motor, so moving the motor
        // stretches the nozzle but leaves its mouth in place.
        b.Tube([motor + new Vector3(-0.12f, -0.04f, 0), motor + new Vector3(-0.35f, -0.1f, 0), new Vector3(-1.5f, Ground + 0.37f, 0)], [0.08f, 0.075f, 0.06f], 12);
        b.Color = Palette.BlowerOrange;
        // Starts 0.05 before the black tube's end, to leave no gap, and has flat ends for the
        // mouth.
        b.Tube([new Vector3(-1.45f, Ground + 0.38f, 0), new Vector3(-1.56f, Ground + 0.34f, 0)], [0.07f, 0.075f], 12, roundEnds: false);
        b.Color = Palette.JetpackStrap;
        b.Gloss = 0;
        b.RoundedBox(motor + new Vector3(0.16f, 0, 0), new Vector3(0.04f, 0.4f, 0.34f), 0.015f, 1);

        // The thickness multiplies the wire's radius: 1.8 gives 0.0252 for the rim. Colour and
        // gloss are whatever the builder holds at the call, so they must be set before.
        void Bar(Vector3 from, Vector3 to, float thickness) => b.Tube([from, to], [Wire * thickness, Wire * thickness], 5, roundEnds: false);
    }
}
