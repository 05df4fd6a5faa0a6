using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class BreakdownTests : ShellTest
{
    [Fact]
    public void ABrokenCatalogueIsNamedOnScreen()
    {
        ExpectedError = "levels.json is broken: it has no level";
        Boot(arrange: () =>
            World.Host.Assets.Add(CD_LevelList.Path, () => LevelCatalogue.Read(new("levels.json", "[]")))
        );
        Player.Wait(3);
        Assert.Contains(ExpectedError, Player.Watch<Breakdown>().body.PlainText);
    }

    [Fact]
    public void ASceneThatFailsToLoadIsNamedAndCanBeTriedAgain()
    {
        ExpectedError = "\"Late\" cannot be loaded";
        Boot(levels: """[[{ "scene": "A" }], [{ "scene": "Late" }]]""");
        Tap("btnTapToStart", "win", "nextButton", "btnRetryLoad");
        Player.Wait(1);
        Assert.Contains(ExpectedError, Assert.Single(World.All<Breakdown>()).body.PlainText);

        World.Host.Assets.AddScene("Late", World.Host.Assets.Scene("A")!);
        Tap("btnRetryLoad");
        Player.Wait(1);
        Assert.Equal([1001, 2001], Starts);
        Assert.Empty(World.All<Breakdown>());
    }
}
