namespace Runtime.Views.Twister;

/// <summary>
/// A handle that the finger drags along the straight path from <see cref="target_0"/> to <see cref="target_1"/>,
/// turning from the one's rotation to the other's. It reports how far it has come in <see cref="lerpRatio"/>, and is
/// left where it is released. It needs a collider, by which the pointer finds it.
/// </summary>
public sealed class DragObject : Component, IDraggable
{
    /// <summary>From here on the handle shows <see cref="colorSuccess"/>.</summary>
    public const float SuccessRatio = 0.9f;

    public required SceneObject target_0;
    public required SceneObject target_1;

    /// <summary>Copies the handle's world position and rotation after each move.</summary>
    public SceneObject? tracker;

    public float lerpRatio;
    public Color colorNormal = Color.White;
    public Color colorSuccess = Color.White;
    public readonly SliderEvent onColorChanged = new();

    /// <summary>Sends <see cref="colorNormal"/> or <see cref="colorSuccess"/> after each move.</summary>
    public sealed class SliderEvent : Signal<Color>;

    /// <summary>A path between two poses, which the handle then starts from.</summary>
    public void SetPath(SceneObject from, SceneObject to)
    {
        (target_0.Position, target_0.Rotation) = (from.Position, from.Rotation);
        (target_1.Position, target_1.Rotation) = (to.Position, to.Rotation);
        Reset();
    }

    /// <summary>A path from where the handle is now to another pose.</summary>
    public void SetTarget(SceneObject target)
    {
        (target_0.Position, target_0.Rotation) = (Object.Position, Object.Rotation);
        (target_1.Position, target_1.Rotation) = (target.Position, target.Rotation);
        Reset();
    }

    public void Reset()
    {
        lerpRatio = 0;
        (Object.Position, Object.Rotation) = (target_0.Position, target_0.Rotation);
        UpdateTracker();
    }

    public void UpdateTracker()
    {
        if (tracker != null)
            (tracker.Position, tracker.Rotation) = (Object.Position, Object.Rotation);
    }

    /// <summary>Puts the handle at that share of the path, which is clamped, and tells its colour.</summary>
    public void SetRatio(float value)
    {
        Object.Position = Vectors.Lerp(target_0.Position, target_1.Position, value);
        Object.Rotation = Rotations.Slerp(target_0.Rotation, target_1.Rotation, value);
        onColorChanged.Dispatch(value < SuccessRatio ? colorNormal : colorSuccess);
        UpdateTracker();
    }

    /// <summary>Where <paramref name="value"/> falls along a to b, unclamped: 0 at a, 1 at b. The two must differ.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value)
    {
        var path = b - a;
        return Vector3.Dot(value - a, path) / path.LengthSquared();
    }

    protected override void OnEnable() => Reset();

    /// <summary>Follows the finger at the handle's own distance from the camera, then snaps back onto the path.</summary>
    void IDraggable.OnDragMove(PointerEvent pointer)
    {
        if (pointer.Camera is not { } camera)
            return;
        var depth = Vector3.Distance(Object.Position, camera.Object.Position);
        Object.Position = camera.ScreenToWorld(pointer.Position, depth);
        lerpRatio = Scalar.Clamp01(InverseLerp(target_0.Position, target_1.Position, Object.Position));
        SetRatio(lerpRatio);
    }
}
