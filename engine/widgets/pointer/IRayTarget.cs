namespace Smitten.Engine;

/// <summary>
/// A thing in the world that a stage's rules find with a ray through the pointer, rather than one whose handler the
/// pointer calls: something to take up with a press, or a place to let something go over. Put it on the collider's own
/// object. The pointer ignores it; it only lets whoever looks at the screen know that something answers there.
/// </summary>
public interface IRayTarget
{
    /// <summary>A press on it would take it up now.</summary>
    bool TakesPress { get; }

    /// <summary>Letting go over it would put something there now.</summary>
    bool TakesDrop { get; }
}
