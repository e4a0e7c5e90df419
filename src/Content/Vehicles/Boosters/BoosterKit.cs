namespace Zorvalind.Content;

/// <summary>
/// What the boosters are built from: their outlined material, shapes turned along the run, wheels, eyes, flames that
/// flicker, exhaust trails, the engine's hum, projectiles and tip markers. Every vehicle is modelled facing +x with
/// the ground at the height its own file gives.
/// </summary>
internal static class BoosterKit
{
    /// <summary>Saturated and outlined, like the hero: the player touches these.</summary>
    public static Material Body { get; } = new() { Outline = 1 };

    /// <summary>Cartoon fire: solid, bright and unshaded, so that it stays orange against a pale sky.</summary>
    public static Material Fire { get; } = new() { Lit = false, Haze = 0.2f };

    /// <summary>Glows add light and ignore the sun.</summary>
    public static Material Glow { get; } = new() { Blend = Blend.Additive, Lit = false, Haze = 0.2f, Order = 12 };

    private static readonly Material TrailMaterial = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.2f, Order = 11 };

    /// <summary>A flame one long, pointing along −x from its root, with a hot yellow core.</summary>
    public static Mesh FlameMesh { get; } = MeshBuilder.Detailed(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Glow = 1;
        // Three licking tongues, red-tipped orange, round a yellow heart that bulges out at the root.
        foreach (var (lean, length, across) in (ReadOnlySpan<(float, float, float)>)[(0, 1, 0), (0.35f, 0.7f, 0.06f), (-0.4f, 0.62f, -0.05f)])
        {
            int tongue = b.Mark;
            b.With(Matrix4x4.CreateScale(length, 1, 1) * Matrix4x4.CreateRotationZ(lean) * Matrix4x4.CreateTranslation(0, 0, across), () =>
            {
                b.Color = Palette.BoosterRocketRed;
                Along(b, [new(0, -1), new(0.08f, -0.86f), new(0.12f, -0.72f)], 10);
                b.Color = Palette.BoosterFlame;
                Along(b, [new(0.06f, -0.9f), new(0.17f, -0.66f), new(0.22f, -0.38f), new(0.22f, -0.12f), new(0.14f, 0)], 10);
            });
            b.Jitter(tongue, 0.015f, tongue);
        }
        b.Color = Palette.BoosterFlameCore;
        Along(b, [new(0, -0.46f), new(0.2f, -0.32f), new(0.3f, -0.14f), new(0.22f, 0.01f)], 12);
    });

    /// <summary>The hum of a small engine, a second long, that loops without a seam.</summary>
    public static AudioClip EngineHum { get; } = Synth.Clip("motor_transporte", 1, s =>
    {
        // Whole numbers of cycles in the second, so that the loop closes on itself.
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.Rate;
            float putter = 0.6f + 0.4f * MathF.Sin(MathF.Tau * 24 * t);
            s[i] = putter * (0.18f * Saw(72 * t) + 0.1f * MathF.Sin(MathF.Tau * 144 * t) + 0.05f * Saw(216 * t));
        }

        static float Saw(float phase) => 2 * (phase - MathF.Floor(phase)) - 1;
    });

    private static readonly AnimationClip Flicker = new("chama", 0.3f, ClipEnd.Loop,
    [
        new Track("", phase => new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitX, 40 * MathF.Sin(MathF.Tau * phase * 2)),
            new Vector3(1 + 0.22f * MathF.Sin(MathF.Tau * phase * 3), 1 + 0.1f * MathF.Cos(MathF.Tau * phase * 2), 1 + 0.1f * MathF.Sin(MathF.Tau * phase * 2 + 1)))),
    ]);

    /// <summary>A colour darkened (below 1) or brightened, its alpha kept.</summary>
    public static Color Shade(Color color, float share) => new(color.R * share, color.G * share, color.B * share, color.A);

    /// <summary>A body of revolution along x: the profile's pairs are (radius, x), from the back to the front.</summary>
    public static void Along(MeshBuilder b, IReadOnlyList<Vector2> profile, int segments = 16) =>
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2), () => b.Lathe(profile, segments));

    /// <summary>A body of revolution along z, across the run, centred on a point.</summary>
    public static void Across(MeshBuilder b, Vector3 centre, IReadOnlyList<Vector2> profile, int segments = 16) =>
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(centre), () => b.Lathe(profile, segments));

    /// <summary>A chunky tyre round a shiny hub, its axle along z through the centre; spokes show it turning.</summary>
    public static void Wheel(MeshBuilder b, Vector3 centre, float radius, float width, Color tyre, Color hub)
    {
        float h = width / 2;
        b.Color = tyre;
        Across(b, centre, [new(radius * 0.55f, -h), new(radius * 0.92f, -h), new(radius, -h * 0.6f), new(radius, h * 0.6f), new(radius * 0.92f, h), new(radius * 0.55f, h)], 18);
        b.Color = hub;
        b.Gloss = 0.6f;
        Across(b, centre, [new(0, -h - 0.01f), new(radius * 0.58f, -h - 0.01f), new(radius * 0.5f, -h - 0.04f), new(radius * 0.18f, -h - 0.06f), new(0, -h - 0.06f)], 14);
        Across(b, centre, [new(0, h + 0.06f), new(radius * 0.18f, h + 0.06f), new(radius * 0.5f, h + 0.04f), new(radius * 0.58f, h + 0.01f), new(0, h + 0.01f)], 14);
        b.Gloss = 0;
        b.Color = Shade(tyre, 0.7f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (int i = 0; i < 3; i++)
            {
                float angle = i / 3f * MathF.Tau;
                var spoke = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius * 0.36f;
                b.Ellipsoid(centre + spoke + new Vector3(0, 0, side * (h + 0.045f)), new Vector3(radius * 0.09f), 6);
            }
        }
    }

    /// <summary>A big friendly eye looking forward and a little down, with a glint.</summary>
    public static void Eye(MeshBuilder b, Vector3 centre, float radius, Vector3 looking)
    {
        b.Color = Palette.EyeWhite;
        b.Gloss = 0.5f;
        b.Ball(centre, radius, 14);
        var towards = Vector3.Normalize(looking);
        b.Color = Palette.Pupil;
        b.Ball(centre + towards * radius * 0.62f, radius * 0.5f, 10);
        b.Color = Color.White;
        b.Glow = 0.8f;
        b.Ball(centre + towards * radius * 0.9f + new Vector3(0.2f, 0.3f, 0) * radius, radius * 0.16f, 6);
        b.Glow = 0;
        b.Gloss = 0;
    }

    /// <summary>A part of a vehicle: an object with one shared mesh in the outlined material.</summary>
    public static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 position, Vector3 euler = default)
    {
        var part = parent.AddChild(name, position, euler);
        part.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Body });
        return part;
    }

    /// <summary>A flame that flickers by itself, its root at the object and its tongue along −x, scaled to its size.</summary>
    public static SceneObject Flame(string name, Vector3 position, Vector3 size, Vector3 euler = default)
    {
        var flame = new SceneObject(name) { LocalPosition = position, LocalEuler = euler, LocalScale = size };
        flame.Add(new MeshRenderer { Mesh = FlameMesh, SharedMaterial = Fire });
        flame.Add(new ClipPlayer { Clips = [Flicker], PlayOnEnable = true });
        return flame;
    }

    /// <summary>
    /// A ribbon of fire left behind as the vehicle runs, which fades quickly, with a flame at its mouth ("Chama") that
    /// is lit while the ribbon is on.
    /// </summary>
    public static SceneObject Exhaust(string name, Vector3 position, float width, bool on)
    {
        var exhaust = new SceneObject(name) { LocalPosition = position };
        var flame = exhaust.AddChild(Flame("Chama", Vector3.Zero, new Vector3(width * 4, width * 1.8f, width * 1.8f)));
        flame.SetActive(on);
        exhaust.Add(new TrailFlame { flame = flame });
        exhaust.Add(new Trail
        {
            Life = 0.16f,
            HeadWidth = width,
            TailWidth = width * 0.15f,
            HeadColor = Palette.BoosterFlameCore.WithAlpha(0.9f),
            TailColor = Palette.BoosterRocketRed.WithAlpha(0),
            SharedMaterial = TrailMaterial,
            Enabled = on,
        });
        return exhaust;
    }

    /// <summary>The engine's looping hum, at the quiet idle that the vehicle's controller raises while it climbs.</summary>
    public static AudioSource Engine() => new() { Clip = EngineHum, Loop = true, PlayOnEnable = true, Volume = 0.5f, Pitch = 0.9f };

    /// <summary>
    /// A shot, switched off until the pool sends it: a glowing bolt with a small trigger to meet obstacles by, and its
    /// hit effect as the child "particulasHit", which stays quiet until it is played where the shot struck.
    /// </summary>
    public static SceneObject Projectile(string name, Mesh mesh, Color spark)
    {
        var shot = new SceneObject(name);
        shot.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Body });
        shot.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        var hit = shot.AddChild("particulasHit");
        var emitter = hit.Add(new ParticleEmitter { Style = Effects.HitWhite with { Colors = [spark, Color.White] }, PlayOnEnable = false });
        hit.AddChild("Brilho").Add(new ParticleEmitter { Style = Effects.Flash with { Size = 1.6f }, PlayOnEnable = false });
        hit.Add(new AudioSource { Clip = SoundEffects.ShotHit, Volume = SoundEffects.ShotHitVolume });
        shot.Add(new Projetil { particulasHit = emitter });
        return shot.SetActive(false);
    }

    /// <summary>
    /// The tip that this vehicle shows the first time it is ridden: a caption over the running game, as the tip on
    /// holding a jump is, since it tells how to hold to climb while the vehicle is already under way.
    /// </summary>
    public static SceneObject Tip(CodigoDicas code)
    {
        var tip = new SceneObject("Dica") { LocalPosition = new Vector3(2, 1.5f, 0) };
        tip.Add(new Dicas { codigo = code, semPause = true });
        return tip;
    }
}
