using Runtime.Views.Twister;

namespace Runtime.Views.TangleCorset;

/// <summary>
/// She asks, he is glad to help, and the shot turns to her back: the player drags each tangled lace end along its own
/// path until every one is nearly home, and the laces are done. It cannot be lost.
/// </summary>
public sealed class TangleCorsetView : ScriptView
{
    /// <summary>A handle counts as home from here on.</summary>
    public const float Finished = 0.95f;

    /// <summary>A handle moved past this has been found, and the drag hint has done its work.</summary>
    public const float Started = 0.2f;

    /// <summary>Seconds between looks at the handles.</summary>
    private const float CheckEvery = 0.2f;

    public required VirtualCamera camFocusBoth;
    public required VirtualCamera camFocusGirl;
    public required ParticleEmitter particleSuccess;
    public required Animator animatorBoy;
    public required SceneObject talk_girl_0;
    public required SceneObject talk_boy_0;
    public required SceneObject tutorialSwipe;

    /// <summary>The lace ends, each with its own path laid in the scene.</summary>
    public DragObject[] dragHandles = [];
    public LineRendererHelper[] lines = [];

    /// <summary>Worn once the ball gown is earned.</summary>
    public SceneObject[] costume_Main = [];

    /// <summary>Worn until then.</summary>
    public SceneObject[] costume_Second = [];

    protected override VirtualCamera StartCamera => camFocusBoth;

    /// <summary>One lace: a line from one object to another, redrawn when asked.</summary>
    public sealed class LineRendererHelper
    {
        public required LineRenderer lineRenderer;
        public required SceneObject transStart;
        public required SceneObject transEnd;

        public void UpdateLine()
        {
            lineRenderer.SetPosition(0, transStart.Position);
            lineRenderer.SetPosition(1, transEnd.Position);
        }
    }

    public void SetGirlCostume()
    {
        var earned = RewardKeys.IsEarned(RewardKeys.Corset);
        foreach (var part in costume_Main)
            part.ActiveSelf = earned;
        foreach (var part in costume_Second)
            part.ActiveSelf = !earned;
    }

    /// <summary>Keeps every lace between its two ends, at the end of each frame, for as long as the view runs.</summary>
    public IEnumerator<Wait> FlowUpdateLines()
    {
        while (IsRunning)
        {
            yield return Wait.EndOfFrame;
            foreach (var line in lines)
                line.UpdateLine();
        }
    }

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);

        talk_girl_0.ActiveSelf = true;
        yield return Wait.Seconds(2);
        talk_girl_0.ActiveSelf = false;
        yield return Wait.Seconds(0.3f);

        animatorBoy.SetTrigger("Thankful");
        yield return Wait.Seconds(0.2f);

        talk_boy_0.ActiveSelf = true;
        yield return Wait.Seconds(2);
        talk_boy_0.ActiveSelf = false;
        yield return Wait.Seconds(0.5f);

        ToTop(camFocusGirl);
        yield return Wait.Seconds(1.5f);

        StartRoutine(FlowUpdateLines());
        foreach (var handle in dragHandles)
            handle.Object.ActiveSelf = true;
        tutorialSwipe.ActiveSelf = true;
        yield return Wait.Seconds(0.2f);

        while (!AllHome())
            yield return Wait.Seconds(CheckEvery);

        foreach (var handle in dragHandles)
            handle.Object.ActiveSelf = false;
        particleSuccess.Play();
        yield return Wait.Seconds(2);

        OnLevelSuccess();
    }

    /// <summary>
    /// One pass over the handles, in order, which stops at the first that is not yet home. Any handle up to that one
    /// that has been moved a little takes the drag hint away.
    /// </summary>
    private bool AllHome()
    {
        foreach (var handle in dragHandles)
        {
            if (handle.lerpRatio > Started)
                tutorialSwipe.ActiveSelf = false;
            if (handle.lerpRatio < Finished)
                return false;
        }
        return true;
    }

    protected override void ResetObjects()
    {
        foreach (var handle in dragHandles)
            handle.Object.ActiveSelf = false;
        talk_girl_0.ActiveSelf = talk_boy_0.ActiveSelf = tutorialSwipe.ActiveSelf = false;
        SetGirlCostume();
    }
}

public sealed class TangleCorsetMediator : ScriptMediator<TangleCorsetView>;

/// <summary>
/// The eyelet that a lace end is drawn to, on the object of its own collider: a place to let that lace go over while its
/// handle shows and the end is not yet home.
/// </summary>
public sealed class LaceEyelet : Component, IRayTarget
{
    public required DragObject lace;

    bool IRayTarget.TakesPress => false;
    bool IRayTarget.TakesDrop => lace.Object.IsActive && lace.lerpRatio < TangleCorsetView.Finished;
}
