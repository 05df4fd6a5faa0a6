namespace Runtime.Stages.FindNecklace;

/// <summary>
/// The magician's boxes: they close and are shuffled by an authored clip, which ends by calling
/// <see cref="Event_MixedBoxes"/>; once an answer is in, the first box tapped comes forward and opens. Every box holds
/// the necklace by then, whatever it showed before the shuffle.
/// </summary>
public sealed class NecklaceParentView : MVCView
{
    public enum EBoxState
    {
        None = 0,
        Mixing = 1,
        Selectable = 2,
    }

    public readonly Signal StartMixing = new();
    public readonly Signal MixedBoxes = new();
    public readonly Signal OpenedBox = new();
    public readonly Signal ReadyToSelect = new();

    public required Magician magician;
    public required NecklaceBox[] necklaceBoxes;
    public required NecklaceBox rewardedSelectBox;

    /// <summary>Its first clip shuffles the boxes, holds its last frame, and calls <see cref="Event_MixedBoxes"/> at its end.</summary>
    public required ClipPlayer mixAnimation;
    public required Camera mainCam;
    public required SceneObject neckBoxOpenPos;
    public required float neckBoxCoverOpenCloseDuration;
    public required float neckBoxMoveDuration;

    private EBoxState _boxState;

    public EBoxState BoxState
    {
        get => _boxState;
        set => _boxState = value;
    }

    /// <summary>For a scene to bind.</summary>
    public void Init() => _boxState = EBoxState.None;

    public void Mix()
    {
        StartMixing.Dispatch();
        magician.StartMagic();
        _boxState = EBoxState.Mixing;
        foreach (var box in necklaceBoxes)
            box.boxCover.LocalRotateTo(box.coverClosedRot, neckBoxCoverOpenCloseDuration);
        Tween.After(neckBoxCoverOpenCloseDuration, mixAnimation.Play, this);
    }

    public void Event_MixedBoxes()
    {
        magician.StopMagic();
        MixedBoxes.Dispatch();
    }

    public void NormalSelection()
    {
        _boxState = EBoxState.Selectable;
        ReadyToSelect.Dispatch();
    }

    /// <summary>For a scene to bind: the same as <see cref="NormalSelection"/>.</summary>
    public void SelectManuel() => NormalSelection();

    /// <summary>The magician picks for him, and keeps casting; the boxes stay shut to the finger.</summary>
    public void SelectAutomatic()
    {
        magician.StartMagic();
        Open(rewardedSelectBox);
    }

    protected override void OnFrame()
    {
        if (!Pointer.Pressed || _boxState != EBoxState.Selectable)
            return;
        if (Physics.Cast(mainCam.RayThrough(Pointer.Position))?.Collider.Object.Get<NecklaceBox>() is not { } box)
            return;
        _boxState = EBoxState.None;
        Open(box);
    }

    // The box travels for the cover's time and its cover opens for the travel's: the pairing has always been so.
    private void Open(NecklaceBox box)
    {
        box.OpenBox(neckBoxOpenPos.Position, neckBoxCoverOpenCloseDuration, neckBoxMoveDuration);
        OpenedBox.Dispatch();
    }
}

public sealed class NecklaceParentMediator : Mediator<NecklaceParentView>
{
    [Inject]
    public required FindNecklace_Signals FindNecklaceSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(FindNecklaceSignals.ZoomedToTable, view.Mix);
        Listen(FindNecklaceSignals.CorrectAnswerSelected, view.NormalSelection);
        Listen(FindNecklaceSignals.WrongAnswerSelected, view.NormalSelection);
        Listen(FindNecklaceSignals.RewardedAnswerSelected, view.SelectAutomatic);
        Listen(view.StartMixing, FindNecklaceSignals.StartMixing.Dispatch);
        Listen(view.MixedBoxes, FindNecklaceSignals.MixedBoxes.Dispatch);
        Listen(view.OpenedBox, FindNecklaceSignals.OpenedBox.Dispatch);
        Listen(view.ReadyToSelect, FindNecklaceSignals.ReadyToSelect.Dispatch);
        view.BoxState = NecklaceParentView.EBoxState.None;
    }
}

/// <summary>A box with a hinged cover and a necklace inside, which it shows whenever it is opened.</summary>
public sealed class NecklaceBox : Component, IRayTarget
{
    public required SceneObject necklaceObj;
    public bool hasNecklaceInIt;
    public required SceneObject boxCover;
    public required Vector3 coverOpenedRot;
    public required Vector3 coverClosedRot;

    /// <summary>Whose boxes they are: a tap opens this one only while they may be picked.</summary>
    public NecklaceParentView? shell;

    bool IRayTarget.TakesPress => shell?.BoxState == NecklaceParentView.EBoxState.Selectable;
    bool IRayTarget.TakesDrop => false;

    public void OpenBox(Vector3 openPos, float moveDuration, float openDuration) =>
        StartRoutine(CoOpenBox(openPos, moveDuration, openDuration));

    public void CloseBox(float closeDuration) => boxCover.LocalRotateTo(coverClosedRot, closeDuration);

    public IEnumerator<Wait> CoOpenBox(Vector3 openPos, float moveDuration, float openDuration)
    {
        necklaceObj.ActiveSelf = true;
        Object.MoveTo(openPos, moveDuration);
        yield return Wait.Seconds(moveDuration);
        boxCover.LocalRotateTo(coverOpenedRot, openDuration);
    }

    protected override void OnCreate() => necklaceObj.ActiveSelf = hasNecklaceInIt;
}

/// <summary>The court magician: "Magic" on his animator, and his sparkles while he casts.</summary>
public sealed class Magician : Component
{
    public required ParticleEmitter magicParticleSystem;

    private Animator _animator = null!;

    public void StartMagic()
    {
        _animator.SetBool("Magic", true);
        magicParticleSystem.Object.ActiveSelf = true;
        magicParticleSystem.Play();
    }

    public void StopMagic()
    {
        _animator.SetBool("Magic", false);
        magicParticleSystem.Object.ActiveSelf = false;
    }

    protected override void OnCreate() => _animator = Object.Require<Animator>();
}
