namespace Zorvalind.Content;

/// <summary>
/// The models of the track made into what the run plays with: obstacles with their hit points and breakage, pick-ups
/// with what they give, the caged Dovena with her voice, and village chunks that carry their obstacle pools.
/// </summary>
public static partial class RunTemplates
{
    /// <summary>A village chunk holds its houses, props and foreground in this many variants, of which each copy shows one.</summary>
    public const int VillageVariants = 6;

    public static SceneObject[] LowObstacles() =>
    [
        Obstacle(Obstacles.Crates(), 2, standOn: true, Obstacles.CratesEffect(), new Vector3(0, 0.8f, 0)),
        Obstacle(Obstacles.SpiceBarrels(), 2, standOn: true, Obstacles.SpiceBarrelsEffect(), new Vector3(0, 0.9f, 0)),
        Obstacle(Obstacles.HayBale(), 1, standOn: true, Effects.Breakage(Effects.StrawChips, new Vector3(0.9f, 0.5f, 0.5f)), new Vector3(0, 0.6f, 0), Obstacles.HayBaleDebris()),
        Obstacle(Obstacles.Jars(), 1, standOn: false, Effects.Breakage(Effects.ClayChips, new Vector3(0.9f, 0.6f, 0.4f)), new Vector3(0, 0.7f, 0), Obstacles.JarsDebris()),
    ];

    public static SceneObject[] MiddleObstacles() =>
    [
        Obstacle(Obstacles.Stall(), 3, standOn: true, Effects.Breakage(Effects.WoodChips, new Vector3(1.2f, 1, 0.5f)), new Vector3(0, 1.5f, 0)),
        Obstacle(Obstacles.CarpetRack(), 2, standOn: false, Effects.Breakage(Effects.ClothChips, new Vector3(1, 1.2f, 0.4f)), new Vector3(0, 2, 0)),
    ];

    public static SceneObject[] HighObstacles() => [WashingLine(), Obstacle(Obstacles.Lanterns(), 1, standOn: false, Effects.Breakage(Effects.HitWhite, new Vector3(0.8f, 0.4f, 0.3f)), new Vector3(0, 9.5f, 0))];

    /// <summary>
    /// Where a chunk may hold a gift box: high over the coins, halfway between its first two obstacles, so that only
    /// the top of a full jump reaches it.
    /// </summary>
    public static readonly Vector3 GiftPlace = new(-7.5f, 6.2f, 0);

    /// <summary>
    /// The chunk of the village that the track lays down: the track, one of its variants of houses, props and
    /// foreground, chosen anew for each copy, the obstacles that may stand on it, and now and then in December a gift.
    /// </summary>
    public static SceneObject VillageChunk(SceneObject[] low, SceneObject[] middle, SceneObject[] high)
    {
        var chunk = Content.VillageChunk.Build(0);
        chunk.Name = Content.VillageChunk.TemplateName;
        var variants = new SceneObject[VillageVariants];
        for (int v = 0; v < VillageVariants; v++)
        {
            var source = v == 0 ? chunk : Content.VillageChunk.Build(v);
            variants[v] = new SceneObject($"Variante {v}");
            foreach (string part in (string[])[Content.VillageChunk.ForegroundName, Content.VillageChunk.BuildingsName, Content.VillageChunk.PropsName])
                source.Require(part).SetParent(variants[v]);
            chunk.AddChild(variants[v]);
        }

        AddTips(chunk);
        var gift = chunk.AddChild(GiftBox().SetActive(false));
        gift.LocalPosition = GiftPlace;
        chunk.Add(new GiftsInDecember { Gift = gift });
        chunk.Tag = "Cenario";
        chunk.Add(new Cenario
        {
            tipoDoCenario = TipoCenario.VILAREJO,
            obstaculosBaixos = low,
            obstaculosMedios = middle,
            obstaculosAltos = high,
            partesVariaveis = variants,
        });
        return chunk;
    }

    /// <summary>
    /// The first tips, in the order that a new player needs them, where the third chunk of a run first shows them: far
    /// enough into it that the HUD and the pause are there, and before the first obstacles. Only the first and the
    /// objectives stop the run, over forty metres apart; the others are captions, each placed to come as the one before
    /// has gone, since a new player who meets three boxes in forty metres only learns to close them. Every chunk
    /// carries them, but a tip once shown removes its markers for good.
    /// </summary>
    public static readonly (CodigoDicas Code, float X, bool Caption)[] Tips =
    [
        (CodigoDicas.DI001, 0, false),
        (CodigoDicas.DI002, 5, true),
        (CodigoDicas.DI005, 25, true),
        (CodigoDicas.DI003, 44, false),
        (CodigoDicas.DI004, 46, true),
    ];

    private static void AddTips(SceneObject chunk)
    {
        foreach (var (code, x, caption) in Tips)
            chunk.AddChild($"Dica {code}", new Vector3(x, 2, 0)).Add(new Dicas { codigo = code, semPause = caption });
    }

    public static SceneObject Coin() => Item(Pickups.Coin(), TipoItem.MOEDA, "Modelo", "Brilho", SoundEffects.Coin);

    public static SceneObject Emerald() => Item(Pickups.Emerald(), TipoItem.ESMERALDA, "Modelo", "Brilho", SoundEffects.Emerald);

    public static SceneObject SurpriseBox() => Item(Pickups.SurpriseBox(), TipoItem.TRANSPORTE, "Modelo", "Brilho", SoundEffects.SurpriseBox);

