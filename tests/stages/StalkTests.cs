/*
 * Checks in one run of the feed that a post lets go only after a double tap has liked it, and that
 * the next post then holds in turn.
 */
using Runtime.Stages.Stalk;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class StalkTests
{
    [Fact]
    public void TheFeedHoldsStillOnEachPostUntilADoubleTapLikesIt()
    {
        using var stage = new StageUnderTest("Stalk");
        var (player, feed) = (stage.Player, Player.Watch<PageScroll>());
        int Likes() => World.All<Post>().Count(post => post.hasLiked);

        stage.TimeUntil(() => Player.Sees("stalk.double_tap"));
        Assert.Equal(1.5, stage.Seconds, 0.05);
        StalkBot.SwipeDown(player);
        foreach (var pause in (float[])[0.6f, 0.6f])
        {
            // Two taps 0.6 seconds apart are too slow to count as a double tap.
            player.Wait(pause);
            player.TapAt(GameScreen.Centre);
        }
        Assert.Equal((3, 0), (feed.CurrentPage, Likes()));

        player.Wait(1);
        StalkBot.DoubleTap(player);
        player.Wait(0.1f);
        Assert.True(Player.Sees("stalk.swipe"));
        StalkBot.SwipeDown(player);
        StalkBot.SwipeDown(player);
        // Two swipes but one page: the second meets a post not yet liked.
        Assert.Equal((2, 1), (feed.CurrentPage, Likes()));
    }
}
