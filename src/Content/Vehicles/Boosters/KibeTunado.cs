/*
 * Builds a small wheeled vehicle in code: the meshes and the looping clip are made once as static
 * fields, and Template assembles a new scene tree from them on each call. Body models the hull by
 * setting the builder's Color, Gloss and Glow and then adding shapes; a setting holds until it is
 * assigned again, so statement order decides how a part looks. The clip reaches its parts by name,
 * so the names in Driving and Template have to agree. In model space x runs toward the nose, y is
 * up and z goes across.
 */
namespace Zorvalind.Content;

/// <summary>
/// The tuned kibe: a fried kibe the size of a go-kart, crusty and flecked, with a mint leaf on its nose, a cockpit
/// for the hero, a racing spoiler, fat wheels and two chrome exhausts that breathe fire ("fogo1", "fogo2") while it climbs.
/// </summary>
public static class KibeTunado
{
    public const string Path = "Transportes/KibeTunado";

    /// <summary>Where the ground is in the model's own space, once its controller has placed it.</summary>
    public const float Ground = -0.615f;

    private const float WheelRadius = 0.2f, BodyHeight = Ground + 0.43f;

    /// <summary>
    /// Each centre lies one WheelRadius above Ground, so the tyres just touch it. The order is
    /// paired by index with WheelNames: front and rear at -z, then front and rear at +z.
    /// </summary>
    private static readonly Vector3[] Wheels = [new(0.56f, Ground + WheelRadius, -0.38f), new(-0.62f, Ground + WheelRadius, -0.38f), new(0.56f, Ground + WheelRadius, 0.38f), new(-0.62f, Ground + WheelRadius, 0.38f)];
    /// <summary>
    /// Has to stay above Driving: static fields are set in textual order, and the Select there
    /// would throw on a null array.
    /// </summary>
    private static readonly string[] WheelNames = ["RodaKibe.DF", "RodaKibe.DT", "RodaKibe.EF", "RodaKibe.ET"];

    private static readonly Mesh BodyMesh = MeshBuilder.Detailed(Body);
    private static readonly Mesh WheelMesh = MeshBuilder.Detailed(b =>
    {
        // The mesh spins, so a darkened underside would come round to the top.
        b.GroundShade = 0;
        BoosterKit.Wheel(b, Vector3.Zero, WheelRadius, 0.15f, Palette.BoosterTyre, Palette.BoosterChrome);
    });

