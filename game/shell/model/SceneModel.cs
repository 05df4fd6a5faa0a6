/*
 * Answers which level, stage or reward belongs to a player's position, from two catalogues loaded
 * after construction. Levels and stages go through Wrap, so a player's index may run past the end
 * of a list. Rewards are searched by key within a repeating cycle instead. Loading also switches
 * two panel keys in GameScreens.
 */
namespace Runtime.Model.Scene;

/// <summary>Lookups in the level and achievement catalogues. All take indices from 0 and wrap them, so play is endless.</summary>
public interface ISceneModel
{
    CD_LevelList CdLevelList { get; }
    CD_AchievementList CdAchievementList { get; }

    int GetDynamicLevelIndex(int playerCurrentLevel);
    int GetDynamicStageIndex(int playerCurrentLevel, int playerCurrentStageIndex);
    int GetTotalNumberOfStages(int levelIndex);
    LevelSceneVo GetLevel(int playerCurrentLevel);
    AchievementVo? GetAchievement(int playerCurrentLevel);

    /// <summary>The first reward at or after the level; past the last reward, that one.</summary>
    (int Key, AchievementVo? Value) GetNextAchievement(int playerCurrentLevel);

    /// <summary>The last reward before the level; before the first reward, an empty one under 0.</summary>
    (int Key, AchievementVo Value) GetPrevAchievement(int playerCurrentLevel);
}

public sealed class SceneModel : ISceneModel
{
    public CD_LevelList CdLevelList { get; set; } = null!;
    public CD_AchievementList CdAchievementList { get; set; } = null!;

    private SortedDictionary<int, AchievementVo> Rewards => CdAchievementList.AchievementList;

    [PostConstruct]
    public void OnPostConstruct()
    {
        CdLevelList = Assets.Require<CD_LevelList>(CD_LevelList.Path);
        // These are static, so the choice reaches code that never touches this model, such as the
        // command that opens the level-complete screen.
        GameScreens.LevelSuccess = GameScreens.LevelSuccessVariant;
        GameScreens.Achievement = GameScreens.AchievementVariant;
        CdAchievementList = Assets.Require<CD_AchievementList>(CD_AchievementList.Path);
    }

    public int GetDynamicLevelIndex(int playerCurrentLevel) => Wrap(playerCurrentLevel, CdLevelList.LevelList.Count);

    public int GetDynamicStageIndex(int playerCurrentLevel, int playerCurrentStageIndex) =>
        Wrap(playerCurrentStageIndex, GetTotalNumberOfStages(playerCurrentLevel));

    /// <summary>
    /// The level index is wrapped on the way, but the count is the real one, so callers can compare
    /// an unwrapped stage index with it to detect a level's end.
    /// </summary>
    public int GetTotalNumberOfStages(int levelIndex) => GetLevel(levelIndex).StageScenes.Count;

    public LevelSceneVo GetLevel(int playerCurrentLevel) =>
        CdLevelList.LevelList[GetDynamicLevelIndex(playerCurrentLevel)];

    /// <summary>
    /// Matches the exact key only; a level without a reward of its own gives null.
    /// </summary>
    public AchievementVo? GetAchievement(int playerCurrentLevel)
    {
        var level = playerCurrentLevel % CD_AchievementList.Cycle;
        Log.Message($"GetAchievement:{level}");
        if (Rewards.TryGetValue(level, out var reward))
            Log.Message($"AchievementVo:{reward.title}");
        return reward;
    }

    public (int Key, AchievementVo? Value) GetNextAchievement(int playerCurrentLevel)
    {
        var level = playerCurrentLevel % CD_AchievementList.Cycle;
        // Relies on the dictionary's ascending keys. With rewards at 3 and 7, level 5 gives 7, and
        // level 8 falls back to the last, also 7. With no rewards the result is key 0 and null.
        var next = Rewards.FirstOrDefault(reward => reward.Key >= level, Rewards.LastOrDefault());
        Log.Message($"GetNextAchievement:{level}:{next.Key}");
        return (next.Key, next.Value);
    }

    public (int Key, AchievementVo Value) GetPrevAchievement(int playerCurrentLevel)
    {
        var level = playerCurrentLevel % CD_AchievementList.Cycle;
        Log.Message($"GetPrevAchievement:{level}");
        // The level's own reward is left out: with rewards at 3 and 7, level 7 gives 3, and level
        // 3 gives key 0 with an empty reward.
        var previous = Rewards.LastOrDefault(reward => reward.Key < level, new(0, new AchievementVo()));
        Log.Message($"GetPrevAchievement:{level}:{previous.Key}");
        return (previous.Key, previous.Value);
    }

    /// <summary>
    /// In a list of 12, index 12 gives 0 and 13 gives 1, while a negative index gives 0. The count
    /// must be above 0, or the remainder throws.
    /// </summary>
    private static int Wrap(int index, int count) => Math.Max(index, 0) % count;
}
