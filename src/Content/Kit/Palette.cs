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

    // The hero's home: lamp-lit plaster, a red carpet, teal woodwork, and his toys.
    public static readonly Color LampPlaster = 0xF7D7A8;
    public static readonly Color Wainscot = 0x2C959C;
    public static readonly Color Floorboard = 0xC4844E;
    public static readonly Color FloorboardDark = 0xA86C3E;
    public static readonly Color WoodWarm = 0xB8693A;
    public static readonly Color WoodDeep = 0x7C3F22;
    public static readonly Color Carpet = 0xC8303A;
    public static readonly Color CarpetDeep = 0x8E1E2C;
    public static readonly Color LampShade = 0xFFD27A;
    public static readonly Color LampLight = 0xFFB35C;
    public static readonly Color CushionTeal = 0x27B0B8;
    public static readonly Color Tassel = 0xFFC43A;
    public static readonly Color ScreenGlow = 0x8FE8FF;
    public static readonly Color PadBody = 0x6A4FD8;
    public static readonly Color PadGrip = 0x4B36A8;
    public static readonly Color PadStick = 0x2E2440;
    public static readonly Color ButtonRed = 0xFF4A5A;
    public static readonly Color ButtonYellow = 0xFFD23A;
    public static readonly Color ButtonGreen = 0x48D870;
    public static readonly Color ButtonBlue = 0x3F8CFF;
    public static readonly Color JukeboxBerry = 0xC2336E;
    public static readonly Color JukeboxPlum = 0x6C2A86;
    public static readonly Color NeonPink = 0xFF6FB5;
    public static readonly Color NeonAmber = 0xFFB83A;
    public static readonly Color Vinyl = 0x231A2C;
    public static readonly Color ChestWood = 0xA45A2C;
    public static readonly Color ChestShade = 0x7A3E1E;
    public static readonly Color Leaf = 0x4FB548;
    public static readonly Color LeafDeep = 0x2F8C3A;
    public static readonly Color Dome = 0x35A9B0;
}
