namespace Runtime.Stages.YouGotPranked;

public sealed class YouGotPrankedCameraHandlerView : PhoneCutView
{
    public override void FocusToPhone() => Tween.After(1, CutToPhone, this);
}

public sealed class YouGotPrankedCameraHandlerMediator : PhoneFocuserMediator<YouGotPrankedCameraHandlerView>
{
    [Inject]
    public required YouGotPranked_Signals YouGotPrankedSignals { get; set; }

    protected override Signal Focused => YouGotPrankedSignals.CameraFocused;
}
