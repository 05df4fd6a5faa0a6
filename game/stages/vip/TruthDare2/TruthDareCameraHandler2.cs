/*
 * Moves the camera along with the round. The mediator maps hub signals to shots, starting from the
 * room: his eyes, his dare, the room again, then the two shots of the ending.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareCameraHandler2;

public sealed class TruthDareCameraHandler2View : PartyCameraView
{
    public required VirtualCamera femaleCam;
    public required VirtualCamera lickCam;

    protected override VirtualCamera[] OwnShots => [femaleCam, lickCam];

    public void FocusToLickCam() => BlendTo(lickCam, 0.5f);

    /// <summary>
    /// Sets no blend time, so after the lick shot it blends for that shot's half second.
    /// </summary>
    public void FocusToFemaleCam() => Show(femaleCam);
}

public sealed class TruthDareCameraHandler2Mediator : TruthDare2Mediator<TruthDareCameraHandler2View>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(TruthDare2Signals.BottleLookedAtMale, view.FocusToManFPSCam);
        Listen(TruthDare2Signals.FemaleDareRequested, view.FocusToManKissCam);
        Listen(TruthDare2Signals.EndEmotionAnimation, view.FocusToRoom);
        Listen(TruthDare2Signals.IcedPants, view.FocusToRoom);
        Listen(TruthDare2Signals.GirlTruthDialogMade, view.FocusToLickCam);
        Listen(TruthDare2Signals.LickedFeet, view.FocusToFemaleCam);
        view.Init();
    }
}
