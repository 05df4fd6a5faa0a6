/*
 * Builds the three pages that the phone shows in the star's stage, and the view object that refers
 * to them. On first makes the widgets that the view must reach, then passes them to Offer and
 * Matched, which lay them out among their own decoration; Home takes none of them. The pages go
 * into the canvas while the view is being filled in, and Home alone starts visible. StagePage
 * gives the two later pages a common backdrop. The caller has to add the returned view to its
 * scene, since On does not.
 */
using Runtime.Stages.CelebrityDate;

namespace Smitten.Content;

/// <summary>
/// The star's own corner of the app, after dark: his lock screen with her highness's goodbye and the alert that
/// shocks him, her offer under a spotlight, and the match in gold.
/// </summary>
internal static class CelebrityPages
{
    /// <summary>
    /// The top and edge colours make the backdrop of the offer and matched pages. The edge colour
    /// also inks the lettering on gold, so changing it alters the button, the star's number and the
    /// offer's outline together.
    /// </summary>
    private static readonly Hue Stage = new(0x7A3FD0, 0x3A1A78, 0x160A36);

    /// <summary>The round photograph of her beside his selfie.</summary>
    private static readonly StillTexture Portrait = Portraits.Of(
        Cast.Celebrity,
        new Pose().Head(tilt: -8, turn: 6).Face(Expression.Wink),
        0xFF8AC8
    );

    /// <summary>
    /// The widgets below are locals because they are needed twice: once as children of a page and
    /// once as fields of the view. Both must be the same instance, or the view would drive a widget
    /// that is not on the screen.
    /// </summary>
    public static CelebrityDatePhoneView On(Canvas screen)
    {
        // Placed 110 in from the button's right end; the label in the button is moved 40 to the
        // left to give it room.
        var arrow = Widgets.Icon(Icons.ArrowRight, 96).Tinted(Stage.Edge).At(Anchor.Right, -110, 0);
        var match = Widgets
            .Pressable(
                Widgets
                    .Image(Skins.Chunky(Hue.Gold, RoundedShape.Full), 820, 190)
                    .Holding(Widgets.Label("celebrity.match", 76).Tinted(Stage.Edge).Sized(600, 120).At(-40, 0), arrow),
                "btnMatch"
            )
            .At(Anchor.Bottom, 0, 230)
            .Pulsing();
        var bar = Widgets.Bar(820, 90, Hue.Gold);
        // This group takes the button's place near the bottom of the offer page (250 up, against
        // 230), so Offer adds it hidden. Bar and caption share one parent and can be shown
        // together. They fit its height of 200: the bar covers -5 to 85 around the middle, the
        // caption -95 to -25.
        var loading = Widget
            .Create("download bar")
            .At(Anchor.Bottom, 0, 250)
            .Sized(1000, 200)
            .Holding(
                bar.At(0, 40),
                Widgets.Label("celebrity.checking", 50).Tinted(Color.White).Sized(1000, 70).At(0, -60)
            );

        // It has no picture yet: the view receives the image as imgCharacterSelfie. A corner
        // radius of 190 is half of 380, which makes the square a circle.
        var selfie = Widgets.Photo(null, 380, 380, 190);
        // A child of the star, so the number goes along when the star is moved or scaled. Its
        // width of 330 stays inside the star's 420.
        var amount = Widgets.Label("", 96).Tinted(Stage.Edge).Sized(330, 120).At(0, -10);
        var badge = Widgets.Icon(Stickers.Star, 420).Holding(amount).At(0, -330);

        // The view gets the bar twice: downloadBar is the whole group with its caption,
        // imgDownloadBar just the coloured fill. Swapping them would make a change of fill act on
        // the wrong thing.
        return new CelebrityDatePhoneView
        {
            panelHome = Home().In(screen).Object,
            panelMatch = Offer(match, loading).In(screen).Object,
            panelMatched = Matched(selfie, badge).In(screen).Object,
            btnMatch = match,
            downloadArrow = arrow.Object,
            downloadBar = loading.Object,
            imgDownloadBar = bar.Fill,
            imgCharacterSelfie = selfie,
            rectPerfectMatch = badge.Widget,
            txtMatchAmount = amount,
            perfectMatchAnimDuration = 0.45f,
        };
    }

    /// <summary>His lock screen: the time, her highness's last word, and the alert.</summary>
    private static Image Home() =>
        Widgets
            .Backdrop(0x2A3A78, 0xF08A7A)
            .Named("home")
            .Holding(
                AppChrome.StatusBar(Color.White),
                Widgets.Label("phone.time", 250).Tinted(Color.White).Sized(900, 280).At(Anchor.Top, 0, -330),
                Widgets
                    .Label("celebrity.date", 56)
                    .Tinted(Color.White.WithAlpha(0.85f))
                    .Sized(900, 80)
                    .At(Anchor.Top, 0, -500),
                Notice("celebrity.princess", Stickers.Crown, Palette.Paper.WithAlpha(0.9f)).At(0, 140),
                Notice("celebrity.alert", Stickers.Star, 0xFFF1B8).At(0, -200).PoppingIn().Pulsing(0.04f),
                Sparkle(-430, -80, 80),
                Sparkle(440, -300, 100),
                Sparkle(380, -60, 56),
                Widgets.Icon(Icons.Lock, 90).Tinted(Color.White).At(Anchor.Bottom, 0, 160)
            );

