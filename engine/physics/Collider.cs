namespace Smitten.Engine;

/// <summary>The start of a touch, as one of its two parties sees it.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);

/// <summary>
/// A shape that rays hit and other shapes touch, on its object's layer, while it is enabled and the object active.
/// Touches are found at each physics step, however the shapes were moved; shapes on one branch of the tree never touch.
/// </summary>
public sealed class Collider : Component
{
    private readonly Hull hull;

    private Collider(Vector3 halfSize, float radius, Vector3 center) =>
        (hull, Center) = (new Hull(halfSize, radius), center);

    /// <summary>Another solid shape has begun to touch this solid one.</summary>
    public event Action<Contact>? Collided;

    /// <summary>Another shape has begun to overlap this one, and at least one of them is a trigger.</summary>
    public event Action<Contact>? Entered;

    /// <summary>In the object's space.</summary>
    public Vector3 Center { get; }

    /// <summary>A trigger stops no body.</summary>
    public bool IsTrigger { get; private set; }

    /// <summary>The layers of the shapes that it can touch. Two touch only when each takes the other's layer.</summary>
    public LayerMask Touches { get; private set; } = LayerMask.All;

    internal Quaternion Turn { get; private init; } = Quaternion.Identity;
    internal bool IsHeard => Collided != null || Entered != null;

    /// <summary>The limbs of one ragdoll pass through each other.</summary>
    internal Ragdoll? Doll { get; set; }

    /// <summary>Where it stood at the latest physics step, and how far it had come since the one before.</summary>
    internal PlacedHull? Sampled { get; private set; }
    internal Vector3 Travel { get; private set; }

    internal PlacedHull Placed =>
        new(hull.Scaled(Vector3.Abs(Object.WorldScale)), Object.PointToWorld(Center), Object.Rotation * Turn);

    public static Collider Box(Vector3 size, Vector3 center = default) => new(size / 2, 0, center);

    public static Collider Sphere(float radius, Vector3 center = default) => new(Vector3.Zero, radius, center);

    /// <summary>Everything within <paramref name="radius"/> of the line between two points of the object's space.</summary>
    public static Collider Capsule(Vector3 from, Vector3 to, float radius) =>
        new(Vectors.Up * Vector3.Distance(from, to) / 2, radius, (from + to) / 2)
        {
            Turn = Rotations.Between(Vectors.Up, to - from),
        };

    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    public Collider Touching(LayerMask layers)
    {
        Touches = layers;
        return this;
    }

    protected internal override void OnEnable() => World.Service<PhysicsScene>().Add(this);

    protected internal override void OnDisable()
    {
        Sampled = null;
        World.Service<PhysicsScene>().Remove(this);
    }

    internal bool MayTouch(Collider other) =>
        Touches.Contains(other.Object.Layer)
        && other.Touches.Contains(Object.Layer)
        && !Object.IsWithin(other.Object)
        && !other.Object.IsWithin(Object);

    internal void Sample()
    {
        var placed = Placed;
        Travel = Physics.Glide(Sampled?.Position ?? placed.Position, placed.Position);
        Sampled = placed;
    }

    internal void Report(Contact contact)
    {
        if ((IsTrigger || contact.Other.IsTrigger ? Entered : Collided) is { } listeners)
            Run(_ => listeners(contact));
    }
}
