/*
 * Plays the IceCream stage and checks how a drag becomes a scoop, how the hints are dismissed and
 * when the stage is won. One test lets IceCreamBot make the whole order, while the others move the
 * finger themselves in screen pixels, where a smaller Y is lower down. Presses meant to scoop wait
 * for the spoon to be idle, since one begun earlier does not count.
 */
using Runtime.Stages.IceCream;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class IceCreamTests
{
    private const string Scene = "IceCream";

    [Fact]
    public void ThreeScoopsSauceAndOneTapWinOnceTwoSecondsAfterHerLine()
    {
        using var stage = new StageUnderTest(Scene);
        var hub = Player.Watch<IceCreamStandView>();
        var balls = 0;
        hub.CreatedIceBall.AddListener(() => balls++);

        IceCreamBot.Make(stage.Player);
        stage.Player.Until(() => Player.Watch<IceCreamFemaleView>().txtGirlBalloon.ActiveSelf);
        Assert.Equal(3, balls);
        Assert.Equal(2.5, stage.TimeUntilOutcome(), 0.1);
        // Leaves time for a second success to be reported, which Single would then reject.
        stage.Player.Wait(1);
        Assert.Contains(Playtest.Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void OnlyNewDownwardTravelOfAPressThatBeganAtTheTubScoops()
    {
        using var stage = new StageUnderTest(Scene);
        var spoon = Player.Watch<Spoon>();
        // This press comes before the spoon is known to be idle, so the long drag that follows
        // must leave it idle.
        stage.Player.Press(new(540, 1200));
        stage.Player.Until(() => spoon.State == Spoon.ESpoonState.Idle);
        stage.Player.MoveTo(new(540, 800), 0.3f);
        Assert.Equal(Spoon.ESpoonState.Idle, spoon.State);
        stage.Player.Release();

        stage.Player.Press(new(540, 1200));
        stage.Player.MoveTo(new(540, 1100), 0.2f);
        stage.Player.MoveTo(new(540, 1400), 0.2f);
        stage.Player.MoveTo(new(540, 1150), 0.2f);
        var ball = Player.Visible("scoop 0")!;
        // Only the first 100 pixels count. The finger goes down to 1100, up to 1400 and back to
        // 1150, which is 250 pixels of travel but never below the lowest point so far.
        Assert.Equal(100.0 / GameScreen.Height * 3.5, ball.LocalScale.X, 0.01);
        stage.Player.Release();
        Assert.Equal(Spoon.ESpoonState.Idle, spoon.State);
    }

    [Fact]
    public void EachPressHidesOneHintAndTheSauceHintFirst()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<IceCreamTutorialScreensView>();
        var bottle = Player.Watch<ChocolateBottle>();
        for (var scoop = 0; scoop < 3; scoop++)
        {
            stage.Player.Until(() =>
                Player.Sees($"scoop {scoop}") && Player.Watch<Spoon>().State == Spoon.ESpoonState.Idle
            );
            stage.Player.Drag(new(540, 1350), new(540, 650), 0.5f);
            stage.Player.Until(() => !view.iceBallTutorial.ActiveSelf);
        }
        stage.Player.Until(() => view.chocoTutorial.ActiveSelf);
        // Switched on by hand while the sauce hint is up, so that both are showing and the next
        // tap has to choose between them.
        view.SetCandyTut(true);
        stage.Player.TapAt(GameScreen.Centre);
        Assert.False(view.chocoTutorial.ActiveSelf);
        Assert.True(view.candyTutorial.ActiveSelf);
        // The tap that hides the sauce hint is used up by it and does not start the bottle.
        Assert.Equal(ChocolateBottle.EBottleState.Idle, bottle.State);
        stage.Player.TapAt(GameScreen.Centre);
        Assert.False(view.candyTutorial.ActiveSelf);
    }
}
