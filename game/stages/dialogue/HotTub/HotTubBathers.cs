namespace Runtime.Stages.HotTub;

/// <summary>Someone who walks up the steps into the tub and sits down, facing a set way.</summary>
public abstract class HotTubBatherView : MVCView
{
    private const float SitTurnSeconds = 0.5f;

    public required SceneObject[] pathPoints;
    public required Vector3 sitRotation;
    public required float walkDuration;

    protected Animator _animator = null!;

    public virtual void Init() => _animator = Object.Require<Animator>();

    public void GoIntoHotTub()
    {
        _animator.SetTrigger("Walk");
        Object
            .FollowPath(pathPoints.Select(point => point.Position), walkDuration)
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                _animator.SetTrigger("Sit");
                Object.LocalRotateTo(sitRotation, SitTurnSeconds).OnComplete(Sat);
            });
    }

    /// <summary>Sat and turned.</summary>
    protected virtual void Sat() { }

    /// <summary>Runs a share from 0 to 1 and hands it to <paramref name="set"/> at every step.</summary>
    protected Tween Weigh(float seconds, Action<float> set) => Tween.Value(this, 0, 1, seconds, set);

    /// <summary>Turns the gaze over to <paramref name="towards"/>: its weight rises from 0 to 1 as each of the others falls from 1 to 0.</summary>
    protected Tween TurnGaze(float seconds, Rig towards, params Rig[] awayFrom) =>
        Weigh(
            seconds,
            share =>
            {
                towards.Weight = share;
                foreach (var rig in awayFrom)
                    rig.Weight = 1 - share;
            }
        );
}

/// <summary>She sits, turns her face to the camera and asks; later her eyes go between him and the swimsuit.</summary>
public sealed class HotTubFemaleView : HotTubBatherView
{
    private const float FaceCameraSeconds = 0.5f;
    private const float ToHimSeconds = 1;
    private const float ToSpotSeconds = 0.5f;

    public readonly Signal EnteredJacuzzi = new();
    public readonly Signal FemaleLookedAtBikini = new();

    public required Rig camFaceRig;
    public required Rig maleFaceRig;
    public required Rig MiniGamePointAimRig;

    public override void Init()
    {
        base.Init();
        camFaceRig.Weight = maleFaceRig.Weight = MiniGamePointAimRig.Weight = 0;
    }

    // The aims at the camera and the spot start again from full whatever they were: she glances as she will.
    public void LookAtMale() => TurnGaze(ToHimSeconds, maleFaceRig, camFaceRig, MiniGamePointAimRig);

    public void LookAtBikiniPoint() =>
        TurnGaze(ToSpotSeconds, MiniGamePointAimRig, maleFaceRig).OnComplete(FemaleLookedAtBikini.Dispatch);

    protected override void Sat()
    {
        Weigh(FaceCameraSeconds, share => camFaceRig.Weight = share);
        EnteredJacuzzi.Dispatch();
    }
}

/// <summary>He sits across from her; after the answer he swims over to her side, and looks where she looks.</summary>
public sealed class HotTubMaleView : HotTubBatherView
{
    private const float FaceTheWaySeconds = 0.25f;
    private const float SettleSeconds = 0.5f;
    private const float AimSeconds = 0.5f;

    public readonly Signal SwamToFemale = new();

    public required SceneObject girlPoint;
    public required Vector3 girlPointRot;
    public required float swimDuration;
    public required Rig girlFaceAimRig;
    public required Rig MiniGamePointAimRig;

    public override void Init()
    {
        base.Init();
        girlFaceAimRig.Weight = MiniGamePointAimRig.Weight = 0;
    }

    public void SwimToGirl()
    {
        var towards = (girlPoint.Position - Object.Position) * new Vector3(1, 0, 1);
        if (towards.Normalized() != Vector3.Zero)
            Object.RotateTo(Rotations.Looking(towards), FaceTheWaySeconds);
        Weigh(swimDuration * 0.5f, share => girlFaceAimRig.Weight = share);
        Object
            .MoveTo(girlPoint.Position, swimDuration)
            .OnComplete(() => Object.LocalRotateTo(girlPointRot, SettleSeconds).OnComplete(SwamToFemale.Dispatch));
    }

    public void LookAtBikiniPoint() => TurnGaze(AimSeconds, MiniGamePointAimRig, girlFaceAimRig);

    public void LookAtGirl() => TurnGaze(AimSeconds, girlFaceAimRig, MiniGamePointAimRig);
}

public sealed class HotTubFemaleMediator : Mediator<HotTubFemaleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required HotTub_Signals HotTubSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.GoIntoHotTub);
        Listen(HotTubSignals.FocusedToMiniGame, view.LookAtMale);
        Listen(HotTubSignals.ShowedBikini, view.LookAtBikiniPoint);
        Listen(HotTubSignals.CaughtBikini, view.LookAtMale);
        Listen(view.EnteredJacuzzi, HotTubSignals.EnteredJacuzzi.Dispatch);
        Listen(view.FemaleLookedAtBikini, HotTubSignals.FemaleLookedAtBikini.Dispatch);
        view.Init();
    }
}

public sealed class HotTubMaleMediator : Mediator<HotTubMaleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required HotTub_Signals HotTubSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.GoIntoHotTub);
        Listen(HotTubSignals.FocusedToMiniGame, view.SwimToGirl);
        Listen(HotTubSignals.ShowedBikini, view.LookAtBikiniPoint);
        Listen(HotTubSignals.CaughtBikini, view.LookAtGirl);
        Listen(view.SwamToFemale, HotTubSignals.SwamToFemale.Dispatch);
        view.Init();
    }
}
