/*
 * Builds the crate, barrel, hay and jar meshes once, when the class's static initialisers run, and
 * keeps them in properties that the obstacle templates hand to their renderers. Each initialiser
 * receives a MeshBuilder and adds shapes to it; Crate, SpiceBarrel and Jar take sizes or colours,
 * so that one routine serves several meshes. The builder carries state: Color, Gloss and Outline
 * apply to shapes added after they are set, so a routine that changes Gloss or Outline sets it
 * back. A Mark taken before a shape tells Jitter or MirrorZ where to begin, which makes the order
 * of calls part of the model.
 */
namespace Zorvalind.Content;

/// <summary>
/// The market's obstacles, modelled with their foot on y = 0, their length along x (the way of the run) and their
/// front towards -z. Each piece that breaks away is a mesh of its own, shared by every copy.
/// </summary>
public static partial class ObstacleModels
{
    /// <summary>
    /// The height of 0.8 is also the height at which Obstacles.Crates sets the two small crates, so
    /// the two must change together.
    /// </summary>
    public static Mesh LongCrate { get; } = MeshBuilder.Mesh(b => Crate(b, new Vector3(1.5f, 0.8f, 1.0f), fruit: false));

    public static Mesh SmallCrate { get; } = MeshBuilder.Mesh(b => Crate(b, new Vector3(0.7f, 0.7f, 0.8f), fruit: true));

    public static Mesh SpiceBarrelRed { get; } = MeshBuilder.Mesh(b => SpiceBarrel(b, Palette.Paprika));

    public static Mesh SpiceBarrelYellow { get; } = MeshBuilder.Mesh(b => SpiceBarrel(b, Palette.Turmeric));

    public static Mesh HayBale { get; } = MeshBuilder.Mesh(BuildHayBale);

