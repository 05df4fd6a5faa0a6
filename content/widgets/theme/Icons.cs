/*
 * Names the pictures under "icons/" for callers, who get from Art.Picture the one texture kept for
 * each path. Nothing is held here, so the first read of a property is what looks for its file, and
 * a missing one throws there.
 */
namespace Smitten.Content;

/// <summary>White symbols, for buttons or to be tinted.</summary>
public static class Icons
{
    public static SvgTexture Advert => Art.Picture("icons/advert");
    /// <summary>
    /// A name of several words is hyphenated in lower case in the path: this one is
    /// art/icons/arrow-down.svg. The compiler does not check the string, so rename the picture and
    /// the path together.
    /// </summary>
    public static SvgTexture ArrowDown => Art.Picture("icons/arrow-down");
    public static SvgTexture ArrowLeft => Art.Picture("icons/arrow-left");
    public static SvgTexture ArrowRight => Art.Picture("icons/arrow-right");
    public static SvgTexture ArrowUp => Art.Picture("icons/arrow-up");
    public static SvgTexture Bolt => Art.Picture("icons/bolt");
    public static SvgTexture Call => Art.Picture("icons/call");
    public static SvgTexture Camera => Art.Picture("icons/camera");
    public static SvgTexture Chat => Art.Picture("icons/chat");
    /// <summary>
    /// Inside this class the plain name Clock means this picture, not the Clock that gives the
    /// frame times.
    /// </summary>
    public static SvgTexture Clock => Art.Picture("icons/clock");
    public static SvgTexture Cross => Art.Picture("icons/cross");
    public static SvgTexture Download => Art.Picture("icons/download");
    public static SvgTexture Gear => Art.Picture("icons/gear");
    public static SvgTexture Gift => Art.Picture("icons/gift");
    public static SvgTexture Globe => Art.Picture("icons/globe");
    public static SvgTexture HangUp => Art.Picture("icons/hang-up");
    /// <summary>
    /// Stickers has a Heart too, as it has several of these names; the folder in the path keeps the
    /// two textures apart.
    /// </summary>
    public static SvgTexture Heart => Art.Picture("icons/heart");
    public static SvgTexture Home => Art.Picture("icons/home");
    public static SvgTexture Lock => Art.Picture("icons/lock");
    public static SvgTexture Microphone => Art.Picture("icons/microphone");
    public static SvgTexture Person => Art.Picture("icons/person");
    public static SvgTexture Play => Art.Picture("icons/play");
    public static SvgTexture Plus => Art.Picture("icons/plus");
    public static SvgTexture Restart => Art.Picture("icons/restart");
    public static SvgTexture Search => Art.Picture("icons/search");
    public static SvgTexture Send => Art.Picture("icons/send");
    public static SvgTexture Skip => Art.Picture("icons/skip");
    public static SvgTexture Star => Art.Picture("icons/star");
    public static SvgTexture Tick => Art.Picture("icons/tick");
    public static SvgTexture Video => Art.Picture("icons/video");
}
