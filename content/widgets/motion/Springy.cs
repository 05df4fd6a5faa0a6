namespace Smitten.Content;

/// <summary>A widget's bounce: it gives under a press of its button, and may pop in or pulse. It ignores the time scale.</summary>
public sealed class Springy : WidgetPart
{
    private const float Stiffness = 420;
    private const float Damping = 21;
    private const float Pressed = 0.92f;
    private const float PopStart = 0.5f;
    private const float BeatsPerSecond = 1.1f;

    private Button? button;
    private float speed;

    public bool PopsIn { get; set; }
    public float Pulse { get; set; }

    protected override FramePhase Phase => FramePhase.Effects;

    public static Springy On(SceneObject target) => target.Get<Springy>() ?? target.Add(new Springy());

    protected override void OnEnable()
    {
        button = Object.Get<Button>();
        (Widget.Swell, speed) = (PopsIn ? PopStart : 1, 0);
    }

    protected override void OnFrame()
    {
        var beat = (float)Math.Sin(Clock.UnscaledTime * BeatsPerSecond * Math.Tau);
        var rest = button?.IsHeld == true ? Pressed : 1 + Pulse * beat;
        speed += ((rest - Widget.Swell) * Stiffness - speed * Damping) * Clock.UnscaledDelta;
        Widget.Swell += speed * Clock.UnscaledDelta;
    }
}
