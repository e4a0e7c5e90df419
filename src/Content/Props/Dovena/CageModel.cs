namespace Zorvalind.Content;

/// <summary>A round brass birdcage on a tray, with a door in its front (-z) that hangs on the left of it.</summary>
public static class CageModel
{
    public const float Radius = 0.72f, Height = 1.75f, DoorWidth = 0.5f, DoorHeight = 0.85f;

    /// <summary>Where the door is round the cage: at the front, towards the side the hero comes from, so that it hides no face.</summary>
    public const float DoorAngle = 235;

    /// <summary>The door's hinge, in the cage's space, and its turn about the upright.</summary>
    public static Vector3 Hinge
    {
        get
        {
            var (sin, cos) = MathF.SinCos(DoorAngle * Rotations.Radians);
            var along = new Vector3(-sin, 0, cos);
            return new Vector3(cos, 0, sin) * (Radius - 0.02f) + new Vector3(0, 0.2f, 0) - along * DoorWidth / 2;
        }
    }

    public static float DoorYaw
    {
        get
        {
            // The door's width runs along the cage's rim there.
            var (sin, cos) = MathF.SinCos(DoorAngle * Rotations.Radians);
            return MathF.Atan2(-cos, -sin) / Rotations.Radians;
        }
    }

    public static Mesh Cage { get; } = MeshBuilder.Mesh(BuildCage);

    public static Mesh Door { get; } = MeshBuilder.Mesh(BuildDoor);

    private static void BuildCage(MeshBuilder b)
    {
        b.Color = Palette.CageBrass;
        b.Gloss = 0.7f;
        b.GroundHeight = 0.2f;

        // A tray of turned brass, and a ring round the middle.
        b.Lathe([new(0, 0), new(Radius - 0.05f, 0), new(Radius + 0.04f, 0.06f), new(Radius + 0.03f, 0.16f), new(Radius - 0.04f, 0.2f), new(0, 0.2f)], 24);
        b.With(Matrix4x4.CreateTranslation(0, 1.05f, 0), () => b.Lathe([new(Radius - 0.03f, -0.03f), new(Radius + 0.01f, 0), new(Radius - 0.03f, 0.03f)], 24));

        // Bars that rise and curve in to a crown, leaving a gap where the door is.
        const int Bars = 14;
        for (int i = 0; i < Bars; i++)
        {
            float angle = i / (float)Bars * MathF.Tau;
            var (sin, cos) = MathF.SinCos(angle);
            float fromDoor = MathF.Abs(((angle / Rotations.Radians - DoorAngle) % 360 + 540) % 360 - 180);
            if (fromDoor < 18) continue;
            var path = new List<Vector3>();
            for (int k = 0; k <= 8; k++)
            {
                float t = k / 8f, rise = MathF.Min(t / 0.6f, 1), dome = MathF.Max(0, (t - 0.6f) / 0.4f);
                float r = (Radius - 0.03f) * MathF.Cos(dome * MathF.PI / 2 * 0.92f);
                float y = 0.18f + rise * 0.95f + MathF.Sin(dome * MathF.PI / 2) * 0.42f;
                path.Add(new Vector3(cos * r, y, sin * r));
            }
            b.Tube(path, [.. path.Select(_ => 0.026f)], 5, roundEnds: false);
        }
        b.Lathe([new(0, 1.5f), new(0.14f, 1.52f), new(0.12f, 1.6f), new(0, 1.62f)], 14);

        // The ring it hangs from.
        var ring = new List<Vector3>();
        for (int i = 0; i <= 16; i++)
        {
            var (sin, cos) = MathF.SinCos(-MathF.PI / 2 + i / 16f * MathF.Tau);
            ring.Add(new Vector3(cos * 0.09f, 1.71f + sin * 0.09f, 0));
        }
        b.Tube(ring, [.. ring.Select(_ => 0.028f)], 6, roundEnds: false);

        // A perch across the middle.
        b.Color = Palette.WoodDark;
        b.Gloss = 0;
        b.Tube([new(-Radius + 0.08f, 0.35f, 0.3f), new(Radius - 0.08f, 0.35f, 0.3f)], [0.03f, 0.03f], 6);
    }

    // Modelled with its hinge at the origin, so that it swings about it.
    private static void BuildDoor(MeshBuilder b)
    {
        b.Color = Palette.CageBrass;
        b.Gloss = 0.7f;
        b.GroundShade = 0;
        b.Tube([new(0, 0, 0), new(DoorWidth, 0, 0)], [0.035f, 0.035f], 6);
        b.Tube([new(0, DoorHeight, 0), new(DoorWidth, DoorHeight, 0)], [0.035f, 0.035f], 6);
        for (int i = 0; i <= 3; i++)
        {
            float x = i / 3f * DoorWidth;
            b.Tube([new(x, 0, 0), new(x, DoorHeight, 0)], [0.024f, 0.024f], 6);
        }
        b.Color = Palette.Iron;
        b.RoundedBox(new Vector3(DoorWidth - 0.02f, DoorHeight / 2, -0.03f), new Vector3(0.1f, 0.16f, 0.05f), 0.02f, 1);
    }
}
