namespace Smitten.Engine;

internal readonly record struct CameraPose(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float SubjectDistance
)
{
    private Vector3 Subject => Position + Vectors.Forward.Rotated(Rotation) * SubjectDistance;

    /// <summary>
    /// Blends pitch, yaw and roll apart, which keeps the horizon level between two level shots. Between two shots that
    /// have a subject it swings round that, so the subject stays in the picture and is never flown through.
    /// </summary>
    public CameraPose Towards(CameraPose other, float share)
    {
        if (share >= 1)
            return other;
        var (from, to) = (Rotation.ToEuler(), other.Rotation.ToEuler());
        var turn = new Vector3(
            Scalar.DeltaAngle(from.X, to.X),
            Scalar.DeltaAngle(from.Y, to.Y),
            Scalar.DeltaAngle(from.Z, to.Z)
        );
        var rotation = Rotations.Euler(from + turn * share);
        var lens = Scalar.Lerp(FieldOfView, other.FieldOfView, share);
        if (SubjectDistance == 0 || other.SubjectDistance == 0)
            return new CameraPose(Vectors.Lerp(Position, other.Position, share), rotation, lens, 0);
        var distance = Scalar.Lerp(SubjectDistance, other.SubjectDistance, share);
        var subject = Vectors.Lerp(Subject, other.Subject, share);
        return new CameraPose(subject - Vectors.Forward.Rotated(rotation) * distance, rotation, lens, distance);
    }
}
