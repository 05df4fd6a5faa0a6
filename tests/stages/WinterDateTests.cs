using Runtime.Stages.WinterDate;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class WinterDateTests
{
    private const string Scene = "WinterDate";

    [Fact]
    public void TheCallButtonWaitsForTheMessageAndThePhone()
    {
        using var stage = new StageUnderTest(Scene);
        var male = Player.Watch<WinterDateMaleView>();
        var tv = Player.Watch<WinterTvUIView>();
        Assert.False(male.phone.ActiveSelf);
        Assert.Equal(tv.outOfViewPos, tv.rectCallMe.AnchoredPosition.Y);

        // A finger on the button's spot all along does nothing until the phone's shot has settled.
        stage.Player.Until(() => male.phone.ActiveSelf);
        Assert.Equal(1.25 + tv.transitionDuration + 1.5, stage.Seconds, 0.05);
        Assert.Equal(tv.inViewPos, tv.rectCallMe.AnchoredPosition.Y);
        Assert.False(male.btnCall.Interactable);
        stage.Player.TapAt(Player.Spot(male.btnCall.Object));
        Assert.False(male.btnCall.Interactable);

        stage.Player.Until(() => male.btnCall.Interactable);
        Assert.Equal(tv.transitionDuration + 4.75, stage.Seconds, 0.05);
        Assert.Equal(1, male.lookToPhoneRig.Weight);
        Assert.True(male.callTutorial.ActiveSelf);
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void OneCallWinsFourSecondsLaterWithHerBalloonUpUntilThen()
    {
        using var stage = new StageUnderTest(Scene);
        var male = Player.Watch<WinterDateMaleView>();
        var balloon = Player.Watch<WinterDateUIHandlerView>().girlBalloon;
        stage.Player.Tap("btnCall");
        Assert.False(male.btnCall.Interactable);
        Assert.False(male.callTutorial.ActiveSelf);
        Assert.Null(Player.Target("btnCall"));

        Assert.Equal(0.5 + 1, stage.TimeUntil(() => balloon.Object.ActiveSelf), 0.05);
        Assert.Equal(1, male.callRig.Weight);
        Assert.Equal(0, male.lookToPhoneRig.Weight);
        Assert.Equal(0.5 + 2, stage.TimeUntilOutcome(), 0.07);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.False(balloon.Object.ActiveSelf);
    }
}
