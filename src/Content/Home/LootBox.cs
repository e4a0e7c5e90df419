namespace Zorvalind.Content;

/// <summary>
/// The loot box: a banded treasure chest whose round lid, hinged at the back, bounces as if something inside wants
/// out, and flies open over a glowing heap of gold with a spray of sparkles. It faces −z.
/// </summary>
public static class LootBox
{
    public const string ObjectName = "BauDoTesouro";
    public const string Body = "Corpo", Lid = "Tampa", Sparkles = "Brilhos", Glow = "Brilho", Rays = "Raios";

    /// <summary>The lid's turn about x when it has come to rest open, in degrees.</summary>
    public const float OpenAngle = 104;

    private const float HalfWidth = 0.4f, BaseHeight = 0.42f, HalfDepth = 0.26f;

    private static readonly Vector3 Hinge = new(0, BaseHeight, HalfDepth);

    public static Mesh BaseMesh { get; } = MeshBuilder.Mesh(BuildBase);
    public static Mesh LidMesh { get; } = MeshBuilder.Mesh(BuildLid);

    private static readonly ParticleStyle SparkleStyle = new()
    {
        Material = HomeArt.Glints,
        Burst = 26,
        Life = (0.5f, 1.1f),
        Speed = (1.4f, 3.2f),
        Size = (0.06f, 0.14f),
        Direction = Vector3.UnitY,
        Cone = 40,
        Area = new Vector3(0.25f, 0.02f, 0.12f),
        Acceleration = new Vector3(0, -3, 0),
        Drag = 1.5f,
        Colors = [Palette.Gold, Palette.White, Palette.NeonAmber],
        SizeOverLife = [0.4f, 1, 0.6f, 0],
    };

    /// <summary>Shut, and every so often rattling its lid and giving a little hop.</summary>
    public static AnimationClip Closed { get; } = new("fechado", 2.6f, ClipEnd.Loop,
    [
        new Track(Body, phase =>
        {
            float hop = Bump(phase, 0.62f, 0.07f) + Bump(phase, 0.76f, 0.06f) * 0.7f;
            return new BonePose(new Vector3(0, hop * 0.05f, 0), Rotations.About(Vector3.UnitZ, 3 * (Bump(phase, 0.62f, 0.07f) - Bump(phase, 0.76f, 0.06f))),
                new Vector3(1 - hop * 0.04f, 1 + hop * 0.06f, 1 - hop * 0.04f));
        }),
        new Track(Lid, phase => Turned(9 * Bump(phase, 0.64f, 0.05f) + 6 * Bump(phase, 0.78f, 0.045f))),
        // The light behind it breathes twice a loop and flares as the lid rattles.
        new Track(Rays, phase =>
        {
            float breath = 1 + 0.06f * MathF.Sin(phase * MathF.Tau * 2) + 0.12f * Bump(phase, 0.66f, 0.08f);
            return new BonePose(Vector3.Zero, Quaternion.Identity, new Vector3(breath));
        }),
    ]);

    private static readonly Curve OpeningLid = new(false, (0, 0), (0.18f, 4), (0.24f, -2), (0.3f, 5), (0.36f, 0), (0.52f, OpenAngle + 16), (0.66f, OpenAngle - 6), (0.8f, OpenAngle + 2), (1, OpenAngle));
    private static readonly Curve OpeningSquash = new(false, (0, 1), (0.3f, 0.86f), (0.4f, 1.1f), (0.55f, 0.97f), (0.7f, 1.02f), (1, 1));
    private static readonly Curve OpeningShake = new(false, (0, 0), (0.1f, 3), (0.16f, -3), (0.22f, 3), (0.28f, -2), (0.36f, 0), (1, 0));

