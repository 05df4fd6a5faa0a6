namespace MVC.Base.Runtime.Bundles;

/// <summary>Downloads bundles one at a time, in the order asked, and keeps them by name until they are cleared.</summary>
public interface IBundleModel
{
    /// <summary>Loads with the program's own version as the bundle's.</summary>
    Task<BundleLoadData> LoadBundle(string name, string path, bool load);

    /// <summary>An address that is loaded already is answered with the data of that earlier load.</summary>
    Task<BundleLoadData> LoadBundle(BundleLoadData loadData);

    /// <summary>Forgets a bundle. With <paramref name="clearAll"/> the templates taken from it go too.</summary>
    void Clear(string name, bool clearAll);
    void ClearLayers(IEnumerable<string> names);
    BundleLoadData? GetBundleByName(string name);

    /// <summary>Any failure is logged and gives null.</summary>
    Template? GetTemplateByAssetName(string bundleKey, string assetKey);

    /// <summary>The first description of a key stays.</summary>
    void AddBundleData(string key, BundleDataVo vo);
    Dictionary<string, BundleDataVo> GetBundleDatas();
    void SetBundleData(Dictionary<string, BundleDataVo> dir);

    /// <summary>Records the names of a bundle's chapters and levels. The first record of a key stays.</summary>
    void AddAssetBundleData(string key, Dictionary<int, string> val);
    Dictionary<string, Dictionary<int, string>> GetChaptersAndLevels();
    void SetAssetBundleData(Dictionary<string, Dictionary<int, string>> val);
}
