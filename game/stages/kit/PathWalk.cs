namespace Runtime.Views.Stages;

public static class PathWalk
{
    private const float LookAhead = 0.01f;

    /// <summary>
    /// Takes a figure through the points as they lie now, facing the way it goes unless told to keep its facing. Only
    /// the stretches between the points count towards the duration, so the first should be where the figure stands.
    /// </summary>
    public static Tween WalkAlong(
        this SceneObject figure,
        IReadOnlyList<SceneObject> pathPoints,
        float walkSpeed,
        bool facingTheWay = true
    )
    {
        var points = pathPoints.Select(point => point.Position).ToArray();
        var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        return figure.FollowPath(points, length / walkSpeed, facingTheWay ? LookAhead : null);
    }
}
