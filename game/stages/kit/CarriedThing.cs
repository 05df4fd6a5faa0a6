namespace Runtime.Views.Stages;

/// <summary>Where a <see cref="CarriedThing"/> stands between being taken up and lying in its place.</summary>
public enum ECarryState
{
    NotPlaced = 0,
    Dragging = 1,
    Placed = 2,
}

/// <summary>
/// A thing on the object of its own collider that the finger takes up and lets go over its place: it follows the
/// finger, flies to the place that takes it, or flies back to where it lay. Each kind keeps its state under its own
/// name, in an enum whose values are those of <see cref="ECarryState"/>.
/// </summary>
public abstract class CarriedThing : Component, IRayTarget
{
    private const float FlySeconds = 0.25f;

    private Vector3 _startPosition;

    protected abstract ECarryState CarryState { get; set; }

    public bool CanBeDragged => CarryState == ECarryState.NotPlaced;
    public bool IsPlaced => CarryState == ECarryState.Placed;

    bool IRayTarget.TakesPress => CanBeDragged;
    bool IRayTarget.TakesDrop => false;

    public void StartDrag() => CarryState = ECarryState.Dragging;

    /// <summary>Covers so much of the way to the point, as a share from 0 to 1.</summary>
    public void Drag(Vector3 point, float smoothness) =>
        Object.Position += (point - Object.Position) * Math.Clamp(smoothness, 0, 1);

    public void PlaceOnPlaceHolder(SceneObject place)
    {
        CarryState = ECarryState.Placed;
        Object.MoveTo(place.Position, FlySeconds);
        Object.RotateTo(place.Rotation, FlySeconds);
    }

    /// <summary>It cannot be taken up again until it has landed.</summary>
    public void PutBackToStartPoint() =>
        Object.MoveTo(_startPosition, FlySeconds).OnComplete(() => CarryState = ECarryState.NotPlaced);

    protected override void OnCreate() => _startPosition = Object.Position;
}
