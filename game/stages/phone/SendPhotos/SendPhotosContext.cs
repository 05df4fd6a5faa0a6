namespace Runtime.Stages.SendPhotos;

public sealed class SendPhotosRoot : StageRoot<SendPhotosContext>;

/// <summary>He sends her photos from his gallery. One bad photo among them loses her, once the gallery is gone through.</summary>
public sealed class SendPhotosContext : StageBaseContext<SendPhotos_Signals, ISendPhotosModel, SendPhotosModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<PhotoChatScreenView, PhotoChatScreenMediator>();
        On(Hub.SentPhoto).To<SentPhotoCommand>();
        On(Hub.OutOfPhotos).To<OutOfPhotosCommand>();
        On(Hub.ShowedFinalAnswer).To<FinishCommand>();
        On(Hub.ShowedFailTexts).To<FinishCommand>();
    }
}
