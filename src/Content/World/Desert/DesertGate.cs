namespace Zorvalind.Content;

/// <summary>
/// The chunk that leads from the village into the desert: the village's last houses on its cobbles, then the big
/// arched gate in the town wall that the track runs through, and beyond it the open sand. Its left end meets a village
/// chunk and its right end a desert chunk without a seam; the gate stands at its middle, where the two grounds meet.
/// </summary>
public static class DesertGate
{
    public const string TemplateName = DesertChunk.TemplateName + GameManager.MarcaDeConexao;
    public const string GateName = "Portao";

    private const float Half = DesertTrack.Length / 2;

    // Over this length before the gate the grass and sand of the village give way to the desert's.
    private const float BlendLength = 24;

    // The gate: the opening's half-width and the height its arch springs from; where its vault starts over the track, and its face behind it.
    public const float OpeningHalf = 4.2f, Spring = 5.6f, GateTop = 12.5f, PierWidth = 2.2f, NearFace = -1.7f, FarFace = 2.7f;

    // The village's ground, laid again here over its half of the chunk so that it meets the chunk before without a seam.
    private static Mesh VillageSurface { get; } = MeshBuilder.Mesh(b =>
    {
        TrackStrips.Plain(b);
        TrackStrips.Track(b, -Half, 0, _ => Color.White);
        // Towards the gate the village's sand turns to the desert's, and meets it there.
        TrackStrips.Behind(b, -Half, 0, (x, z) => Color.Lerp(VillageTrack.Behind(x, z), DesertTrack.SandBehind(x, z), Blend(x)));
    });

    // How far the village's ground has turned to the desert's at an x: not at all at the chunk's start, wholly at the gate.
    private static float Blend(float x) => TrackStrips.SmoothStep(-BlendLength, 0, x);

    private static Mesh VillageKerb { get; } = MeshBuilder.Mesh(b => VillageTrack.BuildKerb(b, -Half, 0));

    private static Mesh VillageFace { get; } = MeshBuilder.Mesh(b => VillageTrack.BuildFace(b, -Half, 0));

    private static Mesh VillageBank { get; } = MeshBuilder.Mesh(b =>
    {
        TrackStrips.Plain(b);
        TrackStrips.Bank(b, -Half, 0, VillageTrack.BankProfile, (x, z, y) =>
        {
            var (grassY, grassColor) = VillageTrack.BankAt(x, z, y);
            var (sandY, sandColor) = DesertTrack.BankAt(x, z);
            float t = Blend(x);
            return (float.Lerp(grassY, sandY, t), Color.Lerp(grassColor, sandColor, t));
        });
    });

    private static Mesh SandSurface { get; } = MeshBuilder.Mesh(b => DesertTrack.BuildSurface(b, 0, Half, swellFrom: 0));
    private static Mesh SandEdge { get; } = MeshBuilder.Mesh(b => DesertTrack.BuildEdge(b, 0, Half));
    private static Mesh SandFace { get; } = MeshBuilder.Mesh(b => DesertTrack.BuildFace(b, 0, Half));
    private static Mesh SandBank { get; } = MeshBuilder.Mesh(b => DesertTrack.BuildBank(b, 0, Half));

    /// <summary>The gate's far face with the town wall running back from it, behind the track.</summary>
    public static Mesh FarGate { get; } = MeshBuilder.Mesh(b => Gate(b, FarFace));

