using Smitten.Desktop;

namespace Smitten.Tests.Desktop;

public sealed class DeformerTests
{
    private const float Millimetre = 0.001f;

    /// <summary>A square of two triangles, its corners a side apart, all carried by the bones given in turn.</summary>
    private static MeshData Square(float side, params byte[] bones)
    {
        Vertex Corner(float x, float y) => new(new Vector3(x, y, 0.5f) * side, -Vector3.UnitZ, Color.White);
        var weights =
            bones.Length == 0
                ? null
                : Enumerable
                    .Range(0, 4)
                    .Select(i => new BoneWeights(bones[i % bones.Length], 0, 0, 0, Vector4.UnitX))
                    .ToArray();
        return new MeshData([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3])
        {
            Weights = weights,
        };
    }

    [Theory]
    [InlineData(100 * Millimetre, new byte[0], 6)] // large triangles cast as they are
    [InlineData(2 * Millimetre, new byte[0], 0)] // a speck casts nothing that the blur would show
    [InlineData(2 * Millimetre, new byte[] { 3 }, 0)]
    [InlineData(2 * Millimetre, new byte[] { 1, 2, 3, 4 }, 6)] // corners that two bones carry apart are never joined
    public void TheShadowsFormJoinsOnlyCornersThatLieCloseAndMoveTogether(float side, byte[] bones, int indices)
    {
        var mesh = Square(side, bones);

        var casters = new Deformer(mesh).Casters;

        Assert.Equal(indices, casters.Length);
        Assert.All(casters, corner => Assert.InRange(corner, 0, mesh.Vertices.Length - 1));
    }
}
