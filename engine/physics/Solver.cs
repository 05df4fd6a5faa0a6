/*
 * Keeps a Jitter world in line with the game's colliders, through one rigid body, the twin, for
 * each collider it has met. Step writes the game's poses into the twins, free bodies through
 * Release and other solids through Lead, then advances the world and has Collect carry the result
 * back to the free ones. Place, which makes or refreshes a twin, underlies both ways in. Join
 * releases its two limbs itself, so that a joint is set up on bodies already in place.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Smitten.Engine;

/// <summary>Moves the free bodies among the solid colliders, on one thread, so that a run repeats.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const float TwistDegrees = 25;

    private readonly Dictionary<Collider, SolverShape> shapes = [];
    private readonly Jitter2.World world = new()
    {
        Gravity = Physics.Gravity,
        SolveMode = Jitter2.SolveMode.Deterministic,
        SubstepCount = 3,
        AllowDeactivation = false,
    };

    public Solver() => world.BroadPhaseFilter = this;

    public bool IsEmpty => shapes.Count == 0;

    public void Step(ReadOnlySpan<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (Body.FreeOn(collider) is { } body)
                Release(collider, body);
            else if (!collider.IsTrigger)
                Lead(collider);
        }
        world.Step(Clock.PhysicsDelta, multiThread: false);
        foreach (var collider in colliders)
            if (Body.FreeOn(collider) is { } body)
                Collect(collider, body);
    }

    /// <summary>Hangs a limb from another at its object's origin, free to swing so far from how it lies now.</summary>
    public void Join(Collider limb, Collider holder, float swingDegrees)
    {
        var (a, b) = (Release(holder, holder.Object.Require<Body>()), Release(limb, limb.Object.Require<Body>()));
        // Both limits are measured from this axis as it lies now, so a swing of 45 means 45
        // degrees away from the present pose.
        var axis = Vectors.Up.Rotated(limb.Placed.Rotation);
        world.CreateConstraint<BallSocket>(a, b).Initialize(limb.Object.Position);
        world.CreateConstraint<ConeLimit>(a, b).Initialize(axis, AngularLimit.FromDegree(0, swingDegrees));
        world
            .CreateConstraint<TwistAngle>(a, b)
            .Initialize(axis, axis, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
    }

    public void Remove(Collider collider)
    {
        if (shapes.Remove(collider, out var shape))
            world.Remove(shape.RigidBody!);
    }

    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((SolverShape)first).Collider, ((SolverShape)second).Collider);
        if (a.IsTrigger || b.IsTrigger || (Body.FreeOn(a) ?? Body.FreeOn(b)) == null)
            return false;
        // The null test keeps two ordinary colliders, with no doll on either side, from counting
        // as limbs of one doll.
        return (a.Doll == null || a.Doll != b.Doll) && a.MayTouch(b);
    }

    public void Dispose() => world.Dispose();

    private RigidBody Release(Collider collider, Body body)
    {
        body.BeginStep();
        var twin = Place(collider);
        // Mass, friction and the like are read only as the twin turns dynamic; velocity is read on
        // each call.
        if (twin.MotionType != MotionType.Dynamic)
        {
            twin.MotionType = MotionType.Dynamic;
            twin.SetMassInertia(body.Mass);
            twin.AllowedMotion = body.StaysUpright ? MotionAxes.Linear : MotionAxes.All;
            (twin.Friction, twin.Restitution, twin.EnableCcd) = (body.Friction, body.Bounce, collider.Doll == null);
            twin.Damping = (0, 0.04f);
        }
        // Dividing cannot turn the velocity round under a positive drag: with drag 5 and a step of
        // 0.02 s, 11 m/s becomes 10.
        twin.Velocity = body.Velocity / (1 + body.Drag * Clock.PhysicsDelta);
        return twin;
    }

    /// <summary>A shape moved by code glides through the step, so that it pushes what lies in its way.</summary>
    private void Lead(Collider collider)
    {
        var twin = Place(collider);
        var travel = Physics.Glide(collider.Sampled?.Position ?? twin.Position, twin.Position);
        twin.MotionType = MotionType.Kinematic;
        // Place has put the twin at the end of its way, so it goes back by the travel and gets the
        // speed that returns it in one step: 0.1 m in 0.02 s is 5 m/s. A jump has no travel.
        twin.Position -= travel;
        (twin.Velocity, twin.AngularVelocity) = (travel / Clock.PhysicsDelta, Vector3.Zero);
    }

    private RigidBody Place(Collider collider)
    {
        var (hull, position, rotation) = collider.Placed;
        if (!shapes.TryGetValue(collider, out var shape))
        {
            shapes[collider] = shape = new SolverShape(collider, hull);
            var created = world.CreateRigidBody();
            (created.Position, created.MotionType, created.Friction) = (position, MotionType.Kinematic, 0);
            created.AddShape(shape);
        }
        shape.Hull = hull;
        var twin = shape.RigidBody!;
        (twin.Position, twin.Orientation) = (position, Quaternion.Normalize(rotation));
        return twin;
    }

    private void Collect(Collider collider, Body body)
    {
        var twin = shapes[collider].RigidBody!;
        // The twin stands at the hull, not at the object, so the collider's turn and scaled centre
        // are taken off: centre (0, 1, 0) at scale 2, unturned, puts the object 2 below the twin.
        var rotation = (Quaternion)twin.Orientation * Quaternion.Conjugate(collider.Turn);
        body.Velocity = twin.Velocity;
        body.EndStep(
            (Vector3)twin.Position - (collider.Center * collider.Object.WorldScale).Rotated(rotation),
            rotation
        );
    }
}
