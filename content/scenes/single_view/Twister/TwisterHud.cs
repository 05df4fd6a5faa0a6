namespace Smitten.Content;

/// <summary>The game's title at the opening, the prompt of each turn, his Spin button and the hint of his first move.</summary>
internal sealed class TwisterHud
{
    public TwisterHud(Canvas hud, string handleName)
    {
        var title = Widgets.Layer("game title").In(hud);
        title.Holding(
            Widgets.Rays(980).At(0, -480),
            Widgets.Label("twister.title", 150).Outlined(Palette.Plum).Sized(1000, 220).At(0, -460).PoppingIn(),
            Widgets.Label("twister.tagline", 58).Outlined(Palette.Plum).Tinted(Color.White).Sized(900, 90).At(0, -600)
        );
        Title = title.Object;
        // Hidden until the rules show it, so that what is cued by its showing waits for that.
        Title.ActiveSelf = false;

        Prompt = Widgets.Header("level_34_prompt_1");
        Header = Widgets.Layer("turn header").Holding(Prompt).In(hud).Object;

        Spin = Widgets.Button("btnSpin", "twister.spin", Hue.Rose).At(Anchor.Bottom, 0, 150).In(hud);

        var drag = Widgets.Layer("drag hint").In(hud);
        drag.Holding(
            Widgets.Header("twister.drag"),
            Widgets.Hand(Gesture.Drag(300, 0)).With(new NamePin(handleName, 30, -60))
        );
        DragHint = drag.Object;
    }

    public SceneObject Title { get; }
    public SceneObject Header { get; }
    public Label Prompt { get; }
    public Button Spin { get; }
    public SceneObject DragHint { get; }
}
