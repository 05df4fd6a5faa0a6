/*
 * Holds the restaurant shot from registration, then on StageStart waits out the slicing, blends to
 * the face and reports it as FocusedCamToGirl. That signal starts the feeding: the arm comes in,
 * the girl opens her mouth and the header appears.
 */
namespace Runtime.Stages.FeedingPizza;

public sealed class FeedingPizzaCameraHandlerView : CameraHandlerView
{
    private const float SliceSeconds = 2.1f;
    private const float BlendSeconds = 2;

    public readonly Signal FocusedToGirl = new();

    public required VirtualCamera restaurantCam;
    public required VirtualCamera faceCam;

    /// <summary>On the pizza; the stage never cuts to it.</summary>
    public required VirtualCamera pizzaCam;

    protected override VirtualCamera[] Shots => [restaurantCam, faceCam, pizzaCam];
    protected override ShotSwitch Priorities => ShotSwitch.Usual;

    public void Init() => Show(restaurantCam);

    public void FocusToGirl() => StartRoutine(TurnToHer());

    private IEnumerator<Wait> TurnToHer()
    {
        yield return Wait.UnscaledSeconds(SliceSeconds);
        BlendTo(faceCam, BlendSeconds);
        // The blend is not itself waited for, so its length is waited out here; the signal goes
        // out 2.1 + 2 = 4.1 unscaled seconds after StageStart.
        yield return Wait.UnscaledSeconds(BlendSeconds);
        FocusedToGirl.Dispatch();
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
