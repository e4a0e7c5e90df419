namespace Zorvalind.Content;

/// <summary>
/// The 40 glasses beyond the default round ones: framed lenses of every shape, goggles and headsets, and the silly
/// things a hero may put over his eyes. All are modelled in the body's space and carried into the head bone's.
/// </summary>
public static partial class Glasses
{
    // Where a pair sits: the middle of the right lens, in front of the right eye; the left one mirrors it across z.
    private const float LensX = 0.378f, LensY = 1.462f, LensZ = 0.122f;

    // How far back the outer rims turn, so that a pair follows the round face, in degrees.
    private const float ToeIn = 9;

    // The arms run back over the ears; the ears stand out to about this far from the middle.
    private const float EarZ = 0.308f;

    public static IEnumerable<(string Code, Func<SceneObject> Template)> All => [.. Framed, .. Goggles, .. Whimsy];

    /// <summary>A pair's template: its record, its picture, and whether it covers so much of the face that a mask must go.</summary>
    private static (string Code, Func<SceneObject> Template) Pair(string code, Mesh mesh, bool hidesMask = false, bool shared = false) =>
        (code, () => AccessoryIcon.Give(Wardrobe.Accessory(code, mesh, hidesMask: hidesMask, shared: shared)));

    /// <summary>A pair's mesh, built in the body's space and carried into the head bone's.</summary>
    private static Mesh Model(Action<MeshBuilder> shapes) => MeshBuilder.Detailed(b =>
    {
        b.Transform = TobrevaldeModel.Rig.IntoBone("Cabeca");
        b.Outline = 0.6f;
        shapes(b);
    });

    /// <summary>
    /// The space of one lens: u runs outwards from the nose, v up and w forwards, out of the face. Side -1 is his
    /// right eye (towards -z), +1 his left.
    /// </summary>
    private static Matrix4x4 LensSpace(int side, float forward = 0, float lift = 0, float spread = 0)
    {
        var basis = new Matrix4x4(0, 0, side, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1);
        return basis * Matrix4x4.CreateRotationY(-side * ToeIn * Rotations.Radians)
            * Matrix4x4.CreateTranslation(LensX + forward, LensY + lift, side * (LensZ + spread));
    }

