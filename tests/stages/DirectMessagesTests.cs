/*
 * Plays the DirectMessages chat in its plain and its rewarded form, chosen by a saved value, and
 * checks which bubbles appear and when the stage ends. DirectMessagesView holds a set of bubbles
 * and reply buttons for each form; the bot taps the replies while the test samples the view. The
 * second test taps by hand to show that the script stops at a reply and that bubbles grow into
 * place.
 */
using Runtime.Views.Levels;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class DirectMessagesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachChatShowsOnlyItsOwnBubblesAndTheRewardedOneEndsOnHerPictureForTwoSeconds(bool earned)
    {
        using var stage = new StageUnderTest("DirectMessages", () => SaveFile.Save(RewardKeys.Nude, earned));
        var view = Player.Watch<DirectMessagesView>();
        // Names the set of bubbles this case should show and the one that must stay hidden, so the
        // checks below serve both forms.
        var (shown, unused) = earned
            ? (view.chatRectsRewarded, view.chatRects)
            : (view.chatRects, view.chatRectsRewarded);
        int[] counts = [DirectMessagesView.Messages, DirectMessagesView.Answers];
        Assert.Equal(counts, new[] { view.chatRectsRewarded.Length, view.answerButtonsRewarded.Length });
        Assert.Equal(counts, new[] { view.chatRects.Length, view.answerButtons.Length });
        Assert.Same(view.camStart, CameraBrain.Active!.Live);
        // The stage opens on the start camera, and the phone camera must have taken over within
        // 0.6 seconds.
        stage.Player.Wait(0.6f);
        Assert.Same(view.camPhone, CameraBrain.Active.Live);

        var everShown = new HashSet<SceneObject>();
        var lastMessage = 0.0;
        var picture = 0.0;
        DirectMessagesBot.Play(stage.Player);
        // The condition is evaluated repeatedly while the stage runs, so it also serves as a
        // recorder. Bubbles of the unused set are collected even if they vanish again, which a
        // check at the end would miss. Zero means not seen yet, so each time is noted once.
        stage.Player.Until(() =>
        {
            everShown.UnionWith(unused.Where(bubble => bubble.ActiveSelf));
            if (lastMessage == 0 && shown[6].ActiveSelf)
                lastMessage = stage.Seconds;
            if (picture == 0 && view.nudeRewarded.ActiveSelf)
                picture = stage.Seconds;
            return stage.Outcomes.Any();
        });

        Assert.Empty(everShown);
        Assert.All(shown, bubble => Assert.True(bubble.ActiveSelf));
        Assert.Equal(earned, view.nudeRewarded.ActiveSelf);
        // The plain chat ends two seconds after the message at index 6. The rewarded one takes
        // four: two until the picture appears and two while it is shown.
        Assert.Equal(earned ? 4 : 2, stage.Seconds - lastMessage, 0.05);
        if (earned)
            Assert.Equal(2, stage.Seconds - picture, 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        // It has a failure callback like every scripted stage but the popcorn stand, wired though never raised.
        Assert.Equal(1, view.ActionLevelFail.GetInvocationList().Length - 1);
    }

    [Fact]
    public void TheChatWaitsForEachReplyAndABubblePopsFromASpeck()
    {
        using var stage = new StageUnderTest("DirectMessages");
        var view = Player.Watch<DirectMessagesView>();
        stage.Player.Until(() => view.answerButtons[0].ActiveSelf);
        Assert.Equal([true, true, false], view.chatRects.Take(3).Select(bubble => bubble.ActiveSelf));
        // Five seconds without a tap change nothing, so the third bubble depends on the reply and
        // not on a timer.
        stage.Player.Wait(5);
        Assert.False(view.chatRects[2].ActiveSelf);
        Assert.Empty(stage.Outcomes);

        stage.Player.Tap("reply 0");
        Assert.False(view.answerButtons[0].ActiveSelf);
        // Just after the tap the bubble has begun to grow but is still far from full size, which
        // it reaches after PopSeconds.
        Assert.InRange(view.chatRects[2].LocalScale.X, 0.02f, 0.3f);
        stage.Player.Wait(ChatScriptView.PopSeconds);
        Assert.Equal(1, view.chatRects[2].LocalScale.X, 0.01);
    }
}
