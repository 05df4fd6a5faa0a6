using Runtime.Entity.Stages.LittleSecret;

namespace Runtime.Stages.PrepareSuitcase;

/// <summary>He walks to the door with his suitcase packed, and the door swings open before him.</summary>
public sealed class PrepareSuitcaseManView : MVCView
{
    /// <summary>Unscaled, from the start of the walk.</summary>
    private const float DoorDelay = 2;

    public required SceneObject finishPos;
    public required float walkDuration;
    public required Door door;

    private Tween? _walkTween;

    public void Walk()
    {
        _walkTween = Object.MoveTo(finishPos.Position, walkDuration).Eased(Ease.Linear);
        Tween.After(DoorDelay, door.Open, this);
    }

    protected override void OnDestroy()
    {
        _walkTween?.Kill();
        base.OnDestroy();
    }
}

public sealed class PrepareSuitcaseManMediator : Mediator<PrepareSuitcaseManView>
{
    [Inject]
    public required PrepareSuitcase_Signals PrepareSuitcaseSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(PrepareSuitcaseSignals.DarkenedScreen, view.Walk);
    }
}
