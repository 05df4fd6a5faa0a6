namespace Smitten.Desktop;

/// <summary>Draws the patches of a mesh that a frustum keeps, in one call, and counts what it draws.</summary>
internal sealed unsafe class PatchDrawer(GL gl)
{
    private uint[] counts = [];
    private nint[] offsets = [];
    private int runs;

    /// <summary>Picks the patches for the next <see cref="Draw"/>; false when there are none.</summary>
    public bool Select(in Drawable drawable, in Frustum frustum, out Box bounds)
    {
        var patches = drawable.Mesh.Patches;
        if (counts.Length < patches.Length)
            (counts, offsets) = (new uint[patches.Length * 2], new nint[patches.Length * 2]);
        (runs, bounds) = (0, Box.Empty);
        var (toWorld, end) = (drawable.ToWorld, -1);
        foreach (ref readonly var patch in patches.AsSpan())
        {
            var placed = patch.Bounds.Transformed(toWorld);
            if (patch.IndexCount == 0 || !frustum.Touches(placed))
                continue;
            bounds = bounds.With(placed);
            if (patch.FirstIndex != end)
                (counts[runs], offsets[runs++]) = (0, patch.FirstIndex * sizeof(int));
            counts[runs - 1] += (uint)patch.IndexCount;
            end = patch.FirstIndex + patch.IndexCount;
        }
        return runs > 0;
    }

    /// <summary>Returns the number of triangles.</summary>
    public int Draw(in Drawable drawable)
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
        var indices = 0u;
        foreach (var count in counts.AsSpan(0, runs))
            indices += count;
        return (int)indices / 3;
    }
}
