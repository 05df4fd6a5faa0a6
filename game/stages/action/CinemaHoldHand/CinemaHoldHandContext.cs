/*
 * Wires the hand-holding stage: its model, a mediator for each of the four views, and
 * GrabbedCommand, which runs on the Grabbed signal. The arm only reports a grab; scoring it and
 * ending the stage are left to the command.
 */
namespace Runtime.Stages.CinemaHoldHand;

public sealed class CinemaHoldHandRoot : StageRoot<CinemaHoldHandContext>;

/// <summary>His hand sways over the armrest, and has three grabs to find hers twice.</summary>
public sealed class CinemaHoldHandContext
    : StageBaseContext<CinemaHoldHand_Signals, ICinemaHoldHandModel, CinemaHoldHandModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Use<IDreamGirlModel, DreamGirlModel>();
        Mediate<HoldHandArmView, HoldHandArmMediator>();
        Mediate<CinemaHoldHandFemaleView, CinemaHoldHandFemaleMediator>();
        Mediate<CinemaHoldHandCameraHandlerView, CinemaHoldHandCameraHandlerMediator>();
        Mediate<CinemaHoldHandUIView, CinemaHoldHandUIMediator>();
        On(Hub.Grabbed).To<GrabbedCommand>();
    }
}
