/*
 * Models the hats as static meshes and lists each one with its code in Hats. Every mesh is built
 * by a lambda passed to OnHead, which adds shapes one after another to a MeshBuilder in a space
 * where y is up, +x is his front and -z his right. Colour, gloss, glow and outline are running
 * settings of that builder: each holds for the shapes added after it until it is set again, so the
 * order of lines within a lambda matters. Lathe profiles are pairs of radius and height, mostly
 * running from the seat up to the crown, and a trim has to lie slightly outside the wall it covers
 * to be seen.
 */
namespace Zorvalind.Content;

// Hats of cloth, felt and straw, pulled down over his hair in the turban's place.
public static partial class HeadCovers
{
    /// <summary>
    /// Each read of the property makes a new list of entries, but the meshes they refer to are
    /// static fields, so all lists share the same models.
    /// </summary>
    private static IEnumerable<(string Code, Func<SceneObject> Template)> Hats =>
    [
        Cover("c001", BobbleHat, turban: true),
        Cover("c004", StrawHat, turban: true),
        Cover("c006", Beret, turban: true),
        Cover("c007", Sweatband, turban: true),
        Cover("c009", BowlerHat, turban: true),
        Cover("c010", ChefsHat, turban: true),
        Cover("c012", Nightcap, turban: true),
        Cover("c016", SailorHat, turban: true),
        Cover("c018", TopHat, turban: true),
        Cover("c019", CowboyHat, turban: true),
        Cover("c022", GraduationCap, turban: true),
        Cover("c024", Toadstool, turban: true),
        Cover("c033", PropellerCap, turban: true, shared: true),
        Cover("c034", PirateHat, turban: true),
        Cover("c045", FrogHat, turban: true),
        Cover("c047", WizardHat, turban: true),
        Cover("c048", JestersHat, turban: true),
    ];

    // A snug dome that covers his hair, opening round the seat.
    private static readonly Vector2[] Dome = [new(0.345f, -0.02f), new(0.352f, 0.06f), new(0.335f, 0.15f), new(0.28f, 0.24f), new(0.17f, 0.305f), new(0, 0.325f)];

    private static void Skull(MeshBuilder b, Color color, float scale = 1)
    {
        // The lathe turns a circle, so z is scaled by the ratio of the head's two radii to make
        // the dome oval like the head. A scale of 1.04 takes the rim from 0.345 to about 0.359
        // along x and the top from 0.325 to 0.338.
        b.Color = color;
        b.With(Matrix4x4.CreateScale(scale, scale, scale * HeadRadiusZ / HeadRadiusX), () => b.Lathe(Dome, 26));
    }

    private static readonly Mesh BobbleHat = OnHead(b =>
    {
        // Knitted in red and white rounds over a ribbed cuff, and a fat white bobble.
        b.With(Matrix4x4.CreateScale(1.02f, 1.05f, 0.98f), () => Bands(b,
            [new(0.35f, 0.05f), new(0.345f, 0.12f), new(0.32f, 0.19f), new(0.27f, 0.26f), new(0.18f, 0.32f), new(0.06f, 0.35f), new(0, 0.355f)],
            [Palette.HatRed, Palette.White, Palette.HatRed, Palette.White, Palette.HatRed, Palette.HatRed], 24));
        b.Color = Palette.HatCream;
        // The mark is read before the cuff is added, so that the jitter roughens the cuff and not
        // the smooth bands before it. The bobble below does the same with its own mark; read after
        // the ball, the mark would miss it.
        int rib = b.Mark;
        b.Lathe([new(0.36f, -0.035f), new(0.37f, 0.0f), new(0.37f, 0.05f), new(0.355f, 0.08f)], 28);
        b.Jitter(rib, 0.006f, 3);
        b.Color = Palette.White;
        int bobble = b.Mark;
        // The knitted top ends at 0.355 * 1.05, about 0.373, and the ball reaches down to 0.32, so
        // it sinks in by some 0.05 and leaves no gap even when jittered.
        b.Ball(new Vector3(0, 0.44f, 0), 0.12f, 14);
        b.Jitter(bobble, 0.018f, 1);
    });

