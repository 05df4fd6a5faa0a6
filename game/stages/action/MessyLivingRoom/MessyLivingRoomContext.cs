namespace Runtime.Stages.MessyLivingRoom;

public sealed class MessyLivingRoomRoot : StageRoot<MessyLivingRoomContext>;

/// <summary>She knocks while his flat is a mess; he tidies every messy thing with a tap each. It cannot be lost.</summary>
public sealed class MessyLivingRoomContext
    : StageBaseContext<MessyLivingRoom_Signals, IMessyLivingRoomModel, MessyLivingRoomModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<MLRMaleView, MLRMaleMediator>();
        Mediate<MLRFemaleView, MLRFemaleMediator>();
        Mediate<MLRCameraHandlerView, MLRCameraHandlerMediator>();
        Mediate<MLRUIHandlerView, MLRUIHandlerMediator>();
        On(Hub.FixedAllItems).To<FixedAllItemsCommand>();
    }
}

public interface IMessyLivingRoomModel : IStageBaseModel;

public sealed class MessyLivingRoomModel : StageBaseModel, IMessyLivingRoomModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 2;
    }
}

public sealed class FixedAllItemsCommand : WinCommand<IMessyLivingRoomModel>;
