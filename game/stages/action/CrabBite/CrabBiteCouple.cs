/*
 * Moves the couple and plays their reactions. Both walk in at stage start through the shared
 * walker base, each with its own positions and duration. After that only signals change them: the
 * bite reaches her alone, while the crab's removal sets off her relief and his together. Init
 * places them and zeroes the weights that the later blends raise.
 */
namespace Runtime.Stages.CrabBite;

/// <summary>A walk from one place to another, with the body's "Walk" on the way.</summary>
public abstract class CrabBiteWalkerView : MVCView
{
    public required Vector3 startPos;
    public required Vector3 walkPos;
    public required float walkDuration;
    public required Animator _animator;

    public virtual void Init() => Object.Position = startPos;

    public virtual void Walk()
    {
        _animator.SetBool("Walk", true);
        Object.MoveTo(walkPos, walkDuration).OnComplete(() => _animator.SetBool("Walk", false));
    }
}

/// <summary>Her: bitten, then rescued.</summary>
public sealed class CrabBiteFemaleView : CrabBiteWalkerView
{
    /// <summary>
    /// These numbers index the shapes of her face, so they must match the order in her model.
    /// </summary>
    public const int blendBitten = 0;
    public const int blendRescued = 2;

    private const float Full = BlendShapes.Full;

    public required BlendShapes face;
    public required Rig headRig;

    public override void Init()
    {
        base.Init();
        face[blendBitten] = 0;
        headRig.Weight = 0;
    }

    public void BitFoot()
    {
        _animator.SetTrigger("MoveFoot");
        face.Blend(blendBitten, 0, Full, 0.5f);
    }

    public void RemovedCrab()
    {
        _animator.SetTrigger("RemovedCrab");
        // The pain takes two seconds to fade while the relief is full after one, so for a while
        // both shapes show together.
        face.Blend(blendBitten, Full, 0, 2);
        face.Blend(blendRescued, 0, Full, 1);
        // Her head turns from 1.5 to 3.5 seconds after the removal, once the relief is already
        // full on her face.
        headRig.Blend(0, 0.8f, 2).Delayed(1.5f);
    }
}

public sealed class CrabBiteFemaleMediator : CrabBiteMediator<CrabBiteFemaleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CrabBiteSignals.CrabBit, view.BitFoot);
        Listen(CrabBiteSignals.RemovedCrab, view.RemovedCrab);
        Listen(LevelSignals.StageStart, view.Walk);
        view.Init();
    }
}

/// <summary>Him: he eyes the crab on the way, and her after.</summary>
public sealed class CrabBiteMaleView : CrabBiteWalkerView
{
    public const int blendRelieved = 0;

    private const float EyesCrabAfter = 2;

    public required Rig femaleHeadAim;
    public required Rig crabAim;
    public required BlendShapes face;

    public override void Init()
    {
        base.Init();
        femaleHeadAim.Weight = crabAim.Weight = 0;
        face[blendRelieved] = 0;
    }

    public override void Walk()
    {
        base.Walk();
        // The gaze starts two seconds in and takes as long as the walk, so it settles two seconds
        // after he has stopped. A walk of 3 seconds gives a gaze from 2 to 5.
        crabAim.Blend(0, 0.6f, walkDuration).Delayed(EyesCrabAfter);
    }

    public void RemovedCrab()
    {
        crabAim.Blend(1, 0, 0.2f);
        // The same weight, length and delay as her head's blend, on the same signal, so that the
        // two turn together; change both or neither.
        femaleHeadAim.Blend(0, 0.8f, 2).Delayed(1.5f);
        face.Blend(blendRelieved, 0, BlendShapes.Full, 2);
    }
}

public sealed class CrabBiteMaleMediator : CrabBiteMediator<CrabBiteMaleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CrabBiteSignals.RemovedCrab, view.RemovedCrab);
        Listen(LevelSignals.StageStart, view.Walk);
        view.Init();
    }
}
