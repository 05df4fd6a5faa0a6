namespace Runtime.Stages.IceCream;

/// <summary>A hint for each step of the sundae: pull the scoop down, hold for the sauce, tap for the candies.</summary>
public sealed class IceCreamTutorialScreensView : TutorialView
{
    public required SceneObject iceBallTutorial;
    public required SceneObject chocoTutorial;
    public required SceneObject candyTutorial;

    public void SetIceBallTut(bool active) => iceBallTutorial.ActiveSelf = active;

    public void SetChocoTut(bool active) => chocoTutorial.ActiveSelf = active;

    public void SetCandyTut(bool active) => candyTutorial.ActiveSelf = active;

    public void ResetTuts() => iceBallTutorial.ActiveSelf = chocoTutorial.ActiveSelf = candyTutorial.ActiveSelf = false;

    /// <summary>A press takes away one hint of a press: the sauce's first.</summary>
    protected override void OnFrame()
    {
        if (!Pointer.Pressed)
            return;
        if (chocoTutorial.ActiveSelf)
            SetChocoTut(false);
        else if (candyTutorial.ActiveSelf)
            SetCandyTut(false);
    }
}

public sealed class IceCreamTutorialScreensMediator : ScreenMediator<IceCreamTutorialScreensView>
{
    [Inject]
    public required IceCream_Signals IceCreamSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(IceCreamSignals.StartIceBalls, () => view.SetIceBallTut(true));
        Listen(IceCreamSignals.CreatedIceBall, () => view.SetIceBallTut(false));
        Listen(IceCreamSignals.StartChoco, () => view.SetChocoTut(true));
        // The press that pours has already taken the sauce's hint away; the end of the pouring makes sure of it.
        Listen(IceCreamSignals.StopChoco, () => view.SetChocoTut(false));
        Listen(IceCreamSignals.StartCandy, () => view.SetCandyTut(true));
        view.ResetTuts();
    }
}
