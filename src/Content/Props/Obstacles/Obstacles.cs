namespace Zorvalind.Content;

/// <summary>
/// The village market's obstacles, as templates for the track's pools. Each stands on y = 0 at x = 0, tagged as an
/// obstacle, with a solid collider a little smaller than what is drawn, a shadow, a hidden hit-point bar, and
/// either its own breaking clip or debris to leave behind.
/// </summary>
/// <remarks>
/// A pool is chosen by the hero's height at one instant, and a vehicle can be lost at any time, so every one of
/// them can be passed on foot at any speed: the low ones are cleared by a tap and stood on, the middle ones by a
/// full jump, and the high ones hang above the reach of his jump. None is longer than the gap between two coin
/// formations, so no coin is ever inside one.
/// </remarks>
public static partial class Obstacles
{
    public const string Tag = "Obstaculo";

    /// <summary>Those for a hero near the ground.</summary>
    public static IReadOnlyList<Func<SceneObject>> Low { get; } = [Crates, SpiceBarrels, HayBale, Jars];

    /// <summary>Those for a hero jumping or riding a little above the ground.</summary>
    public static IReadOnlyList<Func<SceneObject>> Middle { get; } = [Stall, CarpetRack];

    /// <summary>Those for a hero flying high.</summary>
    public static IReadOnlyList<Func<SceneObject>> High { get; } = [WashingLine, Lanterns];

    /// <summary>Three crates: a long one with two small ones full of oranges on top. Sturdy enough to stand on.</summary>
    public static SceneObject Crates()
    {
        // gets Obstaculo { resistencia = 2, podeSubir = true, sombra = Sombra, barraHp = BarraHP/Barra,
        //   particulas = Effects.Breakage(Effects.WoodChips, ...), offsetParticulas = (0, 0.8, 0) }; its clip "quebrando"
        var root = Root("Caixotes", new Vector3(1.4f, 1.38f, 0.9f), shadow: (2.1f, 1.5f), barHeight: 2.0f);
        Piece(root, "Caixote.1", ObstacleModels.LongCrate, Vector3.Zero);
        Piece(root, "Caixote.2", ObstacleModels.SmallCrate, new Vector3(-0.37f, 0.8f, 0.02f), 4);
        Piece(root, "Caixote.3", ObstacleModels.SmallCrate, new Vector3(0.37f, 0.8f, -0.03f), -6).Require<MeshRenderer>().Tint = new Color(1, 0.92f, 0.85f);
        root.Add(new ClipPlayer
        {
            Clips = [Breakage.Clip(new("Caixote.1", new(3, 3, 0.5f), new(0, 0, -120)), new("Caixote.2", new(2, 6, -1), new(80, 0, 260), 0.8f),
                new("Caixote.3", new(6, 5, 0.8f), new(-60, 40, -320), 0.8f))],
        });
        return root;
    }

    public static SceneObject CratesEffect() => Effects.Breakage(Effects.WoodChips, new Vector3(0.7f, 0.6f, 0.4f));

    /// <summary>Two barrels of spice, paprika and turmeric heaped in their open tops.</summary>
    public static SceneObject SpiceBarrels()
    {
        // gets Obstaculo { resistencia = 2, podeSubir = true, sombra = Sombra, barraHp = BarraHP/Barra,
        //   particulas = SpiceBarrelsEffect(), offsetParticulas = (0, 0.9, 0) }; its clip "quebrando"
        // Named without "Barril", which the run keeps for the truck's barrels.
        var root = Root("Especiarias", new Vector3(1.75f, 1.0f, 0.8f), shadow: (2.3f, 1.2f), barHeight: 1.65f);
        Piece(root, "Tonel.1", ObstacleModels.SpiceBarrelRed, new Vector3(-0.47f, 0, 0), 10);
        Piece(root, "Tonel.2", ObstacleModels.SpiceBarrelYellow, new Vector3(0.47f, 0, 0.05f), -25);
        root.Add(new ClipPlayer { Clips = [Breakage.Clip(new("Tonel.1", new(2.5f, 5, -0.5f), new(0, 30, -200)), new("Tonel.2", new(5.5f, 4, 0.6f), new(40, 0, -300)))] });
        return root;
    }

