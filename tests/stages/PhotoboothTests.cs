/*
 * Poses the couple in the "Photobooth" stage by dragging four handles along their tracks, then
 * follows the photos to the win. DragHome moves a handle by name towards the end of its track, and
 * lerpRatio tells how far it is, from 0 at target_0 to 1 at target_1. The flash going on and off
 * marks a photo, and the later timings are counted from the moment it goes off.
 */
using Runtime.Stages.Photobooth;
using Runtime.Views.Photobooth;
using Smitten.Playtest;
using static Smitten.Playtest.PhotoboothBot;

namespace Smitten.Tests.Stages;

public sealed class PhotoboothTests
{
    private const string Scene = "Photobooth";
    /// <summary>
    /// The order matters: the tests treat the first name as the handle at dragObjects[0], and one
    /// test leaves the last name for the end.
    /// </summary>
    private static readonly string[] Handles = ["his hand", "her hand", "his head", "her head"];

    [Fact]
    public void TheSceneWalksThemInWithTheFirstStepMarkedAndEveryHandleInReach()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<PhotoboothView>();
        Assert.NotEmpty(view._pathFollowers);
        Assert.False(view._stageUIParent.ActiveSelf);
        Assert.Same(view._stage01._current, view._stage01._image.Texture);
        Assert.True(view.dragObjects.Length >= 4);

        stage.Player.UntilLogged("Start:FlowStage_1");
        stage.Player.Until(() => view.parentStage_0.ActiveSelf);
        // A handle is usable only if its track has some length and if the ray from the camera
        // meets the handle before anything else.
        foreach (var handle in view.dragObjects)
        {
            Assert.True(Vector3.Distance(handle.target_0.Position, handle.target_1.Position) > 0.1f);
            var ray = Camera.Main!.RayThrough(Player.Spot(handle.Object));
            Assert.Same(handle.Object, Physics.Cast(ray, Camera.Main.Layers)?.Collider.Object);
        }
    }

    [Fact]
    public void AHandleStaysOnItsTrackAndShowsItsSuccessColourFrom90Percent()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<PhotoboothView>();
        stage.Player.Until(() => view.parentStage_0.ActiveSelf);
        var handle = view.dragObjects[0];
        var colours = new List<Color>();
        handle.onColorChanged.AddListener(colours.Add);

        // A share of 1.6 pulls well past the end of the track. The ratio must stop at 1 and the
        // handle must rest on target_1.
        DragHome(stage.Player, Handles[0], share: 1.6f);
        Assert.Equal(1, handle.lerpRatio);
        Assert.InRange(Vector3.Distance(handle.target_1.Position, handle.Object.Position), 0, 1e-4);
        Assert.Equal(handle.colorSuccess, colours[^1]);
        // Twice the start minus the end is the end mirrored about the start: with 100 and 300 it
        // gives -100. The drag so overshoots the start by a whole track length, and the ratio must
        // stop at 0.
        stage.Player.Drag(Player.Spot(handle.Object), Player.Spot(handle.target_0) * 2 - Player.Spot(handle.target_1));
        Assert.Equal(0, handle.lerpRatio);
        Assert.InRange(Vector3.Distance(handle.target_0.Position, handle.Object.Position), 0, 1e-4);

        // The two values lie on either side of the limit: 0.89 still has the normal colour, and
        // 0.9 itself already counts as success.
        foreach (var (ratio, success) in new[] { (0.89f, false), (0.9f, true) })
        {
            handle.SetRatio(ratio);
            Assert.Equal(success ? handle.colorSuccess : handle.colorNormal, colours[^1]);
        }
    }

    [Fact]
    public void TheFirstPhotoWaitsForTheOnceASecondCheckAndAHandleLetBackPutsItOff()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<PhotoboothView>();
        for (var i = 0; i < 3; i++)
            DragHome(stage.Player, Handles[i]);
        DragHome(stage.Player, Handles[3], share: 0.5f);
        // Long enough for at least two of the once-a-second checks, so the half-way handle is seen
        // and refused.
        stage.Player.Wait(2.5f);
        Assert.DoesNotContain(stage.Run.Log, line => line.Text.Contains("Success:FlowStage_1"));

        DragHome(stage.Player, Handles[3]);
        var done = stage.Run.Seconds;
        stage.Player.UntilLogged("Success:FlowStage_1");
        // The last handle may come home just after a check, so the answer can take a full second,
        // plus about one frame.
        Assert.InRange(stage.Run.Seconds - done, 0, 1.02);
        Assert.All(view.dragObjects, handle => Assert.False(handle.Object.ActiveSelf));
    }

    [Fact]
    public void ThePosesLetGoFasterThanTheirBlendAndTheStepsFollowTheirPhotosOnTime()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<PhotoboothView>();
        foreach (var handle in Handles)
            DragHome(stage.Player, handle);
        var flash = view.imageFlash.Object;
        stage.Player.Until(() => flash.ActiveSelf);
        stage.Player.Until(() => !flash.ActiveSelf);
        Assert.Equal(0.5, stage.TimeUntil(() => view.StageCounter == 1), 0.03);

        // Each frame takes the ratio by the blend's new value: after k frames, the product of (1 - 0.025 i).
        var hand = view.dragObjects[0];
        stage.Player.Until(() => hand.lerpRatio < 1);
        var (expected, frame) = (1f, 0);
        while (hand.lerpRatio > 0.3f)
        {
            // The blend grows by 0.025 a frame and each frame multiplies what the last one left:
            // 0.975, then 0.975 × 0.95 = 0.926, then 0.857. The eighth gives 0.379, and the ninth,
            // 0.293, ends the loop.
            expected *= Scalar.Clamp01(1 - 0.025f * ++frame);
            Assert.Equal(expected, hand.lerpRatio, 0.002);
            stage.Player.Wait(1 / 60f);
        }

        stage.Player.Until(() => view.sliderStage_2.Object.ActiveSelf);
        // Setting the slider to 0.9 is enough for the second photo; no drag is needed.
        view.sliderStage_2.Value = 0.9f;
        stage.Player.Until(() => flash.ActiveSelf);
        stage.Player.Until(() => !flash.ActiveSelf);
        Assert.Equal(5.5, stage.TimeUntilOutcome(), 0.03);
        // Waits on after the win so that a second outcome, if one came, would fail Assert.Single.
        stage.Player.Wait(1);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }
}
