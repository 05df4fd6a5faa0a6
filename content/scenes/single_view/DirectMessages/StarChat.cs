/*
 * Lays out a chat page from widgets and leaves it to the caller to decide when each part shows. On
 * comes first: it builds the page with its two bars and wraps it, and the private constructor
 * allows no other way in. Conversation, Typing and Picture then add their parts to that same page
 * and hand back the objects. The class handles no taps and doesn't keep track of how far the chat
 * has got.
 */
namespace Smitten.Content;

/// <summary>
/// Her private messages, as a star's app shows them: a dark screen, her name with its tick, her grey bubbles and his
/// neon ones, and his next reply waiting as a chip over the message field.
/// </summary>
internal sealed class StarChat
{
    private const float TopBar = 330;
    private const float BottomBar = 200;

    private static readonly Color Screen = 0x140A24;
    private static readonly Color Hers = 0x2E2145;
    private static readonly Color Muted = 0x9C8CB8;
    private static readonly Hue Neon = new(0xFF4FB0, 0xA64DFF, 0x6A1FC0);

    /// <summary>
    /// Static fields are set from top to bottom, so this has to stay below Hers and Neon; above
    /// them it would be built from colours not yet set.
    /// </summary>
    private static readonly ChatLook Look = new(
        new RoundedShape(54) { Color = Hers },
        Skins.Gradient(Neon.Top, Neon.Bottom, 54),
        Color.White,
        Color.White
    );

    /// <summary>Her picture beside her name: her stage look, on a hot pink sheet.</summary>
    public static readonly StillTexture Portrait = Portraits.Of(
        () => Cast.Celebrity().Wear("star"),
        new Pose().Head(tilt: -6, turn: 8).Face(Expression.Grin),
        0xFF8AC8
    );

    private readonly Widget page;

    private StarChat(Widget page) => this.page = page;

    public static StarChat On(Canvas screen)
    {
        // The message field shares Screen with the backdrop, but the title bar repeats the first
        // colour as a number, so a new one has to be written there too.
        var page = Widgets
            .Backdrop(0x1E1034, Screen)
            .Named("direct messages")
            .Filling()
            .Holding(TitleBar(), MessageField())
            .In(screen)
            .Widget;
        return new StarChat(page);
    }

    /// <summary>A chat's bubbles, all hidden, and his replies, which are the messages of <paramref name="answers"/>.</summary>
    public (SceneObject[] Bubbles, SceneObject[] Replies) Conversation(string name, string[] terms, int[] answers)
    {
        // A message is his if its place in terms is listed in answers. With five terms and answers
        // of 1 and 3, bubbles 1 and 3 are his and 0, 2 and 4 are hers.
        var bubbles = terms.Select((term, i) => Look.Bubble(term, answers.Contains(i))).ToArray();
        var column = Look.Column(page, $"{name} chat", BottomBar + ChatLook.ReplyHeight + 40, TopBar + 30, bubbles);
        // The chip's middle: half its height and a gap of 10 above the message field. Its top then
        // stays 30 below the column, which ends ReplyHeight and 40 above the field.
        var replyY = BottomBar + ChatLook.ReplyHeight / 2 + 10;
        // Reply i carries the words of message answers[i], so with answers of 1 and 3, reply 1
        // says terms[3]. They share one place, so just one should show at a time. An index outside
        // terms throws here.
        SceneObject[] replies =
        [
            .. answers.Select((message, i) => Look.Reply(page, $"reply {i}", terms[message], replyY).Object),
        ];
        return (column, replies);
    }

    /// <summary>Her three dots where her first message will come, while she writes it.</summary>
    public SceneObject Typing() =>
        Widgets
            .Image(new RoundedShape(54) { Color = Hers }, 230, 108)
            .Named("her typing")
            .At(Anchor.TopLeft, 175, -(TopBar + 100))
            .Holding(
                Widgets.Image(Skins.Pill, 28, 28).Tinted(Muted).At(-55, 0),
                Widgets.Image(Skins.Pill, 28, 28).Tinted(Muted).At(0, 0),
                Widgets.Image(Skins.Pill, 28, 28).Tinted(Muted).At(55, 0)
            )
            .In(page)
            .Object;

