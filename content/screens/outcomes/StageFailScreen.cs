using static Smitten.Content.ScreenParts;

namespace Smitten.Content;

public sealed class StageFailScreen : ScreenScript
{
    private const float OfferY = 370;

    /// <summary>
    /// Seconds for which the stage stays in view above the offer, so that a loss that comes at once still shows its
    /// reaction before the veil and the verdict cover it.
    /// </summary>
    private const float Beat = 1;

    private const float RingY = OfferY + 260;

    /// <summary>The strip at the foot of the screen that the offer keeps to while the stage is still in view.</summary>
    private const float Row = 170;

    private static readonly Color Dusk = 0x1C1540;
    private static readonly Color Night = 0x51307F;

    protected override PanelView Build(Widget panel)
    {
        panel.Veil(Dusk, Night, after: Beat);
        Widgets
            .Image(Skins.Gradient(Night.WithAlpha(0), Night.WithAlpha(0.9f)))
            .Named("scrim")
            .Across(Anchor.Bottom, 860)
            .With(new Unfolding(Beat, Vector2.Zero, new Vector2(1, Row / 860), seconds: 1))
            .Entering()
            .In(panel);
        Flurry.Rain().Entering(Beat).In(panel);

        var level = Widgets.Label("", 72).Outlined().At(Anchor.Top, 0, -185).Entering(Beat, 160).In(panel);
        Headline("fail_title", Hue.Red).Tilted(-2.5f).At(Anchor.Top, 0, -350).Entering(Beat + 0.08f, 220).In(panel);
        var emoji = Widgets.Icon(Emoji.Cry, 400).Scaled(0.7f).At(0, 250).Entering(Beat + 0.1f, 90).In(panel);
        var line = Widgets.Label("", 56).Outlined().Sized(920, 160).At(0, -60).Entering(Beat + 0.3f, -60).In(panel);

        var ring = Widgets
            .Ring(230, Hue.Gold)
            .At(Anchor.Bottom, 0, RingY)
            .With(Compact(new Vector2(-200, Row / 2 - RingY), 0.5f))
            .Entering(0.1f)
            .In(panel);
        var digit = Widgets.Label("", 104).Outlined().Filling().In(ring);
        var retry = Offer("btnTryAgainRw", "fail_try_again").In(panel);
        var skip = Offer("btnSkipRW", "fail_skip").In(panel);
        var noThanks = Widgets.TextButton("btnNoThanks", "no_thanks").At(Anchor.Bottom, 0, 190).Entering().In(panel);
        var restart = Widgets
            .Button("btnRestart", "fail_restart", Hue.Green, Icons.Restart)
            .Sized(640, 180)
            .At(Anchor.Bottom, 0, OfferY)
            .PoppingIn()
            .Pulsing()
            .In(panel);
        var settings = SettingsButton().In(panel);
        var energy = EnergyCounter().In(panel);

        var view = new StageFailScreensView
        {
            txtLevel = level,
            txtLine = line,
            lineTerms = "fail_line",
            objEnergyAmount = energy.Object,
            txtEnergyAmount = energy.Caption(),
            rectEmoji = emoji.Widget,
            emojiAnimTime = 1.1f,
            btnTryAgainRw = retry.Object,
            btnSkipRW = skip.Object,
            btnNoThanks = noThanks.Object,
            btnRestart = restart.Object,
            counterRingParent = ring.Object,
            imgCounterRing = ring.Fill,
            txtCounter = digit,
        };
        retry.Clicked += view.BtnTryAgainRewarded;
        skip.Clicked += view.BtnSkipRewarded;
        noThanks.Clicked += view.BtnRestart;
        restart.Clicked += view.BtnRestart;
        settings.Clicked += view.ButtonSettings;
        return view;
    }

    /// <summary>
    /// Small, in the strip, until the veil comes in, so that the offer hides little of the stage's last moment; in its place
    /// before the no-thanks button comes in under it.
    /// </summary>
    private static Unfolding Compact(Vector2 from, float scale) => new(Beat - Unfolding.Seconds * 0.6f, from, scale);

    private static Button Offer(string name, string term) =>
        AdvertButton(name, term)
            .At(Anchor.Bottom, 0, OfferY)
            .With(Compact(new Vector2(70, Row / 2 - OfferY), 0.55f))
            .PoppingIn();
}
