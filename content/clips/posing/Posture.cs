using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Smitten.Content;

/// <summary>
/// A pose as a row of numbers, with a field for each of the <see cref="BodyParts"/>. Clips are blended in this form and
/// only then solved for the bones, which is why feet stay planted and hands on their marks through any cross-fade.
/// </summary>
internal struct Posture
{
    public float Place;
    public Pelvis Hips;
    public Vector3 Dip;
    public Trunk Torso;
    public Vector3 Head;
    public Footing RightFoot;
    public Footing LeftFoot;
    public Arm RightArm;
    public Arm LeftArm;
    public Wrist RightWrist;
    public Wrist LeftWrist;
    public HandShape RightFingers;
    public HandShape LeftFingers;
    public FaceWeights Face;

    /// <summary>Where each part lies in the row, and the seconds by which it trails the hips in a clip.</summary>
    public static (BodyParts Part, Range Range, float Lag)[] Layout { get; } =
    [
        Locate<float>(BodyParts.Place, 0),
        Locate<Pelvis>(BodyParts.Hips, 0),
        Locate<Vector3>(BodyParts.Dip, 0),
        Locate<Trunk>(BodyParts.Torso, 0.025f),
        Locate<Vector3>(BodyParts.Head, 0.07f),
        Locate<Footing>(BodyParts.RightFoot, 0),
        Locate<Footing>(BodyParts.LeftFoot, 0),
        Locate<Arm>(BodyParts.RightArm, 0.03f),
        Locate<Arm>(BodyParts.LeftArm, 0.05f),
        Locate<Wrist>(BodyParts.RightWrist, 0.075f),
        Locate<Wrist>(BodyParts.LeftWrist, 0.095f),
        Locate<HandShape>(BodyParts.RightFingers, 0.06f),
        Locate<HandShape>(BodyParts.LeftFingers, 0.08f),
        Locate<FaceWeights>(BodyParts.Face, 0),
    ];

    public static ReadOnlySpan<float> Numbers(ref readonly Posture posture) =>
        MemoryMarshal.Cast<Posture, float>(new ReadOnlySpan<Posture>(in posture));

    public static Span<float> Writable(ref Posture posture) =>
        MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref posture));

    public readonly Posture Mirrored() =>
        this with
        {
            Hips = new(Hips.Seat, Mirror.Point(Hips.Offset), -Mirror.Point(Hips.Angles)),
            Dip = Mirror.Point(Dip),
            Torso = Torso with { Angles = -Mirror.Point(Torso.Angles) },
            Head = -Mirror.Point(Head),
            RightFoot = LeftFoot,
            LeftFoot = RightFoot,
            RightArm = LeftArm,
            LeftArm = RightArm,
            RightWrist = LeftWrist,
            LeftWrist = RightWrist,
            RightFingers = LeftFingers,
            LeftFingers = RightFingers,
        };

    private static (BodyParts, Range, float) Locate<T>(BodyParts part, float lag)
    {
        var start = (int)Marshal.OffsetOf<Posture>(part.ToString()) / sizeof(float);
        return (part, start..(start + Unsafe.SizeOf<T>() / sizeof(float)), lag);
    }
}

internal readonly record struct Pelvis(float Seat, Vector3 Offset, Vector3 Angles);

internal readonly record struct Trunk(Vector3 Angles, float Shrug);

/// <summary>A direction that is not given is zero, and so fades out of a blend.</summary>
internal readonly record struct Wrist(Vector3 Palm, Vector3 Fingers);

internal readonly record struct Footing(Vector3 Offset, float Heel, float ToeOut, float Knee)
{
    /// <summary>More than the scatter between the close keys of a gait.</summary>
    private const float GaitScatter = 0.03f;

    private float GroundSquared { get; init; } = Offset.X * Offset.X + Offset.Z * Offset.Z;

    /// <summary>
    /// The standard deviation of the places that were blended into this one: 0 on a key, and half the distance when
    /// half way between two. So it tells a foot that is under way, through any number of blends.
    /// </summary>
    public float Scatter => MathF.Sqrt(MathF.Max(0, GroundSquared - Offset.X * Offset.X - Offset.Z * Offset.Z));

    /// <summary>For a gait, whose planted foot moves from key to key and must not be taken to be under way.</summary>
    public Footing Gliding() => this with { GroundSquared = GroundSquared - GaitScatter * GaitScatter };
}

internal struct Arm
{
    public LandmarkWeights Landmarks;
    public Vector3 Offset;
    public float Elbow;
}

[InlineArray(Count)]
internal struct LandmarkWeights
{
    public const int Count = (int)At.Floor + 1;

    private float first;
}

/// <summary>One weight for each <see cref="Expression"/>, and a last one for speech.</summary>
[InlineArray(Speech + 1)]
internal struct FaceWeights
{
    public const int Speech = Face.ExpressionCount;

    private float first;
}
