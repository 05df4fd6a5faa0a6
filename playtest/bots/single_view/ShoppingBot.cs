namespace Smitten.Playtest;

/// <summary>Tries outfits on him, settles on the last, and at the till taps any four keys of the terminal.</summary>
public sealed class ShoppingBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Pay(Dress(player, "prince"))),
            new(Ending.Win, player => Pay(Dress(player, "guard", "butler", "prince")), "second thoughts"),
            new(Ending.Lose, player => Dress(player, "guard")),
            new(Ending.Lose, player => Dress(player, "sport"), "sport"),
            new(Ending.Rewarded, player => Pay(Dress(player, "coronation"))),
        ];

    private static Player Dress(Player player, params string[] outfits)
    {
        foreach (var outfit in outfits)
            player.Tap(outfit);
        player.Tap("btnConfirm");
        return player;
    }

    private static void Pay(Player player)
    {
        foreach (var key in new[] { "key 1", "key 9", "key 3", "key OK" })
            player.Tap(key);
    }
}
