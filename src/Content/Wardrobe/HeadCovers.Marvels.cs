/*
 * Models the fanciful covers worn over the turban and lists them by code. Each mesh is a static
 * field, built once by a callback that OnTurban runs on a mesh builder; Marvels then pairs the
 * finished meshes with their codes through Cover. The builder keeps state: colour, gloss, glow,
 * outline and flat shading hold for the shapes added next, so the order of statements inside a
 * callback matters and settings are put back after use. Shapes nested in b.With are modelled about
 * their own origin and then moved into place.
 */
namespace Zorvalind.Content;

// The rarest covers: little worlds over the turban, many of them lit.
public static partial class HeadCovers
{
    /// <summary>
    /// A property, so the list is made afresh at each read, from mesh fields that are already
    /// filled by then. No entry here passes the turban flag that most of the helmets set.
    /// </summary>
    private static IEnumerable<(string Code, Func<SceneObject> Template)> Marvels =>
    [
        Cover("c059", RainCloud),
        Cover("c060", Windmill),
        Cover("c062", Sandcastle),
        Cover("c063", Halo),
        Cover("c064", Volcano),
        Cover("c065", FlyingSaucer),
        Cover("c066", Lighthouse),
        Cover("c067", DiscoBall),
        Cover("c069", SolarSystem),
        Cover("c070", EmeraldCrown),
    ];

    private static readonly Mesh RainCloud = OnTurban(b =>
    {
        // A grey-blue cloud hanging over his head and a shower of glossy drops falling from it onto the turban.
        b.Color = Palette.CoverCloud;
        // The puffs are separate balls placed closer together than their radii reach, so they
        // merge into one lump: the second lies about 0.15 from the first, while their radii add up
        // to 0.24.
        ReadOnlySpan<(Vector3 At, float R)> puffs = [(new(0, 0.38f, 0), 0.14f), (new(0.13f, 0.34f, 0.06f), 0.1f), (new(-0.14f, 0.34f, -0.04f), 0.11f), (new(0.03f, 0.33f, -0.14f), 0.1f), (new(-0.03f, 0.33f, 0.15f), 0.1f), (new(0.05f, 0.46f, 0.05f), 0.1f)];
        foreach (var (at, r) in puffs) b.Ball(at, r, 12);
        b.Color = Palette.CoverCloudDark;
        b.Ellipsoid(new Vector3(0, 0.29f, 0), new Vector3(0.22f, 0.05f, 0.2f), 14);
        b.Color = Palette.CoverRain;
        b.Gloss = 0.9f;
        b.Outline = 0.5f;
        // Each position is the centre of a drop's round bottom, not its tip. The highest drop, at
        // 0.22, has its tip at 0.265, just inside the cloud, so it seems to be leaving it.
        ReadOnlySpan<Vector3> drops = [new(0.08f, 0.16f, 0.04f), new(-0.07f, 0.2f, -0.06f), new(0.0f, 0.1f, -0.12f), new(-0.1f, 0.09f, 0.1f), new(0.14f, 0.06f, -0.08f), new(0.02f, 0.22f, 0.13f)];
        foreach (var at in drops)
        {
            b.Ball(at, 0.022f, 8);
            // The tail narrows upwards from 0.02 to 0.004. Its wide end starts inside the slightly
            // larger ball, 0.022, so the join is hidden and needs no cap.
            b.Tube([at, at + new Vector3(0, 0.045f, 0)], [0.02f, 0.004f], 6, roundEnds: false);
        }
        b.Gloss = 0;
        b.Outline = 1;
    }, 0, 1.3f);

