namespace Zorvalind.Content;

/// <summary>
/// The house in two meshes. The room: plank floor and red carpet, warm plaster over teal panelling, a window onto the
/// lane, shelves of knick-knacks and a standing lamp. Its shell: the walls' plaster right through, and outside, sun-bleached
/// plaster with terracotta trim, a striped awning over the open front, a teal dome and a little corner tower. The room's
/// lamps light only the room: the shell is outside their walls.
/// </summary>
public static partial class HeroHouseModel
{
    private const float HalfWidth = HeroHouse.RoomHalfWidth, Front = HeroHouse.RoomFront, Back = HeroHouse.RoomBack, Height = HeroHouse.RoomHeight, Wall = HeroHouse.Wall;
    private const float Roof = 3.6f, PanelHeight = 0.9f, Skin = 0.03f;

    /// <summary>How far the floorboards stand above the street's surface.</summary>
    public const float FloorLift = 0.02f;
    private const float FootingDepth = -0.55f;

    // The window in the back wall and the door in the right-hand one.
    private const float WindowLeft = 0.3f, WindowRight = 1.7f, WindowSill = 1.05f, WindowTop = 2.35f;
    private const float DoorHalf = BurstWall.Width / 2, DoorTop = BurstWall.Height;

    private static readonly Mesh[] Pieces = MeshBuilder.Divided(Build, 2);

    /// <summary>What lies within the walls, up to their inner faces, with the lintel over the door.</summary>
    public static Mesh Room => Pieces[0];

    /// <summary>The walls themselves and all that is outside them.</summary>
    public static Mesh Shell => Pieces[1];

    /// <summary>
    /// The room and its walls, in the house's own space, with room about them for the reach of what stands in it: what
    /// the room's lamps light lies within it. The shell rises above it to the dome. A skinned body's reach is its rest
    /// pose grown all round, which takes the hero seated on his cushion well below the floor, and he keeps the jukebox's
    /// light until he is out of the door.
    /// </summary>
    public static readonly Bounds RoomBounds = new(new Vector3(-HalfWidth - Wall - 0.5f, FootingDepth - 1.5f, Front - Wall - 0.5f), new Vector3(HalfWidth + Wall + 1.3f, Height + 0.5f, Back + Wall + 0.5f));

    // One build, so that the room's corners are shaded by the walls about them as well as by one another.
    private static void Build(MeshBuilder b)
    {
        b.Outline = 0;
        b.GroundHeight = 0.5f;
        b.GroundShade = 0.22f;
        b.CreaseShade = 0.35f;
        Floor(b);
        Linings(b);
        Window(b);
        Shelves(b);
        GamePoster(b);
        Bunting(b);
        StandingLamp(b);
        b.StartPiece(1);
        Walls(b);
        Outside(b);
        b.NearestFirst(MenuFraming.Wide);
    }

