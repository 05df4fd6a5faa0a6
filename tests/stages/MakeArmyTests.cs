/*
 * Drives the "MakeArmy" stage with a simulated player and checks its view from the waiting troop
 * to the win. Each test opens a StageUnderTest of its own, disposed at the end, and only then
 * fetches the view with Player.Watch. Waits, gestures and TimeUntil move the stage on, so the
 * order of the calls is part of what is tested. The stage holds him still for 9.6 s, then he runs
 * along one of two splines; the tests either wait that out or do their work inside it.
 */
using Runtime.Entity.Stages.MakeArmy;
using Runtime.Views.MakeArmy;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class MakeArmyTests
{
    /// <summary>From the stage's start until the run begins: 0.5 + 1.5 + 2 + 0.2 + 2 + 0.2 + 0.2 + 3 s.</summary>
    private const double RunBegins = 9.6;

    /// <summary>
    /// The slice [1..4] covers runners 1, 2 and 3, so a count of two means on, on, off. Runner 0 is
    /// left out because it does not depend on the count: it stays on even at zero.
    /// </summary>
    [Fact]
    public void OnTheWallTheTroopIsTwoTheCounterHiddenAndHeFacesDownTheLeftTrack()
    {
        using var stage = new StageUnderTest("MakeArmy");
        var view = Player.Watch<MakeArmyView>();
        Assert.Same(view.camFocusCastle, CameraBrain.Active!.Live);
        Assert.Equal(2, view.SoldierCount);
        Assert.Equal("2", view.textSoldierCounter.Text);
        Assert.Equal([true, true, false], view.animatorRunners[1..4].Select(runner => runner.Object.ActiveSelf));
        Assert.False(view.barSoldierCounter.ActiveSelf);
        Assert.Same(view.spline_L, view.spline_Current);
        // NearestTo turns his position into a place on the track, and RotationAt gives the track's
        // heading there. A dot product of 1 between that heading and his own means that they point
        // the same way.
        var along = view.spline_L.RotationAt(view.spline_L.NearestTo(view.charBoy.Position));
        Assert.Equal(1, Vector3.Dot(view.charBoy.Forward, Vector3.Transform(Vectors.Forward, along)), 0.001f);

        // This swipe covers 400 pixels in 0.2 s, the same pace as the 200 in 0.1 s that changes
        // track once he runs. It must do nothing here, so the test shows that the run has to begin
        // first.
        var position = view.charBoy.Position;
        stage.Player.Press(GameScreen.Centre);
        stage.Player.MoveTo(GameScreen.Centre + new Vector2(400, 0), 0.2f);
        stage.Player.Release();
        Assert.Equal(position, view.charBoy.Position);
        Assert.Same(view.spline_L, view.spline_Current);
    }

    [Fact]
    public void HerRuleHerSighAndHisPromiseComeInTurnAndThenHeRunsAtAboutTheSquareOfHisSpeed()
    {
        using var stage = new StageUnderTest("MakeArmy");
        var view = Player.Watch<MakeArmyView>();
        // Each TimeUntil counts from where the previous one ended, so the steps add up: 2 + 2.2 +
        // 2.4 + 3 = 9.6, which is RunBegins.
        Assert.Equal(2, stage.TimeUntil(() => view.textGirl_Rule.ActiveSelf), 0.05);
        Assert.Same(view.camFocusGirl, CameraBrain.Active!.Live);
        Assert.Equal(2.2, stage.TimeUntil(() => view.textGirl_Sad.ActiveSelf), 0.05);
        Assert.False(view.textGirl_Rule.ActiveSelf);
        Assert.Equal(2.4, stage.TimeUntil(() => view.textBoy_IWill.ActiveSelf), 0.05);
        Assert.Equal(3, stage.TimeUntil(() => view.canMoveSoldiers), 0.05);
        Assert.False(view.textBoy_IWill.ActiveSelf);
        // Four steps could each be 0.05 s out in the same direction and still pass. Checking the
        // total as well keeps such errors from adding up to 0.2 s.
        Assert.Equal(RunBegins, stage.Seconds, 0.05);

        Assert.Equal(0.5, stage.TimeUntil(() => view.barSoldierCounter.ActiveSelf), 0.05);
        Assert.Same(view.camFollowBoy, CameraBrain.Active.Live);
        Assert.True(view.armyPrompt.ActiveSelf && view.tutorialSwipe.ActiveSelf);
        Assert.False(view.animatorBoyTop.Object.ActiveSelf || view.animatorGirlTop.Object.ActiveSelf);
        Assert.True(view.animatorGirlGround.Object.ActiveSelf);

        // The run has been on for about two seconds before the measuring starts, and the next wait
        // is exactly one second, so the distance covered is also the pace in metres a second.
        stage.Player.Wait(1.5f);
        var (from, head) = (view.charBoy.Position, view.tfHead);
        stage.Player.Wait(1);
        var pace = Vector3.Distance(from, view.charBoy.Position);
        // He covers the square of the speed field: a speed of 2 would give 4 m/s. The distance is
        // a straight line between two points, so the tolerance is 5 % of the pace rather than a
        // fixed length.
        Assert.Equal(view.speed * view.speed, pace, 0.05 * pace);
        Assert.True(view.tfHead > head);
        Assert.Equal(view.barSoldierCounterTarget.Position, view.barSoldierCounter.Position);

        // The first rank runs 1.65 m behind his place on the track, each further one 0.65 m behind the one before.
        var track = view.spline_Current;
        // Measures along the track from the troop's head back to the point nearest the slot, so a
        // sideways offset or a bend does not count. It reads tfHead at each call; the calls that
        // are compared must have no wait between them.
        float Behind(SceneObject slot) =>
            track.DistanceAt(view.tfHead) - track.DistanceAt(track.NearestTo(slot.Position));
        // Subtracting his own distance from the head leaves only the gap between him and the first
        // rank, wherever he himself stands relative to tfHead.
        Assert.Equal(1.65, Behind(view.armyNodes[1]) - Behind(view.charBoy), 0.05);
        Assert.Equal(0.65, Behind(view.armyNodes[2]) - Behind(view.armyNodes[1]), 0.02);
        Assert.Equal(0.65, Behind(view.armyNodes[3]) - Behind(view.armyNodes[2]), 0.02);
    }

    [Fact]
    public void OnlyAFastSwipeWithTheFingerDownChangesTrackAndTheTroopGlidesAcross()
    {
        using var stage = new StageUnderTest("MakeArmy");
        var view = Player.Watch<MakeArmyView>();
        // The counter bar appears half a second after the run begins, so swipes count from here
        // on.
        stage.Player.Until(() => view.barSoldierCounter.ActiveSelf);

        // 4 pixels a frame is 0.08 of the axis: under the dead zone.
        stage.Player.Press(GameScreen.Centre);
        stage.Player.MoveTo(GameScreen.Centre + new Vector2(80, 0), 20 / 60f);
        stage.Player.Release();
        Assert.Same(view.spline_L, view.spline_Current);
        Assert.True(view.tutorialSwipe.ActiveSelf);

        // The pointer jumps 320 pixels with no finger down. The wait gives the stage some frames
        // in which to see the movement and ignore it.
        PointerDevice.Current.MoveTo(GameScreen.Centre + new Vector2(400, 0));
        stage.Player.Wait(0.1f);
        Assert.Same(view.spline_L, view.spline_Current);

        stage.Player.Press(GameScreen.Centre);
        // About six frames at some 33 pixels each. As 4 pixels are 0.08 of the axis, that is
        // roughly 0.67 a frame, far beyond the slow drag above.
        stage.Player.MoveTo(GameScreen.Centre + new Vector2(200, 0), 0.1f);
        stage.Player.Release();
        Assert.Same(view.spline_R, view.spline_Current);
        Assert.False(view.tutorialSwipe.ActiveSelf);
        // The X at the right track's start stands for the whole lane, which works only while the
        // track keeps that X where he runs.
        var lane = view.spline_R.PointAt(0).X;
        // The sign matters: the left lane has the larger X, so right after the swipe he is still
        // more than 1.5 above the new lane, and two seconds later he is within 0.05 of it.
        Assert.True(view.charBoy.Position.X - lane > 1.5f, "He glides across rather than jumping.");
        stage.Player.Wait(2);
        Assert.InRange(view.charBoy.Position.X - lane, -0.05f, 0.05f);
        Assert.InRange(view.armyNodes[1].Position.X - lane, -0.1f, 0.1f);

        stage.Player.Press(GameScreen.Centre);
        stage.Player.MoveTo(GameScreen.Centre - new Vector2(200, 0), 0.1f);
        stage.Player.Release();
        Assert.Same(view.spline_L, view.spline_Current);
    }

    /// <summary>
    /// The rows cover a plain sum, rounding up (5 × 1.5 = 7.5 gives 8), an exact product, the floor
    /// (4 - 6 gives 0) and the ceiling (12 + 5 = 17 and 9 × 2 = 18 both give 13).
    /// </summary>
    [Theory]
    [InlineData(2, "add", 3, 5)]
    [InlineData(5, "multiply", 1.5f, 8)]
    [InlineData(3, "multiply", 3, 9)]
    [InlineData(4, "add", -6, 0)]
    [InlineData(12, "add", 5, 13)]
    [InlineData(9, "multiply", 2, 13)]
    public void AGateAddsOrMultipliesRoundingUpAndTheCountHoldsToTheRunners(
        int before,
        string gate,
        float value,
        int after
    )
    {
        using var stage = new StageUnderTest("MakeArmy");
        var view = Player.Watch<MakeArmyView>();
        // The two rows that end at 13 rely on this length, because the count is capped at the
        // number of runners. A change in the number of runners needs new rows too.
        Assert.Equal(13, view.animatorRunners.Length);
        view.SoldierCount = before;
        // The value is a float for the sake of the 1.5 row; the rows that add hold whole numbers,
        // so the cast loses nothing.
        if (gate == "add")
            view.SoldierAdd((int)value);
        else
            view.SoldierMultiply(value);
        Assert.Equal(after, view.SoldierCount);
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), view.textSoldierCounter.Text);
        // Runner i is on while i is at most the count: a count of 5 shows runners 0 to 5, and a
        // count of 0 leaves runner 0 alone.
        for (var i = 0; i < view.animatorRunners.Length; i++)
            Assert.Equal(i <= after, view.animatorRunners[i].Object.ActiveSelf);
    }

    [Fact]
    public void AGateFiresForHisTriggerEachTimeItComesInAndForNothingElse()
    {
        // Everything here takes about half a second, long before the run begins at 9.6 s, so only
        // the test itself moves him.
        using var stage = new StageUnderTest("MakeArmy");
        var view = Player.Watch<MakeArmyView>();
        var gates = Player.Shown(thing => thing.Get<SoldierGate>() != null);
        Assert.Equal(10, gates.Count);
        var gate = gates.First(thing => thing.Name == "gate ×2");
        var home = view.charBoy.Position;
        // Remembers how long the log is now, so that only entries written after this point are
        // counted at the end.
        var lines = stage.Run.Log.Count;

        // A trigger sphere that is not his is put at the gate. The count has to stay at 2, which
        // shows that the gate looks at who comes in and not merely at any collider.
        var stranger = view.Object.AddChild("somebody else");
        stranger.Add(Collider.Sphere(0.4f).AsTrigger());
        stranger.Position = gate.Position + new Vector3(0, 1, 0);
        stage.Player.Wait(0.1f);
        Assert.Equal(2, view.SoldierCount);

        // Going home between the two visits ends the first contact, so the second counts as a new
        // entry. Each wait lets the stage notice the move before the next one.
        for (var entry = 1; entry <= 2; entry++)
        {
            view.charBoy.Position = gate.Position;
            stage.Player.Wait(0.1f);
            view.charBoy.Position = home;
            stage.Player.Wait(0.1f);
        }
        // Two entries double the count twice, 2 to 4 to 8. Each visit lasts several frames, so a
        // gate that fired on every frame would give far more.
        Assert.Equal(8, view.SoldierCount);
        Assert.Equal(2, stage.Run.Logged(SoldierGate.PrinceTrigger, lines).Count());
    }

    [Fact]
    public void AtTheGateTheTroopStopsTheConfettiFallsAndTheStageIsWonOnce()
    {
        using var stage = new StageUnderTest("MakeArmy");
        var view = Player.Watch<MakeArmyView>();
        stage.Player.Until(() => view.tfHead >= 0.98f);
        var stopped = view.charBoy.Position;
        Assert.Equal(0, view.speed);
        Assert.False(view.armyPrompt.ActiveSelf);
        // The win comes 2.1 s after the confetti, which makes about 2.3 s from his arrival.
        Assert.Equal(0.2, stage.TimeUntil(() => view.confettiGroup.ActiveSelf), 0.05);
        Assert.Equal(2.1, stage.TimeUntilOutcome(), 0.05);
        // Assert.Single fails on a second outcome as well as on none, and hands the only one to
        // Contains.
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.Equal(stopped, view.charBoy.Position);
        Assert.All(view.animatorRunners, runner => Assert.NotEqual("Speed", runner.StateOf()));
    }
}
