namespace Zorvalind.Content;

/// <summary>
/// What the hero collects, as templates: each has a trigger a little larger than what is drawn, its model as the
/// child "Modelo" (it bobs, spins and glows), its glow as "Brilho", and its pick-up effect as "Particulas",
/// switched off until the pick-up shows it.
/// </summary>
public static class Pickups
{
    /// <summary>How much larger than the drawn thing a pick-up's trigger reaches.</summary>
    public const float Reach = 1.25f;

    public const string ModelName = "Modelo", GlowName = "Brilho", EffectName = "Particulas";

    /// <summary>A coin: it spins about its upright axis, once a second.</summary>
    public static AnimationClip CoinSpin { get; } = new("girando", 1.0f, ClipEnd.Loop,
        [new("", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, phase * 360, 0), Vector3.One))]);

    /// <summary>A bigger pick-up: it turns slowly and bobs, with a little stretch at the top of each bob.</summary>
    public static AnimationClip Hover { get; } = new("flutuando", 2.4f, ClipEnd.Loop,
    [
        new("", phase =>
        {
            float bob = MathF.Sin(MathF.Tau * phase * 2);
            return new BonePose(new Vector3(0, 0.12f * bob, 0), Rotations.Euler(0, phase * 360, 6 * MathF.Sin(MathF.Tau * phase)),
                new Vector3(1 - 0.03f * bob, 1 + 0.04f * bob, 1 - 0.03f * bob));
        }),
    ]);

    /// <summary>The magnet rocks from side to side rather than turning, so that it always shows its horseshoe.</summary>
    public static AnimationClip MagnetRock { get; } = new("balancando", 1.6f, ClipEnd.Loop,
    [
        new("", phase => new BonePose(new Vector3(0, 0.1f * MathF.Sin(MathF.Tau * phase * 2), 0),
            Rotations.Euler(0, 25 * MathF.Sin(MathF.Tau * phase), 14 * MathF.Sin(MathF.Tau * phase + 0.6f)), Vector3.One)),
    ]);

    public static SceneObject Coin()
    {
        // gets ItemColetavel { tipoDoItem = MOEDA, filho = Modelo, brilho = Brilho, particulas = Particulas }, and the coin's sound
        var coin = Root("Moeda", "Moeda", PickupModels.CoinRadius * Reach);
        Model(coin, PickupModels.Coin, CoinSpin);
        coin.AddChild(PropLook.Glow(GlowName, 1.3f, Palette.CoinGold.WithAlpha(0.45f))).LocalPosition = new Vector3(0, 0, 0.2f);
        coin.AddChild(PropLook.Effect(EffectName, Effects.CoinSparkle, Effects.Flash with { Size = 1.2f, Colors = [Palette.CoinShine] })).SetActive(false);
        return coin;
    }

    public static SceneObject Emerald()
    {
        // gets ItemColetavel { tipoDoItem = ESMERALDA, filho = Modelo, brilho = Brilho, particulas = Particulas }, and its sound
        var emerald = Root("Esmeralda", "Esmeralda", PickupModels.EmeraldHeight * 0.5f * Reach);
        Model(emerald, PickupModels.Emerald, Hover);
        emerald.AddChild(PropLook.Glow(GlowName, 2.0f, Palette.Emerald.WithAlpha(0.55f))).LocalPosition = new Vector3(0, 0, 0.3f);
        emerald.AddChild(PropLook.Effect(EffectName, Effects.EmeraldSparkle, Effects.Flash with { Colors = [Palette.EmeraldShine] })).SetActive(false);
        return emerald;
    }

    public static SceneObject SurpriseBox()
    {
        // gets ItemColetavel { tipoDoItem = TRANSPORTE, filho = Modelo, brilho = Brilho, particulas = Particulas }, and its sound
        var box = Root("Caixa Surpresa", "CaixaSurpresa", PickupModels.BoxSize * 0.7f * Reach);
        Model(box, PickupModels.SurpriseBox, Hover);
        box.AddChild(PropLook.Glow(GlowName, 2.4f, Palette.Mystery.WithAlpha(0.6f))).LocalPosition = new Vector3(0, 0, 0.6f);
        box.AddChild(PropLook.Effect(EffectName, Effects.BoxBurst, Effects.Flash with { Size = 3, Colors = [Palette.Turmeric] })).SetActive(false);
        return box;
    }

    /// <summary>
    /// The magnet lying on the track. Its mesh is the child "ima", which goes into the hero's hand when he takes it,
    /// and its glow the child "Quad", which is thrown away then.
    /// </summary>
    public static SceneObject Magnet()
    {
        // gets ItemColetavel { tipoDoItem = IMA, filho = ima, brilho = Quad, particulas = Particulas }, and its sound
        var magnet = Root("Ima", SceneObject.Untagged, PickupModels.MagnetSize * 0.55f * Reach);
        var mesh = magnet.AddChild("ima");
        mesh.Add(new MeshRenderer { Mesh = PickupModels.Magnet, SharedMaterial = PropLook.Solid });
        mesh.Add(new ClipPlayer { Clips = [MagnetRock], PlayOnEnable = true });
        magnet.AddChild(PropLook.Glow("Quad", 2.0f, Palette.MagnetRed.WithAlpha(0.5f))).LocalPosition = new Vector3(0, 0, 0.4f);
        magnet.AddChild(PropLook.Effect(EffectName, Effects.HitWhite with { Colors = [Palette.Steel, Palette.MagnetRed] }, Effects.Flash)).SetActive(false);
        return magnet;
    }

    /// <summary>
    /// The December gift box, a rare prop of the chunks. Its look is one quarter of the wrapping picture, chosen by
    /// its material's offset; its prize label is the child "Premio".
    /// </summary>
    public static SceneObject GiftBox()
    {
        // gets PresenteDeNatal { filho = Modelo, brilho = Brilho, particulas = Particulas, mesh = Modelo's renderer, helper = Premio }, and its sound
        var gift = Root("Presente de Natal", SceneObject.Untagged, PickupModels.GiftSize * 0.65f * Reach);
        var model = Model(gift, PickupModels.Gift, Hover);
        model.Require<MeshRenderer>().SharedMaterial = PickupModels.GiftMaterial;
        gift.AddChild(PropLook.Glow(GlowName, 2.2f, Palette.Turmeric.WithAlpha(0.45f))).LocalPosition = new Vector3(0, 0, 0.5f);
        gift.AddChild(PropLook.Effect(EffectName, Effects.BoxBurst with { Colors = [Palette.Paprika, Palette.Gold, 0x2FA84F, Color.White] }, Effects.Flash)).SetActive(false);
        gift.AddChild(PrizeLabel());
        return gift;
    }

    /// <summary>The amount won, floating over the hero's head beside a coin or an emerald; empty and hidden until then.</summary>
    public static SceneObject PrizeLabel()
    {
        // gets PresenteDeNatalHelper { quadMoedas = Moeda, quadEsmeraldas = Esmeralda, texto3d = Texto, sombraTexto3d = SombraTexto }
        var label = new SceneObject("Premio");
        label.LocalPosition = new Vector3(0, 1, 0);
        var coin = label.AddChild("Moeda", new Vector3(-0.9f, 0, 0));
        coin.Add(new MeshRenderer { Mesh = PickupModels.Coin, SharedMaterial = PropLook.Solid });
        coin.SetActive(false);
        var emerald = label.AddChild("Esmeralda", new Vector3(-0.9f, 0, 0));
        emerald.LocalScale = new Vector3(0.8f);
        emerald.Add(new MeshRenderer { Mesh = PickupModels.Emerald, SharedMaterial = PropLook.Solid });
        emerald.SetActive(false);
        label.AddChild("SombraTexto", new Vector3(0.35f, -0.05f, 0.02f)).Add(new Text3D { Size = 0.6f, Color = Palette.Ink, Box = new Vector2(2, 0.8f) });
        label.AddChild("Texto", new Vector3(0.3f, 0, 0)).Add(new Text3D { Size = 0.6f, Outline = Palette.Ink, Box = new Vector2(2, 0.8f) }).Owner.SetActive(false);
        return label;
    }

    private static SceneObject Root(string name, string tag, float trigger)
    {
        var root = new SceneObject(name) { Tag = tag };
        root.Add(new SphereCollider { Radius = trigger, IsTrigger = true });
        return root;
    }

    private static SceneObject Model(SceneObject root, Mesh mesh, AnimationClip motion)
    {
        var model = root.AddChild(ModelName);
        model.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = PropLook.Solid });
        model.Add(new ClipPlayer { Clips = [motion], PlayOnEnable = true });
        return model;
    }
}
