namespace Smitten.Content;

/// <summary>
/// How a chat app draws its messages: hers on the left and his on the right, each on its own skin, and his next
/// reply as a chip that he taps to send. The messages of a chat all fit on the screen at once, so nothing scrolls.
/// </summary>
internal sealed record ChatLook(Texture Hers, Texture His, Color HerInk, Color HisInk)
{
    public const float FontSize = 56;
    public const float ReplyHeight = 160;

    private static readonly Vector2 Padding = new(46, 30);
    private static readonly Vector2 LongestText = new(740, 140);

    public Image Bubble(string term, bool isHis)
    {
        var side = isHis ? Anchor.Right : Anchor.Left;
        var frame = Widgets
            .Image(isHis ? His : Hers)
            .Named(isHis ? "his message" : "her message")
            .Against(side, isHis ? -48 : 48);
        var words = Widgets.Label(term, FontSize).Light().Aligned(Anchor.Left).Tinted(isHis ? HisInk : HerInk);
        return TextHug.Around(frame, words, Padding, LongestText);
    }

    /// <summary>Lines the messages up, hidden, from the top of the space that the bars leave on the page.</summary>
    public SceneObject[] Column(Widget page, string name, float bottom, float top, params Image[] bubbles)
    {
        Widgets
            .Layer(name)
            .Filling(0, bottom, 0, top)
            .With(new LineLayout(Orientation.Vertical, 26) { Alignment = Anchor.Top })
            .Holding(bubbles.Select(bubble => bubble.Hidden()))
            .In(page);
        return [.. bubbles.Select(bubble => bubble.Object)];
    }

    /// <summary>His next message, ready to send, hidden until the chat waits for it; <paramref name="y"/> is its middle.</summary>
    public Button Reply(Widget page, string name, string term, float y, Texture? icon = null) =>
        Widgets
            .Pressable(Widgets.Image(His, 920, ReplyHeight), name)
            .Holding(
                Widgets.Label(term, 48).Tinted(HisInk).Filling(60, 0, 130, 0).Aligned(Anchor.Left),
                Widgets.Icon(icon ?? Icons.Send, 70).Tinted(HisInk).At(Anchor.Right, -70, 0)
            )
            .At(Anchor.Bottom, 0, y)
            .Pulsing()
            .Hidden()
            .In(page);
}
