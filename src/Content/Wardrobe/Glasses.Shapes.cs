/*
 * Builds novelty glasses meshes, one per static field, by handing Model a callback that draws on a
 * builder b. A callback usually makes a 2D outline in lens coordinates, x growing from nose to
 * temple, passes it to Spectacles, or to Rim, Bridge and Arms, and adds ornaments. BothEyes and
 * LensSpace place parts on a lens; parts over the nose or out of the lens plane use head
 * coordinates from LensX, LensY and OnLens. Settings such as Color, Glow and Outline stay on b
 * until changed, so call order matters, and a BothEyes callback must leave them fit for the second
 * eye.
 */
namespace Zorvalind.Content;

// Framed pairs whose frames are things: flowers, clouds, doughnuts, animals, wheels, trees, flames, the sky.
public static partial class Glasses
{
    /// <summary>Each lens the heart of a daisy: a yellow rim ringed with white petals.</summary>
    private static readonly Mesh Daisies = Model(b =>
    {
        var outline = Ellipse(0.06f, 0.06f, 20);
        Spectacles(b, outline, Palette.GlassesDaisyHeart, null, 0.016f);
        b.Color = Palette.White;
        b.Outline = 0.5f;
        BothEyes(b, side =>
        {
            for (int i = 0; i < 10; i++)
            {
                // Ten petals stand 36 degrees apart; the side term turns the two flowers by 0.15
                // radians in opposite senses, so they do not match exactly.
                float angle = i / 10f * MathF.Tau + side * 0.15f;
                var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // The product applies its left matrix first: the petal turns about its own centre
                // to point outwards, then moves 0.093 out. Swapped, the already moved petal would
                // be turned about the lens centre a second time.
                b.With(Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateTranslation(new Vector3(direction * 0.093f, -0.004f)), () => b.Ellipsoid(Vector3.Zero, new Vector3(0.034f, 0.016f, 0.007f), 8));
            }
        });
    });

    /// <summary>
    /// Returns a closed outline of 36 points, 10 degrees apart and anticlockwise from the temple
    /// side, without repeating the first point. Each point lies on a width by height oval and is
    /// then scaled by a bump factor, so the puffs grow with the oval.
    /// </summary>
    private static List<Vector2> Cloud(float width, float height)
    {
        // Puffs of different sizes round an oval, flatter along the bottom.
        ReadOnlySpan<float> puffs = [1.0f, 1.18f, 1.05f, 1.22f, 1.0f, 0.92f, 0.9f, 0.92f];
        var points = new List<Vector2>();
        for (int i = 0; i < 36; i++)
        {
            // The full turn is shared among the eight puffs, so across counts puffs passed. It
            // peaks at 35 / 36 * 8 = 7.78, which keeps k at 7 or less; a loop that also took i =
            // 36 would index past the table.
            float angle = i / 36f * MathF.Tau, across = angle / MathF.Tau * puffs.Length;
            int k = (int)across;
            // Within a puff the factor rises from 0.86 at its ends to 1 in its middle. For i = 6,
            // across is 1.33, so k is 1 and the bump is 1.18 * (0.86 + 0.14 * 0.866) = 1.16,
            // giving the point (0.049, 0.060).
            float bump = puffs[k] * (0.86f + 0.14f * MathF.Sin((across - k) * MathF.PI));
            // Points from 200 to 340 degrees take one fixed factor in place of their puff, which
            // makes the underside a plain arc.
            if (MathF.Sin(angle) < -0.3f) bump = 0.92f;
            points.Add(new Vector2(MathF.Cos(angle) * width, MathF.Sin(angle) * height) * bump);
        }
        return points;
    }

    /// <summary>Fluffy white cloud frames round sky-blue lenses.</summary>
    private static readonly Mesh Clouds = Model(b => Spectacles(b, Cloud(0.085f, 0.06f), Palette.White, Palette.GlassesSkyLens, 0.02f));

