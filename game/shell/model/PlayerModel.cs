/*
 * Holds the player's level, stage and bonus turn in one record, loaded once after construction.
 * The properties read that record directly, while a change of level or bonus turn also writes it
 * to the save. VipStageIndex and CanStartVipLevelDirect live only in this object and start afresh
 * with each run.
 */
namespace Runtime.Model.Player;

/// <summary>The player's progress. Levels and stages count from 1, their indices from 0.</summary>
public interface IPlayerModel
{
    int CurrentStage { get; }
    int CurrentStageIndex { get; }
    int CurrentLevel { get; }
    int CurrentLevelIndex { get; }
    int GetVipIndex { get; }
    bool CanStartVipLevelDirect { get; set; }

    /// <summary>How often the present bonus level has been started.</summary>
    int VipStageIndex { get; set; }

    void SavePlayerData();

    // A change of stage is not saved by itself.
    void SetCurrentStage(int newStage);
    void IncreaseStage();
    void ResetStage();

    // These save the whole record.
    void SetCurrentLevel(int newLevel);
    void IncreaseLevel();
    void IncreaseVipIndex();
}

public sealed class PlayerModel : IPlayerModel
{
    private RD_PlayerData _data = null!;

    public int CurrentStage => Record.CurrentStage;
    public int CurrentStageIndex => CurrentStage - 1;
    public int CurrentLevel => Record.CurrentLevel;
    public int CurrentLevelIndex => CurrentLevel - 1;
    public int GetVipIndex => Record.VipIndexToLoad;
    public bool CanStartVipLevelDirect { get; set; }
    public int VipStageIndex { get; set; }

    private PlayerVo Record => _data.PlayerVo;

    [PostConstruct]
    public void OnPostConstruct()
    {
        Log.Warning("OnPostConstruct PlayerModel");
        _data = Assets.Require<RD_PlayerData>(RD_PlayerData.Path);
        _data.PlayerVo = RD_PlayerData.Saved.Load();
    }

    public void SavePlayerData() => _data.SavePlayerData();

    public void SetCurrentStage(int newStage) => Record.CurrentStage = newStage;

    /// <summary>
    /// May step past the level's last stage: of three, stage 3 becomes 4, whose index 3 tells
    /// SuccessStageSceneCommand that the level is done.
    /// </summary>
    public void IncreaseStage() => Record.CurrentStage++;

    public void ResetStage() => Record.CurrentStage = 1;

    public void SetCurrentLevel(int newLevel)
    {
        Record.CurrentLevel = Math.Clamp(newLevel, 1, PlayerVo.MostLevels);
        SavePlayerData();
    }

    public void IncreaseLevel()
    {
        // Reset first, so that the save made by SetCurrentLevel holds both changes: level 4, stage
        // 3 is saved as level 5, stage 1.
        ResetStage();
        SetCurrentLevel(CurrentLevel + 1);
    }

    public void IncreaseVipIndex()
    {
        // Not wrapped here; VipEntryIn does that, so with 3 entries a turn of 7 gives entry 1.
        Record.VipIndexToLoad = Math.Min(Record.VipIndexToLoad + 1, PlayerVo.MostLevels);
        SavePlayerData();
    }
}
