/*
 * Needs nothing beyond the three shared conversation routes.
 */
namespace Smitten.Playtest;

public sealed class ToughDateBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose, Conversation.Rewarded];
}
