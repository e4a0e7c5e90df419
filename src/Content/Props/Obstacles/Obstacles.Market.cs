namespace Zorvalind.Content;

// The stall, the carpet rack, and the two things that hang high over the track.
public static partial class Obstacles
{
    /// <summary>How much smaller than the drawn thing its collider is, on each side.</summary>
    private const float Inset = 0.08f;

    /// <summary>A market stall under a striped awning, whose roof the hero may land on and run across.</summary>
    public static SceneObject Stall()
    {
        // gets Obstaculo { resistencia = 3, podeSubir = true, sombra = Sombra, barraHp = BarraHP/Barra,
        //   particulas = Effects.Breakage(Effects.WoodChips, ...), offsetParticulas = (0, 1.5, 0) }; its clip "quebrando"
        var root = Root("Barraca", new Vector3(ObstacleModels.StallLength - 0.3f, ObstacleModels.StallTop - 0.2f, ObstacleModels.StallDepth - 0.3f),
            shadow: (3.4f, 2.0f), barHeight: ObstacleModels.StallTop + 0.5f);
        Piece(root, "Balcao", ObstacleModels.StallCounterMesh, Vector3.Zero);
        Piece(root, "Toldo", ObstacleModels.StallAwning, Vector3.Zero);
        root.Add(new ClipPlayer
        {
            Clips = [Breakage.Clip(new("Balcao", new(3.5f, 3, 0), new(0, 0, -90)), new("Toldo", new(5, 7, 1), new(-90, 0, -160)))],
        });
        return root;
    }

    /// <summary>Two carpets hung on a tall rack. Too tall to tap over, cleared by a full jump; its bar is too thin to stand on.</summary>
    public static SceneObject CarpetRack()
    {
        // gets Obstaculo { resistencia = 2, podeSubir = false, sombra = Sombra, barraHp = BarraHP/Barra,
        //   particulas = Effects.Breakage(Effects.ClothChips, ...), offsetParticulas = (0, 2, 0) }; its clip "quebrando"
        var root = Root("Tapetes", new Vector3(ObstacleModels.RackLength, ObstacleModels.RackHeight - 0.15f, 0.5f), shadow: (2.6f, 1.4f),
            barHeight: ObstacleModels.RackHeight + 0.4f);
        Piece(root, "Suporte", ObstacleModels.RackFrame, Vector3.Zero);
        Piece(root, "Tapete.1", ObstacleModels.CarpetFront, Vector3.Zero);
        Piece(root, "Tapete.2", ObstacleModels.CarpetBack, Vector3.Zero);
        root.Add(new ClipPlayer
        {
            Clips = [Breakage.Clip(new("Suporte", new(2, 1.5f, 0), new(0, 0, -140)), new("Tapete.1", new(6, 4, -1), new(30, 60, -200)),
                new("Tapete.2", new(4, 6, 1), new(-40, -30, -120)))],
        });
        return root;
    }

    /// <summary>
    /// A washing line strung high over the track between two poles that stand behind it. Each piece of laundry is an
    /// obstacle of its own; the line is the group, so that once one piece is hit the others only tear away.
    /// </summary>
    public static SceneObject WashingLine()
    {
        // gets ObstaculoCombinado { obstaculos = [Roupa.1, Roupa.2, Roupa.3] }
        var root = new SceneObject("Varal") { Tag = Tag };
        foreach (float x in (ReadOnlySpan<float>)[-ObstacleModels.LinePostX, ObstacleModels.LinePostX])
            root.AddChild("Poste", new Vector3(x, 0, ObstacleModels.LinePostZ)).Add(new MeshRenderer { Mesh = ObstacleModels.LinePost, SharedMaterial = PropLook.Solid });
        root.AddChild("Corda").Add(new MeshRenderer { Mesh = ObstacleModels.Line, SharedMaterial = PropLook.Solid });
        Laundry(root, "Roupa.1", ObstacleModels.LaundryKind.Sheet, ObstacleModels.Sheet, -2.0f, 0.8f);
        Laundry(root, "Roupa.2", ObstacleModels.LaundryKind.Shirt, ObstacleModels.Shirt, 0.2f, 0.85f);
        Laundry(root, "Roupa.3", ObstacleModels.LaundryKind.Trousers, ObstacleModels.Trousers, 2.2f, 0.55f);
        return root;
    }

    public static SceneObject LaundryEffect() => Effects.Breakage(Effects.ClothChips, new Vector3(0.6f, 0.8f, 0.2f));

