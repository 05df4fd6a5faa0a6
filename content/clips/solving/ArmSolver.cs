namespace Smitten.Content;

/// <summary>Turns a palm's goal into the bones of a shoulder, an arm and a hand, within what joints can do.</summary>
internal sealed class ArmSolver(BodySide side)
{
    private const float WidestWristBend = 70;
    private const float WidestTwist = 135;

    /// <summary>The forearm's share of a twist; split between two joints, it wrings neither.</summary>
    private const float ForearmTwist = 0.5f;

    /// <summary>The nearest that a wrist comes to its shoulder. A hand on its way up swings forward to keep it.</summary>
    private const float ShortestSpan = 0.17f;

    /// <summary>Degrees by which an elbow swings out, for each share that it is sunk into the ribs.</summary>
    private const float ElbowRoom = 60;

    /// <summary>An arm that reaches this way has its elbow that way. For other ways the pair is swung along.</summary>
    private static readonly Vector3 EasyReach = new Vector3(0.3f, -0.2f, 1).Normalized();
    private static readonly Vector3 EasyElbow = Vector3.Cross(EasyReach, new Vector3(-1, -0.45f, 0)).Normalized();

    private readonly Landmarks landmarks = new(side.Physique);
    private readonly Vector3 palm = Palm(side.Physique);

    /// <summary>The middle of a right palm in its hand's bone, at the modelled height.</summary>
    public static Vector3 Palm(Physique physique) => new(0, -0.062f * Joints.HandSize(physique), 0);

    public void Solve(in Arm arm, Wrist wrist, float slant, float shrug, in TrunkFrames trunk, JointFrame thigh)
    {
        var collar = trunk.Chest.Child(side.Offset(Bone.RightShoulder), Rotations.Euler(0, 0, shrug));
        var goal = landmarks.Locate(arm, trunk, collar.Point(side.Offset(Bone.RightUpperArm)), thigh);
        collar = collar.Child(Vector3.Zero, Following(collar.ToLocal(goal.Position)));
        var root = collar.Point(side.Offset(Bone.RightUpperArm));
        wrist = new(wrist.Palm.Rotated(goal.Rotation), wrist.Fingers.Rotated(goal.Rotation));

        // Where the wrist must be depends on how the hand lies, and that on the forearm: each pass corrects the last.
        var toPalm = (goal.Position - root).Normalized() * palm.Length();
        var (upper, lower, hand, twist) = (collar, collar, Quaternion.Identity, 0f);
        var elbow = arm.Elbow;
        for (var pass = 0; pass < 3; pass++)
        {
            var span = KeptOpen(trunk.Chest.ToLocal(goal.Position - toPalm) - trunk.Chest.ToLocal(root));
            var axis = span.Normalized();
            var pole = EasyElbow.Rotated(
                trunk.Chest.Rotation * Rotations.Around(axis, elbow) * Rotations.Between(EasyReach, axis)
            );
            (upper, lower) = side.Reach(
                Bone.RightForearm,
                root,
                root + span.Rotated(trunk.Chest.Rotation),
                pole,
                jointSide: -1
            );
            elbow += ElbowRoom * landmarks.Crowding(trunk.Chest.ToLocal(lower.Position));
            (var bend, twist) = Orient(wrist, lower.Rotation);
            hand = bend * Rotations.Euler(slant, twist, 0);
            toPalm = palm.Rotated(lower.Rotation * hand);
        }

        var forearmTwist = Rotations.Euler(0, twist * ForearmTwist, 0);
        side.Turn(Bone.RightShoulder, trunk.Chest.Relative(collar.Rotation));
        side.Turn(Bone.RightUpperArm, collar.Relative(upper.Rotation));
        side.Turn(Bone.RightForearm, upper.Relative(lower.Rotation) * forearmTwist);
        side.Turn(Bone.RightHand, Quaternion.Conjugate(forearmTwist) * hand);
    }

    /// <summary>A shoulder rises with a raised hand, and comes forward with an outstretched one.</summary>
    private static Quaternion Following(Vector3 goal) =>
        Rotations.Euler(0, -14 * Scalar.SmoothStep(0.15f, 0.6f, goal.Z), 20 * Scalar.SmoothStep(-0.1f, 0.55f, goal.Y));

    private static Vector3 KeptOpen(Vector3 span) =>
        span.Length() >= ShortestSpan
            ? span
            : span with
            {
                Z = MathF.Sqrt(ShortestSpan * ShortestSpan - span.X * span.X - span.Y * span.Y),
            };

    /// <summary>The bend of the wrist and the degrees of twist. What a blend leaves unsaid, the forearm decides.</summary>
    private static (Quaternion Bend, float Twist) Orient(Wrist wrist, Quaternion forearm)
    {
        var toForearm = Quaternion.Conjugate(forearm);
        var fingers = (wrist.Fingers.Rotated(toForearm) + Way.Down * Unsaid(wrist.Fingers)).Normalized();
        var degrees = MathF.Acos(Math.Clamp(-fingers.Y, -1, 1)) * Scalar.RadiansToDegrees;
        var bend = Rotations.Slerp(
            Quaternion.Identity,
            Rotations.Between(Way.Down, fingers),
            WidestWristBend / MathF.Max(1, degrees)
        );
        var facing = wrist.Palm.Rotated(Quaternion.Conjugate(bend) * toForearm) + Way.In * Unsaid(wrist.Palm);
        var twist = Limb.AngleAround(Vectors.Up, Way.In, facing);
        // Half a turn is as near one way as the other; letting go there avoids a flip.
        return (bend, Math.Clamp(twist, -WidestTwist, WidestTwist) * Scalar.SmoothStep(180, 150, MathF.Abs(twist)));
    }

    private static float Unsaid(Vector3 direction) => MathF.Max(0.001f, 1 - direction.Length());
}
