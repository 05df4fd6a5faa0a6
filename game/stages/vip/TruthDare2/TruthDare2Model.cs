/*
 * Gives the stage a success delay of 2, set after the base clears.
 */
namespace Runtime.Model.VipLevels.TruthDare2;

public interface ITruthDare2Model : IStageBaseModel;

public sealed class TruthDare2Model : StageBaseModel, ITruthDare2Model
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 2;
    }
}
