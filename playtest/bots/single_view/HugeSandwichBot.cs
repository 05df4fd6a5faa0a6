namespace Smitten.Playtest;

/// <summary>
/// Taps for each bite while the hint asks, once for each piece of her end of the loaf: at once, or with a finger already down
/// when the hint comes, which has to be lifted and pressed again.
/// </summary>
public sealed class HugeSandwichBot : StageBot
{
    private const string Hint = "huge_sandwich.tap";

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Play(player, early: false)),
            new(Ending.Win, player => Play(player, early: true), "with a finger down early"),
        ];

    private static void Play(Player player, bool early)
    {
        // A bite a turn, as many as there are pieces of her end of the loaf.
        player.Until(() => Player.Sees("her piece 0"), what: "the loaf");
        var bites = Player.Shown(thing => thing.Name.StartsWith("her piece", StringComparison.Ordinal)).Count;
        for (var bite = 0; bite < bites; bite++)
        {
            if (early)
            {
                player.Press(GameScreen.Centre);
                player.Until(() => Player.Sees(Hint), what: $"the hint \"{Hint}\"");
                player.Wait(0.5f);
                player.Release();
            }
            player.Until(() => Player.Sees(Hint), what: $"the hint \"{Hint}\"");
            player.Wait(0.3f);
            player.TapAt(GameScreen.Centre);
            player.Until(() => !Player.Sees(Hint), what: "the bite to begin");
        }
    }
}
