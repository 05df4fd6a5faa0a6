namespace Runtime.Stages.ClawMachine;

/// <summary>A hint to steer from the machine shot on, which gives way to a hint to press once the stick is taken.</summary>
public sealed class ClawMachineTutorialScreensView : TutorialView
{
    public required SceneObject joystickTut;
    public required SceneObject grabTut;

    public void SetJoystickTut(bool active) => joystickTut.ActiveSelf = active;

    public void SetGrabTut(bool active) => grabTut.ActiveSelf = active;

    /// <summary>Only once the steering hint has been shown.</summary>
    public void EnableGrabTutorial()
    {
        if (!joystickTut.ActiveSelf)
            return;
        SetJoystickTut(false);
        SetGrabTut(true);
    }
}

public sealed class ClawMachineTutorialScreensMediator : ScreenMediator<ClawMachineTutorialScreensView>
{
    [Inject]
    public required ClawMachine_Signals ClawMachineSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ClawMachineSignals.FocusToMachineCompleted, OnFocusToMachineCompleted);
        Listen(ClawMachineSignals.MovedJoystick, view.EnableGrabTutorial);
        Listen(ClawMachineSignals.ClickedButton, OnClickedButton);
        view.SetJoystickTut(false);
        view.SetGrabTut(false);
    }

    private void OnFocusToMachineCompleted() => view.SetJoystickTut(true);

    private void OnClickedButton() => view.SetGrabTut(false);
}
