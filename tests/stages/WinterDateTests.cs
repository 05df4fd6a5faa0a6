/*
 * Checks the WinterDate stage from its opening message to the won call, at full and at half game
 * speed. stage.Seconds does not slow with Clock.Scale, so the expected sums divide the game-time
 * parts by timeScale and add the real-time parts as they are. Each test sets the scale straight
 * after opening the stage, before any time is let pass.
 */
using Runtime.Stages.WinterDate;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class WinterDateTests
{
    private const string Scene = "WinterDate";

    /// <summary>The camera's routines, the slide and the arm run on game time; the message is read by real time.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void TheCallButtonWaitsForTheMessageAndThePhone(float timeScale)
    {
        using var stage = new StageUnderTest(Scene);
        Clock.Scale = timeScale;
        var male = Player.Watch<WinterDateMaleView>();
        var tv = Player.Watch<WinterTvUIView>();
        Assert.False(male.phone.ActiveSelf);
        Assert.Equal(tv.outOfViewPos, tv.rectCallMe.AnchoredPosition.Y);

        // The slide and the phone, each timed as it happens: at half speed the phone comes first.
        double? arrived = null,
            phone = null;
        // Each time is stored once, at the first frame that meets its condition, and the wait ends
        // when both are known, in whichever order.
        stage.Player.Until(() =>
        {
            if (arrived == null && MathF.Abs(tv.rectCallMe.AnchoredPosition.Y - tv.inViewPos) < 0.01f)
                arrived = stage.Seconds;
            if (phone == null && male.phone.ActiveSelf)
                phone = stage.Seconds;
            return arrived != null && phone != null;
        });
        // With a slide of d seconds, full speed gives 1.75 + d here and 2.75 + d for the phone.
        // Half speed gives 3.5 + 2d and 4 + d, so the phone leads when d is over 0.5.
        Assert.Equal((1.25 + 0.5 + tv.transitionDuration) / timeScale, arrived!.Value, 0.05);
        Assert.Equal(1.25 / timeScale + tv.transitionDuration + 1.5, phone!.Value, 0.05);

        // A finger on the button's spot all along does nothing until the phone's shot has settled.
        Assert.False(male.btnCall.Interactable);
        stage.Player.TapAt(Player.Spot(male.btnCall.Object));
        Assert.False(male.btnCall.Interactable);

        stage.Player.Until(() => male.btnCall.Interactable);
        // The last 2 seconds are game time, so they take 4 at half speed.
        Assert.Equal(1.25 / timeScale + tv.transitionDuration + 1.5 + 2 / timeScale, stage.Seconds, 0.05);
        Assert.Equal(1, male.lookToPhoneRig.Weight);
        Assert.True(male.callTutorial.ActiveSelf);
        Assert.Empty(stage.Outcomes);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void OneCallWinsFourSecondsLaterWithHerBalloonUpUntilThen(float timeScale)
    {
        using var stage = new StageUnderTest(Scene);
        Clock.Scale = timeScale;
        var male = Player.Watch<WinterDateMaleView>();
        var balloon = Player.Watch<WinterDateUIHandlerView>().girlBalloon;
        stage.Player.Tap("btnCall");
        Assert.False(male.btnCall.Interactable);
        Assert.False(male.callTutorial.ActiveSelf);
        Assert.Null(Player.Target("btnCall"));

        Assert.Equal((0.5 + 1) / timeScale, stage.TimeUntil(() => balloon.Object.ActiveSelf), 0.05);
        Assert.Equal(1, male.callRig.Weight);
        Assert.Equal(0, male.lookToPhoneRig.Weight);
        // These 2.5 seconds are not divided by the scale. Call to win is thus 1.5 + 2.5 = 4
        // seconds at full speed and 3 + 2.5 = 5.5 at half.
        Assert.Equal(0.5 + 2, stage.TimeUntilOutcome(), 0.07);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.False(balloon.Object.ActiveSelf);
    }
}
