namespace Zorvalind.Content;

// The desert's chunk, its connection from the village, and its obstacle pools.
public static partial class RunTemplates
{
    /// <summary>A desert chunk holds its dunes, mesas, props and foreground in this many variants, of which each copy shows one.</summary>
    public const int DesertVariants = 6;

    public static SceneObject[] DesertLowObstacles() =>
    [
        Obstacle(Obstacles.SandstoneBlock(), 2, standOn: true, Obstacles.SandstoneEffect(), new Vector3(0, 0.7f, 0)),
        Obstacle(Obstacles.Cactus(), 1, standOn: false, Effects.Breakage(Effects.ClayChips with { Colors = [Palette.Cactus, Palette.CactusDeep, Palette.CactusFlower] }, new Vector3(0.7f, 0.6f, 0.4f)),
            new Vector3(0, 0.7f, 0), Obstacles.CactusDebris()),
        Obstacle(Obstacles.Skull(), 1, standOn: false, Effects.Breakage(Effects.ClayChips with { Colors = [Palette.Bone, Palette.BoneShade, Palette.Bone] }, new Vector3(0.7f, 0.5f, 0.4f)),
            new Vector3(0, 0.6f, 0), Obstacles.SkullDebris()),
        TrackFlyingBarrel(),
    ];

    public static SceneObject[] DesertMiddleObstacles() =>
    [
        Obstacle(Obstacles.Cairn(), 2, standOn: false, Obstacles.CairnEffect(), new Vector3(0, 1.6f, 0)),
        Obstacle(Obstacles.Saguaro(), 2, standOn: false, Effects.Breakage(Effects.ClayChips with { Colors = [Palette.Cactus, Palette.CactusDeep, Palette.CactusFlower] }, new Vector3(0.6f, 1.6f, 0.4f)),
            new Vector3(0, 1.6f, 0), Obstacles.CactusDebris()),
        TrackFlyingBarrel(),
    ];

    public static SceneObject[] DesertHighObstacles() => [Pennants()];

    /// <summary>The desert's chunk that the track lays down: the sand track, one of its variants of scenery chosen anew for each copy, and its obstacles.</summary>
    public static SceneObject DesertChunk(SceneObject[] low, SceneObject[] middle, SceneObject[] high)
    {
        var chunk = Content.DesertChunk.Build(0);
        chunk.Name = Content.DesertChunk.TemplateName;
        var variants = new SceneObject[DesertVariants];
        for (int v = 0; v < DesertVariants; v++)
        {
            var source = v == 0 ? chunk : Content.DesertChunk.Build(v);
            variants[v] = new SceneObject($"Variante {v}");
            foreach (string part in (string[])[Content.DesertChunk.ForegroundName, Content.DesertChunk.BuildingsName, Content.DesertChunk.PropsName])
                source.Require(part).SetParent(variants[v]);
            chunk.AddChild(variants[v]);
        }
        chunk.Tag = "Cenario";
        chunk.Add(new Cenario
        {
            tipoDoCenario = TipoCenario.DESERTO,
            obstaculosBaixos = low,
            obstaculosMedios = middle,
            obstaculosAltos = high,
            partesVariaveis = variants,
        });
        return chunk;
    }

    /// <summary>The desert chunk with the desert's own pools.</summary>
    public static SceneObject DesertChunk() => DesertChunk(DesertLowObstacles(), DesertMiddleObstacles(), DesertHighObstacles());

    /// <summary>The village gate, which the track lays once when the desert begins: coins only, no obstacles.</summary>
    public static SceneObject DesertConnection()
    {
        var chunk = DesertGate.Build();
        chunk.Tag = "Cenario";
        chunk.Add(new Cenario { tipoDoCenario = TipoCenario.CONEXAO });
        return chunk;
    }

    /// <summary>The desert's backdrop: its sky and far silhouettes.</summary>
    public static SceneObject DesertBackdrop() => DesertSkyline.Template();

    // Each pennant is an obstacle of its own; the rope is their group.
    private static SceneObject Pennants()
    {
        var rope = Obstacles.Pennants();
        var pieces = rope.Children.Where(child => child.Name.StartsWith("Bandeirola", StringComparison.Ordinal)).ToArray();
        foreach (var piece in pieces)
        {
            piece.Add(new AudioSource { Clip = SoundEffects.Break });
            piece.Add(new Obstaculo { resistencia = 1, podeSubir = false, particulas = Obstacles.PennantEffect(), offsetParticulas = new Vector3(0, -1, 0), barraHp = piece.Find("BarraHP/Barra")?.Get<FillBar>() });
        }
        rope.Add(new ObstaculoCombinado { obstaculos = pieces });
        return rope;
    }
}
