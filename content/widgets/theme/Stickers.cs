/*
 * Names the pictures under "stickers/", each looked up through Art.Picture when its property is
 * read, and shared by all who read it.
 */
namespace Smitten.Content;

/// <summary>Symbols in full colour, which stand by themselves.</summary>
public static class Stickers
{
    public static SvgTexture Advert => Art.Picture("stickers/advert");
    public static SvgTexture Bolt => Art.Picture("stickers/bolt");
    /// <summary>
    /// The path must match the file's hyphenated name, art/stickers/broken-heart.svg, or the first
    /// read throws FileNotFoundException.
    /// </summary>
    public static SvgTexture BrokenHeart => Art.Picture("stickers/broken-heart");
    public static SvgTexture Clock => Art.Picture("stickers/clock");
    public static SvgTexture Cross => Art.Picture("stickers/cross");
    public static SvgTexture Crown => Art.Picture("stickers/crown");
    public static SvgTexture Flame => Art.Picture("stickers/flame");
    public static SvgTexture Gift => Art.Picture("stickers/gift");
    public static SvgTexture Heart => Art.Picture("stickers/heart");
    public static SvgTexture Lock => Art.Picture("stickers/lock");
    public static SvgTexture Sparkle => Art.Picture("stickers/sparkle");
    public static SvgTexture Star => Art.Picture("stickers/star");
    public static SvgTexture Tick => Art.Picture("stickers/tick");
}