    /// <summary>
    /// Whole numbers of cycles per loop (two bobs, one tilt, one wheel turn) make the last pose
    /// meet the first without a jump. The wheels' negative angle rolls their tops toward +x, the
    /// nose.
    /// </summary>
    private static readonly AnimationClip Driving = new("andando", 0.3f, ClipEnd.Loop,
    [
        new Track("CorpoKibe", phase => new BonePose(new Vector3(0, 0.012f * MathF.Sin(MathF.Tau * phase * 2), 0), Rotations.About(Vector3.UnitZ, 1.2f * MathF.Sin(MathF.Tau * phase)), Vector3.One)),
        .. WheelNames.Select(name => new Track(name, phase => new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitZ, -360 * phase), Vector3.One))),
    ]);

    public static SceneObject Template()
    {
        var root = new SceneObject("KibeTunado");
        BoosterKit.Part(root, "CorpoKibe", BodyMesh, Vector3.Zero);
        // The wheels hang from the root, not from the body, so the body's bob leaves them on the
        // ground.
        for (int i = 0; i < Wheels.Length; i++) BoosterKit.Part(root, WheelNames[i], WheelMesh, Wheels[i]);
        // Both flames start switched off. Their height and z of 0.15 either side repeat those of
        // the pipes in Body, so move them together.
        root.AddChild(BoosterKit.Exhaust("fogo1", new Vector3(-1.08f, BodyHeight - 0.08f, -0.15f), 0.3f, on: false));
        root.AddChild(BoosterKit.Exhaust("fogo2", new Vector3(-1.08f, BodyHeight - 0.08f, 0.15f), 0.3f, on: false));
        root.AddChild(BlobShadow.Make(2.1f)).LocalPosition = new Vector3(-0.05f, Ground, 0);
        root.AddChild(BoosterKit.Tip(CodigoDicas.DI009));
        root.Add(BoosterKit.Engine());
        root.Add(new ClipPlayer { Clips = [Driving], PlayOnEnable = true });
        return root;
    }

    private static void Body(MeshBuilder b)
    {
        b.GroundHeight = 0.5f;
        b.GroundShade = 0.25f;

        // The kibe itself: a torpedo of fried crust, a little flattened, its surface lumpy.
        int crust = b.Mark;
        b.Color = Palette.KibeCrust;
        b.Gloss = 0.35f;
        // Profile points are (radius, x), with zero radius closing both ends. The squash comes
        // before the move, so BodyHeight itself is not scaled: the widest radius, 0.43, becomes
        // about 0.35 up and 0.45 across.
        b.With(Matrix4x4.CreateScale(1, 0.82f, 1.05f) * Matrix4x4.CreateTranslation(0, BodyHeight, 0), () =>
            BoosterKit.Along(b, [new(0, -1.2f), new(0.13f, -1.1f), new(0.29f, -0.84f), new(0.4f, -0.42f), new(0.43f, 0), new(0.41f, 0.36f), new(0.3f, 0.72f), new(0.13f, 0.98f), new(0, 1.1f)], 22));
        // Runs while the crust is the only geometry, so the parts added below keep their smooth
        // surfaces.
        b.Jitter(crust, 0.012f, 4);
        b.Gloss = 0;

        // Darker fried ridges round it, and flecks of bulgur.
        b.Color = Palette.KibeCrustDark;
        foreach (float x in (ReadOnlySpan<float>)[-0.62f, -0.3f, 0.02f, 0.34f])
        {
            // An ellipse stands in for the hull's profile: at x = -0.62 it gives about 0.361 where
            // the crust is about 0.348. The ridge peaks 0.012 above that, and its edges at 0.9 r
            // are buried. An x beyond about 1.14 would make the root NaN.
            float r = 0.43f * MathF.Sqrt(1 - x * x / 1.3f);
            b.With(Matrix4x4.CreateScale(1, 0.82f, 1.05f) * Matrix4x4.CreateTranslation(x, BodyHeight, 0), () =>
                BoosterKit.Along(b, [new(r * 0.9f, -0.02f), new(r + 0.012f, 0), new(r * 0.9f, 0.02f)], 22));
        }
        // The fixed seed puts the flecks in the same places on each run; adding or reordering
        // draws moves them.
        var rng = new Random(7);
        b.Color = Palette.KibeCrustDark;
        for (int i = 0; i < 18; i++)
        {
            // Angles run from -27 to 207 degrees, where 90 is the top, so the flecks cover the
            // upper side and a little below the middle but leave the belly bare.
            float x = (float)(rng.NextDouble() * 1.4 - 0.7), angle = (float)(rng.NextDouble() * MathF.PI * 1.3 - MathF.PI * 0.15);
            float r = 0.43f * MathF.Sqrt(MathF.Max(1 - x * x / 1.25f, 0.05f));
            // These points are not inside a With, so the crust's 0.82 and 1.05 squash is applied
            // by hand.
            var at = new Vector3(x, BodyHeight + MathF.Sin(angle) * r * 0.82f, -MathF.Cos(angle) * r * 1.05f);
            b.Ellipsoid(at, new Vector3(0.03f, 0.02f, 0.025f), 6);
        }
        b.Color = Palette.KibeCrustLight;
        b.Ellipsoid(new Vector3(0.2f, BodyHeight + 0.2f, -0.22f), new Vector3(0.34f, 0.07f, 0.1f), 12);

        // The cockpit the hero sits in, and the windscreen before him.
        b.Color = Palette.KibeFleck;
        b.Ellipsoid(new Vector3(-0.04f, BodyHeight + 0.31f, 0), new Vector3(0.32f, 0.045f, 0.26f), 16);
        b.Color = Palette.BoosterChrome;
        b.Gloss = 0.7f;
        b.With(Matrix4x4.CreateRotationZ(-0.6f) * Matrix4x4.CreateTranslation(0.3f, BodyHeight + 0.34f, 0), () => b.RoundedBox(Vector3.Zero, new Vector3(0.04f, 0.16f, 0.42f), 0.018f, 2));
        b.Gloss = 0;

        // The handlebar his fists hold, on a stem from the nose.
        b.Color = Palette.BoosterChromeDark;
        b.Gloss = 0.5f;
        // The stem's foot follows BodyHeight, but the bar's heights are plain model coordinates,
        // so changing Ground moves the hull and not the grips.
        b.Tube([new(0.5f, BodyHeight + 0.3f, 0), new(0.44f, 0.2f, 0)], [0.03f, 0.03f], 8);
        b.Tube([new(0.44f, 0.22f, -0.33f), new(0.46f, 0.2f, 0), new(0.44f, 0.22f, 0.33f)], [0.025f, 0.025f, 0.025f], 8);
        b.Color = Palette.BoosterTyre;
        b.Tube([new(0.44f, 0.22f, -0.36f), new(0.44f, 0.22f, -0.26f)], [0.04f, 0.04f], 8);
        b.Tube([new(0.44f, 0.22f, 0.26f), new(0.44f, 0.22f, 0.36f)], [0.04f, 0.04f], 8);
        b.Gloss = 0;

        // A racing stripe over the top, a mint leaf on the nose for a mascot.
        b.Color = Palette.KibeRacing;
        // The same squash as the crust, so the stripe's offsets are in the hull's unscaled space.
        b.With(Matrix4x4.CreateScale(1, 0.82f, 1.05f) * Matrix4x4.CreateTranslation(0, BodyHeight, 0), () =>
        {
            b.Ellipsoid(new Vector3(0.5f, 0.24f, 0), new Vector3(0.3f, 0.09f, 0.07f), 12);
            b.Ellipsoid(new Vector3(-0.55f, 0.22f, 0), new Vector3(0.28f, 0.1f, 0.07f), 12);
        });
        b.Color = Palette.KibeMint;
        // The outline is drawn upright, so it is first laid flat, then tilted about 29 degrees,
        // and only then moved to the nose; turning after the move would swing it round the model's
        // origin.
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(0.84f, BodyHeight + 0.2f, 0), () =>
            b.Extrude([new(-0.02f, 0), new(0.06f, 0.06f), new(0.16f, 0.05f), new(0.22f, 0), new(0.16f, -0.05f), new(0.06f, -0.06f)], 0.025f, 0.01f));

        // Headlamps.
        b.Color = Palette.BoosterFlameCore;
        b.Glow = 0.8f;
        b.Ball(new Vector3(0.74f, BodyHeight + 0.02f, -0.13f), 0.06f, 10);
        b.Ball(new Vector3(0.74f, BodyHeight + 0.02f, 0.13f), 0.06f, 10);
        b.Glow = 0;

        // The spoiler on two struts, and the two exhausts under it.
        b.Color = Palette.KibeRacing;
        b.RoundedBox(new Vector3(-1.02f, BodyHeight + 0.52f, 0), new Vector3(0.26f, 0.06f, 0.7f), 0.025f, 2);
        b.RoundedBox(new Vector3(-1.02f, BodyHeight + 0.52f, -0.36f), new Vector3(0.3f, 0.16f, 0.03f), 0.012f, 1);
        b.RoundedBox(new Vector3(-1.02f, BodyHeight + 0.52f, 0.36f), new Vector3(0.3f, 0.16f, 0.03f), 0.012f, 1);
        b.Color = Palette.BoosterChromeDark;
        // The feet end just inside the crust, and the tops at 0.49 meet the wing's underside: 0.52
        // less half its 0.06 thickness.
        foreach (float z in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            b.Tube([new(-0.8f, BodyHeight + 0.18f, z), new(-1.0f, BodyHeight + 0.49f, z)], [0.025f, 0.025f], 8);
        b.Color = Palette.BoosterChrome;
        b.Gloss = 0.7f;
        foreach (float z in (ReadOnlySpan<float>)[-0.15f, 0.15f])
        {
            b.Tube([new(-0.6f, BodyHeight - 0.06f, z), new(-0.88f, BodyHeight - 0.08f, z), new(-1.22f, BodyHeight - 0.08f, z)], [0.06f, 0.065f, 0.085f], 12, roundEnds: false);
            b.Color = Palette.BoosterTyre;
            // A thin dark disc, narrower than the pipe's 0.085 flare, passes for the opening.
            b.Ellipsoid(new Vector3(-1.22f, BodyHeight - 0.08f, z), new Vector3(0.012f, 0.07f, 0.07f), 10);
            // Back to chrome, because the second pass starts with its pipe and sets no colour of
            // its own.
            b.Color = Palette.BoosterChrome;
        }
        b.Gloss = 0;
    }
}
