namespace Smitten.Engine;

/// <summary>A component that belongs on the same object as a <see cref="Engine.Widget"/>.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Object.Require<Widget>();
}
