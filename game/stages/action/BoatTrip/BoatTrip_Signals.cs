/*
 * Links the mediators and commands of the boat trip, in play order: yacht request and approval,
 * choice, boarding, start of steering, then a crash or the arrival.
 */
using Runtime.Stages.BoatTrip;

namespace Runtime.Signals;

public sealed class BoatTrip_Signals
{
    public readonly Signal RequestForYacht = new();
    public readonly Signal YachtApproved = new();
    public readonly Signal<float> SetCameraBlendTime = new();
    public readonly Signal SelectYacht = new();
    public readonly Signal SelectBoat = new();
    public readonly Signal StartMoving = new();
    public readonly Signal<EBoatType> GotOnBoat = new();
    public readonly Signal Crashed = new();
    public readonly Signal ArrivedToIsland = new();
}
