namespace Smitten.Content;

/// <summary>
/// Keeps a widget as large as its label's text, plus padding. With no renderer nobody would see that, so the text is
/// not shaped and the widget stays at its largest.
/// </summary>
public sealed class TextHug(Label label, Vector2 padding, Vector2 largestText) : WidgetPart
{
    protected override FramePhase Phase => FramePhase.Effects;

    /// <summary>Puts the label in the frame and makes the frame hug it.</summary>
    public static T Around<T>(T frame, Label label, Vector2 padding, Vector2 largestText)
        where T : Component
    {
        label.Sized(largestText.X, largestText.Y).In(frame);
        frame.Object.Add(new TextHug(label, padding, largestText)).Fit();
        return frame;
    }

    public void Fit()
    {
        var text = World.Host.Renderer == null ? largestText : label.Layout.Extent;
        Widget.Size = Vector2.Max(text, new Vector2(label.FontSize)) + 2 * padding;
        // The label keeps its size, so that the text is set once. It is shifted to bring the text into the frame.
        label.Widget.AnchoredPosition = (label.Alignment - Anchor.Centre) * (text - largestText);
    }

    protected override void OnFrame() => Fit();
}
