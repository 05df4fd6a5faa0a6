namespace Smitten.Desktop;

/// <summary>Some patches of one mesh, gathered to be drawn in one call.</summary>
internal sealed unsafe class PatchList(GL gl)
{
    private uint[] counts = new uint[64];
    private nint[] offsets = new nint[64];
    private int runs;
    private int endIndex;

    public int Triangles { get; private set; }

    public void Add(in Patch patch)
    {
        if (runs == counts.Length)
        {
            Array.Resize(ref counts, runs * 2);
            Array.Resize(ref offsets, runs * 2);
        }
        if (runs == 0 || patch.FirstIndex != endIndex)
            (counts[runs], offsets[runs++]) = (0, patch.FirstIndex * sizeof(int));
        counts[runs - 1] += (uint)patch.IndexCount;
        endIndex = patch.FirstIndex + patch.IndexCount;
        Triangles += patch.IndexCount / 3;
    }

    /// <summary>Draws with the shader in use, and empties the list.</summary>
    public void Draw(in Drawable drawable)
    {
        drawable.Mesh.Refresh();
        drawable.Mesh.Buffers.Bind();
        // Space is left-handed, so a front face runs clockwise.
        gl.FrontFace(drawable.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (drawable.Material.TwoSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                count,
                DrawElementsType.UnsignedInt,
                (void**)offset,
                (uint)runs
            );
        (runs, Triangles) = (0, 0);
    }
}
