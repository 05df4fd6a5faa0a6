/*
 * Plays her side of the round: the opening spin, her reaction to his answer, and her dare. The
 * stage start makes her spin, and later hub signals start the other two. Animation clips call the
 * view's public methods to end each act, and the view's signals then go to the hub, which moves
 * the camera and, after a reaction, starts his spin. Without the call from its clip, an act does
 * not end.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareFemale2;

public sealed class TruthDareFemale2View : HostView
{
    public readonly Signal EndEmotionAnimation = new();
    public readonly Signal LickedFeet = new();

    public required ParticleEmitter heartParticle;
    public required Vector3 lickPos;
    public required Vector3 lickRot;
    public required Animator otherGirlAnimator;
    public required Vector3 otherGirlLickPos;
    public required Vector3 otherGirlLickRot;

    /// <summary>
    /// Local pose saved by StartLickToe for EndLicking, which must not come first: until then both
    /// are zero.
    /// </summary>
    private Vector3 _startPos;
    private Vector3 _startRot;

    /// <summary>
    /// Takes the index of his answer in the list: 0 pleases her, and any other, such as 1, makes
    /// her sad.
    /// </summary>
    public void GiveFemaleReaction(int answerId)
    {
        var isPleased = answerId == 0;
        speakAnimation.Play(isPleased ? LaughClip : "FemaleSad");
        BlendEmotion(0, 1);
        _animator.SetTrigger(isPleased ? "Happy" : "Sad");
        if (!isPleased)
            return;
        heartParticle.Play();
        After(1, heartParticle.Stop);
    }

    /// <summary>Called by either emotion's clip at its end.</summary>
    public void StopEmotionAnimation()
    {
        BlendEmotion(1, 0);
        EndEmotionAnimation.Dispatch();
    }

    /// <summary>Her dare: a peck on the other woman's boot.</summary>
    public void StartLickToe()
    {
        rig.Blend(1, 0, 0.5f);
        _animator.SetTrigger("LickToe");
        (_startPos, _startRot) = (Object.LocalPosition, Object.LocalEuler);
        // Her pose must be saved before this, as it moves the very object that the pose is read
        // from.
        Shift(_animator, lickPos, lickRot);
        otherGirlAnimator.SetTrigger("RiseFeet");
        Shift(otherGirlAnimator, otherGirlLickPos, otherGirlLickRot);
    }

    /// <summary>Called by her dare's clip as she goes in.</summary>
    public void StartLick() => speakAnimation.Play("FemaleLick");

    /// <summary>Called by her dare's clip as she recoils.</summary>
    public void EndLicking()
    {
        Shift(_animator, _startPos, _startRot);
        speakAnimation.Play("FemaleVomit");
        rig.Blend(0, 1, 0.5f);
        LickedFeet.Dispatch();
    }

    public void SideCharacterHappy() => Cheer(otherGirlAnimator, blendSeconds: 0.25f);

    /// <summary>
    /// Moves her upper layer and her rig in opposite directions: 0 to 1 raises the emotion while
    /// the rig goes from 1 to 0.
    /// </summary>
    private void BlendEmotion(float from, float to)
    {
        BlendUpperLayer(_animator, from, to, 0.25f);
        rig.Blend(1 - from, 1 - to, 0.25f);
    }
}

public sealed class TruthDareFemale2Mediator : TruthDare2Mediator<TruthDareFemale2View>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.SpinBottle);
        Listen(TruthDare2Signals.MaleGiveTruthAnswer, view.GiveFemaleReaction);
        Listen(TruthDare2Signals.GirlTruthDialogMade, view.StartLickToe);
        Listen(TruthDare2Signals.BottleSpinnedByFemale, view.SideCharacterHappy);
        Listen(TruthDare2Signals.BottleSpinnedByMale, view.SideCharacterHappy);
        Listen(view.StartToSpinBottle, TruthDare2Signals.StartToSpinBottle.Dispatch);
        Listen(view.BottleSpinned, TruthDare2Signals.BottleSpinnedByFemale.Dispatch);
        Listen(view.EndEmotionAnimation, TruthDare2Signals.EndEmotionAnimation.Dispatch);
        Listen(view.LickedFeet, TruthDare2Signals.LickedFeet.Dispatch);
        // Finds the animator and raises the rig, which the handlers above rely on.
        view.Init();
    }
}
