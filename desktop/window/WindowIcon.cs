/*
 * Paints a white heart on a rounded gradient square in memory and hands the pixels to SDL as a
 * window's icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Smitten.Desktop;

/// <summary>A white heart on a dusk sky.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    /// <summary>
    /// Drawn unscaled in the pixels of a 128 square, spanning 22 to 106 across, so a change of Side
    /// needs a new path.
    /// </summary>
    private const string Heart = "M64 104C34 84 22 68 22 52C22 26 54 20 64 44C74 20 106 26 106 52C106 68 94 84 64 104Z";

    public static unsafe void Set(SDL_Window* window)
    {
        fixed (byte* pixels = PixelTexture.Paint(Side, Side, Paint).Rgba)
        {
            // The surface borrows the pinned pixels instead of copying them, so it must be
            // destroyed before the fixed block ends. ABGR8888 is bytes in the order R, G, B, A on
            // a little-endian machine.
            var surface = SDL_CreateSurfaceFrom(
                Side,
                Side,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                Side * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static void Paint(SKCanvas canvas)
    {
        SKColor[] dusk = [0xFF8A58C8, 0xFFFF4D6D, 0xFFFFA060];
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, Side), dusk, SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient, IsAntialias = true };
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var heart = SKPath.ParseSvgPathData(Heart);
        canvas.DrawRoundRect(4, 4, Side - 8, Side - 8, 28, 28, sky);
        canvas.DrawPath(heart, white);
    }
}
