/*
 * Runs the screen side of the hot tub stage, from her question to the closing picture. The
 * mediator turns hub signals into calls on the view, and the view reports back only that the
 * swimsuit balloon has gone. An accepted answer takes her balloon down; later her look at the
 * swimsuit brings up the second balloon, and when that goes the prompt slides in. During the game
 * the hand comes and goes with the swimsuit, until a catch swaps hand and prompt for the picture.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.HotTub;

/// <summary>
/// Her question and the answers, the balloon that points out the swimsuit, the game's prompt, the hand that shows
/// where to tap, and the end-of-date picture that spins in after the catch.
/// </summary>
public sealed class HotTubUIHandlerView : ReportAtTapView<Dialog>
{
    private const float BalloonSeconds = 2;
    private const float PromptSeconds = 0.5f;
    private const float PopSeconds = 0.5f;
    private const float Speck = 0.01f;
    private static readonly Vector3 Tilted = new(0, 0, -45);

    public readonly Signal ShowedBikiniBalloon = new();

    public required Widget femaleBalloon;
    public required Label txtFemale;
    public required Widget bikiniBalloon;
    public required Widget promp;
    public required float prompOutOfViewPos;
    public required float prompInViewPos;
    public required Widget rectEndOfDate;

    /// <summary>Where the hand points when the swimsuit comes up: it is placed there then, and does not follow.</summary>
    public required SceneObject bikini;
    public required Widget tutorial;
    public required Camera mainCamera;

    public override void Init()
    {
        base.Init();
        femaleBalloon.Hide();
        bikiniBalloon.Hide();
        // Placed at once, not slid. X is set to 0 here and SlidePrompt keeps it, so the prompt
        // only ever moves up or down.
        promp.AnchoredPosition = new Vector2(0, prompOutOfViewPos);
        rectEndOfDate.Hide();
        tutorial.Hide();
    }

    public override void StartDialog(Dialog dialog)
    {
        txtFemale.Text = Localization.GetTranslation(dialog.NpcSentence);
        femaleBalloon.Object.ActiveSelf = true;
        base.StartDialog(dialog);
    }

    public override void AcceptAnswer()
    {
        femaleBalloon.Hide();
        base.AcceptAnswer();
    }

    public void ShowBikiniBalloon()
    {
        bikiniBalloon.Object.ActiveSelf = true;
        Tween.After(
            BalloonSeconds,
            () =>
            {
                // The balloon goes before the signal is sent, so listeners start with it already
                // off the screen, and the prompt slides in last.
                bikiniBalloon.Hide();
                ShowedBikiniBalloon.Dispatch();
                SlidePrompt(prompInViewPos);
            },
            this
        );
    }

    /// <summary>The swimsuit's screen point is taken into the hand's parent, so that it lands at any canvas scale.</summary>
    public void SetTutorial(bool active)
    {
        if (!active)
        {
            tutorial.Hide();
            return;
        }
        var seen = mainCamera.WorldToScreen(bikini.Position);
        // Shifts the anchored position by the gap between target and present local position, which
        // keeps the anchor's own offset. With local (10, 20), anchored (0, -30) and target (110,
        // 70), the gap is (100, 50) and the anchored position becomes (100, 20). With no parent or
        // no point, the hand still appears, but where it last stood.
        if (tutorial.Parent?.FromScreen(new Vector2(seen.X, seen.Y)) is { } point)
            tutorial.AnchoredPosition +=
                point - new Vector2(tutorial.Object.LocalPosition.X, tutorial.Object.LocalPosition.Y);
        tutorial.Object.ActiveSelf = true;
    }

    public void ShowEndPopUp()
    {
        SlidePrompt(prompOutOfViewPos);
        // Size and tilt are set before the picture is switched on, so it does not show for a
        // moment at full size. Both tweens then run together for half a second.
        rectEndOfDate.Object.LocalScale = new Vector3(Speck);
        rectEndOfDate.Object.LocalEuler = Tilted;
        rectEndOfDate.Object.ActiveSelf = true;
        rectEndOfDate.Object.LocalRotateTo(Vector3.Zero, PopSeconds);
        rectEndOfDate.Object.ScaleTo(1, PopSeconds);
    }

    public void CloseEndPopUp() => rectEndOfDate.Hide();

    private void SlidePrompt(float y) =>
        Tween.Value(
            promp,
            () => promp.AnchoredPosition,
            value => promp.AnchoredPosition = value,
            new Vector2(promp.AnchoredPosition.X, y),
            PromptSeconds
        );
}

public sealed class HotTubUIHandlerMediator : ReportAtTapMediator<HotTubUIHandlerView, Dialog>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required HotTub_Signals HotTubSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(HotTubSignals.FemaleLookedAtBikini, view.ShowBikiniBalloon);
        Listen(HotTubSignals.CanClickBikini, () => view.SetTutorial(true));
        Listen(HotTubSignals.HideBikini, () => view.SetTutorial(false));
        Listen(HotTubSignals.CaughtBikini, OnCaught);
        // The model's success delay is 3 seconds, which is how long the picture has before this
        // closes it.
        Listen(LevelSignals.StageSuccess, view.CloseEndPopUp);
        Listen(view.ShowedBikiniBalloon, HotTubSignals.ShowedBikiniBalloon.Dispatch);
    }

    private void OnCaught()
    {
        // The catch takes the hand down itself and does not rely on HideBikini.
        view.SetTutorial(false);
        view.ShowEndPopUp();
    }
}