    /// <summary>The vault over the track between the two faces.</summary>
    public static Mesh Vault { get; } = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.Color = Color.Lerp(Palette.WallStone, Palette.Plaster, 0.4f);
        b.With(Matrix4x4.CreateTranslation(0, 0, NearFace), () => b.Extrude(ArchBand(OpeningHalf + 0.2f, OpeningHalf - 0.1f), FarFace - NearFace));
    });

    /// <summary>
    /// Sand blown in through the gate over the last cobbles and the kerb, in tongues with a wavy edge, so that the
    /// village's street gives way to the desert's track without a straight line across it.
    /// </summary>
    public static Mesh Drift { get; } = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Color = Palette.SandTrack;
        var outline = new List<Vector2> { new(0.6f, -2.05f), new(0.6f, 2.2f) };
        for (int i = 0; i <= 28; i++)
        {
            float z = 2.2f - i / 28f * 4.25f;
            outline.Add(new Vector2(-4.5f - 1.8f * MathF.Sin(i * 0.42f) - 0.5f * MathF.Sin(i * 1.1f + 1), z));
        }
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.012f, 0), () => b.Extrude(outline, 0.02f));
    });

    /// <summary>A dormant connection chunk.</summary>
    public static SceneObject Build(int variant = 0)
    {
        var random = new Random(variant * 433 + 17);
        var root = new SceneObject(TemplateName);
        var ground = root.AddChild(DesertChunk.GroundName);
        ground.Add(new MeshRenderer { Mesh = VillageSurface, SharedMaterial = VillageTrack.TrackMaterial });
        ground.AddChild("Meiofio").Add(new MeshRenderer { Mesh = VillageKerb, SharedMaterial = Scenery.Near });
        ground.AddChild("Muro").Add(new MeshRenderer { Mesh = VillageFace, SharedMaterial = VillageTrack.FaceMaterial });
        ground.AddChild("Areia").Add(new MeshRenderer { Mesh = SandSurface, SharedMaterial = DesertTrack.TrackMaterial });
        ground.AddChild("Borda").Add(new MeshRenderer { Mesh = SandEdge, SharedMaterial = Scenery.Near });
        ground.AddChild("Paredao").Add(new MeshRenderer { Mesh = SandFace, SharedMaterial = DesertTrack.FaceMaterial });

        var front = root.AddChild(DesertChunk.ForegroundName);
        front.AddChild("Grama").Add(new MeshRenderer { Mesh = VillageBank, SharedMaterial = VillageTrack.BankMaterial });
        front.AddChild("Duna").Add(new MeshRenderer { Mesh = SandBank, SharedMaterial = DesertTrack.BankMaterial });
        ground.AddChild("Areia Solta").Add(new MeshRenderer { Mesh = Drift, SharedMaterial = Scenery.Near });

        var buildings = root.AddChild(DesertChunk.BuildingsName);
        var gate = buildings.AddChild(GateName);
        gate.AddChild("Fundo").Add(new MeshRenderer { Mesh = FarGate, SharedMaterial = Scenery.Near });
        gate.AddChild("Abobada").Add(new MeshRenderer { Mesh = Vault, SharedMaterial = Scenery.Near });
        LastHouses(buildings, random);

        var props = root.AddChild(DesertChunk.PropsName);
        DesertChunk.Props(props, random, OpeningHalf + PierWidth + 3, Half);
        return root;
    }

    // The village's last houses, from the chunk's start up to the town wall, widest last so the row ends on the wall.
    private static void LastHouses(SceneObject buildings, Random random)
    {
        float x = -Half + random.Between(0.3f, 1.5f), wall = -OpeningHalf - PierWidth - 0.3f;
        int last = -1;
        while (true)
        {
            int pick = random.Next(VillageProps.HousePlans.Length);
            if (pick == last) pick = (pick + 1) % VillageProps.HousePlans.Length;
            var plan = VillageProps.HousePlans[pick];
            if (x + plan.Width > wall) break;
            last = pick;
            Scenery.Place(buildings, "Casa", VillageProps.Houses[pick], new Vector3(x + plan.Width / 2, 0, 7.5f + plan.Depth / 2 + random.Between(0, 1.2f)));
            x += plan.Width + random.Between(0.1f, 1.2f);
        }
        for (float bx = -Half + random.Between(0, 2); bx < wall - 6; bx += random.Between(7, 10))
        {
            int pick = random.Next(VillageProps.HousePlans.Length);
            Scenery.Place(buildings, "Casa", VillageProps.BackHouses[pick], new Vector3(bx + VillageProps.HousePlans[pick].Width * 0.6f, 0, 17 + random.Between(0, 3)), 0, 1.2f);
        }
    }

    // The gate's face at a depth: two square piers, the arch between them with its keystone, and battlements on top.
    private static void Gate(MeshBuilder b, float depth)
    {
        b.Outline = 0;
        b.GroundShade = 0.2f;
        b.GroundHeight = 1;
        float outer = OpeningHalf + PierWidth;
        b.With(Matrix4x4.CreateTranslation(0, 0, depth), () =>
        {
            // The face, stone with the arch cut out of it.
            var face = new List<Vector2> { new(-outer, 0), new(-OpeningHalf, 0) };
            face.AddRange(ArchCurve(OpeningHalf));
            face.AddRange([new(OpeningHalf, 0), new(outer, 0), new(outer, GateTop), new(-outer, GateTop)]);
            b.Paint(Palette.PlasterWarm, () => b.Extrude(face, 1.2f, 0.1f, 1));
            // A frame of darker stone round the arch, its keystone, and a band along the top.
            b.With(Matrix4x4.CreateTranslation(0, 0, -0.08f), () =>
            {
                b.Paint(Palette.Terracotta, () => b.Extrude(ArchBand(OpeningHalf + 0.7f, OpeningHalf), 1.3f, 0.08f, 1));
                b.Paint(Palette.Teal, () => b.With(Matrix4x4.CreateTranslation(0, Spring + OpeningHalf + 0.35f, 0),
                    () => b.Extrude([new(-0.45f, -0.45f), new(0.45f, -0.45f), new(0.6f, 0.5f), new(-0.6f, 0.5f)], 1.4f, 0.06f, 1)));
                b.Paint(Palette.Terracotta, () => Scenery.Slab(b, new Vector3(0, GateTop - 0.5f, 0), new Vector3(2 * outer + 0.4f, 0.5f, 1.4f)));
            });
            for (float x = -outer + 0.5f; x < outer; x += 1.6f)
                b.Paint(Palette.PlasterWarm, () => Scenery.Slab(b, new Vector3(x + 0.4f, GateTop + 0.5f, 0), new Vector3(0.9f, 1, 1.2f)));
            // A pennant on each pier, to welcome the traveller.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                float x = side * (OpeningHalf + PierWidth / 2);
                b.Paint(Palette.WoodDark, () => b.Tube([new(x, GateTop + 1, 0), new(x, GateTop + 3.4f, 0)], [0.08f, 0.06f], 6));
                b.Sway = 0.6f;
                b.Paint(side < 0 ? Palette.TentRed : Palette.Teal, () => b.With(Matrix4x4.CreateTranslation(x, GateTop + 3.2f, 0),
                    () => b.Extrude([new(0, 0), new(1.5f, -0.35f), new(0, -0.8f)], 0.04f)));
                b.Sway = 0;
            }
            // The town wall runs back from the gate's far face on both sides.
            var stone = Color.Lerp(Palette.PlasterWarm, Palette.WallStone, 0.3f);
            float wallTop = GateTop * 0.7f;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                float middle = side * (outer + 6);
                b.Paint(stone, () => Scenery.Slab(b, new Vector3(middle, wallTop / 2, 6), new Vector3(12, wallTop, 1.6f)));
                // A plinth, a band under the battlements, the battlements, and narrow dark slits.
                b.Paint(Palette.WallStone, () => Scenery.Slab(b, new Vector3(middle, 0.5f, 5.1f), new Vector3(12, 1, 0.4f)));
                b.Paint(Palette.Terracotta, () => Scenery.Slab(b, new Vector3(middle, wallTop - 0.3f, 5.1f), new Vector3(12.2f, 0.4f, 0.4f)));
                for (float x = middle - 5.6f; x < middle + 6; x += 1.6f)
                    b.Paint(stone, () => Scenery.Slab(b, new Vector3(x + 0.4f, wallTop + 0.45f, 6), new Vector3(0.9f, 0.9f, 1.6f)));
                for (float x = middle - 4; x <= middle + 4.1f; x += 4)
                    b.Paint(Palette.Iron, () => b.With(Matrix4x4.CreateTranslation(x, wallTop * 0.55f, 5.15f), () => b.Extrude([new(-0.18f, -0.8f), new(0.18f, -0.8f), new(0.18f, 0.6f), new(0, 0.8f), new(-0.18f, 0.6f)], 0.05f)));
            }
            // On the desert's side the wind has heaped sand against the foot of the wall and of the pier.
            b.Paint(Palette.DuneGold, () =>
            {
                int heaps = b.Mark;
                b.Ellipsoid(new Vector3(outer + 6.5f, -0.3f, 5.1f), new Vector3(6.8f, 1.3f, 1.2f), 8);
                b.Ellipsoid(new Vector3(outer - 0.2f, -0.1f, -0.85f), new Vector3(1.7f, 0.65f, 0.6f), 8);
                b.Jitter(heaps, 0.08f, 5);
            });
        });
    }

    // The arch's curve from its right foot over to its left, as seen from the camera.
    private static IEnumerable<Vector2> ArchCurve(float radius)
    {
        yield return new Vector2(-radius, Spring);
        for (int i = 1; i < 12; i++)
        {
            float angle = MathF.PI - i / 12f * MathF.PI;
            yield return new Vector2(radius * MathF.Cos(angle), Spring + radius * MathF.Sin(angle));
        }
        yield return new Vector2(radius, Spring);
    }

    // A band following the arch between two radii, from the springing on one side over to the other.
    private static List<Vector2> ArchBand(float outerRadius, float innerRadius)
    {
        var band = new List<Vector2>();
        for (int i = 0; i <= 12; i++)
        {
            float angle = i / 12f * MathF.PI;
            band.Add(new Vector2(outerRadius * MathF.Cos(angle), Spring + outerRadius * MathF.Sin(angle)));
        }
        for (int i = 12; i >= 0; i--)
        {
            float angle = i / 12f * MathF.PI;
            band.Add(new Vector2(innerRadius * MathF.Cos(angle), Spring + innerRadius * MathF.Sin(angle)));
        }
        return band;
    }
}
