/*
 * Moves the couple to the stand and plays her part there. Both mediators start WalkToIceCreamStand
 * on StageStart, and the end of the walk calls Arrived, which does nothing for him and makes her
 * ask for an ice cream. Her WantIceCream signal moves the camera on, and FinishedIceCream later
 * brings control back to EatIceCream, which ends in GotIceCream.
 */
namespace Runtime.Stages.IceCream;

/// <summary>One of the couple, who strolls from the boardwalk to the stand when the stage starts.</summary>
public abstract class IceCreamWalkerView : MVCView
{
    public required Vector3 startPos;
    public required Vector3 walkPos;
    public required float walkDuration;

    protected Animator _animator = null!;

    /// <summary>
    /// Has to run before the walk, which uses the animator fetched here. Overrides must call this
    /// base version for the same reason.
    /// </summary>
    public virtual void Init()
    {
        _animator = Object.Require<Animator>();
        Object.Position = startPos;
    }

    public void WalkToIceCreamStand()
    {
        _animator.SetBool("Walk", true);
        Object
            .MoveTo(walkPos, walkDuration)
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                _animator.SetBool("Walk", false);
                Arrived();
            });
    }

    /// <summary>
    /// Called once the walk tween has completed and the walk animation is off.
    /// </summary>
    protected virtual void Arrived() { }
}

public sealed class IceCreamMaleView : IceCreamWalkerView;

public sealed class IceCreamMaleMediator : IceCreamMediator<IceCreamMaleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.WalkToIceCreamStand);
        view.Init();
    }
}

/// <summary>She asks for an ice cream at the stand, and then takes the cup and eats.</summary>
public sealed class IceCreamFemaleView : IceCreamWalkerView
{
    /// <summary>Her face at the stand, by the scene's choice.</summary>
    public const int blendAtStand = 2;

    private const float WishScale = 0.15f;
    private const float TalkScale = 0.1f;
    /// <summary>
    /// Starting size of a balloon that pops up, close to nothing but not zero.
    /// </summary>
    private const float Speck = 0.001f;

    public readonly Signal WantIceCream = new();
    public readonly Signal GotIceCream = new();

    public required SceneObject txtGirlBalloon;
    public required SceneObject iceCreamBalloon;
    public required SceneObject iceCreamCup;
    public required Rig headRig;
    public required Rig headIceCreamRig;
    public required Rig rightHandIceStandRig;
    public required Rig rightHandIceCreamCupRig;
    public required BlendShapes face;

    public override void Init()
    {
        base.Init();
        headRig.Weight = headIceCreamRig.Weight = rightHandIceStandRig.Weight = rightHandIceCreamCupRig.Weight = 0;
        iceCreamCup.ActiveSelf = txtGirlBalloon.ActiveSelf = iceCreamBalloon.ActiveSelf = false;
    }

    /// <summary>
    /// The cup is in hand after 0.5 seconds, the balloon appears at 2, and GotIceCream follows at
    /// about 2.5 when the balloon has grown.
    /// </summary>
    public void EatIceCream()
    {
        iceCreamCup.ActiveSelf = true;
        Tween.Value(this, 0, 1, 0.5f, TakeCup);
        Tween.After(2, Speak, this);
    }

    protected override void Arrived()
    {
        // The request goes out after the one-second lean, while the wish balloon stays up for
        // another second, so the camera starts moving with it still in view.
        Tween.Value(this, 0, 1, 1, LeanToStand).OnComplete(WantIceCream.Dispatch);
        PopUp(iceCreamBalloon, WishScale);
        Tween.After(2, () => iceCreamBalloon.ActiveSelf = false, this);
    }

    private void LeanToStand(float value)
    {
        headRig.Weight = rightHandIceStandRig.Weight = value;
        face[blendAtStand] = value * BlendShapes.Full;
    }

    /// <summary>
    /// Cross-fades the two poses so that their weights add up to 1: at 0.25 the cup rigs have 0.25
    /// and the stand rigs 0.75. It assumes that LeanToStand has already brought the stand rigs to
    /// 1.
    /// </summary>
    private void TakeCup(float value)
    {
        rightHandIceCreamCupRig.Weight = headIceCreamRig.Weight = value;
        rightHandIceStandRig.Weight = headRig.Weight = 1 - value;
    }

    private void Speak() => PopUp(txtGirlBalloon, TalkScale).OnComplete(GotIceCream.Dispatch);

    private static Tween PopUp(SceneObject balloon, float scale)
    {
        // Shrunk before it is switched on, so the balloon does not flash at its former size. The
        // tween is returned to let Speak chain its signal to the end.
        balloon.LocalScale = new Vector3(Speck);
        balloon.ActiveSelf = true;
        return balloon.ScaleTo(scale, 0.5f).Eased(Ease.OutBack);
    }
}

public sealed class IceCreamFemaleMediator : IceCreamMediator<IceCreamFemaleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.WalkToIceCreamStand);
        Listen(IceCreamSignals.FinishedIceCream, view.EatIceCream);
        Listen(view.WantIceCream, IceCreamSignals.WantIceCream.Dispatch);
        Listen(view.GotIceCream, IceCreamSignals.GotIceCream.Dispatch);
        view.Init();
    }
}
