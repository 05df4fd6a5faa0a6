/*
 * Checks the meshes made by the shape builders. The first test compares the signed volume and
 * normals of a table of solids with known values. The others check how a shape splits into visuals
 * by material and how occlusion darkens a floor near a box standing on it.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Tests;

public class ShapeTests
{
    /// <summary>
    /// The volumes come from the usual formulas: the cone is pi * 1 * 1 * 3 / 3 = 3.14, the two
    /// balls 2 * 4.19, and the tube pi * 0.01 over two legs of 5 each, 0.31.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["sharp box"] = (Box(1, 2, 3, 0), 6),
        ["bevelled box"] = (Box(1, 2, 3, 0.05), 6),
        ["egg"] = (Pillow(2, 2, 2, 1), 4.19),
        ["mirrored balls"] = (Ball(1).At(3).Paired(), 8.38),
        ["cylinder"] = (Cylinder(1, 2), 6.28),
        ["cone"] = (Cone(1, 0, 3), 3.14),
        ["torus"] = (Torus(2, 0.5), 9.1),
        ["bent tube"] = (Tube(0.1, [(0, 0, 0), (0, 5, 0), (3, 9, 0)]), 0.31),
        ["star, drawn clockwise"] = (Extrusion(Outline.Star(1), 1), 1.47),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole, an overlap or a face turned inward all show in the signed volume.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        // Moved off the origin on purpose: the signed volume of a closed mesh does not change with
        // that, but the sum for one with a hole does.
        var (vertices, indices) = Solids[name].Shape.At(1, 2, 3).Mesh.Data;
        // Each triangle forms a tetrahedron with the origin, a sixth of the triple product,
        // counted negative where the face looks towards the origin.
        var volume = indices
            .Select(index => vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // Flat facets and bevels cut a little off curved solids, so the range allows more below
        // the exact volume than above it.
        Assert.InRange(volume / Solids[name].Volume, 0.93, 1.05);
        Assert.All(vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01));
    }

    [Fact]
    public void ShowingAShapeSortsItByMaterialAndBuildsNothing()
    {
        // The last part's function throws, so the test fails if showing the shape computes any of
        // its points.
        Shape shape =
        [
            Box(1, 1, 1),
            Ball(1).Glass(0xFFFFFF),
            Surface(1, 1, (_, _) => throw new InvalidOperationException()),
        ];

        var visuals = shape.Occluded().ToObject("thing").AllInTree<MeshVisual>();

        // Three parts give two visuals, as the box and the surface share the solid material.
        Assert.Equal([Material.Solid, Material.Glass], visuals.Select(visual => visual.Material));
    }

    [Fact]
    public void AFloorDarkensOnlyNearWhatStandsOnIt()
    {
        var floor = (Panel(4, 4, 0.25).FaceUp().WithoutShadow() + Box(0.9, 1, 0.9))
            .Occluded()
            .Meshes[0]
            .Mesh.Data.Vertices;

        // The box ends at x = 0.45, so 0.5 is right beside it and 1.5 more than a metre away.
        Assert.InRange(OcclusionAt(0.5f), 0.3, 1);
        Assert.InRange(OcclusionAt(1.5f), 0, 0.06);

        // Reads the vertex nearest to the given point on the x axis, so the floor's mesh must be
        // fine enough to have one close by.
        float OcclusionAt(float x) => floor.MinBy(vertex => (vertex.Position - Vectors.Right * x).Length()).Occlusion;
    }
}
