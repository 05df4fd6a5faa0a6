namespace Smitten.Content;

/// <summary>His profile picture in a game that has no selfie saved.</summary>
public sealed class StockSelfie : IAssetSource
{
    private const int Side = 1024;

    private static readonly Pose Posing = Poses.Standing.Torso(lean: -3).Head(tilt: 7).Face(Expression.Grin);

    public void AddTo(AssetLibrary library) =>
        library.Add(SelfieModel.StockPicturePath, () => new StillTexture(Side, Side, Sitting));

    private static SceneObject Sitting()
    {
        var him = Cast.Hero().Striking(Posing);
        var tripod = him.Object.AddChild("camera");
        tripod.Position = him.Eyes.Position + new Vector3(0.1f, 0.02f, 1.1f);
        tripod.LookAt(him.Eyes.Position - new Vector3(0, 0.04f, 0));
        tripod.Add(new Camera { FieldOfView = 32, Mood = Moods.Sunset });
        return him.Object;
    }
}
