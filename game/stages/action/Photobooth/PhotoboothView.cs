/*
 * Drives the booth as a chain of routines. StartWalking sends the figures off, and the last
 * PathCompleted starts FlowStage1, which ends by starting FlowStage2. Beside each flow runs a
 * follower, FollowHandles or FollowSlider, that copies the player's input onto the figures every
 * frame. The shared _stageCounter tells the followers when to stop, so its changes must keep their
 * place in the flows. Camera cues and the win leave as signals, which the mediator passes on to
 * the stage.
 */
using Runtime.Views.Photobooth;

namespace Runtime.Stages.Photobooth;

/// <summary>
/// The whole booth, from the walk in to the printed strip. First four handles pose his hand, her hand and both heads,
/// and once all four are at 90 percent, at a check once a second, the first photo is taken; then the couple strike
/// the final pose and a slider sets both faces, and at 90 percent the second photo is taken and the strip printed.
/// </summary>
public sealed class PhotoboothView : MVCView
{
    private const float Enough = DragObject.SuccessRatio;
    private const float ReleasePerSecond = 1.5f;
    private const int BoySilly = 1;
    private const int GirlSilly = 4;
    private const int Sweet = 0;

    public readonly Signal LevelSuccess = new();
    public readonly Signal FocusToGirlZoom = new();
    public readonly Signal FocusToMachine = new();

    public required Animator animBoy;
    public required Animator animGirl;
    public PathFollower[] _pathFollowers = [];
    public required BlendShapes _curtainMeshRenderer;
    public required BlendShapes _manHeadMeshRenderer;
    public required BlendShapes _girlHeadMeshRenderer;
    public required BipedIK _manBiped;
    public required BipedIK _girlBiped;
    public required HeadEffector headBoy;
    public required HeadEffector headGirl;

    /// <summary>0 his right hand, 1 her left hand, 2 his head, 3 her head.</summary>
    public DragObject[] dragObjects = [];
    public required SceneObject parentStage_0;
    public required SceneObject canvas;
    public required SceneObject _ref01;
    public required SceneObject _ref02;
    public required SceneObject _stageUIParent;
    public required StageUI _stage01;
    public required StageUI _stage02;
    public required Label textCounter;
    public required Image imageFlash;
    public required SceneObject pointRootBoy_2;
    public required SceneObject pointRootGirl_2;
    public required Slider sliderStage_2;
    public required Image imageSlider_2;
    public required Texture spriteSliderNormal_2;
    public required Texture spriteSliderSuccess_2;
    public required SceneObject objectLol;
    public required SceneObject imagePhotoFinal;

    /// <summary>
    /// Walks finished so far, compared with the number of followers.
    /// </summary>
    private int _pathCompletedCounter;
    private int _stageCounter;

    /// <summary>0 while posing, 1 while the faces follow the slider, 2 once both photos are taken.</summary>
    public int StageCounter => _stageCounter;

    public void StartWalking()
    {
        // Shape 0 rises to full in 1 s, holds for 1.5 s and falls back in 1 s, 3.5 s in all, while
        // the figures walk.
        _curtainMeshRenderer
            .Blend(0, 0, BlendShapes.Full, 1)
            .OnComplete(() => _curtainMeshRenderer.Blend(0, BlendShapes.Full, 0, 1).Delayed(1.5f));
        foreach (var follower in _pathFollowers)
        {
            follower.PathCompleted.AddListener(OnPathCompleted);
            follower.StartPath();
        }
    }

