/*
 * Builds a hovering vehicle with a gun from static meshes, one looping clip and a Template method
 * that puts together a new scene tree on each call. Hull, pads, muzzle marker and bolt all hang
 * from the root, so the clip can bob the hull while the pads stay on the ground and pulse. Muzzle
 * ties the gun together: Body draws the barrel at its height, and Template puts the marker and the
 * bolt there. The clip finds hull and pads by name, so those names must match the ones given in
 * Template.
 */
namespace Zorvalind.Content;

/// <summary>
/// The hoverbike: a sleek teal and white bike with no wheels, riding on two glowing hover pads just over the ground,
/// a windscreen and handlebars before the seat, and a laser cannon under its nose that fires pink bolts ("Projetil")
/// from its muzzle ("OrigemTiro").
/// </summary>
public static class Speeder
{
    public const string Path = "Transportes/Speeder";

    public const float Ground = -0.615f;

    private const float BodyHeight = Ground + 0.42f;

    /// <summary>
    /// Declared above BodyMesh because static fields are set in textual order and Body reads it;
    /// set later, it could still be a zero vector when the hull is built.
    /// </summary>
    private static readonly Vector3 Muzzle = new(1.18f, Ground + 0.24f, 0);

    private static readonly Mesh BodyMesh = MeshBuilder.Detailed(Body);

    // A pad's glow, which pulses; it touches the ground it hovers over.
    private static readonly Mesh PadGlowMesh = MeshBuilder.Detailed(b =>
    {
        // No outline and no shading, so the pad reads as light and not as a solid lump.
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Glow = 1;
        b.Color = BoosterKit.Shade(Palette.HoverGlow, 0.8f);
        // Centre and half height are both 0.06, which puts the mesh's origin at its lowest point;
        // Template can then place it at Ground, and scaling keeps it touching.
        b.Ellipsoid(new Vector3(0, 0.06f, 0), new Vector3(0.34f, 0.06f, 0.3f), 16);
    });

