/*
 * Holds fixed colours as static fields, grouped by the place or thing they belong to. Each is
 * written as a six-digit hex literal that an implicit conversion turns into a Color when the class
 * is initialised. No entry is computed from another, so their order has no effect, and changing
 * one leaves its lighter, darker or equal neighbours as they were. A colour set on a MeshBuilder
 * is only the starting point: its Build multiplies red, green and blue by a light factor for the
 * ground and the creases, so a corner can come out darker than the value here.
 */
namespace Zorvalind.Content;

/// <summary>The game's named colours. Models pick from these, so that every place keeps to its own palette.</summary>
public static class Palette
{
    // The hero.
    public static readonly Color Skin = 0xC68554;
    /// <summary>
    /// The shade is a value of its own, not the skin colour times a factor. From Skin, red goes
    /// from 198 to 168, green from 133 to 106 and blue from 84 to 64, which keeps about 85, 80 and
    /// 76 per cent. Losing more blue than red makes it warmer as well as darker, so a new skin tone
    /// needs its shade chosen again by hand.
    /// </summary>
    public static readonly Color SkinShade = 0xA86A40;
    public static readonly Color Lips = 0x8E3F37;
    public static readonly Color Mouth = 0x4A1420;
    public static readonly Color Tongue = 0xE0606A;
    public static readonly Color Teeth = 0xFFF8EE;
    /// <summary>
    /// The same value as White, ShoeUpper and Cloud, but a separate field, so tinting one of them
    /// leaves the other three pure white.
    /// </summary>
    public static readonly Color EyeWhite = 0xFFFFFF;
    public static readonly Color Iris = 0x4A2A14;
    public static readonly Color Pupil = 0x140A08;
    public static readonly Color Brow = 0x2A1810;
    /// <summary>
    /// Tassel in the hero's home repeats this value. The two are not linked, so a change meant for
    /// both has to be made twice.
    /// </summary>
    public static readonly Color Turban = 0xFFC43A;
    public static readonly Color TurbanFold = 0xF2A12A;
    public static readonly Color Jewel = 0xE23D8C;
    public static readonly Color Gold = 0xFFD54A;
    public static readonly Color Shirt = 0xE8433B;
    public static readonly Color Shorts = 0x3A4592;
    public static readonly Color Sock = 0xF4F1EA;
    public static readonly Color ShoeUpper = 0xFFFFFF;
    /// <summary>
    /// Equal to Teal and Dome, which are written out again in their own groups. Changing the trim
    /// here does not touch the village or the home.
    /// </summary>
    public static readonly Color ShoeTrim = 0x35A9B0;
    public static readonly Color Sole = 0xF5B53E;

    // The village, by day.
    public static readonly Color Plaster = 0xF6E3C5;
    /// <summary>
    /// The digits are read as red, green, blue from the left: 0xEF is 239 red, 0xA8 is 168 green
    /// and 0x73 is 115 blue. The packed form that MeshBuilder unpacks runs the other way, with red
    /// in the lowest byte, so a packed number can't be pasted here as it stands.
    /// </summary>
    public static readonly Color Terracotta = 0xEFA873;
    public static readonly Color Teal = 0x35A9B0;
    public static readonly Color Sky = 0x3EA0EB;
    public static readonly Color Sand = 0xE9C98F;
    public static readonly Color Ground = 0xD9A86A;

    // The interface.
    public static readonly Color Plum = 0x3A1B4A;
    public static readonly Color Ink = 0x2B1238;
    /// <summary>
    /// Shows what a mesh's shading does to an entry. With MeshBuilder's defaults, a white corner at
    /// height 0 that faces up and has no crease gets light 1 - 0.2 = 0.8, so its three channels
    /// drop from 1 to 0.8. From height 0.6 upwards the ground takes nothing away.
    /// </summary>
    public static readonly Color White = 0xFFFFFF;

