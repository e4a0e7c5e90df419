/*
 * Checks how the interface layout is chosen, scaled and centred for different screen sizes.
 * NewInstance picks a wide or square layout and makes it the one GetInstance returns; its matrix
 * and offset then follow from the screen size and the stored adjustment. Each test creates a
 * driver first, then sets the screen before asking for a layout.
 */
namespace Zorvalind.Tests.Game.Screens;

public class GUIRectsTests
{
    /// <summary>
    /// The wide layout is 1280 by 800 and the square one 1024 by 768. At 1920x1080 the scale is
    /// 1080 / 800 = 1.35, the width 1280 * 1.35 = 1728 and each margin (1920 - 1728) / 2 = 96. At
    /// 1280x820 that width would be 1312, so it is held to the screen's 1280 and the two scales
    /// differ.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false, 1728, 96, 1.35, 1.35)]
    [InlineData(2400, 1600, true, 2132.8, 133.6, 2.0828, 2.0833)]
    [InlineData(1024, 768, true, 1023.744, 0.128, 0.99975, 1)]
    [InlineData(1280, 820, false, 1280, 0, 1, 1.025)]
    [InlineData(720, 1280, false, 720, 0, 0.5625, 1.6)]
    public void The_layout_spans_the_screen_height_with_equal_margins(int width, int height, bool square, float w, float x, float scaleX, float scaleY)
    {
        using var driver = new Driver();
        Screen.Resize(width, height);
        var layout = GUIRects.NewInstance();

        Assert.Equal(square, layout is GUIRectsSquare);
        Assert.Equal(w, layout.w, 0.01f);
        Assert.Equal((x, 0f), (MathF.Round(layout.offset.X, 3), layout.offset.Y));
        Assert.Equal(scaleX, layout.matrix.M11, 0.0005f);
        Assert.Equal(scaleY, layout.matrix.M22, 0.0005f);
        Assert.Same(layout, GUIRects.GetInstance());
    }

    [Fact]
    public void A_screen_adjustment_rescales_about_the_centre_and_the_first_shape_is_kept_after_a_resize()
    {
        using var driver = new Driver();
        Screen.Resize(1920, 1080);
        Preferences.SetFloat(GUIRects.ChaveAjusteTela, 0.9f);
        var layout = GUIRects.NewInstance();
        // 1.35 * 0.9 = 1.215. The width becomes 1728 * 0.9 = 1555.2, leaving (1920 - 1555.2) / 2 =
        // 182.4 at each side, and a tenth of 1080 is split into 54 above and below.
        Assert.Equal(1.215f, layout.matrix.M11, 0.0005f);
        Assert.Equal(182.4f, layout.offset.X, 0.001f);
        Assert.Equal(54f, layout.offset.Y, 0.001f);

        // The choice of layout was made on the first screen; the new size only moves and scales it.
        Screen.Resize(1024, 768);
        var resized = GUIRects.NewInstance();
        Assert.IsType<GUIRectsWide>(resized);
        Assert.Equal(new Rect(282, 720, 500, 80), resized.grAtaque);
        Assert.Equal(new Rect(-128, 20, 1280, 800), new GUIRectsSquare().grMenuPause);
    }

    [Fact]
    public void A_screen_that_holds_the_layout_draws_at_the_new_size_after_the_window_is_resized()
    {
        using var driver = new Driver();
        Screen.Resize(1280, 800);
        Preferences.SetFloat(GUIRects.ChaveAjusteTela, 0.9f);
        var held = GUIRects.NewInstance();
        Assert.Equal(0.9f, held.GetMatrix().M11, 0.0005f);

        Screen.Resize(1920, 1200);
        // The held layout must follow the resize without a new NewInstance: 1200 / 800 * 0.9 =
        // 1.35, and the left margin is (1920 - 1280 * 1.35) / 2 = 96.
        var matrix = held.GetMatrix();
        Assert.Equal(1.35f, matrix.M11, 0.0005f);
        Assert.Equal(1.35f, matrix.M22, 0.0005f);
        Assert.Equal(96f, matrix.M31, 0.01f);
        Assert.IsType<GUIRectsWide>(GUIRects.GetInstance());
    }
}
