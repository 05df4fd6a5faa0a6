/*
 * Steps the tweens once a frame; Kill leaves its tweens on the list, and OnFrame drops the
 * inactive ones after the pass, so indices hold during it.
 */
namespace Smitten.Engine;

/// <summary>Advances the tweens, oldest first.</summary>
internal sealed class TweenRunner : Component
{
    private readonly List<Tween> tweens = [];

    protected internal override FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>With no target, every tween.</summary>
    public void Kill(object? target)
    {
        foreach (var tween in tweens)
            if (target == null || tween.Target == target)
                tween.Kill();
    }

    protected internal override void OnFrame()
    {
        // Counts by index against the live Count, so a tween added during another's step joins
        // this pass, where a foreach would throw.
        for (var i = 0; i < tweens.Count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Error(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
