namespace Zorvalind.Content;

// The cave's obstacles, as templates for the track's pools. Like the market's, each low one is cleared by a short
// hop and most can be stood on, each middle one by a full jump, and the high ones hang above the reach of any jump;
// none is longer than the gap between two coin formations. Against the dark rock each is saturated, outlined and
// carries a glow of its own: crystals, a lantern or the torchlit gold of ore.
public static partial class Obstacles
{
    /// <summary>A mine cart heaped with gold ore on its rails. Its load is firm enough to stand on.</summary>
    public static SceneObject OreCart()
    {
        // gets Obstaculo { resistencia = 2, podeSubir = true, ..., particulas = OreCartEffect() }; its clip "quebrando"
        var root = Root("Vagonete", new Vector3(ObstacleModels.CartLength - 2 * Inset, ObstacleModels.CartTop + 0.15f, ObstacleModels.CartDepth - 2 * Inset),
            shadow: (2.5f, 1.5f), barHeight: ObstacleModels.CartTop + 0.9f);
        Piece(root, "Cacamba", ObstacleModels.CartBin, Vector3.Zero);
        // The glows go with the pieces they light, so that none is left hanging as they fly off.
        var ore = Piece(root, "Minerio", ObstacleModels.CartOre, Vector3.Zero);
        ore.AddChild(PropLook.Glow("Brilho", 1.6f, Palette.CaveCyan.WithAlpha(0.35f))).LocalPosition = new Vector3(0.1f, ObstacleModels.CartTop + 0.4f, -0.5f);
        root.Add(new ClipPlayer
        {
            Clips = [Breakage.Clip(new("Cacamba", new(3, 2.5f, 0.3f), new(0, 0, -150)), new("Minerio", new(5, 6, -0.6f), new(60, 30, -280), 0.8f))],
        });
        return root;
    }

    /// <summary>Splinters of the chassis, lumps of gold ore and a flash of crystal.</summary>
    public static SceneObject OreCartEffect() => PropLook.Effect("ParticulasQuebra",
        Effects.DebrisPuff with { Colors = [Palette.CaveStone, Palette.CaveFloorLight], Area = new Vector3(0.8f, 0.5f, 0.4f) },
        Effects.WoodChips with { Colors = [Palette.CaveOre, Palette.Saffron, Palette.CaveIron], Area = new Vector3(0.8f, 0.5f, 0.4f) });

    /// <summary>A cluster of crystals grown out of a rock. Their points cannot be stood on; they shatter into shards left on the track.</summary>
    public static SceneObject Crystals()
    {
        // gets Obstaculo { resistencia = 1, podeSubir = false, ..., prefabDestruido = CrystalsDebris() }
        var root = Root("Cristais", new Vector3(1.7f, 1.42f, 0.7f), shadow: (2.4f, 1.2f), barHeight: 1.95f);
        Piece(root, "Cristal", ObstacleModels.CrystalObstacle, Vector3.Zero);
        root.AddChild(PropLook.Glow("Brilho", 2.6f, Palette.CaveCyan.WithAlpha(0.45f))).LocalPosition = new Vector3(0, 0.8f, -0.3f);
        return root;
    }

    public static SceneObject CrystalsEffect() => Effects.Breakage(CrystalChips, new Vector3(0.8f, 0.6f, 0.3f));

    /// <summary>Splinters of crystal.</summary>
    public static ParticleStyle CrystalChips { get; } = Effects.ClayChips with { Colors = [Palette.CaveCyan, Palette.CaveGlow, Palette.CaveMagenta] };

    /// <summary>Stone chips.</summary>
    public static ParticleStyle RockChips { get; } = Effects.ClayChips with { Colors = [Palette.CaveStone, Palette.CaveStoneDark, Palette.CaveFloorLight] };

    public static SceneObject CrystalsDebris() => Breakage.Debris("Cristais Destruidos", ObstacleModels.CrystalShard, new Vector3(0.4f, 0.12f, 0.15f), CrystalChips,
        (new(-0.6f, 0.4f, 0), new(2, 5, 1), 1.1f), (new(-0.25f, 0.9f, 0.1f), new(4, 6, -1), 1.3f), (new(0.05f, 1.2f, 0), new(6, 5, 0), 1.4f),
        (new(0.4f, 0.8f, -0.1f), new(5, 3, -2), 1), (new(0.7f, 0.4f, 0.1f), new(7, 4, 1.5f), 0.9f));

    /// <summary>A boulder rolled onto the rails, with a vein of gold. Round enough on top to stand on; it breaks into stones.</summary>
    public static SceneObject Boulder()
    {
        // gets Obstaculo { resistencia = 1, podeSubir = true, ..., prefabDestruido = BoulderDebris() }
        var root = Root("Rochedo", new Vector3(1.75f, 1.1f, 1.0f), shadow: (2.5f, 1.5f), barHeight: 1.75f);
        Piece(root, "Rocha", ObstacleModels.BoulderMesh, Vector3.Zero);
        return root;
    }

    public static SceneObject BoulderEffect() => Effects.Breakage(RockChips, new Vector3(0.9f, 0.6f, 0.5f));

    public static SceneObject BoulderDebris() => Breakage.Debris("Rochedo Destruido", ObstacleModels.RockChunk, new Vector3(0.5f, 0.35f, 0.45f), RockChips,
        (new(-0.6f, 0.3f, 0.2f), new(2, 4, 1), 1.2f), (new(0.5f, 0.4f, -0.2f), new(5, 5, -1), 1), (new(0, 0.8f, 0), new(4, 7, 0.5f), 1.3f),
        (new(-0.2f, 0.2f, -0.3f), new(1, 2, -2), 0.9f), (new(0.7f, 0.7f, 0.3f), new(7, 3, 1.5f), 0.8f));

