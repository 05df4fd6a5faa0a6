namespace Smitten.Engine;

/// <summary>Applies all rigs, in their order, to the pose as it was without them.</summary>
internal sealed class RigRunner : Component
{
    private readonly List<Rig> rigs = [];
    private readonly BoneEdits edits = new();

    protected internal override FramePhase Phase => FramePhase.Rigs;

    public void Add(Rig rig) => rigs.Insert(rigs.FindLastIndex(other => other.Order <= rig.Order) + 1, rig);

    protected internal override void OnFrame()
    {
        edits.Undo();
        rigs.RemoveAll(static rig => !rig.Exists);
        foreach (var rig in rigs)
            if (rig.Strength is > 0 and var strength)
                rig.Apply(strength, edits);
    }
}

/// <summary>
/// The turns and moves that rigs give to bones. They are taken back where no animation has overwritten them since.
/// </summary>
public sealed class BoneEdits
{
    private readonly List<(SceneObject Bone, Quaternion Before, Quaternion After)> journal = [];
    private readonly List<(SceneObject Bone, Vector3 Before, Vector3 After)> moves = [];

    /// <summary>Moves a bone's local rotation a share of the way to another.</summary>
    public void Blend(SceneObject bone, Quaternion localRotation, float weight)
    {
        var before = bone.LocalRotation;
        bone.LocalRotation = Rotations.Slerp(before, localRotation, weight);
        journal.Add((bone, before, bone.LocalRotation));
    }

    /// <summary>Turns a bone by a share of a rotation that is given in the world's axes.</summary>
    public void Turn(SceneObject bone, Quaternion turn, float weight = 1) =>
        Blend(bone, bone.LocalRotation * Quaternion.Conjugate(bone.Rotation) * turn * bone.Rotation, weight);

    /// <summary>Moves a bone's local position a share of the way to another.</summary>
    public void Move(SceneObject bone, Vector3 localPosition, float weight)
    {
        var before = bone.LocalPosition;
        bone.LocalPosition = Vectors.Lerp(before, localPosition, weight);
        moves.Add((bone, before, bone.LocalPosition));
    }

    internal void Undo()
    {
        for (var i = moves.Count - 1; i >= 0; i--)
            if (moves[i].Bone.LocalPosition == moves[i].After)
                moves[i].Bone.LocalPosition = moves[i].Before;
        moves.Clear();
        for (var i = journal.Count - 1; i >= 0; i--)
            if (journal[i].Bone.LocalRotation == journal[i].After)
                journal[i].Bone.LocalRotation = journal[i].Before;
        journal.Clear();
    }
}
