/*
 * Turns an arm's landmark weights and offset into one goal for the palm. Locate blends the frames
 * that FrameOf gives for the weighted landmarks, adds the offset along the blended axes, then
 * pushes the point out of the trunk and after that out of the head. ArmSolver calls Locate once
 * per solve, then Crowding in each pass to swing the elbow further out.
 */
namespace Smitten.Content;

/// <summary>Where a right palm's landmarks lie on one physique, and the room that its body takes up.</summary>
internal sealed class Landmarks(Physique physique)
{
    private const float HeadRadius = 0.135f;
    private const float TrunkHalfHeight = 0.17f;

    private static readonly Vector3 HeadCentre = new(0, 0.11f, 0.005f);

    private readonly Vector3 hanging = new(
        physique.Between(0.06f, 0.1f) + 0.07f * physique.Weight + 0.03f * physique.Muscle,
        -0.555f,
        0.04f
    );
    private readonly float waist = physique.Between(0.17f, 0.152f) + 0.045f * physique.Weight;
    private readonly float belly = physique.Between(0.132f, 0.11f) + 0.075f * physique.Weight + 0.02f * physique.Muscle;
    private readonly float breast = 0.135f + 0.03f * physique.Weight + 0.072f * physique.Muscle;
    /// <summary>
    /// Half-widths of the chest, sideways and front to back; Crowding divides by them, so an elbow
    /// at half the sideways one, level with the middle, counts as 0.5.
    /// </summary>
    private readonly Vector2 ribs =
        new Vector2(physique.Between(0.2f, 0.16f), physique.Between(0.15f, 0.14f))
        + new Vector2(0.06f * physique.Weight + 0.1f * physique.Muscle);

    /// <summary>The palm's goal, and the axes in which its directions are meant.</summary>
    public JointFrame Locate(in Arm arm, in TrunkFrames trunk, Vector3 shoulder, JointFrame thigh)
    {
        // The rotation starts at all zeros, not at identity, because weighted quaternions are
        // summed into it and normalized afterwards. Positions are not divided by the total weight,
        // so the weights must add up to 1, as they do in a pose from Hand.
        var (position, rotation) = (Vector3.Zero, default(Quaternion));
        for (var i = 0; i < LandmarkWeights.Count; i++)
        {
            if (MathF.Abs(arm.Landmarks[i]) < 1e-4f)
                continue;
            var landmark = FrameOf((At)i, trunk, shoulder, thigh);
            position += landmark.Position * arm.Landmarks[i];
            rotation += landmark.Rotation * arm.Landmarks[i];
        }
        // Only the floor's share of an offset is divided by the figure's scale: at Scale 1.25, 0.5
        // becomes 0.4 with full floor weight and 0.45 with half.
        var offset = arm.Offset * float.Lerp(1, 1 / physique.Scale, arm.Landmarks[(int)At.Floor]);
        var goal = new JointFrame(position, Quaternion.Normalize(rotation)).Child(offset);
        return goal with { Position = OutsideHead(OutsideTrunk(goal.Position, trunk.Spine), trunk.Head) };
    }

    /// <summary>How far an elbow at this point of the chest's space is sunk into the ribs: 0 is clear, 1 the middle.</summary>
    public float Crowding(Vector3 elbow) => MathF.Max(0, 1 - (new Vector2(elbow.X, elbow.Z) / ribs).Length());

    private static Vector3 OutsideHead(Vector3 point, JointFrame head)
    {
        var centre = head.Point(HeadCentre);
        return Vector3.Distance(point, centre) < HeadRadius
            ? centre + (point - centre).Normalized() * HeadRadius
            : point;
    }

    /// <summary>The trunk counts as a flattened capsule, so a hand between two keys slides round it.</summary>
    private Vector3 OutsideTrunk(Vector3 point, JointFrame spine)
    {
        var local = spine.ToLocal(point);
        var core = Vectors.Up * Math.Clamp(local.Y, -TrunkHalfHeight, TrunkHalfHeight);
        var depth = ((local - core) / new Vector3(waist, 0.12f, belly)).Length();
        // Depth is 0 on the core and 1 on the surface, so dividing by it lands on the surface:
        // with a waist of 0.16, a point 0.08 to the side has depth 0.5 and moves to 0.16. A point
        // on the core has no way out to follow and stays, which also avoids dividing by zero.
        return depth is > 0 and < 1 ? spine.Point(core + (local - core) / depth) : point;
    }

    private JointFrame FrameOf(At landmark, in TrunkFrames trunk, Vector3 shoulder, JointFrame thigh) =>
        landmark switch
        {
            At.Side => new JointFrame(shoulder, Upright(trunk.Chest.Rotation)).Child(hanging),
            At.Shoulder => trunk.Chest with { Position = shoulder },
            At.Chest => trunk.Chest.Child(new(0, 0.09f, breast)),
            At.Belly => trunk.Spine.Child(new(0, 0, belly)),
            At.Hip => trunk.Hips.Child(new(waist, 0.06f, 0.015f)),
            At.Lap => new(
                thigh.Point(new(0.01f, -0.23f, 0.095f + 0.03f * physique.Weight)),
                Upright(trunk.Hips.Rotation)
            ),
            At.Mouth => trunk.Head.Child(new(0.015f, 0, 0.155f)),
            At.Cheek => trunk.Head.Child(new(0.115f, 0.005f, 0.06f)),
            At.Crown => trunk.Head.Child(new(0.06f, 0.29f, 0)),
            _ => new(trunk.Floor, Quaternion.Identity),
        };

    /// <summary>
    /// Keeps only the turn about the vertical, so a hand at the side or lap keeps upright axes when
    /// the trunk bends.
    /// </summary>
    private static Quaternion Upright(Quaternion rotation) => Quaternion.Normalize(rotation with { X = 0, Z = 0 });
}
