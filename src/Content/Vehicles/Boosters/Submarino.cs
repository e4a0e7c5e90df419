/*
 * Builds a rounded vessel on runners from two static meshes, a looping clip and Template, which
 * assembles a new scene tree on each call. Hull draws the whole body in one mesh, while the
 * propeller is a mesh of its own because it has to turn. Template makes the propeller a child of
 * the hull, so it spins on its own axis and still follows the hull's bob and tilt. The clip finds
 * both by name, and those names must match the ones used in Template.
 */
namespace Zorvalind.Content;

/// <summary>
/// The submarine: small, round and bright yellow, with portholes, a periscope, a spinning propeller and fins at the
/// back, sliding on two runners; the hero stands in its open hatch up to the waist.
/// </summary>
public static class Submarino
{
    public const string Path = "Transportes/Submarino";

    public const float Ground = -0.89f;

    /// <summary>
    /// Middle is the hull's axis and follows Ground, but HatchRim is a fixed model height: changing
    /// Ground stretches or shortens the tower between them.
    /// </summary>
    private const float Middle = Ground + 0.6f, HatchX = -0.43f, HatchRim = 0.48f;

    private static readonly Mesh HullMesh = MeshBuilder.Detailed(Hull);

    private static readonly Mesh PropellerMesh = MeshBuilder.Detailed(b =>
    {
        // No ground shade, since a dark side would travel round with the blades.
        b.GroundShade = 0;
        b.Color = Palette.SubBrass;
        b.Gloss = 0.6f;
        b.Ellipsoid(Vector3.Zero, new Vector3(0.1f, 0.07f, 0.07f), 10);
        for (int i = 0; i < 3; i++)
        {
            float angle = i / 3f * MathF.Tau;
            // Order matters: the blade is pitched about its own length, pushed out from the axis,
            // then swung round x to 0, 120 or 240 degrees. Its root, 0.02 from the axis, is hidden
            // in the 0.07 hub.
            b.With(Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(0, 0.17f, 0) * Matrix4x4.CreateRotationX(angle), () =>
                b.Ellipsoid(Vector3.Zero, new Vector3(0.025f, 0.15f, 0.08f), 10));
        }
    });

    /// <summary>
    /// One bob, one tilt and one full propeller turn per loop, so the end meets the start.
    /// </summary>
    private static readonly AnimationClip Cruising = new("navegando", 0.4f, ClipEnd.Loop,
    [
        new Track("CorpoSubmarino", phase => new BonePose(new Vector3(0, 0.015f * MathF.Sin(MathF.Tau * phase), 0), Rotations.About(Vector3.UnitZ, 1.5f * MathF.Sin(MathF.Tau * phase)), Vector3.One)),
        new Track("Helice", phase => new BonePose(Vector3.Zero, Rotations.About(Vector3.UnitX, 360 * phase), Vector3.One)),
    ]);

    public static SceneObject Template()
    {
        var root = new SceneObject("Submarino");
        var hull = BoosterKit.Part(root, "CorpoSubmarino", HullMesh, Vector3.Zero);
        // The hub reaches 0.1 forward to x = -1.4, just inside the tail that ends at -1.42.
        BoosterKit.Part(hull, "Helice", PropellerMesh, new Vector3(-1.5f, Middle, 0));
        root.AddChild(BlobShadow.Make(2.6f)).LocalPosition = new Vector3(-0.1f, Ground, 0);
        root.Add(new ClipPlayer { Clips = [Cruising], PlayOnEnable = true });
        root.Add(EngineSounds.Running(EngineSounds.Submarine));
        return root;
    }

