/*
 * Poses one visual's mesh in two steps. Pose copies the bones and morph weights and updates the
 * bounds, so that culling can use them; Refresh, called only before drawing, does the costly
 * deforming and upload, and only if the pose has changed.
 */
namespace Smitten.Desktop;

/// <summary>One visual's own copy of a skinned or morphed mesh. A skinned one lies in world space.</summary>
internal sealed class PosedMesh(GL gl, MeshVisual visual, Deformer deformer)
    : GpuMesh(new MeshBuffers(gl, visual.Mesh.Data, deformer.Casters), [deformer.Whole], bulbs: [])
{
    /// <summary>
    /// The casters' triangles follow the mesh's own in the index buffer: after 3000 own indices,
    /// they start at 3000.
    /// </summary>
    private readonly Patch[] casters =
    [
        deformer.Whole with
        {
            FirstIndex = deformer.Whole.IndexCount,
            IndexCount = deformer.Casters.Length,
        },
    ];

    /// <summary>
    /// Empty without weights or a skin, which makes IsSkinned false and leaves the mesh in its
    /// object's space.
    /// </summary>
    private readonly Matrix4x4[] bones = new Matrix4x4[deformer.HasWeights ? visual.Skin?.Bones.Length ?? 0 : 0];
    private readonly float[] morphWeights = new float[visual.MorphWeights.Length];
    private readonly VertexForm[] forms = new VertexForm[deformer.VertexCount];
    private bool stale = true;

    public Mesh Source { get; } = visual.Mesh;
    public override Patch[] Casters => casters;
    public bool IsSkinned => bones.Length > 0;

    /// <summary>Takes the visual's present pose. Only the bounds follow at once.</summary>
    public void Pose()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = visual.Skin!.ToBone[i] * visual.Skin.Bones[i].ToWorld;
            // Changes add up over several calls, so one made while the mesh was out of sight is
            // not lost before Refresh.
            stale |= bone != bones[i];
            bones[i] = bone;
        }
        stale |= !morphWeights.AsSpan().SequenceEqual(visual.MorphWeights);
        visual.MorphWeights.CopyTo(morphWeights, 0);
        Patches[0] = Patches[0] with { Bounds = IsSkinned ? deformer.SkinnedBounds(bones) : deformer.Whole.Bounds };
        casters[0] = casters[0] with { Bounds = Patches[0].Bounds };
    }

    public override void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        deformer.Deform(morphWeights, bones, forms);
        Buffers.Reshape(forms);
    }
}
