/*
 * Builds the market's meshes once, when the class is initialised, into arrays that
 * VillageChunk.MarketProps picks from at random. Stall and Cart are laid out around the origin
 * with the ground at y = 0, then loaded with Jar and Sack, which also appear in the ground groups;
 * Jar serves the flat roofs of houses too. Random details come from constant seeds, so each mesh
 * has the same shape on every run. The builder carries state between calls: a step that sets Gloss
 * or Sway must put it back to 0, or the parts that follow inherit it.
 */
namespace Zorvalind.Content;

// The market: stalls under striped canopies, carts, jars and crates.
public static partial class VillageProps
{
    /// <summary>Groups of two to four jars, each group a mesh.</summary>
    public static readonly Mesh[] Jars =
    [
        Model(b => { Jar(b, new Vector3(0, 0, 0), 1.0f, 0); Jar(b, new Vector3(0.75f, 0, -0.15f), 0.8f, 1); }),
        Model(b => { Jar(b, new Vector3(-0.5f, 0, 0.1f), 0.9f, 1); Jar(b, new Vector3(0.3f, 0, 0.2f), 1.15f, 0); Jar(b, new Vector3(0.9f, 0, -0.3f), 0.7f, 2); }),
        Model(b => { Jar(b, new Vector3(0, 0, 0), 1.2f, 2); Jar(b, new Vector3(-0.8f, 0, -0.2f), 0.75f, 0); Jar(b, new Vector3(0.75f, 0, 0.1f), 0.9f, 1); Jar(b, new Vector3(0.2f, 0, -0.7f), 0.6f, 1); }),
    ];

    /// <summary>A crate, two stacked, and one full of oranges beside a sack.</summary>
    public static readonly Mesh[] Crates =
    [
        Model(b => Crate(b, new Vector3(0, 0, 0), 0, 0)),
        Model(b => { Crate(b, new Vector3(0, 0, 0), 0, 0); Crate(b, new Vector3(0.1f, 0.86f, 0.05f), 8, 0); }),
        Model(b => { Crate(b, new Vector3(0, 0, 0), -6, 1); Sack(b, new Vector3(0.95f, 0, -0.1f), 1.0f); }),
    ];

    /// <summary>Stalls of fruit, of pots and of cloth.</summary>
    public static readonly Mesh[] Stalls = [Model(b => Stall(b, 0)), Model(b => Stall(b, 1)), Model(b => Stall(b, 2))];

    /// <summary>A cart of sacks, a cart of melons and a cart of jars.</summary>
    public static readonly Mesh[] Carts = [Model(b => Cart(b, 0)), Model(b => Cart(b, 1)), Model(b => Cart(b, 2))];

    /// <summary>A jar of clay: 0 a tall amphora, 1 a round pot with a painted band, 2 a jug with a handle.</summary>
    private static void Jar(MeshBuilder b, Vector3 foot, float scale, int kind)
    {
        // The scale comes first, so it works about the jar's own foot and leaves its position
        // alone. At scale 0.8 and x = 0.75 the amphora is 1.0 tall and still stands at 0.75; in
        // the other order it would slide to 0.6.
        b.With(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(foot), () =>
        {
            b.Color = Color.Lerp(Palette.Terracotta, Palette.WallStone, kind * 0.25f);
            switch (kind)
            {
                case 0:
                    b.Lathe(Profile(1, 0.04f, 0, 0.2f, 0.03f, 0.33f, 0.25f, 0.38f, 0.52f, 0.33f, 0.8f, 0.19f, 1.0f, 0.13f, 1.1f, 0.17f, 1.2f, 0.15f, 1.25f), 12);
                    // The band is a second skin just outside the body, 0.39 against 0.38 at height
                    // 0.52. Both use 12 segments so that their flat facets line up; with unequal
                    // counts the body's corners could poke through so thin a margin.
                    b.Paint(Palette.Teal, () => b.Lathe(Profile(1, 0.385f, 0.46f, 0.39f, 0.52f, 0.385f, 0.58f), 12));
                    break;
                case 1:
                    b.Lathe(Profile(1, 0.04f, 0, 0.3f, 0.04f, 0.45f, 0.28f, 0.43f, 0.52f, 0.3f, 0.68f, 0.26f, 0.74f, 0.3f, 0.8f), 12);
                    b.Paint(Palette.PlasterPale, () => b.Lathe(Profile(1, 0.455f, 0.3f, 0.46f, 0.36f, 0.452f, 0.42f), 12));
                    break;
                default:
                    b.Lathe(Profile(1, 0.04f, 0, 0.24f, 0.03f, 0.3f, 0.3f, 0.22f, 0.6f, 0.12f, 0.78f, 0.15f, 0.88f), 10);
                    // Both ends of the handle start inside the jug's wall, so no open end shows.
                    // The second list gives one radius for each point.
                    b.Tube([new Vector3(0.12f, 0.76f, 0), new Vector3(0.36f, 0.72f, 0), new Vector3(0.38f, 0.5f, 0), new Vector3(0.26f, 0.36f, 0)], [0.04f, 0.04f, 0.04f, 0.04f], 5);
                    break;
            }
        });
    }

