/*
 * Models six pairs of novelty feet and lists each under its code as a mesh. Reading Creatures runs
 * each recipe through OnFoot again, so a reader that needs the meshes more than once should keep
 * them. A recipe draws one foot along the centre line Z, with x running from heel to toe and y
 * upwards. The builder's Color, Gloss and Sway stay in force until they are set again, so the
 * order of the statements decides how a shape looks, and a setting meant for one part has to be
 * put back before the next.
 */
namespace Zorvalind.Content;

/// <summary>Feet that are something else: flippers, loaves, bunnies, a chicken's feet, monster paws and sharks.</summary>
public static partial class Shoes
{
    private static IEnumerable<KeyValuePair<string, Mesh>> Creatures =>
    [
        new("s008", OnFoot(Flippers)),
        new("s010", OnFoot(BreadLoafers)),
        new("s011", OnFoot(BunnySlippers)),
        new("s014", OnFoot(ChickenFeet)),
        new("s016", OnFoot(MonsterPaws)),
        new("s017", OnFoot(SharkSlippers)),
    ];

    private static void Flippers(MeshBuilder b)
    {
        // A rubber pocket for the foot and a long, wide blade with ribs, its end cut in a shallow V.
        b.Color = (Color)0x1E9AE8;
        b.RoundedBox(new Vector3(0.04f, 0.09f, Z), new Vector3(0.3f, 0.16f, 0.2f), 0.07f);
        b.Color = (Color)0x2AD0F0;
        b.Gloss = 0.5f;
        // The blade's outline is drawn upright in x and y. The quarter turn about x lays it flat,
        // so its y becomes the width across the foot and its thickness points up. The end corners
        // reach x 0.58 and the middle point 0.52, which makes the V 0.06 deep.
        b.With(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.02f, Z), () =>
            b.Extrude([new(0.1f, -0.1f), new(0.58f, -0.17f), new(0.52f, 0), new(0.58f, 0.17f), new(0.1f, 0.1f)], 0.03f, 0.012f));
        b.Gloss = 0;
        b.Color = (Color)0x1E6AB8;
        // The ribs spread from 0.09 to 0.15 off the centre line, keeping just inside the blade's
        // edges, which widen from 0.1 to 0.17.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Tube([new Vector3(0.12f, 0.04f, Z + side * 0.09f), new Vector3(0.55f, 0.04f, Z + side * 0.15f)], [0.018f, 0.012f], 6);
        // The heel strap bows back to x -0.15, clear of the pocket, which ends at -0.11.
        b.Tube([new Vector3(-0.1f, 0.12f, Z - 0.1f), new Vector3(-0.15f, 0.13f, Z), new Vector3(-0.1f, 0.12f, Z + 0.1f)], [0.018f, 0.018f, 0.018f], 6);
    }

    private static void BreadLoafers(MeshBuilder b)
    {
        // Each foot in a crusty loaf: a golden dome with pale slashes across, a paler cut end at the heel.
        b.Color = (Color)0xD9902E;
        b.Gloss = 0.2f;
        b.Ellipsoid(new Vector3(0.07f, 0.1f, Z), new Vector3(0.23f, 0.11f, 0.125f), 18);
        b.Color = (Color)0xB86A1E;
        // The flat base spans y 0 to 0.05 and hides the rounded underside of the dome.
        b.RoundedBox(new Vector3(0.07f, 0.025f, Z), new Vector3(0.42f, 0.05f, 0.22f), 0.024f, 2);
        b.Gloss = 0;
        b.Color = (Color)0xFFE0A0;
        for (int slash = 0; slash < 3; slash++)
        {
            // The slashes lie at x 0.15, 0.06 and -0.03. Each runs aslant from x + 0.03 to x -
            // 0.03 and is highest in the middle, following the dome, whose top is at 0.21.
            float x = 0.15f - slash * 0.09f;
            b.Tube([new Vector3(x + 0.03f, 0.185f, Z - 0.06f), new Vector3(x, 0.205f, Z), new Vector3(x - 0.03f, 0.185f, Z + 0.06f)], [0.014f, 0.018f, 0.014f], 6);
        }
        b.Color = (Color)0xFFF0C8;
        // The loaf ends at x -0.16, so this thin disc, reaching -0.175, shows as a cut face.
        b.Ellipsoid(new Vector3(-0.155f, 0.1f, Z), new Vector3(0.02f, 0.085f, 0.1f), 12);
    }

    private static void BunnySlippers(MeshBuilder b)
    {
        // A fluffy pink head on each foot: long ears flopping back, button eyes, a nose and buck teeth.
        b.Color = (Color)0xFFC8E0;
        b.Ellipsoid(new Vector3(0.06f, 0.1f, Z), new Vector3(0.21f, 0.11f, 0.125f), 16);
        b.Color = Palette.White;
        b.RoundedBox(new Vector3(0.06f, 0.025f, Z), new Vector3(0.42f, 0.05f, 0.22f), 0.024f, 2);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The pink has to be set inside the loop, because the first pass ends with the black
            // of the eye.
            b.Color = (Color)0xFFC8E0;
            // Only the ears are built with sway; it goes back to 0 before the eyes, and the nose
            // and teeth follow without it.
            b.Sway = 0.6f;
            b.Tube([new Vector3(0.06f, 0.19f, Z + side * 0.05f), new Vector3(0.0f, 0.3f, Z + side * 0.075f), new Vector3(-0.1f, 0.33f, Z + side * 0.09f)], [0.03f, 0.036f, 0.02f], 10);
            b.Color = (Color)0xFF7AB0;
            b.Tube([new Vector3(0.055f, 0.2f, Z + side * 0.06f), new Vector3(0.0f, 0.295f, Z + side * 0.088f), new Vector3(-0.08f, 0.322f, Z + side * 0.1f)], [0.016f, 0.02f, 0.01f], 6);
            b.Sway = 0;
            b.Color = Palette.OutfitBlack;
            b.Ball(new Vector3(0.2f, 0.15f, Z + side * 0.05f), 0.02f, 8);
        }
        b.Color = (Color)0xFF4E8A;
        b.Ball(new Vector3(0.275f, 0.11f, Z), 0.022f, 8);
        b.Color = Palette.White;
        b.RoundedBox(new Vector3(0.265f, 0.07f, Z), new Vector3(0.02f, 0.03f, 0.04f), 0.006f, 1);
    }

    private static void ChickenFeet(MeshBuilder b)
    {
        // A yellow, scaly leg and four long toes, three forward and one back, with dark claws.
        b.Color = (Color)0xFFB82E;
        b.Tube([new Vector3(0, 0.26f, Z), new Vector3(0, 0.16f, Z), new Vector3(0.02f, 0.06f, Z)], [0.08f, 0.072f, 0.06f], 12);
        b.Ellipsoid(new Vector3(0.06f, 0.075f, Z), new Vector3(0.165f, 0.07f, 0.085f), 12);
        b.Color = (Color)0xE8981E;
        // Tube takes one radius for each point, and a ring of 16 steps is given 17 of them; change
        // both numbers together. The ring has no ends to round off. The four scales sit at heights
        // 0.1 to 0.22, below the top of the leg at 0.26.
        for (int scale = 0; scale < 4; scale++) b.Tube(Ring(new Vector3(0.002f, 0.1f + scale * 0.04f, Z), 0.073f, 16), [.. Enumerable.Repeat(0.008f, 17)], 4, roundEnds: false);
        // Degrees round the upright axis, with 0 straight ahead towards +x and 180 straight back.
        foreach (float angle in (ReadOnlySpan<float>)[-32, 0, 32, 180])
        {
            var (sin, cos) = MathF.SinCos(angle * Rotations.Radians);
            // The back toe is about half as long: it ends at x 0.03 - 0.14 = -0.11, while the
            // middle front toe ends at 0.3.
            float reach = angle == 180 ? 0.14f : 0.27f;
            var start = new Vector3(0.03f, 0.05f, Z);
            var end = start + new Vector3(cos * reach, -0.03f, sin * reach);
            b.Color = (Color)0xFFB82E;
            // The middle point is lifted by 0.012, so the toe arches slightly instead of lying as
            // a straight rod.
            b.Tube([start, Vector3.Lerp(start, end, 0.5f) + new Vector3(0, 0.012f, 0), end], [0.04f, 0.032f, 0.024f], 8);
            b.Color = (Color)0x3A2A2E;
            // The claw goes on in the toe's own direction, starting a little thinner than the
            // toe's end and dropping from y 0.02 to 0.005.
            b.Tube([end, end + new Vector3(cos * 0.05f, -0.015f, sin * 0.05f)], [0.02f, 0.006f], 6);
        }
    }

    private static void MonsterPaws(MeshBuilder b)
    {
        // Big shaggy purple paws: a furry cuff, a round paw with three fat toes, white claws and pink pads beneath.
        b.Color = (Color)0x8A45D0;
        // Marks where the fur begins. Jitter below roughens what was added since this mark, so the
        // paw and cuff must come between the two calls and the toes and claws after them to stay
        // smooth.
        int fur = b.Mark;
        b.Ellipsoid(new Vector3(0.08f, 0.1f, Z), new Vector3(0.22f, 0.11f, 0.14f), 16);
        b.Tube([new Vector3(0, 0.12f, Z), new Vector3(0, 0.27f, Z)], [0.11f, 0.115f], 14);
        b.Jitter(fur, 0.012f, 16);
        for (int toe = 0; toe < 3; toe++)
        {
            float across = (toe - 1) * 0.07f;
            b.Color = (Color)0x8A45D0;
            b.Ball(new Vector3(0.25f, 0.065f, Z + across), 0.055f, 10);
            b.Color = (Color)0xF4EFDC;
            // The outer claws splay: an offset of 0.07 at the root grows to 0.0805 at the tip,
            // while the middle one, at 0, stays straight.
            b.Tube([new Vector3(0.29f, 0.07f, Z + across), new Vector3(0.34f, 0.05f, Z + across * 1.1f), new Vector3(0.35f, 0.01f, Z + across * 1.15f)], [0.018f, 0.013f, 0.004f], 6);
        }
        b.Color = (Color)0xFF8AC8;
        b.Ellipsoid(new Vector3(0.06f, 0.012f, Z), new Vector3(0.12f, 0.012f, 0.09f), 12);
        b.Color = (Color)0x5AE0A0;
        // The third number of each spot is an offset from the centre line, added to Z below; two
        // spots lie on the -Z side and one on the other.
        foreach (var spot in (ReadOnlySpan<Vector3>)[new(0.05f, 0.2f, -0.1f), new(-0.04f, 0.24f, -0.09f), new(0.14f, 0.17f, 0.06f)])
            b.Ellipsoid(new Vector3(spot.X, spot.Y, Z + spot.Z), new Vector3(0.03f, 0.03f, 0.03f), 8);
    }

    private static void SharkSlippers(MeshBuilder b)
    {
        // A grey shark swallowing the foot: white belly, a fin on top, a mouth of white teeth at the toe, little eyes.
        b.Color = (Color)0x7A8AA8;
        b.Ellipsoid(new Vector3(0.07f, 0.105f, Z), new Vector3(0.23f, 0.105f, 0.125f), 18);
        b.Color = Palette.White;
        b.RoundedBox(new Vector3(0.07f, 0.03f, Z), new Vector3(0.44f, 0.06f, 0.23f), 0.028f, 2);
        b.Color = (Color)0x7A8AA8;
        // The fin needs no turn, since its outline is already a side view. Its base at y 0.18 is
        // sunk in the shark's back, and its tip leans towards the heel.
        b.With(Matrix4x4.CreateTranslation(0.0f, 0.18f, Z), () => b.Extrude([new(-0.07f, 0), new(0.02f, 0), new(-0.06f, 0.12f), new(-0.1f, 0.13f)], 0.035f, 0.012f));
        b.Color = (Color)0xC8303A;
        b.Ellipsoid(new Vector3(0.24f, 0.075f, Z), new Vector3(0.06f, 0.035f, 0.09f), 12);
        b.Color = Palette.White;
        for (int tooth = 0; tooth < 7; tooth++)
        {
            // Seven teeth fan from -0.96 to 0.96 radians, with tooth 3 at angle 0, right at the
            // front. Cosine and sine with unequal radii make the row follow the oval mouth, from x
            // 0.28 in the middle back to about 0.254 at the corners.
            float angle = (tooth - 3) * 0.32f;
            var at = new Vector3(0.22f + MathF.Cos(angle) * 0.06f, 0.1f, Z + MathF.Sin(angle) * 0.085f);
            b.Tube([at, at + new Vector3(0, -0.03f, 0)], [0.012f, 0.002f], 5);
        }
        b.Color = Palette.OutfitBlack;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1]) b.Ball(new Vector3(0.2f, 0.16f, Z + side * 0.075f), 0.018f, 8);
        // Gill slits on the outer side.
        b.Color = (Color)0x4A5A78;
        // The slits' outer faces lie at Z - 0.127, just proud of the body, which is 0.125 at its
        // widest; moved inwards they would sink out of sight.
        for (int gill = 0; gill < 3; gill++)
            b.RoundedBox(new Vector3(0.06f - gill * 0.03f, 0.11f, Z - 0.122f), new Vector3(0.008f, 0.06f, 0.01f), 0.003f, 1);
    }
}
