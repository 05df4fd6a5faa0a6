namespace MVC.Base.Runtime.Bundles;

/// <summary>Where bundles are kept on the device, and how they are numbered.</summary>
public static class BundleUtility
{
    /// <exception cref="ArgumentException">The name would leave the platform's folder.</exception>
    public static string GetAssetBundlePath(string name) =>
        ContainedPath.Combine(Path.Combine(GetStreamingAssetsPath(), GetPlatformName() ?? ""), name.ToLowerInvariant());

    public static string GetStreamingAssetsPath() => World.Host.DataFolder;

    public static string? GetPlatformName() => GetPlatformForAssetBundles(World.Host.Platform);

    public static string? GetPlatformForAssetBundles(Platform platform) =>
        platform switch
        {
            Platform.Android => "Android",
            Platform.IPhone => "iOS",
            _ => null,
        };

    public static string[] GetPathAsArray(string path) => path.Split('/');

    /// <summary>The digits of a version text as one number, so 123 for "1.2.3"; 0 when they make none.</summary>
    public static uint VersionNumber(string version) =>
        uint.TryParse(string.Concat(version.Where(char.IsAsciiDigit)), out var number) ? number : 0;
}
