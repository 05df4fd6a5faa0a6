/*
 * Plays the Shopping stage from the choice of an outfit to the card terminal, and checks what is
 * shown, what is saved and when the stage ends. The tests tap tiles and the confirm button as a
 * player would, then read the state from ShoppingLevelView. A right outfit leads on to the
 * terminal and its four keys, a wrong one to a timed loss, and a rewarded one to an advert that
 * may be refused. The costume save is seeded where a test must tell a kept choice from an
 * untouched one.
 */
using Runtime.Views.Shopping;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class ShoppingTests
{
    private const string Scene = "Shopping";

    [Theory]
    [InlineData("win", "prince")]
    [InlineData("lose", "prince")]
    [InlineData("sport", "sport")]
    [InlineData("rewarded", "prince")]
    public void TheConfirmedOutfitIsKeptWhetherItWinsOrLoses(string route, string kept)
    {
        // The seeded "date" is none of the expected costumes, so a route that saves nothing fails.
        using var stage = new StageUnderTest(Scene, () => SaveFile.Save(MaleCostume.SaveKey, "date"));
        stage.Play(route);
        Assert.Equal(kept, SaveFile.Load(MaleCostume.SaveKey, ""));
    }

    [Fact]
    public void EachOutfitGoesOnAtOnceAndOnlyTheFurHatHidesHisHair()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<ShoppingLevelView>();
        // The first outfit is the one he arrives in, and there is nothing to confirm until a tile
        // is tapped.
        Assert.Equal([true, false, false, false, false, false], view.clothesOnBoy.Select(outfit => outfit.ActiveSelf));
        Assert.False(view.buttonConfirm.ActiveSelf);
        // The tiles are tapped out of order, so each change must take off whatever was on before.
        // Of these four, index 1 alone hides the hair and index 3 alone is right.
        foreach (var (tile, index) in new[] { ("guard", 1), ("sport", 4), ("prince", 3), ("butler", 2) })
        {
            stage.Player.Tap(tile);
            Assert.Equal(index, view.lastClotheShown);
            Assert.Equal(index, Array.FindIndex(view.clothesOnBoy, outfit => outfit.ActiveSelf));
            Assert.Single(view.clothesOnBoy, outfit => outfit.ActiveSelf);
            Assert.Equal(index != 1, view.objHair.ActiveSelf);
            Assert.Equal(index == 3, view.isTrue);
        }
        Assert.True(view.buttonConfirm.ActiveSelf);
    }

    [Fact]
    public void AWrongOutfitLosesTwoSecondsAfterAVerdictThatComesHalfASecondToASecondAfterTheConfirm()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("butler");
        stage.Player.Tap("btnConfirm");
        Assert.False(Player.Sees("clothes"));
        Assert.False(Player.Sees("btnConfirm"));
        // A verdict after 0.5 to 1 s and then 2 s more give 2.5 to 3 s, with 0.07 s of slack at
        // each end.
        Assert.InRange(stage.TimeUntilOutcome(), 2.5 - 0.07, 3 + 0.07);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void ARefusedAdvertConfirmsNothingAndTheChoiceIsOpenAgain()
    {
        using var stage = new StageUnderTest(Scene, () => SaveFile.Save(MaleCostume.SaveKey, "date"));
        var view = Player.Watch<ShoppingLevelView>();
        stage.Player.Tap("coronation");
        stage.Player.Tap("btnConfirm");
        stage.Player.Tap("btnCloseAdvert");
        // Leaves time for a late confirmation to show itself before the choice is checked as still
        // open.
        stage.Player.Wait(2);
        Assert.False(view.isClotheConfirmed);
        Assert.Equal("date", SaveFile.Load(MaleCostume.SaveKey, ""));
        Assert.True(Player.Sees("clothes"));

        stage.Player.Tap("prince");
        stage.Player.Tap("btnConfirm");
        Assert.True(view.isClotheConfirmed);
        Assert.Equal("prince", SaveFile.Load(MaleCostume.SaveKey, ""));
    }

    [Fact]
    public void WhereTheSceneAsksForNoAdvertsTheRewardedOutfitIsConfirmedAtOnce()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<ShoppingLevelView>();
        // Set before the tile is tapped, because isRewarded is checked straight after that tap.
        // With the scene's own value the same outfit brings up an advert, as the test above shows.
        view.levelCostume = 0;
        stage.Player.Tap("coronation");
        Assert.False(view.isRewarded);
        stage.Player.Tap("btnConfirm");
        Assert.True(view.isClotheConfirmed);
        Assert.Empty(stage.Run.Logged("DisplayRewarded"));
    }

    [Fact]
    public void TheTerminalTakesExactlyFourKeysEachGoingDownAndUpAndThenTheStageIsWon()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<ShoppingLevelView>();
        stage.Player.Tap("prince");
        stage.Player.Tap("btnConfirm");
        var five = stage.Player.Find("key 5").Point;
        Assert.True(view.canEnterPin);
        Assert.Equal(0, view.pinCounter);
        Assert.DoesNotContain(view.textPin, pin => pin.Color == ShoppingLevelView.Entered);

        stage.Player.Press(five);
        // Gives the cap time to reach the bottom while the finger is still down. The digit has to
        // colour on the press, without waiting for the release.
        stage.Player.Wait(0.25f);
        var cap = Player.Visible("cap 5")!;
        Assert.Equal(-ShoppingLevelView.KeyTravel, cap.LocalPosition.Y, 0.0005f);
        Assert.Equal(ShoppingLevelView.Entered, view.textPin[0].Color);
        Assert.NotEqual(ShoppingLevelView.Entered, view.textPin[1].Color);
        stage.Player.Release();
        stage.Player.Wait(0.25f);
        Assert.Equal(0, cap.LocalPosition.Y, 0.0005f);

        // The point is taken while the terminal still accepts keys, because the press on it comes
        // after the fourth.
        var seven = stage.Player.Find("key 7").Point;
        // With the 5 already pressed these make four. Key C counts like the others and clears
        // nothing.
        foreach (var key in new[] { "key 5", "key C", "key 0" })
            stage.Player.Tap(key);
        Assert.Equal(4, view.pinCounter);
        Assert.False(view.canEnterPin);
        Assert.All(view.textPin, pin => Assert.Equal(ShoppingLevelView.Entered, pin.Color));
        stage.Player.Press(seven);
        stage.Player.Wait(0.1f);
        // An exact zero, because a fifth key must not even begin to move.
        Assert.Equal(0, Player.Visible("cap 7")!.LocalPosition.Y);
        stage.Player.Release();
        Assert.Equal(4, view.pinCounter);
        Assert.InRange(stage.TimeUntilOutcome(), 1, 1.5 + 0.07);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Theory]
    [InlineData(Platform.Android, false)]
    [InlineData(Platform.IPhone, true)]
    public void OnlyTheIPhoneTakesTheFirstLayoutOfKeys(Platform platform, bool isIPhone)
    {
        using var stage = new StageUnderTest(Scene, platform: platform);
        var view = Player.Watch<ShoppingLevelView>();
        Assert.Equal((isIPhone, !isIPhone), (view.buttonGroup_A.ActiveSelf, view.buttonGroup_B.ActiveSelf));
        // The winning route is played on both platforms, so each layout has to offer the keys it
        // needs.
        stage.Play("win");
    }
}
