/*
 * Plays his typing as an animator layer whose weight is raised and lowered by tweens. The mediator
 * starts it on SelectAnswer, whatever the answer is, and hides his head and hair once the camera
 * has reached the phone. Init sets the weight to 0, so he begins at rest.
 */
namespace Runtime.Views.Stages;

/// <summary>The man who holds the phone, and types each answer into it.</summary>
public abstract class TypingManView : MVCView
{
    private const int TypingLayer = 1;
    private const float BlendSeconds = 0.5f;
    private const float TypingSeconds = 2;

    public required SceneObject head;
    public required SceneObject hair;
    public required Animator anim;

    public void Init() => SetTyping(0);

    /// <summary>The phone is seen through his eyes.</summary>
    public void DisableHead() => head.ActiveSelf = hair.ActiveSelf = false;

    public void Type() => StartRoutine(Typing());

    private IEnumerator<Wait> Typing()
    {
        Tween.Value(this, 0, 1, BlendSeconds, SetTyping);
        // The wait covers the blend in as well: 0.5 + 2 = 2.5 seconds, so the layer has its full
        // weight for 2 seconds before it starts to fall.
        yield return Wait.Seconds(BlendSeconds + TypingSeconds);
        Tween.Value(this, 1, 0, BlendSeconds, SetTyping);
    }

    private void SetTyping(float weight) => anim.SetLayerWeight(TypingLayer, weight);
}

public abstract class TypingManMediator<TView, TDialog, TAnswer> : Mediator<TView>
    where TView : TypingManView
{
    [Inject]
    public required IVideoCallSignals CallSignals { get; set; }

    [Inject]
    public required DialogueSignals<TDialog, TAnswer> Signals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CallSignals.CameraFocused, view.DisableHead);
        Listen(Signals.SelectAnswer, _ => view.Type());
        view.Init();
    }
}
