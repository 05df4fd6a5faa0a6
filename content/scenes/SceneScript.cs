namespace Smitten.Content;

/// <summary>The stage directions of one scene. A class named <c>DateOfferScene</c> builds the scene "DateOffer".</summary>
public abstract class SceneScript : IAssetSource
{
    private const string Suffix = "Scene";

    public string Name => GetType().Name[..^Suffix.Length];

    public virtual void AddTo(AssetLibrary library) =>
        library.AddScene(
            Name,
            () =>
            {
                var scene = new Scene(Name);
                Build(scene);
                return scene.Root;
            }
        );

    /// <summary>Runs once for every load, outside the world. Keep nothing in fields: the script outlives the scene.</summary>
    protected abstract void Build(Scene scene);
}
