/*
 * Checks the hero's house and its props: their parts and shared meshes, lighting, colliders,
 * clips, sight lines and the door that bursts. Six of the tests build templates and inspect them
 * directly, without a running game, while the menu test runs a Driver and the door test a Host,
 * both stepped tick by tick. Geometry questions go through the private helpers at the end, where
 * Blocks casts a segment against raw triangles and Overlaps compares boxes. Many limits are ranges
 * rather than exact sizes, so art may change a little without breaking them.
 */
using Jukebox = Zorvalind.Content.Jukebox;

namespace Zorvalind.Tests.Content;

public class HomeTests
{
    /// <summary>
    /// A name added here needs its own arm in Make too, or the theory will test the door under the
    /// new name.
    /// </summary>
    public static TheoryData<string> Templates => ["house", "jukebox", "loot box", "cushion", "controller", "television", "door"];

    /// <summary>
    /// The last arm catches "door" and also any name the switch does not know, so a misspelt one
    /// yields the wall instead of failing.
    /// </summary>
    private static SceneObject Make(string name) => name switch
    {
        "house" => HeroHouse.Template(),
        "jukebox" => Jukebox.Template(),
        "loot box" => LootBox.Template(),
        "cushion" => Cushion.Template(),
        "controller" => GameController.Template(),
        "television" => Television.Template(),
        _ => BurstWall.Template(),
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void Each_template_is_dormant_has_its_parts_and_draws_with_shared_meshes(string name)
    {
        var first = Make(name);
        var second = Make(name);
        Assert.False(first.IsLive);
        // A slash in a path steps down into a child, so the lid and sparkles must hang under the
        // chest's body. Cushion, controller and television fall to the empty list, and the loop
        // below then checks nothing for them.
        string[] parts = name switch
        {
            "house" => [HeroHouse.Shell, HeroHouse.Room, HeroHouse.Lamp, Television.ObjectName, Jukebox.ObjectName, LootBox.ObjectName, Cushion.ObjectName, BurstWall.ObjectName],
            "jukebox" => [Jukebox.Record, Jukebox.Speaker, Jukebox.Crest],
            "loot box" => [LootBox.Body, $"{LootBox.Body}/{LootBox.Lid}", $"{LootBox.Body}/{LootBox.Sparkles}"],
            "door" => [BurstWall.Door, BurstWall.Splinters, BurstWall.Chunks, BurstWall.Dust],
            _ => [],
        };
        foreach (string part in parts) Assert.NotNull(first.Find(part));

        // Every copy draws the same meshes and materials, so that the renderer can instance them.
        var (a, b) = (first.GetAllInChildren<MeshRenderer>(), second.GetAllInChildren<MeshRenderer>());
        Assert.NotEmpty(a);
        // Sequences are compared in order, so both copies must also list their renderers in the
        // same order.
        Assert.Equal(a.Select(r => r.Mesh), b.Select(r => r.Mesh));
        Assert.Equal(a.Select(r => r.SharedMaterial), b.Select(r => r.SharedMaterial));
        Assert.All(a, r => Assert.NotEmpty(r.Mesh.Data.Indices));
    }

    [Fact]
    public void Only_what_can_be_touched_is_outlined_and_no_prop_is_heavy()
    {
        Assert.Equal(0, HomeArt.Scenery.Outline);
        Assert.InRange(HomeArt.Props.Outline, 0.3f, 0.8f);
        Assert.Same(HomeArt.Props, Cushion.Template().Require<MeshRenderer>().SharedMaterial);
        Assert.Same(HomeArt.Props, GameController.Template().Require<MeshRenderer>().SharedMaterial);
        Assert.Same(HomeArt.Scenery, Television.Template().Require<MeshRenderer>().SharedMaterial);

        // Three indices make one triangle, so each prop must have between 50 and 6000 triangles.
        foreach (var mesh in (Mesh[])[Jukebox.Cabinet, LootBox.BaseMesh, LootBox.LidMesh, Cushion.Mesh, GameController.Mesh, Television.Mesh, BurstWall.DoorMesh])
            Assert.InRange(mesh.Data.Indices.Count / 3, 50, 6000);
        Assert.InRange(HeroHouseModel.Room.Data.Indices.Count / 3 + HeroHouseModel.Shell.Data.Indices.Count / 3, 1000, 40000);
    }

    [Fact]
    public void The_rooms_lamps_light_all_that_stands_in_the_room_and_not_its_shell()
    {
        var house = HeroHouse.Template();
        var room = house.Require<Room>().Inside;
        // The room's volume decides what its lamps reach: it must hold the inner mesh whole, yet
        // the outer shell must stick out of it.
        Assert.True(room.Holds(HeroHouseModel.Room.Bounds));
        Assert.False(room.Holds(HeroHouseModel.Shell.Bounds));
        foreach (string thing in (string[])[Television.ObjectName, Jukebox.ObjectName, LootBox.ObjectName, Cushion.ObjectName, BurstWall.ObjectName])
            Assert.True(room.Holds(MeshRenderer.BoundsOf(house.Require(thing))), $"the {thing} is outside the room");
    }

    [Fact]
    public void The_hero_seated_at_the_menu_is_lit_by_the_rooms_lamps_all_the_while()
    {
        using var driver = new Driver(seed: 1);
        Screen.Resize(1280, 800);
        driver.EnterMenu();
        var list = new DrawList();
        // Twelve rounds of ten ticks sample the seated pose at 120 ticks' worth of moments,
        // because an animated limb could leave the room in just some of them.
        for (int i = 0; i < 12; i++)
        {
            driver.Tick(10);
            driver.Host.Draw(list);
            // Single fails on no lamps as well as on lamps with differing rooms, so the one room
            // left can stand for them all below.
            var room = Assert.Single(list.World.Lamps.Select(lamp => lamp.Room).Distinct());
            // Only skinned items have bones, which picks out the animated bodies and leaves the
            // furniture aside.
            var bodies = list.World.Items.Where(item => item.BoneCount > 0).ToList();
            Assert.NotEmpty(bodies);
            Assert.All(bodies, body => Assert.True(room.Holds(body.Reach), $"his reach {body.Reach} is outside the room {room}"));
        }
    }

    [Fact]
    public void Colliders_sit_just_inside_what_is_drawn()
    {
        var cushion = Cushion.Template();
        var box = cushion.Require<BoxCollider>();
        var drawn = Cushion.Mesh.Data.Bounds;
        // The collider is stored as centre and full size, so half the size on either side gives
        // its corners: centre 0.1 and size 0.5 span -0.15 to 0.35.
        var (low, high) = (box.Center - box.Size / 2, box.Center + box.Size / 2);
        Assert.Equal(PhysicsLayer.Prop, box.Layer);
        for (int axis = 0; axis < 3; axis++)
        {
            // Both differences are positive only when the collider's face lies inside the drawn
            // one. The subtraction is turned round for the upper side to keep that sign.
            Assert.InRange(low[axis] - drawn.Min[axis], 0.005f, 0.12f);
            Assert.InRange(drawn.Max[axis] - high[axis], 0.005f, 0.12f);
        }

        // The pad's stated size is the box it fills, so a collider a little smaller than it fits inside.
        var pad = GameController.Mesh.Data.Bounds.Size;
        for (int axis = 0; axis < 3; axis++) Assert.InRange(pad[axis], GameController.Size[axis] * 0.9f, GameController.Size[axis] * 1.05f);

        // The door's trigger lies within the hole the door fills.
        var trigger = BurstWall.Template().Require<BoxCollider>();
        Assert.True(trigger.IsTrigger);
        // The wall stands across the X axis, so the hole's height runs along Y and its width along
        // Z.
        Assert.InRange(trigger.Size.Y, BurstWall.Height * 0.7f, BurstWall.Height);
        Assert.InRange(trigger.Size.Z, BurstWall.Width * 0.7f, BurstWall.Width);
    }

    [Fact]
    public void The_clips_move_parts_that_exist_and_the_loot_box_ends_open()
    {
        var jukebox = Jukebox.Template();
        // Sampling poses the parts at a given time directly, so no ticks are needed before reading
        // the record's rotation.
        jukebox.Require<ClipPlayer>().Sample(Jukebox.Playing.Name, Jukebox.BeatLength / 2);
        Assert.NotEqual(Quaternion.Identity, jukebox.Require(Jukebox.Record).LocalRotation);

        var chest = LootBox.Template();
        var player = chest.Require<ClipPlayer>();
        var lid = chest.Require($"{LootBox.Body}/{LootBox.Lid}");
        player.Sample(LootBox.Closed.Name, 0);
        Assert.InRange(Degrees(lid.LocalRotation), 0, 1);

        // Opened, the lid's front edge has swung up and back past the hinge, clear of the hoard.
        player.Sample(LootBox.Opening.Name, LootBox.Opening.Length);
        Assert.Equal(LootBox.OpenAngle, Degrees(lid.LocalRotation), 1);
        // The point lies half a unit in front of the hinge, towards negative Z. For a plain turn
        // about X the check below holds only between 90 and about 127 degrees: at 110, the edge is
        // 0.47 above the hinge and 0.17 behind it.
        var front = lid.ToWorld(new Vector3(0, 0, -0.5f));
        Assert.True(front.Y > lid.Position.Y + 0.4f && front.Z > lid.Position.Z, $"the lid's front edge is at {front}");
    }

    [Fact]
    public void The_hero_is_seen_through_the_open_front_and_his_way_to_the_door_is_clear()
    {
        var house = HeroHouse.Template();
        MeshData[] shell = [HeroHouseModel.Room.Data, HeroHouseModel.Shell.Data];
        var head = new Vector3(0, 1.2f, 0);
        // This segment has to hit something. It shows that Blocks finds walls in these meshes,
        // without which the False results below would prove little.
        Assert.True(Blocks(shell, head, new Vector3(-0.5f, 1.2f, 5)), "the back wall should stand behind him");
        foreach (var camera in (Vector3[])[new(0, 1.3f, -4.3f), new(0, 2.1f, -8), new(0, 3.6f, -15), new(0, 5.15f, -22), new(7.15f, 5.15f, -22)])
            Assert.False(Blocks(shell, camera, head), $"the house hides the hero from {camera}");

        // Nothing stands between his cushion and the door he breaks out through.
        var door = house.Require(BurstWall.ObjectName).Position;
        // The lane starts half a unit from the origin, where he sits, and stops 0.2 short of the
        // door. Its bottom is lifted 0.05 off the floor.
        var way = new Bounds(new Vector3(0.5f, 0.05f, -0.4f), new Vector3(door.X - 0.2f, 1.9f, 0.4f));
        foreach (string thing in (string[])[Television.ObjectName, Jukebox.ObjectName, LootBox.ObjectName])
        {
            var bounds = MeshRenderer.BoundsOf(house.Require(thing));
            Assert.False(Overlaps(bounds, way), $"the {thing} stands in his way");
        }
        Assert.True(door.X > HeroHouse.RoomHalfWidth && MathF.Abs(door.Z) < 0.01f);
        // The segment runs at height 1 and ends half a unit beyond the door, so it must cross the
        // wall's plane through the hole.
        Assert.False(Blocks(shell, new Vector3(0, 1, 0), door + new Vector3(0.5f, 1, 0)), "the wall closes the hole the door fills");
    }

    [Fact]
    public void The_door_bursts_once_when_the_player_runs_into_it()
    {
        var catalog = new ResourceCatalog();
        // The runner starts at the origin and moves along X at 10 units a second with gravity off,
        // so he keeps his height and heads straight for the door 3.75 away.
        catalog.AddScene("Porta", () =>
        {
            var scene = new SceneContent();
            scene.Add(BurstWall.Template()).LocalPosition = new Vector3(3.75f, 0, 0);
            var runner = scene.Add("Jogador", new Vector3(0, 1, 0));
            runner.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Layer = PhysicsLayer.Player });
            runner.Add(new RigidBody { UseGravity = false, Velocity = new Vector3(10, 0, 0) });
            return scene;
        });
        using var host = new Host(catalog, new HeadlessPlatform(), null, 1);
        host.Enter("Porta");
        host.Tick();
        var door = Scene.Find(BurstWall.ObjectName)!;
        var burst = door.Require<WallBurst>();
        Assert.False(burst.IsBroken);
        Assert.True(door.Require(BurstWall.Door).ActiveSelf);

