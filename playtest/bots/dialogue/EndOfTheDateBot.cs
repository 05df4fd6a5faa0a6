/*
 * Reaches its win, loss and reward by conversation alone.
 */
namespace Smitten.Playtest;

public sealed class EndOfTheDateBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose, Conversation.Rewarded];
}
