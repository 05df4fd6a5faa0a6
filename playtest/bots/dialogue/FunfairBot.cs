/*
 * Offers only the shared winning and losing talks, without a reward.
 */
namespace Smitten.Playtest;

public sealed class FunfairBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose];
}
