namespace Zorvalind.Content;

// Outside: the open front under its arch and awning, the terracotta trim, the roof with its dome, and the corner tower.
public static partial class HeroHouseModel
{
    private const float ArchHalf = 3.1f, ArchSpring = 2.2f, ArchRise = 0.8f, Base = 0.45f;
    // A round-topped merlon, like the arches.
    private static readonly List<Vector2> Merlon = HomeShapes.Arch(0.2f, 0, 0.2f, 7);

    private static readonly Vector3 DomeCenter = new(0.9f, Roof, 1.2f), TowerCenter = new(-HalfWidth - 0.15f, 0, Front - 0.15f);

    private static void Outside(MeshBuilder b)
    {
        FrontWall(b);
        Trim(b);
        Dome(b);
        Tower(b);
        Awning(b);
        Pots(b);
        Lanterns(b);
        SideWindow(b);
    }

    /// <summary>A shuttered arched window on the outside of the right-hand wall, which the run camera sees as he bursts out.</summary>
    private static void SideWindow(MeshBuilder b)
    {
        var face = Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(HalfWidth + Wall, 0, 1.9f);
        b.Color = Palette.Terracotta;
        b.With(face, () => b.Extrude(HomeShapes.Arch(0.42f, 1.35f, 2.3f, 12), 0.06f, 0.02f, 1));
        b.Color = Palette.Ink;
        b.With(Matrix4x4.CreateTranslation(0, 0, -0.03f) * face, () => b.Extrude(HomeShapes.Arch(0.3f, 1.45f, 2.3f, 12), 0.04f, 0.01f, 1));
        b.Color = Palette.Teal;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.With(face, () => b.RoundedBox(new Vector3(side * 0.62f, 2.0f, -0.04f), new Vector3(0.34f, 1.1f, 0.05f), 0.03f, 1));
        b.Color = Palette.WoodWarm;
        b.With(face, () => b.RoundedBox(new Vector3(0, 1.33f, -0.08f), new Vector3(1.0f, 0.08f, 0.16f), 0.03f, 1));
    }

    /// <summary>Two little brass lanterns on the piers either side of the open front, lit as if for the evening.</summary>
    private static void Lanterns(MeshBuilder b)
    {
        // The left one hangs on the corner tower, which stands in front of that pier.
        foreach (var wall in (ReadOnlySpan<Vector3>)[new(-3.3f, 2.1f, Front - 0.55f), new(3.5f, 2.1f, Front - Wall)])
        {
            var hang = wall + new Vector3(0, 0.02f, -0.36f);
            b.Color = Palette.WoodDeep;
            b.Tube([wall + new Vector3(0, 0.42f, 0), wall + new Vector3(0, 0.46f, -0.26f), hang + new Vector3(0, 0.3f, 0)], [0.035f, 0.03f, 0.025f], 6);
            b.Color = Palette.LampShade;
            b.Glow = 0.85f;
            b.With(Matrix4x4.CreateScale(1.6f) * Matrix4x4.CreateTranslation(hang), () => b.Lathe([new(0.05f, -0.12f), new(0.09f, -0.06f), new(0.1f, 0.02f), new(0.07f, 0.1f)], 12));
            b.Glow = 0;
            b.Color = Palette.Teal;
            b.With(Matrix4x4.CreateScale(1.6f) * Matrix4x4.CreateTranslation(hang), () => b.Lathe([new(0.11f, 0.08f), new(0.1f, 0.13f), new(0.03f, 0.2f), new(0, 0.21f)], 12));
            b.With(Matrix4x4.CreateScale(1.6f) * Matrix4x4.CreateTranslation(hang), () => b.Lathe([new(0, -0.16f), new(0.06f, -0.13f), new(0.06f, -0.11f)], 12));
        }
    }

    /// <summary>The front is one wide, low arch: the room shows through it like the inside of a doll's house.</summary>
    private static void FrontWall(MeshBuilder b)
    {
        var outline = new List<Vector2> { new(HalfWidth + Wall, 0), new(HalfWidth + Wall, Roof), new(-HalfWidth - Wall, Roof), new(-HalfWidth - Wall, 0) };
        outline.AddRange(ArchCurve(ArchHalf, 0).Reverse());
        b.Color = Palette.Plaster;
        b.With(Matrix4x4.CreateTranslation(0, 0, Front - Wall / 2), () => b.Extrude(outline, Wall, 0.04f, 1));
    }

