namespace Zorvalind.Content;

/// <summary>The short sounds of the run. They are heard thousands of times, so they are soft-edged and quiet at the top.</summary>
public static class SoundEffects
{
    /// <summary>The volume a shot's hit is played at: heard, but under the hero.</summary>
    public const float ShotHitVolume = 0.7f;

    /// <summary>Steps on packed earth: a dull thump under a short scuff, each of the four a little different.</summary>
    public static AudioClip Footstep(int which) => Synth.Clip($"DIRT {which}", 0.16f, s =>
    {
        float pitch = 70 + which * 9;
        Synth.Tone(s, 0, 0.09f, pitch * 1.5f, pitch, 0.5f, Synth.Wave.Sine, 0.002f);
        Synth.Hiss(s, 0.004f, 0.11f, 300 + which * 60, 2400 + which * 300, 0.55f, which);
    });

    /// <summary>A coin: two round, bell-like notes a fifth apart, each with a soft octave above it.</summary>
    public static AudioClip Coin { get; } = Synth.Clip("moeda", 0.32f, s =>
    {
        Synth.Tone(s, 0, 0.16f, Synth.Note(15), Synth.Note(15), 0.24f);
        Synth.Tone(s, 0, 0.1f, Synth.Note(27), Synth.Note(27), 0.05f);
        Synth.Tone(s, 0.06f, 0.26f, Synth.Note(22), Synth.Note(22), 0.24f, Synth.Wave.Sine, 0.008f);
        Synth.Tone(s, 0.06f, 0.16f, Synth.Note(34), Synth.Note(34), 0.05f);
    });

    /// <summary>A jump: a rising whoosh with a springy tone in it.</summary>
    public static AudioClip Jump { get; } = Synth.Clip("pulo", 0.3f, s =>
    {
        Synth.Hiss(s, 0, 0.25f, 500, 3000, 0.35f, 7, 0.05f);
        Synth.Tone(s, 0, 0.2f, 220, 520, 0.18f, Synth.Wave.Triangle, 0.01f);
    });

    /// <summary>An emerald: a quick rising arpeggio of glassy notes with a shimmer on top.</summary>
    public static AudioClip Emerald { get; } = Synth.Clip("esmeralda", 0.6f, s =>
    {
        float[] steps = [12, 16, 19, 24];
        for (int i = 0; i < steps.Length; i++)
        {
            Synth.Tone(s, i * 0.055f, 0.4f, Synth.Note(steps[i]), Synth.Note(steps[i]), 0.16f);
            Synth.Tone(s, i * 0.055f, 0.25f, Synth.Note(steps[i] + 19), Synth.Note(steps[i] + 19), 0.03f);
        }
        Synth.Hiss(s, 0.15f, 0.4f, 6000, 9000, 0.05f, 11, 0.05f);
    });

    /// <summary>A surprise box: a pop, then a short fanfare going up.</summary>
    public static AudioClip SurpriseBox { get; } = Synth.Clip("caixa_surpresa", 0.8f, s =>
    {
        Synth.Tone(s, 0, 0.08f, 600, 150, 0.45f, Synth.Wave.Sine, 0.001f);
        Synth.Hiss(s, 0, 0.06f, 800, 5000, 0.3f, 21);
        float[] steps = [0, 4, 7, 12];
        for (int i = 0; i < steps.Length; i++) Synth.String(s, 0.1f + i * 0.08f, Synth.Note(steps[i] + 3), 0.5f, 0.28f, 30 + i, 0.8f);
    });

    /// <summary>Breaking a wooden obstacle: a crack and a few dull knocks of falling pieces.</summary>
    public static AudioClip Break { get; } = Synth.Clip("quebrar", 0.55f, s =>
    {
        Synth.Hiss(s, 0, 0.12f, 400, 3500, 0.6f, 41, 0.001f);
        Synth.Tone(s, 0, 0.12f, 140, 60, 0.5f, Synth.Wave.Sine, 0.001f);
        float[] knocks = [0.12f, 0.21f, 0.33f];
        for (int i = 0; i < knocks.Length; i++)
        {
            Synth.Tone(s, knocks[i], 0.07f, 260 - i * 40, 180 - i * 30, 0.25f - i * 0.05f, Synth.Wave.Sine, 0.001f);
            Synth.Hiss(s, knocks[i], 0.05f, 600, 2500, 0.18f - i * 0.04f, 42 + i);
        }
    });

