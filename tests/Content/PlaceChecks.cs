namespace Zorvalind.Tests.Content;

/// <summary>The checks that every place's ground, backdrop, obstacles and running scene answer alike.</summary>
internal static class PlaceChecks
{
    /// <summary>Half a chunk's length, the same for every place.</summary>
    public const float HalfLength = VillageChunk.Length / 2;

    // How high the hero's jump reaches, how tall he is, and the smallest gap a run leaves between rows of coins.
    public const float JumpTop = 5.8f, HeroHeight = 1.9f, LowestCoinGap = 9.5f;

    // The run camera's half-height at distance 1, and the widest screen the game allows.
    public static readonly float Slope = MathF.Tan(20 * Rotations.Radians);
    public const float Widest = 21f / 9;

    /// <summary>A strip reaches from one end of a chunk to the other, to within the slack.</summary>
    public static void SpansAChunk(MeshData data, float slack = 0.1f)
    {
        Assert.InRange(data.Bounds.Min.X, -HalfLength - 0.01f, -HalfLength + slack);
        Assert.InRange(data.Bounds.Max.X, HalfLength - slack, HalfLength + 0.01f);
    }

    /// <summary>
    /// Every corner on a strip's far end has a twin on the near end of the strip that follows it: same height, depth and
    /// colour, and texture coordinates a whole number of tiles apart along it and the same across.
    /// </summary>
    public static void MeetsWithoutASeam(MeshData strip, MeshData next)
    {
        var nearEnd = next.Vertices.Where(v => v.Position.X < -HalfLength + 1e-3f).ToList();
        var farEnd = strip.Vertices.Where(v => v.Position.X > HalfLength - 1e-3f).ToList();
        Assert.NotEmpty(farEnd);
        foreach (var far in farEnd)
        {
            Assert.Contains(nearEnd, near =>
                MathF.Abs(near.Position.Y - far.Position.Y) < 1e-3f && MathF.Abs(near.Position.Z - far.Position.Z) < 1e-3f
                && ColourDistance(near.Color, far.Color) <= 2
                && MathF.Abs(MathF.Round(far.Uv.X - near.Uv.X) - (far.Uv.X - near.Uv.X)) < 1e-3f && MathF.Abs(far.Uv.Y - near.Uv.Y) < 1e-3f);
        }
    }

    /// <summary>
    /// The stones along the track's edge leave the same gap at both ends of a chunk, so that the joint between chunks
    /// looks like any other; they stand in front of the track and reach up to its top (flush) or stay below it.
    /// </summary>
    public static void EdgeStonesStandEvenly(MeshData data, float trackHalfWidth, bool flush)
    {
        float left = data.Vertices.Min(v => v.Position.X), right = data.Vertices.Max(v => v.Position.X);
        Assert.Equal(HalfLength - right, left + HalfLength, 2);
        if (flush) Assert.InRange(data.Bounds.Max.Y, -0.001f, 0.001f);
        else Assert.True(data.Bounds.Max.Y <= 0.001f);
        Assert.True(data.Bounds.Max.Z <= -trackHalfWidth + 0.01f);
    }

    /// <summary>Rays from the camera through the view's edges, corners and middle at this aspect all meet the backdrop's mesh.</summary>
    public static void FillsEveryCornerOfTheView(SceneObject backdrop, MeshData data, Vector3 camera, float aspect, string what)
    {
        var world = backdrop.WorldMatrix;
        float slope = Slope * MathF.Max(1, 4f / 3 / aspect);
        for (float sx = -1; sx <= 1; sx += 0.25f)
        {
            foreach (float sy in (ReadOnlySpan<float>)[-1, 0, 1])
            {
                var ray = Vector3.Normalize(new Vector3(sx * slope * aspect, sy * slope, 1));
                bool hit = false;
                for (int t = 0; t < data.Indices.Count && !hit; t += 3)
                {
                    var (a, b, c) = (Vector3.Transform(data.Vertices[data.Indices[t]].Position, world), Vector3.Transform(data.Vertices[data.Indices[t + 1]].Position, world), Vector3.Transform(data.Vertices[data.Indices[t + 2]].Position, world));
                    hit = FarLayerChecks.Hits(camera, ray, a, b, c);
                }
                Assert.True(hit, $"at {aspect:0.00} the view's edge at ({sx}, {sy}) misses the {what}");
            }
        }
    }

    /// <summary>An obstacle's box colliders, of which it has some: each solid, and tagged as the obstacle is.</summary>
    public static List<BoxCollider> SolidColliders(SceneObject obstacle)
    {
        Assert.Equal(Obstacles.Tag, obstacle.Tag);
        var colliders = obstacle.GetAllInChildren<BoxCollider>();
        Assert.NotEmpty(colliders);
        foreach (var collider in colliders)
        {
            Assert.False(collider.IsTrigger);
            Assert.Equal(Obstacles.Tag, collider.Owner.Tag);
        }
        return [.. colliders];
    }

