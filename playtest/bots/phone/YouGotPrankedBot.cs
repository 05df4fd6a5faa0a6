/*
 * Puts a tap on yes before each shared conversation route.
 */
namespace Smitten.Playtest;

public sealed class YouGotPrankedBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        new[] { Conversation.Win, Conversation.Lose, Conversation.Rewarded }.Select(route =>
            route with
            {
                Play = AcceptTheMatch + route.Play,
            }
        );

    private static Action<Player> AcceptTheMatch => player => player.Tap("btnYes");
}
