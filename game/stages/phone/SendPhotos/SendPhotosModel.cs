/*
 * Keeps the tally that decides the stage, and the commands that act on it. SentPhotoCommand adds
 * to the tally, OutOfPhotosCommand reads it to choose which answer signal goes out, and
 * FinishCommand reads it again to end the stage. The two readings agree as long as no bad photo is
 * counted between them.
 */
namespace Runtime.Stages.SendPhotos;

public interface ISendPhotosModel : IStageBaseModel
{
    bool PassedLevel { get; }

    void SelectedBadPhoto();
}

/// <summary>Counts the bad photos sent; one is enough to lose.</summary>
public sealed class SendPhotosModel : StageBaseModel, ISendPhotosModel
{
    private int _numberOfBadPhotos;
    private int _maxBadPhotos = 1;

    /// <summary>
    /// With the limit at 1, no bad photo gives 0 &lt; 1 and passes; a single one gives 1 &lt; 1 and
    /// fails.
    /// </summary>
    public bool PassedLevel => _numberOfBadPhotos < _maxBadPhotos;

    public void SelectedBadPhoto() => _numberOfBadPhotos++;

    public override void Clear()
    {
        base.Clear();
        successDelay = failDelay = 1;
        (_numberOfBadPhotos, _maxBadPhotos) = (0, 1);
    }
}

public sealed class SentPhotoCommand : StageCommand<ISendPhotosModel>
{
    [Inject]
    public required bool IsCorrectPhoto { get; set; }

    public override void Execute()
    {
        if (!IsCorrectPhoto)
            Model.SelectedBadPhoto();
    }
}

public sealed class OutOfPhotosCommand : StageCommand<ISendPhotosModel>
{
    [Inject]
    public required SendPhotos_Signals SendPhotosSignals { get; set; }

    public override void Execute()
    {
        if (Model.PassedLevel)
            SendPhotosSignals.PhotosAccepted.Dispatch();
        else
            SendPhotosSignals.PhotosNotAccepted.Dispatch();
    }
}

/// <summary>The chat has shown how she took them: now the stage ends that way.</summary>
public sealed class FinishCommand : StageCommand<ISendPhotosModel>
{
    public override void Execute()
    {
        if (Model.PassedLevel)
            Model.StageSuccess();
        else
            Model.StageFail();
    }
}
