/*
 * Builds the meshes from simple solids, all as static properties that are initialised together
 * when the class is first used and then kept. Each builder works like a brush: Color, Gloss, Glow,
 * Outline, Flat and Sway hold for the solids added after them, so the order of the lines decides
 * the look, and a setting must be put back before a solid that should not have it. Parts that turn
 * (the minigun's and cubic gun's barrels, the roller's drum) are meshes apart from their housings,
 * with the axis of the turn along x through their origin. Shots are built round their own origin,
 * pointing along +x.
 */
namespace Zorvalind.Content;

/// <summary>
/// The camel weapons' meshes, in the mount's space: x along the run, y up, z from the camera towards the camel (the
/// mount sits on the camel's right, so +z is inwards). One mesh per kind, shared by every copy.
/// </summary>
public static class CamelWeaponModels
{
    /// <summary>The steamroller's axle, below and ahead of the mount: the drum rolls on the ground.</summary>
    public static readonly Vector3 RollerAxle = new(1.4f, -0.33f, 0.4f);

    /// <summary>
    /// Goes with the height of RollerAxle: the drum's underside lies at -0.33 - 0.42 = -0.75 in the
    /// mount's space, with the rims 0.025 lower. Change one without the other and the drum floats
    /// or sinks.
    /// </summary>
    private const float RollerRadius = 0.42f;

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    // A tube along x from one end to the other.
    private static void Barrel(MeshBuilder b, float from, float to, float radius, float y = 0, float z = 0, int segments = 12) =>
        b.Tube([V(from, y, z), V(to, y, z)], [radius, radius], segments, roundEnds: false);

    /// <summary>
    /// A band centred on x, not starting there: x 0.35 with width 0.06 runs from 0.32 to 0.38.
    /// Unlike Barrel it keeps the tube's default ends.
    /// </summary>
    private static void Ring(MeshBuilder b, float x, float radius, float width, float y = 0, float z = 0) =>
        b.Tube([V(x - width / 2, y, z), V(x + width / 2, y, z)], [radius, radius], 14);

