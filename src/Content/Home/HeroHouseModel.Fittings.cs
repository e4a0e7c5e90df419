/*
 * Adds the room's fittings to a mesh builder as coloured, lathed, extruded and boxed shapes, in
 * the house's own space: the floor is y = 0, the back wall's inner face is z = Back, and smaller z
 * comes further into the room. Each method takes the shared builder and can run without the
 * others, except that Shelves makes the boards and then calls LowerShelf and UpperShelf to fill
 * them. Colour, gloss and glow stay set on the builder from one shape to the next, so each method
 * picks its own colour before drawing and puts gloss and glow back to 0 before it returns.
 */
namespace Zorvalind.Content;

// Inside: the window onto the lane, the shelves and their knick-knacks, and the standing lamp.
public static partial class HeroHouseModel
{
    private const float ShelfLeft = -2.6f, ShelfRight = -0.7f, ShelfDepth = 0.34f;
    /// <summary>
    /// Shares its x and z with HeroHouse.LampPlace, where the light itself hangs at height 1.85,
    /// inside the shade drawn here. Move both together, or the light will shine from beside the
    /// lamp.
    /// </summary>
    private static readonly Vector3 LampFoot = new(-3.05f, 0, 2.55f);

    private static void Window(MeshBuilder b)
    {
        var middle = new Vector3((WindowLeft + WindowRight) / 2, (WindowSill + WindowTop) / 2, Back);
        var size = new Vector2(WindowRight - WindowLeft, WindowTop - WindowSill);

        // The lane beyond, set back in the wall's depth and lit as daylight is.
        b.Color = Color.White;
        b.Glow = 0.75f;
        // The picture is exactly as big as the opening and lies 0.8 of the way through the wall.
        // The frame has to reach deeper than that and lap over its edges to hide them.
        b.With(Matrix4x4.CreateTranslation(middle + new Vector3(0, 0, Wall * 0.8f)), () => HomeArt.Picture(b, size, HomeArt.WindowRegion));
        b.Glow = 0;

        // A teal frame with a cross of glazing bars and a deep wooden sill.
        b.Color = Palette.Teal;
        const float Bar = 0.09f;
        var (left, right, sill, top) = (WindowLeft, WindowRight, WindowSill, WindowTop);
        // The two uprights and the top rail lap 0.02 into the opening and run to 0.85 of the
        // wall's depth, just past the picture. The glazing bars below end at 0.7, so they stand in
        // front of it.
        HomeShapes.Block(b, new(left - Bar, sill - Bar, Back - 0.06f), new(left + 0.02f, top + Bar, Back + Wall * 0.85f), 0.025f);
        HomeShapes.Block(b, new(right - 0.02f, sill - Bar, Back - 0.06f), new(right + Bar, top + Bar, Back + Wall * 0.85f), 0.025f);
        HomeShapes.Block(b, new(left, top - 0.02f, Back - 0.06f), new(right, top + Bar, Back + Wall * 0.85f), 0.025f);
        HomeShapes.Block(b, new(middle.X - 0.03f, sill, Back + Wall * 0.6f), new(middle.X + 0.03f, top, Back + Wall * 0.7f), 0.01f);
        HomeShapes.Block(b, new(left, middle.Y - 0.03f, Back + Wall * 0.6f), new(right, middle.Y + 0.03f, Back + Wall * 0.7f), 0.01f);
        b.Color = Palette.WoodWarm;
        HomeShapes.Block(b, new(left - 0.16f, sill - 0.07f, Back - 0.16f), new(right + 0.16f, sill + 0.02f, Back + Wall * 0.85f), 0.03f);

        // Red curtains drawn back to either side, hung from a gold rod.
        b.Color = Palette.Gold;
        b.Gloss = 0.7f;
        b.Tube([new(left - 0.4f, top + 0.2f, Back - 0.12f), new(right + 0.4f, top + 0.2f, Back - 0.12f)], [0.025f, 0.025f], 8);
        b.Gloss = 0;
        // Side is -1 for the left curtain and 1 for the right, so subtracting side * something
        // moves a point towards the window, and adding it moves the point away.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each curtain is a few soft folds side by side, gathered in by a gold tie and flaring out below it.
            float x = side < 0 ? left - 0.24f : right + 0.24f;
            for (int fold = 0; fold < 3; fold++)
            {
                // The folds lie at -0.085, 0 and 0.085 from the curtain's middle. That spread is
                // scaled by 1.2 at the rod, 0.3 at the tie and 1.5 at the hem, which makes the
                // pinched waist; fold % 2 brings only the middle fold further into the room.
                float across = (fold - 1) * 0.085f, tie = sill + 0.2f;
                b.Color = fold == 1 ? Palette.Carpet : Color.Lerp(Palette.Carpet, Palette.CarpetDeep, 0.35f);
                b.Tube(
                [
                    new(x + across * 1.2f, top + 0.2f, Back - 0.13f), new(x + across, top - 0.3f, Back - 0.13f - fold % 2 * 0.02f),
                    new(x + across * 0.3f - side * 0.05f, tie, Back - 0.16f), new(x + across * 1.5f + side * 0.03f, 0.2f, Back - 0.12f - fold % 2 * 0.03f),
                ], [0.055f, 0.06f, 0.035f, 0.07f], 6);
            }
            b.Color = Palette.Tassel;
            // The tie is centred on the folds' third point, at the same x shift and height, so a
            // change to either has to be made in both.
            b.Ellipsoid(new Vector3(x - side * 0.05f, sill + 0.2f, Back - 0.17f), new Vector3(0.11f, 0.035f, 0.07f), 10);
        }
    }

    private static void Shelves(MeshBuilder b)
    {
        float front = Back - ShelfDepth;
        // These heights are the tops of the boards, on which things stand. They are repeated in
        // the two calls after the loop and must agree with them, or the contents will float or
        // sink.
        foreach (float y in (ReadOnlySpan<float>)[1.3f, 1.95f])
        {
            b.Color = Palette.WoodWarm;
            HomeShapes.Block(b, new(ShelfLeft, y - 0.06f, front), new(ShelfRight, y, Back), 0.02f);
            b.Color = Palette.WoodDeep;
            foreach (float x in (ReadOnlySpan<float>)[ShelfLeft + 0.15f, ShelfRight - 0.15f])
                b.Tube([new(x, y - 0.07f, Back - 0.02f), new(x, y - 0.25f, Back - 0.02f), new(x, y - 0.07f, front + 0.06f)], [0.025f, 0.025f, 0.02f], 6);
        }
        LowerShelf(b, 1.3f, front);
        UpperShelf(b, 1.95f, front);
    }

    private static void LowerShelf(MeshBuilder b, float y, float front)
    {
        // A row of books, the last one leaning on its neighbours.
        ReadOnlySpan<(float Height, float Width, Color Colour)> books = [(0.34f, 0.07f, Palette.ButtonRed), (0.3f, 0.06f, Palette.Teal), (0.36f, 0.08f, Palette.ButtonYellow), (0.28f, 0.06f, Palette.JukeboxPlum), (0.32f, 0.07f, Palette.Terracotta)];
        // x is a cursor at the left edge of the next book; z is the middle of the shelf's depth.
        float x = ShelfLeft + 0.12f, z = Back - ShelfDepth / 2;
        foreach (var (height, width, colour) in books)
        {
            b.Color = colour;
            b.RoundedBox(new Vector3(x + width / 2, y + height / 2, z), new Vector3(width, height, 0.24f), 0.012f, 1);
            // The spine's face is at z - 0.12, so a band from z - 0.124 to z - 0.118 starts inside
            // the book and stands 0.004 proud, clear of flickering against it.
            b.Paint(Palette.Gold, () => HomeShapes.Slab(b, new(x + width * 0.15f, y + height * 0.75f - 0.012f, z - 0.124f), new(x + width * 0.85f, y + height * 0.75f + 0.012f, z - 0.118f)));
            // The five widths add up to 0.34 and the gaps to 0.04, so the cursor goes from -2.48
            // to -2.10. The vase and what follows it stand at fixed places, so a longer row would
            // run into them.
            x += width + 0.008f;
        }
        b.Color = Palette.ButtonGreen;
        // Turned about its own middle first and then moved. Tilted, its lowest corner is about
        // 0.15 * cos 0.42 + 0.03 * sin 0.42 = 0.149 below the middle, so a height of 0.145 rests
        // it on the board.
        b.With(Matrix4x4.CreateRotationZ(-0.42f) * Matrix4x4.CreateTranslation(x + 0.1f, y + 0.145f, z), () => b.RoundedBox(Vector3.Zero, new Vector3(0.06f, 0.3f, 0.22f), 0.012f, 1));

        // A round terracotta vase with a teal band, a gold cup, and a cactus in a pot.
        b.Color = Palette.Terracotta;
        b.With(Matrix4x4.CreateTranslation(-1.55f, y, z), () => b.Lathe([new(0.06f, 0), new(0.11f, 0.06f), new(0.12f, 0.13f), new(0.07f, 0.24f), new(0.05f, 0.3f), new(0.07f, 0.33f)], 12));
        b.Color = Palette.Teal;
        // At this height the vase is about 0.12 in radius, so a band of 0.125 to 0.128 shows just
        // outside it.
        b.With(Matrix4x4.CreateTranslation(-1.55f, y + 0.125f, z), () => b.Lathe([new(0.125f, -0.02f), new(0.128f, 0), new(0.125f, 0.02f)], 12));
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        // Lathe points are radius and height. After the rim at 0.27 the profile turns back down to
        // the axis at 0.2, which makes the cup hollow.
        b.With(Matrix4x4.CreateTranslation(-1.15f, y, z), () => b.Lathe([new(0.07f, 0), new(0.07f, 0.03f), new(0.02f, 0.05f), new(0.02f, 0.12f), new(0.09f, 0.16f), new(0.1f, 0.26f), new(0.085f, 0.27f), new(0.0f, 0.2f)], 12));
        b.Gloss = 0;
        b.Color = Palette.Terracotta;
        b.With(Matrix4x4.CreateTranslation(-0.85f, y, z), () => b.Lathe([new(0.06f, 0), new(0.08f, 0.12f), new(0.085f, 0.13f), new(0.0f, 0.13f)], 12));
        b.Color = Palette.HomeLeaf;
        // Spans 0.11 to 0.37 above the shelf: its foot is sunk 0.02 into the pot's closed top at
        // 0.13, and the flower sits on its tip.
        b.Ellipsoid(new Vector3(-0.85f, y + 0.24f, z), new Vector3(0.05f, 0.13f, 0.05f), 10);
        b.Ellipsoid(new Vector3(-0.8f, y + 0.25f, z), new Vector3(0.04f, 0.025f, 0.025f), 8);
        b.Ellipsoid(new Vector3(-0.91f, y + 0.21f, z), new Vector3(0.035f, 0.02f, 0.02f), 8);
        b.Paint(Palette.NeonPink, () => b.Ball(new Vector3(-0.85f, y + 0.37f, z), 0.025f, 8));
    }

    private static void UpperShelf(MeshBuilder b, float y, float front)
    {
        float z = Back - ShelfDepth / 2;

        // Three jars with lids.
        ReadOnlySpan<(float X, float Height, Color Colour)> jars = [(-2.45f, 0.22f, Palette.Teal), (-2.27f, 0.17f, Palette.ButtonYellow), (-2.1f, 0.25f, Palette.Terracotta)];
        foreach (var (x, height, colour) in jars)
        {
            b.Color = colour;
            b.With(Matrix4x4.CreateTranslation(x, y, z), () => b.Lathe([new(0.06f, 0), new(0.075f, 0.03f), new(0.075f, height - 0.05f), new(0.05f, height - 0.02f)], 12));
            b.Color = Palette.WoodDeep;
            // The lid starts 0.01 below the jar's open neck and is wider than it there, so it
            // covers the hole. Being placed from the jar's height, it follows when that changes.
            b.With(Matrix4x4.CreateTranslation(x, y + height - 0.03f, z), () => b.Lathe([new(0.055f, 0), new(0.06f, 0.03f), new(0.02f, 0.05f), new(0.02f, 0.07f), new(0, 0.075f)], 12));
        }

        // A globe on a gold stand.
        b.Color = Palette.Gold;
        b.With(Matrix4x4.CreateTranslation(-1.7f, y, z), () => b.Lathe([new(0.08f, 0), new(0.08f, 0.02f), new(0.02f, 0.04f), new(0.02f, 0.12f)], 12));
        b.Color = Palette.Teal;
        b.Gloss = 0.4f;
        // The ball's lowest point is at 0.11 and the stand's top at 0.12, so the two overlap
        // instead of just touching.
        b.Ball(new Vector3(-1.7f, y + 0.23f, z), 0.12f, 14);
        b.Gloss = 0;
        b.Color = Palette.HomeLeaf;
        b.Ellipsoid(new Vector3(-1.73f, y + 0.27f, z - 0.07f), new Vector3(0.05f, 0.04f, 0.05f), 8);
        b.Ellipsoid(new Vector3(-1.64f, y + 0.18f, z - 0.08f), new Vector3(0.04f, 0.03f, 0.04f), 8);

        // A framed sunset leaning at the back, and a stack of game boxes.
        b.Color = Palette.WoodDeep;
        var lean = Matrix4x4.CreateRotationX(-0.12f) * Matrix4x4.CreateTranslation(-1.2f, y + 0.24f, Back - 0.07f);
        b.With(lean, () => b.RoundedBox(Vector3.Zero, new Vector3(0.4f, 0.5f, 0.04f), 0.015f, 1));
        b.Color = Color.White;
        // The shift comes before the lean, so it is measured in the frame's own space: the picture
        // lies 0.002 in front of the 0.04 thick frame's face and tilts with it.
        b.With(Matrix4x4.CreateTranslation(0, 0, -0.022f) * lean, () => HomeArt.Picture(b, new Vector2(0.33f, 0.43f), HomeArt.PosterRegion));
        ReadOnlySpan<Color> boxes = [Palette.ButtonBlue, Palette.ButtonRed, Palette.ButtonGreen];
        for (int i = 0; i < boxes.Length; i++)
        {
            b.Color = boxes[i];
            // Each box is turned about its own middle, by -0.1, 0.05 and 0.2 radians, for an
            // untidy stack. The boxes are 0.034 thick and 0.04 apart, so they don't cut into each
            // other.
            b.With(Matrix4x4.CreateRotationY(i * 0.15f - 0.1f) * Matrix4x4.CreateTranslation(-0.88f, y + 0.02f + i * 0.04f, z), () => HomeShapes.Slab(b, new(-0.1f, -0.017f, -0.13f), new(0.1f, 0.017f, 0.13f)));
        }
    }

    /// <summary>A poster of his favourite game on the left-hand wall, the one the television is showing.</summary>
    private static void GamePoster(MeshBuilder b)
    {
        var middle = new Vector3(-HalfWidth + Skin, 1.85f, 1.1f);
        b.Color = Palette.WoodDeep;
        b.RoundedBox(middle + new Vector3(0.02f, 0, 0), new Vector3(0.05f, 0.86f, 1.12f), 0.02f, 1);
        b.Color = Color.White;
        b.Glow = 0.15f;
        // Pictures face -z, so a quarter turn makes this one face +x, into the room, with its
        // width along the wall. The board's face is at 0.045 from the middle, and 0.047 puts the
        // picture just in front.
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(middle + new Vector3(0.047f, 0, 0)), () => HomeArt.Picture(b, new Vector2(1.0f, 0.75f), HomeArt.GameRegion));
        b.Glow = 0;
    }

    /// <summary>A string of little flags sagging along the back wall, left up from some celebration.</summary>
    private static void Bunting(MeshBuilder b)
    {
        const int Sags = 3, FlagsPerSag = 7;
        const float Hang = 2.8f, Sag = 0.14f, Left = -3.5f, Right = 3.5f, Z = Back - 0.08f;
        ReadOnlySpan<Color> flags = [Palette.ButtonRed, Palette.Tassel, Palette.Teal, Palette.NeonPink, Palette.ButtonGreen];
        var cord = new List<Vector3>();
        for (int i = 0; i <= Sags * 12; i++)
        {
            // local runs from 0 to 1 within each sag, and 4 * local * (1 - local) is a parabola, 0
            // at the ends and 1 halfway. At i = 6, local is 0.5 and the cord hangs at 2.8 - 0.14 =
            // 2.66; at i = 12 it is back at 2.8.
            float t = i / (float)(Sags * 12), local = t * Sags % 1;
            cord.Add(new Vector3(float.Lerp(Left, Right, t), Hang - Sag * 4 * local * (1 - local), Z));
        }
        b.Color = Palette.Plaster;
        b.Tube(cord, [.. cord.Select(_ => 0.012f)], 4, roundEnds: false);
        // Counts on across the sags, so the five colours don't start again at each: the second sag
        // begins with flag 7, which is teal.
        int flag = 0;
        for (int sag = 0; sag < Sags; sag++)
        {
            for (int i = 0; i < FlagsPerSag; i++)
            {
                // The half step centres the flags within their sag and keeps them off the points
                // where the cord is pinned. The height uses the cord's own formula, so both must
                // change together for the flags to stay on it.
                float local = (i + 0.5f) / FlagsPerSag, t = (sag + local) / Sags;
                var top = new Vector3(float.Lerp(Left, Right, t), Hang - Sag * 4 * local * (1 - local), Z);
                b.Color = flags[flag++ % flags.Length];
                b.With(Matrix4x4.CreateTranslation(top), () => b.Extrude([new(-0.1f, 0), new(0.1f, 0), new(0, -0.22f)], 0.015f, 0.005f, 1));
            }
        }
    }

    private static void StandingLamp(MeshBuilder b)
    {
        // A wooden foot, a gold stem and a glowing pleated shade.
        b.Color = Palette.WoodDeep;
        b.With(Matrix4x4.CreateTranslation(LampFoot), () => b.Lathe([new(0.22f, 0), new(0.22f, 0.04f), new(0.16f, 0.07f), new(0.05f, 0.1f), new(0, 0.1f)], 12));
        b.Color = Palette.Gold;
        b.Gloss = 0.7f;
        b.Tube([LampFoot + new Vector3(0, 0.08f, 0), LampFoot + new Vector3(0, 1.0f, 0), LampFoot + new Vector3(0.02f, 1.75f, 0)], [0.03f, 0.028f, 0.025f], 8);
        b.Gloss = 0;
        b.Color = Palette.LampShade;
        b.Glow = 0.7f;
        // Marks where the shade begins, so that the jitter leaves the foot and stem alone. The
        // trim is added after the jitter and stays even.
        int shade = b.Mark;
        // The 0.02 shift in x follows the stem, which bends by that much at its top. The shade
        // spans 1.62 to 2.06, hiding the stem's end at 1.75.
        b.With(Matrix4x4.CreateTranslation(LampFoot + new Vector3(0.02f, 1.62f, 0)), () => b.Lathe([new(0.36f, 0), new(0.37f, 0.02f), new(0.2f, 0.42f), new(0.19f, 0.44f)], 18));
        b.Jitter(shade, 0.008f, 5);
        b.Color = Palette.Tassel;
        // Covers the shade's lower edge, and glows with it because the glow is only put out
        // afterwards.
        b.With(Matrix4x4.CreateTranslation(LampFoot + new Vector3(0.02f, 1.6f, 0)), () => b.Lathe([new(0.36f, 0), new(0.375f, 0.02f), new(0.36f, 0.04f)], 18));
        b.Glow = 0;
    }
}
