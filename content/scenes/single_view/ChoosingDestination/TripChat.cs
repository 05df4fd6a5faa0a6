/*
 * Builds the whole chat page as widgets and exposes the parts that a scene's view has to drive. On
 * makes the page with its two bars and puts it in the screen; the constructor then adds the
 * message column, the two replies and the map sheet. Nothing here reacts to a tap:
 * ChoosingDestinationScene passes the parts to its view and ties every one of Buttons to
 * ButtonNext. The map's buttons and its picture both rest on SnowMap, so they agree as long as
 * they use one size.
 */
namespace Smitten.Content;

/// <summary>
/// Her chat on his phone, as bright as a morning on the slopes: an ice-blue bar with her name, cream cards for her
/// messages and blue ones for his, and a map of the ski country that slides up from the bottom.
/// </summary>
internal sealed class TripChat
{
    /// <summary>
    /// The heights of the two bars are also the margins of the message column, so a change here
    /// moves the messages along with the bar.
    /// </summary>
    private const float TopBar = 330;
    private const float BottomBar = 200;
    private const float MapHeight = 1300;
    /// <summary>
    /// Both the drawn map and the spots of the resorts are scaled by this; with two different sizes
    /// the pins would drift off their peaks.
    /// </summary>
    private const float MapSize = 920;

    private static readonly Hue Ice = new(0x4FB3FF, 0x1F6FD0, 0x134C94);
    private static readonly Color Cranberry = 0xC8283C;

    private static readonly ChatLook Look = new(
        new RoundedShape(54) { Color = 0xFFFBF2, Shadow = (18, 6, Ice.Edge.WithAlpha(0.16f)) },
        Skins.Gradient(Ice.Top, Ice.Bottom, 54),
        Palette.Ink,
        Color.White
    );

    /// <summary>Her picture beside her name: in her coat and beanie, on winter blue.</summary>
    public static readonly StillTexture Portrait = Portraits.Of(
        () => Cast.WinterGirl().Wear("coat"),
        new Pose().Head(tilt: 6, turn: -6).Face(Expression.Grin),
        0xBFE3FF
    );

    private TripChat(Widget page)
    {
        // The middle of a reply: half its height plus a gap of 10 above the bottom bar. The column
        // below stops at the full height plus 40, which leaves 30 between the messages and the
        // reply.
        var reply = BottomBar + ChatLook.ReplyHeight / 2 + 10;
        // The order here is the order in which the view receives the messages as chatRects, with
        // the pinned map second.
        Messages = Look.Column(
            page,
            "chat",
            BottomBar + ChatLook.ReplyHeight + 40,
            TopBar + 30,
            Look.Bubble("dest.where", isHis: false),
            Pinned(),
            Look.Bubble("dest.know", isHis: false),
            Look.Bubble("dest.skied", isHis: false),
            Look.Bubble("dest.tray", isHis: true)
        );
        OpenMap = Look.Reply(page, "btnLocation", "dest.open", reply, Icons.Globe);
        // The same term as the last bubble, so that the message he sends reads like the button he
        // pressed.
        Answer = Look.Reply(page, "btnAnswer", "dest.tray", reply);
        // A property can't be an out argument, so the places and the hint pass through locals.
        Map = MapSheet(out var places, out var hint).In(page).Widget;
        (Places, Hint) = (places, hint);
    }

    public SceneObject[] Messages { get; }
    public Button OpenMap { get; }
    public Button Answer { get; }
    public Widget Map { get; }
    /// <summary>
    /// In the order of SnowMap.Resorts, each named "place" and its index from 0.
    /// </summary>
    public Button[] Places { get; }
    public SceneObject Hint { get; }

    /// <summary>Every button of the chat and the map.</summary>
    public IEnumerable<Button> Buttons => [OpenMap, Answer, .. Places];

    public static TripChat On(Canvas screen) =>
        new(
            Widgets
                .Backdrop(0xF4F9FF, 0xDCEAFA)
                .Named("trip chat")
                .Filling()
                .Holding(TitleBar(), MessageField())
                .In(screen)
                .Widget
        );

    /// <summary>His message with the place that he picked: a corner of the map under a pin.</summary>
    private static Image Pinned() =>
        Widgets
            .Image(Skins.Gradient(Ice.Top, Ice.Bottom, 54), 600, 430)
            .Named("his pin")
            .Against(Anchor.Right, -48)
            .Holding(
                Widgets.Photo(SnowMap.Picture, 540, 300, 36).Against(Anchor.Top, 0, -30),
                Pin(90).At(Anchor.Top, 0, -170),
                Widgets.Label("dest.pinned", 50).Tinted(Color.White).Sized(520, 70).At(Anchor.Bottom, 0, 46)
            );

    /// <summary>
    /// The rim and the dot grow with the pin: a size of 90 gives a rim of 7.2 and a dot of 32.4.
    /// </summary>
    private static Image Pin(float size) =>
        Widgets
            .Image(Skins.Pill, size, size)
            .Tinted(Cranberry)
            .Holding(
                Widgets.Image(Skins.Hoop(size * 0.08f)).Filling(-2),
                Widgets.Image(Skins.Pill, size * 0.36f, size * 0.36f).Tinted(Color.White)
            );

