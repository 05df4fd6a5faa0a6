namespace Runtime.Stages.CastleDrive;

/// <summary>
/// A camera rig that trails its target over the ground at its own height, turning with the target's heading. Its two
/// shares are taken each frame, whatever the frame's length.
/// </summary>
public sealed class TargetFollow : Component
{
    public required SceneObject target;
    public required float posSmoothness;
    public required float rotSmoothness;

    protected override void OnLateFrame()
    {
        var goal = new Vector3(target.Position.X, Object.Position.Y, target.Position.Z);
        Object.Position += (goal - Object.Position) * Scalar.Clamp01(posSmoothness);
        var heading = target.Rotation.ToEuler();
        Object.Rotation = Quaternion.Lerp(Object.Rotation, Rotations.Euler(0, heading.Y, heading.Z), rotSmoothness);
    }
}
