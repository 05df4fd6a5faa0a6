namespace Runtime.Views.Stages.Vip;

/// <summary>One of the two who play. It lies on the character's object, beside the animator.</summary>
public abstract class SpinnerView : MVCView
{
    /// <summary>The animators' layer for poses and emotions.</summary>
    protected const int UpperLayer = 1;

    public readonly Signal StartToSpinBottle = new();
    public readonly Signal BottleSpinned = new();

    /// <summary>Puts the right hand on the bottle.</summary>
    public required Rig rightArm;

    protected Animator _animator = null!;
    private Tween? _tween;

    public virtual void Init()
    {
        _animator = Object.Require<Animator>();
        rightArm.Weight = 0;
    }

    public virtual void SpinBottle()
    {
        _tween = rightArm.Blend(0, 1, 0.5f);
        StartToSpinBottle.Dispatch();
        After(1, () => _animator.SetTrigger("Spin"));
    }

    /// <summary>Called by the spin's clip as the hand lets go.</summary>
    public void BottleSpin()
    {
        _tween?.Kill();
        rightArm.Blend(1, 0, 0.5f);
        BottleSpinned.Dispatch();
    }

    protected static Tween BlendUpperLayer(Animator animator, float from, float to, float seconds) =>
        Tween.Value(animator, from, to, seconds, weight => animator.SetLayerWeight(UpperLayer, weight));

    /// <summary>Four seconds of applause from an onlooker. The weight clamps at 1, so the blends are all but cuts.</summary>
    protected static void Cheer(Animator onlooker, float blendSeconds)
    {
        onlooker.SetTrigger("Happy");
        BlendUpperLayer(onlooker, 0, 100, blendSeconds);
        BlendUpperLayer(onlooker, 100, 0, blendSeconds).Delayed(4);
    }

    /// <summary>Takes a character to another local place and facing.</summary>
    protected static void Shift(Animator character, Vector3 position, Vector3 euler)
    {
        character.Object.LocalMoveTo(position, 0.5f);
        character.Object.LocalRotateTo(euler, 0.5f);
    }

    protected void After(float seconds, Action step) => Tween.After(seconds, step, this);
}
