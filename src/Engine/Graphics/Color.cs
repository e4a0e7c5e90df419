using SkiaSharp;

namespace Zorvalind.Engine;

/// <summary>A colour with straight alpha. A number such as 0xEFA873 converts to the opaque colour that it spells.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Yellow = 0xFFE23D;
    public static readonly Color Green = 0x5CEB5C;

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Bytes in the order r, g, b, a.</summary>
    public uint Packed => Byte(R) | (uint)Byte(G) << 8 | (uint)Byte(B) << 16 | (uint)Byte(A) << 24;

    public static implicit operator Color(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The share is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float share)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, Math.Clamp(share, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
