namespace Zorvalind.Content;

// The desert's obstacles, built like the market's: a collider a little smaller than what is drawn, a shadow, a hidden
// hit-point bar, and a breaking clip or debris. The low ones are cleared by a tap, the cairn by a full jump, and the
// pennants hang above the top of any jump.
public static partial class Obstacles
{
    /// <summary>A block of banded sandstone with a smaller one on top, flat enough to land on and run across.</summary>
    public static SceneObject SandstoneBlock()
    {
        var root = Root("Bloco de Arenito", new Vector3(ObstacleModels.BlockLength - 2 * Inset, ObstacleModels.BlockHeight - Inset, ObstacleModels.BlockDepth - 2 * Inset),
            shadow: (2.6f, 1.7f), barHeight: ObstacleModels.BlockHeight + 0.6f);
        Piece(root, "Base", ObstacleModels.SandstoneBlock, Vector3.Zero);
        Piece(root, "Topo", ObstacleModels.SandstoneCap, new Vector3(0.05f, ObstacleModels.BlockHeight * 0.62f - 0.02f, 0), 5);
        root.Add(new ClipPlayer { Clips = [Breakage.Clip(new("Base", new(3, 2.5f, 0.5f), new(0, 0, -100)), new("Topo", new(6, 6, -0.8f), new(60, 30, -280), 0.6f))] });
        return root;
    }

    public static SceneObject SandstoneEffect() => Effects.Breakage(Effects.ClayChips with { Colors = [Palette.Rust, Palette.RustLight, Palette.Sandstone] }, new Vector3(0.9f, 0.6f, 0.5f));

    /// <summary>A barrel cactus with a small one beside it, in flower. Its spines keep anyone from standing on it.</summary>
    public static SceneObject Cactus()
    {
        var root = Root("Cacto", new Vector3(1.55f, ObstacleModels.CactusHeight - 0.15f, 0.85f), shadow: (2.0f, 1.3f), barHeight: ObstacleModels.CactusHeight + 0.55f);
        Piece(root, "Cacto.1", ObstacleModels.BarrelCactus, new Vector3(-0.22f, 0, 0));
        Piece(root, "Cacto.2", ObstacleModels.SmallCactus, new Vector3(0.62f, 0, -0.08f), 30);
        return root;
    }

    public static SceneObject CactusDebris() => Breakage.Debris("Cacto Destruido", ObstacleModels.CactusChunk, new Vector3(0.36f, 0.32f, 0.34f),
        Effects.ClayChips with { Colors = [Palette.Cactus, Palette.CactusDeep, Palette.CactusFlower] },
        (new(-0.5f, 0.4f, 0.1f), new(2, 4, 1), 1.1f), (new(-0.1f, 0.9f, -0.1f), new(5, 6, -1), 1), (new(0.4f, 0.5f, 0.2f), new(6, 3, 1.5f), 0.8f), (new(0.7f, 0.3f, -0.2f), new(4, 2, -1.5f), 0.7f));

    /// <summary>A tall saguaro with its arms raised, too tall to tap over: cleared by a full jump. Nobody stands on its spines.</summary>
    public static SceneObject Saguaro()
    {
        var root = Root("Saguaro", new Vector3(0.7f, ObstacleModels.SaguaroHeight - 0.25f, 0.7f), shadow: (2.2f, 1.4f), barHeight: ObstacleModels.SaguaroHeight + 0.5f);
        Piece(root, "Saguaro", ObstacleModels.TallSaguaro, Vector3.Zero);
        return root;
    }

    /// <summary>A horned skull on a heap of bones. It shatters into loose bones that are left on the track.</summary>
    public static SceneObject Skull()
    {
        var root = Root("Cranio", new Vector3(1.5f, ObstacleModels.SkullHeight - 0.2f, 0.7f), shadow: (2.1f, 1.2f), barHeight: ObstacleModels.SkullHeight + 0.55f);
        Piece(root, "Ossos", ObstacleModels.BonePile, Vector3.Zero);
        Piece(root, "Cabeca", ObstacleModels.Skull, new Vector3(0, 0.05f, 0), -8);
        return root;
    }