    private static void Hull(MeshBuilder b)
    {
        b.GroundHeight = 0.3f;

        // A plump yellow hull with a brass band round its middle.
        b.Color = Palette.SubYellow;
        b.Gloss = 0.4f;
        // Points are (radius, x). The widest radius, 0.59, against Middle at 0.6 over Ground
        // leaves 0.01 of clearance, so a fatter hull needs a higher Middle.
        b.With(Matrix4x4.CreateScale(1, 1, 0.92f) * Matrix4x4.CreateTranslation(0, Middle, 0), () =>
            BoosterKit.Along(b, [new(0.08f, -1.42f), new(0.22f, -1.36f), new(0.4f, -1.1f), new(0.55f, -0.6f), new(0.59f, -0.1f), new(0.56f, 0.4f), new(0.44f, 0.8f), new(0.24f, 1.05f), new(0, 1.15f)], 24));
        b.Color = Palette.SubYellowDeep;
        // The band stands about 0.03 proud of the hull, and its 0.55 edges lie under the surface,
        // which hides its open ends.
        b.With(Matrix4x4.CreateScale(1, 1, 0.92f) * Matrix4x4.CreateTranslation(0, Middle, 0), () =>
            BoosterKit.Along(b, [new(0.55f, 0.3f), new(0.59f, 0.32f), new(0.59f, 0.4f), new(0.55f, 0.42f)], 24));

        // The tower and its hatch, open for the hero, with a rim he rests his arms on.
        b.Color = Palette.SubYellow;
        // Stretching x by 1.25 makes the round tower oval; HatchX is applied afterwards and so is
        // not stretched. The tower's foot starts inside the hull.
        b.With(Matrix4x4.CreateScale(1.25f, 1, 1) * Matrix4x4.CreateTranslation(HatchX, 0, 0), () =>
        {
            b.Lathe([new(0.34f, Middle + 0.3f), new(0.3f, HatchRim - 0.1f), new(0.28f, HatchRim - 0.02f), new(0.24f, HatchRim)], 20);
            b.Color = Palette.SubYellowDeep;
            b.With(Matrix4x4.CreateTranslation(0, HatchRim, 0), () => b.Lathe([new(0.22f, -0.03f), new(0.27f, -0.035f), new(0.3f, 0), new(0.27f, 0.035f), new(0.22f, 0.03f)], 20));
            b.Color = Palette.Ink;
            // The tower is not seen as hollow: this dark disc just under the rim passes for the
            // inside.
            b.Disc(new Vector3(0, HatchRim - 0.01f, 0), 0.23f, Palette.Ink, Palette.Ink, 20);
        });

        // The open lid behind him, and the periscope before him.
        b.Color = Palette.SubYellowDeep;
        // Tipped back about 69 degrees round its own centre before being moved behind the hatch.
        b.With(Matrix4x4.CreateRotationZ(1.2f) * Matrix4x4.CreateTranslation(HatchX - 0.4f, HatchRim + 0.12f, 0), () => b.Lathe([new(0, -0.03f), new(0.26f, -0.03f), new(0.26f, 0.02f), new(0.1f, 0.05f), new(0, 0.05f)], 18));
        b.Color = Palette.BoosterChromeDark;
        b.Gloss = 0.5f;
        b.Tube([new(HatchX + 0.4f, HatchRim - 0.2f, 0.12f), new(HatchX + 0.42f, HatchRim + 0.22f, 0.12f), new(HatchX + 0.46f, HatchRim + 0.27f, 0.12f), new(HatchX + 0.58f, HatchRim + 0.27f, 0.12f)], [0.045f, 0.045f, 0.045f, 0.055f], 10);
        b.Color = Palette.SubGlass;
        b.Glow = 0.4f;
        b.Ellipsoid(new Vector3(HatchX + 0.63f, HatchRim + 0.27f, 0.12f), new Vector3(0.015f, 0.045f, 0.045f), 8);
        b.Glow = 0;

        // Portholes along the side, with brass rims.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (float x in (ReadOnlySpan<float>)[0.05f, 0.45f, -0.95f])
            {
                // An ellipse approximates the hull's half width, with the last 0.92 matching its
                // squash in z: x = 0.45 gives about 0.505 against the hull's 0.501. The 0.2 floor
                // keeps the root real for windows placed beyond about 1.22.
                float r = 0.59f * MathF.Sqrt(MathF.Max(1 - x * x / 1.5f, 0.2f)) * 0.92f;
                b.Color = Palette.SubBrass;
                b.Gloss = 0.5f;
                BoosterKit.Across(b, new Vector3(x, Middle + 0.06f, side * r), [new(0, -0.025f), new(0.13f, -0.025f), new(0.13f, 0.025f), new(0, 0.025f)], 16);
                b.Color = Palette.SubGlass;
                b.Gloss = 0.9f;
                // Adding to r before multiplying by side moves the glass outward on both flanks.
                BoosterKit.Across(b, new Vector3(x, Middle + 0.06f, side * (r + 0.015f)), [new(0, -0.01f), new(0.09f, -0.01f), new(0.09f, 0.01f), new(0, 0.01f)], 14);
            }
        }
        b.Gloss = 0;

        // A lamp on the nose, fins at the back, and the runners it slides on.
        b.Color = Palette.BoosterFlameCore;
        b.Glow = 0.8f;
        b.Ellipsoid(new Vector3(1.1f, Middle + 0.05f, 0), new Vector3(0.06f, 0.11f, 0.11f), 12);
        b.Glow = 0;
        b.Color = Palette.SubYellowDeep;
        foreach (float angle in (ReadOnlySpan<float>)[0, MathF.PI / 2, MathF.PI, -MathF.PI / 2])
        {
            // Quarter turns about x come before the move, so the fins spread round the hull's
            // axis. Their roots are buried there, and the swept tips show where the tail narrows.
            b.With(Matrix4x4.CreateRotationX(angle) * Matrix4x4.CreateTranslation(-1.2f, Middle, 0), () =>
                b.Extrude([new(-0.2f, 0), new(0.2f, 0), new(-0.1f, 0.34f), new(-0.24f, 0.34f)], 0.05f, 0.02f));
        }
        b.Color = Palette.BoosterChromeDark;
        foreach (float z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
        {
            // Height equals tube radius, 0.045, so the runners rest exactly on Ground before their
            // fronts curve up.
            b.Tube([new(-0.85f, Ground + 0.045f, z), new(0.55f, Ground + 0.045f, z), new(0.75f, Ground + 0.13f, z)], [0.045f, 0.045f, 0.04f], 8);
            // The top ends 0.4 below Middle, inside the hull, whose underside here is about 0.48
            // below.
            b.Tube([new(-0.5f, Ground + 0.05f, z), new(-0.45f, Middle - 0.4f, z * 0.9f)], [0.03f, 0.03f], 6);
            b.Tube([new(0.35f, Ground + 0.05f, z), new(0.3f, Middle - 0.4f, z * 0.9f)], [0.03f, 0.03f], 6);
        }
    }
}
