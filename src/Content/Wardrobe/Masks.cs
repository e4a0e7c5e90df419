namespace Zorvalind.Content;

/// <summary>
/// The masks: little things stuck on his nose or mouth, beards and beaks, and whole faces worn over his own with
/// holes for his eyes. All are modelled in the body's space on the shape of his face and carried into the head bone's.
/// </summary>
public static partial class Masks
{
    // The face's shape: the head is turned from these (radius, height) pairs about an upright axis, then stretched forwards.
    private static readonly Vector2[] HeadProfile = [new(0, 1.1f), new(0.15f, 1.115f), new(0.245f, 1.175f), new(0.292f, 1.265f), new(0.308f, 1.36f), new(0.302f, 1.46f), new(0.275f, 1.56f), new(0.215f, 1.65f)];
    private const float HeadAxisX = 0.03f, HeadStretch = 1.04f;

    // Landmarks of his face.
    private static readonly Vector3 NoseTip = new(0.42f, 1.375f, 0);
    private static readonly Vector3 Lips = new(0.345f, 1.255f, 0);
    private const float EyeY = 1.455f, EyeAngle = 0.39f;

    public static IEnumerable<(string Code, Func<SceneObject> Template)> All => [.. OnTheFace, .. WholeFaces];

    /// <summary>A mask's template: its record and its picture.</summary>
    private static (string Code, Func<SceneObject> Template) Mask(string code, Mesh mesh, bool shared = false) =>
        (code, () => AccessoryIcon.Give(Wardrobe.Accessory(code, mesh, shared: shared)));

    private static Mesh Model(Action<MeshBuilder> shapes) => MeshBuilder.Detailed(b =>
    {
        b.Transform = TobrevaldeModel.Rig.IntoBone("Cabeca");
        b.Outline = 0.7f;
        shapes(b);
    });

    private static float HeadRadius(float y)
    {
        if (y <= HeadProfile[0].Y) return 0;
        for (int i = 0; i + 1 < HeadProfile.Length; i++)
        {
            if (y <= HeadProfile[i + 1].Y) return float.Lerp(HeadProfile[i].X, HeadProfile[i + 1].X, (y - HeadProfile[i].Y) / (HeadProfile[i + 1].Y - HeadProfile[i].Y));
        }
        return HeadProfile[^1].X;
    }

    /// <summary>A point standing off his skin: at a height, an angle round from the front (towards his left is positive), and a lift.</summary>
    private static Vector3 OnFace(float y, float angle, float lift = 0)
    {
        float r = HeadRadius(y) + lift;
        return new Vector3(HeadAxisX + HeadStretch * r * MathF.Cos(angle), y, r * MathF.Sin(angle));
    }

    private static Vector3 Outward(float y, float angle) => Vector3.Normalize(new Vector3(MathF.Cos(angle) / HeadStretch, (HeadRadius(y - 0.01f) - HeadRadius(y + 0.01f)) / 0.02f * 0.6f, MathF.Sin(angle)));

    /// <summary>
    /// A sheet shaped on his face between two heights and out to an angle each side, lifted off the skin by a height's own
    /// amount, with holes where the test says so. Only its outer face is made: his head hides the inner one.
    /// </summary>
    private static void Shell(MeshBuilder b, float low, float high, float halfAngle, Func<float, float, float> lift, Func<float, float, bool>? hole = null, int columns = 24, int rows = 14, Func<float, float, Color>? paint = null)
    {
        var outside = new int[rows + 1, columns + 1];
        var before = b.Color;
        for (int r = 0; r <= rows; r++)
        {
            float y = float.Lerp(low, high, r / (float)rows);
            for (int c = 0; c <= columns; c++)
            {
                float angle = float.Lerp(-halfAngle, halfAngle, c / (float)columns);
                if (paint is not null) b.Color = paint(y, angle);
                float up = lift(y, angle);
                outside[r, c] = b.Corner(OnFace(y, angle, up), Outward(y, angle));
            }
        }
        b.Color = before;
        bool Open(int r, int c) => hole is not null && hole(float.Lerp(low, high, (r + 0.5f) / rows), float.Lerp(-halfAngle, halfAngle, (c + 0.5f) / columns));
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                if (Open(r, c)) continue;
                b.Quad(outside[r, c], outside[r, c + 1], outside[r + 1, c + 1], outside[r + 1, c]);
            }
        }
    }

    /// <summary>Whether a place on the face is within an eye's hole, of a size given in height and angle.</summary>
    private static bool InEye(float y, float angle, float height = 0.075f, float width = 0.2f)
    {
        float dy = (y - EyeY) / height, da = (MathF.Abs(angle) - EyeAngle) / width;
        return dy * dy + da * da < 1;
    }

    /// <summary>A ring round each eye's hole, which hides the hole's ragged edge.</summary>
    private static void EyeRims(MeshBuilder b, float lift, float thick = 0.012f, float height = 0.075f, float width = 0.2f)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var ring = new List<Vector3>();
            for (int i = 0; i <= 19; i++)
            {
                float t = i / 18f * MathF.Tau;
                float y = EyeY + MathF.Sin(t) * height, angle = side * (EyeAngle + MathF.Cos(t) * width);
                ring.Add(OnFace(y, angle, lift));
            }
            b.Tube(ring, [.. ring.Select(_ => thick)], 5, roundEnds: false);
        }
    }

    /// <summary>An even lift, plus a bump over his nose so that the nose never pokes through.</summary>
    private static Func<float, float, float> OverNose(float lift, float nose = 0.1f) => (y, angle) =>
    {
        float dy = (y - 1.37f) / 0.07f, da = angle / 0.28f;
        return lift + nose * MathF.Exp(-(dy * dy + da * da));
    };

    /// <summary>A strap or loop from a point on the mask back round the head, above the ear.</summary>
    private static void Loop(MeshBuilder b, Vector3 from, Vector3 to, int side, float thick = 0.008f, float y = 1.44f)
    {
        b.Tube([from, new Vector3(0.12f, y, side * 0.31f), new Vector3(-0.05f, y, side * 0.318f), to], [thick, thick, thick, thick], 5);
    }
}
