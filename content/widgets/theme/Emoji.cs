/*
 * Names the pictures under "emoji/" so that callers need no paths. Each property asks Art.Picture
 * anew, which makes the texture at the first read and hands out that same one afterwards.
 */
namespace Smitten.Content;

/// <summary>Round yellow faces.</summary>
public static class Emoji
{
    /// <summary>
    /// A property with a body, not a stored value: a missing picture throws only where that face is
    /// read, and does not stop the others from being used.
    /// </summary>
    public static SvgTexture Angry => Art.Picture("emoji/angry");
    public static SvgTexture Blush => Art.Picture("emoji/blush");
    public static SvgTexture Cool => Art.Picture("emoji/cool");
    public static SvgTexture Cry => Art.Picture("emoji/cry");
    public static SvgTexture Grin => Art.Picture("emoji/grin");
    public static SvgTexture Kiss => Art.Picture("emoji/kiss");
    public static SvgTexture Laugh => Art.Picture("emoji/laugh");
    public static SvgTexture Love => Art.Picture("emoji/love");
    public static SvgTexture Neutral => Art.Picture("emoji/neutral");
    public static SvgTexture Sad => Art.Picture("emoji/sad");
    public static SvgTexture Shock => Art.Picture("emoji/shock");
    public static SvgTexture Sick => Art.Picture("emoji/sick");
    public static SvgTexture Smile => Art.Picture("emoji/smile");
    public static SvgTexture Sweat => Art.Picture("emoji/sweat");
    public static SvgTexture Think => Art.Picture("emoji/think");
    public static SvgTexture Tongue => Art.Picture("emoji/tongue");
    public static SvgTexture Wink => Art.Picture("emoji/wink");
}
