/*
 * Builds the flying unicorn mount in code: its meshes, two clips, hoof sparkles, gallop sound and
 * the beam it fires. Static initializers make the shared assets, and Template hangs the meshes as
 * rigid parts: neck, tail and thighs on the body, head on the neck, shins on the thighs. Joint
 * positions are kept in model space, so a part's offset is its own joint minus its parent's, while
 * its mesh is drawn round its own joint. The clips address parts by name, so a part renamed in
 * Template must be renamed in Gallop, Attack and Leg too.
 */
namespace Zorvalind.Content;

/// <summary>
/// The unicorn: a round white pony with a rainbow mane and tail, pink hooves and a golden spiral horn, galloping on
/// the air; it shoots rainbow beams from its horn. The hero rides astride, crouched over its neck. The animal is the
/// child "unicornio", which plays its clips; modelled facing +x, its back under the hero once its controller has placed it.
/// </summary>
public static class Unicorn
{
    public const string TemplatePath = "Transportes/Unicornio";
    public const string AnimalName = "unicornio", ProjectileName = "Projetil", MuzzleName = "OrigemTiro";
    public const string GallopClip = "Unicornio_Walk_Fly", AttackClip = "Unicornio_Ataque";

    // In the model's space: the hero's feet are at (-0.43, -0.155, 0) once it is placed.
    private static readonly Vector3 Body = new(-0.3f, -0.27f, 0);
    private static readonly Vector3 NeckBase = new(0.18f, -0.12f, 0);
    private static readonly Vector3 HeadPivot = new(0.5f, 0.36f, 0);
    /// <summary>
    /// Scales the head about HeadPivot, so HornTip is where the tip lies before scaling. Anything
    /// aimed at the visible horn has to apply this factor as well, as the muzzle in Template does.
    /// </summary>
    private const float HeadSize = 1.22f;
    private static readonly Vector3 HornTip = new(1.02f, 0.78f, 0);
    private static readonly Vector3 TailBase = new(-0.9f, -0.14f, 0);

    // Shoulders and hips, the knees below them, and the hoof's sole.
    private const float Hip = -0.42f, Knee = -0.7f, Sole = -0.995f;
    /// <summary>
    /// Each name completes both "Perna." and "Canela." part names. X and Z are in model space; the
    /// height is Hip for all four, and the R legs lie on negative z.
    /// </summary>
    private static readonly (string Name, float X, float Z)[] LegRoots = [("FR", 0.08f, -0.15f), ("FL", 0.08f, 0.15f), ("BR", -0.68f, -0.15f), ("BL", -0.68f, 0.15f)];

    /// <summary>
    /// Has to stay above HoofSparkles, which spreads it while the class initializes: static
    /// initializers run in textual order, so below it this would still be null and the class would
    /// fail to load. The order of colours is also the order of the mane's bands, the tail's strands
    /// and the beam's stripes.
    /// </summary>
    private static readonly Color[] Rainbow = [Palette.RainbowRed, Palette.RainbowOrange, Palette.RainbowYellow, Palette.RainbowGreen, Palette.RainbowBlue, Palette.RainbowViolet];

    /// <summary>A gallop on the air, one stride as long as the rider's: forelegs reach and fold, hind legs kick back.</summary>
    public static AnimationClip Gallop { get; } = new(GallopClip, TobrevaldeClips.StrideLength, ClipEnd.Loop,
    [
        FliersModels.Turn("Corpo", z: FliersModels.Wave(0, 3, 0.1f)),
        FliersModels.Turn("Pescoco", z: FliersModels.Wave(0, 6, 0.3f)),
        FliersModels.Turn("Cabeca", z: FliersModels.Wave(0, 5, 0.45f)),
        FliersModels.Turn("Cauda", z: FliersModels.Wave(6, 12, 0.4f), y: FliersModels.Wave(0, 10, 0.15f)),
        .. Leg("FR", 0, front: true), .. Leg("FL", 0.12f, front: true), .. Leg("BR", 0.5f, front: false), .. Leg("BL", 0.62f, front: false),
    ]);

