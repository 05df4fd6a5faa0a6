/*
 * Builds three phone pages on one canvas: the offer, the match and the chat. The constructor does
 * all the building and hands out one screen component per page, already given the widgets and
 * timings it works with. The offer page is left visible while the other two start hidden, and this
 * class never switches between them; that is left to whoever holds the screens. Answered comes
 * last and pops up one of two widgets kept from the chat page.
 */
using Runtime.Entity.Stages.SummerMatch;

namespace Smitten.Content;

/// <summary>What the app shows him on the beach: her offer under Nana's message, the match, and her first line.</summary>
internal sealed class SummerPages
{
    private static readonly Hue Summer = new(0x5CE0E0, 0x22B0C0, 0x137A96);

    /// <summary>Her card's photograph, and the round one beside her messages.</summary>
    public static readonly StillTexture Portrait = DatingProfile.Portrait(
        Leads.SummerGirl,
        new Pose().Head(tilt: 8, turn: -6).Face(Expression.Grin),
        Hue.Gold
    );

    /// <summary>Yesterday's stack, as tall as she promised.</summary>
    private static readonly StillTexture Stack = Snapshot.Post(
        [
            Props.Seaside(),
            Props.RoundTable(Paint.Cream, Paint.Navy, 0.42).At(z: 0.35),
            Props.Pancakes(30, Paint.Coral).At(0.1, Props.TableHeight, 0.42),
        ],
        Beach.Summer,
        new(0.05f, 1.3f, 0.1f),
        1.5f,
        () =>
            Cast.SummerGirl()
                .Striking(Poses.Standing.With(Poses.ThumbsUp).Head(tilt: 10).Face(Expression.Grin))
                .Object.Placed(-0.4, 0, 0)
    );

    /// <summary>
    /// Built hidden by ChatPage and not passed to ChatScreen, so it is Answered that brings this or
    /// its counterpart into view, 0.8 seconds after the call.
    /// </summary>
    private readonly Widget herReply;
    private readonly Widget unmatched;

    public SummerPages(Canvas screen)
    {
        var yes = Widgets
            .Button("btnYes", "summer.yes", Hue.Green, Icons.Heart)
            .Sized(820, 190)
            .At(Anchor.Bottom, 0, 200)
            .Pulsing();
        Offer = OfferPage(yes).In(screen).Object.Add(new MatchScreen { btnYes = yes });
        Matched = MatchedPage(screen);
        (Chat, herReply, unmatched) = ChatPage(screen);
    }

    public MatchScreen Offer { get; }
    public MatchedScreen Matched { get; }
    public ChatScreen Chat { get; }

    /// <summary>She answers his emoji in the chat, or leaves it.</summary>
    public void Answered(bool isCorrect) =>
        Tween.After(0.8f, () => (isCorrect ? herReply : unmatched).PopUp(0.4f).Eased(Ease.OutBack), this);

    private static Image OfferPage(Button yes)
    {
        var card = new DatingProfile("summer.her", Portrait).Card();
        var note = AppChrome
            .Card(960, 270)
            .Holding(
                Widgets.Icon(Icons.Chat, 110).Tinted(Palette.Rose).At(Anchor.Left, 100, 0),
                Widgets.Label("summer.nana", 54).Aligned(Anchor.Left).Filling(190, 20, 40, 20)
            );
        return Page("offer")
            .Holding(
                note.At(Anchor.Top, 0, -270).PoppingIn(),
                Widgets.Label("summer.nearby", 100).Outlined(Summer.Edge).Sized(1000, 140).At(0, 560),
                card.Tilted(-3).Scaled(1.25f).At(0, -20),
                yes
            );
    }

    private static MatchedScreen MatchedPage(Canvas screen)
    {
        // His picture is not known here: the photo starts with a null texture and is handed over
        // as imgCharacterSelfie, while hers is complete from the start.
        var him = Widgets.Photo(null, 400, 400, 52);
        var her = Widgets.Photo(Portrait, 400, 400, 52);
        var amount = Widgets.Label("", 92).Outlined(Hue.Rose.Edge).Sized(300, 110).At(0, 10);
        var badge = Widgets.Icon(Stickers.Heart, 360).Holding(amount).At(0, -300);
        var page = Page("matched")
            .Hidden()
            .Holding(
                Widgets.Rays(1500).Tinted(Color.White.WithAlpha(0.35f)).At(0, -300),
                Framed(him, "match.him").Tilted(7).At(-250, 250),
                Framed(her, "summer.her.first").Tilted(-7).At(250, 250),
                badge,
                ScreenParts.Headline("match.matched", Hue.Rose).At(0, -640)
            )
            .In(screen);
        return page.Object.Add(
            new MatchedScreen
            {
                imgCharacterSelfie = him,
                rectPerfectMatch = badge.Widget,
                txtMatchAmount = amount,
                perfectMatchAnimDuration = 0.5f,
                matchIncreaseRateDuration = 1.6f,
            }
        );
    }

