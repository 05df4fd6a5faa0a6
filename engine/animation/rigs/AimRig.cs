namespace Smitten.Engine;

/// <summary>Turns a bone's z axis towards a target. The bones that carry it take a share of the turn.</summary>
public class AimRig : Rig
{
    private readonly SceneObject[] chain;

    /// <param name="chain">From the lowest bone that joins in to the one that aims: a neck, then its head.</param>
    public AimRig(params SceneObject[] chain) => (this.chain, Order) = (chain, 1);

    public SceneObject? Target { get; set; }

    /// <summary>The most degrees that it turns to either side, and up or down, from the chain's parent.</summary>
    public Vector2 Limits { get; init; } = new(70, 40);

    /// <summary>The point of the aiming bone from which it looks.</summary>
    public Vector3 Eye { get; init; }

    /// <summary>The share of the bone's animated turn that goes on around the aim, so that a head can still nod.</summary>
    public float Freedom { get; init; }

    protected internal override void Apply(float weight, BoneEdits edits)
    {
        if (Target is { Exists: true })
            Aim(Target.Position, weight, edits);
    }

    protected void Aim(Vector3 point, float weight, BoneEdits edits)
    {
        var (tip, frame) = (chain[^1], chain[0].Parent?.Rotation ?? Quaternion.Identity);
        var wanted = Bearing(point - tip.PointToWorld(Eye), frame);
        // Straight behind, left and right are equally near; giving up there avoids a snap from one to the other.
        weight *= Scalar.SmoothStep(175, 130, MathF.Abs(wanted.X));
        var present = Bearing(tip.Forward, frame);
        var aimed = Vector2.Lerp(present, Vector2.Clamp(wanted + present * Freedom, -Limits, Limits), weight);
        var goal = Facing(aimed, frame) * Quaternion.Conjugate(Facing(present, frame)) * tip.Rotation;
        for (var i = 0; i < chain.Length; i++)
            edits.Turn(
                chain[i],
                goal * Quaternion.Conjugate(tip.Rotation),
                i == chain.Length - 1 ? 1 : 0.7f / chain.Length
            );
    }

    /// <summary>Degrees to the right, and downward.</summary>
    private static Vector2 Bearing(Vector3 direction, Quaternion frame)
    {
        var local = direction.Rotated(Quaternion.Conjugate(frame));
        var level = new Vector2(local.X, local.Z).Length();
        return new Vector2(MathF.Atan2(local.X, local.Z), MathF.Atan2(-local.Y, level)) * Scalar.RadiansToDegrees;
    }

    private static Quaternion Facing(Vector2 bearing, Quaternion frame) =>
        frame * Rotations.Euler(bearing.Y, bearing.X, 0);
}
