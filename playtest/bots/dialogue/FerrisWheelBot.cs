/*
 * Takes the win, loss and rewarded routes straight from Conversation.
 */
namespace Smitten.Playtest;

public sealed class FerrisWheelBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose, Conversation.Rewarded];
}