    /// <summary>
    /// Returns the chat, then her answer, then the unmatched notice. The last two have the same
    /// type, so swapping them here or in the constructor would still compile and show the wrong
    /// one.
    /// </summary>
    private static (ChatScreen, Widget, Widget) ChatPage(Canvas screen)
    {
        // Her bubble pops up mirrored, so it is drawn the other way round: its tail and its words flip back.
        var message = AppChrome.ChatBubble("summer.message", isHis: false).Against(Anchor.Left, 40, 0);
        var proof = AppChrome
            .Bubble(isHis: false)
            .Named("her photo")
            .Sized(610, 480)
            .Against(Anchor.TopLeft, 40, -290)
            .Holding(Widgets.Photo(Stack, 560, 430, 34));
        // Bubble and photo share one layer, so a single flip serves both. The flip can't sit on
        // hers, because that is the widget ChatScreen mirrors: -1 here times -1 there gives 1, and
        // the left anchors end up on the left again.
        var unmirrored = Widget.Create("unmirrored").Filling().Holding(message, proof);
        unmirrored.Object.LocalScale = new Vector3(-1, 1, 1);
        var hers = Widget.Create("her message").At(Anchor.Top, 0, -560).Sized(1000, 280).Holding(unmirrored);

        var sent = Widgets.Icon(null, 190);
        var reply = Widgets.Box(Palette.Rose, 300, 260, 60).Named("his reply").At(Anchor.Top, 330, -1290).Holding(sent);
        // The box starts at 0 by 0 because TextHug sizes it around the label, so its size follows
        // the words.
        var answer = TextHug.Around(
            Widgets.Box(Palette.Lilac.Lighter(0.5f), 0, 0, 60).Named("her answer").Against(Anchor.Top, -40, -1480),
            Widgets.Label("summer.reply", 56).Light().Aligned(Anchor.Left).Tinted(Palette.Ink),
            new Vector2(50, 34),
            new Vector2(700, 280)
        );
        var left = Widgets.Toast("summer.unmatched").At(0, -560).Hidden();

        var row = Widget.Create("emoji row").At(Anchor.Bottom, 0, 0).Sized(1080, 400);
        // The full name is needed because this class has a method called Emoji, which hides the
        // type of that name.
        var right = Emoji(row, "emoji yum", global::Smitten.Content.Emoji.Tongue, isCorrect: true, x: 210);
        var wrong = Emoji(row, "emoji sick", global::Smitten.Content.Emoji.Sick, isCorrect: false, x: -210);
        var page = Page("chat", plain: true)
            .Hidden()
            .Holding(
                AppChrome.AppBar("summer.her.first", Icons.Heart, Summer),
                Widgets.Toast("summer.matched_with").At(Anchor.Top, 0, -360),
                AppChrome.Avatar(Portrait, 150).At(Anchor.Top, -400, -190),
                hers,
                reply,
                answer.Hidden(),
                left,
                row
            )
            .In(screen);
        // emojiButton1 is the left button, at x -210, and emojiButton2 the right one, at 210.
        // Which of them is correct is stored on the button itself, not in this order.
        var chat = page.Object.Add(
            new ChatScreen
            {
                objGirlText = hers,
                imgBoyAnswerParent = reply,
                imgAnswer = sent,
                correctAnswerColor = Palette.Mint,
                wrongAnswerColor = Hue.Grey.Top,
                emojiButton1 = wrong,
                emojiButton2 = right,
                emojiButtonsParent = row,
                outOfViewPosY = -260,
                inViewPosY = 640,
                transitionDuration = 0.4f,
            }
        );
        return (chat, answer.Widget, left.Widget);
    }

    private static EmojiAnswerButton Emoji(Widget row, string name, Texture emoji, bool isCorrect, float x)
    {
        var face = Widgets.Icon(emoji, 220);
        var button = Widgets.Pressable(
            Widgets.Image(Skins.Gradient(Color.White, Palette.Mist, RoundedShape.Full), 300, 300).Holding(face),
            name
        );
        button.At(x, 0).In(row);
        return button.Object.Add(
            new EmojiAnswerButton
            {
                imgAnswer = face,
                selectedBtn = Skins.Gradient(Palette.Blush, Palette.Rose, RoundedShape.Full),
                isCorrect = isCorrect,
            }
        );
    }

    /// <summary>
    /// The photos are 400 square, which leaves 22 on each side of the 444 wide panel. Standing 40
    /// above the bottom they reach up to 440, so 100 stays free for the name, whose 70 high label,
    /// centred 50 below the top, takes 15 to 85.
    /// </summary>
    private static Image Framed(Image photo, string name) =>
        Widgets
            .Panel(444, 540)
            .Holding(
                photo.Against(Anchor.Bottom, 0, 40),
                Widgets.Label(name, 54).Sized(400, 70).At(Anchor.Top, 0, -50)
            );

    /// <summary>
    /// Plain gives a pale backdrop, dark status bar and an empty layer in place of the rays, so
    /// that Holding gets a widget in either case. The page is neither hidden nor put on a canvas
    /// here; the callers do that as each page needs it.
    /// </summary>
    private static Image Page(string name, bool plain = false) =>
        (plain ? Widgets.Backdrop(0xE4FAF6, 0xFFF1DC) : Widgets.Backdrop(Summer.Top, Hue.Gold.Top))
            .Named(name)
            .Holding(
                plain ? Widgets.Layer("nothing") : Widgets.Rays(1700).At(0, 300),
                AppChrome.StatusBar(plain ? Palette.Ink : Color.White)
            );
}