    /// <summary>Three brass lanterns hung from a bracket high over the track.</summary>
    public static SceneObject Lanterns()
    {
        // gets Obstaculo { resistencia = 1, podeSubir = false, barraHp = BarraHP/Barra,
        //   particulas = PropLook.Effect(..., Effects.HitWhite, Effects.CageBurst), offsetParticulas = (0, 9.5, 0) }; its clip "quebrando"
        float top = ObstacleModels.LanternBarHeight, lowest = top - 1.0f - 1.12f;
        var root = new SceneObject("Lanternas") { Tag = Tag };
        root.Add(new BoxCollider { Center = new Vector3(0, (top + lowest) / 2 + 0.05f, 0), Size = new Vector3(1.55f, top - lowest - 0.2f, 0.55f) });
        root.AddChild("Poste", new Vector3(0, 0, ObstacleModels.LinePostZ)).Add(new MeshRenderer { Mesh = ObstacleModels.LinePost, SharedMaterial = PropLook.Solid });
        root.AddChild(PropLook.HitPointBar(top + 0.7f));
        var bar = root.AddChild("Barra", new Vector3(0, top, 0));
        bar.Add(new MeshRenderer { Mesh = ObstacleModels.LanternBar, SharedMaterial = PropLook.Solid });
        var pieces = new List<Breakage.Piece>();
        for (int i = 0; i < ObstacleModels.LanternHangs.Length; i++)
        {
            var (x, drop) = ObstacleModels.LanternHangs[i];
            string name = $"Lanterna.{i + 1}";
            var lantern = bar.AddChild(name, new Vector3(x, -drop, 0));
            lantern.Add(new MeshRenderer { Mesh = ObstacleModels.Lantern, SharedMaterial = PropLook.Solid });
            lantern.AddChild(PropLook.Glow("Brilho", 1.3f, Palette.Turmeric.WithAlpha(0.5f))).LocalPosition = new Vector3(0, -0.58f, -0.3f);
            pieces.Add(new(name, new Vector3(3 + i * 1.5f, 2 - i, i - 1), new Vector3(90 * i, 60, -240 + i * 80)));
        }
        root.Add(new ClipPlayer { Clips = [Breakage.Clip([.. pieces])] });
        return root;
    }

    private static void Laundry(SceneObject line, string name, ObstacleModels.LaundryKind kind, Mesh mesh, float x, float tilt)
    {
        // gets Obstaculo { resistencia = 1, podeSubir = false, particulas = LaundryEffect(), offsetParticulas = (0, -1, 0) }; its clip "quebrando"
        float top = ObstacleModels.LineAt(x), drop = ObstacleModels.LaundryDrop(kind);
        var part = line.AddChild(name, new Vector3(x, top, 0));
        part.Tag = Tag;
        float width = kind == ObstacleModels.LaundryKind.Trousers ? 1.1f : 1.65f;
        part.Add(new BoxCollider { Center = new Vector3(0, -drop / 2 - 0.02f, 0), Size = new Vector3(width - 2 * Inset, drop - 2 * Inset, 0.4f) });
        // The breaking clip throws "Pano" while the cloth inside it goes on stirring, so that the two never fight.
        var cloth = part.AddChild("Pano").AddChild("Tecido", default, new Vector3(0, 0, tilt * 3));
        cloth.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = PropLook.Solid });
        cloth.Add(new ClipPlayer { Clips = [Flutter], PlayOnEnable = true });
        part.Add(new ClipPlayer { Clips = [Breakage.Clip(new Breakage.Piece("Pano", new Vector3(6, 4, 1.5f), new Vector3(60, 180, -200)))] });
        part.AddChild(PropLook.HitPointBar(0.45f));
    }

    // Laundry stirs in the breeze, swinging from its pegs.
    private static readonly AnimationClip Flutter = new("balancando", 2.2f, ClipEnd.Loop,
    [
        new("", phase => new BonePose(Vector3.Zero, Rotations.Euler(4 * MathF.Sin(MathF.Tau * phase), 0, 5 * MathF.Sin(MathF.Tau * phase + 1.1f)),
            new Vector3(1, 1 + 0.02f * MathF.Sin(MathF.Tau * 2 * phase), 1))),
    ]);

    private static SceneObject Root(string name, Vector3 collider, (float Length, float Depth) shadow, float barHeight)
    {
        var root = new SceneObject(name) { Tag = Tag };
        root.Add(new BoxCollider { Center = new Vector3(0, collider.Y / 2, 0), Size = collider });
        root.AddChild(PropLook.Shadow(shadow.Length, shadow.Depth));
        root.AddChild(PropLook.HitPointBar(barHeight));
        return root;
    }

    private static SceneObject Piece(SceneObject root, string name, Mesh mesh, Vector3 at, float yaw = 0)
    {
        var piece = root.AddChild(name, at, new Vector3(0, yaw, 0));
        piece.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = PropLook.Solid });
        return piece;
    }
}
