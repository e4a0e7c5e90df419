/*
 * Builds the meshes of six mechanical shoes, each from a recipe that adds shapes to a MeshBuilder.
 * Gadgets pairs a code with the mesh that OnFoot makes by running the recipe in the right foot's
 * space: toes along +x, ground at y = 0, centre line at z = Z. The recipes combine the shared
 * pieces (Sole, Upper, Shaft, Laces, Ring, Wheel) with shapes of their own. Colour, gloss,
 * outline, glow and sway are settings on the builder that hold for the shapes added after them, so
 * their order matters and a recipe puts special values back when done.
 */
namespace Zorvalind.Content;

/// <summary>Shoes with machinery: skates with a blade or wheels, springs, a racing car, wings and rockets.</summary>
public static partial class Shoes
{
    /// <summary>
    /// Each read runs the recipes again; Meshes reads it once and keeps the result. A code must be
    /// unique among Footwear, Creatures and Gadgets together, since ToDictionary throws on a
    /// repeated key.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Mesh>> Gadgets =>
    [
        new("s013", OnFoot(IceSkates)),
        new("s015", OnFoot(RollerSkates)),
        new("s019", OnFoot(SpringShoes)),
        new("s021", OnFoot(RaceCarShoes)),
        new("s022", OnFoot(WingedSandals)),
        new("s023", OnFoot(RocketBoots)),
    ];

    /// <summary>A skating boot over the ankle, lifted to leave room under it for a blade or wheels.</summary>
    private static void SkateBoot(MeshBuilder b, Color leather, Color laces, float lift)
    {
        b.With(Matrix4x4.CreateTranslation(0, lift, 0), () =>
        {
            Sole(b, Palette.Rubber, 0.03f, 0.38f, 0.2f);
            Upper(b, leather, 0.15f, 0.9f);
            Laces(b, laces, 0.0f, 0.15f, 0.175f, 4);
        });
        // The shaft stays outside the lifted block, so its rim is at 0.29 whatever the lift. The
        // upper's top is at 0.17 + lift, which gives 0.22 for the ice skates and 0.24 for the
        // roller skates, both below the rim.
        Shaft(b, leather, 0.29f, 0.095f, 1.08f);
    }

    private static void IceSkates(MeshBuilder b)
    {
        SkateBoot(b, Palette.White, (Color)0x3A6AF0, 0.05f);
        // The blade: two posts down from the boot to a long steel runner that curls up at the front.
        b.Color = Palette.ArmourSteel;
        b.Gloss = 1;
        b.Outline = 0.6f;
        b.With(Matrix4x4.CreateTranslation(0, 0, Z), () =>
            b.Extrude([new(-0.15f, 0.0f), new(0.25f, 0.0f), new(0.3f, 0.02f), new(0.31f, 0.05f), new(0.28f, 0.06f), new(0.26f, 0.03f), new(-0.15f, 0.025f)], 0.016f, 0.004f));
        // Each post spans y = 0.02 to 0.07, sinking into the runner (top at 0.025) and the sole
        // (underside at 0.05), so no gap shows at either end.
        foreach (float x in (ReadOnlySpan<float>)[-0.08f, 0.16f]) b.RoundedBox(new Vector3(x, 0.045f, Z), new Vector3(0.04f, 0.05f, 0.03f), 0.008f, 1);
        b.Gloss = 0;
        b.Outline = 1;
    }

