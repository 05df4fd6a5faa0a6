/*
 * Checks the ServeDinner stage, where dishes are dragged from a tray onto their places at the
 * table. The tests cover the scene's layout, the places offered for a drop, the win, the camera
 * shots, missed drops and the man's date in her jacket. ServeDinnerBot makes the routine drops and
 * knows a spot of empty screen, while the tests read the tray through the Tray property. Most wait
 * for the tray or its tutorial hand first, since nothing can be dropped before that.
 */
using Runtime.Entity.Stages.ServeDinner;
using Runtime.Stages.ServeDinner;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class ServeDinnerTests
{
    /// <summary>
    /// Looked up afresh on each read, so it follows the stage of the running test and needs one to
    /// have been built.
    /// </summary>
    private static ServeDinnerUIHandlerView Tray => Player.Watch<ServeDinnerUIHandlerView>();
    private static Image Error => Tray.errorEffect.Object.Require<Image>();

    [Fact]
    public void TheSceneLetsEveryDropBeTold()
    {
        using var stage = new StageUnderTest("ServeDinner");
        var man = Player.Watch<ServeDinnerManView>();
        Assert.Equal(Matrix4x4.Identity, man.Object.Parent!.ToWorld);
        Assert.False(Tray.restOfItems.ActiveSelf);
        Assert.Equal(Tray.outOfViewPos, Tray.dinnerObjectsRect.AnchoredPosition.Y);
        // Comparing the sorted types with the whole enum shows that each type has one dish, with
        // none missing or doubled.
        Assert.Equal(Enum.GetValues<EItemType>(), Tray.dragDropItems.Select(item => item.eItemType).Order().ToArray());

        // The places are tested only once the tray is at rest, as it stands when the player drops
        // a dish.
        stage.Player.Until(() => Tray.dinnerObjectsRect.AnchoredPosition.Y == Tray.inViewPos);
        var camera = Camera.Main!;
        foreach (var slot in Tray.itemSlots)
        {
            // The ray must meet the place itself first. Anything in front of it would take the
            // drop instead.
            var hit = Physics.Cast(camera.RayThrough(Player.Spot(slot.Object)));
            Assert.Same(slot.Object, hit?.Collider.Object);
        }
        Assert.Null(Physics.Cast(camera.RayThrough(ServeDinnerBot.EmptyScreen)));
    }

    [Fact]
    public void EveryPlaceIsOnTheScreensListToLetGoOverUntilItsDishIsOnIt()
    {
        using var stage = new StageUnderTest("ServeDinner");
        // A local function and not a stored set, because the list has to be read again after the
        // stage changes.
        HashSet<SceneObject> Listed() =>
            [.. TapTarget.All().Where(target => target.TakesDrop).Select(target => target.Object)];
        Assert.Empty(Listed());

        stage.Player.Until(() => Tray.tutorialHand.ActiveSelf);
        Assert.Equal(Tray.itemSlots.Select(slot => slot.Object).ToHashSet(), Listed());
        var steak = Tray.dragDropItems.Single(item => item.eItemType == EItemType.Meat);
        var place = Tray.itemSlots.Single(slot => slot.ItemType == EItemType.Meat);
        stage.Player.Drag(
            steak.Widget.ScreenCentre,
            TapTarget.All().Single(target => target.Object == place.Object).Point
        );
        Assert.False(steak.Object.ActiveSelf);
        // Only the served place leaves the list, and the others still take a drop.
        Assert.Equal(Tray.itemSlots.Except([place]).Select(slot => slot.Object).ToHashSet(), Listed());
    }

    [Fact]
    public void TheWinComesWithTheShotOfHerAndTheSuccessTwoSecondsLater()
    {
        using var stage = new StageUnderTest("ServeDinner");
        // The 3.2 s are the camera's 0.1, 2.1 and 1 s, which are timed one by one in the test of
        // the shots. The tray's slide comes on top and is taken off here.
        Assert.Equal(3.2, stage.TimeUntil(() => Tray.tutorialHand.ActiveSelf) - Tray.transitionDuration, 0.05);
        foreach (var dish in ServeDinnerBot.Dishes.SkipLast(1))
            ServeDinnerBot.Drop(stage.Player, dish, dish);
        // The rest of the table must wait for the last dish, so this is checked with the drink
        // still to come.
        Assert.False(Tray.restOfItems.ActiveSelf);

        ServeDinnerBot.Drop(stage.Player, "drink", "drink");
        Assert.True(Player.Sees("rest of the table"));
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void TheShotsGoLiveOnUnscaledTimeWhateverTheTimeScale()
    {
        using var stage = new StageUnderTest("ServeDinner");
        // The expected times are those of normal speed, so a shot that waited on scaled time would
        // come late and miss the one-frame tolerance.
        Clock.Scale = 0.5f;
        var shots = Player.Watch<ServeDinnerCameraHandlerView>();
        var table = false;
        shots.FocusedToTable.AddListener(() => table = true);
        Assert.Equal(0.1, stage.TimeUntil(() => shots.walkPointCam.Priority == 10), 1 / 60.0);
        Assert.Equal(2.1, stage.TimeUntil(() => shots.tableCam.Priority == 15), 1 / 60.0);
        Assert.Equal(1, stage.TimeUntil(() => table), 1 / 60.0);
    }

    /// <summary>
    /// A null target means the empty screen, where nothing is hit. The cloth and her body are hit
    /// but are no places, so they give neither a flash nor a log line.
    /// </summary>
    [Theory]
    [InlineData("steak place", true, "Item Wrong")]
    [InlineData(null, true, "NotFoundObj")]
    [InlineData("bare cloth", false, null)]
    [InlineData("her body", false, null)]
    public void AMissedDishGoesBackAndFlashesOnlyOverAWrongPlaceOrNothing(string? over, bool flashes, string? line)
    {
        using var stage = new StageUnderTest("ServeDinner");
        // With the steak served, its place is already filled when the fork is let go over it, and
        // that still counts as a wrong place.
        ServeDinnerBot.Drop(stage.Player, "steak", "steak");
        var fork = Player.Visible("fork")!.Require<Widget>();
        var before = (fork.ScreenCentre, fork.Object.LocalScale);
        // Marks the end of the log so far, so that only lines from the missed drop are counted.
        var since = stage.Run.Log.Count;

        stage.Player.Drag(
            fork.ScreenCentre,
            over == null ? ServeDinnerBot.EmptyScreen : Player.Spot(Player.Visible(over)!)
        );
        // Short enough to catch the flash while it still shows, yet the fork must already be back
        // with its exact place and scale.
        stage.Player.Wait(0.1f);

        Assert.Equal(flashes, Error.Alpha > 0);
        Assert.Equal(before, (fork.ScreenCentre, fork.Object.LocalScale));
        Assert.NotNull(Player.Target("fork"));
        var logged = stage.Run.Log.Skip(since).Select(entry => entry.Text).ToList();
        Assert.Equal(line is null ? 0 : 1, logged.Count(text => text is "Item Wrong" or "NotFoundObj"));
        if (line != null)
            Assert.Contains(line, logged);
    }

    [Theory]
    [InlineData(false, "everyday", "bomber")]
    [InlineData(true, "bomber", "everyday")]
    public void SheWearsTheJacketOnceItIsEarned(bool earned, string shown, string hidden)
    {
        // The flag is saved in the set-up step, before the stage loads and dresses her.
        using var stage = new StageUnderTest("ServeDinner", () => SaveFile.Save("ach_funfair_outfit", earned));
        Assert.Equal((true, false), (Player.Sees(shown), Player.Sees(hidden)));
    }
}
