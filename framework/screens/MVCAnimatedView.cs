namespace MVC.Base.Runtime.Screens;

public enum ScreenTransitionType
{
    None = 0,
    Disolve = 1,
    Scale = 2,
}

/// <summary>A panel that animates in as soon as it is created. To dissolve, its object needs a widget group.</summary>
public abstract class MVCAnimatedView : PanelView
{
    private const float OpeningScale = 0.7f;

    public ScreenTransitionType TransitionType { get; init; } = ScreenTransitionType.Disolve;

    /// <summary>Whether the transition goes on while game time is held still.</summary>
    public bool UseIndependentTime { get; init; } = true;
    public float OpenAnimationDuration { get; init; } = 0.5f;

    /// <summary>What grows in a scale transition; by default the first child.</summary>
    public SceneObject? ScaleObject { get; init; }

    public void Open()
    {
        if (TransitionType == ScreenTransitionType.None)
            return;
        var tween = TransitionType == ScreenTransitionType.Scale ? OpenScale() : OpenDisolve();
        if (UseIndependentTime)
            tween.Unscaled();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Open();
    }

    private Tween OpenDisolve()
    {
        var group = Object.Require<WidgetGroup>();
        // A tween first writes in the next frame, and this one must not show the whole panel.
        group.Alpha = 0;
        return Tween.Value(this, 0, 1, OpenAnimationDuration, alpha => group.Alpha = alpha);
    }

    private Tween OpenScale()
    {
        var target = ScaleObject ?? (Object.Children is [var first, ..] ? first : Object);
        target.LocalScale = new Vector3(OpeningScale);
        return target.ScaleTo(1, OpenAnimationDuration).Eased(Ease.OutBack);
    }
}
