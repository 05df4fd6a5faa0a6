namespace Runtime.Stages.IceCream;

/// <summary>The walk, the stand, and the two of them with the sundae. One of the four is live at a time.</summary>
public sealed class IceCreamCameraHandlerView : CameraHandlerView
{
    private const float WalkBlendSeconds = 3;
    private const float StandBlendSeconds = 2;
    private const float CoupleBlendSeconds = 1;

    /// <summary>Seconds from choosing the stand shot until it counts as reached, whatever the blend.</summary>
    private const float StandFocusSeconds = 2;

    public readonly Signal FocusedToIceCreamStand = new();

    public required VirtualCamera firstCouplePlaceCam;
    public required VirtualCamera coupleEndWalkPlaceCam;
    public required VirtualCamera iceCreamStandCam;
    public required VirtualCamera coupleFPCam;

    protected override VirtualCamera[] Shots =>
        [firstCouplePlaceCam, coupleEndWalkPlaceCam, iceCreamStandCam, coupleFPCam];

    public void Init()
    {
        brain.BlendTime = WalkBlendSeconds;
        Show(firstCouplePlaceCam);
    }

    public void FocusToWalkPoint() => Show(coupleEndWalkPlaceCam);

    public void FocusToIceCreamStand()
    {
        BlendTo(iceCreamStandCam, StandBlendSeconds);
        Tween.After(StandFocusSeconds, FocusedToIceCreamStand.Dispatch, this);
    }

    public void FocusToCouple() => BlendTo(coupleFPCam, CoupleBlendSeconds);
}

public sealed class IceCreamCameraHandlerMediator : IceCreamMediator<IceCreamCameraHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToWalkPoint);
        Listen(IceCreamSignals.WantIceCream, view.FocusToIceCreamStand);
        Listen(IceCreamSignals.FinishedIceCream, view.FocusToCouple);
        Listen(view.FocusedToIceCreamStand, IceCreamSignals.FocusedOnIceCreamStand.Dispatch);
        view.Init();
    }
}
