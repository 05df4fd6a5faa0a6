namespace Smitten.Content;

/// <summary>The cream of a tub, with a blend shape 0 that hollows a scoop's dent out of its top.</summary>
internal static class DentedCream
{
    private const float Radius = 0.085f;
    private const float Depth = 0.06f;

    public static BlendShapes On(SceneObject tub, int flavour)
    {
        var (material, mesh) = SundaeBar.Cream(flavour).Meshes.Single();
        var cream = tub.Add(
            new MeshVisual(Dentable(mesh, flavour)) { Material = material, MorphWeights = new float[1] }
        );
        return tub.Add(new BlendShapes()).Map(0, cream, 0);
    }

    /// <summary>The process keeps the recipe, so it must capture nothing of the scene.</summary>
    private static Mesh Dentable(Mesh cream, int flavour) =>
        Mesh.Shared((typeof(DentedCream), flavour), () => Hollowed(cream.Data));

    private static MeshData Hollowed(MeshData cream)
    {
        var top = cream.Vertices.Max(vertex => vertex.Position.Y);
        var offsets = Array.ConvertAll(cream.Vertices, vertex => Dent(vertex.Position));
        return cream with { Morphs = [new Morph(offsets, new Vector3[offsets.Length])] };

        // A round hollow towards the front, with the cream pushed up a little round its rim.
        Vector3 Dent(Vector3 point)
        {
            var across = new Vector2(point.X, point.Z - 0.03f).Length() / Radius;
            var height = Scalar.SmoothStep(top - 0.05f, top, point.Y);
            var hollow = across < 1 ? -Depth * (1 - across * across) : 0.012f * MathF.Max(0, 1 - (across - 1) * 3);
            return new Vector3(0, hollow * height, 0);
        }
    }
}