    /// <summary>
    /// The yaw is in degrees, and only a load of 1 adds the oranges. The box is 0.84 high, which
    /// the stacked pair in Crates counts on when it sets the upper crate's foot at 0.86.
    /// </summary>
    private static void Crate(MeshBuilder b, Vector3 foot, float yaw, int load)
    {
        b.With(Matrix4x4.CreateRotationY(yaw * Rotations.Radians) * Matrix4x4.CreateTranslation(foot), () =>
        {
            b.Paint(Palette.VillageWood, () => b.RoundedBox(new Vector3(0, 0.42f, 0), new Vector3(0.95f, 0.84f, 0.9f), 0.06f, 1));
            b.Paint(Palette.VillageWoodDark, () =>
            {
                foreach (float y in (ReadOnlySpan<float>)[0.12f, 0.72f])
                    Scenery.Slab(b, new Vector3(0, y, 0), new Vector3(1.0f, 0.14f, 0.95f));
                foreach (float x in (ReadOnlySpan<float>)[-0.44f, 0.44f])
                    Scenery.Slab(b, new Vector3(x, 0.42f, 0), new Vector3(0.12f, 0.84f, 0.96f));
            });
            if (load == 1)
            {
                var random = new Random(3);
                // Nine oranges in a 3 by 3 grid: the remainder gives the column and the quotient
                // the row, so i = 5 lies near x = 0.28, z = 0. The lambda captures the loop's own
                // i, so this relies on Paint running it at once.
                for (int i = 0; i < 9; i++)
                    b.Paint(Palette.Orange, () => b.Ball(new Vector3(-0.28f + i % 3 * 0.28f + random.Between(-0.03f, 0.03f), 0.86f + random.Between(0, 0.08f), -0.28f + i / 3 * 0.28f), 0.17f, 7));
            }
        });
    }

    /// <summary>
    /// About 0.9 tall at scale 1: the neck's ellipsoid reaches down to 0.66, into the body, which
    /// ends at 0.74, so the two join without a gap.
    /// </summary>
    private static void Sack(MeshBuilder b, Vector3 foot, float scale)
    {
        b.With(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(foot), () =>
        {
            b.Paint(Palette.Burlap, () =>
            {
                b.Ellipsoid(new Vector3(0, 0.36f, 0), new Vector3(0.4f, 0.38f, 0.34f), 9);
                b.Ellipsoid(new Vector3(0, 0.78f, 0), new Vector3(0.16f, 0.12f, 0.14f), 7);
            });
            b.Paint(Palette.VillageWoodDark, () => b.Lathe(Profile(1, 0.14f, 0.66f, 0.15f, 0.69f, 0.14f, 0.72f), 7));
        });
    }