    /// <summary>The shot: it rears, forelegs up, and points its horn along the run as the beam leaves.</summary>
    public static AnimationClip Attack { get; } = new(AttackClip, 0.6f, ClipEnd.Hold,
    [
        FliersModels.Turn("Corpo", z: FliersModels.Keys((0, 0), (0.35f, 12), (1, 9))),
        FliersModels.Turn("Pescoco", z: FliersModels.Keys((0, 0), (0.3f, 10), (0.45f, -6), (1, -4))),
        FliersModels.Turn("Cabeca", z: FliersModels.Keys((0, 0), (0.3f, 8), (0.45f, -22), (1, -18))),
        FliersModels.Turn("Cauda", z: FliersModels.Keys((0, 6), (0.4f, -20), (1, -14))),
        .. ((string[])["FR", "FL"]).SelectMany(leg => new[]
        {
            FliersModels.Turn("Perna." + leg, z: FliersModels.Keys((0, 0), (0.35f, 70), (1, 60))),
            FliersModels.Turn("Canela." + leg, z: FliersModels.Keys((0, 0), (0.35f, -95), (1, -85))),
        }),
        .. ((string[])["BR", "BL"]).SelectMany(leg => new[]
        {
            FliersModels.Turn("Perna." + leg, z: FliersModels.Keys((0, 0), (0.35f, -24), (1, -20))),
            FliersModels.Turn("Canela." + leg, z: FliersModels.Keys((0, 0), (0.35f, 30), (1, 26))),
        }),
    ]);

    private static readonly Mesh Torso = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.3f;
        b.Color = Palette.UnicornCoat;
        b.Ellipsoid(Vector3.Zero, new Vector3(0.64f, 0.3f, 0.3f), 14);
        b.Ellipsoid(new Vector3(0.36f, 0.02f, 0), new Vector3(0.3f, 0.28f, 0.26f), 12);
        b.Ellipsoid(new Vector3(-0.38f, 0.01f, 0), new Vector3(0.3f, 0.28f, 0.27f), 12);
        b.Color = Palette.UnicornShade;
        b.Ellipsoid(new Vector3(0, -0.12f, 0), new Vector3(0.5f, 0.18f, 0.22f), 12);

