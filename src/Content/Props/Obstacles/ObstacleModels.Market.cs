/*
 * Builds the market's tall meshes (stall, carpet rack, laundry line and lanterns) and holds the
 * sizes and curves that place them. Each mesh property hands MeshBuilder.Mesh a method or lambda
 * that draws with the builder b, in the mesh's own space with the front towards -z. Color, Gloss,
 * Glow, Outline and GroundShade stay set on the builder until they are changed, so each part sets
 * what it needs and resets what the next must not inherit. Stall, rack and post stand on y = 0,
 * the laundry and the lantern hang down from y = 0, and the line is drawn at its real height.
 */
namespace Zorvalind.Content;

// The taller things of the market: a stall under its awning, carpets on a rack, and laundry on a high line.
public static partial class ObstacleModels
{
    public const float StallLength = 2.7f, StallDepth = 1.5f, StallCounter = 1.1f, StallTop = 3.35f;
    public const float RackHeight = 4.0f, RackLength = 1.9f;
    /// <summary>
    /// LinePostZ is also used for the desert's pennants, both for where their posts stand and for
    /// the reach of the posts' arms, so a change here moves those too.
    /// </summary>
    public const float LinePostX = 3.6f, LinePostZ = 2.4f, LineHeight = 10.7f, LaundryBottom = 8.2f;

    public static Mesh StallCounterMesh { get; } = MeshBuilder.Mesh(BuildCounter);

    public static Mesh StallAwning { get; } = MeshBuilder.Mesh(BuildAwning);

    public static Mesh RackFrame { get; } = MeshBuilder.Mesh(BuildRack);

    /// <summary>
    /// The two carpets hang on opposite sides of the bar: red picks the side as well as the colours
    /// and the pattern. From the bar at 3.8 the front one reaches down to 0.8 and the back one to
    /// 1.3.
    /// </summary>
    public static Mesh CarpetFront { get; } = MeshBuilder.Mesh(b => HangingCarpet(b, red: true, new Vector2(1.5f, 3.0f)));

    public static Mesh CarpetBack { get; } = MeshBuilder.Mesh(b => HangingCarpet(b, red: false, new Vector2(1.3f, 2.5f)));

    public static Mesh LinePost { get; } = MeshBuilder.Mesh(BuildPost);

    public static Mesh Line { get; } = MeshBuilder.Mesh(BuildLine);

    public static Mesh Sheet { get; } = MeshBuilder.Mesh(b => Laundry(b, LaundryKind.Sheet));

    public static Mesh Shirt { get; } = MeshBuilder.Mesh(b => Laundry(b, LaundryKind.Shirt));

    public static Mesh Trousers { get; } = MeshBuilder.Mesh(b => Laundry(b, LaundryKind.Trousers));

    /// <summary>How far below the line each piece of laundry hangs, for its collider.</summary>
    public static float LaundryDrop(LaundryKind kind) => kind switch
    {
        LaundryKind.Sheet => 2.3f,
        LaundryKind.Shirt => 1.6f,
        _ => 2.0f,
    };

    private static void BuildCounter(MeshBuilder b)
    {
        var (hx, hz) = (StallLength / 2, StallDepth / 2);

        // A counter of planks with a teal front, a lighter top board, and goods laid out on it.
        b.Color = Palette.Wood;
        b.RoundedBox(new Vector3(0, StallCounter / 2, 0.05f), new Vector3(StallLength - 0.2f, StallCounter, StallDepth - 0.3f), 0.05f, 2);
        b.Color = Palette.Teal;
        // The five teal planks are centred at -1.02, -0.51, 0, 0.51 and 1.02, each 0.47 wide with
        // a gap of 0.04. The 0.51 and the 0.33 are fitted to a StallLength of 2.7 and do not
        // follow it.
        for (int i = 0; i < 5; i++)
            b.RoundedBox(new Vector3(-hx + 0.33f + i * 0.51f, StallCounter / 2 - 0.03f, -hz + 0.14f), new Vector3(0.47f, StallCounter - 0.2f, 0.06f), 0.03f, 1);
        b.Color = Palette.WoodLight;
        // The board's upper face is at StallCounter + 0.03, or 1.13. The goods below count from
        // StallCounter, so the pot stands right on the board and the melons and loaves sink in
        // slightly.
        b.RoundedBox(new Vector3(0, StallCounter - 0.02f, 0), new Vector3(StallLength, 0.1f, StallDepth - 0.1f), 0.04f, 2);

        b.Color = Palette.WoodDark;
        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
                b.RoundedBox(new Vector3(x * (hx - 0.1f), 1.6f, z * (hz - 0.12f)), new Vector3(0.13f, 3.2f, 0.13f), 0.04f, 1);
        }

