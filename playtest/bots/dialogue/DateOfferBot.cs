/*
 * Leaves all three endings to the routes that Conversation shares.
 */
namespace Smitten.Playtest;

public sealed class DateOfferBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose, Conversation.Rewarded];
}