    /// <summary>Running into something: a soft thump and a springy boing that falls away.</summary>
    public static AudioClip Hit { get; } = Synth.Clip("batida", 0.5f, s =>
    {
        Synth.Tone(s, 0, 0.15f, 120, 45, 0.6f, Synth.Wave.Sine, 0.001f);
        Synth.Hiss(s, 0, 0.06f, 200, 1800, 0.35f, 51);
        Synth.Tone(s, 0.03f, 0.45f, 330, 180, 0.16f, Synth.Wave.Triangle, 0.01f);
    });

    /// <summary>Landing on the ground: a short, dull pat.</summary>
    public static AudioClip Landing { get; } = Synth.Clip("aterrissar", 0.15f, s =>
    {
        Synth.Tone(s, 0, 0.1f, 110, 55, 0.45f, Synth.Wave.Sine, 0.002f);
        Synth.Hiss(s, 0, 0.09f, 200, 1500, 0.35f, 61);
    });

    /// <summary>A rescued Dovena: a cage that clicks open and a happy two-note chirp.</summary>
    public static AudioClip Rescue { get; } = Synth.Clip("dovena_salva", 0.6f, s =>
    {
        Synth.Hiss(s, 0, 0.04f, 1500, 6000, 0.3f, 71);
        Synth.Tone(s, 0.06f, 0.12f, Synth.Note(19), Synth.Note(24), 0.2f);
        Synth.Tone(s, 0.2f, 0.3f, Synth.Note(24), Synth.Note(31), 0.2f);
        Synth.Tone(s, 0.2f, 0.3f, Synth.Note(12), Synth.Note(19), 0.08f, Synth.Wave.Triangle);
    });

    /// <summary>The revive: a shimmer that rises for a second and blooms.</summary>
    public static AudioClip Revive { get; } = Synth.Clip("reviver", 1.4f, s =>
    {
        Synth.Hiss(s, 0, 1.2f, 3000, 9000, 0.12f, 81, 0.8f);
        for (int i = 0; i < 8; i++) Synth.Tone(s, i * 0.11f, 0.5f, Synth.Note(i * 2), Synth.Note(i * 2 + 0.3f), 0.1f);
        Synth.Tone(s, 0.9f, 0.5f, Synth.Note(12), Synth.Note(12), 0.2f);
        Synth.Tone(s, 0.9f, 0.5f, Synth.Note(16), Synth.Note(16), 0.14f);
    });

    /// <summary>A button: a soft wooden tap.</summary>
    public static AudioClip Click { get; } = Synth.Clip("som_de_clique", 0.09f, s =>
    {
        Synth.Tone(s, 0, 0.05f, 1300, 900, 0.35f, Synth.Wave.Sine, 0.001f);
        Synth.Hiss(s, 0, 0.02f, 1500, 6000, 0.15f, 91);
    });

    /// <summary>A switch going over: two short blips, up then across.</summary>
    public static AudioClip Toggle { get; } = Synth.Clip("som_de_alternar_botoes", 0.16f, s =>
    {
        Synth.Tone(s, 0, 0.06f, Synth.Note(7), Synth.Note(7), 0.25f);
        Synth.Tone(s, 0.06f, 0.09f, Synth.Note(12), Synth.Note(12), 0.25f);
    });

    /// <summary>Buying: a bright chime over a trickle of coins.</summary>
    public static AudioClip Buy { get; } = Synth.Clip("som_de_comprar", 0.7f, s =>
    {
        for (int i = 0; i < 5; i++) Synth.Tone(s, i * 0.045f, 0.14f, Synth.Note(20 + i % 2 * 4), Synth.Note(20 + i % 2 * 4), 0.09f);
        Synth.Tone(s, 0.24f, 0.45f, Synth.Note(24), Synth.Note(24), 0.2f);
        Synth.Tone(s, 0.24f, 0.45f, Synth.Note(28), Synth.Note(28), 0.14f);
        Synth.Tone(s, 0.24f, 0.45f, Synth.Note(31), Synth.Note(31), 0.1f);
    });