    /// <summary>The blocky black shades of the internet, a step on every edge and white pixels for a shine.</summary>
    private static readonly Mesh PixelShades = Model(b =>
    {
        b.Color = Palette.GlassesInk;
        // Flat stays on for the pixel boxes and the nose piece, and goes off before the arms.
        b.Flat = true;
        b.Gloss = 0.3f;
        const float Pixel = 0.024f;
        // Rows of pixels from the top: how far each reaches, counted from the nose.
        (int From, int To)[] rows = [(-4, 4), (-4, 4), (-3, 4), (-2, 3)];
        BothEyes(b, _ =>
        {
            // The callback captures rows, which is why it is an array: a lambda cannot capture a
            // span.
            for (int r = 0; r < rows.Length; r++)
            {
                var (from, to) = rows[r];
                // Columns are measured from the lens centre, negative towards the nose. The box
                // sits at the middle of its span: the third row, -3 to 4, is centred at 0.012 and
                // is 7 * 0.024 = 0.168 wide. The factor 1.5 - r centres the four rows about the
                // lens, at 0.036, 0.012, -0.012 and -0.036.
                b.RoundedBox(new Vector3((from + to) / 2f * Pixel, (1.5f - r) * Pixel, 0), new Vector3((to - from) * Pixel, Pixel, 0.02f), 0.002f, 1);
            }
            // Paint limits the white to these two boxes, since the ink parts drawn later do not
            // set Color again. Glow is not covered by that and is zeroed by hand.
            b.Paint(Palette.White, () =>
            {
                b.Glow = 0.7f;
                // The rows are 0.02 deep and so end at z = 0.01; a highlight 0.004 deep centred on
                // 0.011 sinks in slightly and stands 0.003 proud, which avoids coplanar faces.
                b.RoundedBox(new Vector3(-1.5f * Pixel, 1f * Pixel, 0.011f), new Vector3(Pixel, Pixel, 0.004f), 0.001f, 1);
                b.RoundedBox(new Vector3(-0.5f * Pixel, 0, 0.011f), new Vector3(Pixel, Pixel, 0.004f), 0.001f, 1);
                b.Glow = 0;
            });
        });
        // The nose piece is drawn once, in head coordinates, where z runs across the face; hence
        // its longest side is the 0.08 in z.
        b.RoundedBox(new Vector3(LensX + 0.01f, LensY + 0.024f, 0), new Vector3(0.02f, Pixel, 0.08f), 0.002f, 1);
        b.Flat = false;
        // The arms start just beyond the widest rows, which end at 4 * 0.024 = 0.096, so this
        // number has to follow any change to Pixel or rows.
        Arms(b, 0.098f, 0.03f, 0.012f);
    });

    /// <summary>Two ring doughnuts, pink icing and sprinkles on top, the hole to look through.</summary>
    private static readonly Mesh Doughnuts = Model(b =>
    {
        BothEyes(b, side =>
        {
            var ring = Ellipse(0.066f, 0.066f, 24);
            b.Color = Palette.GlassesDough;
            Rim(b, ring, 0.034f, 8, -0.01f);
            b.Color = Palette.GlassesIcing;
            b.Gloss = 0.6f;
            b.Outline = 0.3f;
            // The icing uses the same ring as the dough, slightly thinner but 0.016 further
            // forward, so it covers the front while dough still shows behind.
            Rim(b, ring, 0.03f, 8, 0.006f);
            // Gloss is dropped here for the sprinkles, and also for the second doughnut's dough,
            // which does not set it.
            b.Gloss = 0;
            ReadOnlySpan<int> sprinkles = [0xFFF26A, 0x46C8F0, 0x9AE05A, 0xFFFFFF, 0xB06AF0];
            for (int i = 0; i < 14; i++)
            {
                // The radius cycles through 0.055, 0.066 and 0.077 while the colour cycles through
                // five, so no pairing of the two repeats within the 14 sprinkles.
                float angle = i / 14f * MathF.Tau + side * 0.3f, r = 0.066f + (i % 3 - 1) * 0.011f;
                b.Color = sprinkles[i % sprinkles.Length];
                // Turning by 2.3 times the placement angle makes neighbouring sprinkles lie in
                // different directions instead of all pointing outwards. The z of 0.034 sets them
                // on the front of the icing.
                b.With(Matrix4x4.CreateRotationZ(angle * 2.3f) * Matrix4x4.CreateTranslation(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0.034f),
                    () => b.Ellipsoid(Vector3.Zero, new Vector3(0.009f, 0.0035f, 0.004f), 4));
            }
            // Without this the second doughnut's dough, the bridge and the arms would inherit the
            // icing's 0.3.
            b.Outline = 0.6f;
        });
        b.Color = Palette.GlassesDough;
        Bridge(b, -0.085f, 0.03f, 0.015f);
        Arms(b, 0.096f, 0.02f, 0.013f);
    });

