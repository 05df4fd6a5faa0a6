namespace Runtime.Stages.Selfie;

/// <summary>The camera's flash: fades the group on its object in and out.</summary>
public sealed class TakeEffect : Component
{
    public required float fadeInTime;
    public required float fadeOutTime;

    private WidgetGroup Group => Object.Require<WidgetGroup>();

    public void Play() => Group.FadeTo(1, fadeInTime).Eased(Ease.Linear).OnComplete(() => Group.FadeTo(0, fadeOutTime));

    protected override void OnCreate() => Group.Alpha = 0;
}