    public static Mesh HayClump { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Hay;
        int first = b.Mark;
        // Centred at half its height, 0.22, the lump rests on y = 0. The jitter that follows comes
        // before the stalks, so it roughens the lump alone.
        b.RoundedBox(new Vector3(0, 0.22f, 0), new Vector3(0.55f, 0.44f, 0.5f), 0.14f, 2);
        b.Jitter(first, 0.03f, 4);
        Straws(b, new Vector3(0, 0.22f, 0), new Vector3(0.28f, 0.22f, 0.25f), 6, 11);
    });

    public static Mesh TallJar { get; } = MeshBuilder.Mesh(b => Jar(b, 1.4f, 0.42f, Palette.Clay));

    public static Mesh RoundJar { get; } = MeshBuilder.Mesh(b => Jar(b, 0.95f, 0.45f, Palette.ClayLight));

    public static Mesh SmallJar { get; } = MeshBuilder.Mesh(b => Jar(b, 0.75f, 0.3f, Palette.Glaze));

    public static Mesh Shard { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Clay;
        b.GroundShade = 0;
        // The outline is given in the xy plane, and a quarter turn about x lays the shard flat.
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2), () => b.Extrude([new(-0.18f, -0.12f), new(0.2f, -0.15f), new(0.14f, 0.1f), new(-0.05f, 0.17f)], 0.05f, 0.015f));
        b.Color = Palette.Glaze;
        b.RoundedBox(new Vector3(0, 0.03f, 0), new Vector3(0.3f, 0.02f, 0.06f), 0.008f, 1);
    });

    private static void Crate(MeshBuilder b, Vector3 size, bool fruit)
    {
        var half = size / 2;
        b.Color = Palette.Wood;
        // The core is 0.06 smaller than the crate, so boards and posts stand proud of it. On the
        // long crate its front is at z = -0.47, while the boards reach from -0.465 to -0.515.
        b.RoundedBox(new Vector3(0, half.Y, 0), size - new Vector3(0.06f), 0.04f, 1);

        // Boards across the front and back with gaps between, and posts at the corners.
        int boards = b.Mark;
        b.Color = Palette.WoodLight;
        for (int i = 0; i < 3; i++)
        {
            // Boards sit at 0.2, 0.5 and 0.8 of the height and are 0.22 of it tall, which leaves
            // gaps of 0.08: about 0.064 on the long crate.
            float y = size.Y * (0.2f + i * 0.3f);
            b.RoundedBox(new Vector3(0, y, -half.Z + 0.01f), new Vector3(size.X - 0.16f, size.Y * 0.22f, 0.05f), 0.02f, 1);
        }
        b.Color = Palette.WoodDark;
        // The brace is turned about its own centre before it is moved to the front; the other
        // order would swing it away from the crate. For the long crate the angle is atan2(0.6,
        // 1.3), about 25 degrees.
        b.With(Matrix4x4.CreateRotationZ(MathF.Atan2(size.Y - 0.2f, size.X - 0.2f)) * Matrix4x4.CreateTranslation(0, half.Y, -half.Z - 0.02f),
            () => b.RoundedBox(Vector3.Zero, new Vector3(MathF.Sqrt(size.X * size.X + size.Y * size.Y) - 0.3f, 0.1f, 0.04f), 0.02f, 1));
        // Copies the boards and the brace to the back. The posts come later because their loop
        // already visits all four corners.
        b.MirrorZ(boards);
        b.Color = Palette.WoodDark;
        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
                b.RoundedBox(new Vector3(x * (half.X - 0.05f), half.Y, z * (half.Z - 0.05f)), new Vector3(0.12f, size.Y + 0.02f, 0.12f), 0.035f, 1);
        }
        if (!fruit) return;

        // Oranges heaped in the open top, with a leaf or two.
        for (int i = 0; i < 7; i++)
        {
            // Integer division splits the seven into a front row of four and a back row of three,
            // shifted by 0.07 and raised by 0.03. For i = 5, x is -0.005 and z is 0.16.
            float x = (i % 4 - 1.5f) * 0.15f + (i / 4) * 0.07f, z = (i / 4 - 0.5f) * 0.22f + (i % 2) * 0.05f;
            b.Color = i % 3 == 0 ? Palette.Saffron : Palette.ClayLight;
            b.Gloss = 0.5f;
            b.Ball(new Vector3(x, size.Y - 0.02f + (i / 4) * 0.03f, z), 0.1f, 8);
        }
        b.Gloss = 0;
        b.Color = 0x3FAE4A;
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(0.05f, size.Y + 0.1f, -0.05f),
            () => b.Extrude([new(-0.1f, 0), new(0, 0.05f), new(0.12f, 0), new(0, -0.05f)], 0.02f, 0.008f));
    }

    private static void SpiceBarrel(MeshBuilder b, Color spice)
    {
        // A bellied barrel of staves, three iron hoops, and a heap of spice in its open top.
        b.Color = Palette.Wood;
        // Profile points are radius and height. The last ones step in over the rim at 1.0 and down
        // to 0.97, which forms the recess that the spice fills.
        b.Lathe([new(0, 0.02f), new(0.36f, 0.02f), new(0.4f, 0.1f), new(0.46f, 0.5f), new(0.4f, 0.92f), new(0.36f, 1.0f), new(0.32f, 0.97f), new(0, 0.97f)], 20);
        b.Color = Palette.WoodDark;
        b.Outline = 0.3f;
        for (int i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 10f * MathF.Tau);
            b.Tube([new(cos * 0.41f, 0.12f, sin * 0.41f), new(cos * 0.465f, 0.5f, sin * 0.465f), new(cos * 0.41f, 0.88f, sin * 0.41f)], [0.012f, 0.012f, 0.012f], 4, roundEnds: false);
        }
        b.Outline = 1;
        b.Color = Palette.Iron;
        b.Gloss = 0.4f;
        // Each pair is a hoop's height and radius. The radii follow the belly and reach 0.02
        // further out, enough to pass over the stave lines.
        foreach (var (y, r) in (ReadOnlySpan<(float, float)>)[(0.16f, 0.425f), (0.5f, 0.47f), (0.84f, 0.425f)])
            b.With(Matrix4x4.CreateTranslation(0, y, 0), () => b.Lathe([new(r - 0.005f, -0.035f), new(r + 0.02f, -0.025f), new(r + 0.02f, 0.025f), new(r - 0.005f, 0.035f)], 20));
        b.Gloss = 0;
        b.Color = spice;
        int heap = b.Mark;
        b.Ellipsoid(new Vector3(0, 0.98f, 0), new Vector3(0.34f, 0.16f, 0.34f), 14);
        b.Jitter(heap, 0.015f, 2);
        b.Color = Palette.WoodLight;
        // A scoop, tilted so that its bowl dips into the heap at about y = 1.04 while the handle
        // rises to about 1.22.
        b.With(Matrix4x4.CreateRotationZ(-0.5f) * Matrix4x4.CreateTranslation(0.12f, 1.12f, -0.05f), () =>
        {
            b.Tube([new(-0.2f, 0, 0), new(0.1f, 0, 0)], [0.025f, 0.025f], 6);
            b.Ellipsoid(new Vector3(0.17f, 0, 0), new Vector3(0.09f, 0.05f, 0.07f), 8);
        });
    }

    private static void BuildHayBale(MeshBuilder b)
    {
        var size = new Vector3(2.1f, 1.1f, 1.15f);
        b.Color = Palette.Hay;
        int bale = b.Mark;
        b.RoundedBox(new Vector3(0, size.Y / 2, 0), size, 0.22f, 2);
        b.Jitter(bale, 0.025f, 1);
        // Straws changes Color and leaves Outline at 1, so both are set again for the seams below.
        Straws(b, new Vector3(0, size.Y / 2, 0), size / 2, 70, 3);

        // The flakes that the bale was pressed from show as darker seams across its flat faces.
        b.Color = Palette.HayShade;
        b.Outline = 0;
        for (int i = 0; i < 7; i++)
        {
            // Seams are 0.25 apart from -0.75 to 0.75, with odd ones shifted by 0.04 to break the
            // even spacing.
            float x = -size.X / 2 + 0.3f + i * (size.X - 0.6f) / 6 + (i % 2) * 0.04f;
            int seam = b.Mark;
            // Taking 0.5 off the height keeps the seam on the flat part of the face, since the
            // rounding uses up 0.22 at either end.
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
                b.RoundedBox(new Vector3(x, size.Y / 2, z * size.Z / 2), new Vector3(0.05f, size.Y - 0.5f, 0.02f), 0.008f, 1);
            b.RoundedBox(new Vector3(x, size.Y, 0), new Vector3(0.05f, 0.02f, size.Z - 0.5f), 0.008f, 1);
            b.Jitter(seam, 0.015f, i);
        }
        b.Outline = 1;

        // Two twine bands hold it together, hugging its rounded edges.
        b.Color = Palette.WoodDark;
        foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            var band = new List<Vector3>();
            for (int i = 0; i < 32; i++)
            {
                var (sin, cos) = MathF.SinCos(i / 32f * MathF.Tau);
                // The power of 0.4 swells an ellipse towards a rounded rectangle. At 45 degrees it
                // gives y = 0.49 and z = 0.51 from the centre, right at the bale's rounded edge,
                // where a plain ellipse would cut inside at 0.40 and 0.41. Sign and Abs are split
                // because a negative base with a fractional power gives NaN.
                float y = MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 0.4f) * (size.Y / 2 + 0.01f), z = MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 0.4f) * (size.Z / 2 + 0.01f);
                band.Add(new Vector3(x, y + size.Y / 2, z));
            }
            // Repeating the first point closes the loop.
            band.Add(band[0]);
            b.Tube(band, [.. band.Select(_ => 0.03f)], 6, roundEnds: false);
        }
    }

    // Stray stalks poking out of a heap of straw.
    private static void Straws(MeshBuilder b, Vector3 center, Vector3 half, int count, int seed)
    {
        // A fixed seed gives the same stalks on every run.
        var random = new Random(seed);
        b.Outline = 0.25f;
        for (int i = 0; i < count; i++)
        {
            // The y part runs from -0.4 to 1.2 before normalising, so more stalks point up than
            // down.
            var direction = Vector3.Normalize(new Vector3(random.NextSingle() * 2 - 1, random.NextSingle() * 1.6f - 0.4f, random.NextSingle() * 2 - 1));
            var from = center + direction * half * 0.95f;
            b.Color = i % 3 == 0 ? Palette.HayShade : Palette.Turmeric;
            b.Tube([from, from + direction * 0.16f + new Vector3(0, 0.05f, 0)], [0.02f, 0.008f], 4, roundEnds: false);
        }
        b.Outline = 1;
    }

    private static void Jar(MeshBuilder b, float height, float belly, Color clay)
    {
        // A turned jar: foot, round belly, narrow neck and a rolled lip, with a glazed band.
        float h = height;
        b.Color = clay;
        b.Gloss = 0.25f;
        // Widths scale with belly, which is a radius, and heights with h. The profile ends inside
        // the neck, away from the axis, so the mouth stays open.
        b.Lathe(
        [
            new(0, 0.02f), new(belly * 0.55f, 0.02f), new(belly * 0.62f, 0.08f), new(belly * 0.95f, h * 0.3f), new(belly, h * 0.48f),
            new(belly * 0.85f, h * 0.68f), new(belly * 0.45f, h * 0.84f), new(belly * 0.36f, h * 0.9f), new(belly * 0.42f, h * 0.97f),
            new(belly * 0.46f, h), new(belly * 0.34f, h), new(belly * 0.3f, h * 0.93f),
        ], 20);
        b.Gloss = 0;
        // A glazed jar gets a plaster band, as a band of its own colour would not show.
        b.Color = clay == Palette.Glaze ? Palette.Plaster : Palette.Glaze;
        b.Outline = 0.4f;
        b.With(Matrix4x4.CreateTranslation(0, h * 0.5f, 0), () => b.Lathe([new(belly * 0.99f, -h * 0.06f), new(belly * 1.02f, 0), new(belly * 0.99f, h * 0.06f)], 20));
        b.Outline = 1;

        // Two handles from the shoulder to the neck.
        b.Color = clay;
        // Both ends of a handle lie inside the jar's surface, at 0.38 and 0.78 of the belly, so no
        // gap shows where they join.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Tube([new(side * belly * 0.38f, h * 0.86f, 0), new(side * belly * 0.62f, h * 0.86f, 0), new(side * belly * 0.8f, h * 0.7f, 0), new(side * belly * 0.78f, h * 0.62f, 0)], [0.035f, 0.04f, 0.04f, 0.035f], 8);
    }
}
