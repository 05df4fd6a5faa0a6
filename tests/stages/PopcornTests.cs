/*
 * Plays the "Popcorn" stage from the walk-in through cooking and filling to the win. The first
 * test watches the opening, the second holds a finger down to cook, and the third goes on to fill
 * the tub and lifts the finger half-way. The log lines "Hold to cook" and "swipe to fill" mark
 * when each step begins, and the tests wait for them before they press. Progress is read from the
 * scales of the piles and of the tub's filling.
 */
using Runtime.Views.Popcorn;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class PopcornTests
{
    [Fact]
    public void TheWalkInLeadsToTheCartWithTheKettleColdAndHerHandInHis()
    {
        using var stage = new StageUnderTest("Popcorn");
        var view = Player.Watch<PopcornLevelView>();
        Assert.Same(view.camFollowCouple, CameraBrain.Active!.Live);
        Assert.False(view.popcornParticle.IsEmitting);
        Assert.Equal(1, view.handHoldBoy.Weight);
        Assert.Equal(25, view.girlFace[3]);

        stage.Player.Wait(1.55f);
        Assert.True(view.girlFace[3] < 5, "Her smile starts again from nothing as she turns to him.");
        // The stand is reached 4.25 s after the start, and 1.55 s of that has already passed.
        Assert.Equal(4.25 - 1.55, stage.TimeUntil(() => stage.Run.Logged("Hold to cook").Any()), 0.07);
        Assert.Same(view.camFocusStand, CameraBrain.Active.Live);
        Assert.True(view.popcornParticle.IsEmitting);
        Assert.True(Player.Sees("popcorn.cook"));
    }

    [Fact]
    public void AHeldFingerCooksInTwoAndAHalfSecondsAndTheHandleSpinsUpAndDownSmoothly()
    {
        using var stage = new StageUnderTest("Popcorn");
        var view = Player.Watch<PopcornLevelView>();
        stage.Player.UntilLogged("Hold to cook");
        stage.Player.Press(GameScreen.Centre);
        // The time kept here is the moment the finger goes down, from which the 2.5 s of cooking
        // are counted.
        var (cooked, fastest) = (stage.Seconds, 0f);
        var turn = view.turnSpeed;
        // The condition also takes samples: it keeps the largest change of turnSpeed between two
        // calls, times the frames in a second. This gives a rate per second as long as it is
        // called once a frame.
        stage.Player.Until(() =>
        {
            fastest = MathF.Max(fastest, MathF.Abs(view.turnSpeed - turn) * Clock.FramesPerSecond);
            turn = view.turnSpeed;
            return view.popcornCup.ActiveSelf;
        });
        Assert.Equal(2.5, stage.Seconds - cooked, 0.07);
        Assert.Equal(1, view.turnSpeed);
        Assert.False(view.popcornParticle.IsEmitting);
        stage.Player.Release();
        stage.Player.Wait(0.1f);
        // The spin falls at the same rate as it rose, about 4 a second: 0.1 s after the release it
        // is down from 1 to about 0.6.
        Assert.InRange(view.turnSpeed, 0.5f, 0.7f);
        Assert.InRange(fastest, 3.9f, 4.1f);
        Assert.Equal(1, view.popcornPiles[0].LocalScale.X, 0.01f);
    }

    [Fact]
    public void ALiftedFingerLeavesTheTubWhereItWasAndTheStageIsWonFourSecondsAfterItIsFull()
    {
        using var stage = new StageUnderTest("Popcorn");
        var view = Player.Watch<PopcornLevelView>();
        stage.Player.UntilLogged("Hold to cook");
        stage.Player.Press(GameScreen.Centre);
        stage.Player.Until(() => view.popcornCup.ActiveSelf);
        stage.Player.Release();
        stage.Player.UntilLogged("swipe to fill");
        Assert.Equal(Vector3.Zero, view.popcornFill.LocalScale);

        stage.Player.Press(GameScreen.Centre);
        // Filling goes at 0.6 a second, so half a second leaves the tub at about 0.3.
        stage.Player.Wait(0.5f);
        stage.Player.Release();
        var (cup, fill) = (view.popcornCup.Position, view.popcornFill.LocalScale.X);
        stage.Player.Wait(1);
        Assert.Equal(cup, view.popcornCup.Position);
        Assert.Equal(fill, view.popcornFill.LocalScale.X);
        Assert.InRange(fill, 0.25f, 0.35f);
        Assert.True(Player.Sees("popcorn.fill"));

        stage.Player.Press(GameScreen.Centre);
        var filling = stage.TimeUntil(() => view.popcornFill.LocalScale.X >= 1);
        // What is left takes its share of the time: from 0.3 it is 0.7 / 0.6, about 1.17 s. If the
        // pause had lost or added anything, this would not fit.
        Assert.Equal((1 - fill) / 0.6, filling, 0.07);
        Assert.Equal(0.6f, view.popcornPiles[0].LocalScale.X, 0.02f);
        stage.Player.Release();
        Assert.Equal(4, stage.TimeUntilOutcome(), 0.07);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.Equal(view.popcornCupOut.Position, view.popcornCup.Position, Near);
        Assert.Equal((0, 1, 1), (view.handHoldBoy.Weight, view.handHoldCup_L.Weight, view.handHoldCup_R.Weight));
        // The finger went down several times, yet each prompt is logged once.
        Assert.Single(stage.Run.Logged("Hold to cook"));
        Assert.Single(stage.Run.Logged("swipe to fill"));
    }

    /// <summary>
    /// Treats points less than 2 mm apart as equal, for a cup that ends its move very near its
    /// target. No hash function is given, so it suits Assert.Equal but not a set or a dictionary.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 0.002f
    );
}