    /// <summary>The sheet with the map, parked below the screen; each resort on it is a button.</summary>
    private static Image MapSheet(out Button[] places, out SceneObject hint)
    {
        places =
        [
            .. SnowMap.Resorts.Select(
                (resort, i) =>
                {
                    // For the first resort, at (-1.05, -0.75) on the ground, this gives about
                    // (-276, -151) from the middle of the map. The button goes 20 lower and the
                    // pin 30 up within it, so the pin's middle ends 10 above the spot. The clear
                    // image makes the area to tap larger than the pin.
                    var spot = SnowMap.OnMap(resort.Ground, MapSize);
                    return Widgets
                        .Pressable(Widgets.Image(null, 230, 200).Tinted(Color.Clear), $"place {i}")
                        .Holding(
                            Pin(76).At(0, 30),
                            Widgets
                                .Image(Skins.Pill, 220, 62)
                                .Tinted(Color.White.WithAlpha(0.92f))
                                .At(0, -50)
                                .Holding(Widgets.Label(resort.Term, 36).Tinted(Palette.Ink).Filling(10, 0, 10, 0))
                        )
                        .At(spot.X, spot.Y - 20);
                }
            ),
        ];
        // The hand follows the first resort, so reordering SnowMap.Resorts sends it to another
        // place.
        var first = SnowMap.OnMap(SnowMap.Resorts[0].Ground, MapSize);
        var tap = Widgets
            .Layer("map hint")
            .Holding(
                Widgets
                    .Image(Skins.Pill, 560, 90)
                    .Tinted(Palette.Night.WithAlpha(0.8f))
                    .At(Anchor.Bottom, 0, 80)
                    .Holding(Widgets.Label("dest.tap", 46).Tinted(Color.White).Filling(20, 0, 20, 0)),
                Widgets.Hand(Gesture.Tap).At(first.X + 70, first.Y - 170)
            )
            .Hidden();
        // The hint starts hidden; the scene gives it to the view as tutorialPress.
        hint = tap.Object;
        // The places are held by the photo and not by the sheet, because OnMap measures from the
        // middle of the picture, which itself sits 20 below the middle of the sheet.
        return Widgets
            .Image(Skins.Panel, 1080, MapHeight)
            .Named("map")
            .Against(Anchor.Bottom)
            .Holding(
                Widgets.Image(Skins.Pill, 160, 14).Tinted(Palette.Lilac).At(Anchor.Top, 0, -30),
                Widgets.Label("dest.map", 62).Tinted(Palette.Ink).Sized(800, 90).At(Anchor.Top, 0, -100),
                Widgets.Photo(SnowMap.Picture, MapSize, MapSize, 44).At(0, -20).Holding(places),
                tap
            );
    }

    /// <summary>
    /// Both lines of text share one x and one width, so they start on the same left edge: 590 less
    /// half of 520 is 330, clear of the avatar, which ends at 300.
    /// </summary>
    private static Image TitleBar() =>
        Widgets
            .Image(Skins.Gradient(Ice.Top, Ice.Bottom))
            .Named("title bar")
            .Across(Anchor.Top, TopBar)
            .Holding(
                AppChrome.StatusBar(Color.White),
                Widgets.Icon(Icons.ArrowLeft, 70).Tinted(Color.White).At(Anchor.BottomLeft, 70, 110),
                AppChrome.Avatar(Portrait, 160).At(Anchor.BottomLeft, 220, 110),
                Widgets
                    .Label("dest.her", 60)
                    .Tinted(Color.White)
                    .Aligned(Anchor.Left)
                    .Sized(520, 80)
                    .At(Anchor.BottomLeft, 590, 140),
                Widgets
                    .Label("dest.trip", 40)
                    .Light()
                    .Tinted(Color.White.WithAlpha(0.85f))
                    .Aligned(Anchor.Left)
                    .Sized(520, 60)
                    .At(Anchor.BottomLeft, 590, 74),
                Widgets.Icon(Icons.Call, 76).Tinted(Color.White).At(Anchor.BottomRight, -90, 110)
            );

    /// <summary>
    /// Only a drawing of an input field, made of images and labels. Nothing in it is among Buttons;
    /// his answers go through OpenMap, Places and Answer.
    /// </summary>
    private static Image MessageField() =>
        Widgets
            .Image(null)
            .Named("message field")
            .Tinted(Color.White)
            .Across(Anchor.Bottom, BottomBar)
            .Holding(
                Widgets
                    .Image(Skins.Pill, 820, 110)
                    .Tinted(0xE8F1FC)
                    .Against(Anchor.Left, 60, 20)
                    .Holding(
                        Widgets
                            .Label("dest.field", 44)
                            .Light()
                            .Tinted(Palette.SoftInk)
                            .Aligned(Anchor.Left)
                            .Filling(50, 0, 50, 0)
                    ),
                Widgets.Icon(Icons.Send, 80).Tinted(Ice.Bottom).At(Anchor.Right, -90, 20)
            );
}
