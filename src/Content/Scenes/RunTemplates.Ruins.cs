namespace Zorvalind.Content;

// The ruins: their chunk with its obstacle pools, the way out of the cave that leads into them, and their backdrop.
public static partial class RunTemplates
{
    /// <summary>A ruins chunk holds its ruins, stones and foreground in this many variants, of which each copy shows one.</summary>
    public const int RuinsVariants = 6;

    public static SceneObject[] RuinsLowObstacles() =>
    [
        Obstacle(Obstacles.FallenColumn(), 2, standOn: true, Obstacles.SandstoneBreakage(new Vector3(1, 0.5f, 0.5f)), new Vector3(0, 0.6f, 0)),
        Obstacle(Obstacles.StatueHead(), 2, standOn: false, Obstacles.SandstoneBreakage(new Vector3(0.7f, 0.6f, 0.4f)), new Vector3(0, 0.8f, 0)),
        Obstacle(Obstacles.Rubble(), 1, standOn: true, Obstacles.SandstoneBreakage(new Vector3(0.9f, 0.5f, 0.4f)), new Vector3(0, 0.6f, 0), Obstacles.RubbleDebris()),
    ];

    public static SceneObject[] RuinsMiddleObstacles() =>
    [
        Obstacle(Obstacles.BrokenColumn(), 3, standOn: true, Obstacles.SandstoneBreakage(new Vector3(0.6f, 1.4f, 0.5f)), new Vector3(0, 1.6f, 0)),
        Obstacle(Obstacles.Idol(), 3, standOn: false, Obstacles.SandstoneBreakage(new Vector3(0.6f, 1.5f, 0.4f)), new Vector3(0, 1.9f, 0)),
    ];

    public static SceneObject[] RuinsHighObstacles() => [VineCurtain()];

    /// <summary>
    /// The chunk of the ruins that the track lays down: the causeway, one of its variants of ruins, stones and
    /// foreground, chosen anew for each copy, and the obstacles that may stand on it.
    /// </summary>
    public static SceneObject RuinsChunk(SceneObject[] low, SceneObject[] middle, SceneObject[] high)
    {
        var chunk = Content.RuinsChunk.Build(0);
        chunk.Name = Content.RuinsChunk.TemplateName;
        var variants = new SceneObject[RuinsVariants];
        for (int v = 0; v < RuinsVariants; v++)
        {
            var source = v == 0 ? chunk : Content.RuinsChunk.Build(v);
            variants[v] = new SceneObject($"Variante {v}");
            foreach (string part in (string[])[Content.RuinsChunk.ForegroundName, Content.RuinsChunk.BuildingsName, Content.RuinsChunk.PropsName])
                source.Require(part).SetParent(variants[v]);
            chunk.AddChild(variants[v]);
        }
        // The troll's chase: a cracked span to leap and, well before it, a place where it swings.
        chunk.AddChild(CrackedBridge()).LocalPosition = new Vector3(CrackedBridgeX, 0, 0);
        chunk.AddChild(AttackZone()).LocalPosition = new Vector3(AttackZoneX, 0, 0);
        chunk.Tag = "Cenario";
        chunk.Add(new Cenario
        {
            tipoDoCenario = TipoCenario.RUINAS,
            obstaculosBaixos = low,
            obstaculosMedios = middle,
            obstaculosAltos = high,
            partesVariaveis = variants,
        });
        return chunk;
    }

    /// <summary>
    /// The way out of the cave into the ruins, which the track lays down once between the two; it takes no obstacles.
    /// It carries the ruins' pools all the same, for a track that should ever start on it.
    /// </summary>
    public static SceneObject RuinsConnection()
    {
        var chunk = Content.RuinsChunk.Connection();
        chunk.Tag = "Cenario";
        chunk.Add(new Cenario
        {
            tipoDoCenario = TipoCenario.CONEXAO,
            obstaculosBaixos = RuinsLowObstacles(),
            obstaculosMedios = RuinsMiddleObstacles(),
            obstaculosAltos = RuinsHighObstacles(),
        });
        return chunk;
    }

    /// <summary>The ruins' backdrop: the painted panel the director slides along, with its sun and the far silhouettes.</summary>
    public static SceneObject RuinsBackdrop() => Content.RuinsBackdrop.Template();

    // Each strand of the curtain is an obstacle of its own; the curtain is their group.
    private static SceneObject VineCurtain()
    {
        var curtain = Obstacles.VineCurtain();
        var strands = curtain.Children.Where(child => child.Name.StartsWith("Cipo", StringComparison.Ordinal)).ToArray();
        foreach (var strand in strands)
        {
            strand.Add(new AudioSource { Clip = SoundEffects.Break });
            strand.Add(new Obstaculo { resistencia = 1, podeSubir = false, barraHp = strand.Find("BarraHP/Barra")?.Get<FillBar>(), particulas = Obstacles.VineEffect(), offsetParticulas = new Vector3(0, -1.1f, 0) });
        }
        curtain.Add(new ObstaculoCombinado { obstaculos = strands });
        return curtain;
    }
}
