namespace Smitten.Content;

/// <summary>The app's page for dreaming somebody up: her, above a drawer into which the choices slide.</summary>
internal sealed class DesignerPage
{
    public const float SlideSeconds = 0.4f;

    private const float DrawerHeight = 720;

    private readonly Image drawer;

    public DesignerPage(Canvas screen, Texture film)
    {
        drawer = Widgets.Box(Palette.Paper, 0, 0, 80).Named("drawer").Across(Anchor.Bottom, DrawerHeight + 100, -100);
        screen.Holding(
            Widgets.Backdrop(0x9A6CF0, 0xFFB0A0).Filling(0, DrawerHeight - 100, 0, 0),
            Widgets.Rays(2000).Tinted(Color.White.WithAlpha(0.5f)).At(0, 450),
            Widgets.Image(film, 1080, 1400).Against(Anchor.Bottom, 0, DrawerHeight - 90),
            AppChrome.AppBar("dream.title"),
            drawer
        );
    }

    public static Vector2 Waiting => new(1150, 0);

    /// <summary>A new panel as large as the drawer, which is in view at no offset.</summary>
    public Widget Panel(string name) => Widget.Create(name).Sized(1080, DrawerHeight).Against(Anchor.Top).In(drawer);

    /// <summary>The app's last word, and its ".why", in the drawer that is emptying.</summary>
    public void Announce(string term, Hue hue, Texture emoji) =>
        drawer.Holding(
            ScreenParts.Headline(term, hue).At(Anchor.Top, 0, -20).PoppingIn(),
            Widgets
                .Layer("reason")
                .Entering(0.08f)
                .Holding(
                    Widgets.Label($"{term}.why", 64).Sized(940, 170).At(Anchor.Top, 0, -240),
                    Widgets.Icon(emoji, 260).At(Anchor.Top, 0, -490).Pulsing()
                )
        );
}
