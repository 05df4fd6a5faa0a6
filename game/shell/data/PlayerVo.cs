using System.Text.Json.Serialization;

namespace Runtime.Data.ValueObject;

/// <summary>The saved progress. The field names are part of the save file, and the game always writes all three.</summary>
public sealed class PlayerVo
{
    // Within these, a level identifier stays unambiguous and no counter overflows.
    public const int MostLevels = 2_000_000;
    public const int MostStages = 999;

    /// <summary>From 1: the catalogue repeats.</summary>
    [JsonRequired]
    public int CurrentLevel = 1;

    [JsonRequired]
    public int CurrentStage = 1;

    /// <summary>How many bonus levels have been left so far, which picks the next one.</summary>
    [JsonRequired]
    public int VipIndexToLoad;

    public bool IsSound =>
        CurrentLevel is >= 1 and <= MostLevels
        && CurrentStage is >= 1 and <= MostStages
        && VipIndexToLoad is >= 0 and <= MostLevels;
}

public sealed class RD_PlayerData
{
    public const string Path = "Data/RD_PlayerData";
    public const string SaveKey = "PlayerData";

    /// <summary>Every save holds it, so that a save without it is known to be damaged.</summary>
    public static readonly Saved<PlayerVo> Saved = new(SaveKey, () => new PlayerVo(), record => record.IsSound)
    {
        IsRequired = true,
    };

    public PlayerVo PlayerVo = new();

    public void SavePlayerData() => Saved.Save(PlayerVo);

    public void OverrideSaveFile() => SavePlayerData();
}
