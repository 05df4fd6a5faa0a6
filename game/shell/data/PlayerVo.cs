namespace Runtime.Data.ValueObject;

/// <summary>The saved progress. The field names are part of the save file.</summary>
public sealed class PlayerVo
{
    /// <summary>From 1, without end: the catalogue repeats.</summary>
    public int CurrentLevel = 1;
    public int CurrentStage = 1;

    /// <summary>How many bonus levels have been left so far, which picks the next one.</summary>
    public int VipIndexToLoad;
}

public sealed class RD_PlayerData
{
    public const string Path = "Data/RD_PlayerData";
    public const string SaveKey = "PlayerData";

    public PlayerVo PlayerVo = new();

    public void SavePlayerData() => SaveFile.Save(SaveKey, PlayerVo);

    public void OverrideSaveFile() => SavePlayerData();
}
