namespace Zorvalind.Content;

// The ruins' obstacles, as templates for the track's pools: two low ones to stand on and a statue's head to jump, a
// broken column to land on and an idol on its pedestal to clear with a full jump, and a curtain of vines hung from a
// beam high over the track, each strand of which is an obstacle of its own.
public static partial class Obstacles
{
    /// <summary>Those of the ruins for a hero near the ground.</summary>
    public static IReadOnlyList<Func<SceneObject>> RuinsLow { get; } = [FallenColumn, StatueHead, Rubble];

    /// <summary>Those of the ruins for a hero jumping or riding a little above the ground.</summary>
    public static IReadOnlyList<Func<SceneObject>> RuinsMiddle { get; } = [BrokenColumn, Idol];

    /// <summary>Those of the ruins for a hero flying high.</summary>
    public static IReadOnlyList<Func<SceneObject>> RuinsHigh { get; } = [VineCurtain];

    /// <summary>Stone chips of sandstone and moss.</summary>
    public static ParticleStyle SandstoneChips { get; } = Effects.ClayChips with { Colors = [Palette.RuinSandstone, Palette.SandstoneDeep, Palette.Moss] };

    /// <summary>Torn leaves and petals.</summary>
    public static ParticleStyle LeafChips { get; } = Effects.ClothChips with { Colors = [Palette.RuinLeaf, Palette.RuinVine, Palette.RuinBlossom] };

    /// <summary>Two drums of a fallen column lying along the track, sturdy enough to stand on.</summary>
    public static SceneObject FallenColumn()
    {
        // gets Obstaculo { resistencia = 2, podeSubir = true, sombra = Sombra, barraHp = BarraHP/Barra, particulas = SandstoneBreakage(...) }; its clip "quebrando"
        float length = 2 * ObstacleModels.DrumLength + 0.04f;
        var root = Root("Coluna Caida", new Vector3(length - 2 * Inset, 2 * ObstacleModels.DrumRadius - Inset, 2 * ObstacleModels.DrumRadius - 2 * Inset), shadow: (2.7f, 1.4f), barHeight: 1.6f);
        Piece(root, "Tambor.1", ObstacleModels.Drum, new Vector3(-ObstacleModels.DrumLength / 2 - 0.02f, 0, 0));
        Piece(root, "Tambor.2", ObstacleModels.DrumCracked, new Vector3(ObstacleModels.DrumLength / 2 + 0.02f, 0, 0.03f), 4);
        root.Add(new ClipPlayer { Clips = [Breakage.Clip(new("Tambor.1", new(2.5f, 4, -0.5f), new(0, 40, -220)), new("Tambor.2", new(6, 3.5f, 0.6f), new(30, 0, -320)))] });
        return root;
    }

    /// <summary>The great bronze head of a toppled statue on a broken block. Too round to stand on.</summary>
    public static SceneObject StatueHead()
    {
        // gets Obstaculo { resistencia = 2, podeSubir = false, sombra = Sombra, barraHp = BarraHP/Barra, particulas = SandstoneBreakage(...) }; its clip "quebrando"
        var root = Root("Cabeca de Estatua", new Vector3(1.2f, 1.3f, 0.8f), shadow: (2.0f, 1.3f), barHeight: 1.95f);
        Piece(root, "Bloco", ObstacleModels.HeadBlock, Vector3.Zero, -3);
        Piece(root, "Cabeca", ObstacleModels.StatueHead, new Vector3(0.05f, 0, 0), -12);
        root.Add(new ClipPlayer { Clips = [Breakage.Clip(new("Cabeca", new(5, 6, -0.5f), new(60, 90, -260)), new("Bloco", new(2.5f, 2.5f, 0.5f), new(0, 20, -90)))] });
        return root;
    }

    /// <summary>A heap of cut blocks overgrown with a vine. It bursts into blocks that are left on the track.</summary>
    public static SceneObject Rubble()
    {
        // gets Obstaculo { resistencia = 1, podeSubir = true, sombra = Sombra, barraHp = BarraHP/Barra, prefabDestruido = RubbleDebris(), particulas = SandstoneBreakage(...) }
        var root = Root("Entulho", new Vector3(1.75f, 1.02f, 0.78f), shadow: (2.4f, 1.3f), barHeight: 1.7f);
        Piece(root, "Blocos", ObstacleModels.RubbleHeap, Vector3.Zero);
        return root;
    }

    public static SceneObject RubbleDebris() => Breakage.Debris("Entulho Destruido", ObstacleModels.RubbleBlock, new Vector3(0.45f, 0.35f, 0.4f), SandstoneChips,
        (new(-0.5f, 0.3f, 0.1f), new(2, 4, 1), 1), (new(0.5f, 0.3f, -0.1f), new(5, 4, -1), 1.1f), (new(0, 0.8f, 0), new(4, 6, 0.5f), 1.2f),
        (new(-0.2f, 0.5f, -0.2f), new(1.5f, 2, -1.5f), 0.8f), (new(0.3f, 0.9f, 0.2f), new(6, 3, 1.5f), 0.9f));

