namespace Runtime.Stages.EnteringRoom;

public sealed class EnteringRoomRoot : StageRoot<EnteringRoomContext>;

/// <summary>A hotel corridor, a card lock that wants the card held on it, and the room beyond. It cannot be lost.</summary>
public sealed class EnteringRoomContext : StageBaseContext<EnteringRoom_Signals, IEnteringRoomModel, EnteringRoomModel>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<EnteringRoomPeopleHandlerView, EnteringRoomPeopleHandlerMediator>();
        Mediate<EnteringRoomUIHandlerView, EnteringRoomUIHandlerMediator>();
        Mediate<EnteringRoomCameraHandlerView, EnteringRoomCameraHandlerMediator>();
        Mediate<DoorLockView, DoorLockMediator>();
        On(Hub.WalkedIntoRoom).To<WalkedIntoRoomCommand>();
    }
}

public interface IEnteringRoomModel : IStageBaseModel;

public sealed class EnteringRoomModel : StageBaseModel, IEnteringRoomModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 1;
    }
}

public sealed class WalkedIntoRoomCommand : WinCommand<IEnteringRoomModel>;
