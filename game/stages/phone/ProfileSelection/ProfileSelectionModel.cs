/*
 * Sets a success delay of 2 and declares the win command for a filled profile.
 */
namespace Runtime.Stages.ProfileSelection;

public interface IProfileSelectionModel : IStageBaseModel;

public sealed class ProfileSelectionModel : StageBaseModel, IProfileSelectionModel
{
    public override void Clear() => successDelay = 2;
}

public sealed class PlacedAllProfileItemsCommand : WinCommand<IProfileSelectionModel>;