    /// <summary>
    /// The text starts 210 from the left, clear of the sticker, whose place is 110 in. The height
    /// of 280 matters to Home: its two notices stand at 140 and -200, 340 apart, which leaves 60
    /// between them. A taller card needs new places there.
    /// </summary>
    private static Image Notice(string term, Texture sticker, Color paper) =>
        AppChrome
            .Card(960, 280)
            .Tinted(paper)
            .Holding(
                Widgets.Icon(sticker, 150).At(Anchor.Left, 110, 0),
                Widgets.Label(term, 50).Aligned(Anchor.Left).Tinted(Palette.Ink).Filling(210, 24, 40, 24)
            );

    /// <summary>Her card under a spotlight, and the one button.</summary>
    private static Image Offer(Button match, Widget loading) =>
        StagePage("offer")
            .Hidden()
            .Holding(
                Widgets.Label("celebrity.offer", 92).Outlined(Stage.Edge).Sized(1000, 130).At(Anchor.Top, 0, -250),
                Widgets
                    .Image(Skins.Chunky(Hue.Gold, 44), 700, 1000)
                    .Holding(Widgets.Photo(Portraits.CelebrityPoster, 640, 940, 34))
                    .Tilted(-2)
                    .At(0, 220),
                Widgets.Icon(Stickers.Tick, 150).At(300, 650).Tilted(10),
                Widgets
                    .Box(Palette.Night.WithAlpha(0.72f), 900, 280, 44)
                    .Holding(
                        Widgets.Label("celebrity.her.name", 70).Tinted(Hue.Gold.Top).Sized(840, 90).At(0, 75),
                        Widgets.Label("celebrity.her.bio", 54).Tinted(Color.White).Sized(820, 130).At(0, -50)
                    )
                    .At(0, -420),
                match,
                loading.Hidden()
            );

    /// <summary>The two of them in gold rings, and the star that counts.</summary>
    private static Image Matched(Image selfie, Image badge) =>
        StagePage("matched")
            .Hidden()
            .Holding(
                Widgets.Rays(1600).Tinted(Hue.Gold.Top.WithAlpha(0.4f)).At(0, 250),
                ScreenParts.Headline("celebrity.matched", Hue.Gold).At(Anchor.Top, 0, -300),
                Ringed(selfie).Tilted(6).At(-210, 260),
                Ringed(Widgets.Photo(Portrait, 380, 380, 190)).Tilted(-6).At(210, 260),
                Widgets.Icon(Stickers.Heart, 200).At(0, 120).Pulsing(0.1f),
                badge,
                Widgets.Label("celebrity.small_print", 50).Tinted(Color.White).Sized(960, 80).At(Anchor.Bottom, 0, 180)
            );

    /// <summary>
    /// The ring is what shows of a gold disc behind the photo: 420 against 380 leaves 20 on either
    /// side. A photo of another size would change the ring's thickness, and one with square corners
    /// would stick out of it.
    /// </summary>
    private static Image Ringed(Image photo) =>
        Widgets.Image(Skins.Gradient(Hue.Gold.Top, Hue.Gold.Edge, RoundedShape.Full), 420, 420).Holding(photo);

    /// <summary>After dark, with two spotlights and a little glitter.</summary>
    private static Image StagePage(string name) =>
        Widgets
            .Backdrop(Stage.Top, Stage.Edge)
            .Named(name)
            .Holding(
                Beam(-1).At(Anchor.Top, -330, 0),
                Beam(1).At(Anchor.Top, 330, 0),
                Sparkle(-400, 620, 90),
                Sparkle(420, 380, 70),
                Sparkle(-380, -120, 60),
                Sparkle(400, -700, 80),
                AppChrome.StatusBar(Color.White)
            );

    /// <summary>A spotlight from a top corner, crossing towards the middle.</summary>
    private static Image Beam(int side)
    {
        // The tilt has the opposite sign to the side, which turns both beams inwards. The left one
        // hangs at -330 and leans 18 degrees, so its foot lands 1900 * sin 18, about 587, further
        // right, near 257 and past the middle. The white fades to nothing along the way.
        var beam = Widgets
            .Image(Skins.Gradient(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0), 140), 300, 1900)
            .Named("spotlight")
            .Tilted(-side * 18);
        // The pivot goes to the middle of the top edge, so that StagePage places the lamp's end of
        // the beam and the tilt swings the foot. Around the centre, half of the beam would stand
        // above the page and the top would swing out of its corner.
        beam.Widget.Pivot = new Vector2(0.5f, 1);
        return beam;
    }

    /// <summary>
    /// Without an anchor the place counts from the middle of the page, with y upwards: 620 is near
    /// the top and -700 near the bottom.
    /// </summary>
    private static Image Sparkle(float x, float y, float size) =>
        Widgets.Icon(Stickers.Sparkle, size).At(x, y).Pulsing(0.2f);
}
