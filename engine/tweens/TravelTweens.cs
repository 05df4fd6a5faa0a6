namespace Smitten.Engine;

/// <summary>Tweens that take an object somewhere by more than a straight line.</summary>
public static class TravelTweens
{
    /// <summary>
    /// Goes from where the object is through each world point, in straight stretches and evenly by distance.
    /// With <paramref name="lookAhead"/> it faces the point that lies that share of the path further on.
    /// </summary>
    public static Tween FollowPath(
        this SceneObject target,
        IEnumerable<Vector3> points,
        float seconds,
        float? lookAhead = null
    )
    {
        var waypoints = points.ToArray();
        return Tween.Of(
            target,
            seconds,
            () =>
            {
                var path = new Polyline([target.Position, .. waypoints]);
                return progress =>
                {
                    target.Position = path.At(progress);
                    if (lookAhead is not { } lead)
                        return;
                    var ahead = MathF.Min(progress + lead, 1);
                    var heading = path.At(ahead) - path.At(ahead - lead);
                    if (heading.Normalized() != Vector3.Zero)
                        target.Rotation = Rotations.Looking(heading);
                };
            }
        );
    }

    /// <summary>One arc that rises <paramref name="height"/> above the straight line. The ease starts as linear.</summary>
    public static Tween JumpTo(this SceneObject target, Vector3 position, float height, float seconds) =>
        Jump(target, () => target.Position, value => target.Position = value, position, height, seconds);

    /// <summary>The same arc in the parent's space, rising along the parent's up.</summary>
    public static Tween LocalJumpTo(this SceneObject target, Vector3 position, float height, float seconds) =>
        Jump(target, () => target.LocalPosition, value => target.LocalPosition = value, position, height, seconds);

    private static Tween Jump(
        SceneObject target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 position,
        float height,
        float seconds
    ) =>
        Tween
            .Of(
                target,
                seconds,
                () =>
                {
                    var from = get();
                    return progress =>
                        set(
                            Vector3.Lerp(from, position, progress)
                                + Vectors.Up * (4 * height * progress * (1 - progress))
                        );
                }
            )
            .Eased(Ease.Linear);

    private sealed class Polyline(Vector3[] points)
    {
        private readonly float length = points.Zip(points.Skip(1), Vector3.Distance).Sum();

        public Vector3 At(float share)
        {
            var remaining = share * length;
            for (var i = 1; i < points.Length; i++)
            {
                var stretch = Vector3.Distance(points[i - 1], points[i]);
                if (remaining < stretch)
                    return Vectors.Lerp(points[i - 1], points[i], remaining / stretch);
                remaining -= stretch;
            }
            return points[^1];
        }
    }
}
