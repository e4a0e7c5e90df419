namespace Zorvalind.Content;

// The cave's chunks, its mouth, and the obstacles that its chunks carry.
public static partial class RunTemplates
{
    /// <summary>A cave chunk holds its walls, props and foreground in this many variants, of which each copy shows one.</summary>
    public const int CaveVariants = 5;

    public static SceneObject[] CaveLowObstacles() =>
    [
        Obstacle(Obstacles.OreCart(), 2, standOn: true, Obstacles.OreCartEffect(), new Vector3(0, 0.8f, 0)),
        Obstacle(Obstacles.Crystals(), 1, standOn: false, Obstacles.CrystalsEffect(), new Vector3(0, 0.7f, 0), Obstacles.CrystalsDebris()),
        Obstacle(Obstacles.Boulder(), 1, standOn: true, Obstacles.BoulderEffect(), new Vector3(0, 0.6f, 0), Obstacles.BoulderDebris()),
    ];

    public static SceneObject[] CaveMiddleObstacles() =>
    [
        Obstacle(Obstacles.Scaffold(), 3, standOn: true, Obstacles.ScaffoldEffect(), new Vector3(0, 1.5f, 0)),
        Obstacle(Obstacles.Stalagmite(), 2, standOn: false, Obstacles.StalagmiteEffect(), new Vector3(0, 1.8f, 0)),
    ];

    public static SceneObject[] CaveHighObstacles() => [CaveStalactites()];

    /// <summary>
    /// The chunk of the cave that the track lays down: the rail line, one of its variants of walls, props and
    /// foreground, chosen anew for each copy, and the obstacles that may stand on it.
    /// </summary>
    public static SceneObject CaveChunk(SceneObject[] low, SceneObject[] middle, SceneObject[] high)
    {
        var chunk = Content.CaveChunk.Build(0);
        chunk.Name = Content.CaveChunk.TemplateName;
        var variants = new SceneObject[CaveVariants];
        for (int v = 0; v < CaveVariants; v++)
        {
            var source = v == 0 ? chunk : Content.CaveChunk.Build(v);
            variants[v] = new SceneObject($"Variante {v}");
            foreach (string part in (string[])[Content.CaveChunk.ForegroundName, Content.CaveChunk.WallsName, Content.CaveChunk.PropsName])
                source.Require(part).SetParent(variants[v]);
            chunk.AddChild(variants[v]);
        }
        chunk.Tag = "Cenario";
        chunk.Add(new Cenario
        {
            tipoDoCenario = TipoCenario.CAVERNA,
            obstaculosBaixos = low,
            obstaculosMedios = middle,
            obstaculosAltos = high,
            partesVariaveis = variants,
        });
        return chunk;
    }

    /// <summary>The cave's mouth, which the track lays once between the desert and the cave. It carries no obstacles.</summary>
    public static SceneObject CaveConnection()
    {
        var chunk = CaveMouth.Build();
        chunk.Tag = "Cenario";
        chunk.Add(new Cenario { tipoDoCenario = TipoCenario.CONEXAO });
        return chunk;
    }

    // Each stalactite is an obstacle of its own; the ledge is their group.
    private static SceneObject CaveStalactites()
    {
        var ledge = Obstacles.Stalactites();
        var pieces = ledge.Children.Where(child => child.Name.StartsWith("Estalactite", StringComparison.Ordinal)).ToArray();
        foreach (var piece in pieces)
        {
            piece.Add(new AudioSource { Clip = SoundEffects.Break });
            piece.Add(new Obstaculo { resistencia = 1, podeSubir = false, barraHp = piece.Find("BarraHP/Barra")?.Get<FillBar>(), particulas = Obstacles.StalactiteEffect(), offsetParticulas = new Vector3(0, -1.2f, 0) });
        }
        ledge.Add(new ObstaculoCombinado { obstaculos = pieces });
        return ledge;
    }
}
