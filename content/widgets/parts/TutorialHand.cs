/*
 * Derives the whole picture from one number, the seconds since the loop began. A loop is an
 * approach, the strokes of the Gesture one after another, then a leave. OnEnable restarts it and
 * OnFrame advances it; both end in Pose, which places the hand, the ripple and the group that
 * carries them.
 */
namespace Smitten.Content;

/// <summary>Loops a <see cref="Content.Gesture"/> while it is shown. It takes no taps, and ignores the time scale.</summary>
public sealed class TutorialHand(WidgetGroup tip, Image hand, Image ripple) : WidgetPart
{
    private const float ApproachSeconds = 0.3f;
    private const float DipSeconds = 0.1f;
    private const float LeaveSeconds = 0.45f;
    private const float RippleSeconds = 0.45f;

    /// <summary>Where the fingertip lies in the picture.</summary>
    private static readonly Vector2 Fingertip = new(0.27f, 0.93f);
    private static readonly Vector2 Hover = new(22, -26);

    private float time;

    /// <summary>
    /// Read afresh for each pose, and a new one does not restart the loop. It needs at least one
    /// press, or the clamp in Pose throws.
    /// </summary>
    public required Gesture Gesture { get; set; }

    protected override FramePhase Phase => FramePhase.Effects;

    /// <summary>
    /// The dip and the lift come on top of the press: a tap's stroke is 0.16 + 2 * 0.1 = 0.36 s,
    /// and its loop 0.3 + 0.36 + 0.45 = 1.11 s.
    /// </summary>
    private float Stroke => Gesture.PressSeconds + 2 * DipSeconds;
    private float Period => ApproachSeconds + Gesture.Presses * Stroke + LeaveSeconds;

    internal static TutorialHand Create(Gesture gesture)
    {
        var root = Widget.Create("hand");
        var tip = Widgets.Group("tip").In(root);
        var ripple = Widgets.Image(Skins.Hoop(14), 190, 190).Named("ripple").In(tip);
        var hand = Widgets.Image(Art.Picture("widgets/hand"), 240, 240).In(tip);
        hand.Widget.Pivot = Fingertip;
        return root.Object.Add(new TutorialHand(tip, hand, ripple) { Gesture = gesture });
    }

    protected override void OnEnable()
    {
        time = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        time = Scalar.Repeat(time + Clock.UnscaledDelta, Period);
        Pose();
    }

    private void Pose()
    {
        // The clamp counts the approach to the first stroke, where inStroke is negative, and the
        // leave to the last, where it exceeds Stroke. In both the two smooth steps cancel out, so
        // the hand hovers.
        var stroke = Math.Clamp(MathF.Floor((time - ApproachSeconds) / Stroke), 0, Gesture.Presses - 1);
        var inStroke = time - ApproachSeconds - stroke * Stroke;
        var down =
            Scalar.SmoothStep(0, DipSeconds, inStroke) - Scalar.SmoothStep(Stroke - DipSeconds, Stroke, inStroke);
        hand.Widget.AnchoredPosition = Hover * (1 - down);
        hand.Widget.Swell = Scalar.Lerp(1, 0.88f, down);
        tip.Widget.AnchoredPosition = Gesture.OffsetAt(Scalar.InverseLerp(DipSeconds, Stroke - DipSeconds, inStroke));

        // Runs from the touch, not the lift, so it may outlast the press; a next stroke cuts it
        // short, as in a double tap, whose strokes last 0.28 s.
        var spread = Scalar.InverseLerp(DipSeconds, DipSeconds + RippleSeconds, inStroke);
        ripple.Widget.Swell = Scalar.Lerp(0.25f, 1, Ease.OutQuad.At(spread));
        ripple.Alpha = spread > 0 ? 1 - spread * spread : 0;

        // A hand that ends away from its start fades, rather than jump back.
        var jumps = Gesture.Travel != Vector2.Zero && !Gesture.Sways;
        tip.Alpha = jumps ? Scalar.InverseLerp(0, 0.15f, MathF.Min(time, Period - time)) : 1;
    }
}
