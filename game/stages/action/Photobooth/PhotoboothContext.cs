namespace Runtime.Stages.Photobooth;

public sealed class PhotoboothRoot : StageRoot<PhotoboothContext>;

/// <summary>Two photos in the booth: a pose of four handles, then a face on a slider. It cannot be lost.</summary>
public sealed class PhotoboothContext : StageBaseContext<Photobooth_Signals, IPhotoboothModel, PhotoboothModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<PhotoboothCameraHandlerView, PhotoboothCameraHandlerMediator>();
        Mediate<PhotoboothView, PhotoboothMediator>();
        On(Hub.LevelSuccess).To<LevelSuccessCommand>();
    }
}

public interface IPhotoboothModel : IStageBaseModel;

/// <summary>Both delays stay at 0: the strip is printed before the win is reported.</summary>
public sealed class PhotoboothModel : StageBaseModel, IPhotoboothModel;

public sealed class LevelSuccessCommand : WinCommand<IPhotoboothModel>;