    private static readonly Mesh Windmill = OnTurban(b =>
    {
        // A white tower under a red cap, its four lattice sails turned half towards his right, where they are seen from.
        b.Transform = Matrix4x4.CreateRotationY(55 * Rotations.Radians) * b.Transform;
        b.Color = Palette.White;
        b.Lathe([new(0.17f, -0.03f), new(0.15f, 0.1f), new(0.11f, 0.36f)], 12);
        b.Color = Palette.HatRed;
        // The cap starts at 0.35, just below the tower's open top at 0.36, and is wider, 0.13
        // against 0.11, so it closes the tower and leaves overhanging eaves.
        b.Lathe([new(0.13f, 0.35f), new(0.12f, 0.4f), new(0.05f, 0.48f), new(0, 0.49f)], 12);
        b.Color = Palette.HatBrown;
        b.RoundedBox(new Vector3(0.14f, 0.07f, 0), new Vector3(0.04f, 0.1f, 0.07f), 0.012f, 1);
        b.RoundedBox(new Vector3(0.12f, 0.22f, 0.0f), new Vector3(0.04f, 0.05f, 0.05f), 0.01f, 1);
        var hub = new Vector3(0.17f, 0.38f, 0);
        b.Color = Palette.Wood;
        b.Tube([hub - new Vector3(0.06f, 0, 0), hub], [0.025f, 0.025f], 8);
        b.Ball(hub + new Vector3(0.01f, 0, 0), 0.03f, 8);
        for (int i = 0; i < 4; i++)
        {
            float a = (i * 90 + 20) * Rotations.Radians;
            // A sail is modelled upright from the origin, turned about X, then carried to the hub.
            // Translating first would swing it round the mill's origin instead. The angles come
            // out as 20, 110, 200 and 290 degrees.
            b.With(Matrix4x4.CreateRotationX(a) * Matrix4x4.CreateTranslation(hub), () =>
            {
                b.Color = Palette.WoodDark;
                b.RoundedBox(new Vector3(0.01f, 0.15f, 0), new Vector3(0.015f, 0.3f, 0.02f), 0.006f, 1);
                b.Color = Palette.HatCream;
                // The cloth is offset in z, covering 0.005 to 0.085, so it hangs on one side of
                // its spar. As it turns with the spar, the four sails all trail the same way
                // round.
                b.RoundedBox(new Vector3(0.01f, 0.18f, 0.045f), new Vector3(0.008f, 0.22f, 0.08f), 0.003f, 1);
            });
        }
    }, 0);

