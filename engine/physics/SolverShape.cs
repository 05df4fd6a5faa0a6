using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Smitten.Engine;

/// <summary>A collider as the solver sees it.</summary>
internal sealed class SolverShape(Collider collider, Hull hull) : RigidBodyShape
{
    public Collider Collider => collider;
    public Hull Hull { get; set; } = hull;

    public override void SupportMap(in JVector direction, out JVector result) => Hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Hull.GetCenter(out point);

    /// <summary>That of a ball of the same reach: nothing here tumbles for long enough to tell, and joints stay calm.</summary>
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector center, out float mass) =>
        (inertia, center, mass) = (
            JSymmetricMatrix.Identity * (0.4f * Hull.Reach * Hull.Reach + 1e-6f),
            JVector.Zero,
            1
        );
}
