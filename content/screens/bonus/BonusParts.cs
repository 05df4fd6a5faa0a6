namespace Smitten.Content;

/// <summary>The velvet and gold that set the bonus levels' screens apart.</summary>
internal static class BonusParts
{
    /// <summary>A whole screen: a headline, a crown in its rays, and a line under it.</summary>
    public static void Gala(this Widget panel, string headline, string line)
    {
        panel.Veil(Palette.Night.WithAlpha(0.92f), ((Color)0x7A2470).WithAlpha(0.9f));
        panel.Holding(
            Widgets.Rays(1400).Tinted(Palette.Gold.WithAlpha(0.7f)).At(0, 190).Entering(0.1f),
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
