namespace Smitten.Engine;

/// <summary>The pointer for code that polls. It ignores ordinary widgets, but a modal surface takes it away.</summary>
public static class Pointer
{
    private const float AxisPerPixel = 0.02f;

    public static Vector2 Position => PointerDevice.Current.State.Position;
    public static bool Pressed => Polled.State.Pressed;
    public static bool Held => Polled.State.Held;
    public static bool Released => Polled.State.Released;

    /// <summary>The axis "Mouse X": this frame's sideways movement.</summary>
    public static float MouseX => Polled.State.Moved.X * AxisPerPixel;

    /// <summary>The sideways movement of a drag: <see cref="MouseX"/> while the finger is down, and 0 otherwise.</summary>
    public static float Dragged => Held ? MouseX : 0;

    private static Share Polled => World.Service<Share>();

    /// <summary>Tells polling how to know that a modal surface is up.</summary>
    internal static void YieldWhile(Func<bool> modalIsUp) => Polled.ModalIsUp = modalIsUp;

    internal static void Advance()
    {
        PointerDevice.Current.Advance();
        var (device, polled) = (PointerDevice.Current.State, Polled);
        var blocked = polled.ModalIsUp();
        // A hold that a modal surface interrupts ends with a release; one that began on it never shows here.
        var held = !blocked && (device.Pressed || (device.Held && polled.State.Held));
        polled.State = device with
        {
            Moved = blocked ? Vector2.Zero : device.Moved,
            Pressed = held && device.Pressed,
            Held = held,
            Released = polled.State.Held && !held,
        };
    }

    private sealed class Share
    {
        public PointerState State { get; set; }
        public Func<bool> ModalIsUp { get; set; } = () => false;
    }
}
