namespace Runtime.Data.ValueObject;

/// <summary>The rewards, each under the number of the level whose completion offers it.</summary>
public sealed class CD_AchievementList
{
    public const string Path = "Data/CD_AchievementList_A";

    /// <summary>The rewards come round again after so many levels.</summary>
    public const int Cycle = 62;

    public SortedDictionary<int, AchievementVo> AchievementList { get; init; } = [];
}

public sealed class AchievementVo
{
    /// <summary>The saved flag that says the reward was claimed.</summary>
    public string key = "";

    /// <summary>Whether the reward is for the hero, not for her.</summary>
    public bool isMale = true;

    // Terms.
    public string title = "";
    public string info = "";

    /// <summary>When there is one, the reward popup shows it in place of the picture.</summary>
    public Template? renderModel;
    public Texture? sprite;
    public Texture? spriteShadow;
}

public sealed record FakeUnlock(Texture? FakeUnlockImageSprite, string FakeUnlockTopicText);
