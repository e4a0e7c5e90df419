/*
 * Draws small scenes into a hidden GlSurface and judges the pixels read back. Each test builds
 * SceneObjects with MeshRenderers, captures them with a CameraView and Lighting into a DrawList,
 * and passes that list to RenderToImage; capture has to come first, as the renderer draws what the
 * list holds. Expected colours are compared by ratio or brightness, and lamp tests compare against
 * a second picture taken without lamps. The sampled pixel positions follow from camera distance
 * and view size, so moving a camera or an object means working them out again.
 */
using SkiaSharp;

namespace Zorvalind.Tests.Desktop;

/// <summary>What the renderer draws, read back from a hidden window.</summary>
public sealed class RendererTests
{
    /// <summary>
    /// Serves as the background in each view, so a pixel equal to it is one where nothing was
    /// drawn. Its channels are 62, 160 and 235.
    /// </summary>
    private static readonly Color Sky = 0x3EA0EB;

    [WindowFact]
    public void The_hero_is_drawn_lit_with_a_dark_outline_over_a_soft_shadow()
    {
        // Without multisampling, edge pixels are not blended with the background, so the exact
        // comparison with the sky colour below finds the true silhouette.
        using var surface = new GlSurface("renderer test", 320, 400, hidden: true, multisample: false);
        var hero = Tobrevalde.Template();
        // The third argument is the tangent of half the vertical view angle, here for 20 degrees,
        // and the fourth is width over height.
        var view = new CameraView(new Vector3(0, 3.2f, -5), Rotations.Euler(25, 0, 0), MathF.Tan(20 * Rotations.Radians), 320 / 400f) { Background = Sky };
        var list = new DrawList();
        list.World.Capture(view, new Lighting(), [hero]);
        using var picture = surface.Renderer.RenderToImage(list, 320, 400);

        var sky = (SKColor)Sky;
        var colours = new HashSet<SKColor>();
        // Ink counts dark pixels touching the sky. Shade counts pixels low in the picture that
        // keep the sky's hue, where green over blue is 160 / 235 = 0.68 and 0.60 to 0.72 is
        // accepted, but whose luma is at least 0.05 below the sky's 0.54.
        int ink = 0, shade = 0;
        // The outermost pixels are skipped so that the neighbours at x - 1 and x + 1 exist.
        for (int y = 1; y < picture.Height - 1; y++)
        {
            for (int x = 1; x < picture.Width - 1; x++)
            {
                var pixel = picture.GetPixel(x, y);
                colours.Add(pixel);

                // The outline is the darkest thing, and it stands between him and the sky.
                bool besideSky = picture.GetPixel(x - 1, y) == sky || picture.GetPixel(x + 1, y) == sky;
                if (besideSky && Luma(pixel) < 0.2f) ink++;

                // The shadow only darkens the sky-coloured backdrop under his feet: same hue, less light.
                if (y > 240 && pixel.Blue > pixel.Green && MathF.Abs(pixel.Green / (float)pixel.Blue - 0.66f) < 0.06f && Luma(pixel) < Luma(sky) - 0.05f) shade++;
            }
        }
        // Flat colouring would give a handful of colours; several hundred need light that varies
        // over his surface.
        Assert.True(colours.Count > 500, $"only {colours.Count} colours");
        Assert.True(ink > 200, $"only {ink} outline pixels against the sky");
        Assert.True(shade > 60, $"only {shade} shadow pixels");
        Assert.True(surface.Renderer.DrawCalls > 0 && surface.Renderer.Triangles > 5000);
    }

