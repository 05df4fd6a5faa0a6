namespace Runtime.Stages.MakeFire;

/// <summary>A log, on the object of its own collider, that is dragged from the snow to its spot in the pit.</summary>
public sealed class FireWood : Component
{
    private const float SnapSeconds = 0.25f;

    public required int woodId;

    private Vector3 _startPosition;
    private EWoodState _woodState;

    public enum EWoodState
    {
        NotPlaced = 0,
        Dragging = 1,
        Placed = 2,
    }

    public int WoodId => woodId;
    public bool CanBeDragged => _woodState == EWoodState.NotPlaced;
    public bool IsPlaced => _woodState == EWoodState.Placed;

    public void StartDrag() => _woodState = EWoodState.Dragging;

    /// <summary>Covers so much of the way to the point, as a share from 0 to 1.</summary>
    public void Drag(Vector3 point, float smoothness) =>
        Object.Position += (point - Object.Position) * Math.Clamp(smoothness, 0, 1);

    public void PlaceOnPlaceHolder(SceneObject spot)
    {
        _woodState = EWoodState.Placed;
        Object.MoveTo(spot.Position, SnapSeconds);
        Object.RotateTo(spot.Rotation, SnapSeconds);
    }

    /// <summary>It cannot be picked again until it has landed.</summary>
    public void PutBackToStartPoint() =>
        Object.MoveTo(_startPosition, SnapSeconds).OnComplete(() => _woodState = EWoodState.NotPlaced);

    protected override void OnCreate() => _startPosition = Object.Position;
}

/// <summary>A log's spot in the pit.</summary>
public sealed class FireWoodPlaceHolder : Component
{
    public required int placeHolderId;

    public int PlaceHolderId => placeHolderId;

    public SceneObject GetTransform => Object;
}
