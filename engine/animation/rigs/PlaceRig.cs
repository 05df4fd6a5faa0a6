namespace Smitten.Engine;

/// <summary>
/// Puts a bone where a target is and turns it as the target is turned, carrying all that hangs from it: a pelvis
/// laid on a mark. It goes first, before the aims and limbs that then reach from the bone's new place.
/// </summary>
public sealed class PlaceRig(SceneObject bone) : Rig
{
    public SceneObject? Target { get; set; }

    protected internal override void Apply(float weight, BoneEdits edits)
    {
        if (Target is not { Exists: true } || bone.Parent is not { } parent)
            return;
        edits.Move(bone, parent.PointToLocal(Target.Position), weight);
        edits.Blend(bone, Quaternion.Conjugate(parent.Rotation) * Target.Rotation, weight);
    }
}
