namespace Zorvalind.Content;

/// <summary>
/// The garage's showroom, far below the world: a long hall of warm plum walls and a polished floor where each vehicle
/// stands on a round turntable under its own lamp, 20 apart, and the camera that slides along them. The camel's
/// workshop has a camera of its own, closer to the camel's turntable.
/// </summary>
public static class Showroom
{
    public const string ObjectName = "Showroom", Models = "Transportes", CameraName = "CameraTransportes", WorkshopCameraName = "CameraCustomizar";

    /// <summary>How far below the run the hall stands, out of sight of every other camera.</summary>
    public static readonly Vector3 Place = new(0, -80, 0);

    // The row of the garage's models: from -10, every 20, set back 3.
    public const float FirstSlot = -10, SlotSpacing = 20, SlotDepth = 3;
    private const int Slots = 24;
    private const float TurntableTop = 0.24f;
    private const float PanelHalfWidth = 4.5f, PanelHalfHeight = 3.5f;
    private const float HallStart = FirstSlot - 14, HallLength = Slots * SlotSpacing + 28;

    // The camera looks a little down on the turntable from in front, the vehicle in the upper part of the picture.
    private static readonly Vector3 CameraOffset = new(0, 2.7f, -7.6f), WorkshopOffset = new(0.5f, 2.8f, -7f);
    private const float CameraPitch = 11, WorkshopPitch = 16, WorkshopYaw = 12;
    private static readonly Vector3 LampOffset = new(-1.2f, 4.2f, SlotDepth - 2.2f), WallLampOffset = new(0, 0.6f, 6.6f);

    private static readonly Mesh Hall = MeshBuilder.Mesh(BuildHall);
    private static readonly Mesh Turntable = MeshBuilder.Mesh(BuildTurntable);
    private static readonly Material Scenery = new() { Outline = 0 };

    /// <summary>The hall, with the models' parent and the two cameras, switched off until their screens open them.</summary>
    public static SceneObject Template(int workshopSlot)
    {
        var root = new SceneObject(ObjectName) { LocalPosition = Place };
        root.AddChild("Salao").Add(new MeshRenderer { Mesh = Hall, SharedMaterial = Scenery });
        for (int i = 0; i < Slots; i++)
        {
            var slot = new Vector3(FirstSlot + SlotSpacing * i, 0, SlotDepth);
            root.AddChild("Plataforma", slot).Add(new MeshRenderer { Mesh = Turntable, SharedMaterial = Scenery });
            root.AddChild("Luz", slot + LampOffset).Add(new Light { Color = Palette.ShowroomLamp, Intensity = 0.9f, Range = 9 });
            root.AddChild("LuzDaParede", slot + WallLampOffset).Add(new Light { Color = Palette.ShowroomLamp, Intensity = 0.8f, Range = 7 });
        }
        root.AddChild(Models, new Vector3(0, TurntableTop, 0));
        Camera(root, CameraName, new Vector3(FirstSlot, 0, SlotDepth) + CameraOffset, new Vector3(CameraPitch, 0, 0));
        var workshop = new Vector3(FirstSlot + SlotSpacing * workshopSlot, 0, SlotDepth) + WorkshopOffset;
        Camera(root, WorkshopCameraName, workshop, new Vector3(WorkshopPitch, WorkshopYaw, 0));
        return root;
    }

    private static void Camera(SceneObject root, string name, Vector3 place, Vector3 euler)
    {
        var camera = root.AddChild(name, place, euler).Add(new Camera { FieldOfView = 40, Priority = 10, Background = Palette.ShowroomWall });
        camera.Enabled = false;
    }

