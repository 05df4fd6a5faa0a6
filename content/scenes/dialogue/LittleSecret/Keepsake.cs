namespace Smitten.Content;

/// <summary>The card that spins in at the end of her chapter: a standing ovation, in stickers.</summary>
internal static class Keepsake
{
    public static Widget Card()
    {
        var card = Widgets
            .Panel(640, 420)
            .Tilted(-4)
            .Holding(
                Widgets.Label("little_secret.encore", 92).Sized(560, 140).Tinted(Palette.Rose).At(0, 40),
                Widgets.Label("little_secret.encore.small", 44).Sized(560, 80).At(0, -90),
                Widgets.Icon(Stickers.Heart, 150).Tilted(-18).At(290, 190).Pulsing(0.1f),
                Widgets.Icon(Stickers.Star, 120).Tilted(14).At(-300, 170).Pulsing(0.12f),
                Widgets.Icon(Emoji.Love, 130).Tilted(10).At(-290, -170)
            );
        return Widget.Create("encore").At(Anchor.Bottom, 0, 430).Holding(Widgets.Rays(1100), card).Hidden();
    }
}
