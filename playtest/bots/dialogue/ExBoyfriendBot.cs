/*
 * Wins or loses by the shared conversation routes, without a reward.
 */
namespace Smitten.Playtest;

public sealed class ExBoyfriendBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose];
}
