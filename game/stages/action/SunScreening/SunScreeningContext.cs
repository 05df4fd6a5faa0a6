/*
 * Wires the sun cream stage: which mediator serves which view, and which command runs on which
 * signal. There are two ways to win: a back signal carrying false wins at once, while one carrying
 * true leaves the win to the legs' signal. A request for the advert runs RwRequestCommand, whose
 * grant comes back as RwApproved, and the button view turns that into the choice of the whole
 * body.
 */
namespace Runtime.Stages.SunScreening;

public sealed class SunScreeningRoot : StageRoot<SunScreeningContext>;

/// <summary>He puts sun cream on her back, and on her legs too after an advert.</summary>
public sealed class SunScreeningContext : StageBaseContext<SunScreening_Signals, ISunScreeningModel, SunScreeningModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<SunScreeningArmView, SunScreeningArmMediator>();
        Mediate<SunScreeningBackView, SunScreeningBackMediator>();
        Mediate<SunScreeningUIHandlerView, SunScreeningUIHandlerMediator>();
        Mediate<SunScreeningCameraHandlerView, SunScreeningCameraHandlerMediator>();
        On(Hub.SunScreenedBack).To<SunScreenedBackCommand>();
        On(Hub.SunScreenedLegs).To<SunScreenedLegsCommand>();
        On(Hub.RwRequest).To<RwRequestCommand>();
    }
}

public abstract class SunScreeningMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required SunScreening_Signals SunScreeningSignals { get; set; }
}

public interface ISunScreeningModel : IStageBaseModel;

public sealed class SunScreeningModel : StageBaseModel, ISunScreeningModel
{
    public override void Clear()
    {
        base.Clear();
        // Set after the base has cleared, so that this stage's own delay is the one that stands.
        successDelay = 2;
    }
}

/// <summary>Ends the stage unless the legs follow.</summary>
public sealed class SunScreenedBackCommand : StageCommand<ISunScreeningModel>
{
    /// <summary>
    /// The argument SunScreenedBack was dispatched with, which began as the player's choice of
    /// area.
    /// </summary>
    [Inject]
    public bool CanSunScreenLegs { get; set; }

    public override void Execute()
    {
        if (!CanSunScreenLegs)
            Model.StageSuccess();
    }
}

public sealed class SunScreenedLegsCommand : WinCommand<ISunScreeningModel>;

public sealed class RwRequestCommand() : RewardedCommand("in_game_rewarded_sunscreening")
{
    [Inject]
    public required SunScreening_Signals SunScreeningSignals { get; set; }

    protected override void OnGranted() => SunScreeningSignals.RwApproved.Dispatch();
}
