/*
 * Keeps bounds as two corners; each operation returns a new box, so one is built up by starting
 * from Empty and reassigning the result of With.
 */
namespace Smitten.Desktop;

/// <summary>Axis-aligned bounds.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so the first With yields exactly what was added. Its Half overflows to minus
    /// infinity, so skip an empty box before calling Transformed.
    /// </summary>
    public static Box Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Half => (Max - Min) / 2;

    public static Box Around(Vector3 centre, float reach) =>
        new(centre - new Vector3(reach), centre + new Vector3(reach));

    public static Box OfTriangle(MeshData mesh, int firstIndex)
    {
        var bounds = Empty;
        foreach (var index in mesh.Indices.AsSpan(firstIndex, 3))
            bounds = bounds.With(mesh.Vertices[index].Position);
        return bounds;
    }

    /// <summary>
    /// The slack counts boxes up to about 0.001 apart on an axis as touching.
    /// </summary>
    public bool Touches(Box other) =>
        Vector3.LessThanOrEqualAll(
            Vector3.MaxNative(Min, other.Min),
            Vector3.MinNative(Max, other.Max) + new Vector3(1e-3f)
        );

    public Box With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Box With(Box other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Box Transformed(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        // Absolute values give the extent that encloses the turned box: half sizes of 1, turned 45
        // degrees about Z, become about 1.41 in X and Y.
        var half = (
            Vector4.Abs(matrix.X) * Half.X + Vector4.Abs(matrix.Y) * Half.Y + Vector4.Abs(matrix.Z) * Half.Z
        ).AsVector3();
        return new Box(centre - half, centre + half);
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.ClampNative(point, Min, Max));
}
