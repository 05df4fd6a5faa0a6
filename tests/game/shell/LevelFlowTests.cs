/*
 * Plays the main path of the game: splash, menu, stages, success and fail screens, restarts and
 * the debug console. Boot, Win and Lose bring a run to a given point, Tap presses buttons by name,
 * and the checks read the save, the log and Starts, where 2003 means level 2, stage 3. Tests that
 * pass null for levels rely on the three levels of PracticeStages, whose second has three stages
 * and whose third reports its outcome late.
 */
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class LevelFlowTests : ShellTest
{
    [Fact]
    public void AFirstRunGoesFromSplashThroughAChainOfStagesAndResumesAtTheSavedLevel()
    {
        Boot(new RunOptions());
        Player.Wait(1.9f);
        Assert.True(Player.Sees("splash"));
        // The menu's button must not be reachable while the splash covers it.
        Assert.Null(Player.Target("btnTapToStart"));
        Player.Wait(3);
        Assert.False(Player.Sees("splash"));
        Assert.True(Reads("LEVEL 1"));
        Assert.Empty(Starts);

        // One win and nextButton finish level 1; the next two wins lead through A and B of level
        // 2, so C is begun but not won.
        Tap("btnTapToStart", "win", "nextButton", "win", "win");
        Player.Wait(1);
        Assert.Equal("C", SceneLoader.Current);
        Assert.Equal([1001, 2001, 2002, 2003], Starts);
        Assert.Single(World.All<UIRoot>());

        Run.Restart();
        Tap("btnTapToStart", "win", "win", "win");
        // Skips the four starts from before the restart. The level resumes from its first stage,
        // not from C, and three wins complete it.
        Assert.Equal([2001, 2002, 2003], Starts[4..]);
        Assert.True(Reads("LEVEL 2"));
        Assert.Equal((3, 1), (Saved.CurrentLevel, Saved.CurrentStage));
    }

    [Fact]
    public void ARestartReturnsToTheFirstStageAndToTheMenuOnlyUntilTheFirstWin()
    {
        Boot(level: 2, levels: null);
        // After the first loss the menu returns and is tapped again. The win then leads to 2002,
        // and giving up there goes straight back to 2001 without the menu.
        Tap("btnTapToStart", "lose", "btnRestart", "btnTapToStart", "win", "lose", "btnNoThanks");
        Player.Wait(1);
        Assert.Equal([2001, 2001, 2002, 2001], Starts);
        Assert.False(Player.Sees(GameScreens.MainMenu));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(7, false)]
    public void OverlaysFollowTheCatalogueAndHintsEndWithTheSecondRoundsFirstLevel(int level, bool shown)
    {
        // Three levels repeat, so 4 is level 1 again in the second round and still shows its hint,
        // while 7 is the same level in the third and does not. Level 3 has no overlay at all.
        Boot(level, levels: null);
        Tap("btnTapToStart");
        Assert.Equal(shown, Player.Sees(PracticeStages.Hint));
    }

    [Fact]
    public void ADoubleTapOnTheMenuStartsTheStageOnce()
    {
        Boot();
        // The spot is found once, since the first tap may already take the button away before the
        // second lands there.
        var spot = Player.Find("btnTapToStart").Point;
        Player.TapAt(spot);
        Player.TapAt(spot);
        Assert.Single(Starts);
    }

    [Fact]
    public void ASavedStageBeyondTheLevelsCountStillCompletesIt()
    {
        // Level 2 has three stages, so a saved stage of 8 counts as the last one: a single win
        // leads to level 3, stage 1.
        Boot(level: 2, levels: null, stage: 8);
        Tap("win");
        Assert.Equal((3, 1), (Saved.CurrentLevel, Saved.CurrentStage));
    }

    [Fact]
    public void ADelayedOutcomeComesOnceInRealTimeAndTheFirstReportWins()
    {
        Boot(level: 3, levels: null);
        Tap("btnTapToStart");
        var ends = new List<double>();
        Shared<Level_Signals>().StageEnd.AddListener(() => ends.Add(Run.Seconds));
        // Game time stands still from here, so the outcome can come only if its delay runs in real
        // time.
        Clock.Scale = 0;
        Tap("win", "lose");
        Player.Wait(5);
        var success = Assert.Single(Run.Logged(Outcomes.Success));
        // StageEnd comes with the press and the success SlowDelay later; the tolerance allows for
        // the length of a frame.
        Assert.Equal(PracticeStages.SlowDelay, success.Seconds - Assert.Single(ends), tolerance: 0.02);
        Assert.Empty(Run.Logged(Outcomes.Failure));
    }

    [Fact]
    public void APendingOutcomeGoesWithItsSceneAndLeavesASharedModelUsable()
    {
        Boot(level: 3, levels: null);
        Tap("btnTapToStart", "win");
        // Jumping to level 1 drops the slow scene while its outcome is pending. The five seconds
        // outlast the two of the delay.
        Shared<DebugOptionsModel>().Level = 1;
        Player.Wait(5);
        Assert.Empty(Run.Logged(Outcomes.Success));

        // PracticeModel is shared between scenes, so a leftover from the dropped outcome would
        // block or double this win.
        Tap("btnTapToStart", "win");
        Assert.Single(Run.Logged("Level Success => 1001"));
    }

    [Fact]
    public void TheFailScreenWithdrawsItsOfferAfterThreeSeconds()
    {
        Lose(level: 7);
        // The tuple holds the counter, then whether retry, refusal and restart are visible.
        // Refusal appears after a second; at 0 the offer and the refusal give way to a plain
        // restart.
        Assert.Equal(("3", true, false, false), Offer());
        Player.Wait(1.1f);
        Assert.Equal(("2", true, true, false), Offer());
        Assert.False(Player.Sees("btnSkipRW"));
        Player.Wait(2);
        Assert.Equal(("0", false, false, true), Offer());

        static (string, bool, bool, bool) Offer() =>
            (
                Player.Watch<StageFailScreensView>().txtCounter.Text,
                Player.Sees("btnTryAgainRw"),
                Player.Sees("btnNoThanks"),
                Player.Sees("btnRestart")
            );
    }

    [Fact]
    public void EachLevelEndsOnALineOfItsOwn()
    {
        Win(level: 1);
        var first = Player.Watch<LevelSuccessScreensView>().txtLine.Text;
        Tap("nextButton", "win");
        Assert.NotEqual(first, Player.Watch<LevelSuccessScreensView>().txtLine.Text);
    }

    [Fact]
    public void TheFailScreensLinesComeRoundAgainAfterTheLast()
    {
        // As many levels on as there are lines: with four lines, level 5 would show the first
        // again.
        Boot(arrange: () =>
            SaveFile.Save(RD_PlayerData.SaveKey, new PlayerVo { CurrentLevel = 1 + Terms.CountOf("fail_line") })
        );
        Tap("btnTapToStart", "lose");
        Assert.Equal(Terms.Text("fail_line_1"), Player.Watch<StageFailScreensView>().txtLine.Text);
    }

    [Fact]
    public void ARewardedRetryRestartsTheLevel()
    {
        Lose(level: 7);
        Tap("btnTryAgainRw");
        SitOutAdvert();
        Tap("btnTapToStart");
        Assert.Equal([7001, 7001], Starts);
    }

    [Fact]
    public void ASecondPressOfRestartStartsNoSecondLoad()
    {
        Lose(level: 7);
        WhileLoading(() => Tap("btnRestart", "btnRestart"));
        // One entry is from the load that brought level 7 and one from the first press; a third
        // would mean that the second press loaded too.
        Assert.Equal(2, Run.Logged("Load Next level").Count());
    }

    [Fact]
    public void TheSkipOfLevel19MovesOnOneLevelHoweverOftenItIsPressed()
    {
        Lose(level: 19);
        Assert.False(Player.Sees("btnTryAgainRw"));
        // The second press comes after the advert but before the new level is there. Counted
        // twice, it would save level 21.
        WhileLoading(() =>
        {
            Tap("btnSkipRW");
            SitOutAdvert();
            Tap("btnSkipRW");
        });
        Assert.Equal(20, Saved.CurrentLevel);
        Assert.Equal([19001, 20001], Starts);
        // A skip moves the save on without being logged as a success.
        Assert.Empty(Run.Logged(Outcomes.Success));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADebugRunShowsTheConsoleButtonAndTheFrameRate(bool debug)
    {
        Boot(debug: debug);
        Player.Wait(1.5f);
        Tap("btnTapToStart");
        Player.Wait(1.5f);

        Assert.Equal(debug, Player.Sees("btnDebug"));
        Assert.Equal(debug, World.All<FrameRateDisplay>().Any(display => display.IsRunning));
    }

    [Fact]
    public void TheDebugConsoleJumpsToALevelAndOpensItsPanels()
    {
        Boot(debug: true);
        // From level 1, plus 10 and minus 1 gives level 10, so the stage starts as 10001.
        Tap("btnDebug", "Level+10", "Level-1", "MediationPanel");
        Assert.True(Reads("Adverts"));
        Tap("btnCloseSheet", "btnDebug", "OpenABPanel", "btnCloseSheet", "btnTapToStart");
        Assert.Equal([10001], Starts);

        // Levels count from 1, and a save at level 0 would be damaged.
        Tap("btnDebug", "Level-10", "Level-10", "btnCloseConsole", "btnTapToStart", "win");
        // Ten less ten stops at 1, the second press changes nothing, and the win then makes 2.
        Assert.Equal(2, Saved.CurrentLevel);
    }
}
