namespace Runtime.Model.Stage.Selfie;

/// <summary>His profile picture. It lives in the save file, so every instance tells the same.</summary>
public interface ISelfieModel : IStageBaseModel
{
    /// <summary>Square: a new copy of the saved selfie, or a stock portrait when there is none to be read.</summary>
    Texture GetSelfiePic();
    void SetSelfiePic(PixelTexture selfiePic);
}

public sealed class SelfieModel : StageBaseModel, ISelfieModel
{
    public const string SaveKey = "selfiePicBytes";

    private static readonly Saved<byte[]> Picture = new(SaveKey, () => []);

    /// <summary>The asset that stands in for a selfie that was never taken.</summary>
    public const string StockPicturePath = "Pictures/StockSelfie";

    public override void Clear() => successDelay = 2;

    public Texture GetSelfiePic() => PixelTexture.FromPng(Picture.Load()) ?? Assets.Require<Texture>(StockPicturePath);

    public void SetSelfiePic(PixelTexture selfiePic) => Picture.Save(selfiePic.ToPng(opaque: true));
}