    [WindowFact]
    public void Copies_of_one_mesh_in_one_material_take_one_call()
    {
        using var surface = new GlSurface("renderer test", 200, 200, hidden: true, multisample: false);
        var mesh = MeshBuilder.Mesh(b => b.Ball(Vector3.Zero, 0.4f));
        var material = new Material();
        // Lays the balls out in 5 rows of 8, centred on the view. Ball 13 has 13 % 8 = 5 and 13 /
        // 8 = 1, which puts it at x = 1.5, y = -1.
        var rows = Enumerable.Range(0, 40).Select(i =>
        {
            var ball = new SceneObject("bola") { LocalPosition = new Vector3(i % 8 - 3.5f, i / 8 - 2, 0) };
            // Alternate tints show that a differing tint does not split the copies into separate
            // calls.
            ball.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, Tint = i % 2 == 0 ? Color.White : Color.Yellow });
            return ball;
        }).ToArray();
        var list = new DrawList();
        list.World.Capture(new CameraView(new Vector3(0, 0, -14), Quaternion.Identity, 0.45f, 1) { Background = Sky }, new Lighting(), rows);
        using var picture = surface.Renderer.RenderToImage(list, 200, 200);

        // The list still holds an item for each ball, so the joining into one call happens in the
        // renderer.
        Assert.Equal(40, list.World.Items.Count);
        Assert.Equal(1, surface.Renderer.DrawCalls);
        int covered = 0;
        for (int y = 0; y < 200; y++)
        {
            for (int x = 0; x < 200; x++) covered += picture.GetPixel(x, y) == (SKColor)Sky ? 0 : 1;
        }
        // Guards against one call that draws too few copies. Half the view is 14 * 0.45 = 6.3
        // units high, so a unit is about 16 pixels, a ball about 127 pixels and forty of them
        // about 5000.
        Assert.InRange(covered, 4000, 30000);
    }

    [WindowFact]
    public void A_mirrored_copy_shows_its_outside_as_the_original_does()
    {
        using var surface = new GlSurface("renderer test", 200, 100, hidden: true, multisample: false);
        var mesh = MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(1, 1, 1), 0.2f));
        var material = new Material();
        var plain = new SceneObject("plain") { LocalPosition = new Vector3(-1, 0, 0) };
        plain.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        // A negative scale on one axis reverses the winding of the triangles, so the renderer must
        // turn its notion of the front face round or it would cull the outside.
        var mirrored = new SceneObject("mirrored") { LocalPosition = new Vector3(1, 0, 0), LocalScale = new Vector3(-1, 1, 1) };
        mirrored.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        var list = new DrawList();
        list.World.Capture(new CameraView(new Vector3(0, 0, -6), Quaternion.Identity, 0.2f, 2) { Background = Sky }, new Lighting(), [plain, mirrored]);
        using var picture = surface.Renderer.RenderToImage(list, 200, 100);

        // Seen from inside, the far walls would face away from the sun and show dark.
        Assert.Equal(Luma(picture.GetPixel(50, 50)), Luma(picture.GetPixel(150, 50)), 0.02f);
        // Equal brightness would also hold if both boxes showed their dark insides, so the
        // mirrored one must be bright as well.
        Assert.True(Luma(picture.GetPixel(150, 50)) > 0.5f);
    }

    [WindowFact]
    public void Solid_things_hide_what_is_behind_them_and_a_faded_copy_is_still_cut_out()
    {
        using var surface = new GlSurface("renderer test", 200, 100, hidden: true, multisample: false);
        var box = MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(1, 1, 1), 0.1f));
        var wall = MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(8, 4, 0.2f), 0.05f));
        var boxes = new Material { Color = 0xD03030 };
        var shown = new SceneObject("shown") { LocalPosition = new Vector3(-1, 0, 0) };
        shown.Add(new MeshRenderer { Mesh = box, SharedMaterial = boxes });
        var faded = new SceneObject("faded") { LocalPosition = new Vector3(1, 0, 0) };
        // The faded box shares its mesh and material with the shown one and differs only in the
        // tint's alpha, so the cut-out must work per copy.
        faded.Add(new MeshRenderer { Mesh = box, SharedMaterial = boxes, Tint = Color.White.WithAlpha(0) });
        var back = new SceneObject("back") { LocalPosition = new Vector3(0, 0, 3) };
        back.Add(new MeshRenderer { Mesh = wall, SharedMaterial = new Material { Color = 0x30A030 } });
        var list = new DrawList();
        // The wall comes first in the list: the near box must still be what shows.
        list.World.Capture(new CameraView(new Vector3(0, 0, -6), Quaternion.Identity, 0.2f, 2) { Background = Sky }, new Lighting(), [back, shown, faded]);
        using var picture = surface.Renderer.RenderToImage(list, 200, 100);

        // Half the view is 6 * 0.2 = 1.2 high and, at aspect 2, 2.4 wide. Columns 50 and 150
        // therefore look at about x = -1.2 and 1.2, within the two boxes.
        var near = picture.GetPixel(50, 50);
        var behindFaded = picture.GetPixel(150, 50);
        // The box colour has red 208 against green 48, so a factor of two leaves room for shading;
        // the green wall behind is told apart the same way.
        Assert.True(near.Red > near.Green * 2, $"the near box shows as {near}");
        Assert.True(behindFaded.Green > behindFaded.Red * 2, $"behind the faded box shows {behindFaded}");
    }

    [WindowFact]
    public void Lamps_light_what_lies_within_their_reach_and_nothing_beyond()
    {
        // One lamp, two, and more lamps than the smaller shaders hold.
        foreach (int lampCount in (ReadOnlySpan<int>)[1, 2, 3, 5]) LightByLamps(lampCount);
    }

    /// <summary>
    /// Draws the same three boxes with and without a cluster of red lamps near the left one, then
    /// compares pixels. Each count gets a surface of its own.
    /// </summary>
    private static void LightByLamps(int lampCount)
    {
        using var surface = new GlSurface("renderer test", 200, 100, hidden: true, multisample: false);
        var box = MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(1, 1, 1), 0.1f));
        var grey = new Material { Color = 0x808080 };
        SceneObject Box(float x, Material material)
        {
            var thing = new SceneObject("box") { LocalPosition = new Vector3(x, 0, 0) };
            thing.Add(new MeshRenderer { Mesh = box, SharedMaterial = material });
            return thing;
        }
        var lamps = Enumerable.Range(0, lampCount).Select(i =>
        {
            var lamp = new SceneObject("lamp") { LocalPosition = new Vector3(-1.5f + i * 0.05f, 0, -1.2f) };
            // The intensity is divided by the count, so the total stays 3 and the same thresholds
            // serve for one lamp or five.
            lamp.Add(new Light { Color = 0xFF2020, Intensity = 3f / lampCount, Range = 1.8f });
            return lamp;
        });
        // The middle box is drawn in one call with the lit one, the right-hand box in a material of its own.
        var view = new CameraView(new Vector3(0, 0, -6), Quaternion.Identity, 0.2f, 2) { Background = Sky };
        // A clone looks the same but is another material, so its box cannot share the call of the
        // other two.
        var alone = grey.Clone();
        var lit = new DrawList();
        lit.World.Capture(view, new Lighting(), [Box(-1.5f, grey), Box(0.6f, grey), Box(1.8f, alone), .. lamps]);
        using var picture = surface.Renderer.RenderToImage(lit, 200, 100);
        var dark = new DrawList();
        dark.World.Capture(view, new Lighting(), [Box(-1.5f, grey), Box(0.6f, grey), Box(1.8f, alone)]);
        using var unlit = surface.Renderer.RenderToImage(dark, 200, 100);

        // The front faces lie 5.5 from the camera, where half the view is 2.2 wide. Column 32 then
        // looks at x = -1.5, the lit box's centre, and columns 127 and 180 at about 0.6 and 1.76,
        // on the other two.
        var near = picture.GetPixel(32, 50);
        Assert.True(near.Red > unlit.GetPixel(32, 50).Red + 40, $"with {lampCount} lamps the lamp's box shows {near}");
        Assert.True(near.Red > near.Green + 40, $"with {lampCount} lamps the lamp's box shows {near}");
        // Even the fifth lamp, at x = -1.3, is about 1.9 away along x from the point seen at
        // column 127, past its range of 1.8. The pixels must therefore match exactly.
        foreach (int x in (ReadOnlySpan<int>)[127, 180]) Assert.Equal(unlit.GetPixel(x, 50), picture.GetPixel(x, 50));
    }

    [WindowFact]
    public void A_lamp_in_a_room_lights_what_stands_in_it_and_nothing_outside_its_walls()
    {
        using var surface = new GlSurface("renderer test", 200, 100, hidden: true, multisample: false);
        var box = MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(1, 1, 1), 0.1f));
        SceneObject Box(float x)
        {
            var thing = new SceneObject("box") { LocalPosition = new Vector3(x, 0, 0) };
            thing.Add(new MeshRenderer { Mesh = box, SharedMaterial = new Material { Color = 0x808080 } });
            return thing;
        }
        // The room is the left-hand half of the picture; its lamp stands at its right-hand wall, in reach of both boxes.
        var house = new SceneObject("house") { LocalPosition = new Vector3(-1, 0, 0) };
        // The bounds are relative to the house at x = -1, so the room spans x from -2.5 to -0.4.
        // It holds the box at -1.5, which covers -2 to -1, and leaves out the one at 0.6.
        house.Add(new Room { Inside = new Bounds(new Vector3(-1.5f, -1, -2), new Vector3(0.6f, 1, 1)) });
        // In the world the lamp stands at x = -0.5, about 1.3 from the point sampled on the outer
        // box and so well inside its range of 3. Only the room can keep that box dark.
        house.AddChild("lamp", new Vector3(0.5f, 0, -1.2f)).Add(new Light { Color = 0xFF2020, Intensity = 3, Range = 3 });
        var view = new CameraView(new Vector3(0, 0, -6), Quaternion.Identity, 0.2f, 2) { Background = Sky };

        var lit = new DrawList();
        lit.World.Capture(view, new Lighting(), [Box(-1.5f), Box(0.6f), house]);
        using var picture = surface.Renderer.RenderToImage(lit, 200, 100);
        var dark = new DrawList();
        dark.World.Capture(view, new Lighting(), [Box(-1.5f), Box(0.6f)]);
        using var unlit = surface.Renderer.RenderToImage(dark, 200, 100);

        Assert.True(picture.GetPixel(32, 50).Red > unlit.GetPixel(32, 50).Red + 40, $"the box in the room shows {picture.GetPixel(32, 50)}");
        Assert.Equal(unlit.GetPixel(127, 50), picture.GetPixel(127, 50));
    }

    [WindowFact]
    public void A_painting_shows_its_picture_and_its_holes_show_what_lies_behind()
    {
        using var surface = new GlSurface("renderer test", 200, 100, hidden: true, multisample: false);
        var panel = MeshBuilder.Mesh(b =>
        {
            b.Textured = true;
            // The corners run clockwise from the top left as the camera sees them, with texture y
            // growing downwards. Corner returns the new vertex's index, and the Quad call relies
            // on the four being added in a row.
            int first = b.Corner(new Vector3(-0.9f, 0.9f, 0), -Vector3.UnitZ, new Vector2(0, 0));
            b.Corner(new Vector3(0.9f, 0.9f, 0), -Vector3.UnitZ, new Vector2(1, 0));
            b.Corner(new Vector3(0.9f, -0.9f, 0), -Vector3.UnitZ, new Vector2(1, 1));
            b.Corner(new Vector3(-0.9f, -0.9f, 0), -Vector3.UnitZ, new Vector2(0, 1));
            b.Quad(first, first + 1, first + 2, first + 3);
        });
        Painting Painted(bool hole) => new(32, 32, canvas =>
        {
            canvas.Clear(new SKColor(0xFF, 0xD0, 0x20));
            // Clear blending erases to full transparency instead of painting. The hole covers the
            // middle 16 of 32 pixels, so on a panel 1.8 wide it reaches 0.45 to each side of the
            // centre.
            if (hole) canvas.DrawRect(8, 8, 16, 16, new SKPaint { BlendMode = SKBlendMode.Clear });
        });
        SceneObject Panel(float x, bool hole)
        {
            var thing = new SceneObject("panel") { LocalPosition = new Vector3(x, 0, 0) };
            // Unlit, so the picture's own colours come through and fixed thresholds can be used.
            thing.Add(new MeshRenderer { Mesh = panel, SharedMaterial = new Material { Texture = Painted(hole), Lit = false } });
            return thing;
        }
        var back = new SceneObject("back") { LocalPosition = new Vector3(0, 0, 2) };
        back.Add(new MeshRenderer { Mesh = MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(8, 4, 0.2f), 0.05f)), SharedMaterial = new Material { Color = 0x30A030 } });
        var list = new DrawList();
        // The wall comes last in the list, so it shows through the hole only if the cut-out pixels
        // leave no depth behind.
        list.World.Capture(new CameraView(new Vector3(0, 0, -6), Quaternion.Identity, 0.2f, 2) { Background = Sky }, new Lighting(), [Panel(-1.2f, false), Panel(1.2f, true), back]);
        using var picture = surface.Renderer.RenderToImage(list, 200, 100);

        var whole = picture.GetPixel(50, 50);
        var hole = picture.GetPixel(150, 50);
        // Thirty pixels up is 30 / 50 * 1.2 = 0.72 above the centre, between the hole's edge at
        // 0.45 and the panel's at 0.9.
        var rim = picture.GetPixel(150, 50 - 30);
        Assert.True(whole.Red > 200 && whole.Blue < 80, $"the whole painting shows {whole}");
        Assert.True(rim.Red > 200 && rim.Blue < 80, $"the holed painting's rim shows {rim}");
        Assert.True(hole.Green > hole.Red * 2, $"its hole shows {hole}");
    }

    /// <summary>
    /// Perceived brightness from 0 to 1, as the weights add up to 1; alpha is ignored.
    /// </summary>
    private static float Luma(SKColor c) => (0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue) / 255;
}
