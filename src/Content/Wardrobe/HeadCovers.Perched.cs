/*
 * Builds the meshes of the covers that rest on the turban and pairs them with their codes. Static
 * initialisers run the shape recipes once, through OnTurban for heights measured near the turban's
 * top or OnBody for heights measured on the whole figure, and Perched then hands the finished
 * meshes to Cover. X points forward, Y up and Z sideways. The builder's Color, Gloss, Glow, Flat
 * and Outline stay in force for later shapes, so statement order matters and recipes put special
 * values back. A Mark taken before some shapes lets MirrorZ or Jitter work on just what follows
 * it.
 */
namespace Zorvalind.Content;

// Things sat on top of the turban, which stays on: toys, food, plants and creatures.
public static partial class HeadCovers
{
    /// <summary>
    /// Stays a property because it must read the meshes after they are built. Static fields
    /// initialise in textual order, so a field with this list, placed here, would pass null for the
    /// meshes declared below it. The list is rebuilt on each read, while the meshes are not.
    /// </summary>
    private static IEnumerable<(string Code, Func<SceneObject> Template)> Perched =>
    [
        Cover("c002", PartyHat, shared: true),
        Cover("c005", PaperBoat),
        Cover("c014", GiantBow),
        Cover("c015", LittleSprout),
        Cover("c017", Plunger),
        Cover("c020", BunnyEars),
        Cover("c023", Flowerpot),
        Cover("c025", FriedEgg),
        Cover("c028", SharkFin),
        Cover("c029", BananaPeel),
        Cover("c031", AlienAntennae),
        Cover("c032", FlowerCrown),
        Cover("c036", UmbrellaHat),
        Cover("c037", DroppedIceCream),
        Cover("c038", Cactus),
        Cover("c039", RubberDuck),
        Cover("c041", Antlers),
        Cover("c042", Pineapple),
        Cover("c043", StackOfBooks),
        Cover("c044", CheeseWedge),
        Cover("c046", BrightIdea),
        Cover("c049", Teapot),
        Cover("c050", BirdsNest),
        Cover("c051", Burger),
        Cover("c052", BirthdayCake),
        Cover("c053", Snail),
        Cover("c054", PancakeStack),
        Cover("c055", Snowman),
        Cover("c056", UnicornHorn),
        Cover("c058", Octopus),
    ];

    /// <summary>
    /// Draws the eye on the positive Z side and mirrors it to make the pair, so the caller passes
    /// one centre. The pupil's radius is a fraction of the eye's. On return Color is the pupil
    /// colour and Outline is 1, whatever the caller had, so set both again before drawing more.
    /// </summary>
    private static void Eyes(MeshBuilder b, Vector3 right, float radius, float pupil = 0.5f)
    {
        // Taken before the first ball, so that the mirror copies this eye alone and not the
        // creature already drawn.
        int first = b.Mark;
        b.Color = Palette.White;
        b.Outline = 0.5f;
        b.Ball(right, radius, 10);
        b.Outline = 0;
        b.Color = Palette.Pupil;
        // The pupil sits 0.7 of a radius forward and must poke through the white to be seen. At
        // the default 0.5 it reaches 0.7 + 0.5 = 1.2 radii, a fifth of a radius proud; a fraction
        // of 0.3 or less would bury it.
        b.Ball(right + new Vector3(radius * 0.7f, 0, 0), radius * pupil, 8);
        b.Outline = 1;
        b.MirrorZ(first);
    }

    private static readonly Mesh PartyHat = OnTurban(b =>
    {
        // A striped paper cone at a jaunty slant, with a frilly pompom.
        b.With(Matrix4x4.CreateRotationX(-14 * Rotations.Radians), () =>
        {
            // Seven profile points leave six stretches between them, one for each colour in the
            // list; add a point and a colour together.
            Bands(b, [new(0.19f, -0.02f), new(0.16f, 0.07f), new(0.125f, 0.16f), new(0.09f, 0.25f), new(0.055f, 0.34f), new(0.02f, 0.43f), new(0.005f, 0.45f)],
                [Palette.CoverPink, Palette.Gold, Palette.CoverPink, Palette.Gold, Palette.CoverPink, Palette.Gold], 20);
            b.Color = Palette.HatBlue;
            int pom = b.Mark;
            b.Ball(new Vector3(0, 0.47f, 0), 0.06f, 10);
            // Roughens only what was drawn since the mark, so the frill below has to come after it
            // to keep its regular waves.
            b.Jitter(pom, 0.012f, 2);
            // A Ring of 24 steps is a closed path of 25 points, the last meeting the first, hence
            // 25 radii. The same one-more rule holds for the other rings here. Rounded ends are
            // off because the ends join.
            b.Tube(Ring(0.19f, 0.19f, -0.02f, 24, 0.015f, 6), Even(25, 0.022f), 6, roundEnds: false);
        });
    });

    private static readonly Mesh PaperBoat = OnTurban(b =>
    {
        // A boat folded from a sheet of white paper, its sail standing in the middle; it sits back, clear of the plume.
        b.Transform = Matrix4x4.CreateTranslation(-0.05f, 0.03f, 0) * b.Transform;
        // The shift is on the left of the product, and System.Numerics applies the left matrix
        // first. It therefore moves the boat in the seat's own space, before the turban's
        // placement tilts it.
        b.Color = Palette.White;
        // Flat shading gives the folded paper its hard creases; it covers hull and sail and is
        // switched off before the stripe.
        b.Flat = true;
        b.With(Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateRotationY(-MathF.PI / 2), () =>
            b.Extrude([new(-0.24f, 0.0f), new(0.24f, 0.0f), new(0.36f, 0.12f), new(-0.36f, 0.12f)], 0.22f, 0.02f, 1));
        b.Color = Palette.HatCream;
        // The sail's foot at 0.11 lies just under the hull's top edge at 0.12, so no gap shows
        // between them.
        b.Extrude([new(-0.2f, 0.11f), new(0.2f, 0.11f), new(0.0f, 0.42f)], 0.05f, 0.01f, 1);
        b.Flat = false;
        b.Color = Palette.HatBlue;
        b.Outline = 0.3f;
        // The stripe is 0.225 deep against the hull's 0.22, so it stands 0.0025 proud on either
        // side and does not flicker against the paper. Its ends stay inside the slanting hull: at
        // height 0.07 the hull reaches 0.31 and the stripe 0.3.
        b.Extrude([new(-0.3f, 0.07f), new(0.3f, 0.07f), new(0.31f, 0.085f), new(-0.31f, 0.085f)], 0.225f, 0.004f, 1);
        b.Outline = 1;
    }, 4, 1.4f);

    private static readonly Mesh GiantBow = OnTurban(b =>
    {
        // Two fat loops, a knot, and two tails down over the turban, turned a little so that it reads from the side too.
        b.Color = Palette.CoverPink;
        b.Gloss = 0.6f;
        b.Transform = Matrix4x4.CreateRotationY(35 * Rotations.Radians) * b.Transform;
        // The loop and its tail are drawn once on the positive Z side and mirrored together. The
        // knot comes after the mirror because it sits on the centre line and would otherwise be
        // doubled.
        int loop = b.Mark;
        // A negative turn about X lifts the positive Z side: the loop's centre goes from height
        // 0.14, side 0.24 to about height 0.26, side 0.09, so the loops rise out of the knot in a
        // V.
        b.With(Matrix4x4.CreateRotationX(-40 * Rotations.Radians), () => b.Ellipsoid(new Vector3(0, 0.14f, 0.24f), new Vector3(0.07f, 0.14f, 0.23f), 16));
        b.Color = Palette.CoverPinkDark;
        b.Tube([new(0.06f, 0.04f, 0.04f), new(0.1f, -0.02f, 0.14f), new(0.16f, -0.1f, 0.2f)], [0.04f, 0.05f, 0.035f], 10);
        b.MirrorZ(loop);
        b.Color = Palette.CoverPinkDark;
        b.Ellipsoid(new Vector3(0, 0.08f, 0), new Vector3(0.1f, 0.1f, 0.09f), 14);
        b.Gloss = 0;
    }, 4);

