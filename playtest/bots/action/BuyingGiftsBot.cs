/*
 * Buys one item by tapping it and then a confirming button; the item goes with the ending, and the
 * rewarded purchases press continueButtonRV in place of the default.
 */
namespace Smitten.Playtest;

public sealed class BuyingGiftsBot : StageBot
{
    /// <summary>
    /// The second win and second rewarded route carry a branch name, since without one Name would
    /// repeat "win" or "rewarded" and RouteCalled would return only the first.
    /// </summary>
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Buy(player, "chocolates")),
            new(Ending.Win, player => Buy(player, "rose"), "rose"),
            new(Ending.Lose, player => Buy(player, "scale")),
            new(Ending.Rewarded, player => Buy(player, "necklace", "continueButtonRV")),
            new(Ending.Rewarded, player => Buy(player, "pearl", "continueButtonRV"), "pearl"),
        ];

    private static void Buy(Player player, string item, string button = "continueButton")
    {
        player.Tap(item);
        player.Tap(button);
    }
}
