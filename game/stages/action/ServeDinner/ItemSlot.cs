namespace Runtime.Entity.Stages.ServeDinner;

public enum EItemType
{
    Sauce,
    Meat,
    Fork,
    Drink,
}

/// <summary>
/// A place on the table, on the object of its own collider. Nothing marks it as taken, but its outline shows only while
/// its dish can still be let go over it.
/// </summary>
public sealed class ItemSlot : Component, IRayTarget
{
    public required EItemType itemType;

    /// <summary>The dish as it stands on the table.</summary>
    public required SceneObject itemObj;

    /// <summary>The outline of the free place.</summary>
    public required SceneObject placementOutline;

    public EItemType ItemType => itemType;

    bool IRayTarget.TakesPress => false;
    bool IRayTarget.TakesDrop => placementOutline.IsActive;

    public void EnableOutline() => placementOutline.ActiveSelf = true;

    public void PlaceItem() => (itemObj.ActiveSelf, placementOutline.ActiveSelf) = (true, false);

    protected override void OnCreate() => itemObj.ActiveSelf = placementOutline.ActiveSelf = false;
}