    private static readonly Mesh LittleSprout = OnTurban(b =>
    {
        // A bendy stalk with two round leaves opening at its top.
        b.Color = Palette.CoverLeaf;
        // Smooth with 3 points and 3 steps gives (3 - 1) * 3 + 1 = 7 points. Taking the radii
        // count from the path keeps the two lists equal if the stalk is reshaped.
        var stalk = Smooth([new(0, 0.0f, 0), new(0.0f, 0.1f, 0), new(0.04f, 0.2f, 0)], 3);
        b.Tube(stalk, Taper(stalk.Count, 0.025f, 0.018f), 8);
        b.Color = Palette.HatBrown;
        b.Ellipsoid(new Vector3(0, 0.005f, 0), new Vector3(0.06f, 0.022f, 0.06f), 10);
        b.Color = Palette.CoverLeafLight;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.With(Matrix4x4.CreateTranslation(0, 0, side * 0.1f) * Matrix4x4.CreateRotationX(side * 35 * Rotations.Radians) * Matrix4x4.CreateTranslation(stalk[^1]),
                () => b.Ellipsoid(Vector3.Zero, new Vector3(0.07f, 0.018f, 0.11f), 12));
    }, 0, 1.4f);

    private static readonly Mesh Plunger = OnTurban(b =>
    {
        // A red rubber cup stuck on the top and a wooden handle standing up out of it, a little askew.
        b.With(Matrix4x4.CreateRotationX(12 * Rotations.Radians), () =>
        {
            b.Color = Palette.HatRed;
            b.Gloss = 0.6f;
            b.Lathe([new(0.17f, -0.03f), new(0.175f, 0.0f), new(0.16f, 0.06f), new(0.1f, 0.12f), new(0.05f, 0.14f), new(0.04f, 0.16f)], 20);
            b.Gloss = 0;
            b.Color = Palette.Wood;
            // The handle starts at 0.12, inside the cup's neck, which ends at 0.16, so its lower
            // end is hidden.
            b.Tube([new(0, 0.12f, 0), new(0, 0.62f, 0)], [0.032f, 0.032f], 10);
            b.Color = Palette.WoodDark;
            b.Ball(new Vector3(0, 0.64f, 0), 0.038f, 8);
        });
    });

