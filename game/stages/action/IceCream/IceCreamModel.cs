/*
 * Defines the stage's model, whose Clear sets successDelay after the base reset, and its win
 * command.
 */
namespace Runtime.Stages.IceCream;

public interface IIceCreamModel : IStageBaseModel;

public sealed class IceCreamModel : StageBaseModel, IIceCreamModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 2;
    }
}

public sealed class GotIceCreamCommand : WinCommand<IIceCreamModel>;
