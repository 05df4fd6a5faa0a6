/*
 * Turns the camera from the wide restaurant shot to the close one once he has replied to her, then
 * reports that the menu may come up. The reply starts the turn, and the view's signal is passed on
 * as the stage's menu signal, which brings in both the menu card and the ordering header.
 */
namespace Runtime.Stages.Restaurant;

public sealed class CameraRestaurantView : TurnAfterView
{
    public readonly Signal Focused = new();

    public required VirtualCamera restaurantCam;
    public required VirtualCamera faceCam;

    /// <summary>On the waiter; the stage never cuts to him.</summary>
    public required VirtualCamera waiterCam;

    protected override VirtualCamera Wide => restaurantCam;
    protected override VirtualCamera Close => faceCam;
    protected override VirtualCamera[] Unused => [waiterCam];

    /// <summary>The waiter takes the order first.</summary>
    protected override float OpeningSeconds => 1.6f;

    public void FocusCamToFaceView() => Turn(Focused);
}

public sealed class CameraRestaurantMediator : RestaurantMediator<CameraRestaurantView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RestaurantSignals.RepliedToGirl, view.FocusCamToFaceView);
        // The menu and the order UI both wait for this, so without it no pizza could be picked.
        Listen(view.Focused, RestaurantSignals.FocusedCamToMenu.Dispatch);
        view.Init();
    }
}
