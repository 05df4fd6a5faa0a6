namespace Smitten.Content;

/// <summary>The look of a phone's apps, for a canvas 1080 wide. Bars come already placed.</summary>
public static class AppChrome
{
    public const float StatusBarHeight = 110;

    /// <summary>With the status bar.</summary>
    public const float AppBarHeight = 270;
    public const float TabBarHeight = 190;

    public static Vector2 ScreenSize => new(1080, 2200);

    /// <summary>A phone's lit screen, with round corners, as a canvas in the world.</summary>
    public static Canvas Screen(string name, float metresWide) =>
        Canvas
            .OnSurface(name, ScreenSize, metresWide)
            .With(new WidgetMask(120))
            .With(new Image { Color = Palette.Paper });

    /// <summary>The time, the camera's eye, signal and battery.</summary>
    public static Widget StatusBar(Color ink) =>
        Widget
            .Create("status bar")
            .Across(Anchor.Top, StatusBarHeight)
            .Holding(
                Widgets.Label("phone.time", 42).Tinted(ink).Sized(180, 60).At(Anchor.Left, 170, -10),
                Widgets.Image(Skins.Pill, 48, 48).Tinted(Palette.Night).At(0, -8),
                Widgets.Image(Art.Picture("widgets/status"), 168, 42).Tinted(ink).At(Anchor.Right, -180, -10)
            );

    /// <summary>The status bar and an app's title, on the app's colours.</summary>
    public static Image AppBar(string titleTerm, Texture? icon = null, Hue? hue = null)
    {
        hue ??= Hue.Rose;
        var bar = Widgets.Image(Skins.Gradient(hue.Top, hue.Bottom)).Named("app bar").Across(Anchor.Top, AppBarHeight);
        return bar.Holding(
            Widgets.Label(titleTerm, 68).Tinted(Color.White).Sized(700, 100).At(Anchor.Bottom, 0, 82),
            Widgets.Icon(icon ?? Icons.Heart, 84).At(Anchor.BottomLeft, 100, 82),
            StatusBar(Color.White)
        );
    }

    /// <summary>A row of tabs for show, with one of the four lit.</summary>
    public static Image TabBar(int lit = 0)
    {
        Texture[] icons = [Icons.Home, Icons.Heart, Icons.Chat, Icons.Person];
        var tabs = icons.Select((icon, i) => Widgets.Icon(icon, 84).Tinted(i == lit ? Palette.Rose : Palette.Lilac));
        return BottomBar("tab bar").Holding(Widgets.Row(160, tabs).At(0, 16));
    }

    /// <summary>The field in which a message would be typed, for show.</summary>
    public static Image MessageBar() =>
        BottomBar("message bar")
            .Holding(
                Widgets
                    .Image(Skins.Pill, 820, 100)
                    .Tinted(Palette.Mist)
                    .Against(Anchor.Left, 60, 16)
                    .Holding(
                        Widgets
                            .Label("phone.message", 44)
                            .Light()
                            .Tinted(Palette.SoftInk)
                            .Aligned(Anchor.Left)
                            .Filling(44, 0, 44, 0)
                    ),
                Widgets.Icon(Icons.Send, 84).Tinted(Palette.Rose).At(Anchor.Right, -110, 16)
            );

    public static Image Card(float width, float height) => Widgets.Image(Skins.Card, width, height).Named("card");

    /// <summary>A round portrait in a white rim.</summary>
    public static Image Avatar(Texture? portrait, float size = 140) =>
        Widgets
            .Photo(portrait, size, size, RoundedShape.Full)
            .Named("avatar")
            .Holding(Widgets.Image(Skins.Hoop(size * 0.05f)).Filling(-2));

    /// <summary>The space between the app bar and the message bar, in which bubbles line up from the top.</summary>
    public static Widget Chat(params IEnumerable<Component> bubbles) =>
        Widgets
            .Layer("chat")
            .Filling(0, TabBarHeight + 40, 0, AppBarHeight + 50)
            .With(new LineLayout(Orientation.Vertical, 32) { Alignment = Anchor.Top })
            .Holding(bubbles);

    /// <summary>A message, as large as its text: his on the right, hers on the left.</summary>
    public static Image ChatBubble(string term, bool isHis)
    {
        var words = Widgets.Label(term, 56).Light().Aligned(Anchor.Left).Tinted(isHis ? Color.White : Palette.Ink);
        return TextHug.Around(Bubble(isHis), words, new Vector2(50, 34), new Vector2(700, 280));
    }

    /// <summary>The three beating dots of someone who is writing.</summary>
    public static Image TypingBubble(bool isHis)
    {
        var ink = isHis ? Color.White : Palette.SoftInk;
        var dots = Enumerable.Range(0, 3).Select(_ => Widgets.Image(Skins.Pill, 30, 30).Tinted(ink));
        return Bubble(isHis).Sized(230, 136).Holding(Widgets.Row(18, dots).With(new RipplingChildren()));
    }

    /// <summary>What lies over a video call: who is calling, and the call's keys, which are for show.</summary>
    public static Widget Call(string callerTerm) =>
        Widgets
            .Layer("call")
            .Holding(
                StatusBar(Color.White),
                Widgets.Toast(callerTerm).At(Anchor.Bottom, 0, 370),
                Widgets
                    .Row(
                        70,
                        CallKey(Icons.Microphone, Skins.Smoke),
                        CallKey(Icons.HangUp, Skins.Gradient(Hue.Red.Top, Hue.Red.Bottom, RoundedShape.Full)),
                        CallKey(Icons.Video, Skins.Smoke)
                    )
                    .At(Anchor.Bottom, 0, 190)
            );

    private static Image CallKey(Texture icon, Texture skin) =>
        Widgets.Image(skin, 160, 160).Holding(Widgets.Icon(icon, 88));

    /// <summary>An empty message, sized by whoever fills it: his on the right, hers on the left.</summary>
    public static Image Bubble(bool isHis)
    {
        var (color, side) = isHis ? (Palette.Rose, Anchor.Right) : (Palette.Lilac.Lighter(0.5f), Anchor.Left);
        // The square corner says whose it is.
        var corner = Widgets.Box(color, 60, 60, 10).Against(side with { Y = 0 });
        return Widgets.Box(color, 0, 0, 60).Named("bubble").Against(side, isHis ? -50 : 50).Holding(corner).PoppingIn();
    }

    private static Image BottomBar(string name) =>
        Widgets
            .Image(null)
            .Named(name)
            .Across(Anchor.Bottom, TabBarHeight)
            .Holding(
                Widgets.Image(null).Tinted(Palette.Mist).Across(Anchor.Top, 4),
                Widgets.Image(Skins.Pill, 300, 12).Tinted(Palette.Ink).At(Anchor.Bottom, 0, 26)
            );
}