    /// <summary>A standing column broken off at three times the hero's knee, whose mossy top he may land on.</summary>
    public static SceneObject BrokenColumn()
    {
        // gets Obstaculo { resistencia = 3, podeSubir = true, sombra = Sombra, barraHp = BarraHP/Barra, particulas = SandstoneBreakage(...) }; its clip "quebrando"
        float width = 2 * ObstacleModels.StumpRadius;
        var root = Root("Coluna Partida", new Vector3(width - Inset, ObstacleModels.StumpHeight - Inset, width - 2 * Inset), shadow: (2.0f, 1.5f), barHeight: ObstacleModels.StumpHeight + 0.6f);
        Piece(root, "Fuste.1", ObstacleModels.StumpLower, Vector3.Zero);
        Piece(root, "Fuste.2", ObstacleModels.StumpUpper, Vector3.Zero, 10);
        root.Add(new ClipPlayer { Clips = [Breakage.Clip(new("Fuste.1", new(2, 2, 0), new(0, 0, -80)), new("Fuste.2", new(5, 5, 0.8f), new(-40, 30, -220)))] });
        return root;
    }

    /// <summary>A winged idol of bronze on a sandstone pedestal: cleared by a full jump; its crest cannot be stood on.</summary>
    public static SceneObject Idol()
    {
        // gets Obstaculo { resistencia = 3, podeSubir = false, sombra = Sombra, barraHp = BarraHP/Barra, particulas = SandstoneBreakage(...) }; its clip "quebrando"
        var root = Root("Idolo", new Vector3(1.05f, ObstacleModels.IdolTop - 0.3f, 0.75f), shadow: (1.9f, 1.4f), barHeight: ObstacleModels.IdolTop + 0.45f);
        Piece(root, "Pedestal", ObstacleModels.PedestalBase, Vector3.Zero);
        Piece(root, "Estatueta", ObstacleModels.Idol, Vector3.Zero, -8);
        root.Add(new ClipPlayer { Clips = [Breakage.Clip(new("Pedestal", new(2.5f, 2, 0), new(0, 0, -100)), new("Estatueta", new(6, 6, -1), new(90, 120, -300)))] });
        return root;
    }

    /// <summary>The chips and dust of broken sandstone, over an area.</summary>
    public static SceneObject SandstoneBreakage(Vector3 area) => Effects.Breakage(SandstoneChips, area);

    public static SceneObject VineEffect() => Effects.Breakage(LeafChips, new Vector3(0.5f, 0.9f, 0.2f));

    /// <summary>
    /// A curtain of vines hanging from a cracked beam that two columns behind the track hold high over it. Each
    /// strand is an obstacle of its own; the curtain is the group, so that once one is hit the others only tear away.
    /// </summary>
    public static SceneObject VineCurtain()
    {
        // gets ObstaculoCombinado { obstaculos = [Cipo.1, Cipo.2, Cipo.3] }
        var root = new SceneObject("Cortina de Cipos") { Tag = Tag };
        foreach (float x in (ReadOnlySpan<float>)[-ObstacleModels.VinePostX, ObstacleModels.VinePostX])
            root.AddChild("Coluna", new Vector3(x, 0, ObstacleModels.VinePostZ)).Add(new MeshRenderer { Mesh = ObstacleModels.VinePost, SharedMaterial = PropLook.Solid });
        root.AddChild("Viga").Add(new MeshRenderer { Mesh = ObstacleModels.VineBeam, SharedMaterial = PropLook.Solid });
        for (int i = 0; i < ObstacleModels.VineStrands.Length; i++)
        {
            var (x, drop) = ObstacleModels.VineStrands[i];
            var strand = root.AddChild($"Cipo.{i + 1}", new Vector3(x, ObstacleModels.VineBeamHeight, 0));
            strand.Tag = Tag;
            strand.Add(new BoxCollider { Center = new Vector3(0, -drop / 2 - 0.05f, 0), Size = new Vector3(1.55f - 2 * Inset, drop - 2 * Inset, 0.35f) });
            var stems = strand.AddChild("Ramos").AddChild("Folhas");
            stems.Add(new MeshRenderer { Mesh = ObstacleModels.VineCurtains[i], SharedMaterial = PropLook.Solid });
            stems.Add(new ClipPlayer { Clips = [Swing], PlayOnEnable = true });
            strand.Add(new ClipPlayer { Clips = [Breakage.Clip(new Breakage.Piece("Ramos", new Vector3(6, 3, 1.5f), new Vector3(60, 160, -220)))] });
            strand.AddChild(PropLook.HitPointBar(0.4f));
        }
        return root;
    }

    // The vines swing a little from the beam.
    private static readonly AnimationClip Swing = new("balancando", 2.8f, ClipEnd.Loop,
    [
        new("", phase => new BonePose(Vector3.Zero, Rotations.Euler(3 * MathF.Sin(MathF.Tau * phase), 0, 4 * MathF.Sin(MathF.Tau * phase + 0.8f)), Vector3.One)),
    ]);
}
