/*
 * Waits for the bite to show, then drags it to a named spot and lets go; the spot decides between
 * win and lose.
 */
namespace Smitten.Playtest;

public sealed class FeedingPizzaBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [new(Ending.Win, player => Feed(player, "mouth spot")), new(Ending.Lose, player => Feed(player, "near cheek"))];

    public static void AwaitFork(Player player)
    {
        player.Until(() => Player.Sees("bite"));
        player.Wait(2);
    }

    private static void Feed(Player player, string spot)
    {
        AwaitFork(player);
        player.Press(Player.Spot(Player.Visible("bite")!));
        player.MoveTo(Player.Spot(Player.Visible(spot)!), 1.2f);
        // The finger rests on the spot first, so the release does not come straight out of the
        // movement.
        player.Wait(0.3f);
        player.Release();
    }
}
