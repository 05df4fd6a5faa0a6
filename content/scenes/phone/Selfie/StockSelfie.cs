namespace Smitten.Content;

/// <summary>His profile picture in a game that has no selfie saved.</summary>
public sealed class StockSelfie : IAssetSource
{
    private const int Side = 1024;

    public void AddTo(AssetLibrary library) =>
        library.Add(SelfieModel.StockPicturePath, () => new StillTexture(Side, Side, Sitting));

    private static SceneObject Sitting()
    {
        var root = new SceneObject("stock selfie");
        new SelfieShoot(root).Hero.Striking(SelfieFaces.All[^1].Pose);
        return root;
    }
}
