namespace Runtime.Stages.ServeDinner;

public interface IServeDinnerModel : IStageBaseModel;

public sealed class ServeDinnerModel : StageBaseModel, IServeDinnerModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 2;
    }
}

/// <summary>Runs once the camera has turned to her, so the win is seen on her face.</summary>
public sealed class PlacedAllItemsCommand : WinCommand<IServeDinnerModel>;
