/*
 * Uses the shared win, loss and reward talks unchanged.
 */
namespace Smitten.Playtest;

public sealed class RoyalDateBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose, Conversation.Rewarded];
}
