namespace Runtime.Stages.CastleDrive;

/// <summary>Shows how to drive from the start of the stage until the car first sets off.</summary>
public sealed class CastleDriveTutorialScreensView : TutorialView
{
    public required SceneObject tutorial;

    public void SetTutorial(bool active) => tutorial.ActiveSelf = active;
}

public sealed class CastleDriveTutorialScreensMediator : ScreenMediator<CastleDriveTutorialScreensView>
{
    [Inject]
    public required CastleDrive_Signals CastleDriveSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, OnStageStart);
        Listen(CastleDriveSignals.Drive, OnDrive);
        view.SetTutorial(false);
    }

    private void OnStageStart() => view.SetTutorial(true);

    private void OnDrive() => view.SetTutorial(false);
}