    private static readonly Mesh StrawHat = OnHead(b =>
    {
        b.Color = Palette.HatStraw;
        b.Lathe([new(0.345f, -0.01f), new(0.34f, 0.14f), new(0.31f, 0.22f), new(0.2f, 0.26f), new(0, 0.265f)], 24);
        b.Color = Palette.HatStrawDark;
        // The brim starts at 0.3, inside the crown's wall, which hides the join. Its height falls
        // with the square of s: 0.02 at s = 0, 0.005 at 0.5 and -0.04 at 1, so most of the droop
        // is near the edge.
        Brim(b, 0.3f, _ => 0.66f, 0.035f, (_, s) => 0.02f - 0.06f * s * s, 36);
        b.Color = Palette.HatRed;
        b.Lathe([new(0.352f, 0.02f), new(0.355f, 0.1f)], 24);
        b.Color = Palette.HatStraw;
        // A straw knot over the ribbon on his right side: it spans heights 0.01 to 0.11, just more
        // than the ribbon's 0.02 to 0.1.
        b.Ellipsoid(new Vector3(0.04f, 0.06f, -0.35f), new Vector3(0.07f, 0.05f, 0.03f), 10);
    }, 6);

    private static readonly Mesh Beret = OnHead(b =>
    {
        // A soft disc pulled to one side, over a narrow band, with a stalk on top.
        b.Color = Palette.HatCrimson;
        b.Lathe([new(0.34f, -0.02f), new(0.345f, 0.04f)], 26);
        // The turn lowers the +z side: the disc's left edge comes down to about 0.05 while the
        // right one rises to about 0.19. The stalk is inside the same turn so that it leans with
        // the disc; the band above is outside it and stays level.
        b.With(Matrix4x4.CreateRotationX(10 * Rotations.Radians), () =>
        {
            b.Ellipsoid(new Vector3(-0.02f, 0.13f, 0.05f), new Vector3(0.42f, 0.13f, 0.41f), 24);
            b.Color = Palette.HatCrimsonDark;
            b.Tube([new(0, 0.24f, 0.05f), new(0.0f, 0.3f, 0.05f), new(0.03f, 0.33f, 0.05f)], [0.022f, 0.02f, 0.016f], 8);
        });
    });

    private static readonly Mesh Sweatband = OnHead(b =>
    {
        // A towelling band round his forehead: white, with two red stripes.
        b.Color = Palette.White;
        // A ring of 30 steps repeats its first point to close, hence 31 radii, one for each point.
        // The ends meet, so they need no rounding. Change the steps and the count together.
        b.Tube(Ring(HeadRadiusX + 0.005f, HeadRadiusZ + 0.005f, 0.0f, 30), Even(31, 0.045f), 10, roundEnds: false);
        b.Color = Palette.HatRed;
        // At this height the band's surface lies about 0.040 outside the head radius, and a stripe
        // reaches 0.032 + 0.016 = 0.048, so it stands proud by 0.008.
        foreach (float y in (ReadOnlySpan<float>)[-0.028f, 0.028f])
            b.Tube(Ring(HeadRadiusX + 0.032f, HeadRadiusZ + 0.032f, y, 30), Even(31, 0.016f), 6, roundEnds: false);
    }, 4);

    private static readonly Mesh BowlerHat = OnHead(b =>
    {
        b.Color = Palette.HatBlack;
        b.Gloss = 0.4f;
        b.Lathe([new(0.345f, -0.01f), new(0.352f, 0.1f), new(0.33f, 0.22f), new(0.24f, 0.31f), new(0.1f, 0.345f), new(0, 0.35f)], 26);
        // The angle a starts at the front, so its sine is greatest at the sides. The edge rises
        // 0.07 * 0.3 = 0.021 at front and back and the full 0.07 over the ears.
        Brim(b, 0.32f, _ => 0.47f, 0.03f, (a, s) => s * s * 0.07f * (0.3f + 0.7f * MathF.Abs(MathF.Sin(a))), 32);
        b.Gloss = 0;
        b.Color = Palette.HatBrown;
        b.Lathe([new(0.352f, 0.0f), new(0.356f, 0.075f)], 26);
    });

