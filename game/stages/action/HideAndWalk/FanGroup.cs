namespace Runtime.Stages.HideAndWalk;

public enum EFanState
{
    None = 0,
    Turning = 1,
    LookAway = 2,
    LookAtPath = 3,
    LookingAtCharacter = 4,
}

/// <summary>
/// A group of fans who keep turning between looking away and looking at the path, on a fixed cycle that runs from the
/// moment the scene starts. Its field of view turns with it; whoever tagged <see cref="PlayerTag"/> steps into it, or
/// is swept by it, while it looks at the path or turns, has been seen.
/// </summary>
public sealed class FanGroup : Component
{
    public const string PlayerTag = "Player";

    public event Action? FoundPlayer;

    public required Fan[] fans;

    /// <summary>The field of view: it and its children carry the trigger volumes, and it turns with the group.</summary>
    public required SceneObject lookField;

    /// <summary>Seconds, for one turn.</summary>
    public required float rotationDuration;

    public required float lookAwayDuration;
    public required float lookToPathDuration;

    /// <summary>Degrees, the local yaw of the field while it looks at the path.</summary>
    public required float lookPathRotation;

    /// <summary>Degrees, the local yaw of the field while it looks away.</summary>
    public required float lookAwayRotation;

    private Tween? _tween;
    private EFanState _fanState;
    private float _counter;

    public EFanState State => _fanState;

    /// <summary>They have all seen the couple: the field goes, and every fan runs over to them.</summary>
    public void LookAtCouple(Vector3 position)
    {
        _fanState = EFanState.LookingAtCharacter;
        lookField.ActiveSelf = false;
        _tween?.Kill();
        foreach (var fan in fans)
            fan.LookAtCouple(position);
    }

    /// <summary>The walk is over: the field goes and the cycle stops; the fans finish the turn they are in.</summary>
    public void StopLookingAround()
    {
        _fanState = EFanState.None;
        lookField.ActiveSelf = false;
        _tween?.Kill();
    }

    protected override void OnCreate()
    {
        foreach (var volume in Volumes(lookField))
            volume.Entered += OnEntered;
        lookField.LocalEuler = new Vector3(0, lookAwayRotation, 0);
        _fanState = EFanState.LookAway;
        _counter = 0;
        foreach (var fan in fans)
            fan.FaceAway();
    }

    protected override void OnFrame()
    {
        switch (_fanState)
        {
            case EFanState.LookAway:
                _counter += Clock.Delta;
                if (_counter >= lookAwayDuration)
                    Turn(toPath: true);
                break;
            case EFanState.LookAtPath:
                _counter += Clock.Delta;
                if (_counter >= lookToPathDuration)
                    Turn(toPath: false);
                break;
        }
    }

    private void Turn(bool toPath)
    {
        _fanState = EFanState.Turning;
        foreach (var fan in fans)
            fan.TurnTo(toPath, rotationDuration);
        _tween = lookField
            .LocalRotateTo(new Vector3(0, toPath ? lookPathRotation : lookAwayRotation, 0), rotationDuration)
            .OnComplete(() =>
            {
                _fanState = toPath ? EFanState.LookAtPath : EFanState.LookAway;
                _counter = 0;
            });
    }

    private void OnEntered(Contact contact)
    {
        if (contact.Other.Object.Tag != PlayerTag)
            return;
        if (_fanState is EFanState.Turning or EFanState.LookAtPath)
            FoundPlayer?.Invoke();
    }

    private static IEnumerable<Collider> Volumes(SceneObject field)
    {
        foreach (var component in field.Components.ToArray())
            if (component is Collider collider)
                yield return collider;
        foreach (var child in field.Children.ToArray())
        foreach (var collider in Volumes(child))
            yield return collider;
    }
}
