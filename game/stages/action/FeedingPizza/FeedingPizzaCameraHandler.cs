namespace Runtime.Stages.FeedingPizza;

public sealed class FeedingPizzaCameraHandlerView : MVCView
{
    private const float BlendSeconds = 2;

    public readonly Signal FocusedToGirl = new();

    public required CameraBrain brain;
    public required VirtualCamera restaurantCam;
    public required VirtualCamera faceCam;

    public void Init() => ShotSwitch.Usual.Show(restaurantCam, faceCam);

    public void FocusToGirl() => Tween.After(2.1f, TurnToHer, this);

    private void TurnToHer()
    {
        brain.BlendTime = BlendSeconds;
        ShotSwitch.Usual.Show(faceCam, restaurantCam);
        Tween.After(BlendSeconds, FocusedToGirl.Dispatch, this);
    }
}

public sealed class FeedingPizzaCameraHandlerMediator : FeedingPizzaMediator<FeedingPizzaCameraHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToGirl);
        Listen(view.FocusedToGirl, FeedingPizzaSignals.FocusedCamToGirl.Dispatch);
        view.Init();
    }
}