    /// <summary>A picture that she sends, opened over the whole chat with her words under it.</summary>
    public SceneObject Picture(Texture picture, string captionTerm) =>
        Widgets
            .Layer("her picture")
            .Holding(
                Widgets.Image(null).Filling().Tinted(Screen.WithAlpha(0.92f)),
                Widgets.Photo(picture, 880, 1048, 48).At(0, 120).Tilted(-2).PoppingIn(),
                Widgets.Label(captionTerm, 54).Tinted(Color.White).Sized(900, 120).At(Anchor.Bottom, 0, 330)
            )
            .Hidden()
            .In(page)
            .Object;

    /// <summary>
    /// The tick stands at a fixed 648, not measured from the name, so longer words or bigger type
    /// need it moved as well. The mint dot lies on a disc of 40 in the bar's colour, which leaves a
    /// rim of 6 around it and parts it from her picture.
    /// </summary>
    private static Image TitleBar() =>
        Widgets
            .Image(null)
            .Named("title bar")
            .Tinted(0x1E1034)
            .Across(Anchor.Top, TopBar)
            .Holding(
                AppChrome.StatusBar(Color.White),
                Widgets.Icon(Icons.ArrowLeft, 70).Tinted(Color.White).At(Anchor.BottomLeft, 70, 110),
                Widgets
                    .Image(Skins.Gradient(Neon.Top, Neon.Bottom, RoundedShape.Full), 168, 168)
                    .At(Anchor.BottomLeft, 220, 110)
                    .Holding(Widgets.Photo(Portrait, 150, 150, RoundedShape.Full)),
                Widgets
                    .Label("dm.her", 60)
                    .Tinted(Color.White)
                    .Aligned(Anchor.Left)
                    .Sized(520, 80)
                    .At(Anchor.BottomLeft, 590, 140),
                Widgets.Icon(Icons.Tick, 48).Tinted(0x4FC3FF).At(Anchor.BottomLeft, 648, 142),
                Widgets
                    .Image(Skins.Pill, 40, 40)
                    .Tinted(0x1E1034)
                    .At(Anchor.BottomLeft, 280, 52)
                    .Holding(Widgets.Image(Skins.Pill, 28, 28).Tinted(Palette.Mint)),
                Widgets
                    .Label("dm.active", 40)
                    .Light()
                    .Tinted(Muted)
                    .Aligned(Anchor.Left)
                    .Sized(520, 60)
                    .At(Anchor.BottomLeft, 590, 74),
                Widgets.Icon(Icons.Video, 80).Tinted(Color.White).At(Anchor.BottomRight, -90, 110),
                Widgets.Image(null).Tinted(0x3A2A55).Across(Anchor.Bottom, 3)
            );

    /// <summary>
    /// For show only: nothing here has a click handler, so a tap on the field or its icons sends no
    /// message.
    /// </summary>
    private static Image MessageField() =>
        Widgets
            .Image(null)
            .Named("message field")
            .Tinted(Screen)
            .Across(Anchor.Bottom, BottomBar)
            .Holding(
                Widgets
                    .Image(Skins.Pill, 780, 110)
                    .Tinted(Hers)
                    .Against(Anchor.Left, 60, 20)
                    .Holding(
                        Widgets.Label("dm.field", 44).Light().Tinted(Muted).Aligned(Anchor.Left).Filling(50, 0, 50, 0)
                    ),
                Widgets.Icon(Icons.Camera, 80).Tinted(Muted).At(Anchor.Right, -150, 20),
                Widgets.Icon(Icons.Heart, 80).Tinted(Neon.Top).At(Anchor.Right, -60, 20)
            );
}
