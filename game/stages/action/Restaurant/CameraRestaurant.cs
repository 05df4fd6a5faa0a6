namespace Runtime.Stages.Restaurant;

public sealed class CameraRestaurantView : MVCView
{
    public readonly Signal Focused = new();

    public required CameraBrain mainCam;
    public required VirtualCamera restaurantCam;
    public required VirtualCamera faceCam;
    public required float blendtime;

    public void Init()
    {
        mainCam.BlendTime = blendtime;
        ShotSwitch.Usual.Show(restaurantCam, faceCam);
    }

    public void FocusCamToFaceView() => Tween.After(1.6f, TurnToHer, this);

    private void TurnToHer()
    {
        ShotSwitch.Usual.Show(faceCam, restaurantCam);
        Tween.After(blendtime, Focused.Dispatch, this);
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
