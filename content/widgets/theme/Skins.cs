namespace Smitten.Content;

/// <summary>The theme's rounded shapes, to be the texture of an <see cref="Image"/>.</summary>
public static class Skins
{
    public const float LipHeight = 12;

    private static readonly (float, float, Color) Lifted = (22, 12, Palette.Shade);

    /// <summary>White, to be tinted: a pill, or on a square a disc.</summary>
    public static RoundedShape Pill { get; } = new(RoundedShape.Full);

    public static RoundedShape Answer { get; } = Plate(56);

    public static RoundedShape RewardedAnswer { get; } =
        new(56)
        {
            Color = 0xFFE06A,
            Lower = 0xFFBE2E,
            Lip = (LipHeight, 0xDB8E10),
            Shadow = Lifted,
            Gloss = 0.3f,
        };

    public static RoundedShape Panel { get; } =
        new(72)
        {
            Color = Color.White,
            Lower = 0xFFEEF5,
            Lip = (20, Palette.Lilac),
            Shadow = (40, 22, Palette.Shade),
        };

    /// <summary>Lies almost flat, as in an app.</summary>
    public static RoundedShape Card { get; } = new(48) { Shadow = (26, 10, Palette.Plum.WithAlpha(0.16f)) };

    /// <summary>A hollow in a panel, where something sits or belongs.</summary>
    public static RoundedShape Well { get; } = new(44) { Color = 0xE9DCF3, Lower = Palette.Mist };

    /// <summary>Dark and translucent: keeps white text legible over any scene.</summary>
    public static RoundedShape Smoke { get; } = new(RoundedShape.Full) { Color = Palette.Night.WithAlpha(0.6f) };

    /// <summary>The groove of a bar or a slider.</summary>
    public static RoundedShape Track { get; } =
        new(RoundedShape.Full)
        {
            Color = Palette.Ink,
            Lower = Palette.Plum,
            Border = (7, Color.White),
            Shadow = (16, 8, Palette.Shade),
        };

    /// <summary>White, with a lip and a shadow.</summary>
    public static RoundedShape Plate(float radius) => new(radius) { Lip = (LipHeight, Palette.Lilac), Shadow = Lifted };

    public static RoundedShape Chunky(Hue hue, float radius = 52) =>
        new(radius)
        {
            Color = hue.Top,
            Lower = hue.Bottom,
            Lip = (LipHeight, hue.Edge),
            Shadow = Lifted,
            Gloss = 0.26f,
        };

    /// <summary>What fills a groove.</summary>
    public static RoundedShape Liquid(Hue hue) =>
        new(RoundedShape.Full)
        {
            Color = hue.Top,
            Lower = hue.Bottom,
            Gloss = 0.35f,
        };

    /// <summary>A white outline round nothing, to be tinted.</summary>
    public static RoundedShape Hoop(float thickness, float radius = RoundedShape.Full) =>
        new(radius) { Color = Color.Clear, Border = (thickness, Color.White) };

    public static RoundedShape Gradient(Color top, Color bottom, float radius = 0) =>
        new(radius) { Color = top, Lower = bottom };
}
