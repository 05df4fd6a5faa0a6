/*
 * Turns local position, rotation and scale into a cached world matrix and rotation, and world
 * values back into local ones. A change only marks the cache stale, here and below, through Moved
 * and MoveChildren; the next read of ToWorld or Rotation has Resolve rebuild it, along with any
 * stale parents. The world setters convert through Frame and end in the local setters, so they
 * mark the cache too. A subclass that changes what Frame returns must call Moved.
 */
namespace Smitten.Engine;

/// <summary>The spatial half of a <see cref="SceneObject"/>: where it is in its parent and in the world.</summary>
public abstract class Placement
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3? writtenEuler;
    private Matrix4x4 toWorld;
    private Quaternion rotation;
    private bool stale = true;

    private protected Placement() { }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localRotation, writtenEuler) = (value, null);
            Moved();
        }
    }

    /// <summary>Degrees. What was written reads back unchanged, but for wrapping into 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => writtenEuler ?? localRotation.ToEuler();
        set
        {
            LocalRotation = Rotations.Euler(value);
            // Stored last, because the LocalRotation setter has just cleared it.
            writtenEuler = Rotations.Wrap(value);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Frame?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return rotation;
        }
        // Undoes the product in Resolve, where world is parent times local; the conjugate is the
        // inverse only for a unit quaternion.
        set =>
            LocalRotation = Frame == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Frame.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => HasUnturnedFrame ? LocalEuler : Rotation.ToEuler();
        set
        {
            if (HasUnturnedFrame)
                LocalEuler = value;
            else
                Rotation = Rotations.Euler(value);
        }
    }

    public Vector3 Forward => Vectors.Forward.Rotated(Rotation);
    public Vector3 Right => Vectors.Right.Rotated(Rotation);
    public Vector3 Up => Vectors.Up.Rotated(Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Resolve();
            return ref toWorld;
        }
    }

    /// <summary>The parent, in whose space the local values are given.</summary>
    private protected abstract Placement? Frame { get; }

    /// <summary>
    /// Under such a parent local and world angles agree, so Euler can return the angles as written.
    /// </summary>
    private bool HasUnturnedFrame => Frame == null || Frame.Rotation.IsIdentity;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An object scaled to nothing has only its origin.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    /// <summary>Takes the world position and rotation of another object.</summary>
    public void PlaceAt(Placement other) => (Position, Rotation) = (other.Position, other.Rotation);

    private protected abstract void MoveChildren();

    private protected void Moved()
    {
        // Nothing below a stale object can be fresh.
        if (stale)
            return;
        // Stopping early is sound because resolving a child also resolves its parents, so a fresh
        // child implies fresh parents.
        stale = true;
        MoveChildren();
    }

    private void Resolve()
    {
        if (!stale)
            return;
        stale = false;
        // Scale applies first, then rotation, then translation: at scale 2 and position (1, 0, 0),
        // unturned, the local point (1, 0, 0) lands on (3, 0, 0).
        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        rotation = localRotation;
        if (Frame is not { } frame)
            return;
        toWorld *= frame.ToWorld;
        // Reads the parent's field directly, which is up to date only because ToWorld was read
        // just before; keep this order.
        rotation = frame.rotation * localRotation;
    }
}
