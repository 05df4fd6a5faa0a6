namespace Smitten.Content;

public static class SkinTones
{
    public static Color Pale => 0xFCD9C4;
    public static Color Fair => 0xF9C9A8;
    public static Color Olive => 0xE6B088;
    public static Color Tan => 0xD99A6C;

    /// <summary>A summer outdoors: warmer and deeper than tan.</summary>
    public static Color Bronze => 0xC9845A;
    public static Color Brown => 0xB0704A;
    public static Color Deep => 0x8A5238;
}

public static class HairColors
{
    public static Color Black => 0x3A2C40;
    public static Color Espresso => 0x54342A;
    public static Color Chestnut => 0x8A4E30;
    public static Color Auburn => 0xD2552E;
    public static Color Blonde => 0xFFD37A;

    /// <summary>Blonde bleached paler still by sun and salt.</summary>
    public static Color Sand => 0xF6D697;
    public static Color Silver => 0xE2E4EE;
}
