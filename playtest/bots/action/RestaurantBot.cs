/*
 * Orders in three taps, btnAnswer, a dish and a confirming button; the dish goes with the ending,
 * and only the salad is confirmed by btnSelectRV.
 */
namespace Smitten.Playtest;

public sealed class RestaurantBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Order(player, "margherita", "btnSelect")),
            new(Ending.Lose, player => Order(player, "pineapple", "btnSelect")),
            new(Ending.Rewarded, player => Order(player, "salad", "btnSelectRV")),
        ];

    private static void Order(Player player, string dish, string button)
    {
        player.Tap("btnAnswer");
        player.Tap(dish);
        player.Tap(button);
    }
}
