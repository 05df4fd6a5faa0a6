namespace Smitten.Content;

/// <summary>Turns a widget anticlockwise for ever, whatever the time scale.</summary>
public sealed class Spinning(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Object.LocalEuler += new Vector3(0, 0, degreesPerSecond * Clock.UnscaledDelta);
}
