/*
 * Follows the bonus level that is offered after level 7: accepting, declining, playing again and
 * leaving. Saved.VipIndexToLoad says which bonus level comes next, and Starts lists the stages
 * begun as level times 1000 plus a number, so bonus rounds of level 7 appear as 7002 and 7003. The
 * tests compare both, because a double press or a second way out could advance them twice.
 */
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class BonusFlowTests : ShellTest
{
    [Fact]
    public void ABonusLevelIsPlayedAgainAndThenLeftOnce()
    {
        Win(level: 7, bonus: 5);
        Assert.True(Reads("Double dare"));
        // btnYes plays the same bonus level again, so the index is still 5 after the second round
        // and moves on only when the level is left.
        Tap("btnWatchReward", "lose", "win", "btnYes", "win");
        Assert.Equal("TruthDare2", SceneLoader.Current);
        Assert.Equal(5, Saved.VipIndexToLoad);

        // Both presses fall within one load; a second one that counted would give level 9 or index
        // 7.
        WhileLoading(() => Tap("btnNoThanks", "btnNoThanks"));
        Assert.Equal((8, 6), (Saved.CurrentLevel, Saved.VipIndexToLoad));
        Assert.Equal([7001, 7002, 7003, 8001], Starts);
    }

    [Fact]
    public void TheBonusSuccessScreensNextLeadsBackLikeNoThanks()
    {
        Win(level: 7);
        Player.AcceptBonusOffer();
        Tap("win");
        Player.Find("btnNext");
        Assert.All(["btnYes", "btnNext", "btnNoThanks"], way => Assert.NotNull(Player.Target(way)));

        Player.TapAndAwaitStart("btnNext");
        Assert.Equal((8, 1), (Saved.CurrentLevel, Saved.VipIndexToLoad));
        Assert.Equal([7001, 7002, 8001], Starts);
    }

    [Fact]
    public void TheLastStagesOverlaysDoNotStayOverTheBonusLevel()
    {
        // The slice takes the outer brackets off the one-level list, so that eight copies make one
        // catalogue. Level 7 then lies in its first round, where hints are still shown.
        Boot(level: 7, levels: $"[{string.Join(',', Enumerable.Repeat(OneStage[1..^1], 8))}]");
        Tap("btnTapToStart", "win");
        Assert.Equal(2, World.All<TutorialView>().Count());
        Player.AcceptBonusOffer();
        Assert.Empty(World.All<PanelView>());
    }

    [Fact]
    public void TheOfferRunsThroughItsPicturesAndCanBeDeclined()
    {
        Win(level: 7);
        Assert.False(Player.Sees("btnNoThanks"));
        var offer = Player.Watch<VipLevelScreensView>();
        var pictures = Catalogue.Bonus.VipLevelList[0].levelPics;
        // The offer opens on picture 0 and has three, so the third change must come round to the
        // first.
        foreach (var next in (int[])[1, 2, 0])
        {
            var shown = offer.slideImage1.Texture;
            Player.Until(() => offer.slideImage1.Texture != shown);
            Assert.Same(pictures[next], offer.slideImage1.Texture);
            Assert.Equal(1, offer.transition.Alpha);
        }

        Tap("btnNoThanks", "nextButton", "win");
        Assert.Equal([7001, 8001], Starts);
        Assert.Equal(0, Saved.VipIndexToLoad);
    }

    [Fact]
    public void ABonusLevelWithoutADirectStartWaitsBehindItsMenu()
    {
        Win(level: 7);
        Player.AcceptBonusOffer();
        // False stands for a stage that does not start directly, which brings up the menu that
        // btnPlayVipLevel closes.
        Shared<Level_Signals>().StageLoaded.Dispatch(false);
        Player.TapAndAwaitStart("btnPlayVipLevel");
        Player.Wait(0.1f);
        Assert.False(Player.Sees(GameScreens.VipMenuScreen));
    }
}
