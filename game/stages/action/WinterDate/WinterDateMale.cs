/*
 * Plays the man's part in three steps, each started by a hub signal: the phone comes up before his
 * eyes, the call button opens, and after the camera's return to the room the phone goes to his
 * ear. Both arm movements are rig weights tweened over one second, and each ends in a signal that
 * moves the stage on. Init must come first, for it zeroes the weights and hooks the button.
 */
namespace Runtime.Stages.WinterDate;

/// <summary>He takes up his phone, and once the player taps its call button, puts it to his ear.</summary>
public sealed class WinterDateMaleView : MVCView
{
    private const float ArmSeconds = 1;

    public readonly Signal ClickedCall = new();
    public readonly Signal TookPhone = new();
    public readonly Signal StartedCall = new();

    public required SceneObject phone;

    /// <summary>Holds the phone up before his eyes.</summary>
    public required TwoBoneRig lookToPhoneRig;

    /// <summary>Holds the phone to his ear.</summary>
    public required TwoBoneRig callRig;
    public required Button btnCall;
    public required SceneObject callTutorial;

    public void Init()
    {
        phone.ActiveSelf = false;
        lookToPhoneRig.Weight = callRig.Weight = 0;
        btnCall.Interactable = false;
        callTutorial.ActiveSelf = false;
        // Taken off before it is put on, so that a repeated Init still leaves one handler and one
        // ClickedCall for each tap.
        btnCall.Clicked -= OnClick_Call;
        btnCall.Clicked += OnClick_Call;
    }

    public void TakePhone()
    {
        phone.ActiveSelf = true;
        Tween.Value(this, 0, 1, ArmSeconds, weight => lookToPhoneRig.Weight = weight).OnComplete(TookPhone.Dispatch);
    }

    public void EnableCallButton()
    {
        btnCall.Interactable = true;
        callTutorial.ActiveSelf = true;
    }

    /// <summary>
    /// The two weights add up to 1 throughout: at 0.25 for the ear, the eyes' rig still has 0.75.
    /// This expects TakePhone to have finished, or the eyes' rig would jump to 1 at the start.
    /// </summary>
    public void CallFemale() =>
        Tween
            .Value(this, 0, 1, ArmSeconds, weight => (callRig.Weight, lookToPhoneRig.Weight) = (weight, 1 - weight))
            .OnComplete(StartedCall.Dispatch);

    private void OnClick_Call()
    {
        // Closed before the dispatch, so that a second tap cannot ask for the call again.
        btnCall.Interactable = false;
        callTutorial.ActiveSelf = false;
        ClickedCall.Dispatch();
    }

    protected override void OnDestroy()
    {
        btnCall.Clicked -= OnClick_Call;
        base.OnDestroy();
    }
}

public sealed class WinterDateMaleMediator : Mediator<WinterDateMaleView>
{
    [Inject]
    public required WinterDate_Signals WinterDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(WinterDateSignals.ShowedCallMe, view.TakePhone);
        Listen(WinterDateSignals.FocusedToPhone, view.EnableCallButton);
        Listen(WinterDateSignals.FocusedToRoom, view.CallFemale);
        Listen(view.TookPhone, WinterDateSignals.TookPhone.Dispatch);
        Listen(view.ClickedCall, WinterDateSignals.ClickedCall.Dispatch);
        Listen(view.StartedCall, WinterDateSignals.StartedCall.Dispatch);
        view.Init();
    }
}
