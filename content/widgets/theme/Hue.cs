namespace Smitten.Content;

/// <summary>The shades of one colour of button or bar.</summary>
/// <param name="Edge">The lip, and the outline of the letters.</param>
public sealed record Hue(Color Top, Color Bottom, Color Edge)
{
    public static Hue Rose { get; } = new(0xFF7BA0, 0xFF3F74, 0xBE1F58);
    public static Hue Green { get; } = new(0x72E67E, 0x2CC25E, 0x158546);
    public static Hue Gold { get; } = new(0xFFDE5C, 0xFFB224, 0xC26E0A);
    public static Hue Blue { get; } = new(0x6CCBFF, 0x2E9CF2, 0x1A66BC);
    public static Hue Violet { get; } = new(0xB78AFF, 0x8A52EA, 0x5A2CAE);
    public static Hue Red { get; } = new(0xFF7A72, 0xF03C4C, 0xAE1E38);
    public static Hue Grey { get; } = new(0xCFC4DC, 0xAC9DC0, 0x76658E);
}
