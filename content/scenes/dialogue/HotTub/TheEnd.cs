namespace Smitten.Content;

/// <summary>The card that spins in at the close of the story: the two of them, and the words for it.</summary>
internal static class TheEnd
{
    /// <param name="more">The line under the title, which the season passes change.</param>
    public static Widget Card(out Label more)
    {
        more = Widgets.Label("hot_tub.end_more", 48).Sized(560, 80).At(0, -70);
        var card = Widgets
            .Panel(640, 420)
            .Tilted(-3)
            .Holding(
                Widgets.Label("hot_tub.end", 84).Sized(560, 120).Tinted(Palette.Rose).At(0, 60),
                more,
                Widgets.Icon(Stickers.Heart, 150).Tilted(-18).At(300, 200).Pulsing(0.1f),
                Widgets.Icon(Stickers.Star, 120).Tilted(14).At(-300, 190).Pulsing(0.12f),
                Widgets.Icon(Emoji.Love, 130).Tilted(10).At(-290, -170)
            );
        return Widget.Create("the end").At(Anchor.Bottom, 0, 420).Holding(Widgets.Rays(1100), card).Hidden();
    }
}
