namespace MVC.Base.Runtime.Bundles;

/// <summary>A bundle that a server has on offer.</summary>
public sealed record BundleDataVo(string Key, float Version, string Path, long Size, int Priority);

/// <summary>The body of a request for the bundles on offer.</summary>
public sealed record BundleInfoRequestVo(string platform, string type)
{
    public const string TypeDevelopment = "dev";
    public const string TypeProduction = "prod";
}

public sealed record BundleInfoResponseVo(List<BundleDataVo> list, string root);
