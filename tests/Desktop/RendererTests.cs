using SkiaSharp;

namespace Zorvalind.Tests.Desktop;

/// <summary>What the renderer draws, read back from a hidden window.</summary>
public sealed class RendererTests
{
    private static readonly Color Sky = 0x3EA0EB;

    [WindowFact]
    public void The_hero_is_drawn_lit_with_a_dark_outline_over_a_soft_shadow()
    {
        using var surface = new GlSurface("renderer test", 320, 400, hidden: true, multisample: false);
        var hero = Tobrevalde.Template();
        var view = new CameraView(new Vector3(0, 3.2f, -5), Rotations.Euler(25, 0, 0), MathF.Tan(20 * Rotations.Radians), 320 / 400f) { Background = Sky };
        var list = new DrawList();
        list.World.Capture(view, new Lighting(), [hero]);
        using var picture = surface.Renderer.RenderToImage(list, 320, 400);

        var sky = (SKColor)Sky;
        var colours = new HashSet<SKColor>();
        int ink = 0, shade = 0;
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
        var rows = Enumerable.Range(0, 40).Select(i =>
        {
            var ball = new SceneObject("bola") { LocalPosition = new Vector3(i % 8 - 3.5f, i / 8 - 2, 0) };
            ball.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, Tint = i % 2 == 0 ? Color.White : Color.Yellow });
            return ball;
        }).ToArray();
        var list = new DrawList();
        list.World.Capture(new CameraView(new Vector3(0, 0, -14), Quaternion.Identity, 0.45f, 1) { Background = Sky }, new Lighting(), rows);
        using var picture = surface.Renderer.RenderToImage(list, 200, 200);

        Assert.Equal(40, list.World.Items.Count);
        Assert.Equal(1, surface.Renderer.DrawCalls);
        int covered = 0;
        for (int y = 0; y < 200; y++)
        {
            for (int x = 0; x < 200; x++) covered += picture.GetPixel(x, y) == (SKColor)Sky ? 0 : 1;
        }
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
        var mirrored = new SceneObject("mirrored") { LocalPosition = new Vector3(1, 0, 0), LocalScale = new Vector3(-1, 1, 1) };
        mirrored.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        var list = new DrawList();
        list.World.Capture(new CameraView(new Vector3(0, 0, -6), Quaternion.Identity, 0.2f, 2) { Background = Sky }, new Lighting(), [plain, mirrored]);
        using var picture = surface.Renderer.RenderToImage(list, 200, 100);

        // Seen from inside, the far walls would face away from the sun and show dark.
        Assert.Equal(Luma(picture.GetPixel(50, 50)), Luma(picture.GetPixel(150, 50)), 0.02f);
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
        faded.Add(new MeshRenderer { Mesh = box, SharedMaterial = boxes, Tint = Color.White.WithAlpha(0) });
        var back = new SceneObject("back") { LocalPosition = new Vector3(0, 0, 3) };
        back.Add(new MeshRenderer { Mesh = wall, SharedMaterial = new Material { Color = 0x30A030 } });
        var list = new DrawList();
        // The wall comes first in the list: the near box must still be what shows.
        list.World.Capture(new CameraView(new Vector3(0, 0, -6), Quaternion.Identity, 0.2f, 2) { Background = Sky }, new Lighting(), [back, shown, faded]);
        using var picture = surface.Renderer.RenderToImage(list, 200, 100);

        var near = picture.GetPixel(50, 50);
        var behindFaded = picture.GetPixel(150, 50);
        Assert.True(near.Red > near.Green * 2, $"the near box shows as {near}");
        Assert.True(behindFaded.Green > behindFaded.Red * 2, $"behind the faded box shows {behindFaded}");
    }

    private static float Luma(SKColor c) => (0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue) / 255;
}
