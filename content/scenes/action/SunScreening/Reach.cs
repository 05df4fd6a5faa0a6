namespace Smitten.Content;

/// <summary>
/// The shapes that his hand's ray can land on, known while the scene is built, so that a patch counts only what the
/// brush can reach from a shot: a cell whose own sightline lands on a shape close enough to it.
/// </summary>
internal sealed class Reach(float radius)
{
    private readonly List<(SceneObject On, Func<Vector3, Vector3, float?> Enter)> shapes = [];

    public void Box(SceneObject on, string name, Vector3 size, Vector3 centre)
    {
        var box = on.AddChild(name);
        box.Add(Collider.Box(size, centre));
        shapes.Add((box, (from, along) => EnterBox(from - centre, along, size / 2)));
    }

    /// <summary>Along the bone's own y, which suits a back or a calf.</summary>
    public void Capsule(SceneObject bone, string name, Vector3 from, Vector3 to, float thickness)
    {
        var limb = bone.AddChild(name);
        limb.Add(Collider.Capsule(from, to, thickness));
        shapes.Add((limb, (eye, along) => EnterCapsule(eye, along, from, to, thickness)));
    }

    /// <summary>Whether a brush that follows the finger from this shot can cover the point.</summary>
    public Func<Vector3, bool> From(VirtualCamera shot) =>
        point => Landing(shot.Object.Position, point) is { } landing && Vector3.Distance(landing, point) < radius;

    private Vector3? Landing(Vector3 eye, Vector3 point)
    {
        var way = (point - eye).Normalized();
        var nearest = float.MaxValue;
        foreach (var (on, enter) in shapes)
        {
            var from = on.PointToLocal(eye);
            if (enter(from, on.PointToLocal(eye + way) - from) is { } distance && distance < nearest)
                nearest = distance;
        }
        return nearest < float.MaxValue ? eye + way * nearest : null;
    }

    /// <summary>Where a ray enters a box about the origin, by the slabs.</summary>
    private static float? EnterBox(Vector3 from, Vector3 along, Vector3 half)
    {
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-7f)
            {
                if (MathF.Abs(from[axis]) > half[axis])
                    return null;
                continue;
            }
            var (a, b) = ((-half[axis] - from[axis]) / along[axis], (half[axis] - from[axis]) / along[axis]);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }
        return near <= far ? near : null;
    }

    private static float? EnterCapsule(Vector3 eye, Vector3 along, Vector3 from, Vector3 to, float thickness)
    {
        var axis = (to - from).Normalized();
        var length = Vector3.Distance(from, to);
        var (offset, flat) = (eye - from, along - axis * Vector3.Dot(along, axis));
        var flatOffset = offset - axis * Vector3.Dot(offset, axis);
        float? nearest = null;
        var (a, b, c) = (
            flat.LengthSquared(),
            2 * Vector3.Dot(flat, flatOffset),
            flatOffset.LengthSquared() - thickness * thickness
        );
        if (a > 1e-9f && b * b - 4 * a * c >= 0)
        {
            var t = (-b - MathF.Sqrt(b * b - 4 * a * c)) / (2 * a);
            var at = Vector3.Dot(offset + along * t, axis);
            if (t >= 0 && at >= 0 && at <= length)
                nearest = t;
        }
        foreach (var end in new[] { from, to })
            if (EnterBall(eye - end, along, thickness) is { } t && (nearest == null || t < nearest))
                nearest = t;
        return nearest;
    }

    private static float? EnterBall(Vector3 offset, Vector3 along, float thickness)
    {
        var b = Vector3.Dot(offset, along);
        var c = offset.LengthSquared() - thickness * thickness;
        var t = -b - MathF.Sqrt(MathF.Max(0, b * b - c));
        return b * b - c >= 0 && t >= 0 ? t : null;
    }
}
