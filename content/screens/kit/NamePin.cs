namespace Smitten.Content;

/// <summary>
/// Keeps a hint of an overlay over a widget of the stage below, so many pixels beside its centre.
/// The two are built apart, so the widget is known only by its name.
/// </summary>
public sealed class NamePin(string widgetName, float x = 0, float y = 0) : Component
{
    private Widget? target;

    protected override FramePhase Phase => FramePhase.Layout;

    protected override void OnEnable() =>
        target = World.All<Widget>().FirstOrDefault(widget => widget.Object.Name == widgetName);

    protected override void OnFrame()
    {
        if (target is { Exists: true })
            Object.Position = new Vector3(target.ScreenCentre + new Vector2(x, y), 0);
    }
}
