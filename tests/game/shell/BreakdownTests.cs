/*
 * Checks that broken content is named on a Breakdown panel instead of leaving an empty screen.
 * Each test registers a faulty asset or leaves out a scene, then reads the panel's text.
 * ExpectedError is set before the fault can be met, since the error is part of the test and not a
 * failure of it. Where a load can be repeated, the panel offers btnRetryLoad.
 */
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class BreakdownTests : ShellTest
{
    [Fact]
    public void ABrokenCatalogueIsNamedOnScreen()
    {
        ExpectedError = "levels.json is broken: it has no level";
        // The new entry takes the place of the catalogue already registered under that path, and
        // is read when the game asks for it.
        Boot(arrange: () =>
            World.Host.Assets.Add(CD_LevelList.Path, () => LevelCatalogue.Read(new("levels.json", "[]")))
        );
        Player.Wait(3);
        Assert.Contains(ExpectedError, Player.Watch<Breakdown>().body.PlainText);
    }

    /// <summary>The first screen's words and pictures: without them there is no game, and the panel says why.</summary>
    [Theory]
    [InlineData("words", "text/screens.json is broken")]
    [InlineData("picture", "There is no picture \"art/brand/lost.svg\".")]
    public void ABrokenFileOfTheFirstScreenIsNamedOnScreen(string broken, string problem)
    {
        ExpectedError = problem;
        // Either case spoils one asset of an otherwise whole library: the JSON lacks the comma
        // between its two pairs, or the first scene asks for a picture that does not exist.
        // TextFiles recognises a file that is not replaced by the null Path of the default tuple.
        var library = PracticeStages.Library();
        if (broken == "words")
            library.Add(
                TermTable.AssetPath,
                () => TermFiles.Read(TextFiles(("text/screens.json", "{ \"a\": \"b\" \"c\": \"d\" }")))
            );
        else
            library.AddScene(ContentLibrary.FirstScene, () => Widgets.Icon(Art.Picture("brand/lost")).Object);
        Boot(new RunOptions { Assets = library });
        Player.Wait(3);

        var breakdown = Player.Watch<Breakdown>();
        Assert.Contains(problem, breakdown.body.PlainText);
        Assert.StartsWith("Part of the game is broken", breakdown.body.PlainText);
        // Loading again would meet the same broken file, so no retry is offered.
        Assert.False(Player.Sees("btnRetryLoad"));
    }

    /// <summary>The game's own text files, with some replaced.</summary>
    private static IEnumerable<(string, string)> TextFiles(params (string Path, string Json)[] replaced) =>
        from path in ContentFiles.In("text")
        select replaced.FirstOrDefault(file => file.Path == path) is { Path: not null } file
            ? (path, file.Json)
            : (path, ContentFiles.ReadText(path));

    [Fact]
    public void ASceneThatFailsToLoadIsNamedAndCanBeTriedAgain()
    {
        ExpectedError = "\"Late\" cannot be loaded";
        Boot(levels: """[[{ "scene": "A" }], [{ "scene": "Late" }]]""");
        // This first retry fails as well, since "Late" is still unknown; there must be one panel
        // afterwards, not two.
        Tap("btnTapToStart", "win", "nextButton", "btnRetryLoad");
        Player.Wait(1);
        Assert.Contains(ExpectedError, Assert.Single(World.All<Breakdown>()).body.PlainText);

        // Scene A's content is lent to the missing name, so the next retry succeeds and level 2
        // starts as 2001.
        World.Host.Assets.AddScene("Late", World.Host.Assets.Scene("A")!);
        Tap("btnRetryLoad");
        Player.Wait(1);
        Assert.Equal([1001, 2001], Starts);
        Assert.Empty(World.All<Breakdown>());
    }
}
