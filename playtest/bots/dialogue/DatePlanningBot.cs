/*
 * Talks to a win or a loss; no rewarded route here.
 */
namespace Smitten.Playtest;

public sealed class DatePlanningBot : StageBot
{
    public override IEnumerable<Route> Routes => [Conversation.Win, Conversation.Lose];
}
