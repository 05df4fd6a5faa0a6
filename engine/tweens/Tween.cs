namespace Smitten.Engine;

public enum LoopStyle
{
    Restart,

    /// <summary>Every second loop runs backwards, so there and back is two loops.</summary>
    Yoyo,
}

/// <summary>
/// A change over game time, which starts in the next frame. Of two tweens on one property the later one wins.
/// It ends silently when its target, an object or a component, is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>>? begin;
    private readonly long createdFrame = Clock.Frame;
    private Action<float>? write;
    private Ease ease = Ease.OutQuad;
    private (int Count, LoopStyle Style) loops = (1, LoopStyle.Restart);
    private float delay;
    private double elapsed;
    private bool unscaled;
    private bool hasStarted;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private Tween(object? target, float seconds, Func<Action<float>>? begin)
    {
        (Target, duration, this.begin) = (target, MathF.Max(0, seconds), begin);
        World.Service<TweenRunner>().Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; }

    /// <summary>
    /// The general form. <paramref name="begin"/> runs when the delay ends, reads whatever start values it needs,
    /// and returns the writer that then gets the eased progress.
    /// </summary>
    public static Tween Of(object? target, float seconds, Func<Action<float>> begin) => new(target, seconds, begin);

    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp);

    /// <summary>Runs between two given numbers, whatever the property holds now.</summary>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, set, to, seconds);

    /// <summary>A delayed call, on unscaled time. With a target, it is dropped when that is destroyed.</summary>
    public static Tween After(float seconds, Action call, object? target = null) =>
        new Tween(target, seconds, begin: null).Unscaled().OnComplete(call);

    /// <summary>Kills the tweens of exactly this object or component.</summary>
    public static void KillOn(object target) => World.Service<TweenRunner>().Kill(target);

    public static void KillAll() => World.Service<TweenRunner>().Kill(target: null);

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    public Tween Looped(int count, LoopStyle style = LoopStyle.Restart) => Set(ref loops, (count, style));

    /// <summary>Goes on while game time is held still.</summary>
    public Tween Unscaled() => Set(ref unscaled, true);

    public Tween OnStart(Action callback) => Set(ref started, started + callback);

    /// <summary>After each write, to correct what the tween wrote.</summary>
    public Tween OnUpdate(Action callback) => Set(ref updated, updated + callback);

    public Tween OnComplete(Action callback) => Set(ref completed, completed + callback);

    /// <summary>Leaves the property where it is, and never completes.</summary>
    public void Kill() => IsActive = false;

    internal void Advance()
    {
        if (Target is SceneObject { Exists: false } or Component { Exists: false })
            Kill();
        if (!IsActive || Clock.Frame == createdFrame)
            return;
        elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (elapsed + Clock.Slack >= delay)
            Play(Math.Max(0, elapsed - delay));
    }

    private static Tween Between<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> blend
    ) =>
        Of(
            target,
            seconds,
            () =>
            {
                var from = get();
                return progress => set(blend(from, to, progress));
            }
        );

    private void Play(double time)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            write = begin?.Invoke();
            started?.Invoke();
        }
        var isOver = duration == 0 || (loops.Count != Forever && time + Clock.Slack >= duration * loops.Count);
        var loop = isOver ? loops.Count - 1 : (int)(time / duration);
        var share = isOver ? 1 : (float)(time / duration - loop);
        if (IsActive)
        {
            write?.Invoke(ease.At(loops.Style == LoopStyle.Yoyo && loop % 2 == 1 ? 1 - share : share));
            updated?.Invoke();
        }
        if (!isOver || !IsActive)
            return;
        IsActive = false;
        completed?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
