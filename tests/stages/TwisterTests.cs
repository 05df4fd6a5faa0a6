/*
 * Drives the mat game through its opening, one turn of his in detail, and all three of his turns
 * up to the win. Each test opens its own stage and reads everything from one TwisterView.
 * TimeUntil counts from its own call, while stage.Seconds runs from the start, so the expected
 * numbers differ in what they are measured from. Poses are checked by AssertPose, which compares
 * the live rig's bones with two stored poses.
 */
using Runtime.Views.Twister;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

/// <summary>The mat game, played by pointer: her turns run by themselves, and his wait for Spin and a drag.</summary>
public sealed class TwisterTests
{
    /// <summary>From the start to his first Spin: the opening, her first spin and her first pose.</summary>
    private const double FirstSpinButton = 14.4;

    [Fact]
    public void TheOpeningHidesTheMatPlayersAndHerFirstTurnPlaysItselfBeforeHisSpinIsOffered()
    {
        using var stage = new StageUnderTest("Twister");
        var view = Player.Watch<TwisterView>();
        Assert.Same(view.camGirlSit, CameraBrain.Active!.Live);
        SceneObject[] hidden =
        [
            view.textVelmoraster,
            view.objHeader,
            view.buttonSpin,
            view.dragObject.Object,
            view.finalBoy.Object,
            view.finalGirl.Object,
            view.spriteOoppss.Object,
            view.tutorialSwipe,
        ];
        Assert.All(hidden, thing => Assert.False(thing.ActiveSelf, thing.Name));
        Assert.False(view.finalBoy.Enabled || view.finalGirl.Enabled);
        // The live rigs are not among the hidden things above; they only have to lie outside the
        // opening camera's picture.
        foreach (var bone in view.rigBoy.bones.Concat(view.rigGirl.bones))
            Assert.False(InSight(bone.Position), $"{bone.Name} is in the opening shot.");
        // AssertPose walks the poses by the live rig's bone index, so the stored poses must have
        // matching lengths.
        Assert.All(
            view.rigPoseBoy.Concat(view.rigPoseGirl),
            pose => Assert.Equal(view.rigBoy.bones.Length, pose.bones.Length)
        );

        // He is still off at 0.55 seconds and on by 1.55, which brackets the moment he is switched
        // on.
        stage.Player.Wait(0.55f);
        Assert.False(view.charBoySit.Enabled);
        Assert.True(view.textVelmoraster.ActiveSelf);
        stage.Player.Wait(1);
        Assert.True(view.charBoySit.Enabled);

        // The two waits have used 1.55 seconds, so 14.4 - 1.55 = 12.85 are left.
        Assert.Equal(FirstSpinButton - 1.55, stage.TimeUntil(() => Player.Target("btnSpin") != null), 0.05);
        Assert.Equal(191, view.spinPointer.LocalEuler.Y, 0.5f);
        Assert.False(view.charGirlSit.Object.ActiveSelf || view.charBoySit.Object.ActiveSelf);
        Assert.Same(view.camChart, CameraBrain.Active.Live);
        Assert.Equal("Your turn: spin!", view.textTapToSpin.Text);
        AssertPose(view.rigGirl, view.rigPoseGirl[0], view.rigPoseGirl[1], 1);
    }

    [Fact]
    public void HisLimbFollowsTheHandleUntilItNearlyArrivesAndThenFinishesTheMoveByItself()
    {
        using var stage = new StageUnderTest("Twister");
        var view = Player.Watch<TwisterView>();
        // This tap lands before the button is offered. The second's wait after the offer gives a
        // remembered tap time to show itself by hiding the button.
        stage.Player.TapAt(Player.Spot(view.buttonSpin));
        stage.Player.Until(() => Player.Target("btnSpin") != null);
        stage.Player.Wait(1);
        Assert.True(view.buttonSpin.ActiveSelf, "A tap before the button was offered counted.");
        stage.Player.Tap("btnSpin");
        Assert.Equal(5.5, stage.TimeUntil(() => view.dragObject.Object.ActiveSelf), 0.12);
        Assert.Equal(55, view.spinPointer.LocalEuler.Y, 0.5f);
        Assert.Same(view.camMoveBoy, CameraBrain.Active!.Live);
        Assert.True(view.tutorialSwipe.ActiveSelf);

        var (from, to) = (view.rigPoseBoy[0], view.rigPoseBoy[1]);
        var (start, end) = (Player.Spot(view.dragObject.Object), Player.Spot(view.dragObject.target_1));
        stage.Player.Drag(start, Vector2.Lerp(start, end, 0.6f));
        stage.Player.Wait(1);
        // The handle's own ratio is read back instead of assuming 0.6, because the drag is
        // measured on the screen. The pose must then match whatever ratio was reached.
        var ratio = view.dragObject.lerpRatio;
        Assert.InRange(ratio, 0.45f, 0.75f);
        AssertPose(view.rigBoy, from, to, ratio);
        Assert.True(view.dragObject.Object.ActiveSelf);

        // The drag starts where the handle now stands, and a share above 1 makes sure it gets as
        // far as the target.
        stage.Player.Drag(Player.Spot(view.dragObject.Object), Vector2.Lerp(start, end, 1.3f));
        Assert.False(view.dragObject.Object.ActiveSelf);
        Assert.False(view.tutorialSwipe.ActiveSelf);
        // No pointer is used here: the limb has to cover the rest of the way within 0.55 seconds.
        stage.Player.Wait(0.55f);
        AssertPose(view.rigBoy, from, to, 1);
    }

