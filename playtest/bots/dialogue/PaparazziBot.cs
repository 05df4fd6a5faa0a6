/*
 * Talks its way to a win, a loss or a reward.
 */
namespace Smitten.Playtest;

public sealed class PaparazziBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose, Conversation.Rewarded];
}
