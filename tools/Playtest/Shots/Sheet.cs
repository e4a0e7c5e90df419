using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>Pictures laid out in a grid with a caption under each, saved as one PNG.</summary>
internal sealed class Sheet(int columns, int cellWidth, int cellHeight) : IDisposable
{
    private const int Caption = 26, Gap = 6;

    private readonly List<(SKBitmap Picture, string Caption)> cells = [];

    public void Add(SKBitmap picture, string caption) => cells.Add((picture, caption));

    public void Save(string path)
    {
        int rows = (cells.Count + columns - 1) / columns;
        int width = columns * (cellWidth + Gap) + Gap, height = rows * (cellHeight + Caption + Gap) + Gap;
        using var sheet = new SKBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(40, 30, 48));
        // The game's own typeface: the machine may have none of its own.
        using var face = SKTypeface.FromStream(DataFiles.Open("Fonts/Inter-Bold.ttf"));
        using var font = new SKFont(face, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < cells.Count; i++)
        {
            var (picture, caption) = cells[i];
            float x = Gap + i % columns * (cellWidth + Gap), y = Gap + i / columns * (cellHeight + Caption + Gap);
            using (var image = SKImage.FromBitmap(picture)) canvas.DrawImage(image, SKRect.Create(x, y, cellWidth, cellHeight), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(caption, x + 4, y + cellHeight + 18, SKTextAlign.Left, font, ink);
        }
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        foreach (var (picture, _) in cells) picture.Dispose();
    }
}
