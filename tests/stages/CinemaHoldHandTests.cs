/*
 * Tests the hand-holding game in the cinema, where a tap makes the swinging arm grab and the bar
 * shows how well it went. The view's state tells when taps count, the camera view when the
 * close-up starts, and the UI view holds the hint and the bar. The tests measure the waiting times
 * around a grab, try a tap during the hint, and play three grabs through the bot to check the
 * final score and outcome.
 */
using Runtime.Stages.CinemaHoldHand;
using Smitten.Content;
using Smitten.Playtest;
using static Runtime.Stages.CinemaHoldHand.HoldHandArmView;
using static Smitten.Playtest.CinemaHoldHandBot;

namespace Smitten.Tests.Stages;

public sealed class CinemaHoldHandTests
{
    private const string Scene = "CinemaHoldHand";

    [Fact]
    public void TapsCountOnlyOnceTheArmSwingsAndAgainAfterItsRest()
    {
        using var stage = new StageUnderTest(Scene);
        var (view, cameras) = (Player.Watch<HoldHandArmView>(), Player.Watch<CinemaHoldHandCameraHandlerView>());
        var bar = Player.Watch<CinemaHoldHandUIView>().bar;

        stage.Player.Until(() => cameras.mainCam.Live == cameras.holdHandCam);
        Assert.Equal(3.6, stage.Seconds, 0.05);
        Assert.Equal(cameras.blendtime, stage.TimeUntil(() => Player.Sees("arm")), 0.05);
        stage.Player.TapAt(GameScreen.Centre);
        // The arm is already in sight but still coming in, so the tap at the centre must leave its
        // state alone.
        Assert.Equal(EArmState.ArmComeIn, view.State);

        Grab(stage.Player, Aim.Popcorn);
        stage.Player.Until(() => bar.AnchoredPosition.X < 0);
        Assert.Equal(1, stage.TimeUntil(() => view.State == EArmState.Moving), 0.1);
        var resumed = stage.Seconds;
        stage.Player.TapAt(GameScreen.Centre);
        // The arm is moving again, yet a tap is refused until CanGrab turns true half a second
        // later.
        Assert.Equal(EArmState.Moving, view.State);
        stage.Player.Until(() => view.CanGrab);
        Assert.Equal(0.5, stage.Seconds - resumed, 0.05);
    }

    [Fact]
    public void ATapWhileTheHintShowsPutsHisHandOnHers()
    {
        using var stage = new StageUnderTest(Scene);
        var (view, ui) = (Player.Watch<HoldHandArmView>(), Player.Watch<CinemaHoldHandUIView>());
        var his = Player.Visible("hero")!.Require<Figure>().LeftGrip;
        var hers = Player.Visible("dream girl")!.Require<Figure>().RightGrip;

        stage.Player.Until(() => ui.tutorial.IsActive);
        // Time the swing spends inside the success range: its width divided by the arm's speed. A
        // range of 0.2 at a multiplier of 0.5 would keep the hint up for 0.4 seconds.
        var window = (view.maxSuccessTimeValue - view.minSuccessTimeValue) / view.armMoveMultiplier;
        Assert.Equal(window, stage.TimeUntil(() => !ui.tutorial.IsActive), 0.04);
        // The first showing was used up by the measurement, so the tap waits for the next one.
        stage.Player.Until(() => ui.tutorial.IsActive);
        stage.Player.TapAt(GameScreen.Centre);
        stage.Player.Wait(0.6f);

        Assert.False(ui.tutorial.IsActive);
        Assert.True(ui.bar.AnchoredPosition.X > 0);
        Assert.InRange(Vector3.Distance(his.Position, hers.Position), 0, 0.08);
    }

    /// <summary>
    /// The expected shares fit a third up for each hand and two ninths down for each miss: hand,
    /// hand, slushie gives 2/3 - 2/9 = 0.444, and popcorn, hand, slushie gives 1/3 - 4/9 = -0.111.
    /// A share above zero goes with success, one below with failure.
    /// </summary>
    [Theory]
    [InlineData(Aim.Hand, Aim.Hand, Aim.Hand, 1, Outcomes.Success)]
    [InlineData(Aim.Hand, Aim.Hand, Aim.Slushie, 0.444, Outcomes.Success)]
    [InlineData(Aim.Popcorn, Aim.Hand, Aim.Slushie, -0.111, Outcomes.Failure)]
    [InlineData(Aim.Slushie, Aim.Slushie, Aim.Popcorn, -0.667, Outcomes.Failure)]
    public void TheThirdGrabAlwaysDecides(Aim first, Aim second, Aim third, double love, string outcome)
    {
        using var stage = new StageUnderTest(Scene);
        var (view, ui) = (Player.Watch<HoldHandArmView>(), Player.Watch<CinemaHoldHandUIView>());

        foreach (var aim in new[] { first, second, third })
            Grab(stage.Player, aim);
        stage.Player.Until(() => view.State == EArmState.None);
        Assert.Equal(1, stage.TimeUntilOutcome(), 0.1);
        // A further second would let a second outcome or a new swing appear before the checks
        // below.
        stage.Player.Wait(1);

        Assert.Contains(outcome, Assert.Single(stage.Outcomes));
        Assert.Equal(love, ui.bar.AnchoredPosition.X / ui.xPosLimits, 0.001);
        Assert.Equal(EArmState.None, view.State);
    }
}