    private static readonly Mesh Sandcastle = OnTurban(b =>
    {
        // Three crenellated towers of sand round a keep, a little red flag on the middle one and a shell at its door.
        b.Color = Palette.Sand;
        // Remembers where the sand begins, so that the jitter further down roughens the towers and
        // mound but not the door, flag and shell added after it.
        int sand = b.Mark;
        // Only the height of at is read here; callers set a tower's sideways place with b.With.
        // With at.Y -0.03, radius 0.1 and height 0.34 the platform comes out at 0.34, and the
        // merlons rise from there to 0.385.
        void Tower(Vector3 at, float radius, float height)
        {
            b.Lathe([new(radius * 1.1f, at.Y), new(radius, at.Y + height), new(radius * 1.08f, at.Y + height + 0.01f), new(radius * 1.08f, at.Y + height + 0.03f), new(0, at.Y + height + 0.03f)], 14);
            // Square merlons: a turned profile of four sides is a box.
            b.Flat = true;
            for (int i = 0; i < 6; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 6);
                // The angle is subtracted because CreateRotationY turns +X towards -Z, while the
                // merlons are placed from +X towards +Z. With a plus sign they would not turn
                // along with the parapet.
                b.With(Matrix4x4.CreateRotationY(MathF.PI / 4 - i * MathF.Tau / 6) * Matrix4x4.CreateTranslation(cos * radius, at.Y + height + 0.03f, sin * radius),
                    () => b.Lathe([new(0.024f, 0), new(0.024f, 0.045f)], 4));
            }
            // Smooth shading must be back before the next tower's round wall is turned.
            b.Flat = false;
        }
        b.With(Matrix4x4.CreateTranslation(0, 0, 0), () => Tower(new Vector3(0, -0.03f, 0), 0.1f, 0.34f));
        b.With(Matrix4x4.CreateTranslation(0.06f, 0, 0.17f), () => Tower(new Vector3(0, -0.03f, 0), 0.07f, 0.2f));
        b.With(Matrix4x4.CreateTranslation(0.06f, 0, -0.17f), () => Tower(new Vector3(0, -0.03f, 0), 0.07f, 0.2f));
        b.With(Matrix4x4.CreateTranslation(-0.13f, 0, 0), () => Tower(new Vector3(0, -0.03f, 0), 0.06f, 0.16f));
        // The mound is added after the towers, but its top at about 0.07 covers their feet, which
        // start at -0.03.
        b.Lathe([new(0.24f, -0.04f), new(0.21f, 0.06f), new(0, 0.07f)], 16);
        b.Jitter(sand, 0.004f, 9);
        b.Color = Palette.SandstoneDeep;
        b.Outline = 0;
        // The tower wall is about 0.107 from the axis at this height and the door reaches 0.115,
        // so it shows as a thin patch on the wall. The mound hides its lower half.
        b.Ellipsoid(new Vector3(0.095f, 0.07f, 0), new Vector3(0.02f, 0.06f, 0.04f), 8);
        b.Outline = 1;
        b.Color = Palette.HatBrown;
        b.Tube([new(0, 0.38f, 0), new(0, 0.55f, 0)], [0.008f, 0.008f], 5);
        b.Color = Palette.HatRed;
        // The flag's upright edge is 0.08 long and starts at 0.47, which brings its top level with
        // the tip of the pole at 0.55.
        b.With(Matrix4x4.CreateTranslation(0, 0.47f, 0), () => b.Extrude([new(0, 0), new(0.11f, 0.04f), new(0, 0.08f)], 0.012f, 0.004f, 1));
        b.Color = Palette.CoverShell;
        b.With(Matrix4x4.CreateRotationZ(-0.3f) * Matrix4x4.CreateTranslation(0.2f, 0.03f, 0.07f), () => b.Lathe([new(0.0f, 0), new(0.035f, 0.01f), new(0.0f, 0.025f)], 8, 0.5f));
    }, 0);

    private static readonly Mesh Halo = OnTurban(b =>
    {
        // A ring of light floating over the turban.
        b.Color = Palette.CoverHalo;
        b.Glow = 1;
        b.Gloss = 0.6f;
        b.Outline = 0.4f;
        // A ring of 32 steps has 33 points, as the last returns to the first, and the tube takes
        // one radius for each point. Change both numbers together. A closed loop needs no end
        // caps.
        b.Tube(Ring(0.25f, 0.25f, 0.2f, 32), Even(33, 0.042f), 10, roundEnds: false);
        b.Glow = 0;
        b.Gloss = 0;
        b.Outline = 1;
    }, 6);

    private static readonly Mesh Volcano = OnTurban(b =>
    {
        // A brown cone with a glowing crater, lava running down its sides and a puff of smoke.
        b.Color = Palette.CoverRock;
        int rock = b.Mark;
        // The profile climbs to a rim of radius 0.09 at height 0.28, then drops inwards to 0.24,
        // which hollows out the crater.
        b.Lathe([new(0.27f, -0.04f), new(0.22f, 0.06f), new(0.12f, 0.24f), new(0.09f, 0.28f), new(0.06f, 0.25f), new(0, 0.24f)], 16);
        // Jittered before the lava is added, so only the rock is roughened.
        b.Jitter(rock, 0.01f, 2);
        b.Color = Palette.CoverLava;
        b.Glow = 1;
        b.Outline = 0.3f;
        // The crater wall has radius 0.075 at height 0.265, halfway between its points at 0.25 and
        // 0.28, so the edge of this pool meets the rock.
        b.Lathe([new(0.075f, 0.265f), new(0, 0.262f)], 12);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.Tau / 4 + 0.5f;
            var (sin, cos) = MathF.SinCos(a);
            var path = Smooth([new(cos * 0.08f, 0.27f, sin * 0.08f), new(cos * 0.14f, 0.18f, sin * 0.14f), new(cos * 0.19f, 0.08f + (i % 2) * 0.04f, sin * 0.19f)], 3);
            // The path runs close to the slope, so it is pushed out by 0.012 to keep the stream
            // from sinking into the rock. Odd streams end higher, at 0.12 instead of 0.08, before
            // this shift.
            b.Tube([.. path.Select(p => p + new Vector3(cos, 0.3f, sin) * 0.012f)], Taper(path.Count, 0.03f, 0.018f), 6);
        }
        // Glow goes off before the smoke, which would otherwise shine like the lava.
        b.Glow = 0;
        b.Outline = 1;
        b.Color = Palette.CoverSmoke;
        ReadOnlySpan<(Vector3 At, float R)> smoke = [(new(0, 0.36f, 0), 0.06f), (new(-0.04f, 0.45f, 0.02f), 0.075f), (new(-0.1f, 0.55f, 0.03f), 0.09f)];
        foreach (var (at, r) in smoke) b.Ball(at, r, 10);
    }, 0);

    private static readonly Mesh FlyingSaucer = OnTurban(b =>
    {
        // A silver saucer hovering over his head: a glass dome with a little green pilot, lights round its rim.
        var hover = new Vector3(0, 0.17f, 0);
        b.Color = Palette.CoverSteel;
        b.Gloss = 0.8f;
        b.With(Matrix4x4.CreateTranslation(hover), () =>
        {
            b.Lathe([new(0.08f, -0.06f), new(0.2f, -0.03f), new(0.34f, 0.01f), new(0.34f, 0.03f), new(0.2f, 0.07f), new(0.12f, 0.08f)], 24);
            b.Color = Palette.CoverAlien;
            b.Gloss = 0.3f;
            b.Ball(new Vector3(0, 0.14f, 0), 0.05f, 10);
            b.Ellipsoid(new Vector3(0.03f, 0.145f, 0.0f), new Vector3(0.03f, 0.03f, 0.05f), 8);
            Eyes(b, new Vector3(0.045f, 0.16f, 0.02f), 0.014f, 0.6f);
            b.Color = Palette.CoverDome;
            b.Gloss = 1;
            b.Outline = 0.5f;
            // The dome starts at the radius of the hull's open top, 0.12, and 0.01 below it, so
            // the two close up round the pilot, whose head tops out at 0.19 under a dome of 0.21.
            b.Lathe([new(0.12f, 0.07f), new(0.115f, 0.13f), new(0.08f, 0.19f), new(0, 0.21f)], 18);
            b.Outline = 1;
            b.Glow = 1;
            b.Gloss = 0.5f;
            // At radius 0.3 the hull's upper slope is about 0.041 high, so lights centred at 0.045
            // sit half sunk in it. The count is even, which keeps the two colours alternating
            // where the circle closes.
            for (int i = 0; i < 10; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 10);
                b.Color = i % 2 == 0 ? Palette.CoverLamp : Palette.CoverPink;
                b.Ball(new Vector3(cos * 0.3f, 0.045f, sin * 0.3f), 0.022f, 6);
            }
            b.Color = Palette.CoverAlienGlow;
            b.Ball(new Vector3(0, -0.065f, 0), 0.05f, 10);
            b.Glow = 0;
        });
        b.Gloss = 0;
    }, 4, 1.25f);

    private static readonly Mesh Lighthouse = OnTurban(b =>
    {
        // A striped red and white tower on a rock, a gallery round its lantern, and the lamp alight under a red dome.
        b.Color = Palette.CoverRock;
        int rock = b.Mark;
        b.Lathe([new(0.24f, -0.04f), new(0.2f, 0.04f), new(0.14f, 0.06f)], 12);
        b.Jitter(rock, 0.012f, 8);
        // Five profile points make four bands, so the two colours alternate twice up the tower. It
        // starts at 0.05, below the rock's open top at 0.06, and plugs it.
        Bands(b, [new(0.14f, 0.05f), new(0.125f, 0.16f), new(0.11f, 0.27f), new(0.095f, 0.38f), new(0.085f, 0.46f)], [Palette.HatRed, Palette.White], 16);
        b.Color = Palette.HatBlack;
        b.Lathe([new(0.13f, 0.46f), new(0.13f, 0.48f), new(0.08f, 0.48f)], 16);
        b.Tube(Ring(0.125f, 0.125f, 0.51f, 16), Even(17, 0.008f), 4, roundEnds: false);
        b.Color = Palette.CoverLamp;
        b.Glow = 1;
        b.Gloss = 0.6f;
        b.Lathe([new(0.07f, 0.48f), new(0.07f, 0.57f)], 14);
        b.Glow = 0;
        b.Gloss = 0;
        b.Color = Palette.HatRed;
        b.Lathe([new(0.09f, 0.57f), new(0.085f, 0.6f), new(0.04f, 0.66f), new(0, 0.67f)], 14);
        b.Color = Palette.Gold;
        b.Ball(new Vector3(0, 0.69f, 0), 0.018f, 6);
        b.Color = Palette.HatBlack;
        // Door and window are centred close to the tower's wall, which is about 0.13 from the axis
        // here and 0.103 at the window, so about half of each box stands out. Reshaping the tower
        // means moving them too.
        b.RoundedBox(new Vector3(0.13f, 0.12f, 0), new Vector3(0.03f, 0.07f, 0.05f), 0.01f, 1);
        b.RoundedBox(new Vector3(0.105f, 0.32f, 0), new Vector3(0.03f, 0.05f, 0.04f), 0.01f, 1);
    }, 0);

    private static readonly Mesh DiscoBall = OnTurban(b =>
    {
        // A mirror ball of small square tiles, each catching the light in its own colour, on a little gold stand.
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        b.Lathe([new(0.1f, -0.03f), new(0.08f, 0.02f), new(0.03f, 0.05f), new(0.03f, 0.1f)], 12);
        var center = new Vector3(0, 0.27f, 0);
        const float Radius = 0.19f;
        const int Rows = 10, Columns = 18;
        // Steel is listed twice, so it is drawn for about a third of the tiles.
        Color[] tiles = [Palette.CoverSteel, Palette.White, Palette.CoverLavender, Palette.CoverDome, Palette.CoverPink, Palette.CoverSteel];
        // The fixed seed gives the same scatter of colours each time the mesh is built.
        var rng = new Random(11);
        b.Gloss = 1;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // Each tile is a flat square of its own: four corners that share its face's normal and colour.
                Vector3 At(float r, float c)
                {
                    // Row becomes latitude, from -90 degrees at 0 to 90 at 10, and column becomes
                    // longitude, with 18 landing back on 0. The float parameters keep the
                    // divisions from truncating. At the poles two corners coincide, so those tiles
                    // are triangles.
                    float v = (r / Rows - 0.5f) * MathF.PI, u = c / Columns * MathF.Tau;
                    return new Vector3(MathF.Cos(v) * MathF.Cos(u), MathF.Sin(v), MathF.Cos(v) * MathF.Sin(u));
                }
                var corners = new[] { At(row, column), At(row, column + 1), At(row + 1, column + 1), At(row + 1, column) };
                // The corners are still directions from the ball's centre, so their normalised sum
                // points straight out through the middle of the tile. This must be worked out
                // before scaling and moving them.
                var normal = Vector3.Normalize(corners[0] + corners[1] + corners[2] + corners[3]);
                b.Color = tiles[rng.Next(tiles.Length)];
                // Read before the corners go in: it is the index the first of them will get, and
                // the quad counts on from it.
                int first = b.Mark;
                foreach (var corner in corners) b.Corner(center + corner * Radius, normal);
                b.Quad(first, first + 1, first + 2, first + 3);
            }
        }
        b.Gloss = 0;
    }, 0, 1.2f);

    private static readonly Mesh SolarSystem = OnTurban(b =>
    {
        // A blazing sun over his head, and planets on their rings around it: a blue one, a red one, and one with a ring of its own.
        var sun = new Vector3(0, 0.32f, 0);
        b.Color = Palette.CoverSun;
        b.Glow = 1;
        b.Outline = 0.5f;
        b.Ball(sun, 0.12f, 16);
        b.Glow = 0;
        b.Color = Palette.CoverOrbit;
        b.Outline = 0.2f;
        // Tilt and At are in degrees. The second and third planets' paths overlap slightly, 0.32 +
        // 0.06 against 0.44 - 0.07, and only their places at 200 and 320 degrees keep them apart.
        ReadOnlySpan<(float Radius, float Tilt, float At, float Size, Color Planet)> planets =
        [
            (0.21f, 8, 40, 0.045f, Palette.CoverRedPlanet),
            (0.32f, -6, 200, 0.06f, Palette.HatBlue),
            (0.44f, 5, 320, 0.07f, Palette.CoverPineapple),
        ];
        for (int i = 0; i < planets.Length; i++)
        {
            // A lambda cannot capture a span, so the entry is unpacked into locals before the
            // callback uses it.
            var (radius, tilt, at, size, planet) = planets[i];
            // Ring and planet share this tilt about the sun's centre, so the planet stays on its
            // ring.
            b.With(Matrix4x4.CreateRotationX(tilt * Rotations.Radians) * Matrix4x4.CreateTranslation(sun), () =>
            {
                b.Color = Palette.CoverOrbit;
                b.Outline = 0.2f;
                b.Glow = 0.5f;
                b.Tube(Ring(radius, radius, 0, 36), Even(37, 0.009f), 4, roundEnds: false);
                b.Glow = 0;
                b.Outline = 1;
                var place = new Vector3(MathF.Cos(at * Rotations.Radians) * radius, 0, MathF.Sin(at * Rotations.Radians) * radius);
                b.Color = planet;
                b.Gloss = 0.4f;
                b.Ball(place, size, 12);
                // The for loop has a single i that the callback captures, so this test relies on
                // With running the callback at once. It picks the last planet, whose own ring
                // starts at 1.3 times its radius, leaving a gap.
                if (i == 2)
                {
                    b.Color = Palette.CoverIvory;
                    b.With(Matrix4x4.CreateRotationZ(0.4f) * Matrix4x4.CreateTranslation(place), () => Brim(b, size * 1.3f, _ => size * 2f, 0.008f, null, 20, 2));
                }
                b.Gloss = 0;
            });
        }
        b.Outline = 1;
    }, 0);

    private static readonly Mesh EmeraldCrown = OnTurban(b =>
    {
        // A gold crown sat on the top of the turban, inside its plume: five points with emeralds on their tips,
        // rubies between them and a big emerald in front.
        const float Radius = 0.21f;
        b.Color = Palette.HatCrimson;
        // The lining's radius, 0.1995, just fits within the narrowest part of the gold band, 0.2.
        b.Ellipsoid(new Vector3(0, 0.03f, 0), new Vector3(Radius * 0.95f, 0.1f, Radius * 0.95f), 16);
        b.Color = Palette.Gold;
        b.Gloss = 0.9f;
        b.Lathe([new(Radius - 0.01f, -0.03f), new(Radius + 0.01f, -0.01f), new(Radius + 0.012f, 0.07f), new(Radius, 0.09f)], 24);
        b.Color = Palette.CoverGoldDeep;
        b.Tube(Ring(Radius + 0.012f, Radius + 0.012f, -0.015f, 24), Even(25, 0.016f), 6, roundEnds: false);
        b.Tube(Ring(Radius + 0.012f, Radius + 0.012f, 0.08f, 24), Even(25, 0.014f), 6, roundEnds: false);
        for (int i = 0; i < 5; i++)
        {
            // The half step puts the points at 36, 108, 180, 252 and 324 degrees, which leaves the
            // front, at 0, free for the big emerald.
            float a = (i + 0.5f) * MathF.Tau / 5;
            var (sin, cos) = MathF.SinCos(a);
            var foot = new Vector3(cos * Radius, 0.08f, sin * Radius);
            var outward = new Vector3(cos, 0, sin);
            b.Color = Palette.Gold;
            Badge(b, foot, outward, Vector3.UnitY, [new(-0.075f, 0), new(0.075f, 0), new(0.018f, 0.17f), new(-0.018f, 0.17f)], 0.03f, 0.01f);
            b.Color = Palette.CoverEmerald;
            b.Flat = true;
            // The gem's centre is 0.02 above the point's tip and its half height is 0.036, so the
            // tip is sunk in the stone.
            b.Ellipsoid(foot + new Vector3(0, 0.19f, 0) + outward * 0.005f, new Vector3(0.032f, 0.036f, 0.032f), 6);
            b.Flat = false;
            // Here between is the sine and gives z, betweenCos gives x. The rubies lie 36 degrees
            // on from each point; the last comes to 360, within the larger front emerald.
            var (between, betweenCos) = MathF.SinCos(a + MathF.PI / 5);
            b.Color = Palette.HatRed;
            b.Ellipsoid(new Vector3(betweenCos, 0, between) * (Radius + 0.02f) + new Vector3(0, 0.035f, 0), new Vector3(0.022f, 0.022f, 0.022f), 6);
        }
        b.Color = Palette.CoverEmerald;
        b.Flat = true;
        b.Ellipsoid(new Vector3(Radius + 0.02f, 0.035f, 0), new Vector3(0.025f, 0.045f, 0.045f), 8);
        b.Flat = false;
        b.Color = Palette.Gold;
        b.Ball(new Vector3(0, 0.14f, 0), 0.035f, 8);
        b.Gloss = 0;
    }, 6, 1.15f);
}