        // A back wall of boards closes the booth, so that it reads as one solid thing, with strings of peppers hung on it.
        for (int i = 0; i < 6; i++)
        {
            b.Color = i % 2 == 0 ? Palette.WoodLight : Palette.Wood;
            // Six boards share the length less 0.3, so w is 0.4 and their centres run from -1.0 to
            // 1.0. Each is drawn 0.015 narrower than its share, which leaves a thin seam.
            float w = (StallLength - 0.3f) / 6;
            b.RoundedBox(new Vector3(-hx + 0.15f + (i + 0.5f) * w, 2.02f, hz - 0.14f), new Vector3(w - 0.015f, 1.9f, 0.06f), 0.02f, 1);
        }
        b.Outline = 0.5f;
        foreach (float x in (ReadOnlySpan<float>)[-0.7f, 0.1f, 0.8f])
        {
            // Each pepper is 0.2 tall but only 0.16 below the last, so the string has no gaps.
            // Every second one is moved 0.04 sideways and changes colour.
            for (int k = 0; k < 4; k++)
            {
                b.Color = k % 2 == 0 ? Palette.Paprika : Palette.Turmeric;
                b.Ellipsoid(new Vector3(x + (k % 2) * 0.04f, 2.65f - k * 0.16f, hz - 0.22f), new Vector3(0.06f, 0.1f, 0.05f), 6);
            }
        }
        b.Outline = 1;

