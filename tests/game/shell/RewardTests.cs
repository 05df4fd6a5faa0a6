/*
 * Wins a chosen level of the practice stages and looks at what the end screen then offers: the
 * bar's share, the claim button and the next button. Claims are followed through the advert into
 * the save and on to the next level's start. The last test reads the same progress from the map of
 * rewards.
 */
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class RewardTests : ShellTest
{
    [Theory]
    [InlineData(2, "50 %", false)]
    [InlineData(4, "100 %", true)]
    [InlineData(6, "40 %", false)]
    [InlineData(62, "0 %", false)]
    [InlineData(64, "50 %", false)]
    [InlineData(66, "100 %", true)]
    public void TheBarShowsTheWayToTheNextRewardInEveryRound(int completed, string share, bool offered)
    {
        // Rewards come at 4 and then at 9, so level 6 stands at (6 - 4) / 5 = 40 %. Level 62
        // begins a new round, in which 64 and 66 read as 2 and 4 do.
        Win(completed);
        // The share is read while the next button is still held back; 0.2 seconds later the button
        // must be there.
        Player.Wait(1.1f);
        Assert.True(Reads(share));
        Assert.False(Player.Sees("nextButton"));
        Player.Wait(0.2f);
        Assert.True(Player.Sees("nextButton"));
        Assert.Equal(offered, Player.Sees("buttonClaim"));
    }

    [Theory]
    [InlineData(4, RewardKeys.Bra, "Gift_Female")]
    [InlineData(9, RewardKeys.Dress, "Gift_Female")]
    [InlineData(15, RewardKeys.Underwear, "Gift_Male")]
    public void AClaimSavesTheRewardAndMovesOn(int level, string key, string placement)
    {
        Win(level);
        Player.TapAndAwaitStart("buttonClaim");
        Assert.True(RewardKeys.IsEarned(key));
        Assert.Single(Run.Logged(Outcomes.AdvertRequest + placement));
        // A stage's identifier is its level times 1000 plus its stage, so a claim at level 4 must
        // lead to 5001.
        Assert.Equal((level + 1) * 1000 + 1, Starts[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedAdvertNeitherGivesARewardNorTakesOneBack(bool earned)
    {
        // Level 66 offers the reward of level 4 again, so it may be earned already. The row with
        // true shows that a failure does not overwrite it.
        Win(level: 66, arrange: () => SaveFile.Save(RewardKeys.Bra, earned));
        AdManager.Instance.Supply = AdSupply.Failing;
        Tap("buttonClaim", "buttonClose");
        Assert.Single(Run.Logged("OnReward:False"));
        Assert.Equal(earned, RewardKeys.IsEarned(RewardKeys.Bra));
        Player.TapAndAwaitStart("nextButton");
    }

    [Fact]
    public void TheMapUnlocksByLevel()
    {
        Boot(level: 10);
        Tap("ButtonAchievementMap");
        var icons = World.All<AchievementMapIcon>().ToList();
        Assert.Equal(8, icons.Count);
        // At level 10 the rewards at 4 and 9 are passed, and the one at 15 is still locked.
        Assert.Equal(
            ["LVL 4", "LVL 9"],
            icons.Where(icon => icon.objUnlocked.IsActive).Select(icon => icon.textLevel.Text)
        );
        Tap("btnCloseMap", "btnTapToStart");
        Assert.Single(Starts);
    }
}