    private static readonly Mesh ChefsHat = OnHead(b =>
    {
        // A tall white band under a great puff of pleats.
        b.Color = Palette.White;
        b.Lathe([new(0.345f, -0.02f), new(0.35f, 0.1f), new(0.36f, 0.24f)], 26);
        b.Color = Palette.HatCream;
        b.Lathe([new(0.352f, -0.02f), new(0.356f, 0.05f)], 26);
        b.Color = Palette.White;
        b.Ellipsoid(new Vector3(0, 0.38f, 0), new Vector3(0.42f, 0.2f, 0.42f), 22);
        // Six lobes, 60 degrees apart, reach 0.25 + 0.2 = 0.45 from the middle. The large puff is
        // only about 0.41 wide at their height, so they show as bulges on its side.
        for (int i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 6);
            b.Ellipsoid(new Vector3(cos * 0.25f, 0.34f, sin * 0.25f), new Vector3(0.2f, 0.18f, 0.2f), 12);
        }
    }, 4);

    private static readonly Mesh Nightcap = OnHead(b =>
    {
        // A long blue sleeve with pale rings that flops over his right side, a gold bobble at its end.
        b.Color = Palette.White;
        b.Lathe([new(0.36f, -0.03f), new(0.37f, 0.02f), new(0.36f, 0.07f)], 26);
        // Five corners with four steps between each two give 17 points. The rings below use points
        // 4, 8 and 12, which need a neighbour on either side; a shorter path must have other
        // indices.
        var path = Smooth([new(0, 0.04f, 0), new(-0.03f, 0.26f, -0.02f), new(-0.14f, 0.44f, -0.14f), new(-0.24f, 0.42f, -0.36f), new(-0.28f, 0.22f, -0.48f)], 4);
        var radii = Taper(path.Count, 0.35f, 0.05f);
        b.Color = Palette.HatNight;
        b.Tube(path, radii, 18, roundEnds: false);
        b.Color = Palette.HatNightLight;
        foreach (int at in (ReadOnlySpan<int>)[4, 8, 12])
        {
            // The sleeve's direction, taken from the points before and after. Two cross products
            // then give axes square to it, and the ring is a circle in that plane with the
            // sleeve's own radius there; its 17th point repeats the first to close it. The sleeve
            // must not run straight along x at a ring, or the first product would be zero and
            // could not be normalised.
            var along = Vector3.Normalize(path[at + 1] - path[at - 1]);
            var ring = Enumerable.Range(0, 17).Select(i => i * MathF.Tau / 16).Select(a => path[at] + (Vector3.Normalize(Vector3.Cross(along, Vector3.UnitX)) * MathF.Cos(a) + Vector3.Normalize(Vector3.Cross(along, Vector3.Cross(along, Vector3.UnitX))) * MathF.Sin(a)) * radii[at]).ToList();
            b.Tube(ring, Even(ring.Count, 0.03f), 6, roundEnds: false);
        }
        b.Color = Palette.Gold;
        b.Ball(path[^1] + new Vector3(0, -0.05f, 0), 0.085f, 12);
    });

    private static readonly Mesh SailorHat = OnHead(b =>
    {
        // A white cotton cap with its brim rolled up all round, a navy ribbon and a red pompom.
        b.Color = Palette.White;
        b.Lathe([new(0.342f, -0.02f), new(0.33f, 0.16f), new(0.3f, 0.22f), new(0.12f, 0.245f), new(0, 0.25f)], 26);
        // The profile goes out, up and back in over its own start, which makes the rolled brim.
        // Its top at 0.12 hides the lower edge of the ribbon, which begins at 0.11.
        b.Lathe([new(0.35f, -0.03f), new(0.42f, -0.02f), new(0.445f, 0.05f), new(0.43f, 0.11f), new(0.4f, 0.12f), new(0.35f, 0.08f)], 28);
        b.Color = Palette.HatNavy;
        b.Lathe([new(0.336f, 0.11f), new(0.332f, 0.155f)], 26);
        b.Color = Palette.HatRed;
        b.Ball(new Vector3(0, 0.26f, 0), 0.06f, 10);
    });

    private static readonly Mesh TopHat = OnHead(b =>
    {
        b.Color = Palette.HatBlack;
        b.Gloss = 0.5f;
        b.Lathe([new(0.34f, -0.01f), new(0.32f, 0.2f), new(0.32f, 0.46f), new(0.35f, 0.56f), new(0.33f, 0.58f), new(0, 0.585f)], 26);
        Brim(b, 0.3f, _ => 0.5f, 0.03f, (a, s) => s * s * 0.1f * MathF.Sin(a) * MathF.Sin(a), 32);
        b.Gloss = 0.2f;
        b.Color = Palette.HatRed;
        b.Lathe([new(0.335f, 0.03f), new(0.325f, 0.14f)], 26);
        b.Color = Palette.Gold;
        // Centred at 0.085, halfway up the ribbon's 0.03 to 0.14, and pushed forward to stand out
        // from it.
        b.RoundedBox(new Vector3(0.33f, 0.085f, 0), new Vector3(0.03f, 0.09f, 0.09f), 0.012f, 1);
    });

    private static readonly Mesh CowboyHat = OnHead(b =>
    {
        // A pinched crown and a wide brim that curls up at the sides.
        b.Color = Palette.HatLeather;
        // The profile climbs to 0.33 and then drops to 0.27 at the middle, which dents the top by
        // 0.06. The scale makes the crown longer from front to back than across.
        b.With(Matrix4x4.CreateScale(1.05f, 1, 0.95f), () => b.Lathe([new(0.34f, -0.01f), new(0.33f, 0.18f), new(0.29f, 0.3f), new(0.16f, 0.33f), new(0.04f, 0.28f), new(0, 0.27f)], 24));
        b.Color = Palette.HatLeatherLight;
        Brim(b, 0.3f, a => 0.64f + 0.06f * MathF.Cos(a) * MathF.Cos(a), 0.035f, (a, s) =>
        {
            // Zero at front and back, one at the sides: the edge dips to -0.03 before his face and
            // rises to 0.24 - 0.03 = 0.21 over the ears.
            float side = MathF.Sin(a) * MathF.Sin(a);
            return s * s * (0.24f * side - 0.03f);
        }, 36);
        b.Color = Palette.HatBrown;
        b.Lathe([new(0.338f, 0.02f), new(0.335f, 0.085f)], 24);
        b.Color = Palette.Gold;
        Badge(b, new Vector3(0.35f, 0.055f, 0), Vector3.UnitX, Vector3.UnitY, Star(0.045f, 0.02f), 0.015f, 0.004f);
    });

    private static readonly Mesh GraduationCap = OnHead(b =>
    {
        // A skull cap under a square board set corner forward, a button and a gold tassel over the side.
        b.Color = Palette.HatBlack;
        b.Lathe([new(0.345f, -0.01f), new(0.34f, 0.13f), new(0.3f, 0.17f), new(0, 0.18f)], 24);
        // Turned by 45 degrees, the board has its corners 0.35 * 1.414, about 0.495, from the
        // middle, one of them on his right. The cord runs along the top to that corner and falls
        // at z = -0.49, so a new board size means moving cord and tassel too.
        b.With(Matrix4x4.CreateRotationY(MathF.PI / 4), () => b.RoundedBox(new Vector3(0, 0.2f, 0), new Vector3(0.7f, 0.055f, 0.7f), 0.018f, 1));
        b.Color = Palette.Gold;
        b.Ball(new Vector3(0, 0.23f, 0), 0.03f, 8);
        // Four corners with three steps between each two give 3 * 3 + 1 = 10 points, and the ten
        // radii must match them.
        b.Tube(Smooth([new(0, 0.235f, 0), new(0.02f, 0.24f, -0.25f), new(0.03f, 0.225f, -0.48f), new(0.03f, 0.08f, -0.49f)], 3), Even(10, 0.016f), 6);
        b.With(Matrix4x4.CreateTranslation(0.03f, 0.1f, -0.49f), () => b.Lathe([new(0.001f, -0.12f), new(0.06f, -0.1f), new(0.04f, -0.02f), new(0.024f, 0.0f)], 10));
    }, 4);

    private static readonly Mesh Toadstool = OnHead(b =>
    {
        // A big red cap with white spots, cream gills beneath its rim.
        b.Color = Palette.HatToadstool;
        b.Gloss = 0.4f;
        b.Lathe([new(0.52f, -0.04f), new(0.54f, 0.02f), new(0.5f, 0.14f), new(0.38f, 0.28f), new(0.2f, 0.36f), new(0, 0.38f)], 28);
        b.Gloss = 0;
        b.Color = Palette.HatCream;
        b.Lathe([new(0.33f, -0.02f), new(0.5f, -0.045f)], 28);
        b.Color = Palette.White;
        ReadOnlySpan<(float Angle, float Up)> spots = [(10, 0.6f), (70, 0.45f), (130, 0.6f), (200, 0.5f), (260, 0.62f), (320, 0.42f), (40, 0.15f), (170, 0.18f), (290, 0.1f)];
        foreach (var (angle, up) in spots)
        {
            // Up from the rim (0) to the top (1), along the cap's curve.
            float a = angle * Rotations.Radians, t = up * MathF.PI / 2;
            // The spots sit on a quarter ellipse 0.52 wide and 0.36 high that follows the cap: up
            // = 0.6 gives radius 0.306 and height 0.311, where the profile has about 0.313. The
            // factor 1.4 is close to 0.52 / 0.36, which tilts the normal as that ellipse needs.
            var normal = Vector3.Normalize(new Vector3(MathF.Cos(a) * MathF.Cos(t), MathF.Sin(t) * 1.4f, MathF.Sin(a) * MathF.Cos(t)));
            var place = new Vector3(MathF.Cos(a) * 0.52f * MathF.Cos(t), 0.02f + 0.36f * MathF.Sin(t), MathF.Sin(a) * 0.52f * MathF.Cos(t));
            // CreateWorld points the local -z axis along its forward vector, so passing -normal
            // lays the thin z axis of the spot along the normal. The up vector must not be
            // parallel to it, hence the other choice near the top.
            b.With(Matrix4x4.CreateWorld(place, -normal, MathF.Abs(normal.Y) > 0.95f ? Vector3.UnitX : Vector3.UnitY), () => b.Ellipsoid(Vector3.Zero, new Vector3(0.06f, 0.06f, 0.02f), 10));
        }
    }, 6);

    private static readonly Mesh PropellerCap = OnHead(b =>
    {
        // A beanie in four coloured quarters, a short peak, and a propeller on a stalk.
        Wedges(b, Dome, [Palette.HatRed, Palette.Gold, Palette.HatBlue, Palette.HatGreen], 4, 7);
        b.Color = Palette.HatBlue;
        b.Ellipsoid(new Vector3(0.33f, 0.0f, 0), new Vector3(0.14f, 0.022f, 0.22f), 14);
        b.Color = Palette.Gold;
        // The stalk begins at 0.3, below the dome's top of 0.325, so that it grows out of the
        // cloth.
        b.Tube([new(0, 0.3f, 0), new(0, 0.42f, 0)], [0.022f, 0.018f], 8);
        b.Ball(new Vector3(0, 0.43f, 0), 0.03f, 8);
        b.Color = Palette.HatRed;
        b.With(Matrix4x4.CreateRotationY(25 * Rotations.Radians), () =>
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                b.With(Matrix4x4.CreateRotationX(side * 14 * Rotations.Radians), () => b.Ellipsoid(new Vector3(0, 0.43f, side * 0.17f), new Vector3(0.055f, 0.012f, 0.16f), 12));
        });
    });

    private static readonly Mesh PirateHat = OnHead(b =>
    {
        // A black half moon worn side to side, a little askew, trimmed with gold, a skull on its front.
        b.Transform = Matrix4x4.CreateRotationY(-20 * Rotations.Radians) * b.Transform;
        b.Color = Palette.HatBlack;
        b.Lathe([new(0.345f, -0.01f), new(0.335f, 0.14f), new(0.27f, 0.24f), new(0, 0.27f)], 24);
        var moon = new List<Vector2>();
        for (int i = 0; i <= 16; i++)
        {
            float t = i / 16f * MathF.PI;
            moon.Add(new Vector2(MathF.Cos(t) * 0.55f, 0.02f + MathF.Sin(t) * 0.38f));
        }
        // The lower edge goes back the other way to close the outline, leaving out i = 16 and 0
        // because the tips are already there. In the middle the moon spans 0.12 to 0.40.
        for (int i = 15; i >= 1; i--)
        {
            float t = i / 16f * MathF.PI;
            moon.Add(new Vector2(MathF.Cos(t) * 0.5f, 0.07f + MathF.Sin(t) * 0.1f - 0.05f * MathF.Sin(t) * MathF.Sin(t)));
        }
        // The outline is drawn in x and y; the quarter turn carries its x to -z, so the moon
        // spreads from side to side with its thickness facing forwards.
        b.With(Matrix4x4.CreateRotationY(MathF.PI / 2), () => b.Extrude(moon, 0.13f, 0.03f, 2));
        b.Color = Palette.Gold;
        b.Gloss = 0.6f;
        // The same arc as the moon's upper edge, already in turned coordinates. The 0.55, 0.38 and
        // 0.02 must stay equal to those above or the gold leaves the edge.
        var trim = Enumerable.Range(0, 17).Select(i => i / 16f * MathF.PI).Select(t => new Vector3(0, 0.02f + MathF.Sin(t) * 0.38f, -MathF.Cos(t) * 0.55f)).ToList();
        b.Tube(trim, Even(trim.Count, 0.022f), 8);
        b.Gloss = 0;
        b.Color = Palette.White;
        b.Ellipsoid(new Vector3(0.07f, 0.26f, 0), new Vector3(0.03f, 0.07f, 0.065f), 12);
        b.Ellipsoid(new Vector3(0.07f, 0.2f, 0), new Vector3(0.03f, 0.04f, 0.04f), 10);
        b.Tube([new(0.075f, 0.14f, -0.09f), new(0.075f, 0.3f, 0.09f)], [0.014f, 0.014f], 6);
        b.Tube([new(0.075f, 0.14f, 0.09f), new(0.075f, 0.3f, -0.09f)], [0.014f, 0.014f], 6);
        b.Color = Palette.HatBlack;
        b.Outline = 0;
        foreach (float z in (ReadOnlySpan<float>)[-0.025f, 0.025f]) b.Ball(new Vector3(0.1f, 0.265f, z), 0.017f, 6);
        b.Outline = 1;
    }, 6);

    private static readonly Mesh FrogHat = OnHead(b =>
    {
        // A green beanie with two goggling eyes on top and a wide grin round its front.
        Skull(b, Palette.HatFrog, 1.04f);
        b.Color = Palette.HatFrogLight;
        b.Lathe([new(0.36f, -0.04f), new(0.37f, 0.0f), new(0.365f, 0.05f)], 26);
        foreach (float z in (ReadOnlySpan<float>)[-0.15f, 0.15f])
        {
            // Each ball pokes out in front of the one behind: the green reaches 0.11 forward of
            // this point, the white 0.05 + 0.075 = 0.125 and the pupil 0.11 + 0.03 = 0.14.
            var eye = new Vector3(0.1f, 0.31f, z);
            b.Color = Palette.HatFrog;
            b.Ball(eye, 0.11f, 14);
            b.Color = Palette.White;
            b.Ball(eye + new Vector3(0.05f, 0.02f, 0), 0.075f, 12);
            b.Color = Palette.Pupil;
            b.Outline = 0;
            b.Ball(eye + new Vector3(0.11f, 0.025f, 0), 0.03f, 8);
            b.Outline = 1;
        }
        b.Color = Palette.HatRed;
        // Eleven points from -0.7 to 0.7 radians, about 40 degrees to each side. The height is
        // 0.10 in the middle and about 0.125 at the ends, which turns the corners of the mouth up.
        var grin = Enumerable.Range(0, 11).Select(i => (i / 10f - 0.5f) * 1.4f).Select(a => new Vector3(MathF.Cos(a) * 0.365f, 0.13f - 0.03f * MathF.Cos(a * 2), MathF.Sin(a) * 0.35f)).ToList();
        b.Tube(grin, Even(grin.Count, 0.018f), 6);
    });

    private static readonly Mesh WizardHat = OnHead(b =>
    {
        // A tall blue cone that bends back at its tip, a wide brim, and gold stars and moon.
        b.Color = Palette.HatWizard;
        // The last corners lead towards -x, so the tip bends backwards as the radius shrinks from
        // 0.33 to 0.03.
        var path = Smooth([new(0, 0.0f, 0), new(-0.01f, 0.3f, 0), new(-0.06f, 0.55f, 0), new(-0.2f, 0.72f, 0), new(-0.33f, 0.7f, 0)], 4);
        b.Tube(path, Taper(path.Count, 0.33f, 0.03f), 20, roundEnds: false);
        Brim(b, 0.3f, _ => 0.6f, 0.03f, (_, s) => -0.05f * s * s, 32);
        b.Color = Palette.Gold;
        b.Glow = 0.3f;
        Badge(b, new Vector3(0.27f, 0.23f, -0.08f), new Vector3(1, 0.1f, -0.3f), Vector3.UnitY, Star(0.07f, 0.03f), 0.02f, 0.006f);
        Badge(b, new Vector3(0.17f, 0.44f, 0.1f), new Vector3(1, 0.3f, 0.6f), Vector3.UnitY, Star(0.05f, 0.022f), 0.02f, 0.006f);
        Badge(b, new Vector3(0.0f, 0.25f, -0.28f), new Vector3(0, 0.1f, -1), Vector3.UnitY, Star(0.055f, 0.024f), 0.02f, 0.006f);
        var moon = new List<Vector2>();
        for (int i = 0; i <= 10; i++) moon.Add(new Vector2(MathF.Cos(i / 10f * MathF.PI - MathF.PI / 2), MathF.Sin(i / 10f * MathF.PI - MathF.PI / 2)) * 0.07f);
        // The inner curve returns without the two end points, which the outer one already holds.
        // The crescent is 0.07 - 0.035 = 0.035 thick at its middle.
        for (int i = 9; i >= 1; i--) moon.Add(new Vector2(MathF.Cos(i / 10f * MathF.PI - MathF.PI / 2) * 0.035f, MathF.Sin(i / 10f * MathF.PI - MathF.PI / 2) * 0.065f));
        Badge(b, new Vector3(0.25f, 0.15f, 0.15f), new Vector3(1, 0.1f, 0.55f), Vector3.UnitY, moon, 0.02f, 0.006f);
        b.Glow = 0;
        b.Color = Palette.HatWizardBand;
        b.Lathe([new(0.336f, 0.03f), new(0.33f, 0.1f)], 24);
    }, 6);

    private static readonly Mesh JestersHat = OnHead(b =>
    {
        // A cap of red and gold with three floppy points, each with a bell.
        Wedges(b, Dome, [Palette.HatRed, Palette.Gold], 6, 5);
        b.Color = Palette.HatPurple;
        b.Tube(Ring(0.36f, 0.35f, 0.0f, 28, 0.02f, 8), Even(29, 0.035f), 8, roundEnds: false);
        ReadOnlySpan<(Vector3 Tip, Color Color)> points = [(new(0.05f, 0.42f, -0.52f), Palette.HatRed), (new(-0.25f, 0.62f, 0), Palette.HatPurple), (new(0.05f, 0.42f, 0.52f), Palette.Gold)];
        foreach (var (tip, color) in points)
        {
            b.Color = color;
            // The root is drawn in towards the middle so that the point starts inside the dome: a
            // tip at z = 0.52 has its root at z = 0.156, height 0.22, where the dome is still
            // about 0.29 wide.
            var root = new Vector3(tip.X * 0.1f, 0.22f, tip.Z * 0.3f);
            // The halfway corner is lifted by 0.22, above or level with the tip: for the side
            // points it lies at 0.54 against 0.42. The last corner hangs 0.12 lower and a little
            // outwards, so each point arches over and droops.
            var path = Smooth([root, Vector3.Lerp(root, tip, 0.5f) + new Vector3(0, 0.22f, 0), tip, tip + new Vector3(0, -0.12f, 0) + Vector3.Normalize(tip - root) * 0.05f], 3);
            b.Tube(path, Taper(path.Count, 0.13f, 0.025f), 10);
            b.Color = Palette.Gold;
            b.Gloss = 0.7f;
            // Set one radius below the end of the point, so that the bell's top touches it.
            b.Ball(path[^1] + new Vector3(0, -0.05f, 0), 0.05f, 10);
            b.Gloss = 0;
        }
    });
}
