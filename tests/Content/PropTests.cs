/*
 * Checks the templates of obstacles, pick-ups, the caged dovena, the revive effects and the pooled
 * particle effects: their meshes, clips, colliders, layers and the child objects found by name.
 * Theories receive a string key, which the dictionary of factories turns into an object, so each
 * case calls the factory for itself before posing or moving anything. Boxes are measured through
 * PlaceChecks, which hides shadows and poles while it measures and then shows them again.
 */
namespace Zorvalind.Tests.Content;

public class PropTests
{
    private const float HeroHeight = PlaceChecks.HeroHeight;

    /// <summary>
    /// Reads the dictionary declared below it, which works because the body runs only when asked.
    /// As an initialised field placed here it would run before that dictionary exists.
    /// </summary>
    public static TheoryData<string> Templates => [.. All.Keys];

    /// <summary>
    /// The keys double as test case names and appear again in the inline data below; a key that is
    /// missing here throws when the case looks it up.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> All = new()
    {
        ["crates"] = Obstacles.Crates,
        ["spices"] = Obstacles.SpiceBarrels,
        ["hay"] = Obstacles.HayBale,
        ["jars"] = Obstacles.Jars,
        ["stall"] = Obstacles.Stall,
        ["carpets"] = Obstacles.CarpetRack,
        ["line"] = Obstacles.WashingLine,
        ["lanterns"] = Obstacles.Lanterns,
        ["hay debris"] = Obstacles.HayBaleDebris,
        ["jar debris"] = Obstacles.JarsDebris,
        ["coin"] = Pickups.Coin,
        ["emerald"] = Pickups.Emerald,
        ["box"] = Pickups.SurpriseBox,
        ["magnet"] = Pickups.Magnet,
        ["gift"] = Pickups.GiftBox,
        ["dovena"] = CagedDovena.Template,
        ["beam"] = Revive.ReviveBeam,
        ["sphere"] = Revive.ReviveSphere,
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_is_dormant_and_draws_finite_meshes_of_a_sensible_size(string name)
    {
        var template = All[name]();
        Assert.False(template.IsLive);
        var renderers = template.GetAllInChildren<MeshRenderer>();
        Assert.NotEmpty(renderers);
        foreach (var renderer in renderers)
        {
            var data = renderer.Mesh.Data;
            Assert.NotEmpty(data.Indices);
            // The limit holds for each renderer on its own, not for the template as a whole.
            Assert.True(data.Indices.Count / 3 <= 6000, $"{renderer.Owner.Path} has {data.Indices.Count / 3} triangles");
            // One sum covers all three coordinates, since a NaN or an infinity in any of them
            // leaves the sum not finite.
            Assert.All(data.Vertices, v => Assert.True(float.IsFinite(v.Position.X + v.Position.Y + v.Position.Z), $"{renderer.Owner.Path} has a corner at {v.Position}"));
        }
        foreach (var player in template.GetAllInChildren<ClipPlayer>())
        {
            // Sampling binds every track to its bone, and throws for one that is not there.
            foreach (var clip in player.Clips) player.Sample(clip.Name, clip.Length / 2);
        }
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void No_object_is_moved_by_two_clip_players_or_by_a_clip_and_the_physics_at_once(string name)
    {
        var template = All[name]();
        // Remembers which player moves each object, across all the players of the template.
        var driver = new Dictionary<SceneObject, ClipPlayer>();
        foreach (var player in template.GetAllInChildren<ClipPlayer>())
        {
            foreach (var bone in player.Clips.SelectMany(c => c.Tracks).Select(t => t.Bone).Distinct())
            {
                // A track can move the player's own object instead of one below it.
                var moved = bone == "" ? player.Owner : player.Owner.Descendant(bone)!;
                // TryAdd fails when the object is already claimed, which is allowed only if the
                // same player claimed it. Two clips of one player may share a bone; two players
                // may not.
                Assert.True(driver.TryAdd(moved, player) || driver[moved] == player, $"{moved.Path} is moved by two clip players");
                // A rigid body on an animated object would have the physics and the clip both
                // writing its position.
                Assert.Null(moved.Get<RigidBody>());
            }
        }
    }

    /// <summary>
    /// The number picks the size rule in PlaceChecks.FitsItsPool: 0 is low enough to tap over, 1
    /// needs a full jump, 2 hangs above the highest jump.
    /// </summary>
    public static TheoryData<string, int> Pooled => new()
    {
        { "crates", 0 }, { "spices", 0 }, { "hay", 0 }, { "jars", 0 }, { "stall", 1 }, { "carpets", 1 }, { "line", 2 }, { "lanterns", 2 },
    };

    [Theory]
    [MemberData(nameof(Pooled))]
    public void Every_obstacle_can_be_passed_on_foot_and_its_colliders_sit_just_inside_it(string name, int pool)
    {
        var obstacle = All[name]();
        Assert.DoesNotContain("Barril", obstacle.Name, StringComparison.Ordinal);
        var colliders = PlaceChecks.SolidColliders(obstacle);
        foreach (var collider in colliders)
        {
            // Each collider is compared with what its own object draws, so an obstacle made of
            // parts is judged part by part. It must cover three quarters of the drawn length.
            PlaceChecks.SitsJustInside(collider, Drawn(collider.Owner), leastAlong: 0.75f);
            PlaceChecks.FitsItsPool(collider.Bounds, name, pool);
        }

        // A part that carries a collider shows its own hit-point bar, hidden until it is damaged.
        foreach (var collider in colliders)
        {
            var bar = collider.Owner.Find("BarraHP");
            Assert.NotNull(bar);
            Assert.False(bar.ActiveSelf);
            Assert.NotNull(bar.Require("Barra").Get<FillBar>());
        }
    }

    [Fact]
    public void The_pools_hold_every_obstacle_once_with_one_to_stand_on_and_one_made_of_parts()
    {
        var all = Obstacles.Low.Concat(Obstacles.Middle).Concat(Obstacles.High).Select(make => make()).ToList();
        Assert.True(all.Count >= 6);
        // Fails both when one obstacle sits in two pools and when two obstacles share a name.
        Assert.Equal(all.Count, all.Select(o => o.Name).Distinct().Count());
        Assert.Contains(all, o => o.Name == "Barraca");

        var line = Obstacles.WashingLine();
        // The root carries no collider of its own; the tagged children do, so each part is hit
        // separately.
        Assert.Null(line.Get<BoxCollider>());
        var parts = line.Children.Where(c => c.Tag == Obstacles.Tag).ToList();
        Assert.True(parts.Count >= 2);
        Assert.All(parts, part => Assert.NotNull(part.Get<BoxCollider>()));
    }

    [Theory]
    [InlineData("crates")]
    [InlineData("spices")]
    [InlineData("stall")]
    [InlineData("carpets")]
    [InlineData("lanterns")]
    public void A_breaking_clip_throws_every_piece_away_and_its_first_frame_is_the_whole_obstacle(string name)
    {
        var obstacle = All[name]();
        var player = obstacle.Require<ClipPlayer>();
        var clip = player[Breakage.ClipName].Clip;
        // Taken before any sampling, because Sample writes the pose into these same objects and
        // the resting values would be lost.
        var rest = clip.Tracks.ToDictionary(t => t.Bone, t => (obstacle.Descendant(t.Bone)!.LocalPosition, obstacle.Descendant(t.Bone)!.LocalScale));

        // The end is sampled before the start on purpose: frame 0 then has to bring shrunken
        // pieces back, rather than pass because nothing had moved yet.
        player.Sample(Breakage.ClipName, clip.Length);
        foreach (var track in clip.Tracks) Assert.True(obstacle.Descendant(track.Bone)!.LocalScale.X < 0.05f, $"{track.Bone} is still there at the end");

        player.Sample(Breakage.ClipName, 0);
        foreach (var track in clip.Tracks)
        {
            var piece = obstacle.Descendant(track.Bone)!;
            Assert.Equal(rest[track.Bone].LocalPosition, piece.LocalPosition);
            Assert.Equal(rest[track.Bone].LocalScale, piece.LocalScale);
        }
    }

    [Theory]
    [InlineData("hay debris")]
    [InlineData("jar debris")]
    public void Debris_is_thrown_out_ahead_and_never_stands_in_the_heros_way(string name)
    {
        var debris = All[name]();
        var pieces = debris.GetAllInChildren<RigidBody>();
        Assert.True(pieces.Count >= 3);
        Assert.All(pieces, piece =>
        {
            // The run goes along +x, so a positive X throws the piece ahead of the hero and a
            // positive Y lifts it.
            Assert.True(piece.Velocity.X > 0 && piece.Velocity.Y > 0, $"{piece.Owner.Path} is not thrown forwards and up");
            Assert.All(piece.Owner.GetAllInChildren<Collider>(), c => Assert.Equal(PhysicsLayer.Prop, c.Layer));
        });

        // A live copy keeps the throw, as the copy takes over the template's values.
        var copy = debris.Copy();
        Assert.Equal(pieces[0].Velocity, copy.GetAllInChildren<RigidBody>()[0].Velocity);
    }

    [Theory]
    [InlineData("coin", "Moeda", "Modelo")]
    [InlineData("emerald", "Esmeralda", "Modelo")]
    [InlineData("box", "CaixaSurpresa", "Modelo")]
    [InlineData("magnet", SceneObject.Untagged, "ima")]
    [InlineData("gift", SceneObject.Untagged, "Modelo")]
    public void A_pick_up_has_a_trigger_a_little_larger_than_its_model_and_a_hidden_effect(string name, string tag, string model)
    {
        var item = All[name]();
        Assert.Equal(tag, item.Tag);
        var trigger = item.Require<SphereCollider>();
        Assert.True(trigger.IsTrigger);
        var drawn = MeshRenderer.BoundsOf(item.Require(model));
        // Half the model's larger side, seen from the side. A model 1 wide and 0.8 high gives 0.5,
        // so the trigger's radius must lie between 0.51 and 0.8.
        float reach = MathF.Max(drawn.Size.X, drawn.Size.Y) / 2;
        Assert.InRange(trigger.Radius, reach * 1.02f, reach * 1.6f);
        Assert.NotNull(item.Require(model).Get<ClipPlayer>());
        Assert.False(item.Require(Pickups.EffectName).ActiveSelf);
        // The magnet's glow goes by another child name than that of the other pick-ups.
        Assert.NotNull(item.Find(name == "magnet" ? "Quad" : Pickups.GlowName));
    }

    [Fact]
    public void The_gift_keeps_its_prize_label_empty_until_it_pays()
    {
        var label = Pickups.GiftBox().Require("Premio");
        Assert.False(label.Require("Moeda").ActiveSelf);
        Assert.False(label.Require("Esmeralda").ActiveSelf);
        Assert.Equal("", label.Require("Texto").Require<Text3D>().Text);
        Assert.NotNull(label.Require("SombraTexto").Get<Text3D>());
    }

    [Fact]
    public void The_caged_dovena_reaches_the_hero_and_her_cage_can_fly_off()
    {
        var dovena = CagedDovena.Template();
        Assert.Equal(CagedDovena.Tag, dovena.Tag);

        // Placed as the track places her, her trigger meets the hero's line and stands over the ground.
        dovena.LocalPosition = new Vector3(40, CagedDovena.Lift, CagedDovena.Behind);
        var trigger = dovena.Require<BoxCollider>();
        Assert.True(trigger.IsTrigger);
        var reach = trigger.Bounds;
        // The hero runs along z = 0, so the trigger must start at least 0.3 in front of that line
        // and reach back to it or beyond.
        Assert.InRange(0f, reach.Min.Z + 0.3f, reach.Max.Z);
        Assert.InRange(reach.Min.Y, -0.05f, 0.3f);
        var cage = dovena.Require("Gaiola");
        // The trigger encloses the drawn cage, while the check on the cage's own collider below
        // runs the other way: that box must lie inside what is drawn.
        Assert.True(Inside(Drawn(cage), reach), $"{Drawn(cage)} is not inside {reach}");

        var body = cage.Require<RigidBody>();
        // Without gravity the cage does not drop out of place by itself.
        Assert.False(body.UseGravity);
        Assert.Equal(PhysicsLayer.Prop, cage.Require<BoxCollider>().Layer);
        Assert.True(Inside(cage.Require<BoxCollider>().Bounds, Drawn(cage)));

        var her = dovena.Require("dovena");
        Assert.NotNull(her.Require<ClipPlayer>()["correndo"]);
        var mesh = her.Require("Malha").Require<MeshRenderer>();
        // Vertices refer to bones by index, so the renderer needs one bone for each entry of the
        // rig.
        Assert.Equal(DovenaModel.Rig.Specs.Count, mesh.Bones.Length);
        Assert.InRange(Drawn(her).Max.Y - Drawn(her).Min.Y, 0.9f, 1.4f);
    }

    [Fact]
    public void Her_four_looks_are_four_different_colourings()
    {
        using var picture = DovenaModel.Plumage.Rasterise(1);
        // Takes two pixels from each look's area, at offsets (10, 20) and (48, 20) from its
        // corner. A look with X = 0.5 is sampled at x = 74 and x = 112. Comparing the pairs tells
        // the looks apart, and comparing within a pair shows that a look has more than one colour.
        var seen = DovenaModel.Looks.Select(look => (picture.GetPixel((int)(look.X * 128 + 10), (int)(look.Y * 128 + 20)), picture.GetPixel((int)(look.X * 128 + 48), (int)(look.Y * 128 + 20)))).ToList();
        Assert.Equal(4, seen.Distinct().Count());
        Assert.All(seen, colours => Assert.NotEqual(colours.Item1, colours.Item2));
    }

    [Fact]
    public void The_revive_beam_reaches_down_to_the_hero_and_the_sphere_ends_up_his_size()
    {
        var beam = Revive.ReviveBeam();
        Assert.NotNull(beam.Get<MeshRenderer>());
        // The beam hangs from its origin: its lowest point must be BeamLift below, to within 0.1,
        // so that it ends at the height it was lifted from.
        Assert.InRange(MeshRenderer.BoundsOf(beam).Min.Y, -Revive.BeamLift - 0.1f, -Revive.BeamLift + 0.1f);

        var sphere = Revive.ReviveSphere();
        // Set to the scale it ends up with before measuring. With a hero 1.9 tall, the sphere's
        // height may be 1.9 to 4.75.
        sphere.LocalScale = new Vector3(Revive.SphereScale);
        Assert.InRange(MeshRenderer.BoundsOf(sphere).Size.Y, HeroHeight, HeroHeight * 2.5f);
    }

    [Fact]
    public void The_pooled_effects_go_by_the_names_the_run_asks_for_and_switch_off_when_done()
    {
        // Compares the whole sequence, so the order of the pool counts as well as the names.
        Assert.Equal(["HIT_WHITE", "EXPLOSION", "SMOKE_PUFF"], Effects.Pooled.Select(e => e.Name));
        foreach (var (name, make) in Effects.Pooled)
        {
            var effect = make();
            Assert.Equal(name, effect.Name);
            Assert.Equal(WhenDone.Deactivate, effect.Require<ParticleEmitter>().WhenDone);
            // Child emitters are checked too: each must give off a burst and have particles with a
            // finite longest life.
            Assert.All(effect.GetAllInChildren<ParticleEmitter>(), e => Assert.True(e.Style.Burst > 0 && float.IsFinite(e.Style.Life.Max)));
        }
    }

    // The box around what an object and those below it draw, leaving out its shadow and the poles that stand behind the track.
    private static Bounds Drawn(SceneObject root) => PlaceChecks.Drawn(root, "Poste");

    /// <summary>
    /// Keeps the default slack, so a box may stick out by 0.03 on any side and still count as
    /// inside.
    /// </summary>
    private static bool Inside(Bounds inner, Bounds outer) => PlaceChecks.Inside(inner, outer);
}
