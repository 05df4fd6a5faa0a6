namespace Smitten.Content;

/// <summary>
/// Waits off its place, smaller, each time it is shown, and after a delay grows into its place over so many seconds.
/// What a screen must offer at once can so stand aside while the scene behind it is still being read. The scale is the
/// object's, so what is tapped is what is seen; like <see cref="SlideIn"/>, it counts frames and uses no tween.
/// </summary>
public sealed class Unfolding(float delay, Vector2 from, Vector2 scale, float seconds = Unfolding.Seconds) : WidgetPart
{
    public const float Seconds = 0.45f;

    private Vector2 shift;
    private float elapsed;

    protected override FramePhase Phase => FramePhase.Effects;

    /// <summary>So far off its place, at a share of its size.</summary>
    public Unfolding(float delay, Vector2 from, float scale)
        : this(delay, from, new Vector2(scale)) { }

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnFrame()
    {
        if (elapsed < delay + seconds)
            Show(elapsed += Clock.UnscaledDelta);
    }

    private void Show(float time)
    {
        var left = 1 - Ease.InOutCubic.At(Scalar.Clamp01((time - delay) / seconds));
        var away = from * left;
        var size = Vector2.Lerp(Vector2.One, scale, left);
        Object.LocalScale = new Vector3(size, 1);
        Widget.AnchoredPosition += away - shift;
        shift = away;
    }
}
