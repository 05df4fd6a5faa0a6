/*
 * Shows that the content check and the bots' player find a fault when there is one. The first test
 * puts a catalogue with an unknown scene into the library and runs the check's own pass over it.
 * The second starts a game whose only stage cannot load and expects the waiting player to fail
 * with the cause.
 */
using Smitten.Content;
using Smitten.Playtest;
using Smitten.Tests.Shell;

namespace Smitten.Tests.Proof;

/// <summary>Passes of the content check, shown content that has the fault they look for.</summary>
public sealed class ContentCheckTests
{
    [Theory]
    [InlineData(
        Catalogues.LevelsFile,
        """[[{ "scene": "DownloadApp" }], [{ "scene": "Selfy" }, { "scene": "Selfy" }]]""",
        "data/levels.json names the scene Selfy, which does not exist."
    )]
    [InlineData(
        Catalogues.BonusFile,
        """{ "offeredAt": [8], "levels": [{ "scene": "TruthDear", "header": "h", "pictures": ["ice", "hikers"] }] }""",
        "data/bonus-levels.json names the scene TruthDear, which does not exist."
    )]
    public void A_catalogue_that_names_a_scene_that_does_not_exist_is_named_with_the_scene(
        string file,
        string json,
        string problem
    )
    {
        // The full library, in which one catalogue then gives way to the faulty one while the
        // other stays as it is.
        var library = ContentLibrary.Create();
        if (file == Catalogues.LevelsFile)
            library.Add(CD_LevelList.Path, () => LevelCatalogue.Read(new DataFile(file, json)));
        else
            library.Add(CD_VipLevelList.Path, () => BonusCatalogue.Read(new DataFile(file, json)));

        // Exactly one problem may come back: "Selfy" stands twice in its file but is named once,
        // and the untouched catalogue adds nothing.
        Assert.Equal([problem], ContentCheck.SceneProblems(library));
    }

    /// <summary>A stage that cannot be loaded stops the game, and a bot that waits for it says why.</summary>
    [Theory]
    [InlineData("Pictured", "There is no picture \"art/duel/lost.svg\".")]
    [InlineData("Unknown", "The scene \"Unknown\" cannot be loaded: There is no such scene.")]
    public void A_player_who_waits_in_vain_for_a_stage_that_cannot_load_names_its_fault(string scene, string fault)
    {
        // "Pictured" exists but fails while it is built, for want of its picture. "Unknown" is
        // named by the level list and never added, so the two rows fail at different points.
        var library = PracticeStages
            .Library($$"""[[{ "scene": "{{scene}}" }]]""")
            .AddScene("Pictured", () => Widgets.Icon(Art.Picture("duel/lost")).Object);
        using var run = new GameRun(new RunOptions { Assets = library });

        var failure = Assert.Throws<PlaytestFailure>(() => new Player(run).StartFromMenu());

        // Only a part is compared, as the failure may say more than the cause.
        Assert.Contains(fault, failure.Message);
    }
}
