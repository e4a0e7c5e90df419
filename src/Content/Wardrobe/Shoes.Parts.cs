namespace Zorvalind.Content;

/// <summary>The pieces that shoes are put together from: soles, uppers, shafts, a bare foot, laces.</summary>
public static partial class Shoes
{
    // The trainers' measures: the foot runs from the heel at about -0.13 to the toes at about 0.27.
    private const float Toe = 0.27f, Middle = 0.07f;

    /// <summary>A flat sole under the whole foot.</summary>
    private static void Sole(MeshBuilder b, Color color, float thick = 0.056f, float length = 0.4f, float width = 0.215f, float lift = 0)
    {
        b.Color = color;
        b.RoundedBox(new Vector3(Middle, lift + thick / 2, Z), new Vector3(length, thick, width), MathF.Min(0.026f, thick / 2.2f), 2);
    }

    /// <summary>A closed shoe over the foot, as high as the ankle, with a puffed toe.</summary>
    private static void Upper(MeshBuilder b, Color color, float height = 0.15f, float toe = 1, float gloss = 0.3f)
    {
        b.Color = color;
        b.Gloss = gloss;
        b.RoundedBox(new Vector3(0.06f, 0.02f + height / 2, Z), new Vector3(0.34f, height, 0.2f), 0.07f, 2);
        b.Ellipsoid(new Vector3(0.17f, 0.08f, Z), new Vector3(0.11f * toe, 0.075f, 0.1f), 12);
        b.Gloss = 0;
    }

    /// <summary>A boot's leg round the ankle, from the top of the foot up to a height.</summary>
    private static void Shaft(MeshBuilder b, Color color, float top, float radius = 0.092f, float flare = 1.1f)
    {
        b.Color = color;
        b.Tube([new Vector3(-0.01f, 0.07f, Z), new Vector3(0, top * 0.6f, Z), new Vector3(0.005f, top, Z)], [radius, radius, radius * flare], 12, roundEnds: false);
        // A rolled rim, so that the open top reads as thick.
        b.Tube(Ring(new Vector3(0.005f, top, Z), radius * flare, 16), [.. Enumerable.Repeat(0.018f, 17)], 5, roundEnds: false);
    }

    /// <summary>The bare foot, for open shoes: skin over the sock, five round toes and an ankle over the sock's cuff.</summary>
    private static void BareFoot(MeshBuilder b)
    {
        b.Color = Palette.Skin;
        b.Ellipsoid(new Vector3(0.06f, 0.085f, Z), new Vector3(0.16f, 0.066f, 0.082f), 12);
        b.Tube([new Vector3(0, 0.07f, Z), new Vector3(0, 0.235f, Z)], [0.078f, 0.076f], 12);
        for (int toe = 0; toe < 5; toe++)
        {
            float across = (toe - 2) * 0.034f, size = toe == 0 ? 0.03f : 0.024f;
            b.Ball(new Vector3(0.2f - MathF.Abs(toe - 1) * 0.012f, 0.06f, Z + across), size, 6);
        }
    }

    /// <summary>Laces criss-crossing up the top of the foot.</summary>
    private static void Laces(MeshBuilder b, Color color, float from = 0.02f, float to = 0.15f, float height = 0.175f, int crossings = 3)
    {
        b.Color = color;
        for (int i = 0; i < crossings; i++)
        {
            float x = float.Lerp(to, from, i / (float)Math.Max(1, crossings - 1));
            b.Tube([new Vector3(x + 0.02f, height - i * 0.004f, Z - 0.05f), new Vector3(x - 0.02f, height + 0.008f - i * 0.004f, Z + 0.05f)], [0.012f, 0.012f], 6);
            b.Tube([new Vector3(x - 0.02f, height - i * 0.004f, Z - 0.05f), new Vector3(x + 0.02f, height + 0.008f - i * 0.004f, Z + 0.05f)], [0.012f, 0.012f], 6);
        }
    }

    /// <summary>A ring of points round a centre, level, for rims and straps.</summary>
    private static List<Vector3> Ring(Vector3 center, float radius, int steps, float squash = 1)
    {
        var ring = new List<Vector3>();
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(i / (float)steps * MathF.Tau);
            ring.Add(center + new Vector3(cos * radius, 0, sin * radius * squash));
        }
        return ring;
    }

    /// <summary>A wheel standing on its edge, its axle across the foot.</summary>
    private static void Wheel(MeshBuilder b, Vector3 center, float radius, float width, Color tyre, Color hub)
    {
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(center), () =>
        {
            b.Color = tyre;
            b.Lathe([new(0, -width / 2), new(radius * 0.8f, -width / 2), new(radius, -width * 0.3f), new(radius, width * 0.3f), new(radius * 0.8f, width / 2), new(0, width / 2)], 10);
            b.Color = hub;
            b.Lathe([new(0, -width / 2 - 0.006f), new(radius * 0.5f, -width / 2 - 0.004f), new(radius * 0.5f, width / 2 + 0.004f), new(0, width / 2 + 0.006f)], 8);
        });
    }
}
