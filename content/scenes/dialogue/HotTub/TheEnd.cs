namespace Smitten.Content;

/// <summary>The card that spins in at the close of the story: the two of them, and the words for it.</summary>
internal static class TheEnd
{
    public static Widget Card()
    {
        var card = Widgets
            .Panel(640, 420)
            .Tilted(-3)
            .Holding(
                Widgets.Label("hot_tub.end", 84).Sized(560, 120).Tinted(Palette.Rose).At(0, 60),
                Widgets.Label("hot_tub.end_more", 48).Sized(560, 80).At(0, -70),
                Widgets.Icon(Stickers.Heart, 150).Tilted(-18).At(300, 200).Pulsing(0.1f),
                Widgets.Icon(Stickers.Star, 120).Tilted(14).At(-300, 190).Pulsing(0.12f),
                Widgets.Icon(Emoji.Love, 130).Tilted(10).At(-290, -170)
            );
        return Widget.Create("the end").At(Anchor.Bottom, 0, 420).Holding(Widgets.Rays(1100), card).Hidden();
    }
}
