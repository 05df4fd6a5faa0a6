namespace Runtime.Stages.FerrisWheel;

/// <summary>He gets in after her; his sitting down sends the wheel round.</summary>
public sealed class FWMaleView : CabinRiderView
{
    public readonly Signal SitInFerrisWheel = new();

    public override void Kiss() => GoOverToKiss();

    protected override void SitDown()
    {
        base.SitDown();
        SitInFerrisWheel.Dispatch();
    }
}

public sealed class FWMaleMediator : CabinRiderMediator<FWMaleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.SitInFerrisWheel, FerrisWheelSignals.SitOnFerrisWheel.Dispatch);
    }
}
