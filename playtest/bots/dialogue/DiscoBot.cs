/*
 * Runs the three shared conversation routes, with no steps added.
 */
namespace Smitten.Playtest;

public sealed class DiscoBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose, Conversation.Rewarded];
}
