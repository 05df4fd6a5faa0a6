namespace Smitten.Desktop;

/// <summary>A mesh as it stands in this picture.</summary>
internal readonly record struct Drawable(GpuMesh Mesh, Matrix4x4 ToWorld, Material Material, Color Tint, int Layer)
{
    /// <summary>Whether it hides what lies behind it. A solid thing that is fading does not.</summary>
    public bool IsOpaque => Material.Shading == Shading.Solid && Tint.A >= 1;

    public bool IsMirrored => ToWorld.GetDeterminant() < 0;

    /// <summary>The matrix that keeps normals upright on a surface that <paramref name="toWorld"/> stretches.</summary>
    public static Matrix4x4 ForNormals(in Matrix4x4 toWorld) =>
        Matrix4x4.Invert(toWorld, out var toLocal) ? Matrix4x4.Transpose(toLocal) : toWorld;
}
