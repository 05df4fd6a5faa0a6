/*
 * Plays the corset stage and checks its opening, its swipe hint, its drag targets, its win and the
 * saved costume. After a short talk and a camera move the handles appear, and each is then drawn
 * along its path towards its target, with lerpRatio telling how far it has come. The view looks at
 * the laces at intervals and not in every frame, so the tests allow up to 0.22 seconds for a
 * reaction. Draw does the dragging, and AssertDrawn compares a line with the ends it should join.
 */
using Runtime.Views.TangleCorset;
using Runtime.Views.Twister;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class TangleCorsetTests
{
    [Fact]
    public void TheLacesLieInTheirTangleFromTheStartAndTheHandlesShowOnceTheShotIsOnHerBack()
    {
        using var stage = new StageUnderTest("TangleCorset");
        var view = Player.Watch<TangleCorsetView>();
        Assert.Same(view.camFocusBoth, CameraBrain.Active!.Live);
        Assert.All(view.dragHandles, handle => Assert.False(handle.Object.ActiveSelf));
        Assert.False(view.tutorialSwipe.ActiveSelf);
        Assert.All(view.lines, AssertDrawn);
        Assert.All(view.lines, line => Assert.NotEqual(line.transStart.Position, line.transEnd.Position));

        // Each wait starts where the one before it ended, so the figures add up: 0.5 + 2 + 0.5 + 2
        // + 0.5 + 1.5 puts the handles on the screen after seven seconds.
        Assert.Equal(0.5, stage.TimeUntil(() => view.talk_girl_0.ActiveSelf), 0.05);
        Assert.Equal(2, stage.TimeUntil(() => !view.talk_girl_0.ActiveSelf), 0.05);
        Assert.Equal(0.5, stage.TimeUntil(() => view.talk_boy_0.ActiveSelf), 0.05);
        Assert.Equal(2, stage.TimeUntil(() => !view.talk_boy_0.ActiveSelf), 0.05);
        Assert.Equal(0.5, stage.TimeUntil(() => CameraBrain.Active.Live == view.camFocusGirl), 0.05);
        Assert.Equal(1.5, stage.TimeUntil(() => view.dragHandles.All(handle => handle.Object.ActiveSelf)), 0.05);
        Assert.True(view.tutorialSwipe.ActiveSelf);
        Assert.All(view.dragHandles, handle => Assert.Equal(0, handle.lerpRatio));
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void TheHintLooksOnlyAsFarAsTheFirstLaceLeftUndone()
    {
        using var stage = new StageUnderTest("TangleCorset");
        var view = Player.Watch<TangleCorsetView>();
        stage.Player.Until(() => view.tutorialSwipe.ActiveSelf);

        // Starts with the second lace on purpose: moving it must leave the hint up, which only the
        // first undone lace can clear.
        Draw(stage.Player, view.dragHandles[1], 0.6f);
        stage.Player.Wait(0.5f);
        Assert.InRange(view.dragHandles[1].lerpRatio, 0.3f, 0.9f);
        Assert.True(view.tutorialSwipe.ActiveSelf, "The second lace is not the first that is undone.");

        Draw(stage.Player, view.dragHandles[0], 0.4f);
        Assert.InRange(stage.TimeUntil(() => !view.tutorialSwipe.ActiveSelf), 0, 0.22);
    }

    [Fact]
    public void TheLacesWinOnlyWhenOnePassFindsThemAllHomeAndKeepFollowingTheirEndsAfter()
    {
        using var stage = new StageUnderTest("TangleCorset");
        var view = Player.Watch<TangleCorsetView>();
        var handles = view.dragHandles;
        stage.Player.Until(() => handles.All(handle => handle.Object.ActiveSelf));
        // Goes from the last lace to the second, so the order does not matter, and leaves the
        // first one undone. The share of 1.2 overshoots the target to make sure that each lace is
        // fully home.
        foreach (var handle in handles.Skip(1).Reverse())
            Draw(stage.Player, handle, 1.2f);
        Assert.All(handles.Skip(1), handle => Assert.True(handle.lerpRatio >= TangleCorsetView.Finished));

        // The first lace goes home and straight back out, between two looks.
        var first = handles[0];
        var (loose, home) = (Player.Spot(first.Object), Player.Spot(first.target_1));
        stage.Player.Press(loose);
        // There and back takes 0.15 seconds in all, short enough to fit between two looks at the
        // laces.
        stage.Player.MoveTo(loose + (home - loose) * 1.2f, 0.1f);
        stage.Player.MoveTo(loose + (home - loose) * 0.5f, 0.05f);
        stage.Player.Release();
        Assert.InRange(first.lerpRatio, 0.3f, 0.8f);
        stage.Player.Wait(5);
        // Every lace has been home at some time, but not all at once. Remembering each lace as
        // done would win here; the view must find them all home in the same pass.
        Assert.Empty(stage.Outcomes);
        Assert.All(handles, handle => Assert.True(handle.Object.ActiveSelf));

        Draw(stage.Player, first, 1.2f);
        var done = stage.Seconds;
        stage.Player.Until(() => !first.Object.ActiveSelf);
        Assert.InRange(stage.Seconds - done, 0, 0.22);
        Assert.True(view.particleSuccess.IsEmitting);
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        // Her breathing still moves the ends after the win, so the lines have to be kept up to
        // date even with the handles gone.
        Assert.All(view.lines, AssertDrawn);
        Assert.All(view.dragHandles, handle => Assert.False(handle.Object.ActiveSelf));
    }

    [Fact]
    public void EachEyeletIsOnTheScreensListAsAPlaceToLetGoUntilItsLaceIsHome()
    {
        using var stage = new StageUnderTest("TangleCorset");
        var handles = Player.Watch<TangleCorsetView>().dragHandles;
        // Built afresh on each call, because targets come and go. ToDictionary throws on a
        // repeated key, so this also proves that no lace is listed with two eyelets.
        Dictionary<DragObject, TapTarget> Eyelets() =>
            TapTarget
                .All()
                .Where(target => target.TakesDrop && target.Object.Get<LaceEyelet>() != null)
                .ToDictionary(target => target.Object.Get<LaceEyelet>()!.lace);
        Assert.Empty(Eyelets());

        stage.Player.Until(() => handles.All(handle => handle.Object.ActiveSelf));
        Assert.Equal(handles.ToHashSet(), Eyelets().Keys.ToHashSet());
        Assert.All(handles, handle => Assert.Same(handle.target_1, Eyelets()[handle].Object));
        // Let go where its eyelet is listed, a lace is home, and the laces stay within reach.
        var lace = handles[3];
        stage.Player.Drag(Player.Spot(lace.Object), Eyelets()[lace].Point, 0.3f);
        Assert.True(lace.lerpRatio >= TangleCorsetView.Finished);
        Assert.Equal(handles.Except([lace]).ToHashSet(), Eyelets().Keys.ToHashSet());
        // The handles are the only targets that are not for dropping, and the lace already home is
        // still among them: it can be pulled out again.
        Assert.Equal(
            handles.Select(handle => handle.Object).ToHashSet(),
            TapTarget.All().Where(target => !target.TakesDrop).Select(target => target.Object).ToHashSet()
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBallGownIsWornOnceItIsEarned(bool earned)
    {
        // The reward is written in the callback given to the stage, because the costume is checked
        // as soon as the stage is up, with no time played in between.
        using var stage = new StageUnderTest("TangleCorset", () => SaveFile.Save(RewardKeys.Corset, earned));
        var view = Player.Watch<TangleCorsetView>();
        Assert.All(view.costume_Main, part => Assert.Equal(earned, part.ActiveSelf));
        Assert.All(view.costume_Second, part => Assert.Equal(!earned, part.ActiveSelf));
    }

    /// <summary>Drags a handle that share of the way along its path on the screen, from where it is now.</summary>
    private static void Draw(Player player, DragObject handle, float share)
    {
        // A share below 1 leaves the lace part of the way, while one above 1 drags past the target
        // and so brings it home.
        var (from, to) = (Player.Spot(handle.Object), Player.Spot(handle.target_1));
        player.Drag(from, from + (to - from) * share, 0.3f);
    }

    /// <summary>Between its ends, give or take her breathing since it was last drawn.</summary>
    private static void AssertDrawn(TangleCorsetView.LineRendererHelper line)
    {
        // Point 0 of the line belongs to the start and point 1 to the end; swapped ends would
        // fail.
        Assert.InRange(Vector3.Distance(line.transStart.Position, line.lineRenderer.GetPosition(0)), 0, 0.002f);
        Assert.InRange(Vector3.Distance(line.transEnd.Position, line.lineRenderer.GetPosition(1)), 0, 0.002f);
    }
}
