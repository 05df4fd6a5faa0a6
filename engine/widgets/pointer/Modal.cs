namespace Smitten.Engine;

/// <summary>
/// Goes on a screen canvas, or on an unmasked object in one. While it runs, that object takes the pointer from every
/// widget drawn before it, and from polling.
/// </summary>
public sealed class Modal : Component
{
    /// <summary>One in a group that lets the pointer through does not count.</summary>
    public static bool IsUp =>
        World.Service<Roster>().Modals.Exists(static modal => !WidgetGroup.LetsThroughAt(modal.Object));

    protected internal override void OnEnable()
    {
        Pointer.YieldWhile(static () => IsUp);
        World.Service<Roster>().Modals.Add(this);
    }

    protected internal override void OnDisable() => World.Service<Roster>().Modals.Remove(this);

    private sealed class Roster
    {
        public List<Modal> Modals { get; } = [];
    }
}