    /// <summary>Putting something on: a swish of cloth and a soft pop.</summary>
    public static AudioClip Equip { get; } = Synth.Clip("som_de_equipar", 0.35f, s =>
    {
        Synth.Hiss(s, 0, 0.2f, 1200, 5000, 0.25f, 101, 0.08f);
        Synth.Tone(s, 0.16f, 0.12f, 500, 900, 0.25f, Synth.Wave.Sine, 0.002f);
    });

    /// <summary>A menu sliding open or shut: a low whoosh.</summary>
    public static AudioClip MenuSlide { get; } = Synth.Clip("abrir_fechar_menu", 0.35f, s =>
    {
        Synth.Hiss(s, 0, 0.33f, 250, 1800, 0.4f, 111, 0.12f);
        Synth.Tone(s, 0.05f, 0.25f, 140, 220, 0.08f, Synth.Wave.Sine, 0.05f);
    });

    /// <summary>Pausing or going on: two soft bell notes a fourth apart, like a music box stopping.</summary>
    public static AudioClip Pause { get; } = Synth.Clip("pausa", 0.5f, s =>
    {
        Synth.Tone(s, 0, 0.22f, Synth.Note(19), Synth.Note(19), 0.22f, Synth.Wave.Sine, 0.002f);
        Synth.Tone(s, 0.11f, 0.36f, Synth.Note(14), Synth.Note(14), 0.2f, Synth.Wave.Sine, 0.002f);
        Synth.Tone(s, 0.11f, 0.36f, Synth.Note(26), Synth.Note(26), 0.05f, Synth.Wave.Sine, 0.002f);
    });

    /// <summary>An explosion: a deep, soft boom that rolls away, a crackle of flame and debris pattering down.</summary>
    public static AudioClip Explosion { get; } = Synth.Clip("explosao", 1.3f, s =>
    {
        Synth.Tone(s, 0, 0.6f, 90, 32, 0.6f, Synth.Wave.Sine, 0.004f);
        Synth.Hiss(s, 0, 1.1f, 40, 700, 0.7f, 121, 0.01f);
        Synth.Hiss(s, 0.02f, 0.35f, 800, 4500, 0.22f, 122, 0.005f);
        var random = new Random(123);
        for (int bit = 0; bit < 7; bit++)
            Synth.Hiss(s, 0.3f + bit * 0.11f + random.Between(0, 0.05f), 0.04f, 1500, 5000, 0.08f * (1 - bit / 9f), 124 + bit);
    });

    /// <summary>A puff of smoke: a soft, short "poof" of breath, with a little wooden knock under it.</summary>
    public static AudioClip SmokePuff { get; } = Synth.Clip("fumaca", 0.5f, s =>
    {
        Synth.Hiss(s, 0, 0.45f, 200, 1600, 0.55f, 131, 0.03f);
        Synth.Tone(s, 0, 0.12f, 180, 90, 0.25f, Synth.Wave.Sine, 0.003f);
    });

    /// <summary>A white hit: a quick, bright thwack.</summary>
    public static AudioClip HitFlash { get; } = Synth.Clip("impacto", 0.25f, s =>
    {
        Synth.Tone(s, 0, 0.1f, 260, 110, 0.45f, Synth.Wave.Sine, 0.001f);
        Synth.Hiss(s, 0, 0.08f, 1200, 6000, 0.3f, 141, 0.001f);
    });

    /// <summary>A shot striking: a short electric zap that drops, over a small crack.</summary>
    public static AudioClip ShotHit { get; } = Synth.Clip("tiro_acertou", 0.3f, s =>
    {
        Synth.Tone(s, 0, 0.14f, 1400, 300, 0.22f, Synth.Wave.Triangle, 0.002f);
        Synth.Hiss(s, 0, 0.1f, 900, 5000, 0.35f, 145, 0.001f);
        Synth.Tone(s, 0, 0.12f, 200, 80, 0.3f, Synth.Wave.Sine, 0.002f);
    });