    public void UpdateHandles()
    {
        // Reads indexes 0 to 3, so dragObjects needs at least four entries in the order given at
        // the field.
        var (boyHand, girlHand) = (dragObjects[0].lerpRatio, dragObjects[1].lerpRatio);
        BipedIK.Weigh(_manBiped.rightHand, boyHand, boyHand, boyHand);
        BipedIK.Weigh(_girlBiped.leftHand, girlHand, girlHand, girlHand);
        headBoy.positionWeight = headBoy.rotationWeight = dragObjects[2].lerpRatio;
        headGirl.positionWeight = headGirl.rotationWeight = dragObjects[3].lerpRatio;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var hidden in new[] { parentStage_0, sliderStage_2.Object, textCounter.Object, imageFlash.Object })
            hidden.ActiveSelf = false;
        _ref01.ActiveSelf = _ref02.ActiveSelf = objectLol.ActiveSelf = false;
        canvas.ActiveSelf = true;
    }

    protected override void OnDestroy()
    {
        foreach (var follower in _pathFollowers)
            follower.PathCompleted.RemoveListener(OnPathCompleted);
        base.OnDestroy();
    }

    private void OnPathCompleted()
    {
        // Equality lets only the last arrival start the flow, and so only once.
        if (++_pathCompletedCounter == _pathFollowers.Length)
            StartRoutine(FlowStage1());
    }

    private IEnumerator<Wait> FlowStage1()
    {
        Log.Message("Start:FlowStage_1");
        yield return Wait.Seconds(1);
        (_ref01.ActiveSelf, _ref02.ActiveSelf, _stageUIParent.ActiveSelf) = (true, false, true);
        yield return Wait.Seconds(0.1f);
        StartRoutine(FollowHandles());
        yield return Wait.EndOfFrame;
        // Puts the ratios back to 0 while the parent is still hidden, so the check below starts
        // from an unposed couple.
        foreach (var handle in dragObjects)
            handle.Reset();
        parentStage_0.ActiveSelf = true;
        yield return Wait.Seconds(1);
        // All four must be high enough at the same check: a handle dragged back to 0.8 before the
        // next one keeps the loop going.
        while (Array.Exists(dragObjects, handle => handle.lerpRatio < Enough))
            yield return Wait.Seconds(1);
        Log.Message("Success:FlowStage_1");
        // Hidden before the countdown, so that the pose can't be dragged out of place while the
        // photo is taken.
        foreach (var handle in dragObjects)
            handle.Object.ActiveSelf = false;
        yield return Wait.For(TakePhoto());
        yield return Wait.Seconds(0.5f);
        _stage01.SetAsFinito();
        _stage02.SetAsCurrent();
        // Ends FollowHandles before the handles are released. Were it still running, the falling
        // ratios would also wipe the silly faces, which are to last until the slider takes over.
        _stageCounter = 1;
        StartRoutine(FlowStage2());
    }

    private IEnumerator<Wait> FollowHandles()
    {
        headBoy.Object.ActiveSelf = headGirl.Object.ActiveSelf = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (_stageCounter != 0)
                yield break;
            UpdateHandles();
            // Hand and head each give half: ratios of 0.9 and 1 make 1.9 * 50 = 95, and two full
            // ones make 100.
            _manHeadMeshRenderer[BoySilly] = (dragObjects[0].lerpRatio + dragObjects[2].lerpRatio) * 50;
            _girlHeadMeshRenderer[GirlSilly] = (dragObjects[1].lerpRatio + dragObjects[3].lerpRatio) * 50;
        }
    }

    private IEnumerator<Wait> FlowStage2()
    {
        _stageCounter = 1;
        yield return Wait.Seconds(1);
        (_ref01.ActiveSelf, _ref02.ActiveSelf) = (false, true);
        FocusToGirlZoom.Dispatch();
        foreach (var (animator, place) in new[] { (animBoy, pointRootBoy_2), (animGirl, pointRootGirl_2) })
        {
            animator.SetTrigger("Final");
            animator.Object.MoveTo(place.Position, 1);
            animator.Object.RotateTo(place.Euler, 1);
        }
        // Release falls from 1 to 0 in about 0.67 s, but it multiplies ratios already reduced, so
        // the pose fades faster than that. With frames of 0.1 s, 0.9 becomes 0.765, then 0.5355.
        // The clamp makes the last factor exactly 0, so every ratio ends at 0.
        for (var release = 1f; release > 0; )
        {
            yield return Wait.EndOfFrame;
            release = Scalar.Clamp01(release - ReleasePerSecond * Clock.Delta);
            foreach (var handle in dragObjects)
                handle.SetRatio(handle.lerpRatio * release);
            UpdateHandles();
        }
        // The head weights are 0 by now, so hiding the goals causes no jump.
        headBoy.Object.ActiveSelf = headGirl.Object.ActiveSelf = false;
        yield return Wait.Seconds(0.1f);
        objectLol.ActiveSelf = true;
        // Set before FollowSlider starts, so the faces begin half silly, half sweet.
        sliderStage_2.Value = 0.5f;
        sliderStage_2.Object.ActiveSelf = sliderStage_2.Interactable = true;
        StartRoutine(FollowSlider());
        yield return Wait.Seconds(1);
        while (sliderStage_2.Value < Enough)
            yield return Wait.Seconds(1);
        // Locks the value for the photo; FollowSlider goes on applying it until the counter turns
        // 2.
        sliderStage_2.Interactable = false;
        yield return Wait.For(TakePhoto());
        yield return Wait.Seconds(1);
        _stage02.SetAsFinito();
        _stageCounter = 2;
        canvas.ActiveSelf = false;
        FocusToMachine.Dispatch();
        // The camera's blend to the machine takes 2 s, so the strip starts to move half a second
        // after the shot has settled.
        yield return Wait.Seconds(2.5f);
        imagePhotoFinal.LocalMoveTo(Vector3.Zero, 1.5f).Eased(Ease.OutSine);
        // Covers the strip's 1.5 s move; keep the two equal, or the win comes before or long after
        // it arrives.
        yield return Wait.Seconds(1.5f);
        yield return Wait.Seconds(0.5f);
        LevelSuccess.Dispatch();
    }

    private IEnumerator<Wait> FollowSlider()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (_stageCounter != 1)
                yield break;
            var value = sliderStage_2.Value;
            // The two weights add up to 100: at 0.9 the silly shape is at 10 and the sweet one at
            // 90.
            _manHeadMeshRenderer[BoySilly] = _girlHeadMeshRenderer[GirlSilly] = (1 - value) * 100;
            _manHeadMeshRenderer[Sweet] = _girlHeadMeshRenderer[Sweet] = value * 100;
            imageSlider_2.Texture = value < Enough ? spriteSliderNormal_2 : spriteSliderSuccess_2;
        }
    }

    /// <summary>
    /// Lasts about 4.3 s: three counts of 1 s, three flash steps of 0.1 s and a fade of 1 s. The
    /// flows wait for it to end before they move on.
    /// </summary>
    private IEnumerator<Wait> TakePhoto()
    {
        textCounter.Text = "";
        textCounter.Object.ActiveSelf = true;
        foreach (var count in new[] { "3", "2", "1" })
        {
            textCounter.Text = count;
            Tween.Value(textCounter, 1, 0, 1, alpha => textCounter.Alpha = alpha).Eased(Ease.Linear);
            yield return Wait.Seconds(1);
        }
        textCounter.Object.ActiveSelf = false;
        imageFlash.Object.ActiveSelf = true;
        // Ends on 1, so that the fade below starts from a full flash.
        foreach (var alpha in new[] { 1, 0, 1 })
        {
            imageFlash.Alpha = alpha;
            yield return Wait.Seconds(0.1f);
        }
        imageFlash.FadeTo(0, 1);
        yield return Wait.Seconds(1);
        imageFlash.Object.ActiveSelf = false;
    }
}

public sealed class PhotoboothMediator : Mediator<PhotoboothView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Photobooth_Signals PhotoboothSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartWalking);
        Listen(view.LevelSuccess, PhotoboothSignals.LevelSuccess.Dispatch);
        Listen(view.FocusToMachine, PhotoboothSignals.FocusOnMachine.Dispatch);
        Listen(view.FocusToGirlZoom, PhotoboothSignals.FocusOnGirlZoom.Dispatch);
    }
}
