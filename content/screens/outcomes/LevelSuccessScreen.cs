/*
 * Lays out the screen for a won level: a veil, turning rays and confetti, then headline, emoji,
 * line, buttons, two gift cards and the energy counter. Build keeps the widgets in locals, hands
 * them to the view and last connects the buttons to the view's methods, which need the view to
 * exist. Labels for level, line, energy and gift share start empty and are passed to the view to
 * be filled.
 */
using static Smitten.Content.ScreenParts;

namespace Smitten.Content;

public sealed class LevelSuccessScreen : ScreenScript
{
    protected override string Key => GameScreens.LevelSuccessVariant;

    protected override PanelView Build(Widget panel)
    {
        // Also makes the panel modal, so the scene behind gets no taps.
        panel.Veil(0x4B1F8F, 0xE8407E);

        TurningBurst(1240).At(0, 250).In(panel);
        Flurry.Confetti().Entering(0.1f).In(panel);

        // A positive offset slides in from above and a negative one from below, so the level and
        // headline drop in while the line rises.
        var level = Widgets.Label("", 72).Outlined().At(Anchor.Top, 0, -185).Entering(0, 160).In(panel);
        Headline("success_title", Hue.Gold).At(Anchor.Top, 0, -350).Entering(0.08f, 220).In(panel);
        var emoji = Widgets.Icon(Emoji.Love, 400).At(0, 250).In(panel);
        var line = Widgets.Label("", 52).Outlined().Sized(940, 140).At(0, -40).Entering(0.35f, -60).In(panel);

        var next = Widgets
            .Button("nextButton", "success_next")
            .Sized(520, 180)
            .At(Anchor.Bottom, 0, 240)
            .PoppingIn()
            .Pulsing()
            .In(panel);
        // The last of the slides to finish: its delay of 0.5 and the usual 0.42 seconds bring it
        // to rest at 0.92. Despite the local's name, it raises ButtonGift.
        var map = SideButton("giftButton", Icons.Gift, Hue.Gold, "success_rewards")
            .At(Anchor.BottomLeft, 145, 245)
            .Entering(0.5f, -160)
            .In(panel);
        var cabins = SideButton("girlMetaButton", Icons.Star, Hue.Blue, "success_cabins")
            .At(Anchor.BottomRight, -145, 245)
            .PoppingIn()
            .In(panel);
        var settings = SettingsButton().In(panel);
        // Both cards take the same place, so they overlap whenever both are active.
        var blue = Gift(panel, "objGiftBlue", Hue.Blue);
        var pink = Gift(panel, "objGiftPink", Hue.Rose);
        var energy = EnergyCounter().In(panel);

        var view = new LevelSuccessScreensView
        {
            txtLevel = level,
            txtLine = line,
            lineTerms = "success_line",
            objEnergyAmount = energy.Object,
            txtEnergyAmount = energy.Caption(),
            nextButton = next,
            giftButton = map,
            girlMetaButton = cabins,
            rectEmoji = emoji.Widget,
            emojiAnimTime = 0.5f,
            objGiftBlue = blue.Card,
            objGiftPink = pink.Card,
            shadowGiftBlue = blue.Shadow,
            shadowGiftPink = pink.Shadow,
            fillGiftBlue = blue.Fill,
            fillGiftPink = pink.Fill,
            textGiftBlue = blue.Share,
            textGiftPink = pink.Share,
        };
        next.Clicked += view.BtnNext;
        map.Clicked += view.ButtonGift;
        cabins.Clicked += view.ButtonGirls;
        settings.Clicked += view.ButtonSettings;
        return view;
    }

    /// <summary>
    /// Builds one gift card and returns just the parts the view works on: the card to show or hide,
    /// the prize's shadow, the bar's fill and the label over it. The hue colours the well, the
    /// shadow's tint and the bar, so the two cards differ only in name and colour.
    /// </summary>
    private static (SceneObject Card, Image Shadow, Image Fill, Label Share) Gift(Widget panel, string name, Hue hue)
    {
        var card = Widgets.Panel(900, 320).Named(name).At(0, -330).Entering(0.15f, -200).In(panel);
        var well = Widgets
            .Image(Skins.Gradient(hue.Top.Lighter(0.55f), hue.Top, 52), 236, 236)
            .At(Anchor.Right, -152, 10)
            .In(card);
        // Has no picture yet; the tint with the dark edge colour is set here, so a picture given
        // later shows in it.
        var shadow = Widgets.Icon(null, 200).Tinted(hue.Edge).In(well);
        Widgets.Label("success_mystery", 96).Outlined(hue.Edge).Sized(120, 130).Pulsing(0.08f).In(well);
        Widgets
            .Label("success_next_reward", 54)
            .Aligned(Anchor.Left)
            .Sized(540, 80)
            .Against(Anchor.Left, 56, 72)
            .In(card);
        // The label is a child of the bar, not of its fill, so it stays centred however full the
        // bar is.
        var bar = Widgets.Bar(550, 96, hue).Against(Anchor.Left, 48, -34).In(card);
        var share = Widgets.Label("", 52).Outlined().Filling().In(bar);
        return (card.Object, shadow, bar.Fill, share);
    }
}
