/*
 * Moves the camera as the rounds go on. The mediator ties each step of the script to a shot: the
 * room for the spins and the opening exchanges, his own view for the choices, and separate shots
 * for the kiss, the slap and the coat. The view keeps no place in the script, so the order of the
 * shots comes from the order of the signals.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareCameraHandler;

public sealed class TruthDareCameraHandlerView : PartyCameraView
{
    public required VirtualCamera girlSlapCam;
    public required VirtualCamera stripCam;

    protected override VirtualCamera[] OwnShots => [girlSlapCam, stripCam];

    /// <summary>For a scene to bind. The script never calls for this shot.</summary>
    public void FocusToBottleCam() => BlendTo(bottleCam);

    public void FocusToGirlSlapCam() => BlendTo(girlSlapCam);

    public void FocusToStripCam() => Show(stripCam);
}

public sealed class TruthDareCameraHandlerMediator : TruthDareMediator<TruthDareCameraHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(TruthDareSignals.BottleLookedAtGirl, view.FocusToRoom);
        Listen(TruthDareSignals.FinishedBeginDialog, view.FocusToManFPSCam);
        Listen(TruthDareSignals.FinishedFirstRound, view.FocusToRoom);
        Listen(TruthDareSignals.BottleLookedAtBoy, view.FocusToManFPSCam);
        // His truth ends here and his dare at KissedGirl; either way the room is back before he
        // spins.
        Listen(TruthDareSignals.ManAnswered, view.FocusToRoom);
        Listen(TruthDareSignals.ManSelectKiss, view.FocusToManKissCam);
        Listen(TruthDareSignals.KissedGirl, view.FocusToRoom);
        Listen(TruthDareSignals.BottleLookedAtGirlAgain, view.FocusToRoom);
        Listen(TruthDareSignals.FinishedFinalBeginDialog, view.FocusToManFPSCam);
        // Nothing here listens for a later signal, so this shot, or the slap's, stays for the
        // ending.
        Listen(TruthDareSignals.SelectStrip, view.FocusToStripCam);
        Listen(TruthDareSignals.SelectSlap, view.FocusToGirlSlapCam);
        view.Init();
    }
}
