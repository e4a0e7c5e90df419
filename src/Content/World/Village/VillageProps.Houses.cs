namespace Zorvalind.Content;

// Houses: plastered blocks with a lip at the roof and a plinth at the foot, arched doors and windows with
// shutters, and on some a dome, an upper storey, an awning or an arcade.
public static partial class VillageProps
{
    private const float PlinthHeight = 0.55f;

    public enum DomeKind { None, Teal, White, Clay }

    /// <summary>How one house is made.</summary>
    public readonly record struct HousePlan(float Width, float Height, float Depth, Color Wall, DomeKind Dome, bool Upper, bool Awning, bool Arcade, int Seed);

    /// <summary>The houses, from narrow to wide. Their widths are what a chunk lays out by.</summary>
    public static readonly HousePlan[] HousePlans =
    [
        new(5.0f, 4.6f, 4.5f, Palette.Plaster, DomeKind.Teal, false, false, false, 1),
        new(6.5f, 5.2f, 5.0f, Palette.PlasterWarm, DomeKind.None, true, true, false, 2),
        new(7.5f, 4.2f, 5.0f, Palette.PlasterPale, DomeKind.None, false, false, true, 3),
        new(5.5f, 6.2f, 4.5f, Palette.PlasterRose, DomeKind.White, false, true, false, 4),
        new(8.5f, 5.0f, 5.5f, Palette.Plaster, DomeKind.Clay, true, false, false, 5),
        new(6.0f, 3.8f, 4.5f, Palette.PlasterWarm, DomeKind.None, false, true, false, 6),
        new(9.0f, 6.6f, 6.0f, Palette.PlasterPale, DomeKind.Teal, true, false, true, 7),
    ];

    public static readonly Mesh[] Houses = [.. HousePlans.Select(plan => Model(b => House(b, plan, plain: false)))];

    /// <summary>The same houses for the back row, half hidden behind the first: no ground floor openings, shutters, sills or awnings.</summary>
    public static readonly Mesh[] BackHouses = [.. HousePlans.Select(plan => Model(b => House(b, plan, plain: true)))];

    private static readonly Color[] AwningColours = [Palette.VillageAwning, Palette.Teal, Palette.AwningGold, Palette.ClothBlue];

    private static void House(MeshBuilder b, HousePlan plan, bool plain)
    {
        var random = new Random(plan.Seed);
        var (w, h, d) = (plan.Width, plan.Height, plan.Depth);
        float front = -d / 2;
        var trim = Color.Lerp(plan.Wall, Palette.Terracotta, 0.45f);
        var shutter = random.Next(3) switch { 0 => Palette.Teal, 1 => Palette.ClothBlue, _ => Palette.Terracotta };

        b.GroundHeight = 1.4f;
        b.Color = plan.Wall;
        // The walls stand on the plinth rather than in it, so that the crease shading does not darken them from the foot up.
        b.RoundedBox(new Vector3(0, (h + PlinthHeight) / 2, 0), new Vector3(w, h - PlinthHeight, d), 0.28f, 1);
        b.Paint(Palette.Plinth, () => b.RoundedBox(new Vector3(0, PlinthHeight / 2 + 0.01f, 0), new Vector3(w + 0.14f, PlinthHeight + 0.02f, d + 0.14f), 0.1f, 1));
        b.Paint(trim, () => b.RoundedBox(new Vector3(0, h + 0.1f, 0), new Vector3(w + 0.3f, 0.32f, d + 0.3f), 0.12f, 1));

        if (!plain)
        {
            GroundFloor(b, plan, random, trim, shutter);

            // A window in each side wall, which the edges of a wide screen show.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.With(Matrix4x4.CreateRotationY(-side * MathF.PI / 2) * Matrix4x4.CreateTranslation(side * w / 2, 0, 0), () => Window(b, new Vector3(0, h * 0.55f, 0), 0.65f, 0.95f, trim, shutter, plain: true));
        }

        // Windows along the top floor.
        if (h > 4.4f)
        {
            int windows = Math.Max(1, (int)((w - 1) / 2.2f));
            for (int i = 0; i < windows; i++)
            {
                float x = -w / 2 + (i + 0.5f) * w / windows;
                Window(b, new Vector3(x, h - 1.9f, front), 0.7f, 1.0f, trim, shutter, plain);
            }
        }

        // A smaller block on the roof towards one side, with a window of its own.
        float roofX = 0;
        float roof = h + 0.26f;
        if (plan.Upper)
        {
            float uw = w * 0.42f, uh = 2.2f, ud = d * 0.6f;
            float ux = (random.Next(2) * 2 - 1) * (w - uw) / 2 * 0.8f;
            b.Paint(plan.Wall, () => b.RoundedBox(new Vector3(ux, roof + uh / 2, 0.3f), new Vector3(uw, uh, ud), 0.22f, 1));
            b.Paint(trim, () => b.RoundedBox(new Vector3(ux, roof + uh + 0.08f, 0.3f), new Vector3(uw + 0.24f, 0.26f, ud + 0.24f), 0.1f, 1));
            Window(b, new Vector3(ux, roof + 0.5f, 0.3f - ud / 2), 0.6f, 0.95f, trim, shutter, plain);
            roofX = -ux * 0.8f;
            if (plan.Dome != DomeKind.None)
            {
                Dome(b, new Vector3(ux, roof + uh + 0.2f, 0.3f), uw * 0.36f, plan.Dome);
                return;
            }
        }
        if (plan.Dome != DomeKind.None) Dome(b, new Vector3(roofX, roof, 0.2f), MathF.Min(w, d) * 0.3f, plan.Dome);
        else if (!plan.Upper)
        {
            // A flat roof gets a water jar and a little parapet post at each corner, so that its top is not bare.
            Jar(b, new Vector3(w * 0.25f, roof, 0.4f), 0.7f, 0);
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.Paint(trim, () => Scenery.Slab(b, new Vector3(side * (w / 2 - 0.05f), roof + 0.25f, front + 0.05f), new Vector3(0.45f, 0.5f, 0.45f)));
        }
    }

