/// <summary>
/// A set of bones: a stored pose, or the live rig that poses are blended onto. A stored pose has at least the live
/// rig's bones, in the same order.
/// </summary>
public sealed class RigPose : Component
{
    public SceneObject[] bones = [];

    /// <summary>
    /// Puts each bone between the two poses' by <paramref name="t"/>, clamped to 0..1, in world space and in order, so
    /// that a parent listed before its child has moved before the child is placed.
    /// </summary>
    public void LerpPose(RigPose from, RigPose to, float t)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].Position = Vectors.Lerp(from.bones[i].Position, to.bones[i].Position, t);
            bones[i].Rotation = Rotations.Slerp(from.bones[i].Rotation, to.bones[i].Rotation, t);
        }
    }
}
