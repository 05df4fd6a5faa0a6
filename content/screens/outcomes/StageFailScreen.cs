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

    private static readonly Color Dusk = 0x1C1540;
    private static readonly Color Night = 0x51307F;

    protected override PanelView Build(Widget panel)
    {
        panel.Veil(Dusk, Night, after: Beat);
        Widgets
            .Image(Skins.Gradient(Night.WithAlpha(0), Night.WithAlpha(0.9f)))
            .Named("scrim")
            .Across(Anchor.Bottom, 860)
            .Entering()
            .In(panel);
        Flurry.Rain().Entering(Beat).In(panel);

        var level = Widgets.Label("", 72).Outlined().At(Anchor.Top, 0, -185).Entering(Beat, 160).In(panel);
        Headline("fail_title", Hue.Red).Tilted(-2.5f).At(Anchor.Top, 0, -350).Entering(Beat + 0.08f, 220).In(panel);
        var emoji = Widgets.Icon(Emoji.Cry, 400).Scaled(0.7f).At(0, 250).Entering(Beat + 0.1f, 90).In(panel);
        var line = Widgets.Label("", 56).Outlined().Sized(920, 160).At(0, -60).Entering(Beat + 0.3f, -60).In(panel);

        var ring = Widgets.Ring(230, Hue.Gold).At(Anchor.Bottom, 0, OfferY + 260).Entering(0.1f, -120).In(panel);
        var digit = Widgets.Label("", 104).Outlined().Filling().In(ring);
        var retry = AdvertButton("btnTryAgainRw", "fail_try_again").At(Anchor.Bottom, 0, OfferY).PoppingIn().In(panel);
        var skip = AdvertButton("btnSkipRW", "fail_skip").At(Anchor.Bottom, 0, OfferY).PoppingIn().In(panel);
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
}
