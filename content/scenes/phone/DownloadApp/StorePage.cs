/*
 * Builds the store page on the phone's screen, from the banner at the top through two reviews to
 * the download button. The constructor makes the parts that the scene needs later, keeps them as
 * properties and then assembles the page around them. The button and the progress group occupy the
 * same spot, and the scene passes both to AppDownloaderView, along with the arrow.
 */
namespace Smitten.Content;

/// <summary>The app's page in the store, with the reviews that convince him.</summary>
internal sealed class StorePage
{
    /// <summary>
    /// Height of the button above the bottom edge; the bar (320) and the installing label (450) are
    /// measured from it, so they move along with it.
    /// </summary>
    private const float ButtonY = 360;

    public StorePage(Canvas screen)
    {
        Button = Widgets.Button("downloadButton", "store.download", Hue.Green, Icons.Download).Pulsing(0.03f);
        Bar = Widgets.Bar(880, 110);
        // Groups the bar with its label so that one object can stand for the whole progress
        // display; the scene passes it on as downloadBarParent.
        Progress = Widgets
            .Layer("progress")
            .Holding(
                Bar.At(Anchor.Bottom, 0, ButtonY - 40),
                Widgets.Label("store.installing", 62).Sized(940, 90).At(Anchor.Bottom, 0, ButtonY + 90).Pulsing()
            );
        Arrow = Widgets.Icon(Icons.ArrowUp, 130).Tinted(Palette.Rose).At(Anchor.Bottom, 0, 140).Pulsing(0.18f);
        Page = Widgets
            .Layer("store page")
            .In(screen)
            .Holding(
                Banner(),
                Review("store.review_1", "store.reviewer_1", Emoji.Love).At(Anchor.Bottom, 0, 1010),
                Review("store.review_2", "store.reviewer_2", Emoji.Cool).At(Anchor.Bottom, 0, 690),
                Widgets.Layer("button").Holding(Button.Sized(640, 160)).Sized(0).At(Anchor.Bottom, 0, ButtonY),
                Progress,
                Arrow,
                AppChrome.StatusBar(Color.White)
            );
        // Enlarges the layer around the button, leaving the button's own scale to its pulsing: 640
        // by 160 shows as 864 by 216. This has to follow the assembly above, which is what gives
        // the button this parent.
        Button.Object.Parent!.LocalScale = new Vector3(1.35f);
    }

    public Widget Page { get; }
    public Button Button { get; }
    public Meter Bar { get; }
    public Widget Progress { get; }
    public Image Arrow { get; }

    /// <summary>
    /// The rays are 1500 across and the banner is 980 high, so the mask is there to cut them off at
    /// its edges.
    /// </summary>
    private static Image Banner() =>
        Widgets
            .Image(Skins.Gradient(Hue.Violet.Bottom, Hue.Rose.Top))
            .Across(Anchor.Top, 980)
            .With(new WidgetMask())
            .Holding(
                Widgets.Rays(1500).Tinted(Color.White.WithAlpha(0.35f)).At(0, 130),
                Widgets.Icon(Art.Mascot, 560).At(0, 160).Pulsing(),
                Widgets.Icon(Art.Logo, 760).At(0, -190),
                Widgets.Label("store.slogan", 60).Outlined().Sized(960, 90).At(Anchor.Bottom, 0, 85)
            );

    /// <summary>
    /// The face is centred 130 from the left and 170 wide, so it ends at 215 and the text can begin
    /// at 250. The row has five stars whatever the review says.
    /// </summary>
    private static Image Review(string words, string author, Texture face) =>
        AppChrome
            .Card(960, 280)
            .Holding(
                Widgets.Icon(face, 170).At(Anchor.Left, 130),
                Widgets.Label(words, 58).Aligned(Anchor.Left).Sized(680, 150).Against(Anchor.TopLeft, 250, -26),
                Widgets
                    .Row(4, Enumerable.Range(0, 5).Select(_ => Widgets.Icon(Stickers.Star, 58)))
                    .Against(Anchor.BottomLeft, 250, 34),
                Widgets
                    .Label(author, 44)
                    .Light()
                    .Tinted(Palette.SoftInk)
                    .Aligned(Anchor.Right)
                    .Sized(340, 60)
                    .Against(Anchor.BottomRight, -40, 32)
            );
}