    // An arcade of arches, or a door with a window either side. In the back row the first row hides it.
    private static void GroundFloor(MeshBuilder b, HousePlan plan, Random random, Color trim, Color shutter)
    {
        var (w, h, front) = (plan.Width, plan.Height, -plan.Depth / 2);
        if (plan.Arcade)
        {
            int arches = w > 8 ? 4 : 3;
            float pitch = (w - 1) / arches;
            for (int i = 0; i < arches; i++) Arch(b, new Vector3(-w / 2 + 0.5f + (i + 0.5f) * pitch, 0.05f, front), pitch * 0.68f, MathF.Min(2.9f, h * 0.6f), trim, Palette.Doorway);
        }
        else
        {
            float door = random.Between(-0.25f, 0.25f) * (w - 2.2f);
            Arch(b, new Vector3(door, 0.05f, front), 1.25f, 2.35f, trim, Palette.Doorway);
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                float x = door + side * 2.0f;
                if (MathF.Abs(x) < w / 2 - 0.8f) Window(b, new Vector3(x, 1.3f, front), 0.75f, 1.05f, trim, shutter, plain: false);
            }
            if (plan.Awning) Awning(b, new Vector3(door, 2.75f, front), 2.0f, 1.3f, AwningColours[plan.Seed % AwningColours.Length], Palette.PlasterPale);
        }
    }

    /// <summary>A small arched window facing -z, with shutters open either side and a sill.</summary>
    private static void Window(MeshBuilder b, Vector3 foot, float width, float height, Color frame, Color shutter, bool plain)
    {
        Arch(b, foot, width, height, frame, Palette.Glass);
        if (plain) return;

        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Paint(shutter, () => Scenery.Slab(b, foot + new Vector3(side * (width * 0.5f + 0.36f), height * 0.42f, -0.06f), new Vector3(0.34f, height * 0.84f, 0.07f)));
        b.Paint(frame, () => Scenery.Slab(b, foot + new Vector3(0, -0.05f, -0.1f), new Vector3(width + 0.5f, 0.12f, 0.24f)));
    }

    /// <summary>An onion dome on a drum, with a gold finial.</summary>
    private static void Dome(MeshBuilder b, Vector3 foot, float radius, DomeKind kind)
    {
        var colour = kind switch { DomeKind.Teal => Palette.Teal, DomeKind.White => Palette.DomeWhite, _ => Palette.Terracotta };
        b.With(Matrix4x4.CreateTranslation(foot), () =>
        {
            b.Paint(Palette.PlasterPale, () => b.Lathe(Profile(radius, 1.08f, 0, 1.08f, 0.42f, 1.14f, 0.46f, 1.14f, 0.58f), 14));
            // Glazed tiles catch the sun.
            b.Gloss = 0.35f;
            b.Paint(colour, () => b.Lathe(Profile(radius, 1.02f, 0.56f, 1.08f, 0.8f, 1.04f, 1.05f, 0.86f, 1.35f, 0.58f, 1.62f, 0.3f, 1.82f, 0.1f, 1.98f, 0.02f, 2.05f), 16));
            b.Gloss = 0.6f;
            b.Paint(Palette.Gold, () =>
            {
                b.Ball(new Vector3(0, radius * 2.08f, 0), radius * 0.09f + 0.05f, 8);
                b.Tube([new Vector3(0, radius * 2.0f, 0), new Vector3(0, radius * 2.0f + 0.6f, 0)], [0.04f, 0.03f], 5, roundEnds: false);
                b.Ball(new Vector3(0, radius * 2.0f + 0.6f, 0), 0.09f, 6);
            });
            b.Gloss = 0;
        });
    }
}
