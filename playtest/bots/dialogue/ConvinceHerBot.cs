/*
 * Plays the shared conversation routes to a win, loss and reward.
 */
namespace Smitten.Playtest;

public sealed class ConvinceHerBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose, Conversation.Rewarded];
}
