/*
 * Models the wearable shoes, boots and socks and lists each under its code as a mesh built through
 * OnFoot. Most recipes start from the shared helpers Sole, Upper, Shaft and Laces, or from plain
 * boxes and tubes, and then add the details that tell one shoe from another. They share one frame:
 * toe towards +x, y up, the foot's centre line at Z. Colour, gloss, outline and flatness are
 * settings on the builder that hold for the shapes after them, so a recipe sets them before a part
 * and puts the special ones back afterwards.
 */
namespace Zorvalind.Content;

/// <summary>Shoes and boots as a shop sells them: sandals, rubber boots, high-tops, clogs, football boots, cowboy boots, elf and clown shoes, platforms, a knight's steel boots.</summary>
public static partial class Shoes
{
    /// <summary>
    /// An expression-bodied property, so reading it builds the meshes afresh. The numbers s008,
    /// s010, s011, s014, s016 and s017, skipped here, belong to Creatures.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Mesh>> Footwear =>
    [
        new("s001", OnFoot(FlipFlops)),
        new("s002", OnFoot(RainBoots)),
        new("s003", OnFoot(StripedSocks)),
        new("s004", OnFoot(HighTops)),
        new("s005", OnFoot(WoodenClogs)),
        new("s006", OnFoot(FootballBoots)),
        new("s007", OnFoot(CowboyBoots)),
        new("s009", OnFoot(ClownShoes)),
        new("s012", OnFoot(ElfShoes)),
        new("s018", OnFoot(DiscoPlatforms)),
        new("s020", OnFoot(KnightsBoots)),
    ];

    private static void FlipFlops(MeshBuilder b)
    {
        // The foot itself is modelled here, since the straps leave it in view.
        BareFoot(b);
        Sole(b, (Color)0x2FC4E8, 0.026f, 0.43f, 0.2f);
        b.Color = (Color)0xFF5A9A;
        b.RoundedBox(new Vector3(Middle, 0.004f, Z), new Vector3(0.41f, 0.012f, 0.19f), 0.005f, 1);
        // The thong: from between the big toes back over the foot to both sides.
        var post = new Vector3(0.18f, 0.05f, Z - 0.02f);
        b.Color = (Color)0xFFE03A;
        // This strand starts below the post, at y 0.02, rises between the toes and comes down on
        // the -Z side. The second one starts at its second point, (0.16, 0.095), and goes to the
        // other side, so moving the post moves both.
        b.Tube([post + new Vector3(0, -0.03f, 0), post + new Vector3(-0.02f, 0.045f, 0), new Vector3(0.05f, 0.12f, Z - 0.08f), new Vector3(0.0f, 0.04f, Z - 0.1f)], [0.016f, 0.018f, 0.02f, 0.016f], 8);
        b.Tube([post + new Vector3(-0.02f, 0.045f, 0), new Vector3(0.06f, 0.125f, Z + 0.07f), new Vector3(0.0f, 0.04f, Z + 0.095f)], [0.018f, 0.02f, 0.016f], 8);
        // The ball, thicker than either strand, covers the joint where the two part.
        b.Ball(post + new Vector3(-0.02f, 0.05f, 0), 0.024f, 8);
    }

    private static void RainBoots(MeshBuilder b)
    {
        Sole(b, (Color)0x2E2A30, 0.05f, 0.41f);
        Upper(b, (Color)0xFFD21F, 0.17f, 1, 0.7f);
        Shaft(b, (Color)0xFFD21F, 0.33f, 0.1f);
        // A green band at the top and a pull tab, as wellies have.
        b.Color = (Color)0x2EA85A;
        // The band's radius of 0.104 is just over the 0.1 given to Shaft, so it stands out from
        // the leg. It takes 21 radii for 20 steps, one for each point of the closed ring.
        b.Tube(Ring(new Vector3(0.004f, 0.3f, Z), 0.104f, 20), [.. Enumerable.Repeat(0.02f, 21)], 6, roundEnds: false);
        b.RoundedBox(new Vector3(-0.11f, 0.3f, Z), new Vector3(0.03f, 0.06f, 0.04f), 0.012f, 1);
    }

