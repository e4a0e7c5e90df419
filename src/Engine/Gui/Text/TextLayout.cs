namespace Zorvalind.Engine;

/// <summary>A character placed on its baseline, in pixels from the top left of the text's box.</summary>
public readonly record struct PlacedLetter(char Char, Vector2 Position, int Pixels, Color? Color);

/// <summary>Breaks a text into lines at its spaces, and makes it smaller until it fits its box.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.18f, CapHeight = 0.73f, ShrinkStep = 0.94f, SmallestShare = 0.25f;

    private readonly Font font;
    private readonly List<Letter> letters;
    private readonly float fontSize;
    private readonly List<(int Start, int End, float Width, int Pixels)> lines = [];
    private readonly float scale;

    public TextLayout(Font font, string text, GuiStyle style, Vector2 box, float pixelsPerUnit)
    {
        (this.font, letters, fontSize, scale) = (font, Markup.Parse(text), style.FontSize, pixelsPerUnit);
        while (!TryFit(box) && scale > pixelsPerUnit * SmallestShare) scale *= ShrinkStep;
        Shrink = scale / pixelsPerUnit;

        float top = (box.Y - lines.Sum(line => line.Pixels * LineHeight)) * (int)style.VerticalAlign / 2;
        foreach (var (start, end, width, pixels) in lines)
        {
            var pen = new Vector2((box.X - width) * (int)style.Align / 2, top + pixels * (LineHeight + CapHeight) / 2);
            for (int i = start; i < end; i++)
            {
                if (!char.IsWhiteSpace(letters[i].Char)) Letters.Add(new PlacedLetter(letters[i].Char, pen, PixelsOf(i), letters[i].Color));
                pen.X += WidthOf(i);
            }
            top += pixels * LineHeight;
        }
    }

    public List<PlacedLetter> Letters { get; } = [];
    public int LineCount => lines.Count;

    /// <summary>The share of its style's size at which the text is set.</summary>
    public float Shrink { get; }

    private int PixelsOf(int letter) => Math.Max(1, (int)MathF.Round((letter < letters.Count ? letters[letter].Size ?? fontSize : fontSize) * scale));

    private float WidthOf(int letter) => font.Advance(letters[letter].Char) * PixelsOf(letter);

    private bool TryFit(Vector2 box)
    {
        lines.Clear();
        for (int start = 0; start <= letters.Count;)
        {
            int end = LineEnd(start, box.X), shown = end;
            while (shown > start && letters[shown - 1].Char == ' ') shown--;
            var (width, pixels) = (0f, PixelsOf(start));
            for (int i = start; i < shown; i++) (width, pixels) = (width + WidthOf(i), Math.Max(pixels, PixelsOf(i)));
            lines.Add((start, shown, width, pixels));
            start = end + 1;
        }

        // The air above the first line and below the last need not fit.
        return lines.TrueForAll(line => line.Width <= box.X) && lines.Sum(line => line.Pixels * LineHeight) - lines[0].Pixels * (LineHeight - 1) <= box.Y;
    }

    /// <summary>The index of the space or line break that ends a line, or the text's length.</summary>
    private int LineEnd(int start, float room)
    {
        int lastSpace = -1;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Char == '\n') return i;

            room -= WidthOf(i);
            if (letters[i].Char == ' ') lastSpace = i;
            else if (room < 0 && lastSpace > start) return lastSpace;
        }
        return letters.Count;
    }
}