    /// <summary>Sharp dark-blue shades with a yellow lightning bolt flashing back from each outer corner.</summary>
    private static readonly Mesh LightningShades = Model(b =>
    {
        var outline = Smooth([new(0.1f, 0.05f), new(-0.08f, 0.055f), new(-0.07f, -0.025f), new(0.0f, -0.06f), new(0.085f, -0.03f)], 0.18f);
        Spectacles(b, outline, Palette.GlassesBolt, Palette.GlassesBoltLens, 0.013f);
        b.Color = Palette.GlassesBolt;
        b.Glow = 0.3f;
        // The bolts leave the lens plane, so they are placed in head coordinates, one per side,
        // and not through BothEyes.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var root = OnLens(side, new Vector2(0.1f, 0.03f));
            // The turn of 1.45 radians, about 83 degrees, sends the bolt's own x axis to (0.12, 0,
            // 0.99 * side). Its tip at x = 0.11 therefore ends about 0.109 out to the side and
            // 0.013 forward of the root. The sign of side mirrors the pair.
            b.With(Matrix4x4.CreateRotationY(side * -1.45f) * Matrix4x4.CreateTranslation(root + new Vector3(-0.01f, 0, side * 0.01f)),
                () => b.Extrude([new(0, 0.04f), new(0.07f, 0.06f), new(0.05f, 0.025f), new(0.11f, 0.035f), new(0.06f, -0.005f), new(0.08f, 0.005f), new(0.0f, -0.02f)], 0.016f, 0.005f));
        }
        b.Glow = 0;
    });

    /// <summary>Orange fish frames, their tails at the outer corners, with a round eye and blue water for lenses.</summary>
    private static readonly Mesh Fish = Model(b =>
    {
        var body = new List<Vector2>();
        for (int i = 0; i < 28; i++)
        {
            float angle = i / 28f * MathF.Tau, c = MathF.Cos(angle), s = MathF.Sin(angle);
            // A lemon-shaped body, pointed towards the tail, the tail's fork beyond it.
            var p = new Vector2(c * 0.075f, s * 0.058f * (1 - 0.35f * MathF.Max(0, c) * MathF.Max(0, c)));
            // The shift towards the nose makes the body run from -0.09 to 0.06, leaving room for
            // the tail, which starts at 0.05 and so overlaps the body by 0.01.
            body.Add(p + new Vector2(-0.015f, 0));
        }
        Spectacles(b, body, Palette.GlassesFishOrange, Palette.GlassesWaterLens, 0.015f);
        b.Color = Palette.GlassesFishOrange;
        BothEyes(b, _ =>
        {
            b.Extrude(Smooth([new(0.05f, 0), new(0.115f, 0.05f), new(0.1f, 0), new(0.115f, -0.05f)], 0.15f), 0.014f, 0.005f);
            b.Extrude(Smooth([new(-0.03f, 0.05f), new(0.0f, 0.085f), new(0.03f, 0.052f)], 0.2f), 0.012f, 0.004f);
            // Paint keeps the eye colours out of the builder's Color, so the second fish still
            // gets an orange tail and fin. The pupil is centred 0.012 further forward than the
            // white so that it shows through.
            b.Paint(Palette.White, () => b.Ball(new Vector3(-0.065f, 0.012f, 0.014f), 0.016f, 8));
            b.Paint(Palette.GlassesInk, () => b.Ball(new Vector3(-0.069f, 0.012f, 0.026f), 0.008f, 6));
        });
    });

    /// <summary>Bat wings for frames: pointed ears on top, a scalloped edge below, blood-red lenses.</summary>
    private static readonly Mesh Bats = Model(b =>
    {
        // These points run clockwise in lens coordinates, while those of LightningShades run
        // anticlockwise, so Smooth and Spectacles are given both directions. The order must still
        // follow the edge without crossing itself.
        var wing = Smooth([new(-0.07f, 0.04f), new(-0.05f, 0.085f), new(-0.03f, 0.05f), new(0.05f, 0.055f), new(0.13f, 0.085f), new(0.11f, 0.02f), new(0.09f, -0.04f), new(0.055f, -0.02f), new(0.03f, -0.065f), new(0.0f, -0.04f), new(-0.03f, -0.07f), new(-0.07f, -0.03f)], 0.2f);
        Spectacles(b, wing, Palette.GlassesBatWing, Palette.GlassesBatLens, 0.013f);
    });

    /// <summary>Brown baked pretzel loops for rims, crossed in a knot over the nose, speckled with salt.</summary>
    private static readonly Mesh Pretzels = Model(b =>
    {
        var loop = Ellipse(0.072f, 0.064f, 24);
        b.Color = Palette.GlassesPretzel;
        b.Gloss = 0.5f;
        BothEyes(b, side =>
        {
            Rim(b, loop, 0.022f, 7);
            b.Color = Palette.GlassesSalt;
            b.Outline = 0;
            for (int i = 0; i < 9; i++)
            {
                // Nine grains lie 40 degrees apart; adding side shifts each loop's set by one
                // radian, in opposite senses.
                float angle = i / 9f * MathF.Tau + side;
                // The radii repeat those of loop, so the grains follow the middle of the rim;
                // change both together.
                b.Ellipsoid(new Vector3(MathF.Cos(angle) * 0.072f, MathF.Sin(angle) * 0.064f, 0.021f), new Vector3(0.006f, 0.006f, 0.004f), 4);
            }
            b.Outline = 0.6f;
            // The callback starts with Rim in the current colour, so brown and the outline must be
            // back before the second loop, the knot and the arms.
            b.Color = Palette.GlassesPretzel;
        });
        // The knot: the two ends cross over the nose and curl down to the lower rims.
        var top = new Vector3(LensX + 0.02f, LensY + 0.055f, 0);
        // Each strand starts high on one lens, passes the nose on its own side at z = side * 0.01,
        // changes to the other side at -side * 0.025 and ends low on the opposite lens. The sign
        // changes are what make the two strands cross.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.Tube([OnLens(side, new Vector2(-0.05f, 0.05f)), top + new Vector3(0.01f, 0.012f, side * 0.01f), top + new Vector3(0.005f, -0.03f, -side * 0.025f), OnLens(-side, new Vector2(-0.068f, -0.03f))],
                [0.021f, 0.021f, 0.02f, 0.02f], 8);
        b.Gloss = 0;
        Arms(b, 0.09f, 0.01f, 0.013f);
    });

    /// <summary>White lenses with a purple spiral wound on each, turning opposite ways, in round black rims.</summary>
    private static readonly Mesh HypnoSpirals = Model(b =>
    {
        var outline = Ellipse(0.085f, 0.085f, 28);
        Spectacles(b, outline, Palette.GlassesInk, Palette.White, 0.014f, glint: false);
        b.Color = Palette.GlassesHypno;
        b.Outline = 0;
        BothEyes(b, side =>
        {
            var spiral = new List<Vector3>();
            // The inclusive bound gives 41 points, so t reaches exactly 1 and the spiral ends at
            // its full radius.
            for (int i = 0; i <= 40; i++)
            {
                // Three turns take the radius from 0.008 to 0.074, inside the 0.085 lens, with
                // 0.022 between turns. The sign of side reverses the winding.
                float t = i / 40f, angle = side * t * 3 * MathF.Tau, r = 0.008f + t * 0.066f;
                spiral.Add(new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0.006f));
            }
            // There is one thickness for each path point, growing from 0.005 to 0.011 outwards.
            // The 40 here must match the loop bound above.
            b.Tube(spiral, [.. spiral.Select((_, i) => 0.005f + i / 40f * 0.006f)], 4);
        });
    });

    /// <summary>Two spoked wheels with black tyres, joined by a little red bicycle frame with a saddle.</summary>
    private static readonly Mesh Bicycle = Model(b =>
    {
        var wheel = Ellipse(0.078f, 0.078f, 26);
        b.Color = Palette.GlassesTyre;
        BothEyes(b, side =>
        {
            Rim(b, wheel, 0.016f, 8);
            b.Color = Palette.GlassesSpoke;
            b.Outline = 0;
            for (int i = 0; i < 8; i++)
            {
                // Each tube is a whole diameter, from -d to d, so eight of them over half a turn
                // already give 16 evenly spaced spokes; a full turn would draw every one twice.
                float angle = i / 8f * MathF.PI + side * 0.2f;
                // The length of 0.07 falls short of the tyre's centre line at 0.078, which buries
                // the open tube ends in the rubber.
                var d = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * 0.07f;
                b.Tube([-d, d], [0.0035f, 0.0035f], 4, roundEnds: false);
            }
            b.Ball(Vector3.Zero, 0.012f, 6);
            b.Outline = 0.6f;
            // The second wheel's Rim relies on this colour, as the tyre colour is otherwise set
            // only once before BothEyes.
            b.Color = Palette.GlassesTyre;
        });
        b.Color = Palette.GlassesBikeRed;
        b.Gloss = 0.6f;
        // The frame joins both lenses, so its points are in head coordinates; the hubs are the two
        // lens centres moved 0.01 forward.
        var (hubR, hubL) = (OnLens(-1, Vector2.Zero, 0.01f), OnLens(1, Vector2.Zero, 0.01f));
        var seat = new Vector3(LensX + 0.03f, LensY + 0.06f, -0.01f);
        var bar = new Vector3(LensX + 0.03f, LensY + 0.055f, 0.05f);
        var crank = new Vector3(LensX + 0.035f, LensY - 0.01f, 0);
        // Repeating hubR closes the rear triangle. The next two tubes share seat, bar and crank
        // with it, so moving one of those points keeps the frame joined.
        b.Tube([hubR, seat, crank, hubR], [0.009f, 0.009f, 0.009f, 0.009f], 6);
        b.Tube([seat, bar, hubL], [0.009f, 0.009f, 0.009f], 6);
        b.Tube([crank, bar], [0.009f, 0.009f], 6);
        b.Color = Palette.GlassesInk;
        b.Ellipsoid(seat + new Vector3(0, 0.014f, -0.004f), new Vector3(0.018f, 0.009f, 0.026f), 8);
        b.Gloss = 0;
        b.Color = Palette.GlassesTyre;
        Arms(b, 0.085f, 0.02f, 0.011f);
    });

    /// <summary>Orange butterfly wings, black-veined with white spots, antennae over the nose.</summary>
    private static readonly Mesh Butterflies = Model(b =>
    {
        var wings = Smooth([new(-0.07f, 0.02f), new(-0.02f, 0.075f), new(0.08f, 0.1f), new(0.12f, 0.06f), new(0.08f, 0.0f), new(0.1f, -0.04f), new(0.07f, -0.08f), new(0.0f, -0.06f), new(-0.07f, -0.02f)], 0.3f);
        Spectacles(b, wings, Palette.GlassesInk, Palette.GlassesWing, 0.012f, glint: false);
        BothEyes(b, side =>
        {
            // Ink is set inside the callback because the previous eye ends on white for its spots.
            b.Color = Palette.GlassesInk;
            b.Outline = 0;
            b.Tube([new Vector3(-0.06f, 0, 0.006f), new Vector3(0.05f, 0.05f, 0.006f)], [0.004f, 0.004f], 4);
            b.Tube([new Vector3(-0.06f, 0, 0.006f), new Vector3(0.06f, -0.04f, 0.006f)], [0.004f, 0.004f], 4);
            b.Color = Palette.White;
            foreach (var spot in (ReadOnlySpan<Vector2>)[new(0.09f, 0.07f), new(0.075f, -0.055f), new(0.1f, 0.045f)]) b.Ball(new Vector3(spot, 0.006f), 0.01f, 6);
            b.Outline = 0.6f;
        });
        b.Color = Palette.GlassesInk;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var root = new Vector3(LensX + 0.02f, LensY + 0.035f, side * 0.01f);
            // The antennae start 0.01 either side of the centre and spread to 0.06 as they rise.
            // The ball is centred just past the last tube point and hides its end.
            b.Tube([root, root + new Vector3(0.01f, 0.05f, side * 0.02f), root + new Vector3(0.025f, 0.085f, side * 0.05f)], [0.005f, 0.005f, 0.005f], 5);
            b.Ball(root + new Vector3(0.025f, 0.088f, side * 0.052f), 0.012f, 6);
        }
    });

    /// <summary>Coconut-brown rims round sunset lenses, a palm tree's fronds bursting up from each outer corner.</summary>
    private static readonly Mesh PalmTrees = Model(b =>
    {
        var outline = Ellipse(0.072f, 0.066f, 24);
        Spectacles(b, outline, Palette.GlassesPalmTrunk, Palette.GlassesSunsetLens, 0.016f);
        BothEyes(b, side =>
        {
            var crown = new Vector2(0.065f, 0.065f);
            b.Color = Palette.GlassesPalmLeaf;
            b.Sway = 0.5f;
            for (int i = 0; i < 5; i++)
            {
                // Five fronds fan out from 27 to 142 degrees in steps of 28.8, from the temple
                // side up and over towards the nose.
                float angle = (0.15f + i * 0.16f) * MathF.PI;
                // Each leaf is drawn with its base at the origin, so the rotation pivots it there
                // before the move to the crown.
                b.With(Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateTranslation(new Vector3(crown, 0.012f)),
                    () => b.Extrude([new(0, 0), new(0.03f, 0.015f), new(0.065f, 0.012f), new(0.085f, -0.006f), new(0.05f, -0.006f), new(0.025f, -0.01f)], 0.01f, 0.003f));
            }
            // Sway applies to the leaves only; the coconuts and the second tree's first steps
            // start from zero.
            b.Sway = 0;
            b.Color = Palette.GlassesPalmTrunk;
            b.Ball(new Vector3(crown + new Vector2(-0.006f, -0.012f), 0.02f), 0.015f, 8);
            b.Ball(new Vector3(crown + new Vector2(0.012f, -0.016f), 0.018f), 0.014f, 8);
        });
    });

    /// <summary>Dark shades with orange and yellow flames licking up from the top of the frame.</summary>
    private static readonly Mesh FlameShades = Model(b =>
    {
        var outline = Smooth([new(0.1f, 0.035f), new(-0.08f, 0.04f), new(-0.075f, -0.03f), new(-0.02f, -0.06f), new(0.08f, -0.045f)], 0.25f);
        Spectacles(b, outline, Palette.GlassesFlameDark, Palette.GlassesFlameLens, 0.015f);
        BothEyes(b, side =>
        {
            b.Glow = 0.5f;
            b.Outline = 0.4f;
            // U is the tongue's place along the frame, and Lean is the sideways drift as a share
            // of Height: negative towards the nose, growing towards the temple, so the flames fan
            // out.
            ReadOnlySpan<(float U, float Height, float Lean)> tongues = [(-0.06f, 0.05f, -0.2f), (-0.02f, 0.075f, 0.1f), (0.025f, 0.09f, 0.25f), (0.07f, 0.07f, 0.45f), (0.1f, 0.05f, 0.6f)];
            foreach (var (u, height, lean) in tongues)
            {
                // The root lies slightly below the frame's top edge, which hides the blunt, open
                // tube end.
                var root = new Vector3(u, 0.03f, -0.002f);
                b.Color = Palette.GlassesFlameOrange;
                // For the tongue at 0.025, with height 0.09 and lean 0.25, the middle is at
                // (0.009, 0.050) from the root and the tip at (0.023, 0.09).
                b.Tube([root, root + new Vector3(lean * height * 0.4f, height * 0.55f, 0), root + new Vector3(lean * height, height, 0)], [0.022f, 0.016f, 0.003f], 6, roundEnds: false);
                b.Color = Palette.GlassesFlameYellow;
                // The yellow core follows the same lean but stops at 0.65 of the height, and it
                // sits further forward so the orange does not swallow it.
                b.Tube([root + new Vector3(0, 0, 0.008f), root + new Vector3(lean * height * 0.3f, height * 0.4f, 0.01f), root + new Vector3(lean * height * 0.6f, height * 0.65f, 0.01f)], [0.012f, 0.009f, 0.002f], 5, roundEnds: false);
            }
            b.Glow = 0;
            b.Outline = 0.6f;
        });
    });

    /// <summary>Big round lenses in a thin gold frame, mirrored pink fading to violet.</summary>
    private static readonly Mesh PinkReflective = Model(b =>
    {
        var outline = Ellipse(0.088f, 0.08f, 28, 0.01f);
        Spectacles(b, outline, Palette.Gold, null, 0.01f);
        // The null above leaves the lens to MirrorLens. Shrinking the outline to 0.96 tucks the
        // mirror's edge under the rim.
        BothEyes(b, _ => MirrorLens(b, Scale(outline, 0.96f), Palette.GlassesPinkMirror, Palette.GlassesPinkMirrorDeep));
    });

    /// <summary>The sun over the right eye, glowing gold with rays, and a silver crescent moon with a star over the left.</summary>
    private static readonly Mesh SunAndMoon = Model(b =>
    {
        var disc = Ellipse(0.068f, 0.068f, 24);
        b.Gloss = 0.7f;
        // The eyes differ, so each is drawn in its own LensSpace instead of through BothEyes; -1
        // is the wearer's right and 1 the left.
        b.With(LensSpace(-1), () =>
        {
            b.Color = Palette.GlassesSunGold;
            Rim(b, disc, 0.016f);
            GradientFace(b, Scale(disc, 0.95f), Palette.GlassesSunLight, Palette.GlassesSunGold, 0, 0.4f);
            b.Glow = 0.5f;
            b.Color = Palette.GlassesSunRay;
            for (int i = 0; i < 12; i++)
            {
                float angle = i / 12f * MathF.Tau;
                var d = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
                // Rays alternate between long and short, reaching 0.128 and 0.11, and taper from
                // 0.011 to 0.002.
                b.Tube([d * 0.082f, d * (i % 2 == 0 ? 0.128f : 0.11f)], [0.011f, 0.002f], 5, roundEnds: false);
            }
            b.Glow = 0;
        });
        b.With(LensSpace(1), () =>
        {
            b.Color = Palette.GlassesMoonSilver;
            Rim(b, disc, 0.016f);
            GradientFace(b, Scale(disc, 0.95f), Palette.GlassesNightTop, Palette.GlassesNightBottom, 0);
            var crescent = new List<Vector2>();
            // The outer edge runs from 90 to 270 degrees on a 0.055 circle, bulging towards the
            // nose.
            for (int i = 0; i <= 14; i++) crescent.Add(new Vector2(MathF.Cos(MathF.PI / 2 + i / 14f * MathF.PI), MathF.Sin(MathF.PI / 2 + i / 14f * MathF.PI)) * 0.055f);
            // The inner edge returns the other way, so the outline closes without crossing. It
            // skips i = 14 and 0 so that the horns end in the outer arc's single points. At the
            // middle, i = 7, the moon is 0.055 - 0.036 = 0.019 thick.
            for (int i = 13; i >= 1; i--) crescent.Add(new Vector2(MathF.Cos(MathF.PI / 2 + i / 14f * MathF.PI) * 0.03f - 0.006f, MathF.Sin(MathF.PI / 2 + i / 14f * MathF.PI) * 0.052f));
            b.Color = Palette.GlassesMoonSilver;
            b.Glow = 0.4f;
            b.With(Matrix4x4.CreateTranslation(0.012f, 0, 0.006f), () => b.Extrude(crescent, 0.01f, 0.003f));
            b.Color = Palette.GlassesSunLight;
            b.With(Matrix4x4.CreateTranslation(0.03f, 0.03f, 0.006f), () => b.Extrude(Star(0.016f, 0.007f), 0.008f, 0.002f));
            b.Glow = 0;
        });
        b.Color = Palette.GlassesSunGold;
        Bridge(b, -0.07f, 0.02f, 0.012f);
        b.Color = Palette.GlassesMoonSilver;
        Arms(b, 0.068f, 0.02f, 0.011f);
        b.Gloss = 0;
    });

    /// <summary>Each lens a cut diamond with its table forwards, faceted and sparkling, in a thin gold setting.</summary>
    private static readonly Mesh Diamonds = Model(b =>
    {
        // Eight sides match the lathe's eight steps below, and the stone's turn of pi / 8 is half
        // a facet; changing the count means changing all three.
        var setting = Ellipse(0.078f, 0.078f, 8);
        b.Color = Palette.Gold;
        b.Gloss = 1;
        BothEyes(b, side =>
        {
            Rim(b, setting, 0.012f, 6);
            b.Color = Palette.GlassesDiamond;
            b.Flat = true;
            b.Glow = 0.25f;
            b.Outline = 0.4f;
            // The lathe turns about y, so it is laid on its back, its crown towards the front.
            b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationZ(MathF.PI / 8), () =>
                b.Lathe([new(0, -0.03f), new(0.072f, 0.0f), new(0.064f, 0.012f), new(0.04f, 0.022f), new(0, 0.024f)], 8));
            // Flat, Glow, Outline and the gold colour are put back for the second setting, the
            // bridge and the arms.
            b.Flat = false;
            b.Glow = 0;
            b.Outline = 0.6f;
            b.Color = Palette.Gold;
        });
        Bridge(b, -0.075f, 0.02f, 0.011f);
        Arms(b, 0.077f, 0.02f, 0.011f);
        b.Color = Palette.GlassesDiamond;
        b.Glow = 0.8f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Ball(OnLens(side, new Vector2(0.078f, 0.03f), 0.01f), 0.012f, 6);
        b.Glow = 0;
        b.Gloss = 0;
    });
}
