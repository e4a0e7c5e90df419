/*
 * Builds the meshes of the masks that hang from or cover the nose, mouth and jaw, and pairs each
 * with its code. Each mesh is a static field made by handing Model a lambda that draws on a mesh
 * builder; OnTheFace then passes the meshes to Mask. The lambdas work in body space, x forward, y
 * up and z across, from fixed coordinates or from NoseTip, Lips and OnFace (height, angle from the
 * front, lift off the face). Colour, gloss, glow and outline stay set until changed, so the order
 * of lines decides how each shape looks. Matrices apply left to right: shapes are turned first,
 * then moved.
 */
namespace Zorvalind.Content;

// Things worn on the nose, the mouth or the chin, which leave his eyes free.
public static partial class Masks
{
    /// <summary>
    /// Each read builds the sequence again round the same stored meshes. The codes have gaps, such
    /// as m014, and the class uses others elsewhere (the LED mask is m039), so a new entry needs a
    /// code that is free across the whole class.
    /// </summary>
    private static IEnumerable<(string Code, Func<SceneObject> Template)> OnTheFace =>
    [
        Mask("m001", ClownNose),
        Mask("m002", CurlyMoustache),
        Mask("m003", DoctorsMask),
        Mask("m004", Bandana),
        Mask("m005", PigSnout),
        Mask("m006", CarrotNose),
        Mask("m007", DuckBill),
        Mask("m008", BubbleGum),
        Mask("m009", CatWhiskers),
        Mask("m010", Pacifier),
        Mask("m011", VampireFangs),
        Mask("m012", PartyBlower),
        Mask("m013", WizardsBeard),
        Mask("m015", PuppyMuzzle),
        Mask("m016", WalrusTusks),
        Mask("m017", Toast),
        Mask("m018", Snorkel),
        Mask("m020", ElephantTrunk),
        Mask("m024", ToucanBeak),
        Mask("m031", CrocodileJaws),
        Mask("m034", TentacleBeard, shared: true),
    ];

    /// <summary>A big shiny red ball on the end of his nose.</summary>
    private static readonly Mesh ClownNose = Model(b =>
    {
        b.Color = Palette.MaskClown;
        b.Gloss = 1;
        // Centred 0.005 behind the nose tip, so the ball swallows the tip and reaches 0.083 ahead
        // of it.
        b.Ball(NoseTip + new Vector3(-0.005f, 0, 0), 0.088f, 18);
        b.Gloss = 0;
    });

