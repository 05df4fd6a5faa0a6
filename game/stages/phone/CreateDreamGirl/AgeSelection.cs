/*
 * Lets the player pick an age on a slider and confirm it with a button that appears once the value
 * has changed. The view reports the slider's share as it moves and its value when confirmed; the
 * mediator passes both to the hub, where the value runs AgeSelectedCommand. The slider comes into
 * view and takes input after CameraFocused, and is locked again once the age is chosen.
 */
using System.Globalization;

namespace Runtime.Stages.CreateDreamGirl;

public sealed class AgeSelectionView : MVCView
{
    /// <summary>By then, every mediator of the scene is listening.</summary>
    private const float FirstReportDelay = 0.1f;

    public readonly Signal<float> AgeSelectionChange = new();
    public readonly Signal<float> AgeSelected = new();

    public required Slider ageSlider;
    public required Widget ageSliderParent;
    public required Vector2 inViewPos;
    public required Vector2 outViewPos;
    public required float transitionDuration;
    public required Label txtCurrentAge;
    public required Button btnSelectAge;
    public required SceneObject header;
    /// <summary>
    /// These two set only the slider's ends. The command checks the age against the model's own
    /// limits, so an age that can be picked here may still lose the stage.
    /// </summary>
    public required int minAge;
    public required int maxAge;
    public required Animator characterAnim;

    private Tween? slideIn;

    public void Init()
    {
        (ageSlider.Min, ageSlider.Max) = (minAge, maxAge);
        // Comes after the range is set, so a change of value raised by the new range cannot leave
        // the button showing.
        btnSelectAge.Object.ActiveSelf = ageSlider.Interactable = false;
        ageSliderParent.AnchoredPosition = outViewPos;
        // Reports the starting value, which would otherwise stay unknown to the label and the
        // listeners until the slider first moved.
        Tween.After(FirstReportDelay, ReportAge, this);
    }

    public void PlayCharacterAnim() => characterAnim.SetTrigger("PlayWithPhone");

    public void EnableAgeSelection()
    {
        header.ActiveSelf = ageSlider.Interactable = true;
        slideIn = ageSliderParent.SlideTo(inViewPos, transitionDuration);
    }

    protected override void OnCreate()
    {
        ageSlider.ValueChanged += OnSliderValueChange;
        btnSelectAge.Clicked += OnBtnSelectAgeClicked;
        base.OnCreate();
    }

    private void OnSliderValueChange(float value)
    {
        btnSelectAge.Object.ActiveSelf = true;
        ReportAge();
    }

    private void ReportAge()
    {
        // Shown as a whole number of at least two digits, while the slider's value keeps its
        // fraction: 24.6 reads as 25 but is confirmed as 24.6.
        txtCurrentAge.Text = ageSlider.Value.ToString("00", CultureInfo.InvariantCulture);
        AgeSelectionChange.Dispatch(ageSlider.Share);
    }

    private void OnBtnSelectAgeClicked()
    {
        // A slide in that is still running would pull against the slide out, as both move the same
        // widget.
        slideIn?.Kill();
        ageSliderParent.SlideTo(outViewPos, transitionDuration);
        btnSelectAge.Object.ActiveSelf = header.ActiveSelf = ageSlider.Interactable = false;
        AgeSelected.Dispatch(ageSlider.Value);
    }
}

public sealed class AgeSelectionMediator : Mediator<AgeSelectionView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required CreateDreamGirl_Signals CreateDreamGirlSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.PlayCharacterAnim);
        Listen(CreateDreamGirlSignals.CameraFocused, view.EnableAgeSelection);
        Listen(view.AgeSelectionChange, CreateDreamGirlSignals.AgeValueChange.Dispatch);
        Listen(view.AgeSelected, CreateDreamGirlSignals.AgeValueSelected.Dispatch);
        view.Init();
    }
}
