/*
 * Stops the needle as Reel does; a hit also needs the challenge accepted three seconds later.
 */
namespace Smitten.Playtest;

public sealed class ToughGirlBot : StageBot
{
    public override IEnumerable<Route> Routes => [new(Ending.Win, Accept), new(Ending.Lose, Reel.Miss)];

    private static void Accept(Player player)
    {
        Reel.Hit(player);
        player.Wait(3);
        player.Tap("challengeAcceptedButton");
    }
}
