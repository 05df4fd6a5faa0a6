/*
 * Checks that meshes made from fields keep their shape when thinned, cut, hemmed, dyed or joined
 * to built shapes. Ball makes a new mesh of radius 0.2 on each call and Volume measures results.
 * The ball is centred on the origin, so a vertex's distance from its centre is just the length of
 * its position.
 */
namespace Smitten.Tests;

public sealed class FieldTests
{
    private const float Radius = 0.2f;

    private static SoftMesh Ball() => FieldMesher.Mesh(Fields.Egg(default, new Vector3(Radius)), new Vector3(0.02f));

    [Theory]
    [InlineData(int.MaxValue, 0.01f)]
    [InlineData(600, 0.05f)]
    public void A_meshed_ball_is_closed_faces_outward_and_keeps_its_volume(int triangles, float tolerance)
    {
        var ball = Ball().Thin(triangles, longestEdge: 0.2f);

        Assert.InRange(ball.Triangles.Count, 500, triangles);
        // A hem grows along open edges, so an unchanged triangle count means that there are none.
        Assert.Equal(ball.Triangles.Count, ball.Hemmed(_ => 0.01f).Triangles.Count);
        Assert.Equal(1, Volume(ball) / (4 * MathF.PI / 3 * MathF.Pow(Radius, 3)), tolerance);
        Assert.All(
            ball.Vertices.ToArray(),
            vertex => Assert.True(Vector3.Distance(vertex.Position, vertex.Normal * Radius) < 1e-3f)
        );
    }

    [Fact]
    public void A_cut_runs_through_the_triangles_and_its_hem_turns_inward()
    {
        // Keeps the part where the function is negative, y above 0.053.
        var dome = Ball().Within(point => 0.053f - point.Y);
        // Hem vertices come after the dome's own, so the slice holds the hem alone, 0.02 inside
        // the surface at 0.18.
        var hem = dome.Hemmed(_ => 0.02f).Vertices[dome.Vertices.Length..].ToArray();

        Assert.Equal(0.053f, dome.Vertices.ToArray().Min(vertex => vertex.Position.Y), 3e-4f);
        Assert.NotEmpty(hem);
        Assert.All(hem, vertex => Assert.Equal(Radius - 0.02f, vertex.Position.Length(), 0.002f));
    }

    [Fact]
    public void Dye_changes_colour_at_the_border_and_loses_no_surface()
    {
        var dyed = Ball().Dyed(point => point.X - 0.031f, Color.Black);

        Assert.Equal(Volume(Ball()), Volume(dyed), 1e-5f);
        Assert.All(
            dyed.Vertices.ToArray(),
            vertex =>
                Assert.True(vertex.Color == Color.Black ? vertex.Position.X < 0.0315f : vertex.Position.X > 0.0305f)
        );
    }

    [Fact]
    public void A_field_joins_built_shapes()
    {
        var box = Shapes.Box(1, 1, 1);
        // At height 2 the ball stays clear of the box, so the volumes simply add up.
        var joined = box + Fields.Egg(default, new Vector3(Radius)).ToShape(0.02).At(y: 2);

        Assert.Equal(
            Volume(SoftMesh.From(box.Mesh.Data)) + Volume(Ball()),
            Volume(SoftMesh.From(joined.Mesh.Data)),
            1e-3f
        );
    }

    /// <summary>
    /// Sums signed tetrahedra between the origin and each triangle, which gives the volume only for
    /// a closed mesh, and a negative one if it faces inward.
    /// </summary>
    private static float Volume(SoftMesh mesh) =>
        mesh.Triangles.Sum(triangle =>
            Vector3.Dot(
                mesh.Vertices[triangle.A].Position,
                Vector3.Cross(mesh.Vertices[triangle.B].Position, mesh.Vertices[triangle.C].Position)
            ) / 6
        );
}
