/*
 * Taps the messy things in the "MessyLivingRoom" stage and checks when taps count, what the
 * screen's list offers and when the stage is won. The tests listen to the male view's events for
 * the moments that matter: ready to fix, one thing fixed, all fixed. These listeners are added
 * before any time passes, so no event is missed. MLRCameraHandlerView tells when the room comes
 * into view, about a second after taps begin to count.
 */
using Runtime.Stages.MessyLivingRoom;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class MessyLivingRoomTests
{
    [Fact]
    public void TapsCountFromTheEndOfHisPanicBeforeTheRoomIsShownAndEachThingOnce()
    {
        using var stage = new StageUnderTest("MessyLivingRoom");
        var him = Player.Watch<MLRMaleView>();
        var cameras = Player.Watch<MLRCameraHandlerView>();
        // A ready time of -1 means that the event has not come yet, so the wait below can simply
        // look for a value above zero.
        var (first, fixes, ready) = (ByHisFace(him), 0, -1.0);
        him.FixedAItem.AddListener(() => fixes++);
        him.ReadyToFix.AddListener(() => ready = stage.Seconds);

        // A tap at 4.8 s comes about 0.3 s before he is ready and must be lost, not kept for
        // later.
        stage.Player.Wait(4.8f);
        stage.Player.TapAt(Player.Spot(first.Object));
        stage.Player.Until(() => ready > 0);
        Assert.Equal(5.1, ready, 0.05);
        Assert.False(first.IsSelected);

        // This is about 5.4 s in, between being ready at 5.1 s and the room camera at 6.1 s, so
        // the thing is tidied while his close-up is still on.
        stage.Player.Wait(0.3f);
        Assert.NotEqual(cameras.roomCam, cameras.brain.Live);
        stage.Player.TapAt(Player.Spot(first.Object));
        stage.Player.Wait(0.1f);
        Assert.True(first.IsSelected);
        stage.Player.Until(() => cameras.brain.Live == cameras.roomCam);
        Assert.Equal(6.1, stage.Seconds, 0.05);
        Assert.False(him.body.ActiveSelf);
        Assert.Same(him.Object, him.body.Parent);

        // A second tap on a thing that is already tidied must not raise the event again, so the
        // count of fixes stays at 1.
        stage.Player.TapAt(Player.Spot(first.Object));
        stage.Player.Wait(0.1f);
        Assert.Equal(1, fixes);
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void EveryThingCanBeTappedInTheRoomAndTheLastWinsTwoSecondsLater()
    {
        using var stage = new StageUnderTest("MessyLivingRoom");
        var him = Player.Watch<MLRMaleView>();
        var cameras = Player.Watch<MLRCameraHandlerView>();
        var allFixed = -1.0;
        him.FixedAllItems.AddListener(() => allFixed = stage.Seconds);
        // Keeps only the targets that carry a SelectableItem, so anything else on the list does
        // not disturb the comparison. It is empty until taps count.
        HashSet<SceneObject> Listed() =>
            [
                .. TapTarget
                    .All()
                    .Where(target => target.Object.Get<SelectableItem>() != null)
                    .Select(target => target.Object),
            ];
        Assert.Empty(Listed());
        stage.Player.Until(() => cameras.brain.Live == cameras.roomCam);
        // Each messy thing is on the screen's list until it is tidied.
        Assert.Equal(him.selectableItems.Select(item => item.Object).ToHashSet(), Listed());

        foreach (var item in him.selectableItems)
        {
            // The ray from the camera through the item's spot has to hit that item first. This
            // fails when another collider covers it, which a failed tap alone would not explain.
            Assert.Same(
                item.Object,
                Physics
                    .Cast(cameras.brain.Object.Require<Camera>().RayThrough(Player.Spot(item.Object)))
                    ?.Collider.Object
            );
            stage.Player.TapAt(Player.Spot(item.Object));
            stage.Player.Wait(0.05f);
            Assert.True(item.IsSelected, item.Object.Name);
            Assert.DoesNotContain(item.Object, Listed());
        }
        Assert.Empty(Listed());

        stage.Player.Until(() => stage.Outcomes.Any());
        // Timed from the event for the last item, not from the tap that caused it.
        Assert.Equal(2, stage.Seconds - allFixed, 0.05);
    }

    [Theory]
    [InlineData(false, "everyday")]
    [InlineData(true, "bomber")]
    public void SheWearsTheJacketOnceItIsEarned(bool earned, string outfit)
    {
        // The reward is written to the save in the callback handed to the stage, so each row sets
        // its own value, false included, and does not depend on what an earlier test left behind.
        using var stage = new StageUnderTest("MessyLivingRoom", () => SaveFile.Save(RewardKeys.FunfairOutfit, earned));
        var her = Player.Watch<MLRFemaleView>();
        // Single throws when both costumes are on or neither is, so the line also checks that she
        // wears exactly one.
        Assert.Equal(outfit, new[] { her.costume_Main!, her.costume_Second }.Single(worn => worn.ActiveSelf).Name);
    }

    [Fact]
    public void TheHandPointsASecondAfterTheTapsCountEvenIfOneIsTidiedMeanwhileAndGoesAtTheNext()
    {
        using var stage = new StageUnderTest("MessyLivingRoom");
        var him = Player.Watch<MLRMaleView>();
        var hand = Player.Watch<MessyLivingRoomTutorialScreensView>().tutHand;
        var ready = false;
        him.ReadyToFix.AddListener(() => ready = true);
        stage.Player.Until(() => ready);
        Assert.False(hand.ActiveSelf);

        stage.Player.TapAt(Player.Spot(ByHisFace(him).Object));
        stage.Player.Wait(0.2f);
        Assert.True(ByHisFace(him).IsSelected);
        // With the 0.2 s already waited this makes one second from being ready. If the tap
        // restarted the countdown, the hand would come about 0.2 s later and miss the tolerance.
        Assert.Equal(0.8, stage.TimeUntil(() => hand.ActiveSelf), 0.1);

        // Picks a thing that is still untidied, because a tap on a finished one would fix nothing
        // and could not be expected to hide the hand.
        var next = him.selectableItems.First(item => !item.IsSelected);
        stage.Player.TapAt(Player.Spot(next.Object));
        stage.Player.Wait(0.1f);
        Assert.False(hand.ActiveSelf);
    }

    /// <summary>The one thing that his close-up shows.</summary>
    private static SelectableItem ByHisFace(MLRMaleView him) =>
        him.selectableItems.Single(item => item.Object.Name == "sock on the sofa");
}
