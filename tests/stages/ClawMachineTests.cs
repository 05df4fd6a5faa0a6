/*
 * Exercises the claw machine from its first hint to the win: the stick drives the carriage, the
 * button drops the claw, and the carriage's place at that moment decides the catch. Every test
 * starts its own stage and most wait until the view takes presses, because input before that point
 * does not count. Hints are checked in two views that must change together. The catch test moves
 * the carriage directly, while the win test lets the bot play, so rule and playthrough are covered
 * apart.
 */
using Runtime.Stages.ClawMachine;
using Smitten.Playtest;
using static Smitten.Playtest.ClawMachineBot;

namespace Smitten.Tests.Stages;

public sealed class ClawMachineTests
{
    private const string Scene = "ClawMachine";

    [Fact]
    public void TheSceneLeavesTheScreenToTheStickButTheButtonAndStartsTheCarriageAwayFromTheBear()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<ClawMachineView>();
        var glow = view._highlightObject;
        Assert.Equal(0, glow.EmissionPower);
        stage.Player.Until(() => view.TakesPresses);
        // A short wait lets the glow, which was at zero before the machine took presses, rise to a
        // visible strength.
        stage.Player.Wait(0.15f);
        Assert.InRange(glow.EmissionPower, 0.05f, 1);

        // With the button's collider the only one in the scene, a press elsewhere meets no other
        // object and is left to the stick.
        var collider = Assert.Single(World.All<Collider>());
        Assert.Equal(ClawMachineView.ButtonTag, collider.Object.Tag);
        Assert.Same(view._buttonTransform, collider.Object);
        // The start must lie outside the catch window, or the bear could be won without steering.
        Assert.False(
            view.CarriagePosition >= view._minTargetArmPosition && view.CarriagePosition <= view._maxTargetArmPosition
        );
        Assert.InRange(view._maxTargetArmPosition - view._minTargetArmPosition, 0.05f, 0.2f);
    }

    [Fact]
    public void AHeldOffsetDrivesTheCarriageToItsLimitAndTheStickComesBackUprightAlone()
    {
        using var stage = new StageUnderTest(Scene);
        var (view, hints) = (Player.Watch<ClawMachineView>(), Player.Watch<ClawMachineTutorialScreensView>());
        // Before the machine shot the steering hint is not up, so nothing gives way to the grab hint.
        Player.Watch<ClawMachineTutorialScreensMediator>().ClawMachineSignals.MovedJoystick.Dispatch();
        Assert.False(hints.joystickTut.ActiveSelf || hints.grabTut.ActiveSelf);

        stage.Player.Until(() => view.TakesPresses);
        Assert.True(hints.joystickTut.ActiveSelf);
        Assert.True(view.tutorialSwipe.ActiveSelf);
        var (knob, claw) = (view._joystickTransform.Children[0], view._machineArm);
        var (knobAt, clawAt) = (Player.Spot(knob).X, Player.Spot(claw).X);
        stage.Player.Press(Stick);
        // The finger stays down after this move, so the same offset keeps driving the carriage
        // through the waits that follow.
        stage.Player.MoveTo(Stick - new Vector2(200, 0), 0.1f);
        stage.Player.Wait(0.2f);
        // Both go the finger's way.
        Assert.True(Player.Spot(knob).X < knobAt - 5 && Player.Spot(claw).X < clawAt - 5);
        Assert.True(hints.grabTut.ActiveSelf && !hints.joystickTut.ActiveSelf);
        Assert.True(view.tutorialTap.ActiveSelf && !view.tutorialSwipe.ActiveSelf);
        // Long enough for the carriage to reach its limit, after which it must stand there
        // although the finger still holds the offset.
        stage.Player.Wait(6);
        Assert.Equal(view._maxMachinePosHorizontal, view.CarriagePosition, 0.001);
        Assert.Equal(view._maxAngleHorizontal, view._joystickTransform.LocalEuler.X, 0.01);

        stage.Player.Release();
        // W is the cosine of half the rotation angle, so this limit means within about 0.16
        // degrees of upright. The absolute value is needed because a quaternion and its negative
        // are the same rotation.
        Assert.Equal(0.5, stage.TimeUntil(() => MathF.Abs(view._joystickTransform.LocalRotation.W) > 0.999999f), 0.05);
        Assert.Equal(view._maxMachinePosHorizontal, view.CarriagePosition, 0.001);
    }

    [Fact]
    public void APressOnTheButtonDropsTheClawAndAMissKeepsTheMachineShutFor1_45Seconds()
    {
        using var stage = new StageUnderTest(Scene);
        var (view, hints) = (Player.Watch<ClawMachineView>(), Player.Watch<ClawMachineTutorialScreensView>());
        stage.Player.Until(() => view.TakesPresses);
        stage.Player.Press(Stick);
        stage.Player.Release();

        // Asks the screen's list again at each call. Null means the button is not listed, and a
        // double entry would throw.
        TapTarget? Listed() => TapTarget.All().SingleOrDefault(target => target.Object == view._buttonTransform);
        var pressed = stage.Run.Seconds;
        // The button is on the screen's list while the machine takes presses, and a tap where it is listed drops the claw.
        stage.Player.TapAt(Listed()!.Point);
        Assert.False(hints.grabTut.ActiveSelf || view.tutorialTap.ActiveSelf);
        Assert.Null(Listed());
        stage.Player.Until(() => view.TakesPresses);
        Assert.NotNull(Listed());
        Assert.Equal(1.45, stage.Run.Seconds - pressed, 0.05);
        // A caught bear becomes a child of the hook, so a different parent means the claw came up
        // empty.
        Assert.NotSame(view._targetHook, view._teddyBearTransform.Parent);
        Assert.Empty(stage.Outcomes);
    }

    /// <summary>
    /// The share is a place in the catch window: 0 and 1 are its ends and must catch, while -0.01
    /// and 1.01 lie a hundredth of the width outside and must miss.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(-0.01f, false)]
    [InlineData(1.01f, false)]
    public void TheCatchIsDecidedWhenTheButtonIsDownOnTheWindowWithBothEnds(float share, bool caught)
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<ClawMachineView>();
        var window = view._maxTargetArmPosition - view._minTargetArmPosition;
        stage.Player.Until(() => view.TakesPresses);
        var carriage = view._machineRoot;

        // Parks the carriage four window widths beyond the far end during the press. If the place
        // were read at once, the two catching rows would fail.
        carriage.LocalPosition = carriage.LocalPosition with { Z = view._minTargetArmPosition + 5 * window };
        var pressed = stage.Run.Seconds;
        PressButton(stage.Player);
        stage.Player.Until(() => stage.Run.Seconds - pressed >= 0.1);
        // Only where the carriage stands when the button is down counts.
        carriage.LocalPosition = carriage.LocalPosition with
        {
            Z = view._minTargetArmPosition + share * window,
        };
        stage.Player.Wait(1.5f);

        Assert.Equal(caught, view._teddyBearTransform.Parent == view._targetHook);
    }

    [Fact]
    public void TheWinComesOnce4_7SecondsAfterTheBearDropsIntoTheChute()
    {
        using var stage = new StageUnderTest(Scene);
        var cameras = Player.Watch<ClawMachineCameraHandlerView>();
        Grab(stage.Player, Over.Bear);
        // The cut to the girl's camera is the moment from which the 4.7 seconds are counted.
        stage.Player.Until(() => cameras.brain.Live == cameras.girlCam);

        Assert.Equal(0, Player.Watch<ClawMachineView>()._highlightObject.EmissionPower);
        Assert.Equal(4.7, stage.TimeUntilOutcome(), 0.05);
        // The extra second would reveal a second win, which Assert.Single below rejects.
        stage.Player.Wait(1);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }
}
