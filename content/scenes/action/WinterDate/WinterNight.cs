namespace Smitten.Content;

/// <summary>His flat on a winter night: snow falling past the window and banked on its pane, and a warm lamp.</summary>
internal static class WinterNight
{
    /// <summary>The window on the back wall, by its middle, and its pane.</summary>
    private static readonly Vector3 Window = new(0.72f, 1.95f, HeroFlat.PosterPlace.Z);
    private const float PaneWidth = 1.12f;
    private const float PaneHeight = 1.32f;

    /// <summary>Flakes that drift down between the view and the glazing bars, and melt before the sill.</summary>
    private static readonly ParticleStyle Snowfall = new()
    {
        Sprites = [Art.Picture("particles/confetti_dot")],
        Colors = [Color.White, 0xEAF4FF],
        Rate = 60,
        Area = new(PaneWidth / 2 - 0.04f, 0.02f, 0.005f),
        Direction = -Vectors.Up,
        Spread = 12,
        Speed = (0.22f, 0.34f),
        Life = (3.3f, 3.7f),
        Size = (0.028f, 0.05f),
        Sway = 0.05f,
        Fade = 0.2f,
    };

    /// <summary>Snow banked against the glass, in two soft heaps.</summary>
    private static readonly Shape Drift = Shapes
        .Group(
            Shapes.Pillow(PaneWidth * 0.55, 0.09, 0.02).At(-0.27, 0.02),
            Shapes.Pillow(PaneWidth * 0.5, 0.13, 0.02).At(0.29, 0.03)
        )
        .Painted(0xF4FAFF);

    public static void Dress(HeroFlat flat)
    {
        var window = flat.Object.AddChild("winter window");
        window.Position = Window + new Vector3(0, 0, 0.03f);
        window.Emits(Snowfall, at: new(0, PaneHeight / 2 - 0.03f, 0), playing: true);
        window.Showing(Drift.At(y: -PaneHeight / 2), isScenery: true);
        var lamp = flat.Object.AddChild("warm lamp");
        lamp.Position = new Vector3(-1.2f, 1.45f, -2.9f);
        lamp.Add(
            new Lamp
            {
                Color = 0xFFB35C,
                Strength = 1.5f,
                Range = 3.2f,
            }
        );
    }
}
