/*
 * Plays her part: the cheer before the start, her laugh and talk, her one spin, and the dare that
 * ends the stage. The mediator calls the view on the stage's signals and sends the view's own
 * signals back. Slap and Strip each lead, after a delay, to a signal that wins; the slap gets
 * there through SlapMan, which the animation calls.
 */
using Runtime.Entity.Stages.TruthDare;
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareFemale;

public sealed class TruthDareFemaleView : HostView
{
    public readonly Signal SlappedMan = new();
    public readonly Signal Stripped = new();

    public required Animator manAnimator;
    public required Vector3 slapPos;
    public required Vector3 slapRot;
    public required StrangerMan strangerMan;

    /// <summary>The hand that slaps.</summary>
    public required SceneObject handRig;
    public required Vector3 stripPos;

    /// <summary>Her in the jumper that the coat hides.</summary>
    public required SceneObject nudeBody;

    /// <summary>Her in the coat.</summary>
    public required SceneObject dressedBody;

    /// <summary>The bar over the jumper's print. Must be hidden to begin with.</summary>
    public required SceneObject censoredText;

    private bool _laughed;

    public override void Init()
    {
        base.Init();
        nudeBody.ActiveSelf = false;
        // Both upper layers stay at full weight until StartLevel fades them to 0.
        _animator.SetLayerWeight(UpperLayer, 1);
        manAnimator.SetLayerWeight(UpperLayer, 1);
        _animator.SetTrigger("Victory");
        manAnimator.SetTrigger("Excited");
    }

    public void StartLevel()
    {
        BlendUpperLayer(_animator, 1, 0, 0.25f);
        BlendUpperLayer(manAnimator, 1, 0, 0.25f);
    }

    /// <summary>Her first answer comes with a laugh.</summary>
    public override void Speak()
    {
        // The signal behind this call comes with her answer in the first round and again with her
        // reply to his choice in the second, which takes this branch.
        if (_laughed)
        {
            base.Speak();
            return;
        }
        _laughed = true;
        // The rig lets go for the laugh and takes hold again between 1.5 and 2 after this call.
        rig.Blend(1, 0, 0.25f);
        _animator.SetTrigger("Laugh");
        speakAnimation.Play(LaughClip);
        After(1.5f, () => rig.Blend(0, 1, 0.5f));
    }

    /// <summary>
    /// Only begins the slap. The blow waits for the clip to call SlapMan; without that call
    /// SlappedMan is not dispatched and the stage is not won.
    /// </summary>
    public void Slap()
    {
        rig.Blend(1, 0, 0.5f);
        Shift(_animator, slapPos, slapRot);
        _animator.SetTrigger("Slap");
        strangerMan.LookAtGirl();
    }

    /// <summary>Called by the slap's clip as the hand lands.</summary>
    public void SlapMan()
    {
        // Read at the moment of contact, since Hit works out the direction of the push from where
        // the hand is now.
        strangerMan.Hit(handRig.Position);
        speakAnimation.Play(LaughClip);
        After(2, SlappedMan.Dispatch);
    }

    /// <summary>
    /// Both delays count from this call, not from each other: the bodies swap at 3.5 and the
    /// winning signal goes out at 5, which leaves the jumper in view for 1.5.
    /// </summary>
    public void Strip()
    {
        Object.LocalMoveTo(stripPos, 0.5f);
        _animator.SetTrigger("Strip");
        After(3.5f, ShowJumper);
        After(5, Stripped.Dispatch);
    }

    /// <summary>
    /// Swaps the bodies in one call, so that no frame shows both of them or neither.
    /// </summary>
    private void ShowJumper()
    {
        nudeBody.ActiveSelf = true;
        dressedBody.ActiveSelf = false;
        censoredText.ActiveSelf = true;
    }
}

public sealed class TruthDareFemaleMediator : TruthDareMediator<TruthDareFemaleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartLevel);
        Listen(TruthDareSignals.GaveGirlAnswerText, view.Speak);
        Listen(TruthDareSignals.FinishedFirstRound, view.SpinBottle);
        Listen(TruthDareSignals.SelectSlap, view.Slap);
        Listen(TruthDareSignals.SelectStrip, view.Strip);
        Listen(view.StartToSpinBottle, TruthDareSignals.StartToSpinBottle.Dispatch);
        // Changes name on the way: as BottleSpinned her spin would turn the bottle back to her,
        // while BottleSpinnedGirl turns it to him.
        Listen(view.BottleSpinned, TruthDareSignals.BottleSpinnedGirl.Dispatch);
        Listen(view.SlappedMan, TruthDareSignals.SlappedMan.Dispatch);
        Listen(view.Stripped, TruthDareSignals.Stripped.Dispatch);
        view.Init();
    }
}