    private static readonly Mesh BoltMesh = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Glow = 1;
        b.Color = Palette.HoverLaser;
        // The bolt is longest along x, the way the nose points.
        b.Ellipsoid(Vector3.Zero, new Vector3(0.42f, 0.09f, 0.09f), 12);
        b.Color = Color.White;
        b.Ellipsoid(new Vector3(0.08f, 0, 0), new Vector3(0.26f, 0.045f, 0.045f), 10);
    });

    /// <summary>
    /// The tilt runs one radian ahead of the bob, so the two do not peak together. Each pad pulses
    /// twice a loop, half a cycle apart: at phase 0.125 the front one is at 1.12 and the rear one
    /// at 0.88. Their y scale stays 1, so they do not lift off or sink.
    /// </summary>
    private static readonly AnimationClip Hovering = new("flutuando", 0.8f, ClipEnd.Loop,
    [
        new Track("CorpoSpeeder", phase => new BonePose(new Vector3(0, 0.025f * MathF.Sin(MathF.Tau * phase), 0), Rotations.About(Vector3.UnitZ, 1.5f * MathF.Sin(MathF.Tau * phase + 1)), Vector3.One)),
        .. ((string[])["Pad.Frente", "Pad.Tras"]).Select((pad, i) => new Track(pad, phase =>
            new BonePose(Vector3.Zero, Quaternion.Identity, new Vector3(1 + 0.12f * MathF.Sin(MathF.Tau * (phase * 2 + i * 0.5f)), 1, 1 + 0.12f * MathF.Sin(MathF.Tau * (phase * 2 + i * 0.5f)))))),
    ]);

    public static SceneObject Template()
    {
        var root = new SceneObject("Speeder");
        BoosterKit.Part(root, "CorpoSpeeder", BodyMesh, Vector3.Zero);
        // The x positions repeat those of the dark pods in Body. At rest a glow reaches 0.04 past
        // its pod all round, and at its smallest it shrinks to about the pod's own edge.
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("Pad.Frente", 0.5f), ("Pad.Tras", -0.78f)])
            root.AddChild(name, new Vector3(x, Ground, 0)).Add(new MeshRenderer { Mesh = PadGlowMesh, SharedMaterial = BoosterKit.Glow });
        root.AddChild("OrigemTiro", Muzzle);
        root.AddChild(BoosterKit.Projectile("Projetil", BoltMesh, Palette.HoverLaser)).LocalPosition = Muzzle;
        root.AddChild(BlobShadow.Make(2.2f)).LocalPosition = new Vector3(-0.1f, Ground, 0);
        root.AddChild(BoosterKit.Tip(CodigoDicas.DI015));
        root.Add(new ClipPlayer { Clips = [Hovering], PlayOnEnable = true });
        root.Add(EngineSounds.Running(EngineSounds.Hoverbike));
        return root;
    }

    private static void Body(MeshBuilder b)
    {
        b.GroundHeight = 0.4f;

        // The hull: a long teardrop, white over teal, pointed at the nose.
        b.Color = Palette.HoverTeal;
        b.Gloss = 0.4f;
        // Profile points are (radius, x), squashed before being raised to BodyHeight.
        b.With(Matrix4x4.CreateScale(1, 0.72f, 0.95f) * Matrix4x4.CreateTranslation(0, BodyHeight, 0), () =>
            BoosterKit.Along(b, [new(0, -1.3f), new(0.16f, -1.22f), new(0.27f, -0.95f), new(0.31f, -0.5f), new(0.3f, 0), new(0.25f, 0.45f), new(0.15f, 0.85f), new(0, 1.15f)], 20));
        b.Color = Palette.HoverWhite;
        // Flatter than the teal hull but set 0.09 higher, so its top reaches 0.135 + 0.09 = 0.225
        // over BodyHeight against about 0.22 for the teal. It therefore shows along the upper side
        // and sinks into the teal below.
        b.With(Matrix4x4.CreateScale(1, 0.5f, 1.02f) * Matrix4x4.CreateTranslation(0.05f, BodyHeight + 0.09f, 0), () =>
            BoosterKit.Along(b, [new(0, -1.1f), new(0.2f, -0.9f), new(0.27f, -0.4f), new(0.26f, 0.1f), new(0.18f, 0.6f), new(0, 1)], 20));

        // A dark stripe along the side, and the seat.
        b.Color = Palette.HoverDark;
        b.Gloss = 0.2f;
        b.Ellipsoid(new Vector3(-0.45f, BodyHeight + 0.19f, 0), new Vector3(0.34f, 0.07f, 0.2f), 14);
        b.Ellipsoid(new Vector3(-0.72f, BodyHeight + 0.25f, 0), new Vector3(0.1f, 0.1f, 0.18f), 10);
        b.Color = Palette.HoverTealDeep;
        b.Ellipsoid(new Vector3(-0.1f, BodyHeight - 0.03f, -0.26f), new Vector3(0.7f, 0.045f, 0.03f), 12);
        b.Ellipsoid(new Vector3(-0.1f, BodyHeight - 0.03f, 0.26f), new Vector3(0.7f, 0.045f, 0.03f), 12);

        // The cowl rises to a windscreen; the handlebars stick out under it.
        b.Color = Palette.HoverTeal;
        b.Gloss = 0.4f;
        b.Ellipsoid(new Vector3(0.22f, BodyHeight + 0.2f, 0), new Vector3(0.3f, 0.14f, 0.2f), 16);
        b.Color = Palette.HoverGlow;
        b.Gloss = 0.8f;
        b.With(Matrix4x4.CreateRotationZ(-0.9f) * Matrix4x4.CreateTranslation(0.2f, BodyHeight + 0.36f, 0), () => b.RoundedBox(Vector3.Zero, new Vector3(0.03f, 0.22f, 0.3f), 0.014f, 2));
        b.Color = Palette.HoverDark;
        b.Gloss = 0.2f;
        // The foot of the stem follows BodyHeight, while the bar and grips use fixed model
        // heights, so a new Ground value shifts the cowl and leaves the bar where it is.
        b.Tube([new(0.12f, BodyHeight + 0.26f, 0), new(0.04f, 0.22f, 0)], [0.03f, 0.03f], 8);
        b.Tube([new(0.0f, 0.24f, -0.3f), new(0.05f, 0.22f, 0), new(0.0f, 0.24f, 0.3f)], [0.025f, 0.025f, 0.025f], 8);
        b.Tube([new(0.0f, 0.24f, -0.37f), new(0.0f, 0.24f, -0.27f)], [0.04f, 0.04f], 8);
        b.Tube([new(0.0f, 0.24f, 0.27f), new(0.0f, 0.24f, 0.37f)], [0.04f, 0.04f], 8);

        // A headlamp and two tail fins.
        b.Color = Palette.HoverGlow;
        b.Glow = 0.9f;
        b.Ellipsoid(new Vector3(0.78f, BodyHeight + 0.05f, 0), new Vector3(0.08f, 0.05f, 0.1f), 10);
        b.Color = Palette.HoverLaser;
        b.Ellipsoid(new Vector3(-1.24f, BodyHeight, 0), new Vector3(0.04f, 0.09f, 0.12f), 10);
        b.Glow = 0;
        b.Color = Palette.HoverWhite;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The sign of side leans each fin outward, about 29 degrees, before it is moved to its
            // own flank.
            b.With(Matrix4x4.CreateRotationX(side * 0.5f) * Matrix4x4.CreateTranslation(-1.02f, BodyHeight + 0.14f, side * 0.16f), () =>
                b.Extrude([new(-0.22f, 0), new(0.16f, 0), new(-0.08f, 0.26f), new(-0.26f, 0.26f)], 0.04f, 0.015f));
        }

        // The pods the hover pads glow under, and the laser cannon slung beneath the nose.
        b.Color = Palette.HoverDark;
        b.Ellipsoid(new Vector3(0.5f, Ground + 0.16f, 0), new Vector3(0.3f, 0.08f, 0.26f), 16);
        b.Ellipsoid(new Vector3(-0.78f, Ground + 0.16f, 0), new Vector3(0.3f, 0.08f, 0.26f), 16);
        b.RoundedBox(new Vector3(0.62f, Ground + 0.24f, 0), new Vector3(0.34f, 0.12f, 0.16f), 0.05f, 2);
        b.Color = Palette.BoosterChromeDark;
        b.Gloss = 0.6f;
        // Only the height comes from Muzzle. The x values are already model positions, and the
        // last, 1.18, repeats Muzzle.X by hand, so moving the muzzle forward means editing this
        // profile too. The barrel starts at 0.7, inside the housing.
        b.With(Matrix4x4.CreateTranslation(0, Muzzle.Y, 0), () => BoosterKit.Along(b, [new(0.05f, 0.7f), new(0.06f, 0.75f), new(0.05f, 1.1f), new(0.07f, 1.12f), new(0.07f, 1.17f), new(0.03f, 1.18f)], 12));
        b.Gloss = 0;
        b.Color = Palette.HoverLaser;
        b.Glow = 1;
        // Set back 0.02 so that the ball, slightly wider than the barrel's 0.03 mouth, plugs it.
        b.Ball(Muzzle - new Vector3(0.02f, 0, 0), 0.035f, 8);
        b.Glow = 0;
    }
}
