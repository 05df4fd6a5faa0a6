using Runtime.Data.ValueObject;
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>Where in the story each scene lies.</summary>
public static class Catalogue
{
    private static readonly AssetLibrary Library = ContentLibrary.Create();

    public static IReadOnlyList<LevelSceneVo> Levels { get; } =
        ((CD_LevelList)Library.Make(CD_LevelList.Path)!).LevelList;
    public static CD_VipLevelList Bonus { get; } = (CD_VipLevelList)Library.Make(CD_VipLevelList.Path)!;

    /// <summary>The first level that has the scene as a stage, or null.</summary>
    public static int? LevelOf(string scene) =>
        Levels
            .Index()
            .Where(level => level.Item.StageScenes.Any(stage => stage.SceneName == scene))
            .Select(level => (int?)level.Index + 1)
            .FirstOrDefault();

    /// <summary>The scene's place among the bonus levels, or -1.</summary>
    public static int BonusIndexOf(string scene) =>
        Bonus.VipLevelList.Select(bonus => bonus.levelSceneName).ToList().IndexOf(scene);
}
