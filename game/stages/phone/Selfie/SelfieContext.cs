namespace Runtime.Stages.Selfie;

public sealed class SelfieRoot : StageRoot<SelfieContext>;

/// <summary>He finds a face and takes the picture that later stages show. The stage cannot be lost.</summary>
public sealed class SelfieContext : StageBaseContext<Selfie_Signals, ISelfieModel, SelfieModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<SelfieTakerView, SelfieTakerMediator>();
        Mediate<SelfieCameraFocuserView, SelfieCameraFocuserMediator>();
        On(Hub.TokeSelfie).To<TokeSelfieCommand>();
    }
}

public sealed class TokeSelfieCommand : StageCommand<ISelfieModel>
{
    [Inject]
    public required PixelTexture selfiePic { get; set; }

    public override void Execute()
    {
        Model.SetSelfiePic(selfiePic);
        Model.StageSuccess();
    }
}
