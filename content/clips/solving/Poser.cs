/*
 * Turns one posture, handed over as raw floats, into bone rotations and a hips position. Apply
 * runs the chain in a fixed order: the feet are planted, the hips are lowered until both legs
 * reach, the spine bends upwards from the hips, and then legs, arms and fingers are solved from
 * those frames. The solving is done in unscaled body units, so true metres are divided by the
 * physique's scale on the way in and the hips multiplied by it on the way out. The left limbs work
 * in a mirrored space and take mirrored frames.
 */
using System.Runtime.InteropServices;

namespace Smitten.Content;

/// <summary>Puts one figure's bones into a <see cref="Posture"/>, and lets it breathe.</summary>
internal sealed class Poser
{
    /// <summary>From a sitter's hips to the heels, in metres.</summary>
    public const float SeatDepth = 0.38f;
    public const float UsualSeatHeight = 0.46f;

    /// <summary>
    /// Added after the seat height is divided by the scale, so it is in body units, not true
    /// metres.
    /// </summary>
    private const float HipsAboveSeat = 0.125f;

    /// <summary>From a higher seat than this, the feet leave the floor.</summary>
    private const float HighestSeat = 0.5f;
    private const float BreathSeconds = 3.6f;

    private readonly Figure figure;
    private readonly BodySide middle;
    private readonly Limbs right;
    private readonly Limbs left;

    public Poser(Figure figure)
    {
        this.figure = figure;
        // The right limbs share this side, which also turns the hips, spine and head, as those
        // bones need no mirroring.
        middle = new BodySide(figure.Skeleton, isLeft: false);
        right = new Limbs(middle, figure.RightGrip);
        left = new Limbs(new BodySide(figure.Skeleton, isLeft: true), figure.LeftGrip);
    }

    public float SeatHeight { get; set; } = UsualSeatHeight;

    public void Hold(Side side, Grasp grasp) => (side == Side.Left ? left : right).Held = grasp;

    public void Apply(ReadOnlySpan<float> numbers)
    {
        // Reads the floats in place as a Posture, so its fields must lie in the order of the
        // numbers; a span shorter than one Posture throws here.
        ref readonly var posture = ref MemoryMarshal.Cast<float, Posture>(numbers)[0];
        // Outside a run the breath stands still at the phase of CycleOffset: 0 gives no breath,
        // 0.25 a full one.
        var time = figure.IsRunning ? (float)Clock.Time : 0;
        var breath = MathF.Sin((time / BreathSeconds + figure.Animator.CycleOffset) * MathF.Tau);
        var trunk = SolveTrunk(posture, SolveHips(posture), breath);
        // Shoulders at ease slope more than they are modelled.
        var shrug = posture.Torso.Shrug + 1.2f * breath - figure.Physique.Between(3, 6);
        // Legs come before arms, because each arm solver takes the thigh on its own side for a
        // hand to rest on.
        var (rightThigh, leftThigh) = (
            right.Leg.Solve(trunk.Hips, posture.Hips.Seat),
            left.Leg.Solve(trunk.Hips.Mirrored(), posture.Hips.Seat)
        );
        right.Arm.Solve(posture.RightArm, posture.RightWrist, right.Held?.Slant ?? 0, shrug, trunk, rightThigh);
        left.Arm.Solve(posture.LeftArm, posture.LeftWrist, left.Held?.Slant ?? 0, shrug, trunk.Mirrored(), leftThigh);
        right.Fingers.Solve(right.Held?.Shape ?? posture.RightFingers);
        left.Fingers.Solve(left.Held?.Shape ?? posture.LeftFingers);
    }

    private JointFrame SolveHips(in Posture posture)
    {
        var (scale, seat) = (figure.Physique.Scale, posture.Hips.Seat);
        // Feet rise only for a seated figure on a high seat: at scale 1 a seat of 0.8 lifts them
        // by 0.3, while the usual 0.46 leaves them down.
        var feet = new Vector3(
            0,
            seat * MathF.Max(0, SeatHeight / scale - HighestSeat),
            posture.Place * SeatDepth / scale
        );
        // Planting sets the ankles that Shortfall and Solve read later, so it must come first.
        right.Leg.Plant(posture.RightFoot, feet);
        left.Leg.Plant(posture.LeftFoot, feet);

        var standing = new Vector3(0, Joints.HipsHeight, feet.Z) + posture.Dip;
        var sitting = new Vector3(0, SeatHeight / scale + HipsAboveSeat, 0);
        var hips = new JointFrame(
            Vector3.Lerp(standing, sitting, seat) + posture.Hips.Offset,
            Rotations.Euler(posture.Hips.Angles)
        );
        // The worse leg decides. A negative shortfall never lifts the hips, and the sinking fades
        // out between seat 0.7 and 1, where the seat carries them.
        var shortfall = MathF.Max(right.Leg.Shortfall(hips), left.Leg.Shortfall(hips.Mirrored()));
        hips = hips with
        {
            Position = hips.Position - Vectors.Up * MathF.Max(0, shortfall) * Scalar.SmoothStep(1, 0.7f, seat),
        };
        figure[Bone.Hips].LocalPosition = hips.Position * scale;
        middle.Turn(Bone.Hips, hips.Rotation);
        return hips;
    }

    private TrunkFrames SolveTrunk(in Posture posture, JointFrame hips, float breath)
    {
        var swell = Vectors.Right * breath;
        // Spine and chest halve the torso's angles, neck and head split the head's 0.4 to 0.6. The
        // breath's shares of 0.4, -1.3 and 0.6 nearly cancel, so the head stays almost level.
        var spine = Bend(hips, Bone.Spine, 0.5f * posture.Torso.Angles + 0.4f * swell);
        var chest = Bend(spine, Bone.Chest, 0.5f * posture.Torso.Angles - 1.3f * swell);
        var neck = Bend(chest, Bone.Neck, 0.4f * posture.Head + 0.6f * swell);
        // The same forward shift that the hips get from Place, before dip and offset: whole when
        // standing, none when seated.
        var floor = Vectors.Forward * posture.Place * (1 - posture.Hips.Seat) * SeatDepth / figure.Physique.Scale;
        return new(hips, spine, chest, Bend(neck, Bone.Head, 0.6f * posture.Head), floor);
    }

    private JointFrame Bend(JointFrame parent, Bone bone, Vector3 degrees)
    {
        var turn = Rotations.Euler(degrees);
        middle.Turn(bone, turn);
        return parent.Child(middle.Offset(bone), turn);
    }

    private sealed class Limbs(BodySide side, SceneObject grip)
    {
        public LegSolver Leg { get; } = new(side);
        public ArmSolver Arm { get; } = new(side);
        public FingerSolver Fingers { get; } = new(side);

        /// <summary>Null unless its prop is shown in this hand.</summary>
        public Grasp? Held
        {
            // Checked at each reading, so hiding the prop frees the fingers at the next Apply, and
            // showing it again closes them without another Hold.
            get => field is { Prop.ActiveSelf: true } && field.Prop.Parent == grip ? field : null;
            set;
        }
    }
}
