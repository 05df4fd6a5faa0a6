namespace Smitten.Content;

/// <summary>
/// Keeps a hint of an overlay over a widget of the stage below, or over a thing in its world, so many pixels beside
/// it. The two are built apart, so the widget or the thing is known only by its name.
/// </summary>
public sealed class NamePin(string widgetName, float x = 0, float y = 0) : Component
{
    private Widget? target;
    private SceneObject? thing;

    protected override FramePhase Phase => FramePhase.Layout;

    protected override void OnEnable()
    {
        target = World.All<Widget>().FirstOrDefault(widget => widget.Object.Name == widgetName);
        thing = target == null ? World.Roots.ToArray().SelectMany(root => root.Tree()).FirstOrDefault(Named) : null;
    }

    protected override void OnFrame()
    {
        if (target is { Exists: true })
            Object.Position = new Vector3(target.ScreenCentre + new Vector2(x, y), 0);
        else if (thing is { Exists: true } && Camera.Main?.WorldToScreen(thing.Position) is { Z: > 0 } seen)
            Object.Position = new Vector3(seen.X + x, seen.Y + y, 0);
    }

    private bool Named(SceneObject candidate) => candidate.Name == widgetName;
}
