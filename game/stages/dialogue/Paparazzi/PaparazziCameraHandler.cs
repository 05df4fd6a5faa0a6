/*
 * Picks the shot for each step of the restaurant stage. It opens close, follows the couple while
 * they walk, and goes wide when he reaches the restaurant. The mediator maps each signal to one
 * shot, and the view keeps no state beyond what it sets on the brain.
 */
namespace Runtime.Stages.Paparazzi;

/// <summary>Up the pavement with the couple, wide for the crowd, and close on the money.</summary>
public sealed class PaparazziCameraHandlerView : CameraHandlerView
{
    private const float WalkBlendSeconds = 4;
    private const float BlendSeconds = 1;

    public required VirtualCamera restaurantCameraClose1;
    public required VirtualCamera restaurantCameraClose;
    public required VirtualCamera restaurantCameraFar;
    public required VirtualCamera bribeCam;

    protected override VirtualCamera[] Shots =>
        [restaurantCameraClose1, restaurantCameraClose, restaurantCameraFar, bribeCam];

    public void Init()
    {
        // Set before the first shot because Show is given no duration of its own.
        brain.BlendTime = BlendSeconds;
        Show(restaurantCameraClose1);
    }

    public void StartWalking() => BlendTo(restaurantCameraClose, WalkBlendSeconds);

    public void FocusToFarCamera() => BlendTo(restaurantCameraFar, BlendSeconds);

    /// <summary>With the blend that the far shot left.</summary>
    public void FocusToBribeCam() => Show(bribeCam);
}

public sealed class PaparazziCameraHandlerMediator : Mediator<PaparazziCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Paparazzi_Signals PaparazziSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartWalking);
        Listen(PaparazziSignals.WalkedToRestaurant, view.FocusToFarCamera);
        // Only the rewarded answer has money to show. After a correct one the wide shot stays
        // while he shouts.
        Listen(PaparazziSignals.RewardedAnswerSelected, view.FocusToBribeCam);
        view.Init();
    }
}
