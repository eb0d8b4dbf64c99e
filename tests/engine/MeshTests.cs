/*
 * Merges three small pieces into one mesh and compares the result, vertex by vertex, with
 * positions and normals worked out by hand.
 */
namespace TowerDefense.Tests;

public sealed class MeshTests
{
    [Fact]
    public void A_merged_mesh_holds_each_piece_in_order_moved_by_its_own_matrix_with_its_colours_and_glow()
    {
        var red = new Color(1, 0, 0);
        var blue = new Color(0, 0, 1);
        var post = new Mesh("post", () => [new Vertex(new Vector3(0, 1, 0), Vector3.UnitY, red, new Vector2(0.5f, 0.25f), Glow: 0.75f)]);
        var plate = new Mesh("plate", () =>
        [
            new Vertex(new Vector3(1, 0, 0), Vector3.UnitX, blue),
            new Vertex(new Vector3(0, 0, 1), Vector3.UnitZ, blue),
        ]);

        // Stretched along x, then a quarter turn about y and a step up.
        var turned = Matrix4x4.CreateScale(2, 1, 1) * Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 3, 0);
        var merged = Mesh.Merge("stand", [(post, Matrix4x4.CreateTranslation(5, 0, 0)), (plate, turned), (post, Matrix4x4.Identity)]).Vertices;

        Assert.Equal(4, merged.Length);
        Assert.Equal(new Vertex(new Vector3(5, 1, 0), Vector3.UnitY, red, new Vector2(0.5f, 0.25f), Glow: 0.75f), merged[0]);
        // The corner (1, 0, 0) is stretched to (2, 0, 0), turned to (0, 0, -2) and raised to (0,
        // 3, -2).
        AssertNear(new Vector3(0, 3, -2), merged[1].Position);
        // The normal turns with the plate but keeps length 1: the stretch must not double it, and
        // the step up must not shift it.
        AssertNear(new Vector3(0, 0, -1), merged[1].Normal);
        AssertNear(new Vector3(1, 3, 0), merged[2].Position);
        AssertNear(new Vector3(1, 0, 0), merged[2].Normal);
        Assert.Equal((blue, blue), (merged[1].Color, merged[2].Color));
        Assert.Equal(post.Vertices[0], merged[3]);
    }

    /// <summary>
    /// A quarter turn in floats leaves tiny remainders where a zero is expected, so turned vectors
    /// are compared by distance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"{actual} is not {expected}");
}
