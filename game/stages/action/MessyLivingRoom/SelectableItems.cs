namespace Runtime.Stages.MessyLivingRoom;

/// <summary>
/// A messy thing, tidied once by a tap. Its collider is on its own object; what it shows may be a child. It reports
/// the tap at once, before it shows the tidying.
/// </summary>
public abstract class SelectableItem : Component, IRayTarget
{
    public readonly Signal SelectedItem = new();

    /// <summary>Plays once it is tidy.</summary>
    public required ParticleEmitter glowParticle;
    public required float animDuration;

    private bool _isSelected;

    public bool IsSelected => _isSelected;

    /// <summary>Whether taps tidy things now, as whoever takes them has it.</summary>
    public bool TapsCount { get; set; }

    bool IRayTarget.TakesPress => TapsCount && !_isSelected;
    bool IRayTarget.TakesDrop => false;

    public virtual void Select()
    {
        _isSelected = true;
        SelectedItem.Dispatch();
    }

    protected override void OnCreate() => _isSelected = false;

    protected static void Show(SceneObject thing)
    {
        thing.LocalScale = Vector3.One;
        thing.ActiveSelf = true;
    }
}

/// <summary>Put away: it shrinks to nothing.</summary>
public sealed class ClosableItem : SelectableItem
{
    public required SceneObject item;

    public override void Select()
    {
        base.Select();
        item.ScaleTo(0, animDuration)
            .Eased(Ease.InBack)
            .OnComplete(() =>
            {
                item.ActiveSelf = false;
                glowParticle.Play();
            });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show(item);
    }
}

/// <summary>Swapped for a tidy one: the one shrinks away, and the other grows in its place.</summary>
public sealed class ReplacableItem : SelectableItem
{
    public required SceneObject itemToRemove;
    public required SceneObject newItem;

    public override void Select()
    {
        base.Select();
        itemToRemove.ScaleTo(0, animDuration).Eased(Ease.InBack).OnComplete(GrowTheNewOne);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show(itemToRemove);
        newItem.ActiveSelf = false;
    }

    private void GrowTheNewOne()
    {
        itemToRemove.ActiveSelf = false;
        newItem.LocalScale = Vector3.Zero;
        newItem.ActiveSelf = true;
        newItem.ScaleTo(1, animDuration).Eased(Ease.OutBack).OnComplete(glowParticle.Play);
    }
}

/// <summary>Set straight: it moves and turns to where it belongs.</summary>
public sealed class TransformFixingItem : SelectableItem
{
    public required SceneObject item;
    public required Vector3 correctLocalPosition;
    public required Vector3 correctLocalRotation;

    public override void Select()
    {
        base.Select();
        item.LocalMoveTo(correctLocalPosition, animDuration);
        item.LocalRotateTo(correctLocalRotation, animDuration).OnComplete(glowParticle.Play);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        item.ActiveSelf = true;
    }
}