    // Things on the track: obstacles, pick-ups, the Dovenas and their effects.
    public static readonly Color Wood = 0xC9773A;
    /// <summary>
    /// WoodDark and WoodLight are the tones on either side of Wood. The village, the home and the
    /// cave have browns of their own (VillageWood, WoodWarm, CaveTimber), so altering these three
    /// does not recolour those.
    /// </summary>
    public static readonly Color WoodDark = 0x8E4A24;
    public static readonly Color WoodLight = 0xE8A25C;
    public static readonly Color Rope = 0xE9C27A;
    public static readonly Color Hay = 0xF5C842;
    public static readonly Color HayShade = 0xD99A22;
    public static readonly Color Clay = 0xE0743A;
    public static readonly Color ClayLight = 0xF59A52;
    public static readonly Color Glaze = 0x2FB4BC;
    public static readonly Color Saffron = 0xFFB21E;
    public static readonly Color Paprika = 0xE8432E;
    public static readonly Color Turmeric = 0xFFD630;
    public static readonly Color Awning = 0xF24B4B;
    public static readonly Color AwningStripe = 0xFFF1D6;
    /// <summary>
    /// Close to the home's Carpet but not equal: 200, 40, 60 here against 200, 48, 58 there. Take
    /// care which of the two a change is meant for, as the names differ by one word only.
    /// </summary>
    public static readonly Color CarpetRed = 0xC8283C;
    public static readonly Color CarpetBlue = 0x2C5FC9;
    public static readonly Color CarpetGold = 0xF7B733;
    public static readonly Color Linen = 0xFFF6E4;
    public static readonly Color LaundryPink = 0xFF7BB0;
    public static readonly Color LaundryBlue = 0x49B8F5;
    public static readonly Color Iron = 0x4A4058;
    public static readonly Color HitPoints = 0x63E04A;
    public static readonly Color HitPointsShine = 0xC9FFA8;
    public static readonly Color CoinGold = 0xFFC927;
    public static readonly Color CoinRim = 0xF29A12;
    public static readonly Color CoinShine = 0xFFF2A0;
    public static readonly Color Emerald = 0x1FD37A;
    /// <summary>
    /// With EmeraldShine this makes a set of three around Emerald. Green, the leading channel, goes
    /// 154, 211, 255 from deep to shine, while red goes 14, 31, 184, so the shine is paler as well
    /// as brighter. Moving the middle tone alone would upset those steps.
    /// </summary>
    public static readonly Color EmeraldDeep = 0x0E9A5A;
    public static readonly Color EmeraldShine = 0xB8FFD8;
    public static readonly Color Mystery = 0x8B3FD9;
    public static readonly Color MysteryDeep = 0x5B2499;
    public static readonly Color MagnetRed = 0xEE3B3B;
    public static readonly Color Steel = 0xDCE3EA;
    public static readonly Color Beak = 0xFF9A1F;
    public static readonly Color DovenaCheek = 0xFF8FA8;
    public static readonly Color CageBrass = 0xE8B23A;
    public static readonly Color ReviveLight = 0xFFE7A0;
    public static readonly Color ReviveHalo = 0x9FE8FF;
    public static readonly Color Dust = 0xE8CFA0;
    public static readonly Color Smoke = 0x9A8AA0;
    public static readonly Color Fire = 0xFF8A2A;

    // The village's sky, houses, props and track.
    public static readonly Color SkyTop = 0x2B7FD9;
    public static readonly Color SkyHaze = 0xD3EAF8;
    public static readonly Color SkyWarm = 0xF4E8D8;
    public static readonly Color Cloud = 0xFFFFFF;
    /// <summary>
    /// Darker than Cloud and tinted blue: red falls from 255 to 214 but blue only to 242. A neutral
    /// grey here would lose that tint.
    /// </summary>
    public static readonly Color CloudBelly = 0xD6DDF2;
    public static readonly Color SunCore = 0xFFF8DA;
    public static readonly Color SunGlow = 0xFFD867;
    public static readonly Color PlasterWarm = 0xF4D2A6;
    public static readonly Color PlasterRose = 0xF5CDB8;
    public static readonly Color PlasterPale = 0xFBF0DE;
    public static readonly Color Plinth = 0xD9B58E;
    public static readonly Color Doorway = 0x5B3446;
    public static readonly Color Glass = 0x3F4E7A;
    public static readonly Color DomeWhite = 0xFDF6EA;
    public static readonly Color VillageWood = 0xB4743F;
    public static readonly Color VillageWoodDark = 0x7E4A2A;
    public static readonly Color VillageAwning = 0xE9553F;
    public static readonly Color AwningGold = 0xFFC447;
    public static readonly Color Leaf = 0x5DB443;
    /// <summary>
    /// The partner of Leaf. The similarly named LeafDeep belongs with HomeLeaf in the home's group,
    /// so the two dark greens are easily mixed up.
    /// </summary>
    public static readonly Color LeafDark = 0x3B8C3E;
    public static readonly Color PalmTrunk = 0xB98A55;
    public static readonly Color Coconut = 0x7A4A26;
    public static readonly Color Burlap = 0xD8B883;
    public static readonly Color Orange = 0xFF9A2A;
    public static readonly Color Apple = 0xE6443A;
    public static readonly Color Melon = 0x67B84A;
    public static readonly Color Flower = 0xF0609A;
    public static readonly Color ClothPink = 0xF27CA6;
    public static readonly Color ClothYellow = 0xFFD54E;
    public static readonly Color ClothBlue = 0x4D78D6;
    public static readonly Color Cobble = 0xE2C08E;
    public static readonly Color CobbleJoint = 0xB98B5C;
    public static readonly Color Kerb = 0xF2DEBA;
    public static readonly Color WallStone = 0xC98F5E;
    public static readonly Color WallJoint = 0x8A5239;
    public static readonly Color Grass = 0x76BE48;
    public static readonly Color GrassDark = 0x4E9B3E;
    public static readonly Color Pebble = 0xD9C7AE;
    public static readonly Color FarHill = 0xD7C9A0;
    public static readonly Color FarHouse = 0xF0DCC0;
    public static readonly Color FarDome = 0x8CC9C6;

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
    /// <summary>
    /// A brighter teal than Wainscot, 39, 176, 184 against 44, 149, 156, so the two stay apart
    /// although both are teal.
    /// </summary>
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
    /// <summary>
    /// The same value as CaveOre, by separate literals, so the home's neon and the cave's ore can
    /// be changed one without the other.
    /// </summary>
    public static readonly Color NeonAmber = 0xFFB83A;
    public static readonly Color Vinyl = 0x231A2C;
    public static readonly Color ChestWood = 0xA45A2C;
    public static readonly Color ChestShade = 0x7A3E1E;
    public static readonly Color HomeLeaf = 0x4FB548;
    public static readonly Color LeafDeep = 0x2F8C3A;
    public static readonly Color Dome = 0x35A9B0;

