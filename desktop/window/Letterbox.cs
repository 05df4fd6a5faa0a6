namespace Smitten.Desktop;

/// <summary>Where the game's screen lies in a window, in pixels: as large as fits, and centred.</summary>
internal readonly record struct Letterbox(int Left, int Bottom, int Width, int Height, Vector2 WindowSize)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var window = new Vector2(windowWidth, windowHeight);
        var room = window / GameScreen.Size;
        var size = Vector2.Max(Vector2.Round(GameScreen.Size * MathF.Min(room.X, room.Y)), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, window);
    }

    /// <summary>
    /// The game's coordinates of a point given as shares of the window from its top left, which no display's density
    /// affects. A point in the bars lies outside the game's screen.
    /// </summary>
    public Vector2 ToGame(Vector2 share)
    {
        var pixel = new Vector2(share.X, 1 - share.Y) * WindowSize;
        return (pixel - new Vector2(Left, Bottom)) / new Vector2(Width, Height) * GameScreen.Size;
    }
}
