/*
 * Composes the theme's widgets into sample screens, and lays out picture folders as grids of
 * icons. Pages passes the building methods on uncalled, so each runs only when Gallery builds its
 * cell. Most of them fill the canvas from Dusk and return its object; Dialogue and Phone go
 * through Viewed instead, because they are seen by a camera in space. Cell pictures a screen once,
 * while Hand makes a strip that follows a gesture.
 */
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>The theme's widgets as they meet on a screen, and every icon.</summary>
public sealed class WidgetsSheet : GallerySheet
{
    /// <summary>
    /// Stands in Feed as the photo of a post, and brings both a bold and a serif text into the
    /// picture.
    /// </summary>
    private static readonly SvgTexture Poster = new(
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="300" text-anchor="middle" fill="#fff">
          <rect width="200" height="300" fill="#3FAEF5"/>
          <text x="100" y="150" font-size="36" font-weight="bold">Day off</text>
          <text x="100" y="180" font-size="18" font-family="serif">gone surfing</text>
        </svg>
        """
    );

    public override IEnumerable<GalleryPage> Pages() =>
        [
            new(
                "widgets",
                540,
                960,
                4,
                [Cell("controls", Controls), Cell("dialogue", Dialogue), Cell("popup", Popup), Cell("phone", Phone)]
            ),
            new("call", 540, 960, 2, [Cell("call", Call), Cell("feed", Feed)]),
            new("hand", 216, 384, 8, [Hand("double tap", Gesture.DoubleTap), Hand("drag", Gesture.Drag(-300, 600))]),
            new(
                "icons",
                720,
                1280,
                2,
                [
                    Cell("symbols", () => Pictures(6, "icons", "stickers")),
                    Cell("faces", () => Pictures(4, "emoji", "brand", "widgets")),
                ]
            ),
        ];

    private static GalleryCell Cell(string caption, Func<SceneObject> build) => new(caption, build) { Times = [0.55f] };

    private static Canvas Dusk() => Widgets.Screen("screen").Holding(Widgets.Backdrop(0x7A58B4, 0xFFA896));

    /// <summary>
    /// Returns the meter it was given, so that a bar or ring can be filled in the middle of a list
    /// of children.
    /// </summary>
    private static Meter Filled(Meter meter, float fill)
    {
        meter.Fill.Fill = fill;
        return meter;
    }

    private static SceneObject Controls()
    {
        // Made ahead of the layout, because its value has to be set by a statement of its own.
        var slider = Widgets.Slider("slider");
        slider.Value = 0.6f;
        return Dusk()
            .Holding(
                Widgets.Column(
                    36,
                    Widgets.Image(Art.Logo, 900, 360),
                    Widgets.Button("play", "Play"),
                    Widgets.Button("claim", "Claim x2", Hue.Gold, Icons.Advert),
                    Widgets.Row(
                        30,
                        Widgets.Button("yes", "Yes", Hue.Rose).Sized(380, 140),
                        Widgets.Button("later", "Later", Hue.Blue).Sized(380, 140)
                    ),
                    Widgets.Row(
                        30,
                        Widgets.IconButton("settings", Icons.Gear),
                        Widgets.IconButton("restart", Icons.Restart, Hue.Blue),
                        Widgets.IconButton("call", Icons.Call, Hue.Green),
                        Widgets.IconButton("end", Icons.HangUp, Hue.Red),
                        Widgets.IconButton("locked", Icons.Lock, Hue.Grey)
                    ),
                    slider,
                    Filled(Widgets.Bar(800), 0.4f),
                    Widgets.Row(
                        60,
                        Filled(Widgets.Ring(), 0.7f),
                        Widgets.Tile("tile", Emoji.Love),
                        Widgets.Hand(Gesture.Tap).Sized(160)
                    ),
                    Widgets.Toast("Not enough <color=#FFC83D>energy</color>, <i>darling</i>")
                )
            )
            .Object;
    }

    private static SceneObject Dialogue()
    {
        var stage = new SceneObject("couple");
        // Both figures join the stage before they are moved, 0.35 to either side of the middle, so
        // they stand 0.7 apart.
        var (him, her) = (Cast.Hero().In(stage), Cast.DreamGirl().In(stage));
        (him.Object.Position, her.Object.Position) = (new Vector3(0.35f, 0, 0), new Vector3(-0.35f, 0, 0));
        string[] lines = ["I was picking the best rose.", "My other date ran long.", "I booked the whole roof!"];
        var answers = lines.Select(line => Widgets.Answer(line)).ToArray();
        // Relies on Widgets.Answer naming its object after the line it is given, as the label is
        // filled from that name. The statements after the loop then put each answer into a
        // different state: one with an emoji, one in the colour for wrong, one with the rewarded
        // skin and badge.
        foreach (var answer in answers)
            answer.Label.Text = answer.Object.Name;
        (answers[0].Emoji.Texture, answers[0].Emoji.Object.ActiveSelf) = (Emoji.Blush, true);
        answers[1].Object.Require<Image>().Color = Palette.Wrong;
        (answers[2].Object.Require<Image>().Texture, answers[2].RewardedBadge.ActiveSelf) = (
            Skins.RewardedAnswer,
            true
        );
        // The balloon belongs to her figure, so she must exist first. It is switched on by hand,
        // as no dialogue runs here to show it.
        var balloon = Widgets.Balloon(her, "You are twenty minutes late. Explain.");
        balloon.Object.ActiveSelf = true;
        var panel = Widgets.AnswerPanel().At(Anchor.Bottom, 0, AnswerPlate.PanelShownY).Holding(answers);
        // The screen is put into the same stage as the couple, so one camera pictures the figures
        // and the interface together.
        Widgets.Screen("screen").Holding(Widgets.Header("Win her over"), balloon, panel).In(stage);
        return Viewed(stage, from: new Vector3(0, 1.4f, 4), at: new Vector3(0, 1.2f, 0), fieldOfView: 38);
    }

    private static SceneObject Popup()
    {
        var popup = Widgets.Popup("New outfit!", height: 1000);
        // The parts go onto the card rather than the canvas, so their offsets count from the card.
        // The two lower buttons hang from its bottom edge: at 160 and -110 they are 270 apart,
        // with the refusal below the edge.
        popup.Card.Holding(
            Widgets.CloseButton("close"),
            Widgets.Rays(700).Tinted(Palette.Gold).At(0, 140),
            Widgets.Icon(Stickers.Gift, 340).At(0, 160),
            Widgets.Label("She has had her eye on this jacket since spring.").Light().Sized(700, 140).At(0, -130),
            Widgets.Button("claim", "Claim", Hue.Green, Icons.Advert).At(Anchor.Bottom, 0, 160),
            Widgets.TextButton("refuse", "No, thanks").At(Anchor.Bottom, 0, -110)
        );
        return Dusk().Holding(popup).Object;
    }

    private static SceneObject Phone()
    {
        var screen = AppChrome
            .Screen("phone", 0.08f)
            .Holding(
                AppChrome.AppBar("Smitten"),
                AppChrome.Chat(
                    AppChrome
                        .Card(900, 260)
                        .Holding(
                            AppChrome.Avatar(Emoji.Cool, 180).At(Anchor.Left, 130),
                            Widgets.Label("Roxy, 29", 64).Sized(500, 90)
                        ),
                    AppChrome.ChatBubble("You liked all of my posts. In four minutes.", isHis: false),
                    AppChrome.ChatBubble("I am a fast reader.", isHis: true),
                    AppChrome.TypingBubble(isHis: false),
                    Widgets.Icon(Art.MascotKissing, 600)
                ),
                AppChrome.MessageBar()
            );
        // The camera is about 0.34 from the origin, slightly to one side and below, so the phone
        // is seen at an angle rather than flat on.
        return Viewed(screen.Object, from: new Vector3(0.12f, -0.08f, -0.31f), at: Vector3.Zero);
    }

    private static SceneObject Call() => Dusk().Holding(Widgets.Icon(Art.Mascot, 700), AppChrome.Call("Roxy")).Object;

    private static SceneObject Feed()
    {
        // Built from the inside out: the post goes into a page, the page into the pager, and the
        // pager over a backdrop. The two bars are added to the app itself, so they are no part of
        // what the pager holds.
        var post = AppChrome.Card(940, 1200).Holding(Widgets.Photo(Poster, 860, 860).Against(Anchor.Top, 0, -40));
        var pages = Widgets.Pages("feed", Orientation.Vertical, Widgets.Layer("page").Holding(post));
        var app = Widgets.Screen("app").Holding(Widgets.Backdrop(Palette.Paper, Palette.Mist), pages);
        return app.Holding(AppChrome.AppBar("Her posts", Icons.Camera, Hue.Violet), AppChrome.TabBar()).Object;
    }

    /// <summary>
    /// Eight times match the eight columns of the "hand" page, so each gesture fills one row. Add
    /// or drop a time together with a column, or the rows no longer line up. Each caption gains its
    /// time, as in "drag 0.45 s".
    /// </summary>
    private static GalleryCell Hand(string caption, Gesture gesture) =>
        new(caption, () => Dusk().Holding(Widgets.Hand(gesture)).Object)
        {
            Times = [0.2f, 0.45f, 0.6f, 0.75f, 0.9f, 1.1f, 1.4f, 1.85f],
        };

    private static SceneObject Pictures(int columns, params string[] folders)
    {
        // Cuts "art/" and ".svg" off by length, without checking, so "art/icons/star.svg" becomes
        // "icons/star"; each path must have both. The size allows for the gaps of 24: six columns
        // give icons of 146, four give 231, and a full row is 996 wide either way.
        var icons = folders
            .SelectMany(folder => ContentFiles.In($"art/{folder}"))
            .Select(path => Widgets.Icon(Art.Picture(path["art/".Length..^".svg".Length]), 1020f / columns - 24));
        // Folders follow one another in the order given, without a new row for each, and the last
        // row may be shorter than the rest.
        return Dusk().Holding(Widgets.Column(30, icons.Chunk(columns).Select(row => Widgets.Row(24, row)))).Object;
    }
}