    public static Mesh Crossbow { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelWood;
        b.RoundedBox(V(0.3f, 0, 0), V(0.8f, 0.1f, 0.1f), 0.03f);
        b.RoundedBox(V(-0.05f, -0.06f, 0), V(0.22f, 0.16f, 0.1f), 0.04f);
        // The bow stands upright at the front, so the camera sees its whole curve.
        b.Color = Palette.CamelWoodDark;
        b.Tube([V(0.58f, -0.42f, 0), V(0.7f, -0.2f, 0), V(0.74f, 0, 0), V(0.7f, 0.2f, 0), V(0.58f, 0.42f, 0)], [0.025f, 0.035f, 0.045f, 0.035f, 0.025f], 8);
        b.Color = Palette.CamelBrass;
        b.Gloss = 0.8f;
        b.Ball(V(0.74f, 0, 0), 0.06f, 8);
        b.Gloss = 0;
        b.Color = Palette.CamelMuzzle;
        // The string is only 0.008 thick, so its outline is thinned to suit; set after the bow,
        // this leaves the other solids' outlines alone.
        b.Outline = 0.3f;
        // The string's ends repeat the first and last points of the bow's curve, and its middle is
        // drawn back to x 0.42. Move the bow's tips and these must follow.
        b.Tube([V(0.58f, -0.42f, 0), V(0.42f, 0, 0), V(0.58f, 0.42f, 0)], [0.008f, 0.008f, 0.008f], 5);
    });

    public static Mesh Bolt { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelWoodDark;
        Barrel(b, -0.25f, 0.2f, 0.022f);
        b.Color = Palette.CamelSilver;
        b.Gloss = 0.8f;
        // The head starts at 0.18, inside the shaft that ends at 0.2, so no gap shows between
        // them, and narrows almost to a point.
        b.Tube([V(0.18f, 0, 0), V(0.3f, 0, 0)], [0.045f, 0.005f], 8, roundEnds: false);
        b.Gloss = 0;
        b.Color = Palette.CamelSaddle;
        // One upright vane in the x-y plane, the plane the camera looks at; its lower edge starts
        // on the shaft's axis, so it is rooted in the wood.
        b.Extrude([new(-0.26f, 0), new(-0.16f, 0), new(-0.2f, 0.07f), new(-0.3f, 0.07f)], 0.01f);
    });

    // A blunderbuss of a shotgun: a wooden stock, two fat barrels side by side flaring at the mouth, brass bands.
    public static Mesh Shotgun { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelWood;
        b.RoundedBox(V(-0.05f, -0.03f, 0), V(0.45f, 0.2f, 0.14f), 0.07f);
        b.Tube([V(0.15f, -0.06f, 0), V(0.75f, -0.1f, 0)], [0.07f, 0.06f], 10);
        b.Color = Palette.CamelGunMetal;
        b.Gloss = 0.6f;
        foreach (float z in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            b.Tube([V(0.15f, 0.04f, z), V(0.7f, 0.04f, z), V(0.9f, 0.04f, z)], [0.06f, 0.06f, 0.09f], 12, roundEnds: false);
        b.Color = Palette.CamelBrass;
        Ring(b, 0.35f, 0.1f, 0.06f, y: 0.02f);
        Ring(b, 0.65f, 0.1f, 0.06f, y: 0.02f);
        b.Gloss = 0;
        b.Outline = 0;
        // The dark mouth goes on the barrel nearer the camera, z -0.06. It sits at 0.905, just
        // beyond the barrel's end at 0.9, so that the two surfaces do not fight for the same
        // depth.
        b.Disc(V(0.905f, 0.04f, -0.06f), 0.07f, Palette.CamelObsidian, Palette.CamelGunMetal);
    });

    /// <summary>
    /// The whole spread of shot is one mesh, hence one round with one collider and one hit, not
    /// three separate shots.
    /// </summary>
    public static Mesh Pellets { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelFlash;
        b.Glow = 0.6f;
        b.Ball(V(0, 0.06f, 0), 0.06f, 8);
        b.Ball(V(-0.08f, -0.05f, 0.04f), 0.055f, 8);
        b.Ball(V(0.05f, -0.07f, -0.04f), 0.05f, 8);
    });

    public static Mesh MinigunHousing { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelGunMetal;
        b.Gloss = 0.5f;
        b.RoundedBox(V(0.1f, 0, 0), V(0.5f, 0.3f, 0.26f), 0.08f);
        b.Color = Palette.CamelGunLight;
        // The housing is centred on x 0.1 and 0.5 long, so its front face is at 0.35; this collar
        // runs from 0.35 to 0.41 and frames the place where the barrels come out.
        Ring(b, 0.38f, 0.17f, 0.06f);
        // The ammunition drum on its side and the belt into the housing.
        b.Color = Palette.CamelCamoOlive;
        b.Gloss = 0.2f;
        b.Lathe([new(0, -0.14f), new(0.14f, -0.14f), new(0.16f, -0.1f), new(0.16f, 0.1f), new(0.14f, 0.14f), new(0, 0.14f)], 14);
        b.Gloss = 0;
        b.Color = Palette.CamelBrass;
        b.Tube([V(0.02f, -0.14f, 0), V(0.06f, -0.2f, -0.08f), V(0.1f, -0.17f, -0.1f)], [0.03f, 0.03f, 0.03f], 6);
    });

    // Six barrels round the axis of the spin, with a front plate that shows the turn.
    public static Mesh MinigunBarrels { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelGunLight;
        b.Gloss = 0.7f;
        for (int i = 0; i < 6; i++)
        {
            // Steps of 60 degrees. On a circle of 0.085 the centres of neighbouring barrels are
            // also 0.085 apart, and each is 0.064 thick, which leaves a gap of about 0.02. More or
            // fatter barrels would need a wider circle.
            float a = i * MathF.Tau / 6;
            Barrel(b, 0, 0.62f, 0.032f, 0.085f * MathF.Cos(a), 0.085f * MathF.Sin(a), 8);
        }
        b.Color = Palette.CamelGunMetal;
        // The plates' radius of 0.13 takes in the barrels' outer edge, 0.085 + 0.032 = 0.117.
        Ring(b, 0.08f, 0.13f, 0.05f);
        Ring(b, 0.55f, 0.13f, 0.05f);
        b.Color = Palette.CamelSaddle;
        // This block sits off the axis, on the rim of the front plate. The rest of the mesh looks
        // the same after each sixth of a turn, so this is what lets the eye follow the spin.
        b.RoundedBox(V(0.55f, 0.13f, 0), V(0.05f, 0.05f, 0.05f), 0.01f);
    });

    public static Mesh Bullet { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelFlash;
        b.Glow = 0.7f;
        b.Ellipsoid(Vector3.Zero, V(0.16f, 0.04f, 0.04f), 8);
    });

    public static Mesh CubicHousing { get; } = MeshBuilder.Detailed(b =>
    {
        b.Flat = true;
        b.Color = Palette.CamelGunLight;
        b.RoundedBox(V(0.1f, 0, 0), V(0.5f, 0.3f, 0.3f), 0.01f, 1);
        b.Color = Palette.CamelSaddle;
        // The stripe reaches from y 0.14 to 0.18, sunk 0.01 into the housing's top at 0.15, and is
        // 0.01 wider than the housing, so no faces coincide and flicker.
        b.RoundedBox(V(0.1f, 0.16f, 0), V(0.5f, 0.04f, 0.31f), 0.005f, 1);
        b.Color = Palette.CamelCamoGreen;
        b.RoundedBox(V(0.05f, -0.22f, -0.04f), V(0.24f, 0.16f, 0.3f), 0.01f, 1);
        b.Color = Palette.CamelPlasticRib;
        // A rib on the magazine's camera side: the magazine's near face is at z -0.19, and this
        // runs from -0.215 to -0.185, half sunk into it.
        b.RoundedBox(V(0.05f, -0.22f, -0.2f), V(0.18f, 0.1f, 0.03f), 0.005f, 1);
    });

    // Four square barrels: the cubic camel's world is made of blocks.
    public static Mesh CubicBarrels { get; } = MeshBuilder.Detailed(b =>
    {
        b.Flat = true;
        b.Color = Palette.CamelSilver;
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(0.07f, 0.07f), (0.07f, -0.07f), (-0.07f, 0.07f), (-0.07f, -0.07f)])
            b.RoundedBox(V(0.3f, y, z), V(0.6f, 0.08f, 0.08f), 0.005f, 1);
        b.Color = Palette.CamelGunMetal;
        // Both plates are 0.26 across, so they cover the barrels, whose outer faces lie 0.11 from
        // the axis, and tie the four together.
        b.RoundedBox(V(0.08f, 0, 0), V(0.06f, 0.26f, 0.26f), 0.005f, 1);
        b.RoundedBox(V(0.55f, 0, 0), V(0.06f, 0.26f, 0.26f), 0.005f, 1);
        b.Color = Palette.CamelSaddle;
        b.RoundedBox(V(0.55f, 0.14f, 0), V(0.06f, 0.04f, 0.04f), 0.005f, 1);
    });

    public static Mesh CubicRound { get; } = MeshBuilder.Detailed(b =>
    {
        b.Flat = true;
        b.Color = Palette.CamelFlash;
        b.Glow = 0.7f;
        b.RoundedBox(Vector3.Zero, V(0.22f, 0.08f, 0.08f), 0.005f, 1);
    });

    public static Mesh RocketLauncher { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelCamoOlive;
        b.Gloss = 0.3f;
        b.Tube([V(-0.3f, 0, 0), V(1.0f, 0, 0)], [0.14f, 0.14f], 16, roundEnds: false);
        b.Color = Palette.CamelGunMetal;
        Ring(b, -0.28f, 0.17f, 0.08f);
        Ring(b, 0.98f, 0.18f, 0.1f);
        b.Color = Palette.CamelPlasticRib;
        Ring(b, 0.45f, 0.15f, 0.08f);
        b.Gloss = 0;
        b.Color = Palette.CamelGunMetal;
        b.RoundedBox(V(0.2f, 0.2f, 0), V(0.2f, 0.12f, 0.06f), 0.02f);
        b.RoundedBox(V(0.1f, -0.2f, 0), V(0.08f, 0.18f, 0.08f), 0.02f);
        // The dark mouth, so the barrel reads as hollow.
        b.Color = Palette.CamelObsidian;
        b.Outline = 0;
        // The front ring ends at 0.98 + 0.05 = 1.03, so the disc at 1.06 lies in front of it. At
        // the tube's own end, x 1.0, the ring would hide it.
        b.Disc(V(1.06f, 0, 0), 0.12f, Palette.CamelObsidian, Palette.CamelGunMetal);
    });

    public static Mesh Rocket { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Color.White;
        b.Tube([V(-0.2f, 0, 0), V(0.15f, 0, 0)], [0.08f, 0.08f], 12, roundEnds: false);
        b.Color = Palette.CamelSaddle;
        b.Tube([V(0.15f, 0, 0), V(0.32f, 0, 0)], [0.08f, 0.01f], 12, roundEnds: false);
        // One fin turned about the rocket's axis by quarter turns. Its inner edge is at 0.06,
        // inside the body's radius of 0.08, so each fin is rooted in the hull.
        foreach (float a in (ReadOnlySpan<float>)[0, 90, 180, 270])
        {
            b.With(Matrix4x4.CreateRotationX(a * Rotations.Radians), () =>
                b.Extrude([new(-0.22f, 0.06f), new(-0.08f, 0.06f), new(-0.2f, 0.16f), new(-0.26f, 0.16f)], 0.02f));
        }
        b.Color = Palette.CamelFlash;
        // The flame comes last because its full glow and missing outline would otherwise spread to
        // the hull and fins.
        b.Glow = 1;
        b.Outline = 0;
        b.Tube([V(-0.22f, 0, 0), V(-0.42f, 0, 0)], [0.06f, 0.01f], 8);
    });

    public static Mesh LaserRifle { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Color.White;
        b.Gloss = 0.7f;
        b.RoundedBox(V(0.35f, 0, 0), V(0.8f, 0.16f, 0.14f), 0.06f);
        b.RoundedBox(V(-0.05f, -0.04f, 0), V(0.25f, 0.2f, 0.12f), 0.06f);
        b.Color = Palette.CamelGunMetal;
        Barrel(b, 0.7f, 1.08f, 0.04f);
        b.RoundedBox(V(0.35f, 0.13f, 0), V(0.3f, 0.07f, 0.06f), 0.03f);
        b.Color = Palette.CamelLaser;
        b.Glow = 0.8f;
        Ring(b, 1.08f, 0.06f, 0.04f);
        // A light strip on the side towards the camera: the body's face is at z -0.07 and the
        // strip is centred at -0.075, so half its thickness stands out.
        b.RoundedBox(V(0.3f, 0, -0.075f), V(0.5f, 0.03f, 0.01f), 0.005f);
        b.Ball(V(0.5f, 0.13f, 0), 0.04f, 8);
    });

    public static Mesh LaserBolt { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelLaser;
        b.Glow = 1;
        b.Outline = 0;
        b.Ellipsoid(Vector3.Zero, V(0.4f, 0.045f, 0.045f), 10);
        b.Color = Color.White;
        // The white core lies wholly inside the coloured shell, so it shows only with a material
        // that lets light through or adds it, as CamelRounds.Glow does.
        b.Ellipsoid(Vector3.Zero, V(0.3f, 0.02f, 0.02f), 8);
    });

    // A round-bellied ray gun with fins and rings, and a green bulb that hums.
    public static Mesh SpaceGun { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelSilver;
        b.Gloss = 0.9f;
        b.Ellipsoid(V(0.15f, 0, 0), V(0.3f, 0.15f, 0.15f), 14);
        b.Tube([V(0.35f, 0, 0), V(0.85f, 0, 0)], [0.06f, 0.035f], 12, roundEnds: false);
        b.Color = Palette.CamelDurcelio;
        // The rings shrink with the tapering barrel: radius 0.09 at x 0.45, 0.078 at 0.6 and 0.066
        // at 0.75.
        foreach (float x in (ReadOnlySpan<float>)[0.45f, 0.6f, 0.75f]) Ring(b, x, 0.09f - (x - 0.45f) * 0.08f, 0.03f);
        b.Color = Palette.CamelSaddle;
        b.Extrude([new(-0.1f, 0.1f), new(0.15f, 0.12f), new(-0.05f, 0.28f), new(-0.15f, 0.26f)], 0.03f);
        b.Color = Palette.CamelGunMetal;
        b.RoundedBox(V(-0.05f, -0.16f, 0), V(0.1f, 0.18f, 0.08f), 0.03f);
        b.Color = Palette.CamelSpace;
        b.Glow = 0.9f;
        b.Ball(V(0.88f, 0, 0), 0.06f, 10);
        // The bulb's centre lies almost on the belly's surface, which is about 0.14 high at this
        // x, so half of it stands out.
        b.Ball(V(0.05f, 0.14f, 0), 0.06f, 10);
    });

    public static Mesh SpaceOrb { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelSpace;
        b.Glow = 1;
        b.Outline = 0;
        b.Ball(Vector3.Zero, 0.12f, 10);
        b.Tube([V(-0.04f, 0, 0), V(0.04f, 0, 0)], [0.2f, 0.2f], 14);
    });

    // A log with a brass ram's head on its end: a blunt snout, heavy brows and two horns curled round its cheeks.
    public static Mesh BatteringRam { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelWood;
        b.Tube([V(-0.3f, 0, 0), V(1.2f, 0, 0)], [0.13f, 0.14f], 14);
        b.Color = Palette.CamelLeatherDark;
        Ring(b, 0.1f, 0.15f, 0.06f);
        Ring(b, 0.8f, 0.16f, 0.06f);
        b.Color = Palette.CamelBrass;
        b.Gloss = 0.8f;
        b.Ellipsoid(V(1.32f, 0.02f, 0), V(0.2f, 0.19f, 0.18f), 14);
        b.Ellipsoid(V(1.55f, -0.04f, 0), V(0.13f, 0.12f, 0.12f), 12);
        b.Ellipsoid(V(1.4f, 0.14f, 0), V(0.14f, 0.06f, 0.16f), 10);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var horn = new List<Vector3>();
            for (int i = 0; i <= 10; i++)
            {
                // The horn winds through 1.6 pi, or 288 degrees, while its radius falls from 0.17
                // to 0.07. It starts at the top of the curl, goes forward, down and back, and
                // drifts outwards from 0.19 to 0.31 so that the coil does not run into itself.
                float a2 = i / 10f * 1.6f * MathF.PI, r = 0.17f - 0.1f * i / 10f;
                horn.Add(V(1.3f + r * MathF.Sin(a2), 0.05f + r * MathF.Cos(a2), side * (0.19f + 0.012f * i)));
            }
            // One thickness for each of the 11 points from the loop above, from 0.075 at the root
            // to 0.025 at the tip; change the loop's count and this range must change with it.
            b.Tube(horn, [.. Enumerable.Range(0, 11).Select(i => 0.075f - 0.05f * i / 10f)], 10);
        }
        b.Gloss = 0;
        b.Color = Palette.CamelEye;
        b.Ball(V(1.47f, 0.07f, -0.13f), 0.03f, 6);
        b.Ball(V(1.47f, 0.07f, 0.13f), 0.03f, 6);
        b.Ball(V(1.67f, -0.04f, -0.05f), 0.02f, 6);
        b.Ball(V(1.67f, -0.04f, 0.05f), 0.02f, 6);
    });

    // A yellow digger's arm with its hydraulic ram, and a toothed bucket down by the ground ahead.
    public static Mesh Backhoe { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelPlasticRib;
        b.Tube([V(0, 0, 0), V(0.6f, 0.3f, 0.1f), V(1.15f, 0.0f, 0.2f)], [0.09f, 0.08f, 0.07f], 10);
        b.Tube([V(1.15f, 0.0f, 0.2f), V(1.35f, -0.28f, 0.25f)], [0.065f, 0.06f], 10);
        b.Color = Palette.CamelSilver;
        b.Gloss = 0.8f;
        b.Tube([V(0.15f, 0.15f, 0.02f), V(0.85f, 0.3f, 0.14f)], [0.03f, 0.03f], 8);
        b.Gloss = 0;
        b.Color = Palette.CamelGunMetal;
        // A joint ball over the elbow, where the two arm tubes meet at an angle.
        b.Ball(V(1.15f, 0, 0.2f), 0.08f, 8);
        b.Color = Palette.CamelPlasticRib;
        b.RoundedBox(V(1.45f, -0.43f, 0.3f), V(0.34f, 0.3f, 0.5f), 0.06f);
        b.Color = Palette.CamelSilver;
        // Four teeth at z 0.12, 0.24, 0.36 and 0.48, spread evenly about the bucket's middle at
        // 0.3. They start at its front face, 1.45 + 0.17 = 1.62, and taper forward and down.
        for (int i = 0; i < 4; i++) b.Tube([V(1.62f, -0.55f, 0.12f + i * 0.12f), V(1.74f, -0.63f, 0.12f + i * 0.12f)], [0.035f, 0.01f], 6);
    });

    // A knight's lance, striped, behind a cone guard, with a pennant.
    public static Mesh Lance { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelSaddle;
        b.Tube([V(-0.3f, 0, 0), V(0.3f, 0, 0)], [0.06f, 0.07f], 10);
        // The cone guard, turned so that its axis lies along the lance.
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2), () => b.Lathe([new(0, 0.22f), new(0.2f, 0.3f), new(0.08f, 0.6f), new(0, 0.62f)], 14));
        b.Color = Palette.CamelMoon;
        // The shaft starts at x 0.3, where the guard is widest, so the guard hides the step from
        // the grip's 0.07 to the shaft's 0.09.
        b.Tube([V(0.3f, 0, 0), V(2.1f, 0, 0)], [0.09f, 0.015f], 14, roundEnds: false);
        b.Color = Palette.CamelSaddle;
        foreach (float x in (ReadOnlySpan<float>)[0.75f, 1.2f, 1.6f])
            b.Tube([V(x, 0, 0), V(x + 0.18f, 0, 0)], [0.09f * (1 - (x - 0.3f) / 1.8f) + 0.01f, 0.09f * (1 - (x + 0.18f - 0.3f) / 1.8f) + 0.01f], 14, roundEnds: false);
        b.Color = Palette.CamelSaddleTrim;
        // Set after the rigid solids so that only the pennant sways; anything added below this
        // line would sway too.
        b.Sway = 0.4f;
        b.Extrude([new(0.75f, 0.05f), new(1.15f, 0.02f), new(0.95f, 0.14f), new(1.1f, 0.26f), new(0.75f, 0.2f)], 0.01f);
    });

    // The steamroller's frame: a yoke from the mount down to the drum's axle, with a little red-and-brass boiler.
    public static Mesh RollerFrame { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelSaddle;
        b.RoundedBox(V(0.3f, 0.05f, 0.05f), V(0.45f, 0.3f, 0.3f), 0.1f);
        b.Color = Palette.CamelBrass;
        b.Gloss = 0.8f;
        b.Tube([V(0.35f, 0.2f, 0.05f), V(0.35f, 0.55f, 0.05f)], [0.06f, 0.07f], 10, roundEnds: false);
        b.Gloss = 0;
        b.Color = Palette.CamelGunMetal;
        // The drum reaches 0.5 to each side of its middle, so arms at 0.55 have their centre lines
        // just outside its faces. Widen the drum and these must move out.
        foreach (float z in (ReadOnlySpan<float>)[RollerAxle.Z - 0.55f, RollerAxle.Z + 0.55f])
            b.Tube([V(0.4f, 0, 0.05f), V(1.0f, -0.2f, z), RollerAxle with { Z = z }], [0.05f, 0.05f, 0.05f], 8);
        b.Tube([RollerAxle with { Z = RollerAxle.Z - 0.6f }, RollerAxle with { Z = RollerAxle.Z + 0.6f }], [0.05f, 0.05f], 8);
    });

    // The drum itself, its axle along its own x (the roller object turns it across the run): grey iron with red rims,
    // and yellow spokes on its face that show it turning.
    public static Mesh RollerDrum { get; } = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelGunLight;
        b.Gloss = 0.5f;
        // Lathe turns its profile about y, so a quarter turn about z lays that axis along x. The
        // profile's heights of -0.5 to 0.5 become the drum's width, with a bevel of 0.04 at each
        // edge.
        b.With(Matrix4x4.CreateRotationZ(-MathF.PI / 2), () =>
            b.Lathe([new(0, -0.5f), new(RollerRadius - 0.04f, -0.5f), new(RollerRadius, -0.46f), new(RollerRadius, 0.46f), new(RollerRadius - 0.04f, 0.5f), new(0, 0.5f)], 20));
        b.Gloss = 0;
        b.Color = Palette.CamelSaddle;
        foreach (float x in (ReadOnlySpan<float>)[-0.44f, 0.44f])
            b.Tube([V(x - 0.03f, 0, 0), V(x + 0.03f, 0, 0)], [RollerRadius + 0.025f, RollerRadius + 0.025f], 20, roundEnds: false);
        b.Color = Palette.CamelPlasticRib;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Ball(V(side * 0.5f, 0, 0), 0.09f, 10);
            // Spokes at quarter turns, 0.3 long, which keeps them within the flat of the face,
            // whose radius is 0.42 - 0.04 = 0.38.
            for (int i = 0; i < 4; i++)
            {
                float a2 = i * MathF.PI / 2;
                b.Tube([V(side * 0.5f, 0, 0), V(side * 0.5f, 0.3f * MathF.Cos(a2), 0.3f * MathF.Sin(a2))], [0.035f, 0.03f], 6);
            }
        }
    });

    /// <summary>
    /// A flat star that starts at x 0 and points forward to 0.32, so its origin belongs at the
    /// muzzle. The white ball is thicker than the star's 0.02, so it shows on both sides as a hot
    /// core.
    /// </summary>
    public static Mesh Flash { get; } = MeshBuilder.Detailed(b =>
    {
        b.Outline = 0;
        b.Color = Palette.CamelFlash;
        b.Glow = 1;
        b.Extrude([new(0, 0.05f), new(0.12f, 0.14f), new(0.1f, 0.04f), new(0.32f, 0), new(0.1f, -0.04f), new(0.12f, -0.14f), new(0, -0.05f)], 0.02f);
        b.Color = Color.White;
        b.Ball(V(0.05f, 0, 0), 0.06f, 8);
    });
}
