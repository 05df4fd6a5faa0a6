namespace Smitten.Content;

/// <summary>
/// Fades a widget in after a delay, each time it is shown, as it slides into its place over so many seconds; the fade
/// takes the first two fifths of them. It counts frames and uses no tween, because a screen may open while a scene load
/// kills those.
/// </summary>
public sealed class SlideIn(float delay, Vector2 from, float seconds = SlideIn.Seconds) : WidgetPart
{
    public const float Seconds = 0.42f;

    private WidgetGroup group = null!;
    private Vector2 shift;
    private float elapsed;

    protected override FramePhase Phase => FramePhase.Effects;

    protected override void OnCreate() => group = Object.Get<WidgetGroup>() ?? Object.Add(new WidgetGroup());

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnFrame()
    {
        if (elapsed < delay + seconds)
            Show(elapsed += Clock.UnscaledDelta);
    }

    private void Show(float time)
    {
        var progress = Scalar.Clamp01((time - delay) / seconds);
        var away = from * (1 - Ease.OutBack.At(progress));
        group.Alpha = Scalar.Clamp01(progress * 2.5f);
        Widget.AnchoredPosition += away - shift;
        shift = away;
    }
}
