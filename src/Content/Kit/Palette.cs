namespace Zorvalind.Content;

/// <summary>The game's named colours. Models pick from these, so that every place keeps to its own palette.</summary>
public static class Palette
{
    // The hero.
    public static readonly Color Skin = 0xC68554;
    public static readonly Color SkinShade = 0xA86A40;
    public static readonly Color Lips = 0x8E3F37;
    public static readonly Color Mouth = 0x4A1420;
    public static readonly Color Tongue = 0xE0606A;
    public static readonly Color Teeth = 0xFFF8EE;
    public static readonly Color EyeWhite = 0xFFFFFF;
    public static readonly Color Iris = 0x4A2A14;
    public static readonly Color Pupil = 0x140A08;
    public static readonly Color Brow = 0x2A1810;
    public static readonly Color Turban = 0xFFC43A;
    public static readonly Color TurbanFold = 0xF2A12A;
    public static readonly Color Jewel = 0xE23D8C;
    public static readonly Color Gold = 0xFFD54A;
    public static readonly Color Shirt = 0xE8433B;
    public static readonly Color Shorts = 0x3A4592;
    public static readonly Color Sock = 0xF4F1EA;
    public static readonly Color ShoeUpper = 0xFFFFFF;
    public static readonly Color ShoeTrim = 0x35A9B0;
    public static readonly Color Sole = 0xF5B53E;

    // The village, by day.
    public static readonly Color Plaster = 0xF6E3C5;
    public static readonly Color Terracotta = 0xEFA873;
    public static readonly Color Teal = 0x35A9B0;
    public static readonly Color Sky = 0x3EA0EB;
    public static readonly Color Sand = 0xE9C98F;
    public static readonly Color Ground = 0xD9A86A;

    // The interface.
    public static readonly Color Plum = 0x3A1B4A;
    public static readonly Color Ink = 0x2B1238;
    public static readonly Color White = 0xFFFFFF;
}
