using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Smitten.Engine;

/// <summary>A box grown by a radius, about the origin: the one form behind boxes, spheres and capsules.</summary>
internal readonly record struct Hull(Vector3 HalfSize, float Radius) : ISupportMappable
{
    /// <summary>The radius of a sphere that holds it.</summary>
    public float Reach => HalfSize.Length() + Radius;

    public Hull Scaled(Vector3 scale) =>
        new(HalfSize * scale, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + ((Vector3)direction).Normalized() * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>A hull as it stands in the world.</summary>
internal readonly record struct PlacedHull(Hull Hull, Vector3 Position, Quaternion Rotation);
