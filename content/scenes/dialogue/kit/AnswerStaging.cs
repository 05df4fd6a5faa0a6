/*
 * Builds the answer panel for a dialogue scene, with the button type chosen by the caller. Answers
 * sets up the sliding panel and gives it a template that makes buttons through Button.
 */
using Runtime.Entity.Stages;

namespace Smitten.Content;

public static class AnswerStaging
{
    private const float SlideSeconds = 0.35f;

    /// <summary>The theme's panel of answers, out of view at the bottom of the scene's widgets.</summary>
    public static AnswerPanel Answers<TButton>(this Scene scene)
        where TButton : DialogueAnswerButton, new() =>
        new()
        {
            // Passes the method and not a finished button, so the template can build them itself.
            prefAnswerButton = new Template(Button<TButton>),
            answerButtonsParent = Widgets
                .AnswerPanel()
                .In(scene.Hud)
                .SlidingBetween(AnswerPlate.PanelShownY, AnswerPlate.PanelHiddenY, SlideSeconds),
        };

    private static SceneObject Button<TButton>()
        where TButton : DialogueAnswerButton, new()
    {
        // The plate comes first because the button refers to its badge and emoji; With then joins
        // the two into one object.
        var plate = Widgets.Answer();
        var button = new TButton
        {
            rewardedBg = Skins.RewardedAnswer,
            rewardedObjects = plate.RewardedBadge,
            imageEmoji = plate.Emoji,
            correctColor = Palette.Correct,
            wrongColor = Palette.Wrong,
        };
        return plate.With(button).Object;
    }
}