    public static SceneObject SkullDebris() => Breakage.Debris("Cranio Destruido", ObstacleModels.LooseBone, new Vector3(0.5f, 0.12f, 0.14f),
        Effects.ClayChips with { Colors = [Palette.Bone, Palette.BoneShade, Palette.Bone] },
        (new(-0.5f, 0.3f, 0), new(2, 4, 1), 1.2f), (new(-0.1f, 0.6f, 0.2f), new(4, 6, -1), 1), (new(0.3f, 0.8f, 0), new(6, 5, 0), 1.1f),
        (new(0.5f, 0.3f, -0.2f), new(5, 3, -2), 0.9f), (new(0.1f, 0.2f, 0.3f), new(3, 2, 2), 0.8f));

    /// <summary>A cairn of four stones that marks the way, too tall to tap over: cleared by a full jump. Its top stone is too small to stand on.</summary>
    public static SceneObject Cairn()
    {
        var root = Root("Marco de Pedras", new Vector3(1.3f, ObstacleModels.CairnHeight - 0.2f, 0.9f), shadow: (2.2f, 1.6f), barHeight: ObstacleModels.CairnHeight + 0.45f);
        var pieces = new List<Breakage.Piece>();
        for (int i = 0; i < ObstacleModels.CairnStack.Length; i++)
        {
            string name = $"Pedra.{i + 1}";
            Piece(root, name, ObstacleModels.CairnStones[i], new Vector3((i % 2 - 0.5f) * 0.1f, ObstacleModels.CairnStack[i].Y, 0), i * 25);
            pieces.Add(new(name, new Vector3(2 + i * 1.5f, 1 + i * 1.5f, (i % 2) * 2 - 1), new Vector3(40 * i, 30, -120 - 60 * i), ObstacleModels.CairnStack[i].Y));
        }
        root.Add(new ClipPlayer { Clips = [Breakage.Clip([.. pieces])] });
        return root;
    }

    public static SceneObject CairnEffect() => Effects.Breakage(Effects.ClayChips with { Colors = [Palette.Sandstone, Palette.RustLight, Palette.RustDeep] }, new Vector3(0.7f, 1.6f, 0.5f));

    /// <summary>
    /// A rope of pennants strung high over the track between two posts behind it. Each pennant is an obstacle of its own;
    /// the rope is the group, so that once one is hit the others only tear away.
    /// </summary>
    public static SceneObject Pennants()
    {
        var root = new SceneObject("Bandeirolas") { Tag = Tag };
        foreach (float x in (ReadOnlySpan<float>)[-ObstacleModels.PennantPostX, ObstacleModels.PennantPostX])
            root.AddChild("Poste", new Vector3(x, 0, ObstacleModels.LinePostZ)).Add(new MeshRenderer { Mesh = ObstacleModels.PennantPost, SharedMaterial = PropLook.Solid });
        root.AddChild("Corda").Add(new MeshRenderer { Mesh = ObstacleModels.PennantRope, SharedMaterial = PropLook.Solid });
        float[] places = [-2.4f, -0.8f, 0.8f, 2.4f];
        for (int i = 0; i < places.Length; i++)
        {
            float x = places[i];
            var part = root.AddChild($"Bandeirola.{i + 1}", new Vector3(x, ObstacleModels.PennantAt(x), 0));
            part.Add(new BoxCollider { Center = new Vector3(0, -ObstacleModels.PennantDrop / 2 + 0.05f, 0), Size = new Vector3(1.3f - 2 * Inset - 0.3f, ObstacleModels.PennantDrop - 0.3f, 0.4f) });
            var cloth = part.AddChild("Pano").AddChild("Tecido");
            cloth.Add(new MeshRenderer { Mesh = ObstacleModels.Pennants[i % ObstacleModels.Pennants.Length], SharedMaterial = PropLook.Solid });
            cloth.Add(new ClipPlayer { Clips = [Flutter], PlayOnEnable = true });
            part.Add(new ClipPlayer { Clips = [Breakage.Clip(new Breakage.Piece("Pano", new Vector3(6, 4, 1.5f - i), new Vector3(60, 180, -200 + 40 * i)))] });
            part.AddChild(PropLook.HitPointBar(0.45f));
        }
        return root;
    }

    public static SceneObject PennantEffect() => Effects.Breakage(Effects.ClothChips with { Colors = [Palette.TentRed, Palette.PennantBlue, Palette.PennantYellow] }, new Vector3(0.6f, 0.8f, 0.2f));
}
