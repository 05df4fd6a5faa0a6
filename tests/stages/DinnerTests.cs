/*
 * Plays the Restaurant order and the FeedingPizza meal, which are linked by the saved value
 * isRewardedMeal: the order writes it, and the table shows a salad or a pizza by it. The tests
 * drive buttons or a pressed finger, then measure the time to the outcome and read the save.
 * Others cover the camera turns under a slowed clock and an advert that outlives its scene.
 */
using Runtime.Stages.FeedingPizza;
using Runtime.Stages.Restaurant;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class DinnerTests
{
    /// <summary>
    /// For the two winning routes the value before is the opposite of the one expected, so an order
    /// that saved nothing would be caught. The losing route starts at true and must leave it there.
    /// </summary>
    [Theory]
    [InlineData("win", true, false)]
    [InlineData("rewarded", false, true)]
    [InlineData("lose", true, true)]
    public void OnlyAWinningOrderChangesTheSavedMeal(string route, bool before, bool after)
    {
        using var stage = new StageUnderTest("Restaurant", () => SaveFile.Save("isRewardedMeal", before));
        stage.Play(route);
        // The fallback is the opposite of the expected value, so a missing entry fails the test
        // too.
        Assert.Equal(after, SaveFile.Load("isRewardedMeal", !after));
    }

    [Fact]
    public void AnAdvertClosedEarlyLeavesTheChoiceOpen()
    {
        using var stage = new StageUnderTest("Restaurant");
        // The salad is asked for through the advert, which is closed early; the margherita is then
        // ordered with the ordinary button. The saved value must be false, and the fallback of
        // true below shows that it was really written.
        foreach (
            var target in (string[])["btnAnswer", "salad", "btnSelectRV", "btnCloseAdvert", "margherita", "btnSelect"]
        )
            stage.Player.Tap(target);
        Assert.Equal(2.5, stage.TimeUntilOutcome(), 0.05);
        Assert.False(SaveFile.Load("isRewardedMeal", true));
    }

    [Theory]
    [InlineData(false, "her pizza", "her salad")]
    [InlineData(true, "her salad", "her pizza")]
    public void TheTableShowsTheMealThatWasOrderedAndSheWearsHerDress(bool isRewarded, string shown, string hidden)
    {
        using var stage = new StageUnderTest(
            "FeedingPizza",
            () =>
            {
                SaveFile.Save("isRewardedMeal", isRewarded);
                // Both items are saved as earned, and the dress must be the one she wears, with
                // the summer top out of sight.
                SaveFile.Save("ach_bra", true);
                SaveFile.Save("ach_dress", true);
            }
        );
        Assert.Equal((true, false), (Player.Sees(shown), Player.Sees(hidden)));
        Assert.Equal((true, false), (Player.Sees("dress"), Player.Sees("summer top")));
    }

    [Fact]
    public void TheForkTouchesNothingAtRestAndSheChewsForThreeSeconds()
    {
        using var stage = new StageUnderTest("FeedingPizza");
        var player = stage.Player;
        FeedingPizzaBot.AwaitFork(player);
        // Presses where the bite is and holds still for as long as the chewing lasts. No outcome
        // may come, so the fork at rest counts neither as a hit nor as a miss.
        player.Press(Player.Spot(Player.Visible("bite")!));
        player.Wait(3);
        Assert.Empty(stage.Outcomes);

        player.MoveTo(Player.Spot(Player.Visible("mouth spot")!), 0);
        // The bite vanishing marks the moment it is taken, and the three seconds of chewing are
        // counted from there.
        player.Until(() => !Player.Sees("bite"));
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.06);
    }

    [Fact]
    public void TheMenuComesUpAfterTheTurnToHerAndOnlyTheLastPickIsOrdered()
    {
        using var stage = new StageUnderTest("Restaurant");
        // The turn is a delay of 1.6 seconds plus the camera's own blend time; the menu follows
        // half a second after it.
        var turn = 1.6 + Player.Watch<CameraRestaurantView>().blendtime;
        stage.Player.Tap("btnAnswer");
        Assert.Equal(turn + 0.5, stage.TimeUntil(() => Player.Target("salad") != null), 0.1);

        // Three dishes are picked before the order is confirmed. The fish comes last and loses, so
        // the earlier picks must have been replaced.
        foreach (var target in (string[])["salad", "margherita", "fish", "btnSelect"])
            stage.Player.Tap(target);
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void TheTurnsToHerAreDelayedCallsOnUnscaledTimeWhateverTheTimeScale()
    {
        using (var stage = new StageUnderTest("FeedingPizza"))
        {
            // At half speed a delay on game time would last twice as long, 4.2 seconds instead of
            // 2.1, so the times below hold only for unscaled time.
            Clock.Scale = 0.5f;
            var shots = Player.Watch<FeedingPizzaCameraHandlerView>();
            var focused = false;
            shots.FocusedToGirl.AddListener(() => focused = true);
            Assert.Equal(2.1, stage.TimeUntil(() => shots.faceCam.Priority == 10), 1 / 60.0);
            Assert.Equal(2, stage.TimeUntil(() => focused), 1 / 60.0);
            // The face camera has gone up to 10 and the pizza camera must be down at 5, since the
            // higher priority takes the shot.
            Assert.Equal(5, shots.pizzaCam.Priority);
        }
        using (var stage = new StageUnderTest("Restaurant"))
        {
            var shots = Player.Watch<CameraRestaurantView>();
            var focused = false;
            shots.Focused.AddListener(() => focused = true);
            stage.Player.Tap("btnAnswer");
            // Slowed after the tap, so the change falls within the wait that the tap began.
            Clock.Scale = 0.5f;
            Assert.Equal(1.6, stage.TimeUntil(() => shots.faceCam.Priority == 10), 2 / 60.0);
            Assert.Equal(shots.blendtime, stage.TimeUntil(() => focused), 1 / 60.0);
            Assert.Equal(5, shots.waiterCam.Priority);
        }
    }

    [Fact]
    public void AGrantThatOutlivesItsSceneOrdersNothing()
    {
        using var stage = new StageUnderTest("Restaurant");
        foreach (var target in (string[])["btnAnswer", "salad", "btnSelectRV"])
            stage.Player.Tap(target);
        var before = Player.Watch<RestaurantRoot>();
        before.typedContext.GetComponent<Level_Signals>()!.LevelRestart.Dispatch();
        stage.Player.Until(() => !before.Object.Exists && !SceneChange.IsUnderWay);
        Assert.True(AdManager.Instance.IsShowing);
        stage.Player.Wait(10);

        // The advert has run its course by now, so its grant has come and gone without an order.
        Assert.False(AdManager.Instance.IsShowing);
        Assert.Empty(stage.Outcomes);
        // Asks whether the entry exists at all, because a saved false would also mean that an
        // order went through.
        Assert.False(SaveFile.Has("isRewardedMeal"));
    }

    [Fact]
    public void AWrongSpotFailsASecondLaterThoughTheFingerGoesOnToHerMouth()
    {
        using var stage = new StageUnderTest("FeedingPizza");
        var player = stage.Player;
        var hasMissed = false;
        Player.Watch<PizzaFeederBoyView>().HittedWrong.AddListener(() => hasMissed = true);
        FeedingPizzaBot.AwaitFork(player);
        player.Press(Player.Spot(Player.Visible("bite")!));
        player.MoveTo(Player.Spot(Player.Visible("near cheek")!), 0);
        player.Until(() => hasMissed);
        // The finger reaches her mouth after the miss has been reported. This must neither rescue
        // the try nor delay the failure.
        player.MoveTo(Player.Spot(Player.Visible("mouth spot")!), 0);

        Assert.Equal(1, stage.TimeUntilOutcome(), 0.06);
        // Longer than the three seconds of chewing, so a bite wrongly taken at the mouth would
        // have reported its success by then.
        player.Wait(4);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }
}
