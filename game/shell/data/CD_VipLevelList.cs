namespace Runtime.Data.ValueObject;

public sealed class CD_VipLevelList
{
    public const string Path = "Data/CD_VipLevelList";

    /// <summary>The level numbers on reaching which a bonus level is offered.</summary>
    public required int[] vipLevelIndexes;
    public required IReadOnlyList<VipLevelVo> VipLevelList;
}

public sealed class VipLevelVo
{
    public required string levelSceneName;

    /// <summary>A term.</summary>
    public required string levelHeader;

    /// <summary>At least two.</summary>
    public required Texture[] levelPics;
}
