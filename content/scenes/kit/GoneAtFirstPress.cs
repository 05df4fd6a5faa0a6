namespace Smitten.Content;

/// <summary>Hides a hint as soon as the player's own finger is down.</summary>
public sealed class GoneAtFirstPress : Component
{
    protected override void OnFrame() => Object.ActiveSelf = !Pointer.Pressed;
}
