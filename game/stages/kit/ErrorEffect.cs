namespace Runtime.Entity;

/// <summary>Flashes the picture of the image on its object, for a wrong drop. The flash's time is its own, not its view's.</summary>
public sealed class ErrorEffect : Component
{
    /// <summary>Seconds of the fade in, and again of the fade out.</summary>
    public required float effectDuration;

    private Tween? flash;

    private Image Picture => Object.Require<Image>();

    public void Play()
    {
        // A yoyo ends where it began, so it must never begin in the middle of another.
        flash?.Kill();
        Picture.Alpha = 0;
        flash = Picture.FadeTo(1, effectDuration).Looped(2, LoopStyle.Yoyo);
    }

    protected override void OnCreate() => Picture.Color = Color.White.WithAlpha(0);
}
