/*
 * Turns two clicks less than half a second apart into a single like, then plays the heart
 * animation. Once hasLiked is set, further clicks do nothing.
 */
namespace Runtime.Stages.Stalk;

/// <summary>A page of the feed, which a double tap likes.</summary>
public sealed class Post : Component
{
    private const float DoubleTapSeconds = 0.5f;

    public readonly Signal OnLiked = new();

    public required Button clickDetectButton;
    public required Image likedIcon;

    /// <summary>
    /// Negative infinity makes the gap before the first click infinite, so that click alone can't
    /// count as a double tap.
    /// </summary>
    private double _lastClickTime = double.NegativeInfinity;

    public bool hasLiked { get; private set; }

    protected override void OnCreate() => clickDetectButton.Clicked += OnClick;

    private void OnClick()
    {
        if (hasLiked)
            return;
        if (Clock.Time - _lastClickTime < DoubleTapSeconds)
        {
            OnLiked.Dispatch();
            hasLiked = true;
            PopHeart();
        }
        _lastClickTime = Clock.Time;
    }

    /// <summary>The heart bursts out over the picture, then drops into its place below.</summary>
    private void PopHeart()
    {
        var heart = likedIcon.Object;
        (heart.Position, likedIcon.Alpha, heart.ActiveSelf) = (Object.Position, 0, true);
        heart.ScaleTo(7, 0.6f).Eased(Ease.OutElastic);
        likedIcon.FadeTo(1, 0.25f);
        // The drop starts at 0.4 s, before the 0.6 s burst is over, and the punch at 0.85 s, just
        // before the drop lands at 0.9 s.
        heart.ScaleTo(1, 0.5f).Delayed(0.4f);
        heart.LocalMoveTo(Vector3.Zero, 0.5f).Delayed(0.4f);
        heart.PunchScale(new Vector3(0.5f), 0.5f).Delayed(0.85f);
    }
}
