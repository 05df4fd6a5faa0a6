namespace Smitten.Content;

/// <summary>Shows a button faded while it cannot be pressed, so that nobody taps it in vain.</summary>
public sealed class DimmedWhileLocked : WidgetPart
{
    private const float Faded = 0.4f;

    private WidgetGroup group = null!;
    private Button button = null!;

    protected override FramePhase Phase => FramePhase.Effects;

    protected override void OnEnable()
    {
        button = Object.Require<Button>();
        group = Object.Get<WidgetGroup>() ?? Object.Add(new WidgetGroup());
    }

    protected override void OnFrame() => group.Alpha = button.Interactable ? 1 : Faded;
}
