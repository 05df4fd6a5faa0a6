namespace Smitten.Engine;

internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Blends pitch, yaw and roll apart, which keeps the horizon level between two level shots.</summary>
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
        return new CameraPose(
            Vectors.Lerp(Position, other.Position, share),
            Rotations.Euler(from + turn * share),
            Scalar.Lerp(FieldOfView, other.FieldOfView, share)
        );
    }
}
