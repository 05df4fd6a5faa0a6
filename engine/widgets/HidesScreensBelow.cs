namespace Smitten.Engine;

/// <summary>
/// While it is shown, the screen canvas that holds it draws nothing beneath itself: the widgets of the world's scene
/// are put by, and come back when it goes.
/// </summary>
public sealed class HidesScreensBelow : Component
{
    private Canvas? canvas;

    protected internal override void OnEnable()
    {
        canvas = Holder(Object);
        if (canvas != null)
            canvas.HidesLowerCanvases = true;
    }

    protected internal override void OnDisable()
    {
        if (canvas != null)
            canvas.HidesLowerCanvases = false;
        canvas = null;
    }

    private static Canvas? Holder(SceneObject? place) =>
        place == null ? null : place.Get<Canvas>() ?? Holder(place.Parent);
}