        // A little saddle blanket under the rider, gold-trimmed.
        b.Color = Palette.RainbowViolet;
        // Profile points are radius and height. Lifted by 0.2, the blanket's lower edge comes to y
        // 0.04 with radius 0.29, and the profile closes at radius 0 on top.
        b.With(Matrix4x4.CreateTranslation(-0.13f, 0.2f, 0), () => b.Lathe([new(0.29f, -0.16f), new(0.31f, -0.06f), new(0.25f, 0.06f), new(0, 0.1f)], 18));
        b.Color = Palette.UnicornHorn;
        // The gold trim runs round just above the blanket's edge. Seventeen points over sixteen
        // steps bring the last back onto the first and close the ring, which is why it needs no
        // round ends; the list of radii must keep the same count.
        b.Tube([.. Enumerable.Range(0, 17).Select(i => MathF.SinCos(i / 16f * MathF.Tau)).Select(t => new Vector3(-0.13f + t.Cos * 0.3f, 0.07f, t.Sin * 0.3f))],
            [.. Enumerable.Repeat(0.025f, 17)], 6, roundEnds: false);
    });

    private static readonly Mesh Neck = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.3f;
        // The head's joint seen from the neck's own origin, (0.32, 0.48, 0). The neck tube stops
        // just short of it, inside the head's ball, so the joint stays covered as the head nods.
        var head = HeadPivot - NeckBase;
        b.Color = Palette.UnicornCoat;
        b.Tube([Vector3.Zero, new(0.18f, 0.24f, 0), head + new Vector3(-0.04f, -0.02f, 0)], [0.22f, 0.17f, 0.15f], 8);

        // The rainbow mane: a band of each colour down the crest of the neck.
        for (int i = 0; i < Rainbow.Length; i++)
        {
            b.Color = Rainbow[i];
            // Runs from 0 at the shoulders (red) to 1 behind the head (violet). The float divisor
            // matters: with whole numbers every band but the last would land at 0.
            float t = i / (Rainbow.Length - 1f);
            var at = Vector3.Lerp(new Vector3(-0.14f, 0.12f, 0), head + new Vector3(-0.12f, 0.12f, 0), t);
            b.Tube([at + new Vector3(0.06f, 0.06f, 0), at + new Vector3(-0.06f, 0.03f, 0), at + new Vector3(-0.15f, -0.1f, 0)], [0.08f, 0.09f, 0.04f], 7);
        }
    });

    private static readonly Mesh Head = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.35f;
        b.Color = Palette.UnicornCoat;
        b.Ellipsoid(new Vector3(0.05f, 0.03f, 0), new Vector3(0.22f, 0.2f, 0.18f), 12);
        b.Tube([new(0.08f, 0, 0), new(0.24f, -0.08f, 0), new(0.34f, -0.14f, 0)], [0.16f, 0.13f, 0.12f], 8);
        b.Color = Palette.UnicornHoof;
        b.Ellipsoid(new Vector3(0.39f, -0.16f, 0), new Vector3(0.09f, 0.09f, 0.11f), 12);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Color = Palette.UnicornCoat;
            b.Tube([new(-0.05f, 0.16f, 0.09f * side), new(-0.08f, 0.3f, 0.11f * side)], [0.05f, 0.012f], 8);
            b.Color = Palette.UnicornEye;
            b.Ellipsoid(new Vector3(0.16f, 0.06f, 0.14f * side), new Vector3(0.05f, 0.065f, 0.035f), 10);
            b.Color = Color.White;
            b.Glow = 1;
            b.Ball(new Vector3(0.195f, 0.09f, 0.155f * side), 0.016f, 6);
            // Put back before the other side's ear and the horn are drawn, or they would glow like
            // the glint in the eye.
            b.Glow = 0;
        }

        // The horn, a golden spiral from the brow.
        var root = new Vector3(0.1f, 0.18f, 0);
        // Relative to the head's joint and unscaled, (0.52, 0.42, 0), because the part's
        // LocalScale enlarges the finished mesh.
        var tip = HornTip - HeadPivot;
        b.Color = Palette.UnicornHorn;
        b.Gloss = 0.8f;
        b.Tube([root, tip], [0.06f, 0.012f], 8);
        b.Color = Palette.CloudButter;
        // Thirteen points make three turns, four steps to a turn. The thickness divides by 14 and
        // not 12 so that it thins to about 0.003 at the tip without reaching zero.
        b.Tube([.. Enumerable.Range(0, 13).Select(i => Spiral(root, tip, i / 12f))], [.. Enumerable.Range(0, 13).Select(i => 0.02f * (1 - i / 14f))], 6);
    });

    private static readonly Mesh Tail = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        for (int i = 0; i < Rainbow.Length; i++)
        {
            b.Color = Rainbow[i];
            // Centres six strands on the tail's axis, from -0.1125 to 0.1125; 2.5 is half the last
            // index, so another colour needs another centre. The strands share their first point
            // and fan out because the later points take growing multiples of the spread.
            float spread = (i - 2.5f) * 0.045f;
            b.Tube([new(0.02f, 0, 0), new(-0.2f, 0.05f + spread, spread * 0.6f), new(-0.42f, -0.12f + spread * 1.4f, spread), new(-0.5f, -0.4f + spread * 2, spread * 1.4f)],
                [0.07f, 0.08f, 0.065f, 0.02f], 6);
        }
    });

    private static readonly Mesh Thigh = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.UnicornCoat;
        // Starts 0.05 above the hip, inside the torso, so that a swinging thigh opens no gap, and
        // ends at the knee, 0.28 below the hip.
        b.Tube([new(0, 0.05f, 0), new(0, Knee - Hip, 0)], [0.12f, 0.09f], 8);
    });

    private static readonly Mesh Shin = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.UnicornCoat;
        // Stops 0.1 above the sole, where the hoof takes over. Heights here are measured from the
        // knee, so the sole lies at -0.295.
        b.Tube([Vector3.Zero, new(0, Sole - Knee + 0.1f, 0)], [0.085f, 0.075f], 8);
        b.Color = Palette.RainbowBlue;
        b.Tube([new(0, Sole - Knee + 0.14f, 0), new(0, Sole - Knee + 0.1f, 0)], [0.095f, 0.095f], 10, roundEnds: false);
        b.Color = Palette.UnicornHoof;
        b.Gloss = 0.6f;
        b.Lathe([new(0.085f, Sole - Knee), new(0.1f, Sole - Knee + 0.02f), new(0.09f, Sole - Knee + 0.1f), new(0, Sole - Knee + 0.1f)], 12);
    });

    private static readonly Mesh Beam = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Glow = 1;
        b.Outline = 0.4f;
        for (int i = 0; i < Rainbow.Length; i++)
        {
            b.Color = Rainbow[i];
            // Stacks the stripes from red at 0.125 down to violet at -0.125. They are 0.05 apart
            // and 0.08 thick, so they overlap into one solid beam.
            float y = (2.5f - i) * 0.05f;
            b.Tube([new(-0.45f, y, 0), new(0.45f, y, 0)], [0.04f, 0.04f], 6);
        }
        b.Color = Color.White;
        b.Ball(new Vector3(0.45f, 0, 0), 0.12f, 10);
    });

    /// <summary>
    /// The animal faces +x, so the pull along -x carries the sparkles back from the hooves.
    /// </summary>
    private static readonly ParticleStyle HoofSparkles = new()
    {
        Material = FliersModels.Twinkles,
        Rate = 14,
        Life = (0.3f, 0.6f),
        Speed = (0.2f, 0.6f),
        Size = (0.18f, 0.3f),
        Spin = (-150, 150),
        Area = new Vector3(0.5f, 0.08f, 0.2f),
        Acceleration = new Vector3(-2, 0, 0),
        Colors = [.. Rainbow, Color.White],
        SizeOverLife = [0.4f, 1.2f, 0.2f],
    };

    /// <summary>Hooves on the air: soft, bright chimes in the gallop's beat.</summary>
    public static AudioClip AirGallop { get; } = Synth.Clip("unicornio_galope", 1f, s =>
    {
        // The same four offsets as the legs' in Gallop: FR 0, FL 0.12, BR 0.5, BL 0.62. Change
        // them together, or the chimes drift off the hoof beats.
        float[] beats = [0, 0.12f, 0.5f, 0.62f];
        for (int i = 0; i < beats.Length; i++)
        {
            // The remainder is taken before the product, so the notes alternate 24, 29, 24, 29:
            // one for the first leg of a pair, the other for the second.
            Synth.Tone(s, beats[i], 0.25f, Synth.Note(24 + i % 2 * 5), Synth.Note(24 + i % 2 * 5), 0.06f);
            Synth.Hiss(s, beats[i], 0.06f, 1500, 5000, 0.06f, 501 + i);
        }
    });

    public static SceneObject Template()
    {
        var model = new SceneObject("Unicornio");
        var animal = model.AddChild(AnimalName);
        var body = FliersModels.Part(animal, "Corpo", Torso, Body);
        var neck = FliersModels.Part(body, "Pescoco", Neck, NeckBase - Body);
        FliersModels.Part(neck, "Cabeca", Head, HeadPivot - NeckBase).LocalScale = new Vector3(HeadSize);
        FliersModels.Part(body, "Cauda", Tail, TailBase - Body);
        foreach (var (name, x, z) in LegRoots)
        {
            // The hip is given in model space, so the body's place is taken off: FR comes to
            // (0.38, -0.15, -0.15) under the body. The shin then needs only the drop from hip to
            // knee.
            var thigh = FliersModels.Part(body, "Perna." + name, Thigh, new Vector3(x, Hip, z) - Body);
            FliersModels.Part(thigh, "Canela." + name, Shin, new Vector3(0, Knee - Hip, 0));
        }
        animal.Add(new ClipPlayer { Clips = [Gallop, Attack], PlayOnEnable = true });
        // Midway between front and hind legs, just above the soles. It hangs on the animal and not
        // on the body part, so the body's rocking does not swing it.
        animal.AddChild("Brilhos", new Vector3(-0.3f, Sole + 0.05f, 0)).Add(new ParticleEmitter { Style = HoofSparkles });

        // Repeats the head's scaling to find the horn's tip at rest, about (1.13, 0.87, 0). As a
        // child of the model it keeps that place while the clips turn the neck and head.
        model.AddChild(MuzzleName, HeadPivot + (HornTip - HeadPivot) * HeadSize);
        model.AddChild(Projectile()).SetActive(false);
        FliersModels.Hum(model, AirGallop);
        body.AddChild(BlobShadow.Make(2f, 12));
        FliersModels.Tip(model, CodigoDicas.DI017, new Vector3(0, 0.8f, 0));
        return model;
    }

    /// <summary>The rainbow beam from its horn: it flies on by itself and bursts into coloured sparks where it hits.</summary>
    public static SceneObject Projectile()
    {
        var beam = new SceneObject(ProjectileName);
        beam.Add(new MeshRenderer { Mesh = Beam, SharedMaterial = PropLook.Solid });
        beam.AddChild(PropLook.Glow("Brilho", 1.2f, Palette.RainbowYellow.WithAlpha(0.6f))).LocalPosition = new Vector3(0.4f, 0, 0);
        beam.Add(new Trail { Life = 0.18f, HeadWidth = 0.3f, HeadColor = Palette.RainbowYellow.WithAlpha(0.8f), TailColor = Palette.RainbowViolet.WithAlpha(0) });
        // The "with" expressions make recoloured copies, so the shared effect styles keep their
        // own colours.
        var hit = beam.AddChild(FliersModels.HitEffect(Spaceship.HitName, Effects.HitWhite with { Colors = Rainbow }, Effects.Flash with { Colors = [Palette.RainbowYellow] }));
        // Needs the hit effect built first, since it is handed that child's emitter.
        beam.Add(new Projetil { particulasHit = hit.Get<ParticleEmitter>() });
        return beam;
    }

    // One leg's stride: the thigh swings, the shin folds as the leg comes forward and straightens as it reaches.
    private static Track[] Leg(string name, float offset, bool front)
    {
        // Front legs swing round a forward angle and hind legs round a backward one; offset shifts
        // the whole stride within the cycle.
        var swing = FliersModels.Wave(front ? 12 : -8, front ? 32 : 28, offset);
        var fold = FliersModels.Wave(front ? -40 : 30, front ? 38 : 28, offset + 0.3f);
        // The clamp lets a front shin turn only to zero or below and a hind shin only to zero or
        // above, so no knee bends the wrong way if the waves are retuned.
        return [FliersModels.Turn("Perna." + name, z: swing), FliersModels.Turn("Canela." + name, z: p => front ? MathF.Min(fold(p), 0) : MathF.Max(fold(p), 0))];
    }

    /// <summary>
    /// A point on the horn's winding groove, with t from 0 at the brow to 1 at the tip, where the
    /// radius has shrunk to zero. At t = 0.25 the angle is three quarters of a turn, which puts the
    /// point about 0.041 to the -z side of the axis.
    /// </summary>
    private static Vector3 Spiral(Vector3 root, Vector3 tip, float t)
    {
        var along = Vector3.Lerp(root, tip, t);
        var (sin, cos) = MathF.SinCos(t * MathF.Tau * 3);
        float radius = 0.055f * (1 - t);
        // The direction (-0.5, 0.7) lies nearly square to the horn's axis, (0.42, 0.24), and z is
        // the other direction across it. It is fixed by hand, so a horn pointed elsewhere needs a
        // new pair.
        return along + new Vector3(-0.5f * radius * cos, 0.7f * radius * cos, radius * sin);
    }
}