    /// <summary>Splinters, and a cloud of red and yellow spice.</summary>
    public static SceneObject SpiceBarrelsEffect() => PropLook.Effect("ParticulasQuebra",
        Effects.DebrisPuff with { Colors = [Palette.Paprika, Palette.Turmeric, Palette.Saffron], Area = new Vector3(0.8f, 0.4f, 0.3f) },
        Effects.WoodChips with { Area = new Vector3(0.8f, 0.4f, 0.3f) });

    /// <summary>A bale of hay bound with twine; it bursts into clumps that are left on the track.</summary>
    public static SceneObject HayBale()
    {
        // gets Obstaculo { resistencia = 1, podeSubir = true, sombra = Sombra, barraHp = BarraHP/Barra,
        //   prefabDestruido = HayBaleDebris(), particulas = Effects.Breakage(Effects.StrawChips, ...), offsetParticulas = (0, 0.6, 0) }
        var root = Root("Fardo de Feno", new Vector3(1.95f, 1.0f, 1.0f), shadow: (2.6f, 1.6f), barHeight: 1.6f);
        Piece(root, "Fardo", ObstacleModels.HayBale, Vector3.Zero);
        return root;
    }

    public static SceneObject HayBaleDebris() => Breakage.Debris("Fardo Destruido", ObstacleModels.HayClump, new Vector3(0.5f, 0.4f, 0.45f), Effects.StrawChips,
        (new(-0.6f, 0.3f, 0.2f), new(2, 4, 1), 1), (new(0.5f, 0.4f, -0.2f), new(5, 5, -1), 0.9f), (new(0, 0.7f, 0), new(4, 7, 0.5f), 1.1f),
        (new(-0.2f, 0.2f, -0.3f), new(1, 2, -2), 0.8f), (new(0.7f, 0.8f, 0.3f), new(7, 3, 1.5f), 0.7f));

    /// <summary>Three clay jars in a row, the tallest in the middle. Their narrow mouths cannot be stood on.</summary>
    public static SceneObject Jars()
    {
        // gets Obstaculo { resistencia = 1, podeSubir = false, sombra = Sombra, barraHp = BarraHP/Barra,
        //   prefabDestruido = JarsDebris(), particulas = Effects.Breakage(Effects.ClayChips, ...), offsetParticulas = (0, 0.7, 0) }
        var root = Root("Jarros", new Vector3(2.0f, 1.3f, 0.8f), shadow: (2.6f, 1.2f), barHeight: 1.9f);
        Piece(root, "Jarro.1", ObstacleModels.RoundJar, new Vector3(-0.78f, 0, 0.05f), 20);
        Piece(root, "Jarro.2", ObstacleModels.TallJar, new Vector3(0.05f, 0, 0), -10);
        Piece(root, "Jarro.3", ObstacleModels.SmallJar, new Vector3(0.78f, 0, -0.05f), 40);
        return root;
    }

    public static SceneObject JarsDebris() => Breakage.Debris("Jarros Destruidos", ObstacleModels.Shard, new Vector3(0.3f, 0.05f, 0.25f), Effects.ClayChips,
        (new(-0.7f, 0.5f, 0), new(2, 5, 1.5f), 1.2f), (new(-0.3f, 0.9f, 0.2f), new(4, 6, -1), 1), (new(0, 1.2f, 0), new(6, 5, 0), 1.3f),
        (new(0.3f, 0.6f, -0.2f), new(5, 3, -2), 0.9f), (new(0.7f, 0.4f, 0.1f), new(7, 4, 1), 1.1f), (new(0.2f, 0.3f, 0.3f), new(3, 2, 2), 0.8f));
}
