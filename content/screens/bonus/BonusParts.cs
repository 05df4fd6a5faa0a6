namespace Smitten.Content;

/// <summary>The velvet and gold that set the bonus levels' screens apart.</summary>
internal static class BonusParts
{
    /// <summary>Opaque, since the offer lies over a screen whose buttons must not show through.</summary>
    public static void Velvet(this Widget panel)
    {
        panel.Veil(0x2A1050, 0x8A2878);
        ScreenParts.TurningBurst(1600).Tinted(Palette.Gold.Lighter(0.5f).WithAlpha(0.8f)).At(0, 190).In(panel);
    }

    /// <summary>A whole screen: a headline, a crown in its rays, and a line under it.</summary>
    public static void Gala(this Widget panel, string headline, string line)
    {
        panel.Velvet();
        panel.Holding(
            Flurry.Confetti().Entering(0.1f),
            ScreenParts.Headline(headline, Hue.Gold).At(Anchor.Top, 0, -300).Entering(0.05f, 220),
            Widgets
                .Icon(Emoji.Cool, 400)
                .At(0, 150)
                .PoppingIn()
                .Holding(Widgets.Icon(Stickers.Crown, 260).Tilted(14).At(-60, 220)),
            Widgets.Label(line, 54).Outlined().Sized(940, 160).At(0, -190).Entering(0.3f, -60)
        );
    }

    public static Button Offer(string name, string term) =>
        ScreenParts.AdvertButton(name, term).Sized(760, 170).At(Anchor.Bottom, 0, 400).Entering(0.2f, -160);

    public static Button Refusal() =>
        Widgets.TextButton("btnNoThanks", "no_thanks").At(Anchor.Bottom, 0, 210).Entering(0.3f);
}
