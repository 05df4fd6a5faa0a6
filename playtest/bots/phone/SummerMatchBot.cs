/*
 * Taps yes and then replies with one emoji, which alone makes the difference between winning and
 * losing.
 */
namespace Smitten.Playtest;

public sealed class SummerMatchBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Reply(player, "emoji yum")),
            new(Ending.Lose, player => Reply(player, "emoji sick")),
        ];

    private static void Reply(Player player, string emoji)
    {
        player.Tap("btnYes");
        player.Tap(emoji);
    }
}
