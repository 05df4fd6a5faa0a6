/*
 * Wires the stage: the base context is given the hub and the model, and mapBindings adds the
 * selfie model, three pairs of view and mediator, and one command. The stage's signals lead up to
 * MatchedWithNewDate, whose command calls StageSuccess.
 */
namespace Runtime.Stages.CelebrityDate;

public sealed class CelebrityDateRoot : StageRoot<CelebrityDateContext>;

/// <summary>A match he cannot believe, played almost as a cut-scene: one tap, and it cannot be lost.</summary>
public sealed class CelebrityDateContext
    : StageBaseContext<CelebrityDate_Signals, ICelebrityDateModel, CelebrityDateModel>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Use<ISelfieModel, SelfieModel>();
        Mediate<CelebrityDateMaleView, CelebrityDateMaleMediator>();
        Mediate<CelebrityDateCameraHandlerView, CelebrityDateCameraHandlerMediator>();
        Mediate<CelebrityDatePhoneView, CelebrityDatePhoneMediator>();
        On(Hub.MatchedWithNewDate).To<MatchedWithNewDateCommand>();
    }
}

public interface ICelebrityDateModel : IStageBaseModel;

public sealed class CelebrityDateModel : StageBaseModel, ICelebrityDateModel
{
    public override void Clear()
    {
        // The base clears first, so the delays set after it are the ones that stay: 1 for success
        // and 0 for failure.
        base.Clear();
        (successDelay, failDelay) = (1, 0);
    }
}

public sealed class MatchedWithNewDateCommand : WinCommand<ICelebrityDateModel>;