        // Goods: a heap of melons, a copper pot, and a stack of round loaves.
        b.Gloss = 0.4f;
        for (int i = 0; i < 4; i++)
        {
            b.Color = i % 2 == 0 ? 0x5DBB3F : 0x48A533;
            // The first three melons lie in a row at x = -0.8, -0.58 and -0.36. The fourth is
            // moved back by 0.55 to -0.69, midway between the first two, and raised by 0.22 to
            // rest on them.
            b.Ellipsoid(new Vector3(-0.8f + i * 0.22f - (i == 3 ? 0.55f : 0), StallCounter + 0.16f + (i == 3 ? 0.22f : 0), -0.15f + (i % 2) * 0.12f), new Vector3(0.18f, 0.16f, 0.16f), 10);
        }
        b.Color = 0xE07A3A;
        b.Gloss = 0.8f;
        b.With(Matrix4x4.CreateTranslation(0.15f, StallCounter + 0.03f, 0.1f), () =>
            b.Lathe([new(0, 0), new(0.16f, 0), new(0.22f, 0.12f), new(0.2f, 0.26f), new(0.12f, 0.3f), new(0.14f, 0.34f), new(0, 0.34f)], 16));
        // Gloss is cleared here so that the loaves stay matt.
        b.Gloss = 0;
        b.Color = Palette.Sand;
        // Each loaf is 0.14 thick and 0.12 above the last, so they press into each other, while
        // the radius shrinks from 0.24 to 0.18.
        for (int i = 0; i < 3; i++) b.Ellipsoid(new Vector3(0.75f, StallCounter + 0.08f + i * 0.12f, -0.1f), new Vector3(0.24f - i * 0.03f, 0.07f, 0.24f - i * 0.03f), 12);
    }

    private static void BuildAwning(MeshBuilder b)
    {
        // A striped cloth that slopes down to the front, with a scalloped hem.
        const int Stripes = 8;
        // The cloth reaches 0.1 past the stall at each end and 0.25 past it in front, so it runs
        // from z = 0.75 at the back to -1.0.
        float hx = StallLength / 2 + 0.1f, back = StallDepth / 2, front = -StallDepth / 2 - 0.25f;
        // The cloth falls 0.4, from StallTop to 2.95, over a depth of 1.75: a tilt of about 13
        // degrees and a span of about 1.8. The 0.16 is that fall squared, written as a number, so
        // it has to be worked out again if StallTop changes.
        float tilt = MathF.Atan2(StallTop - 2.95f, back - front), span = MathF.Sqrt((back - front) * (back - front) + 0.16f);
        for (int i = 0; i < Stripes; i++)
        {
            b.Color = i % 2 == 0 ? Palette.Awning : Palette.AwningStripe;
            float x = -hx + (i + 0.5f) * (2 * hx / Stripes);
            // The stripe is turned about its own centre first and then moved into place; in the
            // other order it would swing round the stall's origin. The minus sign lifts the back
            // edge. The extra 0.005 of width makes neighbouring stripes overlap, so that no seam
            // opens.
            b.With(Matrix4x4.CreateRotationX(-tilt) * Matrix4x4.CreateTranslation(x, (StallTop + 2.95f) / 2 - 0.05f, (back + front) / 2),
                () => b.RoundedBox(Vector3.Zero, new Vector3(2 * hx / Stripes + 0.005f, 0.1f, span), 0.04f, 1));
        }
        for (int i = 0; i < Stripes; i++)
        {
            b.Color = i % 2 == 0 ? Palette.Awning : Palette.AwningStripe;
            float x = -hx + (i + 0.5f) * (2 * hx / Stripes), r = hx / Stripes;
            var scallop = new List<Vector2>();
            for (int k = 0; k <= 10; k++)
            {
                // The angle goes from pi to two pi, the lower half of a circle: from (-r, 0) down
                // to (0, -1.1r) and up to (r, 0). The straight edge between the ends is the top of
                // the scallop, and r is half a stripe, so each scallop spans the stripe of its own
                // colour.
                float angle = MathF.PI + k / 10f * MathF.PI;
                scallop.Add(new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r * 1.1f));
            }
            b.With(Matrix4x4.CreateTranslation(x, 2.93f, front - 0.02f), () => b.Extrude(scallop, 0.05f, 0.015f));
        }

        // A rolled edge along the back and a brass knob at each front corner.
        b.Color = Palette.Awning;
        b.Tube([new(-hx, StallTop, back), new(hx, StallTop, back)], [0.07f, 0.07f], 10);
        b.Color = Palette.Gold;
        b.Gloss = 0.7f;
        foreach (float x in (ReadOnlySpan<float>)[-1, 1]) b.Ball(new Vector3(x * (hx - 0.05f), 3.0f, front + 0.05f), 0.08f, 10);
        b.Gloss = 0;
    }

    private static void BuildRack(MeshBuilder b)
    {
        // Two uprights on splayed feet, a round bar across the top with turned knobs.
        b.Color = Palette.WoodDark;
        float hx = RackLength / 2;
        foreach (float x in (ReadOnlySpan<float>)[-hx, hx])
        {
            b.RoundedBox(new Vector3(x, RackHeight / 2 - 0.05f, 0), new Vector3(0.16f, RackHeight - 0.1f, 0.16f), 0.05f, 1);
            b.Color = Palette.Wood;
            b.RoundedBox(new Vector3(x, 0.08f, 0), new Vector3(0.22f, 0.16f, 1.1f), 0.06f, 2);
            // Set back for the second upright, which would otherwise take the colour of the first
            // one's foot.
            b.Color = Palette.WoodDark;
        }
        b.Color = Palette.WoodLight;
        // The bar's height, RackHeight - 0.2, is worked out again as top in HangingCarpet. The two
        // have to stay equal, or the carpets leave the bar.
        b.Tube([new(-hx - 0.15f, RackHeight - 0.2f, 0), new(hx + 0.15f, RackHeight - 0.2f, 0)], [0.075f, 0.075f], 10);
        b.Color = Palette.Gold;
        b.Gloss = 0.7f;
        foreach (float x in (ReadOnlySpan<float>)[-1, 1]) b.Ball(new Vector3(x * (hx + 0.2f), RackHeight - 0.2f, 0), 0.11f, 10);
        b.Gloss = 0;

        // A rolled carpet leaning on the rack's foot.
        b.Color = Palette.CarpetBlue;
        b.Tube([new(hx + 0.05f, 0.12f, -0.42f), new(hx - 0.25f, 1.6f, -0.42f)], [0.15f, 0.15f], 12, roundEnds: false);
        b.Color = Palette.CarpetGold;
        // Covers the roll's open upper end in gold. It sits at the same point as the end of the
        // tube, so they move together.
        b.Ellipsoid(new Vector3(hx - 0.25f, 1.6f, -0.42f), new Vector3(0.06f, 0.04f, 0.14f), 10);
    }

    // A carpet hangs from the bar with its top rolled over it: a gold border, and a medallion or bands of zigzags.
    private static void HangingCarpet(MeshBuilder b, bool red, Vector2 size)
    {
        float top = RackHeight - 0.2f, z = red ? -0.14f : 0.14f;
        var (field, pattern) = red ? (Palette.CarpetRed, Palette.CarpetBlue) : (Palette.CarpetBlue, Palette.Awning);
        var middle = new Vector3(0, top - size.Y / 2, z);
        b.Color = field;
        b.RoundedBox(middle, new Vector3(size.X, size.Y, 0.06f), 0.025f, 1);
        b.Tube([new(-size.X / 2, top + 0.02f, z * 0.7f), new(size.X / 2, top + 0.02f, z * 0.7f)], [0.1f, 0.1f], 10);

        // The pattern lies on both faces, a hair proud of the cloth, with no outline of its own.
        b.Outline = 0;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Half the cloth's thickness is 0.03, so a border 0.012 thick centred at 0.034 is sunk
            // in by 0.002 and stands out by 0.01.
            var on = middle + new Vector3(0, 0, side * 0.034f);
            b.Color = Palette.CarpetGold;
            foreach (float y in (ReadOnlySpan<float>)[-1, 1])
                b.RoundedBox(on + new Vector3(0, y * (size.Y / 2 - 0.12f), 0), new Vector3(size.X - 0.14f, 0.07f, 0.012f), 0.005f, 1);
            foreach (float x in (ReadOnlySpan<float>)[-1, 1])
                b.RoundedBox(on + new Vector3(x * (size.X / 2 - 0.1f), 0, 0), new Vector3(0.07f, size.Y - 0.2f, 0.012f), 0.005f, 1);
            if (red)
            {
                ReadOnlySpan<(float Size, Color Color)> rings = [(0.5f, Palette.CarpetGold), (0.38f, pattern), (0.22f, Palette.Linen), (0.1f, field)];
                // The diamonds are laid from the largest to the smallest, each 0.004 further out,
                // so that each covers the middle of the one before and no two faces share a plane.
                // The last has the field's colour, like a hole down to the cloth. The ring is
                // copied out of the span because a lambda cannot capture a span.
                for (int i = 0; i < rings.Length; i++)
                {
                    var (r, color) = rings[i];
                    b.Color = color;
                    b.With(Matrix4x4.CreateTranslation(on + new Vector3(0, 0, side * (0.008f + i * 0.004f))),
                        () => b.Extrude([new(0, r * 1.7f), new(r, 0), new(0, -r * 1.7f), new(-r, 0)], 0.01f));
                }
            }
            else
            {
                for (int band = 0; band < 4; band++)
                {
                    b.Color = band % 2 == 0 ? Palette.CarpetGold : Palette.Linen;
                    // Four bands, evenly spaced: on the 2.5 tall carpet their heights from its
                    // middle are 0.8, 0.23, -0.33 and -0.9.
                    float y = size.Y / 2 - 0.45f - band * (size.Y - 0.8f) / 3;
                    var zig = new List<Vector2>();
                    // The outline goes along the upper edge from left to right, and then back
                    // along the same zigzag 0.1 lower. The second loop has to count down, or the
                    // outline would cross itself.
                    for (int k = 0; k <= 6; k++) zig.Add(new(-size.X / 2 + 0.22f + k * (size.X - 0.44f) / 6, y + (k % 2 == 0 ? 0.08f : -0.08f)));
                    for (int k = 6; k >= 0; k--) zig.Add(new(-size.X / 2 + 0.22f + k * (size.X - 0.44f) / 6, y + (k % 2 == 0 ? 0.08f : -0.08f) - 0.1f));
                    b.With(Matrix4x4.CreateTranslation(on + new Vector3(0, 0, side * 0.008f)), () => b.Extrude(zig, 0.01f));
                }
            }
        }
        b.Outline = 1;

        // Tassels along the bottom edge.
        b.Color = Palette.CarpetGold;
        b.Outline = 0.4f;
        for (int i = 0; i < 7; i++)
        {
            // Seven tassels, the outer two 0.1 in from the corners. Each starts 0.02 inside the
            // hem, so that it stays joined to it, and hangs 0.12 below.
            float x = -size.X / 2 + 0.1f + i * (size.X - 0.2f) / 6;
            b.Tube([new(x, top - size.Y + 0.02f, z), new(x, top - size.Y - 0.12f, z)], [0.025f, 0.035f], 5);
        }
        b.Outline = 1;
    }

    private static void BuildPost(MeshBuilder b)
    {
        // A tall pole behind the track with a bracket that reaches out over it, the line's hook at its end.
        b.Color = Palette.WoodDark;
        b.Tube([new(0, 0, 0), new(0, LineHeight + 0.4f, 0)], [0.14f, 0.11f], 10);
        b.Color = Palette.Wood;
        // The beam runs from z = 0.1, behind the pole, to -LinePostZ - 0.3, which leaves it 0.3
        // past the hook.
        b.RoundedBox(new Vector3(0, LineHeight + 0.1f, -LinePostZ / 2 - 0.1f), new Vector3(0.16f, 0.18f, LinePostZ + 0.4f), 0.05f, 1);
        b.Tube([new(0, LineHeight - 1.0f, -0.05f), new(0, LineHeight + 0.05f, -1.1f)], [0.06f, 0.06f], 8);
        b.Color = Palette.Iron;
        // The hook's lowest point is at LineHeight - 0.2, or 10.5, the height at which the line
        // ends. With the post at z = LinePostZ the hook is over z = 0.
        b.Tube([new(0, LineHeight, -LinePostZ), new(0, LineHeight - 0.12f, -LinePostZ), new(0.08f, LineHeight - 0.2f, -LinePostZ)], [0.025f, 0.025f, 0.025f], 6);
        b.Color = Palette.Clay;
        b.Lathe([new(0, 0), new(0.3f, 0), new(0.34f, 0.2f), new(0.2f, 0.35f), new(0, 0.35f)], 14);
    }

    // The line sags between the two brackets; it is drawn from x = -1 to 1 and stretched to the posts.
    private static void BuildLine(MeshBuilder b)
    {
        b.Color = Palette.Linen;
        b.Outline = 0.5f;
        var path = new List<Vector3>();
        for (int i = 0; i <= 16; i++)
        {
            // x covers the full span here, from -3.6 to 3.6. The sag is the same formula as in
            // LineAt, so the two have to change together, or laundry placed by LineAt leaves the
            // line.
            float x = -LinePostX + i / 16f * 2 * LinePostX, t = x / LinePostX;
            path.Add(new Vector3(x, LineHeight - 0.2f - 0.3f * (1 - t * t), 0));
        }
        b.Tube(path, [.. path.Select(_ => 0.03f)], 6);
    }

    /// <summary>Where the line is at a point along it.</summary>
    public static float LineAt(float x)
    {
        // The line is at 10.5 at the posts, 10.2 in the middle and 10.275 halfway between. x is
        // not clamped, so past the posts the curve goes on rising.
        float t = x / LinePostX;
        return LineHeight - 0.2f - 0.3f * (1 - t * t);
    }

    /// <summary>
    /// A new kind would fall through to the default branches: a drop of 2.0 in LaundryDrop and the
    /// shape of the trousers in Laundry.
    /// </summary>
    public enum LaundryKind { Sheet, Shirt, Trousers }

    // Laundry is modelled hanging from its pegs at y = 0, and is hung at the line's height.
    private static void Laundry(MeshBuilder b, LaundryKind kind)
    {
        b.GroundShade = 0;
        // The hems below are drawn from the same number that LaundryDrop gives out for the
        // collider, so the cloth and its collider change together.
        float drop = LaundryDrop(kind);
        switch (kind)
        {
            case LaundryKind.Sheet:
                b.Color = Palette.Linen;
                b.Extrude(Wavy(-0.8f, 0.8f, drop), 0.06f, 0.02f);
                b.Color = Palette.LaundryPink;
                b.With(Matrix4x4.CreateTranslation(0, -drop + 0.35f, -0.035f), () => b.RoundedBox(Vector3.Zero, new Vector3(1.5f, 0.16f, 0.02f), 0.008f, 1));
                b.With(Matrix4x4.CreateTranslation(0, -drop + 0.6f, -0.035f), () => b.RoundedBox(Vector3.Zero, new Vector3(1.5f, 0.08f, 0.02f), 0.008f, 1));
                break;
            case LaundryKind.Shirt:
                b.Color = Palette.LaundryBlue;
                // The outline goes round once from the left shoulder: sleeve, side, hem, and up
                // the right as a mirror image. The last two points dip to -0.15 for the neck.
                b.Extrude(
                [
                    new(-0.35f, 0), new(-0.75f, -0.15f), new(-0.85f, -0.55f), new(-0.55f, -0.62f), new(-0.45f, -0.45f), new(-0.45f, -drop),
                    new(0.45f, -drop), new(0.45f, -0.45f), new(0.55f, -0.62f), new(0.85f, -0.55f), new(0.75f, -0.15f), new(0.35f, 0),
                    new(0.12f, -0.15f), new(-0.12f, -0.15f),
                ], 0.07f, 0.025f);
                b.Color = Palette.Turmeric;
                b.Ellipsoid(new Vector3(0, -0.85f, -0.04f), new Vector3(0.2f, 0.2f, 0.02f), 12);
                break;
            default:
                b.Color = Palette.CarpetBlue;
                // The point at (0, -0.7) is the crotch: the outline climbs to it from one leg's
                // hem and goes down again to the other, which leaves the gap between the legs.
                b.Extrude([new(-0.5f, 0), new(0.5f, 0), new(0.55f, -drop), new(0.1f, -drop), new(0, -0.7f), new(-0.1f, -drop), new(-0.55f, -drop)], 0.07f, 0.025f);
                b.Color = Palette.Saffron;
                b.RoundedBox(new Vector3(0, -0.08f, -0.03f), new Vector3(1.0f, 0.16f, 0.04f), 0.02f, 1);
                break;
        }

        // Wooden pegs that hold it to the line.
        b.Color = Palette.WoodLight;
        // The pegs have to fall within the top edge of the cloth: 0.65 on a sheet that reaches
        // 0.8. They span y = -0.09 to 0.13, so they grip both the cloth and the line.
        float half = kind == LaundryKind.Sheet ? 0.65f : 0.4f;
        foreach (float x in (ReadOnlySpan<float>)[-half, half])
            b.RoundedBox(new Vector3(x, 0.02f, -0.05f), new Vector3(0.07f, 0.22f, 0.06f), 0.025f, 1);
    }

    private static List<Vector2> Wavy(float left, float right, float drop)
    {
        // The top edge goes from left to right, so the hem has to come back from right to left to
        // close the outline.
        var outline = new List<Vector2> { new(left, 0), new(right, 0) };
        for (int i = 0; i <= 8; i++)
        {
            float x = right - i / 8f * (right - left);
            // The wave moves the hem by at most 0.06: a sheet with a drop of 2.3 ends between 2.24
            // and 2.36. It starts at exactly -drop on the right and ends about 0.05 higher on the
            // left.
            outline.Add(new Vector2(x, -drop + 0.06f * MathF.Sin(i * 1.7f)));
        }
        return outline;
    }

    /// <summary>Where each lantern hangs from the crossbar, and how far below it.</summary>
    public static readonly (float X, float Drop)[] LanternHangs = [(-0.55f, 0.45f), (0, 1.0f), (0.55f, 0.6f)];

    public static Mesh Lantern { get; } = MeshBuilder.Mesh(BuildLantern);

    /// <summary>A crossbar with three chains, from which the lanterns hang.</summary>
    public static Mesh LanternBar { get; } = MeshBuilder.Mesh(b =>
    {
        b.Color = Palette.Iron;
        b.Gloss = 0.4f;
        b.Tube([new(-0.75f, 0, 0), new(0.75f, 0, 0)], [0.045f, 0.045f], 8);
        // LanternHangs is declared above this mesh because static initializers run in the order of
        // the text, and the chains are read from it.
        foreach (var (x, drop) in LanternHangs)
            b.Tube([new(x, 0, 0), new(x, -drop, 0)], [0.018f, 0.018f], 5);
        // The bar is modelled at y = 0, and this chain goes up by 10.7 - 10.3 = 0.4. Placed at
        // LanternBarHeight, the bar thus has its chain end at LineHeight.
        b.Tube([new(0, 0, 0), new(0, LineHeight - LanternBarHeight, 0)], [0.02f, 0.02f], 5);
    });

    public const float LanternBarHeight = 10.3f;

    // A brass lantern hung from its ring: a domed cap, a glowing glass belly, a spike below.
    private static void BuildLantern(MeshBuilder b)
    {
        b.GroundShade = 0;
        b.Color = Palette.CageBrass;
        b.Gloss = 0.7f;
        // The profile is given as radius and height, from the bottom up. The brim, 0.32 wide at
        // -0.36, covers the open top of the glass.
        b.Lathe([new(0, -0.38f), new(0.2f, -0.38f), new(0.32f, -0.36f), new(0.3f, -0.3f), new(0.1f, -0.2f), new(0, -0.12f)], 14);
        b.Tube([new(0, 0.02f, 0), new(0, -0.12f, 0)], [0.04f, 0.04f], 6);
        b.Gloss = 0;
        b.Color = Palette.Turmeric;
        b.Glow = 0.85f;
        b.Outline = 0.6f;
        // The glass is open at both ends, as its profile does not start or end on the axis. The
        // cap closes it above and the spike's collar, 0.22 wide at -0.88, below. Glow is set for
        // this part alone and cleared before the brass.
        b.Lathe([new(0.2f, -0.9f), new(0.34f, -0.8f), new(0.38f, -0.58f), new(0.28f, -0.36f)], 14);
        b.Glow = 0;
        b.Outline = 1;
        b.Color = Palette.CageBrass;
        b.Gloss = 0.7f;
        b.Outline = 0.3f;
        for (int i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i / 6f * MathF.Tau);
            // The bars follow the belly just outside it, 0.39 against 0.38 at its widest, so a
            // change to the glass has to be made here too.
            b.Tube([new(cos * 0.3f, -0.37f, sin * 0.3f), new(cos * 0.39f, -0.58f, sin * 0.39f), new(cos * 0.33f, -0.82f, sin * 0.33f)], [0.02f, 0.02f, 0.02f], 5);
        }
        b.Outline = 1;
        b.Lathe([new(0, -1.12f), new(0.06f, -1.0f), new(0.2f, -0.95f), new(0.22f, -0.88f), new(0, -0.86f)], 14);
        b.Gloss = 0;
    }
}
