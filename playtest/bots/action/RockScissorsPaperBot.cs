/*
 * Plays rock, scissors and paper once each, in the same way for both endings, since luck decides
 * between them.
 */
namespace Smitten.Playtest;

public sealed class RockScissorsPaperBot : StageBot
{
    public override bool IsDownToLuck => true;

    public override IEnumerable<Route> Routes => [new(Ending.Win, PlayEachMove), new(Ending.Lose, PlayEachMove)];

    private static void PlayEachMove(Player player)
    {
        player.Tap("rock");
        player.Tap("scissors");
        player.Tap("paper");
    }
}
