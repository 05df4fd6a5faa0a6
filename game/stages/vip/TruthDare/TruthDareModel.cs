/*
 * Gives the stage a success delay of 1, set after the base clears.
 */
namespace Runtime.Model.VipLevels.TruthDare;

public interface ITruthDareModel : IStageBaseModel;

public sealed class TruthDareModel : StageBaseModel, ITruthDareModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 1;
    }
}
