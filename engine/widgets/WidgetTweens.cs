/*
 * Each method hands Tween.Value a getter, a setter, an end value and a duration, with the widget
 * or part itself as first argument, where WobbleTweens passes the scene object. Positions go
 * through AnchoredPosition, which Widget restores when its anchor point shifts, so a slide keeps
 * its goal relative to the anchors.
 */
namespace Smitten.Engine;

/// <summary>Tweens of the properties of widgets.</summary>
public static class WidgetTweens
{
    public static Tween SlideTo(this Widget widget, Vector2 anchoredPosition, float seconds) =>
        Tween.Value(
            widget,
            () => widget.AnchoredPosition,
            value => widget.AnchoredPosition = value,
            anchoredPosition,
            seconds
        );

    /// <summary>
    /// Writes X alone and rereads Y at each step, so it can run beside SlideYTo; SlideTo writes
    /// both.
    /// </summary>
    public static Tween SlideXTo(this Widget widget, float x, float seconds) =>
        Tween.Value(
            widget,
            () => widget.AnchoredPosition.X,
            value => widget.AnchoredPosition = widget.AnchoredPosition with { X = value },
            x,
            seconds
        );

    public static Tween SlideYTo(this Widget widget, float y, float seconds) =>
        Tween.Value(
            widget,
            () => widget.AnchoredPosition.Y,
            value => widget.AnchoredPosition = widget.AnchoredPosition with { Y = value },
            y,
            seconds
        );

    public static Tween ColorTo(this WidgetVisual visual, Color color, float seconds) =>
        Tween.Value(visual, () => visual.Color, value => visual.Color = value, color, seconds);

    public static Tween FadeTo(this WidgetVisual visual, float alpha, float seconds) =>
        Tween.Value(visual, () => visual.Alpha, value => visual.Alpha = value, alpha, seconds);

    /// <summary>
    /// Multiplies into the alpha of everything below the group. AlphaOf clamps it to 0..1, and
    /// TakesTaps stays as it was, so a group faded to 0 can still take the pointer.
    /// </summary>
    public static Tween FadeTo(this WidgetGroup group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.Value(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>Replaces the text and types it out. It is laid out whole, so no word jumps to the next line.</summary>
    public static Tween TypeOut(this Label label, string text, float seconds)
    {
        (label.Text, label.Revealed) = (text, 0);
        // Revealed was set to 0 above, so the getter starts from there and not from what the last
        // text had reached.
        return Tween.Value(label, () => label.Revealed, value => label.Revealed = value, 1f, seconds);
    }
}