    private static void StripedSocks(MeshBuilder b)
    {
        // Knee-high socks in rings of two colours, a coloured heel and toe, no shoe at all.
        Color[] rings = [(Color)0xFF3E6C, Palette.White];
        b.Color = rings[0];
        b.Ellipsoid(new Vector3(0.06f, 0.075f, Z), new Vector3(0.17f, 0.074f, 0.09f), 14);
        b.Color = (Color)0x3A6AF0;
        // Toe and heel are separate blobs that reach a little beyond the red foot, to x 0.25
        // against 0.23 in front and to -0.13 against -0.11 behind, so their blue covers its ends.
        b.Ellipsoid(new Vector3(0.18f, 0.07f, Z), new Vector3(0.07f, 0.065f, 0.085f), 12);
        b.Ellipsoid(new Vector3(-0.07f, 0.075f, Z), new Vector3(0.06f, 0.066f, 0.082f), 12);
        for (int i = 0; i < 7; i++)
        {
            // Even rings are red and odd ones white; with seven rings the leg starts and ends in
            // red.
            b.Color = rings[i % 2];
            float y = 0.07f + i * 0.034f;
            // Each ring is 0.036 tall but the next starts 0.034 higher, so they overlap by 0.002
            // and leave no gap. The last one ends at y 0.31.
            b.Tube([new Vector3(0, y, Z), new Vector3(0, y + 0.036f, Z)], [0.08f, 0.079f], 14, roundEnds: false);
        }
        b.Color = (Color)0x3A6AF0;
        // The cuff sits at that same height and covers the open edge of the top ring, which has no
        // rounded end.
        b.Tube(Ring(new Vector3(0, 0.31f, Z), 0.079f, 18), [.. Enumerable.Repeat(0.016f, 19)], 6, roundEnds: false);
    }

