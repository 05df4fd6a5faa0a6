namespace Smitten.Content;

/// <summary>
/// Keeps a hint of an overlay over a widget of the stage below, or over a thing of its world, so many pixels beside
/// its centre. The two are built apart, so the target is known only by its name.
/// </summary>
public sealed class NamePin(string targetName, float x = 0, float y = 0) : Component
{
    private Widget? widget;
    private SceneObject? thing;

    protected override FramePhase Phase => FramePhase.Layout;

    protected override void OnEnable()
    {
        widget = World.All<Widget>().FirstOrDefault(widget => widget.Object.Name == targetName);
        if (widget != null)
            return;
        foreach (var root in World.Roots)
            if ((thing = root.Find(targetName)) != null)
                return;
    }

    protected override void OnFrame()
    {
        if (widget is { Exists: true })
            Object.Position = new Vector3(widget.ScreenCentre + new Vector2(x, y), 0);
        else if (thing is { Exists: true } && Camera.Main?.WorldToScreen(thing.Position) is { Z: > 0 } seen)
            Object.Position = new Vector3(seen.X + x, seen.Y + y, 0);
    }
}
