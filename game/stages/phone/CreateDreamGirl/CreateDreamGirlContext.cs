namespace Runtime.Stages.CreateDreamGirl;

public sealed class CreateDreamGirlRoot : StageRoot<CreateDreamGirlContext>;

/// <summary>He picks her age, which can lose the stage, and then the hair that she keeps for the rest of the story.</summary>
public sealed class CreateDreamGirlContext : StageBaseContext<CreateDreamGirl_Signals, IDreamGirlModel, DreamGirlModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<AgeSelectionView, AgeSelectionMediator>();
        Mediate<HairSelectionView, HairSelectionMediator>();
        Mediate<DreamGirlInstanceView, DreamGirlInstanceMediator>();
        Mediate<CreateDreamGirlCameraFocuserView, CreateDreamGirlCameraFocuserMediator>();
        On(Hub.AgeValueSelected).To<AgeSelectedCommand>();
        On(Hub.HairIndexSelected).To<HairSelectCommand>();
    }
}
