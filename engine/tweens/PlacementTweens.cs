namespace Smitten.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>How a rotation tween gets from the angles that it reads, each in 0..360, to those it is given.</summary>
public enum Turn
{
    Shortest,

    /// <summary>The whole difference, so that a goal of 1000 degrees spins round and round.</summary>
    Full,

    /// <summary>The angles given are added to the present ones.</summary>
    By,
}

/// <summary>Tweens of an object's position, rotation and scale. Each has the object as its target.</summary>
public static class PlacementTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Value(target, () => target.Position, value => target.Position = value, position, seconds);

    public static Tween LocalMoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Value(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

    /// <summary>
    /// Moves by an offset from wherever the object is as the tween goes on, adding each frame's share of it, so that it
    /// adds up with other moves of the same object.
    /// </summary>
    public static Tween LocalMoveBy(this SceneObject target, Vector3 offset, float seconds) =>
        Tween.Of(
            target,
            seconds,
            () =>
            {
                var done = 0f;
                return progress =>
                {
                    target.LocalPosition += offset * (progress - done);
                    done = progress;
                };
            }
        );

    /// <summary>Moves along one axis and leaves the other two to whoever else writes them.</summary>
    public static Tween MoveTo(this SceneObject target, Axis axis, float to, float seconds) =>
        AlongAxis(target, () => target.Position, value => target.Position = value, axis, to, seconds);

    public static Tween LocalMoveTo(this SceneObject target, Axis axis, float to, float seconds) =>
        AlongAxis(target, () => target.LocalPosition, value => target.LocalPosition = value, axis, to, seconds);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.Value(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Axis axis, float to, float seconds) =>
        AlongAxis(target, () => target.LocalScale, value => target.LocalScale = value, axis, to, seconds);

    public static Tween RotateTo(this SceneObject target, Vector3 euler, float seconds, Turn turn = Turn.Shortest) =>
        Turning(target, () => target.Euler, value => target.Euler = value, euler, seconds, turn);

    public static Tween LocalRotateTo(
        this SceneObject target,
        Vector3 euler,
        float seconds,
        Turn turn = Turn.Shortest
    ) => Turning(target, () => target.LocalEuler, value => target.LocalEuler = value, euler, seconds, turn);

    /// <summary>Turns about one axis, the shortest way.</summary>
    public static Tween RotateTo(this SceneObject target, Quaternion rotation, float seconds) =>
        Tween.Of(
            target,
            seconds,
            () =>
            {
                var from = target.Rotation;
                return progress => target.Rotation = Rotations.Slerp(from, rotation, progress);
            }
        );

    private static Tween AlongAxis(
        SceneObject target,
        Func<Vector3> get,
        Action<Vector3> set,
        Axis axis,
        float to,
        float seconds
    ) => Tween.Value(target, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, seconds);

    private static Tween Turning(
        SceneObject target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float seconds,
        Turn turn
    ) =>
        Tween.Of(
            target,
            seconds,
            () =>
            {
                var from = get();
                var change = turn switch
                {
                    Turn.By => to,
                    Turn.Full => to - from,
                    _ => new Vector3(
                        Scalar.DeltaAngle(from.X, to.X),
                        Scalar.DeltaAngle(from.Y, to.Y),
                        Scalar.DeltaAngle(from.Z, to.Z)
                    ),
                };
                return progress => set(from + change * progress);
            }
        );
}
