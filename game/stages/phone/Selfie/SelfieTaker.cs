/*
 * Lets him set a face with the slider and take one picture. The controls stay hidden until the
 * camera has focused, the shutter appears with the first move of the slider, and a press hides
 * them all and sends the picture to the stage, which saves it and is won.
 */
namespace Runtime.Stages.Selfie;

/// <summary>The phone's camera: a slider of -1 to 1 that sets his face, and the shutter.</summary>
public sealed class SelfieTakerView : MVCView
{
    public readonly Signal<PixelTexture> TokeSelfie = new();

    public required BlendShapes faceMesh;
    public required Slider faceSlider;
    public required Button takeSelfieButton;
    public required TakeEffect takeEffect;
    public required Camera selfieCam;
    public required FilmTexture renderTexture;
    public required SceneObject emojies;

    /// <summary>
    /// Leaves the shutter hidden, since it waits for the slider to move.
    /// </summary>
    public void EnableTaker() => faceSlider.Object.ActiveSelf = emojies.ActiveSelf = true;

    public void DisableTaker() =>
        faceSlider.Object.ActiveSelf = takeSelfieButton.Object.ActiveSelf = emojies.ActiveSelf = false;

    protected override void OnCreate()
    {
        faceSlider.ValueChanged += OnFaceSliderValueChange;
        takeSelfieButton.Clicked += OnTakePicture;
        base.OnCreate();
    }

    private void OnFaceSliderValueChange(float value)
    {
        takeSelfieButton.Object.ActiveSelf = true;
        var weight = value * BlendShapes.Full;
        // Shape 0 is full at rest and fades to the right, while shape 1 grows to the left. At 0.5
        // they are half and none, at 0 full and none, at -1 both full.
        faceMesh[0] = BlendShapes.Full - MathF.Max(0, weight);
        faceMesh[1] = -MathF.Min(0, weight);
    }

    private void OnTakePicture()
    {
        // Comes first, so that the shutter can't be pressed twice.
        DisableTaker();
        takeEffect.Play();
        selfieCam.Object.ActiveSelf = false;
        TokeSelfie.Dispatch(renderTexture.ReadBack());
    }
}

public sealed class SelfieTakerMediator : Mediator<SelfieTakerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Selfie_Signals SelfieSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(SelfieSignals.FocusedCamera, view.EnableTaker);
        Listen(LevelSignals.StageEnd, view.DisableTaker);
        Listen(view.TokeSelfie, SelfieSignals.TokeSelfie.Dispatch);
        view.DisableTaker();
    }
}
