namespace Runtime.Stages.SunScreening;

/// <summary>His hand with the cream. It follows the finger while it is held, and paints only then.</summary>
public sealed class SunScreeningArmView : MVCView
{
    /// <summary>Where the hand goes when the finger is off her: this far in front of the camera, under it.</summary>
    private const float OffHerDepth = 0.85f;

    public required Camera mainCamera;
    public required SceneObject arm;
    public required Vector3 inViewPos;
    public required Vector3 inViewPosLegs;
    public required Vector3 outOfViewPos;
    public required float transDuration;
    public required float moveSmoothness;

    /// <summary>The hand takes the rotation of the nearest.</summary>
    public required SceneObject[] rotPoints;
    public required Brush hitBetweenPainter;

    private EArmState _armState;

    public enum EArmState
    {
        None,
        Transition,
        Idle,
        Moving,
    }

    public EArmState State => _armState;

    public void Init()
    {
        arm.ActiveSelf = false;
        hitBetweenPainter.IsOn = false;
        _armState = EArmState.None;
    }

    public void EnableArm() => Enter(inViewPos);

    /// <summary>A painter that is on stays on: the finger may still be down from the back.</summary>
    public void EnableArmForLegs() => Enter(inViewPosLegs);

    public void DisableArm()
    {
        hitBetweenPainter.IsOn = false;
        _armState = EArmState.Transition;
        arm.LocalMoveTo(outOfViewPos, transDuration)
            .OnComplete(() =>
            {
                _armState = EArmState.None;
                arm.ActiveSelf = false;
            });
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && _armState == EArmState.Idle)
        {
            _armState = EArmState.Moving;
            hitBetweenPainter.IsOn = true;
        }
        else if (Pointer.Held && _armState == EArmState.Moving)
            Follow();
        else if (Pointer.Released && _armState == EArmState.Moving)
        {
            _armState = EArmState.Idle;
            hitBetweenPainter.IsOn = false;
        }
    }

    private void Enter(Vector3 place)
    {
        _armState = EArmState.Transition;
        arm.LocalPosition = outOfViewPos;
        arm.ActiveSelf = true;
        arm.LocalMoveTo(place, transDuration).OnComplete(() => _armState = EArmState.Idle);
    }

    private void Follow()
    {
        var share = Scalar.Clamp01(moveSmoothness);
        Vector3 target;
        if (Physics.Cast(mainCamera.RayThrough(Pointer.Position)) is { } hit)
        {
            arm.Rotation = Quaternion.Lerp(arm.Rotation, Nearest(rotPoints, arm.Position).Rotation, share);
            target = hit.Point;
        }
        else
            target = mainCamera.ScreenToWorld(Pointer.Position, OffHerDepth);
        arm.Position = Vector3.Lerp(arm.Position, target, share);
    }

    /// <summary>The first of equally near points wins.</summary>
    private static SceneObject Nearest(SceneObject[] points, Vector3 from)
    {
        var nearest = points[0];
        foreach (var point in points)
            if (Vector3.DistanceSquared(point.Position, from) < Vector3.DistanceSquared(nearest.Position, from))
                nearest = point;
        return nearest;
    }
}

public sealed class SunScreeningArmMediator : SunScreeningMediator<SunScreeningArmView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageEnd, view.DisableArm);
        Listen(SunScreeningSignals.FocusedToBack, view.EnableArm);
        Listen(SunScreeningSignals.FocusedToLegs, view.EnableArmForLegs);
        view.Init();
    }
}
