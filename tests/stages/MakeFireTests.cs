/*
 * Plays the "MakeFire" stage by dragging logs into the pit and tapping the match, and checks what
 * each phase accepts. FireState leads the tests: AddingWood after the opening, None while the
 * match is brought, AddingFire while it waits for a tap, then None again. Opened skips the opening
 * for the tests that start with a drag, and Drag starts from wherever a log is on the screen at
 * that moment. The last test goes through the phases in order until the stage is won.
 */
using Runtime.Stages.MakeFire;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class MakeFireTests
{
    private const string Scene = "MakeFire";

    /// <summary>
    /// A screen point off both the pit and the match, used as the miss for drops and for taps.
    /// </summary>
    private static readonly Vector2 Snow = new(540, 120);

    /// <summary>
    /// Returns once logs can be dragged, about 3.5 s after the start. A drag made before that is
    /// ignored, so a test that skipped this wait would find its logs unmoved.
    /// </summary>
    private static MakeFireHandlerView Opened(StageUnderTest stage)
    {
        var view = Player.Watch<MakeFireHandlerView>();
        stage.Player.Until(() => view.FireState == MakeFireHandlerView.EFireState.AddingWood);
        return view;
    }

    private static void Drag(StageUnderTest stage, FireWood log, Vector2 to) =>
        stage.Player.Drag(Player.Spot(log.Object), to);

    [Fact]
    public void TheOpeningTakesNoDragAndShowsNoPromptOrHandUntilHerLineIsOver()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<MakeFireHandlerView>();
        var log = view.fireWoods[0];
        var start = log.Object.Position;
        Assert.Equal(view.outOfViewPrompYPos, view.woodPromp.AnchoredPosition.Y);
        Assert.Equal(view.outOfViewPrompYPos, view.matchPromp.AnchoredPosition.Y);
        Assert.False(view.woodTutorial.ActiveSelf || view.matchTutorial.ActiveSelf || view.girlTextBalloon.ActiveSelf);

        Assert.Equal(0.5, stage.TimeUntil(() => view.girlTextBalloon.ActiveSelf), 0.05);
        // The drag takes one second and ends at about 1.5 s, well inside the opening. It aims at
        // the first log's own spot, where the same drop would count once logs are accepted.
        stage.Player.Drag(Player.Spot(log.Object), Player.Spot(view.fireWoodPlaceHolders[0].Object), 1);
        Assert.Equal(start, log.Object.Position);
        stage.Player.Until(() => view.FireState == MakeFireHandlerView.EFireState.AddingWood);
        // Counted from the stage's start, so it includes the half second before the balloon and
        // the second spent dragging.
        Assert.Equal(3.5, stage.Seconds, 0.05);
        Assert.False(view.girlTextBalloon.ActiveSelf);
        Assert.True(view.woodTutorial.ActiveSelf);
        Assert.Same(view.fireCam, CameraBrain.Active!.Live);
        // The extra 0.1 s carries the wait past the end of the slide, so the prompt's position can
        // be compared exactly.
        stage.Player.Wait(view.transitionDuration + 0.1f);
        Assert.Equal(view.inViewPrompYPos, view.woodPromp.AnchoredPosition.Y);
    }

    [Fact]
    public void ALogDroppedAnywhereOnThePitGoesToItsOwnSpotAndOneDroppedInTheSnowFliesBackFirst()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Opened(stage);
        var (first, third) = (view.fireWoods[0], view.fireWoods[2]);

        // Dropped over the first log's spot, the third still lies down on its own.
        Drag(stage, third, Player.Spot(view.fireWoodPlaceHolders[0].Object));
        // The log counts as placed as soon as it is let go, while its move to the spot is only
        // checked after another 0.3 s.
        Assert.True(third.IsPlaced);
        Assert.False(view.woodTutorial.ActiveSelf);
        stage.Player.Wait(0.3f);
        Assert.Equal(view.fireWoodPlaceHolders[2].Object.Position, third.Object.Position);
        // A log that lies in the pit can no longer be picked up, so this drag must leave it
        // exactly where it is.
        Drag(stage, third, Snow);
        Assert.Equal(view.fireWoodPlaceHolders[2].Object.Position, third.Object.Position);

        var start = first.Object.Position;
        Drag(stage, first, Snow);
        // While the log flies back it refuses the finger: the press below leaves DragState at
        // Idle. Only after it is home, within 0.3 s, does the same press start a drag.
        Assert.False(first.CanBeDragged);
        stage.Player.Press(Player.Spot(first.Object));
        Assert.Equal(MakeFireHandlerView.EDragState.Idle, view.DragState);
        stage.Player.Release();
        stage.Player.Wait(0.3f);
        Assert.Equal(start, first.Object.Position);
        Assert.True(first.CanBeDragged);
        stage.Player.Press(Player.Spot(first.Object));
        Assert.Equal(MakeFireHandlerView.EDragState.Dragging, view.DragState);
        // The press alone must not shift the log, although the drag has begun.
        Assert.Equal(start, first.Object.Position);
    }

    [Fact]
    public void TheScreensListOffersEachLogUntilItLiesInThePitAndThePitUntilAllDo()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Opened(stage);
        // Reads the list of targets afresh at each call: true gives the places that take a drop,
        // false the things that can be picked up. Sets are returned so that order does not matter.
        HashSet<SceneObject> Listed(bool drop) =>
            [.. TapTarget.All().Where(target => target.TakesDrop == drop).Select(target => target.Object)];
        var pit = Assert.Single(Listed(drop: true));
        Assert.Equal("pit", pit.Name);
        Assert.Equal(view.fireWoods.Select(log => log.Object).ToHashSet(), Listed(drop: false));

        var (first, rest) = (view.fireWoods[0], view.fireWoods[1..]);
        // Drops the log at the point that the list itself gives for the pit, which proves that
        // point usable.
        Drag(stage, first, TapTarget.All().Single(target => target.Object == pit).Point);
        Assert.True(first.IsPlaced);
        Assert.DoesNotContain(first.Object, Listed(drop: false));
        // The remaining logs can all be dropped over the first spot, because each one goes to its
        // own. With the last one in, the pit leaves the list.
        foreach (var log in rest)
            Drag(stage, log, Player.Spot(view.fireWoodPlaceHolders[0].Object));
        Assert.Empty(Listed(drop: true));
    }

    [Fact]
    public void TheMatchTakesOnlyATapOnItselfAndTheFireWinsWhenItsHeadLands()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Opened(stage);
        foreach (var log in view.fireWoods)
            Drag(stage, log, Player.Spot(view.fireWoodPlaceHolders[0].Object));
        // Taken right after the last drop, because the match's arrival is timed from there. The
        // tap below falls in that gap and must not light the match.
        var lastLog = stage.Seconds;
        Assert.Equal(MakeFireHandlerView.EFireState.None, view.FireState);
        stage.Player.TapAt(Player.Spot(view.match.Object));
        Assert.False(view.match.burnAnimation.IsPlaying);
        stage.Player.Until(() => view.FireState == MakeFireHandlerView.EFireState.AddingFire);
        Assert.Equal(view.matchBringDuration, stage.Seconds - lastLog, 0.05);
        Assert.True(view.matchTutorial.ActiveSelf);

        stage.Player.TapAt(Snow);
        Assert.Equal(MakeFireHandlerView.EFireState.AddingFire, view.FireState);
        stage.Player.TapAt(Player.Spot(view.match.Object));
        Assert.True(view.match.burnAnimation.IsPlaying);
        Assert.False(view.matchTutorial.ActiveSelf);
        Assert.Equal(MakeFireHandlerView.EFireState.None, view.FireState);

        // The head is let go at the clip's second event, and the fire waits for its landing.
        var piece = view.match.matchPiece;
        // The head's change of parent marks the moment it is let go. The fire follows 1.5 s later,
        // by which time the head itself is hidden.
        stage.Player.Until(() => piece.Object.Parent == piece.parent);
        Assert.False(view.fireParticle.IsEmitting);
        Assert.Equal(0.5 + 1, stage.TimeUntil(() => view.fireParticle.IsEmitting), 0.05);
        Assert.False(piece.Object.ActiveSelf);
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.07);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }
}
