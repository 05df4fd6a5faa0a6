/*
 * Turns a BundleLoadData into a Bundle, reading the zip from the cache folder or, through
 * Download, from a local file or over HTTP. A cache file is named by the SHA-256 of the address
 * and the version, so a raised version misses the old file and downloads again. BundleModel
 * empties the cache when it is constructed and runs Fetch on a background task.
 */
using System.Security.Cryptography;
using System.Text;

namespace MVC.Base.Runtime.Bundles;

/// <summary>Fetches bundles through a cache on disk that is keyed by address and version. It may run on any thread.</summary>
internal sealed class BundleDownloader(string cacheFolder)
{
    private static readonly HttpClient Client = new();

    public void ClearCache()
    {
        if (Directory.Exists(cacheFolder))
            Directory.Delete(cacheFolder, recursive: true);
    }

    public async Task<Bundle> Fetch(BundleLoadData data)
    {
        var addressHash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(data.Path)));
        var cacheFile = Path.Combine(cacheFolder, $"{addressHash}-{data.Vers}.zip");
        var isCached = File.Exists(cacheFile);
        var zip = await (isCached ? File.ReadAllBytesAsync(cacheFile) : Download(new Uri(data.Path)));
        var bundle = new Bundle(zip);
        if (data.Load)
            bundle.LoadAll();
        // Written only after the zip has been opened and, with Load, its templates parsed: bytes
        // that fail there throw first and are not cached for later fetches.
        if (!isCached)
            AtomicFile.Write(cacheFile, zip);
        return bundle;
    }

    private static async Task<byte[]> Download(Uri address)
    {
        RequireTrusted(address);
        if (address.IsFile)
            return await File.ReadAllBytesAsync(address.LocalPath);
        using var response = await Client.GetAsync(address);
        // A redirection may have led elsewhere.
        RequireTrusted(response.RequestMessage!.RequestUri!);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    private static void RequireTrusted(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
            throw new InvalidOperationException("A bundle from another machine must come over https.");
    }
}
