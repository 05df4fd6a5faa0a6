namespace Smitten.Content;

/// <summary>Keeps a widget of a screen canvas over an object of the world, or over a widget of any canvas.</summary>
public sealed class WorldPin(SceneObject target, Vector2 offset) : Component
{
    protected override FramePhase Phase => FramePhase.Effects;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (target.Get<Widget>() is { } widget)
            Object.Position = new Vector3(widget.ScreenCentre + offset, 0);
        else if (Camera.Main?.WorldToScreen(target.Position) is { Z: > 0 } seen)
            Object.Position = new Vector3(seen.X + offset.X, seen.Y + offset.Y, 0);
    }
}