    // The magnet's own mesh goes to the hand, so it is not the model that the pick-up hides when taken.
    public static SceneObject Magnet() => Item(Pickups.Magnet(), TipoItem.IMA, null, "Quad", SoundEffects.Coin);

    public static SceneObject Dovena()
    {
        // She runs back along the track once freed, so she is not the model that the pick-up hides when taken.
        var dovena = Item(CagedDovena.Template(), TipoItem.DOVENA, null, null, SoundEffects.Rescue);
        dovena.Add(new Dovena
        {
            gaiola = dovena.Find("Gaiola"),
            dovena = dovena.Find("dovena"),
            dovenaMesh = dovena.Find("dovena/Malha")?.Get<MeshRenderer>(),
            dovenaPedindoSocorro = Voices.DovenaCalling,
            dovenaAgradecendo = Voices.DovenaThanks,
            dovenaFicouParaTras = Voices.DovenaLeftBehind,
        });
        return dovena;
    }

    /// <summary>The December gift box, which shows on few chunks and only in December.</summary>
    public static SceneObject GiftBox()
    {
        var gift = Pickups.GiftBox();
        var label = gift.Require("Premio");
        var helper = label.Add(new PresenteDeNatalHelper
        {
            quadMoedas = label.Find("Moeda"),
            quadEsmeraldas = label.Find("Esmeralda"),
            texto3d = label.Find("Texto")?.Get<Text3D>(),
            sombraTexto3d = label.Find("SombraTexto")?.Get<Text3D>(),
        });
        gift.Add(new AudioSource { Clip = SoundEffects.SurpriseBox, Volume = 0.6f });
        gift.Add(new PresenteDeNatal
        {
            filho = gift.Find("Modelo"),
            brilho = gift.Find("Brilho"),
            particulas = gift.Find("Particulas"),
            mesh = gift.Find("Modelo")?.Get<MeshRenderer>(),
            helper = helper,
        });
        return gift;
    }

    /// <summary>The effects that vehicles and the camel's weapons ask for by name.</summary>
    /// <summary>The puff of sparks and smoke with a pop in which a vehicle appears and goes.</summary>
    public static SceneObject VehicleBurst()
    {
        var burst = PropLook.Effect("ExplosaoTransporte", Effects.BoxBurst, Effects.Flash with { Size = 3 }, Effects.Smoke with { Burst = 6 });
        burst.Add(new AudioSource { Clip = SoundEffects.SurpriseBox });
        return burst;
    }

    public static ParticulasRef[] PooledEffects() =>
        [.. Effects.Pooled.Select(effect => new ParticulasRef { nome = Enum.Parse<NomeParticulas>(effect.Name), particula = Sounding(effect.Name, effect.Template()) })];

    // Each pooled effect is heard as it is shown.
    private static SceneObject Sounding(string name, SceneObject effect) => name switch
    {
        nameof(NomeParticulas.EXPLOSION) => SoundEffects.Sounding(effect, SoundEffects.Explosion),
        nameof(NomeParticulas.SMOKE_PUFF) => SoundEffects.Sounding(effect, SoundEffects.SmokePuff),
        nameof(NomeParticulas.HIT_WHITE) => SoundEffects.Sounding(effect, SoundEffects.HitFlash, 0.6f),
        _ => effect,
    };

    internal static SceneObject Obstacle(SceneObject root, int hitPoints, bool standOn, SceneObject effect, Vector3 effectOffset, SceneObject? debris = null)
    {
        root.Add(new AudioSource { Clip = SoundEffects.Break });
        root.Add(new Obstaculo
        {
            resistencia = hitPoints,
            podeSubir = standOn,
            sombra = root.Find("Sombra"),
            barraHp = root.Find("BarraHP/Barra")?.Get<FillBar>(),
            particulas = effect,
            offsetParticulas = effectOffset,
            prefabDestruido = debris,
        });
        return root;
    }

    // Each piece of laundry is an obstacle of its own; the line is their group.
    private static SceneObject WashingLine()
    {
        var line = Obstacles.WashingLine();
        var pieces = line.Children.Where(child => child.Name.StartsWith("Roupa", StringComparison.Ordinal)).ToArray();
        foreach (var piece in pieces)
        {
            piece.Add(new AudioSource { Clip = SoundEffects.Break });
            piece.Add(new Obstaculo { resistencia = 1, podeSubir = false, particulas = Obstacles.LaundryEffect(), offsetParticulas = new Vector3(0, -1, 0) });
        }
        line.Add(new ObstaculoCombinado { obstaculos = pieces });
        return line;
    }

    private static SceneObject Item(SceneObject root, TipoItem kind, string? model, string? glow, AudioClip sound)
    {
        root.Add(new AudioSource { Clip = sound, Volume = 0.6f });
        root.Add(new ItemColetavel { tipoDoItem = kind, filho = model is null ? null : root.Find(model), brilho = glow is null ? null : root.Find(glow), particulas = root.Find("Particulas") });
        return root;
    }
}

/// <summary>
/// Shows a chunk's gift box now and then in December, drawn again each time the track lays the chunk down anew
/// further on, and hides it at any other time of year.
/// </summary>
public sealed class GiftsInDecember : Component
{
    /// <summary>Out of a hundred chunks in December, about this many have a gift.</summary>
    public int Chance { get; set; } = 12;

    public SceneObject? Gift { get; set; }

    private float laidAt = float.NaN;

    protected override void OnLateFrame()
    {
        if (Gift is null || Owner.X == laidAt) return;

        laidAt = Owner.X;
        Gift.SetActive(Clock.Now.Month == 12 && Rng.Range(0, 100) < Chance);
    }
}