    // The floor runs the hall's length in polished boards; the back wall has tall panels between pilasters, paler high up.
    private static void BuildHall(MeshBuilder b)
    {
        b.Outline = 0;
        b.GroundShade = 0;
        float middle = HallStart + HallLength / 2;
        b.Color = Palette.ShowroomFloor;
        b.Gloss = 0.5f;
        b.RoundedBox(new Vector3(middle, -0.25f, 4), new Vector3(HallLength, 0.5f, 16), 0.05f, 1);
        b.Gloss = 0;
        for (float x = HallStart; x < HallStart + HallLength; x += 2.5f)
        {
            b.Color = Color.Lerp(Palette.ShowroomFloor, Palette.ShowroomWall, 0.18f);
            b.RoundedBox(new Vector3(x, 0.005f, 4), new Vector3(0.05f, 0.01f, 16), 0.004f, 1);
        }
        b.Color = Palette.ShowroomWall;
        b.RoundedBox(new Vector3(middle, 6, 11.5f), new Vector3(HallLength, 12, 1), 0.1f, 1);
        b.Color = Palette.ShowroomSkirting;
        b.RoundedBox(new Vector3(middle, 0.3f, 10.9f), new Vector3(HallLength, 0.6f, 0.3f), 0.08f, 2);
        for (int i = 0; i <= Slots; i++)
        {
            float x = FirstSlot - SlotSpacing / 2 + SlotSpacing * i;
            b.Color = Palette.ShowroomPilaster;
            b.RoundedBox(new Vector3(x, 6, 10.8f), new Vector3(1.4f, 12, 0.6f), 0.2f, 2);
            if (i == Slots) break;

            // A tall lit panel behind each turntable, framed in gold, with a soft glow at its foot.
            float panel = x + SlotSpacing / 2;
            b.Color = Palette.Gold;
            b.RoundedBox(new Vector3(panel, 4.6f, 10.85f), new Vector3(9.4f, 7.4f, 0.3f), 0.12f, 2);
            // Lit from below by the wall lamp at its foot.
            b.Color = Palette.ShowroomPanel;
            b.RoundedBox(new Vector3(panel, 4.6f, 10.7f), new Vector3(9f, 7f, 0.3f), 0.1f, 2);
            Rays(b, new Vector3(panel, 4.6f, 10.54f));
            Bulbs(b, new Vector3(panel, 4.6f, 10.66f));
            b.Glow = 0.5f;
            b.Color = Palette.Gold;
            b.Transform = Matrix4x4.CreateTranslation(panel, 4.6f, 10.5f);
            b.Extrude(Star(1.3f, 0.55f), 0.12f, 0.04f);
            b.Transform = Matrix4x4.Identity;
            b.Glow = 0;
        }
    }

    // A sunburst of paler wedges from the star out to the panel's edges, one flat triangle each.
    private static void Rays(MeshBuilder b, Vector3 middle)
    {
        const int Count = 16;
        const float HalfWidth = PanelHalfWidth, HalfHeight = PanelHalfHeight, Spread = 0.035f;
        static Vector3 Edge(float angle)
        {
            var (sin, cos) = MathF.SinCos(angle);
            float reach = MathF.Min(HalfWidth / MathF.Max(MathF.Abs(cos), 1e-3f), HalfHeight / MathF.Max(MathF.Abs(sin), 1e-3f));
            return new Vector3(cos * reach, sin * reach, 0);
        }

        b.Color = Color.Lerp(Palette.ShowroomPanel, Palette.ShowroomLamp, 0.2f);
        for (int i = 0; i < Count; i++)
        {
            float angle = i * MathF.Tau / Count;
            int tip = b.Corner(middle, -Vector3.UnitZ);
            int left = b.Corner(middle + Edge(angle - Spread * MathF.PI), -Vector3.UnitZ);
            int right = b.Corner(middle + Edge(angle + Spread * MathF.PI), -Vector3.UnitZ);
            b.Triangle(tip, left, right);
        }
    }

    // Lit bulbs round the gold frame, like a stage's: they say the thing in front of it is the star of the show.
    private static void Bulbs(MeshBuilder b, Vector3 middle)
    {
        const float Step = 1.15f, Inset = 0.1f;
        b.Color = Palette.ShowroomLamp;
        b.Glow = 1;
        float halfWidth = PanelHalfWidth + Inset, halfHeight = PanelHalfHeight + Inset;
        int across = (int)MathF.Round(2 * halfWidth / Step), up = (int)MathF.Round(2 * halfHeight / Step);
        for (int i = 0; i <= across; i++)
            foreach (float y in (ReadOnlySpan<float>)[-halfHeight, halfHeight])
                b.Ball(middle + new Vector3(-halfWidth + 2 * halfWidth * i / across, y, 0), 0.09f, 4);
        for (int i = 1; i < up; i++)
            foreach (float x in (ReadOnlySpan<float>)[-halfWidth, halfWidth])
                b.Ball(middle + new Vector3(x, -halfHeight + 2 * halfHeight * i / up, 0), 0.09f, 4);
        b.Glow = 0;
    }

    private static Vector2[] Star(float outer, float inner) =>
        [.. Enumerable.Range(0, 10).Select(i => (i % 2 == 0 ? outer : inner) * new Vector2(MathF.Sin(i * MathF.PI / 5), MathF.Cos(i * MathF.PI / 5)))];

    // A low round stage with a bevelled gold rim and a darker top ring, wide enough for the largest mount.
    private static void BuildTurntable(MeshBuilder b)
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.Color = Palette.Gold;
        b.Gloss = 0.6f;
        b.Lathe([new(3.3f, 0), new(3.3f, 0.12f), new(3.2f, 0.2f), new(0, 0.2f)], 40);
        b.Color = Palette.ShowroomStage;
        b.Gloss = 0.3f;
        b.Lathe([new(3.05f, 0.19f), new(3.0f, 0.24f), new(0, 0.24f)], 40);
    }
}
