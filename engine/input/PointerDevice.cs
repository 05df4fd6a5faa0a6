namespace Smitten.Engine;

/// <summary>The pointer in one frame. <paramref name="Held"/> is also true in the frame of the press.</summary>
public readonly record struct PointerState(Vector2 Position, Vector2 Moved, bool Pressed, bool Held, bool Released);

/// <summary>
/// The one pointer, as the host feeds it, in <see cref="GameScreen"/> coordinates. Edges wait in line and each gets
/// a frame of its own, so that no tap is too quick to be seen.
/// </summary>
public sealed class PointerDevice
{
    private readonly Queue<(bool Down, Vector2 Position)> edges = new();
    private Vector2 latest;
    private bool down;

    public static PointerDevice Current => World.Service<PointerDevice>();

    /// <summary>This frame's state, whoever it is meant for.</summary>
    public PointerState State { get; private set; }

    public void MoveTo(Vector2 position) => latest = position;

    public void Press(Vector2 position)
    {
        MoveTo(position);
        SetDown(true);
    }

    /// <summary>Also for a release outside the window and for a loss of focus.</summary>
    public void Release() => SetDown(false);

    internal void Advance()
    {
        var hasEdge = edges.TryDequeue(out var edge);
        var position = hasEdge ? edge.Position : latest;
        var pressed = hasEdge && edge.Down;
        // A finger that lands has not travelled from where the last one lifted.
        var moved = pressed ? Vector2.Zero : position - State.Position;
        State = new PointerState(position, moved, pressed, hasEdge ? edge.Down : State.Held, hasEdge && !edge.Down);
    }

    private void SetDown(bool value)
    {
        if (down != value)
            edges.Enqueue((down = value, latest));
    }
}
