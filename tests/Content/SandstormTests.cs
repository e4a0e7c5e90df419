namespace Zorvalind.Tests.Content;

public class SandstormTests
{
    // Where the run camera stands, and how far below it the stage lowers the storm's fog.
    private static readonly Vector3 RunCamera = new(0, 5.15f, -22);
    private const float Lowered = 0.69f;

    public static TheoryData<float> Aspects => [5f / 4, 4f / 3, 16f / 10, 21f / 9];

    [Theory]
    [MemberData(nameof(Aspects))]
    public void Lowered_the_wall_stands_behind_the_track_and_covers_all_of_the_view_that_the_ground_does_not_hide(float aspect)
    {
        var camera = new SceneObject("Camera") { LocalPosition = RunCamera };
        var fog = camera.AddChild(Sandstorm.Fog());
        fog.LocalPosition = fog.LocalPosition with { Y = Lowered };
        var wall = fog.Require(Sandstorm.WallName);
        var corners = wall.Require<MeshRenderer>().Mesh.Data.Vertices.Select(v => Vector3.Transform(v.Position, wall.WorldMatrix)).ToList();

        // Nothing on the track is veiled: the hero, the obstacles and the coins all stand in front of it.
        Assert.All(corners, p => Assert.True(p.Z > DesertTrack.TrackHalfWidth, $"the wall comes forward to {p.Z}"));

        float depth = corners[0].Z, slope = PlaceChecks.Slope * MathF.Max(1, 4f / 3 / aspect);
        // However far the gusts have slid it.
        float left = corners.Min(p => p.X), right = corners.Max(p => p.X) - Sandstorm.GustPeriod, bottom = corners.Min(p => p.Y), top = corners.Max(p => p.Y);
        for (float sx = -1; sx <= 1; sx += 0.25f)
        {
            for (float sy = -1; sy <= 1; sy += 0.125f)
            {
                var ray = new Vector3(sx * slope * aspect, sy * slope, 1);
                var at = RunCamera + ray * (depth - RunCamera.Z);
                // Below the ground the ray has met the track or the sand in front of the wall.
                if (at.Y < 0) continue;
                Assert.InRange(at.X, left, right);
                Assert.InRange(at.Y, bottom, top);
            }
        }
    }

    [Fact]
    public void The_wall_is_drawn_whole_once_lowered_and_not_at_all_once_lifted()
    {
        using var host = PlaceChecks.Enter("tempestade", () => Sandstorm.Fog().SetActive(true));
        var fog = Scene.Roots.Single(r => r.Name == Sandstorm.FogName);
        var renderer = fog.Require(Sandstorm.WallName).Require<MeshRenderer>();

        fog.LocalPosition = fog.LocalPosition with { Y = Lowered };
        host.Tick();
        Assert.True(renderer.Enabled);
        Assert.Equal(1, renderer.Tint.A, 3);

        // Lifted, the wall's foot would still hang across the top of the view.
        fog.LocalPosition = fog.LocalPosition with { Y = Sandstorm.FogStart };
        host.Tick();
        float foot = fog.LocalPosition.Y + renderer.Mesh.Data.Bounds.Min.Y;
        Assert.True(foot < Sandstorm.FogDepth * PlaceChecks.Slope);
        Assert.False(renderer.Enabled);
    }
}
