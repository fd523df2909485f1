using Tarnholt.Content;

namespace Tarnholt.Tests.Content;

public class MeshBuilderTests
{
    private static (Vector3, Vector3, Color)[] Corners(Mesh mesh) =>
        [.. mesh.Indices.Select(index => (mesh.Positions[index], mesh.Normals[index], mesh.Colors[index]))];

    [Fact]
    public void Shared_corners_leave_every_triangle_as_it_was()
    {
        var builder = new MeshBuilder();
        // Two cells of one coat side by side, a cell of another coat over the second, and a wall along their edge.
        builder.Face("#336633", new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0));
        builder.Face("#336633", new(1, 0, 0), new(1, 0, 1), new(2, 0, 1), new(2, 0, 0));
        builder.Face("#AA8844", new(1, 0, 0), new(1, 0, 1), new(2, 0, 1), new(2, 0, 0));
        builder.Face("#336633", new(1, 0, 0), new(1, 1, 0), new(1, 1, 1), new(1, 0, 1));

        var (plain, shared) = (builder.Build(), builder.BuildShared());

        Assert.Equal(Corners(plain), Corners(shared));
        // Only the two cells of the first coat meet in corners that agree in every respect.
        Assert.Equal(16, plain.Positions.Length);
        Assert.Equal(14, shared.Positions.Length);
    }
}
