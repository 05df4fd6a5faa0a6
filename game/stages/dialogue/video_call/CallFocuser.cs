/*
 * Makes a phone focuser report through CameraFocused on whichever hub the call's context bound as
 * IVideoCallSignals, with a focus delay of 2.1.
 */
namespace Runtime.Views.Stages;

public abstract class CallFocuserView : PhoneFocuserView
{
    protected override float FocusDelay => 2.1f;
}

public abstract class CallFocuserMediator<TView> : PhoneFocuserMediator<TView>
    where TView : CallFocuserView
{
    [Inject]
    public required IVideoCallSignals Signals { get; set; }

    protected override Signal Focused => Signals.CameraFocused;
}