    /// <summary>Runs the shapes once for each eye in that eye's lens space.</summary>
    private static void BothEyes(MeshBuilder b, Action<int> shapes, float forward = 0, float lift = 0, float spread = 0)
    {
        var outer = b.Transform;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Transform = LensSpace(side, forward, lift, spread) * outer;
            shapes(side);
        }
        b.Transform = outer;
    }

    /// <summary>A point of a lens's space in the body's space.</summary>
    private static Vector3 OnLens(int side, Vector2 uv, float w = 0, float forward = 0, float lift = 0, float spread = 0) =>
        Vector3.Transform(new Vector3(uv, w), LensSpace(side, forward, lift, spread));

    // --- Outlines, in a lens's (u, v) plane, going round once ---

    private static List<Vector2> Ellipse(float width, float height, int steps = 24, float dropOuter = 0) =>
        [.. Enumerable.Range(0, steps).Select(i => i / (float)steps * MathF.Tau).Select(a => new Vector2(MathF.Cos(a) * width, MathF.Sin(a) * height - (MathF.Cos(a) > 0 ? dropOuter * MathF.Cos(a) * MathF.Max(0, -MathF.Sin(a)) : 0)))];

    /// <summary>A shape given as a radius for each direction round the lens's middle.</summary>
    private static List<Vector2> Polar(Func<float, float> radius, int steps = 40) =>
        [.. Enumerable.Range(0, steps).Select(i => i / (float)steps * MathF.Tau).Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius(a))];

    /// <summary>A rectangle with round corners, the corners drawn with a few points each.</summary>
    private static List<Vector2> RoundRect(float width, float height, float corner, float slant = 0)
    {
        var points = new List<Vector2>();
        var centres = new[] { new Vector2(width - corner, height - corner), new Vector2(-width + corner, height - corner), new Vector2(-width + corner, -height + corner), new Vector2(width - corner, -height + corner) };
        for (int c = 0; c < 4; c++)
        {
            for (int k = 0; k <= 4; k++)
            {
                float angle = (c + k / 4f) * MathF.PI / 2;
                var point = centres[c] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * corner;
                points.Add(point with { Y = point.Y + slant * point.X });
            }
        }
        return points;
    }

    /// <summary>An outline rounded off at its corners, so that a frame bent round it stays smooth.</summary>
    private static List<Vector2> Smooth(IReadOnlyList<Vector2> corners, float round = 0.25f) => FaceOutline.Smooth(corners, round, 2);

    private static List<Vector2> Scale(IEnumerable<Vector2> outline, float by) => [.. outline.Select(p => p * by)];

    // --- The parts of a pair ---

    /// <summary>A frame bent round an outline, as a closed tube lying in the lens's plane.</summary>
    private static void Rim(MeshBuilder b, IReadOnlyList<Vector2> outline, float thick, int sides = 6, float w = 0)
    {
        var ring = outline.Select(p => new Vector3(p, w)).ToList();
        ring.Add(ring[0]);
        ring.Add(ring[1]);
        b.Tube(ring, [.. ring.Select(_ => thick)], sides, roundEnds: false);
    }

    /// <summary>A lens filling an outline: a thin slab, glossy, lying a little behind the frame.</summary>
    private static void Lens(MeshBuilder b, IReadOnlyList<Vector2> outline, Color color, float gloss = 0.9f, float depth = 0.012f, float w = -0.004f)
    {
        var (before, shine) = (b.Color, b.Gloss);
        b.Color = color;
        b.Gloss = gloss;
        float outline0 = b.Outline;
        b.Outline = 0;
        b.With(Matrix4x4.CreateTranslation(0, 0, w), () => b.Extrude(outline, depth, depth * 0.4f, 1));
        b.Outline = outline0;
        (b.Color, b.Gloss) = (before, shine);
    }

    /// <summary>A stripe of light across a dark lens, so that it reads as glass from far away.</summary>
    private static void Glint(MeshBuilder b, Vector2 at, float length, float thick = 0.009f)
    {
        var (before, glow, outline) = (b.Color, b.Glow, b.Outline);
        b.Color = Palette.White;
        b.Glow = 0.8f;
        b.Outline = 0;
        var along = Vector2.Normalize(new Vector2(1, 1.2f)) * length / 2;
        b.Tube([new Vector3(at - along, 0.006f), new Vector3(at + along, 0.006f)], [thick, thick], 5);
        (b.Color, b.Glow, b.Outline) = (before, glow, outline);
    }

    /// <summary>The two arms from the outer rims back over the ears, where they hook down a little.</summary>
    private static void Arms(MeshBuilder b, float hingeU, float hingeV = 0.02f, float thick = 0.012f, float forward = 0, float lift = 0, float spread = 0)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var hinge = OnLens(side, new Vector2(hingeU, hingeV), 0, forward, lift, spread);
            float y = LensY + lift + 0.02f;
            b.Tube([hinge, new Vector3(0.27f, y + 0.012f, side * (EarZ - 0.01f)), new Vector3(0.1f, y, side * EarZ), new Vector3(-0.01f, y - 0.035f, side * (EarZ - 0.01f)), new Vector3(-0.05f, y - 0.085f, side * (EarZ - 0.02f))],
                [thick, thick, thick, thick * 0.95f, thick * 0.9f], 6);
        }
    }

    /// <summary>The bridge over the nose, from the inner rim of one lens to the other's, arched up.</summary>
    private static void Bridge(MeshBuilder b, float innerU, float v = 0.025f, float thick = 0.013f, float arch = 0.018f, float forward = 0, float lift = 0, float spread = 0)
    {
        var right = OnLens(-1, new Vector2(innerU, v), 0, forward, lift, spread);
        var left = OnLens(1, new Vector2(innerU, v), 0, forward, lift, spread);
        var middle = (right + left) / 2 + new Vector3(0.012f, arch, 0);
        b.Tube([right, Vector3.Lerp(right, middle, 0.6f) + new Vector3(0, arch * 0.3f, 0), middle, Vector3.Lerp(left, middle, 0.6f) + new Vector3(0, arch * 0.3f, 0), left],
            [thick, thick, thick, thick, thick], 6);
    }

    /// <summary>A strap round the back of the head at the height of the eyes, below the turban and over the ears.</summary>
    private static void Strap(MeshBuilder b, float fromX, float halfWidth, float thick, float lift = 0)
    {
        var path = new List<Vector3>();
        const int Steps = 18;
        for (int i = 0; i <= Steps; i++)
        {
            float t = i / (float)Steps, angle = float.Lerp(-0.32f, 0.32f, t) * MathF.Tau + MathF.PI;
            float z = MathF.Sin(angle) * (EarZ + 0.012f), x = 0.03f + MathF.Cos(angle) * 0.335f;
            path.Add(new Vector3(x, LensY + lift + 0.005f - 0.03f * MathF.Cos(angle), -z));
        }
        path.Insert(0, new Vector3(fromX, LensY + lift, -halfWidth));
        path.Add(new Vector3(fromX, LensY + lift, halfWidth));
        b.Tube(path, [.. path.Select(_ => thick)], 8);
    }

    /// <summary>The usual pair: rims round an outline, lenses if it has them, a bridge and arms.</summary>
    private static void Spectacles(MeshBuilder b, IReadOnlyList<Vector2> outline, Color frame, Color? lens, float thick = 0.014f, bool glint = true)
    {
        b.Color = frame;
        b.Gloss = 0.5f;
        float outerU = outline.Max(p => p.X), innerU = outline.Min(p => p.X);
        BothEyes(b, _ =>
        {
            Rim(b, outline, thick);
            if (lens is { } tint)
            {
                Lens(b, Scale(outline, 0.97f), tint);
                if (glint) Glint(b, new Vector2(outerU * 0.35f, outline.Max(p => p.Y) * 0.35f), (outerU - innerU) * 0.35f);
            }
        });
        b.Color = frame;
        var innerRight = outline.Where(p => p.X < innerU * 0.7f).DefaultIfEmpty(new Vector2(innerU, 0)).MaxBy(p => p.Y);
        Bridge(b, innerU * 0.92f, MathF.Min(innerRight.Y, 0.03f), thick * 0.9f);
        var hinge = outline.Where(p => p.X > outerU * 0.8f).MaxBy(p => p.Y);
        Arms(b, outerU * 0.97f, MathF.Min(hinge.Y, 0.03f), thick * 0.85f);
        b.Gloss = 0;
    }
}
