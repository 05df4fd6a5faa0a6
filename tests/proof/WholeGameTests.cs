/*
 * Plays the story from start to finish in one run and then asks what it logged, saved, visited and
 * left in memory. A hook set before play begins notes the scenes and weakly holds their roots,
 * which Kept later compares with the world. Two further tests repeat random play and interrupted
 * saving over fixed seeds, where null means that no problem was found.
 */
using Smitten.Playtest;

namespace Smitten.Tests.Proof;

public sealed class WholeGameTests
{
    public static TheoryData<string> Scenes => [.. StageBot.All.Select(bot => bot.Scene)];

    [Fact]
    public void TheStoryCanBeFinishedThroughEveryKindOfScreen()
    {
        using var run = new GameRun();
        HashSet<string> scenes = [];
        List<(string Scene, WeakReference<SceneObject> Root)> roots = [];
        run.AfterFrame += () =>
        {
            // Add is true on the first frame of a scene not met before, so a revisit records no
            // further roots.
            if (scenes.Add(SceneLoader.Current))
                roots.AddRange(
                    World.Roots.ToArray().Select(root => (SceneLoader.Current, new WeakReference<SceneObject>(root)))
                );
        };

        new Story(run).PlayTo(Catalogue.Levels.Count + Story.LevelsOfSecondPass);

        Assert.Empty(run.Errors);
        Assert.Empty(Kept(roots));
        Assert.All(Catalogue.Bonus.VipLevelList, bonus => Assert.Contains(bonus.levelSceneName, scenes));
        Assert.All(
            [Outcomes.Failure, Outcomes.AdvertRequest + "try_again_rw", GameScreens.RateUsScreen],
            text => Assert.NotEmpty(run.Logged(text))
        );
        Assert.All(
            ["ach_bra", "ach_dress", "ach_underwear", "ButtonGirlClicked"],
            key => Assert.True(SaveFile.Load(key, false), key)
        );
    }

    /// <summary>The scenes of those roots that have left the world but are still in memory.</summary>
    private static IEnumerable<string> Kept(List<(string Scene, WeakReference<SceneObject> Root)> roots)
    {
        // The second collection frees what finalizers still held during the first; without it a
        // dying root could count as kept.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var present = World.Roots.ToArray();
        return roots
            .Where(entry => entry.Root.TryGetTarget(out var root) && !present.Contains(root))
            .Select(entry => entry.Scene)
            .Distinct();
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AMonkeyCannotBreakTheScene(string scene) =>
        Assert.All([1, 2, 5], seed => Assert.Null(MonkeyRun.Try(StageBot.For(scene), seed)));

    [Fact]
    public void AKillWhileSavingLeavesTheOldStateOrTheNew() =>
        Assert.All([1, 2, 3], seed => Assert.Null(KillTrial.Run(seed).Problem));
}
