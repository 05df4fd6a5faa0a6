namespace Runtime.Views.Screens;

/// <summary>A curtain over the whole screen. Fading in reveals the game, fading out covers it.</summary>
public sealed class ScreenTransitionScreensView : ScreenView
{
    public required WidgetGroup canvasGroup;
    public required float fadeDuration;

    public void Init() => canvasGroup.Object.ActiveSelf = false;

    public void FadeIn() => Fade(from: 1, to: 0).OnComplete(Init);

    public void FadeOut() => Fade(from: 0, to: 1);

    private Tween Fade(float from, float to)
    {
        Tween.KillOn(canvasGroup);
        (canvasGroup.Alpha, canvasGroup.Object.ActiveSelf) = (from, true);
        return canvasGroup.FadeTo(to, fadeDuration);
    }
}

/// <summary>No context binds this, since nothing opens the curtain.</summary>
public sealed class ScreenTransitionScreensMediator : Mediator<ScreenTransitionScreensView>;
