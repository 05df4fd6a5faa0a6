/*
 * Wins the stage on AllPagesLiked, with a success delay set after the base reset.
 */
namespace Runtime.Stages.Stalk;

public interface IStalkModel : IStageBaseModel;

public sealed class StalkModel : StageBaseModel, IStalkModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 2;
    }
}

public sealed class AllPagesLikedCommand : WinCommand<IStalkModel>;