    // The desert: gold sand, rust rock and a pale sky; ochre in the storm.
    public static readonly Color DuneGold = 0xF2C25A;
    public static readonly Color DuneLight = 0xFFDD8C;
    public static readonly Color DuneShade = 0xD9974A;
    public static readonly Color SandTrack = 0xE8B866;
    public static readonly Color SandRipple = 0xC98E45;
    public static readonly Color Rust = 0xC0552E;
    public static readonly Color RustDeep = 0x8E3A24;
    public static readonly Color RustLight = 0xE07A45;
    public static readonly Color Sandstone = 0xD98A52;
    public static readonly Color DesertSky = 0xA9D8EE;
    public static readonly Color DesertSkyTop = 0x5FA9DA;
    public static readonly Color DesertHorizon = 0xFBE3B5;
    /// <summary>
    /// The distance is already mixed into the value. Rust is 192, 85, 46 and DesertHorizon is 251,
    /// 227, 181; this is 230, 167, 122, which lies between them in all three channels. If either of
    /// those moves far, this one has to be moved by hand to stay between them.
    /// </summary>
    public static readonly Color FarMesa = 0xE6A77A;
    public static readonly Color FarDune = 0xF1CC8E;
    public static readonly Color Cactus = 0x3FAF4C;
    public static readonly Color CactusDeep = 0x22803A;
    public static readonly Color CactusFlower = 0xFF4F8B;
    /// <summary>
    /// A colour, unlike MeshBuilder's Bone, which is the index of the bone that moves a shape.
    /// Inside the builder the plain name means that index, so the colour needs the class name in
    /// front.
    /// </summary>
    public static readonly Color Bone = 0xFFF2D6;
    public static readonly Color BoneShade = 0xCDB89A;
    public static readonly Color TentRed = 0xD8343E;
    public static readonly Color TentCream = 0xF6E3BC;
    public static readonly Color Oasis = 0x2FC3D0;
    public static readonly Color OasisDeep = 0x1A8FB0;
    public static readonly Color PennantBlue = 0x2F7FE0;
    public static readonly Color PennantYellow = 0xFFC928;
    public static readonly Color StormOchre = 0xC98A3E;

