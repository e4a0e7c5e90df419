using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The sandstorm: an ochre wall of blowing sand hung just behind the track as the camera sees it, so that the hero, what
/// he must jump and the coins stay sharp in front of it while everything beyond goes dim, thickest towards the horizon.
/// Gusts roll through it against the run, and streaks of grit blow across the whole depth of the view. It comes down
/// over the view when the storm begins, thickening as it comes, and lifts and fades when it ends. Both are the
/// camera's children, so the storm goes along with the run.
/// </summary>
public static class Sandstorm
{
    public const string FogName = "TempestadeDeAreia", SandName = "Areia";

    /// <summary>Above the view, where the fog waits for the storm; it comes down to just below the camera's height.</summary>
    public const float FogStart = 12;

    /// <summary>
    /// Just behind the track's far edge as the camera stands in a run, so that nothing on the track is veiled; the
    /// ground in front hides the foot of the wall, which costs nothing there.
    /// </summary>
    public const float FogDepth = 24;

    // Wide enough for 21:9 at that depth; from below the ground behind the track to above the top of a square view.
    private const float FogHalfWidth = 24, FogBottom = -7.6f, FogTop = 9.6f;

    // How far one picture of the gusts reaches across and up the wall.
    private const float GustWidth = 18, GustHeight = 12;

    /// <summary>How fast the gusts roll against the run, in pictures a second.</summary>
    public const float GustSpeed = 1.1f;

    internal static readonly Material Haze = new() { Lit = false, Haze = 0, Outline = 0, Blend = Blend.Alpha, Order = 40, Texture = Gusts() };
    private static readonly Material Grit = new() { Blend = Blend.Alpha, Lit = false, Haze = 0, Texture = PropLook.Puff, Order = 41 };

    // Clear at its hidden foot, so that no edge shows as it comes down; light over the ground just behind the track,
    // thickest about the horizon, where the far things are, and dense over the sky, which it turns to dust.
    private static readonly (float Height, Color Color)[] Layers =
    [
        (FogBottom, new Color(0.8f, 0.52f, 0.26f, 0)),
        (-6.2f, new Color(0.8f, 0.53f, 0.26f, 0.34f)),
        (-4.2f, new Color(0.82f, 0.55f, 0.27f, 0.58f)),
        (-1.5f, new Color(0.85f, 0.58f, 0.3f, 0.74f)),
        (2.5f, new Color(0.88f, 0.63f, 0.35f, 0.74f)),
        (FogTop, new Color(0.93f, 0.66f, 0.35f, 0.88f)),
    ];

    private static readonly Mesh FogMesh = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Textured = true;
        int first = b.Mark;
        foreach (var (height, colour) in Layers)
        {
            b.Color = colour;
            foreach (float x in (ReadOnlySpan<float>)[-FogHalfWidth, FogHalfWidth])
                b.Corner(new Vector3(x, height, 0), -Vector3.UnitZ, new Vector2(x / GustWidth, -height / GustHeight));
        }
        for (int i = 0; i + 1 < Layers.Length; i++) b.Quad(first + 2 * i, first + 2 * i + 1, first + 2 * i + 3, first + 2 * i + 2);
    });

    // Grit blown along in long smears, pale where the sun catches it and dark rust where it is thick.
    private static readonly ParticleStyle Streaks = new()
    {
        Material = Grit,
        Rate = 110,
        Life = (1.2f, 2),
        Speed = (18, 30),
        Size = (0.045f, 0.12f),
        Direction = -Vector3.UnitX,
        Cone = 6,
        Area = new Vector3(1, 8, 9),
        Stretch = 0.75f,
        FollowEmitter = true,
        Colors = [new Color(1, 0.9f, 0.66f, 0.9f), new Color(0.9f, 0.64f, 0.34f, 0.85f), new Color(0.6f, 0.34f, 0.16f, 0.8f)],
        ColorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)],
    };

    /// <summary>The haze, waiting above the view.</summary>
    public static SceneObject Fog()
    {
        var fog = new SceneObject(FogName) { LocalPosition = new Vector3(0, FogStart, FogDepth) };
        fog.Add(new MeshRenderer { Mesh = FogMesh, SharedMaterial = Haze });
        fog.Add(new SandstormVeil());
        return fog.SetActive(false);
    }

    /// <summary>The sand, blowing in from the right of the view while the storm lasts, some in front of the hero and some far behind.</summary>
    public static SceneObject Sand()
    {
        var carrier = new SceneObject(SandName);
        var emitter = carrier.AddChild("Particulas", new Vector3(16, -2.5f, 18)).Add(new ParticleEmitter { Style = Streaks });
        emitter.Owner.SetActive(false);
        carrier.Add(new TempestadeAreia { pe = emitter });
        return carrier;
    }

    // The gusts, a picture that repeats both ways: a thin dust everywhere, long rolls of thicker sand, and darker streaks
    // of grit. Its colour multiplies the wall's, its opacity the wall's opacity.
    private static Painting Gusts() => new(256, 128, canvas =>
    {
        var random = new Random(17);
        canvas.Clear(new SKColor(255, 255, 255, 185));
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 36; i++)
        {
            bool grit = i % 5 >= 3;
            float x = random.Between(0, 256), y = random.Between(0, 128);
            float w = grit ? random.Between(50, 130) : random.Between(70, 180), h = grit ? random.Between(2, 4) : random.Between(8, 24);
            var colour = grit ? new SKColor(192, 142, 100, 220) : new SKColor(255, 248, 236, 255);
            using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, [colour, colour.WithAlpha(0)], [0, 1], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            // Each roll is drawn again across the edges it crosses, so that the picture meets its next copy without a seam.
            foreach (float dx in (ReadOnlySpan<float>)[-256, 0, 256])
            {
                foreach (float dy in (ReadOnlySpan<float>)[-128, 0, 128])
                {
                    canvas.Save();
                    canvas.Translate(x + dx, y + dy);
                    canvas.Scale(w / 2, h / 2);
                    canvas.DrawCircle(0, 0, 1, paint);
                    canvas.Restore();
                }
            }
            paint.Shader = null;
        }
    })
    { Repeats = true };
}
