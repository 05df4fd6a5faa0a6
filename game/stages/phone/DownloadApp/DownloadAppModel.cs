/*
 * Sets a success delay of 2.5 and declares the win command that a finished download runs.
 */
namespace Runtime.Stages.DownloadApp;

public interface IDownloadAppModel : IStageBaseModel;

public sealed class DownloadAppModel : StageBaseModel, IDownloadAppModel
{
    public override void Clear() => successDelay = 2.5f;
}

public sealed class DownloadedAppCommand : WinCommand<IDownloadAppModel>;
