/*
 * Turns nested arrays of stages into the shell's levels, in file order. Level checks each stage
 * and notes faults in the DataFile, and Read throws them all at once through Checked.
 */
namespace Smitten.Content;

/// <summary>Reads a list of levels, each a list of stages.</summary>
public static class LevelCatalogue
{
    public static CD_LevelList Read(DataFile file)
    {
        // Null is allowed at both depths, so that a gap is reported by level number, counted from
        // 1: a null level becomes an empty one and fails as having no stage.
        var levels = file.Parse<Stage?[]?[]>();
        file.Expect(levels.Length > 0, "it has no level");
        return file.Checked(
            new CD_LevelList { LevelList = [.. levels.Select((stages, index) => Level(file, index + 1, stages ?? []))] }
        );
    }

    private static LevelSceneVo Level(DataFile file, int number, Stage?[] stages)
    {
        file.Expect(stages.Length > 0, $"level {number} has no stage");
        return new LevelSceneVo
        {
            StageScenes =
            [
                .. from stage in file.Entries(stages)
                where file.Expect(!string.IsNullOrWhiteSpace(stage.Scene), $"a stage of level {number} names no scene")
                select new StageSceneVo
                {
                    SceneName = stage.Scene,
                    HasTutorial = stage.Tutorial != null,
                    TutorialScreenKey = stage.Tutorial,
                    HasGameplayScreen = stage.Overlay != null,
                    GameplayScreenKey = stage.Overlay,
                },
            ],
        };
    }

    /// <summary>
    /// A stage without a scene gets an empty one, which the check in Level then reports.
    /// </summary>
    private sealed record Stage(string Scene = "", string? Tutorial = null, string? Overlay = null);
}
