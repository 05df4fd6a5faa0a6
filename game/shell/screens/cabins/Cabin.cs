namespace Runtime.Views.Screens;

/// <summary>A little stage whose curtain stays shut until its day has come.</summary>
public abstract class Cabin
{
    private const int CurtainShape = 0;
    private const float Wobble = 5;

    public required Animator animator;
    public required BlendShapes curtain;
    public required SceneObject cabinUI;

    /// <summary>Its state, or the countdown.</summary>
    public required Label textProgressBar;
    public bool isUnlocked;

    private Tween? wobble;

    public virtual void StartWaiting()
    {
        textProgressBar.Text = Localization.GetTranslation("unlock_next_day");
        wobble = curtain.Blend(CurtainShape, 0, Wobble, 2).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopStyle.Yoyo);
    }

    public virtual void StopWaiting() => wobble?.Kill();

    public void ShowCountdown(TimeSpan remaining) =>
        textProgressBar.Text = $"{(long)remaining.TotalHours:00}:{remaining.Minutes:00}:{remaining.Seconds:00}";

    public void OpenAtOnce()
    {
        StopWaiting();
        isUnlocked = true;
        Uncover();
        curtain[CurtainShape] = BlendShapes.Full;
    }

    public void DrawCurtain()
    {
        Uncover();
        curtain.Blend(CurtainShape, 0, BlendShapes.Full, 2).Eased(Ease.InOutSine);
    }

    public void SetDancing(bool dancing) => animator.SetInteger("DanceFemale", dancing ? 1 : 0);

    /// <summary>Takes away whatever stands in front of the curtain, and brings out the dancer behind it.</summary>
    protected virtual void Uncover()
    {
        cabinUI.ActiveSelf = false;
        animator.Object.ActiveSelf = true;
    }
}