    [Fact]
    public void TheLastSpinTipsThemIntoTheHeapAndTheStageIsWonOnceWhenThePictureHasFaded()
    {
        using var stage = new StageUnderTest("Twister");
        var view = Player.Watch<TwisterView>();
        var lastMove = 0.0;
        // Renewed in each frame that shows the handle, so after the third drag it keeps the last
        // moment the handle was visible. The fall is timed from there.
        stage.Run.AfterFrame += () =>
        {
            if (view.dragObject.Object.ActiveSelf)
                lastMove = stage.Seconds;
        };
        for (var move = 0; move < 3; move++)
        {
            // At the first pass the button is still some 14 seconds away, so tapping by name has
            // to wait for it.
            stage.Player.Tap("btnSpin");
            stage.Player.Until(() => view.dragObject.Object.ActiveSelf);
            var (start, end) = (Player.Spot(view.dragObject.Object), Player.Spot(view.dragObject.target_1));
            stage.Player.Drag(start, Vector2.Lerp(start, end, 1.2f));
        }
        stage.Player.Until(() => view.finalBoy.Object.ActiveSelf);
        Assert.False(view.rigBoy.Object.ActiveSelf || view.rigGirl.Object.ActiveSelf);
        Assert.True(view.finalGirl.Object.ActiveSelf);
        // The final figures replace the live rigs 4 seconds after the last handle vanished.
        Assert.Equal(lastMove + 4, stage.Seconds, 0.05);
        Assert.InRange(view.spinPointer.LocalEuler.Y, 0, 360);
        Assert.Same(view.camMoveBoy, CameraBrain.Active!.Live);

        Assert.Equal(0.6, stage.TimeUntil(() => view.spriteOoppss.Object.ActiveSelf), 0.05);
        Assert.True(view.finalBoy.Enabled && view.finalGirl.Enabled);
        // Either sign will do, as billboards can outlast the emission that made them.
        Assert.True(view.particleEmoji.IsEmitting || view.particleEmoji.Billboards.Length > 0);
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.07);
        // Single fails on a second outcome as well as on none, which is what proves the stage is
        // won once.
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.True(view.spriteOoppss.Tint.A < 0.05f);
    }

    /// <summary>Each bone of the live rig lies that share of the way between its place in the two stored poses.</summary>
    private static void AssertPose(RigPose live, RigPose from, RigPose to, float share)
    {
        // With a share of 0.6, a bone stored at 0 and then at 1 along an axis must lie at 0.6. A
        // share of 1 asks for the second pose itself.
        for (var i = 0; i < live.bones.Length; i++)
        {
            var wanted = Vector3.Lerp(from.bones[i].Position, to.bones[i].Position, share);
            Assert.True(Near.Equals(wanted, live.bones[i].Position), $"{live.bones[i].Name} is not at {wanted}.");
        }
    }

    /// <summary>
    /// Z must be positive because a point behind the camera can also project inside the screen's
    /// bounds. Points exactly on the edge count as out of sight.
    /// </summary>
    private static bool InSight(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point);
        return seen.Z > 0 && seen.X is > 0 and < GameScreen.Width && seen.Y is > 0 and < GameScreen.Height;
    }

    /// <summary>
    /// Closeness within 0.003 is not transitive and no hash function is given, so use this for
    /// direct comparison only and not in a set or dictionary.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 0.003f
    );
}
