/*
 * Likes the page on show, then swipes and likes again until the feed is at page 0. Page numbers
 * fall as it goes: from page 4, one page a swipe, it makes four swipes and five double taps.
 */
namespace Smitten.Playtest;

public sealed class StalkBot : StageBot
{
    public override IEnumerable<Route> Routes => [new(Ending.Win, LikeThemAll)];

    public static void DoubleTap(Player player)
    {
        player.TapAt(GameScreen.Centre);
        player.TapAt(GameScreen.Centre);
    }

    public static void SwipeDown(Player player) =>
        player.Drag(GameScreen.Centre, GameScreen.Centre with { Y = 400 }, 0.3f);

    private static void LikeThemAll(Player player)
    {
        var feed = Player.Watch<PageScroll>();
        player.Wait(2.5f);
        DoubleTap(player);
        while (feed.CurrentPage > 0)
        {
            // Noted before the swipe, so that the wait below can tell when the page has changed.
            var page = feed.CurrentPage;
            player.Wait(1.2f);
            SwipeDown(player);
            player.Until(() => feed.CurrentPage < page);
            player.Wait(1.2f);
            DoubleTap(player);
        }
    }
}
