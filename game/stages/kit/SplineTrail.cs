namespace Runtime.Views.Stages;

public static class SplineTrail
{
    /// <summary>
    /// Closes the object's pose on the spline's point and heading at <paramref name="placement"/> by the share
    /// <paramref name="share"/>: the place by at most all of the way, the turn by the share as it is. The spline's points
    /// are places in the world.
    /// </summary>
    public static void Trail(this SceneObject target, Spline spline, float placement, float share)
    {
        target.Position += (spline.PointAt(placement) - target.Position) * Scalar.Clamp01(share);
        target.Rotation = Rotations.Slerp(target.Rotation, spline.RotationAt(placement), share);
    }
}
