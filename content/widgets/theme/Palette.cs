namespace Smitten.Content;

/// <summary>The colours of everything that is flat.</summary>
public static class Palette
{
    public static Color Ink => 0x3A1F4D;
    public static Color SoftInk => 0x85709A;
    public static Color Plum => 0x5A2A70;
    public static Color Night => 0x24103A;
    public static Color Paper => 0xFFF8FB;
    public static Color Mist => 0xF1E8F8;
    public static Color Lilac => 0xD8C4E8;
    public static Color Rose => 0xFF4D7E;
    public static Color Blush => 0xFFD6E2;
    public static Color Gold => 0xFFC83D;
    public static Color Mint => 0x3DCF7A;
    public static Color Sky => 0x3FAEF5;
    public static Color Violet => 0x9560EE;
    public static Color Cherry => 0xF2434F;

    /// <summary>Pale enough to tint an answer and leave its ink legible.</summary>
    public static Color Correct => 0x8CF0A6;

    /// <inheritdoc cref="Correct"/>
    public static Color Wrong => 0xFF8E98;
    public static Color Shade => Night.WithAlpha(0.3f);

    /// <summary>What a popup lays over the game.</summary>
    public static Color Dim => Night.WithAlpha(0.68f);
}
