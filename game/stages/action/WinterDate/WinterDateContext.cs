/*
 * Wires the winter date: four views to their mediators, and one command that wins the stage when
 * the girl's balloon has been shown. The steps before it pass from view to view by signals alone,
 * so a link that is not dispatched keeps the win from coming.
 */
namespace Runtime.Stages.WinterDate;

public sealed class WinterDateRoot : StageRoot<WinterDateContext>;

/// <summary>A message on his television, and one tap to call her back. It cannot be lost.</summary>
public sealed class WinterDateContext : StageBaseContext<WinterDate_Signals, IWinterDateModel, WinterDateModel>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<WinterDateMaleView, WinterDateMaleMediator>();
        Mediate<WinterTvUIView, WinterTvUIMediator>();
        Mediate<WinterDateUIHandlerView, WinterDateUIHandlerMediator>();
        Mediate<WinterDateCameraHandlerView, WinterDateCameraHandlerMediator>();
        On(Hub.ShowedGirlBalloon).To<ShowedGirlBalloonCommand>();
    }
}

public interface IWinterDateModel : IStageBaseModel;

public sealed class WinterDateModel : StageBaseModel, IWinterDateModel
{
    public override void Clear()
    {
        base.Clear();
        // Comes after the base's clearing, so that this value stands.
        successDelay = 2;
    }
}

public sealed class ShowedGirlBalloonCommand : WinCommand<IWinterDateModel>;
