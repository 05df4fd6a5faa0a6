namespace Runtime.Stages.MakeFire;

/// <summary>A log, on the object of its own collider, that is dragged from the snow to its spot in the pit.</summary>
public sealed class FireWood : CarriedThing
{
    public required int woodId;

    private EWoodState _woodState;

    public enum EWoodState
    {
        NotPlaced = ECarryState.NotPlaced,
        Dragging = ECarryState.Dragging,
        Placed = ECarryState.Placed,
    }

    public int WoodId => woodId;

    protected override ECarryState CarryState
    {
        get => (ECarryState)_woodState;
        set => _woodState = (EWoodState)value;
    }
}

/// <summary>A log's spot in the pit.</summary>
public sealed class FireWoodPlaceHolder : Component
{
    public required int placeHolderId;

    public int PlaceHolderId => placeHolderId;

    public SceneObject GetTransform => Object;
}

/// <summary>The pit's rim, on the object of its own collider: a log let go anywhere over it goes to its own spot.</summary>
public sealed class FirePit : Component, IRayTarget
{
    public required FireWood[] logs;

    bool IRayTarget.TakesPress => false;
    bool IRayTarget.TakesDrop => logs.Any(log => !log.IsPlaced);
}
