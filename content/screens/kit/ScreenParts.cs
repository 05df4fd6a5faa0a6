namespace Smitten.Content;

/// <summary>What the game's screens have in common.</summary>
public static class ScreenParts
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Comes in after a delay, from so far above its place; from below, if that is negative.</summary>
        public T Entering(float delay = 0, float fromY = 0) => part.With(new SlideIn(delay, new Vector2(0, fromY)));
    }

    /// <summary>Covers the scene with a tinted veil, and takes the pointer from it.</summary>
    public static void Veil(this Widget panel, Color top, Color bottom)
    {
        panel.With(new Modal());
        Widgets.Backdrop(top, bottom).Entering().In(panel);
    }

    /// <summary>A screen's big word, on a ribbon.</summary>
    public static Widget Headline(string term, Hue hue)
    {
        var ribbon = Widget.Create("headline").Sized(780, 190).Tilted(2.5f);
        foreach (var side in (int[])[-1, 1])
        {
            var tail = Widgets
                .Image(Art.Picture("screens/ribbon-tail"), 190, 150)
                .Tinted(hue.Bottom)
                .At(side * 410, -38)
                .In(ribbon);
            tail.Object.LocalScale = new Vector3(side, 1, 1);
        }
        return ribbon.Holding(
            Widgets.Image(Skins.Chunky(hue, 36)).Filling(),
            Widgets.Label(term, 108).Outlined(hue.Edge).Filling(36, 22, 36, 4)
        );
    }

    /// <summary>Warm rays in a pool of light, for a prize to stand out against.</summary>
    public static Image Burst(float size) => Widgets.Image(Art.Picture("screens/burst"), size, size).Entering(0.1f);

    public static Image TurningBurst(float size) => Burst(size).With(new Spinning(-14));

    public static Button SettingsButton() =>
        Widgets.IconButton("ButtonSettings", Icons.Gear).At(Anchor.TopRight, -110, -120).Entering(0.2f, 120);

    /// <summary>A round button with a word under it.</summary>
    public static Button SideButton(string name, Texture icon, Hue hue, string term) =>
        Widgets
            .IconButton(name, icon, hue, 150)
            .Holding(Widgets.Label(term, 38).Outlined().Sized(220, 56).At(Anchor.Bottom, 0, -26));

    /// <summary>A gold button that says that it costs an advert.</summary>
    public static Button AdvertButton(string name, string term) =>
        Widgets.Button(name, term, Hue.Gold, Icons.Advert).Sized(680, 170).Pulsing();

    public static Image EnergyCounter() =>
        Widgets
            .Image(Skins.Smoke, 240, 92)
            .Named("objEnergyAmount")
            .At(Anchor.TopLeft, 170, -120)
            .Holding(
                Widgets.Icon(Stickers.Bolt, 110).At(Anchor.Left, 30),
                Widgets.Label("", 52).Outlined().Filling(80, 0, 20, 0)
            );

    /// <summary>One of a numbered set of terms: "fail_line_1", "fail_line_2" and so on.</summary>
    public static string AnyOf(string stem)
    {
        var count = 1;
        while (Terms.Has($"{stem}_{count + 1}"))
            count++;
        return $"{stem}_{World.Service<Whim>().Source.Next(count) + 1}";
    }

    /// <summary>Apart from <see cref="Chance"/>, so that showing a screen never shifts a draw of the rules, nor echoes one.</summary>
    private sealed class Whim
    {
        public Random Source { get; } = new SeededRandom(World.Host.Seed + 1);
    }
}
