namespace Smitten.Engine;

/// <summary>Weights of 0..100 by index. The scene says what each index does; an index that it has not is an error.</summary>
public sealed class BlendShapes : Component
{
    public const float Full = 100;

    private readonly Dictionary<int, (Action<float> Apply, float Weight)> shapes = [];

    public float this[int index]
    {
        get => Has(index) ? shapes[index].Weight : 0;
        set
        {
            if (!Has(index))
                return;
            var (apply, weight) = (shapes[index].Apply, Math.Clamp(value, 0, Full));
            shapes[index] = (apply, weight);
            apply(weight / Full);
        }
    }

    /// <summary>Has an index call <paramref name="apply"/> with its weight as a share of 0..1. It may do several things.</summary>
    public BlendShapes Map(int index, Action<float> apply)
    {
        shapes[index] = (shapes.GetValueOrDefault(index).Apply + apply, 0);
        return this;
    }

    /// <summary>Has an index weigh one of a mesh's morphs.</summary>
    public BlendShapes Map(int index, MeshVisual visual, int morph = 0) =>
        Map(index, share => visual.MorphWeights[morph] = share);

    /// <summary>Tweens a weight from what it is when the tween starts.</summary>
    public Tween BlendTo(int index, float weight, float seconds) =>
        Tween.Value(this, () => this[index], value => this[index] = value, weight, seconds);

    /// <summary>Tweens a weight between two given values.</summary>
    public Tween Blend(int index, float from, float to, float seconds) =>
        Tween.Value(this, from, to, seconds, value => this[index] = value);

    private bool Has(int index)
    {
        if (shapes.ContainsKey(index))
            return true;
        Log.Error($"{this} has no blend shape {index}.");
        return false;
    }
}
