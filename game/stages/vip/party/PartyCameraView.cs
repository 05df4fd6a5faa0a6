namespace Runtime.Views.Stages.Vip;

/// <summary>The shots that both bonus levels have. Nothing is reported when a blend ends.</summary>
public abstract class PartyCameraView : ShotsView
{
    public required CameraBrain camBrain;
    public required VirtualCamera roomCam;
    public required VirtualCamera bottleCam;
    public required VirtualCamera manFPSCam;

    /// <summary>The shot of his dare, whatever that is.</summary>
    public required VirtualCamera manKissCam;

    /// <summary>The shots of the level's ending.</summary>
    protected abstract VirtualCamera[] OwnShots { get; }

    protected override CameraBrain Brain => camBrain;
    protected override VirtualCamera[] Shots => [roomCam, bottleCam, manFPSCam, manKissCam, .. OwnShots];

    public void Init() => Show(roomCam);

    public void FocusToRoom() => BlendTo(roomCam);

    public void FocusToManFPSCam() => BlendTo(manFPSCam);

    public void FocusToManKissCam() => BlendTo(manKissCam);
}
