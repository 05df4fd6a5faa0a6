/*
 * Carries a question to a ConfirmPanel and the answer back to the caller. ScreenManagerMediator
 * sets the view's vo before it initializes the view, so OnRegister can copy the texts from it and
 * tie both buttons to Answer.
 */
namespace MVC.Base.Runtime.Screens;

/// <summary>A question that is laid over what its layer holds. Whatever is left null stays as it was authored.</summary>
public sealed class ConfirmPanelVo : PanelVo
{
    /// <summary>
    /// PanelVo turns both on by default, which would clear the layer beneath the question.
    /// </summary>
    public ConfirmPanelVo() => RemoveLayer = RemoveSamePanels = false;

    public string? Title { get; set; }
    public string? Description { get; set; }
    public string? ButtonLabel { get; set; }
    public string? CancelButtonLabel { get; set; }
    public string? Icon { get; set; }
    public PanelCallback? OnConfirm { get; set; }
}

public sealed class ConfirmPanelMediator : Mediator<ConfirmPanel>
{
    public override void OnRegister()
    {
        base.OnRegister();
        // With no vo, or one of another type, the buttons just close the panel.
        var question = view.vo as ConfirmPanelVo ?? new();
        Listen(view.onConfirm, () => Answer(question.OnConfirm));
        Listen(view.onCancel, () => Answer(question.OnCancel));
        if (question.Icon is { Length: > 0 } icon)
            view.IconName = icon;
        if (question.Title is { } title)
            view.Title = title;
        if (question.Description is { } description)
            view.Description = description;
        if (question.ButtonLabel is { } confirmLabel)
            view.ConfirmButtonLabel = confirmLabel;
        if (question.CancelButtonLabel is { } cancelLabel)
            view.CancelButtonLabel = cancelLabel;
    }

    private void Answer(PanelCallback? callback)
    {
        // Runs first, so the panel still exists while the callback does its work.
        callback?.Invoke();
        Object.Destroy();
    }
}
