/*
 * Keeps the number of rounds won, which Clear sets to zero along with a success delay of 1.5.
 */
namespace Runtime.Stages.RockScissorsPaper;

public interface IRockScissorsPaperModel : IStageBaseModel
{
    int NumberOfWins { get; set; }
}

public sealed class RockScissorsPaperModel : StageBaseModel, IRockScissorsPaperModel
{
    public int NumberOfWins { get; set; }

    public override void Clear() => (successDelay, NumberOfWins) = (1.5f, 0);
}
