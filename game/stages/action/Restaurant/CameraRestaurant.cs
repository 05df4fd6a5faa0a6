namespace Runtime.Stages.Restaurant;

public sealed class CameraRestaurantView : ShotsView
{
    private const float OrderSeconds = 1.6f;

    public readonly Signal Focused = new();

    public required CameraBrain mainCam;
    public required VirtualCamera restaurantCam;
    public required VirtualCamera faceCam;
    public required float blendtime;

    protected override CameraBrain Brain => mainCam;
    protected override VirtualCamera[] Shots => [restaurantCam, faceCam];
    protected override ShotSwitch Priorities => ShotSwitch.Usual;

    public void Init()
    {
        mainCam.BlendTime = blendtime;
        Show(restaurantCam);
    }

    public void FocusCamToFaceView() => StartRoutine(TurnToHer());

    private IEnumerator<Wait> TurnToHer()
    {
        yield return Wait.UnscaledSeconds(OrderSeconds);
        yield return Show(faceCam);
        Focused.Dispatch();
    }
}

public sealed class CameraRestaurantMediator : RestaurantMediator<CameraRestaurantView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RestaurantSignals.RepliedToGirl, view.FocusCamToFaceView);
        Listen(view.Focused, RestaurantSignals.FocusedCamToMenu.Dispatch);
        view.Init();
    }
}
