/*
 * Copies the pairs when built, so later changes to the caller's sequence are not seen, and hands
 * each to the edits.
 */
namespace Smitten.Engine;

/// <summary>Blends bones to stored local rotations.</summary>
public sealed class StoredPoseRig(IEnumerable<(SceneObject Bone, Quaternion LocalRotation)> pose) : Rig
{
    private readonly (SceneObject Bone, Quaternion LocalRotation)[] pose = [.. pose];

    protected internal override void Apply(float weight, BoneEdits edits)
    {
        foreach (var (bone, rotation) in pose)
            edits.Blend(bone, rotation, weight);
    }
}
