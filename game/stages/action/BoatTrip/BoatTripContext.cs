namespace Runtime.Stages.BoatTrip;

public sealed class BoatTripRoot : StageRoot<BoatTripContext>;

/// <summary>
/// He takes her out to an island, in the rowing boat or, for an advert, the yacht, and steers it between the rocks.
/// A rock loses the stage without the model: the crash reports its own fail.
/// </summary>
public sealed class BoatTripContext : StageBaseContext<BoatTrip_Signals, IBoatTripModel, BoatTripModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<DrivingBoatControllerView, DrivingBoatControllerMediator>();
        Mediate<BoatTripUIHandlerView, BoatTripUIHandlerMediator>();
        Mediate<BoatTripCameraHandlerView, BoatTripCameraHandlerMediator>();
        Mediate<BoatTripBoatSelectionHandlerView, BoatTripBoatSelectionHandlerMediator>();
        On(Hub.RequestForYacht).To<RequestForYachtCommand>();
        On(Hub.ArrivedToIsland).To<ArrivedToIslandCommand>();
    }
}

public abstract class BoatTripMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required BoatTrip_Signals BoatTripSignals { get; set; }
}

public interface IBoatTripModel : IStageBaseModel;

public sealed class BoatTripModel : StageBaseModel, IBoatTripModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 3.5f;
    }
}

public sealed class RequestForYachtCommand() : RewardedCommand("in_game_rewarded_boattripanswer")
{
    [Inject]
    public required BoatTrip_Signals BoatTripSignals { get; set; }

    protected override void OnGranted() => BoatTripSignals.YachtApproved.Dispatch();
}

public sealed class ArrivedToIslandCommand : WinCommand<IBoatTripModel>;