    /// <summary>It shakes, squashes down, and throws its lid back over a glow of gold; then it holds open.</summary>
    public static AnimationClip Opening { get; } = new(Lootbox.ClipeAbrir, 1.2f, ClipEnd.Hold,
    [
        new Track(Body, phase =>
        {
            float squash = OpeningSquash[phase];
            return new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitZ, OpeningShake[phase]), new Vector3(1 + (1 - squash) * 0.6f, squash, 1 + (1 - squash) * 0.6f));
        }),
        new Track(Lid, phase => Turned(OpeningLid[phase])),
    ])
    {
        Events = [new ClipEvent(0.4f, owner => owner.Find($"{Body}/{Sparkles}")?.Get<ParticleEmitter>()?.Play())],
    };

    private static readonly Curve ClosingLid = new(false, (0, OpenAngle), (0.15f, OpenAngle + 8), (0.6f, -4), (0.75f, 3), (0.9f, -1), (1, 0));

    /// <summary>The lid slams shut with a little bounce, and the chest goes back to rattling.</summary>
    public static AnimationClip Closing { get; } = new(Lootbox.ClipeFechar, 0.7f, ClipEnd.Hold,
    [
        new Track(Body, phase => new BonePose(Vector3.Zero, Quaternion.Identity, new Vector3(1, 1 - 0.08f * Bump(phase, 0.62f, 0.1f), 1))),
        new Track(Lid, phase => Turned(ClosingLid[phase])),
    ])
    {
        Events = [new ClipEvent(0.98f, static owner => owner.Get<ClipPlayer>()?.CrossFade(Closed.Name, 0.3f))],
    };

    private static readonly ParticleStyle GlowStyle = SparkleStyle with
    {
        Burst = 0,
        Rate = 5,
        Life = (1.2f, 2f),
        Speed = (0.1f, 0.35f),
        Size = (0.05f, 0.1f),
        Acceleration = new Vector3(0, 0.2f, 0),
        Area = new Vector3(0.45f, 0.3f, 0.3f),
    };

    private const float RaysSize = 1.6f, SideReach = 0.55f;

    private static readonly Material RaysMaterial = new() { Texture = new Painting(256, 256, PaintRays), Blend = Blend.Alpha, Lit = false, Order = 9 };

    // A burst of pale gold rays round a bright core, fading out to nothing at the edge of the picture.
    private static void PaintRays(SkiaSharp.SKCanvas canvas)
    {
        const int Count = 14;
        var center = new SkiaSharp.SKPoint(128, 128);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        paint.Shader = SkiaSharp.SKShader.CreateRadialGradient(center, 126,
            [Palette.White.WithAlpha(0.95f), ((Color)0xFFE07A).WithAlpha(0.75f), ((Color)0xFFC23A).WithAlpha(0)], [0.1f, 0.4f, 1], SkiaSharp.SKShaderTileMode.Clamp);
        for (int i = 0; i < Count; i++)
        {
            // The rays rise: those thrown sideways are short, so that the burst stays over the chest and off its neighbours.
            float angle = i * MathF.Tau / Count, half = i % 2 == 0 ? 0.12f : 0.07f, rise = MathF.Max(0, -MathF.Sin(angle));
            float reach = (i % 2 == 0 ? 126 : 100) * (SideReach + (1 - SideReach) * rise);
            using var ray = Painter.Path(b =>
            {
                b.MoveTo(center);
                b.LineTo(center.X + MathF.Cos(angle - half) * reach, center.Y + MathF.Sin(angle - half) * reach);
                b.LineTo(center.X + MathF.Cos(angle + half) * reach, center.Y + MathF.Sin(angle + half) * reach);
                b.Close();
            });
            canvas.DrawPath(ray, paint);
        }
        paint.Shader = SkiaSharp.SKShader.CreateRadialGradient(center, 70,
            [Palette.White.WithAlpha(0.9f), ((Color)0xFFE07A).WithAlpha(0.5f), ((Color)0xFFE07A).WithAlpha(0)], [0, 0.5f, 1], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.DrawCircle(center, 70, paint);
    }

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        // Taps find it by this box; the run's bodies pass through it.
        root.Add(new BoxCollider { Size = new Vector3(HalfWidth * 2.4f, BaseHeight * 2.2f, HalfDepth * 2.6f), Center = new Vector3(0, BaseHeight, 0), Layer = PhysicsLayer.Prop });
        var glow = root.AddChild(Glow, new Vector3(0, BaseHeight * 0.9f, 0));
        // Behind the chest, so that its glow rims the silhouette and leaves the chest itself clear. The rays are drawn
        // over, not added, so that they still read against the home's warm, bright walls.
        glow.AddChild(PropLook.Glow("Halo", 2.1f, Palette.Gold)).LocalPosition = new Vector3(0, 0, HalfDepth * 0.8f);
        var rays = glow.AddChild(Rays, new Vector3(0, 0.04f, HalfDepth * 0.9f));
        rays.AddChild("Leque").Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = RaysMaterial, FacesCamera = true }).Owner.LocalScale = new Vector3(RaysSize);
        // And a warm light of its own on the chest and the floor about it.
        glow.AddChild("Luz", new Vector3(0, 0.5f, -0.6f)).Add(new Light { Color = Palette.NeonAmber, Intensity = 0.9f, Range = 1.8f });
        glow.AddChild("Motas").Add(new ParticleEmitter { Style = GlowStyle });
        var body = root.AddChild(Body);
        body.Add(new MeshRenderer { Mesh = BaseMesh, SharedMaterial = HomeArt.Props });
        body.AddChild(Lid, Hinge).Add(new MeshRenderer { Mesh = LidMesh, SharedMaterial = HomeArt.Props });
        body.AddChild(Sparkles, new Vector3(0, BaseHeight, 0)).Add(new ParticleEmitter { Style = SparkleStyle, PlayOnEnable = false });
        root.Add(new ClipPlayer { Clips = [Closed, Opening, Closing], PlayOnEnable = true });
        root.AddChild(BlobShadow.Make(1.1f, 3));
        return root;
    }

    private static BonePose Turned(float degrees) => new(Vector3.Zero, Rotations.About(Vector3.UnitX, degrees), Vector3.One);

    private static float Bump(float phase, float at, float width) => MathF.Exp(-MathF.Pow((phase - at) / width, 2) * 3);

    private static void BuildBase(MeshBuilder b)
    {
        b.GroundHeight = 0.25f;
        b.Color = Palette.ChestWood;
        b.RoundedBox(new Vector3(0, BaseHeight / 2, 0), new Vector3(HalfWidth * 2, BaseHeight, HalfDepth * 2), 0.05f, 2);

        // Planks read by darker grooves along the front and back.
        b.Color = Palette.ChestShade;
        b.Outline = 0;
        foreach (float y in (ReadOnlySpan<float>)[0.15f, 0.29f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-HalfDepth, HalfDepth])
                b.RoundedBox(new Vector3(0, y, z), new Vector3(HalfWidth * 1.8f, 0.018f, 0.012f), 0.005f, 1);
        }
        b.Outline = 1;

        // Gold bands, corners and a lock plate.
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        foreach (float x in (ReadOnlySpan<float>)[-0.26f, 0.26f])
            b.RoundedBox(new Vector3(x, BaseHeight / 2, 0), new Vector3(0.08f, BaseHeight + 0.02f, HalfDepth * 2 + 0.03f), 0.02f, 2);
        b.RoundedBox(new Vector3(0, 0.025f, 0), new Vector3(HalfWidth * 2 + 0.03f, 0.05f, HalfDepth * 2 + 0.03f), 0.02f, 2);
        b.RoundedBox(new Vector3(0, BaseHeight - 0.09f, -HalfDepth - 0.01f), new Vector3(0.15f, 0.17f, 0.04f), 0.025f, 2);
        b.Gloss = 0;

        // Light leaking out round the lid's edge: what is inside cannot wait.
        b.Color = Color.Lerp(Palette.Gold, Palette.White, 0.6f);
        b.Glow = 1;
        b.Outline = 0;
        b.RoundedBox(new Vector3(0, BaseHeight - 0.012f, 0), new Vector3(HalfWidth * 2 + 0.012f, 0.026f, HalfDepth * 2 + 0.012f), 0.008f, 1);
        b.Glow = 0;
        b.Outline = 1;
        b.Color = Palette.Ink;
        b.Outline = 0;
        b.Ellipsoid(new Vector3(0, BaseHeight - 0.08f, -HalfDepth - 0.032f), new Vector3(0.022f, 0.025f, 0.01f), 8);
        b.RoundedBox(new Vector3(0, BaseHeight - 0.12f, -HalfDepth - 0.032f), new Vector3(0.016f, 0.05f, 0.01f), 0.004f, 1);
        b.Outline = 1;

        // The hoard inside, which glows when the lid is up.
        b.Outline = 0.3f;
        b.Color = Color.Lerp(Palette.Gold, Palette.NeonAmber, 0.55f);
        b.Glow = 0.45f;
        b.Ellipsoid(new Vector3(0, BaseHeight - 0.02f, 0), new Vector3(HalfWidth * 0.85f, 0.13f, HalfDepth * 0.8f), 16);
        ReadOnlySpan<(float X, float Y, float Z)> coins = [(-0.18f, 0.07f, -0.05f), (0.12f, 0.09f, 0.04f), (0.24f, 0.04f, -0.08f), (-0.05f, 0.11f, 0.05f), (0.03f, 0.1f, -0.1f), (-0.26f, 0.03f, 0.06f)];
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        b.Glow = 0.6f;
        foreach (var (x, y, z) in coins)
        {
            b.With(Matrix4x4.CreateRotationZ(x * 2) * Matrix4x4.CreateTranslation(x, BaseHeight + y, z), () => b.Lathe([new(0.05f, -0.008f), new(0.05f, 0.008f), new(0, 0.009f)], 14));
        }
        b.Color = Palette.Jewel;
        b.Glow = 0.4f;
        b.Gloss = 0.9f;
        b.Flat = true;
        b.Ellipsoid(new Vector3(-0.1f, BaseHeight + 0.13f, -0.02f), new Vector3(0.05f, 0.055f, 0.05f), 6);
        b.Flat = false;
        b.Gloss = 0;
        b.Glow = 0;
        b.Outline = 1;
    }

    // Modelled about the hinge: the lid lies forward of it, along −z.
    private static void BuildLid(MeshBuilder b)
    {
        b.GroundShade = 0;
        var middle = new Vector3(0, 0, -HalfDepth);
        var lying = Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(middle);
        float radius = HalfDepth + 0.005f;
        b.Color = Palette.ChestWood;
        b.With(lying, () => b.Lathe([new(0, -HalfWidth), new(radius - 0.03f, -HalfWidth), new(radius, -HalfWidth + 0.03f), new(radius, HalfWidth - 0.03f), new(radius - 0.03f, HalfWidth), new(0, HalfWidth)], 20, 0.5f));
        b.Color = Color.Lerp(Palette.ChestWood, Palette.Gold, 0.25f);
        b.RoundedBox(middle + new Vector3(0, 0.015f, 0), new Vector3(HalfWidth * 2, 0.03f, HalfDepth * 2 + 0.01f), 0.012f, 1);

        // Gold bands over the curve, and the hasp that drops over the lock.
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        foreach (float x in (ReadOnlySpan<float>)[-0.26f, 0.26f])
        {
            var band = new List<Vector3>();
            for (int i = 0; i <= 12; i++)
            {
                var (sin, cos) = MathF.SinCos(i / 12f * MathF.PI);
                band.Add(middle + new Vector3(x, sin * (radius + 0.012f), cos * (radius + 0.012f)));
            }
            b.Tube(band, [.. band.Select(_ => 0.032f)], 8);
        }
        b.RoundedBox(middle + new Vector3(0, 0.02f, -HalfDepth - 0.02f), new Vector3(0.11f, 0.12f, 0.035f), 0.02f, 2);
        b.Gloss = 0;
    }
}
