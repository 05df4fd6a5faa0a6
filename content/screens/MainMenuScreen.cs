/*
 * Lays the main menu over the stage and returns the view that answers its taps. The widgets are
 * made first, because the view needs the level label and the energy counter, and the clicks are
 * wired last, because they need the view. Widgets added later lie over earlier ones, so the order
 * of the In(panel) calls is part of the design.
 */
using static Smitten.Content.ScreenParts;

namespace Smitten.Content;

public sealed class MainMenuScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        // Shade at both ends keeps the words legible over any scene, and leaves its middle clear.
        var shade = Palette.Night.WithAlpha(0.78f);
        // The stage waits beneath, without its own words over the title.
        panel.With(new Modal()).With(new HidesScreensBelow());
        Widgets.Backdrop(shade, shade.WithAlpha(0)).Across(Anchor.Top, 700).In(panel);
        Widgets.Backdrop(shade.WithAlpha(0), shade).Across(Anchor.Bottom, 760).In(panel);

        // A clear image over the whole panel catches taps on empty space. It must be added before
        // the start, map and settings buttons, or it would lie over them and take their taps.
        var anywhere = Widgets
            .Image(null)
            .Named("anywhere")
            .Filling()
            .Tinted(Color.Clear)
            .In(panel)
            .Object.Add(new Button());
        var start = Widgets
            .Button("btnTapToStart", "menu_start")
            .Sized(720, 190)
            .Pulsing()
            .At(Anchor.Bottom, 0, 230)
            .Entering(0.25f, -200)
            .In(panel);
        start.Caption().FontSize = 80;
        Widgets.Image(Art.Logo, 650, 260).At(Anchor.Top, 0, -190).Entering(0, 200).In(panel);
        var level = Widgets.Label("", 58).Outlined(Hue.Rose.Edge).Filling(30, 16, 30, 4);
        Widgets
            .Image(Skins.Chunky(Hue.Rose, RoundedShape.Full), 400, 108)
            .Holding(level)
            .At(Anchor.Bottom, 0, 410)
            .Entering(0.15f, -200)
            .In(panel);
        var energy = EnergyCounter().In(panel);
        var map = Widgets
            .IconButton("ButtonAchievementMap", Icons.Gift, Hue.Gold)
            .At(Anchor.TopLeft, 110, -120)
            .Entering(0.2f, 120)
            .In(panel);
        var settings = SettingsButton().In(panel);

        var view = new MainMenuScreensView
        {
            txtLevel = level,
            objEnergyAmount = energy.Object,
            txtEnergyAmount = energy.Caption(),
        };
        // Both lead to the same handler, so a tap beside the start button does what a tap on it
        // does.
        anywhere.Clicked += view.BtnTapToStart;
        start.Clicked += view.BtnTapToStart;
        map.Clicked += view.ButtonAchievementMap;
        settings.Clicked += view.ButtonSettings;
        return view;
    }
}
