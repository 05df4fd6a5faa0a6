using Jitter2.Collision;

namespace Smitten.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

public static class Physics
{
    /// <summary>A move longer than this, in metres, within one step is a jump: nothing on the way is touched.</summary>
    private const float LongestGlide = 3;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>
    /// The nearest collider along a ray, triggers included, as things stand now. One that holds the ray's origin is not hit.
    /// </summary>
    public static RayHit? Cast(Ray ray, LayerMask? layers = null)
    {
        RayHit? nearest = null;
        foreach (var collider in World.Service<PhysicsScene>().Colliders)
        {
            if (layers?.Contains(collider.Object.Layer) == false)
                continue;
            var (hull, position, rotation) = collider.Placed;
            if (
                NarrowPhase.RayCast(
                    hull,
                    rotation,
                    position,
                    ray.Origin,
                    ray.Direction,
                    out var distance,
                    out var normal
                )
                && distance > 0
                && distance < (nearest?.Distance ?? float.PositiveInfinity)
            )
                nearest = new RayHit(collider, ray.At(distance), normal, distance);
        }
        return nearest;
    }

    internal static Vector3 Glide(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) > LongestGlide ? Vector3.Zero : to - from;
}