    private static void Stall(MeshBuilder b, int kind)
    {
        const float Width = 3.0f, Counter = 1.0f, Deep = 1.2f, Posts = 2.7f;
        var cloth = kind switch { 0 => Palette.Teal, 1 => Palette.VillageAwning, _ => Palette.ClothBlue };
        var stripe = kind switch { 0 => Palette.VillageAwning, 1 => Palette.AwningGold, _ => Palette.ClothPink };

        // The board's top comes to Counter + 0.01, so goods set down at Counter sink in slightly
        // instead of floating.
        b.Paint(Palette.VillageWood, () => b.RoundedBox(new Vector3(0, Counter - 0.06f, 0), new Vector3(Width, 0.14f, Deep), 0.05f, 1));
        b.Paint(Palette.VillageWoodDark, () => Scenery.Slab(b, new Vector3(0, Counter / 2 - 0.05f, 0.05f), new Vector3(Width - 0.2f, Counter - 0.1f, Deep - 0.2f)));

        // A cloth hangs over the counter's front, cut into tongues.
        var drape = new List<Vector2>();
        int tongues = 6;
        drape.Add(new Vector2(-Width / 2, Counter));
        drape.Add(new Vector2(Width / 2, Counter));
        // The top edge ran left to right, so the lower edge is walked back from right to left to
        // keep the outline from crossing itself. With six tongues, i = 6 gives the corner at x =
        // 1.5 and a tip at 1.25; i = 0 gets no tip, which would fall beyond the cloth's left edge.
        for (int i = tongues; i >= 0; i--)
        {
            float x = -Width / 2 + i * Width / tongues;
            drape.Add(new Vector2(x, Counter - 0.55f));
            if (i > 0) drape.Add(new Vector2(x - Width / tongues / 2, Counter - 0.75f));
        }
        b.With(Matrix4x4.CreateTranslation(0, 0, -Deep / 2 - 0.03f), () => b.Paint(cloth, () => b.Extrude(drape, 0.05f, 0.02f)));

        foreach (float x in (ReadOnlySpan<float>)[-Width / 2 + 0.08f, Width / 2 - 0.08f])
        {
            // The back posts, at positive z, are 0.45 taller and end at 3.15, just under the
            // canopy's fixing at 3.2; the front ones stop at 2.7.
            foreach (float z in (ReadOnlySpan<float>)[-Deep / 2 + 0.05f, Deep / 2 - 0.05f])
                b.Paint(Palette.VillageWoodDark, () => b.Tube([new Vector3(x, 0, z), new Vector3(x, Posts + (z > 0 ? 0.45f : 0), z)], [0.06f, 0.05f], 5, roundEnds: false));
        }
        Awning(b, new Vector3(0, Posts + 0.5f, Deep / 2), Width + 0.3f, Deep + 0.5f, stripe, Palette.PlasterPale, 20);

        var random = new Random(kind + 20);
        switch (kind)
        {
            case 0:
                // Baskets heaped with oranges, apples and melons.
                for (int k = 0; k < 3; k++)
                {
                    float bx = -0.95f + k * 0.95f;
                    b.Paint(Palette.Burlap, () => b.With(Matrix4x4.CreateTranslation(bx, Counter, 0), () => b.Lathe(Profile(1, 0.18f, 0, 0.38f, 0.05f, 0.42f, 0.22f, 0.4f, 0.25f), 10)));
                    var fruit = k switch { 0 => Palette.Orange, 1 => Palette.Apple, _ => Palette.Melon };
                    float size = k == 2 ? 0.2f : 0.14f;
                    b.Gloss = 0.5f;
                    for (int i = 0; i < (k == 2 ? 3 : 5); i++)
                    {
                        // Only the fifth fruit, i = 4, is lifted to top the heap. Melons are
                        // larger and stop at three, so theirs stay level.
                        var offset = new Vector3(random.Between(-0.2f, 0.2f), 0.22f + (i > 3 ? 0.14f : 0), random.Between(-0.2f, 0.2f));
                        b.Paint(fruit, () => b.Ball(new Vector3(bx, Counter, 0) + offset, size, 7));
                    }
                    b.Gloss = 0;
                }
                break;
            case 1:
                for (int k = 0; k < 4; k++) Jar(b, new Vector3(-1.05f + k * 0.7f, Counter, random.Between(-0.2f, 0.2f)), 0.45f + 0.1f * (k % 2), k % 3);
                break;
            default:
                // Rolls of cloth, and lengths hung from the canopy's frame.
                Color[] rolls = [Palette.ClothPink, Palette.ClothYellow, Palette.Teal, Palette.VillageAwning];
                // The rolls have radius 0.15 and their centres 0.16 above Counter, so they rest
                // exactly on the board's top.
                for (int k = 0; k < 4; k++)
                    b.Paint(rolls[k], () => b.Tube([new Vector3(-1.1f + k * 0.72f, Counter + 0.16f, -0.4f), new Vector3(-1.1f + k * 0.72f, Counter + 0.16f, 0.4f)], [0.15f, 0.15f], 8));
                // Only the hanging lengths sway; the rolls are already built by now.
                b.Sway = 0.5f;
                for (int k = 0; k < 3; k++)
                    b.Paint(rolls[(k + 1) % 4], () => Scenery.Slab(b, new Vector3(-0.9f + k * 0.9f, Posts - 0.35f, Deep / 2 - 0.1f), new Vector3(0.55f, 0.85f, 0.04f)));
                b.Sway = 0;
                break;
        }
    }