    /// <summary>
    /// A collider lies inside what its part draws along the run and upwards, covers at least this share of it along the
    /// run and three quarters of it upwards, and across the track meets the hero's line.
    /// </summary>
    public static void SitsJustInside(BoxCollider collider, Bounds drawn, float leastAlong)
    {
        var box = collider.Bounds;
        Assert.True(InsideAlongAndUp(box, drawn), $"{collider.Owner.Path}: {box} is not inside {drawn}");
        Assert.True(box.Size.X >= drawn.Size.X * leastAlong && box.Size.Y >= drawn.Size.Y * 0.75f, $"{collider.Owner.Path}: {box} is far smaller than {drawn}");
        Assert.InRange(0f, box.Min.Z + 0.1f, box.Max.Z - 0.1f);
    }

    /// <summary>
    /// An obstacle's collider lies between the rows of coins, and is the right size for its pool: low enough to tap over
    /// (0), for a full jump (1), or hanging above the hero's highest jump (2).
    /// </summary>
    public static void FitsItsPool(Bounds box, string name, int pool)
    {
        Assert.InRange(box.Min.X, -LowestCoinGap, LowestCoinGap);
        Assert.InRange(box.Max.X, -LowestCoinGap, LowestCoinGap);
        switch (pool)
        {
            case 0:
                Assert.True(box.Max.Y <= 1.6f && box.Size.X <= 3, $"{name} is {box.Size} and too big to tap over");
                break;
            case 1:
                Assert.True(box.Max.Y is > 1.6f and <= 4.5f && box.Size.X <= 3, $"{name} is {box.Size}, not for a full jump");
                break;
            default:
                Assert.True(box.Min.Y >= JumpTop + HeroHeight + 0.1f, $"{name} hangs down to {box.Min.Y}, within the hero's jump");
                break;
        }
    }

    /// <summary>What a model draws, without its blob shadow and the other parts named, which stand beyond its body by design.</summary>
    public static Bounds Drawn(SceneObject root, params string[] leftOut)
    {
        var hidden = root.Tree().Where(o => (o.Name == "Sombra" || leftOut.Contains(o.Name)) && o.ActiveSelf).ToList();
        hidden.ForEach(o => o.SetActive(false));
        var bounds = MeshRenderer.BoundsOf(root);
        hidden.ForEach(o => o.SetActive(true));
        return bounds;
    }

    /// <summary>Whether one box lies inside another. Things standing on the ground are drawn from a hair above it, and collide from the ground itself.</summary>
    public static bool Inside(Bounds inner, Bounds outer, float slack = 0.03f) =>
        inner.Min.X >= outer.Min.X - slack && inner.Min.Y >= outer.Min.Y - slack && inner.Min.Z >= outer.Min.Z - slack
        && inner.Max.X <= outer.Max.X + slack && inner.Max.Y <= outer.Max.Y + slack && inner.Max.Z <= outer.Max.Z + slack;

    /// <summary>Whether two boxes lie one inside the other along the run and upwards, wherever they are across the track.</summary>
    public static bool InsideAlongAndUp(Bounds inner, Bounds outer) =>
        Inside(inner with { Min = inner.Min with { Z = 0 }, Max = inner.Max with { Z = 0 } }, outer with { Min = outer.Min with { Z = 0 }, Max = outer.Max with { Z = 0 } });

    /// <summary>The most that two packed colours differ by in any one channel.</summary>
    public static int ColourDistance(uint a, uint b)
    {
        int most = 0;
        for (int shift = 0; shift < 32; shift += 8) most = Math.Max(most, Math.Abs((int)(a >> shift & 0xFF) - (int)(b >> shift & 0xFF)));
        return most;
    }

    /// <summary>
    /// A run laid with nothing but this chunk from its first on, played by a pilot who watches the screen, at a steady
    /// speed from when the camera has drawn back. The caller disposes of the driver.
    /// </summary>
    public static Driver RunOnFoot(int seed, Func<SceneObject> chunk, float speed)
    {
        var driver = new Driver(seed);
        driver.BeforeTick = new Pilot().Act;
        driver.EnterMenu();
        var director = GameManager.GetGameManager()!;
        director.pedacosDeMapa = [chunk()];
        driver.Tap(PlayerStatus.GetInstance()!.Owner.Position + Vector3.UnitY * 0.3f)
            .Until(() => director.afastouCamera, 20);
        (director.velocidadeJogador, director.incrementaVelocidade) = (speed, 0);
        return driver;
    }

    /// <summary>A running scene of a camera where the run camera stands and these things, entered and moved on one tick.</summary>
    public static Host Enter(string name, params Func<SceneObject>[] things)
    {
        var catalog = new ResourceCatalog();
        catalog.AddScene(name, () =>
        {
            var scene = new SceneContent();
            scene.Add("Camera", new Vector3(0, 5.15f, -22)).Add(new Camera());
            foreach (var thing in things) scene.Add(thing());
            return scene;
        });
        var host = new Host(catalog, new HeadlessPlatform(), null, 1);
        host.Enter(name);
        host.Tick();
        return host;
    }

    /// <summary>Moves the scene's camera along the run at the fastest run's pace for so many seconds, a tick at a time.</summary>
    public static SceneObject RunCamera(Host host, int seconds)
    {
        var camera = Scene.Find("Camera")!;
        for (int i = 0; i < Time.TicksPerSecond * seconds; i++)
        {
            camera.Position += new Vector3(25f / Time.TicksPerSecond, 0, 0);
            host.Tick();
        }
        return camera;
    }
}
