namespace Runtime.Stages.WinterDate;

/// <summary>Her message, sliding up into the television's picture and glowing once it is there.</summary>
public sealed class WinterTvUIView : MVCView
{
    private const float SlideDelay = 0.5f;
    private const float ReadSeconds = 1;

    public readonly Signal ShowedCallMe = new();

    public required Widget rectCallMe;

    /// <summary>Anchored heights of the message.</summary>
    public required float inViewPos;
    public required float outOfViewPos;
    public required float transitionDuration;
    public required ParticleEmitter glowParticle;

    public void Init()
    {
        rectCallMe.AnchoredPosition = new Vector2(0, outOfViewPos);
        glowParticle.Stop();
    }

    /// <summary>
    /// The slide, start delay included, runs on game time; the message is taken as read by a delayed call of real time,
    /// whether or not the slide has arrived.
    /// </summary>
    public void ShowCallMe()
    {
        rectCallMe.SlideYTo(inViewPos, transitionDuration).Delayed(SlideDelay).OnComplete(glowParticle.Play);
        Tween.After(transitionDuration + SlideDelay + ReadSeconds, ShowedCallMe.Dispatch, this);
    }
}

public sealed class WinterTvUIMediator : Mediator<WinterTvUIView>
{
    [Inject]
    public required WinterDate_Signals WinterDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(WinterDateSignals.FocusedToTv, view.ShowCallMe);
        Listen(view.ShowedCallMe, WinterDateSignals.ShowedCallMe.Dispatch);
        view.Init();
    }
}
