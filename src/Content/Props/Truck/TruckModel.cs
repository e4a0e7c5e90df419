namespace Zorvalind.Content;

/// <summary>
/// The desert's truck, modelled with the ground at y = 0, nose towards +x and its open bed at the back towards the
/// hero: a dented crimson hauler with a snub hood, a spiked iron bull bar, big wheels with yellow hubs, an exhaust
/// stack, low bed walls and a tailgate striped with hazard paint.
/// </summary>
public static class TruckModel
{
    public const float WheelRadius = 0.78f, WheelWidth = 0.5f;
    public const float FrontAxle = 2.05f, RearAxle = -1.75f, Track = 1.08f;
    public const float BedFloor = 1.5f, BedBack = -3.15f, BedFront = 0.7f;
    public const float Length = 7.2f, Height = 3.15f;

    public static Mesh Body { get; } = MeshBuilder.Mesh(BuildBody);

    /// <summary>A wheel whose axle is its own x: a fat tyre with a tread, a yellow hub with bolts that shows it turn.</summary>
    public static Mesh Wheel { get; } = MeshBuilder.Mesh(b => b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2), () => BuildWheel(b)));

    private static void BuildBody(MeshBuilder b)
    {
        b.GroundHeight = 1.2f;
        b.GroundShade = 0.25f;

        // The frame: black iron under everything.
        b.Color = Palette.TruckIron;
        b.RoundedBox(new Vector3(-0.2f, 1.05f, 0), new Vector3(6.2f, 0.42f, 1.5f), 0.12f, 1);

        // The cab, a little taller at the back, its roof overhanging the windscreen.
        b.Color = Palette.TruckRed;
        b.Gloss = 0.35f;
        b.RoundedBox(new Vector3(1.55f, 2.2f, 0), new Vector3(1.7f, 1.75f, 1.9f), 0.28f, 1);
        b.Paint(Palette.TruckRedDeep, () => b.RoundedBox(new Vector3(1.6f, 3.1f, 0), new Vector3(1.95f, 0.18f, 2.0f), 0.08f, 2));
        // The hood, lower and rounded, with a bulge down its middle.
        b.RoundedBox(new Vector3(2.95f, 1.75f, 0), new Vector3(1.35f, 0.95f, 1.8f), 0.32f, 1);
        b.Ellipsoid(new Vector3(2.95f, 2.2f, 0), new Vector3(0.6f, 0.16f, 0.35f), 12);
        // Fenders that hug the wheels.
        foreach (float z in (ReadOnlySpan<float>)[-Track, Track])
        {
            foreach (float x in (ReadOnlySpan<float>)[FrontAxle + 0.05f, RearAxle])
            {
                b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(x, WheelRadius, z - MathF.Sign(z) * 0.02f),
                    () => b.Lathe([new(1.02f, -0.3f), new(1.05f, -0.25f), new(1.05f, 0.25f), new(1.02f, 0.3f)], 12, 0.5f));
            }
        }
        b.Gloss = 0;

        // Windows: a wide windscreen and a side window on each door, with a skull painted under it.
        b.Color = Palette.TruckGlass;
        b.Gloss = 0.8f;
        b.Outline = 0.3f;
        b.RoundedBox(new Vector3(2.36f, 2.6f, 0), new Vector3(0.1f, 0.7f, 1.5f), 0.05f, 1);
        foreach (float z in (ReadOnlySpan<float>)[-0.96f, 0.96f]) b.RoundedBox(new Vector3(1.62f, 2.62f, z), new Vector3(1.15f, 0.62f, 0.06f), 0.06f, 1);
        b.Gloss = 0;
        b.Outline = 1;
        foreach (float z in (ReadOnlySpan<float>)[-0.97f, 0.97f]) Skull(b, new Vector3(1.55f, 1.85f, z), MathF.Sign(z));

        // The grille, the bumper and its spiked bull bar.
        b.Color = Palette.TruckChrome;
        b.Gloss = 0.7f;
        b.RoundedBox(new Vector3(3.63f, 1.7f, 0), new Vector3(0.1f, 0.65f, 1.2f), 0.04f, 1);
        b.Paint(Palette.TruckIron, () =>
        {
            for (int i = -2; i <= 2; i++) b.RoundedBox(new Vector3(3.66f, 1.7f, i * 0.22f), new Vector3(0.06f, 0.56f, 0.06f), 0.02f, 1);
        });
        b.Color = Palette.TruckIron;
        b.Gloss = 0.3f;
        b.RoundedBox(new Vector3(3.75f, 1.12f, 0), new Vector3(0.3f, 0.32f, 2.0f), 0.1f, 1);
        b.Tube([new(3.8f, 1.25f, -0.8f), new(4.0f, 1.7f, -0.7f), new(4.0f, 2.05f, -0.35f), new(4.0f, 2.05f, 0.35f), new(4.0f, 1.7f, 0.7f), new(3.8f, 1.25f, 0.8f)],
            [0.07f, 0.07f, 0.07f, 0.07f, 0.07f, 0.07f], 8);
        b.Paint(Palette.TruckChrome, () =>
        {
            foreach (float z in (ReadOnlySpan<float>)[-0.6f, -0.2f, 0.2f, 0.6f])
                b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(3.95f, 1.15f, z), () => b.Lathe([new(0.08f, 0), new(0.05f, 0.12f), new(0, 0.26f)], 8));
        });
        // Round headlamps either side of the grille.
        b.Color = Palette.TruckLamp;
        b.Glow = 0.6f;
        foreach (float z in (ReadOnlySpan<float>)[-0.72f, 0.72f]) b.Ellipsoid(new Vector3(3.62f, 1.95f, z), new Vector3(0.08f, 0.17f, 0.17f), 12);
        b.Glow = 0;
        b.Gloss = 0;

        // The exhaust stack behind the cab, bent at its top.
        b.Color = Palette.TruckChrome;
        b.Gloss = 0.6f;
        b.Tube([new(0.62f, 1.4f, 0.82f), new(0.62f, 3.3f, 0.82f), new(0.7f, 3.55f, 0.82f), new(0.85f, 3.6f, 0.82f)], [0.1f, 0.1f, 0.09f, 0.09f], 10, roundEnds: false);
        b.Gloss = 0;

        // The bed: a planked floor, low red walls with iron rails, and the tailgate with its hazard stripes.
        b.Color = Palette.TruckPlank;
        b.RoundedBox(new Vector3((BedBack + BedFront) / 2, BedFloor - 0.12f, 0), new Vector3(BedFront - BedBack, 0.24f, 1.95f), 0.05f, 1);
        b.Color = Palette.TruckRed;
        b.Gloss = 0.3f;
        foreach (float z in (ReadOnlySpan<float>)[-0.93f, 0.93f])
            b.RoundedBox(new Vector3((BedBack + BedFront) / 2, BedFloor + 0.28f, z), new Vector3(BedFront - BedBack, 0.6f, 0.12f), 0.06f, 1);
        b.RoundedBox(new Vector3(BedFront - 0.05f, BedFloor + 0.4f, 0), new Vector3(0.12f, 0.85f, 1.95f), 0.06f, 1);
        b.Gloss = 0;
        b.Color = Palette.TruckIron;
        foreach (float z in (ReadOnlySpan<float>)[-0.95f, 0.95f])
            b.Tube([new(BedBack + 0.05f, BedFloor + 0.65f, z), new(BedFront - 0.05f, BedFloor + 0.65f, z)], [0.045f, 0.045f], 6);
        // The tailgate stands low, so that a barrel goes over it with a kick.
        b.Color = Palette.Hazard;
        b.RoundedBox(new Vector3(BedBack, BedFloor + 0.12f, 0), new Vector3(0.12f, 0.42f, 1.95f), 0.05f, 1);
        b.Color = Palette.TruckIron;
        b.Outline = 0;
        for (int i = 0; i < 5; i++)
        {
            float z = -0.8f + i * 0.4f;
            b.With(Matrix4x4.CreateRotationX(0.7f) * Matrix4x4.CreateTranslation(BedBack - 0.05f, BedFloor + 0.12f, z), () => b.RoundedBox(Vector3.Zero, new Vector3(0.04f, 0.48f, 0.13f), 0.02f, 1));
        }
        b.Outline = 1;
        // Red tail lamps and mud flaps.
        b.Color = Palette.KegRed;
        b.Glow = 0.5f;
        foreach (float z in (ReadOnlySpan<float>)[-0.78f, 0.78f]) b.RoundedBox(new Vector3(BedBack - 0.02f, 1.12f, z), new Vector3(0.1f, 0.16f, 0.24f), 0.04f, 1);
        b.Glow = 0;
        b.Color = Palette.TruckIron;
        foreach (float z in (ReadOnlySpan<float>)[-Track, Track]) b.RoundedBox(new Vector3(RearAxle - 1.0f, 0.55f, z), new Vector3(0.06f, 0.7f, 0.46f), 0.03f, 1);
    }

    // A grinning skull painted on a door, facing out along z.
    private static void Skull(MeshBuilder b, Vector3 at, float side)
    {
        b.Color = Palette.Bone;
        b.Outline = 0.4f;
        b.Ellipsoid(at, new Vector3(0.24f, 0.22f, 0.03f), 12);
        b.RoundedBox(at + new Vector3(0, -0.2f, 0), new Vector3(0.24f, 0.1f, 0.06f), 0.03f, 1);
        b.Color = Palette.Ink;
        b.Outline = 0;
        foreach (float x in (ReadOnlySpan<float>)[-0.09f, 0.09f]) b.Ellipsoid(at + new Vector3(x, 0.02f, side * 0.03f), new Vector3(0.065f, 0.07f, 0.02f), 8);
        b.Ellipsoid(at + new Vector3(0, -0.1f, side * 0.03f), new Vector3(0.03f, 0.035f, 0.02f), 6);
        b.Outline = 1;
    }

    private static void BuildWheel(MeshBuilder b)
    {
        float r = WheelRadius, w = WheelWidth / 2;
        b.GroundShade = 0;
        b.Color = Palette.Tyre;
        b.Lathe([new(0.42f, -w), new(r - 0.1f, -w), new(r - 0.02f, -w + 0.06f), new(r, -w + 0.14f), new(r, w - 0.14f), new(r - 0.02f, w - 0.06f), new(r - 0.1f, w), new(0.42f, w)], 16);
        // Chunky tread blocks all round.
        for (int i = 0; i < 9; i++)
        {
            float a = i / 9f * MathF.Tau;
            b.With(Matrix4x4.CreateRotationY(-a) * Matrix4x4.CreateTranslation(MathF.Cos(a) * r, 0, MathF.Sin(a) * r),
                () => b.RoundedBox(Vector3.Zero, new Vector3(0.11f, WheelWidth * 0.9f, 0.24f), 0.03f, 1));
        }
        // The hub on both faces, with a spoke of bolts that shows it turn.
        b.Color = Palette.TyreHub;
        b.Gloss = 0.4f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.With(Matrix4x4.CreateScale(1, side, 1), () =>
            {
                b.Lathe([new(0.44f, w - 0.04f), new(0.44f, w), new(0.34f, w + 0.04f), new(0.14f, w + 0.06f), new(0, w + 0.07f)], 12);
                b.Paint(Palette.TruckIron, () =>
                {
                    for (int i = 0; i < 4; i++)
                    {
                        var (sin, cos) = MathF.SinCos((i + 0.5f) / 4f * MathF.Tau);
                        b.Ball(new Vector3(cos * 0.25f, w + 0.06f, sin * 0.25f), 0.05f, 4);
                    }
                    b.RoundedBox(new Vector3(0.25f, w + 0.07f, 0), new Vector3(0.3f, 0.03f, 0.07f), 0.015f, 1);
                });
            });
        }
        b.Gloss = 0;
    }
}
