/*
 * Shows a question by pushing text and an icon into whichever widgets the panel was given, and
 * turns its two button clicks into signals. The view decides nothing and does not close itself:
 * ConfirmPanelMediator fills it in, listens to both signals and destroys the object.
 */
namespace MVC.Base.Runtime.Screens;

/// <summary>The two answers to a confirm panel.</summary>
public enum ConfirmPanelEvent
{
    Cancel = 0,
    Confirm = 1,
}

public interface IConfirmPanel : IPanel, IView
{
    string Title { set; }
    string Description { set; }
    string ConfirmButtonLabel { set; }
    string CancelButtonLabel { set; }

    /// <summary>Shows the texture "GUI/Sprites/" + name at its natural size.</summary>
    string IconName { set; }
    Signal onConfirm { get; }
    Signal onCancel { get; }
}

/// <summary>A question with two answers. Its author may leave out any label, and the icon.</summary>
public sealed class ConfirmPanel : PanelView, IConfirmPanel
{
    public Label? TitleLabel { get; init; }
    public Label? DescriptionLabel { get; init; }
    public Label? CancelButtonText { get; init; }
    public Label? ConfirmButtonText { get; init; }
    public Image? Icon { get; init; }

    public Signal onConfirm { get; } = new();
    public Signal onCancel { get; } = new();

    public string Title
    {
        // Without a label the assignment does nothing, so callers need not check which labels
        // exist.
        set => TitleLabel?.Text = value;
    }
    public string Description
    {
        set => DescriptionLabel?.Text = value;
    }
    public string ConfirmButtonLabel
    {
        set => ConfirmButtonText?.Text = value;
    }
    public string CancelButtonLabel
    {
        set => CancelButtonText?.Text = value;
    }

    public string IconName
    {
        set
        {
            // Without an icon widget the right-hand side is not evaluated, so no texture is
            // loaded.
            Icon?.Texture = Assets.Load<Texture>($"GUI/Sprites/{value}");
            // If the load gave null, the widget keeps its size.
            if (Icon?.Texture is { } sprite)
                Icon.Widget.Size = sprite.Size;
        }
    }

    public void OnConfirmClick() => onConfirm.Dispatch();

    public void OnCancelClick() => onCancel.Dispatch();
}
