using Runtime.Stages.WinterDate;

namespace Smitten.Content;

/// <summary>
/// His television on the night: the news of the pop star's world tour, and the message that slides up over it,
/// clipped by the screen's edge, from the ski guide in her winter coat.
/// </summary>
internal static class WinterTelevision
{
    private static readonly Vector2 Pixels = new(1280, 720);
    private static readonly Hue Frost = new(0x9EE2FF, 0x3FA8E8, 0x1D5FA8);

    /// <summary>Her photograph on the message: coat, hat and a wave.</summary>
    public static readonly StillTexture Portrait = Portraits.Of(
        () => Cast.WinterGirl().Wear("coat"),
        new Pose()
            .Hand(Side.Right, At.Shoulder, 0.12, 0.34, 0.1, HandShape.Open, Way.Forward, Way.Up + 0.2f * Way.Out)
            .Head(tilt: 7, turn: -5)
            .Face(Expression.Grin),
        0xCFEFFF
    );

    private static readonly ParticleStyle Glow = Particles.SparkleStream with
    {
        Rate = 8,
        Area = new(0.6f, 0.21f, 0.01f),
        Size = (0.05f, 0.1f),
    };

    /// <summary>The screen of the flat's television, with its picture.</summary>
    public static Canvas Screen(HeroFlat flat)
    {
        var screen = Canvas
            .OnSurface("television", Pixels, 1.28f)
            .With(new WidgetMask(10))
            .With(new Image { Color = Palette.Night })
            .In(flat.TelevisionScreen);
        News().In(screen);
        return screen;
    }

    /// <summary>Her message on the screen, out of the picture for now.</summary>
    public static WinterTvUIView Message(HeroFlat flat, Canvas screen)
    {
        var message = Message().In(screen);
        var glow = flat.TelevisionScreen.Emits(Glow, at: new(0, -0.14f, -0.04f));
        return new WinterTvUIView
        {
            rectCallMe = message.Widget,
            inViewPos = -75,
            outOfViewPos = -560,
            transitionDuration = 0.6f,
            glowParticle = glow,
        };
    }

    /// <summary>The pop star's tour, again.</summary>
    private static Image News() =>
        Widgets
            .Backdrop(0x3A1A78, 0x160A36)
            .Named("news")
            .Holding(
                Widgets.Rays(1400).Tinted(((Color)0xFF8AD0).WithAlpha(0.25f)).At(-300, 60),
                Widgets.Photo(Portraits.CelebrityPoster, 300, 450, 18).Tilted(-3).At(Anchor.Left, 230, 60),
                Widgets.Label("winter.news", 72).Outlined(Hue.Rose.Edge).Sized(800, 110).At(200, 250),
                Widgets.Label("winter.news.more", 44).Tinted(Color.White).Sized(760, 60).At(200, 172),
                Widgets
                    .Box(Hue.Rose.Bottom, 1280, 90, 0)
                    .Holding(Widgets.Label("winter.ticker", 40).Tinted(Color.White).Sized(1200, 70))
                    .At(Anchor.Bottom, 0, 45)
            );

    /// <summary>Her message: a card with her photograph, her invitation and a call icon.</summary>
    private static Image Message() =>
        Widgets
            .Image(Skins.Chunky(Frost, 40), 1060, 390)
            .Named("call me")
            .Holding(
                Widgets.Photo(Portrait, 360, 360, 180).At(Anchor.Left, 210, 0),
                Widgets.Label("winter.tv.from", 46).Aligned(Anchor.Left).Tinted(Frost.Edge).Sized(640, 70).At(180, 140),
                Widgets
                    .Label("winter.tv.message", 60)
                    .Aligned(Anchor.Left)
                    .Tinted(Palette.Ink)
                    .Sized(640, 200)
                    .At(180, 10),
                Widgets
                    .Image(Skins.Chunky(Hue.Green, RoundedShape.Full), 420, 100)
                    .Holding(
                        Widgets.Icon(Icons.Call, 60).Tinted(Color.White).At(Anchor.Left, 60, 0),
                        Widgets.Label("winter.tv.call", 46).Tinted(Color.White).Sized(300, 70).At(30, 0)
                    )
                    .At(40, -125)
            );
}
