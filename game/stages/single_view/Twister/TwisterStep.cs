namespace Runtime.Views.Twister;

/// <summary>Marks where one of the boy's moves ends; <see cref="SetupStep"/> lays the handle's path to it.</summary>
public sealed class TwisterStep : Component
{
    public required DragObject dragObject;

    /// <summary>A setting-up action for whoever lays out the scene. Nothing in the game calls it.</summary>
    public void SetupStep() => dragObject.SetTarget(Object);
}
