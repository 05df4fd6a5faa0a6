namespace Smitten.Content;

/// <summary>
/// A pose that fits every physique. It is immutable, so each call gives a variation:
/// <c>new Pose().Torso(bend: 10).Hand(Side.Right, At.Shoulder, 0.2, 0.25, 0.15, HandShape.Open, palm: Way.Forward)</c>.
/// What a pose does not mention is left to the clip or stance beneath: without hips and feet, it suits sitters too.
/// Lengths are metres on a figure 1.75 m tall, whose palm reaches 0.57 from the shoulder. Angles are degrees.
/// Outward is away from the body's middle, so the same numbers serve both sides.
/// </summary>
public sealed class Pose
{
    private readonly Posture values;

    public Pose() { }

    private Pose(Posture values, BodyParts parts) => (this.values, Parts) = (values, parts);

    /// <summary>The parts that this pose mentions.</summary>
    public BodyParts Parts { get; }

    internal ReadOnlySpan<float> Numbers => Posture.Numbers(in values);

    /// <summary>
    /// Moves and turns the pelvis, and with it all above. The feet stay; the hips sink if the legs fall short.
    /// Bend is forward; turn and lean are to the figure's right.
    /// </summary>
    public Pose Hips(
        double right = 0,
        double up = 0,
        double forward = 0,
        double bend = 0,
        double turn = 0,
        double lean = 0
    ) =>
        With(
            BodyParts.Hips,
            values with
            {
                Hips = new(values.Hips.Seat, Triple(right, up, forward), Triple(bend, turn, -lean)),
            }
        );

    /// <summary>Puts the hips on the seat, and the feet's origin under the knees. <see cref="Hips"/> then counts from there.</summary>
    public Pose Seated() => With(BodyParts.Hips, values with { Hips = values.Hips with { Seat = 1 } }).BeforeSeat(true);

    /// <summary>Whether the feet are a thigh's length ahead of the figure's origin, as on rising from a seat, or on it.</summary>
    public Pose BeforeSeat(bool isBefore) => With(BodyParts.Place, values with { Place = isBefore ? 1 : 0 });

    /// <summary>Bends the knees and shifts the weight, on top of whatever the legs do. A sitter ignores it.</summary>
    public Pose Dip(double down, double right = 0, double forward = 0) =>
        With(BodyParts.Dip, values with { Dip = Triple(right, -down, forward) });

    /// <summary>Bend is forward; twist and lean are to the figure's right; a shrug of 20 is a full one.</summary>
    public Pose Torso(double bend = 0, double twist = 0, double lean = 0, double shrug = 0) =>
        With(BodyParts.Torso, values with { Torso = new(Triple(bend, twist, -lean), (float)shrug) });

    /// <summary>Nod is down; turn and tilt are to the figure's right.</summary>
    public Pose Head(double nod = 0, double turn = 0, double tilt = 0) =>
        With(BodyParts.Head, values with { Head = Triple(nod, turn, -tilt) });

    /// <summary>Puts the middle of the palm at an offset from a landmark. With no offset, the hand rests on it naturally.</summary>
    /// <param name="palm">The <see cref="Way"/> that the palm faces. Unsaid, the forearm is not twisted.</param>
    /// <param name="fingers">The <see cref="Way"/> from wrist to knuckles. Unsaid, the wrist is straight.</param>
    /// <param name="elbow">How far the elbow swings out from the body: 0 hangs, 70 is a wing.</param>
    public Pose Hand(
        Side side,
        At landmark,
        double outward = 0,
        double up = 0,
        double forward = 0,
        HandShape? shape = null,
        Vector3? palm = null,
        Vector3? fingers = null,
        double? elbow = null
    )
    {
        var offset = Triple(outward, up, forward);
        var resting = offset == Vector3.Zero ? landmark.RestingHand() : default;
        var arm = new Arm { Offset = offset, Elbow = (float)(elbow ?? resting.Elbow) };
        arm.Landmarks[(int)landmark] = 1;
        var wrist = new Wrist((palm ?? resting.Palm).Normalized(), (fingers ?? resting.Fingers).Normalized());
        return OnSides(side, BodyParts.RightArm | BodyParts.RightWrist, new() { RightArm = arm, RightWrist = wrist })
            .Fingers(side, shape ?? HandShape.Relaxed);
    }

    public Pose Fingers(Side side, HandShape shape) =>
        OnSides(side, BodyParts.RightFingers, new() { RightFingers = shape });

    /// <summary>Places a foot, from its place under the hip. Between two places it lifts and steps by itself.</summary>
    /// <param name="heel">Raises the heel about the ball of the foot; below 0, raises the toes about the heel.</param>
    /// <param name="toeOut">Turns the foot, and the knee with it, outward.</param>
    /// <param name="knee">Swings the knee further outward.</param>
    public Pose Foot(
        Side side,
        double outward = 0,
        double up = 0,
        double forward = 0,
        double heel = 0,
        double toeOut = 8,
        double knee = 0
    ) =>
        OnSides(
            side,
            BodyParts.RightFoot,
            new() { RightFoot = new(Triple(outward, up, forward), (float)heel, (float)toeOut, (float)knee) }
        );

    /// <summary>Shows this expression in place of the pose's former ones.</summary>
    public Pose Face(Expression expression, double weight = 1) =>
        With(BodyParts.Face, values with { Face = default }).AlsoFace(expression, weight);

    public Pose AlsoFace(Expression expression, double weight = 1) => WithFace((int)expression, weight);

    /// <summary>Moves the mouth as in speech.</summary>
    public Pose Speaking() => WithFace(FaceWeights.Speech, 1);

    /// <summary>Left for right.</summary>
    public Pose Mirrored() => new(values.Mirrored(), Parts.Mirrored());

    /// <summary>This pose, with whatever another mentions taken from that.</summary>
    public Pose With(Pose other)
    {
        var merged = values;
        foreach (var (part, range, _) in Posture.Layout)
            if ((other.Parts & part) != 0)
                other.Numbers[range].CopyTo(Posture.Writable(ref merged)[range]);
        return With(other.Parts, merged);
    }

    public Pose Only(BodyParts parts) => new(values, Parts & parts);

    internal Pose Gliding() =>
        new(values with { RightFoot = values.RightFoot.Gliding(), LeftFoot = values.LeftFoot.Gliding() }, Parts);

    private static Vector3 Triple(double x, double y, double z) => new((float)x, (float)y, (float)z);

    private Pose With(BodyParts added, Posture changed) => new(changed, Parts | added);

    private Pose OnSides(Side side, BodyParts rightParts, Posture rightValues)
    {
        var right = new Pose(rightValues, rightParts);
        return side switch
        {
            Side.Right => With(right),
            Side.Left => With(right.Mirrored()),
            _ => With(right).With(right.Mirrored()),
        };
    }

    private Pose WithFace(int index, double weight)
    {
        var changed = values;
        changed.Face[index] = (float)weight;
        return With(BodyParts.Face, changed);
    }
}
