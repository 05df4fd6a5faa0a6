namespace Smitten.Engine;

/// <summary>Finds what the pointer would touch. It changes nothing.</summary>
public static class HitTest
{
    /// <summary>The topmost widget that takes taps at a screen point, unless a modal surface lies over it.</summary>
    public static Widget? At(Vector2 screenPoint)
    {
        var canvases = Canvas.Running;
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            var top = canvases[i].Object;
            if (
                !WidgetGroup.LetsThroughAt(top)
                && canvases[i].Sightline(screenPoint) is { } sightline
                && Stops(top, sightline, out var hit)
            )
                return hit;
        }
        return null;
    }

    internal static bool HasHandler(SceneObject target) =>
        Handler<IPressable>(target) != null || Handler<IDraggable>(target) != null;

    /// <summary>Who answers for a press on a widget: the nearest such component at or above it.</summary>
    internal static IPressable? PressableOf(Widget? hit) =>
        Nearest<IPressable>(hit?.Object) is { CanPress: true } pressable ? pressable : null;

    internal static IDraggable? DraggableOf(Widget? hit) =>
        Nearest<IDraggable>(hit?.Object) is { CanDrag: true } draggable ? draggable : null;

    /// <summary>The handler of a drag on the nearest collider that the main camera sees at a screen point.</summary>
    internal static (IDraggable Handler, Camera Camera)? DraggableInWorldAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera || Physics.Cast(camera.RayThrough(screenPoint), camera.Layers) is not { } hit)
            return null;
        var target = hit.Collider.Object;
        return Nearest<IDraggable>(target) is { CanDrag: true } draggable && !IsUnderModal(target)
            ? (draggable, camera)
            : null;
    }

    /// <summary>Whether a modal surface has come up over a widget, or over the world.</summary>
    internal static bool IsUnderModal(SceneObject target)
    {
        var covered = false;
        if (Modal.IsUp)
            foreach (var canvas in Canvas.Running)
                FollowDrawOrder(canvas.Object, target, ref covered);
        return covered;
    }

    private static void FollowDrawOrder(SceneObject node, SceneObject target, ref bool covered)
    {
        if (node == target)
            covered = false;
        else if (node.Get<Modal>() is { IsRunning: true } && !WidgetGroup.LetsThroughAt(node))
            covered = true;
        foreach (var child in node.Children)
            if (Canvas.Includes(child))
                FollowDrawOrder(child, target, ref covered);
    }

    private static T? Nearest<T>(SceneObject? start)
        where T : class => start == null ? null : Handler<T>(start) ?? Nearest<T>(start.Parent);

    private static T? Handler<T>(SceneObject target)
        where T : class
    {
        foreach (var component in target.Components)
            if (component is T handler && component.Enabled)
                return handler;
        return null;
    }

    /// <summary>Whether the search ends in this tree: at a widget, or with none at a modal surface.</summary>
    private static bool Stops(SceneObject node, Ray sightline, out Widget? hit)
    {
        hit = null;
        if (WidgetGroup.LetsThrough(node))
            return false;
        if (node.Get<WidgetMask>() is not { Enabled: true } mask || Covers(mask.Widget, sightline, mask.CornerRadius))
        {
            for (var i = node.Children.Length - 1; i >= 0; i--)
                if (Canvas.Includes(node.Children[i]) && Stops(node.Children[i], sightline, out hit))
                    return true;
            if (node.Get<Widget>() is { } widget && TakesTaps(node) && Covers(widget, sightline))
                hit = widget;
        }
        return hit != null || node.Get<Modal>() is { IsRunning: true };
    }

    private static bool TakesTaps(SceneObject node) =>
        node.Get<Image>() is { } image ? image is { Enabled: true, TakesTaps: true } : HasHandler(node);

    private static bool Covers(Widget widget, Ray sightline, float cornerRadius = 0) =>
        widget.Meet(sightline) is { } point && widget.Area.Contains(point, cornerRadius);
}
