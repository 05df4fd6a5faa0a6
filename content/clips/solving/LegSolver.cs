namespace Smitten.Content;

/// <summary>Turns a footing into the bones of a leg.</summary>
internal sealed class LegSolver(BodySide side)
{
    /// <summary>Short of straight, where a knee would snap.</summary>
    private const float LongestSpan = 0.997f * (Joints.ThighHeight - Joints.AnkleHeight);
    private const float HighestStep = 0.07f;

    /// <summary>Scatter below this is rounding.</summary>
    private const float LeastScatter = 0.002f;

    /// <summary>The degrees by which a woman turns her knees in when she sits, as one does in a skirt.</summary>
    private const float KneesTogether = -9;

    private static readonly Vector3 HeelPivot = new(0, -Joints.AnkleHeight, -0.05f);

    private Footing footing;
    private JointFrame ankle;

    /// <summary>Strides are true metres, so that a gait has one ground speed whatever the figure's height.</summary>
    public void Plant(Footing place, Vector3 origin)
    {
        footing = place;
        var step = Math.Clamp(0.55f * (place.Scatter - LeastScatter), 0, HighestStep);
        var flat = new JointFrame(
            origin
                + new Vector3(
                    side.Offset(Bone.RightThigh).X + place.Offset.X,
                    Joints.AnkleHeight + MathF.Max(0, place.Offset.Y) + step,
                    place.Offset.Z / side.Physique.Scale
                ),
            Rotations.Euler(0, place.ToeOut, 0)
        );
        var pivot = place.Heel > 0 ? side.Offset(Bone.RightToes) : HeelPivot;
        ankle = flat.Child(pivot, Rotations.Euler(place.Heel, 0, 0)).Child(-pivot);
    }

    /// <summary>How far the hips must sink for this leg to reach its planted foot.</summary>
    public float Shortfall(JointFrame hips)
    {
        var span = hips.Point(side.Offset(Bone.RightThigh)) - ankle.Position;
        return span.Y - MathF.Sqrt(MathF.Max(0.1f, LongestSpan * LongestSpan - span.X * span.X - span.Z * span.Z));
    }

    /// <returns>The thigh, for a hand to rest on.</returns>
    public JointFrame Solve(JointFrame hips, float seat)
    {
        var root = hips.Point(side.Offset(Bone.RightThigh));
        var axis = (ankle.Position - root).Normalized();
        var kneeOut = float.Lerp(footing.ToeOut + footing.Knee, KneesTogether, seat * side.Physique.Feminine);
        var facing = Vectors.Forward.Rotated(Rotations.Euler(0, kneeOut, 0));
        var pole = facing.Rotated(Rotations.Between(-Vectors.Up, axis));
        var (thigh, shin) = side.Reach(Bone.RightShin, root, ankle.Position, pole, jointSide: 1);
        side.Turn(Bone.RightThigh, hips.Relative(thigh.Rotation));
        side.Turn(Bone.RightShin, thigh.Relative(shin.Rotation));
        side.Turn(Bone.RightFoot, shin.Relative(ankle.Rotation));
        var grounded = Scalar.SmoothStep(0.06f, 0, footing.Offset.Y);
        side.Turn(Bone.RightToes, Rotations.Euler(-MathF.Max(0, footing.Heel) * grounded, 0, 0));
        return thigh;
    }
}
