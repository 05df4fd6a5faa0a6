namespace Smitten.Engine;

public enum BlendStyle
{
    Cut,
    EaseInOut,
    Linear,

    /// <summary>Sets off slowly and arrives at full speed.</summary>
    EaseIn,
}

/// <summary>
/// Moves the <see cref="Camera"/> on its object to the live <see cref="VirtualCamera"/>, once a frame, after everything
/// else has moved. Switching it off and on makes the next change of shot a cut.
/// </summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? outgoing;
    private CameraPose origin;
    private CameraPose shown;
    private BlendStyle style;
    private float duration;
    private float elapsed;

    /// <summary>The brain of the main camera.</summary>
    public static CameraBrain? Active => Camera.Main?.Object.Get<CameraBrain>();

    /// <summary>Read at each change of shot, as is <see cref="BlendTime"/>.</summary>
    public BlendStyle BlendStyle { get; set; } = BlendStyle.EaseInOut;

    /// <summary>Seconds of game time; 0 is a cut.</summary>
    public float BlendTime { get; set; } = 2;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => elapsed + Clock.Slack < duration;

    protected internal override FramePhase Phase => FramePhase.Cameras;

    private float Progress =>
        !IsBlending ? 1
        : style == BlendStyle.Linear ? elapsed / duration
        : style == BlendStyle.EaseIn ? Ease.InQuad.At(elapsed / duration)
        : Scalar.SmoothStep(0, duration, elapsed);

    /// <summary>
    /// Ends once <paramref name="shot"/> is live and its blend is over: in the frame after the last one of the blend,
    /// just when a wait of the blend's seconds from the switch would end. A cut arrives in the next frame. A switch away
    /// first puts the arrival off until the shot is live again and settled; held time holds a blend, and so its arrival.
    /// </summary>
    public Wait Arrival(VirtualCamera shot) => Wait.Until(() => Live == shot && !IsBlending);

    protected internal override void OnDisable() => (Live, duration) = (null, 0);

    protected internal override void OnFrame()
    {
        var shots = World.Service<ShotQueue>();
        shots.Track();
        var foremost = shots.Foremost();
        if (foremost != Live)
            SwitchTo(foremost);
        if (Live == null)
            return;

        elapsed += Clock.Delta;
        if (outgoing is { IsRunning: true })
            origin = outgoing.Pose;
        shown = origin.Towards(Live.Pose, Progress);
        (Object.Position, Object.Rotation) = (shown.Position, shown.Rotation);
        Object.Require<Camera>().FieldOfView = shown.FieldOfView;
    }

    private void SwitchTo(VirtualCamera? shot)
    {
        // A settled shot goes on moving while it is left; a blend that is cut short is left where it stood.
        outgoing = IsBlending ? null : Live;
        origin = shown;
        style = BlendStyle;
        duration = Live == null || shot == null || style == BlendStyle.Cut ? 0 : BlendTime;
        elapsed = 0;
        Live = shot;
    }
}
