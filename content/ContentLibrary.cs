namespace Smitten.Content;

/// <summary>Offers the rules something to load by name. Every such class is found; none needs to be listed.</summary>
public interface IAssetSource
{
    void AddTo(AssetLibrary library);
}

/// <summary>Everything that is authored for the game.</summary>
public static class ContentLibrary
{
    public const string FirstScene = "Boot";

    public static AssetLibrary Create()
    {
        var library = new AssetLibrary();
        foreach (var source in Discovery.CreateAll<IAssetSource>(typeof(ContentLibrary).Assembly))
            source.AddTo(library);
        return library;
    }
}
