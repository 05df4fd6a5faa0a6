/*
 * Shows the map of rewards as a picture with one empty anchor widget for each bend in its road.
 * The view receives those anchors together with a template that builds a reward icon, so Icon
 * makes a fresh badge whenever the template is used. Stops are fixed to the picture: if the
 * picture changes, they must change with it.
 */
namespace Smitten.Content;

public sealed class AchievementMapScreen : ScreenScript
{
    /// <summary>The bends of the road in the map's picture, from its foot upward.</summary>
    private static readonly Vector2[] Stops =
    [
        new(-250, -700),
        new(230, -590),
        new(-210, -350),
        new(250, -200),
        new(-240, 10),
        new(220, 170),
        new(-220, 370),
        new(200, 540),
    ];

    protected override PanelView Build(Widget panel)
    {
        panel.With(new Modal());
        Widgets.Image(Art.Picture("screens/map")).Filling().Entering().In(panel);
        ScreenParts
            .Headline("map_title", Hue.Rose)
            .Scaled(0.72f)
            .At(Anchor.Top, 0, -130)
            .Entering(0.05f, 200)
            .In(panel);

        // The points keep the order of Stops, foot of the road first. Each enters 0.05 after the
        // one before: the first at 0.1, the eighth at 0.45.
        var view = new AchievementMapScreensView
        {
            iconTemplate = new(Icon),
            mapPoints =
            [
                .. Stops.Select(
                    (stop, i) =>
                        Widget.Create("map point").At(stop.X, stop.Y).Entering(0.1f + 0.05f * i, 90).In(panel).Object
                ),
            ],
        };
        Widgets.CloseButton("btnCloseMap").At(Anchor.TopRight, -90, -110).In(panel).Clicked += view.OnButtonClose;
        return view;
    }

    private static AchievementMapIcon Icon()
    {
        const float Size = 250;
        var icon = Widget.Create("reward");
        // Added first, so that the glow lies behind the plate. At 520 across it shows all round
        // the plate's 250.
        var unlocked = Widget.Create("objUnlocked").In(icon);
        var glow = Widgets.Image(Art.Rays, 520, 520).Tinted(Palette.Gold.Lighter(0.6f)).In(unlocked);
        // The plate is taller by its lip and lowered by half of that, which keeps its top edge at
        // Size / 2, level with a plain disc of that size.
        Widgets
            .Image(Skins.Plate(RoundedShape.Full), Size, Size + Skins.LipHeight)
            .At(0, -Skins.LipHeight / 2)
            .In(icon);
        Widgets.Image(Skins.Gradient(0xFFF3C4, 0xFFD0DE, RoundedShape.Full), Size - 28, Size - 28).In(icon);
        var picture = Widgets.Icon(null, 190).At(0, 6).In(icon);
        // Added after the picture, so it veils it, but before the level plate, which stays
        // readable on a locked reward.
        var locked = Widgets
            .Image(Skins.Pill, Size - 28, Size - 28)
            .Tinted(Palette.Lilac.WithAlpha(0.66f))
            .Named("objLocked")
            .Holding(Widgets.Icon(Stickers.Lock, 104).At(92, 84))
            .In(icon);
        var level = Widgets.Label("", 42).Outlined(Hue.Violet.Edge).Filling(10, 14, 10, 2);
        Widgets.Image(Skins.Chunky(Hue.Violet, RoundedShape.Full), 214, 78).At(0, -134).Holding(level).In(icon);
        return icon.Object.Add(
            new AchievementMapIcon
            {
                objLocked = locked.Object,
                objUnlocked = unlocked.Object,
                transformGlow = glow.Object,
                textLevel = level,
                imageCustom = picture,
            }
        );
    }
}
