namespace MVC.Base.Runtime.Bundles;

public sealed class BundleModel : IBundleModel
{
    private readonly BundleDownloader downloader = new(Path.Combine(World.Host.DataFolder, "BundleCache"));
    private readonly uint versionBase = BundleUtility.VersionNumber(
        typeof(BundleModel).Assembly.GetName().Version!.ToString(3)
    );

    // The loaded bundles by name; a lookup by address goes over these few, rather than a second map that would have to
    // be kept in step. Each waiting load carries its own promise, so there is no map of promises either.
    private readonly Dictionary<string, BundleLoadData> bundles = [];
    private readonly Queue<(BundleLoadData Data, TaskCompletionSource<BundleLoadData> Promise)> queue = new();
    private Dictionary<string, BundleDataVo> descriptions = [];
    private Dictionary<string, Dictionary<int, string>> chapters = [];
    private bool isBusy;

    [Inject(ContextKeys.CONTEXT_VIEW)]
    public required SceneObject contextView { get; set; }

    public Task<BundleLoadData> LoadBundle(string name, string path, bool load) =>
        LoadBundle(
            new BundleLoadData
            {
                Name = name,
                Path = path,
                Load = load,
                Vers = versionBase,
            }
        );

    public Task<BundleLoadData> LoadBundle(BundleLoadData loadData)
    {
        if (LoadedFrom(loadData.Path) is { } known)
            return Task.FromResult(known);
        var promise = new TaskCompletionSource<BundleLoadData>();
        queue.Enqueue((loadData, promise));
        CheckQueue();
        return promise.Task;
    }

    public void Clear(string name, bool clearAll)
    {
        if (!bundles.Remove(name, out var data))
            return;
        data.Bundle?.Unload(clearAll);
        data.Dispose();
    }

    public void ClearLayers(IEnumerable<string> names)
    {
        foreach (var name in names)
            Clear(name, clearAll: true);
    }

    public BundleLoadData? GetBundleByName(string name)
    {
        if (!bundles.TryGetValue(name, out var data))
            Log.Warning($"Bundle not found by name :{name}");
        return data;
    }

    public Template? GetTemplateByAssetName(string bundleKey, string assetKey)
    {
        try
        {
            var bundle = bundles.GetValueOrDefault(bundleKey)?.Bundle;
            return bundle?.LoadTemplate(assetKey)
                ?? throw new KeyNotFoundException($"No bundle \"{bundleKey}\" is loaded.");
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return null;
        }
    }

    public void AddBundleData(string key, BundleDataVo vo) => descriptions.TryAdd(key, vo);

    public Dictionary<string, BundleDataVo> GetBundleDatas() => descriptions;

    public void SetBundleData(Dictionary<string, BundleDataVo> dir) => descriptions = dir;

    public void AddAssetBundleData(string key, Dictionary<int, string> val) => chapters.TryAdd(key, val);

    public Dictionary<string, Dictionary<int, string>> GetChaptersAndLevels() => chapters;

    public void SetAssetBundleData(Dictionary<string, Dictionary<int, string>> val) => chapters = val;

    [PostConstruct]
    private void PostConstruct() => downloader.ClearCache();

    private BundleLoadData? LoadedFrom(string path) => bundles.Values.FirstOrDefault(data => data.Path == path);

    /// <summary>Starts the loads that wait, one at a time: every load goes through the queue, even one that finds
    /// nothing running, so there is one place where a load starts.</summary>
    private void CheckQueue()
    {
        while (!isBusy && queue.TryDequeue(out var next))
        {
            if (LoadedFrom(next.Data.Path) is { } known)
                next.Promise.SetResult(known);
            else
                contextView.Require<MVCContextRoot>().StartRoutine(Download(next.Data, next.Promise));
        }
    }

    private IEnumerator<Wait> Download(BundleLoadData data, TaskCompletionSource<BundleLoadData> promise)
    {
        isBusy = true;
        var fetch = Task.Run(() => downloader.Fetch(data));
        yield return Wait.Until(() => fetch.IsCompleted);
        isBusy = false;
        if (fetch.IsCompletedSuccessfully)
        {
            Clear(data.Name, clearAll: true);
            data.Bundle = fetch.Result;
            bundles[data.Name] = data;
            // The next download is under way by the time that the caller hears of this one.
            CheckQueue();
            promise.SetResult(data);
        }
        else
        {
            // A request that runs out of time counts as cancelled, and carries no exception.
            var error = fetch.Exception?.InnerException ?? new TimeoutException();
            promise.SetException(error);
            Log.Warning($"{data.Name} bundle loading problem. {error.Message} {data.Path}");
            CheckQueue();
        }
    }
}
