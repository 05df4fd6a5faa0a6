namespace Runtime.Data.ValueObject;

/// <summary>What the object pool is filled with at start-up.</summary>
public sealed class RD_PoolHelper
{
    public const string Path = "Data/PoolHelper";

    public List<PoolHelperVo> List = [];
}

public sealed record PoolHelperVo(PoolKey Key, int Count, Template Template);
