namespace Runtime.Stages.HotTub;

/// <summary>Up the steps to the tub, her face for the question, the water for the game, and the two of them at the end.</summary>
public sealed class HotTubCameraHandlerView : CameraHandlerView
{
    private const float ToTubSeconds = 3;
    private const float ToGameSeconds = 2;

    /// <summary>From the answer until the swim starts: the camera is still on its way.</summary>
    private const float GameFocusDelay = 1;
    private const float ToCoupleSeconds = 1;

    public readonly Signal FocusedToMiniGame = new();

    public required VirtualCamera jacuzziStairsCam;
    public required VirtualCamera jacuzziCam;
    public required VirtualCamera dialogCam;
    public required VirtualCamera miniGameCam;
    public required VirtualCamera coupleCam;

    protected override VirtualCamera[] Shots => [jacuzziStairsCam, jacuzziCam, dialogCam, miniGameCam, coupleCam];

    /// <summary>The brain keeps the blend style that the scene gave it, for the slow move at the start.</summary>
    public void Init() => CutTo(jacuzziStairsCam);

    public void FocusToJacuzzi() => BlendTo(jacuzziCam, ToTubSeconds);

    public void FocusToDialog()
    {
        brain.BlendStyle = BlendStyle.Cut;
        CutTo(dialogCam);
    }

    public void FocusToMiniGame()
    {
        brain.BlendStyle = BlendStyle.EaseInOut;
        BlendTo(miniGameCam, ToGameSeconds);
        Tween.After(GameFocusDelay, FocusedToMiniGame.Dispatch, this);
    }

    public void FocusOnCoupleCam()
    {
        brain.BlendStyle = BlendStyle.EaseInOut;
        BlendTo(coupleCam, ToCoupleSeconds);
    }
}

public sealed class HotTubCameraHandlerMediator : Mediator<HotTubCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required HotTub_Signals HotTubSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToJacuzzi);
        Listen(HotTubSignals.EnteredJacuzzi, view.FocusToDialog);
        Listen(HotTubSignals.CorrectAnswerSelected, view.FocusToMiniGame);
        Listen(HotTubSignals.WrongAnswerSelected, view.FocusToMiniGame);
        Listen(HotTubSignals.RewardedAnswerSelected, view.FocusToMiniGame);
        Listen(HotTubSignals.CaughtBikini, view.FocusOnCoupleCam);
        Listen(view.FocusedToMiniGame, HotTubSignals.FocusedToMiniGame.Dispatch);
        view.Init();
    }
}
