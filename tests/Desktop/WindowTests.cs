using SkiaSharp;

namespace Zorvalind.Tests.Desktop;

public sealed class WindowTests
{
    [WindowFact]
    public void A_real_click_and_a_real_key_reach_the_game_and_the_picture_is_the_scenes()
    {
        InputProbe.Clear();
        using var game = new WindowedGame();
        Assert.True(game.RunUntil(() => game.Window.FramesShown > 0 && InputProbe.Frames > 0, 10), "No frame was drawn.");
        string id = game.FindWindowId();
        Assert.NotEqual("", id);

        var sending = Task.Run(() => WindowedGame.Xdotool($"mousemove --window {id} 200 150 click 1 key space"));
        bool arrived = game.RunUntil(() => sending.IsCompleted && InputProbe.Presses.Count > 0 && InputProbe.Jumps > 0, 10);
        Assert.True(arrived, $"presses {InputProbe.Presses.Count}, jumps {InputProbe.Jumps}, xdotool: {sending.Result}");

        float scale = game.Window.PixelsPerPoint;
        var press = InputProbe.Presses[0];
        Assert.Equal(200 * scale, press.X, 1.5f);
        Assert.Equal(game.Window.HeightPx - 150 * scale, press.Y, 1.5f);

        Device.SaveScreenshot("shot.png");
        string shot = Path.Combine(game.DataFolder, "shot.png");
        Assert.True(game.RunUntil(() => File.Exists(shot), 5), "No picture was saved.");
        using var picture = SKBitmap.Decode(shot);
        Assert.Equal((game.Window.WidthPx, game.Window.HeightPx), (picture.Width, picture.Height));
        var expected = new SKColor(0xD2, 0x52, 0x1E);
        Assert.Equal(expected, picture.GetPixel(picture.Width / 2, picture.Height / 2));
        Assert.Empty(game.Errors);
    }
}
