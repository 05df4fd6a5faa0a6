namespace Smitten.Engine;

/// <summary>Fades everything at and below its object, or lets the pointer pass through it.</summary>
public sealed class WidgetGroup : WidgetPart
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, nothing in the group takes or blocks the pointer. The alpha has no say in that.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>The product of the alphas of all groups at and above an object.</summary>
    public static float AlphaAt(SceneObject? target) => target == null ? 1 : AlphaOf(target) * AlphaAt(target.Parent);

    /// <summary>The alpha of an object's own group, if it has one.</summary>
    public static float AlphaOf(SceneObject target) =>
        target.Get<WidgetGroup>() is { Enabled: true } group ? Scalar.Clamp01(group.Alpha) : 1;

    internal static bool LetsThrough(SceneObject target) =>
        target.Get<WidgetGroup>() is { Enabled: true, TakesTaps: false };

    internal static bool LetsThroughAt(SceneObject? target) =>
        target != null && (LetsThrough(target) || LetsThroughAt(target.Parent));
}
