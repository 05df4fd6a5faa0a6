namespace Runtime.Views.Stages;

/// <summary>
/// A scripted stage that is a chat on his phone: its bubbles pop in one by one, and its buttons step it on through
/// <see cref="WinOnlyScriptView.ButtonNext"/>. It cannot be lost, though like every scripted stage but the popcorn
/// stand it carries a failure callback, which its mediator wires and nothing raises.
/// </summary>
public abstract class ChatScriptView : ScriptView
{
    public const float PopSeconds = 0.5f;

    /// <summary>The scale at which a bubble appears before it grows to its own.</summary>
    protected abstract float PopFrom { get; }

    /// <summary>Shows the bubble small and grows it to full size, overshooting a little.</summary>
    public void ShowMessage(SceneObject messageRect)
    {
        messageRect.LocalScale = new Vector3(PopFrom);
        messageRect.ActiveSelf = true;
        messageRect.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Shows a button, waits for its tap, and hides it again.</summary>
    protected IEnumerator<Wait> Answer(SceneObject button)
    {
        button.ActiveSelf = true;
        yield return Wait.For(WaitButtonNext());
        button.ActiveSelf = false;
    }

    protected static void Hide(IEnumerable<SceneObject> objects)
    {
        foreach (var item in objects)
            item.ActiveSelf = false;
    }
}
