namespace Runtime.Stages.Stalk;

/// <summary>A part of the scene that is at work from the stage's start until its success.</summary>
public abstract class StalkPartView : MVCView
{
    public abstract void OnLevelStart();

    public abstract void OnLevelSuccess();
}

public abstract class StalkPartMediator<TView> : Mediator<TView>
    where TView : StalkPartView
{
    [Inject]
    public required Level_Signals levelSignals { get; set; }

    [Inject]
    public required Stalk_Signals stalkSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(levelSignals.StageStart, view.OnLevelStart);
        Listen(levelSignals.StageSuccess, view.OnLevelSuccess);
    }
}