    /// <summary>A dark moustache under his nose, its ends curled up into rings.</summary>
    private static readonly Mesh CurlyMoustache = Model(b =>
    {
        b.Color = Palette.MaskMoustache;
        b.Gloss = 0.3f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Both halves start from the same point at angle 0, so they join under the nose; side
            // mirrors everything after it.
            var path = new List<Vector3> { OnFace(1.315f, 0, 0.09f), OnFace(1.305f, side * 0.2f, 0.055f), OnFace(1.3f, side * 0.42f, 0.04f) };
            var end = OnFace(1.33f, side * 0.56f, 0.04f);
            for (int i = 0; i <= 10; i++)
            {
                // The curl makes 0.8 of a turn. At t = 0 it is 0.035 below end, then it goes
                // outwards, over the top and back in. The factor 1 - i / 16 shrinks it to 0.375 of
                // its size by i = 10, so it winds into a spiral instead of closing on itself.
                float t = i / 10f * 1.6f * MathF.PI;
                path.Add(end + new Vector3(0.012f, -MathF.Cos(t) * 0.035f + 0.0f, side * MathF.Sin(t) * 0.035f) * (1 - i / 16f));
            }
            // One radius for each of the 14 points, thinning to 0.0065 at index 13. The formula
            // turns negative from index 18, so a longer curl needs a gentler taper.
            b.Tube(path, [.. path.Select((_, i) => i < 2 ? 0.032f : 0.026f - i * 0.0015f)], 8);
        }
        b.Gloss = 0;
    });

    /// <summary>A pale blue surgical mask over nose and mouth, pleated, with loops round his ears.</summary>
    private static readonly Mesh DoctorsMask = Model(b =>
    {
        b.Color = Palette.MaskSurgical;
        // OverNose gives the lift for each height and angle, in place of one fixed lift, so the
        // cloth can bulge where the nose is.
        Shell(b, 1.13f, 1.43f, 1.2f, OverNose(0.03f, 0.09f), columns: 28, rows: 14);
        b.Color = Palette.MaskSurgicalPleat;
        for (int i = 0; i < 3; i++)
        {
            float y = 1.2f + i * 0.07f;
            // The pleats follow the same lift function as the cloth, with its first figure 0.007
            // larger, so that these thin tubes show on the surface. They stop at 1.05, short of
            // the cloth's edge at 1.2.
            var pleat = Enumerable.Range(0, 13).Select(k => OnFace(y, float.Lerp(-1.05f, 1.05f, k / 12f), OverNose(0.037f, 0.09f)(y, float.Lerp(-1.05f, 1.05f, k / 12f)))).ToList();
            b.Tube(pleat, [.. pleat.Select(_ => 0.006f)], 4);
        }
        b.Color = Palette.White;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The loops start at angle 1.18, just inside the edge at 1.2, so their ends are rooted
            // in the cloth.
            Loop(b, OnFace(1.4f, side * 1.18f, 0.03f), OnFace(1.17f, side * 1.18f, 0.03f), side, 0.006f, 1.42f);
        }
    });

    /// <summary>A red bandana with white spots tied over his nose, its point hanging below the chin and its knot behind.</summary>
    private static readonly Mesh Bandana = Model(b =>
    {
        // The shell reaches 0.97 of a half turn each way, which leaves a narrow gap at the very
        // back. The knot is placed at that angle, pi, over the gap.
        Shell(b, 1.12f, 1.42f, MathF.PI * 0.97f, OverNose(0.028f, 0.09f), columns: 40, rows: 14,
            paint: (y, angle) => Spotted(y, angle) ? Palette.White : Palette.MaskBandana);
        b.Color = Palette.MaskBandana;
        var point = new List<Vector2> { new(-0.2f, 0.04f), new(0.2f, 0.04f), new(0.0f, -0.17f) };
        // The turn about y stands the flat triangle across the face, its x becoming z. The turn
        // about z then swings the hanging tip forwards, by about 0.17 * sin 0.25 = 0.04.
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateRotationZ(0.25f) * Matrix4x4.CreateTranslation(0.31f, 1.14f, 0), () => b.Extrude(Smooth(point), 0.016f, 0.006f));
        b.Color = Palette.White;
        // These spots are placed in the triangle's own flat coordinates under the same three
        // matrices, so a change to the triangle's transform must be made here too.
        foreach (var spot in (ReadOnlySpan<Vector2>)[new(-0.08f, -0.01f), new(0.07f, 0.0f), new(0.0f, -0.08f)])
            b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateRotationZ(0.25f) * Matrix4x4.CreateTranslation(0.31f, 1.14f, 0), () => b.Ellipsoid(new Vector3(spot, 0.008f), new Vector3(0.018f, 0.018f, 0.004f), 8));
        b.Color = Palette.MaskBandana;
        var knot = OnFace(1.33f, MathF.PI, 0.04f);
        b.Ball(knot, 0.045f, 10);
        b.Tube([knot, knot + new Vector3(-0.05f, -0.1f, -0.05f), knot + new Vector3(-0.03f, -0.18f, -0.08f)], [0.03f, 0.025f, 0.018f], 7);
        b.Tube([knot, knot + new Vector3(-0.05f, -0.09f, 0.06f), knot + new Vector3(-0.02f, -0.16f, 0.1f)], [0.03f, 0.024f, 0.017f], 7);
    });

    /// <summary>
    /// Tells whether a point of the bandana is white, by finding its cell in a grid of spots and
    /// measuring how far it is from the cell's centre.
    /// </summary>
    private static bool Spotted(float y, float angle)
    {
        // Cells are 0.1 high and 0.36 radians wide, and odd rows shift by half a cell so the spots
        // are staggered. At y = 1.17 a spot is centred on angle 0.18; one row up, at 1.27, it is
        // centred on angle 0.
        float row = (y - 1.12f) / 0.1f, column = angle / 0.36f + (MathF.Floor(row) % 2) * 0.5f;
        // Floor, unlike a cast to int, rounds down for negative angles as well, so the pattern
        // runs on unbroken across the middle of the face.
        float dy = row - MathF.Floor(row) - 0.5f, dx = column - MathF.Floor(column) - 0.5f;
        // Distance is measured in cells, so the spot's radius is the root of 0.06, about 0.245 of
        // a cell: 0.0245 in height and 0.088 radians across.
        return dx * dx + dy * dy < 0.06f;
    }

    /// <summary>
    /// Fixes the last argument at 3 for the outlines here and leaves only the rounding to vary: the
    /// bandana's point takes the default, the toast 0.3 and the dummy's shield 0.35.
    /// </summary>
    private static List<Vector2> Smooth(IReadOnlyList<Vector2> corners, float round = 0.25f) => FaceOutline.Smooth(corners, round, 3);

    /// <summary>A pink pig's snout over his nose, two dark nostrils in its flat end.</summary>
    private static readonly Mesh PigSnout = Model(b =>
    {
        b.Color = Palette.MaskPig;
        b.Gloss = 0.4f;
        var root = NoseTip + new Vector3(-0.03f, 0, 0);
        // A lathe profile is (radius, height) round the y axis. The turn by -pi/2 about z sends +y
        // to +x, so height becomes distance ahead of the face. The last point has radius 0, which
        // closes the flat end at 0.095.
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(root), () =>
            b.Lathe([new(0.0f, -0.02f), new(0.085f, -0.01f), new(0.095f, 0.05f), new(0.088f, 0.085f), new(0.06f, 0.095f), new(0, 0.095f)], 18));
        b.Gloss = 0;
        b.Color = Palette.MaskPigNostril;
        // No outline round the small nostrils; the value is put back to 0.7 afterwards because it
        // would otherwise carry over to later shapes.
        b.Outline = 0;
        // Centred 0.001 behind the flat end and 0.008 deep each way, so they stand 0.007 proud of
        // it. Moving the end of the profile means moving these too.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(root + new Vector3(0.094f, 0.0f, side * 0.03f), new Vector3(0.008f, 0.028f, 0.014f), 8);
        b.Outline = 0.7f;
    });

    /// <summary>A snowman's carrot for a nose, ridged and pointing straight ahead.</summary>
    private static readonly Mesh CarrotNose = Model(b =>
    {
        b.Color = Palette.MaskCarrot;
        var root = NoseTip + new Vector3(-0.04f, 0, 0);
        // The extra 0.08 tips the carrot up slightly, by about 0.02 over its length. The ridges
        // are drawn inside the same block so that they tilt with it.
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2 + 0.08f) * Matrix4x4.CreateTranslation(root), () =>
        {
            b.Lathe([new(0.07f, 0), new(0.068f, 0.04f), new(0.05f, 0.12f), new(0.03f, 0.2f), new(0.006f, 0.27f), new(0, 0.275f)], 12);
            b.Color = Palette.MaskCarrotRidge;
            b.Outline = 0;
            for (int i = 0; i < 4; i++)
            {
                // The ridge's radius is a straight-line estimate of the carrot's, not read from
                // the profile: about 0.056 at h = 0.06 and 0.030 at h = 0.21. If the profile
                // changes, these ends must follow or the ridges sink in or float.
                float h = 0.06f + i * 0.05f, r = float.Lerp(0.066f, 0.02f, h / 0.27f);
                // Each ridge crosses only the side where z is negative, bowed a little along the
                // carrot in the middle.
                b.Tube([new Vector3(-r * 0.7f, h, -r * 0.7f), new Vector3(r * 0.3f, h + 0.006f, -r * 1.02f), new Vector3(r, h, -r * 0.2f)], [0.005f, 0.006f, 0.004f], 4);
            }
            b.Outline = 0.7f;
        });
    });

    /// <summary>A yellow-orange duck's bill over his mouth, rounded and flat, with two small nostrils.</summary>
    private static readonly Mesh DuckBill = Model(b =>
    {
        b.Color = Palette.MaskBill;
        b.Gloss = 0.4f;
        // The upper half dips at the front by 0.1 and the lower one rises by 0.05, so the bill
        // closes towards its tip. The two overlap where they meet, leaving no gap.
        b.With(Matrix4x4.CreateRotationZ(-0.1f) * Matrix4x4.CreateTranslation(0.43f, 1.32f, 0), () => b.Ellipsoid(Vector3.Zero, new Vector3(0.17f, 0.045f, 0.14f), 18));
        b.Color = Palette.MaskBillDeep;
        b.With(Matrix4x4.CreateRotationZ(0.05f) * Matrix4x4.CreateTranslation(0.41f, 1.265f, 0), () => b.Ellipsoid(Vector3.Zero, new Vector3(0.14f, 0.032f, 0.12f), 16));
        b.Gloss = 0;
        b.Color = Palette.MaskPigNostril;
        b.Outline = 0;
        // Set in body space and not in the bill's transform, at a height that just breaks its
        // upper surface; they don't follow if the bill is moved.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(new Vector3(0.52f, 1.345f, side * 0.03f), new Vector3(0.015f, 0.006f, 0.008f), 6);
        b.Outline = 0.7f;
    });

    /// <summary>A big pink bubble of gum blown out of his grin.</summary>
    private static readonly Mesh BubbleGum = Model(b =>
    {
        b.Color = Palette.MaskGum;
        b.Gloss = 1;
        // The ball's back lies 0.01 ahead of the lips, and the darker neck drawn next reaches 0.05
        // ahead, so the two overlap and the bubble looks attached.
        b.Ball(Lips + new Vector3(0.14f, -0.01f, 0), 0.13f, 20);
        b.Color = Palette.MaskGumDeep;
        b.Ellipsoid(Lips + new Vector3(0.02f, -0.01f, 0), new Vector3(0.03f, 0.035f, 0.05f), 10);
        b.Gloss = 0;
        b.Color = Palette.White;
        b.Glow = 0.8f;
        b.Outline = 0;
        // The glint is (0.06, 0.08, -0.07) from the bubble's centre, a distance of about 0.122.
        // That is just under the radius of 0.13, so it pokes through the skin and isn't buried.
        b.Ellipsoid(Lips + new Vector3(0.2f, 0.07f, -0.07f), new Vector3(0.015f, 0.03f, 0.02f), 8);
        b.Glow = 0;
    });

    /// <summary>A pink cat's nose on his own and long whiskers spread over his cheeks.</summary>
    private static readonly Mesh CatWhiskers = Model(b =>
    {
        b.Color = Palette.MaskCatNose;
        b.Gloss = 0.6f;
        b.With(Matrix4x4.CreateTranslation(NoseTip + new Vector3(0.0f, 0.02f, 0)), () => b.Ellipsoid(Vector3.Zero, new Vector3(0.03f, 0.03f, 0.045f), 10));
        b.Gloss = 0;
        b.Color = Palette.MaskWhisker;
        b.Outline = 0.5f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (int i = 0; i < 3; i++)
            {
                var root = OnFace(1.33f - i * 0.03f, side * 0.3f, 0.01f);
                // The rise goes 0.05, 0, -0.05 from the top whisker to the bottom one, which fans
                // them out.
                var tip = root + new Vector3(0.02f, 0.05f - i * 0.05f, side * 0.25f);
                // The middle point is pushed 0.01 forwards and up so that each whisker bows and
                // isn't a straight stick.
                b.Tube([root, Vector3.Lerp(root, tip, 0.5f) + new Vector3(0.01f, 0.01f, 0), tip], [0.006f, 0.005f, 0.003f], 4);
            }
        }
    });

    /// <summary>A baby's dummy in his mouth: a shield, a teat and a ring to hold it by.</summary>
    private static readonly Mesh Pacifier = Model(b =>
    {
        var front = Lips + new Vector3(0.03f, 0, 0);
        b.Color = Palette.MaskPacifier;
        b.Gloss = 0.7f;
        b.With(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(front), () => b.Extrude(Smooth([new(-0.11f, 0.03f), new(0, 0.065f), new(0.11f, 0.03f), new(0.1f, -0.04f), new(0, -0.055f), new(-0.1f, -0.04f)], 0.35f), 0.025f, 0.01f));
        b.Color = Palette.MaskPacifierRing;
        // The last of the 21 points falls on the first, closing the ring, so the tube needs no
        // rounded ends. The cosine in x is multiplied by 0, so the ring stands flat to the front.
        // Its centre is 0.04 below the shield's, so its top is 0.01 above it.
        var ring = Enumerable.Range(0, 21).Select(i => i / 20f * MathF.Tau).Select(a => front + new Vector3(0.05f + MathF.Cos(a) * 0.0f, -0.01f - MathF.Sin(a) * 0.05f - 0.03f, MathF.Cos(a) * 0.05f)).ToList();
        b.Tube(ring, [.. ring.Select(_ => 0.012f)], 7, roundEnds: false);
        // The knob touches the top of the ring, which is what seems to hold the ring to the
        // shield.
        b.Ball(front + new Vector3(0.025f, 0, 0), 0.022f, 8);
        b.Gloss = 0;
    });

    /// <summary>Two long white fangs hanging over his lower lip.</summary>
    private static readonly Mesh VampireFangs = Model(b =>
    {
        b.Color = Palette.MaskFang;
        b.Gloss = 0.7f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var root = OnFace(1.29f, side * 0.2f, 0.025f);
            // The small turn about x has opposite signs on the two sides, so both tips lean about
            // 0.01 towards the middle. The profile runs from the tip, at -0.1, up to the root.
            b.With(Matrix4x4.CreateRotationX(side * 0.1f) * Matrix4x4.CreateTranslation(root), () =>
                b.Lathe([new(0.0f, -0.1f), new(0.008f, -0.085f), new(0.02f, -0.04f), new(0.024f, 0.0f), new(0.0f, 0.01f)], 10));
        }
        b.Color = Palette.MaskLipRed;
        b.Gloss = 0.4f;
        var lip = Enumerable.Range(0, 11).Select(i => OnFace(1.298f, float.Lerp(-0.38f, 0.38f, i / 10f), 0.022f)).ToList();
        // The sine is 0 at both corners and 1 in the middle, so the lip swells from 0.014 to 0.020
        // and back.
        b.Tube(lip, [.. lip.Select((_, i) => 0.014f + 0.006f * MathF.Sin(i / 10f * MathF.PI))], 7);
        b.Gloss = 0;
    });

    /// <summary>A party blower in his mouth, its striped paper tongue unrolled forwards and curling at the end.</summary>
    private static readonly Mesh PartyBlower = Model(b =>
    {
        var mouth = Lips + new Vector3(0.01f, 0, 0);
        b.Color = Palette.MaskBlowerTip;
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(mouth), () => b.Lathe([new(0.018f, 0), new(0.02f, 0.06f), new(0.032f, 0.075f), new(0.03f, 0.09f)], 10));
        var path = new List<Vector3> { mouth + new Vector3(0.09f, 0, 0), mouth + new Vector3(0.2f, 0.0f, 0), mouth + new Vector3(0.33f, 0.005f, 0) };
        // The last straight point lies exactly 0.055 above this centre, which is where the spiral
        // would be at t = 0. The loop therefore starts at 1, to avoid a doubled point.
        var centre = mouth + new Vector3(0.33f, -0.05f, 0);
        for (int i = 1; i <= 14; i++)
        {
            // The angle falls from the top through 1.7 turns, so the paper rolls forwards and
            // under, while the radius shrinks from 0.055 to 0.022.
            float t = i / 14f, angle = MathF.PI / 2 - t * 1.7f * MathF.Tau, r = 0.055f * (1 - t * 0.6f);
            path.Add(centre + new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0));
        }
        for (int i = 0; i + 1 < path.Count; i++)
        {
            b.Color = i % 2 == 0 ? Palette.MaskBlower : Palette.MaskBlowerStripe;
            // Each stretch is its own tube so that it can have its own colour. Only the first and
            // last get rounded ends; the joints between stripes stay plain.
            b.Tube([path[i], path[i + 1]], [0.022f, 0.022f], 7, roundEnds: i == 0 || i == path.Count - 2);
        }
    });

    /// <summary>A long white wizard's beard from his chin down over his chest, with a moustache and a twist at the tip.</summary>
    private static readonly Mesh WizardsBeard = Model(b =>
    {
        b.Color = Palette.MaskBeard;
        b.Outline = 0.8f;
        // One flowing mass from the jaw to the middle of his chest, flattened front to back, wavy down its length.
        var chin = new Vector3(0.3f, 1.17f, 0);
        // The squash is centred on the chin, so the beard stays attached there. It affects forward
        // offsets as well as thickness: the top radius of 0.22 becomes about 0.136 front to back.
        b.With(Matrix4x4.CreateScale(0.62f, 1, 1, chin), () =>
        {
            b.Tube([chin, chin + new Vector3(0.07f, -0.14f, 0), chin + new Vector3(0.08f, -0.28f, 0.01f), chin + new Vector3(0.04f, -0.4f, -0.01f), chin + new Vector3(0.09f, -0.5f, 0.02f)], [0.22f, 0.19f, 0.13f, 0.07f, 0.015f], 16);
        });
        b.Color = Palette.MaskBeardShade;
        b.Outline = 0;
        for (int i = 0; i < 5; i++)
        {
            float z = float.Lerp(-0.12f, 0.12f, i / 4f);
            // Drawn outside the squashed block, so these forward offsets are true distances and
            // can't be compared directly with those of the mass above.
            b.Tube([chin + new Vector3(0.12f, -0.08f, z * 1.2f), chin + new Vector3(0.12f, -0.2f, z), chin + new Vector3(0.1f, -0.3f, z * 0.6f)], [0.007f, 0.007f, 0.005f], 4);
        }
        b.Outline = 0.8f;
        b.Color = Palette.MaskBeard;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(OnFace(1.2f, side * 0.75f, 0.02f), new Vector3(0.08f, 0.1f, 0.06f), 12);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Both halves of the moustache start at the same point under the nose, so no parting
            // shows.
            b.Tube([OnFace(1.31f, 0, 0.07f), OnFace(1.29f, side * 0.25f, 0.04f), OnFace(1.22f, side * 0.45f, 0.04f), OnFace(1.14f, side * 0.5f, 0.06f)], [0.03f, 0.035f, 0.03f, 0.02f], 8);
        }
    });

    /// <summary>A puppy's brown snout over his nose and mouth, a shiny black nose and a pink tongue hanging out.</summary>
    private static readonly Mesh PuppyMuzzle = Model(b =>
    {
        b.Color = Palette.MaskPuppy;
        b.Ellipsoid(new Vector3(0.4f, 1.31f, 0), new Vector3(0.12f, 0.1f, 0.16f), 18);
        b.Color = Palette.MaskPuppyLight;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(new Vector3(0.47f, 1.3f, side * 0.05f), new Vector3(0.06f, 0.055f, 0.06f), 12);
        b.Color = Palette.MaskPuppyNose;
        b.Gloss = 1;
        // Centred on x = 0.52, the furthest the muzzle reaches (0.4 + 0.12), so at least its front
        // half stands clear of the fur.
        b.Ellipsoid(new Vector3(0.52f, 1.36f, 0), new Vector3(0.04f, 0.032f, 0.05f), 12);
        b.Gloss = 0.3f;
        b.Color = Palette.MaskTongue;
        // The negative turn brings the tongue's lower end back towards the chin.
        b.With(Matrix4x4.CreateRotationZ(-0.5f) * Matrix4x4.CreateTranslation(0.47f, 1.21f, 0), () => b.Ellipsoid(Vector3.Zero, new Vector3(0.03f, 0.06f, 0.045f), 10));
        b.Gloss = 0;
    });

    /// <summary>Two long ivory tusks down from a bushy grey moustache.</summary>
    private static readonly Mesh WalrusTusks = Model(b =>
    {
        b.Color = Palette.MaskWalrus;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ellipsoid(OnFace(1.29f, side * 0.16f, 0.06f), new Vector3(0.06f, 0.055f, 0.09f), 14);
        b.Color = Palette.MaskIvory;
        b.Gloss = 0.6f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The roots lie inside the moustache's bushes, 0.03 below their centres, which hides
            // the tops of the tusks.
            var root = OnFace(1.26f, side * 0.18f, 0.07f);
            b.Tube([root, root + new Vector3(0.03f, -0.1f, side * 0.01f), root + new Vector3(0.04f, -0.2f, side * 0.0f), root + new Vector3(0.02f, -0.27f, -side * 0.015f)], [0.026f, 0.022f, 0.014f, 0.003f], 9);
        }
        b.Gloss = 0;
    });

    /// <summary>A slice of toast held in his teeth, golden with a brown crust and a pat of butter, as if he were late for school.</summary>
    private static readonly Mesh Toast = Model(b =>
    {
        var slice = Smooth([new(-0.13f, 0.1f), new(-0.09f, 0.15f), new(0.0f, 0.16f), new(0.09f, 0.15f), new(0.13f, 0.1f), new(0.12f, -0.13f), new(-0.12f, -0.13f)], 0.3f);
        // The turn about x lays the slice flat with its own z upwards, and the turn about z dips
        // its far edge. Moving it 0.13 forwards, half its width, leaves its near edge at the lips.
        var place = Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateRotationZ(-0.12f) * Matrix4x4.CreateTranslation(Lips + new Vector3(0.13f, -0.02f, 0));
        b.With(place, () =>
        {
            b.Color = Palette.MaskCrust;
            b.Extrude(slice, 0.04f, 0.014f);
            b.Color = Palette.MaskToast;
            // The crumb is as thick as the crust, so the 0.005 shift is what lifts its face clear;
            // without it the two faces would lie in the same plane and flicker.
            b.With(Matrix4x4.CreateTranslation(0, 0, 0.005f), () => b.Extrude(Scale(slice, 0.84f), 0.04f, 0.01f));
            b.Color = Palette.MaskButter;
            b.Gloss = 0.7f;
            b.With(Matrix4x4.CreateRotationZ(0.3f) * Matrix4x4.CreateTranslation(0.02f, 0.0f, -0.026f), () => b.RoundedBox(Vector3.Zero, new Vector3(0.06f, 0.05f, 0.018f), 0.007f, 2));
            b.Gloss = 0;
        });
    });

    /// <summary>
    /// Shrinks towards the origin, not the outline's own middle, so the border left is uneven when
    /// the shape is off centre: at 0.84 the toast keeps about 0.026 at the top and 0.021 at the
    /// sides.
    /// </summary>
    private static List<Vector2> Scale(IEnumerable<Vector2> outline, float by) => [.. outline.Select(p => p * by)];

    /// <summary>A snorkel from his mouth up the right side of his face and head, an orange band near its top.</summary>
    private static readonly Mesh Snorkel = Model(b =>
    {
        b.Color = Palette.MaskSnorkel;
        b.Gloss = 0.5f;
        var mouth = Lips + new Vector3(0.02f, 0, -0.03f);
        b.Ellipsoid(mouth + new Vector3(0.01f, 0, 0.0f), new Vector3(0.03f, 0.045f, 0.07f), 10);
        // The first two points move with the lips; the other five are fixed in body space to clear
        // the cheek and the side of the head.
        var path = new List<Vector3> { mouth, mouth + new Vector3(0.02f, -0.01f, -0.12f), new(0.29f, 1.24f, -0.33f), new(0.18f, 1.36f, -0.42f), new(0.12f, 1.6f, -0.44f), new(0.1f, 1.85f, -0.43f), new(0.14f, 1.93f, -0.4f) };
        b.Tube(path, [.. path.Select(_ => 0.026f)], 9);
        b.Color = Palette.MaskSnorkelBand;
        // These two points were set to lie along the tube's stretch between heights 1.6 and 1.85,
        // and must be moved with it. The radius is only 0.005 larger than the tube's.
        b.Tube([new(0.111f, 1.74f, -0.437f), new(0.105f, 1.8f, -0.435f)], [0.031f, 0.031f], 9, roundEnds: false);
        b.Gloss = 0;
    });

    /// <summary>A grey elephant's trunk hanging from his nose, ringed with wrinkles and curling up at the end.</summary>
    private static readonly Mesh ElephantTrunk = Model(b =>
    {
        b.Color = Palette.MaskElephant;
        var path = new List<Vector3> { NoseTip + new Vector3(-0.05f, 0.02f, 0), NoseTip + new Vector3(0.04f, -0.02f, 0), NoseTip + new Vector3(0.1f, -0.12f, 0), NoseTip + new Vector3(0.12f, -0.26f, 0), NoseTip + new Vector3(0.14f, -0.36f, 0), NoseTip + new Vector3(0.2f, -0.4f, 0), NoseTip + new Vector3(0.25f, -0.34f, 0), NoseTip + new Vector3(0.24f, -0.28f, 0) };
        // Kept as an array because the wrinkles below read the same radii.
        var radii = path.Select((_, i) => float.Lerp(0.085f, 0.035f, i / (float)(path.Count - 1))).ToArray();
        b.Tube(path, radii, 14);
        b.Color = Palette.MaskElephantWrinkle;
        b.Outline = 0;
        for (int i = 1; i < 5; i++)
        {
            var at = Vector3.Lerp(path[i], path[i + 1], 0.5f);
            var along = Vector3.Normalize(path[i + 1] - path[i]);
            // The mean of the two ends gives the trunk's radius halfway along, and 0.002 lifts the
            // wrinkle onto the skin: for i = 1, about 0.074 + 0.002 = 0.076.
            float r = (radii[i] + radii[i + 1]) / 2 + 0.002f;
            var side = Vector3.UnitZ;
            // The path stays in the plane z = 0, so along is at right angles to side and the cross
            // product can't be zero. A path that bent sideways would need side worked out too.
            var up = Vector3.Normalize(Vector3.Cross(along, side));
            // The cross product points to the trunk's back and underside, hence the -1: the arc
            // covers 1.2 radians each way round the front and top.
            b.Tube([.. Enumerable.Range(0, 7).Select(k => at + (MathF.Cos(float.Lerp(-1.2f, 1.2f, k / 6f)) * up * -1 + MathF.Sin(float.Lerp(-1.2f, 1.2f, k / 6f)) * side) * r)], [.. Enumerable.Repeat(0.005f, 7)], 4);
        }
        b.Outline = 0.7f;
        b.Color = Palette.MaskElephantTip;
        b.Ball(path[^1], 0.036f, 10);
    });

    /// <summary>A huge toucan's beak, orange and yellow with a black tip, over nose and mouth.</summary>
    private static readonly Mesh ToucanBeak = Model(b =>
    {
        b.Gloss = 0.7f;
        b.Color = Palette.MaskToucan;
        var root = new Vector3(0.4f, 1.33f, 0);
        b.Tube([root, root + new Vector3(0.16f, 0.02f, 0), root + new Vector3(0.32f, -0.03f, 0), root + new Vector3(0.42f, -0.1f, 0)], [0.11f, 0.095f, 0.065f, 0.02f], 16);
        b.Color = Palette.MaskToucanBelly;
        b.Tube([root + new Vector3(0.02f, -0.07f, 0), root + new Vector3(0.16f, -0.07f, 0), root + new Vector3(0.3f, -0.09f, 0)], [0.06f, 0.05f, 0.02f], 12);
        b.Color = Palette.MaskToucanTip;
        b.Ball(root + new Vector3(0.39f, -0.085f, 0), 0.04f, 10);
        b.Color = Palette.MaskToucanStripe;
        // The fifth point repeats the first, closing a four-cornered band round the base of the
        // beak, so rounded ends aren't needed.
        b.Tube([root + new Vector3(0.03f, 0.1f, 0), root + new Vector3(0.04f, 0.0f, -0.11f), root + new Vector3(0.03f, -0.1f, 0), root + new Vector3(0.04f, 0.0f, 0.11f), root + new Vector3(0.03f, 0.1f, 0)], [0.018f, 0.018f, 0.018f, 0.018f, 0.018f], 6, roundEnds: false);
        b.Gloss = 0;
    });

    /// <summary>A crocodile's long green jaws round his mouth, rows of white teeth and two bulging eyes on the snout.</summary>
    private static readonly Mesh CrocodileJaws = Model(b =>
    {
        b.Color = Palette.MaskCroc;
        b.Gloss = 0.3f;
        // The upper jaw slopes down by 0.06 and the lower one, next, slopes up by 0.18, so the
        // mouth narrows towards the tip.
        b.With(Matrix4x4.CreateRotationZ(-0.06f) * Matrix4x4.CreateTranslation(0.46f, 1.36f, 0), () => b.RoundedBox(Vector3.Zero, new Vector3(0.34f, 0.08f, 0.22f), 0.04f, 2));
        b.With(Matrix4x4.CreateRotationZ(0.18f) * Matrix4x4.CreateTranslation(0.43f, 1.13f, 0), () => b.RoundedBox(Vector3.Zero, new Vector3(0.3f, 0.06f, 0.2f), 0.03f, 2));
        b.Color = Palette.MaskCrocBelly;
        b.With(Matrix4x4.CreateRotationZ(0.18f) * Matrix4x4.CreateTranslation(0.43f, 1.105f, 0), () => b.RoundedBox(Vector3.Zero, new Vector3(0.27f, 0.03f, 0.17f), 0.012f, 2));
        b.Color = Palette.MaskCroc;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Ball(new Vector3(0.36f, 1.41f, side * 0.07f), 0.045f, 12);
            // Ball, iris and pupil reach x = 0.405, 0.41 and 0.414, so each shows in front of the
            // one before.
            b.Paint(Palette.MaskCrocEye, () => b.Ellipsoid(new Vector3(0.395f, 1.425f, side * 0.07f), new Vector3(0.015f, 0.025f, 0.025f), 8));
            b.Paint(Palette.GlassesInk, () => b.Ellipsoid(new Vector3(0.408f, 1.425f, side * 0.07f), new Vector3(0.006f, 0.018f, 0.006f), 6));
            // Joins the jaws at the cheek. It sets no colour, so it relies on Paint putting the
            // jaw's green back.
            b.Tube([new Vector3(0.33f, 1.36f, side * 0.1f), new Vector3(0.34f, 1.25f, side * 0.115f), new Vector3(0.31f, 1.13f, side * 0.1f)], [0.03f, 0.025f, 0.03f], 8);
        }
        b.Color = Palette.MaskFang;
        b.Outline = 0.4f;
        for (int i = 0; i < 6; i++)
        {
            float x = 0.36f + i * 0.05f;
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                b.With(Matrix4x4.CreateTranslation(x, 1.32f - i * 0.004f, side * 0.09f), () => b.Lathe([new(0.0f, -0.035f), new(0.012f, -0.01f), new(0.012f, 0.0f)], 6));
                // The lower teeth sit 0.02 further back so that they fall between the upper ones.
                // The rise of 0.009 per tooth follows the lower jaw's slope: 0.05 * tan 0.18 is
                // about 0.009.
                b.With(Matrix4x4.CreateTranslation(x - 0.02f, 1.16f + i * 0.009f, side * 0.085f), () => b.Lathe([new(0.012f, 0.0f), new(0.012f, 0.01f), new(0.0f, 0.035f)], 6));
            }
        }
        b.Gloss = 0;
    });

    /// <summary>A beard of curling purple tentacles with pale suckers, hanging from his jaw.</summary>
    private static readonly Mesh TentacleBeard = Model(b =>
    {
        b.Gloss = 0.6f;
        for (int i = 0; i < 7; i++)
        {
            // Tentacles stand 0.3 radians apart, the middle one 0.3 long and the outer ones 0.192,
            // so the beard comes to a point.
            float angle = float.Lerp(-0.9f, 0.9f, i / 6f), length = 0.3f - MathF.Abs(angle) * 0.12f;
            var root = OnFace(1.2f - MathF.Abs(angle) * 0.02f, angle, 0.02f);
            // Neighbours curl opposite ways, which keeps them from looking like copies.
            float curl = (i % 2 == 0 ? 1 : -1) * 0.06f;
            // The last point is higher than the one before it (0.8 of the length against 0.9),
            // which turns the tip up.
            var path = new List<Vector3> { root, root + new Vector3(0.04f, -length * 0.35f, MathF.Sin(angle) * 0.04f), root + new Vector3(0.05f + curl * 0.3f, -length * 0.7f, MathF.Sin(angle) * 0.06f + curl * 0.3f), root + new Vector3(0.08f + curl, -length * 0.9f, MathF.Sin(angle) * 0.06f + curl), root + new Vector3(0.1f + curl * 0.5f, -length * 0.8f, MathF.Sin(angle) * 0.06f + curl * 1.2f) };
            b.Color = Palette.MaskTentacle;
            b.Tube(path, [0.045f, 0.038f, 0.026f, 0.016f, 0.004f], 8, roundEnds: false);
            b.Color = Palette.MaskSucker;
            b.Outline = 0;
            // Suckers sit halfway along the first three stretches, leaving the curled tip bare,
            // and are pushed forwards less as the tentacle thins.
            for (int k = 1; k < 4; k++) b.Ball(Vector3.Lerp(path[k - 1], path[k], 0.5f) + new Vector3(0.03f - k * 0.004f, 0, 0), 0.012f, 6);
            b.Outline = 0.7f;
        }
        b.Color = Palette.MaskTentacle;
        // A band along the jaw, drawn over the tentacles' unrounded top ends to hide them. It runs
        // to 1.0 radian each way, past the outermost roots at 0.9.
        b.Tube([.. Enumerable.Range(0, 9).Select(k => OnFace(1.22f, float.Lerp(-1.0f, 1.0f, k / 8f), 0.015f))], [.. Enumerable.Repeat(0.04f, 9)], 8);
        b.Gloss = 0;
    });
}
