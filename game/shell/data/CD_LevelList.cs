namespace Runtime.Data.ValueObject;

/// <summary>The level catalogue: at least one level, each of at least one stage.</summary>
public sealed class CD_LevelList
{
    public const string Path = "Data/CD_LevelList";

    public required IReadOnlyList<LevelSceneVo> LevelList { get; init; }
}

public sealed class LevelSceneVo
{
    /// <summary>In play order.</summary>
    public required IReadOnlyList<StageSceneVo> StageScenes { get; init; }
}

public sealed class StageSceneVo
{
    public required string SceneName { get; init; }
    public bool HasTutorial { get; init; }
    public string? TutorialScreenKey { get; init; }
    public bool HasGameplayScreen { get; init; }
    public string? GameplayScreenKey { get; init; }
}
