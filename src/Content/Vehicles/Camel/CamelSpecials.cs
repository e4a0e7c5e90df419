namespace Zorvalind.Content;

/// <summary>
/// The armoured camel's specials, each visible on the camel: a red horseshoe magnet on a pole behind the saddle that
/// pulls coins in, and green regeneration crystals on its neck that glow brighter the faster they mend the armour.
/// They hang on the model's root and are built in the camel's body space, which the visual's own turn lines up.
/// </summary>
public static class CamelSpecials
{
    public const string Visual = "Visual", Particles = "Particulas";

    /// <summary>Seconds for one point back: slow, medium and fast.</summary>
    public static readonly IReadOnlyDictionary<string, float> RegenerationTimes = new Dictionary<string, float>
    {
        ["EC002"] = 20,
        ["EC003"] = 13,
        ["EC004"] = 7,
    };

    private static readonly Mesh MagnetMesh = MeshBuilder.Detailed(b =>
    {
        var top = new Vector3(-0.9f, 2.45f, 0.05f);
        b.Color = Palette.CamelBrass;
        b.Gloss = 0.8f;
        b.Tube([new Vector3(-0.72f, 1.7f, 0.05f), new Vector3(-0.88f, 2.3f, 0.05f)], [0.035f, 0.03f], 8);
        b.Ball(new Vector3(-0.72f, 1.72f, 0.05f), 0.06f, 8);
        b.Gloss = 0.4f;
        // The horseshoe, open side up and forward, red with silver poles.
        b.Color = Palette.CamelMagnetRed;
        var bend = new List<Vector3>();
        for (int i = 0; i <= 8; i++)
        {
            float a = MathF.PI * i / 8;
            bend.Add(top + new Vector3(0.2f * MathF.Cos(a), -0.2f * MathF.Sin(a) + 0.1f, 0));
        }
        b.Tube(bend, [.. bend.Select(_ => 0.075f)], 10, roundEnds: false);
        b.Color = Palette.CamelSilver;
        b.Gloss = 0.9f;
        b.Tube([top + new Vector3(0.2f, 0.1f, 0), top + new Vector3(0.2f, 0.24f, 0)], [0.078f, 0.078f], 10);
        b.Tube([top + new Vector3(-0.2f, 0.1f, 0), top + new Vector3(-0.2f, 0.24f, 0)], [0.078f, 0.078f], 10);
    });

    private static readonly Mesh[] CrystalMeshes = [Crystals(1), Crystals(2), Crystals(3)];

    public static void Dress(SceneObject template, EspecialCamelo especial)
    {
        switch (especial.cod)
        {
            case "EC001":
                Look(template, MagnetMesh, glow: (new Vector3(-0.9f, 2.6f, 0.05f), 0.9f, Palette.CamelSaddleTrim));
                especial.classeEspecial = template.Add(new TransporteAtraiMoedas());
                break;
            case "EC002" or "EC003" or "EC004":
                int tier = especial.cod[^1] - '2';
                Look(template, CrystalMeshes[tier], glow: (new Vector3(0.92f, 1.5f, -0.1f), 0.6f + 0.3f * tier, Palette.CamelRegen));
                var burst = template.Find(Visual)!.AddChild(Particles, new Vector3(-0.2f, 1.4f, 0));
                burst.Add(new ParticleEmitter { Style = Mending });
                burst.SetActive(false);
                especial.classeEspecial = template.Add(new ArmaduraRegenerativa { tempoParaRegenerar = RegenerationTimes[especial.cod], particulas = burst, som = CamelSounds.Mend });
                break;
        }
    }

    private static void Look(SceneObject template, Mesh mesh, (Vector3 At, float Size, Color Colour) glow)
    {
        var visual = template.AddChild(Visual, new Vector3(0, -ArmouredCamel.Height, 0));
        visual.LocalRotation = ArmouredCamel.FacingZ;
        visual.AddChild("Modelo").Add(new MeshRenderer { Mesh = mesh, SharedMaterial = PropLook.Solid });
        var halo = visual.AddChild(PropLook.Glow("Brilho", glow.Size, glow.Colour));
        halo.LocalPosition = glow.At;
    }

    // An amulet of green crystals hung on the camel's neck: one, then three, then five, ever brighter.
    private static Mesh Crystals(int tier) => MeshBuilder.Detailed(b =>
    {
        var at = new Vector3(0.92f, 1.5f, -0.1f);
        b.Color = Palette.CamelBrass;
        b.Gloss = 0.8f;
        b.Tube([new Vector3(0.78f, 1.72f, -0.22f), at + new Vector3(0, 0.08f, -0.08f), new Vector3(1.0f, 1.62f, 0.05f)], [0.02f, 0.02f, 0.02f], 6);
        b.Flat = true;
        b.Color = Palette.CamelRegen;
        b.Glow = 0.3f + 0.25f * tier;
        int count = 2 * tier - 1;
        for (int i = 0; i < count; i++)
        {
            float offset = (i - (count - 1) / 2f) * 0.07f, size = i == (count - 1) / 2 ? 0.09f : 0.055f;
            b.With(Matrix4x4.CreateTranslation(at + new Vector3(0.02f, -0.06f, offset)), () =>
                b.Lathe([new(0, -size * 1.6f), new(size, 0), new(size * 0.6f, size * 0.8f), new(0, size * 1.2f)], 6));
        }
    });

    private static ParticleStyle Mending { get; } = new()
    {
        Material = CamelRounds.Glow,
        Rate = 30,
        Duration = 0.8f,
        Life = (0.6f, 1),
        Speed = (0.6f, 1.4f),
        Size = (0.12f, 0.22f),
        Area = new Vector3(0.9f, 0.4f, 0.4f),
        Direction = Vector3.UnitY,
        Cone = 25,
        Colors = [Palette.CamelRegen, Color.White],
        SizeOverLife = [0.4f, 1, 0],
    };
}
