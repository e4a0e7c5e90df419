/*
 * Turns tagged text into one Letter per character, or strips the tags. Parse walks the tag matches
 * in order, giving the text before each one the colour and size on top of two stacks. The stacks
 * are separate, so colour and size tags may close in either order.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvalind.Engine;

/// <summary>A character with the colour and size that tags gave it, if any did.</summary>
public readonly record struct Letter(char Char, Color? Color, float? Size);

/// <summary>Reads nested colour and size tags, their values quoted or not. Anything else in angle brackets is plain text.</summary>
public static partial class Markup
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["yellow"] = Color.Yellow,
        ["green"] = Color.Green,
        ["lime"] = Color.Green,
        ["red"] = 0xFF5A52,
        ["orange"] = 0xFFA53D,
        ["blue"] = 0x6FB7FF,
        ["cyan"] = 0x6FF0F5,
        ["silver"] = 0xC4BFCF,
        ["grey"] = 0x9993A6,
    };

    public static List<Letter> Parse(string text)
    {
        List<Letter> letters = [];
        // The null at the bottom means no tag applies, and keeps Peek valid outside all tags.
        Stack<Color?> colors = new([null]);
        Stack<float?> sizes = new([null]);
        int at = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddUpTo(tag.Index);
            at += tag.Length;
            string kind = tag.Groups["kind"].Value, value = tag.Groups["value"].Value;
            if (kind == "color") Apply(colors, value, ParseColor(value));
            else if (kind == "size") Apply(sizes, value, float.TryParse(value, CultureInfo.InvariantCulture, out float size) ? size : null);
        }
        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            for (; at < end; at++)
            {
                // Dropping '\r' makes "\r\n" a single break, so letter indexes can differ from
                // those of the text.
                if (text[at] != '\r') letters.Add(new Letter(text[at], colors.Peek(), sizes.Peek()));
            }
        }
    }

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    private static void Apply<T>(Stack<T?> open, string value, T? parsed) where T : struct
    {
        // Only a closing tag has an empty value. An unreadable value pushes the current one again,
        // so its closing tag doesn't end the outer tag; a stray closing tag leaves the bottom
        // entry.
        if (value != "") open.Push(parsed ?? open.Peek());
        else if (open.Count > 1) open.Pop();
    }

    private static Color? ParseColor(string value)
    {
        if (Named.TryGetValue(value, out var color)) return color;
        // Digits after the sixth are ignored: "#FF000080" gives 0xFF0000.
        if (value.Length >= 7 && value[0] == '#' && int.TryParse(value.AsSpan(1, 6), NumberStyles.HexNumber, null, out int rgb)) return (Color)rgb;
        return null;
    }

    /// <summary>
    /// Bold and italic tags match without a kind, so they vanish without effect.
    /// </summary>
    [GeneratedRegex("""<(?<kind>color|size)=['"]?(?<value>[^'">]+)['"]?>|</(?<kind>color|size)>|</?[bi]>""")]
    private static partial Regex Tag();
}
