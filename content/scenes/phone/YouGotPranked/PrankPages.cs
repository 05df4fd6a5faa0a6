/*
 * Builds the phone's three pages for the prank and wires them into the view that On returns. The
 * offer is visible at first, while the ringing page and the call start hidden. The same selfie,
 * button and bar are placed on the pages and passed to the view, so what it changes is what the
 * player sees. Banner is separate: it comes back hidden, and the caller places it.
 */
using Runtime.Stages.YouGotPranked;

namespace Smitten.Content;

/// <summary>The offer, the wait and the call, each with a clue that he misses.</summary>
internal static class PrankPages
{
    public static PrankPhoneUIView On(Canvas screen, Texture film, SelfView selfView)
    {
        var selfie = AppChrome.Avatar(null, 440);
        var yes = Widgets
            .Button("btnYes", "prank.yes", Hue.Green, Icons.Video)
            .Sized(860, 200)
            .At(Anchor.Bottom, 0, 280)
            .Pulsing();
        var bar = Widgets.Bar(860, 100, Hue.Gold);
        var call = Widgets
            .Layer("call")
            .Hidden()
            .Holding(Widgets.Image(film).Filling(), AppChrome.Call("prank.caller"), selfView.Frame);
        return new PrankPhoneUIView
        {
            matchScreen = Offer(selfie).Holding(yes).In(screen).Object,
            loadScreen = Ringing(bar).In(screen).Object,
            girlScreen = call.In(screen).Object,
            selfieImage = selfie,
            btnYes = yes,
            btnYesRect = yes.SlidingFrom(-440, seconds: 0.35f),
            progressionBar = bar.Fill,
        };
    }

    public static Widget Banner() =>
        Widget
            .Create("prank banner")
            .At(Anchor.Bottom, 0, 250)
            .Hidden()
            .Holding(
                ScreenParts.Headline("prank.banner", Hue.Violet).At(0, 40),
                Widgets.Panel(860, 170).At(0, -140).Holding(Widgets.Label("prank.signed", 50).Filling(20)),
                Widgets.Icon(Emoji.Laugh, 170).Tilted(-14).At(400, 160).Pulsing(0.12f)
            );

    private static Image Offer(Image selfie) =>
        Page("offer")
            .Holding(
                Widgets.Icon(Art.Logo, 420).At(Anchor.Top, 0, -220),
                Widgets.Label("prank.match", 112).Outlined().Sized(1000, 150).At(0, 700),
                selfie.Tilted(6).At(-235, 340),
                Stranger(440).Tilted(-6).At(235, 340),
                Widgets.Icon(Stickers.Heart, 210).At(0, 190).Pulsing(0.12f),
                Widgets.Column(22, Enumerable.Range(1, 4).Select(Fact)).At(0, -280)
            );

    /// <summary>
    /// The number becomes part of the text key, so the four facts that Offer asks for need
    /// prank.fact_1 to prank.fact_4 to exist.
    /// </summary>
    private static Image Fact(int number) =>
        AppChrome
            .Card(900, 136)
            .Holding(
                Widgets.Icon(Stickers.Tick, 96).At(Anchor.Left, 86),
                Widgets.Label($"prank.fact_{number}", 62).Aligned(Anchor.Left).Filling(165, 0, 20, 0)
            );

    private static Image Ringing(Meter bar)
    {
        var excuse = Widgets.Label("", 62).Outlined().Sized(1000, 100).At(0, -520);
        var excuses = new Clip("Excuses", PrankPhoneUIView.LoadSeconds).Held();
        // Each pass captures its own second: 0 sets prank.loading_1 at the start, 1 sets
        // prank.loading_2 after one second and 2 sets prank.loading_3 after two. At returns the
        // clip to go on with, so the result has to be kept.
        foreach (var second in Enumerable.Range(0, 3))
            excuses = excuses.At(second, () => excuse.Text = Terms.Text($"prank.loading_{second + 1}"));
        // The page starts hidden, so PlaysOnEnable holds the excuses back until it is shown.
        return Page("ringing")
            .Hidden()
            .With(new ClipPlayer(excuses) { PlaysOnEnable = true })
            .Holding(
                Stranger(620).At(0, 340).Pulsing(0.06f),
                Widgets.Label("prank.loading", 112).Outlined().At(0, -160),
                bar.At(0, -360),
                excuse
            );
    }

    private static Image Page(string name) =>
        Widgets
            .Backdrop(Hue.Violet.Edge, Hue.Rose.Bottom)
            .Named(name)
            .Holding(Widgets.Rays(1700).At(0, 340), AppChrome.StatusBar(Color.White));

    /// <summary>
    /// The label scales with the avatar: at size 440 its text is 176 in a box of 220, set 145.2
    /// right and up; at 620 it is 248 in 310, set 204.6 away.
    /// </summary>
    private static Image Stranger(float size) =>
        AppChrome
            .Avatar(Disguise.Portrait, size)
            .Holding(
                Widgets
                    .Label("prank.unknown", size * 0.4f)
                    .Outlined()
                    .Sized(size / 2)
                    .At(0.33f * size, 0.33f * size)
                    .Tilted(-12)
            );
}