    /// <summary>A ride appearing or going: a springy pop inside a puff, and a glint.</summary>
    public static AudioClip VehicleBurst { get; } = Synth.Clip("transporte_surgindo", 0.7f, s =>
    {
        Synth.Tone(s, 0, 0.1f, 300, 700, 0.35f, Synth.Wave.Sine, 0.002f);
        Synth.Hiss(s, 0, 0.5f, 300, 2500, 0.35f, 151, 0.02f);
        Synth.Tone(s, 0.08f, 0.45f, Synth.Note(19), Synth.Note(19), 0.1f, Synth.Wave.Sine, 0.004f);
        Synth.Tone(s, 0.08f, 0.35f, Synth.Note(31), Synth.Note(31), 0.03f, Synth.Wave.Sine, 0.004f);
    });

    /// <summary>The camel's bar of experience filling: a run of soft ticks that climb, as a counter does.</summary>
    public static AudioClip CamelXp { get; } = Synth.Clip("camelo_ganhando_xp", 1.2f, s =>
    {
        for (int tick = 0; tick < 14; tick++)
        {
            float pitch = Synth.Note(12 + tick * 0.9f);
            Synth.Tone(s, tick * 0.08f, 0.07f, pitch, pitch, 0.16f, Synth.Wave.Triangle, 0.002f);
        }
        Synth.Hiss(s, 0, 1.15f, 4000, 9000, 0.03f, 161, 0.4f);
    });

    /// <summary>The camel going up a level: a happy bray of two notes over a bright chord on plucked strings.</summary>
    public static AudioClip CamelLevelUp { get; } = Synth.Clip("camelo_level_up", 1.4f, s =>
    {
        float[] chord = [0, 4, 7, 12, 16];
        for (int i = 0; i < chord.Length; i++) Synth.String(s, i * 0.06f, Synth.Note(chord[i] + 3), 1.2f, 0.22f, 170 + i, 0.45f);
        Synth.Tone(s, 0.35f, 0.25f, 190, 260, 0.16f, Synth.Wave.Triangle, 0.03f);
        Synth.Tone(s, 0.62f, 0.4f, 300, 170, 0.16f, Synth.Wave.Triangle, 0.05f);
        Synth.Tone(s, 0.3f, 0.9f, Synth.Note(27), Synth.Note(27), 0.08f, Synth.Wave.Sine, 0.01f);
    });

    /// <summary>Gives an effect a sound of its own, heard each time the effect is shown.</summary>
    public static SceneObject Sounding(SceneObject effect, AudioClip clip, float volume = 0.8f)
    {
        effect.Add(new AudioSource { Clip = clip, PlayOnEnable = true, Volume = volume });
        return effect;
    }

    /// <summary>Every effect by its resource path.</summary>
    public static IEnumerable<(string Path, Func<AudioClip> Clip)> All =>
    [
        .. Enumerable.Range(1, 4).Select(step => ($"Audio/Pegadas/DIRT {step}", (Func<AudioClip>)(() => Footstep(step)))),
        ("Audio/Efeitos/moeda", () => Coin),
        ("Audio/Efeitos/pulo", () => Jump),
        ("Audio/Efeitos/esmeralda", () => Emerald),
        ("Audio/Efeitos/caixa_surpresa", () => SurpriseBox),
        ("Audio/Efeitos/quebrar", () => Break),
        ("Audio/Efeitos/batida", () => Hit),
        ("Audio/Efeitos/aterrissar", () => Landing),
        ("Audio/Efeitos/dovena_salva", () => Rescue),
        ("Audio/Efeitos/reviver", () => Revive),
        ("Audio/Interface/pausa", () => Pause),
        (Utilidades.CaminhoClique, () => Click),
        (Utilidades.CaminhoAlternar, () => Toggle),
        (Utilidades.CaminhoComprar, () => Buy),
        (Utilidades.CaminhoEquipar, () => Equip),
        (Utilidades.CaminhoAbrirFechar, () => MenuSlide),
        (TelaDePontos.CaminhoProgressoDoCamelo, () => CamelXp),
        (TelaDePontos.CaminhoCameloLevelUp, () => CamelLevelUp),
        ("Audio/Efeitos/explosao", () => Explosion),
        ("Audio/Efeitos/fumaca", () => SmokePuff),
        ("Audio/Efeitos/impacto", () => HitFlash),
        ("Audio/Efeitos/tiro_acertou", () => ShotHit),
        ("Audio/Efeitos/transporte_surgindo", () => VehicleBurst),
    ];
}
