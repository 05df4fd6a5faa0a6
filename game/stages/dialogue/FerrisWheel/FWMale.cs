namespace Runtime.Stages.FerrisWheel;

/// <summary>He gets in after her; his sitting down sends the wheel round.</summary>
public sealed class FWMaleView : CabinRiderView
{
    public readonly Signal SitInFerrisWheel = new();

    public void Kiss() => GoOverToKiss();

    protected override void SitDown()
    {
        base.SitDown();
        SitInFerrisWheel.Dispatch();
    }
}

public sealed class FWMaleMediator : Mediator<FWMaleView>
{
    [Inject]
    public required FerrisWheel_Signals FerrisWheelSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.MoveToSitPoint);
        Listen(FerrisWheelSignals.RewardedAnswerSelected, view.Kiss);
        Listen(view.SitInFerrisWheel, FerrisWheelSignals.SitOnFerrisWheel.Dispatch);
        view.Init();
    }
}