    private static void RollerSkates(MeshBuilder b)
    {
        SkateBoot(b, (Color)0xFF6FAE, Palette.White, 0.07f);
        b.Color = Palette.ArmourSteelDark;
        // The plate's top, at 0.075, overlaps the sole lifted to 0.07. The wheels below are
        // centred at their own radius, 0.038, so they just touch the ground.
        b.RoundedBox(new Vector3(Middle, 0.065f, Z), new Vector3(0.34f, 0.02f, 0.12f), 0.008f, 1);
        foreach (float x in (ReadOnlySpan<float>)[-0.07f, 0.2f])
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1]) Wheel(b, new Vector3(x, 0.038f, Z + side * 0.075f), 0.038f, 0.04f, (Color)0x5AE0E8, Palette.White);
        }
        // A rubber stopper under the toe.
        b.Color = (Color)0xE5323B;
        b.Ellipsoid(new Vector3(0.29f, 0.05f, Z), new Vector3(0.03f, 0.035f, 0.04f), 10);
    }

    private static void SpringShoes(MeshBuilder b)
    {
        // A trainer riding on a big steel coil, over a round foot plate.
        b.With(Matrix4x4.CreateTranslation(0, 0.05f, 0), () =>
        {
            Sole(b, (Color)0x3DB25A, 0.04f);
            Upper(b, (Color)0xFF8A24, 0.13f);
            // The upper's top is 0.02 plus its height, here 0.15, so the laces get that height;
            // the default 0.175 would leave them floating.
            Laces(b, Palette.White, 0.02f, 0.14f, 0.15f);
        });
        b.Color = (Color)0x2A2433;
        b.Ellipsoid(new Vector3(Middle, 0.06f, Z), new Vector3(0.14f, 0.04f, 0.08f), 10);
        b.Color = Palette.ArmourSteel;
        b.Gloss = 1;
        var coil = new List<Vector3>();
        for (int i = 0; i <= 36; i++)
        {
            // Three turns of twelve steps each: at i = 12, t is 1/3, the angle is one full turn
            // and the coil has climbed from 0.02, the plate's top, to 0.04.
            float t = i / 36f, angle = t * 3 * MathF.Tau;
            coil.Add(new Vector3(Middle + MathF.Cos(angle) * 0.1f, 0.02f + t * 0.06f, Z + MathF.Sin(angle) * 0.075f));
        }
        // Tube is given one radius for each point of its path, so the radii are made from the coil
        // itself and follow any change in the step count.
        b.Tube(coil, [.. coil.Select(_ => 0.014f)], 6);
        b.Gloss = 0;
        b.Color = Palette.ArmourSteelDark;
        b.RoundedBox(new Vector3(Middle, 0.01f, Z), new Vector3(0.3f, 0.02f, 0.19f), 0.008f, 1);
    }

    private static void RaceCarShoes(MeshBuilder b)
    {
        // A little red racing car: a low body, a white number roundel, black wheels each side, lights and a spoiler.
        b.Color = (Color)0xE5202E;
        b.Gloss = 0.8f;
        b.RoundedBox(new Vector3(0.06f, 0.09f, Z), new Vector3(0.42f, 0.12f, 0.2f), 0.05f);
        b.Ellipsoid(new Vector3(0.0f, 0.15f, Z), new Vector3(0.13f, 0.06f, 0.095f), 12);
        b.Gloss = 0;
        b.Color = (Color)0x8AD8FF;
        b.Gloss = 1;
        b.Ellipsoid(new Vector3(0.1f, 0.16f, Z), new Vector3(0.05f, 0.03f, 0.08f), 10);
        b.Gloss = 0;
        foreach (float x in (ReadOnlySpan<float>)[-0.09f, 0.2f])
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1]) Wheel(b, new Vector3(x, 0.045f, Z + side * 0.105f), 0.045f, 0.035f, Palette.Rubber, Palette.ArmourSteel);
        }
        b.Color = Palette.White;
        // The rotation applies first and tips the lathe's upright axis across the foot; the
        // translation then sets the disc on the body's side at Z - 0.1, standing 0.006 proud of
        // it.
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0.06f, 0.1f, Z - 0.1f), () => b.Lathe([new(0, -0.006f), new(0.035f, -0.006f), new(0.035f, 0.006f), new(0, 0.006f)], 12));
        b.Color = (Color)0xFFE25A;
        b.Glow = 0.8f;
        // The body ends at x = 0.06 + 0.42 / 2 = 0.27, so the lamps are centred on its front face.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1]) b.Ball(new Vector3(0.27f, 0.1f, Z + side * 0.06f), 0.018f, 8);
        b.Glow = 0;
        b.Color = Palette.Rubber;
        b.RoundedBox(new Vector3(-0.16f, 0.19f, Z), new Vector3(0.05f, 0.015f, 0.2f), 0.006f, 1);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1]) b.RoundedBox(new Vector3(-0.15f, 0.16f, Z + side * 0.08f), new Vector3(0.02f, 0.05f, 0.015f), 0.005f, 1);
    }

    private static void WingedSandals(MeshBuilder b)
    {
        BareFoot(b);
        // A gold sole, straps crossing up the ankle, and white feathered wings spreading from each side of the heel.
        Sole(b, Palette.Gold, 0.035f, 0.42f, 0.2f);
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        // Ring repeats its first point to close the loop, so 14 steps need 15 radii; change both
        // together.
        foreach (float y in (ReadOnlySpan<float>)[0.1f, 0.16f, 0.21f])
            b.Tube(Ring(new Vector3(0, y, Z), 0.082f, 14), [.. Enumerable.Repeat(0.012f, 15)], 4, roundEnds: false);
        b.Tube([new Vector3(0.18f, 0.05f, Z), new Vector3(0.12f, 0.12f, Z), new Vector3(0.05f, 0.13f, Z)], [0.014f, 0.014f, 0.014f], 5);
        b.Gloss = 0;
        b.Color = Palette.White;
        b.Sway = 0.8f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (int feather = 0; feather < 4; feather++)
            {
                // Higher feathers are shorter and steeper: the tip goes from (-0.22, 0.23) for
                // feather 0 to (-0.145, 0.398) for feather 3.
                float rise = feather * 0.035f, reach = 0.16f - feather * 0.025f;
                b.Tube([new Vector3(-0.04f, 0.17f + rise * 0.4f, Z + side * 0.08f), new Vector3(-0.1f, 0.2f + rise, Z + side * 0.1f), new Vector3(-0.06f - reach, 0.23f + rise * 1.6f, Z + side * 0.11f)], [0.022f, 0.028f, 0.01f], 6);
            }
        }
        b.Sway = 0;
    }

    private static void RocketBoots(MeshBuilder b)
    {
        // Chrome boots with a red rocket strapped to the heel, fins, and a flame that glows from its nozzle.
        Sole(b, Palette.Rubber, 0.05f);
        Upper(b, Palette.ArmourSteel, 0.16f, 1, 1);
        Shaft(b, Palette.ArmourSteel, 0.3f, 0.096f, 1.05f);
        b.Color = (Color)0xE5202E;
        b.Tube(Ring(new Vector3(0.004f, 0.24f, Z), 0.1f, 20), [.. Enumerable.Repeat(0.016f, 21)], 6, roundEnds: false);
        b.With(Matrix4x4.CreateTranslation(-0.2f, 0.05f, Z), () =>
        {
            b.Gloss = 0.8f;
            b.Lathe([new(0.04f, 0.03f), new(0.05f, 0.07f), new(0.05f, 0.2f), new(0.03f, 0.25f), new(0, 0.27f)], 12);
            b.Gloss = 0;
            foreach (float angle in (ReadOnlySpan<float>)[0, 120, 240])
            {
                // Turns the fin about the rocket's own axis, since the enclosing block has already
                // moved the origin there. The fin's inner edge at x = 0.04 meets the rocket's
                // lower rim.
                b.With(Matrix4x4.CreateRotationY(angle * Rotations.Radians), () =>
                    b.With(Matrix4x4.CreateTranslation(0, 0, 0.004f), () => b.Extrude([new(0.04f, 0.03f), new(0.085f, 0.0f), new(0.085f, 0.04f), new(0.04f, 0.1f)], 0.012f, 0.004f)));
            }
            b.Color = Palette.ArmourSteelDark;
            b.Lathe([new(0.025f, -0.005f), new(0.04f, 0.0f), new(0.04f, 0.035f)], 12);
            b.Color = (Color)0xFF8A24;
            // Any glow above zero also makes DrawIcon paint these triangles in their full colour,
            // whichever way they face.
            b.Glow = 1;
            b.Outline = 0;
            b.Ellipsoid(new Vector3(0, -0.02f, 0), new Vector3(0.034f, 0.05f, 0.034f), 10);
            b.Color = (Color)0xFFE25A;
            b.Ellipsoid(new Vector3(0, -0.01f, 0), new Vector3(0.02f, 0.03f, 0.02f), 8);
            b.Glow = 0;
        });
        b.Outline = 1;
    }
}
