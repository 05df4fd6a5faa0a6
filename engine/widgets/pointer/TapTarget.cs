namespace Smitten.Engine;

/// <summary>
/// Something that would answer the pointer now, its label's text, and a screen point at which it is reached.
/// <paramref name="TakesDrop"/> marks a place to let go over rather than to press.
/// </summary>
public sealed record TapTarget(SceneObject Object, string Text, Vector2 Point, bool TakesDrop = false)
{
    /// <summary>Shares of a widget at which to try it, the centre first.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>Everything that takes a press or a drag and is on screen and uncovered. Not for every frame.</summary>
    public static List<TapTarget> All() =>
        [
            .. Canvas
                .Running.ToArray()
                .SelectMany(canvas => canvas.Object.Tree())
                .Distinct()
                .Select(Of)
                .OfType<TapTarget>(),
            .. InWorld(),
        ];

    /// <summary>
    /// The things in the world that a drag would take up at the middle of their collider, as the camera sees it, and
    /// those that a stage finds by a ray (<see cref="IRayTarget"/>) where nothing else lies in front of them on their layer.
    /// </summary>
    private static IEnumerable<TapTarget> InWorld()
    {
        if (Camera.Main is not { } camera)
            yield break;
        var screen = new Area(Vector2.Zero, GameScreen.Size);
        foreach (var collider in World.All<Collider>().Where(collider => collider.IsRunning).ToArray())
        {
            var seen = camera.WorldToScreen(collider.Object.PointToWorld(collider.Center));
            var point = new Vector2(seen.X, seen.Y);
            if (seen.Z <= 0 || !screen.Contains(point) || HitTest.At(point) != null)
                continue;
            if (
                HitTest.DraggableInWorldAt(point) is ({ } handler, _)
                && handler is Component { Object: var target }
                && collider.Object.IsWithin(target)
            )
                yield return new TapTarget(target, "", point);
            else if (RayTargetOf(collider, camera, point) is { } answers)
                yield return new TapTarget(collider.Object, "", point, TakesDrop: !answers.TakesPress);
        }
    }

    private static IRayTarget? RayTargetOf(Collider collider, Camera camera, Vector2 point)
    {
        IRayTarget? target = null;
        foreach (var component in collider.Object.Components)
            if (component is IRayTarget answers && component.Enabled)
                target ??= answers;
        return
            target is { TakesPress: true } or { TakesDrop: true }
            && !HitTest.IsUnderModal(collider.Object)
            && Physics.Cast(camera.RayThrough(point), LayerMask.Only(collider.Object.Layer))?.Collider == collider
            ? target
            : null;
    }

    /// <summary>Null when no pointer could reach that object's handler now.</summary>
    public static TapTarget? Of(SceneObject target)
    {
        if (!target.IsActive || !HitTest.HasHandler(target))
            return null;
        foreach (var widget in target.AllInTree<Widget>())
        foreach (var point in Probes.SelectMany(y => Probes.Select(x => widget.ScreenPoint(new Vector2(x, y)))))
            if (new Area(Vector2.Zero, GameScreen.Size).Contains(point) && Reaches(point, target))
                return new TapTarget(target, TextOf(target), point);
        return null;
    }

    private static bool Reaches(Vector2 point, SceneObject target)
    {
        var hit = HitTest.At(point);
        return (HitTest.PressableOf(hit) as Component)?.Object == target
            || (HitTest.DraggableOf(hit) as Component)?.Object == target;
    }

    private static string TextOf(SceneObject target) =>
        target.AllInTree<Label>().FirstOrDefault(label => label.IsRunning)?.PlainText ?? "";
}
