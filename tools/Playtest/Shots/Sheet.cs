/*
 * Gathers captioned bitmaps and composes them into one PNG. Add only queues a picture; Save works
 * out the grid from the number queued, scales each picture into its cell, and has Write fit the
 * caption into the strip beneath. From Add onwards the pictures belong to the sheet, which frees
 * them in Dispose, so a caller must not dispose of them itself.
 */
using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>Pictures laid out in a grid with a caption under each, saved as one PNG.</summary>
internal sealed class Sheet(int columns, int cellWidth, int cellHeight) : IDisposable
{
    private const int Caption = 26, Gap = 6;
    private const float LargestType = 16, SmallestType = 11, Margin = 4;

    private readonly List<(SKBitmap Picture, string Caption)> cells = [];

    public void Add(SKBitmap picture, string caption) => cells.Add((picture, caption));

    public void Save(string path)
    {
        // Rounds up so that a part-filled last row still gets its space: 9 pictures in 4 columns
        // give (9 + 3) / 4 = 3 rows. The column count must be above zero.
        int rows = (cells.Count + columns - 1) / columns;
        int width = columns * (cellWidth + Gap) + Gap, height = rows * (cellHeight + Caption + Gap) + Gap;
        using var sheet = new SKBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(40, 30, 48));
        // The game's own typeface: the machine may have none of its own.
        using var face = SKTypeface.FromStream(DataFiles.Open("Fonts/Inter-Bold.ttf"));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < cells.Count; i++)
        {
            var (picture, caption) = cells[i];
            // The remainder picks the column and the whole division the row, so cells fill left to
            // right, then down: with 4 columns, picture 5 lands in column 1 of row 1.
            float x = Gap + i % columns * (cellWidth + Gap), y = Gap + i / columns * (cellHeight + Caption + Gap);
            using (var image = SKImage.FromBitmap(picture)) canvas.DrawImage(image, SKRect.Create(x, y, cellWidth, cellHeight), new SKSamplingOptions(SKFilterMode.Linear));
            Write(canvas, face, ink, caption, x + Margin, y + cellHeight, cellWidth - 2 * Margin);
        }
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>A caption kept inside its cell: smaller type when it is long, two lines when even that is too wide, and an ellipsis past that.</summary>
    private static void Write(SKCanvas canvas, SKTypeface face, SKPaint ink, string caption, float x, float top, float room)
    {
        using var font = new SKFont(face, LargestType);
        while (font.Size > SmallestType && font.MeasureText(caption) > room) font.Size -= 0.5f;
        if (font.MeasureText(caption) <= room)
        {
            canvas.DrawText(caption, x, top + 18, SKTextAlign.Left, font, ink);
            return;
        }

        var words = caption.Split(' ');
        if (words.Length < 2)
        {
            canvas.DrawText(Fitted(caption, font, room), x, top + 18, SKTextAlign.Left, font, ink);
            return;
        }
        // Starts with all but the last word on the first line and hands words down until that line
        // fits or holds a single word.
        int split = words.Length - 1;
        while (split > 1 && font.MeasureText(string.Join(' ', words[..split])) > room) split--;
        string first = string.Join(' ', words[..split]), second = string.Join(' ', words[split..]);
        // Both lines still go through Fitted, since a lone first word may be too wide and the
        // second line has not been measured.
        canvas.DrawText(Fitted(first, font, room), x, top + 12, SKTextAlign.Left, font, ink);
        canvas.DrawText(Fitted(second, font, room), x, top + 24, SKTextAlign.Left, font, ink);
    }

    private static string Fitted(string text, SKFont font, float room)
    {
        // The ellipsis is measured along with the text, so the shortened caption fits with it; one
        // character is kept however narrow the room.
        if (font.MeasureText(text) <= room) return text;
        while (text.Length > 1 && font.MeasureText(text + "…") > room) text = text[..^1];
        return text + "…";
    }

    public void Dispose()
    {
        foreach (var (picture, _) in cells) picture.Dispose();
    }
}
