/*
 * Checks the hero's template without running a game: one test samples his clips and measures head
 * against hips, the other holds his skinned mesh against the rig, its parts and its size.
 */
namespace Zorvalind.Tests.Content;

public class TobrevaldeTests
{
    [Fact]
    public void Every_clip_poses_his_bones_and_keeps_his_head_on_his_shoulders()
    {
        var hero = Tobrevalde.Template();
        var player = hero.Require<ClipPlayer>();
        var head = hero.Descendant("Cabeca")!;
        var hips = hero.Descendant("Quadril")!;
        foreach (var clip in TobrevaldeClips.All)
        {
            // Steps by eighths of the clip, so one of 2 s is posed at 0, 0.25, 0.5 and onwards; a
            // length of zero would never end the loop.
            for (float t = 0; t <= clip.Length; t += clip.Length / 8)
            {
                player.Sample(clip.Name, t);
                float apart = Vector3.Distance(head.Position, hips.Position);
                Assert.InRange(apart, 0.5f, 0.72f);
            }
        }
    }

    [Fact]
    public void His_body_is_drawn_by_his_own_bones_and_a_head_cover_can_hide_the_turban()
    {
        var hero = Tobrevalde.Template();
        var body = hero.Require("Corpo").Require<MeshRenderer>();
        var data = body.Mesh.Data;

        Assert.Equal(TobrevaldeModel.Rig.Specs.Count, body.Bones.Length);
        // Equal counts alone would not catch a vertex whose index points past the end of the
        // bones.
        Assert.All(data.Vertices, v => Assert.True(v.Bone < body.Bones.Length && v.SecondBone < body.Bones.Length));
        var turban = Assert.Single(data.Parts, part => part.Id == TobrevaldeModel.TurbanPart);
        Assert.True(turban.Count > 0);
        // The shift binds tighter than the &, so only the bit numbered by the part's Id is tested:
        // Id 3 gives mask 8.
        Assert.NotEqual(0u, Tobrevalde.BodyWithoutTurban.HiddenParts & 1u << turban.Id);
        Assert.Equal(0u, Tobrevalde.Body.HiddenParts);

        // About as the world values have him: feet on the ground, head near 1.65, turban on top.
        Assert.InRange(data.Bounds.Min.Y, -0.01f, 0.02f);
        Assert.InRange(data.Bounds.Max.Y, 1.8f, 2.3f);
        Assert.Equal(Tobrevalde.HandTag, hero.Descendant("Mao.R")!.Tag);
    }
}
