namespace Runtime.Views.Stages.Vip;

/// <summary>The shots that both bonus levels have. Nothing is reported when a blend ends.</summary>
public abstract class PartyCameraView : MVCView
{
    private static readonly ShotSwitch Priorities = new(Live: 15, Idle: 5);

    public required CameraBrain camBrain;
    public required VirtualCamera roomCam;
    public required VirtualCamera bottleCam;
    public required VirtualCamera manFPSCam;

    /// <summary>The shot of his dare, whatever that is.</summary>
    public required VirtualCamera manKissCam;

    /// <summary>The shots of the level's ending.</summary>
    protected abstract VirtualCamera[] OwnShots { get; }

    public void Init() => Show(roomCam);

    public void FocusToRoom() => BlendTo(roomCam);

    public void FocusToManFPSCam() => BlendTo(manFPSCam);

    public void FocusToManKissCam() => BlendTo(manKissCam);

    protected void BlendTo(VirtualCamera shot, float seconds = 1)
    {
        camBrain.BlendTime = seconds;
        Show(shot);
    }

    /// <summary>Blends for as long as the last change of shot did.</summary>
    protected void Show(VirtualCamera shot) =>
        Priorities.Show(shot, [roomCam, bottleCam, manFPSCam, manKissCam, .. OwnShots]);
}
