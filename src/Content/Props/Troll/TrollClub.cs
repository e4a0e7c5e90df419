namespace Zorvalind.Content;

/// <summary>
/// The troll's club: a whole young tree trunk, thin at the grip where a rope is wound round it and swelling to a
/// knotty head with a sawn, pale end. It hangs from the fist along the arm, its grip at its origin and its head
/// down along -y, and its trigger covers the head, a little inside what is drawn.
/// </summary>
public static class TrollClub
{
    public const float Length = 5.6f;

    // The thick end, where the blow lands: from this far down the club to its end, and as thick as this across.
    public const float HeadStart = 3.0f, HeadRadius = 0.58f;

    public static Mesh Mesh { get; } = MeshBuilder.Mesh(Build);

    public static Material Wood { get; } = new() { Outline = 1 };

    /// <summary>The club's trigger: its head, slightly smaller than drawn.</summary>
    public static Vector3 TriggerCenter => new(0, -(HeadStart + Length) / 2, 0);

    public static Vector3 TriggerSize => new(HeadRadius * 1.7f, Length - HeadStart - 0.2f, HeadRadius * 1.7f);

    /// <summary>A star of white flashes, wood chips and dust where the club lands; it goes when it has played.</summary>
    public static SceneObject HitEffect()
    {
        var effect = new SceneObject("ParticulasPaulada");
        effect.Add(new ParticleEmitter { Style = Effects.HitWhite with { Burst = 12, Size = (0.5f, 0.9f) }, WhenDone = WhenDone.Destroy });
        effect.AddChild("Lascas").Add(new ParticleEmitter { Style = Effects.WoodChips });
        effect.AddChild("Poeira").Add(new ParticleEmitter { Style = Effects.DebrisPuff with { Area = new Vector3(0.4f, 0.5f, 0.3f) } });
        return effect;
    }

    private static void Build(MeshBuilder b)
    {
        b.GroundShade = 0;
        var path = new List<Vector3>();
        var radii = new List<float>();
        for (int i = 0; i <= 8; i++)
        {
            float t = i / 8f;
            path.Add(new Vector3(0.06f * MathF.Sin(t * 5), -0.25f - t * (Length - 0.25f), 0.04f * MathF.Sin(t * 7)));
            radii.Add(float.Lerp(0.17f, HeadRadius, MathF.Pow(t, 1.6f)));
        }
        int trunk = b.Mark;
        b.Color = Palette.TrollClub;
        b.Tube(path, radii, 14);
        b.Jitter(trunk, 0.025f, 5);

        // Knots, and the stubs of lopped branches, on the thick half.
        b.Color = Palette.TrollClubDark;
        foreach (var (along, angle, size) in (ReadOnlySpan<(float, float, float)>)[(0.55f, 0.5f, 0.16f), (0.72f, 2.6f, 0.2f), (0.86f, 4.3f, 0.18f), (0.66f, 5.4f, 0.12f)])
        {
            float r = float.Lerp(0.17f, HeadRadius, MathF.Pow(along, 1.6f));
            var at = new Vector3(MathF.Cos(angle) * r, -0.25f - along * (Length - 0.25f), MathF.Sin(angle) * r);
            b.Ellipsoid(at, new Vector3(size, size * 1.3f, size), 8);
        }
        b.Tube([new(HeadRadius * 0.8f, -4.2f, 0), new(HeadRadius + 0.35f, -3.9f, 0.05f)], [0.13f, 0.09f], 8);

        // The sawn end with its rings.
        b.Disc(new Vector3(0.06f * MathF.Sin(5), -Length - 0.02f, 0.04f * MathF.Sin(7)), HeadRadius * 0.85f, Palette.TrollClubEnd, Palette.TrollClub);

        // Rope wound round the grip.
        b.Color = Palette.TrollRope;
        for (int turn = 0; turn < 4; turn++)
            b.Ellipsoid(new Vector3(0, 0.05f - turn * 0.17f, 0), new Vector3(0.2f, 0.07f, 0.2f), 10);
    }
}
