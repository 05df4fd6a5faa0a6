namespace Smitten.Content;

/// <summary>Shows and hides another object with its own.</summary>
public sealed class Alongside(SceneObject other) : Component
{
    protected override void OnEnable() => other.ActiveSelf = true;

    protected override void OnDisable() => other.ActiveSelf = false;
}