    private static void Floor(MeshBuilder b)
    {
        // Planks running across the room, each a shade of its own, over a dark boarding that shows in the seams. The
        // floor stands a little proud of the street, so that the track's surface beneath never flickers through it.
        const int Planks = 14;
        float depth = (Back - Front + 2 * Wall) / Planks, width = 2 * (HalfWidth + Wall);
        b.Color = Palette.WoodDeep;
        HomeShapes.Slab(b, new(-width / 2, -0.2f, Front - Wall), new(width / 2, FloorLift / 4, Back + Wall));
        // A terracotta footing under the floor's front edge: the menu's farther framing on near-square screens looks
        // down past the step at the open front, and would find the sky under the floor without it.
        b.Color = Palette.Terracotta;
        HomeShapes.Slab(b, new(-width / 2, FootingDepth, Front - Wall), new(width / 2, -0.2f, Front - Wall + 0.3f));
        for (int i = 0; i < Planks; i++)
        {
            b.Color = Color.Lerp(Palette.Floorboard, Palette.FloorboardDark, (i * 7 % 5) / 5f);
            float z = Front - Wall + depth * (i + 0.5f);
            HomeShapes.Slab(b, new(-width / 2, FloorLift - 0.2f, z - depth / 2 + 0.006f), new(width / 2, FloorLift, z + depth / 2 - 0.006f));
        }

        // The carpet, with a short gold fringe at each end.
        b.Color = Color.White;
        var carpet = new Vector2(3.4f, 2.5f);
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, FloorLift + 0.012f, 0.35f), () => HomeArt.Picture(b, carpet, HomeArt.RugRegion));
        b.Color = Palette.Tassel;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (int i = 0; i < 14; i++)
            {
                float z = 0.35f - carpet.Y / 2 + carpet.Y * (i + 0.5f) / 14;
                var root = new Vector3(side * carpet.X / 2, FloorLift + 0.012f, z);
                b.Tube([root, root + new Vector3(side * 0.1f, 0, 0)], [0.018f, 0.012f], 4, roundEnds: false);
            }
        }
    }

    private static void Walls(MeshBuilder b)
    {
        // The shells: plaster right through, which the outside shows.
        b.Color = Palette.Plaster;
        var back = Back + Wall;
        HomeShapes.Slab(b, new(-HalfWidth - Wall, 0, Back), new(WindowLeft, Roof, back));
        HomeShapes.Slab(b, new(WindowRight, 0, Back), new(HalfWidth + Wall, Roof, back));
        HomeShapes.Slab(b, new(WindowLeft, 0, Back), new(WindowRight, WindowSill, back));
        HomeShapes.Slab(b, new(WindowLeft, WindowTop, Back), new(WindowRight, Roof, back));
        HomeShapes.Slab(b, new(-HalfWidth - Wall, 0, Front - Wall), new(-HalfWidth, Roof, back));
        HomeShapes.Slab(b, new(HalfWidth, 0, Front - Wall), new(HalfWidth + Wall, Roof, -DoorHalf));
        HomeShapes.Slab(b, new(HalfWidth, 0, DoorHalf), new(HalfWidth + Wall, Roof, back));
        HomeShapes.Slab(b, new(HalfWidth, DoorTop, -DoorHalf), new(HalfWidth + Wall, Roof, DoorHalf));
        HomeShapes.Slab(b, new(-HalfWidth - Wall, Height, Front - Wall), new(HalfWidth + Wall, Roof, back));
    }

    private static void Linings(MeshBuilder b)
    {
        // Inside, warm lamp-lit plaster over a band of teal panelling with a wooden rail.
        Lining(b, new(-HalfWidth, 0, Back - Skin), new(WindowLeft, Height, Back), z: true);
        Lining(b, new(WindowRight, 0, Back - Skin), new(HalfWidth, Height, Back), z: true);
        b.Color = Palette.LampPlaster;
        HomeShapes.Slab(b, new(WindowLeft, WindowTop, Back - Skin), new(WindowRight, Height, Back));
        Lining(b, new(WindowLeft, 0, Back - Skin), new(WindowRight, WindowSill, Back), z: true);
        Lining(b, new(-HalfWidth, 0, Front), new(-HalfWidth + Skin, Height, Back), z: false);
        Lining(b, new(HalfWidth - Skin, 0, Front), new(HalfWidth, Height, -DoorHalf), z: false);
        Lining(b, new(HalfWidth - Skin, 0, DoorHalf), new(HalfWidth, Height, Back), z: false);
        b.Color = Palette.LampPlaster;
        HomeShapes.Slab(b, new(HalfWidth - Skin, DoorTop, -DoorHalf), new(HalfWidth, Height, DoorHalf));
        HomeShapes.Slab(b, new(-HalfWidth, Height - Skin, Front), new(HalfWidth, Height, Back));

        // Beams under the ceiling, and a terracotta lintel over the door, inside and out.
        b.Color = Palette.WoodDeep;
        foreach (float x in (ReadOnlySpan<float>)[-2.4f, 0, 2.4f])
            HomeShapes.Block(b, new(x - 0.12f, Height - 0.2f, Front - 0.05f), new(x + 0.12f, Height, Back), 0.03f);
        b.Color = Palette.Terracotta;
        HomeShapes.Block(b, new(HalfWidth - 0.06f, DoorTop, -DoorHalf - 0.18f), new(HalfWidth + Wall + 0.06f, DoorTop + 0.2f, DoorHalf + 0.18f), 0.04f);
        foreach (float z in (ReadOnlySpan<float>)[-DoorHalf - 0.09f, DoorHalf + 0.09f])
            HomeShapes.Block(b, new(HalfWidth - 0.05f, 0, z - 0.09f), new(HalfWidth + Wall + 0.05f, DoorTop, z + 0.09f), 0.04f);
    }

    /// <summary>The inside face of a wall: plaster above, teal panels below, a rail between.</summary>
    private static void Lining(MeshBuilder b, Vector3 min, Vector3 max, bool z)
    {
        b.Color = Palette.LampPlaster;
        HomeShapes.Slab(b, min with { Y = MathF.Max(min.Y, PanelHeight) }, max);
        if (min.Y >= PanelHeight) return;

        var panelTop = MathF.Min(max.Y, PanelHeight);
        var outward = z ? new Vector3(0, 0, -0.02f) : new Vector3(min.X < 0 ? 0.02f : -0.02f, 0, 0);
        var (low, high) = (Vector3.Min(min, min + outward), Vector3.Max(max, max + outward));
        b.Color = Palette.Wainscot;
        HomeShapes.Slab(b, low, high with { Y = panelTop });
        var (railLow, railHigh) = (Vector3.Min(low, low + outward), Vector3.Max(high, high + outward));
        b.Color = Palette.WoodWarm;
        HomeShapes.Block(b, railLow with { Y = panelTop - 0.05f }, railHigh with { Y = panelTop + 0.04f }, 0.02f);
        b.Color = Palette.WoodDeep;
        HomeShapes.Slab(b, railLow with { Y = 0 }, railHigh with { Y = 0.12f });
    }
}
