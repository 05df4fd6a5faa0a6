namespace Runtime.Views.Photobooth;

/// <summary>
/// A pose handle that the finger drags along the straight track from <see cref="target_0"/> to
/// <see cref="target_1"/>. It never leaves the track, and reports its place on it in <see cref="lerpRatio"/>. It
/// needs a collider, by which the pointer finds it.
/// </summary>
public sealed class DragObject : Component, IDraggable
{
    /// <summary>From here on the handle shows <see cref="colorSuccess"/>.</summary>
    public const float SuccessRatio = 0.9f;

    public required SceneObject target_0;
    public required SceneObject target_1;
    public float lerpRatio;
    public Color colorNormal = Color.White;
    public Color colorSuccess = Color.White;
    public readonly SliderEvent onColorChanged = new();

    /// <summary>Sends <see cref="colorNormal"/> or <see cref="colorSuccess"/> after each move.</summary>
    public sealed class SliderEvent : Signal<Color>;

    public void Reset()
    {
        lerpRatio = 0;
        Object.Position = target_0.Position;
    }

    /// <summary>Puts the handle at that share of the track, clamped, and tells its colour by the share as given.</summary>
    public void SetRatio(float value)
    {
        lerpRatio = value;
        Object.Position = Vector3.Lerp(target_0.Position, target_1.Position, Scalar.Clamp01(value));
        onColorChanged.Dispatch(lerpRatio < SuccessRatio ? colorNormal : colorSuccess);
    }

    /// <summary>Where <paramref name="value"/> falls along a to b, clamped to 0..1. The two must differ.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value)
    {
        var track = b - a;
        return Scalar.Clamp01(Vector3.Dot(track, value - a) / track.LengthSquared());
    }

    protected override void OnEnable() => Reset();

    /// <summary>Follows the finger at the handle's own distance from the camera, then snaps back onto the track.</summary>
    void IDraggable.OnDragMove(PointerEvent pointer)
    {
        if (pointer.Camera is not { } camera)
            return;
        var depth = Vector3.Distance(Object.Position, camera.Object.Position);
        Object.Position = camera.ScreenToWorld(pointer.Position, depth);
        SetRatio(InverseLerp(target_0.Position, target_1.Position, Object.Position));
    }
}
