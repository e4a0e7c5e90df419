namespace Zorvalind.Content;

/// <summary>
/// The vehicles that fly or glide, registered by the paths their controllers load them from, and what their models
/// share: how a part hangs on its bone, the clip tracks, the tip that a first ride shows, and the wind they ride on.
/// </summary>
public static class FliersModels
{
    public static void Register(ResourceCatalog catalog)
    {
        Add(Spaceship.TemplatePath, Spaceship.Template);
        Add(MagicCloud.TemplatePath, MagicCloud.Template);
        Add(Dragon.TemplatePath, Dragon.Template);
        Add(Unicorn.TemplatePath, Unicorn.Template);
        Add(FlyingCarpet.TemplatePath, FlyingCarpet.Template);
        Add(FloatingBoard.TemplatePath, FloatingBoard.Template);
        Add(FlyingBroom.TemplatePath, FlyingBroom.Template);

        // Each carries the hero's line for climbing on.
        void Add(string path, Func<SceneObject> template) => catalog.Add(path, () => Voices.WithMountingLine(path, template()));
    }

    /// <summary>The tip marker a vehicle carries: the first ride shows how to fly it, once per player. The garage takes it off.</summary>
    public const string TipName = "Dica";

    /// <summary>Glass and glows: see-through, without ink.</summary>
    public static Material Glass { get; } = new() { Blend = Blend.Alpha, Haze = 0.6f, Order = 2 };

    /// <summary>Sparkles and puffs laid over the picture.</summary>
    public static Material Twinkles { get; } = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.3f, Texture = PropLook.Twinkle, Order = 20 };

    public static Material Glints { get; } = new() { Blend = Blend.Additive, Lit = false, Haze = 0.3f, Texture = PropLook.SoftSpot, Order = 20 };

    public static Material Puffs { get; } = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.5f, Texture = PropLook.Puff, Order = 5 };

    /// <summary>Air rushing past: a soft, slowly swelling band of noise that loops without a seam.</summary>
    public static AudioClip Wind { get; } = Synth.Clip("vento_voando", 2f, s =>
    {
        Synth.Hiss(s, 0, 2f, 250, 1400, 0.25f, 301, 0.9f);
        Synth.Hiss(s, 0.6f, 1.4f, 600, 2600, 0.12f, 302, 0.5f);
    });

    /// <summary>Hangs a part on a bone (or any object): its mesh, drawn with ink like everything the hero can touch.</summary>
    public static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 position = default, Material? material = null)
    {
        var part = parent.AddChild(name, position);
        part.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? PropLook.Solid });
        return part;
    }

    /// <summary>
    /// A shot's hit effect, which waits until the shot strikes something: it is carried along switched on but silent,
    /// so that sending the shot off shows nothing where the last one struck.
    /// </summary>
    public static SceneObject HitEffect(string name, params ParticleStyle[] styles)
    {
        var effect = new SceneObject(name);
        effect.Add(new ParticleEmitter { Style = styles[0], PlayOnEnable = false });
        for (int i = 1; i < styles.Length; i++) effect.AddChild($"{name}.{i}").Add(new ParticleEmitter { Style = styles[i], PlayOnEnable = false });
        // The shot plays it where it strikes.
        effect.Add(new AudioSource { Clip = SoundEffects.ShotHit, Volume = SoundEffects.ShotHitVolume });
        return effect;
    }

    /// <summary>Puts a vehicle's tip on its model.</summary>
    public static void Tip(SceneObject model, CodigoDicas code, Vector3 position) =>
        model.AddChild(TipName, position).Add(new Dicas { codigo = code });

    /// <summary>A looping sound on the model, whose volume its controller follows.</summary>
    public static AudioSource Hum(SceneObject model, AudioClip clip, float volume = 0.5f) =>
        model.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = volume });

    /// <summary>A bone's turn (degrees about x, y and z) and shift over a clip's phase.</summary>
    public static Track Turn(string bone, Func<float, float>? z = null, Func<float, float>? x = null, Func<float, float>? y = null,
        Func<float, Vector3>? offset = null, Func<float, float>? scale = null) =>
        new(bone, phase => new BonePose(offset?.Invoke(phase) ?? Vector3.Zero,
            Rotations.Euler(x?.Invoke(phase) ?? 0, y?.Invoke(phase) ?? 0, z?.Invoke(phase) ?? 0),
            new Vector3(scale?.Invoke(phase) ?? 1)));

    public static Func<float, float> Wave(float middle, float amplitude, float peak = 0, float cycles = 1) => Curve.Wave(middle, amplitude, peak, cycles);

    public static Func<float, float> Keys(params (float Phase, float Value)[] keys) => new Curve(false, keys).Sample;
}