    private static void HighTops(MeshBuilder b)
    {
        Sole(b, Palette.White, 0.06f);
        Upper(b, (Color)0xE5323B, 0.16f);
        Shaft(b, (Color)0xE5323B, 0.27f, 0.095f, 1.05f);
        b.Color = Palette.White;
        b.RoundedBox(new Vector3(0.22f, 0.05f, Z), new Vector3(0.12f, 0.07f, 0.2f), 0.03f, 2);
        Laces(b, Palette.White, -0.02f, 0.14f, 0.18f, 4);
        // A round star patch on the outside of the ankle.
        b.Color = Palette.White;
        // Lathe spins the profile about the upright axis; the quarter turn about x points that
        // axis sideways, so the disc faces out from the ankle.
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.2f, Z - 0.1f), () => b.Lathe([new(0, -0.008f), new(0.045f, -0.008f), new(0.045f, 0.008f), new(0, 0.008f)], 14));
        b.Color = (Color)0x23306E;
        // Five steps round instead of 14 give a plate with five corners. It lies 0.01 further out
        // than the white disc, so its face stands clear of it.
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.2f, Z - 0.11f), () => b.Lathe([new(0, -0.006f), new(0.03f, -0.006f), new(0.03f, 0.006f), new(0, 0.006f)], 5));
    }

    private static void WoodenClogs(MeshBuilder b)
    {
        // One carved piece of pale wood: a thick sole, a long nose that points up at the toe, a dark opening round
        // the ankle, and a red tulip with green leaves painted on top.
        var wood = (Color)0xF2C45A;
        b.Color = (Color)0xC8923A;
        b.RoundedBox(new Vector3(Middle, 0.03f, Z), new Vector3(0.42f, 0.06f, 0.21f), 0.025f, 2);
        b.Color = wood;
        b.Gloss = 0.3f;
        b.RoundedBox(new Vector3(-0.02f, 0.11f, Z), new Vector3(0.26f, 0.14f, 0.215f), 0.08f);
        // The nose thins from 0.1 to 0.018 while its last point rises from y 0.09 to 0.12, which
        // turns the tip up.
        b.Tube([new Vector3(0.05f, 0.1f, Z), new Vector3(0.2f, 0.09f, Z), new Vector3(0.3f, 0.09f, Z), new Vector3(0.35f, 0.12f, Z)], [0.1f, 0.085f, 0.05f, 0.018f], 14);
        b.Gloss = 0;
        b.Color = (Color)0x6A4220;
        b.Tube(Ring(new Vector3(-0.01f, 0.18f, Z), 0.085f, 18, 1.1f), [.. Enumerable.Repeat(0.016f, 19)], 6, roundEnds: false);
        b.Color = (Color)0xE5323B;
        // The small petals and leaves get half the outline, and it goes back to 1 after them so
        // that later shapes are not affected.
        b.Outline = 0.5f;
        // The absolute value moves both outer petals to x 0.19 while the middle one stays at 0.18.
        // They are flattened to 0.016 in height, so they lie on the wood like paint.
        foreach (float side in (ReadOnlySpan<float>)[-1, 0, 1]) b.Ellipsoid(new Vector3(0.18f + MathF.Abs(side) * 0.01f, 0.172f, Z + side * 0.03f), new Vector3(0.035f, 0.016f, 0.026f), 8);
        b.Color = (Color)0x3DB25A;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1]) b.Ellipsoid(new Vector3(0.11f, 0.182f, Z + side * 0.045f), new Vector3(0.05f, 0.014f, 0.02f), 8);
        b.Outline = 1;
    }

    private static void FootballBoots(MeshBuilder b)
    {
        Sole(b, (Color)0xFFE03A, 0.03f, 0.4f, 0.2f, 0.02f);
        Upper(b, (Color)0x2A2433, 0.15f, 1, 0.5f);
        b.Color = (Color)0x5CEB5C;
        // Three stripes at x 0.02, 0.07 and 0.12, on the -Z side only.
        for (int stripe = 0; stripe < 3; stripe++)
            b.RoundedBox(new Vector3(0.02f + stripe * 0.05f, 0.1f, Z - 0.1f), new Vector3(0.025f, 0.1f, 0.015f), 0.007f, 1);
        Laces(b, Palette.White);
        // Studs under the sole.
        b.Color = Palette.White;
        // Four places along the foot with two studs abreast, eight in all.
        foreach (float x in (ReadOnlySpan<float>)[-0.08f, 0.06f, 0.15f, 0.22f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-0.06f, 0.06f]) b.Ball(new Vector3(x, 0.016f, Z + z), 0.02f, 6);
        }
    }

    private static void CowboyBoots(MeshBuilder b)
    {
        // Brown leather with a pointed toe, a tall stacked heel, fancy stitching and a spur.
        var leather = (Color)0x9A5A2A;
        Sole(b, (Color)0x4A3026, 0.03f, 0.38f);
        b.Color = (Color)0x4A3026;
        // The stacked heel reaches from the ground to y 0.07, up into the leather, whose lower
        // edge is at 0.03.
        b.RoundedBox(new Vector3(-0.09f, 0.035f, Z), new Vector3(0.1f, 0.07f, 0.15f), 0.015f, 1);
        b.Color = leather;
        b.Gloss = 0.4f;
        b.RoundedBox(new Vector3(0.03f, 0.11f, Z), new Vector3(0.28f, 0.16f, 0.19f), 0.07f);
        // The pointed toe is a tube that narrows from 0.085 to 0.02 and sinks towards the ground
        // as it goes forward.
        b.Tube([new Vector3(0.1f, 0.09f, Z), new Vector3(0.22f, 0.07f, Z), new Vector3(0.31f, 0.05f, Z)], [0.085f, 0.06f, 0.02f], 12);
        b.Gloss = 0;
        Shaft(b, leather, 0.33f, 0.1f, 1.15f);
        b.Color = (Color)0xFFD23A;
        // The stitching keeps 0.102 to 0.106 off the centre line, just outside the 0.1 given to
        // Shaft. A wider shaft needs these numbers moved out too, or it swallows the thread.
        b.Tube([new Vector3(0.02f, 0.16f, Z - 0.104f), new Vector3(0.0f, 0.22f, Z - 0.102f), new Vector3(0.03f, 0.27f, Z - 0.104f), new Vector3(-0.02f, 0.3f, Z - 0.106f)], [0.008f, 0.008f, 0.008f, 0.008f], 5);
        b.Color = Palette.ArmourSteel;
        // The spur's yoke passes behind the heel from one side to the other, furthest back at x
        // -0.17.
        b.Tube([new Vector3(-0.13f, 0.06f, Z - 0.07f), new Vector3(-0.17f, 0.06f, Z), new Vector3(-0.13f, 0.06f, Z + 0.07f)], [0.01f, 0.01f, 0.01f], 5);
        // The wheel, a six-sided plate turned to stand upright along the foot, has its centre at
        // -0.2 and a radius of 0.03, so its front edge just meets the yoke.
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(-0.2f, 0.06f, Z), () => b.Lathe([new(0, -0.006f), new(0.03f, -0.006f), new(0.03f, 0.006f), new(0, 0.006f)], 6));
    }

    private static void ClownShoes(MeshBuilder b)
    {
        // Enormous round red toes on a yellow sole, a blue heel and a big white bow.
        b.Color = (Color)0xFFD23A;
        b.RoundedBox(new Vector3(0.15f, 0.025f, Z), new Vector3(0.6f, 0.05f, 0.26f), 0.024f, 2);
        b.Color = (Color)0xE5323B;
        b.Gloss = 0.7f;
        // The toe reaches x 0.48, a little over the end of the sole at 0.45.
        b.Ellipsoid(new Vector3(0.28f, 0.11f, Z), new Vector3(0.2f, 0.1f, 0.14f), 18);
        b.Gloss = 0;
        b.Color = (Color)0x3A6AF0;
        b.RoundedBox(new Vector3(-0.02f, 0.1f, Z), new Vector3(0.26f, 0.16f, 0.2f), 0.07f);
        b.Color = Palette.White;
        // The two loops are 0.055 wide from their centres but only 0.05 off the middle, so they
        // meet there, under the ball that makes the knot.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.Ellipsoid(new Vector3(0.12f, 0.185f, Z + side * 0.05f), new Vector3(0.04f, 0.03f, 0.055f), 10);
        b.Ball(new Vector3(0.12f, 0.185f, Z), 0.025f, 8);
    }

    private static void ElfShoes(MeshBuilder b)
    {
        // Green felt with a long toe that curls up and over, a bell at its tip and a red scalloped cuff.
        b.Color = (Color)0x2EA85A;
        b.RoundedBox(new Vector3(0.02f, 0.09f, Z), new Vector3(0.28f, 0.16f, 0.19f), 0.07f);
        // The curl comes from the last points: x goes out to 0.36 and then back to 0.31 while y
        // keeps rising to 0.21.
        b.Tube([new Vector3(0.1f, 0.08f, Z), new Vector3(0.24f, 0.06f, Z), new Vector3(0.34f, 0.1f, Z), new Vector3(0.36f, 0.18f, Z), new Vector3(0.31f, 0.21f, Z)], [0.08f, 0.055f, 0.035f, 0.022f, 0.012f], 12);
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        // The bell's centre is about 0.022 from the end of the toe, less than its radius of 0.03,
        // so the tip ends inside it.
        b.Ball(new Vector3(0.3f, 0.19f, Z), 0.03f, 10);
        b.Gloss = 0;
        b.Color = (Color)0xE5323B;
        for (int point = 0; point < 8; point++)
        {
            // The division must be in floating point; with whole numbers each point would get
            // angle 0. Eight points stand 45 degrees apart, their centres about 0.075 from each
            // other, so balls of radius 0.04 overlap slightly and close the ring.
            var (sin, cos) = MathF.SinCos(point / 8f * MathF.Tau);
            b.Ellipsoid(new Vector3(cos * 0.098f, 0.185f, Z + sin * 0.098f), new Vector3(0.04f, 0.04f, 0.04f), 8);
        }
        // This roll covers the upper part of the balls, from y 0.174 up, and leaves their lower
        // edges showing as scallops.
        b.Tube(Ring(new Vector3(0, 0.2f, Z), 0.094f, 18), [.. Enumerable.Repeat(0.026f, 19)], 8, roundEnds: false);
    }

    private static void DiscoPlatforms(MeshBuilder b)
    {
        // A tall glittering platform and heel, a shiny pink upper and a silver star on the strap.
        b.Color = (Color)0xD8C8FF;
        b.Gloss = 1;
        // Flat is on for the platform and heel alone and is switched off before the smooth pink
        // upper.
        b.Flat = true;
        b.RoundedBox(new Vector3(0.1f, 0.045f, Z), new Vector3(0.3f, 0.09f, 0.21f), 0.02f, 1);
        // The heel is taller than the platform, 0.12 against 0.09, and both tops reach into the
        // upper, which starts at y 0.085.
        b.RoundedBox(new Vector3(-0.09f, 0.06f, Z), new Vector3(0.11f, 0.12f, 0.17f), 0.02f, 1);
        b.Flat = false;
        b.Color = (Color)0xFF3AB0;
        b.RoundedBox(new Vector3(0.04f, 0.14f, Z), new Vector3(0.36f, 0.11f, 0.2f), 0.05f);
        b.Ellipsoid(new Vector3(0.18f, 0.11f, Z), new Vector3(0.1f, 0.06f, 0.1f), 12);
        Shaft(b, (Color)0xFF3AB0, 0.24f, 0.09f, 1);
        b.Gloss = 0;
        b.Color = Palette.ArmourSteel;
        b.Gloss = 1;
        // A five-cornered plate, turned on its side like the patch on the high-tops, at the -Z
        // side of the strap.
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0.02f, 0.17f, Z - 0.1f), () => b.Lathe([new(0, -0.01f), new(0.04f, -0.01f), new(0.04f, 0.01f), new(0, 0.01f)], 5));
        b.Gloss = 0;
    }

    private static void KnightsBoots(MeshBuilder b)
    {
        // Steel plates overlapping from the shin down to a pointed toe, rivets in gold.
        b.Color = Palette.ArmourSteelDark;
        b.RoundedBox(new Vector3(Middle, 0.02f, Z), new Vector3(0.4f, 0.04f, 0.21f), 0.015f, 1);
        b.Color = Palette.ArmourSteel;
        b.Gloss = 0.9f;
        for (int plate = 0; plate < 4; plate++)
        {
            // Towards the toe the plates get lower and narrower: plate 0 is 0.15 high and 0.21
            // wide, plate 3 is 0.075 high and 0.15 wide. They are 0.12 long but set 0.07 apart, so
            // neighbours overlap by 0.05.
            float x = -0.02f + plate * 0.07f, height = 0.15f - plate * 0.025f;
            // Adding half the height keeps each lower edge at y 0.03, inside the sole, whose top
            // is at 0.04, whatever the plate's height.
            b.RoundedBox(new Vector3(x, 0.03f + height / 2, Z), new Vector3(0.12f, height, 0.21f - plate * 0.02f), 0.045f, 2);
        }
        b.Tube([new Vector3(0.22f, 0.06f, Z), new Vector3(0.3f, 0.045f, Z), new Vector3(0.34f, 0.04f, Z)], [0.05f, 0.03f, 0.008f], 10);
        b.RoundedBox(new Vector3(-0.08f, 0.1f, Z), new Vector3(0.12f, 0.16f, 0.2f), 0.05f, 2);
        Shaft(b, Palette.ArmourSteel, 0.31f, 0.1f, 1.05f);
        b.Gloss = 0;
        b.Color = Palette.Gold;
        foreach (float y in (ReadOnlySpan<float>)[0.2f, 0.27f])
        {
            // Two heights and two sides give four rivets, set 0.098 off the centre line so that
            // they stick out of the shaft; the single one after the loops sits at the front of the
            // shin.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1]) b.Ball(new Vector3(0.03f, y, Z + side * 0.098f), 0.013f, 6);
        }
        b.Ball(new Vector3(0.1f, 0.27f, Z), 0.015f, 6);
    }
}
