/*
 * Plays the DungeonHunter stage from its cutscene to the win and checks DungeonHunterView against
 * it. Each test builds its own StageUnderTest, takes the view from Player.Watch, and then drives
 * time and the finger through stage.Player. TimeUntil advances the stage and returns the seconds
 * that took, so consecutive calls measure one step after another and cannot be reordered. The
 * tests follow the play in turn: the cutscene, one screw, the fourth screw with the lock and door,
 * and last the costume.
 */
using Runtime.Views.DungeonHunter;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class DungeonHunterTests
{
    [Fact]
    public void TheCutSceneRunsToTheLockAndTheFirstScrewIsTakenUpWithoutAFinger()
    {
        using var stage = new StageUnderTest("DungeonHunter");
        var view = Player.Watch<DungeonHunterView>();
        Assert.Same(view.camGirlPrincess, CameraBrain.Active!.Live);
        Assert.Equal(4, view.screws.Length);
        // A screw's state is kept in its name: it is renamed to Done once it is out, which later
        // tests wait for.
        Assert.All(view.screws, screw => Assert.NotEqual(DungeonHunterView.Done, screw.Name));
        Assert.All(view.screws, screw => Assert.Equal(Quaternion.Identity, screw.Rotation));
        Assert.False(view.textUnscrew.ActiveSelf);

        // Each figure counts from the event before it, so the text to unscrew appears about 16.45
        // s after the start. A late step fails on its own line without shifting the ones below.
        Assert.Equal(0.5, stage.TimeUntil(() => CameraBrain.Active.Live == view.camGirlRed), 0.05);
        Assert.Equal(1, stage.TimeUntil(() => view.talkGirlRed.ActiveSelf), 0.05);
        Assert.Equal(2, stage.TimeUntil(() => CameraBrain.Active.Live == view.camGirlPrincess), 0.05);
        Assert.False(view.talkGirlRed.ActiveSelf);
        Assert.Equal(1.2, stage.TimeUntil(() => view.talkGirlPrincess_1.ActiveSelf), 0.05);
        Assert.Equal(3.35, stage.TimeUntil(() => view.talkGirlPrincess_2.ActiveSelf), 0.05);
        Assert.Equal(2, stage.TimeUntil(() => CameraBrain.Active.Live == view.camBoyPrince), 0.05);
        Assert.Equal(3.2, stage.TimeUntil(() => CameraBrain.Active.Live == view.camStart), 0.05);
        Assert.Equal(2, stage.TimeUntil(() => CameraBrain.Active.Live == view.camFocusLock), 0.05);
        Assert.Equal(1.2, stage.TimeUntil(() => view.textUnscrew.ActiveSelf), 0.05);
        Assert.True(view.tutorialClick.ActiveSelf);
        Assert.Same(view.screws[0], view.selectedScrew);
        Assert.Single(stage.Run.Logged("FlowUnscrew"));

        // The first screw is already selected, so one second brings the screwdriver to it. The
        // three further seconds without a finger must leave it unturned and the tutorial showing.
        stage.Player.Wait(1);
        Assert.Equal(view.screws[0].Position, view.objScrewer.Position);
        stage.Player.Wait(3);
        Assert.Equal(Quaternion.Identity, view.screws[0].Rotation);
        Assert.True(view.tutorialClick.ActiveSelf);
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void AHeldFingerTurnsTheScrewOutALiftedOnePausesItAndEachDoneScrewFallsAndHandsOnToTheNext()
    {
        using var stage = new StageUnderTest("DungeonHunter");
        var view = Player.Watch<DungeonHunterView>();
        stage.Player.Until(() => view.textUnscrew.ActiveSelf);
        stage.Player.Wait(1);
        var first = view.screws[0];
        var rest = first.LocalPosition;

        stage.Player.Press(new(200, 300));
        stage.Player.Wait(0.5f);
        stage.Player.Release();
        Assert.False(view.tutorialClick.ActiveSelf);
        var (turned, out1) = (first.Euler.Z, first.LocalPosition.Z);
        // Progress grows by 0.7 a second, so half a second gives 0.35 of the way: 252 degrees of
        // 720 and 0.0035 of 0.01 outward. The angle stays below a full turn and so reads back
        // unwrapped. One frame at 60 a second adds 8.4 degrees, which the tolerance of 9 covers.
        Assert.Equal(0.5f * 0.7f * 720, turned, tolerance: 9);
        Assert.Equal(0.5f * 0.7f * 0.01f, out1, 0.0005f);
        Assert.Equal((rest.X, rest.Y), (first.LocalPosition.X, first.LocalPosition.Y));
        Assert.Equal(first.Position, view.objScrewer.Position);
        Assert.Equal(first.Rotation, view.objScrewer.Rotation);
        stage.Player.Wait(1);
        // Lifting the finger keeps the progress: the angle neither grows nor falls back during the
        // second without a press.
        Assert.Equal(turned, first.Euler.Z, 0.01f);

        stage.Player.Press(GameScreen.Centre);
        var rest1 = stage.TimeUntil(() => first.Name == DungeonHunterView.Done);
        // Only the remaining 0.65 has to be turned, about 0.93 s. Had the release reset the screw,
        // this would take 1.43 s.
        Assert.Equal((1 - 0.35) / 0.7, rest1, 0.05);
        Assert.Equal(1, view.unscrewCount);
        Assert.Same(view.screws[1], view.selectedScrew);
        stage.Player.Release();
        stage.Player.Wait(1.05f);
        // The finger is up by now, so the finished screw falls to the floor by itself while the
        // next one waits.
        Assert.Equal(0, first.Position.Y, 0.001f);
        // The log line comes once per screw taken up: once for the first, once for the second.
        Assert.Equal(2, stage.Run.Logged("FlowUnscrew").Count());

        // A screw that is out, or a second one while this one runs, is not taken up.
        view.PointerDownOnScrewAuto(first);
        view.PointerDownOnScrewAuto(view.screws[2]);
        Assert.Same(view.screws[1], view.selectedScrew);
        Assert.Equal(2, stage.Run.Logged("FlowUnscrew").Count());
    }

    [Fact]
    public void TheLockDropsWithinASecondOfTheFourthScrewAndTheDoorOpensOnTheWin()
    {
        using var stage = new StageUnderTest("DungeonHunter");
        var view = Player.Watch<DungeonHunterView>();
        stage.Player.Until(() => view.textUnscrew.ActiveSelf);
        // One unbroken press does for four screws: the hold carries over as each screw hands on to
        // the next.
        stage.Player.Press(GameScreen.Centre);
        stage.Player.Until(() => view.unscrewCount == 4);
        stage.Player.Release();
        Assert.All(view.screws, screw => Assert.Equal(DungeonHunterView.Done, screw.Name));
        Assert.Null(view.selectedScrew);
        var lockY = view.objLock.Position.Y;
        // The lock may start to drop in the same frame or up to a second later; the extra 0.02
        // allows for about one frame.
        Assert.InRange(stage.TimeUntil(() => view.objLock.Position.Y < lockY), 0, 1.02);
        Assert.False(view.textUnscrew.ActiveSelf);

        stage.Player.Wait(1);
        Assert.Equal(0, view.objLock.Position.Y, 0.001f);
        Assert.Equal(-2, view.objScrewer.Position.X, 0.001f);
        Assert.Same(view.camFocusDoor, CameraBrain.Active!.Live);
        Assert.Equal(view.charBoySuccessTransform.Position, view.animatorBoy.Object.Position);
        // About 1.02 s of the 4.75 s have gone by here, which leaves roughly 3.73 s to the win.
        Assert.Equal(4.75 - 1.02, stage.TimeUntilOutcome(), 0.1);
        // Assert.Single returns the one element, so this checks both that there was just one
        // outcome and which it was.
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.Euler(0, -40, 0), view.objDoor.LocalRotation)), 0.0001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBallGownIsWornOnceItIsEarnedAndWithoutHerUsualClothesNothingChanges(bool earned)
    {
        // The reward is saved through the constructor's callback because the costume has to be
        // right as soon as the stage stands.
        using var stage = new StageUnderTest("DungeonHunter", () => SaveFile.Save(RewardKeys.Corset, earned));
        var view = Player.Watch<DungeonHunterView>();
        Assert.Equal(!earned, view.costume_Main!.ActiveSelf);
        Assert.Equal(earned, view.costume_Corset.ActiveSelf);

        var usual = view.costume_Main;
        // With both outfits switched on and the usual one then set to null, any switching by
        // SetGirlCostume would show. Both staying on proves that it leaves the corset alone too.
        usual.ActiveSelf = view.costume_Corset.ActiveSelf = true;
        view.costume_Main = null;
        view.SetGirlCostume();
        Assert.True(usual.ActiveSelf && view.costume_Corset.ActiveSelf);
    }
}
