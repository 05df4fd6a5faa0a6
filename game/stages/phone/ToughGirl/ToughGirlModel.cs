/*
 * Puts her at index 1 on the reel, and sets the success delay to 2 whenever the model is cleared.
 */
namespace Runtime.Model.Stage.Selfie;

public interface IToughGirlModel : IStageBaseModel
{
    /// <summary>Her place on the reel.</summary>
    int ToughGirlHairIndex();
}

public sealed class ToughGirlModel : StageBaseModel, IToughGirlModel
{
    public int ToughGirlHairIndex() => 1;

    public override void Clear() => successDelay = 2;
}
