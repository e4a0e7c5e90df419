namespace Zorvalind.Content;

/// <summary>What the ridden animals and machines share: their clip tracks, their tip marker, the flames and the shots they fire.</summary>
internal static class RiderKit
{
    /// <summary>Seen from the run camera, the near side of a rider is its right, towards -z.</summary>
    public static readonly Quaternion FacingZ = Rotations.Euler(0, -90, 0);

    /// <summary>Glowing trails, added to what lies behind.</summary>
    public static readonly Material Flame = new() { Blend = Blend.Additive, Lit = false, Haze = 0.3f, Order = 12 };

    /// <summary>Cartoon fire and flashes: solid tongues in their own colours, which a bright sky does not wash out.</summary>
    public static readonly Material Fire = new() { Lit = false, Haze = 0.4f };

    private static readonly Material Spark = new() { Blend = Blend.Additive, Lit = false, Haze = 0.3f, Texture = PropLook.SoftSpot, Order = 20 };

    /// <summary>Sparks and embers laid over what lies behind, so that they keep their colour against a bright sky.</summary>
    public static readonly Material Ember = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.3f, Texture = PropLook.SoftSpot, Order = 20 };

    /// <summary>A bone turned by degrees about each axis (z first, as a leg swings in the model's side view) and lifted along y.</summary>
    public static Track Turn(string bone, Func<float, float> z, Func<float, float>? x = null, Func<float, float>? y = null,
        Func<float, float>? offsetY = null, Func<float, float>? offsetX = null, Func<float, float>? scale = null) =>
        new(bone, phase => new BonePose(
            new Vector3(offsetX?.Invoke(phase) ?? 0, offsetY?.Invoke(phase) ?? 0, 0),
            Rotations.Euler(x?.Invoke(phase) ?? 0, y?.Invoke(phase) ?? 0, z(phase)),
            scale is null ? Vector3.One : new Vector3(scale(phase))));

    public static Func<float, float> Keys(params (float Phase, float Value)[] keys) => new Curve(false, keys).Sample;

    public static Func<float, float> Wave(float middle, float amplitude, float peak = 0, float cycles = 1) => Curve.Wave(middle, amplitude, peak, cycles);

    public static Func<float, float> Still(float value) => _ => value;

    /// <summary>A strap or hoop of even thickness, bent round flat in the xz plane.</summary>
    public static void Hoop(MeshBuilder b, float radiusX, float radiusZ, int steps, float thickness) =>
        b.Tube(Ring(radiusX, radiusZ, steps), [.. Enumerable.Repeat(thickness, steps + 1)], 6, roundEnds: false);

    // The loop's last point lies on its first, so that the tube closes.
    private static List<Vector3> Ring(float radiusX, float radiusZ, int steps)
    {
        var ring = new List<Vector3>();
        for (int i = 0; i <= steps; i++)
        {
            float angle = i / (float)steps * MathF.Tau;
            ring.Add(new Vector3(MathF.Cos(angle) * radiusX, 0, MathF.Sin(angle) * radiusZ));
        }
        return ring;
    }

    /// <summary>
    /// The tip that a new rider is given the first time this vehicle comes into view: a caption over the running game,
    /// as every vehicle's is, with the obstacle ahead cleared while it is read.
    /// </summary>
    public static SceneObject Tip(CodigoDicas code, Vector3 at)
    {
        var tip = new SceneObject("Dica") { LocalPosition = at };
        tip.Add(new Dicas { codigo = code, semPause = true });
        return tip;
    }

    /// <summary>
    /// A pooled shot: inactive on its template, it flies when the vehicle sends it and leaves its hit effect where it
    /// strikes.
    /// </summary>
    public static SceneObject Shot(string name, Mesh mesh, ParticleStyle hit, Color trail, float trailWidth)
    {
        var shot = new SceneObject(name);
        shot.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = PropLook.Solid });
        shot.Add(new Trail { SharedMaterial = Flame, Life = 0.08f, HeadWidth = trailWidth, HeadColor = trail, TailColor = trail.WithAlpha(0) });
        var effect = shot.AddChild("Impacto");
        var emitter = effect.Add(new ParticleEmitter { Style = hit, PlayOnEnable = false, WhenDone = WhenDone.Deactivate });
        effect.AddChild("Brilho").Add(new ParticleEmitter { Style = HitGlow(trail), PlayOnEnable = false });
        effect.Add(new AudioSource { Clip = SoundEffects.ShotHit, Volume = SoundEffects.ShotHitVolume });
        shot.Add(new Projetil { particulasHit = emitter });
        return shot.SetActive(false);
    }

    /// <summary>Sparks of a shot's colour where it strikes.</summary>
    public static ParticleStyle HitSparks(Color color) => new()
    {
        Material = Ember,
        Burst = 10,
        Rate = 0,
        Life = (0.15f, 0.3f),
        Speed = (4, 8),
        Size = (0.25f, 0.5f),
        Drag = 5,
        Colors = [color, Color.White],
        SizeOverLife = [1.2f, 0.7f, 0.1f],
    };

    private static ParticleStyle HitGlow(Color color) => new()
    {
        Material = Spark,
        Burst = 1,
        Rate = 0,
        Life = 0.18f,
        Size = 1.6f,
        Colors = [color],
        SizeOverLife = [0.5f, 1.3f, 1.5f],
    };

    /// <summary>A flash at a muzzle: a star of glowing spikes round a bright core, pointing along +x.</summary>
    public static Mesh MuzzleFlash(Color core, Color rim) => MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Outline = 0;
        b.Glow = 1;
        b.Color = rim;
        for (int i = 0; i < 5; i++)
        {
            float angle = i / 5f * MathF.Tau;
            var side = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle));
            b.Tube([Vector3.Zero, new Vector3(0.2f, 0, 0) + side * 0.12f, new Vector3(0.32f, 0, 0) + side * 0.26f], [0.06f, 0.05f, 0.005f], 5);
        }
        b.Tube([Vector3.Zero, new Vector3(0.35f, 0, 0), new Vector3(0.6f, 0, 0)], [0.1f, 0.09f, 0.01f], 8);
        b.Color = core;
        b.Ellipsoid(new Vector3(0.08f, 0, 0), new Vector3(0.14f, 0.11f, 0.11f), 10);
    });

    /// <summary>Licks of flame round an upright axis, bright at the root and thinning to points; the flicker comes from its clip.</summary>
    public static void Flames(MeshBuilder b, Vector3 root, float radius, float height, int tongues, Color outer, Color inner, int seed)
    {
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Outline = 0;
        b.Glow = 1;
        var random = new Random(seed);
        for (int i = 0; i < tongues; i++)
        {
            float angle = i / (float)tongues * MathF.Tau + (float)random.NextDouble() * 0.5f;
            float tall = height * (0.6f + 0.4f * (float)random.NextDouble());
            var out1 = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius * 0.7f;
            var lean = new Vector3(MathF.Cos(angle + 1.2f), 0, MathF.Sin(angle + 1.2f)) * radius * 0.25f;
            b.Color = outer;
            b.Tube([root + out1, root + out1 * 1.1f + new Vector3(0, tall * 0.45f, 0), root + out1 * 0.5f + lean + new Vector3(0, tall, 0)],
                [radius * 0.38f, radius * 0.3f, radius * 0.02f], 7);
        }
        b.Color = inner;
        b.Tube([root, root + new Vector3(0, height * 0.5f, 0), root + new Vector3(0, height * 0.8f, 0)], [radius * 0.55f, radius * 0.4f, radius * 0.04f], 9);
        b.Glow = 0;
        b.Outline = 1;
    }
}