    /// <summary>
    /// A load of 0 gives sacks, 2 gives jars and any other number melons. The shafts point along
    /// +x, and loads are set at Bed + 0.08, the top of the bed's board.
    /// </summary>
    private static void Cart(MeshBuilder b, int load)
    {
        const float Bed = 0.95f, Long = 2.6f, Wide = 1.4f, Wheel = 0.62f;
        b.Paint(Palette.VillageWood, () =>
        {
            b.RoundedBox(new Vector3(0, Bed, 0), new Vector3(Long, 0.16f, Wide), 0.05f, 1);
            foreach (float z in (ReadOnlySpan<float>)[-Wide / 2, Wide / 2])
                Scenery.Slab(b, new Vector3(0, Bed + 0.3f, z), new Vector3(Long, 0.45f, 0.09f));
            foreach (float x in (ReadOnlySpan<float>)[-Long / 2, Long / 2])
                Scenery.Slab(b, new Vector3(x, Bed + 0.3f, 0), new Vector3(0.09f, 0.45f, Wide));
        });
        // The shafts reach forward to rest on the ground.
        b.Paint(Palette.VillageWoodDark, () =>
        {
            foreach (float z in (ReadOnlySpan<float>)[-0.45f, 0.45f])
                b.Tube([new Vector3(Long / 2 - 0.2f, Bed - 0.05f, z), new Vector3(Long / 2 + 0.9f, 0.45f, z * 0.8f), new Vector3(Long / 2 + 1.5f, 0.08f, z * 0.7f)], [0.06f, 0.055f, 0.05f], 5);
        });
        // The wheels sit 0.12 outside the bed's edge, so that the rim, 0.075 thick either side of
        // its centre line, just meets the outer face of the side boards.
        foreach (float z in (ReadOnlySpan<float>)[-Wide / 2 - 0.12f, Wide / 2 + 0.12f])
        {
            var hub = new Vector3(-0.2f, Wheel, z);
            var rim = new List<Vector3>();
            // Twenty-one points for twenty steps: the last falls on the first and closes the ring,
            // which is why the rim needs no round ends.
            for (int i = 0; i <= 20; i++)
            {
                var (sin, cos) = MathF.SinCos(i / 20f * MathF.Tau);
                // The ring is drawn 0.07 inside Wheel and the tube adds 0.075, so a hub at height
                // Wheel puts the rim on the ground.
                rim.Add(hub + new Vector3(cos, sin, 0) * (Wheel - 0.07f));
            }
            b.Paint(Palette.VillageWoodDark, () =>
            {
                b.Tube(rim, [.. rim.Select(_ => 0.075f)], 5, roundEnds: false);
                for (int s = 0; s < 6; s++)
                {
                    var (sin, cos) = MathF.SinCos(s / 6f * MathF.Tau);
                    b.Tube([hub, hub + new Vector3(cos, sin, 0) * (Wheel - 0.1f)], [0.04f, 0.035f], 4, roundEnds: false);
                }
            });
            b.Paint(Palette.VillageWood, () => b.Ball(hub + new Vector3(0, 0, MathF.Sign(z) * 0.06f), 0.12f, 8));
        }

        var random = new Random(load + 40);
        if (load == 0)
        {
            // Each sack leans up to about 29 degrees about its own foot before being moved into
            // the cart, so it is built at zero here and the outer transform places it.
            for (int i = 0; i < 4; i++)
                b.With(Matrix4x4.CreateRotationZ(random.Between(-0.5f, 0.5f)) * Matrix4x4.CreateTranslation(-0.8f + i * 0.55f, Bed + 0.08f, random.Between(-0.25f, 0.25f)), () => Sack(b, Vector3.Zero, 0.9f));
        }
        else if (load == 2)
        {
            for (int i = 0; i < 4; i++) Jar(b, new Vector3(-0.85f + i * 0.55f, Bed + 0.08f, i % 2 * 0.3f - 0.15f), 0.55f + 0.1f * (i % 2), i % 3);
        }
        else
        {
            b.Gloss = 0.5f;
            // Four melons lie below and three on top: i = 5 is in the second column of the upper
            // layer, at x = -0.29 and 0.3 higher. Odd and even ones alternate between the two
            // sides of the bed.
            for (int i = 0; i < 7; i++)
                b.Paint(i % 3 == 0 ? Palette.LeafDark : Palette.Melon, () => b.Ellipsoid(new Vector3(-0.85f + i % 4 * 0.56f, Bed + 0.35f + i / 4 * 0.3f, i % 2 * 0.4f - 0.2f), new Vector3(0.36f, 0.3f, 0.3f), 12));
            b.Gloss = 0;
        }
    }
}
