/*
 * Draws small scenes through the renderer's everyday path, which may start from a kept picture of
 * still things, and holds the result against the same draw list drawn whole. A frame's view and
 * things are captured into a fresh DrawList, Render draws it, and LastStillUse tells whether a
 * picture was taken, reused or neither. Where pictures are compared, ReadPixels gives what was
 * shown and RenderToImage gives the reference. What carries over between frames lives in the
 * surface's renderer and the scene objects, so the frames of a test depend on their order.
 */
using SkiaSharp;

namespace Zorvalind.Tests.Desktop;

/// <summary>The window's pictures that start from a kept picture of what stands still look as if drawn whole.</summary>
public sealed class StillPictureTests
{
    private const int Width = 240, Height = 160;
    private static readonly Color Sky = 0x3EA0EB;

    /// <summary>
    /// Forty frames make one story: the scene settles, a picture is kept, the crate moves at frame
    /// 20, and the wall changes colour at frame 32. Pictures are compared on every frame, the uses
    /// only afterwards.
    /// </summary>
    [WindowFact]
    public void What_stands_still_is_kept_and_what_moves_or_changes_is_never_left_behind()
    {
        using var surface = new GlSurface("still picture test", Width, Height, hidden: true, multisample: false);
        var box = MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(1, 1, 1), 0.1f));
        var wall = MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(8, 4, 0.2f), 0.05f));
        var ball = MeshBuilder.Mesh(b => b.Ball(Vector3.Zero, 0.45f));
        var crate = Thing("crate", box, new Material { Color = 0xD03030, Outline = 1 }, new Vector3(-1.5f, 0, 0));
        var back = Thing("back", wall, new Material { Color = 0x30A030 }, new Vector3(0, 0, 3));
        var mover = Thing("mover", ball, new Material { Color = 0xE0C040, Outline = 1 }, Vector3.Zero);
        // The tint belongs to the wall's renderer, so the later colour change leaves its material
        // and its place untouched.
        var tinted = back.Get<MeshRenderer>()!;
        var camera = new Vector3(0, 0.5f, -7);

        var uses = new List<StillUse>();
        for (int frame = 0; frame < 40; frame++)
        {
            // The ball rolls in front of the crate, always; the crate is pushed once, and later the wall turns blue.
            mover.LocalPosition = new Vector3(-2 + frame * 0.1f, 0, -0.3f);
            // One push only: from frame 21 on the crate stands still again, at x = -0.9.
            if (frame == 20) crate.LocalPosition += new Vector3(0.6f, 0, 0);
            if (frame == 32) tinted.Tint = new Color(0.3f, 0.4f, 1f);
            // A camera that breathes by far less than a pixel, as the menu's does.
            var view = new CameraView(camera + new Vector3(MathF.Sin(frame) * 1e-5f, 0, 0), Quaternion.Identity, 0.5f, Width / (float)Height) { Background = Sky };

            // A new list each frame, so a reused picture can come only from what the renderer
            // itself remembers.
            var list = new DrawList();
            list.World.Capture(view, new Lighting(), [back, crate, mover]);
            surface.Renderer.Render(list, Width, Height);
            using var shown = surface.Renderer.ReadPixels(Width, Height);
            // Noted straight after Render and before the reference is drawn, so the entry at index
            // n belongs to frame n.
            uses.Add(surface.Renderer.LastStillUse);
            using var whole = surface.Renderer.RenderToImage(list, Width, Height);
            // One pixel in 400 may differ: 240 × 160 / 400 = 96 pixels. A crate left behind at its
            // old place would show here even if the recorded uses were as expected.
            Assert.True(Differing(shown, whole) <= Width * Height / 400, $"frame {frame} ({uses[^1]}) differs from the picture drawn whole in {Differing(shown, whole)} pixels");
        }

        // Kept once all had been still for a while; taken again, without it, the moment a kept thing moved or changed.
        int first = uses.IndexOf(StillUse.Take);
        // Indexes count from zero, so the picture is taken on the StillFrames-th frame. This check
        // must come before the slices below: had no picture been taken, IndexOf would give -1.
        Assert.Equal(StillPicture.StillFrames - 1, first);
        Assert.All(uses[..first], use => Assert.Equal(StillUse.None, use));
        // The end of a range is left out: this covers the frames after the first take up to 19,
        // and the later one covers 21 to 31.
        Assert.All(uses[(first + 1)..20], use => Assert.Equal(StillUse.Reuse, use));
        Assert.Equal(StillUse.Take, uses[20]);
        Assert.All(uses[21..32], use => Assert.Equal(StillUse.Reuse, use));
        // The uses after frame 32 are left open; those frames are still held to the pixel
        // comparison above.
        Assert.Equal(StillUse.Take, uses[32]);
    }

    [WindowFact]
    public void Every_change_that_alters_a_kept_thing_drops_the_picture()
    {
        using var surface = new GlSurface("still picture test", Width, Height, hidden: true, multisample: false);
        // One surface serves all six changes, so its renderer goes from one case to the next with
        // whatever it still keeps. Each case brings new scene objects and must earn its own
        // picture before the change.
        foreach (string change in (string[])["lamp moves", "lamp colour", "shared material", "ambient light", "camera turns", "window size"]) DropsThePicture(surface, change);
    }

    /// <summary>
    /// Lets a scene stand still for six frames, makes the one named change at frame 6, and checks
    /// that frame and the next against the whole picture. Nothing moves before the change, so a
    /// dropped picture can be laid to it.
    /// </summary>
    private static void DropsThePicture(GlSurface surface, string change)
    {
        var shared = new Material { Color = 0xD03030, Outline = 1 };
        var crate = Thing("crate", MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(1, 1, 1), 0.1f)), shared, new Vector3(-0.8f, 0, 0));
        var back = Thing("back", MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(8, 4, 0.2f), 0.05f)), new Material { Color = 0x30A030 }, new Vector3(0, 0, 3));
        // The lamp hangs 0.8 above the crate and 1 in front of it, about 1.3 away and well within
        // its range of 4, so moving or recolouring it alters how the kept crate looks.
        var lamp = new SceneObject("lamp") { LocalPosition = new Vector3(-0.8f, 0.8f, -1) };
        var light = lamp.Add(new Light { Color = 0xFFB35C, Range = 4 });
        var lighting = new Lighting();
        var (width, height, turn) = (Width, Height, Quaternion.Identity);

        for (int frame = 0; frame < 8; frame++)
        {
            if (frame == 6)
            {
                switch (change)
                {
                    case "lamp moves": lamp.LocalPosition += new Vector3(1, 0, 0); break;
                    case "lamp colour": light.Color = 0x40A0FF; break;
                    // The material is changed in place, with no new one assigned to the crate's
                    // renderer, so noticing that a renderer points to another material would not
                    // be enough.
                    case "shared material": shared.Color = 0x3050D0; break;
                    // The same Lighting object is captured on every frame, so this change too is
                    // one of content and not of reference.
                    case "ambient light": lighting.Ambient = new Color(0.3f, 0.3f, 0.4f); break;
                    case "camera turns": turn = Rotations.Euler(0, 0.5f, 0); break;
                    // Half of both sides gives 120 × 80 and leaves the aspect at 1.5, so the
                    // camera view is the same as before and only the size in pixels differs.
                    case "window size": (width, height) = (Width / 2, Height / 2); break;
                }
            }
            var view = new CameraView(new Vector3(0, 0.5f, -7), turn, 0.5f, width / (float)height) { Background = Sky };
            var list = new DrawList();
            // The lamp is captured along with the things that have a mesh, since its light reaches
            // the scene through this list.
            list.World.Capture(view, lighting, [back, crate, lamp]);
            surface.Renderer.Render(list, width, height);
            using var shown = surface.Renderer.ReadPixels(width, height);
            var use = surface.Renderer.LastStillUse;
            using var whole = surface.Renderer.RenderToImage(list, width, height);

            // The allowance follows the current size: 96 pixels at first, 24 once the window is
            // halved.
            Assert.True(Differing(shown, whole) <= width * height / 400, $"{change}, frame {frame} ({use}): {Differing(shown, whole)} pixels differ from the picture drawn whole");
            // Proves that a kept picture was in use just before the change; without this, the
            // check on frame 6 could pass for a renderer that never keeps one.
            if (frame == 5) Assert.Equal(StillUse.Reuse, use);
            // Taking a new picture at once and drawing without one are both accepted; only going
            // on with the old one is not.
            if (frame == 6) Assert.True(use != StillUse.Reuse, $"{change}: the kept picture was used");
        }
    }

    /// <summary>
    /// Drift shifts near things far more than distant ones: the ball is 1 from the camera and the
    /// wall about 15, so the same step moves the ball some fifteen times as far on the screen. A
    /// drift that the wall can bear may therefore be too much for the ball.
    /// </summary>
    [WindowFact]
    public void A_near_moving_thing_stays_where_it_is_while_a_far_kept_wall_lets_the_camera_drift()
    {
        using var surface = new GlSurface("still picture test", Width, Height, hidden: true, multisample: false);
        var back = Thing("back", MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(20, 12, 0.2f), 0.05f)), new Material { Color = 0x30A030 }, new Vector3(0, 0, 8));
        var ball = Thing("ball", MeshBuilder.Mesh(b => b.Ball(Vector3.Zero, 0.2f)), new Material { Color = 0xE0C040, Outline = 1 }, Vector3.Zero);
        for (int frame = 0; frame < 60; frame++)
        {
            // The ball bobs a metre from a camera that drifts by a fifth of a millimetre a frame: drawn from where the
            // wall was kept, it would soon be pixels off; half a pixel at most is allowed.
            ball.LocalPosition = new Vector3(0.1f, 0.5f + MathF.Sin(frame * 0.3f) * 0.05f, -6);
            // Over the 60 frames the drift adds up to 59 × 0.0002 = 0.0118.
            var view = new CameraView(new Vector3(frame * 2e-4f, 0.5f, -7), Quaternion.Identity, 0.5f, Width / (float)Height) { Background = Sky };
            var list = new DrawList();
            list.World.Capture(view, new Lighting(), [back, ball]);
            surface.Renderer.Render(list, Width, Height);
            using var shown = surface.Renderer.ReadPixels(Width, Height);
            using var whole = surface.Renderer.RenderToImage(list, Width, Height);
            // Averaging the ball's pixels gives its place to a fraction of a pixel, which counting
            // differing pixels could not.
            float off = Vector2.Distance(Middle(shown), Middle(whole));
            Assert.True(off <= 0.6f, $"frame {frame} ({surface.Renderer.LastStillUse}): the ball is {off:0.00} px from where it is drawn whole");
        }
    }

    /// <summary>
    /// The wall stands still throughout, but the camera steps 0.02 a frame, a hundred times the
    /// drift of the test above. A picture taken here would be out of date by the next frame, so
    /// even Take counts as a failure.
    /// </summary>
    [WindowFact]
    public void A_camera_that_moves_draws_every_picture_whole()
    {
        using var surface = new GlSurface("still picture test", Width, Height, hidden: true, multisample: false);
        var back = Thing("back", MeshBuilder.Mesh(b => b.RoundedBox(Vector3.Zero, new Vector3(8, 4, 0.2f), 0.05f)), new Material { Color = 0x30A030 }, new Vector3(0, 0, 3));
        for (int frame = 0; frame < 30; frame++)
        {
            var view = new CameraView(new Vector3(frame * 0.02f, 0, -7), Quaternion.Identity, 0.5f, Width / (float)Height) { Background = Sky };
            var list = new DrawList();
            list.World.Capture(view, new Lighting(), [back]);
            surface.Renderer.Render(list, Width, Height);
            Assert.Equal(StillUse.None, surface.Renderer.LastStillUse);
        }
    }

    // Where the yellow ball's pixels lie on average.
    private static Vector2 Middle(SKBitmap picture)
    {
        var (sum, count) = (Vector2.Zero, 0);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                // Red alone picks out the ball: its colour has 224 of it, the wall's 48 and the
                // sky's 62.
                if (picture.GetPixel(x, y).Red <= 150) continue;
                sum += new Vector2(x, y);
                count++;
            }
        }
        // Also keeps the division below from a count of zero.
        Assert.True(count > 100, "the ball is not in the picture");
        return sum / count;
    }

    /// <summary>
    /// The caller keeps its own reference to the material, which is how a test can change it after
    /// the thing is made.
    /// </summary>
    private static SceneObject Thing(string name, Mesh mesh, Material material, Vector3 at)
    {
        var thing = new SceneObject(name) { LocalPosition = at };
        thing.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        return thing;
    }

    // Pixels whose colours are apart by more than rounding: the kept picture may be half a pixel off at most.
    private static int Differing(SKBitmap a, SKBitmap b)
    {
        int count = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                // The three channel differences are added up: 2 + 2 + 2 = 6 still passes as equal,
                // 3 + 2 + 2 = 7 counts. Alpha is not compared.
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 6) count++;
            }
        }
        return count;
    }
}
