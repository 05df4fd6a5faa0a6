namespace Smitten.Content;

/// <summary>A cue for the acting, given each time the rules show its object. Author that object hidden.</summary>
public sealed class WhenShown(Action cue) : Component
{
    protected override void OnEnable() => cue();
}
