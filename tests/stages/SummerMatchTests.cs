/*
 * Plays the match screen and the chat after it, checking when the buttons come alive and that a
 * single emoji settles the outcome. Both tests go through the phone view, whose match, matched and
 * chat screens follow one another once btnYes is tapped.
 */
using Runtime.Entity.Stages.SummerMatch;
using Runtime.Stages.SummerMatch;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class SummerMatchTests
{
    private const string Scene = "SummerMatch";

    [Fact]
    public void YesWaitsForTheCutAndTheEmojiForTheirRow()
    {
        using var stage = new StageUnderTest(Scene);
        var phone = Player.Watch<SummerMatchPhoneUIView>();
        var chat = phone.chatScreen;
        Assert.Single(new[] { chat.emojiButton1, chat.emojiButton2 }, button => button.isCorrect);

        stage.Player.Until(() => phone.matchScreen.btnYes.Interactable);
        Assert.Equal(0.85, stage.Seconds, 0.05);

        stage.Player.Tap("btnYes");
        var label = phone.matchedScreen.txtMatchAmount;
        var shown = new List<string>();
        // The condition doubles as a probe: each time it is checked it notes the label, so the
        // whole count is on record when the chat opens.
        stage.Player.Until(() =>
        {
            shown.Add(label.Text);
            return chat.Object.ActiveSelf;
        });
        Assert.DoesNotContain(shown, text => int.Parse(text.TrimEnd('%')) > 100);
        Assert.Contains("99%", shown);

        var opened = stage.Seconds;
        stage.Player.Until(() => Player.Target("emoji yum") != null && IsLive(chat.emojiButton2));
        // The emoji come alive two seconds after the chat opens, plus the chat's own transition
        // time.
        Assert.Equal(2 + chat.transitionDuration, stage.Seconds - opened, 0.1);
    }

    [Theory]
    [InlineData("emoji yum", true)]
    [InlineData("emoji sick", false)]
    public void OneEmojiDecidesTwoSecondsAfterItIsSent(string emoji, bool wins)
    {
        using var stage = new StageUnderTest(Scene);
        var chat = Player.Watch<SummerMatchPhoneUIView>().chatScreen;
        stage.Player.Tap("btnYes");
        stage.Player.Tap(emoji);
        // Both buttons go dead with the first answer, so a second emoji cannot change it.
        Assert.False(IsLive(chat.emojiButton1) || IsLive(chat.emojiButton2));
        Assert.Equal(wins ? chat.correctAnswerColor : chat.wrongAnswerColor, chat.imgBoyAnswerParent.Color);

        Assert.Equal(2, stage.TimeUntilOutcome(), 0.07);
        Assert.Contains(wins ? Outcomes.Success : Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    private static bool IsLive(EmojiAnswerButton button) => button.Object.Get<Button>()!.Interactable;
}
