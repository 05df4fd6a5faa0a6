/*
 * Checks the level, reward and bonus catalogues, first with faulty JSON and then with the game's
 * own content. The readers are expected to gather their findings into one InvalidDataException
 * that begins with the file's name, so that an author can mend a file in one go. The remaining
 * tests check the rewards against the other screens and look them up around a level.
 */
using Smitten.Content;

namespace Smitten.Tests.Shell;

public sealed class CatalogueTests : WorldTest
{
    [Theory]
    [InlineData("levels", "[]", "no level")]
    [InlineData(
        "levels",
        """[[], [{ "scene": " " }], [null]]""",
        "level 1 has no stage; a stage of level 2 names no scene; a list has a null entry"
    )]
    [InlineData("levels", """[[{ "scen": "A" }]]""", "scen")]
    [InlineData("levels", """[[{ "scene": """, "LineNumber")]
    [InlineData(
        "rewards",
        """[{ "level": 62, "key": "a", "name": "hat", "model": "Hat" }]""",
        "level 62 is never reached by the rewards' cycle; there is no picture \"hat\"; there is no model \"Hat\""
    )]
    [InlineData(
        "rewards",
        """[{ "level": 1, "key": "a", "name": "pyjamas" }, { "level": 1, "key": "b", "name": "pyjamas" }]""",
        "two rewards"
    )]
    [InlineData("bonus", """{ "offeredAt": [2], "levels": [] }""", "no bonus level")]
    [InlineData(
        "bonus",
        """{ "offeredAt": [2], "levels": [{ "scene": "A", "header": "", "pictures": ["ice"] }] }""",
        "fewer than two pictures"
    )]
    public void ABrokenCatalogueIsReportedWithItsNameAndEveryProblem(string kind, string json, string problem)
    {
        // Misspelt members such as "scen" are refused, not ignored. The unfinished text is
        // recognised by "LineNumber", which System.Text.Json puts in its message. Several problems
        // are joined by semicolons in one report.
        Func<DataFile, object> read = kind switch
        {
            "levels" => LevelCatalogue.Read,
            "rewards" => RewardCatalogue.Read,
            _ => BonusCatalogue.Read,
        };
        var report = Assert.Throws<InvalidDataException>(() => read(new DataFile("some.json", json))).Message;
        Assert.StartsWith("some.json is broken", report);
        Assert.Contains(problem, report);
    }

    [Fact]
    public void EveryRewardHasItsWordsAndNoOtherScreenHidesItsOffer()
    {
        // Loads the sources found in the content assembly, so the checks below run on the real
        // catalogues.
        foreach (var source in Discovery.CreateAll<IAssetSource>(typeof(ContentLibrary).Assembly))
            source.AddTo(Library);
        var bonus = Assets.Require<CD_VipLevelList>(CD_VipLevelList.Path);
        var rewards = Assets.Require<CD_AchievementList>(CD_AchievementList.Path).AchievementList;
        // A bonus level is offered on winning the level before the listed one, hence the minus
        // one; 5 is the win that brings up the rating screen.
        Assert.Empty(rewards.Keys.Intersect([5, 12, .. bonus.vipLevelIndexes.Select(level => level - 1)]));
        // A term has words if Terms.Text gives something other than the term itself.
        Assert.All(
            rewards
                .Values.SelectMany(reward => new[] { reward.title, reward.info })
                .Concat(bonus.VipLevelList.Select(level => level.levelHeader)),
            term => Assert.NotEqual(term, Terms.Text(term))
        );
    }

    [Theory]
    [InlineData(0, false, 0, 2)]
    [InlineData(5, true, 2, 5)]
    [InlineData(10, false, 9, 9)]
    [InlineData(64, true, 0, 2)]
    public void RewardsAreFoundAroundALevel(int level, bool has, int previous, int next)
    {
        // The keys are added out of order, so the neighbours must be found by value. Level 5 has 2
        // before it and itself as next; level 10 lies past the last key and gets 9 for both; level
        // 64 gives the same as level 2. A key of 0 means that nothing comes before.
        var scenes = new SceneModel
        {
            CdAchievementList = new()
            {
                AchievementList =
                {
                    [9] = new(),
                    [2] = new(),
                    [5] = new(),
                },
            },
        };
        Assert.Equal(
            (has, previous, next),
            (
                scenes.GetAchievement(level) != null,
                scenes.GetPrevAchievement(level).Key,
                scenes.GetNextAchievement(level).Key
            )
        );
    }
}