    /// <summary>A miners' scaffold of timbers with a lantern hung on it. Too tall to hop, cleared by a full jump, and its boards can be run across.</summary>
    public static SceneObject Scaffold()
    {
        // gets Obstaculo { resistencia = 3, podeSubir = true, ..., particulas = ScaffoldEffect() }; its clip "quebrando"
        var root = Root("Andaime", new Vector3(ObstacleModels.ScaffoldLength - 0.3f, ObstacleModels.ScaffoldTop - 0.15f, ObstacleModels.ScaffoldDepth - 0.3f),
            shadow: (3.2f, 1.8f), barHeight: ObstacleModels.ScaffoldTop + 0.6f);
        var frame = Piece(root, "Estrutura", ObstacleModels.ScaffoldFrame, Vector3.Zero);
        Piece(root, "Tabuas", ObstacleModels.ScaffoldPlanks, Vector3.Zero);
        frame.AddChild(PropLook.Glow("Brilho", 1.8f, Palette.CaveTorchFlame.WithAlpha(0.55f))).LocalPosition =
            new Vector3(ObstacleModels.ScaffoldLength / 2 + 0.2f, ObstacleModels.ScaffoldTop - 1.03f, -ObstacleModels.ScaffoldDepth / 2 - 0.3f);
        root.Add(new ClipPlayer
        {
            Clips = [Breakage.Clip(new("Estrutura", new(3.5f, 2.5f, 0), new(0, 0, -100)), new("Tabuas", new(5.5f, 6.5f, 0.8f), new(-70, 20, -200)))],
        });
        return root;
    }

    public static SceneObject ScaffoldEffect() => Effects.Breakage(Effects.WoodChips with { Colors = [Palette.CaveTimber, Palette.CaveTimberDark, Palette.WoodLight] }, new Vector3(1.2f, 1.2f, 0.5f));

    /// <summary>A stalagmite risen through the rails, a crystal grown into its tip. Cleared by a full jump; nothing to stand on.</summary>
    public static SceneObject Stalagmite()
    {
        // gets Obstaculo { resistencia = 2, podeSubir = false, ..., particulas = StalagmiteEffect() }; its clip "quebrando"
        var root = Root("Estalagmite", new Vector3(1.2f, ObstacleModels.StalagmiteHeight - 0.35f, 0.9f), shadow: (2.2f, 1.6f), barHeight: ObstacleModels.StalagmiteHeight + 0.5f);
        Piece(root, "Base", ObstacleModels.StalagmiteMesh, Vector3.Zero);
        var tip = Piece(root, "Ponta", ObstacleModels.StalagmiteTip, Vector3.Zero);
        tip.AddChild(PropLook.Glow("Brilho", 1.5f, Palette.CaveMagenta.WithAlpha(0.45f))).LocalPosition = new Vector3(0.2f, 3.2f, -0.4f);
        root.Add(new ClipPlayer
        {
            Clips = [Breakage.Clip(new("Base", new(2.5f, 2, 0), new(0, 0, -110)), new("Ponta", new(6, 6, -0.5f), new(40, 0, -320)))],
        });
        return root;
    }

    public static SceneObject StalagmiteEffect() => Effects.Breakage(RockChips, new Vector3(0.6f, 1.5f, 0.5f));

    /// <summary>
    /// A ledge of the ceiling hung with three stalactites high over the track. Each stalactite is an obstacle of its
    /// own; the ledge is the group, so that once one is hit the others only break away.
    /// </summary>
    public static SceneObject Stalactites()
    {
        // gets ObstaculoCombinado { obstaculos = [Estalactite.1, Estalactite.2, Estalactite.3] }
        var root = new SceneObject("Estalactites") { Tag = Tag };
        root.AddChild("Saliencia").Add(new MeshRenderer { Mesh = ObstacleModels.Ledge, SharedMaterial = PropLook.Solid });
        for (int i = 0; i < ObstacleModels.StalactiteHangs.Length; i++)
        {
            var (x, length) = ObstacleModels.StalactiteHangs[i];
            var part = root.AddChild($"Estalactite.{i + 1}", new Vector3(x, ObstacleModels.LedgeBottom, 0));
            part.Tag = Tag;
            float r = 0.35f + length * 0.08f;
            // From just above its tip to just below the ledge, a little narrower than its root.
            part.Add(new BoxCollider { Center = new Vector3(0, (-length + 0.45f) / 2, 0), Size = new Vector3(1.5f * r, length + 0.15f, 1.5f * r) });
            var rock = part.AddChild("Rocha");
            rock.Add(new MeshRenderer { Mesh = ObstacleModels.Stalactites[i], SharedMaterial = PropLook.Solid });
            rock.AddChild(PropLook.Glow("Brilho", 0.9f, Palette.CaveGlow.WithAlpha(0.5f))).LocalPosition = new Vector3(0, -length - 0.05f, -0.2f);
            part.Add(new ClipPlayer { Clips = [Breakage.Clip(new Breakage.Piece("Rocha", new Vector3(5, -2, 1), new Vector3(40, 90, -220)))] });
            part.AddChild(PropLook.HitPointBar(0.6f));
        }
        return root;
    }

    public static SceneObject StalactiteEffect() => Effects.Breakage(RockChips, new Vector3(0.4f, 1, 0.3f));
}