    private static readonly Mesh BunnyEars = OnTurban(b =>
    {
        // A white headband over the turban and two long ears, one of them bent over at its tip.
        b.Color = Palette.CoverPink;
        // Half an ellipse in 15 points: the ends hang at height -0.2 on either side, 0.35 out, and
        // the middle passes over the top at -0.2 + 0.22 = 0.02.
        var band = Enumerable.Range(0, 15).Select(i => i / 14f * MathF.PI).Select(t => new Vector3(0.02f, -0.2f + MathF.Sin(t) * 0.22f, MathF.Cos(t) * 0.35f)).ToList();
        b.Tube(band, Even(band.Count, 0.025f), 8);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var root = new Vector3(0.02f, 0.0f, side * 0.14f);
            // The ear on the negative side runs nearly straight up through 7 smoothed points. The
            // other takes a fourth control point, which falls from 0.36 to 0.32 and goes back,
            // making the bent tip in 10 points.
            var path = side < 0
                ? Smooth([root, root + new Vector3(0, 0.22f, side * 0.05f), root + new Vector3(-0.02f, 0.45f, side * 0.1f)], 3)
                : Smooth([root, root + new Vector3(0, 0.24f, side * 0.05f), root + new Vector3(-0.05f, 0.36f, side * 0.08f), root + new Vector3(-0.18f, 0.32f, side * 0.1f)], 3);
            // Half a sine wave along the ear: 0.045 at the root and tip, 0.075 at the middle. It
            // follows the path's own count, so both ear shapes get the same outline.
            float[] radii = [.. path.Select((_, i) => 0.045f + 0.03f * MathF.Sin(i / (path.Count - 1f) * MathF.PI))];
            b.Color = Palette.White;
            // Squashing X to 0.55 flattens the round tube into an ear. It would pull the centre
            // line in too, so X is divided by 0.55 first: 0.02 becomes about 0.036 and comes back
            // as 0.02.
            b.With(Matrix4x4.CreateScale(0.55f, 1, 1), () => b.Tube(path.Select(p => p with { X = p.X / 0.55f }).ToList(), radii, 12));
            b.Color = Palette.CoverPink;
            // The pink lining is the same path without its two end points, so white shows at root
            // and tip. At the middle the white reaches 0.041 forward and the lining 0.023 + 0.022
            // = 0.045, just enough to show; a smaller shift would sink it.
            b.With(Matrix4x4.CreateScale(0.55f, 1, 1) * Matrix4x4.CreateTranslation(0.022f, 0, 0), () => b.Tube(path.Skip(1).Take(path.Count - 2).Select(p => p with { X = p.X / 0.55f }).ToList(), [.. radii.Skip(1).Take(path.Count - 2).Select(r => r * 0.55f)], 10));
        }
    }, 0);

    private static readonly Mesh Flowerpot = OnTurban(b =>
    {
        // A terracotta pot with a rim, earth, and three flowers on their stalks.
        b.Color = Palette.Clay;
        b.Lathe([new(0.12f, -0.03f), new(0.16f, 0.16f), new(0.19f, 0.17f), new(0.2f, 0.22f), new(0.18f, 0.23f)], 18);
        b.Color = Palette.HatBrown;
        // The earth is a disc closed at radius 0, a little below the rim, and it hides the feet of
        // the stalks, which start at 0.2.
        b.Lathe([new(0.18f, 0.2f), new(0.0f, 0.21f)], 18);
        ReadOnlySpan<(Vector3 Head, Color Petal)> flowers = [(new(0.02f, 0.48f, 0), Palette.HatRed), (new(0.06f, 0.4f, -0.14f), Palette.Gold), (new(-0.06f, 0.42f, 0.14f), Palette.CoverPink)];
        foreach (var (head, petal) in flowers)
        {
            b.Color = Palette.CoverLeaf;
            // The foot stands at 30 percent of the head's sideways offset, so the stalks fan out:
            // the head at side -0.14 has its foot at -0.042. The stalk stops 0.04 short, under the
            // petals.
            b.Tube([new Vector3(head.X * 0.3f, 0.2f, head.Z * 0.3f), head - new Vector3(0, 0.04f, 0)], [0.016f, 0.014f], 6);
            b.Color = Palette.CoverLeafLight;
            // The leaf hangs 45 percent of the way up from the middle of the earth and is pushed
            // 0.04 to the flower's own side. The middle flower, with Z at 0, takes the negative
            // side.
            b.Ellipsoid(Vector3.Lerp(new Vector3(0, 0.2f, 0), head, 0.45f) + new Vector3(0, 0, head.Z > 0 ? 0.04f : -0.04f), new Vector3(0.05f, 0.016f, 0.03f), 8);
            b.Color = petal;
            for (int i = 0; i < 5; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5);
                // The turn comes before the move, so the five petals tilt as one disc about their
                // own flower's centre; the other way round they would swing about the pot.
                b.With(Matrix4x4.CreateRotationZ(60 * Rotations.Radians) * Matrix4x4.CreateTranslation(head), () => b.Ellipsoid(new Vector3(cos * 0.05f, 0, sin * 0.05f), new Vector3(0.04f, 0.015f, 0.04f), 8));
            }
            b.Color = Palette.Turmeric;
            b.Ball(head + new Vector3(0.01f, 0.005f, 0), 0.025f, 8);
        }
    }, 4);

    private static readonly Mesh FriedEgg = OnTurban(b =>
    {
        // The white in a wobbly puddle, draped over the top, and a glossy yolk.
        b.Color = Palette.White;
        // Two waves of 3 and 5 lobes on a radius of 0.24 make an edge that looks uneven but is the
        // same on each build. At angle 0 the radius is 0.24 + 0.02 = 0.26, and at a quarter turn
        // 0.24 - 0.035 = 0.205.
        var puddle = Enumerable.Range(0, 16).Select(i => i * MathF.Tau / 16).Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)) * (0.24f + 0.035f * MathF.Sin(a * 3) + 0.02f * MathF.Cos(a * 5))).ToList();
        // Extrude draws in the upright XY plane and gives depth along Z, so the quarter turn about
        // X lays the puddle flat, and the lift follows in the turned position.
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.01f, 0), () => b.Extrude(puddle, 0.06f, 0.026f, 2));
        b.Color = Palette.CoverYolk;
        b.Gloss = 0.9f;
        b.Ellipsoid(new Vector3(0.03f, 0.06f, -0.02f), new Vector3(0.11f, 0.075f, 0.11f), 14);
        b.Gloss = 0;
    }, 12, 1.25f);

    private static readonly Mesh SharkFin = OnTurban(b =>
    {
        // A grey fin, its curved edge sweeping back.
        b.Color = Palette.CoverShark;
        b.Gloss = 0.4f;
        // The profile is read in XY with forward at positive X. The tip at -0.12 lies well behind
        // the front foot at 0.16, which gives the fin its backward sweep.
        var fin = new List<Vector2> { new(0.16f, -0.02f), new(0.12f, 0.12f), new(0.05f, 0.25f), new(-0.04f, 0.36f), new(-0.12f, 0.4f), new(-0.1f, 0.3f), new(-0.1f, 0.15f), new(-0.16f, -0.02f) };
        b.Extrude(fin, 0.07f, 0.03f, 2);
        b.Color = Palette.White;
        // The white foot is both longer and 0.005 deeper than the fin, so it wraps round the fin's
        // base and is not lost inside it.
        b.Extrude([new(0.17f, -0.04f), new(-0.17f, -0.04f), new(-0.165f, 0.0f), new(0.165f, 0.0f)], 0.075f, 0.012f, 1);
        b.Gloss = 0;
    }, 6, 1.35f);

    private static readonly Mesh BananaPeel = OnTurban(b =>
    {
        // The stalk in the middle and four strips of peel flopping down over the turban.
        b.Color = Palette.CoverBanana;
        for (int i = 0; i < 4; i++)
        {
            // The half step and the extra 0.2 radians keep the strips off the axes: the first lies
            // at about 56 degrees, so none hangs straight ahead or straight to the side.
            float a = (i + 0.5f) * MathF.Tau / 4 + 0.2f;
            var (sin, cos) = MathF.SinCos(a);
            var path = Smooth([new(0, 0.1f, 0), new(cos * 0.12f, 0.06f, sin * 0.12f), new(cos * 0.25f, -0.04f, sin * 0.25f), new(cos * 0.31f, -0.15f, sin * 0.31f)], 3);
            b.Tube(path, Taper(path.Count, 0.07f, 0.035f), 10);
            b.Color = Palette.HatBrown;
            b.Ball(path[^1], 0.036f, 8);
            // The brown tip changed the colour, so yellow is put back here for the next strip and,
            // after the last pass, for the stalk's base below the loop.
            b.Color = Palette.CoverBanana;
        }
        b.Lathe([new(0.08f, 0.05f), new(0.085f, 0.14f), new(0.05f, 0.2f)], 14);
        b.Color = Palette.CoverBananaGreen;
        b.Tube([new(0, 0.18f, 0), new(0.02f, 0.27f, 0), new(0.06f, 0.31f, 0)], [0.028f, 0.024f, 0.02f], 8);
        b.Color = Palette.HatBrown;
        b.Ball(new Vector3(0.065f, 0.315f, 0), 0.022f, 6);
    }, 4);

    private static readonly Mesh AlienAntennae = OnTurban(b =>
    {
        // A green band over the turban and two springy feelers, each ending in a glowing ball.
        b.Color = Palette.CoverAlien;
        var band = Enumerable.Range(0, 15).Select(i => i / 14f * MathF.PI).Select(t => new Vector3(0.02f, -0.2f + MathF.Sin(t) * 0.22f, MathF.Cos(t) * 0.35f)).ToList();
        b.Tube(band, Even(band.Count, 0.025f), 8);
        // Marked after the band, which already spans both sides, so that just the one feeler is
        // mirrored.
        int feeler = b.Mark;
        var root = new Vector3(0.02f, 0.0f, 0.13f);
        // A coil of 18 radians, close to three turns, climbs 0.34 while its axis drifts 0.04
        // forward and 0.1 outward. With 24 steps a step turns 0.75 radians; far fewer points would
        // make the coil angular.
        var spring = Enumerable.Range(0, 25).Select(i => i / 24f).Select(t => root + new Vector3(MathF.Cos(t * 18) * 0.025f + t * 0.04f, t * 0.34f, MathF.Sin(t * 18) * 0.025f + t * 0.1f)).ToList();
        b.Tube(spring, Even(spring.Count, 0.013f), 6);
        b.Color = Palette.CoverAlienGlow;
        b.Glow = 0.7f;
        b.Gloss = 0.6f;
        // The centre is 0.05 above the spring's end and the radius 0.06, so the ball swallows the
        // end by 0.01.
        b.Ball(spring[^1] + new Vector3(0, 0.05f, 0), 0.06f, 12);
        b.Glow = 0;
        b.Gloss = 0;
        b.MirrorZ(feeler);
    }, 0);

    private static readonly Mesh FlowerCrown = OnBody(b =>
    {
        // A ring of green stems round the top wrap of the turban, studded with flowers of four colours.
        var crown = new Vector3(-0.01f, 1.645f + 0.19f, 0);
        // Tilting before moving turns the ring about its own centre. The front rises and the back
        // drops by about 0.08 at the ring's radius.
        b.With(Matrix4x4.CreateRotationZ(16 * Rotations.Radians) * Matrix4x4.CreateTranslation(crown), () =>
        {
            b.Color = Palette.CoverLeaf;
            b.Tube(Ring(0.28f, 0.29f, 0.0f, 28, 0.01f, 5), Even(29, 0.02f), 6, roundEnds: false);
            Color[] petals = [Palette.CoverPink, Palette.White, Palette.Gold, Palette.HatWizardBand];
            for (int i = 0; i < 9; i++)
            {
                float a = i * MathF.Tau / 9;
                var (sin, cos) = MathF.SinCos(a);
                var place = new Vector3(cos * 0.29f, 0.02f, sin * 0.3f);
                // The 0.7 of upward lean on a unit circle makes the flowers face about 35 degrees
                // above level.
                var outward = Vector3.Normalize(new Vector3(cos, 0.7f, sin));
                b.Color = petals[i % petals.Length];
                // CreateWorld takes the direction for local negative Z, so passing the negated
                // vector makes local positive Z face out of the crown. The petals lie in the local
                // XY plane, and the yellow centre at Z 0.012 then shows on the outer side.
                b.With(Matrix4x4.CreateWorld(place, -outward, Vector3.UnitY), () =>
                {
                    for (int p = 0; p < 5; p++)
                    {
                        var (ps, pc) = MathF.SinCos(p * MathF.Tau / 5);
                        b.Ellipsoid(new Vector3(pc * 0.05f, ps * 0.05f, 0), new Vector3(0.045f, 0.045f, 0.016f), 6);
                    }
                    b.Color = Palette.Turmeric;
                    b.Ball(new Vector3(0, 0, 0.012f), 0.022f, 6);
                });
                b.Color = Palette.CoverLeafLight;
                // Nine flowers are 40 degrees apart, so PI / 9, or 20 degrees, puts each leaf
                // midway between two of them.
                float leaf = a + MathF.PI / 9;
                b.Ellipsoid(new Vector3(MathF.Cos(leaf) * 0.3f, 0.0f, MathF.Sin(leaf) * 0.31f), new Vector3(0.035f, 0.012f, 0.035f), 6);
            }
        });
    });

    private static readonly Mesh UmbrellaHat = OnTurban(b =>
    {
        // A little umbrella of eight coloured panels over the turban, on a pole from a cap on its top.
        b.Color = Palette.HatBlack;
        b.Lathe([new(0.12f, -0.04f), new(0.12f, 0.0f), new(0.06f, 0.04f)], 14);
        b.Tube([new(0, 0.0f, 0), new(0, 0.42f, 0)], [0.018f, 0.018f], 6);
        // The canopy's profile is written from its own rim at 0 and lifted by 0.22, which puts the
        // peak at 0.44. The pole ends at 0.42, and the knob, spanning 0.42 to 0.48, covers the
        // joint.
        b.With(Matrix4x4.CreateTranslation(0, 0.22f, 0), () => Wedges(b,
            [new(0.52f, 0.0f), new(0.5f, 0.06f), new(0.38f, 0.14f), new(0.2f, 0.2f), new(0, 0.22f)],
            [Palette.HatRed, Palette.Gold, Palette.HatGreen, Palette.HatBlue], 8, 3));
        b.Color = Palette.Gold;
        b.Ball(new Vector3(0, 0.45f, 0), 0.03f, 8);
    }, 0);

    private static readonly Mesh DroppedIceCream = OnTurban(b =>
    {
        // A pink scoop splatted on the top, dripping down the sides, its cone upside down in it.
        b.Color = Palette.CoverIceCream;
        b.Gloss = 0.5f;
        b.Ellipsoid(new Vector3(0, 0.05f, 0), new Vector3(0.21f, 0.09f, 0.21f), 16);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6 + 0.3f;
            var (sin, cos) = MathF.SinCos(a);
            // The remainder gives drips of 0.05, 0.1 and 0.15 in turn, twice round the scoop,
            // ending at heights -0.1, -0.15 and -0.2.
            float length = 0.05f + 0.05f * (i % 3);
            b.Tube([new(cos * 0.19f, 0.03f, sin * 0.19f), new(cos * 0.28f, -0.03f, sin * 0.28f), new(cos * 0.31f, -0.05f - length, sin * 0.31f)], [0.035f, 0.028f, 0.032f], 8);
        }
        b.Gloss = 0;
        b.Color = Palette.CoverWafer;
        b.With(Matrix4x4.CreateRotationZ(-12 * Rotations.Radians), () =>
        {
            // The narrow end is at the top and the open mouth at 0.09. There the scoop's surface
            // stands at about 0.115, so the open edge is buried in the ice cream.
            b.Lathe([new(0.008f, 0.5f), new(0.06f, 0.35f), new(0.13f, 0.14f), new(0.145f, 0.09f)], 14);
            b.Color = Palette.CoverWaferDark;
            b.Outline = 0.3f;
            // The ring radius follows the cone's slope, 0.34 narrower per unit of height: at 0.2
            // it is 0.13 - 0.06 * 0.34 = 0.11, which is the cone's own radius there. The thin
            // tubes are thus half sunk as wafer lines. Change the cone's profile and this formula
            // must follow.
            foreach (float y in (ReadOnlySpan<float>)[0.2f, 0.29f, 0.38f]) b.Tube(Ring(0.13f - (y - 0.14f) * 0.34f, 0.13f - (y - 0.14f) * 0.34f, y, 14), Even(15, 0.009f), 4, roundEnds: false);
            b.Outline = 1;
        });
        b.Color = Palette.HatRed;
        b.Gloss = 0.8f;
        b.Ball(new Vector3(0.13f, 0.1f, 0.08f), 0.035f, 8);
        b.Gloss = 0;
    });

    private static readonly Mesh Cactus = OnTurban(b =>
    {
        // A fat ribbed column with two arms, white prickles and a pink flower on top.
        b.Color = Palette.CoverCactus;
        // The sixth power keeps the column almost straight and rounds it late: halfway up the
        // radius is still 0.109 of 0.11, at seven eighths it is 0.082, and at the top it reaches 0
        // and closes. Max keeps a rounding error from putting a negative number under the root.
        b.With(Matrix4x4.CreateScale(1, 1, 1), () => b.Lathe(Enumerable.Range(0, 9).Select(i => new Vector2(0.11f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(i / 8f, 6))), -0.02f + i / 8f * 0.44f)).ToList(), 16));
        // Three points in 3 steps make 7 path points, which the literal 7 must match. The arm
        // starts at side 0.08, inside the column, so no seam shows.
        b.Tube(Smooth([new(0, 0.16f, 0.08f), new(0, 0.16f, 0.19f), new(0, 0.3f, 0.2f)], 3), Even(7, 0.05f), 10);
        b.Tube(Smooth([new(0, 0.22f, -0.08f), new(0, 0.22f, -0.17f), new(0, 0.32f, -0.18f)], 3), Even(7, 0.045f), 10);
        b.Color = Palette.HatCream;
        b.Outline = 0;
        // A fixed seed scatters the prickles the same way on each build. Angle and height are
        // drawn in turn from one sequence, so an added draw moves the prickles after it.
        var rng = new Random(5);
        for (int i = 0; i < 22; i++)
        {
            float a = (float)rng.NextDouble() * MathF.Tau, y = 0.02f + (float)rng.NextDouble() * 0.36f;
            b.Ball(new Vector3(MathF.Cos(a) * 0.112f, y, MathF.Sin(a) * 0.112f), 0.01f, 4);
        }
        b.Outline = 1;
        b.Color = Palette.CoverPink;
        for (int p = 0; p < 5; p++)
        {
            var (sin, cos) = MathF.SinCos(p * MathF.Tau / 5);
            b.Ellipsoid(new Vector3(cos * 0.04f, 0.44f, sin * 0.04f), new Vector3(0.035f, 0.02f, 0.035f), 8);
        }
        b.Color = Palette.Turmeric;
        b.Ball(new Vector3(0, 0.455f, 0), 0.02f, 6);
    }, 0);

    private static readonly Mesh RubberDuck = OnTurban(b =>
    {
        // A yellow duck looking ahead, orange beak, a cheeky tail.
        b.Color = Palette.CoverDuck;
        b.Gloss = 0.6f;
        b.Ellipsoid(new Vector3(-0.02f, 0.09f, 0), new Vector3(0.22f, 0.13f, 0.17f), 18);
        b.Tube([new(-0.18f, 0.1f, 0), new(-0.25f, 0.2f, 0)], [0.07f, 0.02f], 10);
        b.Ball(new Vector3(0.1f, 0.28f, 0), 0.12f, 16);
        b.Color = Palette.CoverBeak;
        b.Ellipsoid(new Vector3(0.23f, 0.25f, 0), new Vector3(0.07f, 0.025f, 0.06f), 10);
        b.Gloss = 0;
        // Drawn last, since Eyes leaves its own colour and outline behind. The eye's centre is
        // about 0.115 from the head's centre, just inside the 0.12 radius, so most of the front
        // half bulges out.
        Eyes(b, new Vector3(0.19f, 0.32f, 0.06f), 0.025f);
    }, SeatTilt, 1.1f);

    private static readonly Mesh Antlers = OnBody(b =>
    {
        // Branching brown antlers out of the sides of the turban, tines turning up.
        int first = b.Mark;
        b.Color = Palette.CoverAntler;
        var root = new Vector3(-0.03f, 1.82f, 0.26f);
        // Four points in 3 steps give 10 beam points. The tines below pick 3, 6 and 8 by index, so
        // fewer points or steps here could put 8 out of range.
        var beam = Smooth([root, root + new Vector3(-0.02f, 0.14f, 0.14f), root + new Vector3(-0.08f, 0.32f, 0.26f), root + new Vector3(-0.14f, 0.5f, 0.3f)], 3);
        b.Tube(beam, Taper(beam.Count, 0.045f, 0.02f), 10);
        foreach (var (from, tip) in new[] { (3, new Vector3(0.1f, 0.16f, -0.02f)), (6, new Vector3(0.08f, 0.14f, 0.05f)), (8, new Vector3(-0.02f, 0.12f, 0.08f)) })
            b.Tube(Smooth([beam[from], beam[from] + tip * 0.5f + new Vector3(0, -0.02f, 0), beam[from] + tip], 2), Taper(5, 0.03f, 0.014f), 8);
        b.MirrorZ(first);
    });

    private static readonly Mesh Pineapple = OnTurban(b =>
    {
        // A faceted golden fruit under a spray of spiky leaves.
        b.Color = Palette.CoverPineapple;
        b.Flat = true;
        b.Ellipsoid(new Vector3(0, 0.16f, 0), new Vector3(0.17f, 0.19f, 0.17f), 12);
        b.Flat = false;
        b.Color = Palette.CoverPineappleDark;
        b.Outline = 0;
        for (int row = 0; row < 5; row++)
        {
            for (int i = 0; i < 8; i++)
            {
                // Odd and even rows are half a place apart, 22.5 degrees, which gives the diamond
                // pattern. The rows run from -0.66 to 0.66 radians of latitude, leaving the poles
                // bare.
                float a = (i + row * 0.5f) * MathF.Tau / 8, t = (row - 2) * 0.33f;
                var n = new Vector3(MathF.Cos(a) * MathF.Cos(t), MathF.Sin(t), MathF.Sin(a) * MathF.Cos(t));
                // The unit direction is stretched by radii 0.002 larger than the fruit's, so the
                // studs sit on its skin. They must change along with the ellipsoid above.
                b.Ball(new Vector3(0, 0.16f, 0) + n * new Vector3(0.172f, 0.192f, 0.172f), 0.014f, 4);
            }
        }
        b.Outline = 1;
        b.Color = Palette.CoverLeaf;
        for (int i = 0; i < 9; i++)
        {
            // Alternate leaves lean by 0.35 and 0.55. The more a leaf leans, the farther out and
            // the lower its tip: 0.112 out and 0.205 up against 0.176 out and 0.185 up.
            float a = i * MathF.Tau / 9, lean = 0.35f + 0.2f * (i % 2);
            var (sin, cos) = MathF.SinCos(a);
            var start = new Vector3(0, 0.32f, 0);
            b.Color = i % 2 == 0 ? Palette.CoverLeaf : Palette.CoverLeafLight;
            b.Tube([start, start + new Vector3(cos * lean * 0.14f, 0.12f, sin * lean * 0.14f), start + new Vector3(cos * lean * 0.32f, 0.24f - lean * 0.1f, sin * lean * 0.32f)], [0.03f, 0.022f, 0.004f], 6);
        }
        // The upright middle leaf takes its colour from the loop's last pass, where i is 8 and
        // even, so it is the darker green.
        b.Tube([new(0, 0.32f, 0), new(0, 0.5f, 0), new(0.02f, 0.6f, 0)], [0.032f, 0.022f, 0.004f], 6);
    }, 4);

    private static readonly Mesh StackOfBooks = OnTurban(b =>
    {
        // Four books of different sizes and colours, piled askew, their pages showing.
        ReadOnlySpan<(Vector3 Size, float Turn, Color Cover)> books = [(new(0.42f, 0.075f, 0.32f), 4, Palette.HatRed), (new(0.36f, 0.07f, 0.28f), -12, Palette.HatBlue), (new(0.4f, 0.085f, 0.27f), 10, Palette.HatGreen), (new(0.3f, 0.06f, 0.24f), -4, Palette.Gold)];
        // Holds the underside of the next book. The first book's middle is -0.02 + 0.0375 =
        // 0.0175, the next starts at 0.055, and so on, so books can be added or resized without
        // placing them by hand.
        float y = -0.02f;
        foreach (var (size, turn, cover) in books)
        {
            var middle = new Vector3(0, y + size.Y / 2, 0);
            b.With(Matrix4x4.CreateRotationY(turn * Rotations.Radians), () =>
            {
                b.Color = cover;
                b.RoundedBox(middle, size, 0.014f, 2);
                b.Color = Palette.HatCream;
                // The page block is slightly smaller than the cover but moved 0.012 forward. On
                // the first book it reaches 0.217 against the cover's 0.21, so cream shows at the
                // front edge and stays inside the cover elsewhere.
                b.RoundedBox(middle + new Vector3(0.012f, 0, 0), size - new Vector3(0.01f, 0.022f, 0.02f) + new Vector3(0, 0, 0.012f), 0.006f, 1);
                b.Color = Palette.Gold;
                b.RoundedBox(middle + new Vector3(-0.1f, 0, size.Z / 2), new Vector3(0.02f, size.Y * 0.7f, 0.006f), 0.002f, 1);
            });
            y += size.Y;
        }
    }, 4, 1.2f);

    private static readonly Mesh CheeseWedge = OnTurban(b =>
    {
        // A wedge of yellow cheese, its point forward, with holes in its sides and top.
        b.Color = Palette.CoverCheese;
        // Standing on its long side, the cut faces to either side and the rind sloping up from the point to the back.
        b.Extrude([new(0.28f, -0.02f), new(-0.22f, -0.02f), new(-0.22f, 0.28f)], 0.24f, 0.025f, 2);
        b.Color = Palette.CoverCheeseDark;
        b.Outline = 0;
        ReadOnlySpan<(Vector3 At, float R)> holes = [(new(-0.05f, 0.06f, -0.12f), 0.035f), (new(-0.15f, 0.17f, -0.12f), 0.03f), (new(0.08f, 0.03f, -0.12f), 0.025f), (new(-0.12f, 0.08f, 0.12f), 0.035f), (new(0.02f, 0.12f, 0.045f), 0.03f), (new(-0.22f, 0.1f, 0.0f), 0.04f)];
        // Nothing is cut away: dark balls centred on or near the faces, such as Z 0.12 on a wedge
        // 0.24 deep, show as round patches. With the outline off they read as holes and not as
        // beads.
        foreach (var (at, r) in holes) b.Ball(at, r, 8);
        b.Outline = 1;
    }, 0);

    private static readonly Mesh BrightIdea = OnTurban(b =>
    {
        // A glowing light bulb hovering over his head, with its screw cap and little rays around it.
        b.Color = Palette.CoverSteel;
        b.Lathe([new(0.055f, 0.14f), new(0.06f, 0.17f), new(0.055f, 0.18f), new(0.06f, 0.2f), new(0.055f, 0.21f), new(0.06f, 0.23f), new(0.065f, 0.25f)], 14);
        b.Color = Palette.HatBlack;
        b.Ball(new Vector3(0, 0.135f, 0), 0.03f, 8);
        b.Color = Palette.CoverLamp;
        b.Glow = 0.9f;
        b.Gloss = 0.8f;
        // Starts at the very point where the metal cap's profile ends, radius 0.065 at height
        // 0.25, so glass and cap meet without a step.
        b.Lathe([new(0.065f, 0.25f), new(0.09f, 0.3f), new(0.14f, 0.37f), new(0.15f, 0.43f), new(0.12f, 0.5f), new(0.06f, 0.53f), new(0, 0.54f)], 18);
        b.Color = Palette.Gold;
        b.Outline = 0.4f;
        for (int i = 0; i < 7; i++)
        {
            // Seven rays spread evenly from -1.2 to 1.2 radians, 0.4 apart, with the fourth
            // pointing straight up. None points down, where the cap is.
            float a = (i / 6f - 0.5f) * 2.4f;
            var (sin, cos) = MathF.SinCos(a);
            var center = new Vector3(0, 0.4f, 0);
            b.Tube([center + new Vector3(sin * 0.22f, cos * 0.22f, 0), center + new Vector3(sin * 0.3f, cos * 0.3f, 0)], [0.018f, 0.012f], 6);
        }
        b.Glow = 0;
        b.Gloss = 0;
        b.Outline = 1;
    }, 0);

    private static readonly Mesh Teapot = OnTurban(b =>
    {
        // A round blue teapot with white dots, a lid and knob, its spout turned out to his right and its handle to his left.
        b.Transform = Matrix4x4.CreateRotationY(70 * Rotations.Radians) * b.Transform;
        b.Color = Palette.CoverTeapot;
        b.Gloss = 0.7f;
        b.Lathe([new(0.12f, -0.02f), new(0.18f, 0.05f), new(0.2f, 0.13f), new(0.17f, 0.22f), new(0.1f, 0.26f)], 20);
        // Three points in 3 steps need 7 radii, and the handle's four points need 10. The flat end
        // leaves the spout looking cut off at its mouth.
        b.Tube(Smooth([new(0.15f, 0.08f, 0), new(0.26f, 0.12f, 0), new(0.32f, 0.24f, 0)], 3), Taper(7, 0.05f, 0.025f), 10, roundEnds: false);
        b.Tube(Smooth([new(-0.15f, 0.19f, 0), new(-0.27f, 0.2f, 0), new(-0.28f, 0.1f, 0), new(-0.17f, 0.05f, 0)], 3), Even(10, 0.022f), 8);
        b.Color = Palette.White;
        b.Lathe([new(0.11f, 0.25f), new(0.1f, 0.28f), new(0.04f, 0.3f), new(0, 0.3f)], 16);
        b.Color = Palette.Gold;
        b.Ball(new Vector3(0, 0.32f, 0), 0.03f, 8);
        b.Color = Palette.White;
        b.Outline = 0;
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10 + 0.3f, y = i % 2 == 0 ? 0.1f : 0.17f;
            // The dots have to sit on a curved wall. The body's radius is about 0.193 at height
            // 0.1 and 0.187 at 0.17, so the dots' centres lie just outside it; reshape the body
            // and these two numbers need redoing.
            float r = y < 0.12f ? 0.195f : 0.188f;
            b.Ellipsoid(new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r), new Vector3(0.022f, 0.022f, 0.022f), 6);
        }
        b.Outline = 1;
        b.Gloss = 0;
    }, SeatTilt, 1.25f);

    private static readonly Mesh BirdsNest = OnTurban(b =>
    {
        // A nest of tangled twigs with three blue eggs, and a red bird perched on its rim.
        b.Color = Palette.CoverTwig;
        int twigs = b.Mark;
        for (int i = 0; i < 6; i++)
            b.Tube(Ring(0.19f + i * 0.014f, 0.19f + i * 0.014f, 0.0f + i * 0.028f, 18, 0.015f, 3 + i), Even(19, 0.034f), 6, roundEnds: false);
        b.Lathe([new(0.2f, -0.02f), new(0.1f, -0.03f), new(0, -0.03f)], 16);
        // Done before the eggs and the bird are drawn, so they stay smooth while the twigs and the
        // floor are roughened.
        b.Jitter(twigs, 0.012f, 7);
        b.Color = Palette.CoverEgg;
        b.Gloss = 0.6f;
        foreach (var at in new[] { new Vector3(0.04f, 0.1f, 0.06f), new Vector3(-0.06f, 0.1f, -0.01f), new Vector3(0.05f, 0.1f, -0.08f) })
            b.Ellipsoid(at, new Vector3(0.05f, 0.065f, 0.05f), 10);
        b.Gloss = 0.3f;
        // The bird's parts are placed from this point, so moving it moves the whole bird. Its
        // underside at 0.17 just meets the top of the highest twig ring.
        var bird = new Vector3(-0.06f, 0.24f, 0.2f);
        b.Color = Palette.HatRed;
        b.Ellipsoid(bird, new Vector3(0.1f, 0.07f, 0.065f), 12);
        b.Ball(bird + new Vector3(0.08f, 0.07f, 0), 0.055f, 10);
        b.Tube([bird + new Vector3(-0.08f, 0.0f, 0), bird + new Vector3(-0.16f, 0.05f, 0)], [0.035f, 0.015f], 6);
        b.Color = Palette.CoverBeak;
        b.Ellipsoid(bird + new Vector3(0.14f, 0.065f, 0), new Vector3(0.03f, 0.014f, 0.015f), 6);
        b.Gloss = 0;
        b.Color = Palette.Pupil;
        b.Outline = 0;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1]) b.Ball(bird + new Vector3(0.11f, 0.085f, side * 0.035f), 0.01f, 4);
        b.Outline = 1;
    }, 4, 1.2f);

    private static readonly Mesh Burger = OnTurban(b =>
    {
        // Bun, patty, melting cheese, lettuce and tomato, and a seeded top.
        b.Color = Palette.CoverBun;
        b.Lathe([new(0.2f, -0.02f), new(0.22f, 0.02f), new(0.21f, 0.05f), new(0, 0.055f)], 20);
        b.Color = Palette.CoverPatty;
        b.Lathe([new(0.22f, 0.05f), new(0.235f, 0.08f), new(0.22f, 0.11f), new(0, 0.11f)], 20);
        b.Color = Palette.CoverCheese;
        // The square is 0.38 wide: its sides, 0.19 from the middle, stay within the patty's 0.235,
        // while its corners reach 0.27 and stick out. The turn keeps them off the main axes.
        b.With(Matrix4x4.CreateRotationY(0.4f), () => b.RoundedBox(new Vector3(0, 0.115f, 0), new Vector3(0.38f, 0.015f, 0.38f), 0.006f, 1));
        b.Color = Palette.CoverLettuce;
        int lettuce = b.Mark;
        b.Tube(Ring(0.22f, 0.22f, 0.13f, 24, 0.012f, 9), Even(25, 0.02f), 6, roundEnds: false);
        b.Lathe([new(0.22f, 0.12f), new(0, 0.13f)], 20);
        // Ruffles the leaf edge and its disc, and comes before the tomato so that the layers above
        // keep clean rims.
        b.Jitter(lettuce, 0.005f, 4);
        b.Color = Palette.HatRed;
        b.Lathe([new(0.19f, 0.13f), new(0.2f, 0.145f), new(0.19f, 0.16f), new(0, 0.16f)], 18);
        b.Color = Palette.CoverBun;
        b.Gloss = 0.4f;
        b.Lathe([new(0.21f, 0.15f), new(0.22f, 0.2f), new(0.18f, 0.28f), new(0.1f, 0.32f), new(0, 0.33f)], 20);
        b.Gloss = 0;
        b.Color = Palette.HatCream;
        b.Outline = 0;
        // Seeded, so the sesame lies the same way on each build.
        var rng = new Random(3);
        for (int i = 0; i < 14; i++)
        {
            // The latitude stays between 0.2 and 1.1 radians, about 11 to 63 degrees, which keeps
            // seeds off the bun's lower edge and its very top.
            float a = (float)rng.NextDouble() * MathF.Tau, t = 0.2f + (float)rng.NextDouble() * 0.9f;
            var n = Vector3.Normalize(new Vector3(MathF.Cos(a) * MathF.Cos(t), MathF.Sin(t), MathF.Sin(a) * MathF.Cos(t)));
            b.Ellipsoid(new Vector3(0, 0.16f, 0) + n * new Vector3(0.215f, 0.17f, 0.215f), new Vector3(0.015f, 0.01f, 0.009f), 4);
        }
        b.Outline = 1;
    }, 4, 1.1f);

    private static readonly Mesh BirthdayCake = OnTurban(b =>
    {
        // Two tiers of pink cake with white icing, a cherry, and three lit candles.
        b.Color = Palette.CoverIceCream;
        // The profile runs on to radius 0 to close the tier's top; the upper tier starts at that
        // same height of 0.12.
        b.Lathe([new(0.23f, -0.02f), new(0.23f, 0.12f), new(0, 0.12f)], 22);
        b.Lathe([new(0.15f, 0.12f), new(0.15f, 0.23f), new(0, 0.23f)], 20);
        b.Color = Palette.White;
        b.Tube(Ring(0.23f, 0.23f, 0.11f, 22, 0.015f, 11), Even(23, 0.022f), 6, roundEnds: false);
        b.Tube(Ring(0.15f, 0.15f, 0.22f, 18, 0.012f, 9), Even(19, 0.02f), 6, roundEnds: false);
        b.Tube(Ring(0.23f, 0.23f, -0.01f, 22), Even(23, 0.018f), 6, roundEnds: false);
        ReadOnlySpan<(Vector3 At, Color Wax)> candles = [(new(0.06f, 0.23f, 0.06f), Palette.HatBlue), (new(-0.07f, 0.23f, 0.03f), Palette.Gold), (new(0.02f, 0.23f, -0.08f), Palette.HatGreen)];
        foreach (var (at, wax) in candles)
        {
            b.Color = wax;
            b.Tube([at, at + new Vector3(0, 0.12f, 0)], [0.016f, 0.016f], 6);
            b.Color = Palette.CoverFlame;
            b.Glow = 1;
            b.Outline = 0.3f;
            b.Ellipsoid(at + new Vector3(0, 0.155f, 0), new Vector3(0.018f, 0.032f, 0.018f), 8);
            // Put back inside the loop, or the wax of the next candle would glow and have a thin
            // outline.
            b.Glow = 0;
            b.Outline = 1;
        }
        b.Color = Palette.HatRed;
        b.Gloss = 0.8f;
        b.Ball(new Vector3(-0.02f, 0.26f, 0.09f), 0.03f, 8);
        b.Gloss = 0;
    }, 4);

    private static readonly Mesh Snail = OnTurban(b =>
    {
        // A snail gliding across the top: a coiled orange shell on a soft green body with eye stalks.
        b.Color = Palette.CoverSnailBody;
        b.Gloss = 0.5f;
        // Four points in 3 steps give the 10 radii. The tube thickens from tail to head, and the
        // last point lifts the head to 0.12.
        b.Tube(Smooth([new(-0.22f, 0.0f, 0), new(-0.05f, 0.02f, 0), new(0.14f, 0.03f, 0), new(0.2f, 0.12f, 0)], 3), [.. Taper(10, 0.04f, 0.07f)], 10);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var top = new Vector3(0.26f, 0.27f, side * 0.05f);
            b.Color = Palette.CoverSnailBody;
            b.Tube([new Vector3(0.21f, 0.14f, side * 0.025f), top], [0.016f, 0.012f], 6);
            b.Color = Palette.White;
            b.Ball(top, 0.027f, 8);
            b.Color = Palette.Pupil;
            b.Outline = 0;
            b.Ball(top + new Vector3(0.02f, 0, 0), 0.012f, 6);
            b.Outline = 1;
        }
        b.Color = Palette.CoverSnailShell;
        var coil = new List<Vector3>();
        var radii = new List<float>();
        for (int i = 0; i <= 30; i++)
        {
            // The coil winds inward for 2.2 turns while its radius shrinks from 0.14 to 0.021 and
            // its tube from 0.1 to 0.02. Thickness and radius fall together, so the turns press
            // into one another as a solid shell.
            float t = i / 30f, angle = t * MathF.Tau * 2.2f, r = 0.14f * (1 - t * 0.85f);
            // The spiral lies in the XY plane, so its face is seen from the side, and it drifts
            // 0.02 along Z towards the centre.
            coil.Add(new Vector3(-0.04f + MathF.Cos(angle) * r, 0.19f + MathF.Sin(angle) * r, t * 0.02f));
            radii.Add(0.1f * (1 - t * 0.8f));
        }
        b.Tube(coil, radii, 12);
        b.Gloss = 0;
    }, 0);

    private static readonly Mesh PancakeStack = OnTurban(b =>
    {
        // Five golden pancakes, syrup running down them and a pat of butter on top.
        for (int i = 0; i < 5; i++)
        {
            b.Color = i % 2 == 0 ? Palette.CoverPancake : Palette.CoverPancakeLight;
            // The step of 0.052 is also a pancake's full height in the profile below, so the
            // layers touch; change both together. The top comes to -0.02 + 5 * 0.052 = 0.24.
            float y = -0.02f + i * 0.052f, r = 0.24f - (i % 2) * 0.012f;
            // Remainders of 3 and 2 shift the pancakes by about 0.01 in a mixed order, so the pile
            // looks stacked by hand without random numbers.
            b.With(Matrix4x4.CreateTranslation((i % 3 - 1) * 0.012f, 0, (i % 2) * 0.01f), () =>
                b.Lathe([new(r - 0.03f, y), new(r, y + 0.015f), new(r, y + 0.037f), new(r - 0.03f, y + 0.052f), new(0, y + 0.052f)], 22));
        }
        b.Color = Palette.CoverSyrup;
        b.Gloss = 0.9f;
        b.Lathe([new(0.2f, 0.23f), new(0.19f, 0.245f), new(0, 0.25f)], 20);
        for (int i = 0; i < 5; i++)
        {
            // Drip lengths run 0.05, 0.1, 0.15, 0.05, 0.1. Their outer path at 0.245 clears the
            // widest pancakes, whose radius is 0.24.
            float a = i * MathF.Tau / 5 + 0.5f, length = 0.05f + 0.05f * (i % 3);
            var (sin, cos) = MathF.SinCos(a);
            b.Tube([new(cos * 0.2f, 0.24f, sin * 0.2f), new(cos * 0.245f, 0.2f, sin * 0.245f), new(cos * 0.245f, 0.2f - length, sin * 0.245f)], [0.025f, 0.02f, 0.026f], 6);
        }
        b.Gloss = 0.3f;
        b.Color = Palette.CoverButter;
        b.RoundedBox(new Vector3(0.01f, 0.28f, 0), new Vector3(0.09f, 0.05f, 0.08f), 0.015f, 2);
        b.Gloss = 0;
    }, 4, 1.15f);

    private static readonly Mesh Snowman = OnTurban(b =>
    {
        // Three snowballs, a carrot nose, coal eyes and buttons, a red scarf and twig arms.
        b.Color = Palette.White;
        // The balls overlap so that they look pressed together: the lowest ends at 0.24 while the
        // next starts at 0.19, and the head starts at 0.355, below the middle ball's top at 0.39.
        b.Ball(new Vector3(0, 0.1f, 0), 0.14f, 16);
        b.Ball(new Vector3(0, 0.29f, 0), 0.1f, 14);
        b.Ball(new Vector3(0, 0.43f, 0), 0.075f, 14);
        b.Color = Palette.CoverCone;
        b.Tube([new(0.06f, 0.43f, 0), new(0.18f, 0.42f, 0)], [0.02f, 0.004f], 8);
        b.Color = Palette.HatBlack;
        b.Outline = 0;
        Eyes(b, new Vector3(0.06f, 0.46f, 0.03f), 0.012f, 0.6f);
        foreach (float y in (ReadOnlySpan<float>)[0.25f, 0.31f]) b.Ball(new Vector3(0.095f, y, 0), 0.014f, 6);
        b.Outline = 1;
        b.Color = Palette.HatBlack;
        b.Ball(new Vector3(0.07f, 0.47f, 0.03f), 0.012f, 6);
        b.Ball(new Vector3(0.07f, 0.47f, -0.03f), 0.012f, 6);
        b.Color = Palette.HatRed;
        b.Tube(Ring(0.075f, 0.075f, 0.37f, 18), Even(19, 0.025f), 6, roundEnds: false);
        b.Tube([new(0.03f, 0.36f, 0.06f), new(0.06f, 0.28f, 0.09f), new(0.06f, 0.22f, 0.1f)], [0.022f, 0.022f, 0.02f], 6);
        b.Color = Palette.HatBrown;
        // Marked this late so that the mirror gives a second arm without copying the scarf's
        // hanging end, which belongs on one side.
        int arm = b.Mark;
        b.Tube([new(0, 0.3f, 0.09f), new(0, 0.36f, 0.22f), new(0.02f, 0.42f, 0.26f)], [0.012f, 0.01f, 0.007f], 5);
        b.MirrorZ(arm);
    }, 0, 1.2f);

    private static readonly Mesh UnicornHorn = OnBody(b =>
    {
        // A spiralled horn out of the front of the turban, pearl with a pink twist, over a gold collar.
        var root = new Vector3(0.25f, 1.9f, 0);
        var axis = Vector3.Normalize(new Vector3(0.45f, 1, 0));
        var side = Vector3.UnitZ;
        // The horn leans forward about 24 degrees, so circles round it need their own axes. The
        // cross product of two unit vectors at right angles gives the third, also of length 1, and
        // the twist stays round about the horn.
        var across = Vector3.Cross(axis, side);
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        b.Tube([root - axis * 0.03f, root + axis * 0.03f], [0.085f, 0.08f], 14);
        b.Color = Palette.CoverPearl;
        b.Gloss = 0.6f;
        b.Tube([root, root + axis * 0.2f, root + axis * 0.42f], [0.07f, 0.045f, 0.008f], 14);
        b.Color = Palette.CoverPink;
        // Winds 22 radians, three and a half turns, over the first 0.4 of the 0.42 long horn. The
        // winding radius shrinks from 0.066 to 0.01, close to the horn's own surface, so the cord
        // stays half sunk; reshape the horn and this must follow.
        var twist = Enumerable.Range(0, 31).Select(i => i / 30f).Select(t => root + axis * (t * 0.4f) + (across * MathF.Cos(t * 22) + side * MathF.Sin(t * 22)) * float.Lerp(0.066f, 0.01f, t)).ToList();
        b.Tube(twist, Taper(twist.Count, 0.018f, 0.005f), 6);
        b.Gloss = 0;
    });

    private static readonly Mesh Octopus = OnTurban(b =>
    {
        // A purple octopus hugging the turban: a round head with big eyes and eight tentacles curling down its wraps.
        b.Color = Palette.CoverOctopus;
        b.Gloss = 0.5f;
        b.Ellipsoid(new Vector3(-0.03f, 0.2f, 0), new Vector3(0.2f, 0.23f, 0.2f), 16);
        for (int i = 0; i < 8; i++)
        {
            // The half step puts the first pair of tentacles 22.5 degrees to either side of
            // straight ahead, leaving the face clear.
            float a = (i + 0.5f) * MathF.Tau / 8;
            var (sin, cos) = MathF.SinCos(a);
            // The last stretch goes out by 0.06 but down by just 0.02, which turns the tip
            // outward. Five points in 2 steps make 9, and the radii take that count from the path.
            var path = Smooth([new(cos * 0.1f, 0.05f, sin * 0.1f), new(cos * 0.28f, -0.02f, sin * 0.28f), new(cos * 0.4f, -0.14f, sin * 0.4f), new(cos * 0.44f, -0.26f, sin * 0.44f), new(cos * 0.5f, -0.28f, sin * 0.5f)], 2);
            b.Color = Palette.CoverOctopus;
            b.Tube(path, Taper(path.Count, 0.06f, 0.015f), 6);
        }
        b.Color = Palette.CoverOctopusLight;
        // The pale face reaches 0.19 forward against the head's 0.17, so it shows through the
        // front; the eyes then stand out beyond it, to 0.21.
        b.Ellipsoid(new Vector3(0.1f, 0.26f, 0), new Vector3(0.09f, 0.1f, 0.14f), 12);
        b.Gloss = 0;
        Eyes(b, new Vector3(0.16f, 0.24f, 0.07f), 0.05f, 0.55f);
    });
}
