namespace Smitten.Engine;

/// <summary>A correction of bones over the animated pose, by a weight. It never builds on its own last frame.</summary>
public abstract class Rig : Component
{
    /// <summary>Clamped to 0..1.</summary>
    public float Weight
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>Rigs of a lower order are applied first: whole poses, then aims, then limbs.</summary>
    public int Order { get; init; }

    internal RigGroup? Group { get; set; }

    internal float Strength => IsRunning ? Weight * (Group?.Strength ?? 1) : 0;

    /// <summary>Tweens the weight from what it is when the tween starts.</summary>
    public Tween BlendTo(float weight, float seconds) =>
        Tween.Value(this, () => Weight, value => Weight = value, weight, seconds);

    /// <summary>Tweens the weight between two given values.</summary>
    public Tween Blend(float from, float to, float seconds) =>
        Tween.Value(this, from, to, seconds, value => Weight = value);

    protected internal override void OnCreate() => World.Service<RigRunner>().Add(this);

    /// <summary>Called in the frames in which the weight is above 0. Bones are turned through <paramref name="edits"/>.</summary>
    protected internal abstract void Apply(float weight, BoneEdits edits);
}

/// <summary>One weight for several rigs, which multiplies their own.</summary>
public sealed class RigGroup : Rig
{
    public RigGroup(params Rig[] members)
    {
        foreach (var member in members)
            member.Group = this;
    }

    protected internal override void Apply(float weight, BoneEdits edits) { }
}