        // Half a second carries him up to 5 units, well past the door's place at 3.75, while the
        // single tick before left him short of it.
        for (int i = 0; i < Time.TicksPerSecond / 2; i++) host.Tick();
        Assert.True(burst.IsBroken);
        Assert.False(door.Require(BurstWall.Door).ActiveSelf);
        var splinters = door.Require(BurstWall.Splinters).Require<ParticleEmitter>();
        Assert.True(splinters.ParticleCount > 0, "no splinters flew");

        // A second call does not throw another load of debris.
        int before = splinters.ParticleCount;
        burst.Break();
        host.Tick();
        // Splinters may have expired during the tick, so the count may fall but must not rise.
        Assert.True(splinters.ParticleCount <= before);
    }

    /// <summary>
    /// The rotation's angle is twice the arc cosine of W: a W of 0.7071 gives 90 degrees. W and -W
    /// describe the same turn, hence the absolute value, and the clamp keeps a W rounded to just
    /// over 1 from giving NaN.
    /// </summary>
    private static float Degrees(Quaternion turn) => 2 * MathF.Acos(Math.Clamp(MathF.Abs(turn.W), 0, 1)) / Rotations.Radians;

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap.
    /// </summary>
    private static bool Overlaps(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && a.Max.X > b.Min.X && a.Min.Y < b.Max.Y && a.Max.Y > b.Min.Y && a.Min.Z < b.Max.Z && a.Max.Z > b.Min.Z;

    // Whether any triangle of a mesh cuts the segment between two points.
    private static bool Blocks(MeshData[] meshes, Vector3 from, Vector3 to) => meshes.Any(mesh => Blocks(mesh, from, to));

    /// <summary>
    /// Solves for the point where the segment meets each triangle's plane, as weights u and v along
    /// two edges and a fraction along the segment. Triangles count from either side, since the sign
    /// of det is not looked at. Both points must be in the mesh's own coordinates, as no transform
    /// is applied.
    /// </summary>
    private static bool Blocks(MeshData mesh, Vector3 from, Vector3 to)
    {
        var direction = to - from;
        for (int t = 0; t < mesh.Indices.Count; t += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[t]].Position, mesh.Vertices[mesh.Indices[t + 1]].Position, mesh.Vertices[mesh.Indices[t + 2]].Position);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            float det = Vector3.Dot(ab, p);
            // A determinant near zero means the segment runs parallel to the triangle, or the
            // triangle has no area; dividing by it would give meaningless weights.
            if (MathF.Abs(det) < 1e-9f) continue;

            var s = from - a;
            float u = Vector3.Dot(s, p) / det;
            if (u < 0 || u > 1) continue;

            var q = Vector3.Cross(s, ab);
            float v = Vector3.Dot(direction, q) / det, along = Vector3.Dot(ac, q) / det;
            // The direction is not normalised, so along is a share of the segment: from z 0 to z
            // 5, a wall at z 2 gives 0.4. Surfaces behind the start or past the end fall outside 0
            // to 1.
            if (v >= 0 && u + v <= 1 && along > 0 && along < 1) return true;
        }
        return false;
    }
}
