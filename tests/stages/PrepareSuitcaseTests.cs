/*
 * Plays the suitcase-packing stage with simulated presses and drags and checks its drag state,
 * lid, prompt, cameras and timings. Each test builds its own StageUnderTest, and the static
 * helpers look up the live SuitcaseDragDropView through Player.Watch, so they only make sense
 * while that stage exists. A test that wants to drag first calls Opened to run the stage until the
 * lid is up, then Pack to move a thing to a place. Spans are measured by running the stage to a
 * condition and subtracting an earlier reading of stage.Seconds.
 */
using Runtime.Entity.Stages.PrepareSuitcase;
using Runtime.Stages.PrepareSuitcase;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class PrepareSuitcaseTests
{
    private const string Scene = "PrepareSuitcase";

    /// <summary>Bare floor below the things, which no place covers.</summary>
    private static readonly Vector2 Floor = new(540, 80);

    /// <summary>
    /// Looked up on each use instead of being kept, so a test reads the view of the stage it has
    /// just built.
    /// </summary>
    private static SuitcaseDragDropView Packing => Player.Watch<SuitcaseDragDropView>();

    /// <summary>
    /// Single throws when no item, or more than one, has the kind. A test that changes an item's
    /// kind therefore has to fetch the things it needs beforehand and hold them in locals.
    /// </summary>
    private static SuitcaseItem Item(EItemType kind) => Packing.suitcaseItems.Single(item => item.ItemType == kind);

    private static SuitcasePlaceHolder Place(EItemType kind) =>
        Packing.suitcasePlaceHolders.Single(place => place.ItemType == kind);

    /// <summary>
    /// The view takes up nothing before its state is Idle, which comes when the lid has finished
    /// opening. A Pack made earlier would move nothing.
    /// </summary>
    private static void Opened(StageUnderTest stage) =>
        stage.Player.Until(() => Packing.DragState == SuitcaseDragDropView.EDragState.Idle);

    /// <summary>
    /// Giving the same kind twice packs the thing in its right place. The spots are worked out at
    /// the call, so the thing must be at rest by then.
    /// </summary>
    private static void Pack(StageUnderTest stage, EItemType kind, EItemType into) =>
        stage.Player.Drag(Player.Spot(Item(kind).Object), Player.Spot(Place(into).Object));

    [Fact]
    public void NothingIsTakenUpUntilTheLidIsOpenAndThenThePromptAndTheHandCome()
    {
        using var stage = new StageUnderTest(Scene);
        var ui = Player.Watch<PrepareSuitcaseUIHandlerView>();
        var cameras = Player.Watch<PrepareSuitcaseCameraHandlerView>();
        var perfume = Item(EItemType.Perfume);
        var start = perfume.Object.Position;
        Assert.Equal(ui.outOfViewPosY, ui.promp.AnchoredPosition.Y);
        Assert.Equal(0, ui.screenTransition.Alpha);
        Assert.False(ui.tutorial.ActiveSelf);
        Assert.Equal(SuitcaseDragDropView.EDragState.None, Packing.DragState);
        // The close camera outranks the far one from the start, which agrees with its being the
        // live one at the end of this test.
        Assert.Equal(15, cameras.suitcaseCamClose.Priority);
        Assert.Equal(5, cameras.suitcaseCamFar.Priority);

        // The drag lasts 0.3 s and has to end while the lid is still turning. A drag that
        // outlasted the opening would also spoil the reading of stage.Seconds below.
        stage.Player.Drag(Player.Spot(perfume.Object), Player.Spot(Place(EItemType.Perfume).Object), 0.3f);
        Assert.Equal(start, perfume.Object.Position);
        Assert.False(perfume.IsPlaced);

        stage.Player.Until(() => Packing.DragState == SuitcaseDragDropView.EDragState.Idle);
        // Nothing has reset the stage's clock, so its whole running time is the lid's opening
        // time, give or take a few frames.
        Assert.Equal(Packing.suitcaseCoverTransitionDuration, stage.Seconds, 0.05);
        // Angles read back from the transform lie between 0 and 360 while the open angle is
        // negative: -100, for example, reads as 260, and 260 - 360 gives -100 again.
        Assert.Equal(Packing.suitcaseCoverOpenRot.X, Packing.suitcaseCover.LocalEuler.X - 360, 0.5);
        Assert.True(ui.tutorial.ActiveSelf);
        // The prompt starts its slide only when the lid is open. The extra 0.05 s lets the last
        // frame of the slide land, since the position is compared exactly.
        stage.Player.Wait(ui.transitionDuration + 0.05f);
        Assert.Equal(ui.inViewPosY, ui.promp.AnchoredPosition.Y);
        Assert.Same(cameras.suitcaseCamClose, cameras.brain.Live);
    }

    [Fact]
    public void OnlyTheDraggedThingsPlaceIsLitAndOneLetGoElsewhereFliesBackBeforeItCanBeTakenAgain()
    {
        using var stage = new StageUnderTest(Scene);
        Opened(stage);
        var gloves = Item(EItemType.Gloves);
        var start = gloves.Object.Position;

        // A press that hits no item must leave the state Idle, or the next press could not start a
        // drag.
        stage.Player.Press(Floor);
        Assert.Equal(SuitcaseDragDropView.EDragState.Idle, Packing.DragState);
        stage.Player.Release();

        // The frame of the press makes the first step of the drag.
        stage.Player.Press(Player.Spot(gloves.Object));
        Assert.Equal(SuitcaseDragDropView.EDragState.Dragging, Packing.DragState);
        Assert.NotEqual(start, gloves.Object.Position);
        // Comparing the whole list proves two things at once: the gloves' place is lit, and no
        // other place is.
        Assert.Equal(
            [EItemType.Gloves],
            Packing.suitcasePlaceHolders.Where(place => place.IsLit).Select(place => place.ItemType)
        );
        // The finger now rests over the towel's place, yet the gloves' outline must stay on: the
        // outline follows the kind being dragged, not the place under the finger.
        stage.Player.MoveTo(Player.Spot(Place(EItemType.Towel).Object), 0.4f);
        Assert.True(Place(EItemType.Gloves).placeHolderOutline.ActiveSelf);
        stage.Player.Release();

        Assert.DoesNotContain(
            Packing.suitcasePlaceHolders,
            place => place.IsLit || place.placeHolderOutline.ActiveSelf
        );
        // The view is Idle again as soon as the finger lifts, while the gloves are still on their
        // way back. What stops a new drag in that time is the item's own CanBeDragged.
        Assert.False(gloves.IsPlaced);
        Assert.False(gloves.CanBeDragged);
        stage.Player.Press(Player.Spot(gloves.Object));
        Assert.Equal(SuitcaseDragDropView.EDragState.Idle, Packing.DragState);
        stage.Player.Release();
        // This wait outlasts the flight back. CanBeDragged must return with the arrival, or a
        // single miss would leave the stage impossible to finish.
        stage.Player.Wait(0.25f);
        Assert.Equal(start, gloves.Object.Position);
        Assert.True(gloves.CanBeDragged);

        Pack(stage, EItemType.Gloves, EItemType.Gloves);
        Assert.True(gloves.IsPlaced);
    }

    [Fact]
    public void APlacedThingStaysAndItsPlaceTakesNothingMore()
    {
        using var stage = new StageUnderTest(Scene);
        Opened(stage);
        var (perfume, place) = (Item(EItemType.Perfume), Place(EItemType.Perfume));
        Pack(stage, EItemType.Perfume, EItemType.Perfume);
        Assert.True(perfume.IsPlaced);
        // One right placing is enough to put the tutorial hand away.
        Assert.False(Player.Watch<PrepareSuitcaseUIHandlerView>().tutorial.ActiveSelf);
        // The thing glides into its place after the release, so position and rotation are compared
        // only once 0.3 s have passed.
        stage.Player.Wait(0.3f);
        Assert.Equal(place.Object.Position, perfume.Object.Position);
        Assert.Equal(place.Object.Rotation, perfume.Object.Rotation);

        // A placed thing must not be picked up again, so this drag to the floor has to leave it
        // exactly where it lies.
        stage.Player.Drag(Player.Spot(perfume.Object), Floor);
        Assert.Equal(place.Object.Position, perfume.Object.Position);

        // A second thing of the kind finds the filled place gone and flies back.
        var towel = Item(EItemType.Towel);
        var start = towel.Object.Position;
        // The start position is read first, then the kind is changed. From here two items count as
        // Perfume, and Item(EItemType.Perfume) would throw.
        towel.itemType = EItemType.Perfume;
        stage.Player.Drag(Player.Spot(towel.Object), Player.Spot(place.Object));
        stage.Player.Wait(0.3f);
        Assert.False(towel.IsPlaced);
        Assert.Equal(start, towel.Object.Position);
    }

    [Fact]
    public void TheLastThingShutsTheLidAndTheScreenGoesDarkOverHimWalkingToTheDoor()
    {
        using var stage = new StageUnderTest(Scene);
        Opened(stage);
        var ui = Player.Watch<PrepareSuitcaseUIHandlerView>();
        var cameras = Player.Watch<PrepareSuitcaseCameraHandlerView>();
        var man = Player.Watch<PrepareSuitcaseManView>();
        // The shut door's angle is kept so that the first frame of its opening can later be found
        // as any difference from it.
        var closed = man.door.Object.LocalEuler;
        // Signals are noted with the stage time in the order they arrive, so one comparison
        // further down checks order, times and that none came twice.
        var heard = new List<(string What, double At)>();
        var signals = StageUnderTest.Context.GetComponent<PrepareSuitcase_Signals>()!;
        signals.PlacedAllItems.AddListener(() => heard.Add(("all in", stage.Seconds)));
        signals.DarkenedScreen.AddListener(() => heard.Add(("dark", stage.Seconds)));
        StageUnderTest
            .Context.GetComponent<Level_Signals>()!
            .StageEnd.AddListener(() => heard.Add(("end", stage.Seconds)));
        // Runs the stage until the condition holds and gives the stage time of that moment. Each
        // call goes on from where the last one stopped, so conditions must be asked for in the
        // order they happen: one that already holds would give the present time, not its own.
        double When(Func<bool> condition)
        {
            stage.Player.Until(condition);
            return stage.Seconds;
        }

        // Relies on there being one item and one place for each value of the enum; Single would
        // throw for a value without them.
        foreach (var kind in Enum.GetValues<EItemType>())
            Pack(stage, kind, kind);
        var packed = stage.Seconds;
        Assert.Equal(SuitcaseDragDropView.EDragState.None, Packing.DragState);
        // With the last thing in, the view takes no more drags. The try is kept to 0.1 s so that
        // it ends before the lid is shut and the shutting time can still be caught.
        stage.Player.Drag(Player.Spot(Item(EItemType.Towel).Object), Floor, 0.1f);
        Assert.Equal(SuitcaseDragDropView.EDragState.None, Packing.DragState);

        var shut = When(() => heard.Count > 0);
        Assert.Equal(Packing.suitcaseCoverTransitionDuration, shut - packed, 0.05);
        Assert.True(Packing.particleSystem.IsEmitting);
        Assert.Equal(Packing.suitcaseCoverCloseRot, Packing.suitcaseCover.LocalEuler);
        // Within this wait the prompt leaves but the screen stays clear, because the fade begins
        // only a second after the lid has shut.
        stage.Player.Wait(ui.transitionDuration + 0.05f);
        Assert.Equal(ui.outOfViewPosY, ui.promp.AnchoredPosition.Y);
        Assert.Equal(0, ui.screenTransition.Alpha);

        var dark = When(() => heard.Count > 1);
        // One second of waiting and then the fade itself make up the span from shut lid to dark
        // screen.
        Assert.Equal(1 + ui.screenTransitionDuration, dark - shut, 0.05);
        // The stage's end is signalled at the same stage time as the darkness and after it, while
        // the outcome is not reported until about 3 s later.
        Assert.Equal([("all in", shut), ("dark", dark), ("end", dark)], heard);
        Assert.Equal(1, ui.screenTransition.Alpha, 0.01);
        Assert.Same(cameras.manCamera, cameras.brain.Live);
        Assert.Empty(stage.Outcomes);

        // The black holds for half a second and then clears over the same duration as it came. The
        // spans from here on are all counted from the moment of darkness.
        Assert.Equal(0.5 + ui.screenTransitionDuration, When(() => ui.screenTransition.Alpha == 0) - dark, 0.05);
        Assert.Equal(closed, man.door.Object.LocalEuler);
        Assert.Equal(2, When(() => man.door.Object.LocalEuler != closed) - dark, 0.05);
        Assert.Equal(man.walkDuration, When(() => man.Object.Position == man.finishPos.Position) - dark, 0.05);
        Assert.Equal(3, When(() => stage.Outcomes.Any()) - dark, 0.07);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void AtHalfSpeedTheFadeAndTheWalkTakeTwiceAsLongButTheDoorKeepsItsRealTwoSeconds()
    {
        using var stage = new StageUnderTest(Scene);
        Opened(stage);
        var ui = Player.Watch<PrepareSuitcaseUIHandlerView>();
        var man = Player.Watch<PrepareSuitcaseManView>();
        var closed = man.door.Object.LocalEuler;
        var signals = StageUnderTest.Context.GetComponent<PrepareSuitcase_Signals>()!;
        var (shut, dark) = (false, false);
        signals.PlacedAllItems.AddListener(() => shut = true);
        signals.DarkenedScreen.AddListener(() => dark = true);
        foreach (var kind in Enum.GetValues<EItemType>())
            Pack(stage, kind, kind);
        stage.Player.Until(() => shut);

        // Slowed only after the lid has shut, so the packing runs at normal speed and the doubled
        // times below start from a known moment.
        Clock.Scale = 0.5f;
        Assert.Equal(2 * (1 + ui.screenTransitionDuration), stage.TimeUntil(() => dark), 0.05);
        var doorAt = stage.TimeUntil(() => man.door.Object.LocalEuler != closed);
        // Halving the game's speed would make this 4 s if the door waited on game time; it stays 2
        // because the door counts real time.
        Assert.Equal(2, doorAt, 0.05);
        // TimeUntil counts from its own call, so the door's wait is added to get the time since
        // darkness. A walk of 2.5 s would take 5 s here, about 3 of them after the door moved.
        Assert.Equal(
            2 * man.walkDuration,
            doorAt + stage.TimeUntil(() => man.Object.Position == man.finishPos.Position),
            0.05
        );
    }
}