    // From the right foot of the arch over to the left one.
    private static IEnumerable<Vector2> ArchCurve(float half, float foot)
    {
        yield return new Vector2(half, foot);
        for (int i = 0; i <= 20; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 20f * MathF.PI);
            yield return new Vector2(cos * half, ArchSpring + sin * ArchRise * half / ArchHalf);
        }
        yield return new Vector2(-half, foot);
    }

    private static void Trim(MeshBuilder b)
    {
        // A terracotta band round the arch, a base band along the foot of the walls and a cornice at the roof.
        b.Color = Palette.Terracotta;
        var arch = ArchCurve(ArchHalf + 0.06f, 0).Select(p => new Vector3(p, Front - Wall - 0.02f)).ToList();
        b.Tube(arch, [.. arch.Select(_ => 0.1f)], 8);
        float front = Front - Wall, back = Back + Wall, side = HalfWidth + Wall;
        foreach (float sign in (ReadOnlySpan<float>)[-1, 1])
        {
            HomeShapes.Block(b, new(sign < 0 ? -side - 0.04f : ArchHalf + 0.1f, 0, front - 0.04f), new(sign < 0 ? -ArchHalf - 0.1f : side + 0.04f, Base, front + 0.1f), 0.03f);
            HomeShapes.Block(b, new(sign * side - 0.04f, 0, front - 0.04f), new(sign * side + 0.04f, Base, back + 0.04f), 0.03f);
        }
        HomeShapes.Block(b, new(-side - 0.04f, 0, back - 0.1f), new(side + 0.04f, Base, back + 0.04f), 0.03f);
        HomeShapes.Block(b, new(-side - 0.1f, Roof - 0.05f, front - 0.12f), new(side + 0.1f, Roof + 0.12f, back + 0.1f), 0.05f);

        // A row of round-topped merlons along the roof's edge.
        b.Color = Palette.Plaster;
        const int Merlons = 11;
        for (int i = 0; i < Merlons; i++)
        {
            float x = -side + 0.35f + i * (2 * side - 0.7f) / (Merlons - 1);
            b.With(Matrix4x4.CreateTranslation(x, Roof + 0.08f, front + 0.05f), () => b.Extrude(Merlon, 0.22f, 0.05f, 1));
        }
        foreach (float sign in (ReadOnlySpan<float>)[-1, 1])
            b.With(Matrix4x4.CreateTranslation(sign * (side - 0.1f), Roof + 0.08f, back - 0.15f), () => b.Extrude(Merlon, 0.3f, 0.05f, 1));
    }

    /// <summary>An onion dome on a plaster drum, with a gold finial.</summary>
    private static void Dome(MeshBuilder b)
    {
        b.Color = Palette.Plaster;
        b.With(Matrix4x4.CreateTranslation(DomeCenter), () => b.Lathe([new(1.2f, 0), new(1.2f, 0.55f), new(1.28f, 0.6f), new(1.28f, 0.68f)], 28));
        b.Color = Palette.Terracotta;
        b.With(Matrix4x4.CreateTranslation(DomeCenter + new Vector3(0, 0.62f, 0)), () => b.Lathe([new(1.3f, -0.04f), new(1.33f, 0), new(1.3f, 0.05f)], 28));
        b.Color = Palette.Dome;
        b.Gloss = 0.35f;
        b.With(Matrix4x4.CreateTranslation(DomeCenter + new Vector3(0, 0.66f, 0)), () => b.Lathe(
        [
            new(1.22f, 0), new(1.34f, 0.25f), new(1.32f, 0.55f), new(1.1f, 0.95f), new(0.7f, 1.3f), new(0.32f, 1.55f), new(0.1f, 1.75f), new(0, 1.8f),
        ], 28));
        b.Gloss = 0.8f;
        b.Color = Palette.Gold;
        var top = DomeCenter + new Vector3(0, 2.42f, 0);
        b.Ball(top + new Vector3(0, 0.08f, 0), 0.11f, 12);
        b.Tube([top + new Vector3(0, 0.15f, 0), top + new Vector3(0, 0.55f, 0)], [0.04f, 0.012f], 8);
        b.Ball(top + new Vector3(0, 0.3f, 0), 0.065f, 10);
        b.Gloss = 0;
    }

    /// <summary>A round little tower at the front left corner, which frames the open front from the street.</summary>
    private static void Tower(MeshBuilder b)
    {
        b.Color = Palette.Plaster;
        b.With(Matrix4x4.CreateTranslation(TowerCenter), () => b.Lathe([new(0.62f, 0), new(0.6f, 1.0f), new(0.55f, 4.1f), new(0.62f, 4.2f), new(0.62f, 4.35f)], 20));
        b.Color = Palette.Terracotta;
        foreach (float y in (ReadOnlySpan<float>)[0.22f, 2.4f])
            b.With(Matrix4x4.CreateTranslation(TowerCenter + new Vector3(0, y, 0)), () => b.Lathe([new(0.64f - y * 0.016f, -0.1f), new(0.66f - y * 0.016f, 0), new(0.64f - y * 0.016f, 0.1f)], 20));
        b.With(Matrix4x4.CreateTranslation(TowerCenter + new Vector3(0, 4.35f, 0)), () => b.Lathe([new(0.66f, 0), new(0.64f, 0.2f), new(0.45f, 0.55f), new(0.2f, 0.8f), new(0.05f, 0.95f), new(0, 0.97f)], 20));
        b.Paint(Palette.Gold, () => b.Ball(TowerCenter + new Vector3(0, 5.38f, 0), 0.08f, 10));

        // A small arched window high up, dark and cool inside.
        b.Color = Palette.Ink;
        var faceOut = Matrix4x4.CreateRotationY(MathF.PI / 5) * Matrix4x4.CreateTranslation(TowerCenter + new Vector3(-0.33f, 0, -0.45f));
        b.With(faceOut, () => b.Extrude(HomeShapes.Arch(0.14f, 3.0f, 3.3f, 10), 0.05f, 0.015f, 1));
        b.Color = Palette.Teal;
        b.With(faceOut, () => b.RoundedBox(new Vector3(0, 2.97f, 0), new Vector3(0.36f, 0.06f, 0.1f), 0.02f, 1));
    }

    /// <summary>A striped awning over the open front, teal and cream, with a scalloped edge.</summary>
    private static void Awning(MeshBuilder b)
    {
        const int Stripes = 12;
        const float Top = 3.5f, Drop = 0.45f, Reach = 0.85f, HalfSpan = ArchHalf + 0.1f;
        float width = 2 * HalfSpan / Stripes, slope = MathF.Atan2(Drop, Reach);
        float length = MathF.Sqrt(Drop * Drop + Reach * Reach);
        var tilt = Matrix4x4.CreateRotationX(-slope);
        for (int i = 0; i < Stripes; i++)
        {
            float x = -HalfSpan + width * (i + 0.5f);
            b.Color = i % 2 == 0 ? Palette.Teal : Palette.Plaster;
            var at = new Vector3(x, Top - Drop / 2, Front - Wall - Reach / 2);
            b.With(tilt * Matrix4x4.CreateTranslation(at), () => HomeShapes.Slab(b, new(-width / 2 - 0.001f, -0.025f, -length / 2), new(width / 2 + 0.001f, 0.025f, length / 2)));

            // Each stripe ends in a round scallop hanging from the awning's edge.
            var scallop = new List<Vector2>();
            for (int k = 0; k <= 10; k++)
            {
                var (sin, cos) = MathF.SinCos(k / 10f * MathF.PI);
                scallop.Add(new Vector2(cos * width / 2, -sin * width * 0.45f));
            }
            b.With(Matrix4x4.CreateTranslation(x, Top - Drop + 0.01f, Front - Wall - Reach - 0.01f), () => b.Extrude(scallop, 0.04f, 0, 1));
        }
        b.Color = Palette.Gold;
        foreach (float sign in (ReadOnlySpan<float>)[-1, 1])
            b.Tube([new(sign * HalfSpan, Top - 0.05f, Front - Wall - 0.02f), new(sign * HalfSpan, Top - Drop, Front - Wall - Reach)], [0.025f, 0.025f], 6);
    }

    /// <summary>Two terracotta pots of round green shrubs by the open front, and a low step.</summary>
    private static void Pots(MeshBuilder b)
    {
        b.Color = Palette.Terracotta;
        HomeShapes.Block(b, new(-ArchHalf, 0, Front - Wall - 0.35f), new(ArchHalf, 0.08f, Front - Wall), 0.03f);
        foreach (float x in (ReadOnlySpan<float>)[-2.85f, 2.85f])
        {
            var foot = new Vector3(x, 0, Front - Wall - 0.55f);
            b.Color = Palette.Terracotta;
            b.With(Matrix4x4.CreateTranslation(foot), () => b.Lathe([new(0.2f, 0), new(0.28f, 0.35f), new(0.33f, 0.42f), new(0.3f, 0.48f), new(0.0f, 0.46f)], 16));
            b.Color = Palette.HomeLeaf;
            int bush = b.Mark;
            b.Ball(foot + new Vector3(0, 0.72f, 0), 0.34f, 10);
            b.Ball(foot + new Vector3(0.17f, 0.6f, -0.1f), 0.22f, 10);
            b.Paint(Palette.LeafDeep, () => b.Ball(foot + new Vector3(-0.18f, 0.58f, 0.05f), 0.2f, 10));
            b.Jitter(bush, 0.03f, 11);
            b.Paint(Palette.NeonPink, () =>
            {
                b.Ball(foot + new Vector3(0.1f, 0.95f, -0.2f), 0.05f, 8);
                b.Ball(foot + new Vector3(-0.14f, 0.82f, -0.25f), 0.045f, 8);
            });
        }
    }
}
