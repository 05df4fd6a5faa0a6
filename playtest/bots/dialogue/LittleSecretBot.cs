/*
 * Gets each of its three endings from a shared conversation route.
 */
namespace Smitten.Playtest;

public sealed class LittleSecretBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose, Conversation.Rewarded];
}
