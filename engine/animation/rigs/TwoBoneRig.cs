namespace Smitten.Engine;

/// <summary>Bends a limb so that its end lies on a target, or points at one that is out of reach.</summary>
public sealed class TwoBoneRig : Rig
{
    private readonly SceneObject upper;
    private readonly SceneObject lower;
    private readonly SceneObject end;

    public TwoBoneRig(SceneObject upper, SceneObject lower, SceneObject end) =>
        (this.upper, this.lower, this.end, Order) = (upper, lower, end, 2);

    public SceneObject? Target { get; set; }

    /// <summary>What the middle joint points at. Without it, the joint keeps to the side that the animation gave it.</summary>
    public SceneObject? Hint { get; set; }

    /// <summary>The point of the end bone that touches the target: a palm rather than a wrist.</summary>
    public Vector3 Tip { get; init; }

    /// <summary>How far the end bone also takes the target's rotation, 0..1.</summary>
    public float RotationWeight { get; set; }

    /// <summary>How far the middle joint turns towards <see cref="Hint"/>, 0..1.</summary>
    public float HintWeight { get; set; } = 1;

    protected internal override void Apply(float weight, BoneEdits edits)
    {
        if (Target is not { Exists: true })
            return;
        // Blending the goal, not the joints, takes the end there in a straight line.
        var goal = Vector3.Lerp(end.PointToWorld(Tip), Target.Position, weight);
        var grip = Rotations.Slerp(end.Rotation, Target.Rotation, weight);
        // The tip swings with the limb, so each pass corrects the last.
        for (var pass = 0; pass < 3; pass++)
        {
            var own = end.LocalRotation;
            edits.Turn(end, grip * Quaternion.Conjugate(end.Rotation), RotationWeight);
            Reach(goal - (end.PointToWorld(Tip) - end.Position), weight, edits);
            edits.Blend(end, own, 1);
        }
        edits.Turn(end, grip * Quaternion.Conjugate(end.Rotation), RotationWeight);
    }

    private void Reach(Vector3 goal, float weight, BoneEdits edits)
    {
        var root = upper.Position;
        var (first, second) = (lower.Position - root, end.Position - lower.Position);
        var hinge = Vector3.Cross(first, second).Normalized();
        if (hinge == Vector3.Zero)
            hinge = -upper.Right;
        var bend = Limb.Bend(first.Length(), second.Length(), Vector3.Distance(root, goal));
        var bentSecond = first.Rotated(Rotations.Around(hinge, bend));
        edits.Turn(lower, Rotations.Between(second, bentSecond));
        edits.Turn(upper, Rotations.Between(end.Position - root, goal - root));
        if (Hint == null)
            return;
        var axis = (goal - root).Normalized();
        var swivel = Limb.AngleAround(axis, lower.Position - root, Hint.Position - root);
        edits.Turn(upper, Rotations.Around(axis, swivel), weight * HintWeight / 2);
    }
}
