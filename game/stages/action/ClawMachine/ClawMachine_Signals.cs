namespace Runtime.Signals;

public sealed class ClawMachine_Signals
{
    /// <summary>The bear has dropped into the chute.</summary>
    public readonly Signal HookSuccess = new();

    /// <summary>The reward scene is over.</summary>
    public readonly Signal LevelSuccess = new();

    /// <summary>A press has taken the joystick.</summary>
    public readonly Signal MovedJoystick = new();

    /// <summary>A press has reached the machine's button.</summary>
    public readonly Signal ClickedButton = new();

    /// <summary>The machine fills the screen, and the joystick can be taken.</summary>
    public readonly Signal FocusToMachineCompleted = new();
}
