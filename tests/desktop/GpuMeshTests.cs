/*
 * Checks how GpuMesh and PackedDirection turn mesh data into the layout that the graphics card
 * reads. The cases cover directions squeezed into 32 bits, one whole vertex, and the choice of
 * index width.
 */
namespace Tarnholt.Desktop.Tests;

public class GpuMeshTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(0.6f, -0.48f, 0.64f)]
    [InlineData(-0.577f, -0.577f, -0.577f)]
    public void A_packed_direction_reads_back_as_GL_decodes_it(float x, float y, float z)
    {
        // One step is 1/511, about 0.00196, so the tolerance of 0.002 lets a part be off by about
        // one step.
        var packed = PackedDirection.Of(new Vector3(x, y, z));

        // Each part is a signed 10-bit number of 511ths, lowest first.
        float Part(int shift) => MathF.Max(-1, ((int)(packed << (22 - shift)) >> 22) / 511f);
        Assert.Equal(x, Part(0), 0.002f);
        Assert.Equal(y, Part(10), 0.002f);
        Assert.Equal(z, Part(20), 0.002f);
        // Three parts of 10 bits fill bits 0 to 29; a negative part must not spill its sign into
        // the top two.
        Assert.Equal(0u, packed >> 30);
    }

    [Fact]
    public void A_vertex_keeps_its_colour_above_one_and_its_bones_exact()
    {
        var mesh = new Mesh
        {
            Positions = [new(1.005f, 0.01f, -3)],
            Normals = [Vector3.UnitY],
            Indices = [],
            Colors = [new Color(1.06f, 0.5f, 0.02f)],
            BoneWeights = [new BoneWeight(63, 17, 0.25f)],
        };

        var vertex = GpuMesh.VerticesOf(mesh)[0];

        Assert.Equal(mesh.Positions[0], vertex.Position);
        Assert.Equal(1.06f, (float)vertex.Color.X, 0.001f);
        // The bone numbers stay whole, while the weight 0.25 arrives as its remainder to one,
        // 0.75.
        Assert.Equal((63f, 17f, 0.75f), ((float)vertex.Skin.X, (float)vertex.Skin.Y, (float)vertex.Skin.Z));
        Assert.Equal(40, System.Runtime.CompilerServices.Unsafe.SizeOf<GpuMesh.Vertex>());
    }

    [Theory]
    [InlineData(65_536, true)]
    [InlineData(65_537, false)]
    public void Indices_are_16_bits_wide_while_every_vertex_can_be_named(int vertices, bool isShort)
    {
        // With 65,536 vertices the last index is 65,535, the largest that 16 bits hold; one more
        // vertex needs wider indices.
        var mesh = new Mesh
        {
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Indices = [0, 1, vertices - 1],
        };

        Assert.Equal(isShort, GpuMesh.HasShortIndices(mesh));
    }
}