    // The cave: deep violet rock lit by cyan crystals and warm torches, and the desert sand at its mouth.
    public static readonly Color CaveRock = 0x4A3470;
    public static readonly Color CaveRockLight = 0x6A4E96;
    public static readonly Color CaveRockDeep = 0x2A1C46;
    /// <summary>
    /// The four rock tones rise in every channel from CaveRockDeep through this one and CaveRock to
    /// CaveRockLight; red, for instance, goes 42, 58, 74, 106. So far rock is darker than the plain
    /// rock, the reverse of the desert, where FarMesa is lighter than Rust.
    /// </summary>
    public static readonly Color CaveRockFar = 0x3A2D66;
    public static readonly Color CaveFloor = 0x5A4278;
    public static readonly Color CaveFloorLight = 0x7A5E98;
    public static readonly Color CaveFloorJoint = 0x35244E;
    public static readonly Color CaveCyan = 0x3FE8F0;
    public static readonly Color CaveCyanDeep = 0x18A8C8;
    public static readonly Color CaveGlow = 0x9AF6FF;
    public static readonly Color CaveMagenta = 0xE04AD8;
    public static readonly Color CaveAmethyst = 0xA45CF0;
    public static readonly Color CaveTimber = 0xB8743C;
    public static readonly Color CaveTimberDark = 0x7A4424;
    public static readonly Color CaveIron = 0x5C6478;
    public static readonly Color CaveIronLight = 0x8E98B0;
    public static readonly Color CaveOre = 0xFFB83A;
    public static readonly Color CaveTorchFlame = 0xFFA030;
    public static readonly Color CaveTorchCore = 0xFFE890;
    public static readonly Color CaveStone = 0xC48AE6;
    public static readonly Color CaveStoneDark = 0x8E58C0;
    /// <summary>
    /// Near SandTrack but not equal to it: 224, 176, 112 against 232, 184, 102. Where the two
    /// colours meet, a small step remains, and changing the desert's sand does not carry over to
    /// the cave's mouth.
    /// </summary>
    public static readonly Color CaveMouthSand = 0xE0B070;
    public static readonly Color CaveMouthRock = 0xB87850;
    public static readonly Color CaveMouthRockDark = 0x8A5440;

    // The ruins: mossy stone under a late sun, greenery everywhere, and obstacles of warm sandstone and verdigris.
    public static readonly Color RuinStone = 0xA9A793;
    public static readonly Color RuinStoneLight = 0xC8C7B2;
    public static readonly Color RuinStoneDark = 0x7A786C;
    public static readonly Color RuinJoint = 0x4A4A44;
    public static readonly Color Moss = 0x7DB33E;
    public static readonly Color MossDeep = 0x3F7A2E;
    public static readonly Color RuinGrass = 0x86B84A;
    public static readonly Color RuinVine = 0x3B9A3A;
    public static readonly Color RuinLeaf = 0x5FC04A;
    public static readonly Color RuinBlossom = 0xFF8A3D;
    public static readonly Color RuinBloom = 0xF0508E;
    public static readonly Color Chasm = 0x2A2436;
    public static readonly Color RuinSandstone = 0xF0B461;
    /// <summary>
    /// SandstoneDeep and SandstoneLight go with RuinSandstone, not with the desert's Sandstone,
    /// although their names lack the prefix. Red runs 201, 240, 255 from deep to light. Retuning
    /// the desert's rock should leave these alone.
    /// </summary>
    public static readonly Color SandstoneDeep = 0xC9783A;
    public static readonly Color SandstoneLight = 0xFFD690;
    public static readonly Color Verdigris = 0x2CB8A2;
    public static readonly Color VerdigrisDeep = 0x1A7F78;
    public static readonly Color RuinGold = 0xFFC936;
    public static readonly Color LateSky = 0x5A86C8;
    public static readonly Color LateSkyLow = 0xFFD9A2;
    public static readonly Color LateSkyHaze = 0xF3E3BE;
    public static readonly Color LateSun = 0xFFB65C;
    public static readonly Color FarRuin = 0xA9B596;
    public static readonly Color FarJungle = 0x7FA878;
    /// <summary>
    /// Nearly as dark as CaveRock but much greyer: 75, 66, 82 against 74, 52, 112. The narrow
    /// spread between its channels is what keeps it from looking like the violet cave.
    /// </summary>
    public static readonly Color RuinCaveRock = 0x4B4252;
    public static readonly Color RuinCaveRockLight = 0x6E6270;

    // The garage's showroom: plum walls under warm lamps, a honey floor, a teal stage.
    public static readonly Color ShowroomWall = 0x4A2A5E;
    public static readonly Color ShowroomPanel = 0x7A4A8E;
    public static readonly Color ShowroomPilaster = 0x5E3874;
    public static readonly Color ShowroomSkirting = 0x2E1A3E;
    public static readonly Color ShowroomFloor = 0xC98A4E;
    public static readonly Color ShowroomStage = 0x2E8C8C;
    /// <summary>
    /// Almost LateSkyLow, with blue at 160 instead of 162. They are separate fields, so the lamps
    /// can be retuned without shifting the ruins' sky.
    /// </summary>
    public static readonly Color ShowroomLamp = 0xFFD9A0;
}
