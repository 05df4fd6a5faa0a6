namespace Runtime.Views.Screens;

/// <summary>A stage's overlay of hints. It only listens to the stage's hub, and never changes the game.</summary>
public abstract class TutorialView : ScreenView
{
    /// <summary>Shows a hint, and hides it after so many seconds of real time.</summary>
    protected void ShowFor(SceneObject hint, float seconds)
    {
        hint.ActiveSelf = true;
        Tween.After(seconds, () => hint.ActiveSelf = false, this);
    }
}

/// <summary>The usual overlay: one pointing hand.</summary>
public abstract class HandTutorialView : TutorialView
{
    public required SceneObject tutHand;

    public void SetTutorial(bool active) => tutHand.ActiveSelf = active;
}

/// <summary>Keeps the hand hidden, except from one signal until another.</summary>
public abstract class HandTutorialMediator<TView> : ScreenMediator<TView>
    where TView : HandTutorialView
{
    protected abstract (Signal Show, Signal Hide) Cues { get; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(Cues.Show, () => view.SetTutorial(true));
        Listen(Cues.Hide, () => view.SetTutorial(false));
        view.SetTutorial(false);
    }
}
