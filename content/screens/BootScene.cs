namespace Smitten.Content;

/// <summary>The first scene: the two roots that last the whole run, and the splash.</summary>
public sealed class BootScene : SceneScript
{
    protected override void Build(Scene scene)
    {
        // In this order, since the first context to be made is the one that the others join.
        scene.Add(new SceneObject(nameof(GameRoot))).Add(new GameRoot());
        scene.Add(UserInterface.Build(Splash()));
        // Shows only if the first stage takes longer to load than the splash lasts.
        Sunset(Widgets.Screen("loading")).Holding(Dots().At(0, 0)).In(scene.Root);
    }

    public static Canvas Splash() =>
        Sunset(Widgets.Screen("splash", (int)ScreenOrder.Splash))
            .With(new Modal())
            .Holding(
                Widgets.Rays(1500).Tinted(Color.White.WithAlpha(0.4f)).At(0, 330),
                Widgets.Icon(Art.Mascot, 560).At(0, 360).PoppingIn().Pulsing(0.03f),
                Widgets.Image(Art.Logo, 900, 360).At(0, -90).Entering(0.15f, -140),
                Widgets.Label("splash_tagline", 54).Outlined().Sized(960, 80).At(0, -310).Entering(0.4f, -60),
                Dots().At(Anchor.Bottom, 0, 250)
            );

    private static Canvas Sunset(Canvas canvas) =>
        canvas.Holding(
            Widgets.Backdrop(0xFF6F9C, 0xFF6F9C),
            Widgets.Backdrop(0x7A4BC8, 0xFF6F9C).Across(Anchor.Top, 1152),
            Widgets.Backdrop(0xFF6F9C, 0xFFB98A).Across(Anchor.Bottom, 770),
            Flurry.Hearts()
        );

    private static Widget Dots() =>
        Widgets.Row(34, Enumerable.Range(0, 3).Select(_ => Widgets.Icon(Icons.Heart, 64))).With(new RipplingChildren());
}
