namespace Runtime.Entity.Stages.CreateMatch;

/// <summary>A needle that swings from side to side, to be stopped near the middle.</summary>
public sealed class MatchBar : Component
{
    public required Widget cursorPivot;
    public required float rotationLimit;
    public required float correctRotationLimit;
    public required float rotationDuration;

    private Tween? _tween;

    public void StartMatching() =>
        _tween = cursorPivot
            .Object.LocalRotateTo(new Vector3(0, 0, rotationLimit), rotationDuration)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopStyle.Yoyo);

    /// <summary>Stops the needle where it is.</summary>
    public bool GetMatchCorrectness()
    {
        _tween?.Kill();
        var angle = cursorPivot.Object.LocalEuler.Z;
        if (angle > rotationLimit + 1)
            angle -= 360;
        Log.Message($"{angle}");
        return MathF.Abs(angle) < correctRotationLimit;
    }

    protected override void OnCreate() => cursorPivot.Object.LocalEuler = new Vector3(0, 0, -rotationLimit);
}
