/*
 * Follows a Mesh through building, release and rebuilding by counting the calls of its build
 * function. Reading Data builds the corners and Release drops them, while Bounds stays available
 * without another build.
 */
namespace Zorvalind.Tests.Engine;

/// <summary>A mesh lets go of its corners once the graphics card holds them, and anything that reads them later still finds them.</summary>
public sealed class MeshMemoryTests
{
    private static MeshData Box()
    {
        var data = new MeshData();
        data.AddQuad(new Vector2(-1, 2), new Vector2(3, -4), Vector2.Zero, Vector2.One, Color.White);
        data.AddQuad(new Vector2(0, 1), new Vector2(1, 0), Vector2.Zero, Vector2.One, Color.White);
        data.Parts.Add(new MeshPart(7, 6, 6));
        return data;
    }

    [Fact]
    public void A_released_mesh_keeps_its_bounds_and_builds_the_same_corners_when_read_again()
    {
        int built = 0;
        var mesh = new Mesh(() => { built++; return Box(); }, bakeAhead: false);
        var before = mesh.Data;
        // Copied out before the release, so that the later comparison does not depend on lists the
        // mesh has let go.
        var (vertices, indices, bounds) = (before.Vertices.ToArray(), before.Indices.ToArray(), mesh.Bounds);
        // No spare room is kept in the list.
        Assert.Equal(before.Vertices.Count, before.Vertices.Capacity);

        mesh.Release();
        Assert.False(mesh.IsBuilt);
        Assert.Equal(bounds, mesh.Bounds);
        mesh.Bake();
        // Baking a released mesh does not build it again; the next read of Data does.
        Assert.Equal(1, built);

        var again = mesh.Data;
        Assert.Equal(2, built);
        Assert.Equal(vertices, again.Vertices);
        Assert.Equal(indices, again.Indices);
        Assert.Equal([new MeshPart(7, 6, 6)], again.Parts);
    }

    [Fact]
    public void An_unbuilt_mesh_has_nothing_to_release_and_is_still_baked()
    {
        var unbuilt = new Mesh(Box, bakeAhead: false);
        // Releasing before any build must not count as a release, or Bake would pass this mesh
        // over as it does the one above.
        unbuilt.Release();
        unbuilt.Bake();
        Assert.True(unbuilt.IsBuilt);
    }
}
